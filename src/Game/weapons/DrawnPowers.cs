using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>
/// The three powers of the guitar and of the magic wand: the one the next release fires is drawn at random with equal
/// chances and announced by its colour, red for power 0, green for 1, magenta for 2, both sides alike.
/// </summary>
public static class DrawnPowers
{
    /// <summary>Number of powers (3); a draw is an integer in [0, 3).</summary>
    public const int Count = 3;

    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Magenta = new(1f, 0f, 1f);

    /// <summary>The colour a spent power shows until its cooldown has run out: white.</summary>
    public static readonly Color Spent = WeaponIndicator.SpentWhite;

    /// <summary>The next power, from the game's seeded random source so that a replayed fight draws the same.</summary>
    public static int Draw(GameRandom random) => random.Range(0, Count);

    /// <summary>The colour announcing power <paramref name="statePower"/>.</summary>
    public static Color ColorOf(int statePower) => statePower switch
    {
        0 => Red,
        1 => Green,
        _ => Magenta,
    };
}
