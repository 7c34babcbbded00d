namespace WobbleDuel.Content.Weapons;

/// <summary>
/// A projectile's body and hit, given by each shooting weapon's tuning to <see cref="ProjectileBuilder"/>.
/// </summary>
/// <param name="Radius">Collider radius, world units (a bullet about 0.1, a ball about 0.3).</param>
/// <param name="Mass">Kilograms (a bullet about 0.05 to 0.2; the push that launches it is an impulse, so lighter flies faster).</param>
/// <param name="GravityScale">Share of gravity, 0 (straight shots) to 1 (arcs).</param>
/// <param name="LinearDrag">1/s, 0 for most shots.</param>
/// <param name="Lifetime">Physics steps from leaving the weapon to switching itself off (its <c>DestroyInTime</c>), e.g. 150.</param>
/// <param name="Bounciness">0 (sticks) to 1 (bounces back at full speed).</param>
/// <param name="Hits">Damage and knock-back of a hit.</param>
/// <param name="Bullet">True for fast shots: continuous collision, so they do not pass through thin parts.</param>
public sealed record ProjectileTuning(float Radius, float Mass, float GravityScale, float LinearDrag, int Lifetime, float Bounciness, HitTuning Hits, bool Bullet = true);
