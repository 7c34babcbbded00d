namespace WobbleDuel.Engine.Tests;

/// <summary>
/// The meter every allocation test reads: nothing for code that allocates nothing, even when a background
/// collection finishes inside the window (in a full test run the classes alongside start them at any time), and
/// every byte of what the code does allocate.
/// </summary>
public sealed class AllocationMeterTests
{
    private static object? kept;

    [Fact]
    public void A_background_collection_ending_in_the_window_is_not_counted()
    {
        for (var round = 0; round < 5; round++)
        {
            // A background collection starts, then this thread takes an allocation context while it runs.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            kept = new byte[100];

            var meter = AllocationMeter.Start();

            // Waits for the background collection to finish, allocating nothing.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);

            Assert.Equal(0, meter.Bytes);
        }
    }

    [Fact]
    public void What_the_code_allocates_is_counted()
    {
        var meter = AllocationMeter.Start();
        kept = new byte[1000];
        var bytes = meter.Bytes;

        // The array's 1000 bytes and its header.
        Assert.InRange(bytes, 1000, 1100);
    }
}
