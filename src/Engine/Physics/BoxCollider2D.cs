using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace WobbleDuel.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size = Vector2.One;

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
        vertices.ForceCounterClockWise();
        yield return new PolygonShape(vertices, Density);
    }
}
