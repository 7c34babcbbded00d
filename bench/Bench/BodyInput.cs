using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Bench;

/// <summary>What the solver reads of a body, as one step of <see cref="SolverInputLog"/> holds it.</summary>
internal readonly record struct BodyInput(
    AVector2 Position,
    float Rotation,
    AVector2 Velocity,
    float AngularVelocity,
    float LinearDamping,
    float AngularDamping,
    AVector2 Force,
    float Torque,
    bool IgnoreGravity,
    bool Awake,
    bool Enabled,
    bool FixedRotation,
    (float Mass, float InverseMass, float Inertia, float InverseInertia) MassData)
{
    public static BodyInput Of(Body b) => new(
        b.Position, b.Rotation, b.LinearVelocity, b.AngularVelocity, b.LinearDamping, b.AngularDamping,
        AetherFields.Force(b), AetherFields.Torque(b), b.IgnoreGravity, b.Awake, b.Enabled, b.FixedRotation,
        (AetherFields.Mass(b), AetherFields.InverseMass(b), AetherFields.Inertia(b), AetherFields.InverseInertia(b)));

    public bool Matches(Body b) => this == Of(b);

    /// <summary>Sets what differs, in an order that keeps each setter's side effects as the engine had them.</summary>
    public void ApplyTo(Body b)
    {
        if (b.Enabled != Enabled)
        {
            b.Enabled = Enabled;
        }

        // Freezing the rotation stops the spin and works the mass out again; the engine then puts its set mass back.
        if (b.FixedRotation != FixedRotation)
        {
            b.FixedRotation = FixedRotation;
        }

        if (b.Awake != Awake)
        {
            b.Awake = Awake;
        }

        // A teleport: the engine set a moved transform on the body.
        if (b.Position != Position || b.Rotation != Rotation)
        {
            var p = Position;
            b.SetTransform(ref p, Rotation);
        }

        if (b.LinearVelocity != Velocity)
        {
            b.LinearVelocity = Velocity;
        }

        if (b.AngularVelocity != AngularVelocity)
        {
            b.AngularVelocity = AngularVelocity;
        }

        if (b.LinearDamping != LinearDamping)
        {
            b.LinearDamping = LinearDamping;
        }

        if (b.AngularDamping != AngularDamping)
        {
            b.AngularDamping = AngularDamping;
        }

        if (b.IgnoreGravity != IgnoreGravity)
        {
            b.IgnoreGravity = IgnoreGravity;
        }

        (AetherFields.Mass(b), AetherFields.InverseMass(b), AetherFields.Inertia(b), AetherFields.InverseInertia(b)) = MassData;
        AetherFields.Force(b) = Force;
        AetherFields.Torque(b) = Torque;
    }
}
