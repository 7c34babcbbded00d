/*
 * Builds the booster pad's sprites from vector shapes, with the pad's foot at y = 0 and x centred
 * on it. Sizes come from the same tuning constants as the pad's colliders, so a change there moves
 * picture and trigger together. Each call makes a new sprite; BoosterPadBuilder calls each variant
 * through a Lazy and shares the result between pads.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>The booster pad's pictures: the plate with its glowing arrows, lit or dark, and the updraft over it.</summary>
internal static class BoosterPadPainter
{
    private static readonly Color rim = Palette.Iron;
    private static readonly Color rimLight = Palette.IronLight;
    private static readonly Color slot = Color.FromBytes(34, 38, 52);
    private static readonly Color lit = Color.FromBytes(90, 236, 255);
    private static readonly Color litCore = Color.FromBytes(220, 252, 255);
    private static readonly Color unlit = Color.FromBytes(58, 84, 96);
    /// <summary>
    /// Opaque here; each use sets its own alpha.
    /// </summary>
    private static readonly Color draft = new(0.55f, 0.95f, 1f, 1f);

    /// <summary>
    /// Both states share one geometry, so swapping the dark plate for the lit one shifts nothing;
    /// only the arrow colour, halo and bright strip differ.
    /// </summary>
    public static Sprite Plate(bool on)
    {
        var w = BoosterPadTuning.PlateWidth;
        var h = BoosterPadTuning.PlateHeight;
        var glow = on ? lit : unlit;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(new Vector2(0f, h / 2f), new Vector2(w, h), 0.1f, rim),
            SpriteShape.Rect(new Vector2(0f, h - 0.04f), new Vector2(w - 0.12f, 0.05f), rimLight),
            SpriteShape.RoundedRect(new Vector2(0f, h * 0.48f), new Vector2(w - 0.34f, h * 0.5f), 0.05f, slot),
        };
        // Arrow centres run from -0.64 to 0.64 and the arms add 0.11, so the row ends at 0.75,
        // just inside the slot's half width of 0.78.
        for (var i = -2; i <= 2; i++)
        {
            var x = i * 0.32f;
            shapes.Add(SpriteShape.Line(glow, 0.06f, new Vector2(x - 0.11f, h * 0.32f), new Vector2(x, h * 0.62f), new Vector2(x + 0.11f, h * 0.32f)));
        }

        foreach (var x in new[] { -w / 2f + 0.1f, w / 2f - 0.1f })
        {
            shapes.Add(SpriteShape.Circle(new Vector2(x, h / 2f), 0.04f, rimLight));
        }

        if (on)
        {
            // Inserted first so the halo lies behind the plate; it reaches 0.15 past each side and
            // 0.11 above and below.
            shapes.Insert(0, SpriteShape.RoundedRect(new Vector2(0f, h / 2f), new Vector2(w + 0.3f, h + 0.22f), 0.2f, lit.WithAlpha(0.25f)));
            shapes.Add(SpriteShape.Rect(new Vector2(0f, h * 0.62f), new Vector2(w - 0.5f, 0.03f), litCore.WithAlpha(0.8f)));
        }

        return new Sprite(on ? "Propulseur" : "Propulseur Eteint", shapes);
    }

    /// <summary>Faint streaks rising through the updraft, thinning out towards its top.</summary>
    public static Sprite Draft()
    {
        var shapes = new List<SpriteShape>();
        const int bands = 6;
        for (var i = 0; i < bands; i++)
        {
            var y0 = BoosterPadTuning.DraftHeight * i / bands;
            var y1 = BoosterPadTuning.DraftHeight * (i + 1) / bands;
            // The float cast matters: integer division would give 0 for every band and lose the
            // fade from 0.14 to about 0.023.
            var alpha = 0.14f * (1f - (i / (float)bands));
            // Each band starts about where the one below ended: band 0 narrows to 0.95 of its half
            // width, and band 1 starts at 0.95.
            var half = (BoosterPadTuning.DraftWidth / 2f) * (1f - (0.05f * i));
            shapes.Add(SpriteShape.Polygon(draft.WithAlpha(alpha), new(-half, y0), new(half, y0), new(half * 0.95f, y1), new(-half * 0.95f, y1)));
        }

        for (var i = 0; i < 5; i++)
        {
            var x = (i - 2) * (BoosterPadTuning.DraftWidth / 5.5f);
            // The absolute value keeps the streak's foot at 0.4 or higher, whatever the noise's
            // sign.
            var bottom = 0.4f + (MathF.Abs(ArenaShapes.Noise(x, 3f)) * 0.6f);
            var length = 0.7f + (MathF.Abs(ArenaShapes.Noise(x, 8f)) * 1.2f);
            shapes.Add(SpriteShape.Line(draft.WithAlpha(0.45f), 0.05f, new Vector2(x, bottom), new Vector2(x, bottom + length)));
            shapes.Add(SpriteShape.Line(draft.WithAlpha(0.2f), 0.05f, new Vector2(x, bottom + length + 0.25f), new Vector2(x, bottom + length + 0.6f)));
        }

        return new Sprite("Souffle", shapes);
    }
}
