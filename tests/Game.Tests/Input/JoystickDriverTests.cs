/*
 * Feeds keys and gamepad sticks to a JoystickDriver and reads what the on-screen joysticks make of
 * the fingers it plays. A Fixture joins a JoystickWorld with a driver on the same runtime; its
 * Drive method updates the driver and then steps one frame, as often as asked. Tests that depend
 * on the number of players add a GameManager before driving. Results are read from the joysticks'
 * inputVector and IsTouching, and from the disc's position and visibility, so driver, input and
 * touch controller are exercised together.
 */
using System.Numerics;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Input;

/// <summary>
/// Keys and sticks played as fingers on a fight's two joysticks: 200-pixel floating discs on a 1280 × 720 screen,
/// the left one centred at (500, 200), the right one at (900, 200), with the dual touch controller.
/// </summary>
public sealed class JoystickDriverTests
{
    /// <summary>
    /// Wide enough for the rounded expectation 0.1768, which stands for 0.176777.
    /// </summary>
    private const float tolerance = 1e-3f;

    /// <summary>
    /// A full push has length 0.25 in every direction, so on a diagonal each axis gets 0.25 / √2,
    /// about 0.1768.
    /// </summary>
    private static readonly float diagonal = 0.25f / MathF.Sqrt(2f);

    private static readonly JoystickSetup fight = new() { Controller = Controller.Dual, LeftAlwaysVisible = true, RightAlwaysVisible = true };

    private static readonly DirectionKeys up = new(Up: true, Down: false, Left: false, Right: false);

    /// <summary>
    /// Opposite keys cancel per axis: "UDR" leaves only right, while "LR" and "UDLR" leave no
    /// direction. The joystick still counts as touched in those cases, because the keys are held.
    /// </summary>
    public static TheoryData<string, float, float> KeyInputs => new()
    {
        // held keys (U D L R), expected input x, y
        { "U", 0f, 0.25f },
        { "D", 0f, -0.25f },
        { "L", -0.25f, 0f },
        { "R", 0.25f, 0f },
        { "UR", diagonal, diagonal },
        { "UL", -diagonal, diagonal },
        { "DL", -diagonal, -diagonal },
        { "DR", diagonal, -diagonal },
        { "LR", 0f, 0f },
        { "UD", 0f, 0f },
        { "UDR", 0.25f, 0f },
        { "UDLR", 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(KeyInputs))]
    public void Keys_PushTheirPlayersJoystickInEightDirections(string keys, float x, float y)
    {
        foreach (var side in new[] { JoystickSide.Left, JoystickSide.Right })
        {
            // A new world for each side, so the check that the other joystick is untouched cannot
            // be upset by the previous pass.
            var fixture = new Fixture(fight);
            var held = Keys(keys);
            var controls = side == JoystickSide.Left ? new JoystickControls { LeftKeys = held } : new JoystickControls { RightKeys = held };
            // Taken before driving, to be compared with the corner after ten frames of holding.
            var corner = JoystickWorld.Corner(fixture.Disc(side));

            fixture.Drive(controls, frames: 10);

            AssertInput(fixture.Stick(side), x, y);
            Assert.True(fixture.Stick(side).IsTouching);
            Assert.False(fixture.Stick(Other(side)).IsTouching);
            Assert.Equal(Vector3.Zero, fixture.Stick(Other(side)).inputVector);

            // A floating disc stays where it is: the finger never goes past the ring it would chase.
            AssertNear(corner, JoystickWorld.Corner(fixture.Disc(side)));
        }
    }

    [Fact]
    public void LettingGo_ReleasesTheJoystick()
    {
        var fixture = new Fixture(fight);
        fixture.Drive(new JoystickControls { LeftKeys = Keys("UR") }, frames: 5);

        // One frame without controls must be enough to lift the finger, centre the knob and clear
        // the input.
        fixture.Drive(JoystickControls.None);

        Assert.Equal(Vector3.Zero, fixture.World.Left.inputVector);
        Assert.False(fixture.World.Left.IsTouching);
        Assert.Equal(Vector2.Zero, JoystickWorld.Knob(fixture.World.LeftDisc).AnchoredPosition);
        // The finger itself must be up in the input state too, not just the joystick reset.
        Assert.False(fixture.World.Runtime.Input.IsDown(JoystickDriver.LeftFingerId));
    }

