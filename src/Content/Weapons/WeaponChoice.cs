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

    /// <summary>The double sword is built for both sides, but it has no index in the weapon table: no side can get it.</summary>
    public const string DoubleSword = "double";

    /// <summary>The weapon a side gets unless the host names another.</summary>
    public const string Default = Sword;

    /// <summary>The weapons a host can name: those this content builds that have a row in the weapon table.</summary>
    public static IReadOnlyList<string> Offered { get; } = [Sword, Hammer];

    /// <summary>The weapon table's index of an offered weapon (its row's meaning is the weapon's name).</summary>
    /// <exception cref="ArgumentException"><paramref name="kind"/> is not an offered weapon.</exception>
    public static int IndexOf(string kind)
    {
        var row = Offered.Contains(kind) ? WeaponTable.Rows.FirstOrDefault(r => r.Meaning == kind) : null;
        return row?.Index ?? throw new ArgumentException($"'{kind}' is not a weapon a player can pick ({string.Join(" or ", Offered)})", nameof(kind));
    }

    /// <exception cref="ArgumentException"><paramref name="kind"/> is not an offered weapon.</exception>
    public static void RequireOffered(string kind) => IndexOf(kind);
}
