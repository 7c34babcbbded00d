/*
 * Turns Points, each shifted by Offset and mapped into the body's frame, into one edge or chain
 * shape.
 */
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace WobbleDuel.Engine.Physics;

/// <summary>An open polyline (ground outlines, slopes) in the object's local units; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public Vector2[] Points = [];

    internal override IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, float radiusScale)
    {
        // A line needs two ends; with fewer points the collider yields no shape and touches
        // nothing.
        if (Points.Length < 2)
        {
            yield break;
        }

        if (Points.Length == 2)
        {
            yield return new EdgeShape(toBody(Points[0] + Offset).ToA(), toBody(Points[1] + Offset).ToA());
            yield break;
        }

        // The chain stays open: the last point is not joined to the first.
        yield return new ChainShape(new Vertices(Points.Select(p => toBody(p + Offset).ToA())));
    }
}
