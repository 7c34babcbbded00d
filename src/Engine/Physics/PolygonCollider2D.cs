/*
 * Turns an outline of points into convex Aether shapes for PhysicsWorld, which calls BuildShapes
 * on each rebuild and makes one fixture per returned shape.
 */
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace WobbleDuel.Engine.Physics;

/// <summary>A polygon in the object's local units; a concave outline is split into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points = [];

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, float radiusScale)
    {
        // Fewer than three points enclose no area, so no shape is returned.
        if (Points.Length < 3)
        {
            yield break;
        }

        var vertices = new Vertices(Points.Select(p => toBody(p + Offset).ToA()));
        // A mirrored scale can reverse the winding, and the convexity test and partition expect
        // counter-clockwise points.
        vertices.ForceCounterClockWise();
        var pieces = vertices.IsConvex() && vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [vertices]
            : Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit);
        foreach (var piece in pieces)
        {
            yield return new PolygonShape(piece, Density);
        }
    }
}
