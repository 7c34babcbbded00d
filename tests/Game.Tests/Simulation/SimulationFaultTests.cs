/*
 * Checks how a simulation run ends when something is wrong: a body at a place or speed that is not
 * finite, a component that throws, or options that cannot be played. Faults are planted through a
 * callback that SimulationRun.Of passes the runtime to while the match is played. The tests then
 * read the exit code, the error text and the printed lines, where a failed run must have no
 * summary.
 */
using System.Numerics;
using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

public class SimulationFaultTests
{
    public static TheoryData<string, string> PlantedFaults => new()
    {
        // what is planted on the right fighter's body, where
        { "velocity NaN", ObjectNames.SecondBody },
        { "position infinite", ObjectNames.FirstHead },
        { "position NaN", "Sword1" },
    };

    [Theory]
    [MemberData(nameof(PlantedFaults))]
    public void BodyOffTheFiniteNumbers_FailsTheRunNamingIt(string fault, string body)
    {
        var planted = false;
        var run = SimulationRun.Of(new SimulationOptions { Rounds = 1, MaxSteps = 400 }, runtime =>
        {
            // Waits until step 120, so the match is well under way, and plants the fault just
            // once. The limit of 400 steps leaves room for the run to notice it.
            if (planted || runtime.Time.StepCount < 120)
            {
                return;
            }

            var target = runtime.Find(body)!;
            var rb = target.GetComponent<Rigidbody2D>()!;
            switch (fault)
            {
                // A bad velocity is not itself a bad place; it becomes one when the physics moves
                // the body, and the run must catch that as well as a position set directly.
                case "velocity NaN":
                    rb.Velocity = new Vector2(float.NaN, 0f);
                    break;
                case "position infinite":
                    target.Transform.Position = new Vector3(0f, float.PositiveInfinity, 0f);
                    break;
                default:
                    target.Transform.Position = new Vector3(float.NaN, 0f, 0f);
                    break;
            }

            planted = true;
        });

        // Makes sure the failure belongs to the planted fault and not to a match that broke down
        // earlier.
        Assert.True(planted);
        Assert.Equal(SimulationRunner.Failure, run.ExitCode);
        Assert.Contains("not at a finite place", run.Errors);
        // The name is looked for in quotes, so the message must give the exact object and not just
        // a longer name containing it.
        Assert.Contains($"\"{body}\"", run.Errors);
        Assert.DoesNotContain(run.Lines, l => l.Contains("\"summary\"", StringComparison.Ordinal));
    }

    [Fact]
    public void ComponentThrowingDuringTheMatch_FailsTheRun()
    {
        var run = SimulationRun.Of(new SimulationOptions { Rounds = 1 }, runtime =>
        {
            // Equality with one step number creates the component once; it then throws from its
            // own physics step, inside the engine and not in this callback.
            if (runtime.Time.StepCount == 30)
            {
                runtime.ActiveScene.CreateObject("Piege").AddComponent<ThrowingComponent>();
            }
        });

        Assert.Equal(SimulationRunner.Failure, run.ExitCode);
        Assert.Contains("the match threw in round 1", run.Errors);
        Assert.Contains(ThrowingComponent.Message, run.Errors);
        Assert.DoesNotContain(run.Lines, l => l.Contains("\"summary\"", StringComparison.Ordinal));
    }

    [Fact]
    public void UntouchedMatch_PassesTheChecks()
    {
        // Uses the same round and step limit as the planted faults, so those failures cannot be
        // blamed on the options.
        var run = SimulationRun.Of(new SimulationOptions { Rounds = 1, MaxSteps = 400 });

        Assert.Equal(SimulationRunner.Success, run.ExitCode);
        Assert.Equal("", run.Errors);
    }

    [Theory]
    [InlineData(0, 5, null, 9000, "sword", null)]
    [InlineData(3, 0, null, 9000, "sword", null)]
    [InlineData(3, 10, null, 9000, "sword", null)]
    [InlineData(3, 5, 0, 9000, "sword", null)]
    [InlineData(3, 5, null, 0, "sword", null)]
    [InlineData(3, 5, null, 9000, "infinity-gauntlet", null)]
    [InlineData(3, 5, null, 9000, "sword", 29)]
    [InlineData(3, 5, null, 9000, "sword", -1)]
    public void UnplayableOptions_AreAUsageErrorBeforeAnyStep(int rounds, int level, int? leftLevel, int maxSteps, string weapon, int? arena)
    {
        // Set by the callback, so it stays false only if the options are refused before the match
        // gets going.
        var stepped = false;
        var options = new SimulationOptions { Rounds = rounds, AiLevel = level, LeftAiLevel = leftLevel, MaxSteps = maxSteps, LeftWeapon = weapon, Arena = arena };

        var run = SimulationRun.Of(options, _ => stepped = true);

        Assert.Equal(SimulationRunner.UsageError, run.ExitCode);
        // Each row breaks one option and leaves the others playable, so exactly one problem must
        // be reported. The rows sit just outside the limits: levels 0 and 10 are refused, as are
        // arenas -1 and 29, while null means no fixed arena.
        Assert.Single(options.Problems());
        Assert.StartsWith("sim: ", run.Errors, StringComparison.Ordinal);
        Assert.Empty(run.Lines);
        Assert.False(stepped);
    }

    private sealed class ThrowingComponent : Component
    {
        public const string Message = "planted fault in a physics step";

        /// <summary>
        /// Throws on each physics step for as long as it is active; the shared message lets the
        /// test recognise this exception in the run's errors.
        /// </summary>
        protected override void FixedUpdate() => throw new InvalidOperationException(Message);
    }
}
