using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>
/// Brings an arena object back a while after it went away (a banana peel after it has tripped someone), so an arena
/// keeps its trap for the whole round: <see cref="Delay"/> steps after it went off, and only once nothing of
/// <see cref="BlockingLayers"/> lies within <see cref="ClearRadius"/> of its spot, so it never comes back under a
/// fighter lying there.
/// </summary>
public sealed class Respawn : Component
{
    /// <summary>The object brought back (content).</summary>
    public GameObject? Target;

    /// <summary>Physics steps it stays away at least (content, default 500).</summary>
    public int Delay = 500;

    /// <summary>World units around its spot that must be clear (content, default 1).</summary>
    public float ClearRadius = 1f;

    /// <summary>Layers whose colliders keep it away while on its spot (content; default none).</summary>
    public uint BlockingLayers;

    /// <summary>Physics steps since the object was last seen on.</summary>
    public int away;

    protected override void FixedUpdate()
    {
        if (Target is null || Target.ActiveSelf)
        {
            away = 0;
            return;
        }

        away++;
        if (away >= Delay && Runtime.Physics.OverlapCircleAll(Target.Transform.Position.Xy(), ClearRadius, BlockingLayers).Count == 0)
        {
            Target.SetActive(true);
            away = 0;
        }
    }
}
