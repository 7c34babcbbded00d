using WobbleDuel.Game;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// The accessories a fighter can wear, by accessory index: 0 is none, 1 to 25 are the accessories (accessory 1 always
/// takes its fighter's body colour). The accessory builder and the text table both take their names from here.
/// </summary>
public static class AccessoryNames
{
    /// <summary>The highest accessory index: the last one the menu's arrows reach.</summary>
    public const int Last = GameManager.LastAccessory;

    /// <summary>Rows for accessories 1 to 25, in index order: tag, Chinese, English.</summary>
    public static readonly string[,] Rows =
    {
        { "1.0", "兜帽", "Hood" },
        { "1.0", "礼帽", "Top Hat" },
        { "1.0", "棒球帽", "Baseball Cap" },
        { "1.0", "牛仔帽", "Cowboy Hat" },
        { "1.0", "巫师帽", "Wizard Hat" },
        { "1.0", "海盗帽", "Pirate Hat" },
        { "1.0", "皇冠", "Crown" },
        { "1.0", "维京头盔", "Viking Helmet" },
        { "1.0", "骑士头盔", "Knight Helmet" },
        { "1.0", "武士头盔", "Samurai Helmet" },
        { "1.0", "厨师帽", "Chef's Hat" },
        { "1.0", "派对帽", "Party Hat" },
        { "1.0", "圣诞帽", "Santa Hat" },
        { "1.0", "光环", "Halo" },
        { "1.0", "恶魔角", "Devil Horns" },
        { "1.0", "兔耳朵", "Bunny Ears" },
        { "1.0", "猫耳朵", "Cat Ears" },
        { "1.0", "墨镜", "Sunglasses" },
        { "1.0", "眼罩", "Eye Patch" },
        { "1.0", "忍者面罩", "Ninja Mask" },
        { "1.0", "狂欢节面具", "Carnival Mask" },
        { "1.0", "八字胡", "Moustache" },
        { "1.0", "披风", "Cape" },
        { "1.0", "围巾", "Scarf" },
        { "1.0", "耳机", "Headphones" },
    };

    /// <summary>The Chinese name of accessory 1 to 25.</summary>
    /// <exception cref="ArgumentOutOfRangeException">0 (no accessory) or an index above 25.</exception>
    public static string Chinese(int index) => Rows[Row(index), 1];

    /// <summary>The English name of accessory 1 to 25.</summary>
    /// <exception cref="ArgumentOutOfRangeException">0 (no accessory) or an index above 25.</exception>
    public static string English(int index) => Rows[Row(index), 2];

    private static int Row(int index) =>
        index is >= 1 and <= Last ? index - 1 : throw new ArgumentOutOfRangeException(nameof(index), index, "accessories are 1 to 25");
}
