namespace WobbleDuel.App.Simulation;

/// <summary>One survival run as the simulation saw it; printed as one JSON line.</summary>
public sealed record SurvivalRunReport
{
    /// <summary>How a run ended, as printed.</summary>
    public const string ByEmptyBar = "bar";
    public const string ByLimit = "limit";
    public const string ByFault = "fault";

    public string Type => "run";

    /// <summary>1 for the first run.</summary>
    public required int Run { get; init; }

    /// <summary>The seed the run was played with: <c>--runs 1 --seed</c> this replays it.</summary>
    public required int Seed { get; init; }

    /// <summary>The run's score (the survival bar's <c>TimeRecord</c>) when it ended.</summary>
    public required float Score { get; init; }

    /// <summary>Physics steps survived: from the fight's first step to the bar emptying, the step limit or the fault.</summary>
    public required int Steps { get; init; }

    /// <summary><see cref="Steps"/> in game seconds.</summary>
    public required double Seconds { get; init; }

    /// <summary>Opponents that came into play, every new appearance of a pooled one counted.</summary>
    public required int OpponentsSeen { get; init; }

    /// <summary><see cref="ByEmptyBar"/>, <see cref="ByLimit"/> or <see cref="ByFault"/>.</summary>
    public required string End { get; init; }

    /// <summary>What went wrong in a run that ended <see cref="ByFault"/>; null otherwise.</summary>
    public string? Fault { get; init; }
}
