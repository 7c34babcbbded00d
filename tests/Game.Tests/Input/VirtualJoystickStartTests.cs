/*
 * Checks how a joystick lays out its disc at its start: pivot and anchors are rewritten while the
 * disc stays where it was on screen. Each test builds a JoystickWorld from a JoystickSetup, then
 * compares the disc and the fields the joystick recorded with the expected rectangle.
 * AssertLaidOut holds the checks shared by the left and right sides, and AssertNear compares the
 * positions. The last test covers the other path, where a missing image leaves the joystick inert.
 */
using System.Numerics;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game.Tests.Input;

public sealed class VirtualJoystickStartTests
{
    /// <summary>
    /// In pixels; positions pass through float anchor arithmetic, so an exact comparison could fail
    /// on rounding alone.
    /// </summary>
    private const float tolerance = 1e-3f;

    public static TheoryData<int, int, float, float, float> Layouts => new()
    {
        // screen width, height, disc size, bottom-right corner x, y (pixels)
        { 1280, 720, 200f, 600f, 100f },
        { 1080, 540, 150f, 400f, 60f },
        { 2400, 1080, 300f, 700f, 333f },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Start_PivotsOnTheBottomRightAnchorsToItsCornerAndKeepsTheDiscInPlace(int width, int height, float size, float x, float y)
    {
        var corner = new Vector2(x, y);
        var world = new JoystickWorld(new JoystickSetup
        {
            ScreenWidth = width,
            ScreenHeight = height,
            DiscSize = size,
            LeftCorner = corner,
            RightCorner = corner + new Vector2(width / 2f, 0f),
        });

        // Both discs pivot on their bottom-right corner but anchor to their own side of the
        // screen. In the first layout the left corner is x = 600 on anchor (0, 0), the right one
        // 600 + 1280 / 2 = 1240 on anchor (1, 0).
        AssertLaidOut(world.Left, world.LeftDisc, Vector2.Zero, corner, size);
        AssertLaidOut(world.Right, world.RightDisc, new Vector2(1f, 0f), corner + new Vector2(width / 2f, 0f), size);
    }

    [Fact]
    public void Start_ADiscStretchedBetweenAnchorsKeepsItsSize()
    {
        // The right disc begins without its script, so its anchors can be stretched and its
        // rectangle recorded before the joystick starts in Step.
        var world = new JoystickWorld(new JoystickSetup { ScreenWidth = 1080, ScreenHeight = 540, RightHasScript = false });
        var disc = world.RightDisc;
        disc.AnchorMin = new Vector2(0.6f, 0.1f);
        disc.AnchorMax = new Vector2(0.8f, 0.5f);
        disc.SizeDelta = new Vector2(-10f, -20f);
        disc.Pivot = new Vector2(0.5f, 0.5f);
        var before = disc.ScreenRect;
        var joystick = disc.GameObject.AddComponent<RightJoystick>();
        world.Runtime.Step();

        Assert.Equal(disc.AnchorMin, disc.AnchorMax);
        AssertNear(before.Min, disc.ScreenRect.Min);
        AssertNear(before.Size, disc.ScreenRect.Size);
        AssertNear(new Vector2(before.Max.X, before.Min.Y), joystick.bgImageStartPosition);
    }

    [Theory]
    [InlineData(false, true, "There is no joystick image attached to this script.")]
    [InlineData(true, false, "There is no joystick handle image attached to this script.")]
    [InlineData(false, false, "There is no joystick image attached to this script.|There is no joystick handle image attached to this script.")]
    public void Start_AMissingImageIsLoggedAndTheJoystickIgnoresItsEvents(bool hasImage, bool hasKnob, string lines)
    {
        var world = new JoystickWorld(new JoystickSetup { LeftHasImage = hasImage, LeftHasKnob = hasKnob });
        var joystick = world.Left;

        joystick.OnPointerDown(JoystickWorld.Pointer(600f, 200f, 50f, 0f));
        joystick.OnDrag(JoystickWorld.Pointer(900f, 300f, 300f, 100f));

        // The whole log is compared, so the image line must come before the handle line and
        // nothing else may be logged.
        Assert.Equal(lines.Split('|'), world.Log);
        Assert.Equal(Vector3.Zero, joystick.inputVector);
        Assert.False(joystick.IsTouching);
        // The setup names no corner, so this is the default one: neither the press nor the drag
        // may move the disc.
        Assert.Equal(new Vector2(600f, 100f), JoystickWorld.Corner(world.LeftDisc));
        Assert.Equal(Vector2.Zero, JoystickWorld.Knob(world.LeftDisc).AnchoredPosition);
    }

    private static void AssertLaidOut(VirtualJoystick joystick, RectTransform disc, Vector2 anchor, Vector2 corner, float size)
    {
        Assert.Equal(new Vector2(1f, 0f), disc.Pivot);
        Assert.Equal(anchor, disc.AnchorMin);
        Assert.Equal(anchor, disc.AnchorMax);
        AssertNear(corner, JoystickWorld.Corner(disc));
        AssertNear(new Vector2(size, size), disc.ScreenRect.Size);
        AssertNear(corner, joystick.bgImageStartPosition);
        // The array runs bottom-left, top-left, top-right, bottom-right. For corner (600, 100) and
        // size 200 that is (400, 100), (400, 300), (600, 300), (600, 100).
        AssertNear(new Vector2(corner.X - size, corner.Y), new Vector2(joystick.fourCornersArray[0].X, joystick.fourCornersArray[0].Y));
        AssertNear(new Vector2(corner.X - size, corner.Y + size), new Vector2(joystick.fourCornersArray[1].X, joystick.fourCornersArray[1].Y));
        AssertNear(new Vector2(corner.X, corner.Y + size), new Vector2(joystick.fourCornersArray[2].X, joystick.fourCornersArray[2].Y));
        AssertNear(corner, new Vector2(joystick.fourCornersArray[3].X, joystick.fourCornersArray[3].Y));
        Assert.Same(disc.GetComponent<UiImage>(), joystick.bgImage);
        Assert.Same(JoystickWorld.Knob(disc).GetComponent<UiImage>(), joystick.joystickKnobImage);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
