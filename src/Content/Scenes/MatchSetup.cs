using WobbleDuel.Content.Weapons;

namespace WobbleDuel.Content.Scenes;

/// <summary>The choices a host makes before the game starts (the desktop's command line, a test, the benchmark).</summary>
public sealed record MatchSetup
{
    /// <summary>Two humans, one joystick each, swords on both sides.</summary>
    public static MatchSetup Default { get; } = new();

    /// <summary>The first (left, blue) fighter's weapon: "sword" or "hammer".</summary>
    public string LeftWeapon { get; init; } = WeaponChoice.Default;

    /// <summary>The second (right, red) fighter's weapon.</summary>
    public string RightWeapon { get; init; } = WeaponChoice.Default;

    /// <summary>One human against the computer (the right fighter).</summary>
    public bool OnePlayer { get; init; }

    /// <summary>In a one-player match, steer with the left joystick instead of the right one.</summary>
    public bool LeftHanded { get; init; }

    /// <summary>Rounds are fought with health bars: a bar emptied by hits ends the round.</summary>
    public bool HealthBars { get; init; } = true;

    /// <summary>The computer opponent's level, 1 to 9.</summary>
    public int ComputerLevel { get; init; } = 1;
}
