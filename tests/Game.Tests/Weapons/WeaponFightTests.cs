using WobbleDuel.App.Simulation;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// Every weapon the content builds, on both sides of a headless fight of the game's computer against itself: the
/// match runs without a fault, the fighters stay inside the arena unless a round-end zone took them, and each side's
/// power really goes off.
/// </summary>
public sealed class WeaponFightTests
{
    /// <summary>Physics steps of fighting, summed over the rounds (the rounds after it are not started).</summary>
    private const int FightSteps = 2000;

    private const int Level = 5;

    /// <summary>How far past a side bound or the lid a chest may be seen (it is a body of its own size).</summary>
    private const float Slack = 1.5f;

    public static TheoryData<int> Rows => new(WeaponRack.BuiltRows);

    [Theory]
    [MemberData(nameof(Rows))]
    public void ComputerAgainstComputer_FightsCleanly_AndBothSidesFireThePower(int row)
    {
        var weapon = WeaponChoice.CommandName(row);
        var simulation = new MatchSimulation(new SimulationOptions
        {
            LeftWeapon = weapon,
            RightWeapon = weapon,
            AiLevel = Level,
            LeftAiLevel = Level,
            Seed = 5,
            MaxSteps = FightSteps,
        });
        var fired = new Dictionary<IWeaponPower, int>(ReferenceEqualityComparer.Instance);
        var leftPowers = new HashSet<IWeaponPower>(ReferenceEqualityComparer.Instance);
        var outside = new HashSet<int>();
        Scene? scene = null;
        (int, int) counts = default;
        void Count(Runtime runtime)
        {
            foreach (var (power, left) in Powers(runtime, WeaponTable.Rows[row]))
            {
                fired[power] = power.PowersFired;
                if (left)
                {
                    leftPowers.Add(power);
                }
            }
        }

        simulation.BeforeStep = runtime =>
        {
            Count(runtime);
            var manager = GameManager.Instance(runtime)!;
            if (runtime.ActiveScene != scene)
            {
                scene = runtime.ActiveScene;
                counts = (manager.GaucheVictory, manager.DroiteVictory);
            }

            // Only a round under way is checked: after its end the loser may go on falling until the reload.
            if (counts == (manager.GaucheVictory, manager.DroiteVictory) && !InsideBounds(runtime))
            {
                outside.Add(simulation.Rounds.Count);
            }
        };

        var stepped = 0;
        while (stepped < FightSteps)
        {
            stepped += simulation.PlayRound().Steps;
        }

        Count(simulation.Runtime);

        var leftFired = fired.Where(f => leftPowers.Contains(f.Key)).Sum(f => f.Value);
        var rightFired = fired.Where(f => !leftPowers.Contains(f.Key)).Sum(f => f.Value);
        Assert.True(leftFired > 0, $"the left {weapon} never fired its power in {stepped} steps");
        Assert.True(rightFired > 0, $"the right {weapon} never fired its power in {stepped} steps");
        foreach (var round in outside)
        {
            Assert.Equal(RoundReport.ByZone, simulation.Rounds[round].End);
        }
    }

    /// <summary>The power counters on or under the weapon objects of <paramref name="row"/> in play, with their side.</summary>
    private static IEnumerable<(IWeaponPower Power, bool Left)> Powers(Runtime runtime, WeaponRow row)
    {
        foreach (var (names, left) in new[] { (row.Left, true), (row.Right, false) })
        {
            foreach (var name in names)
            {
                foreach (var power in runtime.Find(name)?.GetComponentsInChildren<IWeaponPower>() ?? [])
                {
                    yield return (power, left);
                }
            }
        }
    }

    /// <summary>True iff both chests are within the sides of the arena in play, below its lid and above the bounds' foot.</summary>
    private static bool InsideBounds(Runtime runtime)
    {
        var arena = runtime.FindObjectOfType<GameBegin>(includeInactive: true)!.RandomMap;
        var look = ArenaTable.Fixed.Single(l => l.Index == arena);
        var layout = ArenaLayouts.All.Single(l => l.Name == look.Name);
        var top = ArenaLayoutTuning.LidBottom + MathF.Max(0f, look.MovedBoundOffset.Y) + Slack;
        foreach (var name in new[] { ObjectNames.FirstBody, ObjectNames.SecondBody })
        {
            var p = runtime.Find(name)!.Transform.Position;

            // Written so that a position that is not a number counts as outside.
            if (!(p.X >= layout.Left - Slack && p.X <= layout.Right + Slack && p.Y >= ArenaLayoutTuning.BoundBottom && p.Y <= top))
            {
                return false;
            }
        }

        return true;
    }
}
