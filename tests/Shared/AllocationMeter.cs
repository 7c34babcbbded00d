namespace WobbleDuel.Tests.Shared;

/// <summary>
/// Counts the bytes the calling thread allocates from <see cref="Start"/> until <see cref="Bytes"/> is read.
/// </summary>
/// <remarks>
/// A bare <see cref="GC.GetAllocatedBytesForCurrentThread"/> difference over-counts when a background collection of
/// the runtime, begun before this thread took its current allocation context, finishes during the window (any thread
/// of the process starts one: in a test run, the test classes running alongside): it takes back the unused rest of the
/// context, up to about 8 KB, and that rest is counted as allocated by this thread, which allocated nothing. <see cref="Start"/> hands the context back first
/// with a young-generation collection, which counts exactly; a thread that then allocates nothing holds no context
/// for a background collection to take, and whatever the code does allocate is still counted in full.
/// </remarks>
internal readonly struct AllocationMeter
{
    private readonly long start;

    private AllocationMeter(long start) => this.start = start;

    /// <summary>Bytes allocated by this thread since <see cref="Start"/>.</summary>
    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - start;

    public static AllocationMeter Start()
    {
        GC.Collect(0);
        return new AllocationMeter(GC.GetAllocatedBytesForCurrentThread());
    }
}
