using System.Numerics;
using Raylib_cs;
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace WobbleDuel.Desktop;

/// <summary>
/// The shell's toasts: rounded dark boxes with white text, centred near the bottom (above the banner when one is
/// shown), the newest lowest and older ones stacked above it, fading in and out.
/// </summary>
internal sealed class ShellToasts(OverlayPainter paint, GameFont font)
{
    public void Draw(IReadOnlyList<ShellToast> toasts, ShellLayout layout, Rectangle? banner)
    {
        var s = layout.Scale;
        var view = layout.View;
        var bottom = banner is { } strip
            ? strip.Y - (ShellLook.ToastAboveBanner * s)
            : view.Y + view.Height - (ShellLook.ToastBottom * s);
        var maxWidth = view.Width * ShellLook.ToastMaxWidthShare;
        for (var i = toasts.Count - 1; i >= 0; i--)
        {
            var toast = toasts[i];
            var em = ShellLook.ToastTextEm * s;
            var text = font.Measure(toast.Text, em);
            var padding = new Vector2(ShellLook.ToastPaddingX, ShellLook.ToastPaddingY) * s;
            if (text.X + (2f * padding.X) > maxWidth)
            {
                em *= (maxWidth - (2f * padding.X)) / text.X;
                text = font.Measure(toast.Text, em);
            }

            var size = text + (2f * padding);
            var box = new Rectangle(view.X + ((view.Width - size.X) / 2f), bottom - size.Y, size.X, size.Y);
            var alpha = Opacity(toast);
            paint.RoundedBox(box, ShellLook.ToastRadius * s, Faded(ShellLook.ToastFill, alpha));
            font.Draw(toast.Text, new Vector2(box.X + (box.Width / 2f), box.Y + (box.Height / 2f)), TextAnchor.MiddleCenter, em, 0f, Faded(ShellLook.ToastText, alpha));
            bottom = box.Y - (ShellLook.ToastGap * s);
        }
    }

    /// <summary>0..1: rising over the first moments of the toast, falling over its last.</summary>
    private static float Opacity(ShellToast toast)
    {
        var shown = ShellTuning.ToastDuration - toast.SecondsLeft;
        var fadeIn = Math.Clamp(shown / ShellLook.ToastFadeIn, 0f, 1f);
        var fadeOut = Math.Clamp(toast.SecondsLeft / ShellLook.ToastFadeOut, 0f, 1f);
        return Math.Min(fadeIn, fadeOut);
    }

    private static RlColor Faded(RlColor color, float alpha) => color with { A = (byte)MathF.Round(color.A * alpha) };
}
