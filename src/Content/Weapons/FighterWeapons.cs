namespace WobbleDuel.Content.Weapons;

/// <summary>The weapons built for one fighter, all switched off until weapon assignment picks one.</summary>
public sealed record FighterWeapons(WeaponRig Sword, WeaponRig Hammer, WeaponRig DoubleSword)
{
    public IReadOnlyList<WeaponRig> All => [Sword, Hammer, DoubleSword];
}
