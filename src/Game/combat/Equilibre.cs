using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>Turns a body part back toward upright each physics step, unless it is limp.</summary>
public sealed class Equilibre : Component
{
    /// <summary>Turning speed per unit of the rotation quaternion's z, degrees per second.</summary>
    private const float uprightGain = -5000f;

    /// <summary>At or above this stun the part is limp.</summary>
    private const float limpThreshold = 1f;

    /// <summary>Stun wears off as (stun - 1) / this, per physics step.</summary>
    private const float stunDecay = 1.1f;

    public Rigidbody2D? rb2D;

    /// <summary>Turning speed applied in the next step, degrees per second.</summary>
    public float revSpeed = 50f;

    /// <summary>Limpness: at 1 or more the part is left to the physics engine.</summary>
    public float stun;

    public Rigidbody2D? rg;
    public Vector2 jump;
    public GameObject? Epel;
    public Equilibre? equil;

    /// <summary>The z of the part's rotation quaternion at the end of the last step (sine of half the tilt).</summary>
    public float rot;

    protected override void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        equil = this;
    }

    protected override void FixedUpdate()
    {
        if (stun >= limpThreshold)
        {
            stun = (stun - 1f) / stunDecay;
        }
        else
        {
            rb2D!.MoveRotation(rb2D.Rotation + (revSpeed * Time.FixedDeltaTime));
        }

        rot = Tilt().Z;
        revSpeed = rot * uprightGain;
    }

    /// <summary>
    /// The part's rotation with the quaternion's sign chosen so that w ≥ 0: a part that has spun a full turn
    /// must turn back the short way, not unwind the turn.
    /// </summary>
    private Quaternion Tilt()
    {
        var q = Transform.Rotation;
        return q.W < 0f ? Quaternion.Negate(q) : q;
    }
}
