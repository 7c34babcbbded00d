/*
 * Checks that a touch beginning over the demo's button swaps its text with one click sound, and
 * that holding a finger or sliding onto the button does not. Each test builds its own DemoRun,
 * turns world points into screen points for the touches, and steps before reading the label.
 */
using System.Numerics;
using WobbleDuel.Content.Demo;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Demo;

public class DemoButtonTests
{
    private static string Label(DemoRun demo) => demo.Object(DemoLayout.ButtonName).GetComponentInChildren<TextMesh>()!.Text;

    /// <summary>
    /// Counts the requests without draining them, so clicks add up over a test.
    /// </summary>
    private static int Clicks(DemoRun demo) => demo.Runtime.Audio.Pending.Count(r => r.Clip.Name == SoundNames.Click);

    // Offsets from the button's centre, world units; the button is 2.6 × 0.9.
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1.2f, 0.4f, true)]
    [InlineData(-1.2f, -0.4f, true)]
    [InlineData(1.4f, 0f, false)]
    [InlineData(0f, 0.5f, false)]
    [InlineData(-8f, -6f, false)]
    public void TouchBeginningOverTheButtonTogglesItsText(float dx, float dy, bool toggles)
    {
        var demo = new DemoRun();
        demo.Runtime.Step();
        Assert.Equal(DemoScene.ButtonText, Label(demo));

        // Half the button is 1.3 × 0.45, so (1.2, 0.4) is inside, while 1.4 across or 0.5 up is
        // just outside.
        demo.Runtime.Input.Press(0, demo.ToScreen(DemoLayout.ButtonCenter + new Vector2(dx, dy)));
        demo.Runtime.Step();

        Assert.Equal(toggles ? DemoScene.ButtonOtherText : DemoScene.ButtonText, Label(demo));
        Assert.Equal(toggles ? 1 : 0, Clicks(demo));
    }

    [Fact]
    public void HeldTouchTogglesOnceAndTheNextTapTogglesBack()
    {
        var demo = new DemoRun();
        var over = demo.ToScreen(DemoLayout.ButtonCenter);
        demo.Runtime.Input.Press(0, over);
        // Ten is even, so a toggle on every step would end on the first text and fail.
        demo.Runtime.Step(10);
        Assert.Equal(DemoScene.ButtonOtherText, Label(demo));

        demo.Runtime.Input.Release(0);
        demo.Runtime.Step(2);
        demo.Runtime.Input.Press(1, over);
        demo.Runtime.Step();

        Assert.Equal(DemoScene.ButtonText, Label(demo));
        Assert.Equal(2, Clicks(demo));
    }

    [Fact]
    public void TouchThatMovesOntoTheButtonDoesNotToggleIt()
    {
        var demo = new DemoRun();
        // 2 below the centre is well outside the half height of 0.45.
        demo.Runtime.Input.Press(0, demo.ToScreen(DemoLayout.ButtonCenter + new Vector2(0f, -2f)));
        demo.Runtime.Step();
        demo.Runtime.Input.Move(0, demo.ToScreen(DemoLayout.ButtonCenter));
        demo.Runtime.Step(3);

        Assert.Equal(DemoScene.ButtonText, Label(demo));
    }
}
