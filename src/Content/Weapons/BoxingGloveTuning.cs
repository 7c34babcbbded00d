using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The boxing gloves: one on the weapon hand, one on the free hand, their rocket flames and the two punch
/// projectiles. Units as in <see cref="SwordTuning"/>; a glove lies along its local +x from the wrist (its origin,
/// at the end of the forearm), and a punch projectile flies along its own −y.
/// </summary>
public static class BoxingGloveTuning
{
    /// <summary>Scale of the menu icon's glove (2 units tall) on the hand: 0.42 makes a big cartoon glove about 0.75 long.</summary>
    public const float GloveScale = 0.42f;

    /// <summary>Width of the dark edge around a glove, world units: a little finer than a fighter's outline.</summary>
    public const float EdgeWidth = 0.03f;

    /// <summary>How far ahead of the wrist the icon's middle sits, in icon units: the cuff's end just behind the wrist.</summary>
    public const float GloveAhead = 0.8f;

    /// <summary>The glove's collider: a circle over the padded fist, centre along +x from the wrist and its radius.</summary>
    public const float FistX = 0.45f;
    public const float ColliderRadius = 0.3f;

    /// <summary>
    /// Light, so the gloves never drag the arms down, and weightless like the sword: only the arms and the punch move
    /// them (kilograms, 1/s).
    /// </summary>
    public const float Mass = 0.5f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1f;
    public const float GravityScale = 0f;

    /// <summary>How far each glove may turn on its wrist either way from its build angle, degrees.</summary>
    public static readonly JointLimits GripLimits = new(-30f, 30f);

    /// <summary>
    /// Flight speed of the rocket punch (`Gauntlet.speed`), units per second: the other glove is moved this fast,
    /// the weapon's glove this / 1.2, for 29 steps; the arms and body they drag slow them down.
    /// </summary>
    public const float PunchSpeed = 16f;

    /// <summary>
    /// Speed of the other hand following the aim (`Gauntlet.speedMain`), units per second before its division by
    /// 1.7: the free hand then keeps pace with the steered one.
    /// </summary>
    public const float OtherHandSpeed = FighterTuning.SteerSpeed * 1.7f;

    /// <summary>Radius the glove's push field is built with; the glove sets its own when it starts.</summary>
    public const float KnockBackRadius = 1.1f;

    /// <summary>
    /// Damage and knock-back of a hit with either glove: half a sword's damage, since two gloves strike and the push
    /// field around the weapon's glove, always at the other fighter's body, already shoves it toward the round-end
    /// zones (with a sword's damage the gloves won two rounds in three against it).
    /// </summary>
    public static readonly HitTuning Hits = new(Damage: 0.015f, Weapon: 4f, Head: 1.8f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>
    /// A punch projectile: the power's impulse of 25 per unit aim sends it at about 20 units/s, straight, for 80 steps,
    /// so both are gone before the gloves come back 84 steps after they left.
    /// </summary>
    public static readonly ProjectileTuning Jet = new(
        Radius: 0.32f,
        Mass: 1.25f,
        GravityScale: 0f,
        LinearDrag: 0f,
        Lifetime: 80,
        Bounciness: 0.2f,
        Hits: new HitTuning(Damage: 0.04f, Weapon: 3f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f));

    /// <summary>The two punch projectiles, one per glove.</summary>
    public const int Jets = 2;

    /// <summary>Scale of the icon's glove for a punch projectile, a little bigger than the glove it replaces.</summary>
    public const float JetScale = 0.45f;

    /// <summary>The rocket flame at the glove's cuff: along x from the wrist, and its size against the sword's gas jet.</summary>
    public const float FlameX = -0.05f;
    public const float FlameScale = 0.8f;

    /// <summary>The punch projectile's smoke trail: particles per second, how long they live (seconds) and their size (units).</summary>
    public const float TrailRate = 60f;
    public const float TrailLifetime = 0.3f;
    public const float TrailSize = 0.16f;
}
