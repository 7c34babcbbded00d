/*
 * Checks which contact events objects receive, how often, and what the events carry. Tests attach
 * ContactLog components to the objects of interest, step the scene through a landing or a passage,
 * then compare the logs of both sides. A collision is described from the receiver's point of view:
 * GameObject and Rigidbody are the other party, while OtherRigidbody and OtherCollider are its
 * own. The last test covers point queries instead of events.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no scene is shared between
    /// them.
    /// </summary>
    private readonly TestScene scene = new();

    [Fact]
    public void Both_objects_get_one_enter_at_the_start_and_one_exit_at_the_end_of_a_contact()
    {
        var ground = scene.Ground();
        ground.GameObject.Tag = "Floor";
        ground.GameObject.Layer = 3;
        var groundLog = ground.GameObject.AddComponent<ContactLog>();
        var ball = scene.Ball(0f, 1.5f);
        ball.GameObject.Tag = "Player";
        var ballLog = ball.GameObject.AddComponent<ContactLog>();

        // The ball falls 1 unit in about 23 steps and then rests. A single enter with no exit
        // means that resting does not count as new contacts.
        scene.Step(60);
        Assert.Equal((1, 0), (ballLog.Enters.Count, ballLog.Exits.Count));
        Assert.Equal((1, 0), (groundLog.Enters.Count, groundLog.Exits.Count));
        var seenByBall = ballLog.Enters[0];
        Assert.Same(ground.GameObject, seenByBall.GameObject);
        Assert.Equal(("Floor", 3), (seenByBall.GameObject.Tag, seenByBall.GameObject.Layer));
        // The ground has no Rigidbody2D, so the ball sees null here.
        Assert.Null(seenByBall.Rigidbody);
        Assert.Same(ball, seenByBall.OtherRigidbody);
        var seenByGround = groundLog.Enters[0];
        Assert.Same(ball.GameObject, seenByGround.GameObject);
        Assert.True(seenByGround.GameObject.CompareTag("Player"));
        Assert.Same(ball, seenByGround.Rigidbody);

        // Thrown up at 6 units per second, the ball is nearly 1 unit up after ten steps and lands
        // again about 61 steps after the throw, inside the 100 that follow.
        ball.Velocity = new Vector2(0f, 6f);
        scene.Step(10);
        Assert.Equal((1, 1), (ballLog.Enters.Count, ballLog.Exits.Count));
        Assert.Equal((1, 1), (groundLog.Enters.Count, groundLog.Exits.Count));
        Assert.Same(ground.GameObject, ballLog.Exits[0].GameObject);

        scene.Step(100);
        Assert.Equal((2, 1), (ballLog.Enters.Count, ballLog.Exits.Count));
    }

    /// <summary>A ball whose lowest point starts h above the floor hits it at about sqrt(2 g h).</summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(2f, 1.3f)]
    [InlineData(5f, -2.7f)]
    public void The_contact_reports_the_impact_speed_and_the_touching_point(float height, float x)
    {
        scene.Ground();
        var ball = scene.Ball(x, height + 0.5f);
        var log = ball.GameObject.AddComponent<ContactLog>();
        var groundLog = scene.Runtime.Find("Ground")!.AddComponent<ContactLog>();

        scene.Step(150);

        var hit = Assert.Single(log.Enters);
        var impact = MathF.Sqrt(2f * 9.81f * height);
        // A fall from 2 gives about 6.26. The speed grows by about 0.2 per step, so an impact can
        // be off by one step's worth; the floor of 0.25 allows for that.
        Assert.Equal(impact, hit.RelativeVelocity.Length(), Math.Max(0.25f, 0.05f * impact));
        Assert.True(MathF.Abs(hit.RelativeVelocity.X) < 0.01f);
        // Both sides report the same impact with opposite sign.
        Assert.Equal(-hit.RelativeVelocity, Assert.Single(groundLog.Enters).RelativeVelocity);
        Assert.NotEmpty(hit.Contacts);
        Assert.All(hit.Contacts, c => Assert.True(Vector2.Distance(new Vector2(x, 0f), c.Point) < 0.05f, $"{c.Point}"));
    }

    [Fact]
    public void A_child_collider_reports_to_its_own_object_and_to_its_body_object()
    {
        scene.Ground();
        var fighter = scene.Create("Fighter");
        fighter.Transform.Position = new Vector3(0f, 2f, 0f);
        fighter.AddComponent<Rigidbody2D>();
        var bodyLog = fighter.AddComponent<ContactLog>();
        var foot = scene.Create("Foot", fighter);
        foot.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        foot.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(1f, 0.2f));
        var footLog = foot.AddComponent<ContactLog>();

        scene.Step(100);

        // The fighter has no collider of its own, so this event comes from the foot through the
        // shared body. It must arrive once on each of the two objects.
        Assert.Single(bodyLog.Enters);
        var hit = Assert.Single(footLog.Enters);
        Assert.Same(foot, hit.OtherCollider.GameObject);
        Assert.Equal("Ground", hit.GameObject.Name);
    }

    [Fact]
    public void A_trigger_reports_enter_once_stay_every_step_inside_and_exit_once()
    {
        var zone = scene.Wall(0f, 0f, 2f, 2f, "Zone");
        zone.IsTrigger = true;
        var zoneLog = zone.GameObject.AddComponent<ContactLog>();
        var ball = scene.Ball(-3f, 0f, 0.25f, r => r.GravityScale = 0f);
        ball.Velocity = new Vector2(5f, 0f);
        var ballLog = ball.GameObject.AddComponent<ContactLog>();
        var stayWhileInside = 0;

        for (var i = 0; i < 60; i++)
        {
            // Taking the difference around one step ties each stay event to the ball's position in
            // that step.
            var staysBefore = ballLog.Stays;
            scene.Step();
            // The ball, radius 0.25, overlaps the zone while its centre is within 1.25 of the
            // middle. The slightly smaller limit leaves out the steps in which contact begins or
            // ends.
            if (MathF.Abs(ball.Position.X) < 1.2f)
            {
                stayWhileInside += ballLog.Stays - staysBefore;
            }
        }

        Assert.True(ball.Position.X > 2.5f, "a trigger does not stop what passes through");
        foreach (var log in new[] { zoneLog, ballLog })
        {
            Assert.Equal((1, 1), (log.TriggerEnters.Count, log.TriggerExits.Count));
            // The overlap is 2.5 units long and the ball moves 0.1 per step, which makes about 25
            // stays.
            Assert.InRange(log.Stays, 23, 27);
            Assert.Empty(log.Enters);
        }

        Assert.InRange(stayWhileInside, 22, 25);
        Assert.Same(ball.GameObject, zoneLog.TriggerEnters[0].GameObject);
        Assert.Same(zone, ballLog.TriggerExits[0]);
    }

    [Fact]
    public void The_point_query_finds_the_collider_at_a_world_point_and_nothing_elsewhere()
    {
        var crate = scene.Crate(2f, 3f, 2f, 1f, r => r.GravityScale = 0f);
        var zone = scene.Wall(-2f, 0f, 1f, 1f, "Zone");
        zone.IsTrigger = true;
        scene.Step();

        // The crate covers x from 1 to 3 and y from 2.5 to 3.5, so this point is just inside a
        // corner, while (3.1, 3) below is just past its side.
        Assert.Same(crate.GetComponent<BoxCollider2D>(), scene.Runtime.Physics.OverlapPoint(new Vector2(2.9f, 3.4f)));
        Assert.Same(zone, scene.Runtime.Physics.OverlapPoint(new Vector2(-2f, 0f)));
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(3.1f, 3f)));
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(0f, 0f)));
        // The point is at the crate's centre, but the mask admits only layer 4, which the crate is
        // not on.
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(2f, 3f), layerMask: 1u << 4));
    }

    /// <summary>
    /// Keeps the event arguments themselves, in order of arrival, so that tests can inspect them
    /// after further steps. Collisions and triggers go to separate lists, which lets a test show
    /// that a trigger raised no collision.
    /// </summary>
    private sealed class ContactLog : Component
    {
        public List<Collision2D> Enters = [];
        public List<Collision2D> Exits = [];
        public List<Collider2D> TriggerEnters = [];
        public List<Collider2D> TriggerExits = [];
        /// <summary>
        /// Counts trigger stays only; stays of solid contacts are not recorded.
        /// </summary>
        public int Stays;

        protected override void OnCollisionEnter2D(Collision2D collision) => Enters.Add(collision);

        protected override void OnCollisionExit2D(Collision2D collision) => Exits.Add(collision);

        protected override void OnTriggerEnter2D(Collider2D other) => TriggerEnters.Add(other);

        protected override void OnTriggerStay2D(Collider2D other) => Stays++;

        protected override void OnTriggerExit2D(Collider2D other) => TriggerExits.Add(other);
    }
}
