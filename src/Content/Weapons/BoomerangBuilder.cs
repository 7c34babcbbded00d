using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.BoomerangTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's boomerang: "Boot1" (or "Boot2"), the boomerang with its near arm, its hinge in the hand and its
/// ready mark and flight trail, and its child "Boot11" (or "Boot22"), the far arm, a collider of its own; and its hit
/// flash at the scene's root.
/// </summary>
public static class BoomerangBuilder
{
    public const int Row = 8;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Boot" + side.WeaponSuffix;
        var (shapes, nearArm, farArm) = Drawing(side.Facing);
        var weapon = WeaponParts.Body(scene, fighter, name, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        weapon.AddComponent<PolygonCollider2D>(c => c.Points = nearArm);
        WeaponParts.Paint(weapon, new Sprite("Boomerang", shapes));
        WeaponParts.HoldInHand(weapon, fighter, T.GripLimits);
        var grab = weapon.GetComponent<HingeJoint2D>()!;
        var impact = WeaponParts.Hits(scene, weapon, fighter, targets, T.Hits);

        var other = scene.CreateObject(name + side.WeaponSuffix, weapon);
        other.Tag = Tags.Weapon;
        other.Layer = side.WeaponLayer;
        other.AddComponent<Effacable>();
        other.AddComponent<PolygonCollider2D>(c => c.Points = farArm);

        var elbow = new Vector3(T.Elbow.X * T.Scale, T.Elbow.Y * T.Scale * side.Facing, 0f);
        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, weapon);
        mark.Layer = side.WeaponLayer;
        mark.Transform.LocalPosition = elbow;
        var markSprite = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Symbole", T.MarkRadius, Palette.White);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var trail = scene.CreateObject("Trainee" + side.WeaponSuffix, weapon);
        trail.Layer = side.WeaponLayer;
        trail.Transform.LocalPosition = elbow;
        var streak = trail.AddComponent<ParticleEmitter>(p =>
        {
            p.Trail = true;
            p.PlayOnAwake = false;
            p.StartColor = T.TrailColor;
            p.EmissionRate = T.TrailRate;
            p.Lifetime = T.TrailLifetime;
            p.Size = T.TrailSize;
            p.SortingLayer = Sorting.Fighters;
            p.SortingOrder = Sorting.Weapon - 1;
        });

        var flash = Flash(scene, side, "Eclat " + name);
        var body = weapon.GetComponent<Rigidbody2D>()!;
        weapon.AddComponent<Boomerang>(b =>
        {
            b.PlayerOneOrTwo = side.IsSecond;
            b.bras = fighter.Hand;
            b.leftJoystick = sticks.Left;
            b.rightJoystick = sticks.Right;
            b.speed = T.ThrowImpulse;
            b.retrunspeed = T.ReturnPull;
            b.RecallSteps = T.RecallSteps;
            b.BoomGrab = grab;
            b.BoomStat = weapon.GetComponent<CollisionWeapon>();
            b.AutreBoomerang = other;
            b.explosion = flash;
            b.symboleUlt = markSprite;
            b.TrailBoomerang = streak;
            b.PowerAbility = SoundBank.Get(SoundNames.BoomerangThrow);
            b.PowerCatch = SoundBank.Get(SoundNames.BoomerangCatch);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [weapon, other], body, Impact: impact);
    }

    /// <summary>
    /// The menu icon's boomerang with its near tip on the grip and its chord along +x (its bend on the side the
    /// fighter's +y is up for, so both fighters hold it bend up), and the outlines of its two arms for the colliders:
    /// the icon's own band cut at its middle.
    /// </summary>
    private static (List<SpriteShape> Shapes, Vector2[] NearArm, Vector2[] FarArm) Drawing(float facing)
    {
        var upright = IconPen.Placed(ThrownIcons.Boomerang(), Vector2.Zero, -T.IconTilt);
        var placed = IconPen.Placed(upright, -T.IconNearTip * T.Scale, 0f, T.Scale);
        var shapes = placed.Select(s => s with { Points = [.. s.Points.Select(p => new Vector2(p.X, p.Y * facing))] }).ToList();

        // The band runs out along one edge and back along the other: its first half is one edge, tip to tip.
        var band = shapes[0].Points;
        var half = band.Length / 2;
        var middle = half / 2;
        Vector2[] near = [band[0], band[middle], band[band.Length - middle - 1], band[^1]];
        Vector2[] far = [band[middle], band[half - 1], band[half], band[band.Length - middle - 1]];
        return (shapes, near, far);
    }

    /// <summary>The hit flash: a burst in the boomerang's wood, hidden until a hit places it.</summary>
    private static GameObject Flash(Scene scene, FighterSide side, string name)
    {
        var flash = scene.CreateObject(name);
        flash.Layer = side.WeaponLayer;
        flash.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Burst(name, T.FlashOuter, T.FlashInner, T.FlashPoints, IconPalette.Boomerang);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 1;
        });
        flash.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.FlashSteps);
        flash.SetActive(false);
        return flash;
    }
}
