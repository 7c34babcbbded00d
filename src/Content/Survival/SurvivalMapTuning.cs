using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The survival arena "SurvivalMap": the floor under the whole course, its two end walls, and the pieces the course
/// is generated from. World units; the floor's top is y = 0, where the fighters start at x = ±4.5, and the course
/// runs to the right from x = 17.66.
/// </summary>
public static class SurvivalMapTuning
{
    /// <summary>Inner face of the left end wall: the start floor reaches this far left.</summary>
    public const float CourseLeft = -24f;

    /// <summary>
    /// Inner face of the right end wall. The ground line ends with a rise that can start as far as x ≈ 299 and so end
    /// at ≈ 316.7, and the upper rows' platforms reach about as far: the wall stands clear of both.
    /// </summary>
    public const float CourseRight = 330f;

    /// <summary>Depth of the floor under the course (its bottom is the arenas' ground bottom, −4).</summary>
    public const float FloorDepth = 4f;

    /// <summary>The floor is drawn in tiles of this width, all sharing one picture.</summary>
    public const float FloorTile = 32f;

    /// <summary>How far the picture of a floor tile, or of a ground-line piece at the level top, reaches over its neighbour (0.3): more than the painter keeps its detail off a piece's edge.</summary>
    public const float FloorTileOverlap = 0.3f;

    /// <summary>Thickness of an end wall (wide enough to fill the view beside it) and its top, far above the highest platforms.</summary>
    public const float WallThickness = 26f;
    public const float WallTop = 90f;

    /// <summary>Length of a stairs piece, the step the ground line advances by (17.66).</summary>
    public const float PieceLength = 17.66f;

    /// <summary>Height the generator places every ground-line piece at (its origin's y, 1.5).</summary>
    public const float PieceHeight = 1.5f;

    /// <summary>Top of the level piece and of the rises' high ends above the floor: a mesa a fighter can still hop onto.</summary>
    public const float PlateauTop = 4.5f;

    /// <summary>How far a piece reaches down into the floor, so that no seam shows where it stands.</summary>
    public const float PieceSink = 0.4f;

    /// <summary>
    /// A floating platform, centred on its origin. The generator puts a booster up to 10 units either side of a
    /// platform's origin: this length keeps every one of them on it.
    /// </summary>
    public const float PlatformLength = 23f;
    public const float PlatformThickness = 0.8f;

    /// <summary>The far scenery painted behind the whole course (its rows drift along with the camera, so the course's length covers them).</summary>
    public const ArenaBackdrop Scenery = ArenaBackdrop.Mountains;

    /// <summary>The turn the generator gives every booster pad it places, degrees about the screen's normal (90).</summary>
    public const float PadTurn = 90f;

    public static ArenaMaterial Floor => ArenaMaterials.Grass;

    /// <summary>The floor's tiles and the ground-line pieces are drawn without an outline, which would show as a seam wherever two of them meet.</summary>
    public static ArenaMaterial FloorTiles { get; } = ArenaMaterials.Grass with { Edge = Color.Clear };

    public static ArenaMaterial Walls => ArenaMaterials.Rock;

    public static ArenaMaterial Platforms => ArenaMaterials.Wood;
}
