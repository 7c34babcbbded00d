using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Makes a fighter see-through and intangible for a power (the bow's dash, the fireball star, the scythe), and
/// brings it back. A weapon calls <see cref="Fade"/> when its power fires and <see cref="Restore"/> when it ends,
/// with its own fighter's root (`PlayerParent`). Only the body's parts change: objects on a body layer under the
/// root; a weapon (tagged "arme") and everything under it, the shield bubble and the charge bar keep their layer
/// and colour. Nothing here allocates.
/// </summary>
public static class FighterGhost
{
    /// <summary>Opacity of a faded part (0.35).</summary>
    public const float FadedAlpha = 0.35f;

    /// <summary>
    /// The body layer a fighter's parts return to: 8 for the first fighter; for the second 11, or 8 in two-player
    /// survival, where both players are one side.
    /// </summary>
    public static int BodyLayer(bool playerOneOrTwo, bool twoPlayerSurvival) =>
        playerOneOrTwo && !twoPlayerSurvival ? Layers.RightBody : Layers.LeftBody;

    /// <summary>Every body part under <paramref name="playerParent"/> goes to the ghost layer, its sprite at <paramref name="alpha"/>.</summary>
    public static void Fade(GameObject playerParent, float alpha = FadedAlpha) =>
        Walk(playerParent.Transform, fading: true, Layers.Intangible, alpha);

    /// <summary>Every faded part under <paramref name="playerParent"/> goes back to <paramref name="bodyLayer"/>, its sprite opaque.</summary>
    public static void Restore(GameObject playerParent, int bodyLayer) =>
        Walk(playerParent.Transform, fading: false, bodyLayer, 1f);

    private static void Walk(Transform node, bool fading, int layer, float alpha)
    {
        var obj = node.GameObject;
        if (obj.CompareTag(Tags.Weapon))
        {
            return;
        }

        var from = obj.Layer;
        var isPart = fading ? from is Layers.LeftBody or Layers.RightBody : from == Layers.Intangible;
        if (isPart)
        {
            obj.Layer = layer;
            if (obj.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Color = sprite.Color.WithAlpha(alpha);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Walk(node.GetChild(i), fading, layer, alpha);
        }
    }
}
