using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>Paints a weapon's power indicator in its ready or spent colour, the same way for every weapon.</summary>
public static class WeaponIndicator
{
    /// <summary>Ready colours besides the cyan, yellow and red of <see cref="WeaponAim"/>: the guns' blue (0, 0.7, 1) and white.</summary>
    public static readonly Color ReadyGunBlue = new(0f, 0.7f, 1f);
    public static readonly Color ReadyWhite = new(1f, 1f, 1f);

    /// <summary>Spent colours: white, black, grey (0.7), the katana's faint white (alpha 0.3), and hidden (all 0).</summary>
    public static readonly Color SpentWhite = new(1f, 1f, 1f);
    public static readonly Color SpentBlack = new(0f, 0f, 0f);
    public static readonly Color SpentGrey = new(0.7f, 0.7f, 0.7f);
    public static readonly Color SpentFaint = new(1f, 1f, 1f, 0.3f);
    public static readonly Color Hidden = new(0f, 0f, 0f, 0f);

    /// <summary>The usual pair: cyan for the blue side, <paramref name="otherSide"/> for the other, and <paramref name="spent"/>.</summary>
    public static IndicatorColors ForSide(bool isBlue, Color otherSide, Color spent) =>
        new(WeaponAim.ReadyColor(isBlue, otherSide), spent);

    /// <summary>True iff the power is ready by the common rule: the cooldown has run out (0 or less).</summary>
    public static bool IsReady(int cooldown) => cooldown <= 0;

    /// <summary>Paints <paramref name="indicator"/> ready or spent.</summary>
    public static void Paint(SpriteRenderer indicator, IndicatorColors colors, bool ready) =>
        indicator.Color = ready ? colors.Ready : colors.Spent;

    /// <summary>Paints <paramref name="indicator"/> by the common rule on <paramref name="cooldown"/>.</summary>
    public static void Paint(SpriteRenderer indicator, IndicatorColors colors, int cooldown) =>
        Paint(indicator, colors, IsReady(cooldown));
}