    [Fact]
    public void TurningWhileHeld_FollowsTheKeysWithoutLifting()
    {
        var fixture = new Fixture(fight);
        fixture.Drive(new JoystickControls { LeftKeys = Keys("U") }, frames: 3);

        // No frame without keys comes between the two calls, so the finger slides from up to right
        // while staying down.
        fixture.Drive(new JoystickControls { LeftKeys = Keys("R") }, frames: 3);

        AssertInput(fixture.World.Left, 0.25f, 0f);
        Assert.True(fixture.World.Left.IsTouching);
    }

    /// <summary>
    /// With one player both key sets and the first pad belong to the human, whose joystick is the
    /// right one, or the left one for a left-handed player. The second pad drives nothing.
    /// </summary>
    public static TheoryData<string, bool, JoystickSide?> OnePlayerRoutes => new()
    {
        // control, left-handed, joystick it drives (null: none)
        { "wasd", false, JoystickSide.Right },
        { "arrows", false, JoystickSide.Right },
        { "pad1", false, JoystickSide.Right },
        { "pad2", false, null },
        { "wasd", true, JoystickSide.Left },
        { "arrows", true, JoystickSide.Left },
        { "pad1", true, JoystickSide.Left },
        { "pad2", true, null },
    };

    [Theory]
    [MemberData(nameof(OnePlayerRoutes))]
    public void OnePlayer_EveryControlOfTheHumanDrivesTheHumansJoystick(string control, bool leftHanded, JoystickSide? driven)
    {
        var fixture = new Fixture(fight);
        fixture.AddManager(onePlayer: true, leftHanded);

        fixture.Drive(UpOn(control), frames: 5);

        // Both joysticks are read, so a control that also moved the opponent's would fail; for
        // "pad2" driven is null and neither may be touched.
        foreach (var side in new[] { JoystickSide.Left, JoystickSide.Right })
        {
            var stick = fixture.Stick(side);
            Assert.Equal(side == driven, stick.IsTouching);
            AssertInput(stick, 0f, side == driven ? 0.25f : 0f);
        }
    }

    [Theory]
    [InlineData("wasd", JoystickSide.Left)]
    [InlineData("pad1", JoystickSide.Left)]
    [InlineData("arrows", JoystickSide.Right)]
    [InlineData("pad2", JoystickSide.Right)]
    public void TwoPlayers_EachPlayersControlsDriveTheirOwnJoystick(string control, JoystickSide driven)
    {
        var fixture = new Fixture(fight);
        // Left-handed is set on purpose: with two players it must not move any control to the
        // other side.
        fixture.AddManager(onePlayer: false, leftHanded: true);

        fixture.Drive(UpOn(control), frames: 5);

        AssertInput(fixture.Stick(driven), 0f, 0.25f);
        Assert.False(fixture.Stick(Other(driven)).IsTouching);
    }

    /// <summary>
    /// The input is a quarter of the tilt: 0.5 gives 0.125. A tilt of 0.2 already touches, and 0.19
    /// does not. The corner (1, 1) is limited to a length of 0.25, the same as a straight full
    /// tilt, rather than reaching 0.25 on both axes.
    /// </summary>
    [Theory]
    // stick x, y, touching?, expected input x, y
    [InlineData(0.5f, 0f, true, 0.125f, 0f)]
    [InlineData(0f, -1f, true, 0f, -0.25f)]
    [InlineData(1f, 1f, true, 0.1768f, 0.1768f)]
    [InlineData(0.2f, 0f, true, 0.05f, 0f)]
    [InlineData(0.19f, 0f, false, 0f, 0f)]
    [InlineData(0.1f, -0.1f, false, 0f, 0f)]
    public void Sticks_PushAsFarAsTheyAreTilted_AndLetGoInTheirDeadZone(float sx, float sy, bool touching, float x, float y)
    {
        var fixture = new Fixture(fight);

        fixture.Drive(new JoystickControls { Pad1 = new Vector2(sx, sy) }, frames: 5);

        Assert.Equal(touching, fixture.World.Left.IsTouching);
        AssertInput(fixture.World.Left, x, y);
    }

