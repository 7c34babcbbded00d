/*
 * Checks the object tree: names, tags, layers, active flags, transforms passed down from parent to
 * child, and lookups through the runtime. Each test builds a few objects in its own TestScene and
 * compares the results with values worked out by hand. Active state and pose both combine an
 * object's own value with its parents', so most tests set the two sides apart and then read the
 * combined result. The last lookup test also measures allocation.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests.Core;

public sealed class SceneObjectTests
{
    /// <summary>
    /// Angles go through sine and cosine in single precision, so poses are compared within this
    /// margin and not bit for bit.
    /// </summary>
    private const float Tolerance = 1e-4f;

    private readonly TestScene scene = new();

    [Theory]
    [InlineData(0, true)]
    [InlineData(31, true)]
    [InlineData(17, true)]
    [InlineData(-1, false)]
    [InlineData(32, false)]
    public void A_layer_is_kept_only_inside_0_to_31(int layer, bool accepted)
    {
        var obj = scene.Create("Fighter");
        // A known value other than the ones tried, so the rejected rows can show that a throwing
        // setter leaves the old layer in place.
        obj.Layer = 5;
        if (accepted)
        {
            obj.Layer = layer;
            Assert.Equal(layer, obj.Layer);
        }
        else
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => obj.Layer = layer);
            Assert.Equal(5, obj.Layer);
        }
    }

    [Fact]
    public void An_object_keeps_its_name_tag_parent_and_children_in_order()
    {
        var root = scene.Create("Body");
        root.Tag = "Player";
        var names = new[] { "Head", "Arm", "Leg" };
        foreach (var n in names)
        {
            scene.Create(n, root);
        }

        Assert.Equal("Body", root.Name);
        Assert.True(root.CompareTag("Player"));
        Assert.False(root.CompareTag("Untagged"));
        // The parent's Player tag is not passed down: a child keeps its own default.
        Assert.Equal("Untagged", root.Transform.GetChild(0).GameObject.Tag);
        Assert.Equal(names, root.Transform.Children.Select(c => c.GameObject.Name));
        Assert.All(root.Transform.Children, c => Assert.Same(root.Transform, c.Parent));
        Assert.Equal(2, root.Transform.Find("Leg")!.GetSiblingIndex());

        // Detaching Head moves the others down one index, so Arm is then fetched by name. Only Leg
        // may remain, and Head must turn up among the scene's root objects.
        root.Transform.GetChild(0).SetParent(null);
        root.Transform.Find("Arm")!.SetParent(null);
        Assert.Equal(["Leg"], root.Transform.Children.Select(c => c.GameObject.Name));
        Assert.Contains(scene.Scene.RootObjects, o => o.Name == "Head");
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void A_child_is_active_in_the_hierarchy_only_when_it_and_its_parent_are(bool parentActive, bool childActive, bool expected)
    {
        var parent = scene.Create("Parent");
        var child = scene.Create("Child", parent);
        var grandChild = scene.Create("GrandChild", child);
        parent.SetActive(parentActive);
        child.SetActive(childActive);

        // ActiveSelf is the object's own switch and ignores the parent, while ActiveInHierarchy
        // needs each object up the chain to be on. The grandchild is never switched itself, so its
        // own flag stays true even when it is hidden.
        Assert.Equal(childActive, child.ActiveSelf);
        Assert.Equal(expected, child.ActiveInHierarchy);
        Assert.Equal(expected, grandChild.ActiveInHierarchy);
        Assert.True(grandChild.ActiveSelf);
        Assert.Equal(parentActive, parent.ActiveInHierarchy);
    }

    /// <summary>Parent at (1, 2) turned 90° and scaled (2, 3); rows: child local position → world position.</summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 2f)]
    [InlineData(1f, 0f, 1f, 4f)]
    [InlineData(0f, 1f, -2f, 2f)]
    [InlineData(2f, -1f, 4f, 6f)]
    public void A_child_position_goes_through_the_parent_scale_then_rotation_then_position(float lx, float ly, float wx, float wy)
    {
        // For local (2, -1): scaling by (2, 3) gives (4, -3), the quarter turn maps (x, y) to (-y,
        // x) and gives (3, 4), and adding (1, 2) gives (4, 6). The unequal scale makes a wrong
        // order of scale and rotation show up.
        var parent = scene.Create("Parent");
        parent.Transform.Position = new Vector3(1f, 2f, 0f);
        parent.Transform.Angle = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        var child = scene.Create("Child", parent);
        child.Transform.LocalPosition = new Vector3(lx, ly, 0f);

        AssertNear(new Vector2(wx, wy), child.Transform.Position);

        // Setting the world position must run the same steps backwards. A world move of (2, 0)
        // turned back by 90° is (0, -2), and dividing by the scale (2, 3) leaves a local move of
        // (0, -2/3).
        child.Transform.Position = new Vector3(wx + 2f, wy, 0f);
        AssertNear(new Vector2(lx, ly - (2f / 3f)), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(90f, 30f, 120f)]
    [InlineData(-45f, 45f, 0f)]
    [InlineData(170f, 20f, 190f)]
    public void World_rotation_adds_the_parent_angle_and_its_quaternion_has_z_sin_half_angle(float parentAngle, float localAngle, float worldAngle)
    {
        var parent = scene.Create("Parent");
        parent.Transform.Angle = parentAngle;
        // Unequal scales on both objects, to show that scale has no effect on the angle, the
        // quaternion or the Right direction.
        parent.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);
        var child = scene.Create("Child", parent);
        child.Transform.LocalAngle = localAngle;
        child.Transform.LocalScale = new Vector3(3f, 2f, 1f);

        // Angles add without wrapping: 170 and 20 give 190, not -170.
        Assert.Equal(worldAngle, child.Transform.Angle, Tolerance);
        var q = child.Transform.Rotation;
        // A turn about z by an angle has z = sin(angle / 2) and w = cos(angle / 2). For 120° that
        // is 0.866 and 0.5; for 190° the half is 95°, so w is slightly negative and its sign must
        // be kept.
        var half = worldAngle / 2f * MathF.PI / 180f;
        Assert.Equal(MathF.Sin(half), q.Z, Tolerance);
        Assert.Equal(MathF.Cos(half), q.W, Tolerance);
        // Scales multiply axis by axis, (2 × 3, 0.5 × 2, 1 × 1), with the child's rotation left
        // out of it.
        Assert.Equal(new Vector3(6f, 1f, 1f), child.Transform.LossyScale);
        AssertNear(new Vector2(MathF.Cos(worldAngle * MathF.PI / 180f), MathF.Sin(worldAngle * MathF.PI / 180f)), new Vector3(child.Transform.Right, 0f));
    }

    /// <summary>
    /// Keeping the world pose leaves the sword at (3, 4), 10° and scale 1. Keeping the local pose
    /// reads the same numbers in the hand's space: (3, 4) doubled is (6, 8), turned by 90° it is
    /// (-8, 6), and moved by (1, 1) it is (-7, 7); the angle becomes 90 + 10 and the scale 2.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 4f, 10f, 1f)]
    [InlineData(false, -7f, 7f, 100f, 2f)]
    public void SetParent_keeps_the_world_pose_or_the_local_pose(bool worldPositionStays, float wx, float wy, float worldAngle, float lossyScale)
    {
        var newParent = scene.Create("Hand");
        newParent.Transform.Position = new Vector3(1f, 1f, 0f);
        newParent.Transform.Angle = 90f;
        newParent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var sword = scene.Create("Sword");
        sword.Transform.Position = new Vector3(3f, 4f, 0f);
        sword.Transform.Angle = 10f;

        sword.Transform.SetParent(newParent.Transform, worldPositionStays);

        Assert.Same(newParent.Transform, sword.Transform.Parent);
        // An object that gains a parent must leave the root list, or it would be held in the tree
        // twice.
        Assert.DoesNotContain(sword, scene.Scene.RootObjects);
        AssertNear(new Vector2(wx, wy), sword.Transform.Position);
        Assert.Equal(worldAngle, sword.Transform.Angle, Tolerance);
        Assert.Equal(lossyScale, sword.Transform.LossyScale.X, Tolerance);
    }

    /// <summary>
    /// The scene: "Shown" (tag Player, with a Marker) and "Off" (inactive) holding "Hidden" (tag Player, with a Marker).
    /// </summary>
    [Theory]
    [InlineData("name", false, "Shown", true)]
    [InlineData("name", false, "Hidden", false)]
    [InlineData("name", true, "Hidden", true)]
    [InlineData("name", true, "Nobody", false)]
    [InlineData("tag", false, "Player", true)]
    [InlineData("tag", false, "Enemy", false)]
    [InlineData("type", false, null, true)]
    [InlineData("type", true, null, true)]
    public void Finds_see_active_objects_and_on_request_inactive_ones(string by, bool includeInactive, string? key, bool found)
    {
        var shown = scene.Create("Shown");
        shown.Tag = "Player";
        var shownMarker = shown.AddComponent<Marker>();
        var off = scene.Create("Off");
        var hidden = scene.Create("Hidden", off);
        hidden.Tag = "Player";
        var hiddenMarker = hidden.AddComponent<Marker>();
        // Switched off last, through the parent only: Hidden keeps its own flag on and is inactive
        // just because of Off.
        off.SetActive(false);

        var r = scene.Runtime;
        switch (by)
        {
            case "name":
                var obj = includeInactive ? r.FindIncludingInactive(key!) : r.Find(key!);
                Assert.Equal(found, obj is not null);
                // A miss passes here; the line above has already settled whether one was expected.
                Assert.True(obj is null || obj.Name == key);
                break;
            case "tag":
                Assert.Equal(found, r.FindWithTag(key!) == shown);
                // Only Shown counts among active objects, and Hidden makes it two when inactive
                // ones are included.
                Assert.Equal(found ? 1 : 0, r.FindGameObjectsWithTag(key!).Count);
                Assert.Equal(found ? 2 : 0, r.FindGameObjectsWithTag(key!, includeInactive: true).Count);
                break;
            default:
                // Both markers match when inactive objects are included, so this also fixes which
                // one comes first: Shown's, the one created earlier.
                Assert.Same(shownMarker, r.FindObjectOfType<Marker>(includeInactive));
                var all = r.FindObjectsOfType<Marker>(includeInactive);
                Assert.Equal(includeInactive ? new[] { shownMarker, hiddenMarker } : new[] { shownMarker }, all);
                // With Shown off as well, no active marker is left, so the active search must give
                // null and an empty list, while the inclusive one still gives both in the same
                // order.
                shown.SetActive(false);
                Assert.Equal(includeInactive ? shownMarker : null, r.FindObjectOfType<Marker>(includeInactive));
                Assert.Equal(includeInactive ? 2 : 0, r.FindObjectsOfType<Marker>(includeInactive).Count);
                break;
        }
    }

    [Fact]
    public void Activating_again_shows_the_object_to_active_finds()
    {
        var off = scene.Create("Off");
        scene.Create("Hidden", off).AddComponent<Marker>();
        off.SetActive(false);
        Assert.Null(scene.Runtime.Find("Hidden"));

        // Hidden was never switched off itself, so turning its parent on is enough for both the
        // name and the type lookup.
        off.SetActive(true);

        Assert.NotNull(scene.Runtime.Find("Hidden"));
        Assert.NotNull(scene.Runtime.FindObjectOfType<Marker>());
    }

    /// <summary>Components look objects up by name every step, so a lookup, hit or miss, must leave no garbage.</summary>
    [Fact]
    public void Looking_up_by_name_or_tag_allocates_nothing()
    {
        var arena = scene.Create("Arena");
        for (var i = 0; i < 5; i++)
        {
            scene.Create($"Post {i}", scene.Create($"Row {i}", arena));
        }

        var off = scene.Create("Off");
        scene.Create("Hidden", off).Tag = "Player";
        off.SetActive(false);
        var keeper = scene.Create("Keeper");
        keeper.Tag = "Player";
        // Keeps a tagged object outside the ordinary scene objects, so the tag lookup has to reach
        // it there after passing over the inactive Hidden.
        scene.Runtime.DontDestroyOnLoad(keeper);
        var r = scene.Runtime;
        // Building this array allocates, so it serves only to check the answers before the meter
        // starts. The measured loop makes the calls directly and drops the results.
        GameObject?[] Lookups() => [r.Find("Post 4"), r.Find("Hidden"), r.FindIncludingInactive("Hidden"), r.FindWithTag("Player"), r.Find("Nobody")];
        var expected = new[] { "Post 4", null, "Hidden", "Keeper", null };
        Assert.Equal(expected, Lookups().Select(o => o?.Name));

        var meter = AllocationMeter.Start();
        for (var i = 0; i < 100; i++)
        {
            r.Find("Post 4");
            r.FindIncludingInactive("Hidden");
            r.FindWithTag("Player");
            r.Find("Nobody");
        }

        Assert.Equal(0, meter.Bytes);
    }

    /// <summary>
    /// Compares x and y only; z is ignored.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < Tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Has no behaviour; it is only a type for the searches to look for.
    /// </summary>
    private sealed class Marker : Component
    {
    }
}
