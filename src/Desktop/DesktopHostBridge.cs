using WobbleDuel.Engine.Services;

namespace WobbleDuel.Desktop;

/// <summary>
/// The desktop has no phone shell around it: every call is answered with 0 or "" and logged, so the game's
/// shell traffic can still be followed in the log.
/// </summary>
internal sealed class DesktopHostBridge(DebugLog log) : HostBridgeBase(log)
{
    protected override void OnCall(string method, IReadOnlyList<object> args) => Note(method, args, "");

    protected override int OnCallInt(string method, IReadOnlyList<object> args)
    {
        Note(method, args, " -> 0");
        return 0;
    }

    protected override string OnCallString(string method, IReadOnlyList<object> args)
    {
        Note(method, args, " -> \"\"");
        return "";
    }

    private void Note(string method, IReadOnlyList<object> args, string answer) =>
        Log.Write($"HostBridge: {new HostCall(HostCallKind.Void, method, args)}{answer} (no shell on the desktop)");
}
