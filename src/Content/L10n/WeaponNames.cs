using WobbleDuel.Game;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// The weapons' names in the text table: the Chinese name the menu shows (kept in <see cref="WeaponTable"/>) with its
/// English name, by weapon index, 0 (random) to 28.
/// </summary>
public static class WeaponNames
{
    /// <summary>English names by weapon index.</summary>
    public static IReadOnlyList<string> English { get; } =
    [
        "Random",
        "Sword",
        "Hammer",
        "Grappling Hook",
        "Pistol",
        "Magic Wand",
        "Yo-Yo",
        "Bow",
        "Boomerang",
        "Boxing Glove",
        "Iceberg Cannon",
        "Dance Shoes",
        "Dagger",
        "Guitar",
        "Katana",
        "Bomb",
        "Teleport Gun",
        "Scythe",
        "Circular Saw",
        "Axe",
        "Lance",
        "Sniper Rifle",
        "Shield",
        "Star Gauntlet",
        "Spear",
        "Laser Sword",
        "Rocket Launcher",
        "Diamond Hammer",
        "Shuriken",
    ];

    /// <summary>The table rows, in weapon index order.</summary>
    public static string[,] Rows()
    {
        var rows = new string[WeaponTable.Rows.Count, 3];
        for (var i = 0; i < WeaponTable.Rows.Count; i++)
        {
            rows[i, 0] = TextTable.Tag;
            rows[i, 1] = WeaponTable.Rows[i].Shown;
            rows[i, 2] = English[i];
        }

        return rows;
    }
}
