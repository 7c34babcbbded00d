using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using F = WobbleDuel.Content.Fighters.FighterTuning;
using S = WobbleDuel.Engine.Rendering.SpriteShape;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// A still stick figure drawn like the fighters (their sizes, head, face and outline) in a ready pose, feet at its
/// origin, in fighter units: the menu's preview figures and the title's two fighters. The body is one white sprite
/// that its renderer's colour paints, the outline another one just behind it.
/// </summary>
public static class StickFigure
{
    /// <summary>
    /// How far the skeleton is raised over a fighter's build heights so that the soles rest on the origin: the legs
    /// hang at their spread, so the feet reach less far down than the fighter's floor.
    /// </summary>
    private static readonly float lift = (F.ThighLength * MathF.Cos(F.ThighSpread * GameMath.Deg2Rad)) + F.ShinLength + F.LimbRadius - F.HipHeight;

    /// <summary>Where the head's centre is, in the figure's units.</summary>
    public static Vector2 HeadCenter { get; } = new(0f, F.HeadCenterHeight + lift);

    /// <summary>The fist of the weapon arm, where a held weapon's grip goes, for a figure facing <paramref name="facing"/>.</summary>
    public static Vector2 Hand(float facing) => Pose(facing).Hand;

    /// <summary>
    /// The figure "<paramref name="name"/>" under <paramref name="parent"/>, with its outline "<paramref name="outlineName"/>"
    /// and its face; the body drawn at <paramref name="order"/>, the outline below it and the face above it.
    /// </summary>
    public static GameObject Build(Scene scene, GameObject parent, string name, string outlineName, FigureLook look)
    {
        var figure = scene.CreateObject(name, parent);
        figure.Transform.LocalPosition = new Vector3(look.Feet, 0f);
        figure.Transform.LocalScale = new Vector3(look.Scale, look.Scale, 1f);
        figure.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Body(name, look.Facing, 0f);
            r.Color = look.Body;
            r.SortingLayer = look.Layer;
            r.SortingOrder = look.Order;
        });

        var outline = scene.CreateObject(outlineName, figure);
        outline.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Body(outlineName, look.Facing, F.OutlineWidth);
            r.Color = look.Outline;
            r.SortingLayer = look.Layer;
            r.SortingOrder = look.Order + MenuTuning.OutlineOrder;
        });

        var face = scene.CreateObject("Visage", figure);
        face.Transform.LocalPosition = new Vector3(HeadCenter, 0f);
        face.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FaceSprite.Create(F.HeadRadius, look.Facing);
            r.SortingLayer = look.Layer;
            r.SortingOrder = look.Order + MenuTuning.FaceOrder;
        });
        return figure;
    }

    /// <summary>The whole body in white; <paramref name="grow"/> widens every piece (the outline's sprite).</summary>
    public static Sprite Body(string name, float facing, float grow)
    {
        var pose = Pose(facing);
        var limb = F.LimbRadius + grow;
        var torso = F.TorsoRadius + grow;
        var white = Palette.White;
        var shapes = new List<S>
        {
            S.Capsule(pose.Shoulder, pose.FreeElbow, limb, white),
            S.Capsule(pose.FreeElbow, pose.FreeHand, limb, white),
            S.Circle(pose.FreeHand, F.FistRadius + grow, white),
        };
        foreach (var knee in (Vector2[])[pose.BackKnee, pose.FrontKnee])
        {
            var ankle = knee - new Vector2(0f, F.ShinLength);
            shapes.Add(S.Capsule(pose.Hip, knee, limb, white));
            shapes.Add(S.Capsule(knee, ankle, limb, white));
            shapes.Add(S.Capsule(ankle - new Vector2(F.FootBack * facing, 0f), ankle + new Vector2(F.FootForward * facing, 0f), limb, white));
        }

        shapes.Add(S.Capsule(pose.Neck, pose.Waist, torso, white));
        shapes.Add(S.Capsule(pose.Waist, pose.Hip, torso, white));
        shapes.Add(S.Circle(HeadCenter, F.HeadRadius + grow, white));
        shapes.Add(S.Capsule(pose.Shoulder, pose.Elbow, limb, white));
        shapes.Add(S.Capsule(pose.Elbow, pose.Hand, limb, white));
        shapes.Add(S.Circle(pose.Hand, F.FistRadius + grow, white));
        return new Sprite(name, shapes);
    }

    private static Joints Pose(float facing)
    {
        Vector2 Along(float degrees, float length)
        {
            var (s, c) = MathF.SinCos(degrees * GameMath.Deg2Rad);
            return new Vector2(c * facing, s) * length;
        }

        var hip = new Vector2(0f, F.HipHeight + lift);
        var shoulder = new Vector2(0f, F.ShoulderHeight + lift);
        var elbow = shoulder + Along(MenuTuning.UpperArmAngle, F.UpperArmLength);
        var freeElbow = shoulder + Along(F.FreeUpperArmAngle, F.UpperArmLength);
        return new Joints(
            new Vector2(0f, F.NeckHeight + lift),
            new Vector2(0f, F.WaistHeight + lift),
            hip,
            shoulder,
            elbow,
            elbow + Along(MenuTuning.ForearmAngle, F.ForearmLength),
            freeElbow,
            freeElbow + Along(F.FreeForearmAngle, F.ForearmLength),
            hip + Along(-90f - F.ThighSpread, F.ThighLength),
            hip + Along(-90f + F.ThighSpread, F.ThighLength));
    }

    private readonly record struct Joints(
        Vector2 Neck,
        Vector2 Waist,
        Vector2 Hip,
        Vector2 Shoulder,
        Vector2 Elbow,
        Vector2 Hand,
        Vector2 FreeElbow,
        Vector2 FreeHand,
        Vector2 BackKnee,
        Vector2 FrontKnee);
}
