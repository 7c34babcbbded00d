/*
 * Checks the popup that opens on the first fight of a launch. The flag behind
 * `GameBegin.canStartPopup` belongs to the runtime, not the scene, so it outlives a reload: match
 * start opens the popup while it is true and clears it. While the popup is up the time scale is 0
 * and the start delay stands still, until a tap on the continue button hides it and sets the scale
 * back to 1.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class MatchStartPopupTests
{
    private static readonly Vector2 button = new(0f, -2f);
    private static readonly Vector2 decoy = new(4f, -2f);

    [Fact]
    public void TheFirstFightOfALaunchOpensThePopupAndPausesTheGame()
    {
        var world = new MatchStartWorld(m => m.map = 0, firstFight: true);
        world.Step();

        Assert.True(Shown(world));
        Assert.Equal(0f, world.Runtime.Time.TimeScale);
        Assert.Contains("这是插屏: 7", world.Log);
        Assert.False(GameBegin.canStartPopup(world.Runtime));

        var steps = world.Runtime.Time.StepCount;
        var delay = world.Begin.count;
        // Frames still run at time scale 0, but no step is counted, so the delay keeps its value
        // and the fighters stay frozen.
        world.Step(50);
        Assert.Equal(steps, world.Runtime.Time.StepCount);
        Assert.Equal(delay, world.Begin.count);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.FirstBody).Constraints);
    }

    [Fact]
    public void TouchingTheContinueButtonClosesThePopupAndTheDelayRunsOn()
    {
        var world = new MatchStartWorld(m => m.map = 0, firstFight: true);
        world.Step();

        // The decoy has a collider too, spanning x 3 to 5 against the button's -1 to 1, so hitting
        // just any collider must not close the popup.
        world.Tap(decoy);
        Assert.True(Shown(world));
        Assert.Equal(0f, world.Runtime.Time.TimeScale);

        world.Tap(button);
        Assert.False(Shown(world));
        Assert.Equal(1f, world.Runtime.Time.TimeScale);
        var log = world.Log.ToList();
        var resumed = log.IndexOf("继续游戏");
        // `IndexOf` gives -1 for a missing line, and the next check would then read the log's
        // first entry.
        Assert.True(resumed >= 0);
        Assert.Equal("关闭的弹窗: " + ObjectNames.StartContinueBtn, log[resumed + 1]);

        world.Step(MatchStartWorld.StartDelay);
        Assert.Equal(RigidbodyConstraints2D.None, world.Body(ObjectNames.FirstBody).Constraints);
    }

    [Fact]
    public void TheButtonIsDeadWhileThePopupIsHidden()
    {
        var world = new MatchStartWorld(m => m.map = 0);
        world.Step();

        world.Tap(button);

        Assert.DoesNotContain("继续游戏", world.Log);
        Assert.False(Shown(world));
    }

    [Fact]
    public void LaterRoundsOfTheSameLaunchStartWithoutThePopup()
    {
        var world = new MatchStartWorld(m => m.map = 0, firstFight: true);
        world.Step();
        world.Tap(button);

        world.Reload();

        Assert.False(Shown(world));
        Assert.Equal(1f, world.Runtime.Time.TimeScale);
        // The log also spans both rounds, so a single match proves the second round did not open
        // the popup again.
        Assert.Single(world.Log, l => l == "这是插屏: 7");
    }

    [Fact]
    public void AFlagClearedBeforeTheFightKeepsThePopupAway()
    {
        var world = new MatchStartWorld(m => m.map = 0, firstFight: true);
        // Nothing starts before the first step, so the flag can still be changed here.
        GameBegin.canStartPopup(world.Runtime) = false;
        world.Step();

        Assert.False(Shown(world));
        Assert.Equal(1f, world.Runtime.Time.TimeScale);
    }

    [Fact]
    public void APopupWithoutItsButtonDoesNotPauseTheFirstFightForGood()
    {
        // This replacement has no children and so no button. Pausing would leave nothing to tap,
        // so match start logs a line and lets the delay run.
        var world = new MatchStartWorld(m => m.map = 0, firstFight: true, content: b => b.StartPopup = new GameObject(ObjectNames.StartPopup));
        world.Step();

        Assert.Equal(1f, world.Runtime.Time.TimeScale);
        Assert.Single(world.Log, l => l.Contains("no start popup", StringComparison.Ordinal));
        world.Step(MatchStartWorld.StartDelay);
        Assert.Equal(RigidbodyConstraints2D.None, world.Body(ObjectNames.FirstBody).Constraints);
    }

    /// <summary>
    /// Asserts before it answers: popup sprite, panel sprite and button collider must agree. If the
    /// sprites differ, `Distinct` leaves two values and the comparison with the one collider value
    /// fails.
    /// </summary>
    private static bool Shown(MatchStartWorld world)
    {
        var popup = world.Object(ObjectNames.StartPopup);
        var panel = popup.Transform.GetChild(0).GameObject;
        var sprites = new[] { popup, panel }.Select(o => o.GetComponent<SpriteRenderer>()!.Enabled).Distinct().ToList();
        var collider = world.Object(ObjectNames.StartContinueBtn).GetComponent<BoxCollider2D>()!.Enabled;
        Assert.Equal([collider], sprites);
        return collider;
    }
}
