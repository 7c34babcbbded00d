using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game.Tests.Content;
using WobbleDuel.Game.Tests.Demo;
using WobbleDuel.Game.Tests.Weapons;
using WeaponRig = WobbleDuel.Game.Tests.Weapons.WeaponRig;

namespace WobbleDuel.Game.Tests.Determinism;

/// <summary>
/// Fixed scenes stepped with a fixed seed and scripted fingers, hashed at the end and compared with hashes kept
/// here. Comparing two runs in one process would pass through any change of step order or of the physics; these
/// fail on it. A stored hash is only updated on purpose, for a change meant to alter the simulation, and the
/// commit that does it says so.
/// </summary>
public class StoredHashTests
{
    private const int Steps = 2000;

    /// <summary>The arena of the stored fight: "Map3", floating islands with two rafts going up and down.</summary>
    private const int FightArena = 2;

    [Fact]
    public void Fight_SwordAgainstHammer_OnAFixedArena()
    {
        var run = FightRun.Start(new MatchSetup { Arena = FightArena, LeftWeapon = WeaponChoice.Sword, RightWeapon = WeaponChoice.Hammer }, seed: 3);
        for (var step = 0; step < Steps; step++)
        {
            Finger(run.Left, step, phase: 0);
            Finger(run.Right, step, phase: 70);
            run.Step();
        }

        AssertStored(0x772071F1ECDB2D62UL, BodyHash.Of(run.Runtime), "the fight");
    }

    [Fact]
    public void SurvivalRun_WithTheHammer()
    {
        var run = FightRun.Start(new MatchSetup { Survival = true, LeftWeapon = WeaponChoice.Hammer }, seed: 4);
        for (var step = 0; step < Steps; step++)
        {
            // One player steers the first fighter with the right joystick; the left one is scripted all the same.
            Finger(run.Right, step, phase: 0);
            Finger(run.Left, step, phase: 40);
            run.Step();
        }

        AssertStored(0x5DA8DC267DB6CB77UL, BodyHash.Of(run.Runtime), "the survival run");
    }

    [Fact]
    public void Demo_WithAPointerThatComesAndGoes()
    {
        var demo = new DemoRun();
        for (var step = 0; step < Steps; step++)
        {
            var cycle = step % 400;
            if (cycle < 250)
            {
                var t = cycle / 250f;
                demo.Runtime.Input.SetPointer(demo.ToScreen(new Vector2(-6f + (12f * t), 1f + (3f * MathF.Sin(6f * t)))), held: cycle is > 100 and < 160);
            }

            demo.Runtime.Step();
        }

        AssertStored(0x56F67C0600CDEE4BUL, BodyHash.Of(demo.Runtime), "the demo");
    }

    /// <summary>The double sword is built in every fight but never handed out, so only its rig plays its thrust.</summary>
    [Theory]
    [InlineData(WeaponKind.Sword, 0x78218F6389A7952FUL)]
    [InlineData(WeaponKind.Hammer, 0xDE9D5CB3FDB50D32UL)]
    [InlineData(WeaponKind.Double, 0xCD6C2DE6A68846E4UL)]
    public void ChargedWeaponRig_PushedAndReleased(WeaponKind kind, ulong stored)
    {
        var rig = kind switch
        {
            WeaponKind.Sword => WeaponRig.ForSword(),
            WeaponKind.Hammer => WeaponRig.ForHammer(),
            _ => WeaponRig.ForDouble(),
        };
        for (var step = 0; step < Steps; step++)
        {
            Finger(rig.Stick, step, phase: 0);
            rig.Step();
        }

        AssertStored(stored, BodyHash.Of(rig.Runtime), $"the {kind} rig");
    }

    /// <summary>
    /// The scripted finger: in each 150-step cycle it pushes fully for 100 steps, toward a direction that turns from
    /// cycle to cycle, then lets go for 50, which fires a charged thrust whenever the gauge is full.
    /// </summary>
    private static void Finger(VirtualJoystick stick, int step, int phase)
    {
        var shifted = step + phase;
        var cycle = shifted / 150;
        if (shifted % 150 < 100)
        {
            var angle = 1.3f * cycle;
            FightRun.Hold(stick, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * VirtualJoystick.MaxInput);
        }
        else
        {
            FightRun.Release(stick);
        }
    }

    private static void AssertStored(ulong stored, ulong actual, string what) =>
        Assert.True(
            stored == actual,
            $"The simulation of {what} changed: it now hashes to 0x{actual:X16}, the stored hash is 0x{stored:X16}. " +
            "If the change is meant to alter the simulation, put the new hash in StoredHashTests and give the update " +
            "its own line in the commit message; otherwise find what changed the steps.");
}
