using System.Numerics;

namespace WobbleDuel.App;

/// <summary>
/// The largest 16:9 rectangle centred in the window: the game's logical screen, one logical pixel per window
/// pixel, with bars on the sides or top and bottom. Window coordinates have their origin top-left, y down; the
/// game's have it bottom-left, y up.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Shape of the logical screen, width over height.</summary>
    public const float Aspect = 16f / 9f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var width = Math.Min(w, (int)MathF.Round(h * Aspect));
        var height = Math.Min(h, (int)MathF.Round(width / Aspect));
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        return new Letterbox((w - width) / 2, (h - height) / 2, width, height);
    }

    public bool Contains(Vector2 window) =>
        window.X >= X && window.Y >= Y && window.X < X + Width && window.Y < Y + Height;

    /// <summary>A window point to the logical screen, clamped to its edges.</summary>
    public Vector2 ToLogical(Vector2 window) => new(
        Math.Clamp(window.X - X, 0f, Width),
        Math.Clamp(Height - (window.Y - Y), 0f, Height));

    /// <summary>A logical screen point to the window.</summary>
    public Vector2 ToWindow(Vector2 logical) => new(X + logical.X, Y + Height - logical.Y);
}
