using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>The survival course's booster pads carry a fighter from a row up to the next one, 15 higher, and no further.</summary>
public class SurvivalPadContentTests
{
    private const uint ground = 1u << Layers.Ground;
    private const float rowGap = 15f;

    /// <summary>
    /// A fighter set on a pad (on the floor, or on a platform of the rows at 15 and 30) floats up until its feet are
    /// over the next row's platforms, well short of the row after; steered sideways, it steps onto the next row.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(15f)]
    [InlineData(30f)]
    public void APad_LiftsAFighterToTheNextRow_NotToTheSky(float row)
    {
        var run = FightRun.Start(new MatchSetup { Survival = true }, 3);
        run.SkipStartDelay();
        run.Runtime.FindObjectOfType<EnnemiApparition>()!.countdown = int.MaxValue;
        var course = run.Runtime.FindObjectOfType<SurvivorMapGeneration>()!;
        var x = ClearColumn(run, row);
        var floor = row;
        if (row > 0f)
        {
            Place(run, course.Plateform!, x, row, 0f);
            floor += SurvivalMapTuning.PlatformThickness / 2f;
        }

        Place(run, course.Propulseur!, x, row, SurvivalMapTuning.PadTurn);
        var next = Place(run, course.Plateform!, x + 1.5f + (SurvivalMapTuning.PlatformLength / 2f), row + rowGap, 0f);
        var nextTop = next.Transform.Position.Y + (SurvivalMapTuning.PlatformThickness / 2f);
        run.Step(20);
        var parts = SetOnPad(run, x, floor);

        var highest = float.MinValue;
        for (var i = 0; i < 150; i++)
        {
            run.Step();
            highest = MathF.Max(highest, parts.Min(b => b.Position.Y));
        }

        Assert.InRange(highest, nextTop + 0.5f, row + rowGap + 8f);

        SteerRight(run, 200);

        var chest = run.Object(ObjectNames.FirstBody).Transform.Position;
        Assert.InRange(chest.Y, nextTop + 1.5f, nextTop + 4.5f);
        Assert.InRange(chest.X, next.Transform.Position.X - (SurvivalMapTuning.PlatformLength / 2f), next.Transform.Position.X + (SurvivalMapTuning.PlatformLength / 2f));
    }

    /// <summary>Steers the first fighter right and a little up for 70 steps, then lets go, for <paramref name="steps"/> steps in all.</summary>
    internal static void SteerRight(FightRun run, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            if (i < 70)
            {
                FightRun.Hold(run.Right, new Vector2(1f, 0.3f));
            }
            else
            {
                FightRun.Release(run.Right);
            }

            run.Step();
        }
    }

    internal static GameObject Place(FightRun run, GameObject template, float x, float y, float angle)
    {
        var piece = run.Runtime.Instantiate(template);
        piece.Transform.Position = new Vector3(x, y, 0f);
        piece.Transform.Angle = angle;
        piece.SetActive(true);
        return piece;
    }

    /// <summary>Moves a fighter (the first unless named), still, to stand on <paramref name="floor"/> at <paramref name="x"/>; its body parts.</summary>
    internal static List<Rigidbody2D> SetOnPad(FightRun run, float x, float floor, FighterSide? fighter = null)
    {
        fighter ??= FighterSide.Left;
        var parts = run.Object(fighter.RootName).GetComponentsInChildren<Rigidbody2D>();
        var chest = parts.First(b => b.Name == fighter.ChestName).Transform.Position;
        var offset = new Vector3(x - chest.X, floor + 0.7f - parts.Min(b => b.Position.Y), 0f);
        foreach (var part in parts)
        {
            part.Transform.Position += offset;
        }

        run.Runtime.Physics.Sync();
        foreach (var part in parts)
        {
            part.Velocity = Vector2.Zero;
            part.AngularVelocity = 0f;
        }

        return parts;
    }

    /// <summary>
    /// An x of the generated course with room for the test's own pieces: nothing over the strip from just left of it to
    /// a platform length right of it up to two rows higher, and (on the floor) plain floor under it or (higher up)
    /// nothing under it for most of a row.
    /// </summary>
    internal static float ClearColumn(FightRun run, float row)
    {
        var physics = run.Runtime.Physics;
        for (var x = SurvivalMapTuning.CourseLeft + 4f; x < SurvivalMapTuning.CourseRight - SurvivalMapTuning.PlatformLength - 4f; x += 1f)
        {
            var clear = true;
            for (var dx = -3f; dx <= SurvivalMapTuning.PlatformLength + 3f && clear; dx += 0.5f)
            {
                var at = new Vector2(x + dx, row + 1f);
                var under = row > 0f
                    ? physics.Raycast(new Vector2(at.X, row - 0.5f), -Vector2.UnitY, rowGap - 1f, ground) is null
                    : physics.Raycast(new Vector2(at.X, rowGap - 1f), -Vector2.UnitY, rowGap, ground) is { } floor && floor.Point.Y < 0.01f;
                clear = under && physics.Raycast(at, Vector2.UnitY, 2f * rowGap, ground) is null;
            }

            if (clear)
            {
                return x;
            }
        }

        throw new Xunit.Sdk.XunitException($"the course has no room for a pad at row {row}");
    }
}
