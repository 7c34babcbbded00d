/*
 * Loads the icon sheet scene and checks that it shows each weapon icon and arena card once, wholly
 * inside the camera's view and with no two overlapping. Box turns each renderer into a world
 * rectangle, using the same Reach measure as the icon tests, and the view and overlap checks work
 * on those.
 */
using System.Numerics;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class MenuIconSheetTests
{
    [Fact]
    public void TheSheet_ShowsEveryIconAndCardOnceApartAndInView()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        runtime.RegisterScene(IconSheet.Definition);
        runtime.LoadScene(IconSheet.Name);
        runtime.Step(1);

        var shown = runtime.FindObjectsOfType<SpriteRenderer>().ToList();
        var expected = Enumerable.Range(0, WeaponTable.Last + 1).Select(WeaponIcons.For).Concat(ArenaPreviews.Indexes.Select(ArenaPreviews.For)).ToList();
        // The equal count rules out extras, and the next check rules out missing or repeated
        // pictures.
        Assert.Equal(expected.Count, shown.Count);
        Assert.All(expected, sprite => Assert.Single(shown, r => r.Sprite == sprite));

        var (viewMin, viewSize) = runtime.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()!.ViewRect();
        var boxes = shown.Select(r => Box(r)).ToList();
        Assert.All(boxes, b => Assert.True(b.Min.X >= viewMin.X && b.Min.Y >= viewMin.Y && b.Max.X <= viewMin.X + viewSize.X && b.Max.Y <= viewMin.Y + viewSize.Y, $"{b.Name} at {b.Min}..{b.Max} is out of the view"));
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // Two boxes overlap only if they do so on both axes. The comparisons are strict,
                // so boxes that share just an edge pass.
                Assert.False(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y, $"{a.Name} overlaps {b.Name}");
            }
        }
    }

    private static (string Name, Vector2 Min, Vector2 Max) Box(SpriteRenderer renderer)
    {
        var (min, max) = MenuIconTests.Reach(renderer.Sprite!.Shapes);
        var at = new Vector2(renderer.Transform.Position.X, renderer.Transform.Position.Y);
        return (renderer.GameObject.Name, at + min, at + max);
    }
}
