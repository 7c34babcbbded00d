using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// What the two teleporters share: the fighter carry, and a step count that does not depend on the update order.
/// An object switched on by a weapon during a physics step may or may not be reached by that step's updates (only
/// once it has started, and only if it comes after the weapon), so the step that switched it on never counts.
/// </summary>
internal sealed class TeleportCarry
{
    private readonly FighterCarry carry = new();
    private long switchedOnIn = -1;

    public bool Holding => carry.Holding;

    /// <summary>The teleporter's object was switched on now.</summary>
    public void SwitchedOn(GameTime time) => switchedOnIn = time.InFixedStep ? time.StepCount : -1;

    /// <summary>True iff this physics step counts: it is not the one the object was switched on in.</summary>
    public bool Counts(GameTime time) => time.StepCount != switchedOnIn;

    public void Hold(GameObject root, CarrySkip skip) => carry.Hold(root, skip);

    /// <summary>
    /// Carries the held fighter so that its torso lands at <paramref name="own"/> + (own − torso) / <paramref name="leadDivisor"/>,
    /// stopping short of ground and walls by <paramref name="clearance"/>; returns own − torso as it was (z 0).
    /// </summary>
    public Vector3 CarryTo(PhysicsWorld physics, Vector3 own, Vector3 torso, float leadDivisor, float clearance)
    {
        var lead = new Vector2(own.X - torso.X, own.Y - torso.Y);
        var target = new Vector2(own.X, own.Y) + (lead / leadDivisor);
        var offset = target - new Vector2(torso.X, torso.Y);
        carry.MoveBy(CarryClearance.Limit(physics, carry.Bodies, offset, clearance));
        return new Vector3(lead, 0f);
    }

    /// <summary>The held parts get <paramref name="velocity"/> and their colliders back.</summary>
    public void Arrive(Vector2 velocity)
    {
        carry.SetVelocity(velocity);
        carry.Release();
    }

    public void Release() => carry.Release();
}
