/*
 * Makes the pieces whose shape, colliders or components go beyond one straight segment, for
 * FighterBuilder to hinge together and wire up. The head, free forearm and shins are rigid parts
 * placed under the root, while the face, fist and charge bar are children of a part and get no
 * body or collider here, so they simply follow it. Body colliders use the fill sizes; the outlines
 * are drawn 0.05 wider and do not collide.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Fighters;

/// <summary>The fighter's pieces that are more than a plain segment: head and face, fists, shins, shield bubble, charge bar.</summary>
internal static class FighterPieces
{
    public static GameObject Head(Scene scene, GameObject root, FighterSide side, Vector2 center)
    {
        var head = BodyParts.Part(scene, root, side, side.HeadName, Tags.Head, center, 0f, FighterTuning.HeadMass);
        head.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = FighterTuning.HeadRadius;
            c.Friction = FighterTuning.BodyFriction;
        });
        BodyParts.Paint(scene, head, side,
            ShapeSprites.Disc("Tete", FighterTuning.HeadRadius, Palette.White),
            ShapeSprites.Disc("Tete contour", FighterTuning.HeadRadius + FighterTuning.OutlineWidth, Palette.White),
            Sorting.BodyOutline,
            Sorting.Body);
        return head;
    }

    /// <summary>The face on the head, drawn looking the way the side faces when built.</summary>
    public static GameObject Face(Scene scene, GameObject head, FighterSide side)
    {
        // The face is an object of its own so that SkinOrientation can turn it without touching
        // the head's collider.
        var face = scene.CreateObject("Visage", head);
        face.Layer = side.BodyLayer;
        face.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FaceSprite.Create(FighterTuning.HeadRadius, side.Facing);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Face;
        });
        return face;
    }

    /// <summary>The steered hand's fist, a sprite of its own over the hand (the hand's collider covers it).</summary>
    public static GameObject Fist(Scene scene, GameObject hand, FighterSide side)
    {
        // No local position is set: the fist sits at the hand's origin, which is the steered end
        // because Build passes that end of the segment first.
        var fist = scene.CreateObject("Poing", hand);
        fist.Layer = side.BodyLayer;
        BodyParts.Paint(scene, fist, side,
            ShapeSprites.Disc("Poing", FighterTuning.FistRadius, Palette.White),
            ShapeSprites.Disc("Poing contour", FighterTuning.FistRadius + FighterTuning.OutlineWidth, Palette.White),
            Sorting.Fist - 1,
            Sorting.Fist);
        return fist;
    }

    /// <summary>
    /// Builds the free forearm from the elbow down, with the fist drawn into its sprite instead of
    /// added as a child. The box collider ends at the hand point and keeps the limb's width, so the
    /// wider fist does not collide.
    /// </summary>
    public static GameObject Forearm(Scene scene, GameObject root, FighterSide side, Vector2 elbow, Vector2 hand)
    {
        var name = side.FreeForearmName;
        var length = Vector2.Distance(elbow, hand);
        // The origin is the elbow, and the part is turned so that its own -y axis runs to the
        // hand; the collider's offset of half the length depends on that.
        var fore = BodyParts.Part(scene, root, side, name, Tags.Limb, elbow, BodyParts.HangingAngle(elbow, hand), FighterTuning.FreeForearmMass);
        fore.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * FighterTuning.LimbRadius, length);
            c.Offset = new Vector2(0f, -length / 2f);
            c.Friction = FighterTuning.BodyFriction;
        });
        BodyParts.Paint(scene, fore, side,
            ShapeSprites.SegmentWithFist(name, length, FighterTuning.LimbRadius, FighterTuning.FistRadius, Palette.White),
            ShapeSprites.SegmentWithFist(name + " contour", length, FighterTuning.LimbRadius + FighterTuning.OutlineWidth, FighterTuning.FistRadius + FighterTuning.OutlineWidth, Palette.White),
            Sorting.BackArmOutline,
            Sorting.BackArm);
        return fore;
    }

    /// <summary>A shin hanging straight down from the knee, ending in a flat sole that grips the floor.</summary>
    public static GameObject Shin(Scene scene, GameObject root, FighterSide side, string name, Vector2 knee)
    {
        var f = side.Facing;
        var shin = BodyParts.Part(scene, root, side, name, Tags.Limb, knee, 0f, FighterTuning.ShinMass);
        shin.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * FighterTuning.LimbRadius, FighterTuning.ShinLength);
            c.Offset = new Vector2(0f, -FighterTuning.ShinLength / 2f);
            c.Friction = FighterTuning.BodyFriction;
        });
        // A second collider on the same body gives the sole its own friction, 1.1 against 0.4 for
        // the leg.
        shin.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(FighterTuning.FootForward + FighterTuning.FootBack + (2f * FighterTuning.LimbRadius), FighterTuning.SoleThickness);
            // Facing right, the sole is 0.26 + 0.08 + 0.21 = 0.55 long with its centre 0.09 ahead,
            // so it reaches 0.365 in front of the ankle and 0.185 behind, matching
            // FootMounts.SoleAhead and SoleBehind. Its underside is 0.075 below the ankle.
            c.Offset = new Vector2((FighterTuning.FootForward - FighterTuning.FootBack) / 2f * f, -FighterTuning.ShinLength);
            c.Friction = FighterTuning.SoleFriction;
        });
        BodyParts.Paint(scene, shin, side,
            ShapeSprites.Shin(name, FighterTuning.ShinLength, FighterTuning.LimbRadius, FighterTuning.FootForward, FighterTuning.FootBack, f, Palette.White),
            ShapeSprites.Shin(name + " contour", FighterTuning.ShinLength, FighterTuning.LimbRadius + FighterTuning.OutlineWidth, FighterTuning.FootForward, FighterTuning.FootBack, f, Palette.White),
            Sorting.BodyOutline,
            Sorting.Body);
        return shin;
    }

    /// <summary>The shield bubble: inactive until raised, then a growing circle that blocks the other side.</summary>
    public static GameObject Shield(Scene scene, GameObject root, FighterSide side, Vector2 center)
    {
        // Placed under the root and not the chest, so the bubble does not turn with the torso.
        var shield = scene.CreateObject(side.Part("Bulle"), root);
        shield.Layer = side.WeaponLayer;
        shield.Transform.Position = new Vector3(center, 0f);
        shield.Transform.LocalScale = new Vector3(FighterTuning.ShieldBaseSize, FighterTuning.ShieldBaseSize, FighterTuning.ShieldBaseSize);
        shield.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Bubble("Bulle", FighterTuning.ShieldUnitRadius, side.ShieldColor, side.ShieldRimColor, Palette.ShieldShine);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Shield;
        });
        shield.AddComponent<CircleCollider2D>(c =>
        {
            // A radius of 0.5 makes the scale equal to the diameter: 0.8 at the start is a circle
            // of radius 0.4, and 6 is one of radius 3. The sprite uses the same radius, so picture
            // and collider grow together.
            c.Radius = FighterTuning.ShieldUnitRadius;
            c.Bounciness = FighterTuning.ShieldBounciness;
        });
        shield.AddComponent<DestroyInTime>(d => d.timeToDesactive = FighterTuning.ShieldLifetime);
        shield.AddComponent<BouclierAbility>(b =>
        {
            b.baseSize = FighterTuning.ShieldBaseSize;
            b.sizeMax = FighterTuning.ShieldMaxSize;
            b.growFactor = FighterTuning.ShieldGrowFactor;
        });
        // Switched off only once its components are set up; the controller is then handed the
        // inactive bubble.
        shield.SetActive(false);
        return shield;
    }

    /// <summary>
    /// Makes the bar 0.72 above the head's centre, which is 0.32 clear of the top of the head. As a
    /// child of the head it tilts along with it.
    /// </summary>
    public static GameObject ChargeBar(Scene scene, GameObject head)
    {
        var bar = scene.CreateObject("Barre Capacite", head);
        bar.Transform.LocalPosition = new Vector3(0f, FighterTuning.ChargeBarHeight, 0f);
        // Zero scale and the clear colour below each hide the bar, so both must change before it
        // shows. Steer hands its renderer to the controller.
        bar.Transform.LocalScale = Vector3.Zero;
        bar.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.UnitBar("Barre Capacite", Palette.White);
            r.Color = Color.Clear;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = Sorting.ChargeBar;
        });
        return bar;
    }
}
