/*
 * Checks how the two touch controllers place, show and hide the joystick discs as fingers go down
 * and lift. A test builds a JoystickWorld from a variation of the shared dual setup, sends touches
 * that step the runtime, then reads disc corners, image states or the finger ids the controllers
 * keep. A floating disc is moved under the finger, while a fixed one has to be hit where it
 * stands. The 1080-pixel width puts the middle at 540, so a placed left corner stays within x 200
 * to 540 and a right one within 740 to 1080.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Input;

/// <summary>The touch controllers on a 1080-pixel-wide screen with 200-pixel discs, both hidden until touched.</summary>
public sealed class JoystickTouchControllerTests
{
    /// <summary>
    /// Allows for float rounding when corners are converted between pixels and layout units.
    /// </summary>
    private const float tolerance = 1e-3f;

    /// <summary>
    /// A height of 720 makes the scale 1, so pixels equal layout units. The 200-pixel discs start
    /// at x 100 to 300 and x 700 to 900, both at y 100 to 300, and the touch points below rely on
    /// that.
    /// </summary>
    private static readonly JoystickSetup dual = new()
    {
        ScreenWidth = 1080,
        ScreenHeight = 720,
        LeftCorner = new Vector2(300f, 100f),
        RightCorner = new Vector2(900f, 100f),
        Controller = Controller.Dual,
    };

    /// <summary>
    /// Half of 1080 is 540 and the comparison is strict on both sides: 539 is left, 541 is right,
    /// and 540 changes neither disc.
    /// </summary>
    [Theory]
    [InlineData(Controller.Dual, 540f, false, false)]
    [InlineData(Controller.Dual, 539f, true, false)]
    [InlineData(Controller.Dual, 541f, false, true)]
    // The right-only controller leaves the left disc as the content made it: shown.
    [InlineData(Controller.RightOnly, 540f, true, false)]
    [InlineData(Controller.RightOnly, 541f, true, true)]
    [InlineData(Controller.RightOnly, 100f, true, false)]
    public void TouchDown_TheMiddleLineBelongsToNeitherHalf(Controller controller, float x, bool left, bool right)
    {
        var world = new JoystickWorld(dual with { Controller = controller });
        // Hidden before the touch, so a right disc shown afterwards is the touch's doing.
        Assert.True(JoystickWorld.Hidden(world.RightDisc));

        world.Touch(0, x, 300f);

        Assert.Equal(left, JoystickWorld.Shown(world.LeftDisc));
        Assert.Equal(right, JoystickWorld.Shown(world.RightDisc));
    }

    /// <summary>
    /// The wanted corner is half a disc right of and below the finger, (x + 100, y - 100), then
    /// clamped. Touch (10, 10) gives (110, -90), raised to (200, 0); touch (530, 710) gives (630,
    /// 610), cut to (540, 520). The upper y limit is the height minus 200: 520 on a 720 screen, 340
    /// on a 540 one.
    /// </summary>
    public static TheoryData<bool, int, float, float, float, float> Placements => new()
    {
        // right joystick?, screen height, touch x, y, disc corner x, y
        { false, 720, 10f, 10f, 200f, 0f },
        { false, 720, 300f, 300f, 400f, 200f },
        { false, 720, 530f, 710f, 540f, 520f },
        { true, 720, 545f, 300f, 740f, 200f },
        { true, 720, 800f, 300f, 900f, 200f },
        { true, 720, 1075f, 715f, 1080f, 520f },
        { false, 540, 10f, 10f, 200f, 0f },
        { true, 540, 1075f, 535f, 1080f, 340f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void TouchDown_AFloatingDiscCentresUnderTheFingerWithinItsHalf(bool right, int height, float x, float y, float cornerX, float cornerY)
    {
        // At height 540 the disc is about 266.7 layout units wide but still 200 pixels on screen,
        // so the pixel expectations hold at both heights.
        var world = new JoystickWorld(dual with { ScreenHeight = height });
        var disc = right ? world.RightDisc : world.LeftDisc;

        world.Touch(0, x, y);

        AssertNear(new Vector2(cornerX, cornerY), JoystickWorld.Corner(disc));
        AssertNear(new Vector2(200f, 200f), disc.ScreenRect.Size);
        Assert.True(JoystickWorld.Shown(disc));
    }

    /// <summary>
    /// The disc covers x 700 to 900 and y 100 to 300 with its edges included: 700 and 900 hit,
    /// while 699 and 901 miss by one pixel.
    /// </summary>
    [Theory]
    [InlineData(700f, 100f, true)]
    [InlineData(900f, 300f, true)]
    [InlineData(800f, 200f, true)]
    [InlineData(699f, 200f, false)]
    [InlineData(901f, 200f, false)]
    [InlineData(800f, 99f, false)]
    [InlineData(800f, 301f, false)]
    public void TouchDown_AFixedDiscShowsOnlyForATouchOnIt(float x, float y, bool shown)
    {
        foreach (var controller in new[] { Controller.Dual, Controller.RightOnly })
        {
            var world = new JoystickWorld(dual with { Controller = controller, RightFixed = true });

            world.Touch(3, x, y);

            Assert.Equal(shown, JoystickWorld.Shown(world.RightDisc));
            Assert.Equal(!shown, JoystickWorld.Hidden(world.RightDisc));
            Assert.Equal(new Vector2(900f, 100f), JoystickWorld.Corner(world.RightDisc));
            // The finger is recorded for the right side even when it misses the fixed disc. The
            // property read has to match the setup, because a world holds one of the two
            // controllers, not both.
            Assert.Equal(3, controller == Controller.Dual ? world.Dual.rightSideFingerID : world.RightOnly.rightSideFingerID);
        }
    }

    [Fact]
    public void TwoFingers_LiftingTheLeftHidesOnlyTheLeft()
    {
        var world = new JoystickWorld(dual);
        // Pressed without a step, so both fingers arrive together in the step that Touch runs.
        world.Runtime.Input.Press(0, new Vector2(200f, 300f));
        world.Touch(1, 800f, 300f);
        Assert.True(JoystickWorld.Shown(world.LeftDisc));
        Assert.True(JoystickWorld.Shown(world.RightDisc));

        world.Release(0);

        Assert.True(JoystickWorld.Hidden(world.LeftDisc));
        Assert.True(JoystickWorld.Shown(world.RightDisc));

        world.Release(1);

        Assert.True(JoystickWorld.Hidden(world.RightDisc));
    }

    [Fact]
    public void SecondFingerInTheSameHalf_TakesTheSideOver()
    {
        var world = new JoystickWorld(dual);
        world.Touch(0, 200f, 300f);
        world.Touch(1, 300f, 400f);
        // The later finger replaces the earlier one and the disc moves to it: (300 + 100, 400 -
        // 100) is (400, 300).
        Assert.Equal(1, world.Dual.leftSideFingerID);
        AssertNear(new Vector2(400f, 300f), JoystickWorld.Corner(world.LeftDisc));

        // Finger 0 no longer owns the side, so lifting it must not hide the disc that finger 1 is
        // using.
        world.Release(0);
        Assert.True(JoystickWorld.Shown(world.LeftDisc));

        world.Release(1);
        Assert.True(JoystickWorld.Hidden(world.LeftDisc));
    }

    [Fact]
    public void CanceledTouch_LeavesTheJoystickShownUntilThatFingerNextEnds()
    {
        var world = new JoystickWorld(dual);
        world.Touch(0, 200f, 300f);

        // A canceled release does not count as the finger ending, so the disc stays; a later
        // normal release of the same finger id hides it.
        world.Release(0, canceled: true);
        Assert.True(JoystickWorld.Shown(world.LeftDisc));

        world.Touch(0, 100f, 100f);
        world.Release(0);
        Assert.True(JoystickWorld.Hidden(world.LeftDisc));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AlwaysVisible_ShownFromTheStartAndAfterTheFingerLifts(bool left, bool right)
    {
        var world = new JoystickWorld(dual with { LeftAlwaysVisible = left, RightAlwaysVisible = right });
        Assert.Equal(left, JoystickWorld.Shown(world.LeftDisc));
        Assert.Equal(!left, JoystickWorld.Hidden(world.LeftDisc));
        Assert.Equal(right, JoystickWorld.Shown(world.RightDisc));

        // Both fingers go down in one step and lift in one step. A side without the flag must be
        // hidden again afterwards, a flagged one must not.
        world.Runtime.Input.Press(0, new Vector2(200f, 300f));
        world.Touch(1, 800f, 300f);
        world.Runtime.Input.Release(0);
        world.Release(1);

        Assert.Equal(left, JoystickWorld.Shown(world.LeftDisc));
        Assert.Equal(!left, JoystickWorld.Hidden(world.LeftDisc));
        Assert.Equal(right, JoystickWorld.Shown(world.RightDisc));
        Assert.Equal(!right, JoystickWorld.Hidden(world.RightDisc));
    }

    [Fact]
    public void FloatingDisc_IsPlacedBeforeThePressReachesIt()
    {
        var world = new JoystickWorld(dual);

        world.Touch(0, 100f, 600f);

        // The press at (100, 600) is above the disc's starting area, which ends at y 300, so
        // touching proves that the disc was moved first. Its corner becomes (200, 500), which
        // needs no clamping, hence the input near zero.
        Assert.True(world.Left.IsTouching);
        Assert.True(world.Left.inputVector.Length() < tolerance, $"got {world.Left.inputVector}");

        world.Drag(0, 150f, 600f);
        // 50 pixels over half a disc (100) is 0.5, which is limited to 0.25.
        Assert.Equal(0.25f, world.Left.inputVector.X, tolerance);

        world.Release(0);
        Assert.False(world.Left.IsTouching);
        Assert.True(JoystickWorld.Hidden(world.LeftDisc));
    }

    /// <summary>
    /// Pairs a setup with the log lines it must produce, in order. A missing script gives one line,
    /// a knob without an image gives two.
    /// </summary>
    public static TheoryData<JoystickSetup, string[]> BrokenContent => new()
    {
        { dual with { LeftHasScript = false }, ["There is no LeftJoystick script attached to the Left Joystick game object."] },
        { dual with { RightHasScript = false }, ["There is no RightJoystick script attached to Right Joystick game object."] },
        { dual with { RightHasKnob = false }, ["There is no joystick handle image attached to this script.", "There is no right joystick handle attached to this script."] },
        { dual with { Controller = Controller.RightOnly, RightHasScript = false }, ["There is no RightJoystick script attached to Right Joystick game object."] },
        { dual with { Controller = Controller.RightOnly, RightHasKnob = false }, ["There is no joystick handle image attached to this script.", "There is no right joystick handle attached to this script."] },
    };

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Start_AMissingScriptOrKnobIsLoggedAndThatSideIsNotServed(JoystickSetup setup, string[] lines)
    {
        var world = new JoystickWorld(setup);
        // Compares the whole log, so an extra line or another order fails as well.
        Assert.Equal(lines, world.Log);

        var brokenRight = !setup.RightHasScript || !setup.RightHasKnob;
        var disc = brokenRight ? world.RightDisc : world.LeftDisc;
        var before = JoystickWorld.Corner(disc);
        // The touch falls in the broken side's half, where a served floating disc would move: (20,
        // 20) would take the left corner from (300, 100) to (200, 0). An unchanged corner
        // therefore shows that the side is ignored.
        world.Touch(0, brokenRight ? 1000f : 20f, 20f);

        Assert.Equal(before, JoystickWorld.Corner(disc));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
