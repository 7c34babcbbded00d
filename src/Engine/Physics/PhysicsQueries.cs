using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using WobbleDuel.Engine.Mathematics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace WobbleDuel.Engine.Physics;

/// <summary>The world's point, circle and ray queries over the library's broad phase, after a sync.</summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld world;

    /// <summary>The ray callback, made once, and the state of the ray being cast: a query run every step allocates nothing.</summary>
    private readonly RayCastReportFixtureDelegate reportRay;
    private RaycastHit2D? rayHit;
    private uint rayMask;
    private float rayDistance;

    public PhysicsQueries(PhysicsWorld world)
    {
        this.world = world;
        reportRay = ReportRay;
    }

    /// <summary>
    /// The collider at a world point (triggers included) on the layers of <paramref name="layerMask"/>;
    /// where several overlap, the one whose object is nearest the viewer (lowest z) wins, then the newest.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point, uint layerMask = uint.MaxValue)
    {
        Collider2D? best = null;
        foreach (var c in OverlapPointAll(point, layerMask))
        {
            if (best is null || c.Transform.Position.Z < best.Transform.Position.Z
                || (c.Transform.Position.Z == best.Transform.Position.Z && c.PhysicsId > best.PhysicsId))
            {
                best = c;
            }
        }

        return best;
    }

    /// <summary>Every collider containing the world point.</summary>
    public List<Collider2D> OverlapPointAll(Vector2 point, uint layerMask = uint.MaxValue)
    {
        world.Sync();
        var found = new List<Collider2D>();
        var p = point.ToA();
        var box = new AABB(p - new AVector2(0.001f, 0.001f), p + new AVector2(0.001f, 0.001f));
        world.World.QueryAABB(
            fixture =>
            {
                if (fixture.Tag is Collider2D c && !found.Contains(c) && InMask(c, layerMask) && fixture.Body.Enabled && fixture.TestPoint(ref p))
                {
                    found.Add(c);
                }

                return true;
            },
            ref box);
        return found;
    }

    /// <summary>Colliders whose shapes come within <paramref name="radius"/> of <paramref name="center"/> (tested on their bounding boxes, then points).</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, uint layerMask = uint.MaxValue)
    {
        world.Sync();
        var found = new List<Collider2D>();
        var c0 = center.ToA();
        var box = new AABB(c0 - new AVector2(radius, radius), c0 + new AVector2(radius, radius));
        world.World.QueryAABB(
            fixture =>
            {
                if (fixture.Tag is Collider2D c && !found.Contains(c) && InMask(c, layerMask) && fixture.Body.Enabled)
                {
                    fixture.GetAABB(out var fb, 0);
                    var nearest = new Vector2(Math.Clamp(center.X, fb.LowerBound.X, fb.UpperBound.X), Math.Clamp(center.Y, fb.LowerBound.Y, fb.UpperBound.Y));
                    if (Vector2.DistanceSquared(nearest, center) <= radius * radius)
                    {
                        found.Add(c);
                    }
                }

                return true;
            },
            ref box);
        return found;
    }

    /// <summary>The nearest non-trigger collider along a ray, or null.</summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, uint layerMask = uint.MaxValue)
    {
        world.Sync();
        var dir = GameMath.Normalized(direction);
        if (dir == Vector2.Zero || distance <= 0f)
        {
            return null;
        }

        rayHit = null;
        rayMask = layerMask;
        rayDistance = distance;
        var end = origin + (dir * distance);
        world.World.RayCast(reportRay, origin.ToA(), end.ToA());
        var hit = rayHit;
        rayHit = null;
        return hit;
    }

    /// <summary>Keeps the nearest hit so far: the library clips the ray to each hit's fraction it is given back.</summary>
    private float ReportRay(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D c || fixture.IsSensor || !InMask(c, rayMask))
        {
            return -1f;
        }

        rayHit = new RaycastHit2D(c, point.ToN(), normal.ToN(), fraction * rayDistance);
        return fraction;
    }

    private static bool InMask(Collider2D c, uint mask) => (mask & (1u << c.GameObject.Layer)) != 0;
}
