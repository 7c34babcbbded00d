/*
 * Checks that mouse and key input sampled once per frame reaches the game even when a button or
 * key goes down and up within one frame. Each mouse test builds a Runtime with a TouchProbe in its
 * scene, then for every frame calls InputMapper.Update before Runtime.Frame, so that the probe
 * meets the new touches. The probe counts in Update and in FixedUpdate, and both must see each
 * click exactly once. Keys take another way: ControlReader reads them straight from an InputFrame.
 */
using System.Numerics;
using Raylib_cs;
using WobbleDuel.App;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Game;

namespace WobbleDuel.Desktop.Tests;

public sealed class InputMapperTests
{
    /// <summary>A window the size of the logical screen, so window and game pixels differ only in y's direction.</summary>
    private static readonly Letterbox view = Letterbox.Fit(1280, 720);

    /// <summary>
    /// Off centre in both directions, so a missing flip of y would show: 400 from the top is 320
    /// from the bottom.
    /// </summary>
    private static readonly Vector2 point = new(300f, 400f);

    /// <summary>
    /// Each word is one frame, and the order of its letters carries no meaning, as Mouse only looks
    /// whether each is there. In "dh udh u -" the button goes down in the first frame and again in
    /// the second, hence 2.
    /// </summary>
    public static TheoryData<string, string, int> Clicks => new()
    {
        // name, the left button per frame (d: went down, u: went up, h: held at the frame's end, -: nothing), presses the game sees
        { "a click within one frame", "du - -", 1 },
        { "a click over frames", "dh h u -", 1 },
        { "two clicks within one frame each", "du du -", 2 },
        { "let go and pressed again within one frame", "dh udh u -", 2 },
        { "a press whose edge the window missed", "h h - -", 1 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EveryClick_ReachesTheGameAsOneTouchThatBeginsAndEnds(string name, string frames, int presses)
    {
        var (runtime, probe) = Game();
        var mapper = new InputMapper();
        foreach (var frame in frames.Split(' '))
        {
            // The last argument answers whether a panel takes the press; here none does.
            mapper.Update(runtime.Input, view, Mouse(frame), _ => false);
            runtime.Frame(0.02f);
        }

        Assert.True(presses == probe.FrameBegan, $"{name}: the frames saw {probe.FrameBegan} presses");
        Assert.Equal(presses, probe.StepBegan);
        Assert.True(probe.FrameEnded >= 1, $"{name}: no touch ended");
        Assert.False(runtime.Input.IsDown(InputMapper.MouseFingerId), $"{name}: the finger stayed down");
        Assert.Equal(presses, probe.PointerDowns);
        Assert.Equal(Vector2.Zero, probe.LastBegan - view.ToLogical(point));
    }

    [Fact]
    public void AClickThatAPanelTakes_NeverReachesTheGame()
    {
        var (runtime, probe) = Game();
        var mapper = new InputMapper();

        mapper.Update(runtime.Input, view, Mouse("du"), _ => true);
        runtime.Frame(0.02f);
        // An empty frame follows because a click within one frame may reach the game over several,
        // and a late press would show only here.
        mapper.Update(runtime.Input, view, Mouse("-"), _ => true);
        runtime.Frame(0.02f);

        Assert.Equal(0, probe.FrameBegan);
        Assert.Equal(0, probe.PointerDowns);
    }

    [Theory]
    [InlineData(new[] { KeyboardKey.W }, new KeyboardKey[0], true, false)]
    [InlineData(new KeyboardKey[0], new[] { KeyboardKey.D }, false, true)]
    [InlineData(new KeyboardKey[0], new KeyboardKey[0], false, false)]
    public void AKeyTappedWithinOneFrame_PushesItsJoystickForThatFrame(KeyboardKey[] tapped, KeyboardKey[] held, bool up, bool right)
    {
        // The held keys answer whether a key is down now, and the tapped ones are those pressed
        // during the frame. W is tapped but not held in the first row, and must push all the same.
        var frame = new InputFrame(point, false, false, false, [], held.Contains, tapped);

        var keys = ControlReader.Keys(frame, KeyboardKey.W, KeyboardKey.S, KeyboardKey.A, KeyboardKey.D);

        Assert.Equal(new DirectionKeys(up, false, false, right), keys);
        // The only row that taps a key taps W, so a list that is not empty means W.
        Assert.Equal(tapped.Length > 0, frame.KeyPressed(KeyboardKey.W));
    }

    /// <summary>One frame of the left button from its letters: d went down, u went up, h held at the end.</summary>
    private static InputFrame Mouse(string frame) =>
        new(point, frame.Contains('h'), frame.Contains('d'), frame.Contains('u'), [], _ => false, []);

    /// <summary>
    /// The scene's builder sets the probe when LoadScene runs it, so the scene has to be registered
    /// and loaded before the probe is returned.
    /// </summary>
    private static (Runtime Runtime, TouchProbe Probe) Game()
    {
        var runtime = new Runtime();
        TouchProbe? probe = null;
        runtime.RegisterScene(new SceneDefinition("Probe", s => probe = s.CreateObject("Probe").AddComponent<TouchProbe>()));
        runtime.LoadScene(0);
        return (runtime, probe!);
    }

    /// <summary>Counts the touches that begin and end as the frames and the physics steps see them, and the pointer's presses.</summary>
    private sealed class TouchProbe : Component
    {
        /// <summary>
        /// The counters add up over the whole test and are not reset between frames.
        /// </summary>
        public int FrameBegan;
        public int FrameEnded;
        public int StepBegan;
        public int PointerDowns;
        public Vector2 LastBegan;

        protected override void Update()
        {
            foreach (var touch in Runtime.Input.Touches)
            {
                if (touch.Phase == TouchPhase.Began)
                {
                    FrameBegan++;
                    LastBegan = touch.Position;
                }

                FrameEnded += touch.Phase == TouchPhase.Ended ? 1 : 0;
            }

            // The pointer's press is a separate view of the same click, so it is counted apart
            // from the touches.
            PointerDowns += Runtime.Input.MouseDownThisFrame ? 1 : 0;
        }

        /// <summary>
        /// Physics steps need not match frames one to one. A touch that began and ended between two
        /// steps would be missed here, and one still in its first phase at a second step would
        /// count twice.
        /// </summary>
        protected override void FixedUpdate() =>
            StepBegan += Runtime.Input.Touches.Count(t => t.Phase == TouchPhase.Began);
    }
}
