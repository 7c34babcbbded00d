using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.App.Simulation;

/// <summary>Counts the survival opponents that come into play: every new appearance of a pooled opponent counts once.</summary>
public sealed class OpponentCount
{
    private HashSet<Ai_HP> inPlay = [];
    private HashSet<Ai_HP> spare = [];

    /// <summary>Appearances counted so far.</summary>
    public int Seen { get; private set; }

    /// <summary>Looks at the opponents in play now; call once per physics step.</summary>
    public void Update(Runtime runtime)
    {
        spare.Clear();
        foreach (var opponent in runtime.FindObjectsOfType<Ai_HP>())
        {
            spare.Add(opponent);
            if (!inPlay.Contains(opponent))
            {
                Seen++;
            }
        }

        (inPlay, spare) = (spare, inPlay);
    }
}
