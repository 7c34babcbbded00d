/*
 * Checks how a flying ball's first touch starts a countdown that ends with the ball vanishing and
 * its explosion appearing. Scene builds a weightless world in which the shot flies along x into a
 * wall, and each test steps until TimeDestroy turns positive, which marks the contact. From there
 * the tests count steps exactly, so the wait for contact must stop on the very step that starts
 * the countdown.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class BallTests
{
    /// <summary>Rows: the tag of what the ball flies into, its flags → steps from the contact to its vanishing, whether its explosion shows.</summary>
    [Theory]
    [InlineData(Tags.Ground, false, false, 4, true)]
    [InlineData(Tags.Weapon, false, false, 3, true)]
    [InlineData(Tags.Ground, true, false, 1, true)]
    [InlineData(Tags.Ground, false, true, 4, false)]
    public void FirstContact_StartsTheCountdown_ThenItVanishesIntoItsExplosion(string tag, bool instant, bool violet, int steps, bool explodes)
    {
        var (runtime, shot, explosion) = Scene(tag, instant, violet);
        var ball = shot.GetComponent<ball>()!;

        // At most 200 steps are spent waiting, so a ball that never touches the wall ends in a
        // failed assertion instead of an endless loop.
        var guard = 0;
        while (ball.TimeDestroy <= 0 && guard++ < 200)
        {
            runtime.Step();
        }

        // Starts at 1 because the vanishing step is taken separately below: for 4 steps the ball
        // must survive three and go on the fourth, and for 1 this loop does not run.
        for (var i = 1; i < steps; i++)
        {
            runtime.Step();
            Assert.True(shot.ActiveSelf, $"step {i}");
        }

        var at = shot.Transform.Position;
        runtime.Step();

        Assert.False(shot.ActiveSelf);
        Assert.Equal(explodes, explosion.ActiveSelf);
        if (explodes)
        {
            Assert.Equal(at.X, explosion.Transform.Position.X, 0.2f);
        }
    }

    [Fact]
    public void LaterContacts_LeaveTheCountdownAlone_AndAShownExplosionIsNotMoved()
    {
        var (runtime, shot, explosion) = Scene(Tags.Ground, instant: false, violet: false);
        var ball = shot.GetComponent<ball>()!;
        // Parked far from the wall and already shown, so any move to the ball's place would show
        // up in X.
        explosion.Transform.Position = new Vector3(-30f, 0f, 0f);
        explosion.SetActive(true);
        while (ball.TimeDestroy <= 0)
        {
            runtime.Step();
        }

        // It bounces back into the wall: its second touch changes nothing.
        shot.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(20f, 0f);
        runtime.Step(2);
        // A countdown restarted by the second touch would stand higher than two below its starting
        // value.
        Assert.Equal(ball.AfterContact - 2, ball.TimeDestroy);
        runtime.Step(2);

        Assert.False(shot.ActiveSelf);
        Assert.Equal(-30f, explosion.Transform.Position.X);
    }

    private static (Runtime Runtime, GameObject Shot, GameObject Explosion) Scene(string tag, bool instant, bool violet)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        GameObject shot = null!;
        GameObject explosion = null!;
        runtime.RegisterScene(new SceneDefinition("game", scene =>
        {
            scene.Gravity = Vector2.Zero;
            var wall = scene.CreateObject("Wall");
            wall.Tag = tag;
            // The wall's near face is at 2 - 0.25 = 1.75, so a ball of radius 0.1 touches it with
            // its centre near x = 1.65.
            wall.Transform.Position = new Vector3(2f, 0f, 0f);
            wall.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Static);
            wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 4f));
            // Must exist before the ball is added, whose setup takes the reference.
            explosion = scene.CreateObject("Explosion");
            explosion.SetActive(false);
            shot = scene.CreateObject("Shot");
            shot.AddComponent<Rigidbody2D>(rb => rb.Mass = 0.1f);
            shot.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            shot.AddComponent<ball>(b =>
            {
                b.shootExplosion = explosion;
                b.InstantDestroy = instant;
                b.IsViolet = violet;
            });
        }));
        runtime.LoadScene("game");
        runtime.Physics.Sync();
        shot.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(10f, 0f);
        return (runtime, shot, explosion);
    }
}
