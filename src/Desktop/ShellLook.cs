using RlColor = Raylib_cs.Color;

namespace WobbleDuel.Desktop;

/// <summary>
/// Sizes and colours of the placeholder ads and toasts drawn over the game. Sizes are pixels of a 720-pixel-high
/// view and grow and shrink with the view's height; text sizes are em heights.
/// </summary>
internal static class ShellLook
{
    /// <summary>View height the sizes below are given for, pixels (default 720).</summary>
    public const float ReferenceHeight = 720f;

    /// <summary>Banner strip at the bottom centre, pixels (default 468 × 60, the classic banner).</summary>
    public const float BannerWidth = 468f;

    public const float BannerHeight = 60f;

    /// <summary>Gap between the banner and the view's bottom edge, pixels (default 6).</summary>
    public const float BannerMargin = 6f;

    /// <summary>Banner corner radius, pixels (default 12).</summary>
    public const float BannerRadius = 12f;

    /// <summary>Banner label size, pixels (default 20).</summary>
    public const float BannerTextEm = 20f;

    /// <summary>Interstitial panel, centred, pixels (default 760 × 500).</summary>
    public const float InterstitialWidth = 760f;

    public const float InterstitialHeight = 500f;

    /// <summary>Gap between the view's edges and a video panel, which otherwise fills the view, pixels (default 36).</summary>
    public const float VideoMargin = 36f;

    /// <summary>Panel corner radius and border width, pixels (defaults 20 and 2; the border also rims banners and plates).</summary>
    public const float PanelRadius = 20f;

    public const float PanelBorder = 2f;

    /// <summary>Gap between a panel's edge and its picture area, pixels (default 24).</summary>
    public const float PanelPadding = 24f;

    /// <summary>Corner radius of a panel's picture area, pixels (default 12).</summary>
    public const float InnerRadius = 12f;

    /// <summary>Panel label size, pixels (default 30).</summary>
    public const float PanelTextEm = 30f;

    /// <summary>Width of the lines crossing an empty picture area, pixels (default 2).</summary>
    public const float MarkWidth = 2f;

    /// <summary>The plate under an interstitial's label: padding beside and above the text, corner radius, pixels (defaults 18, 8, 10).</summary>
    public const float PlatePaddingX = 18f;

    public const float PlatePaddingY = 8f;

    public const float PlateRadius = 10f;

    /// <summary>The "AD" badge in the top-left corner of a panel or banner, pixels (defaults 46 × 26, radius 6, text 16).</summary>
    public const float BadgeWidth = 46f;

    public const float BadgeHeight = 26f;

    public const float BadgeRadius = 6f;

    public const float BadgeTextEm = 16f;

    public const string BadgeText = "AD";

    /// <summary>Close button radius, pixels (default 20).</summary>
    public const float CloseRadius = 20f;

    /// <summary>Distance from a panel's top and right edges to its close button's centre, pixels (default 34).</summary>
    public const float CloseInset = 34f;

    /// <summary>The close button's cross: side of its square and stroke width, pixels (defaults 12, 3).</summary>
    public const float CloseCross = 12f;

    public const float CloseCrossWidth = 3f;

    /// <summary>Light rim of a working close button, pixels (default 2).</summary>
    public const float CloseEdgeWidth = 2f;

    /// <summary>Clicks up to this many radii from the close button's centre hit it (default 1.3).</summary>
    public const float CloseHitSlack = 1.3f;

    /// <summary>Width of the ring that fills round a close button until it works, pixels (default 3).</summary>
    public const float CloseRingWidth = 3f;

    /// <summary>Video play mark: disc radius, how far above the picture's centre it sits, and the gap to the label under it, pixels (defaults 54, 30, 34).</summary>
    public const float PlayRadius = 54f;

    public const float PlayRaise = 30f;

    public const float PlayLabelGap = 34f;

