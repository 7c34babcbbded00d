namespace WobbleDuel.Content.Weapons;

/// <summary>The weapons built for one fighter; only the chosen one is active.</summary>
public sealed record FighterWeapons(WeaponRig Sword, WeaponRig Hammer, WeaponRig DoubleSword)
{
    public IReadOnlyList<WeaponRig> All => [Sword, Hammer, DoubleSword];

    public WeaponRig Get(string kind) =>
        All.FirstOrDefault(w => w.Kind == kind) ?? throw new ArgumentException($"no weapon is called '{kind}'", nameof(kind));
}
