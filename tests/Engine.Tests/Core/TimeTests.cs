/*
 * Checks how frame time becomes fixed steps, timers and waits, and how time scale, holds and the
 * step cap change that. A StepCounter counts its callbacks while the tests drive the runtime,
 * either with scene.Step in frames of 0.02 s, one fixed step each, or with Runtime.Frame and a
 * length of their own. Expected counts come from comparing due times with the time that has run.
 */
using System.Collections;
using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests.Core;

public sealed class TimeTests
{
    private readonly TestScene scene = new();

    /// <summary>
    /// Time left over carries into the next frame. In the first row 0.05 s gives two steps and
    /// leaves 0.01, so the next 0.05 makes 0.06 and gives three.
    /// </summary>
    [Theory]
    [InlineData("0.05 0.05", "2 3")]
    [InlineData("0.01 0.01 0.01 0.01", "0 1 0 1")]
    [InlineData("0.03 0.03 0.03 0.03", "1 2 1 2")]
    [InlineData("0.0166667 0.0166667 0.0166667 0.0166667 0.0166667 0.0166667", "0 1 1 1 1 1")]
    [InlineData("0.02 0.02 0.02", "1 1 1")]
    public void Frames_run_fixed_steps_of_0_02_from_an_accumulator(string frames, string stepsPerFrame)
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        Assert.Equal(0.02f, scene.Runtime.Time.FixedDeltaTime);
        var seen = new List<int>();
        foreach (var f in frames.Split(' ').Select(float.Parse))
        {
            var before = counter.Steps;
            scene.Runtime.Frame(f);
            seen.Add(counter.Steps - before);
        }

