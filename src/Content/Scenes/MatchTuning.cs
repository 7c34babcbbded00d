using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>The content values of match start (`GameBegin`).</summary>
public static class MatchTuning
{
    /// <summary>Start delay, physics steps (`count`): both fighters are held for the first 49 steps (about a second) of a round.</summary>
    public const int StartDelay = 50;

    /// <summary>Lowest arena index of the random draw outside survival (`minMap`).</summary>
    public const int LowestRandomArena = 0;

    /// <summary>The arena asked for in survival (`MapSelection`): the survival arena.</summary>
    public const int SurvivalArena = GameBegin.SurvivalArena;
}
