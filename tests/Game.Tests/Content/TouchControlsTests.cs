/*
 * Feeds finger input to a running fight and checks which half of the screen answers. One test
 * drags a finger and compares how far both hands travel; the other presses a button and checks
 * that the joystick on that half stays at rest. Positions and the disc's state are recorded before
 * the first press, and a Step follows each input so the game can read it.
 */
using System.Numerics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class TouchControlsTests
{
    [Theory]
    [InlineData(300f, ObjectNames.FirstHand, ObjectNames.SecondHand)]
    [InlineData(980f, ObjectNames.SecondHand, ObjectNames.FirstHand)]
    public void FingerDraggedRight_InAHalf_SteersThatSidesHandRight(float x, string steered, string other)
    {
        var run = FightRun.Start();
        run.SkipStartDelay();
        run.Step(5);
        var hand = run.Body(steered);
        var otherHand = run.Body(other);
        var (start, otherStart) = (hand.Position, otherHand.Position);

        // The press gets a step of its own before any movement, so the drag starts from a known
        // point.
        run.Runtime.Input.Press(0, new Vector2(x, 200f));
        run.Step();
        for (var i = 1; i <= 10; i++)
        {
            // Ten moves of 10 take the finger 100 to the right, for example from 300 to 400.
            run.Runtime.Input.Move(0, new Vector2(x + (10f * i), 200f));
            run.Step();
        }

        // The finger stays down here, giving the hand time to follow.
        run.Step(20);

        Assert.True(hand.Position.X - start.X > 1f, $"{steered} moved {hand.Position.X - start.X:0.00} units right");
        Assert.True(MathF.Abs(otherHand.Position.X - otherStart.X) < 0.5f, $"{other} moved {otherHand.Position.X - otherStart.X:0.00} units");
    }

    [Theory]
    [InlineData("home", false)]
    [InlineData("son", true)]
    public void PressOnAButton_DoesNotGrabThatHalfsJoystick(string tag, bool rightHalf)
    {
        var run = FightRun.Start();
        run.SkipStartDelay();
        run.Step(5);
        VirtualJoystick stick = rightHalf ? run.Right : run.Left;
        var disc = stick.GetComponent<RectTransform>()!;
        var (rest, shown) = (disc.ScreenRect, stick.bgImage!.Enabled);

        // The home button is up in every fight the menu starts.
        run.Manager.home!.SetActive(true);
        var button = run.Runtime.FindWithTag(tag)!;
        var at = run.Object("Main Camera").GetComponent<Camera>()!.WorldToScreenPoint(button.Transform.Position);
        var press = new Vector2(at.X, at.Y);
        // Confirms that the button lies in the half whose stick is watched; otherwise the stick
        // would stay still for the wrong reason.
        Assert.Equal(rightHalf, press.X > run.Runtime.Input.ScreenWidth / 2);

        // Pressed, held and dragged a little, as a click that wobbles.
        run.Runtime.Input.Press(0, press);
        run.Step();
        for (var i = 1; i <= 5; i++)
        {
            run.Runtime.Input.Move(0, press + new Vector2(2f * i, -i));
            run.Step();
            Assert.False(stick.IsTouching, $"the {tag} button's press reached the joystick");
        }

        Assert.Equal(Vector3.Zero, stick.inputVector);
        Assert.Equal(shown, stick.bgImage!.Enabled);
        Assert.Equal(rest, disc.ScreenRect);
    }
}
