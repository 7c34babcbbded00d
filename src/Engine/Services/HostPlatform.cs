namespace WobbleDuel.Engine.Services;

/// <summary>Reads the real process environment, so the services themselves can stay pure and testable.</summary>
public static class HostPlatform
{
    /// <summary>The OS this process runs on; any Unix that is not macOS counts as <see cref="HostOs.Linux"/>.</summary>
    public static HostOs Current =>
        OperatingSystem.IsWindows() ? HostOs.Windows
        : OperatingSystem.IsMacOS() ? HostOs.MacOS
        : HostOs.Linux;

    /// <summary>Environment lookup of this process; null iff the variable is unset.</summary>
    public static string? GetEnvironmentVariable(string name) => Environment.GetEnvironmentVariable(name);
}
