namespace WobbleDuel.Content.L10n;

/// <summary>
/// The names of the body colours, by body colour index 0 to 13 (0 and 1 are both white). The text table holds each
/// name once.
/// </summary>
public static class BodyColourNames
{
    /// <summary>Row of the colour name in <see cref="Rows"/> for each body colour index.</summary>
    private static readonly int[] rowOfIndex = [0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>The distinct colour names: tag, Chinese, English.</summary>
    public static readonly string[,] Rows =
    {
        { "1.0", "白色", "White" },
        { "1.0", "藏青色", "Navy" },
        { "1.0", "暗红色", "Maroon" },
        { "1.0", "青色", "Cyan" },
        { "1.0", "橙色", "Orange" },
        { "1.0", "黑色", "Black" },
        { "1.0", "黄色", "Yellow" },
        { "1.0", "浅绿色", "Light Green" },
        { "1.0", "粉色", "Pink" },
        { "1.0", "红色", "Red" },
        { "1.0", "绿色", "Green" },
        { "1.0", "蓝色", "Blue" },
        { "1.0", "品红色", "Magenta" },
    };

    /// <summary>The highest body colour index.</summary>
    public static int Last => rowOfIndex.Length - 1;

    /// <summary>The Chinese name of body colour 0 to 13.</summary>
    public static string Chinese(int index) => Rows[rowOfIndex[index], 1];

    /// <summary>The English name of body colour 0 to 13.</summary>
    public static string English(int index) => Rows[rowOfIndex[index], 2];
}
