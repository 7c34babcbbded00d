using System.Numerics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Shortens a carry so that no part of the fighter is put into the ground or through a wall: the fighter keeps its
/// shape on the way, so each held body is swept along the same offset and the nearest ground it would meet decides.
/// A teleport aimed at a floor or past the arena's bounds stops in front of them instead of burying the fighter (it
/// could stay stuck there, or drop out of the arena where no round-end zone waits).
/// </summary>
public static class CarryClearance
{
    private const uint groundMask = 1u << Layers.Ground;

    /// <summary>
    /// <paramref name="offset"/>, cut short where any of <paramref name="bodies"/> would come nearer than
    /// <paramref name="clearance"/> (world units) to ground along it; zero when a body already stands that close.
    /// </summary>
    public static Vector2 Limit(PhysicsWorld physics, IReadOnlyList<Rigidbody2D> bodies, Vector2 offset, float clearance)
    {
        var length = offset.Length();
        if (!(length > 0f) || !float.IsFinite(length))
        {
            return offset;
        }

        physics.Sync();
        var direction = offset / length;
        var allowed = length;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsDestroyed || !body.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            if (physics.Raycast(body.WorldCenterOfMass, direction, length + clearance, groundMask) is { } hit)
            {
                allowed = MathF.Min(allowed, MathF.Max(0f, hit.Distance - clearance));
            }
        }

        return direction * allowed;
    }
}
