using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The grappling hook: a coil of rope in the fist with the hook mounted ahead of it along local +x, the hook head it
/// launches, and the line between them. Units as in <see cref="SwordTuning"/>; the hook's ring (where the rope is
/// tied) is its origin and its claws point along its +x.
/// </summary>
public static class GrappinTuning
{
    /// <summary>The launcher (the coil and the mounted hook) in the hand: mass, drags, weightless like the blades.</summary>
    public const float Mass = 1f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;
    public const float GravityScale = 0f;
    public const float HoldAngle = 30f;
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor of the launcher (`grappin.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 1800f;

    /// <summary>Where the mounted hook's ring sits along the launcher, from the grip.</summary>
    public const float MountX = 0.5f;

    /// <summary>The hook: length from its ring to the tip of its point, and how far its claws reach either side.</summary>
    public const float HookLength = 0.95f;
    public const float HookHalfSpan = 0.42f;

    /// <summary>The hook's collider: a circle round its claws, centred this far ahead of the ring.</summary>
    public const float HookColliderX = 0.6f;
    public const float HookColliderRadius = 0.33f;

    /// <summary>The flying head: mass (kg), share of gravity (a slight arc), and the hits of its bite.</summary>
    public const float HeadMass = 0.3f;
    public const float HeadGravityScale = 0.35f;

    /// <summary>
    /// Launch impulse factor (`grappin.shoot`): the head leaves with the aim × this × 1.2 newton-seconds, about
    /// 30 units/s, far enough to cross the arena before its 60 steps run out.
    /// </summary>
    public const float Shoot = 7.5f;

    /// <summary>
    /// Pull factor (`grappin.speed`): the hand is dragged toward the stuck head at −this × ln(line length) units/s,
    /// about 13 units/s on a 5-unit line; negative, so the pull draws the hand in. Over 5 units the head is reeled
    /// toward the hand as well, at a quarter of it. It also pushes the flying head, by a force too small to steer it.
    /// </summary>
    public const float Speed = -8f;

    /// <summary>What the flying head does to what it strikes, and the launcher swung into someone.</summary>
    public static readonly HitTuning HeadHits = new(Damage: 0.1f, Weapon: 3f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);
    public static readonly HitTuning LauncherHits = new(Damage: 0.04f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>The line: width at the head and at the hand, and its colours there: a dark rope, lighter toward the hand, that reads on sky and grass alike.</summary>
    public const float LineHeadWidth = 0.07f;
    public const float LineHandWidth = 0.11f;
    public static readonly Color LineHeadColor = Color.FromBytes(96, 66, 34);
    public static readonly Color LineHandColor = IconPalette.RopeDark;

    /// <summary>The coil of rope in the fist: radius of its loops and the rope's thickness.</summary>
    public const float CoilRadius = 0.2f;
    public const float RopeThickness = 0.08f;

    /// <summary>The ready mark at the coil's centre, radius.</summary>
    public const float MarkRadius = 0.09f;

    /// <summary>Colours of the hook's iron and its edge.</summary>
    public static readonly Color HookIron = Palette.Iron;
    public static readonly Color HookShine = Palette.IronLight;
}
