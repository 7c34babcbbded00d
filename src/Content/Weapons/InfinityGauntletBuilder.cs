using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.InfinityGauntletTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's infinity gauntlet: "Gauntlet1" (or "Gauntlet2") on the weapon hand, held by its hinge, with its
/// crystal "Cristal1" and glow "Reflet1" and, under it, its meteor shower "Meteores1" (switched on with the gauntlet,
/// dropping nothing until the power says so); the objects of its powers at the scene's root, switched off:
/// "Protection1", "TrouNoir1", "Ralentissement1" and "Rayon1", and the meteors' bursts; and the dizzy stars "Vertige1"
/// on the other fighter's head. Everything the powers set going is on the gauntlet side's weapon layer, which meets
/// the ground and the other side but never its own fighter: no power can hurt, pull, slow or block its caster.
/// </summary>
public static class InfinityGauntletBuilder
{
    public const int Row = 23;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var suffix = side.WeaponSuffix;
        var name = "Gauntlet" + suffix;
        var gauntlet = WeaponParts.Body(scene, fighter, name, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // Along the forearm, elbow to wrist, whichever way the fighter faces, over the bare fist it covers.
        gauntlet.Transform.Angle = fighter.Hand.Transform.Angle + 90f;
        gauntlet.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.ColliderRadius;
            c.Offset = new Vector2(T.FistX, 0f);
        });
        gauntlet.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InfinityGauntletSprites.Worn(name, side.Facing);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Fist;
        });
        WeaponParts.HoldInHand(gauntlet, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, gauntlet, fighter, targets, T.Hits);

        var glow = Mark(scene, gauntlet, "Reflet" + suffix, InfinityGauntletSprites.Glow(), Sorting.Shield, WeaponIndicator.Hidden);
        var crystal = Mark(scene, gauntlet, "Cristal" + suffix, InfinityGauntletSprites.Crystal(), Sorting.ChargeBar, InfinityGauntlet.Spent);
        var protection = Protection(scene, fighter, targets.Sound);
        var hole = BlackHole(scene, fighter, targets, impact);
        var slow = SlowField(scene, fighter, targets);
        var ray = Ray(scene, fighter, targets, impact);
        var shower = Meteors(scene, gauntlet, fighter, targets, impact);
        var dizzy = Dizzy(scene, targets.Opponent, suffix, targets.Sound);
        var body = gauntlet.GetComponent<Rigidbody2D>()!;
        gauntlet.AddComponent<InfinityGauntlet>(g =>
        {
            g.PlayerOneOrTwo = side.IsSecond;
            g.maniment = T.Handling;
            g.Cooldown = T.StartCooldown;
            g.leftJoystick = sticks.Left;
            g.rightJoystick = sticks.Right;
            g.Protection = protection;
            g.TrouNoir = hole;
            g.Ralentissement = slow;
            g.Rayon = ray;
            g.MeteorLOL = shower;
            g.ImageCrystale = crystal;
            g.ImageReflet = glow;
            g.DirCode = fighter.Controller;
            g.ScrambleMark = dizzy;
            g.PowerAbility = SoundBank.Get(SoundNames.GauntletSnap);
        });

        // The powers' objects stay out of the objects weapon assignment switches on: they show only when cast.
        return new WeaponRig(WeaponChoice.CommandName(Row), [gauntlet], body, Impact: impact);
    }

    /// <summary>A picture on the gauntlet's crystal: the crystal itself or its glow, painted by the weapon.</summary>
    private static SpriteRenderer Mark(Scene scene, GameObject gauntlet, string name, Sprite sprite, int order, Engine.Mathematics.Color color)
    {
        var mark = scene.CreateObject(name, gauntlet);
        mark.Layer = gauntlet.Layer;
        mark.Transform.LocalPosition = new Vector3(InfinityGauntletSprites.CrystalCenter, 0f);
        return mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.Color = color;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = order;
        });
    }

    /// <summary>The red bubble that closes round its fighter and turns the other side back, for a while.</summary>
    private static GameObject Protection(Scene scene, FighterRig fighter, SoundPlayer sound)
    {
        var bubble = scene.CreateObject("Protection" + fighter.Side.WeaponSuffix);
        bubble.Layer = fighter.Side.WeaponLayer;
        bubble.AddComponent<Rigidbody2D>(b =>
        {
            b.BodyType = RigidbodyType2D.Kinematic;
            b.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        bubble.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.ProtectionRadius;
            c.Bounciness = T.ProtectionBounciness;
            c.Friction = 0f;
        });
        var look = Picture(scene, bubble, "Bulle", InfinityGauntletSprites.Bubble(), Sorting.Fighters, Sorting.Shield);
        bubble.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.ProtectionSteps);
        bubble.AddComponent<ProtectionBubble>(p =>
        {
            p.Follow = fighter.Chest.GetComponent<Rigidbody2D>();
            p.FollowRate = T.ProtectionFollowRate;
        });
        return Finish(bubble, look, SoundNames.ProtectionUp, sound);
    }

    /// <summary>
    /// The cyan black hole: a dark core that bounces off the ground and bites, in a swirl that pulls the other
    /// fighter's body in from afar.
    /// </summary>
    private static GameObject BlackHole(Scene scene, FighterRig fighter, WeaponTargets targets, GameObject impact)
    {
        var side = fighter.Side;
        var hole = scene.CreateObject("TrouNoir" + side.WeaponSuffix);
        hole.Layer = side.WeaponLayer;
        hole.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = T.HoleMass;
            b.LinearDrag = T.HoleDrag;
            b.GravityScale = 0f;
            b.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        hole.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.CoreRadius;
            c.Bounciness = T.CoreBounciness;
        });
        WeaponParts.Hits(hole, fighter, targets, T.CoreHits, impact).PlayerBout = null;

        var pull = scene.CreateObject("Attraction", hole);
        pull.Layer = side.WeaponLayer;
        pull.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.PullRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        pull.AddComponent<PointEffector2D>(p =>
        {
            p.ForceMagnitude = T.PullForce;
            p.ColliderMask = 1u << side.OpponentBodyLayer;
            p.Drag = T.PullDrag;
        });

        var look = scene.CreateObject("Look", hole);
        Spinning(scene, look, "Halo", InfinityGauntletSprites.Halo(), Sorting.Foreground, 0, T.HaloSpeed);
        Spinning(scene, look, "Tourbillon", InfinityGauntletSprites.Swirl(), Sorting.Foreground, 1, T.SwirlSpeed);
        Picture(scene, look, "Coeur", InfinityGauntletSprites.Core(), Sorting.Foreground, 2);
        Motes(scene, hole, T.HoleArm, spread: 360f);
        hole.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.HoleSteps);
        return Finish(hole, look.Transform, SoundNames.BlackHole, targets.Sound);
    }

    /// <summary>
    /// The green field of slowed time where it was cast, behind the fighters: a clock face whose hands crawl, and a
    /// drag on the other side's body, weapon and shots inside it.
    /// </summary>
    private static GameObject SlowField(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var field = scene.CreateObject("Ralentissement" + side.WeaponSuffix);
        field.Layer = side.WeaponLayer;
        field.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.SlowRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        var opponent = targets.Opponent.Side;
        field.AddComponent<PointEffector2D>(p =>
        {
            p.ForceMagnitude = 0f;
            p.Drag = T.SlowDrag;
            p.AngularDrag = T.SlowDrag;
            p.ColliderMask = (1u << opponent.BodyLayer) | (1u << opponent.WeaponLayer) | (1u << (opponent.IsSecond ? Game.Names.Layers.RightLoose : Game.Names.Layers.LeftLoose));
        });
        field.AddComponent<SlowField>(s =>
        {
            s.Victim = targets.Opponent.Controller;
            s.Radius = T.SlowRadius;
            s.SpeedShare = T.SlowSpeedShare;
        });

        // Behind the fighters' pieces, in their layer.
        var look = scene.CreateObject("Look", field);
        Picture(scene, look, "Cadran", InfinityGauntletSprites.SlowDome(), Sorting.Fighters, -2);
        Spinning(scene, look, "Aiguille", InfinityGauntletSprites.ClockHand(0.45f, 0.05f), Sorting.Fighters, -1, T.HourHandSpeed);
        Spinning(scene, look, "Trotteuse", InfinityGauntletSprites.ClockHand(0.7f, 0.03f), Sorting.Fighters, -1, T.MinuteHandSpeed);
        Motes(scene, field, T.SlowRim, spread: 360f);
        field.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.SlowSteps);
        return Finish(field, look.Transform, SoundNames.TimeSlow, targets.Sound);
    }

    /// <summary>The orange ray, a weightless beam that passes through everything and hits the other fighter once.</summary>
    private static GameObject Ray(Scene scene, FighterRig fighter, WeaponTargets targets, GameObject impact)
    {
        var side = fighter.Side;
        var ray = scene.CreateObject("Rayon" + side.WeaponSuffix);
        ray.Layer = side.WeaponLayer;
        ray.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = T.RayMass;
            b.GravityScale = 0f;
            b.LinearDrag = 0f;
            b.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        ray.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.RayLength, T.RayWidth);
            c.Offset = new Vector2(-T.RayLength / 2f, 0f);
            c.IsTrigger = true;
        });
        ray.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InfinityGauntletSprites.Beam();
            r.SortingLayer = Sorting.Foreground;
        });
        new GameObject("Traine", ray).AddComponent<ParticleEmitter>(p =>
        {
            p.Trail = true;
            p.StartColor = T.RayGlow;
            p.EmissionRate = T.RayTrailRate;
            p.Lifetime = T.RayTrailLife;
            p.Size = T.RayTrailSize;
            p.SortingLayer = Sorting.Foreground;
        });
        ray.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.RaySteps);
        ray.AddComponent<RayBolt>(b =>
        {
            b.TargetMask = 1u << side.OpponentBodyLayer;
            b.AutreJoueur = targets.OpponentBar;
            b.DAMAGE = T.RayDamage;
            b.Push = T.RayPush;
            b.collision = impact;
            b.source = targets.Sound;
            b.HitSound = SoundBank.Get(SoundNames.HitHeavy);
        });
        ray.AddComponent<PlayOnEnable>(p =>
        {
            p.Clip = SoundBank.Get(SoundNames.RayBeam);
            p.source = targets.Sound;
        });
        ray.SetActive(false);
        return ray;
    }

    /// <summary>
    /// The survival run's meteor shower, kept over the other fighter's head and dropping only on that side: its
    /// meteors pass through their caster, hurt the fighter they land on and throw back the body parts round their bursts.
    /// </summary>
    private static MeteoreApparition Meteors(Scene scene, GameObject gauntlet, FighterRig fighter, WeaponTargets targets, GameObject impact)
    {
        var side = fighter.Side;
        var setup = new MeteorShowerSetup
        {
            ShowerName = "Meteores" + side.WeaponSuffix,
            MeteorName = "Meteore" + side.WeaponSuffix,
            BurstName = "Explosion Meteore" + side.WeaponSuffix,
            FollowSecond = !side.IsSecond,
            FollowRate = T.MeteorFollowRate,
            Layer = side.WeaponLayer,
            PushMask = 1u << side.OpponentBodyLayer,
            BurstForce = T.MeteorBurstForce,
            Pool = T.MeteorPool,
            Period = T.MeteorPeriod,
            MinOffset = -T.MeteorOffset,
            MaxOffset = T.MeteorOffset,
            EnterBelow = T.MeteorEnterBelow,
            Arm = meteor => WeaponParts.Hits(meteor, fighter, targets, T.MeteorHits, impact).PlayerBout = null,
        };
        return MeteorBuilder.Build(gauntlet, burst => scene.CreateObject(burst), targets.Sound, setup);
    }

    /// <summary>The yellow stars that circle the other fighter's head while its steering is scrambled.</summary>
    private static GameObject Dizzy(Scene scene, FighterRig opponent, string suffix, SoundPlayer sound)
    {
        var dizzy = scene.CreateObject("Vertige" + suffix, opponent.Head);
        dizzy.Transform.LocalPosition = new Vector3(0f, T.DizzyHeight, 0f);
        dizzy.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InfinityGauntletSprites.Dizzy();
            r.SortingLayer = Sorting.Foreground;
        });
        dizzy.AddComponent<Spin>(s => s.DegreesPerSecond = T.DizzySpeed);
        dizzy.AddComponent<PlayOnEnable>(p =>
        {
            p.Clip = SoundBank.Get(SoundNames.Scramble);
            p.source = sound;
        });
        dizzy.SetActive(false);
        return dizzy;
    }

    private static Transform Picture(Scene scene, GameObject parent, string name, Sprite sprite, int layer, int order)
    {
        var picture = scene.CreateObject(name, parent);
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
        return picture.Transform;
    }

    private static void Spinning(Scene scene, GameObject parent, string name, Sprite sprite, int layer, int order, float speed) =>
        Picture(scene, parent, name, sprite, layer, order).GameObject.AddComponent<Spin>(s => s.DegreesPerSecond = speed);

    /// <summary>Slow motes drifting out of an effect in its colour.</summary>
    private static void Motes(Scene scene, GameObject effect, Engine.Mathematics.Color color, float spread) =>
        scene.CreateObject("Poussiere", effect).AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = color;
            p.EmissionRate = T.MoteRate;
            p.Lifetime = T.MoteLife;
            p.Speed = T.MoteSpeed;
            p.Spread = spread;
            p.Size = T.MoteSize;
            p.SortingLayer = Sorting.Foreground;
        });

    /// <summary>Its sound as it appears, its growing in and fading out, and switched off until the power casts it.</summary>
    private static GameObject Finish(GameObject effect, Transform look, string sound, SoundPlayer source)
    {
        effect.AddComponent<PlayOnEnable>(p =>
        {
            p.Clip = SoundBank.Get(sound);
            p.source = source;
        });
        effect.AddComponent<EffectLook>(e =>
        {
            e.Look = look;
            e.GrowSteps = T.GrowSteps;
            e.GrowFrom = T.GrowFrom;
            e.FadeSteps = T.FadeSteps;
        });
        effect.SetActive(false);
        return effect;
    }
}
