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
using T = WobbleDuel.Content.Weapons.ShurikenTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's throwing star: "Shuriken1" (or "Shuriken2") in the hand, with its ready mark, its fireball-ready
/// flame and its fireball flames as children, and the one star it throws, "Etoile1" (or "Etoile2"), at the scene's root.
/// </summary>
public static class ShurikenBuilder
{
    public const int Row = 28;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var weapon = WeaponParts.Body(scene, fighter, "Shuriken" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        weapon.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.ColliderRadius;
            c.Offset = new Vector2(T.StarX, 0f);
        });
        WeaponParts.Paint(weapon, StarSprite("Shuriken", new Vector2(T.StarX, 0f), T.StarRadius));
        WeaponParts.HoldInHand(weapon, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, weapon, fighter, targets, T.Hits);

        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, weapon);
        mark.Layer = side.WeaponLayer;
        mark.Transform.LocalPosition = new Vector3(T.StarX, 0f, 0f);
        var markSprite = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Symbole", T.MarkRadius, Palette.White);
            r.Color = WeaponAim.ReadyColor(!side.IsSecond, WeaponAim.ReadyYellow);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
            r.Enabled = false;
        });

        var fireReady = scene.CreateObject("FeuPret" + side.WeaponSuffix, weapon);
        fireReady.Layer = side.WeaponLayer;
        fireReady.Transform.LocalPosition = new Vector3(T.StarX, 0f, 0f);
        fireReady.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Burst("FeuPret", T.ReadyFlameSize, T.ReadyFlameSize * 0.45f, 6, Palette.Flame);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
        fireReady.SetActive(false);

        var fire = Fireball(scene, weapon, side);
        var star = Star(scene, fighter, targets);
        var body = weapon.GetComponent<Rigidbody2D>()!;
        weapon.AddComponent<Shuriken>(s =>
        {
            s.PlayerOneOrTwo = side.IsSecond;
            s.isBlue = !side.IsSecond;
            s.maniment = T.Handling;
            s.Cooldown = T.StartCooldown;
            s.leftJoystick = sticks.Left;
            s.rightJoystick = sticks.Right;
            s.Montagne = star;
            s.fire = fire;
            s.symboleUlt = markSprite;
            s.FireCooldownIndic = fireReady;
            s.PlayerParent = fighter.Root;
            s.PowerAbility = SoundBank.Get(SoundNames.StarThrow);
            s.PowerAbilityUltime = SoundBank.Get(SoundNames.Fireball);
        });
        // The star stays out of the objects weapon assignment switches on: it shows only when thrown.
        return new WeaponRig(WeaponChoice.CommandName(Row), [weapon], body, Impact: impact);
    }

    /// <summary>The thrown star: one projectile, thrown again from the hand even while it still flies.</summary>
    private static GameObject Star(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var pool = ProjectileBuilder.Pool(scene, fighter, targets, "Etoile" + fighter.Side.WeaponSuffix, 1, T.Star, StarSprite("Etoile", Vector2.Zero, T.ThrownStarRadius));
        var star = pool[0];
        star.GetComponent<Rigidbody2D>()!.AngularDrag = T.ThrownStarAngularDrag;
        return star;
    }

    /// <summary>
    /// The fireball around the weapon: a ring of flame tongues, a hot core and rising sparks, hidden until the power
    /// lights it. Its circle hits through the weapon's own hitting part while the weapon's collider is off.
    /// </summary>
    private static GameObject Fireball(Scene scene, GameObject weapon, FighterSide side)
    {
        var fire = scene.CreateObject("Feu" + side.WeaponSuffix, weapon);
        fire.Layer = side.WeaponLayer;
        fire.Transform.LocalPosition = new Vector3(T.StarX, 0f, 0f);
        fire.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FlameSprite();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon - 1;
        });
        fire.AddComponent<CircleCollider2D>(c => c.Radius = T.FireballHitRadius);
        fire.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Palette.Flame;
            p.EmissionRate = T.FireRate;
            p.Lifetime = T.FireLifetime;
            p.Speed = T.FireSpeed;
            p.Spread = T.FireSpread;
            p.Size = T.FireSize;
            p.SortingLayer = Sorting.Foreground;
        });
        fire.SetActive(false);
        return fire;
    }

    /// <summary>The four-pointed star of the menu icon, scaled to <paramref name="radius"/> around <paramref name="center"/>.</summary>
    private static Sprite StarSprite(string name, Vector2 center, float radius) =>
        new(name, IconPen.Placed(ThrownIcons.Shuriken(), center, 0f, radius));

    private static Sprite FlameSprite()
    {
        const int tongues = 9;
        var outer = new Vector2[tongues * 2];
        var inner = new Vector2[tongues * 2];
        for (var i = 0; i < outer.Length; i++)
        {
            var angle = MathF.Tau * i / outer.Length;
            var tip = i % 2 == 0;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            outer[i] = dir * T.FireballRadius * (tip ? 1f : 0.62f);
            inner[i] = dir * T.FireballRadius * (tip ? 0.72f : 0.45f);
        }

        return new Sprite("Feu",
        [
            SpriteShape.Polygon(T.FireOuter, outer),
            SpriteShape.Polygon(Palette.Flame, inner),
            SpriteShape.Circle(Vector2.Zero, T.FireballRadius * 0.4f, Palette.Spark),
        ]);
    }
}
