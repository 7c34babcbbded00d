using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using EngineColor = WobbleDuel.Engine.Mathematics.Color;
using RlColor = Raylib_cs.Color;

namespace WobbleDuel.Desktop;

/// <summary>
/// Fills triangles in window pixels through raylib's batch, with a colour per vertex. Shapes get a soft edge: a
/// one-pixel band across their outline fading from their colour to transparent, which reads as anti-aliasing
/// with or without multisampling (software OpenGL under Xvfb has none).
/// </summary>
internal sealed class Painter
{
    /// <summary>Width of the soft edge band, window pixels.</summary>
    public const float FeatherPixels = 1f;

    private readonly List<Vector2> normals = [];
    private readonly List<Vector2> left = [];
    private readonly List<Vector2> right = [];
    private readonly List<Vector2> inset = [];
    private readonly List<Vector2> outset = [];
    private readonly List<Vector2> innerEdge = [];
    private readonly List<Vector2> circle = [];
    private readonly List<float> evenWidths = [];
    private readonly List<RlColor> evenColors = [];

    public static RlColor ToRaylib(EngineColor c) => new(
        (byte)Math.Clamp(MathF.Round(c.r * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.g * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.b * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.a * 255f), 0f, 255f));

    public static RlColor Transparent(RlColor c) => new(c.R, c.G, c.B, (byte)0);

    /// <summary>Fills the triangles <paramref name="triangles"/> (index triples into <paramref name="points"/>) with a soft outline.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> triangles, RlColor color)
    {
        if (color.A == 0 || triangles.Length < 3 || !Soften(points, inward: false))
        {
            return;
        }

        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            Vertex(inset[triangles[i]]);
            Vertex(inset[triangles[i + 1]]);
            Vertex(inset[triangles[i + 2]]);
        }

        Rlgl.End();
        FeatherBand(color);
    }

    /// <summary>Fills a convex outline as a fan from its first point, with a soft outline.</summary>
    public void ConvexPolygon(ReadOnlySpan<Vector2> outline, RlColor color)
    {
        if (color.A == 0 || outline.Length < 3 || !Soften(outline, inward: false))
        {
            return;
        }

        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < outline.Length; i++)
        {
            Vertex(inset[0]);
            Vertex(inset[i]);
            Vertex(inset[i + 1]);
        }

        Rlgl.End();
        FeatherBand(color);
    }

    /// <summary>A filled circle, as fine as its size needs.</summary>
    public void Disc(Vector2 center, float radius, RlColor color)
    {
        circle.Clear();
        ShapeTessellator.Circle(center, radius, ShapeTessellator.CircleSegments(radius), circle);
        ConvexPolygon(CollectionsMarshal.AsSpan(circle), color);
    }

    /// <summary>The band between two closed outlines of equal length (a ring), soft on both sides.</summary>
    public void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, RlColor color)
    {
        if (color.A == 0 || outer.Length < 3 || outer.Length != inner.Length)
        {
            return;
        }

        if (!Soften(inner, inward: true))
        {
            ConvexPolygon(outer, color);
            return;
        }

        FeatherBand(color);
        innerEdge.Clear();
        innerEdge.AddRange(inset);
        if (!Soften(outer, inward: false))
        {
            return;
        }

        FeatherBand(color);
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < outer.Length; i++)
        {
            var j = (i + 1) % outer.Length;
            Quad(inset[i], inset[j], innerEdge[j], innerEdge[i], color, color, color, color);
        }

        Rlgl.End();
    }

    /// <summary>
    /// A stroke along <paramref name="points"/> whose width (pixels) and colour change point by point, with mitred
    /// joints and soft sides. Strokes thinner than a pixel are drawn one pixel wide and faded instead.
    /// </summary>
    public void Stroke(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<RlColor> colors)
    {
        if (points.Length < 2)
        {
            return;
        }

        normals.Clear();
        left.Clear();
        right.Clear();
        ShapeTessellator.StrokeNormals(points, normals);
        Span<RlColor> shown = colors.Length <= 256 ? stackalloc RlColor[colors.Length] : new RlColor[colors.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var w = widths[i];
            var c = colors[i];
            if (w < 1f)
            {
                c.A = (byte)(c.A * Math.Max(w, 0f));
                w = 1f;
            }

            shown[i] = c;
            var half = normals[i] * ((w - FeatherPixels) / 2f);
            left.Add(points[i] + half);
            right.Add(points[i] - half);
        }

        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (c0, c1) = (shown[i], shown[i + 1]);
            Quad(left[i], left[i + 1], right[i + 1], right[i], c0, c1, c1, c0);
            var (l0, l1) = (left[i] + (normals[i] * FeatherPixels), left[i + 1] + (normals[i + 1] * FeatherPixels));
            var (r0, r1) = (right[i] - (normals[i] * FeatherPixels), right[i + 1] - (normals[i + 1] * FeatherPixels));
            Quad(left[i], left[i + 1], l1, l0, c0, c1, Transparent(c1), Transparent(c0));
            Quad(right[i], right[i + 1], r1, r0, c0, c1, Transparent(c1), Transparent(c0));
        }

        Rlgl.End();
    }

    /// <summary>A stroke of one width (pixels) and one colour along <paramref name="points"/>.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, float width, RlColor color)
    {
        evenWidths.Clear();
        evenColors.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            evenWidths.Add(width);
            evenColors.Add(color);
        }

        Stroke(points, CollectionsMarshal.AsSpan(evenWidths), CollectionsMarshal.AsSpan(evenColors));
    }

    /// <summary>A texture mapped onto four window corners (top-left, top-right, bottom-right, bottom-left of the picture).</summary>
    public static void Texture(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uv, RlColor tint)
    {
        if (tint.A == 0)
        {
            return;
        }

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < 4; i++)
        {
            Rlgl.TexCoord2f(uv[i].X, uv[i].Y);
            Vertex(corners[i]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Splits a closed outline into the edge of its solid part, half a feather inside it, and the edge of its soft
    /// band, half a feather outside, so that the band straddles the true edge (into the hole for an inner edge).
    /// </summary>
    private bool Soften(ReadOnlySpan<Vector2> outline, bool inward)
    {
        normals.Clear();
        inset.Clear();
        outset.Clear();
        if (!ShapeTessellator.OutwardNormals(outline, normals))
        {
            return false;
        }

        var half = (inward ? -FeatherPixels : FeatherPixels) / 2f;
        for (var i = 0; i < outline.Length; i++)
        {
            inset.Add(outline[i] - (normals[i] * half));
            outset.Add(outline[i] + (normals[i] * half));
        }

        return true;
    }

    private void FeatherBand(RlColor color)
    {
        var clear = Transparent(color);
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < inset.Count; i++)
        {
            var j = (i + 1) % inset.Count;
            Quad(inset[i], inset[j], outset[j], outset[i], color, color, clear, clear);
        }

        Rlgl.End();
    }

    private static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, RlColor ca, RlColor cb, RlColor cc, RlColor cd)
    {
        Colored(a, ca);
        Colored(b, cb);
        Colored(c, cc);
        Colored(a, ca);
        Colored(c, cc);
        Colored(d, cd);
    }

    private static void Colored(Vector2 p, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Vertex(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);
}
