using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Physics;
using static WobbleDuel.Game.Tests.Content.SurvivalPadContentTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>A survival pad lifts the fighters, the second player's too, with one whoosh each, and leaves the creatures on the ground.</summary>
public class SurvivalPadRiderTests
{
    public enum Rider
    {
        Fighter,
        SecondFighter,
        Creature,
    }

    [Theory]
    [InlineData(Rider.Fighter, true)]
    [InlineData(Rider.SecondFighter, true)]
    [InlineData(Rider.Creature, false)]
    public void APad_LiftsTheFighters_NotTheCreatures(Rider rider, bool lifted)
    {
        var run = SurvivalPadCeilingTests.Course(new MatchSetup { Survival = true, TwoPlayerSurvival = rider == Rider.SecondFighter });
        var course = run.Runtime.FindObjectOfType<SurvivorMapGeneration>()!;
        var x = ClearColumn(run, 0f);
        Place(run, course.Propulseur!, x, 0f, SurvivalMapTuning.PadTurn);
        run.Step(20);
        run.Runtime.Audio.Drain(_ => { });

        var parts = rider switch
        {
            Rider.Fighter => SetOnPad(run, x, 0f),
            Rider.SecondFighter => SetOnPad(run, x, 0f, FighterSide.Right),
            _ => [Creature(run, x)],
        };
        var start = parts.Min(b => b.Position.Y);
        var highest = float.MinValue;
        var sounds = new List<SoundRequest>();
        for (var i = 0; i < 100; i++)
        {
            run.Step();
            run.Runtime.Audio.Drain(sounds.Add);
            highest = MathF.Max(highest, parts.Min(b => b.Position.Y));
        }

        Assert.Equal(lifted, highest > start + 5f);
        Assert.Equal(lifted ? 1 : 0, sounds.Count(s => s.Clip.Name == SoundNames.BoosterWhoosh));
    }

    /// <summary>A creature standing on the pad, its controller and foot switched off once it is in play, so that only the pad could move it; its body.</summary>
    private static Rigidbody2D Creature(FightRun run, float x)
    {
        var creature = run.Runtime.Instantiate(run.Runtime.FindIncludingInactive(OpponentBuilder.Name)!);
        creature.Transform.Position = new Vector3(x, OpponentTuning.Radius + 0.35f, 0f);
        creature.SetActive(true);
        creature.GetComponent<PlayerDirection>()!.Enabled = false;
        creature.GetComponent<Pied>()!.Enabled = false;
        return creature.GetComponent<Rigidbody2D>()!;
    }
}
