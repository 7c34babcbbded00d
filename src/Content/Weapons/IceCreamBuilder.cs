using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.IceCreamTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's ice cannon: "IceCream1" (or "IceCream2") in the hand with its snowflake, and at the scene's root
/// the one scoop it fires, "Boule1", the ice mountain "Iceberg1" and its solid "IcebergCollision1", all switched
/// off and all on the side's weapon layer: the other fighter meets the ice, its own fighter passes through it.
/// </summary>
public static class IceCreamBuilder
{
    public const int Row = 10;

    /// <summary>The solid's square, stood on its corner: this wide, its corners lie one unit from its centre.</summary>
    private static readonly float diamondSide = MathF.Sqrt(2f);

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var cannon = GunParts.Body(scene, fighter, "IceCream" + side.WeaponSuffix, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, T.GripLimits, IceCreamSprites.Cannon(), T.BarrelWidth, T.BarrelStartY, T.BarrelEndY);
        var impact = WeaponParts.Hits(scene, cannon, fighter, targets, T.Hits);
        var mark = Mark(scene, cannon, side);

        var mountain = Mountain(scene, side);
        var solid = Solid(scene, side);
        var scoop = Scoop(scene, fighter, targets, mountain, solid);
        var body = cannon.GetComponent<Rigidbody2D>()!;
        cannon.AddComponent<IceCream>(c =>
        {
            c.PlayerOneOrTwo = side.IsSecond;
            c.isBlue = !side.IsSecond;
            c.maniment = T.Handling;
            c.leftJoystick = sticks.Left;
            c.rightJoystick = sticks.Right;
            c.Montagne = scoop;
            c.symboleUlt = mark;
            c.PowerAbility = SoundBank.Get(SoundNames.IceShot);
        });

        // The scoop and the mountain stay out of the objects weapon assignment switches on: they show only when fired.
        return new WeaponRig(WeaponChoice.CommandName(Row), [cannon], body, Impact: impact);
    }

    private static SpriteRenderer Mark(Scene scene, GameObject cannon, FighterSide side)
    {
        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, cannon);
        mark.Layer = side.WeaponLayer;
        mark.Transform.LocalPosition = new Vector3(0f, T.MarkY, 0f);
        return mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = IceCreamSprites.Snowflake();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
    }

    /// <summary>The scoop: a projectile that hurts what it hits and raises the mountain there, trailing frost.</summary>
    private static GameObject Scoop(Scene scene, FighterRig fighter, WeaponTargets targets, GameObject mountain, GameObject solid)
    {
        var scoop = ProjectileBuilder.Pool(scene, fighter, targets, "Boule" + fighter.Side.WeaponSuffix, 1, T.Scoop, IceCreamSprites.Scoop())[0];
        scoop.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.Frost;
            p.EmissionRate = T.FrostRate * 2f;
            p.Lifetime = T.FrostLifetime * 0.5f;
            p.Size = T.FrostSize;
            p.Trail = true;
            p.SortingLayer = Sorting.Fighters;
            p.SortingOrder = Sorting.Weapon - 1;
        });
        var burst = Burst(scene, fighter.Side);
        scoop.AddComponent<MontagneApp>(m =>
        {
            m.Montagne = mountain;
            m.MontagneCollision = solid;
            m.DropReach = T.DropReach;
            m.Eclats = burst;
        });
        return scoop;
    }

    /// <summary>The scoop breaking: a short spray of snow, shown for a moment where it touched.</summary>
    private static GameObject Burst(Scene scene, FighterSide side)
    {
        var burst = scene.CreateObject("Eclats" + side.WeaponSuffix);
        burst.Layer = side.WeaponLayer;
        burst.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.Frost;
            p.EmissionRate = T.BurstRate;
            p.Lifetime = T.BurstLifetime;
            p.Speed = T.BurstSpeed;
            p.Spread = 360f;
            p.Size = T.BurstSize;
            p.GravityScale = 0.6f;
            p.SortingLayer = Sorting.Foreground;
        });
        burst.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.BurstSteps);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>The ice mountain's look: see-through ice that grows with its sound, shedding frost.</summary>
    private static GameObject Mountain(Scene scene, FighterSide side)
    {
        var mountain = scene.CreateObject("Iceberg" + side.WeaponSuffix);
        mountain.Layer = side.WeaponLayer;
        mountain.Transform.LocalScale = Vector3.Zero;
        mountain.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = IceCreamSprites.Mountain();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = -4;
        });
        mountain.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.Frost;
            p.EmissionRate = T.FrostRate;
            p.Lifetime = T.FrostLifetime;
            p.Speed = T.FrostSpeed;
            p.Spread = T.FrostSpread;
            p.Size = T.FrostSize;
            p.GravityScale = 0.2f;
            p.SortingLayer = Sorting.Foreground;
        });
        Grows(mountain, sound: true, solid: null);
        mountain.SetActive(false);
        return mountain;
    }

    /// <summary>
    /// The mountain's solid, tagged as ground so that fighters stand and land on it: a square stood on its corner,
    /// whose upper half is the mountain's outline and whose lower half lies in the ground under it, so that anything
    /// the growing ice overlaps above its foot is pushed up its flanks, never down into the floor. It is refitted in
    /// place as it grows, keeping its contacts, so its growth allocates nothing.
    /// </summary>
    private static GameObject Solid(Scene scene, FighterSide side)
    {
        var solid = scene.CreateObject("IcebergCollision" + side.WeaponSuffix);
        solid.Layer = side.WeaponLayer;
        solid.Tag = Tags.Ground;
        solid.Transform.LocalScale = Vector3.Zero;
        var diamond = scene.CreateObject("Glace", solid);
        diamond.Layer = side.WeaponLayer;
        diamond.Tag = Tags.Ground;
        diamond.Transform.LocalAngle = 45f;
        var box = diamond.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(diamondSide, diamondSide);
            c.Friction = T.IceFriction;
            c.RefitOnRescale = true;
            c.Enabled = false;
        });
        Grows(solid, sound: false, solid: box);
        solid.SetActive(false);
        return solid;
    }

    private static void Grows(GameObject obj, bool sound, Collider2D? solid) =>
        obj.AddComponent<Montagne>(m =>
        {
            m.Maxtaille = T.GrowthAddend;
            m.rationGrossi = T.GrowthDivisor;
            m.rationTaille = T.WidthDivisor;
            m.HasSound = sound;
            m.PowerAbility = sound ? SoundBank.Get(SoundNames.IceGrow) : null;
            m.Solid = solid;
            m.SolidFrom = T.SolidFrom;
            m.Life = T.Life;
            m.MeltSteps = T.MeltSteps;
            m.MeltRate = T.MeltRate;
        });
}
