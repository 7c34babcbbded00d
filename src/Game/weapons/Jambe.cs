using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// Steps one leg: the two legs of a fighter swing opposite ways and swap at ±45 degrees while the fighter or a
/// charged weapon pushes sideways, and the foot's hinge limits follow the push (or rest).
/// </summary>
/// <remarks>
/// Angles here are measured the way the stepping cycle needs them: turning the leg by +<see cref="revSpeed"/>
/// (state 2) makes its angle go negative. That is the opposite sense to <see cref="HingeJoint2D.JointAngle"/>, so
/// the leg's angle is read negated and the foot's limits are written mirrored.
/// </remarks>
public sealed class Jambe : Component
{
    /// <summary>Foot limits, degrees, while pushed one way or the other, and at rest in each state.</summary>
    public const float StepLimit = 90f;

    public const float RestLimit = 40f;

    /// <summary>Angle, degrees, at which the two legs swap their swing.</summary>
    public const float SwapAngle = 45f;

    /// <summary>Sideways push above which the foot limits follow it (0.1), and above which the legs swap (0.4).</summary>
    public const float MoveThreshold = 0.1f;

    public const float SwapThreshold = 0.4f;

    /// <summary>Steps after which a leg sends its twin to the other state when both swing the same way (3).</summary>
    public const int SplitAfter = 3;

    public JointMotor jambe1;
    public GameObject? jambe2;
    public Rigidbody2D? rb;
    public Jambe? autrejambe;

    /// <summary>This leg's angle this step, degrees.</summary>
    public float anglejambe;
    public float MaxSpeed;

    /// <summary>Swing sense: +1 in state 2, −1 in state 1.</summary>
    public float direction;
    public bool moove1;
    public float POWER;

    /// <summary>1 or 2: which way the leg swings; any other value leaves the leg still.</summary>
    public int state;
    public int time;
    public GameObject? DirectionBras;
    public PlayerDirection? BrasMove;

    /// <summary>Swing speed, degrees per second (content).</summary>
    public float revSpeed;
    public bool droitier;
    public GameObject? pied;

    /// <summary>Push of a charged weapon this step; only x is read.</summary>
    public Vector2 WeaponMoove;

    private HingeJoint2D? ownHinge;
    private HingeJoint2D? footHinge;

    protected override void Start()
    {
        autrejambe = jambe2!.GetComponent<Jambe>();
        BrasMove = DirectionBras!.GetComponent<PlayerDirection>();
        ownHinge = GetComponent<HingeJoint2D>();
        footHinge = pied!.GetComponent<HingeJoint2D>();
    }

    protected override void FixedUpdate()
    {
        var x = BrasMove!.direction.X;
        var m = WeaponMoove.X;

        var foot = footHinge!;
        var limits = FromHinge(foot.Limits);
        var changed = false;
        anglejambe = -ownHinge!.JointAngle;

        rb!.MoveRotation(rb.Rotation + (revSpeed * direction * Time.FixedDeltaTime));

        if (x > MoveThreshold || m > MoveThreshold)
        {
            limits = new JointLimits(0f, StepLimit);
            changed = true;
        }
        else if (x < -MoveThreshold || m < -MoveThreshold)
        {
            limits = new JointLimits(-StepLimit, 0f);
            changed = true;
        }

        if (x == 0f && m == 0f)
        {
            if (state == 1)
            {
                limits = new JointLimits(-RestLimit, 0f);
                changed = true;
            }
            else if (state == 2)
            {
                limits = new JointLimits(0f, RestLimit);
                changed = true;
            }
        }

        if (changed)
        {
            foot.Limits = FromHinge(limits);
            foot.Refresh();
        }

        var pushed = MathF.Abs(x) > SwapThreshold || MathF.Abs(m) > SwapThreshold;
        if (state == 2)
        {
            direction = 1f;
            time++;
            if (time >= SplitAfter && autrejambe!.state == 2)
            {
                autrejambe.state = 1;
            }

            if (pushed && anglejambe < -SwapAngle && autrejambe!.anglejambe > SwapAngle)
            {
                state = 1;
                time = 0;
            }
        }
        else if (state == 1)
        {
            direction = -1f;
            time++;
            if (time >= SplitAfter && autrejambe!.state == 1)
            {
                autrejambe.state = 2;
            }

            if (pushed && anglejambe > SwapAngle && autrejambe!.anglejambe < -SwapAngle)
            {
                state = 2;
                time = 0;
            }
        }
    }

    // Mirrors limits between the hinge's own sense and the stepping sense; the mapping is its own inverse.
    private static JointLimits FromHinge(JointLimits limits) => new(-limits.Max, -limits.Min);
}
