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

    internal override bool Refit(System.Numerics.Vector2 bodyPosition, float bodyAngle, float radiusScale, nkast.Aether.Physics2D.Common.Vertices scratch)
    {
        if (Fixtures.Count != 1 || Fixtures[0].Shape is not CircleShape circle)
        {
            return false;
        }

        circle.Radius = Math.Max(0.001f, Radius * radiusScale);
        circle.Position = LocalToBody(Transform, bodyPosition, bodyAngle, Offset).ToA();
        return true;
    }
}
