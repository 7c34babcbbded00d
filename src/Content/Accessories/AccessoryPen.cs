using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Accessories;

/// <summary>
/// Draws one accessory in head units (1 = the head's radius, origin at the head's centre, +x the way the fighter
/// looks, +y up) and turns it into a sprite for a fighter facing <paramref name="facing"/>. Main pieces get their
/// dark edge underneath all of them, so that touching pieces read as one shape; details go on top.
/// </summary>
internal sealed class AccessoryPen(float facing)
{
    private readonly List<SpriteShape> edges = [];
    private readonly List<SpriteShape> pieces = [];

    private static float Edge => AccessoryTuning.OutlineWidth;

    /// <summary>A main piece: a filled outline.</summary>
    public void Fill(Color color, params Vector2[] outline) => Outlined(edges, color, outline);

    /// <summary>A main piece: a disc.</summary>
    public void Disc(Vector2 center, float radius, Color color) => OutlinedDisc(edges, center, radius, color);

    /// <summary>A main piece: a thick line (a strap, a headband) of <paramref name="width"/> head units.</summary>
    public void Band(Color color, float width, params Vector2[] line)
    {
        var points = Map(line);
        edges.Add(SpriteShape.Line(Palette.Outline, (width * AccessoryTuning.Unit) + (2f * Edge), Extended(points, Edge)));
        pieces.Add(SpriteShape.Line(color, width * AccessoryTuning.Unit, points));
    }

    /// <summary>A main piece: a ring of <paramref name="thickness"/> head units centred on <paramref name="radius"/>.</summary>
    public void Ring(Vector2 center, float radius, float thickness, Color color)
    {
        edges.Add(SpriteShape.Ring(Map(center), radius * AccessoryTuning.Unit, (thickness * AccessoryTuning.Unit) + (2f * Edge), Palette.Outline));
        pieces.Add(SpriteShape.Ring(Map(center), radius * AccessoryTuning.Unit, thickness * AccessoryTuning.Unit, color));
    }

    /// <summary>A detail on top of everything drawn so far, with an edge of its own.</summary>
    public void Piece(Color color, params Vector2[] outline) => Outlined(pieces, color, outline);

    /// <summary>A round detail on top, with an edge of its own.</summary>
    public void PieceDisc(Vector2 center, float radius, Color color) => OutlinedDisc(pieces, center, radius, color);

    /// <summary>A flat patch of colour on top (a shade, a stripe), without an edge.</summary>
    public void Paint(Color color, params Vector2[] outline) => pieces.Add(SpriteShape.Polygon(color, Map(outline)));

    public void PaintDisc(Vector2 center, float radius, Color color) =>
        pieces.Add(SpriteShape.Circle(Map(center), radius * AccessoryTuning.Unit, color));

    /// <summary>A line on top (a seam, a shine), <paramref name="width"/> head units wide, without an edge.</summary>
    public void Line(Color color, float width, params Vector2[] line) =>
        pieces.Add(SpriteShape.Line(color, width * AccessoryTuning.Unit, Map(line)));

    public Sprite Finish(string name) => new(name, [.. edges, .. pieces]);

    /// <summary>A filled outline whose edge goes to <paramref name="edgeList"/>: under every piece, or just under this one.</summary>
    private void Outlined(List<SpriteShape> edgeList, Color color, Vector2[] outline)
    {
        var points = Map(outline);
        edgeList.Add(SpriteShape.Line(Palette.Outline, 2f * Edge, Closed(points)));
        pieces.Add(SpriteShape.Polygon(color, points));
    }

    private void OutlinedDisc(List<SpriteShape> edgeList, Vector2 center, float radius, Color color)
    {
        edgeList.Add(SpriteShape.Circle(Map(center), (radius * AccessoryTuning.Unit) + Edge, Palette.Outline));
        pieces.Add(SpriteShape.Circle(Map(center), radius * AccessoryTuning.Unit, color));
    }

    private Vector2 Map(Vector2 p) => new Vector2(p.X * facing, p.Y) * AccessoryTuning.Unit;

    private Vector2[] Map(Vector2[] points) => [.. points.Select(Map)];

    /// <summary>The outline as a line that goes once round and over its first corner again, so every corner is joined.</summary>
    private static Vector2[] Closed(Vector2[] points) => [.. points, points[0], points[1 % points.Length]];

    /// <summary>The line lengthened at both ends by <paramref name="by"/>, so that its edge also caps the ends.</summary>
    private static Vector2[] Extended(Vector2[] points, float by)
    {
        if (points.Length < 2)
        {
            return points;
        }

        var result = (Vector2[])points.Clone();
        result[0] += GameMath.Normalized(points[0] - points[1]) * by;
        result[^1] += GameMath.Normalized(points[^1] - points[^2]) * by;
        return result;
    }
}
