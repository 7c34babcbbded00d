using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

/// <summary><see cref="RopeJoint2D"/> holds its two anchors at most <see cref="RopeJoint2D.MaxDistance"/> apart and no closer than they like.</summary>
public sealed class RopeJointTests
{
    /// <summary>A ball on a rope of 2 from a fixed pivot, thrown hard: away it is caught at the rope's length, inwards it flies freely.</summary>
    [Theory]
    [InlineData(true, 0f, -30f)]
    [InlineData(false, 0f, -30f)]
    [InlineData(true, 12f, 6f)]
    public void A_rope_never_lets_the_anchors_part_further_than_its_length(bool toBody, float vx, float vy)
    {
        var scene = new TestScene();
        var pivot = scene.Crate(0f, 0f, 0.2f, 0.2f, r => r.BodyType = RigidbodyType2D.Static);
        var ball = scene.Ball(1f, 0f, 0.1f, r => r.LinearDrag = 1.5f);
        ball.GameObject.AddComponent<RopeJoint2D>(j =>
        {
            j.ConnectedBody = toBody ? pivot : null;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.MaxDistance = 2f;
        });
        scene.Step();
        ball.Velocity = new Vector2(vx, vy);
        var nearest = float.MaxValue;

        for (var i = 0; i < 300; i++)
        {
            scene.Step();
            var distance = ball.Position.Length();
            nearest = MathF.Min(nearest, distance);
            Assert.True(distance < 2.05f, $"step {i}: {distance}");
        }

        // Settled by its drag, hanging at the rope's full length below the pivot; on the way it was slack.
        Assert.Equal(-2f, ball.Position.Y, 0.05f);
        Assert.True(nearest < 1.9f, $"{nearest}");
    }

    [Fact]
    public void A_rope_switched_off_lets_go_and_switched_on_again_holds_at_its_new_length()
    {
        var scene = new TestScene();
        var ball = scene.Ball(0f, -1f, 0.1f);
        var rope = ball.GameObject.AddComponent<RopeJoint2D>(j =>
        {
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.MaxDistance = 1f;
        });
        scene.Step(20);
        Assert.Equal(-1f, ball.Position.Y, 0.05f);

        rope.Enabled = false;
        scene.Step(20);
        Assert.True(ball.Position.Y < -1.5f, $"{ball.Position}");

        ball.Velocity = Vector2.Zero;
        rope.MaxDistance = 3f;
        rope.Enabled = true;
        scene.Step(100);
        Assert.Equal(-3f, ball.Position.Y, 0.05f);
    }
}
