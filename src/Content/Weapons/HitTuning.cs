namespace WobbleDuel.Content.Weapons;

/// <summary>
/// What a weapon's hitting part does to the other fighter (`CollisionWeapon`): the health one hit takes (1 is a full
/// bar, before the body part's factor: head 1/1.2, weak point 1/1.5, limb 0.5) and the knock-back factors against a
/// weapon, a head, a limb and a weak point (a push of about impact × distance from the grip × factor newtons).
/// </summary>
public sealed record HitTuning(float Damage, float Weapon, float Head, float Limb, float WeakPoint);
