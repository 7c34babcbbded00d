using WobbleDuel.Content.Weapons;

namespace WobbleDuel.App.Simulation;

/// <summary>What a headless survival simulation plays: runs of the one-player survival mode, each in a game of its own.</summary>
public sealed record SurvivalOptions
{
    /// <summary>Runs played when none is asked for (default 10).</summary>
    public const int DefaultRuns = 10;

    /// <summary>Longest run, physics steps of 0.02 s (default 15000: five minutes), after which it counts as cut short.</summary>
    public const int DefaultMaxSteps = 15000;

    public int Runs { get; init; } = DefaultRuns;

    /// <summary>Seed of the first run; run n is played with <see cref="Seed"/> + n − 1, so any run can be replayed alone.</summary>
    public int Seed { get; init; } = 1;

    public int MaxSteps { get; init; } = DefaultMaxSteps;

    /// <summary>The player's weapon.</summary>
    public string Weapon { get; init; } = WeaponChoice.Default;

    /// <summary>The seed run <paramref name="run"/> (1 for the first) is played with.</summary>
    public int SeedOf(int run) => unchecked(Seed + run - 1);

    /// <summary>What is wrong with these options, one message per fault; empty when they can be played.</summary>
    public IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        if (Runs < 1)
        {
            problems.Add($"runs must be 1 or more, not {Runs}");
        }

        if (MaxSteps < 1)
        {
            problems.Add($"max-steps must be 1 or more, not {MaxSteps}");
        }

        if (!WeaponChoice.Offered.Contains(Weapon))
        {
            problems.Add($"p1 must be one of {string.Join(", ", WeaponChoice.Offered)}, not '{Weapon}'");
        }

        return problems;
    }
}
