using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The menu's card of every arena index: a framed miniature of the fixed arena the index places (through
/// <see cref="ArenaTable"/> to its layout in <see cref="ArenaLayouts"/>), as the fight shows it when a round starts;
/// for −1 the survival course rising to the right under its grey-to-white sky; for 21 a shuffled stack of cards
/// under a question mark. Every card is <see cref="CardSize"/> around the origin.
/// </summary>
public static class ArenaPreviews
{
    /// <summary>Every index that has a card, in menu order: the survival arena, then 0 to 28.</summary>
    public static IReadOnlyList<int> Indexes { get; } = [.. Enumerable.Range(GameBegin.SurvivalArena, GameBegin.LastArena + 2)];

    /// <summary>
    /// Each card is painted once and shared: sprites are never changed once made, and a shared shape is
    /// triangulated only once by the renderer.
    /// </summary>
    private static readonly Dictionary<int, Lazy<Sprite>> cards = Indexes.ToDictionary(i => i, i => new Lazy<Sprite>(() => Paint(i)));

    /// <summary>Size of every card, card units (the picture and its frame).</summary>
    public static Vector2 CardSize => ArenaPreviewTuning.CardSize;

    /// <summary>The card of arena index <paramref name="arenaIndex"/> (−1 to 28).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The index is outside −1..28.</exception>
    public static Sprite For(int arenaIndex) =>
        cards.TryGetValue(arenaIndex, out var card) ? card.Value : throw new ArgumentOutOfRangeException(nameof(arenaIndex), arenaIndex, "arena indexes run from -1 (survival) to 28");

    private static Sprite Paint(int index)
    {
        if (index == GameBegin.RandomArena)
        {
            return new Sprite("Apercu Hasard", ArenaPreviewCards.Shuffled(For));
        }

        if (index == GameBegin.SurvivalArena)
        {
            var course = ArenaPreviewCourse.Layout;
            var view = View(ArenaPreviewCourse.ViewLeft, ArenaPreviewCourse.ViewLeft + ArenaPreviewCourse.ViewWidth);

            // The fight scene stretches the strip far over the course; on a card its gradient runs over the view.
            var sky = ArenaTable.Survival with { StripScale = null };
            return new Sprite("Apercu " + sky.Name, Card(ArenaPreviewPainter.Paint(course, sky, view), view));
        }

        var look = ArenaTable.Fixed.Single(l => l.Index == index);
        var layout = ArenaLayouts.All.Single(l => l.Name == look.Name);
        var width = MathF.Max(ArenaPreviewTuning.ViewWidth, layout.Right - layout.Left + (2f * ArenaPreviewTuning.ViewMargin));
        var middle = (layout.Left + layout.Right) / 2f;
        var shown = View(middle - (width / 2f), middle + (width / 2f));
        return new Sprite("Apercu " + look.Name, Card(ArenaPreviewPainter.Paint(layout, look, shown), shown));
    }

    /// <summary>The world box a card shows from <paramref name="left"/> to <paramref name="right"/>, as tall as the picture's shape makes it.</summary>
    private static (Vector2 Min, Vector2 Max) View(float left, float right)
    {
        var height = (right - left) * ArenaPreviewTuning.PictureSize.Y / ArenaPreviewTuning.PictureSize.X;
        return (new Vector2(left, ArenaPreviewTuning.ViewBottom), new Vector2(right, ArenaPreviewTuning.ViewBottom + height));
    }

    /// <summary>The world shapes shrunk into the picture, cut to its rounded window, inside the frame.</summary>
    private static List<SpriteShape> Card(List<SpriteShape> world, (Vector2 Min, Vector2 Max) view)
    {
        var scale = ArenaPreviewTuning.PictureSize.X / (view.Max.X - view.Min.X);
        var shrunk = IconPen.Placed(world, -(view.Min + view.Max) / 2f * scale, 0f, scale);
        var window = ArenaPreviewCards.Window();
        var picture = shrunk.Where(Visible).SelectMany(s => ArenaPreviewClipper.Clip(s, window));
        return [ArenaPreviewCards.Frame(), .. picture, ArenaPreviewCards.Rim(window)];
    }

    /// <summary>False for a detail too small or a stroke too thin to be seen at a card's size.</summary>
    private static bool Visible(SpriteShape shape)
    {
        if (shape.Kind == ShapeKind.Polyline && shape.Thickness < ArenaPreviewTuning.ThinnestStroke)
        {
            return false;
        }

        var (min, max) = IconPen.Reach([shape]);
        var size = max - min;
        return MathF.Max(size.X, size.Y) >= ArenaPreviewTuning.SmallestDetail;
    }
}
