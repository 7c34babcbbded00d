using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

// The content and the dagger know it by this name.
#pragma warning disable CS8981
/// <summary>
/// The quick teleporter on the dagger's thrown blade: from the first step after its object is switched on the fighter
/// is intangible, on the 8th it is carried past the blade (to the blade plus half the blade's lead over the torso),
/// and on the 15th it gets its colliders back and its arrival speed, and the object switches itself off. The blade
/// itself, named "Slice Teleportation", keeps its colliders throughout.
/// </summary>
public sealed class teleportKnife : Component
{
    /// <summary>The step (counted from the switch-on) that makes the fighter intangible (1), carries it (8), gives it back (15).</summary>
    public const int IntangibleAt = 1;
    public const int CarriedAt = 8;
    public const int RestoredFrom = 15;

    /// <summary>The torso lands at own position + <see cref="DistanceToTeleport"/> / this (2).</summary>
    public const float LeadDivisor = 2f;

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

    /// <summary>True while the fighter is held intangible by this blade.</summary>
    public bool Carrying => carry.Holding;

    protected override void OnEnable()
    {
        time = 0;
        carry.SwitchedOn(Time);
    }

    /// <summary>Switched off before the sequence ended (the weapon put away, the round reloaded): the fighter gets its colliders back now.</summary>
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
            carry.Hold(PointToChange!, CarrySkip.SliceTeleportation);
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
