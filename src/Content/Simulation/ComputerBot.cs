using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Simulation;

/// <summary>
/// Plays the left fighter by the computer opponent's rules, through its joystick: every half second it draws a
/// decision with the level's weights, and in between it steers at the right fighter's body plus the decision's
/// deviation. What a finger cannot copy exactly: a pausing computer still aims its weapon while its arm stands,
/// whereas the finger rests on the disc's centre (no aim); and its one-step release is a lift and a new press.
/// </summary>
internal sealed class ComputerBot(int level, int seed) : ILeftBot
{
    /// <summary>Physics steps between decisions (25: 0.5 s), the first one coming as long after the round's start.</summary>
    private const int decisionSteps = 25;

    /// <summary>Deviation that tilts the aim almost straight up (jump) or down (shield).</summary>
    private const float steepDeviation = 30f;

    private readonly ComputerWeights weights = ComputerWeights.For(level);
    private readonly Random random = new(seed);
    private Vector2 deviation;
    private bool paused;
    private bool releaseNow;

    public Vector2? Next(FightView view)
    {
        if (view.Step > 0 && view.Step % decisionSteps == 0)
        {
            Decide();
        }

        if (releaseNow)
        {
            releaseNow = false;
            return null;
        }

        if (paused)
        {
            return Vector2.Zero;
        }

        var toTarget = GameMath.Normalized(view.Target - view.Hand);
        return GameMath.Normalized(toTarget + deviation);
    }

    public void NewRound()
    {
        deviation = Vector2.Zero;
        paused = false;
        releaseNow = false;
    }

    private void Decide()
    {
        var decision = weights.Choose(random.Next(0, weights.Total));
        paused = false;
        switch (decision)
        {
            case ComputerDecision.Seek:
                deviation = Vector2.Zero;
                break;
            case ComputerDecision.Wander:
                deviation = new Vector2(Uniform(), Uniform());
                paused = true;
                break;
            case ComputerDecision.Shield:
                deviation.Y = -steepDeviation;
                break;
            case ComputerDecision.Jump:
                deviation.Y = steepDeviation;
                break;
            default:
                paused = true;
                break;
        }

        releaseNow = weights.Releases(decision, random.Next(0, 100));
    }

    /// <summary>A float in [−1, 1].</summary>
    private float Uniform() => (random.NextSingle() * 2f) - 1f;
}
