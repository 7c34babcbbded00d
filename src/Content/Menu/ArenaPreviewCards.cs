using System.Numerics;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using C = WobbleDuel.Content.Menu.IconPalette;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Menu.ArenaPreviewTuning;

namespace WobbleDuel.Content.Menu;

/// <summary>The card itself: the frame, the picture's window and rim, and the random choice's card.</summary>
internal static class ArenaPreviewCards
{
    /// <summary>The picture's rounded window, counter-clockwise.</summary>
    public static Vector2[] Window() => S.RoundedRect(Vector2.Zero, T.PictureSize, T.CornerRadius, C.CardEdge, 6).Points;

    public static S Frame() => S.RoundedRect(Vector2.Zero, T.CardSize, T.CornerRadius + T.FrameWidth, C.CardEdge, 6);

    /// <summary>The light rim along the window, over the picture's cut edges.</summary>
    public static S Rim(Vector2[] window)
    {
        var start = (window[0] + window[1]) / 2f;
        return S.Line(C.CardRim, T.RimWidth, [start, .. window[1..], window[0], start]);
    }

    /// <summary>A sunset picture with three arena cards fanned out across it under a big question mark.</summary>
    public static List<S> Shuffled(Func<int, Sprite> card)
    {
        var window = Window();
        var half = T.PictureSize / 2f;
        var sky = new List<S>();
        ArenaPreviewPainter.Gradient(sky, (-half, half), y => Color.Lerp(C.RandomSkyBottom, C.RandomSkyTop, (y + half.Y) / T.PictureSize.Y));
        var shapes = new List<S> { Frame() };
        shapes.AddRange(sky.SelectMany(s => ArenaPreviewClipper.Clip(s, window)));
        var fanned = T.RandomFanned;
        for (var i = 0; i < fanned.Length; i++)
        {
            var turn = (((fanned.Length - 1) / 2f) - i) * T.RandomFanTurn;
            var pivot = new Vector2(0f, -T.RandomFanPivot);
            var shrunk = IconPen.Placed(card(fanned[i]).Shapes, Vector2.Zero, 0f, T.RandomFanScale);
            var turned = IconPen.Placed(IconPen.Placed(shrunk, -pivot), pivot, turn);
            shapes.AddRange(turned.SelectMany(s => ArenaPreviewClipper.Clip(s, window)));
        }

        var mark = QuestionMark.Shapes(new Vector2(0f, -T.RandomMarkHeight / 2f), T.RandomMarkHeight, T.RandomMarkHeight * 0.15f, Color.White);
        shapes.AddRange(IconPen.Outlined(mark, T.RandomMarkHeight * 0.04f, C.CardEdge));
        shapes.Add(Rim(window));
        return shapes;
    }
}
