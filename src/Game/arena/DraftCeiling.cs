using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// Ends an updraft just under the first fixed ground above its foot, so that a fighter it lifts floats below a
/// platform instead of being pinned against its underside. The updraft is scaled along its up, its trigger and its
/// picture together. It measures on its first physics step, when the course around it has been built, and again on
/// each step after its pad has moved, as a pad made inside the ground does while it settles out of it.
/// </summary>
public sealed class DraftCeiling : Component
{
    /// <summary>Ray step past a solid that does not stop the updraft, world units.</summary>
    private const float skipPast = 0.01f;

    /// <summary>A move of the updraft's foot shorter than this, world units, is solver noise and measures nothing again.</summary>
    private const float stillMove = 0.001f;

    /// <summary>Reach of the updraft with nothing above it, world units (content; 0 leaves the updraft as built).</summary>
    public float FullReach;

    /// <summary>Length of the updraft's trigger from its foot up at scale 1, in its own units (content).</summary>
    public float BuiltLength;

    /// <summary>Room left between the updraft's top and the ground above it, world units (default 0.2).</summary>
    public float Gap = 0.2f;

    /// <summary>Shortest updraft, world units (default 0.5): a plate right under a ceiling still blows a little.</summary>
    public float MinReach = 0.5f;

    /// <summary>Layers of the ground that stops the updraft (content).</summary>
    public uint SolidMask;

    /// <summary>Tags of the ground that stops the updraft (content, e.g. "sol" and "rebond"); moving bodies never do.</summary>
    public string[] SolidTags = [];

    /// <summary>The updraft's reach since the last measure, world units; 0 before the first.</summary>
    public float Reach;

    private Vector3 measuredAt;

    protected override void FixedUpdate()
    {
        if (FullReach <= 0f || BuiltLength <= 0f || (Reach > 0f && Vector3.Distance(Transform.Position, measuredAt) < stillMove))
        {
            return;
        }

        measuredAt = Transform.Position;
        Reach = Math.Clamp(ClearHeight() - Gap, MathF.Min(MinReach, FullReach), FullReach);
        var parentScale = Transform.Parent?.LossyScale.Y ?? 1f;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(scale.X, Reach / (BuiltLength * parentScale), scale.Z);
    }

    /// <summary>Distance from the updraft's foot to the first ground above that stops it, or the full reach plus the gap.</summary>
    private float ClearHeight()
    {
        var up = Transform.Up;
        var origin = Transform.Position.Xy();
        var travelled = 0f;
        var limit = FullReach + Gap;
        while (travelled < limit && Runtime.Physics.Raycast(origin + (up * travelled), up, limit - travelled, SolidMask) is { } hit)
        {
            if (Stops(hit.Collider))
            {
                return travelled + hit.Distance;
            }

            travelled += hit.Distance + skipPast;
        }

        return limit;
    }

    private bool Stops(Collider2D solid) =>
        solid.AttachedRigidbody is not { BodyType: RigidbodyType2D.Dynamic } && Array.Exists(SolidTags, solid.CompareTag);
}
