namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The weapons built for one fighter, all switched off until weapon assignment picks one: one rig per weapon table
/// row this content builds, and the double sword, which no row hands out.
/// </summary>
public sealed class FighterWeapons(IReadOnlyList<(int Row, WeaponRig Rig)> handed, WeaponRig doubleSword)
{
    /// <summary>The weapons of the weapon table, by row, in the order they were built.</summary>
    public IReadOnlyList<(int Row, WeaponRig Rig)> Handed { get; } = handed;

    public WeaponRig DoubleSword { get; } = doubleSword;

    /// <summary>The weapon of weapon table row <paramref name="row"/>; the row must be one this content builds.</summary>
    public WeaponRig Row(int row)
    {
        foreach (var (built, rig) in Handed)
        {
            if (built == row)
            {
                return rig;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(row), row, "no weapon of this row is built");
    }

    public WeaponRig Sword => Row(WeaponRack.SwordRow);

    public WeaponRig Hammer => Row(WeaponRack.HammerRow);

    public IReadOnlyList<WeaponRig> All => [.. Handed.Select(h => h.Rig), DoubleSword];
}
