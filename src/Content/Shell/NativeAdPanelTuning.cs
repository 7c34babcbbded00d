using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Shell;

/// <summary>The native ad panel of the menu, in the canvas's reference units (1280 × 720).</summary>
public static class NativeAdPanelTuning
{
    /// <summary>Where the panel sits: anchored and pivoted on the screen's bottom-right corner, this far in.</summary>
    public static readonly Vector2 Anchor = new(1f, 0f);
    public static readonly Vector2 Position = new(-24f, 24f);

    /// <summary>The panel, the shape of the 16:9 ad pictures.</summary>
    public static readonly Vector2 Size = new(320f, 180f);
    public const float Corner = 14f;

    /// <summary>The card shown until the ad picture arrives (and kept if it never does).</summary>
    public static readonly Color Card = new(0.08f, 0.09f, 0.15f, 0.92f);
    public static readonly Color CardRim = new(1f, 1f, 1f, 0.35f);

    /// <summary>The logo in the top-left corner: its size and inset.</summary>
    public const float LogoSize = 44f;
    public const float Inset = 10f;
    public static readonly Color LogoFrame = new(1f, 1f, 1f, 0.25f);

    /// <summary>The "ad" tag in the top-right corner: its size, text height and colours.</summary>
    public static readonly Vector2 TagSize = new(46f, 24f);
    public const float TagFontSize = 16f;
    public static readonly Color Tag = new(0f, 0f, 0f, 0.55f);
    public static readonly Color TagText = new(1f, 1f, 1f, 0.9f);
    public const string TagCn = "广告";
    public const string TagEn = "Ad";

    /// <summary>The click button in the bottom-right corner: its size, colour until its picture arrives, and label.</summary>
    public static readonly Vector2 ButtonSize = new(136f, 40f);
    public static readonly Color Button = Color.FromBytes(255, 150, 40);
    public const float ButtonFontSize = 20f;
    public static readonly Color ButtonText = Color.White;

    /// <summary>Drawing order of a canvas the builder makes itself: over the menu, under the shell's own panels.</summary>
    public const int CanvasOrder = 20;
}
