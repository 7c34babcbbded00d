using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Survival;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// What the survival card shows: the start of a typical generated course, in world units and the course's own
/// materials. The course is drawn anew every run, so this is a likely draw of it drawn closer together: the start
/// floor, a rise up to a level stretch, and floating platforms climbing to the right with booster pads on them.
/// </summary>
internal static class ArenaPreviewCourse
{
    /// <summary>Heights of the platforms the card shows, world units: a stair of them up to the first row (15).</summary>
    private static readonly (float X, float Y)[] platforms = [(-2f, 8f), (13f, 11.5f), (28f, 15f)];

    /// <summary>Where the card's ground line starts to rise (6), nearer the start than the generator puts it.</summary>
    private const float riseAt = 6f;

    /// <summary>The part of the course the card shows, world units: 48 across from the left of the start.</summary>
    public const float ViewLeft = -14f;
    public const float ViewWidth = 48f;

    public static ArenaLayout Layout { get; } = Build();

    private static ArenaLayout Build()
    {
        var (start, piece) = (riseAt, SurvivalMapTuning.PieceLength);
        var floor = -SurvivalMapTuning.FloorDepth;
        var plateau = SurvivalMapTuning.PlateauTop;
        var half = SurvivalMapTuning.PlatformLength / 2f;
        var thick = SurvivalMapTuning.PlatformThickness / 2f;
        ArenaSolid Platform(float x, float y) =>
            new(SurvivalPieceBuilder.PlatformName, ArenaSurface.Floor, [new(x - half, y - thick), new(x + half, y - thick), new(x + half, y + thick), new(x - half, y + thick)], SurvivalMapTuning.Platforms);
        return new ArenaLayout(0, "Survie", SurvivalMapTuning.Floor, ArenaBackdrop.None,
            new ArenaSolid("Sol", ArenaSurface.Floor, [new(SurvivalMapTuning.CourseLeft, floor), new(start, floor), new(start, 0f), new(SurvivalMapTuning.CourseLeft, 0f)]),
            new ArenaSolid(SurvivalPieceBuilder.RiseName, ArenaSurface.Floor, [new(start, floor), new(start + piece, floor), new(start + piece, plateau), new(start, 0f)]),
            new ArenaSolid(SurvivalPieceBuilder.LevelName, ArenaSurface.Floor, [new(start + piece, floor), new(start + (2f * piece), floor), new(start + (2f * piece), plateau), new(start + piece, plateau)]),
            Platform(platforms[0].X, platforms[0].Y), Platform(platforms[1].X, platforms[1].Y), Platform(platforms[2].X, platforms[2].Y),
            new ArenaHazardProp(ArenaHazardPropKind.BoosterPad, new Vector2(start + piece + 4f, plateau)),
            new ArenaHazardProp(ArenaHazardPropKind.BoosterPad, new Vector2(platforms[0].X + 6f, platforms[0].Y + thick)),
            new ArenaHazardProp(ArenaHazardPropKind.BoosterPad, new Vector2(platforms[2].X - 5f, platforms[2].Y + thick)))
        {
            Left = ViewLeft,
            Right = ViewLeft + ViewWidth,
        };
    }
}
