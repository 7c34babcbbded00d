using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The dance shoes: a pair of satin shoes worn over the fighter's soles, the trail behind the kicking one and the
/// explosion its kick arms. Units as in <see cref="SwordTuning"/>: world units, kilograms, newtons, physics steps of
/// 0.02 s. Lengths along the foot are for a fighter facing right, from the ankle.
/// </summary>
public static class BootTuning
{
    /// <summary>How far a shoe reaches past the sole ahead and behind, and how much of the sole's bottom it leaves bare.</summary>
    /// <remarks>
    /// The bare strip (about 0.01 to 0.03) keeps the fighter standing on its own soles, whose feet lift it as a bare
    /// fighter's do; a shoe meets the floor only when the foot tips or the kick brings it down.
    /// </remarks>
    public const float ToeMargin = 0.04f;
    public const float HeelMargin = 0.03f;
    public const float SoleClearance = 0.015f;

    /// <summary>Height of a shoe's upper above the sole's top, world units.</summary>
    public const float UpperHeight = 0.09f;

    /// <summary>Light against the 1 kg shin, so a shod fighter stands and steps as a bare one.</summary>
    public const float Mass = 0.2f;

    public const float LinearDrag = 0.2f;
    public const float AngularDrag = 1.5f;
    public const float GravityScale = 1f;

    /// <summary>
    /// Cooldown the shoes start with: the trail turns the side's colour on the step this reaches 0, which is the step
    /// the warm-up ends and a push can first arm the kick.
    /// </summary>
    public const int StartCooldown = 101;

    /// <summary>A kick with a shoe: the legs swing them fast and often, so each blow is light.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.05f, Weapon: 3f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>
    /// The explosion of an armed shoe: its push is the shoes' knock-back field, of the reach and force the weapon sets
    /// when it starts, even across its circle for one step (each part caught gets the same shove); its damage falls off
    /// to nothing at the edge.
    /// </summary>
    public static readonly ExplosionTuning Blast = new(
        FlashRadius: 1.6f,
        FlashSteps: 16,
        Radius: Boot.KnockBackRadius,
        Force: Boot.KnockBackForce,
        PushSteps: 1,
        Damage: 0.25f,
        Sparks: 80f);

    /// <summary>The trail behind the kicking shoe: dots per second, seconds each lasts, and its width, world units.</summary>
    public const float TrailRate = 120f;
    public const float TrailLifetime = 0.4f;
    public const float TrailWidth = 0.3f;

    /// <summary>What the trail fades to over its life (the weapon sets where it starts: the state of the power).</summary>
    public static readonly Color TrailEnd = IconPalette.Satin.WithAlpha(0f);
}
