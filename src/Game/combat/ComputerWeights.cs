namespace WobbleDuel.Game;

/// <summary>
/// The computer opponent's decision weights (seek, wander, shield, jump, do nothing) and its chance in hundredths
/// of letting go of the power on a seek. One pure rule for every computer-controlled fighter.
/// </summary>
internal readonly record struct ComputerWeights(int Seek, int Wander, int Shield, int Jump, int Idle, int Release)
{
    public int Total => Seek + Wander + Shield + Jump + Idle;

    /// <summary>The weights a controller takes at <paramref name="level"/> when it starts.</summary>
    public static ComputerWeights ForLevel(int level) =>
        new((10 * level) + 5, 27 - (3 * level), (4 * level) + 3, 2 * level, 4 * (9 - level), (level * level) + 15);

    /// <summary>Weak levels never release their power on purpose and hardly shield; middle levels hardly shield.</summary>
    public ComputerWeights AdjustedTo(int level) => level switch
    {
        <= 3 => this with { Release = 1, Shield = 1 },
        <= 6 => this with { Shield = 1 },
        _ => this,
    };

    /// <summary>The decision for a draw in [0, <see cref="Total"/>): each bound is inclusive, so seek covers one value more than its weight.</summary>
    public PlayerDirection.AiDecision Choose(int draw)
    {
        var bound = Seek;
        if (draw <= bound)
        {
            return PlayerDirection.AiDecision.Seek;
        }

        bound += Wander;
        if (draw <= bound)
        {
            return PlayerDirection.AiDecision.Wander;
        }

        bound += Shield;
        if (draw <= bound)
        {
            return PlayerDirection.AiDecision.Shield;
        }

        bound += Jump;
        return draw <= bound ? PlayerDirection.AiDecision.Jump : PlayerDirection.AiDecision.Idle;
    }

    /// <summary>Whether <paramref name="decision"/> with the draw <paramref name="draw"/> in [0, 100) lets go of the power.</summary>
    public bool Releases(PlayerDirection.AiDecision decision, int draw) => decision == PlayerDirection.AiDecision.Seek && draw <= Release;
}
