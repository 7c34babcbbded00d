using WobbleDuel.App.Simulation;
using WobbleDuel.Content.Arenas;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>No arena's platforms hold the fighters hanging by their weapons, out of each other's reach, until the round times out.</summary>
public sealed class ArenaHangTests
{
    /// <summary>
    /// Tower matches that once ran into the time limit: two hammers hooked over the two ends of a middle platform,
    /// their fighters hanging under it; a fighter wedged under a low rung at the water's edge, the other hanging
    /// from that rung by its arm.
    /// </summary>
    /// <summary>The tower's menu index.</summary>
    private static readonly int tower = ArenaTable.Fixed.Single(l => l.Name == "Map14").Index;

    [Theory]
    [InlineData("hammer", "hammer", 5, 2, 619, 2)]
    [InlineData("sword", "hammer", 8, 5, 607, 1)]
    public void TowerRounds_EndBeforeTheTimeLimit(string left, string right, int level, int leftLevel, int seed, int rounds)
    {
        var simulation = new MatchSimulation(new SimulationOptions
        {
            Arena = tower, LeftWeapon = left, RightWeapon = right, AiLevel = level, LeftAiLevel = leftLevel, Seed = seed, Rounds = rounds,
        });

        foreach (var round in simulation.Play())
        {
            Assert.NotEqual(RoundReport.ByTimeout, round.End);
        }
    }
}
