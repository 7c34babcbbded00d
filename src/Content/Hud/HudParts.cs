using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Hud;

/// <summary>The HUD's pieces that match start is given: both health bars with their roots, the win counts and the start popup.</summary>
public sealed record HudParts(barre LeftBar, barre RightBar, GameObject LeftScore, GameObject RightScore, GameObject StartPopup)
{
    /// <summary>"BarreGauche" and "BarreDroite", the objects match start switches on.</summary>
    public GameObject LeftBarRoot => LeftBar.Transform.Parent!.Parent!.GameObject;

    public GameObject RightBarRoot => RightBar.Transform.Parent!.Parent!.GameObject;
}
