using WobbleDuel.Content.Weapons;
using WobbleDuel.Game;

namespace WobbleDuel.App.Simulation;

/// <summary>What a headless simulation plays: rounds of a one-player match, the right fighter being the computer.</summary>
public sealed record SimulationOptions
{
    /// <summary>Rounds played when none is asked for (default 10).</summary>
    public const int DefaultRounds = 10;

    /// <summary>Longest round, physics steps of 0.02 s (default 9000: three minutes), after which it counts as a timeout.</summary>
    public const int DefaultMaxSteps = 9000;

    /// <summary>The computer's level when none is asked for (default 5, the middle of 1 to 9).</summary>
    public const int DefaultAiLevel = 5;

    /// <summary>The computer levels the menu offers.</summary>
    public const int MinLevel = 1;
    public const int MaxLevel = 9;

    public int Rounds { get; init; } = DefaultRounds;

    /// <summary>The arena index (0 to 28) the game manager asks the match start for; null draws one every round.</summary>
    public int? Arena { get; init; }

    public string LeftWeapon { get; init; } = WeaponChoice.Default;

    public string RightWeapon { get; init; } = WeaponChoice.Default;

    /// <summary>Level of the computer that steers the right fighter.</summary>
    public int AiLevel { get; init; } = DefaultAiLevel;

    /// <summary>Level of the computer rules that the left fighter's bot plays through its joystick; null for the scripted bot.</summary>
    public int? LeftAiLevel { get; init; }

    /// <summary>Seed of the game's random numbers and of the bots.</summary>
    public int Seed { get; init; } = 1;

    public int MaxSteps { get; init; } = DefaultMaxSteps;

    /// <summary>Rounds are fought with health bars (a bar emptied by hits ends the round).</summary>
    public bool HealthBars { get; init; } = true;

    /// <summary>The manager's arena index for <see cref="Arena"/>: the index itself, or the random choice.</summary>
    public int ManagerArena => Arena ?? GameBegin.RandomArena;

    /// <summary>What is wrong with these options, one message per fault; empty when they can be played.</summary>
    public IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        if (Rounds < 1)
        {
            problems.Add($"rounds must be 1 or more, not {Rounds}");
        }

        if (MaxSteps < 1)
        {
            problems.Add($"max-steps must be 1 or more, not {MaxSteps}");
        }

        foreach (var (name, level) in new[] { ("ai-level", (int?)AiLevel), ("p1-ai-level", LeftAiLevel) })
        {
            if (level is int l && (l < MinLevel || l > MaxLevel))
            {
                problems.Add($"{name} must be {MinLevel} to {MaxLevel}, not {l}");
            }
        }

        if (Arena is int arena && (arena < 0 || arena > GameBegin.LastArena))
        {
            problems.Add($"arena must be 0 to {GameBegin.LastArena} or random, not {arena}");
        }

        foreach (var (name, weapon) in new[] { ("p1", LeftWeapon), ("p2", RightWeapon) })
        {
            if (!WeaponChoice.Offered.Contains(weapon))
            {
                problems.Add($"{name} must be one of {string.Join(", ", WeaponChoice.Offered)}, not '{weapon}'");
            }
        }

        return problems;
    }
}
