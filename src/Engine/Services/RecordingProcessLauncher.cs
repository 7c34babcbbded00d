using System.Diagnostics;

namespace WobbleDuel.Engine.Services;

/// <summary>A launcher for tests and headless runs: remembers each request and starts nothing.</summary>
public sealed class RecordingProcessLauncher : IProcessLauncher
{
    private readonly List<ProcessStartInfo> started = [];

    /// <summary>Requests received so far, oldest first; a request that failed through <see cref="FailWith"/> is not in it.</summary>
    public IReadOnlyList<ProcessStartInfo> Started => started;

    /// <summary>When not null, every request throws this instead of being recorded, as a missing program would.</summary>
    public Exception? FailWith { get; set; }

    /// <inheritdoc/>
    public void Start(ProcessStartInfo startInfo)
    {
        ArgumentNullException.ThrowIfNull(startInfo);
        if (FailWith is not null)
        {
            throw FailWith;
        }

        started.Add(startInfo);
    }
}
