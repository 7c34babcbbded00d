/*
 * Starts the process and disposes only the local handle, so the program runs on and start failures
 * reach the caller.
 */
using System.Diagnostics;

namespace WobbleDuel.Engine.Services;

/// <summary>Starts real processes.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    /// <inheritdoc/>
    public void Start(ProcessStartInfo startInfo)
    {
        ArgumentNullException.ThrowIfNull(startInfo);
        using Process? process = Process.Start(startInfo);
    }
}
