/*
 * Scales the ShellLook sizes by the view's height and offsets them by its origin to get
 * window-pixel rectangles. ShellOverlay draws at these places and ShellControls tests presses
 * against them, so a change here moves both together.
 */
using System.Numerics;
using Raylib_cs;
using WobbleDuel.App.Shell;

namespace WobbleDuel.Desktop;

/// <summary>Where the placeholder panels sit in the window for a view, shared by their drawing and their clicks.</summary>
internal readonly record struct ShellLayout(Letterbox View)
{
    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale => View.Height / ShellLook.ReferenceHeight;

    public Rectangle Banner
    {
        get
        {
            // Only the width is capped: a view narrower than the scaled strip gets it edge to edge
            // at unchanged height.
            var width = Math.Min(ShellLook.BannerWidth * Scale, View.Width);
            var height = ShellLook.BannerHeight * Scale;
            return new Rectangle(
                View.X + ((View.Width - width) / 2f),
                View.Y + View.Height - (ShellLook.BannerMargin * Scale) - height,
                width,
                height);
        }
    }

    /// <summary>The panel of an interstitial of <paramref name="kind"/>; videos nearly fill the view.</summary>
    public Rectangle Panel(ShellPanelKind kind)
    {
        if (kind is ShellPanelKind.Interstitial)
        {
            var width = Math.Min(ShellLook.InterstitialWidth * Scale, View.Width);
            var height = ShellLook.InterstitialHeight * Scale;
            return new Rectangle(View.X + ((View.Width - width) / 2f), View.Y + ((View.Height - height) / 2f), width, height);
        }

        // Any other kind is laid out as a video: a 1280 × 720 view gives 1208 × 648, inset by 36.
        var margin = ShellLook.VideoMargin * Scale;
        return new Rectangle(View.X + margin, View.Y + margin, View.Width - (2f * margin), View.Height - (2f * margin));
    }

    public Vector2 CloseCenter(Rectangle panel) =>
        new(panel.X + panel.Width - (ShellLook.CloseInset * Scale), panel.Y + (ShellLook.CloseInset * Scale));

    /// <summary>
    /// Reaches past the drawn disc: 20 × 1.3 = 26 pixels at scale 1, rim included.
    /// </summary>
    public bool HitsClose(Rectangle panel, Vector2 window) =>
        Vector2.Distance(window, CloseCenter(panel)) <= ShellLook.CloseRadius * ShellLook.CloseHitSlack * Scale;

    /// <summary>
    /// Left and top edges count as inside, right and bottom do not.
    /// </summary>
    public static bool Contains(Rectangle box, Vector2 window) =>
        window.X >= box.X && window.Y >= box.Y && window.X < box.X + box.Width && window.Y < box.Y + box.Height;
}
