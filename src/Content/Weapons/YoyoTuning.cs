using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The yo-yo: a weight on a string from the fighter's hand, its trail, and the blast of its power. Units as in
/// <see cref="SwordTuning"/>: world units, kilograms, newtons, physics steps of 0.02 s.
/// </summary>
public static class YoyoTuning
{
    /// <summary>Where the yo-yo hangs when built, from the hand: ahead of it (along the fighter's facing) and below.</summary>
    public const float RestAhead = 0.5f;
    public const float RestBelow = 1.1f;

    /// <summary>Radius of the yo-yo, world units (its collider and its picture).</summary>
    public const float Radius = 0.34f;

    /// <summary>
    /// The string's length (a rope from the hand's centre to the yo-yo's, 0.5 to 3): it pulls only when taut, so
    /// the yo-yo swings and flies freely within it.
    /// </summary>
    public const float StringLength = 2.1f;

    /// <summary>Light against the 1 kg hand, so a taut string tugs the arm without dragging the fighter about.</summary>
    public const float Mass = 0.5f;

    /// <summary>1/s; sets its top speed under the drive (about drive / (mass × drag) = 19 units/s).</summary>
    public const float LinearDrag = 3.2f;

    public const float AngularDrag = 0.6f;

    /// <summary>A little weight, so an idle yo-yo sinks to hang from the hand; the drive is ten times stronger.</summary>
    public const float GravityScale = 0.6f;

    /// <summary>A yo-yo bounces off the ground and walls rather than sticking.</summary>
    public const float Bounciness = 0.35f;

    /// <summary>Drive factor (`Yoyo.speed`): the push along the aim is this × 1.2 × 0.02 newtons.</summary>
    public const float Drive = 1250f;

    /// <summary>
    /// Cooldown the weapon starts with: its indicator lights on the step this reaches 0, which is the step the
    /// warm-up ends and a push can first arm it (below the 150 above which the yo-yo is frozen).
    /// </summary>
    public const int StartCooldown = 101;

    /// <summary>A blow of the yo-yo: a light hit, since the weight on its string strikes again and again.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.04f, Weapon: 3f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>
    /// The power's blast around the stopped yo-yo: its push (the yo-yo's own knock-back field, of the reach and force
    /// the weapon sets when it starts) acts evenly over the field for one step: each body part caught in it gets the
    /// same shove, which throws a fighter at about 20 units/s; its damage falls off to nothing at the edge.
    /// </summary>
    public static readonly ExplosionTuning Blast = new(
        FlashRadius: 1.35f,
        FlashSteps: 16,
        Radius: Yoyo.KnockBackRadius,
        Force: Yoyo.KnockBackForce,
        PushSteps: 1,
        Damage: 0.12f,
        Sparks: 70f);

    /// <summary>The blast's flash is a little see-through, so the fighters read through it.</summary>
    public const float FlashAlpha = 0.85f;

    /// <summary>The string: its widths at the yo-yo and at the hand, world units.</summary>
    public const float StringWidthAtYoyo = 0.035f;
    public const float StringWidthAtHand = 0.05f;

    /// <summary>The trail behind the yo-yo: dots per second, seconds each lasts, and its width, world units.</summary>
    public const float TrailRate = 70f;
    public const float TrailLifetime = 0.28f;
    public const float TrailWidth = 0.26f;

    /// <summary>The string's cream, at the yo-yo and at the hand (the trail's colour is the weapon's state).</summary>
    public static readonly Color StringColor = Color.FromBytes(244, 240, 226);
    public static readonly Color StringShade = Color.FromBytes(206, 198, 178);
}
