using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

/// <summary>
/// A layer that rides a zooming camera sets its scale every frame, and its buttons are static triggers: a scale set
/// to the value it has must rebuild nothing, and a new scale must refit such a trigger's shapes in place, exactly as
/// a rebuild would have made them, without a new body, fixture or any garbage.
/// </summary>
public sealed class ColliderRescaleTests
{
    [Theory]
    [InlineData("box", true)]
    [InlineData("box", false)]
    [InlineData("circle", true)]
    [InlineData("circle", false)]
    public void A_scale_set_to_the_value_it_has_keeps_the_body_and_fixture(string kind, bool trigger)
    {
        var scene = new TestScene().WithoutGravity();
        var obj = scene.Create("Button");
        obj.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var collider = AddShape(obj, kind, trigger);
        scene.Step();
        var body = collider.OwnStaticBody;
        var fixture = collider.Fixtures.Single();

        obj.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        scene.Step();

        Assert.NotNull(body);
        Assert.Same(body, collider.OwnStaticBody);
        Assert.Same(fixture, collider.Fixtures.Single());
    }

    /// <summary>The trigger is turned and offset, so that its corners are not a plain multiple of the scale.</summary>
    [Theory]
    [InlineData("box", 0f, 2.5f)]
    [InlineData("box", 33f, 0.4f)]
    [InlineData("box", -120f, 1.7f)]
    [InlineData("circle", 0f, 2.5f)]
    [InlineData("circle", 71f, 0.3f)]
    public void A_rescaled_static_trigger_is_refitted_to_the_shape_a_rebuild_makes(string kind, float angle, float scale)
    {
        var refitted = Trigger(kind, angle, 1f, out var scene);
        var body = refitted.OwnStaticBody;
        var fixture = refitted.Fixtures.Single();
        refitted.Transform.LocalScale = new Vector3(scale, scale, 1f);
        scene.Step();
        var built = Trigger(kind, angle, scale, out _);

        Assert.Same(body, refitted.OwnStaticBody);
        Assert.Same(fixture, refitted.Fixtures.Single());
        Assert.Equal(Describe(built.Fixtures.Single().Shape), Describe(fixture.Shape));
        Assert.Same(refitted, scene.Runtime.Physics.OverlapPoint(Inside(angle, scale)));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    public void Rescaling_a_static_trigger_every_step_allocates_nothing(string kind)
    {
        var trigger = Trigger(kind, 20f, 1f, out var scene);
        var size = 1f;
        void Steps(int n)
        {
            for (var i = 0; i < n; i++)
            {
                size += 0.01f;
                trigger.Transform.LocalScale = new Vector3(size, size, 1f);
                scene.Step();
            }
        }

        Steps(20);
        var meter = AllocationMeter.Start();
        Steps(100);

        Assert.Equal(0, meter.Bytes);
    }

    /// <summary>
    /// A solid that asks for it (a growing block of ice) is refitted in place too: rescaled every step it keeps its body
    /// and fixture and allocates nothing, and as it grows it pushes out a ball it comes to overlap.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    public void A_static_solid_that_asks_for_it_is_refitted_in_place_as_it_grows(string kind)
    {
        var solid = Trigger(kind, 0f, 1f, out var scene, trigger: false);
        var body = solid.OwnStaticBody;
        var fixture = solid.Fixtures.Single();
        var size = 1f;
        void Steps(int n)
        {
            for (var i = 0; i < n; i++)
            {
                size += 0.02f;
                solid.Transform.LocalScale = new Vector3(size, size, 1f);
                scene.Step();
            }
        }

        Steps(20);
        var before = AllocationMeter.Start();
        Steps(40);
        var allocated = before.Bytes;

        // Just clear of the shape's top: the growth reaches it within a few steps.
        var ball = scene.Create("Ball");
        var top = solid.Fixtures.Single().Body.Position.Y + (kind == "box" ? 0.4f * size : (0.1f + 0.7f) * size);
        ball.Transform.Position = new Vector3(3.3f, top + 0.21f, 0f);
        var rb = ball.AddComponent<Rigidbody2D>();
        ball.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
        scene.Step();
        var start = rb.Position.Y;
        Steps(30);

        Assert.Same(body, solid.OwnStaticBody);
        Assert.Same(fixture, solid.Fixtures.Single());
        Assert.Equal(0, allocated);
        Assert.True(rb.Position.Y > start + 0.2f, $"the ball went from {start} to {rb.Position.Y}");
    }

    private static Collider2D Trigger(string kind, float angle, float scale, out TestScene scene, bool trigger = true)
    {
        scene = new TestScene().WithoutGravity();
        var obj = scene.Create("Button");
        obj.Transform.Position = new Vector3(3f, -1f, 0f);
        obj.Transform.Angle = angle;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var collider = AddShape(obj, kind, trigger);
        scene.Step();
        return collider;
    }

    private static Collider2D AddShape(GameObject obj, string kind, bool trigger) => kind == "box"
        ? obj.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f, 0.6f);
            c.Offset = new Vector2(0.3f, 0.1f);
            c.IsTrigger = trigger;
            c.RefitOnRescale = true;
        })
        : obj.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 0.7f;
            c.Offset = new Vector2(0.3f, 0.1f);
            c.IsTrigger = trigger;
            c.RefitOnRescale = true;
        });

    /// <summary>A world point inside both shapes at the shape's offset: the object's origin moved by the offset.</summary>
    private static Vector2 Inside(float angle, float scale)
    {
        var a = angle * MathF.PI / 180f;
        var offset = new Vector2(0.3f, 0.1f) * scale;
        return new Vector2(3f, -1f) + new Vector2((offset.X * MathF.Cos(a)) - (offset.Y * MathF.Sin(a)), (offset.X * MathF.Sin(a)) + (offset.Y * MathF.Cos(a)));
    }

    /// <summary>Every number of the shape the contacts and queries read, as exact bits.</summary>
    private static string Describe(Shape shape)
    {
        var parts = new List<float> { shape.Radius, shape.MassData.Area, shape.MassData.Mass, shape.MassData.Inertia, shape.MassData.Centroid.X, shape.MassData.Centroid.Y };
        switch (shape)
        {
            case CircleShape circle:
                parts.AddRange([circle.Position.X, circle.Position.Y]);
                break;
            case PolygonShape polygon:
                parts.AddRange(polygon.Vertices.SelectMany(v => new[] { v.X, v.Y }));
                parts.AddRange(polygon.Normals.SelectMany(n => new[] { n.X, n.Y }));
                break;
        }

        return string.Join(" ", parts.Select(p => BitConverter.SingleToInt32Bits(p).ToString("X8", System.Globalization.CultureInfo.InvariantCulture)));
    }
}
