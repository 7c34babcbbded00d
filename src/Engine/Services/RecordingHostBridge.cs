namespace WobbleDuel.Engine.Services;

/// <summary>
/// A bridge for tests and for running without a phone shell: records every call in order, answers with
/// preset values per method name (0 or "" when none is set), and lets the test raise callbacks.
/// </summary>
public sealed class RecordingHostBridge : HostBridgeBase
{
    private readonly object gate = new();
    private readonly List<HostCall> calls = [];
    private readonly Dictionary<string, int> intAnswers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> stringAnswers = new(StringComparer.Ordinal);

    /// <summary>A recording bridge; dropped callbacks are logged to <paramref name="log"/>, or to a fresh in-memory log.</summary>
    public RecordingHostBridge(DebugLog? log = null)
        : base(log ?? DebugLog.InMemory())
    {
    }

    /// <summary>The log dropped callbacks are written to.</summary>
    public DebugLog DebugLog => Log;

    /// <summary>A copy of the calls made so far, oldest first; arguments are copied at call time.</summary>
    public IReadOnlyList<HostCall> Calls
    {
        get
        {
            lock (gate)
            {
                return calls.ToArray();
            }
        }
    }

    /// <summary>From now on <see cref="IHostBridge.CallInt"/> of <paramref name="method"/> answers <paramref name="value"/>.</summary>
    public void SetAnswer(string method, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        lock (gate)
        {
            intAnswers[method] = value;
        }
    }

    /// <summary>From now on <see cref="IHostBridge.CallString"/> of <paramref name="method"/> answers <paramref name="value"/>.</summary>
    public void SetAnswer(string method, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
        {
            stringAnswers[method] = value;
        }
    }

    /// <summary>Forgets the recorded calls; preset answers stay.</summary>
    public void ClearCalls()
    {
        lock (gate)
        {
            calls.Clear();
        }
    }

    /// <inheritdoc/>
    protected override void OnCall(string method, IReadOnlyList<object> args) => Record(HostCallKind.Void, method, args);

    /// <inheritdoc/>
    protected override int OnCallInt(string method, IReadOnlyList<object> args)
    {
        lock (gate)
        {
            Record(HostCallKind.Int, method, args);
            return intAnswers.GetValueOrDefault(method);
        }
    }

    /// <inheritdoc/>
    protected override string OnCallString(string method, IReadOnlyList<object> args)
    {
        lock (gate)
        {
            Record(HostCallKind.String, method, args);
            return stringAnswers.GetValueOrDefault(method, string.Empty);
        }
    }

    private void Record(HostCallKind kind, string method, IReadOnlyList<object> args)
    {
        lock (gate)
        {
            calls.Add(new HostCall(kind, method, args.ToArray()));
        }
    }
}
