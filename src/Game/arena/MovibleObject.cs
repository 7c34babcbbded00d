using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>A shuttle: pauses, moves along its first leg, then its second, and starts again.</summary>
public sealed class MovibleObject : Component
{
    public const int FirstLeg = 1;

    public const int SecondLeg = 2;

    public const int Pause = 3;

    /// <summary>Velocity of the first leg along the object's own axes, units per second (content).</summary>
    public Vector2 Moove1;

    /// <summary>Length of the first leg, physics steps (content).</summary>
    public int time1Max;

    /// <summary>Steps left in the first leg.</summary>
    public int time1Actual;

    /// <summary>Velocity of the second leg, units per second (content).</summary>
    public Vector2 Moove2;

    /// <summary>Length of the second leg, physics steps (content).</summary>
    public int time2Max;

    public int time2Actual;

    /// <summary>Length of the pause, physics steps (content); 0 still pauses one step.</summary>
    public int timePauseMax;

    public int timePauseActual;

    /// <summary>1 first leg, 2 second leg, 3 pause.</summary>
    public int state;

    private Rigidbody2D? body;

    protected override void Start()
    {
        timePauseActual = timePauseMax;
        state = Pause;
        time1Actual = time1Max;
        time2Actual = time2Max;
    }

    protected override void FixedUpdate()
    {
        switch (state)
        {
            case Pause:
                timePauseActual--;
                if (timePauseActual <= 0)
                {
                    state = FirstLeg;
                    time1Actual = time1Max;
                }

                break;
            case FirstLeg:
                if (Leg(ref time1Actual, Moove1))
                {
                    state = SecondLeg;
                    time2Actual = time2Max;
                }

                break;
            case SecondLeg:
                if (Leg(ref time2Actual, Moove2))
                {
                    state = Pause;
                    timePauseActual = timePauseMax;
                }

                break;
        }
    }

    /// <summary>One step of a leg; true when the leg is over.</summary>
    private bool Leg(ref int stepsLeft, Vector2 velocity)
    {
        stepsLeft--;
        var delta = Transform.TransformDirection(velocity * Time.FixedDeltaTime);
        body ??= GetComponent<Rigidbody2D>();
        if (body is { BodyType: RigidbodyType2D.Kinematic })
        {
            // Through the solver, so that whoever stands on the platform rides along instead of being shoved.
            body.MovePosition(body.Position + delta);
        }
        else
        {
            Transform.Position += new Vector3(delta, 0f);
        }

        return stepsLeft <= 0;
    }
}
