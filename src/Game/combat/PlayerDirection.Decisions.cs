namespace WobbleDuel.Game;

/// <summary>The computer opponent's decisions, taken every half second by a computer-controlled controller.</summary>
public sealed partial class PlayerDirection
{
    /// <summary>Deviation that tilts the aim almost straight up (jump) or down (shield); far beyond the unit aim.</summary>
    private const float steepDeviation = 30f;

    /// <summary>What a fighter's decision does until the next one.</summary>
    internal enum AiDecision
    {
        Seek,
        Wander,
        Shield,
        Jump,
        Idle,
    }

    /// <summary>The decision routine, run every 0.5 s while computer-controlled.</summary>
    public void lul()
    {
        if (!IsHuman)
        {
            DecideAsSurvivalOpponent();
            return;
        }

        AdjustWeightsToLevel();
        var decision = Choose(Runtime.Random.Range(0, DecisionTotal()));
        PauseCherche = 1f;
        ability = 1f;
        switch (decision)
        {
            case AiDecision.Seek:
                Devx = 0f;
                Devy = 0f;
                break;
            case AiDecision.Wander:
                Devx = Runtime.Random.Range(-1f, 1f);
                Devy = Runtime.Random.Range(-1f, 1f);
                PauseCherche = 0f;
                break;
            case AiDecision.Shield:
                Devy = -steepDeviation;
                break;
            case AiDecision.Jump:
                Devy = steepDeviation;
                break;
            default:
                PauseCherche = 0f;
                break;
        }

        if (ReleasesPower(decision, Runtime.Random.Range(0, 100)))
        {
            // One step of zero aim: the weapon takes it as letting go of the stick.
            ability = 0f;
        }
    }

    /// <summary>The decision weights as the controller holds them now.</summary>
    private ComputerWeights Weights => new(R_Cherche, R_Random, R_Shield, R_Jump, R_Rienfaire, R_Ability);

    /// <summary>Sets the decision weights from <see cref="Level"/>.</summary>
    internal void ComputeDecisionWeights() => HoldWeights(ComputerWeights.ForLevel(Level));

    internal void AdjustWeightsToLevel() => HoldWeights(Weights.AdjustedTo(Level));

    internal int DecisionTotal() => Weights.Total;

    /// <summary>The decision for the draw <paramref name="a"/> in [0, <see cref="DecisionTotal"/>).</summary>
    internal AiDecision Choose(int a) => Weights.Choose(a);

    /// <summary>Whether a decision with the draw <paramref name="b"/> in [0, 100) lets go of the weapon's power.</summary>
    internal bool ReleasesPower(AiDecision decision, int b) => Weights.Releases(decision, b);

    private void HoldWeights(ComputerWeights weights)
    {
        R_Cherche = weights.Seek;
        R_Random = weights.Wander;
        R_Shield = weights.Shield;
        R_Jump = weights.Jump;
        R_Ability = weights.Release;
        R_Rienfaire = weights.Idle;
    }

    /// <summary>The survival opponents' own decision; supplied with their life component.</summary>
    partial void DecideAsSurvivalOpponent();
}
