namespace WobbleDuel.Engine.Services;

/// <summary>
/// Today's date on the player's device. The simulation never reads a clock itself: the host gives one (the
/// desktop the system's local date, tests and headless runs a fixed one).
/// </summary>
public interface IClock
{
    /// <summary>The local calendar date now.</summary>
    DateOnly Today { get; }
}