        Assert.Equal(stepsPerFrame.Split(' ').Select(int.Parse), seen);
        Assert.Equal(seen.Sum(), scene.Runtime.Time.StepCount);
    }

    [Theory]
    [InlineData(5, 1f, 5)]
    [InlineData(5, 0.1f, 5)]
    [InlineData(3, 0.1f, 3)]
    [InlineData(1, 0.05f, 1)]
    public void A_long_frame_runs_at_most_the_capped_steps_and_is_not_caught_up_later(int maxSteps, float frame, int expected)
    {
        scene.Runtime.Time.MaxStepsPerFrame = maxSteps;
        var counter = scene.Create("Counter").AddComponent<StepCounter>();

        scene.Runtime.Frame(frame);
        Assert.Equal(expected, counter.Steps);

        // A frame of no length adds no time, so a step here could only come from a backlog. With a
        // cap of 1, a 0.05 s frame leaves 0.03 s unused, which must have been dropped.
        scene.Runtime.Frame(0f);
        Assert.Equal(expected, counter.Steps);
    }

    [Fact]
    public void Time_scale_zero_stops_steps_and_scaled_timers_while_frames_touches_and_real_time_waits_go_on()
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        // One ordinary frame first, so the timers below are set at 0.02 s and the later totals
        // include one step and one frame.
        scene.Step();
        var waited = new List<string>();
        counter.Invoke(counter.Ping, 0.05f);
        counter.InvokeRepeating(counter.Pong, 0.02f, 0.02f);
        counter.StartCoroutine(Wait(new WaitForSeconds(0.05f), "scaled", waited));
        counter.StartCoroutine(Wait(new WaitForSecondsRealtime(0.05f), "realtime", waited));
        scene.Runtime.Time.TimeScale = 0f;
        var time = scene.Runtime.Time.Time;

        scene.Touch(10f, 10f);
        // Ten frames are 0.2 s of real time, well past the 0.05 s wait, while game time stands
        // still.
        scene.Step(10);

        Assert.Equal(1, counter.Steps);
        Assert.Equal(11, counter.Frames);
        Assert.Equal(time, scene.Runtime.Time.Time);
        Assert.Equal(0, counter.Pings);
        Assert.Equal(0, counter.Pongs);
        Assert.Equal(["realtime"], waited);
        Assert.Equal(10, counter.TouchFrames);
        Assert.Equal(0f, scene.Runtime.Time.DeltaTime);
        Assert.Equal(0.02f, scene.Runtime.Time.UnscaledDeltaTime, 1e-6f);

        scene.Runtime.Time.TimeScale = 1f;
        // Time goes on from 0.02 to 0.04, 0.06 and 0.08. The repeating call falls due in each of
        // the three frames; the single call and the scaled wait, due at 0.07, come in the last.
        scene.Step(3);
        Assert.Equal(4, counter.Steps);
        Assert.Equal(1, counter.Pings);
        Assert.Equal(3, counter.Pongs);
        Assert.Equal(["realtime", "scaled"], waited);
    }

    /// <summary>Scheduled at time 0, outside any frame; the frame of step n ends at n × 0.02 s.</summary>
    [Theory]
    [InlineData(0.1f, 4, false)]
    [InlineData(0.1f, 5, true)]
    [InlineData(0.02f, 1, true)]
    [InlineData(0f, 1, true)]
    [InlineData(1f, 49, false)]
    [InlineData(1f, 50, true)]
    [InlineData(10f, 500, true)]
    public void Invoke_runs_once_when_its_delay_has_passed(float delay, int steps, bool ran)
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        // A delay of 0 does not call at once: the call is still pending here and runs in the first
        // frame.
        counter.Invoke(counter.Ping, delay);
        Assert.True(counter.IsInvoking(nameof(StepCounter.Ping)));

        scene.Step(steps);

        Assert.Equal(ran ? 1 : 0, counter.Pings);
        Assert.Equal(!ran, counter.IsInvoking(nameof(StepCounter.Ping)));
        // Rows that stopped short get their call now and the others must not get a second, so the
        // count is 1 for all of them.
        scene.Step(100);
        Assert.Equal(1, counter.Pings);
    }

    /// <summary>
    /// With T = steps × 0.02, the calls number floor((T - delay) / interval) + 1. For 1, 0.3 and
    /// 3000 steps, T is 60 and 59 / 0.3 is 196.67, giving 197. The long rows would show up drift,
    /// for instance from rounding each due time up to a whole frame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f, 4, 0)]
    [InlineData(0.1f, 0.2f, 5, 1)]
    [InlineData(0.1f, 0.2f, 15, 2)]
    [InlineData(0.1f, 0.2f, 1000, 100)]
    [InlineData(0f, 0.1f, 1000, 201)]
    [InlineData(0.5f, 0.02f, 3000, 2976)]
    [InlineData(1f, 0.3f, 3000, 197)]
    public void InvokeRepeating_runs_at_every_interval(float delay, float interval, int steps, int calls)
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        counter.InvokeRepeating(counter.Ping, delay, interval);

        scene.Step(steps);

        Assert.Equal(calls, counter.Pings);
        Assert.True(counter.IsInvoking(nameof(StepCounter.Ping)));
    }

    [Fact]
    public void CancelInvoke_by_name_stops_only_that_routine()
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        counter.InvokeRepeating(counter.Ping, 0.02f, 0.02f);
        counter.InvokeRepeating(counter.Pong, 0.02f, 0.02f);
        scene.Step(3);

        counter.CancelInvoke(nameof(StepCounter.Ping));
        scene.Step(3);

        Assert.False(counter.IsInvoking(nameof(StepCounter.Ping)));
        Assert.True(counter.IsInvoking(nameof(StepCounter.Pong)));
        Assert.Equal(3, counter.Pings);
        Assert.Equal(6, counter.Pongs);
        counter.CancelInvoke();
        Assert.False(counter.IsInvoking(nameof(StepCounter.Pong)));
    }

    [Fact]
    public void Destroying_the_owner_cancels_its_routines()
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        counter.InvokeRepeating(counter.Ping, 0.02f, 0.02f);
        counter.Invoke(counter.Pong, 0.2f);
        scene.Step(2);

        scene.Runtime.Destroy(counter.GameObject);
        // Runs past the 0.2 s at which Pong was due, so a call that outlived its owner would be
        // counted.
        scene.Step(20);

        Assert.Equal(2, counter.Pings);
        Assert.Equal(0, counter.Pongs);
        Assert.Equal(0, scene.Runtime.Timers.PendingCount);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_hold_stops_steps_and_timers_and_lets_the_time_run_on_from_where_it_stood(float gameScale)
    {
        var counter = scene.Create("Counter").AddComponent<StepCounter>();
        var time = scene.Runtime.Time;
        counter.Invoke(counter.Ping, 0.05f);
        // Runs one step and leaves 0.01 s in the accumulator, which the hold must keep as it is.
        scene.Runtime.Frame(0.03f);
        time.TimeScale = gameScale;
        var (steps, frames, clock) = (counter.Steps, counter.Frames, time.Time);

        var holder = new object();
        time.Hold(holder);
        time.Hold(holder);
        for (var i = 0; i < 50; i++)
        {
            scene.Runtime.Frame(0.1f);
        }

        Assert.True(time.IsHeld);
        Assert.Equal(steps, counter.Steps);
        Assert.Equal(0, counter.Pings);
        Assert.Equal(clock, time.Time);
        Assert.Equal(0f, time.DeltaTime);
        Assert.Equal(frames + 50, counter.Frames);
        // A hold is kept apart from the time scale, so the game's own setting can be read
        // unchanged while held.
        Assert.Equal(gameScale, time.TimeScale);

        // One let-go undoes the holder's hold, however often it held; the game's own pause stays.
        time.Release(holder);
        Assert.False(time.IsHeld);
        // The 0.01 s kept from before the hold plus this 0.01 s make exactly one step. Had the 5 s
        // of held frames been stored, more would run.
        scene.Runtime.Frame(0.01f);
        Assert.Equal(gameScale > 0f ? steps + 1 : steps, counter.Steps);
        // Frame time reaches 0.05 s, when Ping is due, though a third fixed step would only come
        // at 0.06: timers follow the frame clock, not the steps.
        scene.Runtime.Frame(0.01f);
        Assert.Equal(gameScale > 0f ? 1 : 0, counter.Pings);
    }

    /// <summary>
    /// Takes the wait as a plain object so that one routine serves scaled and real-time waits; the
    /// order of names in the list is the order in which they ended.
    /// </summary>
    private static IEnumerator Wait(object wait, string name, List<string> done)
    {
        yield return wait;
        done.Add(name);
    }

    private sealed class StepCounter : Component
    {
        public int Steps;
        public int Frames;
        public int Pings;
        public int Pongs;
        public int TouchFrames;

        /// <summary>
        /// Scheduled as a delegate but queried and cancelled by nameof, so the timer has to be
        /// known by this method's name.
        /// </summary>
        public void Ping() => Pings++;

        public void Pong() => Pongs++;

        protected override void FixedUpdate() => Steps++;

        protected override void Update()
        {
            Frames++;
            // Matches the exact point the pause test touches, so a frame counts only if the held
            // finger is still reported there.
            if (Runtime.Input.TouchCount > 0 && Runtime.Input.GetTouch(0).Position == new Vector2(10f, 10f))
            {
                TouchFrames++;
            }
        }
    }
}
