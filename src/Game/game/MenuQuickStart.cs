using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Stand-in for the menu while it has no buttons: on its first physics step it starts the game manager's fight
/// timer so that the fight scene loads on the next step.
/// </summary>
public sealed class MenuQuickStart : Component
{
    /// <summary>Fight timer value that loads the fight scene one step later (the manager loads when it counts down to 1).</summary>
    public int fightTimer = 2;

    protected override void FixedUpdate()
    {
        var manager = Runtime.Find("GameManager")?.GetComponent<GameManager>();
        if (manager is not null && manager.TransitionTimerFight < 1 && manager.TransitionTimerHome < 1)
        {
            manager.TransitionTimerFight = fightTimer;
        }

        Enabled = false;
    }
}
