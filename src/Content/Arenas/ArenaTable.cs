using System.Numerics;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The look of every arena at match start: which template is placed for an arena index, the background gradient
/// (start colour at the strip's first point, end colour at its last) and the extras. Index 21 is the random
/// choice and has no row; index −1 is the survival arena. The fight scene hands <see cref="All"/> to
/// <see cref="GameBegin.Arenas"/> and <see cref="SunJitter"/> to <see cref="GameBegin.SunJitter"/>.
/// </summary>
public static class ArenaTable
{
    /// <summary>Largest sun offset on a sky arena, world units along each axis (5).</summary>
    public const float SunJitter = 5f;

    private static readonly Color blueSky = Bytes(60, 60, 250);
    private static readonly Color paleSky = Bytes(200, 200, 210);
    private static readonly Color forest = Bytes(50, 140, 50);
    private static readonly Color ash = Bytes(100, 100, 100);
    private static readonly Color dusk = Bytes(41, 34, 34);
    private static readonly Color rose = Bytes(200, 150, 150);

    /// <summary>The survival arena: grey to white, a tall strip, no arena bounds.</summary>
    public static ArenaLook Survival { get; } = new(GameBegin.SurvivalArena, SurvivalMapBuilder.Name, new Color(1f / 3f, 1f / 3f, 1f / 3f), new Color(1f, 1f, 1f))
    {
        StripScale = new Vector3(5f, 420f, 1f),
        BoundsOff = true,
    };

    /// <summary>The 28 fixed arenas, indexes 0 to 28 without 21.</summary>
    public static IReadOnlyList<ArenaLook> Fixed { get; } =
    [
        new(0, "Map1", dusk, rose),
        new(1, "Map2", blueSky, Bytes(150, 150, 160)) { CloudsAndSun = true },
        new(2, "Map3", blueSky, paleSky) { Sky = true },
        new(3, "Map4", forest, ash),
        new(4, "Map5", blueSky, paleSky) { Sky = true },
        new(5, "Map16", new Color(0.7f, 0.7f, 0.7f), new Color(0.4f, 0.4f, 0.8f)),
        new(6, "Map7", blueSky, paleSky) { Sky = true },
        new(7, "Map8", new Color(0f, 0.4f, 0f), new Color(0.8f, 0.8f, 0.8f)) { Sky = true },
        new(8, "Map9", Bytes(17, 50, 210), Bytes(200, 100, 210)),
        new(9, "Map10", blueSky, paleSky) { Sky = true },
        new(10, "Map11", forest, ash),
        new(11, "Map12", Bytes(76, 16, 70), Bytes(255, 80, 100)),
        new(12, "Map13", forest, new Color(0.7f, 0.2f, 0.5f)),
        new(13, "Map17", new Color(0.8f, 0.1f, 0.3f), Bytes(50, 190, 50)),
        new(14, "Map15", new Color(0.6f, 0.6f, 0.6f), new Color(0.7f, 0.7f, 0.7f)),
        new(15, "Map6", new Color(0f, 0f, 0.3f), new Color(0.8f, 0.9f, 1f)) { Sky = true },
        new(16, "Map14", new Color(0f, 0.4f, 0f), new Color(0.8f, 0.8f, 0.8f))
        {
            MovedBound = 2,
            MovedBoundOffset = new Vector3(0f, 5f, 0f),
        },
        new(17, "Map18", Bytes(60, 30, 50), Bytes(150, 100, 100)),
        new(18, "Map19", Bytes(70, 70, 170), Bytes(200, 150, 190)),
        new(19, "Map20", dusk, rose),
        new(20, "Map21", ash, rose),
        new(22, "Map22", blueSky, Bytes(0, 156, 85)),
        new(23, "Map23", new Color(0.3f, 0.2f, 0.6f), new Color(0f, 0.63f, 0.58f)) { Sky = true },
        new(24, "Map24", new Color(0.3f, 0.2f, 0.8f), new Color(0.8f, 0.8f, 0.8f)),
        new(25, "Map25", new Color(0.7f, 0.2f, 0.9f), new Color(0f, 0.7f, 0.8f)),
        new(26, "Map26", new Color(0.3f, 0.4f, 1f), new Color(0.3f, 0.7f, 0.2f)),
        new(27, "Map27", blueSky, paleSky) { Sky = true },
        new(28, "Map28", new Color(0.2f, 0.4f, 0.9f), new Color(0.6f, 0.7f, 0.9f))
        {
            StripScale = new Vector3(50f, 548f, 1f),
            StripPosition = new Vector3(11f, 116f, 27.9f),
            BoundsOff = true,
        },
    ];

    /// <summary>Every row: the survival arena first, then the fixed arenas.</summary>
    public static IReadOnlyList<ArenaLook> All { get; } = [Survival, .. Fixed];

    private static Color Bytes(int r, int g, int b) => Color.FromBytes(r, g, b);
}
