using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Bench;

/// <summary>
/// What both players do with their stick, step by step: the same 6-second cycle, the second player half a cycle
/// behind — a push toward the opponent, a let-go (which fires a charged thrust), two circles, a shorter push and a
/// pause with the stick let go. A push aims from the player's hand at the opponent's torso, so it depends on the
/// fight only through those two points. <see cref="PowerAim"/> is a cycle of its own for the weapon fights: a short
/// push and a let-go, over and over, so that a power fires each time it is ready again.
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

    /// <summary>The weapon fights' cycle (50 steps: 1 s): a push toward the opponent, then a let-go that fires.</summary>
    private static readonly (Move Move, int Steps)[] powerCycle =
    [
        (Move.Push, 35),
        (Move.LetGo, 15),
    ];

    private static readonly int cycleSteps = cycle.Sum(c => c.Steps);
    private static readonly int powerCycleSteps = powerCycle.Sum(c => c.Steps);

    /// <summary>A player's stick at a step, as <see cref="Aim"/> gives it.</summary>
    public delegate Vector2 Player(int step, bool second, Vector2 hand, Vector2 opponentTorso);

    private enum Move
    {
        Push,
        Circle,
        LetGo,
    }

    /// <summary>A player's stick at <paramref name="step"/>: a full push (a unit vector, x right, y up), or zero for let go.</summary>
    public static Vector2 Aim(int step, bool second, Vector2 hand, Vector2 opponentTorso) =>
        Play(cycle, cycleSteps, step, second, hand, opponentTorso);

    /// <summary>As <see cref="Aim"/>, on the weapon fights' push-and-let-go cycle.</summary>
    public static Vector2 PowerAim(int step, bool second, Vector2 hand, Vector2 opponentTorso) =>
        Play(powerCycle, powerCycleSteps, step, second, hand, opponentTorso);

    private static Vector2 Play((Move Move, int Steps)[] moves, int length, int step, bool second, Vector2 hand, Vector2 opponentTorso)
    {
        var t = (step + (second ? length / 2 : 0)) % length;
        foreach (var (move, steps) in moves)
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
