/*
 * Checks that changing a collider's scale does not disturb the contact events of a body touching
 * it. Each test registers a scene whose builder stores the objects in captured locals, loads it,
 * lets the contact begin, then rescales a shape between steps. ContactCounter, on the moving body,
 * counts begins and ends, and its totals show whether a contact was kept, or ended once.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class ContactContinuityTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shape_rebuilt_under_a_resting_body_stays_one_contact(bool trigger)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        ContactCounter? counter = null;
        GameObject? ground = null;
        runtime.RegisterScene(new SceneDefinition("s", scene =>
        {
            ground = scene.CreateObject("ground");
            ground.AddComponent<BoxCollider2D>(c =>
            {
                c.Size = new Vector2(10f, 1f);
                c.IsTrigger = trigger;
            });
            var box = scene.CreateObject("box");
            // The box's underside is at 0.4 and the ground's top at 0.5, so they overlap from the
            // start. The trigger case turns gravity off because nothing would hold the box there.
            box.Transform.Position = new Vector3(0f, 0.9f, 0f);
            box.AddComponent<Rigidbody2D>(rb => rb.GravityScale = trigger ? 0f : 1f);
            box.AddComponent<BoxCollider2D>();
            counter = box.AddComponent<ContactCounter>();
        }));
        // Loading runs the builder above, so the captured variables are null until this call.
        runtime.LoadScene("s");
        runtime.Step(30);
        Assert.Equal(1, counter!.Enters);

        for (var i = 0; i < 20; i++)
        {
            // Only the width changes, from 1.00 to 1.19 times, so the top surface stays where it
            // is and the box keeps touching it.
            ground!.Transform.LocalScale = new Vector3(1f + (0.01f * i), 1f, 1f);
            runtime.Step();
        }

        Assert.Equal(1, counter.Enters);
        Assert.Equal(0, counter.Exits);
    }

    [Fact]
    public void A_shape_rebuilt_away_from_a_body_ends_the_contact_once()
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        ContactCounter? counter = null;
        GameObject? zone = null;
        runtime.RegisterScene(new SceneDefinition("s", scene =>
        {
            zone = scene.CreateObject("zone");
            zone.AddComponent<CircleCollider2D>(c =>
            {
                c.Radius = 2f;
                c.IsTrigger = true;
            });
            var ball = scene.CreateObject("ball");
            ball.Transform.Position = new Vector3(1.5f, 0f, 0f);
            ball.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
            ball.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            counter = ball.AddComponent<ContactCounter>();
        }));
        runtime.LoadScene("s");
        runtime.Step(3);
        Assert.Equal(1, counter!.Enters);

        // The zone's radius shrinks from 2 to 0.5, while the ball's near side is at 1.5 - 0.2 =
        // 1.3, so they no longer touch.
        zone!.Transform.LocalScale = new Vector3(0.25f, 0.25f, 1f);
        runtime.Step(3);

        Assert.Equal(1, counter.Exits);
    }

    /// <summary>
    /// Adds collision and trigger events into the same two totals, so one set of assertions serves
    /// both kinds of contact.
    /// </summary>
    private sealed class ContactCounter : Component
    {
        public int Enters;
        public int Exits;

        protected override void OnCollisionEnter2D(Collision2D collision) => Enters++;

        protected override void OnCollisionExit2D(Collision2D collision) => Exits++;

        protected override void OnTriggerEnter2D(Collider2D other) => Enters++;

        protected override void OnTriggerExit2D(Collider2D other) => Exits++;
    }
}
