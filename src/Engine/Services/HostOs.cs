namespace WobbleDuel.Engine.Services;

/// <summary>The desktop families the game knows how to place files and open pages on.</summary>
public enum HostOs
{
    /// <summary>Linux and other XDG-style Unix desktops.</summary>
    Linux,

    /// <summary>macOS.</summary>
    MacOS,

    /// <summary>Windows.</summary>
    Windows,
}
