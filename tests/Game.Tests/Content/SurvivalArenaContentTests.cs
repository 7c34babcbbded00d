/*
 * Starts fights through FightRun and checks the arena that survival mode generates: its ground
 * line, pads, platforms and walls, where the fighters stand, and which objects belong to survival
 * only. The shape of the course is mostly probed with physics rays limited to the ground layer, so
 * the tests judge what a falling or moving body would meet. Every test case starts its own run,
 * and the last test also starts an ordinary fight for comparison.
 */
using System.Numerics;
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class SurvivalArenaContentTests
{
    /// <summary>
    /// A mask with only the ground layer's bit set; rays given this mask pass through colliders on
    /// other layers.
    /// </summary>
    private const uint ground = 1u << Layers.Ground;

    [Fact]
    public void SurvivalRun_CopiesTheArenaAndGeneratesTheCourseUnderTheCopy()
    {
        var run = FightRun.Start(new MatchSetup { Survival = true });

        var copy = run.Runtime.Find(SurvivalMapBuilder.Name)!;
        Assert.False(copy.IsTemplate);
        // Inactive children are left out, and the ground line is sorted by X, so line[0] is the
        // leftmost piece and line[^1] the rightmost.
        var pieces = copy.Transform.Children.Select(c => c.GameObject).Where(o => o.ActiveSelf).ToList();
        var line = pieces.Where(p => p.Name is SurvivalPieceBuilder.RiseName or SurvivalPieceBuilder.LevelName or SurvivalPieceBuilder.DescentName)
            .OrderBy(p => p.Transform.Position.X).ToList();

        // A rise, a level top and a descent take the line at most 2 × 17.66 + 59 further: three of them and a last rise at least.
        Assert.True(line.Count >= 10, $"only {line.Count} ground-line pieces were generated");
        Assert.Equal(SurvivalPieceBuilder.RiseName, line[0].Name);
        Assert.Equal(SurvivalMapTuning.PieceLength, line[0].Transform.Position.X, 0.001f);
        Assert.Contains(pieces, p => p.Name == SurvivalPieceBuilder.PlatformName);
        var pads = run.Runtime.FindObjectsOfType<PropulseurPosition>();
        Assert.NotEmpty(pads);
        // The angle is wrapped first, so a pad that ended up a whole turn away from zero still
        // counts as upright.
        Assert.All(pads, pad => Assert.Equal(0f, MathF.Abs(GameMath.WrapAngle(pad.Transform.Angle)), 0.01f));
        // Half a platform length is taken off both limits because the position is the platform's
        // middle; this keeps its ends inside the walls too.
        Assert.All(pieces.Where(p => p.Name == SurvivalPieceBuilder.PlatformName), p =>
            Assert.InRange(p.Transform.Position.X, SurvivalMapTuning.CourseLeft + (SurvivalMapTuning.PlatformLength / 2f), SurvivalMapTuning.CourseRight - (SurvivalMapTuning.PlatformLength / 2f)));
        Assert.InRange(line[^1].Transform.Position.X + SurvivalMapTuning.PieceLength, 240f, SurvivalMapTuning.CourseRight);
    }

    /// <summary>
    /// A body dropped anywhere between the walls lands on the floor or on a ground-line piece, with no pit or step
    /// higher than the level top; nothing gets past either wall.
    /// </summary>
    [Fact]
    public void Course_HoldsTheFightersInWithTheBoundsOff()
    {
        var run = FightRun.Start(new MatchSetup { Survival = true });
        var physics = run.Runtime.Physics;

        // With the ordinary bounds inactive, whatever stops the rays below has to be the survival
        // course itself.
        Assert.All(run.Begin.LimiteDeLaMap, bound => Assert.False(bound.ActiveSelf));
        for (var x = SurvivalMapTuning.CourseLeft + 0.25f; x < SurvivalMapTuning.CourseRight; x += 0.5f)
        {
            // The ray runs from height 12 down to -18. A pit would give a point below -0.01 or no
            // hit, and a step that is too high a point above the level top.
            var hit = physics.Raycast(new Vector2(x, 12f), -Vector2.UnitY, 30f, ground);
            Assert.True(hit is not null, $"nothing under x = {x}");
            Assert.InRange(hit.Value.Point.Y, -0.01f, SurvivalMapTuning.PlateauTop + 0.01f);
        }

        // From x = 100 a ray goes each way, low at 8 and high at 60, so the walls must also stop a
        // body thrown far above the course.
        foreach (var (height, side) in new[] { (8f, -1f), (60f, -1f), (8f, 1f), (60f, 1f) })
        {
            var wall = physics.Raycast(new Vector2(100f, height), new Vector2(side, 0f), 400f, ground);
            Assert.True(wall is not null, $"nothing stops a body at height {height} going {side}");
            Assert.Equal(side < 0f ? SurvivalMapTuning.CourseLeft : SurvivalMapTuning.CourseRight, wall.Value.Point.X, 0.01f);
        }
    }

    [Theory]
    [InlineData(false, new[] { ObjectNames.FirstBody })]
    [InlineData(true, new[] { ObjectNames.FirstBody, ObjectNames.SecondBody })]
    public void Fighters_StandOnTheStartFloor(bool twoPlayers, string[] standing)
    {
        var run = FightRun.Start(new MatchSetup { Survival = true, TwoPlayerSurvival = twoPlayers });
        run.SkipStartDelay();
        // Gives the fighters 100 steps to drop and settle before their height is judged.
        run.Step(100);

        Assert.Equal(twoPlayers, run.Object(ObjectNames.SecondFighter).ActiveSelf);
        foreach (var name in standing)
        {
            var chest = run.Object(name).Transform.Position;
            // The absolute value lets one range serve both fighters, whichever side of x = 0 they
            // start on.
            Assert.InRange(MathF.Abs(chest.X), 2.5f, 6.5f);
            Assert.InRange(chest.Y, 1.5f, 4.5f);
            // The first ground under the chest must be the floor by name, so standing on a
            // platform or a generated piece fails.
            Assert.Equal(SurvivalMapBuilder.FloorName, run.Runtime.Physics.Raycast(new Vector2(chest.X, chest.Y), -Vector2.UnitY, 10f, ground)!.Value.Collider.GameObject.Name);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyASurvivalScene_HasTheSurvivalHudAndArena(bool survival)
    {
        var run = FightRun.Start(new MatchSetup { Survival = survival, Arena = 0 });

        Assert.Equal(survival, run.Find(SurvivalHudBuilder.Name) is not null);
        Assert.Equal(survival, run.Begin.SurvivalMap is not null);
        Assert.Equal(survival, run.Runtime.Find(SurvivalMapBuilder.Name) is not null);
        Assert.Equal(!survival, run.Object("BarreGauche").ActiveInHierarchy);
        Assert.Equal(!survival, run.Object("Map1").ActiveSelf);
        // The label may be missing altogether or present but inactive; both count as not shown.
        Assert.Equal(!survival, run.Find("Etiquette P2")?.ActiveInHierarchy ?? false);
    }
}
