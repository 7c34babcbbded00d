/*
 * Turns a sprite into calls on the Painter, with points mapped from local units to window pixels
 * just before drawing. Draw either puts the sprite's picture on a four-cornered patch or sends its
 * shapes one by one through DrawShape. Triangle indices and bounds are worked out once in local
 * units and kept, so they hold for every map. The working lists are shared by the drawing methods
 * and refilled on each use, so an instance can serve only one draw at a time.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using WobbleDuel.Engine.Rendering;
using EngineColor = WobbleDuel.Engine.Mathematics.Color;

namespace WobbleDuel.Desktop;

/// <summary>
/// Draws a <see cref="Sprite"/> through a map from its local units to window pixels: its vector shapes
/// (polygons triangulated once and kept, circles and rings as fine as their size needs, polylines as strokes)
/// or its picture. Every colour is the shape's own times the tint.
/// </summary>
internal sealed class SpritePainter(Painter painter, TextureCache textures)
{
    /// <summary>
    /// A unit square around the origin. Corner i belongs to entry i of pictureUv, so the two arrays
    /// must keep the same order.
    /// </summary>
    private static readonly Vector2[] pictureCorners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];
    private static readonly Vector2[] pictureUv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];

    /// <summary>
    /// Weak tables keyed by object identity: an entry does not keep its shape or sprite alive. A
    /// shape whose points change after its first draw would keep its old triangles.
    /// </summary>
    private readonly ConditionalWeakTable<SpriteShape, int[]> triangles = [];
    /// <summary>
    /// The table holds only reference types as values, hence the StrongBox around the tuple.
    /// </summary>
    private readonly ConditionalWeakTable<Sprite, StrongBox<(Vector2 Min, Vector2 Max)>> bounds = [];
    /// <summary>
    /// Working lists, kept to avoid allocating for each shape. Their contents last only until the
    /// next draw.
    /// </summary>
    private readonly List<Vector2> outer = [];
    private readonly List<Vector2> inner = [];
    private readonly List<Vector2> line = [];
    private readonly List<float> widths = [];
    private readonly List<Raylib_cs.Color> colors = [];
    private readonly Vector2[] corners = new Vector2[4];

    public Painter Painter => painter;

    public TextureCache Textures => textures;

    public void Draw(Sprite sprite, Affine2D toWindow, EngineColor tint)
    {
        // A picture wins: the shapes of a sprite that has one are not drawn.
        if (sprite.Image is { } image)
        {
            for (var i = 0; i < 4; i++)
            {
                // A size of (2, 1) puts the first corner at (-1, 0.5) before mapping, the same
                // half-size box that Measure reports.
                corners[i] = toWindow.Apply(pictureCorners[i] * sprite.Size);
            }

            Painter.Texture(textures.Get(image), corners, pictureUv, Painter.ToRaylib(tint));
            return;
        }

        // Shapes are drawn in list order, so later ones cover earlier ones.
        foreach (var shape in sprite.Shapes)
        {
            DrawShape(shape, toWindow, Painter.ToRaylib(shape.Color * tint));
        }
    }

    /// <summary>The smallest box around everything the sprite draws, in its local units.</summary>
    public (Vector2 Min, Vector2 Max) Bounds(Sprite sprite) => bounds.GetValue(sprite, s => new(Measure(s))).Value;

    /// <summary>A stroke in window pixels whose colour and width go from the first point to the last by length.</summary>
    public void GradientStroke(ReadOnlySpan<Vector2> points, float startWidth, float endWidth, EngineColor startColor, EngineColor endColor)
    {
        line.Clear();
        ShapeTessellator.Distinct(points, line);
        if (line.Count < 2)
        {
            return;
        }

        // The full length is needed before any point's share of it can be known, hence two passes.
        var total = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            total += Vector2.Distance(line[i - 1], line[i]);
        }

        widths.Clear();
        colors.Clear();
        var along = 0f;
        for (var i = 0; i < line.Count; i++)
        {
            if (i > 0)
            {
                along += Vector2.Distance(line[i - 1], line[i]);
            }

            // Points at 0, 10 and 40 along the line get t = 0, 0.25 and 1, so widths from 8 to 4
            // become 8, 7 and 4. The test avoids dividing by a zero length.
            var t = total > 0f ? along / total : 0f;
            widths.Add(startWidth + ((endWidth - startWidth) * t));
            colors.Add(Painter.ToRaylib(EngineColor.Lerp(startColor, endColor, t)));
        }

        // Widths and colours have one entry per point of the line. The spans look straight into
        // the lists, which must not change during the call.
        painter.Stroke(CollectionsMarshal.AsSpan(line), CollectionsMarshal.AsSpan(widths), CollectionsMarshal.AsSpan(colors));
    }

    private void DrawShape(SpriteShape shape, Affine2D toWindow, Raylib_cs.Color color)
    {
        // The check for points also protects DrawCircle, which reads Points[0].
        if (color.A == 0 || shape.Points.Length == 0)
        {
            return;
        }

        switch (shape.Kind)
        {
            case ShapeKind.Polygon:
                outer.Clear();
                foreach (var p in shape.Points)
                {
                    outer.Add(toWindow.Apply(p));
                }

                // The indices come from the local points, and mapping keeps the points' order, so
                // they fit the mapped ones.
                painter.Polygon(CollectionsMarshal.AsSpan(outer), triangles.GetValue(shape, s => PolygonTriangulator.Triangulate(s.Points)), color);
                break;
            case ShapeKind.Circle:
                DrawCircle(shape, toWindow, color);
                break;
            case ShapeKind.Polyline:
                outer.Clear();
                foreach (var p in shape.Points)
                {
                    outer.Add(toWindow.Apply(p));
                }

                // Points are compared after mapping, in window pixels. The width is scaled by the
                // map's mean scale, so it stays even along the line when the map stretches one
                // axis more.
                line.Clear();
                ShapeTessellator.Distinct(CollectionsMarshal.AsSpan(outer), line);
                painter.Stroke(CollectionsMarshal.AsSpan(line), shape.Thickness * toWindow.MeanScale, color);

                break;
            default:
                break;
        }
    }

    /// <summary>A disc, or with a thickness a ring whose band is centred on the radius.</summary>
    private void DrawCircle(SpriteShape shape, Affine2D toWindow, Raylib_cs.Color color)
    {
        var center = shape.Points[0];
        // Radius 10 with thickness 4 gives a ring from 8 to 12. Without thickness, or with one of
        // at least twice the radius, the inner radius is not above zero and a full disc is drawn.
        var half = shape.Thickness / 2f;
        var outerRadius = shape.Radius + half;
        var innerRadius = shape.Thickness > 0f ? shape.Radius - half : 0f;
        // Chosen from the size on screen and used for both circles, so each outer point has an
        // inner partner in the band.
        var segments = ShapeTessellator.CircleSegments(outerRadius * toWindow.MeanScale);
        outer.Clear();
        inner.Clear();
        // The circle is made in local units and then mapped, so an uneven map turns it into an
        // ellipse.
        ShapeTessellator.Circle(center, outerRadius, segments, outer);
        Map(outer, toWindow);
        if (innerRadius <= 0f)
        {
            painter.ConvexPolygon(CollectionsMarshal.AsSpan(outer), color);
            return;
        }

        ShapeTessellator.Circle(center, innerRadius, segments, inner);
        Map(inner, toWindow);
        painter.Band(CollectionsMarshal.AsSpan(outer), CollectionsMarshal.AsSpan(inner), color);
    }

    /// <summary>
    /// Replaces the points in place, by index because a list must not be changed inside its own
    /// foreach.
    /// </summary>
    private static void Map(List<Vector2> points, Affine2D toWindow)
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i] = toWindow.Apply(points[i]);
        }
    }

    private static (Vector2 Min, Vector2 Max) Measure(Sprite sprite)
    {
        if (sprite.Image is not null)
        {
            return (-sprite.Size / 2f, sprite.Size / 2f);
        }

        // The box starts inside out so that the first point sets both ends. With no points it
        // stays that way, and the last line returns an empty box at the origin.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in sprite.Shapes)
        {
            // How far ink reaches beyond a point. A line from (0, 0) to (10, 0) with thickness 2
            // gets the box (-1, -1) to (11, 1).
            var pad = shape.Kind switch
            {
                ShapeKind.Circle => shape.Radius + (shape.Thickness / 2f),
                ShapeKind.Polyline => shape.Thickness / 2f,
                _ => 0f,
            };
            foreach (var p in shape.Points)
            {
                min = Vector2.Min(min, p - new Vector2(pad));
                max = Vector2.Max(max, p + new Vector2(pad));
            }
        }

        return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
    }
}
