/*
 * Drives the joysticks through simulated fingers and runtime steps, so hit testing, finger
 * tracking and the movement between steps take part as well as the drag arithmetic. No controller
 * is present, so a press has to land on a disc to reach its joystick. At 0.75 pixels per unit,
 * corners and touches are in pixels while knob offsets are in layout units, which exposes a mix-up
 * of the two.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Input;

/// <summary>
/// The joysticks driven by fingers through the touch UI, on a 1280 × 540 screen (0.75 pixels per layout unit)
/// with 150-pixel discs whose bottom-right corners sit at (400, 60) and (1000, 60).
/// </summary>
public sealed class VirtualJoystickPointerTests
{
    private const float tolerance = 1e-3f;

    /// <summary>
    /// The disc centres are at (325, 135) and (925, 135), where the tests often press to start from
    /// zero input. Half a disc is 75 pixels, so the ring in which the disc stays put has a radius
    /// of 0.25 * 75 = 18.75 pixels.
    /// </summary>
    private static readonly JoystickSetup setup = new()
    {
        ScreenWidth = 1280,
        ScreenHeight = 540,
        DiscSize = 150f,
        LeftCorner = new Vector2(400f, 60f),
        RightCorner = new Vector2(1000f, 60f),
    };

    /// <summary>
    /// The presses off centre are exactly on a disc's edge, which still counts as a hit. There the
    /// raw input is 75 / 75 = 1, limited to 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 325f, 135f, 0f, 0f)]
    [InlineData(false, 400f, 135f, 0.25f, 0f)]
    [InlineData(false, 325f, 60f, 0f, -0.25f)]
    [InlineData(true, 925f, 135f, 0f, 0f)]
    [InlineData(true, 850f, 135f, -0.25f, 0f)]
    public void PressAlone_PublishesTheInputOfThePressPoint(bool right, float x, float y, float inX, float inY)
    {
        var world = new JoystickWorld(setup);
        VirtualJoystick joystick = right ? world.Right : world.Left;

        world.Touch(0, x, y);

        Assert.True(joystick.IsTouching);
        AssertNear(new Vector3(inX, inY, 0f), joystick.inputVector);
        // The knob travels a sixteenth of the disc, in layout units (150 px = 200 units).
        AssertNear(new Vector2(inX * 50f, inY * 50f), JoystickWorld.Knob(right ? world.RightDisc : world.LeftDisc).AnchoredPosition);
    }

    [Fact]
    public void DragFarRight_TheLeftDiscStopsAtTheMiddleOfTheScreen()
    {
        var world = new JoystickWorld(setup);
        world.Touch(0, 325f, 135f);

        // The finger moves 275 pixels, which would put the corner at 675; the middle of the
        // screen, 640, stops it. The next drag pushes further right and must change nothing.
        world.Drag(0, 600f, 135f);
        AssertNear(new Vector2(640f, 60f), JoystickWorld.Corner(world.LeftDisc));

        world.Drag(0, 1200f, 135f);
        AssertNear(new Vector2(640f, 60f), JoystickWorld.Corner(world.LeftDisc));
        AssertNear(new Vector3(0.25f, 0f, 0f), world.Left.inputVector);
    }

    [Fact]
    public void DragFarLeft_TheRightDiscNeverPassesTheMiddlePlusItsWidth()
    {
        var world = new JoystickWorld(setup);
        world.Touch(3, 925f, 135f);

        // The corner would go to 1000 - 225 = 775, but the right half allows no less than 640 +
        // 150 = 790.
        world.Drag(3, 700f, 135f);
        AssertNear(new Vector2(790f, 60f), JoystickWorld.Corner(world.RightDisc));

        // Sideways the disc is already at its limit, while upwards 60 + 365 = 425 is cut to 540 -
        // 150 = 390.
        world.Drag(3, 10f, 500f);
        AssertNear(new Vector2(790f, 390f), JoystickWorld.Corner(world.RightDisc));
    }

    [Fact]
    public void DragWithinTheRing_TheDiscStays()
    {
        var world = new JoystickWorld(setup);
        world.Touch(0, 325f, 135f);

        // The offset (15, -5) over 75 gives (0.2, -1/15), about 0.21 long. That is under 0.25, so
        // it is published unscaled and the disc does not follow.
        world.Drag(0, 340f, 130f);

        AssertNear(new Vector2(400f, 60f), JoystickWorld.Corner(world.LeftDisc));
        AssertNear(new Vector3(0.2f, -1f / 15f, 0f), world.Left.inputVector);
    }

    [Fact]
    public void FixedDisc_NeverMovesWhateverTheDrag()
    {
        var world = new JoystickWorld(setup with { LeftFixed = true });
        world.Touch(0, 325f, 135f);

        world.Drag(0, 1200f, 500f);
        world.Drag(0, 0f, 0f);

        AssertNear(new Vector2(400f, 60f), JoystickWorld.Corner(world.LeftDisc));
        Assert.True(world.Left.IsTouching);
    }

    [Fact]
    public void Release_InputZeroNotTouchingKnobCentredDiscWhereTheDragLeftIt()
    {
        var world = new JoystickWorld(setup);
        world.Touch(0, 325f, 135f);
        // The finger moves (175, 165), taking the corner from (400, 60) to (575, 225), inside the
        // limits. The release must leave it there rather than return it to its starting place.
        world.Drag(0, 500f, 300f);
        var dragged = JoystickWorld.Corner(world.LeftDisc);

        world.Release(0);

        Assert.Equal(Vector3.Zero, world.Left.inputVector);
        Assert.False(world.Left.IsTouching);
        Assert.Equal(Vector2.Zero, JoystickWorld.Knob(world.LeftDisc).AnchoredPosition);
        AssertNear(new Vector2(575f, 225f), dragged);
        Assert.Equal(dragged, JoystickWorld.Corner(world.LeftDisc));
    }

    [Fact]
    public void TwoFingers_EachJoystickFollowsItsOwn()
    {
        var world = new JoystickWorld(setup);
        // Pressed without a step, so both joysticks receive their fingers in the same step.
        world.Runtime.Input.Press(0, new Vector2(400f, 135f));
        world.Touch(1, 850f, 135f);

        // Lifting finger 0 must end the left joystick's touch without clearing the input held by
        // finger 1.
        world.Release(0);

        Assert.False(world.Left.IsTouching);
        Assert.True(world.Right.IsTouching);
        AssertNear(new Vector3(-0.25f, 0f, 0f), world.Right.inputVector);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
