using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.FauxTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's scythe: "Faux1" (or "Faux2") in the hand, with its indicator bead, and at the scene's root,
/// switched off until the power sets it, its ring "Anneau1" (or "Anneau2"): a circle trigger on the side's weapon
/// layer that draws the other fighter in, drawn as a pale outline with a faint veil inside.
/// </summary>
public static class FauxBuilder
{
    public const int Row = 17;

    private const float edge = 0.035f;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;

        // The picture bends its blade over +y; facing right it is flipped, so the blade curves down ahead of the fighter.
        var across = side.Facing > 0f ? -1f : 1f;
        var scythe = WeaponParts.Body(scene, fighter, "Faux" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        scythe.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.SnathToX - T.SnathFromX, T.SnathThickness);
            c.Offset = new Vector2((T.SnathFromX + T.SnathToX) / 2f, 0f);
        });
        scythe.AddComponent<PolygonCollider2D>(c => c.Points = [.. T.Blade.Select(p => p with { Y = p.Y * across })]);
        WeaponParts.Paint(scythe, new Sprite("Faux", IconPen.Outlined(ScytheShapes(), edge, Palette.Outline)));
        scythe.GetComponent<SpriteRenderer>()!.FlipY = across < 0f;
        WeaponParts.HoldInHand(scythe, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, scythe, fighter, targets, T.Hits);

        var mark = scene.CreateObject("SymboleUlt", scythe);
        mark.Layer = side.WeaponLayer;
        mark.Transform.LocalPosition = new Vector3(T.MarkAt.X, T.MarkAt.Y * across, 0f);
        var indicator = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("Symbole", [SpriteShape.Circle(Vector2.Zero, T.MarkRadius + 0.03f, Palette.Outline), SpriteShape.Circle(Vector2.Zero, T.MarkRadius, Palette.White)]);
            r.Color = WeaponAim.ReadyColor(!side.IsSecond, WeaponAim.ReadyYellow);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var ring = Ring(scene, side);
        var body = scythe.GetComponent<Rigidbody2D>()!;
        scythe.AddComponent<Faux>(f =>
        {
            f.PlayerOneOrTwo = side.IsSecond;
            f.isBlue = !side.IsSecond;
            f.maniment = T.Handling;
            f.leftJoystick = sticks.Left;
            f.rightJoystick = sticks.Right;
            f.ObjectEnvoi = ring;
            f.symboleUlt = indicator;
            f.PlayerParent = fighter.Root;
            f.PowerAbility = SoundBank.Get(SoundNames.ScytheGhost);
        });

        // The ring is no object weapon assignment switches on: it shows only when the power sets it.
        return new WeaponRig(WeaponChoice.CommandName(Row), [scythe], body, Impact: impact);
    }

    /// <summary>
    /// The ring: a trigger circle of its own (no body), resized in place each step as it shrinks, with a pull towards
    /// its centre on the other fighter's body parts inside it; on the side's weapon layer, so it never meets its own fighter.
    /// </summary>
    private static GameObject Ring(Scene scene, FighterSide side)
    {
        var ring = scene.CreateObject("Anneau" + side.WeaponSuffix);
        ring.Layer = side.WeaponLayer;
        var circle = ring.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = Faux.RingRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.RefitOnRescale = true;
            c.Density = 0f;
        });
        ring.AddComponent<PointEffector2D>(e =>
        {
            e.ForceMagnitude = T.RingPull;
            e.ForceMode = EffectorForceMode2D.Constant;
            e.ColliderMask = 1u << side.OpponentBodyLayer;
        });
        var outline = ring.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = false;
            l.Positions = new Vector3[T.RingPoints + 1];
            l.StartColor = T.RingColor;
            l.EndColor = T.RingInner;
            l.StartWidth = T.RingWidth;
            l.EndWidth = T.RingWidth;
            l.SortingLayer = Sorting.Fighters;
            l.SortingOrder = Sorting.Face;
        });
        var veil = scene.CreateObject("Voile", ring);
        veil.Layer = ring.Layer;
        veil.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Voile", 1f, Palette.White);
            r.Color = T.Veil;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = 0;
        });
        ring.AddComponent<ShrinkingRing>(s =>
        {
            s.Ring = circle;
            s.Outline = outline;
            s.Fill = veil;
        });
        ring.SetActive(false);
        return ring;
    }

    /// <summary>The menu's scythe, turned so its snath runs along +x from the grip, the blade at its far end bending over +y.</summary>
    private static List<SpriteShape> ScytheShapes() =>
        IconPen.Placed(BladeIcons.Scythe(), new Vector2(T.GripAlongIcon * T.Scale, T.GripAcrossIcon * T.Scale), -82f, T.Scale);
}
