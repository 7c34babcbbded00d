/*
 * Checks the arithmetic of the joystick's drag handling by calling its pointer handlers directly
 * with made-up positions and movements. With no controller in the scene, the handlers alone move
 * the disc. The raw input is the pointer's offset from the disc centre divided by half the disc
 * size, and its length is limited to 0.25 before it is published. When the raw length exceeds that
 * limit, a floating disc also shifts by the pointer's movement, clamped to its half of the screen.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Input;

/// <summary>The drag routine on a 1280 × 720 screen (one pixel per layout unit), 200-pixel discs at (600, 100) and (1000, 100).</summary>
public sealed class VirtualJoystickDragTests
{
    private const float tolerance = 1e-4f;
    private const float diagonal = 0.1767767f; // 0.25 / √2

    /// <summary>
    /// The centres are (500, 200) and (900, 200), and half a disc is 100 pixels. Pointer (525, 200)
    /// gives exactly 0.25, so a movement of (50, 30) leaves the disc alone. Pointer (550, 200)
    /// gives 0.5, so the disc follows by (30, 20) to (630, 120). The input is measured before the
    /// disc moves: from the new centre (530, 220) it would point diagonally, yet (0.25, 0) is
    /// expected. Corners stop at 200 and 640 on the left, 840 and 1280 on the right, and 0 and 520
    /// in height.
    /// </summary>
    public static TheoryData<bool, float, float, float, float, float, float, float, float> Drags => new()
    {
        // right joystick?, pointer x, y, movement x, y, published input x, y, disc corner x, y afterwards
        { false, 500f, 200f, 0f, 0f, 0f, 0f, 600f, 100f },
        { false, 600f, 200f, 0f, 0f, 0.25f, 0f, 600f, 100f },
        { false, 525f, 200f, 50f, 30f, 0.25f, 0f, 600f, 100f },
        { false, 500f, 225f, 0f, 40f, 0f, 0.25f, 600f, 100f },
        { false, 600f, 300f, 0f, 0f, diagonal, diagonal, 600f, 100f },
        { false, 550f, 200f, 30f, 20f, 0.25f, 0f, 630f, 120f },
        { false, 1200f, 200f, 700f, 0f, 0.25f, 0f, 640f, 100f },
        { false, 0f, 200f, -700f, 0f, -0.25f, 0f, 200f, 100f },
        { false, 500f, 1000f, 0f, 800f, 0f, 0.25f, 600f, 520f },
        { false, 500f, -400f, 0f, -500f, 0f, -0.25f, 600f, 0f },
        { true, 100f, 200f, -900f, 0f, -0.25f, 0f, 840f, 100f },
        { true, 1500f, 200f, 500f, 0f, 0.25f, 0f, 1280f, 100f },
        { true, 900f, 200f, 0f, 0f, 0f, 0f, 1000f, 100f },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Drag_PublishesTheLimitedInputAndTheDiscFollowsAFingerOutsideTheRing(
        bool right, float x, float y, float dx, float dy, float inX, float inY, float cornerX, float cornerY)
    {
        var world = new JoystickWorld(new JoystickSetup());
        VirtualJoystick joystick = right ? world.Right : world.Left;
        var disc = right ? world.RightDisc : world.LeftDisc;

        joystick.OnDrag(JoystickWorld.Pointer(x, y, dx, dy));

        Assert.True(joystick.IsTouching);
        AssertNear(new Vector3(inX, inY, 0f), joystick.inputVector);
        AssertNear(new Vector3(inX, inY, 0f), joystick.GetInputDirection());
        AssertNear(new Vector2(cornerX, cornerY), JoystickWorld.Corner(disc));
        Assert.True(joystick.inputVector.Length() <= VirtualJoystick.MaxInput + tolerance);
    }

    [Fact]
    public void Drag_MagnitudeExactlyAQuarterIsPublishedAsItIs()
    {
        var world = new JoystickWorld(new JoystickSetup());

        // The offset of 25 over 100 is right on the limit, so the raw and published inputs are
        // equal and the movement of 80 is ignored: the disc follows beyond the limit, not at it.
        world.Left.OnDrag(JoystickWorld.Pointer(525f, 200f, 80f, 0f));

        Assert.Equal(new Vector3(0.25f, 0f, 0f), world.Left.inputVector);
        Assert.Equal(world.Left.inputVector, world.Left.unNormalizedInput);
        Assert.Equal(new Vector2(600f, 100f), JoystickWorld.Corner(world.LeftDisc));
    }

    /// <summary>
    /// These presses land a full half disc from the centre, so the input is 0.25 along one axis, or
    /// zero at the centre itself. The knob then moves 0.25 * 200 / 4 = 12.5 units, or 25 with a
    /// divisor of 2.
    /// </summary>
    [Theory]
    [InlineData(4, 600f, 200f, 12.5f, 0f)]
    [InlineData(4, 500f, 300f, 0f, 12.5f)]
    [InlineData(2, 600f, 200f, 25f, 0f)]
    [InlineData(4, 500f, 200f, 0f, 0f)]
    public void Drag_TheKnobMovesTheInputTimesTheDiscSizeOverTheDivisor(int divisor, float x, float y, float knobX, float knobY)
    {
        var world = new JoystickWorld(new JoystickSetup { HandleDistance = divisor });

        world.Left.OnPointerDown(JoystickWorld.Pointer(x, y));

        AssertNear(new Vector2(knobX, knobY), JoystickWorld.Knob(world.LeftDisc).AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drag_AFixedDiscNeverMoves(bool right)
    {
        var world = new JoystickWorld(new JoystickSetup { LeftFixed = true, RightFixed = true });
        VirtualJoystick joystick = right ? world.Right : world.Left;
        var disc = right ? world.RightDisc : world.LeftDisc;
        var before = JoystickWorld.Corner(disc);

        // Both pointers are far outside the ring with large movements, which would shift a
        // floating disc. The input is still limited and published as usual.
        joystick.OnPointerDown(JoystickWorld.Pointer(0f, 0f, -300f, -300f));
        joystick.OnDrag(JoystickWorld.Pointer(1280f, 720f, 900f, 900f));

        Assert.Equal(before, JoystickWorld.Corner(disc));
        Assert.Equal(VirtualJoystick.MaxInput, joystick.inputVector.Length(), tolerance);
    }

    [Fact]
    public void Release_ZeroesTheInputCentresTheKnobAndLeavesTheDisc()
    {
        var world = new JoystickWorld(new JoystickSetup());
        world.Left.OnPointerDown(JoystickWorld.Pointer(700f, 200f, 0f, 0f));
        // The drag would take the corner from (600, 100) to (700, 160), but the left half ends at
        // 640, so it stops at (640, 160).
        world.Left.OnDrag(JoystickWorld.Pointer(800f, 260f, 100f, 60f));
        var left = JoystickWorld.Corner(world.LeftDisc);

        world.Left.OnPointerUp(JoystickWorld.Pointer(800f, 260f));

        Assert.Equal(Vector3.Zero, world.Left.inputVector);
        Assert.False(world.Left.IsTouching);
        Assert.Equal(Vector2.Zero, JoystickWorld.Knob(world.LeftDisc).AnchoredPosition);
        Assert.Equal(new Vector2(640f, 160f), left);
        Assert.Equal(left, JoystickWorld.Corner(world.LeftDisc));
        // Releasing clears the published input but keeps the raw one, so unNormalizedInput does
        // not tell whether a finger is down.
        Assert.NotEqual(Vector3.Zero, world.Left.unNormalizedInput);
    }

    /// <summary>
    /// The left corner runs from the disc width to half the screen, the right one from that half
    /// plus the width to the full screen. Half of 1281 is taken as 640, so the right range starts
    /// at 640 + 200 = 840.
    /// </summary>
    [Theory]
    [InlineData(false, 1281, 200f, 200f, 640f)]
    [InlineData(true, 1281, 200f, 840f, 1281f)]
    [InlineData(false, 1080, 150f, 150f, 540f)]
    [InlineData(true, 1080, 150f, 690f, 1080f)]
    public void CornerRange_KeepsTheDiscInItsHalfWithTheHalfWidthRoundedDown(bool right, int screenWidth, float width, float min, float max)
    {
        var world = new JoystickWorld(new JoystickSetup());
        VirtualJoystick joystick = right ? world.Right : world.Left;

        // The screen width is passed in, so the world's own 1280 pixels do not affect the result.
        Assert.Equal((min, max), joystick.CornerRangeX(width, screenWidth));
    }

    /// <summary>
    /// Compares by distance, so the error over the components together must stay under the
    /// tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
