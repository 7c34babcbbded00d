using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>An orthographic camera: it shows <see cref="OrthographicSize"/> units above and below its position.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the view height, world units.</summary>
    public float OrthographicSize = 5f;

    public Color BackgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>Higher depth draws later, over lower.</summary>
    public float Depth;

    private int ScreenWidth => Runtime.Input.ScreenWidth;

    private int ScreenHeight => Runtime.Input.ScreenHeight;

    public float Aspect => ScreenHeight == 0 ? 1f : ScreenWidth / (float)ScreenHeight;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / Math.Max(1, ScreenHeight);

    /// <summary>A screen point in pixels (origin bottom-left) to the world; z is kept.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var center = Transform.Position;
        var x = center.X + ((screen.X - (ScreenWidth / 2f)) * UnitsPerPixel);
        var y = center.Y + ((screen.Y - (ScreenHeight / 2f)) * UnitsPerPixel);
        return new Vector3(x, y, screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var center = Transform.Position;
        var x = ((world.X - center.X) / UnitsPerPixel) + (ScreenWidth / 2f);
        var y = ((world.Y - center.Y) / UnitsPerPixel) + (ScreenHeight / 2f);
        return new Vector3(x, y, world.Z - center.Z);
    }

    /// <summary>The world rectangle in view: minimum corner and size.</summary>
    public (Vector2 Min, Vector2 Size) ViewRect()
    {
        var h = OrthographicSize * 2f;
        var w = h * Aspect;
        var c = Transform.Position.Xy();
        return (c - new Vector2(w / 2f, h / 2f), new Vector2(w, h));
    }
}
