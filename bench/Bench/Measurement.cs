namespace WobbleDuel.Bench;

/// <summary>Time and managed bytes per step of one measured run.</summary>
internal readonly record struct Measurement(double SecondsPerStep, double BytesPerStep)
{
    public double StepsPerSecond => 1.0 / SecondsPerStep;

    /// <summary>Runs <paramref name="warmup"/> steps, then times <paramref name="steps"/> more on this thread.</summary>
    public static Measurement Of(IStepper stepper, int warmup, int steps)
    {
        for (var i = 0; i < warmup; i++)
        {
            stepper.Step();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            stepper.Step();
        }

        var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new Measurement(elapsed / steps, bytes / (double)steps);
    }
}
