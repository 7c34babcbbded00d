/*
 * Runs the real fight for hundreds or thousands of steps and checks that the physics and the
 * camera hold up: fighters stay upright, bodies stay finite, inside the arena and below a top
 * speed, and heads and HUD stay in view. One test gives no input; the others drive both joysticks
 * from Script, which depends only on the step number, so a failure can be replayed. Input is
 * written before each step and the checks follow it.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class FighterSoakTests
{
    /// <summary>
    /// The index into this array also pairs each chest with its entry in the start positions and
    /// upright counts.
    /// </summary>
    private static readonly string[] chests = [ObjectNames.FirstBody, ObjectNames.SecondBody];

    [Fact]
    public void LeftAlone_StandsUprightWithoutDrifting()
    {
        var run = FightRun.Start(new MatchSetup { Arena = 0 });
        // ToArray reads the positions now; a lazy query would read them after the run and find no
        // drift.
        var start = chests.Select(c => run.Body(c).Position).ToArray();

        for (var i = 0; i < 1000; i++)
        {
            run.Step();
            foreach (var chest in chests)
            {
                // Checked on every step, so falling over and getting up again still fails.
                Assert.True(run.Tilt(chest) < 20f, $"{chest} tilted {run.Tilt(chest):0.0}° at step {i}");
            }
        }

        for (var k = 0; k < chests.Length; k++)
        {
            // Net distance between start and end; swaying out and back is allowed.
            var drift = Vector2.Distance(start[k], run.Body(chests[k]).Position);
            Assert.True(drift < 0.5f, $"{chests[k]} drifted {drift:0.00} units");
        }

        Assert.All(run.ActiveBodies(), b => Assert.True(b.Velocity.Length() < 3f, $"{b.GameObject.Name} still moves at {b.Velocity.Length():0.0}"));
    }

    [Theory]
    [InlineData("sword", "sword")]
    [InlineData("hammer", "hammer")]
    [InlineData("sword", "hammer")]
    public void ScriptedFight_StaysUprightInsideTheArenaAndAboveTheFloor(string left, string right)
    {
        // In the first arena, without health bars, only its spikes under the lid could end the round: the same two
        // fighters are stepped all the way through.
        var run = FightRun.Start(new MatchSetup { LeftWeapon = left, RightWeapon = right, HealthBars = false, Arena = 0 });
        // Steps each chest spent under 45 degrees of tilt. Short falls are allowed, as the final
        // check asks for more than 80 percent, or 2400 of 3000 steps.
        var upright = new int[2];
        const int steps = 3000;
        var camera = run.Object(ObjectNames.MainCamera).GetComponent<Camera>()!;
        var inView = new[] { ObjectNames.FirstHead, ObjectNames.SecondHead, "ScoreGauche", "ScoreDroite" }.Select(run.Object).ToArray();

        for (var i = 0; i < steps; i++)
        {
            Script(run.Left, i, 1f);
            // The 75-step lead keeps the two hands out of phase: at step 60 the left still circles
            // while the right, at 135, already pushes in.
            Script(run.Right, i + 75, -1f);
            run.Step();
            for (var k = 0; k < chests.Length; k++)
            {
                if (run.Tilt(chests[k]) < 45f)
                {
                    upright[k]++;
                }
            }

            foreach (var body in run.ActiveBodies())
            {
                var p = body.Position;
                // Comes first so that a NaN is reported as such and not as a body outside the
                // arena.
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(body.Velocity.X), $"{body.GameObject.Name} is not finite at step {i}");
                Assert.True(MathF.Abs(p.X) < ArenaTuning.HalfWidth + 0.5f, $"{body.GameObject.Name} left the arena at x {p.X:0.00}, step {i}");
                Assert.True(p.Y > -0.25f && p.Y < ArenaLayoutTuning.LidBottom + 0.5f, $"{body.GameObject.Name} at height {p.Y:0.00}, step {i}");
                Assert.True(body.Velocity.Length() < 90f, $"{body.GameObject.Name} flew at {body.Velocity.Length():0} units/s, step {i}");
            }

            AssertInView(camera, inView, i);
        }

        for (var k = 0; k < chests.Length; k++)
        {
            Assert.True(upright[k] > steps * 0.8f, $"{chests[k]} upright on only {upright[k]} of {steps} steps");
        }
    }

    [Theory]
    [MemberData(nameof(MatchStartWiringTests.ArenaIndexes), MemberType = typeof(MatchStartWiringTests))]
    public void EveryArena_KeepsBothFightersAndTheHudInView(int arena)
    {
        var run = FightRun.Start(new MatchSetup { HealthBars = true, Arena = arena });
        var camera = run.Object(ObjectNames.MainCamera).GetComponent<Camera>()!;
        var inView = new[] { ObjectNames.FirstHead, ObjectNames.SecondHead, "BarreGauche", "BarreDroite", "ScoreGauche", "ScoreDroite" }.Select(run.Object).ToArray();
        // With health bars on, the round can end and another scene be loaded. The camera and
        // objects gathered above belong to this scene, so the loop stops once it is replaced.
        var round = run.Runtime.ActiveScene;

        for (var i = 0; i < 900; i++)
        {
            Script(run.Left, i, 1f);
            Script(run.Right, i + 75, -1f);
            run.Step();
            if (run.Runtime.ActiveScene != round)
            {
                break;
            }

            AssertInView(camera, inView, i);
        }
    }

    /// <summary>
    /// The camera keeps both fighters' heads in view (it trails a falling fighter a little, so a head may be cut by the
    /// view's edge, but never leaves it), and the whole HUD that rides on it.
    /// </summary>
    private static void AssertInView(Camera camera, IEnumerable<GameObject> shown, int step)
    {
        var (min, size) = camera.ViewRect();
        foreach (var obj in shown)
        {
            // A head's centre may lie up to one radius outside the view, while HUD objects must be
            // half a unit inside it. The prefix also covers the second head, whose name extends
            // the first's.
            var margin = obj.Name.StartsWith(ObjectNames.FirstHead, StringComparison.Ordinal) ? -FighterTuning.HeadRadius : 0.5f;
            var p = obj.Transform.Position;
            Assert.True(p.X > min.X + margin && p.X < min.X + size.X - margin && p.Y > min.Y + margin && p.Y < min.Y + size.Y - margin, $"{obj.Name} at {p} is out of the view {min} + {size}, step {step}");
        }
    }

    /// <summary>
    /// A player's hand over a minute of play: circles both ways, pushes toward and away from the other fighter,
    /// taps, releases, charged jumps and shields, and pauses. <paramref name="toward"/> is +1 for the left fighter.
    /// </summary>
    private static void Script(VirtualJoystick stick, int step, float toward)
    {
        // Eight phases of 120 steps, repeating every 960: step 1000 gives 8, which wraps to phase
        // 0.
        var phase = step / 120 % 8;
        var a = step * 0.13f;
        // Null means the finger is lifted. Phase 2 alternates 15 steps of push with 15 of release;
        // phases 5 and 6 hold up for 60 steps or down for 70, then let go.
        Vector2? input = phase switch
        {
            0 => new Vector2(MathF.Cos(a), MathF.Sin(a)),
            1 => new Vector2(toward, 0.15f),
            2 => step % 30 < 15 ? new Vector2(toward, 0.4f) : null,
            3 => null,
            4 => new Vector2(MathF.Cos(-a), MathF.Sin(-a)),
            5 => step % 120 < 60 ? Vector2.UnitY : null,
            6 => step % 120 < 70 ? -Vector2.UnitY : null,
            _ => new Vector2(-toward, 0.3f),
        };
        if (input is { } v)
        {
            // A unit vector becomes 0.25, the full stick. Longer ones, such as (1, 0.4) at about
            // 0.27, are cut back by Hold.
            FightRun.Hold(stick, v * 0.25f);
        }
        else
        {
            FightRun.Release(stick);
        }
    }
}
