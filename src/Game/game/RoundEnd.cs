using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The one witness of a round's end that the health bars and the round-end zones share: whichever of them ends the
/// round first is the only one to count a win, in whatever order their steps and contacts come.
/// </summary>
public static class RoundEnd
{
    /// <summary>
    /// True once this scene's round has ended: a zone or a round-ending blast has ended it, a two-player bar has handled its end, or the end
    /// popup's message shows.
    /// </summary>
    public static bool Ended(Runtime runtime)
    {
        if (runtime.FindObjectsOfType<endgame>().Exists(zone => zone.STOP) || runtime.FindObjectsOfType<explosion>().Exists(blast => blast.STOP))
        {
            return true;
        }

        if (runtime.FindObjectsOfType<barre>().Exists(bar => bar.STOP && bar.SurvivalModeOff))
        {
            return true;
        }

        return runtime.Find(ObjectNames.EndMessage)?.GetComponent<SpriteRenderer>() is { Enabled: true };
    }

    /// <summary>Names the round's winner on the end popup, with the win counts just counted.</summary>
    public static void Announce(Runtime runtime, bool leftWon) => runtime.FindObjectOfType<RoundWinText>()?.Show(leftWon);

    /// <summary>Switches off every collider of every round-end zone, so no later contact reaches one.</summary>
    public static void DisarmZones(Runtime runtime)
    {
        foreach (var zone in runtime.FindObjectsOfType<endgame>())
        {
            foreach (var collider in zone.GameObject.GetComponents<Collider2D>())
            {
                collider.Enabled = false;
            }
        }
    }
}
