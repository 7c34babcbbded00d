using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The common measures of the fixed arenas, world units. The floor line under both fighters is y = 0; the fight
/// camera starts showing about x ±17 and y −3 to 17 and widens as the fighters move apart.
/// </summary>
public static class ArenaLayoutTuning
{
    /// <summary>The feet of the left and right fighter at the start (±4.5, 0), as the fight scene places them.</summary>
    public static readonly Vector2 LeftSpawn = new(-ArenaTuning.StartX, 0f);
    public static readonly Vector2 RightSpawn = new(ArenaTuning.StartX, 0f);

    /// <summary>Lowest y of ground colliders (−4, the first arena's floor depth); a drop that ends higher than this is a pit.</summary>
    public const float Bottom = -ArenaTuning.GroundDepth;

    /// <summary>Ground, walls and liquids that reach the bottom are drawn down to here (−16), so a wide view never sees under them.</summary>
    public const float PictureBottom = -16f;

    /// <summary>How far ground, walls and pits that run off an arena's sides reach (±46), past the edge of the widest view.</summary>
    public const float Far = 46f;

    /// <summary>Top of the walls that close an arena's sides (24), above the top of the view.</summary>
    public const float High = 24f;

    /// <summary>
    /// Top of a pit's round-end zone (−1.6): deep enough that a foot slipping over an edge does not end the round,
    /// high enough that a fighter who falls in is still in view.
    /// </summary>
    public const float ZoneTop = -1.6f;

    /// <summary>Bottom of a pit's round-end zone (−4.5), below every ground collider.</summary>
    public const float ZoneBottom = -4.5f;

    /// <summary>Top of a zone under floating ground (−3.2): a little lower, so the ground looks afloat.</summary>
    public const float VoidTop = -3.2f;

    /// <summary>Inner faces of the side bounds (±16): a fighter there is still whole in the camera's starting view.</summary>
    public const float BoundInner = 16f;

    public const float BoundThickness = 2f;

    /// <summary>The side bounds reach from below every arena's zones (−8) to high above the lid (30).</summary>
    public const float BoundBottom = -8f;
    public const float BoundTop = 30f;

    /// <summary>Underside of the top bound (16), at the top of the starting view; one arena lifts it by 5.</summary>
    public const float LidBottom = 16f;

    /// <summary>Thickness of a platform (0.5) and of a bouncy pad (0.4).</summary>
    public const float LedgeThickness = 0.5f;
    public const float PadThickness = 0.4f;

    /// <summary>Thickness of a board over a pit (0.4).</summary>
    public const float CoverThickness = 0.4f;

    /// <summary>Depth of a spike strip, the zone that lines a wall or a roof (0.45).</summary>
    public const float SpikeDepth = 0.45f;

    /// <summary>
    /// How an arena's far and near scenery rows move against the camera (`Parralax.Speed`: −50 keeps a row still on
    /// screen, 0 fixes it in the world), as the scene's own far and near hills do.
    /// </summary>
    public const float FarSceneryDrift = -30f;
    public const float NearSceneryDrift = -12.5f;
}
