using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.PortalGunTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's portal gun ("PortalGun1" or "PortalGun2") with its lamp, and its two portals at the scene's
/// root, each the other's partner: "Portail A1" fired first (the side's first colour) and "Portail B1" (its second).
/// </summary>
public static class PortalGunBuilder
{
    public const int Row = 16;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var gun = WeaponParts.Body(scene, fighter, "PortalGun" + side.WeaponSuffix, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // The barrel (local −x) carries on the forearm (the hand's own +y), and the handle hangs below it on both
        // sides: the second fighter's picture and barrel are mirrored across the gun's x axis.
        gun.Transform.Angle = fighter.Hand.Transform.Angle - 90f;
        var axis = T.BarrelAxis * side.Facing;
        gun.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.BarrelStartX - T.BarrelEndX, T.BarrelWidth);
            c.Offset = new Vector2((T.BarrelStartX + T.BarrelEndX) / 2f, axis);
        });
        WeaponParts.Paint(gun, PortalSprites.Gun());
        gun.GetComponent<SpriteRenderer>()!.FlipY = side.Facing < 0f;
        WeaponParts.HoldInHand(gun, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, gun, fighter, targets, T.Hits);
        var lamp = Lamp(scene, gun, side, axis);

        var (first, second) = side.IsSecond ? (T.RedFirst, T.RedSecond) : (T.BlueFirst, T.BlueSecond);
        var portal2 = Portal(scene, fighter, "Portail A" + side.WeaponSuffix, first);
        var portal1 = Portal(scene, fighter, "Portail B" + side.WeaponSuffix, second);
        portal1.GetComponent<Portal>()!.AutrePortal = portal2;
        portal2.GetComponent<Portal>()!.AutrePortal = portal1;

        var body = gun.GetComponent<Rigidbody2D>()!;
        gun.AddComponent<PortalGun>(g =>
        {
            g.PlayerOneOrTwo = side.IsSecond;
            g.SuperBullet1 = portal1;
            g.SuperBullet2 = portal2;
            g.BulletSpeed = new Vector2(0f, T.LaunchSideImpulse);
            g.Speed = T.LaunchImpulse;
            g.speed = T.Drift;
            g.maniment = T.Handling;
            g.leftJoystick = sticks.Left;
            g.rightJoystick = sticks.Right;
            g.PowerAbility1 = SoundBank.Get(SoundNames.PortalShot1);
            g.PowerAbility2 = SoundBank.Get(SoundNames.PortalShot2);
            g.symboleUlt = lamp;
            g.Portal1Color = second;
            g.Portal2Color = first;
            g.SpentColor = T.LampSpent;
        });

        // The portals stay out of the objects weapon assignment switches on: they show only when fired.
        return new WeaponRig(WeaponChoice.CommandName(Row), [gun], body, Impact: impact);
    }

    /// <summary>The lamp at the muzzle, tinted by the gun.</summary>
    private static SpriteRenderer Lamp(Scene scene, GameObject gun, FighterSide side, float axis)
    {
        var lamp = scene.CreateObject("Voyant" + side.WeaponSuffix, gun);
        lamp.Layer = side.WeaponLayer;
        lamp.Transform.LocalPosition = new Vector3(T.LampX, axis, 0f);
        return lamp.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PortalSprites.Lamp();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
    }

    /// <summary>
    /// One portal, switched off: a light weightless body whose small core stops at the arena's solids (it meets
    /// nothing else), a trigger on the ground layer so that both fighters' bodies and every projectile reach it, its
    /// rim, its turning swirl with sparkles, and its closed look over them.
    /// </summary>
    private static GameObject Portal(Scene scene, FighterRig fighter, string name, Color color)
    {
        var portal = scene.CreateObject(name);
        portal.Layer = Layers.Intangible;
        portal.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.PortalMass;
            rb.GravityScale = 0f;
            rb.LinearDrag = T.PortalLinearDrag;
            rb.AngularDrag = T.PortalAngularDrag;
            rb.IsBullet = true;
        });
        portal.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.CoreRadius;
            c.Friction = T.PortalFriction;
            c.Bounciness = 0f;
        });
        portal.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PortalSprites.Rim(color);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = -3;
        });

        var passage = scene.CreateObject("Passage", portal);
        passage.Layer = Layers.Ground;
        passage.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.TriggerRadius;
            c.IsTrigger = true;
        });

        var swirl = scene.CreateObject("Tourbillon", portal);
        swirl.Layer = portal.Layer;
        swirl.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PortalSprites.Swirl(color);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = -2;
        });
        swirl.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Color.Lerp(color, Palette.White, 0.4f);
            p.EmissionRate = T.SparkRate;
            p.Lifetime = T.SparkLifetime;
            p.Speed = T.SparkSpeed;
            p.Spread = 180f;
            p.Size = T.SparkSize;
            p.SortingLayer = Sorting.Foreground;
        });

        var closed = scene.CreateObject("PortalFermer", portal);
        closed.Layer = portal.Layer;
        closed.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PortalSprites.Closed(color);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = -1;
        });

        portal.AddComponent<Portal>(p =>
        {
            p.timeToDesactive = T.PortalLife;
            p.PortalFermer = closed;
            p.PowerAbility1 = SoundBank.Get(SoundNames.PortalWarp);
            p.Owner = fighter.Root;
            p.OwnerGrace = T.OwnerGrace;
            p.BoundsMin = T.BoundsMin;
            p.BoundsMax = T.BoundsMax;
            p.Swirl = swirl.Transform;
            p.SwirlSpeed = T.SwirlSpeed;
            p.LandingMargin = T.LandingMargin;
        });
        portal.SetActive(false);
        return portal;
    }
}
