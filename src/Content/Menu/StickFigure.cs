using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Content.Fighters;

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
    private static readonly float lift = (FighterTuning.ThighLength * MathF.Cos(FighterTuning.ThighSpread * GameMath.Deg2Rad)) + FighterTuning.ShinLength + FighterTuning.LimbRadius - FighterTuning.HipHeight;

    /// <summary>Where the head's centre is, in the figure's units.</summary>
    public static Vector2 HeadCenter { get; } = new(0f, FighterTuning.HeadCenterHeight + lift);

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
            r.Sprite = Body(outlineName, look.Facing, FighterTuning.OutlineWidth);
            r.Color = look.Outline;
            r.SortingLayer = look.Layer;
            r.SortingOrder = look.Order + MenuTuning.OutlineOrder;
        });

        var face = scene.CreateObject("Visage", figure);
        face.Transform.LocalPosition = new Vector3(HeadCenter, 0f);
        face.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FaceSprite.Create(FighterTuning.HeadRadius, look.Facing);
            r.SortingLayer = look.Layer;
            r.SortingOrder = look.Order + MenuTuning.FaceOrder;
        });
        return figure;
    }

    /// <summary>The whole body in white; <paramref name="grow"/> widens every piece (the outline's sprite).</summary>
    public static Sprite Body(string name, float facing, float grow)
    {
        var pose = Pose(facing);
        var limb = FighterTuning.LimbRadius + grow;
        var torso = FighterTuning.TorsoRadius + grow;
        var white = Palette.White;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Capsule(pose.Shoulder, pose.FreeElbow, limb, white),
            SpriteShape.Capsule(pose.FreeElbow, pose.FreeHand, limb, white),
            SpriteShape.Circle(pose.FreeHand, FighterTuning.FistRadius + grow, white),
        };
        foreach (var knee in (Vector2[])[pose.BackKnee, pose.FrontKnee])
        {
            var ankle = knee - new Vector2(0f, FighterTuning.ShinLength);
            shapes.Add(SpriteShape.Capsule(pose.Hip, knee, limb, white));
            shapes.Add(SpriteShape.Capsule(knee, ankle, limb, white));
            shapes.Add(SpriteShape.Capsule(ankle - new Vector2(FighterTuning.FootBack * facing, 0f), ankle + new Vector2(FighterTuning.FootForward * facing, 0f), limb, white));
        }

        shapes.Add(SpriteShape.Capsule(pose.Neck, pose.Waist, torso, white));
        shapes.Add(SpriteShape.Capsule(pose.Waist, pose.Hip, torso, white));
        shapes.Add(SpriteShape.Circle(HeadCenter, FighterTuning.HeadRadius + grow, white));
        shapes.Add(SpriteShape.Capsule(pose.Shoulder, pose.Elbow, limb, white));
        shapes.Add(SpriteShape.Capsule(pose.Elbow, pose.Hand, limb, white));
        shapes.Add(SpriteShape.Circle(pose.Hand, FighterTuning.FistRadius + grow, white));
        return new Sprite(name, shapes);
    }

    private static Joints Pose(float facing)
    {
        Vector2 Along(float degrees, float length)
        {
            var (s, c) = MathF.SinCos(degrees * GameMath.Deg2Rad);
            return new Vector2(c * facing, s) * length;
        }

        var hip = new Vector2(0f, FighterTuning.HipHeight + lift);
        var shoulder = new Vector2(0f, FighterTuning.ShoulderHeight + lift);
        var elbow = shoulder + Along(MenuTuning.UpperArmAngle, FighterTuning.UpperArmLength);
        var freeElbow = shoulder + Along(FighterTuning.FreeUpperArmAngle, FighterTuning.UpperArmLength);
        return new Joints(
            new Vector2(0f, FighterTuning.NeckHeight + lift),
            new Vector2(0f, FighterTuning.WaistHeight + lift),
            hip,
            shoulder,
            elbow,
            elbow + Along(MenuTuning.ForearmAngle, FighterTuning.ForearmLength),
            freeElbow,
            freeElbow + Along(FighterTuning.FreeForearmAngle, FighterTuning.ForearmLength),
            hip + Along(-90f - FighterTuning.ThighSpread, FighterTuning.ThighLength),
            hip + Along(-90f + FighterTuning.ThighSpread, FighterTuning.ThighLength));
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
