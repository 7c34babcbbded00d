/*
 * Assembles the katana as a small tree of scene objects: a physical blade held in the hand, with
 * the indicator and the flames as its children. Build makes the blade with its colliders, picture,
 * grip and hit handling first, then the children, and last the katana component, which receives
 * references to both children and the two joysticks. Shapes come from KatanaSprites and numbers
 * from KatanaTuning, while the fighter's side decides names, layers and mirroring. The returned
 * rig carries the blade, its rigid body and the hit handler.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.KatanaTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's katana, "Katana1" (or "Katana2"): the curved blade in the hand, the indicator line along its
/// edge ("Symbole") and its flames ("Feu"), hidden until the power lights them. The second fighter's katana is
/// mirrored across its blade, so both keep the edge below.
/// </summary>
public static class KatanaBuilder
{
    /// <summary>
    /// Build turns this row into the rig's command name through WeaponChoice, so it has to stay in
    /// step with that class's numbering.
    /// </summary>
    public const int Row = 14;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var blade = WeaponParts.Body(scene, fighter, "Katana" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        var mirrored = side.Facing < 0f;
        // FlipY turns only the picture, so the collider is mirrored in its points: with Facing −1
        // a corner at y = 0.1 goes to −0.1.
        blade.AddComponent<PolygonCollider2D>(c => c.Points = KatanaSprites.BladeHull(side.Facing));
        blade.AddComponent<BoxCollider2D>(c =>
        {
            // The guard's box is centred on the blade's axis (y = 0), so it fits both sides
            // without mirroring.
            c.Size = new Vector2(T.GuardThickness, T.GuardHeight);
            c.Offset = new Vector2(T.GuardX, 0f);
        });
        WeaponParts.Paint(blade, KatanaSprites.Katana());
        blade.GetComponent<SpriteRenderer>()!.FlipY = mirrored;
        WeaponParts.HoldInHand(blade, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, blade, fighter, targets, T.Hits);

        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, blade);
        mark.Layer = side.WeaponLayer;
        var markSprite = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = KatanaSprites.Mark();
            r.FlipY = mirrored;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        // Built before the katana component, which needs the finished object for its fire field.
        var fire = Flames(scene, blade, side);
        var body = blade.GetComponent<Rigidbody2D>()!;
        blade.AddComponent<katana>(k =>
        {
            k.PlayerOneOrTwo = side.IsSecond;
            k.isBlue = !side.IsSecond;
            k.maniment = T.Handling;
            k.leftJoystick = sticks.Left;
            k.rightJoystick = sticks.Right;
            k.fire = fire;
            k.symboleUlt = markSprite;
            k.PowerAbility = SoundBank.Get(SoundNames.KatanaFire);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [blade], body, Impact: impact);
    }

    /// <summary>
    /// The flames: tongues along the blade behind it, and flame particles rising from points along it, born yellow
    /// and dying red. Hidden until the power.
    /// </summary>
    private static GameObject Flames(Scene scene, GameObject blade, FighterSide side)
    {
        var fire = scene.CreateObject("Feu" + side.WeaponSuffix, blade);
        fire.Layer = side.WeaponLayer;
        fire.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = KatanaSprites.Flames();
            r.FlipY = side.Facing < 0f;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon - 1;
        });
        foreach (var point in KatanaSprites.FirePoints())
        {
            var flame = scene.CreateObject("Flamme", fire);
            flame.Layer = side.WeaponLayer;
            // The blade bows off its axis, so each point's y takes the sign of Facing to stay on
            // the flipped picture.
            flame.Transform.LocalPosition = new Vector3(point.X, point.Y * side.Facing, 0f);
            flame.AddComponent<ParticleEmitter>(p =>
            {
                p.StartColor = T.FireYoung;
                p.EndColor = T.FireOld;
                p.ColorOverLife = true;
                p.EmissionRate = T.FireRate;
                p.Lifetime = T.FireLifetime;
                p.Speed = T.FireSpeed;
                // Particles leave in all directions; their common drift comes from GravityScale
                // below.
                p.Spread = 360f;
                p.Size = T.FireSize;
                p.GravityScale = T.FireRise;
                p.SortingLayer = Sorting.Foreground;
            });
        }

        fire.SetActive(false);
        return fire;
    }
}
