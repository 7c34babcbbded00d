using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Tells a component every step, without allocating, whether its scene's round (or survival run) is over: a health
/// bar has handled its end, a round-end zone has been touched, or a round-ending blast has gone off. The bars, zones
/// and blasts are gathered once, those of every arena and weapon too, switched on or not; the ones weapon assignment
/// deletes afterwards simply never end anything.
/// </summary>
public sealed class RoundWatch
{
    private readonly List<barre> bars;
    private readonly List<endgame> zones;
    private readonly List<explosion> blasts;

    public RoundWatch(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        bars = runtime.FindObjectsOfType<barre>(includeInactive: true);
        zones = runtime.FindObjectsOfType<endgame>(includeInactive: true);
        blasts = runtime.FindObjectsOfType<explosion>(includeInactive: true);
    }

    /// <summary>True once a bar, a zone or a blast of the scene has ended the round.</summary>
    public bool Ended => Any(bars) || Any(zones) || Any(blasts);

    private static bool Any(List<barre> list)
    {
        foreach (var bar in list)
        {
            if (bar.STOP)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Any(List<endgame> list)
    {
        foreach (var zone in list)
        {
            if (zone.STOP)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Any(List<explosion> list)
    {
        foreach (var blast in list)
        {
            if (blast.STOP)
            {
                return true;
            }
        }

        return false;
    }
}
