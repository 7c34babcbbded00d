using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// An arena painted in world units as the fight scene shows it at the start of a round, back to front: the sky's
/// gradient, sun and clouds, the far scenery, the props behind the ground, the solid pieces, the round-end zones
/// and the props hung in front. The arena's own painters draw every piece, so a card looks like its arena.
/// </summary>
internal static class ArenaPreviewPainter
{
    public static List<SpriteShape> Paint(ArenaLayout layout, ArenaLook look, (Vector2 Min, Vector2 Max) view)
    {
        var shapes = new List<SpriteShape>();
        Sky(shapes, look, view);
        if (look.Sky || look.CloudsAndSun)
        {
            SunAndClouds(shapes);
        }

        foreach (var prop in layout.Props.Where(p => p.Kind == ArenaHazardPropKind.Aurora))
        {
            shapes.AddRange(Stood(ArenaHazardPropPainter.Aurora(), prop.At, new Vector2(ArenaHazardTuning.AuroraStartWidth, 1f) * prop.Scale));
        }

        Scenery(shapes, layout, look);
        foreach (var decoration in layout.Decorations.Where(d => !d.InFront))
        {
            shapes.AddRange(Decoration(decoration));
        }

        foreach (var prop in layout.Props.Where(p => p.Kind != ArenaHazardPropKind.Aurora))
        {
            shapes.AddRange(HazardProp(prop));
        }

        foreach (var surface in new[] { ArenaSurface.Floor, ArenaSurface.Bouncy, ArenaSurface.Wall })
        {
            foreach (var solid in layout.Solids.Where(s => !s.Hidden && s.Surface == surface))
            {
                shapes.AddRange(Solid(solid, solid.Material ?? layout.Ground));
            }
        }

        foreach (var zone in layout.Zones)
        {
            if (ArenaHazardPainter.Paint(zone) is { } picture)
            {
                shapes.AddRange(ArenaShapes.Moved(picture.Shapes, (zone.Min + zone.Max) / 2f));
            }
        }

        foreach (var decoration in layout.Decorations.Where(d => d.InFront))
        {
            shapes.AddRange(Decoration(decoration));
        }

        return shapes;
    }

    /// <summary>
    /// The background strip's gradient over the view: the arena's start colour at the strip's top, its end colour
    /// at the bottom, through the strip's scale and place when the arena sets them.
    /// </summary>
    public static void Sky(List<SpriteShape> shapes, ArenaLook look, (Vector2 Min, Vector2 Max) view)
    {
        var (scale, at) = (look.StripScale?.Y ?? 1f, look.StripPosition?.Y ?? 0f);
        var top = at + (BackdropTuning.StripTop * scale);
        var bottom = at + (BackdropTuning.StripBottom * scale);
        Gradient(shapes, view, y => Color.Lerp(look.BackgroundStart, look.BackgroundEnd, Math.Clamp((top - y) / (top - bottom), 0f, 1f)));
    }

    /// <summary>Bands filling the view from bottom to top, each in the colour <paramref name="colorAt"/> gives its middle height.</summary>
    public static void Gradient(List<SpriteShape> shapes, (Vector2 Min, Vector2 Max) view, Func<float, Color> colorAt)
    {
        var (min, max) = view;
        var band = (max.Y - min.Y) / ArenaPreviewTuning.SkyBands;
        for (var i = 0; i < ArenaPreviewTuning.SkyBands; i++)
        {
            // Each band reaches on up to the top, under the bands above it: a soft lower edge then lies over the band
            // below, where a soft edge between two bands would let a seam of the frame show through.
            var bottom = min.Y + (i * band);
            shapes.Add(SpriteShape.Rect(new Vector2((min.X + max.X) / 2f, (bottom + max.Y) / 2f), new Vector2(max.X - min.X, max.Y - bottom), colorAt(bottom + (band / 2f))));
        }
    }

    private static void SunAndClouds(List<SpriteShape> shapes)
    {
        shapes.Add(SpriteShape.Circle(BackdropTuning.SunCenter, BackdropTuning.SunRadius * 1.5f, Palette.Sun.WithAlpha(0.25f)));
        shapes.Add(SpriteShape.Circle(BackdropTuning.SunCenter, BackdropTuning.SunRadius, Palette.Sun));
        foreach (var (at, size) in ArenaPreviewTuning.Clouds)
        {
            shapes.Add(SpriteShape.RoundedRect(at + (new Vector2(0f, -0.25f) * size), new Vector2(2.8f, 0.8f) * size, 0.4f * size, Palette.Cloud));
            shapes.Add(SpriteShape.Circle(at + (new Vector2(-0.7f, 0.05f) * size), 0.6f * size, Palette.Cloud));
            shapes.Add(SpriteShape.Circle(at + (new Vector2(0.3f, 0.3f) * size), 0.8f * size, Palette.Cloud));
        }
    }

