using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Fighters;

/// <summary>Makes the pieces of a ragdoll: rigid parts with their colliders, fill and outline sprites, and hinges.</summary>
internal static class BodyParts
{
    /// <summary>A rigid part at a world position and angle, directly under the fighter's root.</summary>
    public static GameObject Part(Scene scene, GameObject root, FighterSide side, string name, string tag, Vector2 position, float angle, float mass)
    {
        var obj = scene.CreateObject(name, root);
        obj.Tag = tag;
        obj.Layer = side.BodyLayer;
        obj.Transform.Position = new Vector3(position, 0f);
        obj.Transform.Angle = angle;
        obj.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = mass;
            rb.LinearDrag = FighterTuning.LinearDrag;
            rb.AngularDrag = FighterTuning.AngularDrag;
        });
        return obj;
    }

    /// <summary>
    /// A limb or torso piece hanging from <paramref name="from"/> toward <paramref name="to"/>: its origin is at
    /// <paramref name="from"/> and its angle is 0 when <paramref name="to"/> is straight below.
    /// </summary>
    public static GameObject Segment(Scene scene, GameObject root, FighterSide side, string name, string tag, Vector2 from, Vector2 to, float radius, float mass, int outlineOrder, int fillOrder)
    {
        var length = Vector2.Distance(from, to);
        var obj = Part(scene, root, side, name, tag, from, HangingAngle(from, to), mass);
        obj.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * radius, length);
            c.Offset = new Vector2(0f, -length / 2f);
            c.Friction = FighterTuning.BodyFriction;
        });
        Paint(scene, obj, side,
            ShapeSprites.Segment(name, length, radius, Palette.White),
            ShapeSprites.Segment(name + " contour", length, radius + FighterTuning.OutlineWidth, Palette.White),
            outlineOrder,
            fillOrder);
        return obj;
    }

    /// <summary>The angle at which a piece drawn downward from its origin points from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float HangingAngle(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return (MathF.Atan2(d.Y, d.X) * GameMath.Rad2Deg) + 90f;
    }

    /// <summary>Gives a part its fill in the side's colour and a dark outline piece behind it.</summary>
    public static void Paint(Scene scene, GameObject part, FighterSide side, Sprite fill, Sprite outline, int outlineOrder, int fillOrder)
    {
        part.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = fill;
            r.Color = side.BodyColor;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = fillOrder;
        });
        var contour = scene.CreateObject("Contour", part);
        contour.Layer = part.Layer;
        contour.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = outline;
            r.Color = Palette.Outline;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = outlineOrder;
        });
        contour.AddComponent<Articulation>();
    }

    /// <summary>A hinge on <paramref name="own"/> at a world point, joined to <paramref name="connected"/>, limited unless <paramref name="limits"/> is null.</summary>
    public static HingeJoint2D Hinge(GameObject own, GameObject connected, Vector2 worldAnchor, JointLimits? limits)
    {
        var local = own.Transform.InverseTransformPoint(new Vector3(worldAnchor, 0f));
        return own.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = connected.GetComponent<Rigidbody2D>();
            j.Anchor = new Vector2(local.X, local.Y);
            j.AutoConfigureConnectedAnchor = true;
            j.UseLimits = limits is not null;
            if (limits is { } l)
            {
                j.Limits = l;
            }
        });
    }

    /// <summary>Limits written for a fighter facing right, turned for <paramref name="facing"/>.</summary>
    public static JointLimits Facing(JointLimits limits, float facing) =>
        facing >= 0f ? limits : new JointLimits(-limits.Max, -limits.Min);
}
