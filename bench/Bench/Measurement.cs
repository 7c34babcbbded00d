using System.Diagnostics;

namespace WobbleDuel.Bench;

/// <summary>Time and managed bytes per step of one measured run.</summary>
internal readonly record struct Measurement(double SecondsPerStep, double BytesPerStep)
{
    /// <summary>Steps run back to back before switching to the other twin (50).</summary>
    private const int chunk = 50;

    public double StepsPerSecond => 1.0 / SecondsPerStep;

    /// <summary>
    /// Runs <paramref name="warmup"/> steps of both, then times <paramref name="steps"/> more of each on this thread,
    /// alternating in chunks so that both meet the same machine load.
    /// </summary>
    public static (Measurement Engine, Measurement Raw) Compare(IStepper engine, IStepper raw, int warmup, int steps)
    {
        for (var i = 0; i < warmup; i++)
        {
            engine.Step();
            raw.Step();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long engineTicks = 0, rawTicks = 0, engineBytes = 0, rawBytes = 0;
        for (var done = 0; done < steps; done += chunk)
        {
            var n = Math.Min(chunk, steps - done);
            Run(engine, n, ref engineTicks, ref engineBytes);
            Run(raw, n, ref rawTicks, ref rawBytes);
        }

        return (Of(engineTicks, engineBytes, steps), Of(rawTicks, rawBytes, steps));
    }

    private static void Run(IStepper stepper, int steps, ref long ticks, ref long bytes)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            stepper.Step();
        }

        ticks += Stopwatch.GetTimestamp() - start;
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    }

    private static Measurement Of(long ticks, long bytes, int steps) =>
        new(ticks / (double)Stopwatch.Frequency / steps, bytes / (double)steps);
}