    [Fact]
    public void ATiltedStick_WinsOverHeldKeys()
    {
        var fixture = new Fixture(fight);

        // Keys and stick point in opposite directions, so the sign of y tells which one won; a sum
        // would give zero.
        fixture.Drive(new JoystickControls { LeftKeys = up, Pad1 = new Vector2(0f, -1f) }, frames: 5);

        AssertInput(fixture.World.Left, 0f, -0.25f);
    }

    [Fact]
    public void AHiddenFloatingJoystick_ShowsForTheKeysAndHidesWhenTheyAreLetGo()
    {
        var fixture = new Fixture(fight with { LeftAlwaysVisible = false, RightAlwaysVisible = false });
        Assert.True(JoystickWorld.Hidden(fixture.World.LeftDisc));

        fixture.Drive(new JoystickControls { LeftKeys = up }, frames: 5);

        Assert.True(JoystickWorld.Shown(fixture.World.LeftDisc));
        Assert.True(JoystickWorld.Hidden(fixture.World.RightDisc));
        AssertInput(fixture.World.Left, 0f, 0.25f);

        // The hidden state must come back within the one frame that lifts the finger.
        fixture.Drive(JoystickControls.None);

        Assert.True(JoystickWorld.Hidden(fixture.World.LeftDisc));
        Assert.False(fixture.World.Left.IsTouching);
    }

    [Fact]
    public void AKeyPressedInAFrameWithoutPhysicsStep_StillReachesAHiddenJoystick()
    {
        // The touch controller shows the disc in a physics step; a frame without one hands the press to a hidden disc.
        var fixture = new Fixture(fight with { LeftAlwaysVisible = false });
        var controls = new JoystickControls { LeftKeys = up };
        fixture.Driver.Update(controls);
        // A frame of zero length advances no physics time, which sets up the case where the press
        // arrives while the disc is still hidden.
        fixture.World.Runtime.Frame(0f);
        Assert.False(fixture.World.Left.IsTouching);

        // The keys were never let go in between, so the driver has to get the press through
        // without a new key stroke.
        fixture.Drive(controls, frames: 4);

        Assert.True(fixture.World.Left.IsTouching);
        AssertInput(fixture.World.Left, 0f, 0.25f);
    }

    [Fact]
    public void ADiscTheControllerMovesAtThePress_IsPushedFromWhereItWent()
    {
        // The content left the disc across the screen's middle; the touch controller pulls it back into its half.
        var fixture = new Fixture(fight with { LeftCorner = new Vector2(700f, 100f) });
        var before = JoystickWorld.Corner(fixture.World.LeftDisc);

        fixture.Drive(new JoystickControls { LeftKeys = up }, frames: 5);

        // Confirms that the disc did move; otherwise the input below would prove nothing about
        // following it.
        Assert.NotEqual(before.X, JoystickWorld.Corner(fixture.World.LeftDisc).X);
        AssertInput(fixture.World.Left, 0f, 0.25f);
    }

    [Fact]
    public void KeysHeldThroughASceneLoad_PushTheNewScenesJoystick()
    {
        var fixture = new Fixture(fight);
        fixture.Drive(new JoystickControls { LeftKeys = Keys("L") }, frames: 3);
        // Kept because World.Left looks the joystick up again at each use and would return the new
        // scene's one after the load.
        var old = fixture.World.Left;

        fixture.World.Runtime.LoadScene(SceneNames.Fight);
        // The driver outlives the scene, so it must press anew on a joystick that has never seen
        // its finger.
        fixture.Drive(new JoystickControls { LeftKeys = Keys("L") }, frames: 4);

        Assert.NotSame(old, fixture.World.Left);
        Assert.True(fixture.World.Left.IsTouching);
        AssertInput(fixture.World.Left, -0.25f, 0f);
    }

