using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The meteor shower "Pluie de meteores": a <see cref="MeteoreApparition"/> that keeps over the first player's head
/// (<see cref="suiveur"/>), its switched-off meteor template "Meteore" (<see cref="meteore"/>, falling by
/// <see cref="MeteorFall"/> with its fiery trail and the warning "Alerte" it lays on the ground below), and the bursts
/// "Explosion Meteore" a meteor turns into: flashes with sparks that throw the bodies in them back and go out by
/// themselves. The shower starts switched off; the opponents' spawner switches it on.
/// </summary>
public static class MeteorBuilder
{
    public const string ShowerName = "Pluie de meteores";
    public const string MeteorName = "Meteore";
    public const string WarningName = "Alerte";
    public const string BurstName = "Explosion Meteore";

    /// <summary>Drawing orders in the foreground layer: the trail under the rock, the embers over it, the bursts on top.</summary>
    private const int glowOrder = 1;
    private const int coreOrder = 2;
    private const int rockOrder = 3;
    private const int emberOrder = 4;
    private const int burstOrder = 5;

    /// <summary>The warning lies on the ground, over the arena's pieces and under the fighters.</summary>
    private const int warningOrder = 5;

    private static readonly Lazy<Sprite> rock = new(RockSprite);
    private static readonly Lazy<Sprite> flash = new(FlashSprite);
    private static readonly Lazy<Sprite> warning = new(WarningSprite);

    public static MeteoreApparition Build(GameObject map, SoundPlayer? sound) =>
        Build(map, name => new GameObject(name, map), sound, MeteorShowerSetup.Survival);

    /// <summary>
    /// A shower set up as <paramref name="setup"/> says: under <paramref name="parent"/>, with its bursts made by
    /// <paramref name="newBurst"/> (given the burst's name) where their world positions keep them put.
    /// </summary>
    public static MeteoreApparition Build(GameObject parent, Func<string, GameObject> newBurst, SoundPlayer? sound, MeteorShowerSetup setup)
    {
        ArgumentNullException.ThrowIfNull(newBurst);
        ArgumentNullException.ThrowIfNull(setup);
        var shower = new GameObject(setup.ShowerName, parent);
        shower.AddComponent<suiveur>(s =>
        {
            s.Player1 = setup.FollowSecond;
            s.speed = setup.FollowRate;
        });

        // One burst for every meteor, so that two landing close together each get theirs.
        var bursts = new GameObject[setup.Pool];
        for (var i = 0; i < bursts.Length; i++)
        {
            bursts[i] = Burst(newBurst(setup.BurstName), setup);
        }

        var meteor = Meteor(shower, bursts, sound, setup);
        return shower.AddComponent<MeteoreApparition>(m =>
        {
            m.bloc = meteor;
            m.pooledAmount = setup.Pool;
            m.fireTime = setup.Period;
            m.MinPosition = setup.MinOffset;
            m.MaxPosition = setup.MaxOffset;
            m.Enable = false;
        });
    }

