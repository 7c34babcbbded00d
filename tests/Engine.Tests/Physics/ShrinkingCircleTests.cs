using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

/// <summary>
/// A circle resized at run time down to nothing and below (a ring that closes in): at a radius of zero or less, or
/// one that is not a number, it has no shape at all and meets nothing; given a radius again it is whole again.
/// </summary>
public sealed class ShrinkingCircleTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-1f, true)]
    [InlineData(float.NaN, true)]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(float.NaN, false)]
    public void A_circle_resized_to_nothing_meets_nothing_and_comes_back_whole(float radius, bool trigger)
    {
        var scene = new TestScene().WithoutGravity();
        var ring = scene.Create("Ring");
        var circle = ring.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 2f;
            c.IsTrigger = trigger;
            c.RefitOnRescale = true;
        });
        var log = ring.AddComponent<TriggerLog>();
        var ball = scene.Ball(0.5f, 0f, 0.2f);
        ball.GameObject.AddComponent<TriggerLog>();
        scene.Step(2);
        Assert.Single(circle.Fixtures);

        circle.Radius = radius;
        circle.Refresh();
        scene.Step(3);

        Assert.Empty(circle.Fixtures);
        Assert.Null(circle.OwnStaticBody);
        Assert.False(circle.OverlapPoint(Vector2.Zero));
        Assert.Null(scene.Runtime.Physics.OverlapPoint(Vector2.Zero));
        Assert.True(float.IsFinite(ball.Position.X) && float.IsFinite(ball.Position.Y));
        if (trigger)
        {
            Assert.Equal((1, 1), (log.Enters, log.Exits));
        }

        circle.Radius = 1f;
        circle.Refresh();
        scene.Step(2);

        Assert.Single(circle.Fixtures);
        Assert.True(circle.OverlapPoint(new Vector2(0.9f, 0f)));
        Assert.False(circle.OverlapPoint(new Vector2(1.1f, 0f)));
        if (trigger)
        {
            Assert.Equal((2, 1), (log.Enters, log.Exits));
        }
    }

    /// <summary>
    /// A ring trigger that follows a moving point and shrinks by a fixed amount every step, through zero to −1, as a
    /// power's ring does: no exception, its shape always the size it was given, and no garbage on the way.
    /// </summary>
    [Fact]
    public void A_ring_shrinking_every_step_through_zero_stays_true_to_its_radius_and_allocates_nothing()
    {
        var scene = new TestScene().WithoutGravity();
        var ring = scene.Create("Ring");
        var circle = ring.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 15f;
            c.IsTrigger = true;
            c.RefitOnRescale = true;
        });
        scene.Step();
        var x = 0f;
        void Shrink(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                x += 0.01f;
                ring.Transform.Position = new Vector3(x, 0f, 0f);
                circle.Radius -= 0.16f;
                circle.Refresh();
                scene.Step();
            }
        }

        Shrink(10);
        var before = AllocationMeter.Start();
        Shrink(50);
        var allocated = before.Bytes;
        Assert.True(circle.OverlapPoint(new Vector2(x + circle.Radius - 0.05f, 0f)));
        Assert.False(circle.OverlapPoint(new Vector2(x + circle.Radius + 0.05f, 0f)));

        Shrink(40);

        Assert.Equal(0, allocated);
        Assert.True(circle.Radius < 0f);
        Assert.Empty(circle.Fixtures);
        Assert.False(circle.OverlapPoint(new Vector2(x, 0f)));
    }

    private sealed class TriggerLog : Component
    {
        public int Enters;
        public int Exits;

        protected override void OnTriggerEnter2D(Collider2D other) => Enters++;

        protected override void OnTriggerExit2D(Collider2D other) => Exits++;
    }
}
