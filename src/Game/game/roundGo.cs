using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the fight scene knows the decoration by this name
/// <summary>A decoration of the fight scene that starts spinning after a fixed delay, one way or the other at random.</summary>
public sealed class roundGo : Component
{
    /// <summary>The first physics step on which it turns (151: still for the first 150).</summary>
    public const int FirstTurningStep = 151;

    /// <summary>Degrees turned per physics step (content); reversed on four draws in ten.</summary>
    public float turnSpeed;

    /// <summary>Physics steps since it started.</summary>
    public int time;

    /// <summary>The draw, −5 to 4, that set the direction: above 0 reverses it.</summary>
    public int sens;

    protected override void Start()
    {
        sens = Runtime.Random.Range(-5, 5);
        if (sens > 0)
        {
            turnSpeed = -turnSpeed;
        }
    }

    protected override void FixedUpdate()
    {
        time++;
        if (time >= FirstTurningStep)
        {
            Transform.LocalAngle += turnSpeed;
        }
    }
}
#pragma warning restore CS8981
