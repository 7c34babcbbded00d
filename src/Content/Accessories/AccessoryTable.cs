using WobbleDuel.Content.L10n;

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
        new(1, 0, AccessoryPlace.Head, AccessoryLooks.Hood),
        new(2, 0, AccessoryPlace.Top, AccessoryLooks.TopHat),
        new(3, 0, AccessoryPlace.Top, AccessoryLooks.BaseballCap),
        new(4, 1, AccessoryPlace.Top, AccessoryLooks.CowboyHat),
        new(5, 5, AccessoryPlace.Top, AccessoryLooks.WizardHat),
        new(6, 6, AccessoryPlace.Top, AccessoryLooks.PirateHat),
        new(7, 22, AccessoryPlace.Top, AccessoryLooks.Crown),
        new(8, 12, AccessoryPlace.Top, AccessoryLooks.VikingHelmet),
        new(9, 13, AccessoryPlace.Head, AccessoryLooks.KnightHelmet),
        new(10, 14, AccessoryPlace.Head, AccessoryLooks.SamuraiHelmet),
        new(11, 2, AccessoryPlace.Top, AccessoryLooks.ChefHat),
        new(12, 3, AccessoryPlace.Top, AccessoryLooks.PartyHat),
        new(13, 7, AccessoryPlace.Top, AccessoryLooks.SantaHat),
        new(14, 21, AccessoryPlace.Top, AccessoryLooks.Halo),
        new(15, 20, AccessoryPlace.Top, AccessoryLooks.DevilHorns),
        new(16, 8, AccessoryPlace.Top, AccessoryLooks.BunnyEars),
        new(17, 9, AccessoryPlace.Top, AccessoryLooks.CatEars),
        new(18, 4, AccessoryPlace.Eyes, AccessoryLooks.Sunglasses),
        new(19, 10, AccessoryPlace.Eyes, AccessoryLooks.EyePatch),
        new(20, 15, AccessoryPlace.Head, AccessoryLooks.NinjaMask),
        new(21, 16, AccessoryPlace.Eyes, AccessoryLooks.CarnivalMask, AccessoryDepth.UnderFace),
        new(22, 11, AccessoryPlace.Mouth, AccessoryLooks.Moustache),
        new(23, 19, AccessoryPlace.Back, AccessoryLooks.Cape),
        new(24, 17, AccessoryPlace.Neck, AccessoryLooks.Scarf),
        new(25, 18, AccessoryPlace.Head, AccessoryLooks.Headphones),
    ];

    /// <summary>The row of accessory 1 to 25.</summary>
    /// <exception cref="ArgumentOutOfRangeException">0 (no accessory) or an index above 25.</exception>
    public static AccessoryRow Row(int index) =>
        index is >= 1 and <= Last ? Rows[index - 1] : throw new ArgumentOutOfRangeException(nameof(index), index, "accessories are 1 to 25");
}
