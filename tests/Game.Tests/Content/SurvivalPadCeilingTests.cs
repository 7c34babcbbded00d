using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.Tests.Content.SurvivalPadContentTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>A survival pad's updraft ends just under the first platform above it, and a fighter it lifts stays below that platform.</summary>
public class SurvivalPadCeilingTests
{
    private const uint ground = 1u << Layers.Ground;

    /// <summary>
    /// A pad on the floor, or made inside a level piece it then settles out of, under a platform at
    /// <paramref name="platform"/> (0: none) or a falling block at <paramref name="block"/> (0: none): its updraft's
    /// trigger reaches to just under the platform, and to its full 18 when nothing fixed is within reach.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 10f, 0f)]
    [InlineData(false, 3f, 0f)]
    [InlineData(false, 25f, 0f)]
    [InlineData(false, 0f, 8f)]
    [InlineData(true, 0f, 0f)]
    [InlineData(true, 14f, 0f)]
    public void TheUpdraft_EndsJustUnderTheFirstPlatformAbove(bool onLevelPiece, float platform, float block)
    {
        var run = Course();
        var course = run.Runtime.FindObjectOfType<SurvivorMapGeneration>()!;
        var x = ClearColumn(run, 0f);
        if (onLevelPiece)
        {
            Place(run, course.EscalierStable!, x, SurvivalMapTuning.PieceHeight, 0f);
        }

        if (platform > 0f)
        {
            Place(run, course.Plateform!, x, platform, 0f);
        }

        if (block > 0f)
        {
            var template = run.Runtime.FindIncludingInactive(FallingBlockBuilder.BlockName)!;
            Place(run, template, x, block, 0f).GetComponent<Rigidbody2D>()!.GravityScale = 0.2f;
        }

        var pad = Place(run, course.Propulseur!, x, onLevelPiece ? SurvivalMapTuning.PieceHeight : 0f, SurvivalMapTuning.PadTurn);
        run.Step(PropulseurPosition.SettlingSteps / 4);

        var draft = pad.GetComponentsInChildren<AreaEffector2D>().Single().GetComponent<BoxCollider2D>()!;
        var foot = draft.Transform.Position.Y;
        var ceiling = platform > 0f ? platform - (SurvivalMapTuning.PlatformThickness / 2f) - SurvivalPadTuning.CeilingGap : float.MaxValue;
        var top = foot + Math.Clamp(ceiling - foot, SurvivalPadTuning.MinDraftHeight, SurvivalPadTuning.DraftHeight);
        Assert.True(!onLevelPiece || foot >= SurvivalMapTuning.PlateauTop, $"the pad did not settle out of the level piece: its foot is at {foot:0.00}");
        Assert.Contains(draft, run.Runtime.Physics.OverlapPointAll(new Vector2(x, top - 0.05f), ground));
        Assert.DoesNotContain(draft, run.Runtime.Physics.OverlapPointAll(new Vector2(x, top + 0.05f), ground));
    }

    /// <summary>
    /// A fighter on a pad under a platform <paramref name="height"/> over the floor floats up but never touches the
    /// platform's underside once it has come to float; steered sideways it leaves the updraft and comes down to the floor beside it.
    /// </summary>
    [Theory]
    [InlineData(7f)]
    [InlineData(10f)]
    public void AFighterUnderAPlatform_FloatsBelowIt_AndSteersOut(float height)
    {
        var run = Course();
        var course = run.Runtime.FindObjectOfType<SurvivorMapGeneration>()!;
        var x = ClearColumn(run, 0f);
        Place(run, course.Plateform!, x, height, 0f);
        Place(run, course.Propulseur!, x, 0f, SurvivalMapTuning.PadTurn);
        run.Step(20);
        var parts = SetOnPad(run, x, 0f);
        var underside = height - (SurvivalMapTuning.PlatformThickness / 2f);

        var start = parts.Min(b => b.Position.Y);
        var (highest, lowest) = (float.MinValue, float.MinValue);
        for (var i = 0; i < 150; i++)
        {
            run.Step();
            if (i >= 60)
            {
                highest = MathF.Max(highest, parts.Max(b => b.Position.Y));
                lowest = MathF.Max(lowest, parts.Min(b => b.Position.Y));
            }
        }

        Assert.True(lowest > start + 1.5f, $"the fighter was not lifted: its lowest part got from {start:0.00} to {lowest:0.00}");
        Assert.True(highest < underside - 0.5f, $"the fighter is held against the platform: a part of it is at {highest:0.00}, the underside at {underside:0.00}");

        SteerRight(run, 250);

        var chest = run.Object(ObjectNames.FirstBody).Transform.Position;
        Assert.True(MathF.Abs(chest.X - x) > BoosterPadTuning.DraftWidth, $"the fighter is still over the pad, at {chest.X - x:0.00} from it");
        Assert.InRange(chest.Y, 0f, 4f);
    }

    /// <summary>The first fighter's survival run past its start, with no opponent coming.</summary>
    internal static FightRun Course(MatchSetup? setup = null)
    {
        var run = FightRun.Start(setup ?? new MatchSetup { Survival = true }, 3);
        run.SkipStartDelay();
        run.Runtime.FindObjectOfType<EnnemiApparition>()!.countdown = int.MaxValue;
        return run;
    }
}
