/*
 * Checks that ComputerWeights follows the decision rules of PlayerDirection at levels 1 to 9, by
 * preparing a controller for the level and comparing the two draw by draw.
 */
using WobbleDuel.Content.Simulation;

namespace WobbleDuel.Game.Tests.Simulation;

public class ComputerWeightsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void LeftBotsRules_AreTheComputerOpponentsForEveryDraw(int level)
    {
        var controller = new Engine.Core.GameObject("bout2").AddComponent<PlayerDirection>();
        controller.Level = level;
        controller.ComputeDecisionWeights();
        controller.AdjustWeightsToLevel();

        var weights = ComputerWeights.For(level);

        Assert.Equal(controller.DecisionTotal(), weights.Total);
        // Draws run from 0 to Total − 1, which is why the totals are compared first.
        for (var a = 0; a < weights.Total; a++)
        {
            Assert.Equal(controller.Choose(a).ToString(), weights.Choose(a).ToString());
        }

        for (var b = 0; b < 100; b++)
        {
            foreach (var decision in Enum.GetValues<ComputerDecision>())
            {
                // The two enums are separate types matched by name; a ComputerDecision without a
                // namesake makes Parse throw and fails the test.
                var theirs = Enum.Parse<PlayerDirection.AiDecision>(decision.ToString());
                Assert.Equal(controller.ReleasesPower(theirs, b), weights.Releases(decision, b));
            }
        }
    }
}
