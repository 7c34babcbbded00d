using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using static WobbleDuel.Content.Survival.SurvivalSolids;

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
    private const float floorY = -SurvivalMapTuning.PieceHeight;
    private const float topY = SurvivalMapTuning.PlateauTop - SurvivalMapTuning.PieceHeight;
    private const float sunkY = floorY - SurvivalMapTuning.PieceSink;

    /// <summary>How far the pictures of a rise and a descent reach, flat, over the level top they meet.</summary>
    private const float reach = SurvivalMapTuning.FloorTileOverlap;

    private static readonly Vector2[] rise = [new(0f, sunkY), new(SurvivalMapTuning.PieceLength, sunkY), new(SurvivalMapTuning.PieceLength, topY), new(0f, floorY)];
    private static readonly Vector2[] level = Box(new Vector2(0f, sunkY), new Vector2(SurvivalMapTuning.PieceLength, topY));
    private static readonly Vector2[] descent = [new(0f, sunkY), new(SurvivalMapTuning.PieceLength, sunkY), new(SurvivalMapTuning.PieceLength, floorY), new(0f, topY)];
    private static readonly Vector2[] platform = Box(new Vector2(-SurvivalMapTuning.PlatformLength / 2f, -SurvivalMapTuning.PlatformThickness / 2f), new Vector2(SurvivalMapTuning.PlatformLength / 2f, SurvivalMapTuning.PlatformThickness / 2f));

    // A rise is always followed by a level top and a descent always follows one: their pictures run on a little over it.
    private static readonly Lazy<GroundPicture> risePicture = new(() => GroundPicture.Paint(RiseName, [new(0f, sunkY), new(SurvivalMapTuning.PieceLength + reach, sunkY), new(SurvivalMapTuning.PieceLength + reach, topY), new(0f, floorY)]));
    private static readonly Lazy<GroundPicture> levelPicture = new(() => GroundPicture.Paint(LevelName, level));
    private static readonly Lazy<GroundPicture> descentPicture = new(() => GroundPicture.Paint(DescentName, [new(-reach, sunkY), new(SurvivalMapTuning.PieceLength, sunkY), new(SurvivalMapTuning.PieceLength, floorY), new(-reach, topY)]));
    private static readonly Lazy<Sprite> platformPicture = new(() => Paint(PlatformName, platform, SurvivalMapTuning.Platforms));

    public static GameObject Rise(GameObject parent) => GroundPiece(parent, RiseName, rise, risePicture.Value);

    public static GameObject Level(GameObject parent) => GroundPiece(parent, LevelName, level, levelPicture.Value);

    public static GameObject Descent(GameObject parent) => GroundPiece(parent, DescentName, descent, descentPicture.Value);

    public static GameObject Platform(GameObject parent) => Piece(parent, PlatformName, platform, SurvivalMapTuning.Platforms, platformPicture.Value, PieceOrder);

    /// <summary>A piece of the ground line: its soil under, and its detail over, the soil of every piece it meets.</summary>
    private static GameObject GroundPiece(GameObject parent, string name, Vector2[] outline, GroundPicture picture)
    {
        var piece = Piece(parent, name, outline, SurvivalMapTuning.Floor, picture.Body, PieceBodyOrder);
        Picture(new GameObject(DetailName, piece), picture.Detail, PieceOrder);
        return piece;
    }

    private static GameObject Piece(GameObject parent, string name, Vector2[] outline, ArenaMaterial material, Sprite picture, int order)
    {
        var piece = Solid(parent, name, Vector2.Zero, outline, material, Tags.Ground, picture, order);
        piece.SetActive(false);
        return piece;
    }
}
