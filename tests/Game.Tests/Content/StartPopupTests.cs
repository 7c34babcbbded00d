/*
 * Launches a game into its first fight and checks the popup that greets the player there: while it
 * is shown the time scale is 0 and the round stands still, and a touch on its button hides it and
 * lets the round run. Each test gets its own runtime from GameLaunch.IntoTheFight, so no popup
 * state carries over between tests. Shown reads whether the popup is drawn, while Tap aims through
 * the main camera and plays a press and a release as two steps.
 */
using System.Numerics;
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class StartPopupTests
{
    [Fact]
    public void FirstFight_OpensThePopupInViewAndPausesTheRound()
    {
        var runtime = GameLaunch.IntoTheFight();

        Assert.True(Shown(runtime));
        Assert.Equal(0f, runtime.Time.TimeScale);
        Assert.Contains("这是插屏: 7", runtime.Services.Log.GetRecentLines());
        var screen = ScreenPoint(runtime, Button(runtime));
        Assert.InRange(screen.X, 0f, runtime.Input.ScreenWidth);
        Assert.InRange(screen.Y, 0f, runtime.Input.ScreenHeight);

        // Step is still called 30 times here, but StepCount must not move, so it counts only steps
        // the round really plays. The unchanged chest position shows that physics rests too.
        var steps = runtime.Time.StepCount;
        var chest = runtime.Find(ObjectNames.FirstBody)!.Transform.Position;
        runtime.Step(30);
        Assert.Equal(steps, runtime.Time.StepCount);
        Assert.Equal(chest, runtime.Find(ObjectNames.FirstBody)!.Transform.Position);
    }

    [Fact]
    public void TouchOnItsButton_ClosesThePopupAndTheRoundRuns()
    {
        var runtime = GameLaunch.IntoTheFight();

        Tap(runtime, Button(runtime));

        Assert.False(Shown(runtime));
        // Hiding the picture is not enough: the collider must be off as well, or an unseen button
        // would remain in the fight.
        Assert.False(Button(runtime).GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(1f, runtime.Time.TimeScale);
        Assert.Contains("继续游戏", runtime.Services.Log.GetRecentLines());
        var steps = runtime.Time.StepCount;
        runtime.Step(10);
        Assert.Equal(steps + 10, runtime.Time.StepCount);
    }

    [Fact]
    public void NextRound_StartsWithoutThePopup()
    {
        var runtime = GameLaunch.IntoTheFight();
        Tap(runtime, Button(runtime));
        // Kept so that NotSame can prove the load brought in a new scene; otherwise the checks
        // below could pass on the old round, whose popup is already closed.
        var firstRound = runtime.ActiveScene;

        runtime.LoadScene(SceneNames.Fight);
        runtime.Step();

        Assert.NotSame(firstRound, runtime.ActiveScene);
        Assert.False(Shown(runtime));
        Assert.False(Button(runtime).GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(1f, runtime.Time.TimeScale);
    }

    [Fact]
    public void HostThatTurnsItOff_GetsAFirstFightWithoutIt()
    {
        var runtime = GameLaunch.IntoTheFight(new MatchSetup { StartPopup = false });

        Assert.False(Shown(runtime));
        Assert.Equal(1f, runtime.Time.TimeScale);
    }

    /// <summary>Rows: the fighters' body colour indexes (null: the default blue and red) → the card's heads wear them, left then right.</summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(6, 12)]
    [InlineData(9, 4)]
    public void TheCardsHeads_WearTheFightersBodyColours(int? left, int? right)
    {
        var runtime = GameLaunch.IntoTheFight(new MatchSetup { LeftColor = left, RightColor = right });
        var manager = GameManager.Instance(runtime)!;
        var card = runtime.Find(ObjectNames.StartPopup)!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!;

        // Heads are recognised by a radius exactly equal to the tuning value. Where keeps the
        // order of Shapes, so the left head has to come before the right one in the card's sprite.
        var heads = card.Shapes.Where(s => s.Kind == ShapeKind.Circle && s.Radius == StartPopupTuning.HeadRadius).Select(s => s.Color);

        // Alpha is set to 1 on the expected side, so the heads must be opaque whatever alpha the
        // skin colours carry.
        Assert.Equal([manager.skinColor with { a = 1f }, manager.skinColor2 with { a = 1f }], heads);
        Assert.Equal(left is { } l ? BodyColours.At(l) : manager.skinColor, manager.skinColor);
    }

    private static GameObject Button(Runtime runtime) => runtime.FindIncludingInactive(ObjectNames.StartContinueBtn)!;

    /// <summary>The veil and the card are drawn.</summary>
    private static bool Shown(Runtime runtime)
    {
        var veil = runtime.Find(ObjectNames.StartPopup)!;
        var card = veil.Transform.GetChild(0).GameObject;
        var (a, b) = (veil.GetComponent<SpriteRenderer>()!.Enabled, card.GetComponent<SpriteRenderer>()!.Enabled);
        // Both renderers must agree, so a half-closed popup fails here instead of being reported
        // as shown or hidden.
        Assert.Equal(a, b);
        return a;
    }

    private static Vector2 ScreenPoint(Runtime runtime, GameObject target)
    {
        var camera = runtime.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()!;
        var screen = camera.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    private static void Tap(Runtime runtime, GameObject target)
    {
        // Press and release carry the same id and each gets its own step. The first step has to
        // handle input even while the time scale is 0, or the popup could not be closed.
        runtime.Input.Press(4, ScreenPoint(runtime, target));
        runtime.Step();
        runtime.Input.Release(4);
        runtime.Step();
    }
}
