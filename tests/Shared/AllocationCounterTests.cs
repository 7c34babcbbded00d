namespace WobbleDuel.Tests.Shared;

/// <summary>
/// The allocation tests read <see cref="GC.GetAllocatedBytesForCurrentThread"/> over a window of steps. When a
/// background collection of the runtime, begun before the thread took its current allocation context, finishes inside
/// the window, it takes back the unused rest of that context, and the counter counts the rest (up to about 8 KB) as
/// allocated by the thread, which allocated nothing. In a full run the test classes alongside start such collections at
/// any time, so the test projects run with background collection off (ConcurrentGarbageCollection in the project
/// file): the counter then reads only what the code allocates. This checks it for the project it is built into.
/// </summary>
public sealed class AllocationCounterTests
{
    private static object? kept;

    [Fact]
    public void A_collection_asked_for_in_the_background_and_ending_in_the_window_is_not_counted()
    {
        for (var round = 0; round < 5; round++)
        {
            // A collection asked for in the background, then this thread takes an allocation context while it runs.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            kept = new byte[100];
            var before = GC.GetAllocatedBytesForCurrentThread();

            // Waits for that collection to end, allocating nothing.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
