/*
 * Checks the accessory previews that AccessoryBuilder.AttachPreview hangs on a menu figure. Build
 * makes a headless menu scene with one figure, attaches the previews, steps once and hands both
 * back; the first two tests read identity, placement and drawing order from that. The last test
 * builds its own menu scene with both figures and a GameManager, because showing and tinting a
 * preview depends on the choices held there. Expected positions come from Local, which measures
 * the same sprite alone in a second runtime.
 */
using System.Numerics;
using WobbleDuel.Content.Accessories;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class AccessoryPreviewTests
{
    /// <summary>
    /// Head centre and radius are in the figure's own units; the figure itself stands elsewhere, so
    /// expectations built on them hold only for bounds taken relative to its transform.
    /// </summary>
    private static readonly Vector2 headCenter = new(0.2f, 2.5f);
    private const float headRadius = 0.6f;
    private const int figureOrder = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Previews_AreEveryAccessoryShownByNoneYet_MarkedForTheMenuOnTheirSide(bool rightSide)
    {
        var (figure, previews) = Build(rightSide);

        // Compares whole sequences, so a missing, extra or reordered preview fails. The second
        // test relies on this same order when it zips previews with table rows.
        Assert.Equal(AccessoryTable.Rows.Select(a => a.Index), previews.Select(p => Num(p, rightSide)));
        Assert.All(previews, p =>
        {
            Assert.True(p.ActiveInHierarchy);
            Assert.Same(figure.Transform, p.Transform.Parent);
            Assert.NotNull(p.GetComponent<skin>());
            Assert.False(p.GetComponent<SpriteRenderer>()!.Enabled);
            Assert.Null(rightSide ? p.GetComponent<SkinBleu>() : p.GetComponent<SkinRouge>());
        });
        Assert.Equal(AccessoryTable.Rows.Select(a => a.UnlockNum), previews.Select(p => rightSide ? p.GetComponent<SkinRouge>()!.UnlockNum : p.GetComponent<SkinBleu>()!.UnlockNum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Previews_OnTheFiguresHead_LookAsOnAFighterGrownToTheFiguresHead(bool rightSide)
    {
        var (figure, previews) = Build(rightSide);
        var side = rightSide ? FighterSide.Right : FighterSide.Left;
        // Scale from a fighter's head to the figure's: a fighter radius of 0.3, say, would give
        // 0.6 / 0.3 = 2, doubling every offset and size below.
        var grow = headRadius / FighterTuning.HeadRadius;

        foreach (var (preview, row) in previews.Zip(AccessoryTable.Rows))
        {
            var sprite = preview.GetComponent<SpriteRenderer>()!;
            // Accessories worn on the body hang from the neck, so their anchor drops below the
            // head centre by the scaled distance between head centre and neck; the others sit on
            // the head centre itself.
            var anchor = row.OnBody ? headCenter - new Vector2(0f, (FighterTuning.HeadCenterHeight - FighterTuning.NeckHeight) * grow) : headCenter;
            var (min, max) = AccessoryBounds.In(sprite, figure.Transform);
            var (lookMin, lookMax) = Local(row.Look(side.Facing));

            Assert.Equal(anchor + (lookMin * grow), min, Near);
            Assert.Equal(anchor + (lookMax * grow), max, Near);
            // With the figure at order 3, an under-face accessory is expected at 4, one behind the
            // body at 2 and any other at 6.
            Assert.Equal(figureOrder + row.Depth switch { AccessoryDepth.UnderFace => 1, AccessoryDepth.BehindBody => -1, _ => 3 }, sprite.SortingOrder);
            Assert.Equal(Sorting.Foreground, sprite.SortingLayer);
        }
    }

    /// <summary>
    /// The cases put the tinted accessory on each side once, next to an ordinary one, and cover a
    /// side with nothing chosen.
    /// </summary>
    [Theory]
    [InlineData(AccessoryTable.BodyColoured, 21)]
    [InlineData(23, AccessoryTable.BodyColoured)]
    [InlineData(AccessoryTable.None, 25)]
    public void MenuDisplay_ShowsOnEachFigureJustTheChosenPreview_TintingTheFirstInTheSidesColour(int left, int right)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
        {
            CameraBuilder.Build(scene);
            ManagerBuilder.Build(scene, MatchSetup.Default);
            var panel = scene.CreateObject("Player Droite");
            panel.AddComponent<MenuType>();
            foreach (var (name, parent, rightSide) in new[] { ("Stick Bleu", (GameObject?)null, false), ("Stick Jaune", panel, true) })
            {
                var figure = scene.CreateObject(name, parent);
                figure.AddComponent<SpriteRenderer>(r => r.Sprite = ShapeSprites.Disc("Stick", 1f, Palette.White));
                AccessoryBuilder.AttachPreview(scene, figure, rightSide, headCenter, headRadius);
            }
        }));
        runtime.LoadScene(SceneNames.Menu);
        // The choices can be set only after loading, since the manager is built by the scene; the
        // steps that follow let the menu act on them.
        var manager = GameManager.Instance(runtime)!;
        (manager.CharCustomize, manager.AccesorieB, manager.AccesorieR) = (true, left, right);

        runtime.Step(2);

        foreach (var (figure, chosen, colour) in new[] { ("Stick Bleu", left, manager.skinColor), ("Stick Jaune", right, manager.skinColor2) })
        {
            // The figure's own disc is an enabled SpriteRenderer too, so requiring a skin
            // component keeps just the previews.
            var shown = runtime.Find(figure)!.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Enabled && r.GetComponent<skin>() is not null).ToList();
            if (chosen == AccessoryTable.None)
            {
                Assert.Empty(shown);
                continue;
            }

            var preview = Assert.Single(shown);
            Assert.Equal(chosen, preview.GetComponent<SkinBleu>()?.num ?? preview.GetComponent<SkinRouge>()!.num);
            // Only the body-coloured accessory takes the side's skin colour; white leaves any
            // other sprite's own colours as drawn.
            Assert.Equal(chosen == AccessoryTable.BodyColoured ? colour : Color.White, preview.Color);
        }
    }

    private static (GameObject Figure, IReadOnlyList<GameObject> Previews) Build(bool rightSide)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameObject? figure = null;
        IReadOnlyList<GameObject> previews = [];
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
        {
            figure = scene.CreateObject(rightSide ? "Stick Jaune" : "Stick Bleu");
            figure.Transform.Position = new Vector3(-3f, 1f, 0f);
            figure.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ShapeSprites.Disc("Stick", 1f, Palette.White);
                r.SortingLayer = Sorting.Foreground;
                r.SortingOrder = figureOrder;
            });
            previews = AccessoryBuilder.AttachPreview(scene, figure, rightSide, headCenter, headRadius);
        }));
        // The scene callback fills figure and previews during loading, so both must be read after
        // this call.
        runtime.LoadScene(SceneNames.Menu);
        runtime.Step();
        return (figure!, previews);
    }

    private static int Num(GameObject preview, bool rightSide) =>
        rightSide ? preview.GetComponent<SkinRouge>()!.num : preview.GetComponent<SkinBleu>()!.num;

    /// <summary>The box of a sprite's own shapes, in its units.</summary>
    private static (Vector2 Min, Vector2 Max) Local(Sprite sprite)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        SpriteRenderer? drawn = null;
        runtime.RegisterScene(new SceneDefinition("Sheet", scene => drawn = scene.CreateObject("Sheet").AddComponent<SpriteRenderer>(r => r.Sprite = sprite)));
        runtime.LoadScene("Sheet");
        return AccessoryBounds.In(drawn!, drawn!.Transform);
    }

    /// <summary>
    /// Treats points closer than 0.0001 as equal, to absorb float rounding. The constant hash keeps
    /// the comparer consistent, as two nearly equal points must not hash apart.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-4f, _ => 0);
}
