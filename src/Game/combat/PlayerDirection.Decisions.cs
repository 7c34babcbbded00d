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

    /// <summary>Sets the decision weights from <see cref="Level"/>.</summary>
    internal void ComputeDecisionWeights()
    {
        var l = Level;
        R_Cherche = (10 * l) + 5;
        R_Random = 27 - (3 * l);
        R_Shield = (4 * l) + 3;
        R_Jump = 2 * l;
        R_Ability = (l * l) + 15;
        R_Rienfaire = 4 * (9 - l);
    }

    /// <summary>Weak levels never release their power on purpose and hardly shield; middle levels hardly shield.</summary>
    internal void AdjustWeightsToLevel()
    {
        if (Level <= 3)
        {
            R_Ability = 1;
            R_Shield = 1;
        }
        else if (Level <= 6)
        {
            R_Shield = 1;
        }
    }

    internal int DecisionTotal() => R_Cherche + R_Random + R_Shield + R_Jump + R_Rienfaire;

    /// <summary>The decision for the draw <paramref name="a"/> in [0, <see cref="DecisionTotal"/>).</summary>
    internal AiDecision Choose(int a)
    {
        var bound = R_Cherche;
        if (a <= bound)
        {
            return AiDecision.Seek;
        }

        bound += R_Random;
        if (a <= bound)
        {
            return AiDecision.Wander;
        }

        bound += R_Shield;
        if (a <= bound)
        {
            return AiDecision.Shield;
        }

        bound += R_Jump;
        return a <= bound ? AiDecision.Jump : AiDecision.Idle;
    }

    /// <summary>Whether a decision with the draw <paramref name="b"/> in [0, 100) lets go of the weapon's power.</summary>
    internal bool ReleasesPower(AiDecision decision, int b) => decision == AiDecision.Seek && b <= R_Ability;

    /// <summary>The survival opponents' own decision; supplied with their life component.</summary>
    partial void DecideAsSurvivalOpponent();
}
