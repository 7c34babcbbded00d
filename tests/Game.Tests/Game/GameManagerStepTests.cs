/*
 * Checks the work a GameManager does on each step: two countdowns that load scenes, the camera
 * hook, the level and the weapon change flag. Tests launch the world in the menu, where the
 * manager is created, and load another scene if the case needs it. They then set the manager's
 * fields and run an exact number of steps. SetTimer and Timer let the same test body drive either
 * the home or the fight countdown.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class GameManagerStepTests
{
    public static TheoryData<bool, string, int, int, string> Countdowns => new()
    {
        // home timer?, starting scene, start value, steps until the load, scene loaded
        { true, SceneNames.Fight, 40, 39, SceneNames.Menu },
        { false, SceneNames.Menu, 40, 39, SceneNames.Fight },
        { true, SceneNames.Fight, 2, 1, SceneNames.Menu },
        { false, SceneNames.Menu, 2, 1, SceneNames.Fight },
    };

    /// <summary>
    /// The timer drops by one per step and loads on arriving at 1: from 40 that is the 39th step.
    /// From 2 it is the first, so the opening Step(0) must leave the timer at 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Countdowns))]
    public void Countdown_LoadsItsSceneWhenItReachesOne(bool home, string from, int start, int stepsToLoad, string to)
    {
        var world = new GameManagerWorld().Launch();
        if (from != SceneNames.Menu)
        {
            world.Load(from);
        }

        SetTimer(world.Manager, home, start);
        world.Step(stepsToLoad - 1);
        Assert.Equal(from, world.SceneName);
        Assert.Equal(2, Timer(world.Manager, home));

        world.Step();
        Assert.Equal(to, world.SceneName);
        Assert.Equal(1, Timer(world.Manager, home));

        // The manager outlives the load and counts the last 1 down to 0, so the timer is at rest
        // afterwards.
        world.Step();
        Assert.Equal(0, Timer(world.Manager, home));
        Assert.Equal(to, world.SceneName);
    }

    /// <summary>
    /// A timer that starts at 1 goes to 0 without ever arriving at 1, so nothing loads.
    /// </summary>
    [Theory]
    [InlineData(true, SceneNames.Fight)]
    [InlineData(false, SceneNames.Menu)]
    public void Countdown_HoldingOneRunsOutWithoutLoading(bool home, string scene)
    {
        var world = new GameManagerWorld().Launch();
        if (scene != SceneNames.Menu)
        {
            world.Load(scene);
        }

        var manager = world.Manager;
        manager.GaucheVictory = 4;
        // The target may be a scene with the same name, so the name alone would not reveal a load;
        // a new camera object would. The win count is a second witness, as the fight countdown's
        // load zeroes it.
        var sceneObject = world.SceneCamera.GameObject;
        SetTimer(manager, home, 1);

        world.Step(5);

        Assert.Equal(0, Timer(manager, home));
        Assert.Same(sceneObject, world.SceneCamera.GameObject);
        Assert.Equal(4, manager.GaucheVictory);
    }

    [Fact]
    public void FightFromMenu_ZeroesTheCountsOnTheStepOfTheLoad()
    {
        var world = new GameManagerWorld().Launch();
        var manager = world.Manager;
        (manager.nombreParty, manager.GaucheVictory, manager.DroiteVictory) = (3, 2, 1);
        manager.TransitionTimerFight = 40;

        // After 38 steps the timer is at 2 and the counts are intact; the 39th step both loads the
        // fight and zeroes them.
        world.Step(38);
        Assert.Equal((3, 2, 1), (manager.nombreParty, manager.GaucheVictory, manager.DroiteVictory));

        world.Step();
        Assert.Equal(SceneNames.Fight, world.SceneName);
        Assert.Equal((0, 0, 0), (manager.nombreParty, manager.GaucheVictory, manager.DroiteVictory));
    }

    /// <summary>
    /// Loading the fight directly, without the countdown from the menu, must not zero anything:
    /// scores have to carry over from round to round.
    /// </summary>
    [Fact]
    public void FightReloadBetweenRounds_KeepsTheCounts()
    {
        var world = new GameManagerWorld().Launch();
        world.Load(SceneNames.Fight);
        var manager = world.Manager;
        (manager.nombreParty, manager.GaucheVictory, manager.DroiteVictory) = (1, 2, 4);

        world.Load(SceneNames.Fight);
        world.Load(SceneNames.Fight);
        world.Step(10);

        Assert.Same(manager, world.Manager);
        Assert.Equal((1, 2, 4), (manager.nombreParty, manager.GaucheVictory, manager.DroiteVictory));
    }

    [Theory]
    [InlineData(SceneNames.Fight, true)]
    [InlineData(SceneNames.FightAlias, true)]
    [InlineData(SceneNames.Menu, true)]
    [InlineData("credits", false)]
    public void EachStep_HooksTheCameraOfTheFightAndMenuScenes(string scene, bool hooked)
    {
        var world = new GameManagerWorld().Launch();
        // Kept before the load because SceneCamera looks in the current scene. In a scene that is
        // not hooked, the manager must still refer to this old camera.
        var menuCamera = world.SceneCamera;

        world.Load(scene);

        var camera = world.SceneCamera;
        Assert.NotSame(menuCamera, camera);
        Assert.Equal(hooked, ReferenceEquals(camera, world.Manager.CameNewScene));
        Assert.Equal(hooked, ReferenceEquals(camera, world.Layer.WorldCamera));
        Assert.Equal(!hooked, ReferenceEquals(menuCamera, world.Manager.CameNewScene));
    }

    /// <summary>
    /// The rows fit constante times the square root of experience, cut towards zero, plus one. 0.5
    /// with 20 gives 2.24, so 3. -0.5 with 20 gives -2.24, cut to -2, so -1; rounding down would
    /// give -2 instead.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(1f, 9f, 4)]
    [InlineData(0.5f, 20f, 3)]
    [InlineData(-0.5f, 20f, -1)]
    [InlineData(0.1f, 150f, 2)]
    public void EachStep_LevelIsTheTruncatedCurvePlusOne(float constante, float experience, int level)
    {
        var world = new GameManagerWorld().Launch();
        world.Manager.Constante = constante;
        world.Manager.Experience = experience;

        world.Step();

        Assert.Equal(level, world.Manager.Level);
    }

    [Fact]
    public void EachStep_ClearsTheWeaponChangeFlag()
    {
        var world = new GameManagerWorld().Launch();
        world.Manager.Changeweapon = true;

        world.Step();

        Assert.False(world.Manager.Changeweapon);
    }

    private static void SetTimer(GameManager m, bool home, int value)
    {
        if (home)
        {
            m.TransitionTimerHome = value;
        }
        else
        {
            m.TransitionTimerFight = value;
        }
    }

    private static int Timer(GameManager m, bool home) => home ? m.TransitionTimerHome : m.TransitionTimerFight;
}
