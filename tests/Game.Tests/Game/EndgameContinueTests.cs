/*
 * Checks what the end popup's continue button does before a win, right after it and once the
 * countdown has run out. A test builds an EndgameWorld, lets a body touch the first zone to win
 * the round, may step through part of the countdown, then presses a button through Use. The world
 * looks Zone up by name on every read, so a reference kept from before the press differs from it
 * once the scene has been loaded again.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class EndgameContinueTests
{
    public enum Press
    {
        Finger,
        Pointer,
    }

    [Theory]
    [InlineData(Press.Finger)]
    [InlineData(Press.Pointer)]
    public void ContinueButton_RightAfterTheWin_StartsTheNextRound_KeepingTheCounts(Press press)
    {
        var world = new EndgameWorld();
        var first = world.Zone;
        world.Touch("Jambe d", Layers.RightBody);

        Use(world, press, ObjectNames.ContinueBtn);

        Assert.NotSame(first, world.Zone);
        Assert.False(world.Zone.STOP);
        Assert.False(world.Sprite(ObjectNames.GameEndPopup).Enabled);
        Assert.False(world.Collider(ObjectNames.ContinueBtn).Enabled);
        // A right body in the zone scores for the left player, and the count outlives the reload
        // because the manager does.
        Assert.Equal(1, world.Manager.GaucheVictory);
        Assert.Equal(1, world.Manager.nombreParty);
    }

    /// <summary>
    /// The finger's own press takes one step: after 198 steps it lands on the 199th and still
    /// counts, one step later it no longer does. The pointer has no such limit here.
    /// </summary>
    [Theory]
    [InlineData(Press.Finger, 198, true)]
    [InlineData(Press.Finger, 199, false)]
    [InlineData(Press.Pointer, 199, true)]
    [InlineData(Press.Pointer, 500, true)]
    public void AfterTheCountdown_OnlyThePointerStillReachesTheButton(Press press, int stepsAfterWin, bool nextRound)
    {
        var world = new EndgameWorld();
        var first = world.Zone;
        world.Touch("Jambe", Layers.LeftBody);
        world.Step(stepsAfterWin);

        Use(world, press, ObjectNames.ContinueBtn);

        Assert.Equal(nextRound, !ReferenceEquals(first, world.Zone));
    }

    [Theory]
    [InlineData(Press.Finger)]
    [InlineData(Press.Pointer)]
    public void ButtonsBeforeAnyWin_DoNothing(Press press)
    {
        var world = new EndgameWorld();
        var first = world.Zone;

        Use(world, press, ObjectNames.ContinueBtn);
        Use(world, press, ObjectNames.Yes);

        Assert.Same(first, world.Zone);
        Assert.False(world.Store.HasKey("hasRated"));
    }

    [Fact]
    public void TouchOnNothing_DuringTheCountdown_DoesNothing()
    {
        var world = new EndgameWorld();
        var first = world.Zone;
        world.Touch("Jambe d", Layers.RightBody);

        world.Tap(ObjectNames.FirstHead);
        world.Runtime.Input.Press(2, new System.Numerics.Vector2(5f, 5f));
        world.Step();

        Assert.Same(first, world.Zone);
        Assert.True(world.Sprite(ObjectNames.GameEndPopup).Enabled);
    }

    /// <summary>
    /// At one count per step, the switch points imply a countdown of 200 after a left body (200 -
    /// 160 = 40) and of 1000 after a right one (1000 - 960 = 40).
    /// </summary>
    [Theory]
    [InlineData(Layers.LeftBody, 159, true)]
    [InlineData(Layers.LeftBody, 160, false)]
    [InlineData(Layers.RightBody, 959, true)]
    [InlineData(Layers.RightBody, 960, false)]
    public void BlackOverlays_AreSwitchedOff_WhenTheCountdownReaches40(int layer, int stepsAfterWin, bool stillOn)
    {
        var world = new EndgameWorld();
        world.Touch("Jambe", layer);

        world.Step(stepsAfterWin);

        Assert.Equal(stillOn, world.Object("Fondu").ActiveSelf);
    }

    private static void Use(EndgameWorld world, Press press, string button)
    {
        if (press == Press.Finger)
        {
            world.Tap(button);
        }
        else
        {
            world.Click(button);
        }
    }
}
