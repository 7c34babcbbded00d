using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the fight scene knows the round-end zone by this name
public sealed partial class endgame
{
    /// <summary>
    /// The layer a touching part counts as: a fighter's body part made a ghost (the intangible layer, under a fighter's
    /// root) counts as that fighter's body, so a ghost that falls into the zone loses the round like anyone else and
    /// never falls on for ever. Any other part keeps its own layer.
    /// </summary>
    private int GhostAsBody(GameObject other)
    {
        if (other.Layer != Layers.Intangible)
        {
            return other.Layer;
        }

        var root = other.Transform.Root.GameObject.Name;
        return root switch
        {
            ObjectNames.FirstFighter => Layers.LeftBody,
            ObjectNames.SecondFighter => FighterGhost.BodyLayer(playerOneOrTwo: true, GameManag?.TwoPlayerSurvival ?? false),
            _ => other.Layer,
        };
    }
}
#pragma warning restore CS8981
