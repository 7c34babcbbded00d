using System.ComponentModel;
using System.Diagnostics;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// Opens a web page in the user's browser. Only absolute http and https addresses without whitespace or control
/// characters are accepted; they reach the system opener as a single argument, never through a shell.
/// </summary>
public sealed class UrlOpener
{
    private readonly DebugLog log;
    private readonly HostOs os;

    /// <summary>An opener for <paramref name="os"/> that hands its processes to <paramref name="launcher"/>.</summary>
    public UrlOpener(DebugLog log, HostOs os, IProcessLauncher launcher)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(launcher);
        this.log = log;
        this.os = os;
        Launcher = launcher;
    }

    /// <summary>An opener for this machine that really starts the system opener.</summary>
    public UrlOpener(DebugLog log)
        : this(log, HostPlatform.Current, new SystemProcessLauncher())
    {
    }

    /// <summary>Where this opener's processes go.</summary>
    public IProcessLauncher Launcher { get; }

    /// <summary>
    /// An opener that starts nothing and records what it would start, following Linux conventions so the
    /// recorded requests are the same on every machine; see <see cref="RecordingProcessLauncher.Started"/>.
    /// </summary>
    public static UrlOpener Recording(DebugLog log) => new(log, HostOs.Linux, new RecordingProcessLauncher());

    /// <summary>
    /// True iff <paramref name="url"/> is an absolute http or https address with a host and no whitespace or
    /// control characters; then <paramref name="uri"/> is it, otherwise <paramref name="reason"/> says why not.
    /// </summary>
    public static bool TryValidate(string? url, out Uri? uri, out string reason)
    {
        uri = null;
        if (string.IsNullOrEmpty(url))
        {
            reason = "empty address";
            return false;
        }

        if (HasWhitespaceOrControl(url))
        {
            reason = "address contains whitespace or control characters";
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? parsed))
        {
            reason = "not an absolute address";
            return false;
        }

        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
        {
            reason = $"scheme \"{parsed.Scheme}\" is not http or https";
            return false;
        }

        if (string.IsNullOrEmpty(parsed.Host))
        {
            reason = "address has no host";
            return false;
        }

        uri = parsed;
        reason = string.Empty;
        return true;
    }

    /// <summary>
    /// Opens <paramref name="url"/> if <see cref="TryValidate"/> accepts it. True iff the opener was started;
    /// a refused address or a failed start writes one log line and returns false.
    /// </summary>
    public bool Open(string? url)
    {
        if (!TryValidate(url, out Uri? uri, out string reason))
        {
            log.Write($"UrlOpener: refused \"{LogText.OneLine(url)}\": {reason}");
            return false;
        }

        ProcessStartInfo startInfo = StartInfoFor(uri!.AbsoluteUri);
        try
        {
            Launcher.Start(startInfo);
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or IOException)
        {
            log.Write($"UrlOpener: could not start {startInfo.FileName} for {LogText.OneLine(uri.AbsoluteUri)}: {LogText.OneLine(ex.Message)}");
            return false;
        }

        log.Write($"UrlOpener: opening {LogText.OneLine(uri.AbsoluteUri)}");
        return true;
    }

    private ProcessStartInfo StartInfoFor(string address)
    {
        if (os == HostOs.Windows)
        {
            // The shell's association for an http(s) address is the default browser; no command line is parsed.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }

        var startInfo = new ProcessStartInfo(os == HostOs.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        startInfo.ArgumentList.Add(address);
        return startInfo;
    }

    /// <summary>
    /// True iff <paramref name="address"/> has whitespace or control characters; addresses are checked for them
    /// before parsing because Uri quietly trims and escapes such characters.
    /// </summary>
    internal static bool HasWhitespaceOrControl(string address)
    {
        foreach (var c in address)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c))
            {
                return true;
            }
        }

        return false;
    }
}
