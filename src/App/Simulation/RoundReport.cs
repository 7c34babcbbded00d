namespace WobbleDuel.App.Simulation;

/// <summary>One round as the simulation saw it; printed as one JSON line.</summary>
public sealed record RoundReport
{
    /// <summary>Winners and round ends as they are printed.</summary>
    public const string Left = "left";
    public const string Right = "right";
    public const string Nobody = "none";
    public const string ByHealth = "health";
    public const string ByZone = "zone";
    public const string ByBlast = "blast";
    public const string ByTimeout = "timeout";

    public string Type => "round";

    /// <summary>1 for the first round.</summary>
    public required int Round { get; init; }

    /// <summary>The arena the match start placed, or null when the fight scene has no match start.</summary>
    public required int? Arena { get; init; }

    public required string LeftWeapon { get; init; }

    public required string RightWeapon { get; init; }

    /// <summary><see cref="Left"/>, <see cref="Right"/> or <see cref="Nobody"/> (the round hit the step limit).</summary>
    public required string Winner { get; init; }

    /// <summary>Physics steps from the round's scene load to its end (the win, or the limit).</summary>
    public required int Steps { get; init; }

    /// <summary><see cref="Steps"/> in game seconds.</summary>
    public required double Seconds { get; init; }

    /// <summary>The bars' health at the round end as they show it (0 to 1); null for a bar not in play (rounds without health bars).</summary>
    public required float? LeftHp { get; init; }

    public required float? RightHp { get; init; }

    /// <summary><see cref="ByHealth"/>, <see cref="ByZone"/>, <see cref="ByBlast"/> or <see cref="ByTimeout"/>.</summary>
    public required string End { get; init; }

    /// <summary>The step of the round's first blow that cost a fighter health, or null when the round ended before any.</summary>
    public int? FirstBlowStep { get; init; }

    /// <summary>The step of the round's first clash of the two weapons (it throws both fighters back), or null when they never met.</summary>
    public int? FirstClashStep { get; init; }
}
