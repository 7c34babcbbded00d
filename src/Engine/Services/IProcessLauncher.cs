using System.Diagnostics;

namespace WobbleDuel.Engine.Services;

/// <summary>Starts an outside program; the seam that lets tests see what would run without running it.</summary>
public interface IProcessLauncher
{
    /// <summary>Starts the process described by <paramref name="startInfo"/> and does not wait for it.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">The program could not be started.</exception>
    void Start(ProcessStartInfo startInfo);
}
