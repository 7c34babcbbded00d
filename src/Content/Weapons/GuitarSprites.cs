using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.GuitarTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The guitar's pictures: the menu icon's guitar turned so its neck lies along local +x from the grip, the gem the
/// weapon tints with the next power's colour, and the looks of its three powers (the beam drawn along its own +y).
/// </summary>
public static class GuitarSprites
{
    /// <summary>Width of the dark edge around the guitar's pieces, world units.</summary>
    private const float edge = 0.035f;

    /// <summary>The icon's guitar (neck up, turned by −38 degrees) turned on by −52 so the neck points along +x, the grip at the origin.</summary>
    public static Sprite Guitar() =>
        new("Guitare", IconPen.Placed(IconPen.Outlined(GearIcons.Guitar(), edge / T.DrawScale, Palette.Outline), new Vector2(-T.IconGrip * T.DrawScale, 0f), -52f, T.DrawScale));

    /// <summary>The indicator gem over the sound hole: white, so that the guitar's tint is its colour, on a dark rim.</summary>
    public static Sprite Indicator() =>
        new("Symbole",
        [
            S.Circle(Vector2.Zero, T.IndicatorRadius + T.IndicatorRim, Palette.Outline),
            S.Circle(Vector2.Zero, T.IndicatorRadius, Palette.White),
            S.Circle(new Vector2(-0.05f, 0.05f), T.IndicatorRadius * 0.35f, new Color(1f, 1f, 1f, 0.8f)),
        ]);

    /// <summary>The beam along +y from <see cref="GuitarTuning.LaserStart"/>: glow, beam, core, and a flare at the muzzle and at the far end.</summary>
    public static Sprite Laser()
    {
        var from = T.LaserStart;
        var to = from + T.LaserLength;
        var w = T.LaserWidth;
        return new Sprite("Laser",
        [
            S.Capsule(new Vector2(0f, from), new Vector2(0f, to), w * 0.95f, T.LaserGlow),
            S.Capsule(new Vector2(0f, from), new Vector2(0f, to), w * 0.5f, T.LaserBody),
            S.Capsule(new Vector2(0f, from), new Vector2(0f, to), w * 0.2f, T.LaserCore),
            S.Circle(new Vector2(0f, from), T.LaserFlareRadius * 1.5f, T.LaserGlow),
            S.Circle(new Vector2(0f, from), T.LaserFlareRadius, T.LaserBody),
            S.Circle(new Vector2(0f, from), T.LaserFlareRadius * 0.55f, T.LaserCore),
            IconPen.Glint(new Vector2(0f, from), T.LaserFlareRadius * 2.2f, T.LaserCore),
        ]);
    }

    /// <summary>
    /// The blast's column above its origin: a soft haze, and rows of upward chevrons brightening toward the top, so that
    /// even a still picture shows which way it blows.
    /// </summary>
    public static Sprite Blast()
    {
        var w = T.BlastWidth / 2f;
        var bottom = -T.BlastBelow;
        var top = T.BlastHeight - T.BlastBelow;
        var shapes = new List<S>
        {
            S.RoundedRect(new Vector2(0f, (bottom + top) / 2f), new Vector2(T.BlastWidth, T.BlastHeight), w * 0.8f, T.BlastHaze),
            S.RoundedRect(new Vector2(0f, (bottom + top) / 2f), new Vector2(T.BlastWidth * 0.55f, T.BlastHeight * 0.94f), w * 0.5f, T.BlastHaze),
        };
        const int rows = 5;
        for (var i = 0; i < rows; i++)
        {
            var y = bottom + (T.BlastHeight * (i + 0.7f) / (rows + 0.4f));
            var half = w * (0.75f - (i * 0.07f));
            var gust = T.BlastGust.WithAlpha(T.BlastGust.a * (0.45f + (0.55f * i / (rows - 1f))));
            shapes.Add(S.Line(gust, 0.12f, new Vector2(-half, y - (half * 0.5f)), new Vector2(0f, y), new Vector2(half, y - (half * 0.5f))));
        }

        return new Sprite("Souffle", shapes);
    }

    /// <summary>A music note (a quaver): a tilted head, its stem and flag, with a pale shine, centred on the head.</summary>
    public static Sprite Note()
    {
        var r = T.NoteHeadRadius;
        var stemX = r * 0.85f;
        var top = T.NoteStemHeight;
        return new Sprite("Note",
        [
            IconPen.Ellipse(Vector2.Zero, new Vector2(r * 1.25f, r * 0.95f), Palette.Outline, 25f),
            S.Line(Palette.Outline, 0.1f, new Vector2(stemX, 0f), new Vector2(stemX, top)),
            S.Line(Palette.Outline, 0.1f, new Vector2(stemX, top), new Vector2(stemX + (r * 1.4f), top - (r * 1.6f))),
            IconPen.Ellipse(Vector2.Zero, new Vector2(r * 1.05f, r * 0.75f), T.NoteColor, 25f),
            S.Line(T.NoteColor, 0.055f, new Vector2(stemX, 0f), new Vector2(stemX, top)),
            S.Line(T.NoteColor, 0.055f, new Vector2(stemX, top), new Vector2(stemX + (r * 1.4f), top - (r * 1.6f))),
            S.Circle(new Vector2(-r * 0.35f, r * 0.2f), r * 0.28f, T.NoteShine),
        ]);
    }
}
