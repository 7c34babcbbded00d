using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

// The content knows it by this all-lowercase name.
#pragma warning disable CS8981
/// <summary>
/// The slow teleporter a weapon switches on with its object (a teleport shot, a teleportation mark): 33 steps after
/// the switch-on the fighter goes intangible, on the 34th it is carried to the object (plus a tenth of the object's
/// lead over the torso), and from the 35th it gets its colliders back and its arrival speed, and the object switches
/// itself off. Parts with their own lifetime (<see cref="DestroyInTime"/>, such as a projectile the fighter holds)
/// are left alone.
/// </summary>
public sealed class teleport : Component
{
    /// <summary>The step (counted from the switch-on) that makes the fighter intangible (33), carries it (34), gives it back (35).</summary>
    public const int IntangibleAt = 33;
    public const int CarriedAt = 34;
    public const int RestoredFrom = 35;

    /// <summary>The torso lands at own position + <see cref="DistanceToTeleport"/> / this (10).</summary>
    public const float LeadDivisor = 10f;

    /// <summary>The arrival speed is (<see cref="xVeloce"/>, <see cref="yVeloce"/>) / this (1.1).</summary>
    public const float VelocityDivisor = 1.1f;

    /// <summary>The fighter's torso (content).</summary>
    public GameObject? Corps;

    /// <summary>The fighter's root: every collider and body under it is carried (content).</summary>
    public GameObject? PointToChange;

    /// <summary>Own position minus the torso's, taken when the fighter is carried (z stays 0).</summary>
    public Vector3 DistanceToTeleport;

    /// <summary>Speed given to every carried part on arrival, before the division (content; 0: it arrives at rest).</summary>
    public float xVeloce;
    public float yVeloce;

    /// <summary>Physics steps since the object was switched on.</summary>
    public int time;
    public float distance;

    /// <summary>World units every carried part keeps from the ground and the walls it would otherwise be put into (content).</summary>
    public float Clearance;

    private readonly TeleportCarry carry = new();

    /// <summary>True while the fighter is held intangible by this object.</summary>
    public bool Carrying => carry.Holding;

    protected override void OnEnable()
    {
        time = 0;
        carry.SwitchedOn(Time);
    }

    /// <summary>Switched off mid-carry (the round reloaded, the content put it away): the fighter gets its colliders back now.</summary>
    protected override void OnDisable()
    {
        time = 0;
        carry.Release();
    }

    protected override void FixedUpdate()
    {
        if (!carry.Counts(Time))
        {
            return;
        }

        time++;
        if (time == IntangibleAt)
        {
            carry.Hold(PointToChange!, CarrySkip.Timed);
        }

        if (time == CarriedAt)
        {
            DistanceToTeleport = carry.CarryTo(Runtime.Physics, Transform.Position, Corps!.Transform.Position, LeadDivisor, Clearance);
        }

        if (time >= RestoredFrom)
        {
            carry.Arrive(new Vector2(xVeloce, yVeloce) / VelocityDivisor);
            GameObject.SetActive(false);
        }
    }
}
#pragma warning restore CS8981
