using System.Numerics;
using Raylib_cs;

namespace WobbleDuel.Desktop;

/// <summary>The window's touch points this frame, read alike for the game's fingers and for the shell's panels.</summary>
internal static class WindowTouches
{
    /// <summary>How close, in window pixels, a touch point may be to the held mouse to count as the mouse itself.</summary>
    private const float mouseEchoDistance = 1f;

    /// <summary>
    /// Fills <paramref name="into"/> with each touch point's id and window position, without the one that some
    /// platforms also report for the held mouse: the mouse is handled as itself, and would otherwise press twice.
    /// </summary>
    public static void Read(Vector2 mouse, bool mouseHeld, List<(int Id, Vector2 At)> into)
    {
        into.Clear();
        var count = Raylib.GetTouchPointCount();
        for (var i = 0; i < count; i++)
        {
            var at = Raylib.GetTouchPosition(i);
            if (!mouseHeld || Vector2.Distance(at, mouse) > mouseEchoDistance)
            {
                into.Add((Raylib.GetTouchPointId(i), at));
            }
        }
    }
}
