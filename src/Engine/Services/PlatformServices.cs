using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// What the device gives the game beyond <see cref="RuntimeServices"/>: today's date and picture fetching. The
/// host attaches one to its runtime before loading a scene; a runtime without one gets the headless stand-ins
/// (a fixed date, pictures that never arrive), with one log line saying so.
/// </summary>
public sealed class PlatformServices
{
    public required IClock Clock { get; init; }

    public required IPictureSource Pictures { get; init; }

    /// <summary>A fixed date (<see cref="FixedClock.HeadlessDate"/>) and a picture source that reads nothing.</summary>
    public static PlatformServices Headless() => new()
    {
        Clock = new FixedClock(FixedClock.HeadlessDate),
        Pictures = new RecordingPictureSource(),
    };

    /// <summary>The services of <paramref name="runtime"/>: those attached, else headless ones made now.</summary>
    public static PlatformServices Of(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.Singletons.TryGetValue(typeof(PlatformServices), out var found))
        {
            return (PlatformServices)found;
        }

        var headless = Headless();
        runtime.Singletons[typeof(PlatformServices)] = headless;
        runtime.Services.Log.Write("PlatformServices: none attached; using a fixed date and no picture downloads");
        return headless;
    }

    /// <summary>Makes these the services of <paramref name="runtime"/>, in place of any attached before.</summary>
    public PlatformServices AttachTo(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Singletons[typeof(PlatformServices)] = this;
        return this;
    }
}
