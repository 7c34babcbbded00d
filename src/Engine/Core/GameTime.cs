namespace WobbleDuel.Engine.Core;

/// <summary>
/// Frame and step time of a runtime. The host hands in each frame's real duration; physics runs in fixed
/// steps from an accumulator of scaled time, so a time scale of 0 stops steps and scaled timers while
/// frames go on.
/// </summary>
public sealed class GameTime
{
    private double accumulator;
    private double time;
    private double unscaledTime;
    private float frameDelta;

    /// <summary>Length of one physics step, seconds (default 0.02).</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame counted, seconds (default 0.1): a stall is not caught up.</summary>
    public float MaximumDeltaTime { get; set; } = 0.1f;

    /// <summary>Most physics steps run in one frame (default 5).</summary>
    public int MaxStepsPerFrame { get; set; } = 5;

    /// <summary>Global time scale; 0 pauses physics and every scaled timer.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled frame time, or the step length while physics steps run.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public float Time => (float)time;

    public float UnscaledTime => (float)unscaledTime;

    internal double TimePrecise => time;

    internal double UnscaledTimePrecise => unscaledTime;

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    /// <summary>Starts a frame of <paramref name="realSeconds"/> and returns how many physics steps it runs.</summary>
    internal int BeginFrame(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(realSeconds), realSeconds, "a frame cannot last a negative time");
        }

        var real = Math.Min(realSeconds, MaximumDeltaTime);
        UnscaledDeltaTime = real;
        unscaledTime += real;
        frameDelta = real * TimeScale;
        time += frameDelta;
        accumulator += frameDelta;
        var steps = 0;
        var fixedDt = (double)FixedDeltaTime;
        while (accumulator >= fixedDt - 1e-7 && steps < MaxStepsPerFrame)
        {
            accumulator -= fixedDt;
            steps++;
        }

        if (steps == MaxStepsPerFrame && accumulator > fixedDt)
        {
            accumulator = 0;
        }

        if (accumulator < 0)
        {
            accumulator = 0;
        }

        return steps;
    }

    internal void EndStep() => StepCount++;

    internal void EndFrame() => FrameCount++;
}
