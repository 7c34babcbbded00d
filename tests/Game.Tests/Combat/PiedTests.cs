/*
 * Checks how a Pied lifts a body while it touches a surface, and how it renews the controller's
 * ColTime. FootScene builds the ground, body, controller and foot, and every test starts with one
 * Step so that the foot's first contact is registered. After that, BodyMove advances one step and
 * returns the body's displacement, while LiftFootOff and PutFootDown end and restart the contact.
 * Each of these helpers consumes a step, so adding a call shifts the counts that the tests expect.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public class PiedTests
{
    /// <summary>
    /// Has to match the runtime's step length, since expected distances are speeds multiplied by
    /// it.
    /// </summary>
    private const float dt = 0.02f;

    /// <summary>
    /// On Ground the lift speed is 5.5 plus puissanceJump, so 4 gives 9.5. On Bouncy it is 25
    /// whatever puissanceJump is.
    /// </summary>
    [Theory]
    [InlineData(Tags.Ground, 0f, 5.5f)]
    [InlineData(Tags.Ground, 4f, 9.5f)]
    [InlineData(Tags.Bouncy, 0f, 25f)]
    [InlineData(Tags.Bouncy, 4f, 25f)]
    public void Landing_LiftsTheBodyByTheGround(string tag, float puissanceJump, float liftSpeed)
    {
        var s = new FootScene(tag, puissanceJump);
        s.Runtime.Step();
        Assert.True(s.Foot.haut);
        Assert.Equal(100, s.Controller.ColTime);

        var moved = s.BodyMove();

        // At 5.5 units per second the body rises 0.11 in a step, while the fixture's sideways
        // speed of 1.5 moves it 0.03.
        Assert.Equal(liftSpeed * dt, moved.Y, 1e-4f);
        Assert.Equal(FootScene.SideLift * dt, moved.X, 1e-4f);
        Assert.Equal(liftSpeed, s.Foot.jump.Y);
    }

    [Fact]
    public void LandingOnAWall_NeitherLiftsNorGivesGrace()
    {
        var s = new FootScene(Tags.Wall, 4f);
        s.Runtime.Step();

        Assert.False(s.Foot.haut);
        Assert.Equal(0, s.Controller.ColTime);
        Assert.Equal(Vector2.Zero, s.BodyMove());
    }

    [Fact]
    public void StayingOnTheGround_LiftsOnOneHundredAndOneStepsThenOnlyAfterANewLanding()
    {
        var s = new FootScene(Tags.Ground, 0f);
        s.Runtime.Step();

        // The loop runs well past the expected 101 lifting steps, so it also shows that continued
        // contact doesn't start the lift again.
        var lifting = 0;
        for (var i = 0; i < 150; i++)
        {
            if (s.BodyMove().Y > 0f)
            {
                lifting++;
            }
        }

        Assert.Equal(101, lifting);
        Assert.False(s.Foot.haut);

        // The foot has to leave first: only a fresh landing sets haut again once the lift has run
        // out.
        s.LiftFootOff();
        s.PutFootDown();
        Assert.True(s.Foot.haut);
        Assert.True(s.BodyMove().Y > 0f);
    }

    [Theory]
    [InlineData(Tags.Ground, 100)]
    [InlineData(Tags.Bouncy, 100)]
    [InlineData(Tags.Wall, 7)]
    public void LeavingAnything_StopsTheLift_LeavingTheGroundRenewsTheGrace(string tag, int colTime)
    {
        var s = new FootScene(tag, 0f);
        s.Runtime.Step();
        // Set by hand because a wall contact leaves haut false, and the test needs a running lift
        // to stop. The 7 differs from both 0 and 100, so a renewed ColTime can be told from an
        // untouched one.
        s.Foot.haut = true;
        s.Controller.ColTime = 7;

        s.LiftFootOff();

        Assert.False(s.Foot.haut);
        Assert.Equal(colTime, s.Controller.ColTime);
        Assert.Equal(Vector2.Zero, s.BodyMove());
    }

    /// <summary>A foot resting on a ground of a given tag, the weightless body it lifts, and its controller kept idle.</summary>
    private sealed class FootScene
    {
        /// <summary>Sideways lifting speed of the fixture's foot, world units per second.</summary>
        public const float SideLift = 1.5f;

        /// <summary>
        /// The ground's top is at y 0 and the foot is 0.2 high, so a centre at 0.1 puts its
        /// underside exactly on the surface.
        /// </summary>
        private static readonly Vector3 restingAt = new(0f, 0.1f, 0f);

        private readonly GameObject footObject;

        public FootScene(string groundTag, float puissanceJump)
        {
            Runtime = new Runtime(RuntimeServices.Headless());
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            {
                var ground = scene.CreateObject("Ground");
                ground.Tag = groundTag;
                ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
                ground.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(20f, 1f));

                var torso = scene.CreateObject(ObjectNames.FirstBody);
                torso.Transform.Position = new Vector3(0f, 5f, 0f);
                Body = torso.AddComponent<Rigidbody2D>(r => r.GravityScale = 0f);
                // Disabling the controller keeps it from changing ColTime or steering the body, so
                // what the tests see comes from the foot.
                Controller = scene.CreateObject(ObjectNames.FirstHand).AddComponent<PlayerDirection>(p => p.Enabled = false);

                var foot = scene.CreateObject("Pied");
                foot.Transform.Position = restingAt;
                foot.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.2f, 0.2f));
                foot.AddComponent<Rigidbody2D>();
                Foot = foot.AddComponent<Pied>(p =>
                {
                    p.rg = Body;
                    p.DirectionJoueur = Controller;
                    p.puissanceJump = puissanceJump;
                    p.jump = new Vector2(SideLift, 0f);
                });
            }));
            Runtime.LoadScene(0);
            // Foot is assigned by the scene builder, so this read has to come after the load.
            footObject = Foot.GameObject;
        }

        public Runtime Runtime { get; }

        public Rigidbody2D Body { get; private set; } = null!;

        public PlayerDirection Controller { get; private set; } = null!;

        public Pied Foot { get; private set; } = null!;

        public Vector2 BodyMove()
        {
            var before = Body.Position;
            Runtime.Step();
            return Body.Position - before;
        }

        public void LiftFootOff()
        {
            footObject.Transform.Position = new Vector3(0f, 3f, 0f);
            Runtime.Step();
        }

        public void PutFootDown()
        {
            footObject.Transform.Position = restingAt;
            // The foot fell during the step it spent in the air, and that speed would otherwise
            // carry into the new landing.
            footObject.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
            Runtime.Step();
        }
    }
}
