using WobbleDuel.Engine.Services;

namespace WobbleDuel.App;

/// <summary>The machine's local date: the one place the desktop game reads the calendar.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the desktop's one wall-clock read; the game gets it through IClock
    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);
#pragma warning restore RS0030
}
