/*
 * Drives the real menu scene from touch to result, without a display. Launch registers the game's
 * scenes with ads off, loads the menu and runs one frame; Press turns an object's position into a
 * screen point through the main camera and holds a finger there for a frame. Because a press goes
 * by position, these tests also notice buttons that are off screen or covered by another object.
 * Results are read from the game manager, which survives scene loads, and from the objects' active
 * state. Launch, Press and Find are shared with other test classes.
 */
using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Menu;

/// <summary>
/// The real menu scene, headless, pressed as a finger would: at the screen point where the main camera shows a
/// button, through the game manager's point query.
/// </summary>
public sealed class MenuSceneTests
{
    /// <summary>
    /// The expected values follow from the defaults: weapons start at 1, accessories at 0, skins at
    /// 12 and 10, the arena at 21. Accessories wrap, so one step down from 0 gives 25. The two
    /// timers start at 40 and have already counted down once by the time Press returns, hence 39.
    /// </summary>
    public static TheoryData<string, Func<GameManager, object>, object> Buttons => new()
    {
        // button (tag "#..."), setting read after the press, its value (1P view, manager from the default setup)
        { "WeaponBlue+", m => m.weaponB, 2 },
        { "WeaponBlue-", m => m.weaponB, 0 },
        { "WeaponRed-", m => m.weaponR, 0 },
        { "WeaponRed+", m => m.weaponR, 2 },
        { "accessB+", m => m.AccesorieB, 1 },
        { "accessB-", m => m.AccesorieB, 25 },
        { "accessR+", m => m.AccesorieR, 1 },
        { "accessR-", m => m.AccesorieR, 25 },
        { "skinB+", m => m.player1Skin, 13 },
        { "skinB-", m => m.player1Skin, 11 },
        { "skinY+", m => m.player2Skin, 11 },
        { "skinY-", m => m.player2Skin, 9 },
        { "Outline Bleu", m => m.Outline1, false },
        { "Outline Rouge", m => m.Outline2, false },
        { "map+", m => m.map, 22 },
        { "map-", m => m.map, 20 },
        { "Coeur1", m => m.HealthBar, false },
        { "Left Handed Option", m => m.LeftUser, true },
        { "AiLevel", m => m.AiLevel, 2 },
        { "Go", m => m.TransitionTimerFight, 39 },
        { "#son", m => m.Volume, 0f },
        { "#home", m => m.TransitionTimerHome, 39 },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryButtonOfTheOnePlayerView_IsOnScreenAndDoesItsJob(string button, Func<GameManager, object> setting, object expected)
    {
        var runtime = Launch();
        Press(runtime, "#Player1");

        // Looked up after the mode press, in the view where the button is to be used.
        var target = Target(runtime, button);
        // The press is simulated at whatever point the camera gives, so the bounds are checked
        // separately: a real finger cannot reach a point outside the screen.
        Assert.InRange(ScreenPoint(runtime, target).X, 0f, runtime.Input.ScreenWidth);
        Assert.InRange(ScreenPoint(runtime, target).Y, 0f, runtime.Input.ScreenHeight);
        Press(runtime, button);

        Assert.Equal(expected, setting(GameManager.Instance(runtime)!));
    }

    /// <summary>
    /// Survival shows the join card where the other two modes show the right panel. The level
    /// button belongs to the one-player mode alone.
    /// </summary>
    [Theory]
    [InlineData("#Player1", true, false, true)]
    [InlineData("#Player2", true, false, false)]
    [InlineData("Fight", false, true, false)]
    public void ModeButton_SwapsTheTitleForItsCustomisationView(string mode, bool rightPanel, bool joinCard, bool levelButton)
    {
        var runtime = Launch();
        Assert.True(Active(runtime, "Titre"));
        Assert.False(Active(runtime, "Player Gauche"));

        Press(runtime, mode);

        Assert.False(Active(runtime, "Titre") || Active(runtime, "Bouton Selection") || Active(runtime, "Player Gauche IMAGE"));
        Assert.True(Active(runtime, "Player Gauche") && Active(runtime, "Centre Go"));
        Assert.Equal(rightPanel, Active(runtime, "Player Droite"));
        Assert.Equal(joinCard, Active(runtime, "Player Droite activation"));
        // Reads the renderer rather than the active state, since the level button is shown and
        // hidden by its sprite's Enabled flag.
        Assert.Equal(levelButton, Find(runtime, "AiLevel").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(Active(runtime, "home"));
        Assert.False(Active(runtime, "Canvas_Services") || Active(runtime, "Canvas_Native"));
    }

    /// <summary>
    /// The same two links are checked in both rows with the roles swapped; "PrivacyBtn" stays
    /// hidden in either region.
    /// </summary>
    [Theory]
    [InlineData(AdRegion.EN, "Bouton Confidentialite", "yszc")]
    [InlineData(AdRegion.CN, "yszc", "Bouton Confidentialite")]
    public void TitleView_OffersOnePrivacyLinkInEachRegion(AdRegion region, string shown, string hidden)
    {
        var runtime = Launch(region: region);
        runtime.Step();

        Assert.True(Active(runtime, shown));
        Assert.False(Active(runtime, hidden));
        Assert.False(Active(runtime, "PrivacyBtn"));
    }

    [Fact]
    public void MenuReloadedWhileCustomising_OpensStraightIntoTheCustomisationView()
    {
        var runtime = Launch();
        Press(runtime, "#Player2");
        var manager = GameManager.Instance(runtime)!;

        // Starting the timer by hand reloads the menu without pressing home, which would have
        // closed the customisation view and left nothing to test.
        manager.TransitionTimerHome = GameManager.SceneTimerStart;
        runtime.Step(GameManager.SceneTimerStart);

        Assert.True(manager.CharCustomize);
        Assert.False(Active(runtime, "Titre"));
        Assert.True(Active(runtime, "Player Gauche") && Active(runtime, "Player Droite") && Active(runtime, "Centre Go"));
        // The reloaded scene must not leave a second manager beside the surviving one; inactive
        // objects are counted too.
        Assert.Single(runtime.FindObjectsOfType<GameManager>(true));
    }

    [Fact]
    public void SecondSurvivalPlayer_JoinsThroughTheEmptyPlaceAndLeavesByTheCross()
    {
        var runtime = Launch();
        Press(runtime, "Fight");
        // Both the empty place and the right panel have a child called "AddPlayer", so each is
        // reached through its parent instead of by name.
        var join = Find(runtime, "Player Droite activation").Transform.Find("AddPlayer")!.GameObject;

        Press(runtime, join);
        var manager = GameManager.Instance(runtime)!;
        Assert.True(manager.TwoPlayerSurvival);
        Assert.True(Active(runtime, "Player Droite"));

        // The panel now covers the place: a press where its button was is the panel's.
        Press(runtime, join);
        Assert.True(manager.TwoPlayerSurvival);

        // This is the panel's own "AddPlayer", the one that takes the player out again.
        Press(runtime, Find(runtime, "Player Droite").Transform.Find("AddPlayer")!.GameObject);
        Assert.False(manager.TwoPlayerSurvival);
        Assert.False(Active(runtime, "Player Droite"));
    }

    /// <summary>
    /// Starting from weapon 1, two steps up reach 3, while two steps down pass 0 and wrap to 28,
    /// the last weapon.
    /// </summary>
    [Theory]
    [InlineData("WeaponBlue+", 2, AdRegion.CN, "抓钩")]
    [InlineData("WeaponBlue-", 2, AdRegion.CN, "手里剑")]
    [InlineData("WeaponBlue+", 2, AdRegion.EN, "Grappling Hook")]
    [InlineData("WeaponBlue-", 2, AdRegion.EN, "Shuriken")]
    public void WeaponButton_ShowsTheChosenWeaponsIconAndName_InTheDisplayLanguage(string button, int presses, AdRegion region, string name)
    {
        var runtime = Launch(region: region);
        Press(runtime, "#Player1");
        for (var i = 0; i < presses; i++)
        {
            Press(runtime, button);
        }

        var chosen = GameManager.Instance(runtime)!.weaponB;
        // Every weapon has its own icon object, and the choice is shown by enabling one renderer;
        // Single below fails if none or several are on.
        var shown = runtime.FindObjectsOfType<ArmeBleu>().Where(a => a.GetComponent<SpriteRenderer>()!.Enabled).ToList();
        Assert.Equal(chosen, Assert.Single(shown).num);
        Assert.Equal(name, Find(runtime, "Text B weapon").GetComponent<TextMesh>()!.Text);
    }

    [Fact]
    public void EachSide_HasAnIconForEveryWeaponAndAPreviewForEveryArena()
    {
        var runtime = Launch();

        // The second argument of Range is a count: weapons run from 0 to 28, arenas below from -1
        // to 28, accessories from 1 to 25. Comparing sorted numbers catches gaps and duplicates
        // alike.
        Assert.Equal(Enumerable.Range(0, 29), runtime.FindObjectsOfType<ArmeBleu>(true).Select(a => a.num).Order());
        Assert.Equal(Enumerable.Range(0, 29), runtime.FindObjectsOfType<ArmeRouge>(true).Select(a => a.num).Order());
        Assert.Equal(Enumerable.Range(-1, 30), runtime.FindObjectsOfType<map>(true).Select(m => m.MapNum).Order());
        Assert.Equal(Enumerable.Range(1, 25), runtime.FindObjectsOfType<SkinBleu>(true).Select(s => s.num).Order());
        Assert.All(runtime.FindObjectsOfType<SkinRouge>(true), s => Assert.NotNull(s.GetComponent<skin>()));
    }

    [Fact]
    public void LockedAccessory_ShowsThePadlockOverItsSide()
    {
        var runtime = Launch();
        Press(runtime, "#Player1");
        runtime.Step(10);
        // Accessory 1 is locked while 0 is still chosen, so the padlock must stay hidden until the
        // press below selects it.
        var locked = runtime.FindObjectsOfType<SkinRouge>().Single(s => s.num == 1);
        locked.Accessible = false;
        Assert.False(Active(runtime, "Verrou Rouge"));

        Press(runtime, "accessR+");
        runtime.Step(10);

        Assert.True(Active(runtime, "Verrou Rouge"));
        // The lock was set on the right side's accessory only, so the left padlock must not react.
        Assert.False(Active(runtime, "Verrou Bleu"));
    }

    [Fact]
    public void Go_FadesTheMenuToBlackBeforeTheFight()
    {
        var runtime = Launch();
        Press(runtime, "#Player2");
        // The fade object starts inactive, which is why it is looked up with Find, which also sees
        // inactive objects.
        var fade = Find(runtime, "Transition").GetComponent<TransisionScene>()!;
        Assert.False(fade.GameObject.ActiveSelf);

        Press(runtime, "Go");
        runtime.Step(20);

        // Twenty frames are about half the countdown: the fade must already be complete while the
        // menu is still the active scene.
        Assert.True(fade.GameObject.ActiveSelf);
        Assert.Equal(1f, fade.Transparent);
        Assert.Equal(SceneNames.Menu, runtime.ActiveScene.Name);
    }

    [Theory]
    [InlineData(false, SceneNames.Menu)]
    [InlineData(true, SceneNames.Fight)]
    public void TheMenuWaitsForThePlayerUnlessTheFightWasAskedFor(bool startInFight, string scene)
    {
        var runtime = Launch(new MatchSetup { StartInFight = startInFight });

        runtime.Step(5);

        Assert.Equal(scene, runtime.ActiveScene.Name);
    }

    [Fact]
    public void AFightAskedForByTheHost_StillHasItsWayHomeToTheMenu()
    {
        // The start popup is turned off because the home button does not react while that popup is
        // up.
        var runtime = Launch(new MatchSetup { StartInFight = true, StartPopup = false });
        runtime.Step(5);
        var home = GameManager.Instance(runtime)!.home!;
        Assert.True(home.ActiveInHierarchy);

        Press(runtime, home);
        // The limit of 60 frames makes a home button that never works end in a failed assertion
        // instead of an endless loop.
        for (var i = 0; i < 60 && runtime.ActiveScene.Name != SceneNames.Menu; i++)
        {
            runtime.Step();
        }

        Assert.Equal(SceneNames.Menu, runtime.ActiveScene.Name);
        // Five frames were enough for StartInFight to leave the menu at launch, so still seeing
        // the title after five more shows that the request is not repeated.
        runtime.Step(5);
        Assert.True(Active(runtime, "Titre"));
    }

    /// <summary>The menu with an ad layer (ads off) in <paramref name="setup"/>'s region, after its first frame.</summary>
    internal static Runtime Launch(MatchSetup? setup = null, AdRegion region = AdRegion.EN)
    {
        var runtime = new Runtime(RuntimeServices.Headless(4));
        // The ad settings replace whatever the given setup holds, so a test chooses its region
        // through the parameter and not through the setup.
        GameContent.RegisterScenes(runtime, (setup ?? MatchSetup.Default) with { Ads = new AdSettings(AdsMode.Off, region) });
        runtime.LoadScene(SceneNames.Menu);
        runtime.Step();
        return runtime;
    }

    /// <summary>A finger down for one frame and up again where the camera shows the button named so ("#tag" for a tag).</summary>
    internal static void Press(Runtime runtime, string button) => Press(runtime, Target(runtime, button));

    internal static void Press(Runtime runtime, GameObject target)
    {
        // Computed once, before the finger goes down, because the press may move or hide the
        // target.
        var at = ScreenPoint(runtime, target);
        runtime.Input.Press(7, at);
        runtime.Step();
        // The same finger number must be released, and the step after it lets the game see the
        // finger gone; otherwise the next Press would not start as a new touch.
        runtime.Input.Release(7);
        runtime.Step();
    }

    internal static GameObject Find(Runtime runtime, string name) =>
        runtime.FindIncludingInactive(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    /// <summary>
    /// Takes the parents into account: an object that is itself active but sits under a hidden
    /// panel counts as not shown.
    /// </summary>
    private static bool Active(Runtime runtime, string name) => Find(runtime, name).ActiveInHierarchy;

    /// <summary>The button's object: of several so named (a picture and the button), the one a touch can find.</summary>
    private static GameObject Target(Runtime runtime, string button) =>
        button.StartsWith('#')
            ? runtime.FindWithTag(button[1..]) ?? throw new InvalidOperationException(button)
            : runtime.AllObjects().Where(o => o.Name == button).OrderByDescending(o => o.GetComponent<BoxCollider2D>() is not null).FirstOrDefault()
                ?? throw new InvalidOperationException($"no object named '{button}'");

    private static Vector2 ScreenPoint(Runtime runtime, GameObject target)
    {
        // The camera is fetched on each call, since a scene load replaces it.
        var camera = Find(runtime, ObjectNames.MainCamera).GetComponent<Camera>()!;
        var at = camera.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(at.X, at.Y);
    }
}
