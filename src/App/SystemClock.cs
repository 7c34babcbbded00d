using WobbleDuel.Engine.Services;

namespace WobbleDuel.App;

/// <summary>The machine's local date: the one place the desktop game reads the calendar.</summary>
public sealed class SystemClock : IClock
{
    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);
}
