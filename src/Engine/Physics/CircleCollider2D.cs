using nkast.Aether.Physics2D.Collision.Shapes;

namespace WobbleDuel.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Smallest radius built, world units: a positive radius below it is built this size.</summary>
    internal const float MinRadius = 0.001f;

    /// <summary>
    /// Radius in the object's local units, scaled by the larger axis of its scale. A radius (or scale) of zero or
    /// less, or one that is not a number, gives no shape at all: the collider meets nothing until
    /// <see cref="Collider2D.Refresh"/> gives it a positive radius again.
    /// </summary>
    public float Radius = 0.5f;

    internal override bool HasArea(float radiusScale) => WorldRadius(radiusScale) > 0f;

    internal override IEnumerable<Shape> BuildShapes(Func<System.Numerics.Vector2, System.Numerics.Vector2> toBody, float radiusScale)
    {
        if (!HasArea(radiusScale))
        {
            yield break;
        }

        yield return new CircleShape(WorldRadius(radiusScale), Density) { Position = toBody(Offset).ToA() };
    }

    internal override bool Refit(System.Numerics.Vector2 bodyPosition, float bodyAngle, float radiusScale, nkast.Aether.Physics2D.Common.Vertices scratch)
    {
        if (!HasArea(radiusScale) || Fixtures.Count != 1 || Fixtures[0].Shape is not CircleShape circle)
        {
            return false;
        }

        circle.Radius = WorldRadius(radiusScale);
        circle.Position = LocalToBody(Transform, bodyPosition, bodyAngle, Offset).ToA();
        return true;
    }

    /// <summary>The radius built, or 0 when there is none to build (zero, negative, infinite or not a number).</summary>
    private float WorldRadius(float radiusScale)
    {
        var r = Radius * radiusScale;
        return r > 0f && float.IsFinite(r) ? Math.Max(MinRadius, r) : 0f;
    }
}
