namespace WobbleDuel.Content.Simulation;

/// <summary>
/// The computer opponent's decision weights for a level, after its level adjustment: the same numbers the right
/// fighter's controller draws from, so that a bot can play the left fighter by the same rules.
/// </summary>
public readonly record struct ComputerWeights(int Seek, int Wander, int Shield, int Jump, int Idle, int Release)
{
    public int Total => Seek + Wander + Shield + Jump + Idle;

    public static ComputerWeights For(int level)
    {
        var l = level;
        var release = (l * l) + 15;
        var shield = (4 * l) + 3;
        if (l <= 3)
        {
            release = 1;
            shield = 1;
        }
        else if (l <= 6)
        {
            shield = 1;
        }

        return new ComputerWeights((10 * l) + 5, 27 - (3 * l), shield, 2 * l, 4 * (9 - l), release);
    }

    /// <summary>The decision for a draw in [0, <see cref="Total"/>): each bound is inclusive, so seek covers one value more than its weight.</summary>
    public ComputerDecision Choose(int draw)
    {
        var bound = Seek;
        if (draw <= bound)
        {
            return ComputerDecision.Seek;
        }

        bound += Wander;
        if (draw <= bound)
        {
            return ComputerDecision.Wander;
        }

        bound += Shield;
        if (draw <= bound)
        {
            return ComputerDecision.Shield;
        }

        bound += Jump;
        return draw <= bound ? ComputerDecision.Jump : ComputerDecision.Idle;
    }

    /// <summary>Whether a seek with the draw <paramref name="draw"/> in [0, 100) lets go of the power.</summary>
    public bool Releases(ComputerDecision decision, int draw) => decision == ComputerDecision.Seek && draw <= Release;
}
