using System.Numerics;

namespace WobbleDuel.Content.Hud;

/// <summary>The round-end popup over the middle of the view, in HUD units (see <see cref="HudTuning"/>).</summary>
public static class EndPopupTuning
{
    public static readonly Vector2 Center = new(0f, 1.1f);
    public static readonly Vector2 PanelSize = new(8f, 4.4f);

    /// <summary>The crown, which takes the winner's colour: its width and its centre from the panel's centre.</summary>
    public const float CrownWidth = 2.2f;
    public static readonly Vector2 CrownAt = new(-1.9f, 0.45f);

    /// <summary>The words naming the winner and the win count below them, right of the crown: centres and font sizes.</summary>
    public static readonly Vector2 WinnerAt = new(1.3f, 0.85f);
    public const float WinnerSize = 0.7f;
    public static readonly Vector2 CountAt = new(1.3f, -0.05f);
    public const float CountSize = 0.6f;

    /// <summary>The continue button: its radius and its depth below the panel's centre.</summary>
    public const float ButtonRadius = 0.55f;
    public const float ButtonDrop = 1.35f;

    /// <summary>The rating prompt (same panel): star spacing, height and size, and the answers' distance from the middle.</summary>
    public const float RatingStarGap = 1.1f;
    public const float RatingStarHeight = 0.7f;
    public const float RatingStarRadius = 0.45f;
    public const float RatingAnswerGap = 1.6f;
}
