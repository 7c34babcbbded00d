/*
 * Checks that the options in a MatchSetup end up in the running fight: the manager's fields, the
 * joysticks, the start delay and the chosen arena. Tests of a live round go through FightRun.Start
 * and then read the manager, GameBegin and the scene's objects by name. The two that need no round
 * build a headless Runtime themselves, one to see bad options refused at registration, the other
 * to see the fight scene as loaded, before a step has run.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class MatchStartWiringTests
{
    /// <summary>
    /// Columns after the setup are one player, left-handed, health bars, computer level and arena.
    /// The first row pins the defaults: two players, bars shown, level 1 and a random arena.
    /// </summary>
    public static TheoryData<MatchSetup, bool, bool, bool, int, int> Setups => new()
    {
        { new MatchSetup(), false, false, true, 1, GameBegin.RandomArena },
        { new MatchSetup { OnePlayer = true, ComputerLevel = 7, Arena = 4 }, true, false, true, 7, 4 },
        { new MatchSetup { OnePlayer = true, LeftHanded = true, HealthBars = false, Arena = 0 }, true, true, false, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void HostsChoices_FillTheManagerBeforeTheRoundIsSetUp(MatchSetup setup, bool onePlayer, bool leftHanded, bool healthBars, int level, int arena)
    {
        var run = FightRun.Start(setup);
        var m = run.Manager;

        Assert.Equal((onePlayer, leftHanded, healthBars, level, arena), (m.OnePlayer, m.LeftUser, m.HealthBar, m.AiLevel, m.map));
        // Only the second hand is ever given to the computer. The left-handed row shows that the
        // choice of joystick does not swap the fighters.
        Assert.Equal(onePlayer, run.Object(ObjectNames.SecondHand).GetComponent<PlayerDirection>()!.AI);
        Assert.False(run.Object(ObjectNames.FirstHand).GetComponent<PlayerDirection>()!.AI);
        Assert.Equal(healthBars, run.Object("BarreGauche").ActiveInHierarchy);
    }

    /// <summary>
    /// Each row breaks one rule and keeps the other value valid: arenas run from 0 to 28 and levels
    /// from 1 to 9, so -1, 29, 0 and 10 lie just outside.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(29, 1)]
    [InlineData(0, 0)]
    [InlineData(0, 10)]
    public void ChoicesOutsideTheGame_AreRefusedWhenTheScenesAreRegistered(int arena, int level)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));

        // Assert.Throws wants this exact exception type; a derived one such as
        // ArgumentOutOfRangeException would fail the test.
        Assert.Throws<ArgumentException>(() => GameContent.RegisterScenes(runtime, new MatchSetup { Arena = arena, ComputerLevel = level }));
    }

    [Theory]
    [InlineData(false, false, ObjectNames.LeftJoystick, ObjectNames.RightJoystick)]
    [InlineData(true, false, ObjectNames.RightJoystick, ObjectNames.LeftJoystick)]
    [InlineData(true, true, ObjectNames.LeftJoystick, ObjectNames.RightJoystick)]
    public void OnePlayer_KeepsOnlyTheHumansJoystick(bool onePlayer, bool leftHanded, string kept, string removedInOnePlayer)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = onePlayer, LeftHanded = leftHanded });

        Assert.True(run.Object(kept).ActiveInHierarchy);
        // With two players the last column names a joystick that must stay, so the expectation
        // turns on onePlayer alone.
        Assert.Equal(!onePlayer, run.Object(removedInOnePlayer).ActiveInHierarchy);
        var knob = run.Object(ObjectNames.RightJoystick).Transform.GetChild(0).GameObject.GetComponent<UiImage>()!;
        var rightHanded = onePlayer && !leftHanded;
        // The right joystick and its knob take these colours only when it serves a lone
        // right-handed player. In the other two rows they must differ, even where the joystick is
        // switched off.
        Assert.Equal(rightHanded, run.Object(ObjectNames.RightJoystick).GetComponent<UiImage>()!.Color == new Color(0f, 0f, 1f, 1f));
        Assert.Equal(rightHanded, knob.Color == new Color(0f, 1f, 1f, 0.3f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnePlayer_TheJoystickLeftToTheHumanSteersTheLeftFighter(bool leftHanded)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, LeftHanded = leftHanded });
        run.SkipStartDelay();
        // A left-handed player keeps the left joystick and a right-handed one the right, yet both
        // must move the first hand.
        VirtualJoystick stick = leftHanded ? run.Left : run.Right;
        var hand = run.Body(ObjectNames.FirstHand);
        var start = hand.Position;

        for (var i = 0; i < 30; i++)
        {
            FightRun.Hold(stick, new Vector2(0.25f, 0f));
            run.Step();
        }

        Assert.True(hand.Position.X - start.X > 1f, $"the hand moved {hand.Position.X - start.X:0.00} units right");
    }

    [Fact]
    public void StartDelay_HoldsBothBodiesUntilItRunsOut()
    {
        var run = FightRun.Start();
        var bodies = new[] { run.Body(ObjectNames.FirstBody), run.Body(ObjectNames.SecondBody) };
        Assert.Same(bodies[0], run.Begin.rbjoueur1);
        Assert.Same(bodies[1], run.Begin.rbjoueur2);

        // The bodies are checked before each step, so the state left by the last one needs the
        // separate check after the loop. With the count at 2 they are still frozen, and the very
        // next step must free them.
        while (run.Begin.count > 2)
        {
            Assert.All(bodies, b => Assert.Equal(RigidbodyConstraints2D.FreezeAll, b.Constraints));
            run.Step();
        }

        Assert.All(bodies, b => Assert.Equal(RigidbodyConstraints2D.FreezeAll, b.Constraints));
        run.Step();
        Assert.All(bodies, b => Assert.Equal(RigidbodyConstraints2D.None, b.Constraints));
        Assert.InRange(run.Runtime.Time.StepCount, MatchTuning.StartDelay - 1, MatchTuning.StartDelay + 2);
    }

    /// <summary>
    /// The random choice is left out because the test has to know beforehand which look belongs to
    /// the index.
    /// </summary>
    public static TheoryData<int> ArenaIndexes => [.. Enumerable.Range(0, 29).Where(i => i != GameBegin.RandomArena)];

    [Theory]
    [MemberData(nameof(ArenaIndexes))]
    public void ArenaIndex_SwitchesOnOneArenaDressedWithItsLook(int index)
    {
        var run = FightRun.Start(new MatchSetup { Arena = index });
        var look = ArenaTable.Fixed.Single(a => a.Index == index);

        // Find may give null for a map the scene lacks; the pattern drops those along with the
        // inactive ones, so exactly one arena may remain.
        var active = Enumerable.Range(1, 28).Select(n => run.Find("Map" + n)).Where(m => m is { ActiveInHierarchy: true }).ToList();

        var arena = Assert.Single(active)!;
        var strip = run.Object("Fond").GetComponent<LineRenderer>()!;
        var built = ArenaTable.Fixed.Single(a => a.Name == arena.Name);
        if (arena.Name != look.Name)
        {
            // An arena this scene does not hold yet is replaced by the first one, and the substitution is logged.
            Assert.Contains(run.Log, l => l.StartsWith($"GameBegin: arena {index}: {look.Name}", StringComparison.Ordinal));
        }

        // The look is compared with the arena really switched on, not the one asked for, so a
        // substituted arena must also come with its own colours, sky and bounds.
        Assert.Equal((built.BackgroundStart, built.BackgroundEnd), (strip.StartColor, strip.EndColor));
        Assert.Equal(built.Sky || built.CloudsAndSun, run.Object("Soleil").ActiveInHierarchy);
        Assert.Equal(built.Sky || built.CloudsAndSun, run.Object("Nuages").ActiveInHierarchy);
        Assert.Equal(!built.BoundsOff, run.Object("Limite Haut").ActiveInHierarchy);
    }

    [Fact]
    public void Scene_HoldsItsArenasSwitchedOffWithNothingWeaponAssignmentWouldDelete()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime);
        runtime.LoadScene(SceneNames.Fight);

        var arenas = Enumerable.Range(1, 28).Select(n => runtime.FindIncludingInactive("Map" + n)).OfType<GameObject>().ToList();

        // Assert.All passes on an empty list, so without this check a scene with no arenas would
        // go unnoticed.
        Assert.NotEmpty(arenas);
        Assert.All(arenas, a =>
        {
            Assert.False(a.ActiveSelf);
            Assert.Null(a.Transform.Parent);
            // Inactive children have to be searched too, since the arena itself is switched off
            // here.
            Assert.Null(a.GetComponentInChildren<Effacable>(includeInactive: true));
        });
    }
}
