namespace WobbleDuel.Engine.Services;

/// <summary>
/// The link to the phone shell around the game. The game calls shell methods by name with int and string
/// arguments; the shell calls back operations by name on the game's "ADManager" object, which the engine
/// represents as the callback target. Callbacks are queued and reach the target only inside
/// <see cref="DeliverPending"/>, which the engine calls on the main thread.
/// </summary>
public interface IHostBridge
{
    /// <summary>Calls a shell method that returns nothing.</summary>
    /// <exception cref="ArgumentException">The method name is empty, or an argument is neither an int nor a string.</exception>
    void Call(string method, params object[] args);

    /// <summary>Calls a shell method that answers an int.</summary>
    /// <exception cref="ArgumentException">The method name is empty, or an argument is neither an int nor a string.</exception>
    int CallInt(string method, params object[] args);

    /// <summary>Calls a shell method that answers a string.</summary>
    /// <exception cref="ArgumentException">The method name is empty, or an argument is neither an int nor a string.</exception>
    string CallString(string method, params object[] args);

    /// <summary>Sets where callbacks go; null means there is no "ADManager" and callbacks are dropped.</summary>
    void SetCallbackTarget(Action<string, string>? target);

    /// <summary>
    /// Hands every callback queued before this call to the target, in the order they were raised, on the calling
    /// thread. Without a target each is dropped with one log line. Returns the number handed to the target.
    /// </summary>
    int DeliverPending();
}
