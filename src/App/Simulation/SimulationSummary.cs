namespace WobbleDuel.App.Simulation;

/// <summary>The whole simulation in one JSON line: rounds, their median length and the wins of each side.</summary>
public sealed record SimulationSummary
{
    public string Type => "summary";

    public required int Rounds { get; init; }

    /// <summary>Median length of the rounds that ended with a winner, game seconds; null when none did.</summary>
    public required double? MedianRoundSeconds { get; init; }

    public required int LeftWins { get; init; }

    public required int RightWins { get; init; }

    /// <summary>Rounds that hit the step limit.</summary>
    public required int Timeouts { get; init; }

    /// <summary>Who steered the left fighter: "script" (the joystick bot) or "ai" (the computer rules through the joystick).</summary>
    public required string LeftDriver { get; init; }

    /// <summary>The level of the left fighter's computer rules; null for the scripted bot.</summary>
    public required int? LeftAiLevel { get; init; }

    /// <summary>The level of the computer that steers the right fighter.</summary>
    public required int RightAiLevel { get; init; }

    /// <summary>The game manager's win counts after the last round (kept across the reloads).</summary>
    public required int GaucheVictory { get; init; }

    public required int DroiteVictory { get; init; }

    /// <summary>Builds the summary of <paramref name="rounds"/>.</summary>
    public static SimulationSummary Of(IReadOnlyList<RoundReport> rounds, SimulationOptions options, int gaucheVictory, int droiteVictory)
    {
        return new SimulationSummary
        {
            Rounds = rounds.Count,
            MedianRoundSeconds = Stats.Median(rounds.Where(r => r.Winner != RoundReport.Nobody).Select(r => r.Seconds)),
            LeftWins = rounds.Count(r => r.Winner == RoundReport.Left),
            RightWins = rounds.Count(r => r.Winner == RoundReport.Right),
            Timeouts = rounds.Count(r => r.Winner == RoundReport.Nobody),
            LeftDriver = options.LeftAiLevel is null ? "script" : "ai",
            LeftAiLevel = options.LeftAiLevel,
            RightAiLevel = options.AiLevel,
            GaucheVictory = gaucheVictory,
            DroiteVictory = droiteVictory,
        };
    }
}
