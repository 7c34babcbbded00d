using System.Numerics;
using Raylib_cs;
using WobbleDuel.App.Shell;
using WobbleDuel.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace WobbleDuel.Desktop;

/// <summary>
/// Draws the desktop shell's placeholders over the game, each labelled as a placeholder: the banner strip at the
/// bottom, an interstitial (light) or a video (dark) panel over a darkened game with its close button in the
/// corner, and the toasts above everything.
/// </summary>
internal sealed class ShellOverlay(DesktopShell shell, ShellControls controls, OverlayPainter paint, GameFont font)
{
    private readonly ShellToasts toasts = new(paint, font);

    public void Draw(Letterbox view)
    {
        var layout = new ShellLayout(view);
        if (shell.Banner is { } banner)
        {
            DrawBanner(banner, layout);
        }

        if (shell.Interstitial is { } interstitial)
        {
            DrawPanel(interstitial, layout, onTop: shell.Video is null);
        }

        if (shell.Video is { } video)
        {
            DrawPanel(video, layout, onTop: true);
        }

        toasts.Draw(shell.Toasts, layout, shell.Banner is null ? null : layout.Banner);
    }

    private void DrawBanner(ShellPanel banner, ShellLayout layout)
    {
        var s = layout.Scale;
        var box = layout.Banner;
        paint.RoundedBox(box, ShellLook.BannerRadius * s, ShellLook.LightFill);
        paint.RoundedBorder(box, ShellLook.BannerRadius * s, ShellLook.PanelBorder * s, ShellLook.LightBorder);
        var inset = (box.Height - (ShellLook.BadgeHeight * s)) / 2f;
        Badge(new Vector2(box.X + inset, box.Y + inset), s);
        font.Draw(banner.Label, Center(box), TextAnchor.MiddleCenter, ShellLook.BannerTextEm * s, 0f, ShellLook.LightText);
    }

    private void DrawPanel(ShellPanel panel, ShellLayout layout, bool onTop)
    {
        var s = layout.Scale;
        var view = layout.View;
        var video = panel.Kind is not ShellPanelKind.Interstitial;
        paint.RoundedBox(new Rectangle(view.X, view.Y, view.Width, view.Height), 0f, video ? ShellLook.VideoBackdrop : ShellLook.Backdrop);

        var box = layout.Panel(panel.Kind);
        paint.RoundedBox(box, ShellLook.PanelRadius * s, video ? ShellLook.DarkFill : ShellLook.LightFill);
        paint.RoundedBorder(box, ShellLook.PanelRadius * s, ShellLook.PanelBorder * s, video ? ShellLook.DarkBorder : ShellLook.LightBorder);
        var pad = ShellLook.PanelPadding * s;
        Badge(new Vector2(box.X + pad, box.Y + pad), s);

        // The picture area starts below the row of the badge and the close button.
        var top = ((ShellLook.CloseInset + ShellLook.CloseRadius) * s) + (pad / 2f);
        var inner = new Rectangle(box.X + pad, box.Y + top, box.Width - (2f * pad), box.Height - top - pad);
        paint.RoundedBox(inner, ShellLook.InnerRadius * s, video ? ShellLook.DarkInner : ShellLook.LightInner);
        if (video)
        {
            DrawVideoPicture(panel, inner, s);
        }
        else
        {
            DrawPicturePlaceholder(panel, inner, s);
        }

        DrawClose(panel, layout.CloseCenter(box), s, lit: onTop && controls.HoversClose);
        if (panel.Length > 0f)
        {
            var pill = new Rectangle(
                box.X + box.Width - ((ShellLook.CloseInset + ShellLook.CloseRadius + ShellLook.CountdownGap + ShellLook.CountdownWidth) * s),
                box.Y + ((ShellLook.CloseInset - (ShellLook.CountdownHeight / 2f)) * s),
                ShellLook.CountdownWidth * s,
                ShellLook.CountdownHeight * s);
            paint.RoundedBox(pill, pill.Height / 2f, ShellLook.DarkInner);
            var seconds = (int)MathF.Ceiling(panel.SecondsLeft);
            font.Draw($"{seconds} s", Center(pill), TextAnchor.MiddleCenter, ShellLook.CountdownEm * s, 0f, ShellLook.DarkText);
        }
    }

    /// <summary>The classic empty-picture mark: the area crossed corner to corner, the label on a plate in the middle.</summary>
    private void DrawPicturePlaceholder(ShellPanel panel, Rectangle inner, float s)
    {
        // Corners moved in to where the rounded corners' arcs are, so the lines end on the edge.
        var cut = ShellLook.InnerRadius * s * (1f - (1f / MathF.Sqrt(2f)));
        var (x0, y0) = (inner.X + cut, inner.Y + cut);
        var (x1, y1) = (inner.X + inner.Width - cut, inner.Y + inner.Height - cut);
        paint.Line(new Vector2(x0, y0), new Vector2(x1, y1), ShellLook.MarkWidth * s, ShellLook.LightMark);
        paint.Line(new Vector2(x1, y0), new Vector2(x0, y1), ShellLook.MarkWidth * s, ShellLook.LightMark);
        Plate(panel.Label, Center(inner), s, ShellLook.LightFill, ShellLook.LightBorder, ShellLook.LightText);
    }

