/*
 * Checks what a GameManager reads and sets up when it is created, and what happens when a later
 * menu load builds a second one. GameManagerWorld fills the store before the menu is loaded,
 * because creation reads the skin mask and best score from it. The reload tests then change the
 * first manager's state, load the menu again and check that this state is still there and still
 * the one in use.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class GameManagerCreationTests
{
    // Bit 0 and bits 13 to 22: the default skin and the survival skins.
    private const int survivalMask = 8380417;

    /// <summary>
    /// The survival skins need a mask of exactly 1 and a score above 5: 5.0 leaves the mask alone,
    /// 5.0001 unlocks. With any other stored mask the score is not taken over, hence 0 for masks 3
    /// and 0. A missing mask counts as 1, but a stored 0 stays 0.
    /// </summary>
    public static TheoryData<int?, float?, int, float> StoredProgress => new()
    {
        // stored "skin", stored "HighScore", mask in memory, best score read
        { null, null, 1, 0f },
        { 1, 6.5f, survivalMask, 6.5f },
        { null, 6.5f, survivalMask, 6.5f },
        { 1, 5.0f, 1, 5.0f },
        { 1, 5.0001f, survivalMask, 5.0001f },
        { 3, 6.5f, 3, 0f },
        { 0, 100f, 0, 0f },
    };

    [Theory]
    [MemberData(nameof(StoredProgress))]
    public void Creation_ReadsTheMaskAndUnlocksSurvivalSkinsInMemoryOnly(int? skin, float? highScore, int mask, float score)
    {
        var world = new GameManagerWorld(storedSkin: skin, storedHighScore: highScore).Launch();

        Assert.Equal(mask, world.Manager.SkinNumber);
        Assert.Equal(score, world.Manager.ScoreSurvival);
        // The unlock must not reach the store: a missing key stays missing and reads as 0, and a
        // stored 1 is still 1 although the mask in memory has grown.
        Assert.Equal(skin.HasValue, world.Store.HasKey("skin"));
        Assert.Equal(skin ?? 0, world.Store.GetInt("skin"));
    }

    [Fact]
    public void Creation_HidesHomeHooksTheMenuCameraAndSurvivesLoads()
    {
        var world = new GameManagerWorld();
        // Loaded without a step, unlike Launch, so the checks up to the next load see the work of
        // creation alone.
        world.Runtime.LoadScene(SceneNames.Menu);

        var manager = world.Manager;
        Assert.False(world.Homes[0].ActiveSelf);
        Assert.Same(world.SceneCamera, manager.CameNewScene);
        Assert.Same(world.SceneCamera, world.Layer.WorldCamera);
        Assert.Same(world.Runtime.PersistentScene, manager.GameObject.Scene);

        world.Load(SceneNames.Fight);

        Assert.Same(manager, world.Manager);
        Assert.False(manager.GameObject.IsDestroyed);
        Assert.False(manager.screen!.IsDestroyed);
    }

    [Fact]
    public void MenuReload_DuplicateRunsItsCreationThenGoesLeavingTheFirstUntouched()
    {
        var world = new GameManagerWorld(storedSkin: 1, storedHighScore: 6.5f).Launch();
        var first = world.Manager;
        first.OnePlayer = true;
        first.map = 7;
        first.GaucheVictory = 2;
        // Home is shown again and the stored mask changed to 5 so that a duplicate acting on the
        // first manager's button, or a first manager reading the store again, would show up below.
        world.Homes[0].SetActive(true);
        world.Store.SetInt("skin", 5);

        world.Load(SceneNames.Menu);

        Assert.Same(first, world.Manager);
        Assert.Equal(survivalMask, first.SkinNumber);
        Assert.True(first.OnePlayer);
        Assert.Equal(7, first.map);
        Assert.Equal(2, first.GaucheVictory);
        Assert.True(world.Homes[0].ActiveSelf);
        Assert.False(world.Homes[0].IsDestroyed);

        // The duplicate hid its own home button before going with its object.
        Assert.Equal(2, world.Homes.Count);
        Assert.False(world.Homes[1].ActiveSelf);
        Assert.True(world.Homes[1].IsDestroyed);
        Assert.Single(world.Runtime.AllObjects(), o => o.Name == ObjectNames.GameManager);
        Assert.Single(world.Runtime.FindObjectsOfType<GameManager>(includeInactive: true));
    }

    [Fact]
    public void MenuReload_FirstManagerKeepsRunningItsSteps()
    {
        var world = new GameManagerWorld().Launch();
        world.Load(SceneNames.Menu);

        world.Manager.TransitionTimerFight = 3;
        // Two steps take the timer from 3 to 1, the value at which the fight loads.
        world.Step(2);

        Assert.Equal(SceneNames.Fight, world.SceneName);
    }
}
