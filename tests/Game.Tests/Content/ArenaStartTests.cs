using System.Numerics;
using WobbleDuel.App.Simulation;
using WobbleDuel.Content.Arenas;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>Rounds are not lost before they begin: nothing under the fighters' first clinch ends the round.</summary>
public sealed class ArenaStartTests
{
    /// <summary>Narrowest opening a foot goes through (0.3); slits between moving and still planks are narrower.</summary>
    private const float footWidth = 0.3f;

    /// <summary>
    /// The fighters meet between their start points in the first seconds; looking down there from above the humps,
    /// columns and barricades, a foot finds a floor (or the bouncy jelly) everywhere, never a round-end zone.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void FloorBetweenTheStartPoints_HasNoPitAFootGoesThrough(int number)
    {
        var arena = ArenaRun.Start(number);
        const float step = 0.05f;
        const float from = 1.6f;
        var open = 0f;
        for (var x = arena.Layout.LeftSpawn.X; x <= arena.Layout.RightSpawn.X; x += step)
        {
            var hit = arena.Ray(new Vector2(x, from), -Vector2.UnitY, from - ArenaLayoutTuning.ZoneBottom);
            var zone = hit is null || hit.Value.Collider.GetComponent<endgame>() is not null;
            open = zone ? open + step : 0f;
            Assert.True(open < footWidth, $"a round-end zone opens under the floor between the fighters at x {x - open + step:0.00} to {x:0.00}");
        }
    }

    /// <summary>Matches that lost a round to a fall into a pit between the fighters before any blow, in their first 5 s.</summary>
    [Theory]
    [InlineData(13, "hammer", "hammer", 1, 6, 1)]
    [InlineData(5, "sword", "hammer", 8, 3, 4)]
    public void NoRound_IsLostInItsFirstFiveSecondsBeforeABlow(int arena, string left, string right, int level, int seed, int rounds)
    {
        var simulation = new MatchSimulation(new SimulationOptions
        {
            Arena = arena, LeftWeapon = left, RightWeapon = right, AiLevel = level, Seed = seed, Rounds = rounds, MaxSteps = 1500,
        });

        foreach (var round in simulation.Play())
        {
            Assert.False(
                round.End == RoundReport.ByZone && round.Steps <= 250 && round.FirstBlowStep is null,
                $"round {round.Round} was lost to a round-end zone after {round.Steps} steps without a blow");
        }
    }
}