    /// <summary>A play mark, the label under it, and for a rewarded video the bar of its progress.</summary>
    private void DrawVideoPicture(ShellPanel panel, Rectangle inner, float s)
    {
        var center = Center(inner) - new Vector2(0f, ShellLook.PlayRaise * s);
        var r = ShellLook.PlayRadius * s;
        paint.Disc(center, r, ShellLook.DarkMark);

        // A triangle pointing right, its middle pushed a little right of the disc's so that it looks centred.
        var t = r * ShellLook.PlayMarkShare;
        paint.Triangle(center + new Vector2(-t * 0.7f, -t), center + new Vector2(t * 1.1f, 0f), center + new Vector2(-t * 0.7f, t), ShellLook.DarkText);
        font.Draw(panel.Label, center + new Vector2(0f, r + (ShellLook.PlayLabelGap * s)), TextAnchor.MiddleCenter, ShellLook.PanelTextEm * s, 0f, ShellLook.DarkText);

        if (panel.Length > 0f)
        {
            var margin = ShellLook.ProgressMargin * s;
            var bar = new Rectangle(inner.X + margin, inner.Y + inner.Height - margin - (ShellLook.ProgressHeight * s), inner.Width - (2f * margin), ShellLook.ProgressHeight * s);
            paint.RoundedBox(bar, bar.Height / 2f, ShellLook.ProgressTrack);
            var done = Math.Clamp(panel.Elapsed / panel.Length, 0f, 1f);
            if (done * bar.Width >= bar.Height)
            {
                paint.RoundedBox(bar with { Width = bar.Width * done }, bar.Height / 2f, ShellLook.ProgressFill);
            }
        }
    }

    /// <summary>The close button; until it works it is grey with a ring filling up to the moment it does.</summary>
    private void DrawClose(ShellPanel panel, Vector2 center, float s, bool lit)
    {
        var r = ShellLook.CloseRadius * s;
        var arm = ShellLook.CloseCross * s / 2f;
        var ink = ShellLook.CloseCrossInk;
        if (panel.CanClose)
        {
            paint.Disc(center, r, lit ? ShellLook.CloseHover : ShellLook.CloseFill);
            paint.Arc(center, r - (ShellLook.CloseEdgeWidth * s / 2f), ShellLook.CloseEdgeWidth * s, 1f, ShellLook.CloseEdge);
        }
        else
        {
            paint.Disc(center, r, ShellLook.CloseWaiting);
            var waited = panel.ClosableAfter > 0f ? panel.Elapsed / panel.ClosableAfter : 1f;
            paint.Arc(center, r - (ShellLook.CloseRingWidth * s / 2f), ShellLook.CloseRingWidth * s, waited, ShellLook.CloseRing);
            ink = ShellLook.CloseWaitingCross;
        }

        paint.Line(center + new Vector2(-arm, -arm), center + new Vector2(arm, arm), ShellLook.CloseCrossWidth * s, ink);
        paint.Line(center + new Vector2(arm, -arm), center + new Vector2(-arm, arm), ShellLook.CloseCrossWidth * s, ink);
    }

    private void Badge(Vector2 topLeft, float s)
    {
        var box = new Rectangle(topLeft.X, topLeft.Y, ShellLook.BadgeWidth * s, ShellLook.BadgeHeight * s);
        paint.RoundedBox(box, ShellLook.BadgeRadius * s, ShellLook.BadgeFill);
        font.Draw(ShellLook.BadgeText, Center(box), TextAnchor.MiddleCenter, ShellLook.BadgeTextEm * s, 0f, ShellLook.BadgeInk);
    }

    /// <summary>A text on a rounded plate of its own, so marks behind it do not cross it.</summary>
    private void Plate(string text, Vector2 center, float s, RlColor fill, RlColor border, RlColor ink)
    {
        var em = ShellLook.PanelTextEm * s;
        var size = font.Measure(text, em) + (2f * new Vector2(ShellLook.PlatePaddingX, ShellLook.PlatePaddingY) * s);
        var box = new Rectangle(center.X - (size.X / 2f), center.Y - (size.Y / 2f), size.X, size.Y);
        paint.RoundedBox(box, ShellLook.PlateRadius * s, fill);
        paint.RoundedBorder(box, ShellLook.PlateRadius * s, ShellLook.PanelBorder * s, border);
        font.Draw(text, center, TextAnchor.MiddleCenter, em, 0f, ink);
    }

    private static Vector2 Center(Rectangle box) => new(box.X + (box.Width / 2f), box.Y + (box.Height / 2f));
}
