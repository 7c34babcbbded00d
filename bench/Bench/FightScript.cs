using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Bench;

/// <summary>
/// What both players do with their stick, step by step: the same 6-second cycle, the second player half a cycle
/// behind — a push toward the opponent, a let-go (which fires a charged thrust), two circles, a shorter push and a
/// pause with the stick let go. A push aims from the player's hand at the opponent's torso, so it depends on the
/// fight only through those two points.
/// </summary>
internal static class FightScript
{
    /// <summary>Steps per turn of a circle (60: 1.2 s); the second player circles the other way.</summary>
    private const int circleSteps = 60;

    /// <summary>The cycle, in physics steps (300 in all: 6 s at 50 steps a second).</summary>
    private static readonly (Move Move, int Steps)[] cycle =
    [
        (Move.Push, 90),
        (Move.LetGo, 15),
        (Move.Circle, 2 * circleSteps),
        (Move.Push, 45),
        (Move.LetGo, 30),
    ];

    private static readonly int cycleSteps = cycle.Sum(c => c.Steps);

    private enum Move
    {
        Push,
        Circle,
        LetGo,
    }

    /// <summary>A player's stick at <paramref name="step"/>: a full push (a unit vector, x right, y up), or zero for let go.</summary>
    public static Vector2 Aim(int step, bool second, Vector2 hand, Vector2 opponentTorso)
    {
        var t = (step + (second ? cycleSteps / 2 : 0)) % cycleSteps;
        foreach (var (move, steps) in cycle)
        {
            if (t < steps)
            {
                return move switch
                {
                    Move.Push => GameMath.Normalized(opponentTorso - hand),
                    Move.Circle => GameMath.Rotate(Vector2.UnitX, (second ? -360f : 360f) * t / circleSteps),
                    _ => Vector2.Zero,
                };
            }

            t -= steps;
        }

        throw new InvalidOperationException("a step past the cycle");
    }
}
