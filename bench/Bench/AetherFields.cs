using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Bench;

/// <summary>What Aether keeps to itself of a body: the force and torque gathered for the coming step, and its mass as the solver reads it.</summary>
internal static class AetherFields
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_mass")]
    public static extern ref float Mass(Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_invMass")]
    public static extern ref float InverseMass(Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_inertia")]
    public static extern ref float Inertia(Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_invI")]
    public static extern ref float InverseInertia(Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_force")]
    public static extern ref AVector2 Force(Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_torque")]
    public static extern ref float Torque(Body body);
}
