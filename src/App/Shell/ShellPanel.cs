namespace WobbleDuel.App.Shell;

/// <summary>One placeholder the desktop draws over the game, with the real seconds it has been up.</summary>
public sealed class ShellPanel
{
    internal ShellPanel(ShellPanelKind kind, string label, float closableAfter, float length)
    {
        Kind = kind;
        Label = label;
        ClosableAfter = closableAfter;
        Length = length;
    }

    public ShellPanelKind Kind { get; }

    /// <summary>The text that tells the player this is a placeholder.</summary>
    public string Label { get; }

    /// <summary>Real seconds since it appeared.</summary>
    public float Elapsed { get; internal set; }

    /// <summary>Real seconds before its close button works; infinite for a panel without one.</summary>
    public float ClosableAfter { get; }

    /// <summary>Real seconds it runs by itself before it finishes; 0 for a panel that waits to be closed.</summary>
    public float Length { get; }

    public bool CanClose => Elapsed >= ClosableAfter;

    /// <summary>Real seconds until it finishes by itself; 0 for a panel without a length.</summary>
    public float SecondsLeft => Length <= 0f ? 0f : MathF.Max(0f, Length - Elapsed);

    internal bool Finished => Length > 0f && Elapsed >= Length;
}
