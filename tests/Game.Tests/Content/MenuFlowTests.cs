/*
 * Plays through the registered scenes by pressing named buttons, then checks what carried over
 * between menu and fight. IntoTheFight makes a fixed set of menu choices and returns a runtime
 * with the fight open and its popup closed; the tests continue from there. Launch, Find and Press
 * come from MenuSceneTests through the static using.
 */
using System.Numerics;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.Tests.Menu.MenuSceneTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>The whole way through the real scenes, pressed as a player would: menu choices, "Go", the fight, home.</summary>
public sealed class MenuFlowTests
{
    [Fact]
    public void ChoicesMadeOnTheMenu_AreTheFightersOwn()
    {
        var runtime = IntoTheFight();

        Assert.True(Find(runtime, "Marteau1").ActiveInHierarchy);
        // The left side's sword must be gone altogether, not merely switched off, once the hammer
        // is chosen.
        Assert.Null(runtime.FindIncludingInactive("Sword1"));
        Assert.Equal(BodyColours.At(13), Find(runtime, ObjectNames.FirstBody).GetComponent<SpriteRenderer>()!.Color);
        var worn = Assert.Single(runtime.FindObjectsOfType<SkinBleu>());
        Assert.Equal(3, worn.num);
        Assert.True(worn.GetComponent<SpriteRenderer>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void Home_InTheFight_LeadsBackToTheTitleWithTheSameManager()
    {
        var runtime = IntoTheFight();
        var manager = GameManager.Instance(runtime)!;

        Press(runtime, "#home");
        runtime.Step(40);

        Assert.Equal(SceneNames.Menu, runtime.ActiveScene.Name);
        // The manager outlives both scene changes. Coming back to the menu must neither replace it
        // nor add a second one, and the same goes for its screen object.
        Assert.Same(manager, Assert.Single(runtime.FindObjectsOfType<GameManager>(true)));
        Assert.Same(manager.screen, Assert.Single(runtime.AllObjects(), o => o.Name == "Ecran"));
        Assert.True(Find(runtime, "Titre").ActiveInHierarchy);
        Assert.False(manager.home!.ActiveSelf);
        Assert.Equal(ManagerLayerTuning.Menu.Sound, FromCamera(runtime, Find(runtime, "son")), new Vector2Comparer());
    }

    [Fact]
    public void ManagerLayer_RidesTheFightCamera_AtItsSizeOnScreen()
    {
        var runtime = IntoTheFight();
        var camera = Find(runtime, ObjectNames.MainCamera);
        var start = camera.Transform.Position;

        runtime.Step(60);

        // Wherever the camera went and however far it zoomed, the buttons keep their place on screen.
        var zoom = camera.GetComponent<Camera>()!.OrthographicSize / CameraTuning.StartHalfHeight;
        // The camera has to have moved, or the checks below would also pass for buttons that stay
        // fixed in the world. Offsets are in world units, so they must grow with the view: at 1.5
        // times the starting half height, a button must sit 1.5 times as far from the camera to
        // look unmoved.
        Assert.NotEqual(start, camera.Transform.Position);
        Assert.InRange(Vector2.Distance(ManagerLayerTuning.Fight.Home * zoom, FromCamera(runtime, Find(runtime, "home"))), 0f, 1e-3f);
        Assert.InRange(Vector2.Distance(ManagerLayerTuning.Fight.Sound * zoom, FromCamera(runtime, Find(runtime, "son"))), 0f, 1e-3f);
    }

    [Theory]
    [InlineData(AdRegion.EN, LanguageManager.English, "One Player", "Go", "Customise")]
    [InlineData(AdRegion.CN, LanguageManager.Chinese, "单人模式", "开战", "角色定制")]
    public void EachLanguage_ShowsItsOwnTexts(AdRegion region, int language, string onePlayer, string go, string heading)
    {
        var runtime = Launch(region: region);

        Assert.Equal(onePlayer, Text(Find(runtime, "Bouton 1 Joueur")));
        Assert.Equal(go, Text(Find(runtime, "Go")));
        Assert.Equal(heading, Find(runtime, "Titre Personnalisation").GetComponent<TextMesh>()!.Text);
        // Assert.Same compares references, so the logo must be the very sprite that
        // LocalisedPictures hands out for this language.
        Assert.Same(LocalisedPictures.In(language, LocalisedPictures.Logo), Find(runtime, LocalisedPictures.Logo).GetComponent<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// One player; the left side takes the hammer, body colour 13 and accessory 3; "Go"; the fight's first frame,
    /// then its start popup closed.
    /// </summary>
    private static Runtime IntoTheFight()
    {
        var runtime = Launch();
        // The order matters: the player count comes first and "Go" last. One press moves the
        // weapon on to the hammer, and three presses of "accessB+" give accessory 3.
        foreach (var button in (string[])["#Player1", "WeaponBlue+", "skinB+", "accessB+", "accessB+", "accessB+", "Go"])
        {
            Press(runtime, button);
        }

        // The fight loads some steps after "Go". The cap of 50 keeps a change of scene that never
        // comes from hanging the test.
        for (var i = 0; i < 50 && runtime.ActiveScene.Name != SceneNames.Fight; i++)
        {
            runtime.Step();
        }

        runtime.Step();
        Press(runtime, Find(runtime, ObjectNames.StartContinueBtn));
        return runtime;
    }

    private static string Text(GameObject button) => button.GetComponentInChildren<TextMesh>(includeInactive: true)!.Text;

    private static Vector2 FromCamera(Runtime runtime, GameObject piece)
    {
        var offset = piece.Transform.Position - Find(runtime, ObjectNames.MainCamera).Transform.Position;
        return new Vector2(offset.X, offset.Y);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-3f;

        /// <summary>
        /// Vectors a hair apart count as equal and so must share a hash code; one constant for all
        /// of them guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
