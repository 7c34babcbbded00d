/*
 * Covers the order of the scenes, the move from menu to fight, the reload that makes up a new
 * round, and the refusal of weapons that are not on offer. The tests on registration and the menu
 * drive a Runtime directly, the others use FightRun. Object identity carries the meaning: the
 * manager must be the same object after a scene change, while the fighters must be new ones.
 */
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class SceneFlowTests
{
    [Fact]
    public void Scenes_AreTheMenuThenTheFight()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));

        GameContent.RegisterScenes(runtime);

        // The order counts as well as the names, since scenes can also be loaded by index: the
        // next test opens the menu as scene 0.
        Assert.Equal(["Menu", "game"], runtime.SceneList.Select(s => s.Name));
    }

    [Fact]
    public void Menu_MovesOnToTheFightKeepingItsManager()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime, new MatchSetup { LeftWeapon = "hammer", StartInFight = true });
        runtime.LoadScene(0);
        var manager = runtime.Find(ObjectNames.GameManager)!.GetComponent<GameManager>();

        // StartInFight lets the menu move on by itself, so a few steps without any input are
        // enough to reach the fight.
        runtime.Step(3);

        Assert.Equal(SceneNames.Fight, runtime.ActiveScene.Name);
        Assert.Same(manager, runtime.Find(ObjectNames.GameManager)!.GetComponent<GameManager>());
        Assert.Single(runtime.FindObjectsOfType<GameManager>(true));
        // The left weapon chosen at registration must still apply after the scene change, shown by
        // its object being active.
        Assert.True(runtime.Find("Marteau1")!.ActiveSelf);
    }

    [Fact]
    public void NextRound_RebuildsTheFightWithoutDuplicates()
    {
        var run = FightRun.Start();
        run.Step(50);

        // Loading the active scene again is how a round is rebuilt; the old fighters must be gone
        // and the manager must not be doubled.
        run.Runtime.LoadScene(SceneNames.Fight);
        run.Step(5);

        Assert.Single(run.Runtime.FindObjectsOfType<GameManager>(true));
        Assert.Single(run.Runtime.AllObjects(), o => o.Name == ObjectNames.SecondBody);
        Assert.Single(run.Runtime.AllObjects(), o => o.Name == ObjectNames.SecondHand);
    }

    [Theory]
    [InlineData("infinity-gauntlet", "sword")]
    [InlineData("sword", "double")]
    [InlineData("", "hammer")]
    public void UnofferedWeapon_IsRefusedWhenTheScenesAreRegistered(string left, string right)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));

        Assert.Throws<ArgumentException>(() => GameContent.RegisterScenes(runtime, new MatchSetup { LeftWeapon = left, RightWeapon = right }));
        // The refusal has to come before any scene is added, so a bad setup leaves the runtime
        // with an empty list, not a partly registered one.
        Assert.Empty(runtime.SceneList);
    }

    /// <summary>
    /// Each row names the bar to empty, the head of the side that should win, and the counts
    /// expected on the left and right.
    /// </summary>
    [Theory]
    [InlineData(ObjectNames.SecondBar, ObjectNames.FirstHead, 1, 0)]
    [InlineData(ObjectNames.FirstBar, ObjectNames.SecondHead, 0, 1)]
    public void EmptiedBar_CrownsTheOtherSideAndStartsTheNextRound(string emptied, string winnerHead, int leftWins, int rightWins)
    {
        var run = FightRun.Start();
        run.Step(10);
        var firstRound = run.Object(ObjectNames.FirstBody);
        var message = run.Object(ObjectNames.EndMessage).GetComponent<SpriteRenderer>()!;
        Assert.False(message.Enabled);

        run.Object(emptied).GetComponent<barre>()!.Hp = 0f;
        run.Step(5);

        Assert.True(message.Enabled);
        // The message takes the colour of the winner's head, which is how it tells the two sides
        // apart.
        Assert.Equal(run.Object(winnerHead).GetComponent<SpriteRenderer>()!.Color, message.Color);
        // With the 5 steps above this makes 210 since the bar was emptied, by which time the round
        // must have restarted without a tap.
        run.Step(205);

        var manager = GameManager.Instance(run.Runtime)!;
        Assert.Equal((leftWins, rightWins), (manager.GaucheVictory, manager.DroiteVictory));
        Assert.NotSame(firstRound, run.Object(ObjectNames.FirstBody));
        // The bar is looked up again because the one set to zero belonged to the old round; the
        // new one starts at 1.
        Assert.Equal(1f, run.Object(emptied).GetComponent<barre>()!.Hp);
    }
}
