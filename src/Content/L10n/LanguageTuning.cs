using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.L10n;

/// <summary>The localisation's content values: the authored language, the font and the look of the word pictures.</summary>
public static class LanguageTuning
{
    /// <summary>The scenes are authored in Chinese: the code's texts ("敌人 Lv", the weapon names) are Chinese.</summary>
    public const bool AuthoredInChinese = true;

    /// <summary>Name of the game font, which covers both languages.</summary>
    public const string FontName = "Wobble Sans";

    /// <summary>Stroke width of a word picture, in glyph heights (0.13).</summary>
    public const float StrokeWidth = 0.13f;

    /// <summary>Margin between the word and its plate's edge, in glyph heights (0.45).</summary>
    public const float PlatePadding = 0.45f;

    /// <summary>Width of the dark rim round the plate, in glyph heights (0.08).</summary>
    public const float PlateRim = 0.08f;

    /// <summary>Offset of the strokes' shadow, in glyph heights, right and down (0.05, 0.07).</summary>
    public const float ShadowRight = 0.05f;

    public const float ShadowDown = 0.07f;

    /// <summary>The title: white strokes on an orange plate, glyphs 1.2 units high.</summary>
    public static readonly WordLook Logo = new(
        1.2f,
        Color.FromBytes(255, 255, 255),
        Color.FromBytes(120, 40, 20),
        Color.FromBytes(244, 128, 40),
        Color.FromBytes(22, 24, 38));

    /// <summary>The new-skin banner: dark strokes on a gold plate, glyphs 0.8 units high.</summary>
    public static readonly WordLook Banner = new(
        0.8f,
        Color.FromBytes(60, 36, 10),
        Color.FromBytes(255, 246, 200),
        Color.FromBytes(236, 184, 58),
        Color.FromBytes(22, 24, 38));
}
