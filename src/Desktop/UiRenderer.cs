/*
 * Draws the active canvases in order, each as a walk down its object tree. Draw collects and sorts
 * the canvases, DrawTree visits the objects, and DrawGraphic picks the method for each kind of
 * graphic. Rectangles arrive in logical pixels counted up from the bottom and pass through the
 * Letterbox to become window positions, which count down from the top. Partly filled images narrow
 * the scissor rectangle and must widen it to the view again before the next graphic.
 */
using System.Numerics;
using Raylib_cs;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Desktop;

/// <summary>
/// Draws the canvases over the world: by sorting order, then hierarchy order, each canvas's images, pictures
/// and texts in hierarchy order (parents under their children). Images fill from the left by their fill amount.
/// </summary>
internal sealed class UiRenderer(SpritePainter sprites, GameFont font)
{
    /// <summary>
    /// Index is the object's place in the hierarchy walk, kept to settle equal sorting orders.
    /// </summary>
    private readonly List<(Canvas Canvas, int Index)> canvases = [];
    private readonly Vector2[] corners = new Vector2[4];
    private static readonly Vector2[] fullUv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];

    public void Draw(Runtime runtime, Letterbox view)
    {
        canvases.Clear();
        var index = 0;
        foreach (var obj in runtime.AllObjects(includeInactive: false))
        {
            if (obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
            {
                canvases.Add((canvas, index));
            }

            index++;
        }

        // List.Sort may swap equal items, so the index decides ties. Orders 0, 5 and 0 at indexes
        // 3, 7 and 9 are drawn as 3, 9, 7.
        canvases.Sort(static (a, b) =>
        {
            var byOrder = a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder);
            return byOrder != 0 ? byOrder : a.Index.CompareTo(b.Index);
        });

        foreach (var (canvas, _) in canvases)
        {
            DrawTree(canvas.GameObject, canvas, view, isRoot: true);
        }
    }

    /// <summary>
    /// Walks depth first with the same canvas all the way down, because its scale factor applies to
    /// the texts below. A nested canvas ends the walk even when it is disabled, and since Draw does
    /// not list a disabled one, nothing under it is drawn.
    /// </summary>
    private void DrawTree(GameObject obj, Canvas canvas, Letterbox view, bool isRoot)
    {
        // A canvas inside a canvas is drawn in its own turn, with its own order.
        if (!obj.ActiveInHierarchy || (!isRoot && obj.GetComponent<Canvas>() is not null))
        {
            return;
        }

        // An object's own graphics come before its children, which therefore lie on top. A graphic
        // without a RectTransform has no place and is passed over.
        foreach (var c in obj.Components)
        {
            if (c is UiGraphic { IsActiveAndEnabled: true } graphic && obj.GetComponent<RectTransform>() is { } rect)
            {
                DrawGraphic(graphic, rect.ScreenRect, canvas.ScaleFactor, view);
            }
        }

        foreach (var child in obj.Transform.Children)
        {
            DrawTree(child.GameObject, canvas, view, isRoot: false);
        }
    }

    private void DrawGraphic(UiGraphic graphic, UiRect rect, float scale, Letterbox view)
    {
        // Texts are dropped here too when their rectangle has no area.
        if (rect.Size.X <= 0f || rect.Size.Y <= 0f)
        {
            return;
        }

        switch (graphic)
        {
            case UiImage image:
                DrawImage(image, rect, view);
                break;
            case RawImage raw:
                DrawRaw(raw, rect, view);
                break;
            case UiText text:
                DrawText(text, rect, scale, view);
                break;
            default:
                break;
        }
    }

    private void DrawImage(UiImage image, UiRect rect, Letterbox view)
    {
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f)
        {
            return;
        }

        // A full image leaves the scissor rectangle alone.
        var clipped = fill < 1f;
        if (clipped)
        {
            // The top-left corner, since logical y grows upwards. Sizes are used as window pixels
            // unchanged, which relies on ToWindow moving and flipping but not scaling.
            var left = view.ToWindow(new Vector2(rect.Min.X, rect.Max.Y));
            // The image is cut, not squeezed: 200 pixels at a fill of 0.25 show the left 50 of the
            // full-size drawing.
            var width = (int)MathF.Ceiling(rect.Size.X * fill);
            // The extra pixel of height makes up for rounding the top: 20 pixels from 10.6 become
            // 21 from 10, which reaches past 30.6.
            Clip(view, (int)MathF.Floor(left.X), (int)MathF.Floor(left.Y), width, (int)MathF.Ceiling(rect.Size.Y) + 1);
        }

        if (image.Sprite is { } sprite)
        {
            sprites.Draw(sprite, FitSprite(sprite, rect, image.PreserveAspect, view), image.Color);
        }
        else
        {
            FillRect(rect, view, Painter.ToRaylib(image.Color));
        }

        if (clipped)
        {
            // Back to the whole view, not to no clipping; otherwise later graphics would stay cut
            // to this image's filled part.
            Clip(view, view.X, view.Y, view.Width, view.Height);
        }
    }

    private void DrawRaw(RawImage raw, UiRect rect, Letterbox view)
    {
        // Without a texture the rectangle is filled with the plain colour. With one, the picture
        // is stretched over it whatever its proportions.
        if (raw.Texture is null)
        {
            FillRect(rect, view, Painter.ToRaylib(raw.Color));
            return;
        }

        RectCorners(rect, view);
        Painter.Texture(sprites.Textures.Get(raw.Texture), corners, fullUv, Painter.ToRaylib(raw.Color));
    }

    private void DrawText(UiText text, UiRect rect, float scale, Letterbox view)
    {
        // The anchor's place in the rectangle: the logical screen counts up from the bottom, the font down from the top.
        var (horizontal, fromTop) = GameFont.Fractions(text.Alignment);
        // Fractions (0, 0) give the top-left corner and (0.5, 0.5) the centre. The font gets the
        // same alignment, so the text is placed around that point.
        var at = view.ToWindow(rect.Min + (rect.Size * new Vector2(horizontal, 1f - fromTop)));
        font.Draw(text.Text, at, text.Alignment, text.FontSize * scale, 0f, Painter.ToRaylib(text.Color));
    }

    /// <summary>Maps the sprite's bounds onto the rectangle, stretched or, with <paramref name="preserveAspect"/>, fitted and centred.</summary>
    private Affine2D FitSprite(Sprite sprite, UiRect rect, bool preserveAspect, Letterbox view)
    {
        var (min, max) = sprites.Bounds(sprite);
        // The tiny minimum keeps the division below finite for a sprite with no width or height.
        var size = Vector2.Max(max - min, new Vector2(1e-6f));
        var scale = rect.Size / size;
        if (preserveAspect)
        {
            // The smaller factor fits both ways: bounds of 2 by 1 in a 100 by 100 rectangle give
            // 50 and 100, so 50 is used and the sprite covers 100 by 50.
            scale = new Vector2(Math.Min(scale.X, scale.Y));
        }

        var center = view.ToWindow(rect.Center);
        var spriteCenter = (min + max) / 2f;
        // The negative y scale turns the sprite's upward axis into the window's downward one. The
        // offsets cancel the scaled sprite centre, so it lands on the rectangle's centre even when
        // the bounds are not centred on the origin.
        return new Affine2D(scale.X, 0f, 0f, -scale.Y, center.X - (spriteCenter.X * scale.X), center.Y + (spriteCenter.Y * scale.Y));
    }

    private void FillRect(UiRect rect, Letterbox view, Raylib_cs.Color color)
    {
        RectCorners(rect, view);
        sprites.Painter.ConvexPolygon(corners, color);
    }

    /// <summary>
    /// Fills the shared array as top-left, top-right, bottom-right, bottom-left, the order of
    /// fullUv. The next call overwrites it, so it must be drawn first.
    /// </summary>
    private void RectCorners(UiRect rect, Letterbox view)
    {
        corners[0] = view.ToWindow(new Vector2(rect.Min.X, rect.Max.Y));
        corners[1] = view.ToWindow(rect.Max);
        corners[2] = view.ToWindow(new Vector2(rect.Max.X, rect.Min.Y));
        corners[3] = view.ToWindow(rect.Min);
    }

    /// <summary>Limits drawing to a window rectangle inside the game's view.</summary>
    private static void Clip(Letterbox view, int x, int y, int width, int height)
    {
        var x0 = Math.Max(x, view.X);
        var y0 = Math.Max(y, view.Y);
        var x1 = Math.Min(x + width, view.X + view.Width);
        var y1 = Math.Min(y + height, view.Y + view.Height);
        // raylib has one scissor rectangle, not a stack, so the old one is ended before the new
        // one begins. A rectangle wholly outside the view would get a negative size, which becomes
        // zero.
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
