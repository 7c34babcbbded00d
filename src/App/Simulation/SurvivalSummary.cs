namespace WobbleDuel.App.Simulation;

/// <summary>The whole survival simulation in one JSON line: runs, their median score and length, and the faults.</summary>
public sealed record SurvivalSummary
{
    public string Type => "summary";

    public required int Runs { get; init; }

    /// <summary>Median score of the runs played without a fault; null when every run faulted.</summary>
    public required double? MedianScore { get; init; }

    /// <summary>Median steps survived by the runs played without a fault; null when every run faulted.</summary>
    public required double? MedianSteps { get; init; }

    public required float BestScore { get; init; }

    /// <summary>Runs that hit the step limit with the bar not yet empty.</summary>
    public required int CutShort { get; init; }

    /// <summary>Runs that broke a check or threw.</summary>
    public required int Faults { get; init; }

    public static SurvivalSummary Of(IReadOnlyList<SurvivalRunReport> runs)
    {
        var played = runs.Where(r => r.End != SurvivalRunReport.ByFault).ToList();
        return new SurvivalSummary
        {
            Runs = runs.Count,
            MedianScore = Stats.Median(played.Select(r => (double)r.Score)),
            MedianSteps = Stats.Median(played.Select(r => (double)r.Steps)),
            BestScore = played.Count == 0 ? 0f : played.Max(r => r.Score),
            CutShort = runs.Count(r => r.End == SurvivalRunReport.ByLimit),
            Faults = runs.Count - played.Count,
        };
    }
}