    /// <summary>Half height of the play triangle as a share of the disc's radius (default 0.45).</summary>
    public const float PlayMarkShare = 0.45f;

    /// <summary>Progress bar along the bottom of a rewarded video: height and gap to the picture's edges, pixels (defaults 8, 20).</summary>
    public const float ProgressHeight = 8f;

    public const float ProgressMargin = 20f;

    /// <summary>Seconds-left pill of a rewarded video, left of its close button, pixels (defaults 78 × 36, text 22, gap 12).</summary>
    public const float CountdownWidth = 78f;

    public const float CountdownHeight = 36f;

    public const float CountdownEm = 22f;

    public const float CountdownGap = 12f;

    /// <summary>Toast text size, padding beside and above it, corner radius and gap between two toasts, pixels (defaults 22, 22, 12, 14, 10).</summary>
    public const float ToastTextEm = 22f;

    public const float ToastPaddingX = 22f;

    public const float ToastPaddingY = 12f;

    public const float ToastRadius = 14f;

    public const float ToastGap = 10f;

    /// <summary>Gap under the newest toast: to the view's bottom without a banner, to the banner's top with one, pixels (defaults 96, 18).</summary>
    public const float ToastBottom = 96f;

    public const float ToastAboveBanner = 18f;

    /// <summary>Widest a toast may be, as a share of the view's width (default 0.8); longer texts are drawn smaller.</summary>
    public const float ToastMaxWidthShare = 0.8f;

    /// <summary>Seconds a toast takes to fade in and to fade out (defaults 0.15, 0.3).</summary>
    public const float ToastFadeIn = 0.15f;

    public const float ToastFadeOut = 0.3f;

    /// <summary>Darkening over the game behind an interstitial, and the deeper one behind a video.</summary>
    public static readonly RlColor Backdrop = new(0, 0, 0, 150);
    public static readonly RlColor VideoBackdrop = new(0, 0, 0, 190);

    /// <summary>Interstitial and banner: paper-white panel, grey picture area and marks, dark text.</summary>
    public static readonly RlColor LightFill = new(250, 250, 247, 255);
    public static readonly RlColor LightBorder = new(208, 214, 224, 255);
    public static readonly RlColor LightInner = new(236, 240, 245, 255);
    public static readonly RlColor LightMark = new(214, 220, 230, 255);
    public static readonly RlColor LightText = new(40, 48, 64, 255);

    /// <summary>Videos: a dark screen, light text.</summary>
    public static readonly RlColor DarkFill = new(24, 28, 38, 255);
    public static readonly RlColor DarkBorder = new(62, 68, 84, 255);
    public static readonly RlColor DarkInner = new(33, 38, 51, 255);
    public static readonly RlColor DarkMark = new(78, 86, 104, 255);
    public static readonly RlColor DarkText = new(236, 239, 245, 255);

    public static readonly RlColor BadgeFill = new(246, 194, 66, 255);
    public static readonly RlColor BadgeInk = new(58, 44, 0, 255);

    /// <summary>Close button: working (and under the mouse), and grey while it waits.</summary>
    public static readonly RlColor CloseFill = new(40, 48, 64, 235);
    public static readonly RlColor CloseHover = new(72, 84, 108, 245);
    public static readonly RlColor CloseEdge = new(255, 255, 255, 200);
    public static readonly RlColor CloseCrossInk = new(255, 255, 255, 255);
    public static readonly RlColor CloseWaiting = new(150, 156, 168, 200);
    public static readonly RlColor CloseWaitingCross = new(232, 234, 238, 255);
    public static readonly RlColor CloseRing = new(246, 194, 66, 255);

    public static readonly RlColor ProgressTrack = new(62, 68, 84, 255);
    public static readonly RlColor ProgressFill = new(246, 194, 66, 255);

    public static readonly RlColor ToastFill = new(28, 28, 30, 228);
    public static readonly RlColor ToastText = new(255, 255, 255, 255);
}
