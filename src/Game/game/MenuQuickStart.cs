using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The menu's shortcut for a host that chose the match itself: on its first physics step it starts the game
/// manager's fight timer so that the fight scene loads on the next step, and shows the home button, as the mode
/// buttons it stands in for would, so that the player can still go back to the menu.
/// </summary>
public sealed class MenuQuickStart : Component
{
    /// <summary>Fight timer value that loads the fight scene one step later (the manager loads when it counts down to 1).</summary>
    public int fightTimer = 2;

    protected override void FixedUpdate()
    {
        var manager = SceneLookup.Manager(Runtime);
        if (manager is not null && manager.TransitionTimerFight < 1 && manager.TransitionTimerHome < 1)
        {
            manager.TransitionTimerFight = fightTimer;
            manager.home?.SetActive(true);
        }

        Enabled = false;
    }
}
