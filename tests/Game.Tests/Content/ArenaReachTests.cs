using System.Numerics;
using WobbleDuel.Content.Arenas;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// No arena may cut a stretch of floor off from the rest: two fighters on either side of the cut could stay apart for
/// the whole round, neither able to reach the other.
/// </summary>
public class ArenaReachTests
{
    /// <summary>A standing fighter's height over its feet, head included (3.84 measured, rounded up).</summary>
    private const float fighterHeight = 3.9f;

    /// <summary>How far beside a piece the floor is looked for.</summary>
    private const float beside = 0.3f;

    /// <summary>
    /// A fixed platform whose underside is lower than a standing fighter's head over the floor roofs a walkway: a
    /// fighter walking under it is stopped by its edge. The floor under it must therefore end on one side before the
    /// platform does, so that no stretch of floor lies beyond it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void PlatformsAtHeadHeight_RoofNoWalkway(int number)
    {
        var arena = ArenaRun.Start(number);
        var platforms = arena.Layout.Solids.Where(s =>
            s.Surface == ArenaSurface.Floor && s.Script == ArenaScript.None && s.Shuttle is null
            && ArenaGeometry.Bounds(s.Outline).Min.Y > ArenaLayoutTuning.Bottom);

        foreach (var platform in platforms)
        {
            var (min, max) = ArenaGeometry.Bounds(platform.Outline);
            // Looked for from just under the platform, so an underside exactly a fighter's height up clears the fighter.
            var under = min.Y - 0.001f;
            var headroom = fighterHeight - 0.002f;
            var low = Enumerable.Range(0, 21).Select(i => float.Lerp(min.X, max.X, i / 20f)).Any(x => FloorWithin(arena, x, under, headroom));
            if (!low)
            {
                continue;
            }

            var roofed = FloorWithin(arena, min.X - beside, under, headroom) && FloorWithin(arena, max.X + beside, under, headroom);
            Assert.False(roofed, $"{platform.Name} from x {min.X:0.00} to {max.X:0.00}, its underside at {min.Y:0.00}, roofs floor that runs on past both its ends");
        }
    }

    /// <summary>
    /// A wall taller than a fighter standing on floor that runs on past both its sides must rise past the lid: a fighter
    /// thrown over a lower one lands on a strip the other reaches only over the same wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void TallWallsOnTheFloor_RisePastTheLid(int number)
    {
        var arena = ArenaRun.Start(number);
        var walls = arena.Layout.Solids.Where(s => s.Surface == ArenaSurface.Wall && ArenaGeometry.Bounds(s.Outline).Min.Y > ArenaLayoutTuning.Bottom);

        foreach (var wall in walls)
        {
            var (min, max) = ArenaGeometry.Bounds(wall.Outline);
            var foot = min.Y + 0.5f;
            var standing = FloorWithin(arena, min.X - beside, foot, 1f) && FloorWithin(arena, max.X + beside, foot, 1f);
            if (standing && max.Y - min.Y > fighterHeight)
            {
                Assert.True(max.Y >= ArenaLayoutTuning.LidBottom, $"{wall.Name} from x {min.X:0.00} to {max.X:0.00} stands {max.Y - min.Y:0.00} tall on floor on both its sides and stops below the lid");
            }
        }
    }

    /// <summary>Whether floor a fighter stands on lies below (<paramref name="x"/>, <paramref name="y"/>), nearer than <paramref name="distance"/>.</summary>
    private static bool FloorWithin(ArenaRun arena, float x, float y, float distance) =>
        arena.Ray(new Vector2(x, y), -Vector2.UnitY, distance) is { } hit && hit.Collider.GameObject.CompareTag("sol");
}
