/*
 * Checks how point and area effectors accelerate the bodies in their trigger zone, and which
 * bodies they leave alone. The scene has no gravity, so a ball's velocity comes from the effector,
 * and an untouched ball can be held to exactly zero. xUnit makes a new instance of the class per
 * test case, so the scene field is not shared between cases. The tests build a zone, place balls,
 * step a little and read the velocities.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class EffectorTests
{
    private readonly TestScene scene = new TestScene().WithoutGravity();

    /// <summary>A zone of radius 3 at the origin; one ball inside at (1.5, 0), one outside at (5, 0).</summary>
    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(-20f, -1f)]
    public void A_point_effector_pushes_or_pulls_only_the_bodies_inside_its_trigger(float force, float direction)
    {
        PointZone(e => e.ForceMagnitude = force);
        var inside = scene.Ball(1.5f, 0f, 0.25f, name: "Inside");
        var outside = scene.Ball(5f, 0f, 0.25f, name: "Outside");

        scene.Step(10);

        // Multiplying by the direction lets one check serve push and pull: with force -20 the
        // velocity is negative, and times -1 it must again exceed 0.5.
        Assert.True(inside.Velocity.X * direction > 0.5f, $"{inside.Velocity}");
        Assert.True(MathF.Abs(inside.Velocity.Y) < 1e-3f);
        Assert.Equal(Vector2.Zero, outside.Velocity);
        Assert.Equal(new Vector2(5f, 0f), outside.Position);
    }

    [Fact]
    public void A_point_effector_pushes_radially()
    {
        PointZone(e => e.ForceMagnitude = 20f);
        // ToList makes the lazy Select run once; listing it again later would create the balls
        // anew.
        var balls = new[] { new Vector2(1f, 1f), new Vector2(-1.5f, 0.5f), new Vector2(0f, -2f) }
            .Select((p, i) => scene.Ball(p.X, p.Y, 0.2f, name: $"Ball{i}"))
            .ToList();
        // Copied before the step. The zone's centre is the origin, so a start position is also the
        // radial direction to expect.
        var starts = balls.Select(b => b.Position).ToList();

        scene.Step(5);

        for (var i = 0; i < balls.Count; i++)
        {
            var along = GameMath.Normalized(starts[i]);
            // The dot product of two unit vectors is the cosine of the angle between them; 0.999
            // allows about 2.6°.
            Assert.True(Vector2.Dot(along, GameMath.Normalized(balls[i].Velocity)) > 0.999f, $"{balls[i].Velocity}");
        }
    }

    [Fact]
    public void The_collider_mask_leaves_out_the_layers_it_does_not_name()
    {
        // Sets every bit but bit 9, so layer 9 alone is left out.
        PointZone(e => e.ColliderMask = ~(1u << 9));
        var kept = scene.Ball(1.5f, 0f, 0.25f, name: "Kept");
        var excluded = scene.Ball(0f, 1.5f, 0.25f, name: "Excluded");
        excluded.GameObject.Layer = 9;

        scene.Step(10);

        Assert.True(kept.Velocity.X > 0.5f);
        Assert.Equal(Vector2.Zero, excluded.Velocity);
    }

    /// <summary>Balls at distance 1 and 2.5 from the centre: the speed ratio after a few steps is the force ratio.</summary>
    [Theory]
    [InlineData(EffectorForceMode2D.Constant, 1f)]
    [InlineData(EffectorForceMode2D.InverseLinear, 2.5f)]
    [InlineData(EffectorForceMode2D.InverseSquared, 6.25f)]
    public void Inverse_modes_are_weaker_far_away(EffectorForceMode2D mode, float ratio)
    {
        PointZone(e =>
        {
            e.ForceMode = mode;
            e.ForceMagnitude = 5f;
        });
        // The balls lie on different axes, so the near one is not pushed into the far one. Their
        // distances differ by a factor of 2.5, which gives 2.5 for the linear mode and 2.5² = 6.25
        // for the squared one.
        var near = scene.Ball(1f, 0f, 0.2f, name: "Near");
        var far = scene.Ball(0f, 2.5f, 0.2f, name: "Far");

        // Few steps, because the force changes as the balls move outwards and the speed ratio
        // would drift away from the ratio at the start.
        scene.Step(3);

        Assert.True(far.Velocity.Length() > 0f);
        Assert.Equal(ratio, near.Velocity.Length() / far.Velocity.Length(), ratio * 0.1f);
    }

    [Theory]
    [InlineData(0f, true, 0f)]
    [InlineData(90f, true, 90f)]
    [InlineData(225f, true, 225f)]
    [InlineData(30f, false, 120f)]
    public void An_area_effector_pushes_along_its_force_angle_only_inside(float angle, bool global, float worldAngle)
    {
        var zone = scene.Wall(0f, 0f, 4f, 4f, "Wind");
        // Turning the zone tells local from global angles: a local 30° must push along 30 + 90 =
        // 120°, while a global angle ignores the turn.
        zone.Transform.Angle = 90f;
        zone.IsTrigger = true;
        zone.UsedByEffector = true;
        zone.GameObject.AddComponent<AreaEffector2D>(e =>
        {
            e.ForceAngle = angle;
            e.UseGlobalAngle = global;
            e.ForceMagnitude = 10f;
        });
        var inside = scene.Ball(0.5f, -0.5f, 0.25f, name: "Inside");
        var outside = scene.Ball(6f, 0f, 0.25f, name: "Outside");

        scene.Step(5);

        var expected = GameMath.Rotate(Vector2.UnitX, worldAngle);
        Assert.True(Vector2.Dot(expected, GameMath.Normalized(inside.Velocity)) > 0.999f, $"{inside.Velocity}");
        Assert.Equal(Vector2.Zero, outside.Velocity);
    }

    private void PointZone(Action<PointEffector2D> setup)
    {
        var zone = scene.Create("Zone");
        zone.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 3f;
            c.IsTrigger = true;
            c.UsedByEffector = true;
        });
        zone.AddComponent(setup);
    }
}
