namespace WobbleDuel.Engine.Core;

/// <summary>
/// Frame and step time of a runtime. The host hands in each frame's real duration; physics runs in fixed
/// steps from an accumulator of scaled time, so a time scale of 0 stops steps and scaled timers while
/// frames go on. The host may also hold the game's time (<see cref="Hold"/>): the same stop, kept apart from the
/// game's own time scale, so a panel over the game never undoes a pause the game made, nor the reverse.
/// </summary>
public sealed class GameTime
{
    private readonly HashSet<object> holders = [];
    private double accumulator;
    private double time;
    private double unscaledTime;
    private float frameDelta;

    /// <summary>Length of one physics step, seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame counted, seconds: a stall is not caught up.</summary>
    public float MaximumDeltaTime { get; set; } = 0.1f;

    /// <summary>Most physics steps run in one frame.</summary>
    public int MaxStepsPerFrame { get; set; } = 5;

    /// <summary>Global time scale; 0 pauses physics and every scaled timer.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True while anything holds the game's time: frames go on, physics and scaled time stand still.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>
    /// Holds the game's time for <paramref name="holder"/> (a full-screen ad, a pause screen) until it lets go. Each
    /// holder counts once; the time runs again when the last one let go, from exactly where it stood, the part of a
    /// step already gathered included.
    /// </summary>
    public void Hold(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        holders.Add(holder);
    }

    /// <summary>Lets go of a hold <paramref name="holder"/> made; nothing happens if it made none.</summary>
    public void Release(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        holders.Remove(holder);
    }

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
        unscaledTime += Precise(real);
        var scale = IsHeld ? 0f : TimeScale;
        frameDelta = real * scale;
        var scaled = Precise(real) * Precise(scale);
        time += scaled;
        accumulator += scaled;
        var steps = 0;
        var fixedDt = Precise(FixedDeltaTime);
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

    /// <summary>
    /// A duration as the decimal number it was written as (0.02f is 0.02, not 0.0199999996), so that many steps
    /// add up to a timer's delay exactly instead of drifting a step late after a few seconds.
    /// </summary>
    internal static double Precise(float seconds) =>
        float.IsFinite(seconds) && MathF.Abs(seconds) < 1e9f ? (double)(decimal)seconds : seconds;

    internal void EndStep() => StepCount++;

    internal void EndFrame() => FrameCount++;
}
