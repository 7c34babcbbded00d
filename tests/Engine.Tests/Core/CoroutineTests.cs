/*
 * Checks when a suspended coroutine resumes and when it dies with its owner. Each test puts a
 * Runner in a small scene, picks its routine through the Wait text, steps whole frames and reads
 * back the frame numbers the routine recorded. Wait must be set before the first step, because
 * Start reads it once to choose between WaitOnce and Loop.
 */
using System.Collections;
using System.Globalization;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests.Core;

public sealed class CoroutineTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row starts from frame 0 with no
    /// routines left over.
    /// </summary>
    private readonly TestScene scene = new();

    /// <summary>The routine starts in Start, during frame 1; frame n ends at n × 0.02 s.</summary>
    [Theory]
    [InlineData("null", 2)]
    [InlineData("seconds 0.1", 6)]
    [InlineData("realtime 0.1", 6)]
    [InlineData("until frame 4", 4)]
    [InlineData("routine waiting 0.1", 6)]
    [InlineData("nested waiting 0.1", 6)]
    public void A_routine_resumes_in_the_frame_its_wait_is_over(string wait, int frame)
    {
        var runner = scene.Create("Runner").AddComponent<Runner>(r => r.Wait = wait);

        // One frame short of the expected one, so that resuming too early fails as well as
        // resuming too late.
        scene.Step(frame - 1);
        Assert.Equal(-1, runner.ResumedInFrame);
        scene.Step();
        Assert.Equal(frame, runner.ResumedInFrame);
        Assert.Equal(0, scene.Runtime.Coroutines.RunningCount);
    }

    [Fact]
    public void A_routine_yielding_null_advances_once_per_frame()
    {
        var runner = scene.Create("Runner").AddComponent<Runner>(r => r.Wait = "loop");

        scene.Step(5);

        Assert.Equal([1, 2, 3, 4, 5], runner.LoopFrames);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    public void Deactivating_or_destroying_the_owner_stops_its_routines(string how)
    {
        var parent = scene.Create("Parent");
        var runner = scene.Create("Runner", parent).AddComponent<Runner>(r => r.Wait = "loop");
        scene.Step(3);

        switch (how)
        {
            case "deactivate":
                runner.GameObject.SetActive(false);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                break;
            default:
                scene.Runtime.Destroy(runner.GameObject);
                break;
        }

        // Steps once while switched off and again after switching back on: the list must stay at
        // 1, 2, 3, so a stopped routine neither runs on nor picks up where it left off.
        scene.Step(3);
        parent.SetActive(true);
        runner.GameObject.SetActive(true);
        scene.Step(3);

        Assert.Equal([1, 2, 3], runner.LoopFrames);
        Assert.Equal(0, scene.Runtime.Coroutines.RunningCount);
    }

    private sealed class Runner : Component
    {
        public string Wait = "";
        public int ResumedInFrame = -1;
        public List<int> LoopFrames = [];
        private int frames;

        /// <summary>
        /// FrameCount is still 0 while the first frame runs, so one is added to number frames from
        /// 1.
        /// </summary>
        private int FrameNumber => (int)Time.FrameCount + 1;

        protected override void Start() => StartCoroutine(Wait == "loop" ? Loop() : WaitOnce());

        protected override void Update() => frames++;

        private IEnumerator WaitOnce()
        {
            var parts = Wait.Split(' ');
            switch (parts[0])
            {
                case "null":
                    yield return null;
                    break;
                case "seconds":
                    yield return new WaitForSeconds(float.Parse(parts[1], CultureInfo.InvariantCulture));
                    break;
                case "realtime":
                    yield return new WaitForSecondsRealtime(float.Parse(parts[1], CultureInfo.InvariantCulture));
                    break;
                case "until":
                    // Met in frame 4 itself, so the condition is tested after that frame's Update
                    // has raised the count to 4.
                    yield return new WaitUntil(() => frames >= int.Parse(parts[2], CultureInfo.InvariantCulture));
                    break;
                case "routine":
                    // Yields the handle of a routine started on its own, while the default case
                    // yields the bare enumerator; both must hold the outer routine back until the
                    // inner wait ends.
                    yield return StartCoroutine(Seconds(float.Parse(parts[2], CultureInfo.InvariantCulture)));
                    break;
                default:
                    yield return Seconds(float.Parse(parts[2], CultureInfo.InvariantCulture));
                    break;
            }

            ResumedInFrame = FrameNumber;
        }

        private IEnumerator Seconds(float seconds)
        {
            yield return new WaitForSeconds(seconds);
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                LoopFrames.Add(FrameNumber);
                yield return null;
            }
        }
    }
}
