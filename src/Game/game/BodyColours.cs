using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>
/// The body colours the menu offers both players, by the manager's <c>player1Skin</c> / <c>player2Skin</c> index.
/// Indexes 0 and 1 are both white.
/// </summary>
public static class BodyColours
{
    /// <summary>The index shown as white when the cycle comes round to it.</summary>
    public const int White = 0;

    /// <summary>The highest colour index.</summary>
    public const int Last = 13;

    /// <summary>Colours 0 to 13, in index order, all opaque.</summary>
    public static IReadOnlyList<Color> All { get; } =
    [
        new(1f, 1f, 1f),
        new(1f, 1f, 1f),
        new(0.1f, 0.2f, 0.5f),
        new(0.4f, 0f, 0f),
        new(0f, 1f, 1f),
        new(1f, 0.7f, 0f),
        new(0f, 0f, 0f),
        new(1f, 1f, 0f),
        new(0.5f, 1f, 0.5f),
        new(1f, 0.7f, 1f),
        new(1f, 0f, 0f),
        new(0f, 1f, 0f),
        new(0f, 0f, 1f),
        new(1f, 0f, 1f),
    ];

    /// <summary>The colour of <paramref name="index"/>, or null outside 0..13.</summary>
    public static Color? At(int index) => index is >= 0 and <= Last ? All[index] : null;
}
