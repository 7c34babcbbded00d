/*
 * Checks how touches reach components as phases that change frame by frame. The constructor puts a
 * TouchWatcher in the scene before any frame runs; it writes down the touches it sees in Update
 * and, separately, in FixedUpdate. Tests queue presses, moves and releases, advance time, and
 * compare the two lists of text.
 */
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests.Input;

public sealed class TouchTests
{
    private readonly TestScene scene = new();
    private readonly TouchWatcher watcher;

    public TouchTests() => watcher = scene.Create("Watcher").AddComponent<TouchWatcher>();

    [Fact]
    public void A_touch_begins_rests_moves_and_ends_once_each_frame_it_is_seen()
    {
        scene.Touch(100f, 200f);
        scene.Step();
        scene.Step();
        scene.Touch(110f, 190f);
        scene.Step();
        scene.Release();
        scene.Step();
        scene.Step();

        Assert.Equal(
            ["0:Began@100,200", "0:Stationary@100,200", "0:Moved@110,190 d10,-10", "0:Ended@110,190", ""],
            watcher.Frames);
        // One fixed step runs per frame here, so both kinds of code must see the same sequence.
        Assert.Equal(watcher.Frames, watcher.Steps);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_seen_as_began_then_ended_the_next_frame()
    {
        scene.Touch(50f, 60f);
        scene.Release();
        scene.Step(3);

        // The two events are spread over two frames, so a quick tap is not lost between them.
        Assert.Equal(["0:Began@50,60", "0:Ended@50,60", ""], watcher.Frames);
        Assert.Equal(watcher.Frames, watcher.Steps);
    }

    [Fact]
    public void Fingers_keep_their_own_ids_positions_and_phases()
    {
        scene.Touch(10f, 10f, finger: 0);
        scene.Step();
        scene.Touch(500f, 300f, finger: 11);
        scene.Touch(20f, 15f, finger: 0);
        scene.Step();
        scene.Release(finger: 0);
        scene.Step();

        Assert.Equal(
            ["0:Began@10,10", "0:Moved@20,15 d10,5 11:Began@500,300", "0:Ended@20,15 11:Stationary@500,300"],
            watcher.Frames);
        Assert.True(scene.Runtime.Input.IsDown(11));
    }

    [Fact]
    public void Frames_without_a_step_do_not_hide_a_tap_from_the_step_code()
    {
        scene.Touch(30f, 40f);
        scene.Release();
        // Two frames of 0.01 s make the first step fall in the second frame. That step still sees
        // Began while Update already sees Ended, so each side must go through the phases at its
        // own pace.
        scene.Runtime.Frame(0.01f);
        scene.Runtime.Frame(0.01f);
        scene.Runtime.Frame(0.02f);
        scene.Runtime.Frame(0.02f);

        Assert.Equal(["0:Began@30,40", "0:Ended@30,40", "", ""], watcher.Frames);
        Assert.Equal(["0:Began@30,40", "0:Ended@30,40", ""], watcher.Steps);
    }

    private sealed class TouchWatcher : Component
    {
        public List<string> Frames = [];
        public List<string> Steps = [];

        protected override void FixedUpdate() => Steps.Add(Describe());

        protected override void Update() => Frames.Add(Describe());

        /// <summary>
        /// Both callbacks use this same code, so any difference between the lists comes from what
        /// Runtime.Input reports at that moment. The movement is written only when it is not zero,
        /// and no touches give an empty string, which keeps quiet frames in the lists.
        /// </summary>
        private string Describe()
        {
            var input = Runtime.Input;
            var parts = new List<string>();
            for (var i = 0; i < input.TouchCount; i++)
            {
                var t = input.GetTouch(i);
                var delta = t.DeltaPosition == default ? "" : $" d{t.DeltaPosition.X},{t.DeltaPosition.Y}";
                parts.Add($"{t.FingerId}:{t.Phase}@{t.Position.X},{t.Position.Y}{delta}");
            }

            return string.Join(' ', parts);
        }
    }
}
