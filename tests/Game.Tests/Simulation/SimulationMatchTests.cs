/*
 * Plays whole simulated matches and checks the round reports, the victory counts, the arenas and
 * the scene reloads between rounds. Most tests enumerate MatchSimulation.Play to the end and only
 * then read Manager, SceneLoads or Summary, because the rounds are played by that enumeration.
 * BeforeStep is set before playing and is used to watch scenes or to add objects to them. The last
 * test goes through the runner and reads its printed JSON lines.
 */
using System.Text.Json;
using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

public class SimulationMatchTests
{
    [Theory]
    [InlineData(null, 9)]
    [InlineData(null, 1)]
    [InlineData(9, 5)]
    public void ThreeRounds_EndThreeTimesAndKeepTheCountsAcrossReloads(int? leftLevel, int rightLevel)
    {
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 3, AiLevel = rightLevel, LeftAiLevel = leftLevel, Seed = 4 });
        var scenes = new List<Scene>();
        var chests = new List<GameObject>();
        simulation.BeforeStep = runtime =>
        {
            // Notes a scene only when it differs from the last one noted, so each round adds one
            // scene and the left body found in it.
            if (scenes.Count == 0 || scenes[^1] != runtime.ActiveScene)
            {
                scenes.Add(runtime.ActiveScene);
                chests.Add(runtime.Find(ObjectNames.FirstBody)!);
            }
        };

        var rounds = simulation.Play().ToList();

        var manager = simulation.Manager;
        Assert.Equal(3, rounds.Count);
        Assert.All(rounds, r => Assert.NotEqual(RoundReport.Nobody, r.Winner));
        Assert.Equal(3, manager.GaucheVictory + manager.DroiteVictory);
        // The reports and the game keep their counts separately; comparing them shows that each
        // win was credited to the same side in both.
        Assert.Equal(rounds.Count(r => r.Winner == RoundReport.Left), manager.GaucheVictory);
        // The manager holds the counts through the reloads, so there must be one: a second made by
        // a reloaded scene would start counting from nothing.
        Assert.Single(simulation.Runtime.FindObjectsOfType<GameManager>(includeInactive: true));

        // Every round is fought in a scene of its own, and the last round end reloaded the scene once more.
        Assert.Equal(3, scenes.Distinct().Count());
        // Different body objects show that the fighters are made anew, not moved back to their
        // places.
        Assert.Equal(3, chests.Distinct().Count());
        // One load starts the match and each of the three round ends adds another, which gives
        // four.
        Assert.Equal(4, simulation.SceneLoads);
        Assert.NotSame(scenes[^1], simulation.Runtime.ActiveScene);
    }

    [Fact]
    public void HealthRound_EndsWithTheLosersBarEmptyAndTheWinnersNot()
    {
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 4, AiLevel = 9, Seed = 2 });

        // Rounds may also end another way, so only those decided by health are checked. The next
        // assertion makes sure there was at least one, as the loop would otherwise pass without
        // checking anything.
        var byHealth = simulation.Play().Where(r => r.End == RoundReport.ByHealth).ToList();

        Assert.NotEmpty(byHealth);
        foreach (var round in byHealth)
        {
            var (loser, winner) = round.Winner == RoundReport.Left ? (round.RightHp, round.LeftHp) : (round.LeftHp, round.RightHp);
            // Compared exactly: the losing bar must be held at zero, not left slightly below it by
            // the last hit.
            Assert.Equal(0f, loser);
            Assert.True(winner > 0f, $"the winner's bar is at {winner}");
            Assert.InRange(round.Steps, 1, SimulationOptions.DefaultMaxSteps);
        }
    }

    [Fact]
    public void RoundAtTheStepLimit_IsATimeoutAndTheNextRoundStartsAfresh()
    {
        // Sixty steps are too few for a decision, and at 50 steps a second they make the 1.2
        // seconds expected below.
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 2, MaxSteps = 60 });

        var rounds = simulation.Play().ToList();

        Assert.All(rounds, r =>
        {
            Assert.Equal((RoundReport.Nobody, RoundReport.ByTimeout, 60, 1.2), (r.Winner, r.End, r.Steps, r.Seconds));
            // A full left bar in both reports shows that the second round did not inherit damage
            // from the first.
            Assert.Equal(1f, r.LeftHp);
        });
        Assert.Equal((0, 0), (simulation.Manager.GaucheVictory, simulation.Manager.DroiteVictory));
        // A timeout reloads the scene as a win does: the first load plus two round ends makes
        // three.
        Assert.Equal(3, simulation.SceneLoads);
        var summary = simulation.Summary();
        Assert.Equal((2, 0, 0, 2), (summary.Rounds, summary.LeftWins, summary.RightWins, summary.Timeouts));
        // With no decided round there is no length to take a median of, so the summary gives null
        // and not 0 or the limit.
        Assert.Null(summary.MedianRoundSeconds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(28)]
    public void FixedArena_IsTheOneFoughtInEveryRound(int arena)
    {
        // The arenas tried are the first, one in between and the last. Twenty steps are enough,
        // since the arena is settled when the round starts.
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 3, Arena = arena, MaxSteps = 20 });

        var rounds = simulation.Play().ToList();

        Assert.All(rounds, r => Assert.Equal(arena, r.Arena));
        Assert.Equal(arena, simulation.Manager.map);
    }

    [Fact]
    public void RandomArena_DrawsAnotherArenaAsTheRoundsGoBy()
    {
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 8, MaxSteps = 20 });

        var arenas = simulation.Play().Select(r => r.Arena).ToList();

        // The manager keeps the random marker as its choice for the whole match, while each report
        // names the arena actually drawn. Overwriting the marker with a drawn number would fix
        // that arena for later rounds.
        Assert.Equal(GameBegin.RandomArena, simulation.Manager.map);
        // A missing arena becomes -1 here and so fails the range check instead of slipping through
        // as null.
        Assert.All(arenas, a => Assert.InRange(a ?? -1, 0, GameBegin.LastArena));
        Assert.DoesNotContain(GameBegin.RandomArena, arenas.Cast<int?>());
        Assert.True(arenas.Distinct().Count() > 1, $"eight rounds all in arena {arenas[0]}");
    }

    [Fact]
    public void ZoneRound_TheBotTouchesContinueAndTheNextRoundIsPlayed()
    {
        // Without health bars only a round-end zone ends a round: one laid under the right fighter's body each round.
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 2, HealthBars = false, MaxSteps = 2000 });
        simulation.BeforeStep = runtime =>
        {
            // The zone goes with its scene at each reload, so its absence marks a new round and
            // one is laid again. While it is there the hook does nothing, which keeps zones from
            // piling up.
            if (runtime.Find("Zone de fin") is null)
            {
                ZoneFixture.LayUnder(runtime, ObjectNames.SecondBody);
            }
        };

        var rounds = simulation.Play().ToList();

        Assert.All(rounds, r =>
        {
            // The right fighter is the one touching the zone, so the round goes to the left.
            Assert.Equal((RoundReport.Left, RoundReport.ByZone), (r.Winner, r.End));
            // Without health bars the values are null, not zero, which would read as a beaten
            // fighter.
            Assert.Null(r.LeftHp);
            Assert.Null(r.RightHp);
        });
        Assert.Equal((2, 0), (simulation.Manager.GaucheVictory, simulation.Manager.DroiteVictory));
        Assert.Equal(3, simulation.SceneLoads);
    }

    [Fact]
    public void Runner_PrintsARoundLinePerRoundThenTheSummary()
    {
        var run = SimulationRun.Of(new SimulationOptions { Rounds = 2, AiLevel = 7, Seed = 5 });

        Assert.Equal(SimulationRunner.Success, run.ExitCode);
        Assert.Equal(3, run.Lines.Count);
        // Each line has to parse as a JSON document of its own; one broken line fails the test
        // here.
        var lines = run.Lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(["round", "round", "summary"], lines.Select(l => l.GetProperty("type").GetString()));
        Assert.Equal([1, 2], lines.Take(2).Select(l => l.GetProperty("round").GetInt32()));
        foreach (var round in lines.Take(2))
        {
            Assert.Contains(round.GetProperty("winner").GetString(), new[] { "left", "right" });
            Assert.Equal("sword", round.GetProperty("leftWeapon").GetString());
            // Seconds are steps divided by 50, the physics rate, so 500 steps must print as 10.
            Assert.Equal(round.GetProperty("steps").GetInt32() / 50.0, round.GetProperty("seconds").GetDouble(), 6);
        }

        var summary = lines[2];
        Assert.Equal(2, summary.GetProperty("rounds").GetInt32());
        // The wins add up to the number of rounds, which leaves no place for a timeout.
        Assert.Equal(2, summary.GetProperty("leftWins").GetInt32() + summary.GetProperty("rightWins").GetInt32());
        // The left wins counted from the reports must agree with the game's own counter, printed
        // beside them.
        Assert.Equal(summary.GetProperty("leftWins").GetInt32(), summary.GetProperty("gaucheVictory").GetInt32());
        Assert.Equal(7, summary.GetProperty("rightAiLevel").GetInt32());
        // No level was given for the left side, so it is driven by the script and not by the
        // game's computer.
        Assert.Equal("script", summary.GetProperty("leftDriver").GetString());
    }
}
