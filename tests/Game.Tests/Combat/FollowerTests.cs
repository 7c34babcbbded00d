/*
 * Checks in headless fight scenes which head a follower picks and how it closes in on it, and
 * where an object with DistanceCorrection ends up when it is switched off. Each test registers a
 * scene whose builder creates the objects, loads it as scene 0 and advances it with Step before
 * asserting. Variables such as follower and crate are filled in by the builder, so they can't be
 * used before the scene is loaded.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public class FollowerTests
{
    /// <summary>
    /// A true player1 asks for SecondHead and a false one for FirstHead. The preset Marker stays in
    /// Joueur when the wanted head doesn't exist or when prefDev is on, even if both heads are
    /// there.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, ObjectNames.SecondHead)]
    [InlineData(true, false, false, "Marker")]
    [InlineData(false, true, false, ObjectNames.FirstHead)]
    [InlineData(true, true, true, "Marker")]
    [InlineData(false, true, true, "Marker")]
    public void Follower_PicksItsHead(bool player1, bool secondHeadExists, bool prefDev, string followed)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        suiveur follower = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.CreateObject(ObjectNames.FirstHead);
            if (secondHeadExists)
            {
                scene.CreateObject(ObjectNames.SecondHead);
            }

            var marker = scene.CreateObject("Marker");
            follower = scene.CreateObject("Hat").AddComponent<suiveur>(f =>
            {
                f.Joueur = marker;
                f.Player1 = player1;
                f.prefDev = prefDev;
            });
        }));
        runtime.LoadScene(0);

        runtime.Step();

        Assert.Equal(followed, follower.Joueur!.Name);
    }

    [Fact]
    public void Follower_ClosesItsShareOfTheGapToThePointAboveTheHead()
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        suiveur follower = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.CreateObject(ObjectNames.FirstHead).Transform.Position = new Vector3(10f, 3f, 0f);
            follower = scene.CreateObject("Hat").AddComponent<suiveur>(f =>
            {
                f.speed = 5f;
                f.delay = 2f;
            });
        }));
        runtime.LoadScene(0);

        // The goal is the head's position raised by delay, so the gap from the origin is (10, 5).
        // Times speed 5 that gives xpos 50 and ypos 25, and a step of 0.02 s covers (1, 0.5).
        runtime.Step();
        Assert.Equal(new Vector3(1f, 0.5f, 0f), follower.Transform.Position);
        Assert.Equal(50f, follower.xpos);
        Assert.Equal(25f, follower.ypos);

        // A step closes a tenth of what is left, so the gap shrinks geometrically and is compared
        // with a tolerance.
        runtime.Step(200);
        Assert.True(Vector3.Distance(new Vector3(10f, 5f, 0f), follower.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void SwitchedOffObject_GoesBackToWhereItWasLastSwitchedOn()
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        GameObject crate = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            crate = scene.CreateObject("Crate");
            // The z of 0.5 shows that only x and y are restored: the position after switching off
            // has z 0.
            crate.Transform.Position = new Vector3(1f, 2f, 0.5f);
            crate.Transform.Angle = 30f;
            crate.AddComponent<BoxCollider2D>();
            crate.AddComponent<Rigidbody2D>();
            crate.AddComponent<DistanceCorrection>();
        }));
        runtime.LoadScene(0);
        runtime.Step(20);
        crate.Transform.Angle = 75f;
        Assert.True(crate.Transform.Position.Y < 1.5f, "the crate should have fallen");

        crate.SetActive(false);
        Assert.Equal(new Vector3(1f, 2f, 0f), crate.Transform.Position);
        Assert.Equal(30f, crate.Transform.Angle, 1e-3f);

        // A move made while the crate is off becomes the new return point at the next switch-on.
        // Only X is compared after the step, because the crate is falling again.
        crate.Transform.Position = new Vector3(-4f, 0f, 0f);
        crate.SetActive(true);
        runtime.Step();
        Assert.Equal(-4f, crate.GetComponent<Rigidbody2D>()!.Position.X, 1e-3f);

        crate.SetActive(false);
        Assert.Equal(new Vector3(-4f, 0f, 0f), crate.Transform.Position);
    }
}
