using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.App.Simulation;

/// <summary>
/// The hand of a plain survival player: it sweeps the weapon to and fro across the way to the nearest opponent, lets
/// go now and then to fire the weapon's power at it, and rests its finger while no opponent is in play. Its choices
/// come from its own seeded random numbers, so a seed replays the same hand.
/// </summary>
internal sealed class SurvivalBot(int seed)
{
    /// <summary>Half the arc of a sweep, degrees (default 55), and its rate, radians per step (default 0.3: a sweep each 0.4 s).</summary>
    private const float sweepArc = 55f;
    private const float sweepRate = 0.3f;

    /// <summary>Steps of pushing between two releases, lower bound included, upper excluded (default 40 to 110).</summary>
    private const int minPushSteps = 40;
    private const int maxPushSteps = 110;

    /// <summary>Steps the finger stays lifted to fire the power (default 2).</summary>
    private const int releaseSteps = 2;

    private readonly Random random = new(seed);
    private int stepsToRelease = -1;
    private int liftedFor;
    private int sweepStep;

    /// <summary>
    /// This frame's finger for the player's steered hand at <paramref name="hand"/>: null lifts it, zero rests it on the
    /// disc's centre, a unit push drags it to the ring of full input.
    /// </summary>
    public Vector2? Next(Vector2 hand, Vector2? target)
    {
        if (target is not Vector2 at)
        {
            return Vector2.Zero;
        }

        if (liftedFor > 0)
        {
            liftedFor--;
            return null;
        }

        if (stepsToRelease < 0)
        {
            stepsToRelease = random.Next(minPushSteps, maxPushSteps);
        }
        else if (stepsToRelease-- == 0)
        {
            liftedFor = releaseSteps - 1;
            return null;
        }

        sweepStep++;
        var toward = GameMath.Normalized(at - hand);
        return GameMath.Rotate(toward, sweepArc * MathF.Sin(sweepStep * sweepRate));
    }
}
