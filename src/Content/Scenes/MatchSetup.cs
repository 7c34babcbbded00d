using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Shell;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>
/// The choices a host makes before the game starts (the desktop's command line, a test, the benchmark); they fill
/// the game manager's fields before the fight loads.
/// </summary>
public sealed record MatchSetup
{
    /// <summary>The lowest and highest computer level.</summary>
    public const int LowestLevel = 1;
    public const int HighestLevel = 9;

    /// <summary>Two humans, one joystick each, swords on both sides, health bars, a random arena.</summary>
    public static MatchSetup Default { get; } = new();

    /// <summary>The first (left, blue) fighter's weapon: "sword" or "hammer" (the manager's <c>weaponB</c>).</summary>
    public string LeftWeapon { get; init; } = WeaponChoice.Default;

    /// <summary>The second (right, red) fighter's weapon (<c>weaponR</c>).</summary>
    public string RightWeapon { get; init; } = WeaponChoice.Default;

    /// <summary>One human against the computer, which steers the right fighter (<c>OnePlayer</c>).</summary>
    public bool OnePlayer { get; init; }

    /// <summary>
    /// A survival run instead of a match (<c>Survival</c>): the left fighter against the course's small opponents, for a
    /// best score. As the menu's survival button does, it plays with health bars in the survival arena, and alone
    /// (<c>OnePlayer</c>) unless <see cref="TwoPlayerSurvival"/> brings in the right fighter as a second player.
    /// </summary>
    public bool Survival { get; init; }

    /// <summary>In a survival run, a second human steers the right fighter on the first player's team (<c>TwoPlayerSurvival</c>).</summary>
    public bool TwoPlayerSurvival { get; init; }

    /// <summary>The manager's <c>OnePlayer</c>: a survival run is one player's unless the second one joined.</summary>
    public bool ManagerOnePlayer => Survival ? !TwoPlayerSurvival : OnePlayer;

    /// <summary>The manager's <c>HealthBar</c>: a survival run always has its bars.</summary>
    public bool ManagerHealthBars => Survival || HealthBars;

    /// <summary>The left and right fighters' accessories, 0 (none) to 25 (the manager's <c>AccesorieB</c>, <c>AccesorieR</c>).</summary>
    public int LeftAccessory { get; init; }

    public int RightAccessory { get; init; }

    /// <summary>Body colours from the menu's colour table, 0 to 13; null keeps the sides' own blue and red.</summary>
    public int? LeftColor { get; init; }

    public int? RightColor { get; init; }

    /// <summary>In a one-player match, steer with the left joystick instead of the right one (<c>LeftUser</c>).</summary>
    public bool LeftHanded { get; init; }

    /// <summary>Rounds are fought with health bars: a bar emptied by hits ends the round (<c>HealthBar</c>).</summary>
    public bool HealthBars { get; init; } = true;

    /// <summary>The computer opponent's level, <see cref="LowestLevel"/> to <see cref="HighestLevel"/> (<c>AiLevel</c>).</summary>
    public int ComputerLevel { get; init; } = LowestLevel;

    /// <summary>
    /// The computer plays the left fighter too, at this level (the manager's <c>LeftAiLevel</c>); null leaves it to a
    /// player. Only the headless simulation sets it.
    /// </summary>
    public int? LeftComputerLevel { get; init; }

    /// <summary>The arena: 0 to 28, <see cref="GameBegin.RandomArena"/> (21) for a random one (the manager's <c>map</c>).</summary>
    public int Arena { get; init; } = GameBegin.RandomArena;

    /// <summary>
    /// The first fight of the launch opens with the start popup, which pauses the game until its button is touched.
    /// A host that drives the fight by itself from the first step (the benchmark) turns it off.
    /// </summary>
    public bool StartPopup { get; init; } = true;

    /// <summary>
    /// The menu goes straight on into the fight instead of waiting for the player's choices: for a host that gave the
    /// match's options itself (the desktop's fight options, a test, the benchmark).
    /// </summary>
    public bool StartInFight { get; init; }

    /// <summary>The ad layer's settings; null leaves the menu without an ad layer (tests, the benchmark).</summary>
    public AdSettings? Ads { get; init; }

    /// <summary>The localisation's settings (the text harvest); null: no harvest.</summary>
    public LanguageSettings? Language { get; init; }

    /// <summary>The menu's choices kept from an earlier launch; they replace this setup's own (null: none kept).</summary>
    public MenuChoices? KeptChoices { get; init; }

    /// <summary>Given the menu's choices each time a touch changes one, to keep them for the next launch; null: not kept.</summary>
    public Action<MenuChoices>? ChoicesChanged { get; init; }

    /// <summary>Refuses choices the game has no meaning for.</summary>
    /// <exception cref="ArgumentException">
    /// A weapon that cannot be picked, an arena outside 0..28, a level outside 1..9, or a second survival player
    /// without a survival run.
    /// </exception>
    public void Validate()
    {
        if (TwoPlayerSurvival && !Survival)
        {
            throw new ArgumentException("a second survival player needs a survival run", nameof(TwoPlayerSurvival));
        }

        foreach (var accessory in new[] { LeftAccessory, RightAccessory })
        {
            if (accessory is < 0 or > GameManager.LastAccessory)
            {
                throw new ArgumentException($"accessory {accessory} does not exist (0 to {GameManager.LastAccessory})", nameof(LeftAccessory));
            }
        }

        foreach (var color in new[] { LeftColor, RightColor })
        {
            if (color is { } index && BodyColours.At(index) is null)
            {
                throw new ArgumentException($"body colour {index} does not exist (0 to {BodyColours.Last})", nameof(LeftColor));
            }
        }

        WeaponChoice.RequireOffered(LeftWeapon);
        WeaponChoice.RequireOffered(RightWeapon);
        if (Arena is < 0 or > GameBegin.LastArena)
        {
            throw new ArgumentException($"arena {Arena} does not exist (0 to {GameBegin.LastArena}, {GameBegin.RandomArena} for a random one)", nameof(Arena));
        }

        if (ComputerLevel is < LowestLevel or > HighestLevel)
        {
            throw new ArgumentException($"computer level {ComputerLevel} does not exist ({LowestLevel} to {HighestLevel})", nameof(ComputerLevel));
        }
    }
}
