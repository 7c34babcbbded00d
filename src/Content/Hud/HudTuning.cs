using System.Numerics;

namespace WobbleDuel.Content.Hud;

/// <summary>The health bars over the arena, in world units (the fight's camera does not move).</summary>
public static class HudTuning
{
    /// <summary>Centre of the left bar; the right bar is its mirror image.</summary>
    public static readonly Vector2 LeftBarCenter = new(-5.4f, 10.9f);

    public const float BarWidth = 6.4f;
    public const float BarHeight = 0.42f;

    /// <summary>Width of the dark frame around a bar.</summary>
    public const float FrameWidth = 0.08f;

    /// <summary>The heart at a bar's outer end and the side label beyond it.</summary>
    public const float HeartRadius = 0.3f;
    public const float LabelSize = 0.42f;
    public static readonly Vector2 LabelTagSize = new(0.78f, 0.42f);

    /// <summary>Gap between the heart and the side label beyond it.</summary>
    public const float LabelGap = 0.9f;

    /// <summary>How far the hit flash glows out around the bar's frame.</summary>
    public const float FlashMargin = 0.16f;

    /// <summary>Size of the win count under a bar's inner end, and how far under.</summary>
    public const float ScoreSize = 0.6f;
    public const float ScoreDrop = 0.62f;
}
