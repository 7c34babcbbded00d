/*
 * Checks the buttons that move the menu between its views: the three modes, the second survival
 * player, home and "Go". Each test prepares the manager's flags and timers, taps an object by name
 * and tag, and reads back the flags, the active objects and the log. Two timers, one for going
 * home and one for the fight, act as locks: while either runs, most of these buttons do little or
 * nothing. TitleView builds the closed starting view; the other tests begin with the customisation
 * view open.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Menu;

public sealed class MenuModeButtonTests
{
    /// <summary>
    /// The objects of the opening view: a mode button that acts hides all four, and one that is
    /// dead leaves all four up.
    /// </summary>
    private static readonly string[] titleView = ["Titre", "Bouton Selection", "Player Droite IMAGE", "Player Gauche IMAGE"];

    /// <summary>
    /// Survival keeps the label "before", one player builds it from AiLevel (3 gives "敌人 Lv3"), and
    /// two players writes a fixed one. The Player2 rows differ only in activationBefore: that mode
    /// leaves the object as it found it, while "Fight" turns it on and Player1 turns it off.
    /// </summary>
    [Theory]
    [InlineData("Fight", Tags.Untagged, 1, true, true, true, "before", false, false, true)]
    [InlineData("Button", "Player1", 3, true, false, false, "敌人 Lv3", true, true, false)]
    [InlineData("Button", "Player2", 4, false, false, false, "玩家 2", true, true, true)]
    [InlineData("Button", "Player2", 4, false, false, false, "玩家 2", true, false, false)]
    public void AModeButtonSetsTheFlagsAndOpensTheCustomisationView(
        string button, string tag, int interstitial, bool onePlayer, bool survival, bool healthBar, string label,
        bool rightPanel, bool activationBefore, bool activationAfter)
    {
        // OnePlayer and Survival start as the opposite of what is expected, so a button that
        // forgets to set one of them fails.
        var world = TitleView(m => (m.AiLevel, m.player2Te, m.OnePlayer, m.Survival) = (3, "before", !onePlayer, !survival));
        world.Object("Player Droite activation").SetActive(activationBefore);

        world.Tap(button, tag);

        var manager = world.Manager;
        Assert.Equal((onePlayer, survival, healthBar, label), (manager.OnePlayer, manager.Survival, manager.HealthBar, manager.player2Te));
        Assert.True(manager.CharCustomize);
        Assert.Contains("这是插屏: " + interstitial, world.Log);
        Assert.Equal(survival, world.Log.Contains("SURVIE"));
        Assert.True(world.Object("Home").ActiveSelf);
        Assert.True(world.Object("Flash").ActiveSelf);
        Assert.Equal(rightPanel, world.Object("Player Droite").ActiveSelf);
        Assert.True(world.Object("Player Gauche").ActiveSelf);
        Assert.True(world.Object("Centre Go").ActiveSelf);
        Assert.Equal(activationAfter, world.Object("Player Droite activation").ActiveSelf);
        Assert.All(titleView, name => Assert.False(world.Object(name).ActiveSelf));
    }

    /// <summary>
    /// Any one of the three conditions is enough to block the button. In the second row both timers
    /// are 0 and only the open view stops it.
    /// </summary>
    [Theory]
    [InlineData("Fight", Tags.Untagged, 5, 0, false)]
    [InlineData("Fight", Tags.Untagged, 0, 0, true)]
    [InlineData("Button", "Player1", 0, 5, false)]
    [InlineData("Button", "Player2", 5, 0, false)]
    public void AModeButtonIsDeadWhileATimerRunsOrTheViewIsOpen(string button, string tag, int home, int fight, bool customizing)
    {
        var world = TitleView(m => (m.TransitionTimerHome, m.TransitionTimerFight, m.CharCustomize) = (home, fight, customizing));

        world.Tap(button, tag);

        Assert.Equal(customizing, world.Manager.CharCustomize);
        // No interstitial may be requested by a dead button either, whatever its number.
        Assert.DoesNotContain(world.Log, l => l.StartsWith("这是插屏", StringComparison.Ordinal));
        Assert.False(world.Object("Flash").ActiveSelf);
        Assert.All(titleView, name => Assert.True(world.Object(name).ActiveSelf));
    }

    /// <summary>
    /// With the timer at 0 each press flips TwoPlayerSurvival and sets OnePlayer to its opposite;
    /// at 5 both stay. "Joined" appears only on the press that adds the player, not on the one that
    /// removes them.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, false, true, true)]
    [InlineData(true, 0, false, true, false, false)]
    [InlineData(false, 5, false, true, false, false)]
    [InlineData(true, 5, true, false, true, false)]
    public void AddPlayerTogglesTheSecondSurvivalPlayerOnlyWhileTheTimersAreIdle(
        bool twoBefore, int timer, bool two, bool onePlayer, bool rightPanel, bool joined)
    {
        var world = new MenuWorld(m =>
            (m.Survival, m.TwoPlayerSurvival, m.OnePlayer, m.TransitionTimerFight, m.player2Te) = (true, twoBefore, !twoBefore, timer, ""));
        world.Object("Player Droite").SetActive(twoBefore);

        world.Tap("AddPlayer");

        var manager = world.Manager;
        // Expected in all rows: the label is written even when a running timer blocks the toggle.
        Assert.Equal("玩家 2", manager.player2Te);
        Assert.Equal((two, onePlayer), (manager.TwoPlayerSurvival, manager.OnePlayer));
        Assert.Equal(rightPanel, world.Object("Player Droite").ActiveSelf);
        Assert.Equal(joined, world.Object("Joined").ActiveSelf);
    }

    [Fact]
    public void AddPlayerWithoutARightPanelOnlyTogglesTheFlag()
    {
        var world = new MenuWorld(m => (m.Survival, m.OnePlayer) = (true, true));
        world.Runtime.Destroy(world.Object("Player Droite"));
        // Gives the destroyed panel a frame to go before the tap.
        world.Step();

        world.Tap("AddPlayer");

        Assert.True(world.Manager.TwoPlayerSurvival);
        // OnePlayer normally flips together with TwoPlayerSurvival; with no panel to show it stays
        // true, and "Joined" stays hidden.
        Assert.True(world.Manager.OnePlayer);
        Assert.False(world.Object("Joined").ActiveSelf);
    }

    /// <summary>
    /// Row one goes home and sets the timer to 40. In row two the fight timer blocks the way back,
    /// so the view stays and "Full BUG home" is logged, but the press still counts. In row three
    /// the popup swallows the press and nothing changes.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 40, false, false, true)]
    [InlineData(false, 10, 0, true, true, true)]
    [InlineData(true, 0, 0, true, false, false)]
    public void HomeGoesBackUnlessTheStartPopupIsUpOrATimerRuns(
        bool popupShown, int fightTimer, int homeTimer, bool survivalAfter, bool fullBug, bool pressed)
    {
        var world = new MenuWorld(m => (m.Survival, m.TwoPlayerSurvival, m.TransitionTimerFight) = (true, true, fightTimer));
        world.Object("Home").SetActive(true);
        world.Sprite(ObjectNames.StartPopup).Enabled = popupShown;

        world.Tap("Button", "home");

        var manager = world.Manager;
        Assert.Equal(homeTimer, manager.TransitionTimerHome);
        Assert.Equal(survivalAfter, manager.Survival);
        Assert.Equal(survivalAfter, manager.CharCustomize);
        Assert.Equal(survivalAfter, world.Object("Home").ActiveSelf);
        Assert.Equal(fullBug, world.Log.Contains("Full BUG home"));
        // A counted press always drops the second player and clears canStartPopup, even when the
        // view does not close.
        Assert.Equal(!pressed, manager.TwoPlayerSurvival);
        Assert.Equal(!pressed, GameBegin.canStartPopup(world.Runtime));
        Assert.Equal(pressed, world.Log.Contains("这是插屏: 2"));
    }

    /// <summary>
    /// Accessory 2 is the one chosen, so a lock on it blocks the start while a lock on the hidden
    /// accessory 1 is ignored. Arena 22 turns the health bars on, but only when the fight really
    /// starts: the locked row with 22 leaves them off.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 0, true, false)]
    [InlineData(22, false, false, 0, true, true)]
    [InlineData(5, false, true, 0, true, false)]
    [InlineData(22, true, false, 0, false, false)]
    [InlineData(5, false, false, 5, false, false)]
    public void GoStartsTheFightOnlyWithEveryShownAccessoryAvailable(
        int arena, bool shownLocked, bool hiddenLocked, int homeTimer, bool starts, bool healthBar)
    {
        var world = new MenuWorld(m => (m.map, m.AccesorieB, m.HealthBar, m.TransitionTimerHome) = (arena, 2, false, homeTimer));
        world.Object("AccessoryB2").GetComponent<SkinBleu>()!.Accessible = !shownLocked;
        world.Object("AccessoryB1").GetComponent<SkinBleu>()!.Accessible = !hiddenLocked;
        // Empties the sounds made so far, so the final check sees just those of the "Go" tap.
        world.DrainSounds();

        world.Tap("Go");

        var manager = world.Manager;
        Assert.Equal(starts ? GameManager.SceneTimerStart : 0, manager.TransitionTimerFight);
        // Starting the fight also closes the customisation flag.
        Assert.Equal(!starts, manager.CharCustomize);
        Assert.Equal(healthBar, manager.HealthBar);
        Assert.Equal(starts, world.Object("Fade").ActiveSelf);
        // Only a locked accessory is answered with a sound; a press blocked by the home timer
        // stays silent.
        Assert.Equal(shownLocked ? ["wrong"] : [], world.DrainSounds());
    }

    [Fact]
    public void GoLoadsTheFightSceneAfterItsCountdown()
    {
        var world = new MenuWorld();

        world.Tap("Go");
        // Stops one step short of the load: after SceneTimerStart - 2 steps the menu is still
        // active, and the next step brings the fight scene.
        world.Step(GameManager.SceneTimerStart - 2);
        Assert.Equal(SceneNames.Menu, world.Runtime.ActiveScene.Name);

        world.Step();
        Assert.Equal(SceneNames.Fight, world.Runtime.ActiveScene.Name);
    }

    /// <summary>The menu as it opens: the title and mode buttons up, the player panels and "Go" down.</summary>
    private static MenuWorld TitleView(Action<GameManager> setup)
    {
        var world = new MenuWorld(m =>
        {
            // Set before the caller's setup runs, so a test can still open the view by setting the
            // flag itself.
            m.CharCustomize = false;
            setup(m);
        });
        foreach (var name in (string[])["Player Droite", "Player Gauche", "Centre Go"])
        {
            world.Object(name).SetActive(false);
        }

        world.Object("Home").SetActive(false);
        return world;
    }
}