    /// <summary>On its setup's layer (the ground's: it meets the ground, both sides' bodies and weapons), and bursts on the first of what it meets.</summary>
    private static GameObject Meteor(GameObject shower, GameObject[] bursts, SoundPlayer? sound, MeteorShowerSetup setup)
    {
        var meteor = new GameObject(setup.MeteorName, shower) { Tag = Tags.Erasable, Layer = setup.Layer };
        meteor.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = MeteorTuning.Mass;
            b.GravityScale = MeteorTuning.GravityScale;
            b.IsBullet = true;

            // Its trail and its warning keep upright.
            b.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        meteor.AddComponent<CircleCollider2D>(c => c.Radius = MeteorTuning.Radius);
        meteor.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = rock.Value;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = rockOrder;
        });
        Trail(meteor);
        var mark = Warning(meteor);
        meteor.AddComponent<meteore>();
        meteor.AddComponent<MeteorFall>(f =>
        {
            f.FallSpeed = MeteorTuning.FallSpeed;
            f.Warning = mark;
            f.SolidMask = 1u << Layers.Ground;
            f.RayLength = MeteorTuning.RayLength;
            f.WarningStartScale = MeteorTuning.WarningStartScale;
            f.PulsePeriod = MeteorTuning.PulsePeriod;
            f.PulseAmount = MeteorTuning.PulseAmount;
            f.PulseDim = MeteorTuning.PulseDim;
            f.Explosions = bursts;
            f.Sparks = MeteorTuning.Sparks;
            f.BurstSound = SoundBank.Get(SoundNames.Explosion);
            f.BurstVolume = MeteorTuning.BurstVolume;
            f.source = sound;
            f.MaxSteps = MeteorTuning.MaxSteps;
            f.EnterBelow = setup.EnterBelow;
        });
        setup.Arm?.Invoke(meteor);
        meteor.SetActive(false);
        return meteor;
    }

    /// <summary>The fiery trail: a wide glow and a hot core fading where the rock has been, and embers streaming up off it.</summary>
    private static void Trail(GameObject meteor)
    {
        Streak(meteor, "Traine", glowOrder, MeteorTuning.Glow, MeteorTuning.GlowLife, MeteorTuning.GlowSize);
        Streak(meteor, "Coeur", coreOrder, MeteorTuning.Core, MeteorTuning.CoreLife, MeteorTuning.CoreSize);
        Particles(meteor, "Braises", emberOrder, p =>
        {
            p.StartColor = MeteorTuning.Ember;
            p.EmissionRate = MeteorTuning.EmberRate;
            p.Lifetime = MeteorTuning.EmberLife;
            p.Speed = MeteorTuning.EmberSpeed;
            p.Spread = MeteorTuning.EmberSpread;
            p.Size = MeteorTuning.EmberSize;
        });
    }

    private static void Streak(GameObject meteor, string name, int order, Color color, float life, float size) =>
        Particles(meteor, name, order, p =>
        {
            p.Trail = true;
            p.StartColor = color;
            p.EmissionRate = MeteorTuning.TrailRate;
            p.Lifetime = life;
            p.Size = size;
        });

    private static void Particles(GameObject meteor, string name, int order, Action<ParticleEmitter> look) =>
        new GameObject(name, meteor).AddComponent<ParticleEmitter>(p =>
        {
            look(p);
            p.SortingLayer = Sorting.Foreground;
            p.SortingOrder = order;
        });

    /// <summary>The warning laid on the ground below a falling meteor, flattened as a shadow on the floor would be; shown by the meteor.</summary>
    private static GameObject Warning(GameObject meteor)
    {
        var mark = new GameObject(WarningName, meteor);
        mark.Transform.LocalScale = new Vector3(1f, MeteorTuning.WarningFlatten, 1f);
        mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = warning.Value;
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = warningOrder;
        });
        mark.SetActive(false);
        return mark;
    }

    private static GameObject Burst(GameObject burst, MeteorShowerSetup setup)
    {
        burst.Tag = Tags.Erasable;
        burst.Layer = setup.Layer;
        burst.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = MeteorTuning.BurstRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        burst.AddComponent<PointEffector2D>(p =>
        {
            p.ForceMagnitude = setup.BurstForce;
            p.ColliderMask = setup.PushMask;
        });
        burst.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = flash.Value;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = burstOrder;
        });
        burst.AddComponent<ParticleEmitter>(p =>
        {
            p.PlayOnAwake = false;
            p.StartColor = MeteorTuning.Spark;
            p.Lifetime = MeteorTuning.SparkLife;
            p.Speed = MeteorTuning.SparkSpeed;
            p.Spread = 360f;
            p.Size = MeteorTuning.SparkSize;
            p.GravityScale = MeteorTuning.SparkGravity;
            p.SortingLayer = Sorting.Foreground;
            p.SortingOrder = burstOrder;
        });
        burst.AddComponent<DestroyInTime>(d => d.timeToDesactive = MeteorTuning.BurstSteps);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>A dark rock in a fiery shell; the trail behind it is drawn by its particles.</summary>
    private static Sprite RockSprite()
    {
        var r = MeteorTuning.Radius;
        return new Sprite(MeteorName,
        [
            SpriteShape.Circle(Vector2.Zero, r * 1.35f, MeteorTuning.Glow),
            SpriteShape.Circle(Vector2.Zero, r * 1.15f, MeteorTuning.Fire),
            SpriteShape.Circle(Vector2.Zero, r, MeteorTuning.Rock),
            SpriteShape.Circle(new Vector2(-r * 0.3f, -r * 0.2f), r * 0.28f, MeteorTuning.RockDark),
            SpriteShape.Circle(new Vector2(r * 0.35f, r * 0.25f), r * 0.2f, MeteorTuning.RockDark),
        ]);
    }

    /// <summary>A fiery star with a hot white core.</summary>
    private static Sprite FlashSprite()
    {
        var star = ShapeSprites.Burst("Explosion", MeteorTuning.BurstRadius, MeteorTuning.BurstRadius * 0.55f, 9, MeteorTuning.Burst);
        return new Sprite("Explosion", [.. star.Shapes, SpriteShape.Circle(Vector2.Zero, MeteorTuning.BurstRadius * 0.3f, MeteorTuning.BurstCore)]);
    }

    /// <summary>A dark shadow inside a red ring and a fainter inner ring, round the origin.</summary>
    private static Sprite WarningSprite()
    {
        var r = MeteorTuning.WarningRadius;
        return new Sprite(WarningName,
        [
            SpriteShape.Circle(Vector2.Zero, r, MeteorTuning.Shadow),
            SpriteShape.Ring(Vector2.Zero, r, r * 0.16f, MeteorTuning.WarningRing),
            SpriteShape.Ring(Vector2.Zero, r * 0.55f, r * 0.1f, MeteorTuning.WarningRing.WithAlpha(0.6f)),
        ]);
    }
}
