namespace WobbleDuel.Content.Weapons;

/// <summary>
/// An explosion made by <see cref="ExplosionBuilder"/>: its flash, its push and its damage.
/// </summary>
/// <param name="FlashRadius">Outer radius of the flash picture, world units.</param>
/// <param name="FlashSteps">Physics steps the flash (and the whole explosion) shows, e.g. 12.</param>
/// <param name="Radius">Reach of the push and of the damage, world units (about 1 to 3).</param>
/// <param name="Force">Push at the edge of the reach, newtons per body; nearer bodies get more, as force / (distance / radius).</param>
/// <param name="PushSteps">Physics steps the bodies are pushed, 1 to <paramref name="FlashSteps"/> − 1 (a few: it is a kick, not a wind).</param>
/// <param name="Damage">Health taken from the opponent at the centre, fraction of a full bar, down to 0 at the edge; 0 for a push only.</param>
/// <param name="Sparks">Sparks thrown per second while the flash shows (0: none).</param>
public sealed record ExplosionTuning(float FlashRadius, int FlashSteps, float Radius, float Force, int PushSteps, float Damage, float Sparks);
