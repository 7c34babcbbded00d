/*
 * Assembles a complete rocket launcher in a fixed order: the jointed body first, then its muzzle
 * parts, then both kinds of rocket with their blasts, and last the Bazouka component, which
 * receives references to all of these. Ordinary rockets deal their damage through their hits and
 * small blasts aimed at the opponent, while the power rocket's own hit does none and leaves the
 * outcome to its growing blast. The flash, the rockets and the round-ending blast are built once
 * and left switched off, to be reused during play.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.RocketLauncherTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's rocket launcher "Bazouka1" ("Bazouka2" for the second fighter) with its loaded-warhead
/// indicator and muzzle flash, its pool of ordinary rockets (each exploding into a small blast of its own), and the
/// heavy power rocket, which explodes into the round-ending blast.
/// </summary>
public static class RocketLauncherBuilder
{
    public const string Kind = "rocket-launcher";

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var suffix = side.WeaponSuffix;
        // The angle given here is replaced just below: facing right, 20 becomes 110, which points
        // the tube's −y at 20 degrees; facing left it becomes 250, pointing −y at 160.
        var launcher = WeaponParts.Body(scene, fighter, "Bazouka" + suffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // Its tube runs along its own −y, so the build angle is the hold angle turned a quarter, mirrored per side.
        launcher.Transform.Angle = side.Facing > 0f ? T.HoldAngle + 90f : 270f - T.HoldAngle;
        launcher.AddComponent<BoxCollider2D>(c =>
        {
            // With the current tuning the box is 0.3 by 1.85 and centred at y = −0.675, so it
            // spans exactly 0.25 down to −1.6.
            c.Size = new Vector2(T.TubeWidth, T.TubeBackY - T.MuzzleY);
            c.Offset = new Vector2(0f, (T.TubeBackY + T.MuzzleY) / 2f);
        });
        WeaponParts.Paint(launcher, RocketSprites.Launcher());
        WeaponParts.HoldInHand(launcher, fighter, T.GripLimits);

        var warhead = AtMuzzle(scene, launcher, "Ogive");
        var indicator = warhead.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = RocketSprites.LoadedWarhead();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
        var flash = AtMuzzle(scene, launcher, "Flash Bazouka");
        flash.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Burst("Flash Bazouka", T.FlashOuter, T.FlashInner, 8, Palette.Flame);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 1;
        });
        flash.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.FlashSteps);
        flash.SetActive(false);

        var boom = SoundBank.Get(SoundNames.Explosion);
        var opponent = (targets.OpponentBar, targets.Opponent.BodyParts);
        // The pool hands its rockets back switched off, so unlike the power rocket below they need
        // no SetActive call.
        var rockets = ProjectileBuilder.Pool(scene, fighter, targets, "Roquette" + suffix, T.PoolSize, T.Rocket, RocketSprites.Rocket());
        for (var i = 0; i < rockets.Length; i++)
        {
            // Each rocket gets its own blast under the same index, so rockets exploding close
            // together do not compete for one.
            var blast = ExplosionBuilder.Build(scene, WeaponPools.Name("Explosion Roquette" + suffix, i), WeaponPools.Name("KnockBack Roquette" + suffix, i), T.RocketBlast, opponent);
            ExplosionBuilder.Explosive(rockets[i], blast, boom, targets.Sound);
            Trail(scene, rockets[i]);
        }

        var powerName = "SuperRoquette" + suffix;
        var impact = WeaponParts.Impact(scene, side, "Impact " + powerName, ChargedWeaponTuning.ImpactLifetime);
        var power = ProjectileBuilder.Build(scene, fighter, targets, powerName, T.PowerRocket, RocketSprites.PowerRocket(), impact);
        ExplosionBuilder.Explosive(power, RoundEndingBlast(scene, "Explosion Bazouka" + suffix), boom, targets.Sound);
        Trail(scene, power);
        // ProjectileBuilder.Build returns its projectile switched on, so without this the power
        // rocket would be live in the scene from the start.
        power.SetActive(false);

        // Neither component is added in this method, so the WeaponParts calls must come first; the
        // null-forgiving marks check nothing at run time.
        var body = launcher.GetComponent<Rigidbody2D>()!;
        var hinge = launcher.GetComponent<HingeJoint2D>()!;
        launcher.AddComponent<Bazouka>(b =>
        {
            b.PlayerOneOrTwo = side.IsSecond;
            b.arrow = rockets;
            b.SuperBullet = power;
            b.BulletSpeed = new Vector2(T.SideImpulse, 0f);
            // As an impulse, 3 on a 0.2 kg rocket gives about 15 units per second, so changing the
            // rocket's mass changes its speed too.
            b.SpeedBull = T.LaunchImpulse;
            b.leftJoystick = sticks.Left;
            b.rightJoystick = sticks.Right;
            b.speed = T.Carry;
            b.gunsprite = indicator;
            b.maniment = T.Handling;
            b.mainHing = hinge;
            b.SuperShootParticle = flash;
            b.PowerAbility = SoundBank.Get(SoundNames.RocketLaunch);
            b.PowerAbilityBigShot = SoundBank.Get(SoundNames.RocketBig);
        });
        return new WeaponRig(Kind, [launcher], body);
    }

    private static GameObject AtMuzzle(Scene scene, GameObject launcher, string name)
    {
        var part = scene.CreateObject(name, launcher);
        part.Layer = launcher.Layer;
        // Being a child of the launcher, the part follows the tube's end as it swings.
        part.Transform.LocalPosition = new Vector3(0f, T.MuzzleY, 0f);
        return part;
    }

    /// <summary>The smoke a rocket leaves where it has flown.</summary>
    private static void Trail(Scene scene, GameObject rocket)
    {
        // Parented to the rocket, the smoke travels and is switched off with it; 40 puffs a second
        // lasting 0.35 s keep about 14 alive.
        var smoke = scene.CreateObject("Fumee", rocket);
        smoke.Layer = rocket.Layer;
        smoke.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Palette.Cloud;
            p.EmissionRate = T.TrailRate;
            p.Lifetime = T.TrailLifetime;
            p.Size = T.TrailSize;
            p.Trail = true;
            p.SortingLayer = Sorting.Fighters;
        });
    }

    /// <summary>The blast that grows from where the power rocket explodes until it reaches a fighter, who loses the round.</summary>
    private static GameObject RoundEndingBlast(Scene scene, string name)
    {
        // Unlike the small blasts, this one is given no opponent and sits on the Ground layer, so
        // nothing here ties it to one side.
        var blast = scene.CreateObject(name);
        blast.Layer = Layers.Ground;
        blast.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.BlastBaseRadius;
            // A trigger detects overlaps without pushing bodies, and zero density keeps the circle
            // from adding mass.
            c.IsTrigger = true;
            c.Density = 0f;
        });
        blast.AddComponent<SpriteRenderer>(r =>
        {
            // The picture is drawn from the same base radius as the collider, so the two match at
            // size 1 and must change together.
            r.Sprite = RocketSprites.Blast();
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 3;
        });
        blast.AddComponent<explosion>(e =>
        {
            e.taille = T.BlastStartSize;
            // Growing by 1 a step from 5 to 200 takes 195 steps.
            e.MaxTaille = T.BlastMaxSize;
        });
        blast.SetActive(false);
        return blast;
    }
}
