/*
 * Checks the meteors of survival mode in seeded runs: the warning on the floor, the pace of the
 * fall, the burst with its sound and push, and the shower that drops them. Two tests take a meteor
 * from the shower's own pool and drop it by hand, which needs the shower's timer stopped first;
 * Pool does that as it hands out the list. The third leaves the timer running and holds the score
 * up so that the shower works by itself.
 */
using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class SurvivalMeteorContentTests
{
    private const uint ground = 1u << Layers.Ground;

    /// <summary>
    /// A meteor dropped from height 40 over the open floor: it is announced on the floor below the whole way down,
    /// lands in 1.2 to 1.8 s (60 to 90 steps), bursts there with its sound, and its warning goes with it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(21)]
    public void AMeteor_IsAnnouncedOnTheFloor_AndLandsAtAReadablePace(int seed)
    {
        var run = StartRun(seed);
        var meteor = Pool(run)[0];
        var x = OpenFloor(run);
        var warning = meteor.Transform.Find(MeteorBuilder.WarningName)!.GameObject;
        // Empties the queue of sounds made so far, so the explosion found at the end can only come
        // from this fall.
        run.Runtime.Audio.Drain(_ => { });

        Drop(meteor, x);
        var steps = 0;
        var firstSize = 0f;
        var lastSize = 0f;
        // The limit of 200 ends the loop for a meteor that never lands; its step count then fails
        // the 60 to 90 range.
        while (meteor.ActiveSelf && steps < 200)
        {
            run.Step();
            steps++;
            // Asked again after the step, because the meteor switches itself off in the step in
            // which it bursts, and its warning is gone by then.
            if (meteor.ActiveSelf)
            {
                Assert.True(warning.ActiveInHierarchy, $"no warning {steps} steps into the fall");
                Assert.Equal(new Vector2(x, 0f), warning.Transform.Position.AsVector2(), new Near(0.05f));
                lastSize = warning.Transform.LocalScale.X;
                // Zero stands for "not measured yet", so firstSize keeps the size from the first
                // step of the fall while lastSize follows the latest.
                firstSize = firstSize == 0f ? lastSize : firstSize;
            }
        }

        Assert.InRange(steps, 60, 90);
        Assert.True(lastSize > 1.5f * firstSize, $"the warning only went from {firstSize} to {lastSize}");
        Assert.False(warning.ActiveInHierarchy);
        var burst = Assert.Single(Bursts(run), b => b.ActiveSelf);
        // A meteor touching the floor at height 0 has its centre one radius above it, and that is
        // where the burst belongs.
        Assert.Equal(new Vector2(x, MeteorTuning.Radius), burst.Transform.Position.AsVector2(), new Near(0.4f));
        var sounds = new List<SoundRequest>();
        run.Runtime.Audio.Drain(sounds.Add);
        Assert.Contains(sounds, s => s.Clip.Name == SoundNames.Explosion && s.Source.GameObject.Name == ObjectNames.SoundEffect);
    }

    /// <summary>A meteor landing beside a standing fighter throws it away from the burst.</summary>
    [Theory]
    [InlineData(-1.5f)]
    [InlineData(1.5f)]
    public void ABurstBesideAFighter_ThrowsItAway(float side)
    {
        var run = StartRun(9);
        // Keeps opponents from coming in during the test, as one of them could also push the
        // fighter.
        Spawner(run).countdown = int.MaxValue;
        var chest = run.Object(ObjectNames.FirstBody).Transform;
        var meteor = Pool(run)[0];
        var startX = chest.Position.X;

        Drop(meteor, startX + side, height: 6f);
        for (var i = 0; i < 30 && meteor.ActiveSelf; i++)
        {
            run.Step();
        }

        Assert.False(meteor.ActiveSelf);
        run.Step(25);
        // The sign makes movement away from the burst positive on both sides: with the burst at
        // -1.5, a move of +0.8 counts as 0.8, and with it at 1.5, a move of -0.8 does too.
        var moved = (chest.Position.X - startX) * -MathF.Sign(side);
        Assert.True(moved > 0.6f, $"the fighter moved {moved} away from the burst");
    }

    /// <summary>Once the score calls for them, the shower drops meteors from height 40 over the player, each bursting on what it meets.</summary>
    [Fact]
    public void TheShower_DropsMeteorsFromHighUp_ThatBurstOnWhatTheyHit()
    {
        var run = StartRun(17);
        // Taken from the spawner directly, because Pool would cancel the timer this test depends
        // on.
        var shower = Spawner(run).Meteores!;
        var bursts = 0;
        // Maps each meteor in the air to the step in which it was first seen, which gives the
        // length of its fall when it goes off.
        var falling = new Dictionary<GameObject, int>();
        for (var step = 0; step < 1200 && bursts < 3; step++)
        {
            // Repeated before every step, since play can change both values: the score must stay
            // high enough for the shower, and full health keeps the run from ending.
            Keep(run, score: 20f);
            run.Step();
            foreach (var meteor in shower.blocs)
            {
                if (meteor.ActiveSelf && !falling.ContainsKey(meteor))
                {
                    // The meteor is first seen after the step that dropped it, so it may already
                    // be slightly below 40.
                    Assert.InRange(meteor.Transform.Position.Y, 39f, 40f);
                    falling[meteor] = step;
                }
                else if (!meteor.ActiveSelf && falling.Remove(meteor, out var from))
                {
                    // Remove also forgets the meteor, so when the pool sends it down again it is
                    // counted as a new fall. Lasting MaxSteps or longer fails, as the meteor
                    // should have hit something before then.
                    Assert.True(step - from < MeteorTuning.MaxSteps, $"a meteor fell {step - from} steps without meeting anything");
                    Assert.Contains(Bursts(run), b => b.ActiveSelf && b.Transform.Position.Y < 36f);
                    bursts++;
                }
            }
        }

        Assert.Equal(3, bursts);
    }

    private static FightRun StartRun(int seed)
    {
        var run = FightRun.Start(new MatchSetup { Survival = true }, seed);
        run.SkipStartDelay();
        return run;
    }

    private static EnnemiApparition Spawner(FightRun run) => run.Runtime.FindObjectOfType<EnnemiApparition>()!;

    private static List<GameObject> Pool(FightRun run)
    {
        var shower = Spawner(run).Meteores!;
        shower.CancelInvoke(nameof(MeteoreApparition.CreaBlocs));
        return shower.blocs;
    }

    /// <summary>
    /// Evaluated afresh each time it is enumerated, so it reflects the bursts of that moment. The
    /// template has the same name and must be left out.
    /// </summary>
    private static IEnumerable<GameObject> Bursts(FightRun run) =>
        run.Runtime.AllObjects(includeInactive: true).Where(o => o.Name == MeteorBuilder.BurstName && !o.IsTemplate);

    /// <summary>An x left of the start with only the floor below it, away from the fighter.</summary>
    private static float OpenFloor(FightRun run)
    {
        for (var x = -22f; x < 14f; x += 0.5f)
        {
            // The ray from height 39 returns the first ground it meets, so a platform or piece
            // over the floor gives a higher point and that x is skipped. The distance of more than
            // 6 keeps the fighter out of the fall and the burst.
            if (MathF.Abs(x - run.Object(ObjectNames.FirstBody).Transform.Position.X) > 6f
                && run.Runtime.Physics.Raycast(new Vector2(x, 39f), -Vector2.UnitY, 60f, ground) is { } hit && hit.Point.Y < 0.01f)
            {
                return x;
            }
        }

        throw new Xunit.Sdk.XunitException("no open floor left of the start");
    }

    /// <summary>Places a meteor of the pool and switches it on, as the shower does.</summary>
    private static void Drop(GameObject meteor, float x, float height = 40f)
    {
        // The position is set before switching on, so whatever runs on activation already sees the
        // new place.
        meteor.Transform.Position = new Vector3(x, height, 0f);
        meteor.SetActive(true);
    }

    private static void Keep(FightRun run, float score)
    {
        var bar = Spawner(run).JoueurVIe!;
        bar.TimeRecord = score;
        bar.Hp = 1f;
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash; a constant is the
        /// simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
