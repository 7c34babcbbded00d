/*
 * Checks that the left fighter can be driven by the game's own computer at a level separate from
 * the right one's. The BeforeStep hook looks at both controllers ahead of each step of one round,
 * counts the steps in which the left one's PauseCherche is zero, and keeps the latest controllers
 * for the checks after the round.
 */
using System.Numerics;
using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

public sealed class LeftComputerTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 8)]
    public void LeftComputer_IsTheGamesComputerChasingTheRightFighter_AndAimsWhilePausing(int leftLevel, int rightLevel)
    {
        var simulation = new MatchSimulation(new SimulationOptions { Rounds = 1, AiLevel = rightLevel, LeftAiLevel = leftLevel, Seed = 11, MaxSteps = 600 });
        var pausedSteps = 0;
        var pausedAiming = 0;
        PlayerDirection? left = null;
        PlayerDirection? right = null;
        simulation.BeforeStep = runtime =>
        {
            left = Controller(runtime, ObjectNames.FirstHand);
            right = Controller(runtime, ObjectNames.SecondHand);
            if (left is { AI: true, PauseCherche: 0f })
            {
                // Two counts are kept so that the end can compare them: one step with PauseCherche
                // at zero and no direction makes them differ.
                pausedSteps++;
                if (left.direction != Vector2.Zero)
                {
                    pausedAiming++;
                }
            }
        };

        simulation.PlayRound();

        Assert.True(left!.AI);
        Assert.Equal(leftLevel, left.Level);
        Assert.Equal(rightLevel, right!.Level);
        // A separate controller is taken through the level setup in order, level first and then
        // weights, to get the total expected of the left one. This avoids writing a number that
        // changes with the tuning.
        var fresh = new GameObject(ObjectNames.FirstHand).AddComponent<PlayerDirection>();
        fresh.Level = leftLevel;
        fresh.ComputeDecisionWeights();
        fresh.AdjustWeightsToLevel();
        Assert.Equal(fresh.DecisionTotal(), left.DecisionTotal());
        // Without this the equality below would also hold at 0 and 0, proving nothing.
        Assert.True(pausedSteps > 0);
        Assert.Equal(pausedSteps, pausedAiming);
    }

    private static PlayerDirection Controller(Runtime runtime, string name) =>
        runtime.Find(name)!.GetComponent<PlayerDirection>()!;
}
