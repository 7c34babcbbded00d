using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace WobbleDuel.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Shortest side refitted in place, world units; the library merges corners closer than a hundredth or so.</summary>
    private const float MinSide = 0.05f;

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, float radiusScale)
    {
        var h = Size / 2f;
        var corners = new[]
        {
            Offset + new Vector2(-h.X, -h.Y),
            Offset + new Vector2(h.X, -h.Y),
            Offset + new Vector2(h.X, h.Y),
            Offset + new Vector2(-h.X, h.Y),
        };
        var vertices = new Vertices(corners.Select(c => toBody(c).ToA()));
        // A mapping that mirrors one axis would leave the corners clockwise, so the winding is
        // restored before the polygon is made.
        vertices.ForceCounterClockWise();
        yield return new PolygonShape(vertices, Density);
    }

    /// <summary>
    /// The box's four corners written into its polygon as the library's own polygon set-up orders them (from the
    /// rightmost corner, the lower of two, counter-clockwise), with the edge normals it would compute.
    /// </summary>
    internal override bool Refit(Vector2 bodyPosition, float bodyAngle, float radiusScale, Vertices scratch)
    {
        if (Fixtures.Count != 1 || Fixtures[0].Shape is not PolygonShape polygon || polygon.Vertices.Count != 4)
        {
            return false;
        }

        var h = Size / 2f;
        scratch.Clear();
        scratch.Add(LocalToBody(Transform, bodyPosition, bodyAngle, Offset + new Vector2(-h.X, -h.Y)).ToA());
        scratch.Add(LocalToBody(Transform, bodyPosition, bodyAngle, Offset + new Vector2(h.X, -h.Y)).ToA());
        scratch.Add(LocalToBody(Transform, bodyPosition, bodyAngle, Offset + new Vector2(h.X, h.Y)).ToA());
        scratch.Add(LocalToBody(Transform, bodyPosition, bodyAngle, Offset + new Vector2(-h.X, h.Y)).ToA());
        scratch.ForceCounterClockWise();
        var first = 0;
        for (var i = 1; i < 4; i++)
        {
            if (scratch[i].X > scratch[first].X || (scratch[i].X == scratch[first].X && scratch[i].Y < scratch[first].Y))
            {
                first = i;
            }
        }

        for (var i = 0; i < 4; i++)
        {
            // A side too short for the library keeps fewer corners: leave that to a rebuild.
            var edge = scratch[(first + i + 1) % 4] - scratch[(first + i) % 4];
            if (edge.LengthSquared() < MinSide * MinSide)
            {
                return false;
            }
        }

        for (var i = 0; i < 4; i++)
        {
            var from = scratch[(first + i) % 4];
            var edge = scratch[(first + i + 1) % 4] - from;
            var normal = new nkast.Aether.Physics2D.Common.Vector2(edge.Y, -edge.X);
            normal.Normalize();
            polygon.Vertices[i] = from;
            polygon.Normals[i] = normal;
        }

        // Setting the density recomputes the polygon's mass data from its new corners.
        polygon.Density = polygon.Density;
        return true;
    }
}
