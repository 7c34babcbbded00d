using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.App.Simulation;

/// <summary>
/// A plain player of the left fighter: it pushes its stick toward the opponent (straight or swinging the weapon up
/// and down), mostly lets go afterwards to fire the armed power, and now and then rests its finger, lifts it, or
/// holds the stick up or down to charge the jump or the shield. Every choice is drawn from its own seeded random
/// numbers, so a seed replays the same hand.
/// </summary>
internal sealed class ScriptedBot(int seed)
{
    /// <summary>Chance that a push or swing is followed by letting go (default 0.7).</summary>
    private const double releaseAfterPush = 0.7;

    /// <summary>Weights of the next move when no release follows: push, swing, rest, lift, jump, shield.</summary>
    private static readonly (Move Move, int Weight)[] moves =
    [
        (Move.Push, 45),
        (Move.Swing, 20),
        (Move.Rest, 12),
        (Move.Lift, 10),
        (Move.Jump, 6),
        (Move.Shield, 7),
    ];

    /// <summary>Physics steps each move lasts, lower bound included, upper excluded.</summary>
    private static readonly Dictionary<Move, (int Min, int Max)> durations = new()
    {
        [Move.Push] = (15, 60),
        [Move.Swing] = (20, 60),
        [Move.Rest] = (10, 40),
        [Move.Lift] = (5, 30),
        [Move.Release] = (1, 4),

        // The jump and the shield charge over 45 steps of holding.
        [Move.Jump] = (50, 60),
        [Move.Shield] = (50, 60),
    };

    /// <summary>Largest upward or downward tilt added to a push, in units of the unit aim (default 0.6 up, 0.3 down).</summary>
    private const float maxTiltUp = 0.6f;
    private const float maxTiltDown = 0.3f;

    /// <summary>Half the arc of a swing, degrees (default 70), and its rate, radians per step (default 0.25).</summary>
    private const float swingArc = 70f;
    private const float swingRate = 0.25f;

    private readonly Random random = new(seed);
    private Move move = Move.Rest;
    private int stepsLeft;
    private int stepsIn;
    private float tilt;

    private enum Move
    {
        Push,
        Swing,
        Rest,
        Lift,
        Release,
        Jump,
        Shield,
    }

    /// <summary>
    /// This frame's finger: null lifts it (which fires an armed power), zero keeps it still on the disc's centre (the
    /// arm stands), and a push of length up to 1 drags it out that way (1 reaches the ring of full input).
    /// </summary>
    public Vector2? Next(FightView view)
    {
        if (stepsLeft <= 0)
        {
            Choose();
        }

        stepsLeft--;
        stepsIn++;
        var toward = GameMath.Normalized(view.Target - view.Hand);
        return move switch
        {
            Move.Push => GameMath.Normalized(toward + new Vector2(0f, tilt)),
            Move.Swing => GameMath.Rotate(toward, swingArc * MathF.Sin(stepsIn * swingRate)),
            Move.Rest => Vector2.Zero,
            Move.Jump => Vector2.UnitY,
            Move.Shield => -Vector2.UnitY,
            _ => null,
        };
    }

    /// <summary>A new round begins: forget the last one's plan.</summary>
    public void NewRound()
    {
        move = Move.Rest;
        stepsLeft = 0;
    }

    private void Choose()
    {
        var pushed = move is Move.Push or Move.Swing;
        move = pushed && random.NextDouble() < releaseAfterPush ? Move.Release : Draw();
        var (min, max) = durations[move];
        stepsLeft = random.Next(min, max);
        stepsIn = 0;
        tilt = (random.NextSingle() * (maxTiltUp + maxTiltDown)) - maxTiltDown;
    }

    private Move Draw()
    {
        var total = moves.Sum(m => m.Weight);
        var draw = random.Next(0, total);
        foreach (var (candidate, weight) in moves)
        {
            if (draw < weight)
            {
                return candidate;
            }

            draw -= weight;
        }

        return Move.Push;
    }
}
