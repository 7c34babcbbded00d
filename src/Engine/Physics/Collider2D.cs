using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// A collision shape. It joins the nearest rigid body on its object or above; with none it is static.
/// The shape follows the object's scale and its place relative to that body.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Offset of the shape in the object's local units.</summary>
    public Vector2 Offset;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger;

    /// <summary>An effector on this object acts on what overlaps this (trigger) collider.</summary>
    public bool UsedByEffector;

    /// <summary>Friction coefficient.</summary>
    public float Friction = 0.4f;

    /// <summary>Restitution, 0 (dead) to 1 (elastic).</summary>
    public float Bounciness;

    /// <summary>Density for bodies whose mass is computed, kg per square unit.</summary>
    public float Density = 1f;

    /// <summary>
    /// For a static collider rescaled every frame or step (a button of a layer riding a zooming camera, a growing
    /// solid) or resized through <see cref="Refresh"/> every step (a shrinking ring): a new scale or size refits its
    /// shapes in place instead of building a new body and fixture. It keeps its contacts, so their calls come in the
    /// library's order rather than after a rebuild's; the arena's colliders, whose calls play the fight, are rebuilt
    /// as always.
    /// </summary>
    public bool RefitOnRescale;

    internal List<Fixture> Fixtures { get; } = [];

    internal int PhysicsId { get; set; }

    internal Body? OwnStaticBody { get; set; }

    internal bool ShapeDirty { get; set; } = true;

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody { get; internal set; }

    /// <summary>True iff the world point lies inside this collider.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Runtime.Physics.Sync();
        var p = point.ToA();
        foreach (var f in Fixtures)
        {
            if (f.TestPoint(ref p))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Rebuilds the shape after a change of size, offset or points.</summary>
    public void Refresh()
    {
        ShapeDirty = true;
        if (GameObject.Runtime is { } runtime)
        {
            runtime.Physics.ReshapeCollider(this);
        }
    }

    protected override void Awake() => Runtime.Physics.Register(this);

    protected override void OnEnable() => Runtime.Physics.SetEnabled(this, true);

    protected override void OnDisable() => Runtime.Physics.SetEnabled(this, false);

    protected override void OnDestroy() => Runtime.Physics.Unregister(this);

    /// <summary>False iff the collider, at this scale, has no area to build (a circle of radius zero or less): it then gets no shape and meets nothing.</summary>
    internal virtual bool HasArea(float radiusScale) => true;

    /// <summary>The shapes in the body's frame: <paramref name="toBody"/> maps this object's local points there.</summary>
    internal abstract IEnumerable<Shape> BuildShapes(Func<Vector2, Vector2> toBody, float radiusScale);

    /// <summary>
    /// Fits the fixtures built earlier to a new scale, in place, for a collider on a static body of its own at
    /// <paramref name="bodyPosition"/> and <paramref name="bodyAngle"/> (degrees); the same shapes a rebuild would
    /// make, without a new body or fixture. False when the shape cannot be refitted so: then it is rebuilt.
    /// </summary>
    internal virtual bool Refit(Vector2 bodyPosition, float bodyAngle, float radiusScale, nkast.Aether.Physics2D.Common.Vertices scratch) => false;

    internal static Vector2 LocalToBody(Transform shapeOwner, Vector2 bodyPosition, float bodyAngle, Vector2 local)
    {
        var world = shapeOwner.TransformPoint(new Vector3(local, 0f)).Xy();
        return GameMath.Rotate(world - bodyPosition, -bodyAngle);
    }
}
