/*
 * Checks the geometry of the UI and the camera: how a RectTransform is placed in its parent, how
 * canvas units become screen pixels, and how a camera maps between pixels and world units. Each
 * case builds its objects in a fresh TestScene and compares the result with numbers worked out by
 * hand. Coordinates start at the bottom left with y pointing up, and the reference canvas is 720
 * units high.
 */
using System.Numerics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Engine.Tests.UI;

public sealed class LayoutTests
{
    private readonly TestScene scene = new();

    /// <summary>Rows: anchor min, anchor max, pivot, size delta, anchored position → rectangle min and size, in a 1280 × 720 canvas.</summary>
    [Theory]
    [InlineData("0.5 0.5", "0.5 0.5", "0.5 0.5", "200 100", "0 0", "540 310", "200 100")]
    [InlineData("0 0", "0 0", "0 0", "100 50", "20 30", "20 30", "100 50")]
    [InlineData("1 1", "1 1", "1 1", "100 50", "-10 -10", "1170 660", "100 50")]
    [InlineData("0 0", "1 1", "0.5 0.5", "-40 -20", "0 0", "20 10", "1240 700")]
    [InlineData("0 0", "1 0", "0.5 0", "0 80", "0 10", "0 10", "1280 80")]
    [InlineData("0.25 0.5", "0.75 0.5", "0 1", "-20 60", "5 0", "325 300", "620 60")]
    public void A_rect_is_placed_by_its_anchors_pivot_size_and_position(string anchorMin, string anchorMax, string pivot, string size, string position, string min, string extent)
    {
        var canvas = scene.Create("Canvas").AddComponent<Canvas>();
        // Last row traced: the anchors span x 320 to 960 and y 360, so the size is 640 - 20 by 0 +
        // 60. The pivot (0, 1) picks the point (320, 360) between the anchors, the position moves
        // it to (325, 360), and taking off pivot times size gives the minimum (325, 300).
        var rect = scene.Create("Panel", canvas.GameObject).AddComponent<RectTransform>(r =>
        {
            r.AnchorMin = V(anchorMin);
            r.AnchorMax = V(anchorMax);
            r.Pivot = V(pivot);
            r.SizeDelta = V(size);
            r.AnchoredPosition = V(position);
        });

        Assert.Equal(new UiRect(V(min), V(extent)), rect.Rect);
        // Local coordinates have their origin at the pivot, so the pivot's own point must convert
        // to zero.
        Assert.Equal(Vector2.Zero, rect.ScreenPointToLocal(rect.Rect.Min + (rect.Rect.Size * rect.Pivot)));
    }

    /// <summary>
    /// The scale is screen height / 720, for example 1080 / 720 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(1920, 1080, 1.5f)]
    public void Screen_rects_scale_with_the_screen_height_and_nest_inside_their_parent(int width, int height, float scale)
    {
        scene.Runtime.Input.ScreenWidth = width;
        scene.Runtime.Input.ScreenHeight = height;
        var canvas = scene.Create("Canvas").AddComponent<Canvas>();
        var panel = scene.Create("Panel", canvas.GameObject).AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(200f, 100f));
        // Stretched over the whole panel and 20 units smaller in each direction, which leaves a
        // margin of 10 on each side.
        var inner = scene.Create("Inner", panel.GameObject).AddComponent<RectTransform>(r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.One;
            r.SizeDelta = new Vector2(-20f, -20f);
        });

        Assert.Equal(scale, canvas.ScaleFactor);
        var centre = new Vector2(width, height) / 2f;
        // ScreenRect is in pixels: at 2560 × 1440 the centre is (1280, 720) and the scale 2, so
        // the panel starts at (1080, 620) and measures 400 × 200. Rect, checked next, stays in
        // canvas units and does not grow with the screen.
        Assert.Equal(new UiRect(centre - (new Vector2(100f, 50f) * scale), new Vector2(200f, 100f) * scale), panel.ScreenRect);
        Assert.Equal(new UiRect(panel.Rect.Min + new Vector2(10f, 10f), new Vector2(180f, 80f)), inner.Rect);
        Assert.True(inner.ContainsScreenPoint(centre));
        // Five pixels in from the panel's corner is still inside the margin, which is 10 to 20
        // pixels wide in these rows.
        Assert.False(inner.ContainsScreenPoint(panel.ScreenRect.Min + new Vector2(5f, 5f)));
    }

    /// <summary>
    /// OrthographicSize is half the visible height, so size 5 shows 10 units over 720 pixels, or 72
    /// pixels a unit. With the camera at (3, -2), the world origin lands on pixel (640 - 216, 360 +
    /// 144) = (424, 504).
    /// </summary>
    [Theory]
    [InlineData(5f, 3f, -2f, 0f, 0f)]
    [InlineData(5f, 3f, -2f, 7.5f, 1f)]
    [InlineData(2.5f, 0f, 0f, -3f, 2.4f)]
    public void Camera_screen_and_world_points_convert_both_ways(float size, float cx, float cy, float wx, float wy)
    {
        var camera = scene.Create("Camera").AddComponent<Camera>(c => c.OrthographicSize = size);
        camera.Transform.Position = new Vector3(cx, cy, -10f);

        var screen = camera.WorldToScreenPoint(new Vector3(wx, wy, 0f));
        var back = camera.ScreenToWorldPoint(screen);

        Assert.Equal(wx, back.X, 1e-3f);
        Assert.Equal(wy, back.Y, 1e-3f);
        var centre = camera.ScreenToWorldPoint(new Vector3(640f, 360f, 0f));
        Assert.Equal(new Vector2(cx, cy), new Vector2(centre.X, centre.Y));
        var bottom = camera.ScreenToWorldPoint(new Vector3(0f, 0f, 0f));
        var top = camera.ScreenToWorldPoint(new Vector3(0f, 720f, 0f));
        Assert.Equal(2f * size, top.Y - bottom.Y, 1e-4f);
        Assert.Equal(720f, camera.WorldToScreenPoint(new Vector3(cx, cy + size, 0f)).Y, 1e-2f);
        Assert.Equal(2f * size * 1280f / 720f, camera.ViewRect().Size.X, 1e-3f);
    }

    /// <summary>
    /// Attribute arguments must be constants, which a Vector2 is not, so the rows hold text. One
    /// space must separate the numbers; a second would leave an empty piece that float.Parse
    /// rejects.
    /// </summary>
    private static Vector2 V(string xy)
    {
        var parts = xy.Split(' ').Select(float.Parse).ToArray();
        return new Vector2(parts[0], parts[1]);
    }
}
