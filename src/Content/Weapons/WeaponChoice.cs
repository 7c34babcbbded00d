using WobbleDuel.Content.L10n;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The weapons a host can name for a side ("sword", "hammer") and their index in the weapon table that the game
/// manager's <c>weaponB</c> / <c>weaponR</c> hold. The fight scene builds every weapon it has, switched off, and weapon
/// assignment switches the chosen ones on.
/// </summary>
public static class WeaponChoice
{
    public const string Sword = "sword";
    public const string Hammer = "hammer";
    public const string Bow = "bow";

    /// <summary>The double sword is built for both sides, but it has no index in the weapon table: no side can get it.</summary>
    public const string DoubleSword = "double";

    /// <summary>The weapon a side gets unless the host names another.</summary>
    public const string Default = Sword;

    /// <summary>
    /// The weapons a host can name: those this content builds (<see cref="WeaponRack.BuiltRows"/>), each by its
    /// English name in lower case with hyphens ("sword", "teleport-gun").
    /// </summary>
    public static IReadOnlyList<string> Offered { get; } = [.. WeaponRack.BuiltRows.Select(CommandName)];

    /// <summary>The name a host gives weapon index <paramref name="index"/> by: its English name, lower case, words joined by hyphens.</summary>
    public static string CommandName(int index) =>
        WeaponNames.English[index].ToLowerInvariant().Replace(' ', '-');

    /// <summary>The weapon table's index of an offered weapon.</summary>
    /// <exception cref="ArgumentException"><paramref name="kind"/> is not an offered weapon.</exception>
    public static int IndexOf(string kind)
    {
        foreach (var row in WeaponRack.BuiltRows)
        {
            if (CommandName(row) == kind)
            {
                return row;
            }
        }

        throw new ArgumentException($"'{kind}' is not a weapon a player can pick ({string.Join(" or ", Offered)})", nameof(kind));
    }

    /// <exception cref="ArgumentException"><paramref name="kind"/> is not an offered weapon.</exception>
    public static void RequireOffered(string kind) => IndexOf(kind);
}
