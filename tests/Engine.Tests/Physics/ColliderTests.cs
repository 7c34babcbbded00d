/*
 * Exercises 2D colliders against a running physics world: where their shapes lie, which body they
 * belong to, and when they stop a falling ball. A test builds its own TestScene, adds objects,
 * usually steps the world, then judges the result from positions, point queries or contact counts,
 * so no state passes from one test to another. One step advances 0.02 s, which turns the step
 * counts into times. A ball at rest on the ground has its centre at y = 0.5, so heights near that
 * mean it was held and clearly lower ones mean it fell through. AddShape builds the four shapes
 * for the offset test.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class ColliderTests
{
    /// <summary>
    /// Each shape has offset (2, 0) on an object at (1, 1) turned by <c>angle</c>; points are in the object's local units.
    /// Box 2 × 1; circle radius 0.5; triangle (0,0) (1,0) (0,1); concave L (0,0) (2,0) (2,1) (1,1) (1,2) (0,2).
    /// </summary>
    [Theory]
    [InlineData("box", 0f, false, 2.9f, 0.4f, 0.9f, 0f)]
    [InlineData("box", 90f, true, 1.2f, -0.4f, 2f, 0.7f)]
    [InlineData("circle", 0f, true, 2.4f, 0f, 2.4f, 0.4f)]
    [InlineData("circle", 45f, false, 1.7f, 0f, 1.4f, 0f)]
    [InlineData("polygon", 0f, false, 2.2f, 0.2f, 2.6f, 0.6f)]
    [InlineData("polygon", -30f, true, 2.1f, 0.8f, 1.9f, 0.1f)]
    [InlineData("concave", 0f, false, 2.5f, 1.5f, 3.5f, 1.5f)]
    [InlineData("concave", 0f, true, 3.5f, 0.5f, 3.6f, 1.4f)]
    [InlineData("concave", 60f, true, 2.5f, 1.8f, 3.2f, 1.2f)]
    public void A_shape_with_an_offset_is_found_at_points_inside_and_not_outside(string kind, float angle, bool withBody, float inX, float inY, float outX, float outY)
    {
        // Gravity is off so that a body, when one is added, stays where the points are computed.
        // The queries below run without a single step, so a new shape has to be findable straight
        // away.
        var scene = new TestScene().WithoutGravity();
        var obj = scene.Create("Shape");
        obj.Transform.Position = new Vector3(1f, 1f, 0f);
        obj.Transform.Angle = angle;
        var collider = AddShape(obj, kind, new Vector2(2f, 0f));
        if (withBody)
        {
            obj.AddComponent<Rigidbody2D>();
        }

        // The points go through the object's transform, so the expected place turns with the angle
        // while the numbers stay readable. For the box, x runs from 1 to 3 and y from -0.5 to 0.5:
        // (2.9, 0.4) is inside, (0.9, 0) is just outside. For the concave shape, (3.5, 1.5) less
        // the offset is (1.5, 1.5), which lies in the notch of the L and would be hit if the
        // outline were filled to its convex hull.
        var inside = obj.Transform.TransformPoint(new Vector3(inX, inY, 0f)).Xy();
        var outside = obj.Transform.TransformPoint(new Vector3(outX, outY, 0f)).Xy();
        Assert.Same(collider, scene.Runtime.Physics.OverlapPoint(inside));
        Assert.Null(scene.Runtime.Physics.OverlapPoint(outside));
        Assert.True(collider.OverlapPoint(inside));
        Assert.Equal(withBody ? obj.GetComponent<Rigidbody2D>() : null, collider.AttachedRigidbody);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    public void An_edge_holds_a_ball_along_its_offset_outline(bool chain, float offsetY)
    {
        var scene = new TestScene();
        scene.Create("Edge").AddComponent<EdgeCollider2D>(e =>
        {
            e.Points = chain ? [new(-5f, 2f), new(0f, 0f), new(5f, 2f)] : [new(-5f, 0f), new(5f, 0f)];
            e.Offset = new Vector2(0f, offsetY);
        });
        var ball = scene.Ball(0f, 4f);

        scene.Step(150);

        // On the flat edge the ball's centre rests one radius above the line, at 1.5. In the V the
        // ball touches both slopes, which rise 2 over 5, so its centre sits at 0.5 × √1.16 ≈ 0.54
        // above the corner; the wider tolerance covers that difference.
        Assert.Equal(offsetY + 0.5f, ball.Position.Y, chain ? 0.1f : 0.02f);
        // An edge has no inside: a point 0.2 below the line finds nothing, even though the line
        // stops a ball.
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(0f, offsetY - 0.2f)));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Only_an_enabled_solid_collider_stops_a_ball(bool trigger, bool enabled, bool stops)
    {
        var scene = new TestScene();
        var ground = scene.Ground();
        ground.IsTrigger = trigger;
        ground.Enabled = enabled;
        var ball = scene.Ball(0f, 2f);

        scene.Step(100);

        // A held ball rests at 0.5, so 0.4 leaves room for slight sinking, while a ball that is
        // not stopped is far below after 100 steps.
        Assert.Equal(stops, ball.Position.Y > 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_resized_and_moved_at_run_time_is_found_where_its_new_size_and_offset_say(bool withBody)
    {
        var scene = new TestScene().WithoutGravity();
        var obj = scene.Create("Blade");
        var box = obj.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.3f, 5f));
        if (withBody)
        {
            obj.AddComponent<Rigidbody2D>(r => r.BodyType = RigidbodyType2D.Kinematic);
        }

        scene.Step();
        // The first box reaches from y = -2.5 to 2.5, so -3.5 is free. The step before this lets
        // the old shape settle in the world, so the change below alters a live shape rather than
        // one still being set up.
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(0f, -3.5f)));

        // The new box spans -1.5 ± 4, that is y from -5.5 to 2.5. The two points below tell apart
        // a half-applied change: size alone would give -4 to 4, missing -5.3 and wrongly covering
        // 2.7, and offset alone would give -4 to 1, missing -5.3.
        box.Size = new Vector2(0.3f, 8f);
        box.Offset = new Vector2(0f, -1.5f);
        box.Refresh();
        scene.Step();

        Assert.Same(box, scene.Runtime.Physics.OverlapPoint(new Vector2(0f, -5.3f)));
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(0f, 2.7f)));
    }

    [Fact]
    public void A_collider_enabled_again_collides_again()
    {
        var scene = new TestScene();
        var ground = scene.Ground();
        scene.Step();
        ground.Enabled = false;
        var first = scene.Ball(0f, 1f, name: "First");
        scene.Step(30);
        // This proves the ground was really gone; without it, the final check could pass on a
        // collider that had never been switched off.
        Assert.True(first.Position.Y < 0f);

        ground.Enabled = true;
        // Dropped 3 units to the side, beyond the reach of the first ball, so that only the ground
        // can hold it up.
        var second = scene.Ball(3f, 1f, name: "Second");
        scene.Step(60);

        Assert.Equal(0.5f, second.Position.Y, 0.02f);
    }

    [Fact]
    public void Colliders_on_children_join_the_parent_body()
    {
        var scene = new TestScene();
        scene.Ground();
        var fighter = scene.Create("Fighter");
        fighter.Transform.Position = new Vector3(0f, 3f, 0f);
        var body = fighter.AddComponent<Rigidbody2D>();
        var foot = scene.Create("Foot", fighter);
        foot.Transform.LocalPosition = new Vector3(0.5f, -1f, 0f);
        // The foot's underside is 1 + 0.1 = 1.1 below the fighter's origin, which gives the
        // resting height checked below. It spans x from -0.5 to 1.5 around the fighter, so the
        // joint weight of head and foot lies above it and the fighter does not tip over.
        var footBox = foot.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2f, 0.2f));
        var head = scene.Create("Head", fighter);
        head.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var headCircle = head.AddComponent<CircleCollider2D>();

        scene.Step(150);

        // One body for the whole fighter: the children add their shapes to the parent's body
        // instead of getting bodies of their own, and the ground, which has no Rigidbody2D, is not
        // counted.
        Assert.Equal(1, scene.Runtime.Physics.BodyCount);
        Assert.Same(body, footBox.AttachedRigidbody);
        Assert.Same(body, headCircle.AttachedRigidbody);
        Assert.Equal(1.1f, fighter.Transform.Position.Y, 0.02f);
        Assert.Equal(0.1f, foot.Transform.Position.Y, 0.02f);
        // The foot is carried by its parent, so its world position changes while its local one
        // must remain exactly as set.
        Assert.Equal(new Vector3(0.5f, -1f, 0f), foot.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_added_after_its_collider_stood_takes_the_collider_along(bool onParent)
    {
        var scene = new TestScene();
        scene.Ground();
        var fighter = scene.Create("Fighter");
        fighter.Transform.Position = new Vector3(0f, 3f, 0f);
        var shapeOwner = onParent ? scene.Create("Torso", fighter) : fighter;
        var box = shapeOwner.AddComponent<BoxCollider2D>();
        // This step makes the collider stand in the world without a body first, which is the state
        // the later AddComponent has to undo.
        scene.Step();
        Assert.Null(box.AttachedRigidbody);

        var body = fighter.AddComponent<Rigidbody2D>();
        scene.Step(100);

        Assert.Same(body, box.AttachedRigidbody);
        Assert.Equal(0.5f, fighter.Transform.Position.Y, 0.02f);
        Assert.Same(box, scene.Runtime.Physics.OverlapPoint(new Vector2(0f, 0.5f)));
        // The collider's first place must be empty; a shape left standing there would still be
        // found at y = 3.
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(0f, 3f)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_collider_shape_follows_a_change_of_scale(bool scaleParent, bool withBody)
    {
        var scene = new TestScene().WithoutGravity();
        var parent = scene.Create("Parent");
        var obj = scene.Create("Box", parent);
        var box = obj.AddComponent<BoxCollider2D>();
        if (withBody)
        {
            obj.AddComponent<Rigidbody2D>();
        }

        scene.Step();
        // The unscaled box ends at x = 0.5 and the box scaled by 3 ends at 1.5, so 1.2 changes
        // from free to covered, while 1.6 stays free and shows that the scale was not applied
        // twice.
        var point = new Vector2(1.2f, 0f);
        Assert.Null(scene.Runtime.Physics.OverlapPoint(point));

        (scaleParent ? parent : obj).Transform.LocalScale = new Vector3(3f, 3f, 1f);
        scene.Step();

        Assert.Same(box, scene.Runtime.Physics.OverlapPoint(point));
        Assert.Null(scene.Runtime.Physics.OverlapPoint(new Vector2(1.6f, 0f)));
    }

    [Theory]
    [InlineData(8, 9, false)]
    [InlineData(8, 9, true)]
    [InlineData(8, 8, false)]
    [InlineData(31, 0, false)]
    [InlineData(31, 31, true)]
    [InlineData(31, 31, false)]
    [InlineData(0, 31, true)]
    public void Layers_meet_as_the_scene_collision_matrix_says(int ballLayer, int groundLayer, bool collide)
    {
        // The pair is set as ball then ground and read back below as ground then ball, so the
        // matrix must treat both orders alike. The rows with 0 and 31 try widely spaced layer
        // numbers.
        var scene = new TestScene(s => s.CollisionMatrix.Set(ballLayer, groundLayer, collide));
        scene.Ground().GameObject.Layer = groundLayer;
        var ball = scene.Ball(0f, 1f);
        ball.GameObject.Layer = ballLayer;

        scene.Step(60);

        Assert.Equal(collide, ball.Position.Y > 0.4f);
        Assert.Equal(collide, scene.Runtime.Physics.CollisionMatrix.Collides(groundLayer, ballLayer));
    }

    [Theory]
    [InlineData("object layer")]
    [InlineData("matrix")]
    public void A_layer_change_at_run_time_changes_what_the_object_meets_at_once(string change)
    {
        // Layer 5 is barred from layer 0 from the start, but ball and ground both begin on layer 0
        // and so collide. Each case then breaks that contact in its own way: by barring 0 from
        // itself, or by moving the ball to layer 5.
        var scene = new TestScene(s => s.CollisionMatrix.Set(5, 0, false));
        scene.Ground();
        var ball = scene.Ball(0f, 1f);
        scene.Step(60);
        Assert.Equal(0.5f, ball.Position.Y, 0.02f);

        if (change == "matrix")
        {
            scene.Runtime.Physics.CollisionMatrix.Set(0, 0, false);
        }
        else
        {
            ball.GameObject.Layer = 5;
        }

        // The ball is already lying on the ground and must drop more than 1 unit within half a
        // second, so the existing contact has to end promptly, not just future ones.
        scene.Step(25);

        Assert.True(ball.Position.Y < -0.5f, $"{ball.Position.Y}");
        Assert.Equal(0, scene.Runtime.Physics.TouchingPairCount);
    }

    [Fact]
    public void A_deactivated_body_leaves_the_world_and_comes_back_where_its_transform_is()
    {
        var scene = new TestScene();
        scene.Ground();
        var ball = scene.Ball(0f, 0.5f);
        scene.Step(10);
        Assert.Equal(1, scene.Runtime.Physics.TouchingPairCount);

        ball.GameObject.SetActive(false);
        // Dropped right where the first ball lay. Had that ball stayed in the world, this one
        // would come to rest on top of it, near 1.5, instead of at 0.5.
        var dropped = scene.Ball(0f, 1.5f, name: "Dropped");
        scene.Step(60);
        Assert.Equal(0.5f, dropped.Position.Y, 0.02f);
        Assert.Same(dropped.GetComponent<CircleCollider2D>(), Assert.Single(scene.Runtime.Physics.OverlapPointAll(new Vector2(0f, 0.5f))));

        // Moved while inactive, so the body has to take its place from the transform when it
        // returns, not from where it left the world.
        ball.Transform.Position = new Vector3(4f, 3f, 0f);
        ball.GameObject.SetActive(true);
        scene.Step();
        Assert.Equal(4f, ball.Position.X, 1e-4f);
        Assert.True(ball.Position.Y is < 3f and > 2.9f, $"{ball.Position.Y}");
        scene.Step(100);
        Assert.Equal(0.5f, ball.Position.Y, 0.02f);
        // Two pairs, one for each ball with the ground; the balls are 4 apart and do not touch
        // each other.
        Assert.Equal(2, scene.Runtime.Physics.TouchingPairCount);
    }

    [Fact]
    public void A_transform_moved_by_code_teleports_the_body()
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Ball(0f, 0f);
        scene.Step();
        rb.Velocity = new Vector2(1f, 0f);
        scene.Step();

        rb.Transform.Position = new Vector3(-3f, 2f, 0f);
        rb.Transform.Angle = 45f;
        scene.Step();

        // The body starts from the new place and still moves on at its old speed: 1 unit/s for
        // 0.02 s adds 0.02 to x. Teleporting must therefore neither clear the velocity nor turn it
        // with the new angle.
        Assert.Equal(-3f + 0.02f, rb.Position.X, 1e-4f);
        Assert.Equal(2f, rb.Position.Y, 1e-4f);
        Assert.Equal(45f, rb.Rotation, 1e-3f);
        Assert.Equal(new Vector2(1f, 0f), rb.Velocity);
    }

    /// <summary>
    /// Values are set in the setup callback given to AddComponent. The circle keeps its default
    /// radius, and any kind not named here falls through to the concave L, so a misspelt kind would
    /// silently test that shape.
    /// </summary>
    private static Collider2D AddShape(GameObject obj, string kind, Vector2 offset) => kind switch
    {
        "box" => obj.AddComponent<BoxCollider2D>(b =>
        {
            b.Size = new Vector2(2f, 1f);
            b.Offset = offset;
        }),
        "circle" => obj.AddComponent<CircleCollider2D>(c => c.Offset = offset),
        "polygon" => obj.AddComponent<PolygonCollider2D>(p =>
        {
            p.Points = [new(0f, 0f), new(1f, 0f), new(0f, 1f)];
            p.Offset = offset;
        }),
        _ => obj.AddComponent<PolygonCollider2D>(p =>
        {
            p.Points = [new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)];
            p.Offset = offset;
        }),
    };
}
