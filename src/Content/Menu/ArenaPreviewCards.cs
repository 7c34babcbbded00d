/*
 * Builds the pieces ArenaPreviews assembles cards from, in card units around the origin. Window
 * gives one rounded outline that serves both as the cutting edge for ArenaPreviewClipper and as
 * the path Rim strokes, so cut and rim stay aligned. Shapes are painted in list order: frame
 * first, picture over it, rim last. Shuffled follows that order for the random card and gets its
 * fanned miniatures through a callback.
 */
using System.Numerics;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu;

/// <summary>The card itself: the frame, the picture's window and rim, and the random choice's card.</summary>
internal static class ArenaPreviewCards
{
    /// <summary>The picture's rounded window, counter-clockwise.</summary>
    public static Vector2[] Window() => SpriteShape.RoundedRect(Vector2.Zero, ArenaPreviewTuning.PictureSize, ArenaPreviewTuning.CornerRadius, IconPalette.CardEdge, 6).Points;

    public static SpriteShape Frame() => SpriteShape.RoundedRect(Vector2.Zero, ArenaPreviewTuning.CardSize, ArenaPreviewTuning.CornerRadius + ArenaPreviewTuning.FrameWidth, IconPalette.CardEdge, 6);

    /// <summary>The light rim along the window, over the picture's cut edges.</summary>
    public static SpriteShape Rim(Vector2[] window)
    {
        // Starting halfway along the first edge makes the line's two ends meet on a straight
        // stretch, so the loop closes without a gap at a corner.
        var start = (window[0] + window[1]) / 2f;
        return SpriteShape.Line(IconPalette.CardRim, ArenaPreviewTuning.RimWidth, [start, .. window[1..], window[0], start]);
    }

    /// <summary>A sunset picture with three arena cards fanned out across it under a big question mark.</summary>
    public static List<SpriteShape> Shuffled(Func<int, Sprite> card)
    {
        var window = Window();
        var half = ArenaPreviewTuning.PictureSize / 2f;
        var sky = new List<SpriteShape>();
        // The blend runs from 0 at the picture's bottom (y = −0.95) to 1 at its top (0.95); the
        // bands fill a square-cornered box, which the clipping below rounds off.
        ArenaPreviewPainter.Gradient(sky, (-half, half), y => Color.Lerp(IconPalette.RandomSkyBottom, IconPalette.RandomSkyTop, (y + half.Y) / ArenaPreviewTuning.PictureSize.Y));
        var shapes = new List<SpriteShape> { Frame() };
        shapes.AddRange(sky.SelectMany(s => ArenaPreviewClipper.Clip(s, window)));
        // The callback runs while the random card is itself being built, so this list must not
        // hold the random index: the card would ask for itself.
        var fanned = ArenaPreviewTuning.RandomFanned;
        for (var i = 0; i < fanned.Length; i++)
        {
            // Turns are spread evenly about zero: three cards get 12, 0 and −12 degrees.
            var turn = (((fanned.Length - 1) / 2f) - i) * ArenaPreviewTuning.RandomFanTurn;
            var pivot = new Vector2(0f, -ArenaPreviewTuning.RandomFanPivot);
            var shrunk = IconPen.Placed(card(fanned[i]).Shapes, Vector2.Zero, 0f, ArenaPreviewTuning.RandomFanScale);
            // Lifting the card by the pivot's depth before turning it, then lowering it again,
            // swings it about a point 3 below the middle instead of spinning it in place.
            var turned = IconPen.Placed(IconPen.Placed(shrunk, -pivot), pivot, turn);
            shapes.AddRange(turned.SelectMany(s => ArenaPreviewClipper.Clip(s, window)));
        }

        var mark = QuestionMark.Shapes(new Vector2(0f, -ArenaPreviewTuning.RandomMarkHeight / 2f), ArenaPreviewTuning.RandomMarkHeight, ArenaPreviewTuning.RandomMarkHeight * 0.15f, Color.White);
        shapes.AddRange(IconPen.Outlined(mark, ArenaPreviewTuning.RandomMarkHeight * 0.04f, IconPalette.CardEdge));
        shapes.Add(Rim(window));
        return shapes;
    }
}
