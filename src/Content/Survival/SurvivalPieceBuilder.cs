using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using static WobbleDuel.Content.Survival.SurvivalSolids;
using T = WobbleDuel.Content.Survival.SurvivalMapTuning;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The pieces the course generator copies, as switched-off templates: the rise, the level top and the descent of the
/// ground line (each one piece long, its origin at its left end and at the height the generator places it at) and
/// the floating platform of the upper rows (centred on its origin).
/// </summary>
public static class SurvivalPieceBuilder
{
    public const string RiseName = "Escalier Monte";
    public const string LevelName = "Escalier Stable";
    public const string DescentName = "Escalier Descend";
    public const string PlatformName = "Plateforme";

    /// <summary>Local heights of the floor (−1.5) and of the level top (3) against a piece's origin, and the bottom hidden in the floor.</summary>
    private const float floorY = -T.PieceHeight;
    private const float topY = T.PlateauTop - T.PieceHeight;
    private const float sunkY = floorY - T.PieceSink;

    private static readonly Vector2[] rise = [new(0f, sunkY), new(T.PieceLength, sunkY), new(T.PieceLength, topY), new(0f, floorY)];
    private static readonly Vector2[] level = Box(new Vector2(0f, sunkY), new Vector2(T.PieceLength, topY));
    private static readonly Vector2[] descent = [new(0f, sunkY), new(T.PieceLength, sunkY), new(T.PieceLength, floorY), new(0f, topY)];
    private static readonly Vector2[] platform = Box(new Vector2(-T.PlatformLength / 2f, -T.PlatformThickness / 2f), new Vector2(T.PlatformLength / 2f, T.PlatformThickness / 2f));

    private static readonly Lazy<Sprite> risePicture = new(() => Paint(RiseName, rise, T.Floor));
    private static readonly Lazy<Sprite> levelPicture = new(() => Paint(LevelName, level, T.Floor));
    private static readonly Lazy<Sprite> descentPicture = new(() => Paint(DescentName, descent, T.Floor));
    private static readonly Lazy<Sprite> platformPicture = new(() => Paint(PlatformName, platform, T.Platforms));

    public static GameObject Rise(GameObject parent) => Piece(parent, RiseName, rise, T.Floor, risePicture.Value);

    public static GameObject Level(GameObject parent) => Piece(parent, LevelName, level, T.Floor, levelPicture.Value);

    public static GameObject Descent(GameObject parent) => Piece(parent, DescentName, descent, T.Floor, descentPicture.Value);

    public static GameObject Platform(GameObject parent) => Piece(parent, PlatformName, platform, T.Platforms, platformPicture.Value);

    private static GameObject Piece(GameObject parent, string name, Vector2[] outline, ArenaMaterial material, Sprite picture)
    {
        var piece = Solid(parent, name, Vector2.Zero, outline, material, Tags.Ground, picture, PieceOrder);
        piece.SetActive(false);
        return piece;
    }
}
