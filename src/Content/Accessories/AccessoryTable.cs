using WobbleDuel.Content.L10n;
using P = WobbleDuel.Content.Accessories.AccessoryPlace;

namespace WobbleDuel.Content.Accessories;

/// <summary>
/// The 25 accessories by index (0 is none), with their names (from the text table's list), skin bits, places and
/// looks. The default skin owns the first three; every skin a round can award (1 to 22) brings exactly one more.
/// </summary>
public static class AccessoryTable
{
    public const int None = 0;

    public const int Last = AccessoryNames.Last;

    /// <summary>The accessory drawn in its fighter's body colour (the menu tints its preview the same way).</summary>
    public const int BodyColoured = 1;

    /// <summary>Rows 1 to 25, in index order.</summary>
    public static IReadOnlyList<AccessoryRow> Rows { get; } =
    [
        new(1, 0, P.Head, AccessoryLooks.Hood),
        new(2, 0, P.Top, AccessoryLooks.TopHat),
        new(3, 0, P.Top, AccessoryLooks.BaseballCap),
        new(4, 1, P.Top, AccessoryLooks.CowboyHat),
        new(5, 5, P.Top, AccessoryLooks.WizardHat),
        new(6, 6, P.Top, AccessoryLooks.PirateHat),
        new(7, 22, P.Top, AccessoryLooks.Crown),
        new(8, 12, P.Top, AccessoryLooks.VikingHelmet),
        new(9, 13, P.Head, AccessoryLooks.KnightHelmet),
        new(10, 14, P.Head, AccessoryLooks.SamuraiHelmet),
        new(11, 2, P.Top, AccessoryLooks.ChefHat),
        new(12, 3, P.Top, AccessoryLooks.PartyHat),
        new(13, 7, P.Top, AccessoryLooks.SantaHat),
        new(14, 21, P.Top, AccessoryLooks.Halo),
        new(15, 20, P.Top, AccessoryLooks.DevilHorns),
        new(16, 8, P.Top, AccessoryLooks.BunnyEars),
        new(17, 9, P.Top, AccessoryLooks.CatEars),
        new(18, 4, P.Eyes, AccessoryLooks.Sunglasses),
        new(19, 10, P.Eyes, AccessoryLooks.EyePatch),
        new(20, 15, P.Head, AccessoryLooks.NinjaMask),
        new(21, 16, P.Eyes, AccessoryLooks.CarnivalMask, AccessoryDepth.UnderFace),
        new(22, 11, P.Mouth, AccessoryLooks.Moustache),
        new(23, 19, P.Back, AccessoryLooks.Cape),
        new(24, 17, P.Neck, AccessoryLooks.Scarf),
        new(25, 18, P.Head, AccessoryLooks.Headphones),
    ];

    /// <summary>The row of accessory 1 to 25.</summary>
    /// <exception cref="ArgumentOutOfRangeException">0 (no accessory) or an index above 25.</exception>
    public static AccessoryRow Row(int index) =>
        index is >= 1 and <= Last ? Rows[index - 1] : throw new ArgumentOutOfRangeException(nameof(index), index, "accessories are 1 to 25");
}
