using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// A placed effect that surges out and back once: each time its object is shown, its kinematic part waits, drives out
/// along <see cref="Axis"/> (in the object's frame as placed) by <see cref="Distance"/>, holds there, comes back, and
/// then the object puts itself away. Driven through the solver, the part shoves whatever stands in its way. The
/// pickaxe's rising rock and its piston's ram are two of these.
/// </summary>
public sealed class KinematicSurge : Component
{
    /// <summary>The part that moves (content): a kinematic rigid body on this object or under it.</summary>
    public Rigidbody2D? Body;

    /// <summary>Direction of the surge in this object's frame, a unit vector (content).</summary>
    public Vector2 Axis = Vector2.UnitX;

    /// <summary>Where the part rests along <see cref="Axis"/> from this object's origin before and after the surge, world units (content).</summary>
    public float From;

    /// <summary>How far it surges, world units (content).</summary>
    public float Distance = 1f;

    /// <summary>Steps shown before it moves, steps out, steps held out, steps back (content).</summary>
    public int DelaySteps;
    public int OutSteps = 1;
    public int HoldSteps;
    public int BackSteps = 1;

    /// <summary>Steps since the object was shown.</summary>
    public int count;

    private Vector2 anchor;
    private Vector2 axis;

    /// <summary>The object's origin as it was shown, where the surge is measured from, world units.</summary>
    public Vector2 Anchor => anchor;

    /// <summary>Steps from the showing to the putting away.</summary>
    public int TotalSteps => DelaySteps + OutSteps + HoldSteps + BackSteps;

    /// <summary>How far out along the axis the part is <paramref name="step"/> steps after the showing, world units from <see cref="From"/>.</summary>
    public float Reach(int step)
    {
        var s = step - DelaySteps;
        if (s <= 0)
        {
            return 0f;
        }

        if (s <= OutSteps)
        {
            return Distance * s / Math.Max(1, OutSteps);
        }

        s -= OutSteps + HoldSteps;
        return s <= 0 ? Distance : Distance * Math.Max(0f, 1f - ((float)s / Math.Max(1, BackSteps)));
    }

    protected override void OnEnable()
    {
        count = 0;
        var at = Transform.Position;
        anchor = new Vector2(at.X, at.Y);
        axis = GameMath.Rotate(Axis, Transform.Angle);
        if (Body is null)
        {
            return;
        }

        // At rest where it starts, however its last surge ended.
        Body.Transform.Position = new Vector3(anchor + (axis * From), 0f);
        Body.Velocity = Vector2.Zero;
        Body.AngularVelocity = 0f;
    }

    protected override void FixedUpdate()
    {
        count++;
        if (count > TotalSteps)
        {
            GameObject.SetActive(false);
            return;
        }

        Body?.MovePosition(anchor + (axis * (From + Reach(count))));
    }
}
