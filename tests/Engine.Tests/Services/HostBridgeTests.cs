/*
 * Exercises the bridge between game and host in both directions through RecordingHostBridge.
 * Outgoing calls are validated, recorded in order and answered from preset values. Incoming
 * callbacks may be raised on any thread, wait in a queue, and reach the target only when
 * DeliverPending runs on the calling thread. Callbacks raised with no target set are dropped,
 * leaving one line each in the log that the tests share with the bridge.
 */
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class HostBridgeTests
{
    /// <summary>
    /// The bridge writes to this same log, so tests can read its messages about dropped callbacks.
    /// xUnit creates a new instance for each case, so the lines never mix between cases.
    /// </summary>
    private readonly DebugLog log = DebugLog.InMemory();
    private readonly RecordingHostBridge bridge;
    private readonly List<string> received = [];

    public HostBridgeTests() => bridge = new RecordingHostBridge(log);

    /// <summary>
    /// Each row pairs an argument list with the zero-based position of its first unacceptable
    /// value. In [1, "two", null] the int and the string pass and the null at 2 is reported. A
    /// long, char, bool or float is refused too, even where it holds a whole number.
    /// </summary>
    public static TheoryData<object?[], int> BadArguments => new()
    {
        { [1.5], 0 },
        { [1, "two", null], 2 },
        { [true], 0 },
        { ["id", 5L], 1 },
        { [1, 'c'], 1 },
        { [new object()], 0 },
        { [1f, 1], 0 },
    };

    [Theory]
    [MemberData(nameof(BadArguments))]
    public void Arguments_other_than_ints_and_strings_are_rejected_by_position(object?[] args, int badIndex)
    {
        // An object[] is passed as the params array itself instead of being wrapped as one
        // argument, so the reported index counts within this list.
        object[] passed = args!;
        var attempts = new Action[]
        {
            () => bridge.Call("showInsert", passed),
            () => bridge.CallInt("getCoins", passed),
            () => bridge.CallString("getLocale", passed),
        };

        foreach (Action attempt in attempts)
        {
            // ThrowsAny also accepts derived types such as ArgumentNullException, so a null and a
            // wrong type may raise different exceptions as long as ParamName gives the position.
            var error = Assert.ThrowsAny<ArgumentException>(attempt);
            Assert.Equal($"args[{badIndex}]", error.ParamName);
        }

        // Validation has to come before recording, so a rejected call leaves no trace.
        Assert.Empty(bridge.Calls);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_call_needs_a_method_name(string? method)
    {
        Assert.ThrowsAny<ArgumentException>(() => bridge.Call(method!));
        Assert.ThrowsAny<ArgumentException>(() => bridge.CallInt(method!, 1));
        Assert.ThrowsAny<ArgumentException>(() => bridge.CallString(method!, "x"));
        Assert.Empty(bridge.Calls);
    }

    [Fact]
    public void Calls_are_recorded_in_order_and_answered_from_presets()
    {
        bridge.SetAnswer("getCoins", 420);
        bridge.SetAnswer("getLocale", "fr");

        bridge.Call("showInsert", 2, "menu");
        int coins = bridge.CallInt("getCoins");
        string locale = bridge.CallString("getLocale", "default");
        // Presets are typed. getLocale has only a string answer, so asking for an int yields 0,
        // and getCoins asked for as a string yields an empty string.
        int unset = bridge.CallInt("getLocale");
        string unsetText = bridge.CallString("getCoins", 0, -7);
        bridge.Call("hideBanner");

        Assert.Equal((420, "fr", 0, ""), (coins, locale, unset, unsetText));
        Assert.Equal(
            ["showInsert(2, \"menu\")", "getCoins()", "getLocale(\"default\")", "getLocale()", "getCoins(0, -7)", "hideBanner()"],
            bridge.Calls.Select(c => c.ToString()));
        Assert.Equal(
            [HostCallKind.Void, HostCallKind.Int, HostCallKind.String, HostCallKind.Int, HostCallKind.String, HostCallKind.Void],
            bridge.Calls.Select(c => c.Kind));
    }

    [Fact]
    public void A_recorded_call_keeps_the_arguments_it_was_made_with()
    {
        object[] args = [1, "a"];
        bridge.Call("m", args);
        // The caller still owns the array. If the record shared it instead of copying it, this
        // change would show up in the recorded call.
        args[0] = 2;

        Assert.Equal([1, "a"], Assert.Single(bridge.Calls).Args);
    }

    [Fact]
    public async Task Callbacks_from_other_threads_arrive_in_order_on_the_delivering_thread()
    {
        var threads = new List<int>();
        bridge.SetCallbackTarget((operation, argument) =>
        {
            received.Add($"{operation}:{argument}");
            threads.Add(Environment.CurrentManagedThreadId);
        });

        // The raises happen on a pool thread and are awaited, so an empty list afterwards proves
        // that raising only queues and does not run the target.
        await Task.Run(() =>
        {
            bridge.RaiseCallback("onRewarded", "50");
            bridge.RaiseCallback("onClosed", null);
            bridge.RaiseCallback("onRewarded", "déja");
        });
        Assert.Empty(received);

        // No await lies between this call and the thread check below, so both see the same current
        // thread.
        int delivered = bridge.DeliverPending();

        Assert.Equal(3, delivered);
        Assert.Equal(["onRewarded:50", "onClosed:", "onRewarded:déja"], received);
        Assert.All(threads, id => Assert.Equal(Environment.CurrentManagedThreadId, id));
        Assert.Equal(0, bridge.DeliverPending());
    }

    [Fact]
    public void Concurrent_raisers_lose_nothing_and_keep_their_own_order()
    {
        bridge.SetCallbackTarget((operation, argument) => received.Add($"{operation}:{argument}"));

        // Parallel.For returns only when all four raisers have finished, so one delivery must find
        // 4 x 500 = 2000 callbacks. The received list needs no lock because it is filled only
        // during DeliverPending, on this thread.
        Parallel.For(0, 4, raiser =>
        {
            for (int i = 0; i < 500; i++)
            {
                bridge.RaiseCallback("r" + raiser, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        });

        Assert.Equal(2000, bridge.DeliverPending());
        for (int raiser = 0; raiser < 4; raiser++)
        {
            string prefix = $"r{raiser}:";
            // Callbacks of different raisers may interleave freely, so order is checked only
            // within one raiser's prefix.
            Assert.Equal(
                Enumerable.Range(0, 500).Select(i => prefix + i),
                received.Where(r => r.StartsWith(prefix, StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void Without_a_target_each_callback_is_dropped_with_one_log_line()
    {
        bridge.RaiseCallback("onRewarded", "50");
        bridge.RaiseCallback("onClosed", "");

        Assert.Equal(0, bridge.DeliverPending());
        // Setting a target late must not bring back what was raised before it.
        bridge.SetCallbackTarget((operation, argument) => received.Add(operation));
        Assert.Equal(0, bridge.DeliverPending());

        Assert.Empty(received);
        IReadOnlyList<string> lines = log.GetRecentLines();
        Assert.Equal(2, lines.Count);
        Assert.Contains("onRewarded", lines[0], StringComparison.Ordinal);
        Assert.Contains("onClosed", lines[1], StringComparison.Ordinal);
        Assert.All(lines, l => Assert.Contains("ADManager", l, StringComparison.Ordinal));
    }

    [Fact]
    public void Clearing_the_target_drops_later_callbacks()
    {
        bridge.SetCallbackTarget((operation, argument) => received.Add(operation));
        bridge.RaiseCallback("first", "");
        bridge.DeliverPending();

        bridge.SetCallbackTarget(null);
        bridge.RaiseCallback("second", "");

        Assert.Equal(0, bridge.DeliverPending());
        Assert.Equal(["first"], received);
        // A single log line shows that the delivered first callback logged nothing and only the
        // dropped one did.
        Assert.Contains("second", Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_callback_raised_while_delivering_waits_for_the_next_delivery()
    {
        bridge.SetCallbackTarget((operation, argument) =>
        {
            received.Add(operation);
            if (operation == "onShown")
            {
                // Raising from inside a delivery must not extend that delivery. The first
                // DeliverPending returns 1 and leaves onClosed pending, so a target that keeps
                // raising cannot hold the caller in an endless loop.
                bridge.RaiseCallback("onClosed", "");
            }
        });
        bridge.RaiseCallback("onShown", "");

        Assert.Equal(1, bridge.DeliverPending());
        Assert.Equal(["onShown"], received);
        Assert.Equal(1, bridge.PendingCount);
        Assert.Equal(1, bridge.DeliverPending());
        Assert.Equal(["onShown", "onClosed"], received);
    }
}