    [Fact]
    public void AMouseLiftedOffTheJoystick_DoesNotLetGoOfTheHeldKeys()
    {
        var fixture = new Fixture(fight);
        var controls = new JoystickControls { LeftKeys = up };
        fixture.Drive(controls, frames: 3);

        // The point lies 20 pixels left of and 10 below the disc's centre, so this second finger
        // lands on the joystick already held by the keys.
        fixture.World.Runtime.Input.Press(0, new Vector2(480f, 190f));
        fixture.Drive(controls);
        fixture.World.Runtime.Input.Release(0);
        fixture.Drive(controls, frames: 3);

        Assert.True(fixture.World.Left.IsTouching);
        AssertInput(fixture.World.Left, 0f, 0.25f);
    }

    /// <summary>
    /// Looks only for the capitals U, D, L and R, in any order; an empty string means that no key
    /// is held.
    /// </summary>
    private static DirectionKeys Keys(string held) =>
        new(held.Contains('U'), held.Contains('D'), held.Contains('L'), held.Contains('R'));

    /// <summary>
    /// Up on one control and nothing on the others. An unknown name throws, so a misspelt case
    /// cannot pass as idle input.
    /// </summary>
    private static JoystickControls UpOn(string control) => control switch
    {
        "wasd" => new JoystickControls { LeftKeys = up },
        "arrows" => new JoystickControls { RightKeys = up },
        "pad1" => new JoystickControls { Pad1 = Vector2.UnitY },
        "pad2" => new JoystickControls { Pad2 = Vector2.UnitY },
        _ => throw new ArgumentException(control, nameof(control)),
    };

    private static JoystickSide Other(JoystickSide side) => side == JoystickSide.Left ? JoystickSide.Right : JoystickSide.Left;

    private static void AssertInput(VirtualJoystick stick, float x, float y)
    {
        Assert.True(MathF.Abs(stick.inputVector.X - x) < tolerance, $"input x {stick.inputVector.X}, expected {x}");
        Assert.True(MathF.Abs(stick.inputVector.Y - y) < tolerance, $"input y {stick.inputVector.Y}, expected {y}");
        // Compared exactly, since a joystick moves only in x and y.
        Assert.Equal(0f, stick.inputVector.Z);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>The joystick world with a driver fed before every frame, as the desktop's main loop does.</summary>
    private sealed class Fixture
    {
        public Fixture(JoystickSetup setup)
        {
            World = new JoystickWorld(setup);
            Driver = new JoystickDriver(World.Runtime);
        }

        public JoystickWorld World { get; }

        public JoystickDriver Driver { get; }

        public VirtualJoystick Stick(JoystickSide side) => side == JoystickSide.Left ? World.Left : World.Right;

        public RectTransform Disc(JoystickSide side) => side == JoystickSide.Left ? World.LeftDisc : World.RightDisc;

        /// <summary>
        /// Adds the manager to the scene that is already running, so it must be called before Drive
        /// and again after a scene load if the new scene needs one.
        /// </summary>
        public void AddManager(bool onePlayer, bool leftHanded) =>
            World.Runtime.ActiveScene.CreateObject(ObjectNames.GameManager).AddComponent<GameManager>(m =>
            {
                m.OnePlayer = onePlayer;
                m.LeftUser = leftHanded;
            });

        /// <summary>
        /// The driver goes first so that the frame handles the finger these controls produce; in
        /// the other order the joysticks would lag one frame behind.
        /// </summary>
        public void Drive(JoystickControls controls, int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                Driver.Update(controls);
                World.Runtime.Step();
            }
        }
    }
}
