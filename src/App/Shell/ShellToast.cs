namespace WobbleDuel.App.Shell;

/// <summary>A short message on screen and the real seconds it has left.</summary>
public readonly record struct ShellToast(string Text, float SecondsLeft);