    /// <summary>The arena's far and near rows; the fight scene's own hills are the start colour, half see-through, before green.</summary>
    private static void Scenery(List<SpriteShape> shapes, ArenaLayout layout, ArenaLook look)
    {
        if (layout.Backdrop == ArenaBackdrop.None)
        {
            return;
        }

        var shared = layout.Backdrop == ArenaBackdrop.SharedHills;
        var kind = shared ? ArenaBackdrop.Hills : layout.Backdrop;
        var (far, near) = ArenaBackdropPainter.Paint(kind, look.BackgroundStart, look.BackgroundEnd, layout.Left, layout.Right);
        shapes.AddRange(shared ? far.Select(s => s with { Color = look.BackgroundStart.WithAlpha(0.5f) }) : far);
        shapes.AddRange(shared ? near.Select(s => s with { Color = Palette.NearHill }) : near);
    }

    private static List<SpriteShape> Decoration(ArenaDecoration decoration)
    {
        var local = ArenaPropPainter.Paint(decoration.Prop, decoration.Length).Shapes;
        var turned = decoration.Flip ? local.Select(s => s with { Points = [.. s.Points.Select(p => new Vector2(-p.X, p.Y))] }) : local;
        return Stood(turned, decoration.At, new Vector2(decoration.Scale));
    }

    private static List<SpriteShape> HazardProp(ArenaHazardProp prop)
    {
        var squash = new Vector2(1f, 1f / ArenaHazardTuning.SquashDrawHeight);
        var (shapes, shape) = prop.Kind switch
        {
            ArenaHazardPropKind.BoosterPad => (BoosterPadPainter.Plate(true).Shapes, Vector2.One),
            ArenaHazardPropKind.Station => (ArenaStationPainter.Signal(), Vector2.One),
            ArenaHazardPropKind.GlowCrystal => (ArenaHazardPropPainter.Crystal(), Vector2.One),
            ArenaHazardPropKind.GlowMushroom => (ArenaHazardPropPainter.Mushroom(), squash),
            ArenaHazardPropKind.Gumdrop => (ArenaHazardPropPainter.Gumdrop((int)MathF.Abs(prop.At.X * 10f) % 3), squash),
            ArenaHazardPropKind.LavaGeyser => (ArenaHazardPropPainter.LavaBubble(), Vector2.One),
            ArenaHazardPropKind.Torch => (ArenaHazardPropPainter.Torch(false), Vector2.One),
            ArenaHazardPropKind.NeonSign => (ArenaHazardPropPainter.NeonSign(false), Vector2.One),
            _ => (ArenaHazardPropPainter.Fountain(false), Vector2.One),
        };
        return Stood(shapes, prop.At, shape * prop.Scale);
    }

    private static IEnumerable<SpriteShape> Solid(ArenaSolid solid, ArenaMaterial material)
    {
        var outline = ArenaGeometry.CounterClockwise(solid.Outline);
        var (min, max) = ArenaGeometry.Bounds(outline);
        var foot = new Vector2((min.X + max.X) / 2f, min.Y);
        return solid.Script switch
        {
            ArenaScript.Mine =>
            [
                .. ArenaShapes.Moved(ArenaTrapPainter.Mine(), foot),
                .. ArenaShapes.Moved(ArenaTrapPainter.MineLight(true), new Vector2(foot.X, max.Y + ArenaHazardTuning.MineLightRadius)),
            ],
            ArenaScript.Bumper =>
            [
                .. ArenaShapes.Moved(ArenaTrapPainter.BumperFace((max.X - min.X) / 2f), (min + max) / 2f).Select(s => s with { Color = s.Color * ArenaHazardTuning.BumperRest }),
                .. ArenaShapes.Moved(ArenaTrapPainter.BumperRim((max.X - min.X) / 2f), (min + max) / 2f),
            ],
            _ => ArenaSolidPainter.Paint(solid.Name, outline, Vector2.Zero, material).Shapes,
        };
    }

    /// <summary>A prop's local picture at <paramref name="at"/>, scaled by <paramref name="scale"/> (either axis its own).</summary>
    private static List<SpriteShape> Stood(IEnumerable<SpriteShape> shapes, Vector2 at, Vector2 scale) =>
        ArenaShapes.Moved(ArenaShapes.Unscaled(shapes, Vector2.One / scale), at);
}
