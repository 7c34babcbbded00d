namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The charged weapon a <see cref="WeaponRig"/> holds.</summary>
public enum WeaponKind
{
    Sword,
    Hammer,
    Double,
}
