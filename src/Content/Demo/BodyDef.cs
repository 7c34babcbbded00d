using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Demo;

/// <summary>A body of a <see cref="PhysicsLayout"/>: a rigid body with its colliders, or static colliders when <see cref="Type"/> is static.</summary>
public sealed record BodyDef
{
    /// <summary>The scene object's name; unique within a layout.</summary>
    public required string Name { get; init; }

    /// <summary>Static means colliders with no rigid body (default).</summary>
    public RigidbodyType2D Type { get; init; } = RigidbodyType2D.Static;

    /// <summary>World position of the body's origin, units.</summary>
    public Vector2 Position { get; init; }

    /// <summary>World rotation, degrees counter-clockwise.</summary>
    public float Angle { get; init; }

    public required IReadOnlyList<ShapeDef> Shapes { get; init; }

    /// <summary>Collision layer 0..31.</summary>
    public int Layer { get; init; }

    /// <summary>Mass, kilograms; 0 takes it from the shapes' density.</summary>
    public float Mass { get; init; }

    /// <summary>Kilograms per square unit.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>Friction coefficient.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>Restitution 0..1.</summary>
    public float Bounciness { get; init; }

    public bool IsTrigger { get; init; }

    public bool UsedByEffector { get; init; }

    /// <summary>Linear drag, 1/s.</summary>
    public float LinearDrag { get; init; }

    /// <summary>Angular drag, 1/s.</summary>
    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>Multiplier of world gravity.</summary>
    public float GravityScale { get; init; } = 1f;
}
