using nkast.Aether.Physics2D.Collision.Shapes;

namespace WobbleDuel.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in the object's local units, scaled by the larger axis of its scale.</summary>
    public float Radius = 0.5f;

    internal override IEnumerable<Shape> BuildShapes(Func<System.Numerics.Vector2, System.Numerics.Vector2> toBody, float radiusScale)
    {
        yield return new CircleShape(Math.Max(0.001f, Radius * radiusScale), Density) { Position = toBody(Offset).ToA() };
    }
}
