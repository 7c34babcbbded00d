namespace WobbleDuel.Engine.Services;

/// <summary>Which of the bridge's call methods the game used, i.e. what answer it expected.</summary>
public enum HostCallKind
{
    /// <summary><see cref="IHostBridge.Call"/>: no answer.</summary>
    Void,

    /// <summary><see cref="IHostBridge.CallInt"/>: an int answer.</summary>
    Int,

    /// <summary><see cref="IHostBridge.CallString"/>: a string answer.</summary>
    String,
}
