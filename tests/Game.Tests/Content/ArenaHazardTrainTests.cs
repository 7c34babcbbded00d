/*
 * Checks that a train runs towards its end point in either direction, wraps round to its start,
 * and stays put when its speed is zero or both points coincide. Each case loads a headless scene
 * holding one train, steps it and compares positions.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class ArenaHazardTrainTests
{
    /// <summary>Steps are of 0.02 s: a train at 50 units per second runs 1 unit a step.</summary>
    [Theory]
    [InlineData(-100f, 100f, 50f, -10f, 5, -5f)]
    [InlineData(100f, -100f, 50f, 10f, 5, 5f)]
    [InlineData(-100f, 100f, 50f, 98.5f, 2, -99.5f)]
    [InlineData(100f, -100f, 50f, -98.5f, 2, 99.5f)]
    [InlineData(-100f, 100f, 50f, 100f, 200, 100f)]
    [InlineData(-100f, 100f, 0f, 3f, 10, 3f)]
    [InlineData(20f, 20f, 50f, 20f, 10, 20f)]
    public void Train_RunsTowardsItsEndAndComesRoundFromItsStart(float from, float to, float speed, float startX, int steps, float expectedX)
    {
        var (runtime, train) = Track(from, to, speed, startX);

        runtime.Step(steps);

        // The overshoot is carried over: from 98.5, two steps of 1 give 100.5, which is 0.5 past
        // the end at 100, so -99.5 is expected.
        Assert.Equal(expectedX, train.Transform.Position.X, 3);
        Assert.Equal(4f, train.Transform.Position.Y);
    }

    private static (Runtime Runtime, GameObject Train) Track(float from, float to, float speed, float startX)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        // Assigned only when the scene's build callback runs, so the scene must be loaded before
        // the tuple is returned.
        GameObject train = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            train = scene.CreateObject("Train");
            train.Transform.Position = new Vector3(startX, 4f, 0f);
            train.AddComponent<RunningTrain>(t =>
            {
                t.Speed = speed;
                t.From = from;
                t.To = to;
            });
        }));
        runtime.LoadScene(0);
        return (runtime, train);
    }
}
