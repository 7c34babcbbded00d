using System.Collections.Concurrent;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// What every bridge shares: argument checks and the callback queue. A shell implementation overrides the three
/// call hooks and calls <see cref="RaiseCallback"/> from whatever thread its answers arrive on.
/// </summary>
public abstract class HostBridgeBase : IHostBridge
{
    /// <summary>Name of the game object the shell addresses its callbacks to.</summary>
    public const string CallbackObjectName = "ADManager";

    private readonly ConcurrentQueue<(string Operation, string Argument)> pending = new();
    private volatile Action<string, string>? target;

    /// <summary>A bridge that logs dropped callbacks to <paramref name="log"/>.</summary>
    protected HostBridgeBase(DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Log = log;
    }

    /// <summary>Callbacks raised and not yet delivered or dropped.</summary>
    public int PendingCount => pending.Count;

    /// <summary>The log this bridge writes to.</summary>
    protected DebugLog Log { get; }

    /// <inheritdoc/>
    public void Call(string method, params object[] args)
    {
        Validate(method, args);
        OnCall(method, args);
    }

    /// <inheritdoc/>
    public int CallInt(string method, params object[] args)
    {
        Validate(method, args);
        return OnCallInt(method, args);
    }

    /// <inheritdoc/>
    public string CallString(string method, params object[] args)
    {
        Validate(method, args);
        return OnCallString(method, args);
    }

    /// <inheritdoc/>
    public void SetCallbackTarget(Action<string, string>? target) => this.target = target;

    /// <summary>
    /// Queues a callback from the shell; safe from any thread. It reaches the target at the next
    /// <see cref="DeliverPending"/>. A null <paramref name="argument"/> is delivered as the empty string.
    /// </summary>
    public void RaiseCallback(string operation, string? argument)
    {
        ArgumentException.ThrowIfNullOrEmpty(operation);
        pending.Enqueue((operation, argument ?? string.Empty));
    }

    /// <inheritdoc/>
    public int DeliverPending()
    {
        // Only what is queued now: a target that raises a callback while handling one gets it next frame, not in a loop.
        int toHandle = pending.Count;
        int delivered = 0;
        for (int i = 0; i < toHandle && pending.TryDequeue(out (string Operation, string Argument) callback); i++)
        {
            Action<string, string>? current = target;
            if (current is null)
            {
                Log.Write($"HostBridge: dropped callback {LogText.OneLine(callback.Operation)}(\"{LogText.OneLine(callback.Argument)}\"): no {CallbackObjectName} target");
                continue;
            }

            current(callback.Operation, callback.Argument);
            delivered++;
        }

        return delivered;
    }

    /// <summary>Performs a validated call that answers nothing.</summary>
    protected abstract void OnCall(string method, IReadOnlyList<object> args);

    /// <summary>Performs a validated call that answers an int.</summary>
    protected abstract int OnCallInt(string method, IReadOnlyList<object> args);

    /// <summary>Performs a validated call that answers a string.</summary>
    protected abstract string OnCallString(string method, IReadOnlyList<object> args);

    private static void Validate(string method, object[] args)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        ArgumentNullException.ThrowIfNull(args);
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is not (int or string))
            {
                string found = args[i]?.GetType().Name ?? "null";
                throw new ArgumentException(
                    $"Argument {i} of host call \"{method}\" is {found}; only int and string arguments are allowed.",
                    $"args[{i}]");
            }
        }
    }
}
