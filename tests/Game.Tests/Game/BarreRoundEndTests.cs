/*
 * Empties the health bars of a two-fighter match and checks how the round ends and starts over.
 * Each test builds its own BarreWorld, writes Hp straight onto a bar, and calls Step so the bar
 * reacts during a simulation step. The outcome is read from the manager's win counts, the popup,
 * the heads' constraints and the log. The world looks bars up by name on each access, so a test
 * that watches for the reload has to keep its own reference to the old bar.
 */
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class BarreRoundEndTests
{
    /// <summary>
    /// The win goes to the side whose bar still holds: emptying "Barre droite" gives left = 1 and
    /// the first head's colour, and emptying "Barre gauche" gives the reverse.
    /// </summary>
    [Theory]
    [InlineData("Barre droite", 1, 0, ObjectNames.FirstHead)]
    [InlineData("Barre gauche", 0, 1, ObjectNames.SecondHead)]
    public void EmptyBar_EndsTheRoundForTheOtherFighter(string emptied, int left, int right, string winner)
    {
        var world = new BarreWorld();
        var bar = world.Bar(emptied);

        bar.Hp = 0f;
        world.Step();

        Assert.True(bar.STOP);
        Assert.Equal(200, bar.timeToReset);
        Assert.Equal(left, world.Manager.GaucheVictory);
        Assert.Equal(right, world.Manager.DroiteVictory);
        // The heads are built with alpha 0.5, so the message must take the winner's colour at full
        // opacity rather than copy it unchanged.
        Assert.Equal(world.Sprite(winner).Color with { a = 1f }, world.Sprite(ObjectNames.EndMessage).Color);
        Assert.True(world.Sprite(ObjectNames.EndMessage).Enabled);
        Assert.True(world.Sprite(ObjectNames.GameEndPopup).Enabled);
        Assert.True(world.Sprite("Continue").Enabled);
        Assert.True(world.Object(ObjectNames.ContinueBtn).GetComponent<BoxCollider2D>()!.Enabled);
        // With the zone's collider off, a body reaching it cannot end the same round a second
        // time.
        Assert.False(world.Object("Zone de fin").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.FirstHead).Constraints);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.SecondHead).Constraints);
        Assert.Contains("这是插屏: 6", world.Log);
    }

    /// <summary>
    /// Which side wins a double knockout is left open; only the sum is pinned to 1. The run without
    /// the popup shows that the single count must hold even when there is no end message to mark
    /// the round as over.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothBarsEmptyInOneStep_CountASingleWin(bool popup)
    {
        var world = new BarreWorld(popup: popup);

        // A value below zero has to count as empty just like an exact zero.
        world.Left.Hp = -0.2f;
        world.Right.Hp = 0f;
        world.Step();

        Assert.True(world.Left.STOP);
        Assert.True(world.Right.STOP);
        Assert.Equal(1, world.Manager.GaucheVictory + world.Manager.DroiteVictory);
    }

    [Fact]
    public void RoundAlreadyEndedByTheZone_CountsNoSecondWin()
    {
        var world = new BarreWorld();
        // A visible end message stands for a round the zone has already ended. The bar must still
        // stop and freeze the head, but it adds no win and leaves its countdown at 1 instead of
        // 200.
        world.Sprite(ObjectNames.EndMessage).Enabled = true;

        world.Right.Hp = 0f;
        world.Step();

        Assert.True(world.Right.STOP);
        Assert.Equal(0, world.Manager.GaucheVictory);
        Assert.Equal(1, world.Right.timeToReset);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.SecondHead).Constraints);
    }

    [Fact]
    public void RoundEnd_Reloads198StepsLater_KeepingTheWins()
    {
        var world = new BarreWorld();
        var first = world.Right;
        first.Hp = 0f;
        world.Step();

        // The ending step plus 197 more still show the old bar; the 198th after the end brings the
        // new one.
        world.Step(197);
        Assert.Same(first, world.Right);

        world.Step();
        var next = world.Right;
        Assert.NotSame(first, next);
        Assert.Equal(1f, next.Hp);
        Assert.False(next.STOP);
        // The manager outlives the reload, so the first win is still there when the second round
        // adds its own.
        Assert.Equal(1, world.Manager.GaucheVictory);

        world.Left.Hp = 0f;
        world.Step();
        Assert.Equal(1, world.Manager.GaucheVictory);
        Assert.Equal(1, world.Manager.DroiteVictory);
        Assert.Equal(world.Sprite(ObjectNames.SecondHead).Color with { a = 1f }, world.Sprite(ObjectNames.EndMessage).Color);
    }

    [Fact]
    public void WithoutThePopup_TheRoundStillEndsAndReloads()
    {
        var world = new BarreWorld(popup: false);
        var first = world.Right;

        first.Hp = 0f;
        // One step to end the round and 198 to reload it, the same timing as with the popup.
        world.Step(199);

        Assert.NotSame(first, world.Right);
        Assert.Equal(1, world.Manager.GaucheVictory);
        // The absent popup has to leave a line in the log and not break the step.
        Assert.Contains(world.Log, l => l.Contains("EndMessage", StringComparison.Ordinal));
    }
}
