using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Survival;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class SurvivalOpponentContentTests
{
    private const uint ground = 1u << Layers.Ground;

    /// <summary>Every opponent that comes in over 30 s of a run, where it came in and how fast.</summary>
    private sealed record Arrival(Vector2 At, Vector2 Chased, float Speed);

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(29)]
    public void Opponents_ComeInBesideThePlayer_NeverInsideTheGround(int seed)
    {
        var run = StartRun(seed);

        var arrivals = Watch(run, score: 0f, steps: 1500);

        Assert.True(arrivals.Count >= 5, $"only {arrivals.Count} opponents came in");
        Assert.All(arrivals, a =>
        {
            Assert.InRange(MathF.Abs(a.At.X - a.Chased.X), SurvivalWaveTuning.DistanceMin - 1f, SurvivalWaveTuning.DistanceMax + 1f);
            Assert.InRange(a.At.Y - a.Chased.Y, SurvivalWaveTuning.HeightMin - 1f, SurvivalWaveTuning.HeightMax + 1f);
            Assert.False(InsideGround(run.Runtime, a.At, OpponentTuning.Radius), $"an opponent came in inside the ground at {a.At}");
        });
    }

    /// <summary>The same stretch of a run at a low and a high score: more opponents, sooner, faster, and the meteors.</summary>
    [Fact]
    public void AHigherScore_BringsMoreAndFasterOpponentsAndTheMeteors()
    {
        // Both runs share a seed and a length, so the score held by Watch is the difference under
        // test.
        var low = StartRun(5);
        var high = StartRun(5);

        var few = Watch(low, score: 0f, steps: 900);
        var many = Watch(high, score: 40f, steps: 900);

        Assert.True(many.Count > 2 * few.Count, $"{many.Count} opponents at 40 points against {few.Count} at 0");
        // The slowest opponent at 40 points must beat the fastest at 0. Both lists need at least
        // one arrival, because Min and Max throw on an empty one.
        Assert.True(many.Min(a => a.Speed) > few.Max(a => a.Speed), "opponents at 40 points are not faster");
        Assert.False(Spawner(low).Meteores!.Enable);
        Assert.True(Spawner(high).Meteores!.Enable);
    }

    /// <summary>
    /// An opponent brought in next to what it meets: a weapon knocks it out for a point, a body it reaches loses
    /// health (the life's share and the skin's).
    /// </summary>
    [Theory]
    [InlineData("Sword1", 1.7f, 1f, 0f)]
    [InlineData(ObjectNames.FirstBody, 0f, 0f, 0.15f + skinad.TouchDamage)]
    public void AnOpponentMeeting_AWeaponScores_ABodyHurts(string met, float along, float points, float hurt)
    {
        var run = StartRun(7);
        var spawner = Spawner(run);
        // Holds back the spawner's own arrivals, so the opponent from BringOne is the only active
        // one; Single below throws if there is another.
        spawner.countdown = int.MaxValue;
        var bar = spawner.JoueurVIe!;
        Assert.True(spawner.BringOne());
        var opponent = spawner.ennemis.Single(e => e.ActiveSelf);

        // The offset is in the target's own space, so 1.7 lies along the sword whichever way it
        // points, and 0 is the middle of the chest.
        opponent.Transform.Position = run.Object(met).Transform.TransformPoint(new Vector3(along, 0f, 0f));
        run.Step(3);

        Assert.Equal(points, bar.TimeRecord);
        // A body hit costs 0.15 of a full bar of 1 and leaves 0.85; a weapon hit leaves the bar
        // full.
        Assert.Equal(1f - hurt, bar.Hp, 0.001f);
        Assert.True(opponent.Transform.Find(OpponentBuilder.DeadEyesName)!.GameObject.ActiveInHierarchy);
        run.Step(100);
        // After either meeting the opponent shows its dead eyes first, and within 100 more steps
        // it is switched off.
        Assert.False(opponent.ActiveSelf);
    }

    [Theory]
    [InlineData(-40f, 3f, false)]
    [InlineData(SurvivalMapTuning.CourseRight + 16f, 3f, false)]
    [InlineData(-20f, 0.5f, true)]
    [InlineData(40f, 4.6f, true)]
    public void AFreePlace_IsOnlyFoundInsideTheCourseAndClearOfTheGround(float x, float y, bool found)
    {
        var run = StartRun(13);
        var spawner = Spawner(run);

        for (var i = 0; i < 40; i++)
        {
            var place = spawner.FreePlace(new Vector2(x, y));
            Assert.Equal(found, place is not null);
            if (place is Vector2 p)
            {
                Assert.InRange(p.X, SurvivalMapTuning.CourseLeft + SurvivalWaveTuning.Clearance, SurvivalMapTuning.CourseRight - SurvivalWaveTuning.Clearance);
                Assert.False(InsideGround(run.Runtime, p, OpponentTuning.Radius));
            }
        }
    }

    private static FightRun StartRun(int seed)
    {
        var run = FightRun.Start(new MatchSetup { Survival = true }, seed);
        run.SkipStartDelay();
        return run;
    }

    private static EnnemiApparition Spawner(FightRun run) => run.Runtime.FindObjectOfType<EnnemiApparition>()!;

    /// <summary>Runs with the score held at <paramref name="score"/> and the player kept alive, noting each opponent as it comes in.</summary>
    private static List<Arrival> Watch(FightRun run, float score, int steps)
    {
        var spawner = Spawner(run);
        var chased = run.Object(ObjectNames.FirstBody).Transform;
        var arrivals = new List<Arrival>();
        var wasOn = new HashSet<GameObject>();
        for (var i = 0; i < steps; i++)
        {
            Keep(run, score);
            var before = new Vector2(chased.Position.X, chased.Position.Y);
            run.Step();
            foreach (var opponent in spawner.ennemis)
            {
                if (opponent.ActiveSelf && wasOn.Add(opponent))
                {
                    var at = opponent.Transform.Position;
                    arrivals.Add(new Arrival(new Vector2(at.X, at.Y), before, opponent.GetComponent<PlayerDirection>()!.speed));
                }
                else if (!opponent.ActiveSelf)
                {
                    wasOn.Remove(opponent);
                }
            }
        }

        return arrivals;
    }

    /// <summary>Holds the run's score at <paramref name="score"/> and keeps the player alive.</summary>
    private static void Keep(FightRun run, float score)
    {
        var bar = Spawner(run).JoueurVIe!;
        bar.TimeRecord = score;
        bar.Hp = 1f;
    }

    /// <summary>Ground at the point or anywhere on the circle of <paramref name="radius"/> around it.</summary>
    private static bool InsideGround(Runtime runtime, Vector2 at, float radius)
    {
        // Tests 24 points on the rim, 15 degrees apart, and then the centre. Triggers are ignored
        // because they do not block a body.
        for (var a = 0f; a < 360f; a += 15f)
        {
            var rim = at + (new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f)) * radius);
            if (runtime.Physics.OverlapPointAll(rim, ground).Exists(c => !c.IsTrigger))
            {
                return true;
            }
        }

        return runtime.Physics.OverlapPointAll(at, ground).Exists(c => !c.IsTrigger);
    }
}
