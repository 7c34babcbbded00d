namespace WobbleDuel.Engine.Services;

/// <summary>A clock that says what it is told: for tests and headless runs.</summary>
public sealed class FixedClock(DateOnly today) : IClock
{
    /// <summary>The date headless runs use when their host gives no clock.</summary>
    public static readonly DateOnly HeadlessDate = new(2026, 1, 1);

    public DateOnly Today { get; set; } = today;
}
