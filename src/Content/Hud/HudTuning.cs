using System.Numerics;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// The heads-up display that rides with the camera: health bars, win counts, the two popups and the fade overlay.
/// Positions are in the HUD's own units, measured from the view's centre; the whole HUD is scaled by
/// <see cref="Scale"/> world units per HUD unit.
/// </summary>
public static class HudTuning
{
    /// <summary>
    /// World units per HUD unit at the camera's starting half height (9.7). The camera zooms from about 7.7 (fighters
    /// close) to 12.5 (far apart) and the HUD scales with it, so it keeps its size on screen: laid out for a half height
    /// of 6.6, it fills the same 82% of the view's height at every zoom.
    /// </summary>
    public const float Scale = 1.2f;

    /// <summary>
    /// Depth of the HUD in front of the camera (at z = −10), so that it sits at z = −1, nearer than the arenas at z = 0:
    /// a touch on one of its buttons finds the button before an arena piece behind it.
    /// </summary>
    public const float Depth = 9f;

    /// <summary>Centre of the left bar; the right bar is its mirror image.</summary>
    public static readonly Vector2 LeftBarCenter = new(-5.4f, 5.55f);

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

    /// <summary>
    /// The popups' panels: how much wider and taller the light rim is than the panel it frames, and the corner radii
    /// of the rim and of the panel.
    /// </summary>
    public const float PopupRimGrowth = 0.12f;
    public const float PopupRimCorner = 0.62f;
    public const float PopupCorner = 0.56f;

    /// <summary>Width of the dark edge round a popup's round button.</summary>
    public const float PopupButtonEdge = 0.06f;

    /// <summary>The win counts: size, and their place under each bar's inner end.</summary>
    public const float ScoreSize = 0.6f;
    public static readonly Vector2 LeftScoreCenter = new(-2.2f, 4.93f);
}
