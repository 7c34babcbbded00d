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
using C = WobbleDuel.Content.Weapons.ChargedWeaponTuning;
using T = WobbleDuel.Content.Weapons.MagicWandTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's magic wand: "Baguette1" (or "Baguette2") in the hand, its origin at the star, with "Baguette11"
/// (or "Baguette22"), the star's sparks that announce the next power, as its child; and, at the scene's root,
/// switched off, its three pools: magic arrows "FlecheMagique1"..., crates "Caisse1"... and the teleport projectile
/// "Teleportation1". Arrows and crates sit on the side's weapon layer (they meet the other fighter, never their
/// own); the teleport projectile meets only the ground.
/// </summary>
public static class MagicWandBuilder
{
    public const int Row = 5;

    /// <summary>A shot leaves along the wand's own (−1, −1): 225 degrees from its +x.</summary>
    private const float shotDirection = 225f;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Baguette" + side.WeaponSuffix;
        var wand = WeaponParts.Body(scene, fighter, name, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // The star ahead of the hand, up and forward, whichever way the fighter faces; the grip on the hand.
        var starAngle = side.Facing > 0f ? T.HoldAngle : 180f - T.HoldAngle;
        wand.Transform.Angle = starAngle - shotDirection;
        var hand = fighter.Hand.Transform.Position;
        wand.Transform.Position = hand - new Vector3(GameMath.Rotate(T.Grip, wand.Transform.Angle), 0f);
        wand.AddComponent<PolygonCollider2D>(c => c.Points = Stick());
        wand.AddComponent<CircleCollider2D>(c => c.Radius = T.StarRadius);
        WeaponParts.Paint(wand, MagicWandSprites.Wand());
        wand.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = fighter.Hand.GetComponent<Rigidbody2D>();
            j.Anchor = T.Grip;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.UseLimits = true;
            j.Limits = BodyParts.Facing(T.GripLimits, side.Facing);
        });
        var impact = WeaponParts.Hits(scene, wand, fighter, targets, T.Hits);

        var tip = scene.CreateObject(name + side.WeaponSuffix, wand);
        tip.Layer = side.WeaponLayer;
        tip.AddComponent<Effacable>();
        tip.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = DrawnPowers.Spent;
            p.EmissionRate = T.TipSparkRate;
            p.Lifetime = T.TipSparkLifetime;
            p.Speed = T.TipSparkSpeed;
            p.Spread = 360f;
            p.Size = T.TipSparkSize;
            p.SortingLayer = Sorting.Fighters;
            p.SortingOrder = Sorting.WeaponGauge;
        });

        var arrows = Arrows(scene, fighter, targets);
        var crates = WeaponPools.Fill(T.Crates, i => Crate(scene, fighter, targets, WeaponPools.Name("Caisse" + side.WeaponSuffix, i)));
        var teleports = WeaponPools.Fill(T.Teleports, i => Teleport(scene, fighter, WeaponPools.Name("Teleportation" + side.WeaponSuffix, i)));
        var body = wand.GetComponent<Rigidbody2D>()!;
        wand.AddComponent<Baguette>(b =>
        {
            b.PlayerOneOrTwo = side.IsSecond;
            b.maniment = T.Handling;
            b.speed = T.Speed;
            b.leftJoystick = sticks.Left;
            b.rightJoystick = sticks.Right;
            b.Baguet = tip;
            b.arrow = arrows;
            b.caisse = crates;
            b.Teleportation = teleports;
            b.PowerAbilityAttack = SoundBank.Get(SoundNames.WandArrow);
            b.PowerAbilityShield = SoundBank.Get(SoundNames.WandCrate);
            b.PowerAbilityTeleport = SoundBank.Get(SoundNames.WandTeleport);
        });

        // The pools stay out of the objects weapon assignment switches on: they show only when shot.
        return new WeaponRig(WeaponChoice.CommandName(Row), [wand, tip], body, Impact: impact);
    }

    /// <summary>The stick's outline in the wand's frame: a thin bar along (+1, +1) from near the star to the handle's end.</summary>
    private static Vector2[] Stick()
    {
        var along = Vector2.Normalize(new Vector2(1f, 1f));
        var across = new Vector2(-along.Y, along.X) * (T.StickWidth / 2f);
        return [(along * T.StickFrom) - across, (along * T.StickTo) - across, (along * T.StickTo) + across, (along * T.StickFrom) + across];
    }

    /// <summary>The magic arrows: shots that point along their flight, stick where they strike and vanish in a spark.</summary>
    private static GameObject[] Arrows(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var suffix = fighter.Side.WeaponSuffix;
        var arrows = ProjectileBuilder.Pool(scene, fighter, targets, "FlecheMagique" + suffix, T.Arrows, T.Arrow, MagicWandSprites.Arrow());
        for (var i = 0; i < arrows.Length; i++)
        {
            var spark = WeaponParts.Impact(scene, fighter.Side, WeaponPools.Name("Eclat" + suffix, i), C.ImpactLifetime);
            spark.GetComponent<SpriteRenderer>()!.Color = T.ArrowBody;
            arrows[i].AddComponent<arrow>(a => a.shootExplosion = spark);
            arrows[i].AddComponent<ParticleEmitter>(p =>
            {
                p.StartColor = T.ArrowBody;
                p.Trail = true;
                p.EmissionRate = T.ArrowTrailRate;
                p.Lifetime = T.ArrowTrailLifetime;
                p.Size = T.ArrowTrailSize;
                p.SortingLayer = Sorting.Fighters;
                p.SortingOrder = Sorting.Weapon - 1;
            });
        }

        return arrows;
    }

    /// <summary>
    /// One crate, switched off: a heavy box on the side's weapon layer that hurts the other fighter while it flies
    /// (<see cref="HitsWhileFast"/>) and then lies as a block in its way until its time is up.
    /// </summary>
    private static GameObject Crate(Scene scene, FighterRig fighter, WeaponTargets targets, string name)
    {
        var side = fighter.Side;
        var crate = scene.CreateObject(name);
        crate.Tag = Tags.Weapon;
        crate.Layer = side.WeaponLayer;
        crate.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.CrateMass;
            rb.LinearDrag = T.CrateLinearDrag;
            rb.AngularDrag = T.CrateAngularDrag;
            rb.GravityScale = 1f;
        });
        crate.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.CrateSide, T.CrateSide);
            c.Friction = T.CrateFriction;
        });
        crate.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = MagicWandSprites.Crate();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        crate.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.CrateLifetime);
        crate.AddComponent<teleportable>();
        var impact = WeaponParts.Impact(scene, side, "Impact " + name, C.ImpactLifetime);
        var hit = WeaponParts.Hits(crate, fighter, targets, T.CrateHits, impact);

        // Far from the thrower, a crate's clash does not jar the thrower's arm.
        hit.PlayerBout = null;
        crate.AddComponent<HitsWhileFast>(h =>
        {
            h.DAMAGE = T.CrateHits.Damage;
            h.MinSpeed = T.CrateHurtSpeed;
            h.Hit = hit;
        });
        crate.SetActive(false);
        return crate;
    }

    /// <summary>
    /// The teleport projectile, switched off: a light orb that meets only the ground, so it flies past both fighters
    /// and stops at floors and walls; its <see cref="teleport"/> carries the fighter to it 34 steps after the shot.
    /// </summary>
    private static GameObject Teleport(Scene scene, FighterRig fighter, string name)
    {
        var orb = scene.CreateObject(name);
        orb.Layer = Layers.Intangible;
        orb.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.TeleportMass;
            rb.GravityScale = T.TeleportGravityScale;
            rb.LinearDrag = T.TeleportLinearDrag;
            rb.IsBullet = true;
        });
        orb.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.TeleportRadius;
            c.Bounciness = T.TeleportBounciness;
        });
        orb.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = MagicWandSprites.Teleport();
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 0;
        });
        orb.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.TeleportColor;
            p.EndColor = Palette.White.WithAlpha(0f);
            p.ColorOverLife = true;
            p.EmissionRate = T.OrbSparkRate;
            p.Lifetime = T.OrbSparkLifetime;
            p.Speed = T.OrbSparkSpeed;
            p.Spread = 360f;
            p.Size = T.OrbSparkSize;
            p.SortingLayer = Sorting.Foreground;
        });
        orb.AddComponent<teleportable>();
        orb.AddComponent<teleport>(t =>
        {
            t.Corps = fighter.Chest;
            t.PointToChange = fighter.Root;
            t.xVeloce = T.ArrivalVelocity.X;
            t.yVeloce = T.ArrivalVelocity.Y;
            t.Clearance = T.Clearance;
        });
        orb.SetActive(false);
        return orb;
    }
}
