/*
 * Checks the two charged abilities of PlayerDirection: holding the stick up for 45 steps makes the
 * torso jump, holding it down raises the shield. The tests build a FighterFixture, give it lasting
 * ground contact with StandOnGround, hold a stick direction with Push and step up to or past the
 * 45th step. AbilityControl counts the held steps and drives the charge bar. The shield's strength
 * is kept in its lifetime and bubble size, which shrink with repeated use and recover after a
 * rest.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Combat;

public class PlayerDirectionAbilityTests
{
    private const float tolerance = 1e-4f;

    [Fact]
    public void HoldingUp_FiresAJumpOnTheFortyFifthStep()
    {
        var f = FighterFixture.Create();
        f.StandOnGround();
        f.Push(0.1f, 0.25f);

        f.Step(44);
        Assert.Equal(44, f.Controller.AbilityControl);
        // The bar is not capped at full: 44 / 41 is 1.07, so it is 3.22 wide and its alpha exceeds
        // 1 just before firing.
        Assert.True(Vector3.Distance(new Vector3(3f * 44f / 41f, 0.27f, 1f), f.Bar.Transform.LocalScale) < tolerance);
        Assert.Equal(44f / 41f, f.Bar.Color.a, tolerance);
        Assert.Equal(Vector2.Zero, f.Torso.Velocity);
        Assert.Empty(f.Sounds());

        f.Step();
        // The jump gives a speed of 175 / 2 = 87.5 along the stick's direction, here about (32.5,
        // 81.2).
        var expected = 175f / FighterFixture.TorsoMass * Vector2.Normalize(new Vector2(0.1f, 0.25f));
        Assert.True(Vector2.Distance(expected, f.Torso.Velocity) < 0.01f, $"torso velocity {f.Torso.Velocity}");
        Assert.Equal(0, f.Controller.AbilityControl);
        Assert.Equal(Vector3.Zero, f.Bar.Transform.LocalScale);
        Assert.Equal(0f, f.Bar.Color.a);
        Assert.Equal(["jump"], f.Sounds());
    }

    [Theory]
    [InlineData(0.25f, 41f)]
    [InlineData(-0.25f, 61f)]
    public void ChargeBar_FillsWithTheHeldSteps(float stickY, float divisor)
    {
        var f = FighterFixture.Create();
        f.StandOnGround();
        f.Push(0f, stickY);

        foreach (var steps in new[] { 1, 20, 44 })
        {
            // Steps only the difference to the count already reached: 1, then 19, then 24. It
            // stops at 44 because the next step fires and empties the bar.
            f.Step(steps - f.Controller.AbilityControl);
            var fill = steps / divisor;
            Assert.Equal(fill, f.Controller.lol, tolerance);
            Assert.Equal(3f * fill, f.Bar.Transform.LocalScale.X, tolerance);
            Assert.Equal(0.27f, f.Bar.Transform.LocalScale.Y, tolerance);
            Assert.Equal(fill, f.Bar.Color.r, tolerance);
        }
    }

    public enum Interruption
    {
        Tilt,
        Release,
        GroundGraceGone,
    }

    [Theory]
    [InlineData(Interruption.Tilt)]
    [InlineData(Interruption.Release)]
    [InlineData(Interruption.GroundGraceGone)]
    public void InterruptedCharge_StartsOver(Interruption interruption)
    {
        var f = FighterFixture.Create();
        f.StandOnGround();
        f.Push(0f, 0.25f);
        f.Step(44);

        switch (interruption)
        {
            case Interruption.Tilt:
                f.Push(0.2f, 0.2f);
                break;
            case Interruption.Release:
                f.Push(0f, 0f);
                break;
            default:
                // The arm could still steer upwards with this much grace left, but it is too
                // little to go on charging.
                f.Controller.ColTime = 30;
                break;
        }

        f.Step();
        Assert.Equal(0, f.Controller.AbilityControl);
        Assert.Equal(Vector3.Zero, f.Bar.Transform.LocalScale);

        f.StandOnGround();
        f.Push(0f, 0.25f);
        f.Step(44);
        Assert.Equal(Vector2.Zero, f.Torso.Velocity);
        f.Step();
        Assert.True(f.Torso.Velocity.Y > 80f, $"torso velocity {f.Torso.Velocity}");
    }

    [Fact]
    public void WithoutAChargeBar_TheJumpStillFires()
    {
        var f = FighterFixture.Create(controller: p => p.AbilityBarre = null);
        f.StandOnGround();
        f.Push(0f, 0.25f);

        f.Step(45);

        Assert.True(f.Torso.Velocity.Y > 80f, $"torso velocity {f.Torso.Velocity}");
    }

    [Fact]
    public void SurvivalOpponent_NeverCharges()
    {
        var f = FighterFixture.Create(controller: p => p.IsHuman = false);
        f.StandOnGround();
        f.Push(0f, 0.25f);

        // Longer than the 45 steps a human player needs, so a charge would have fired by now.
        f.Step(60);

        Assert.Equal(0, f.Controller.AbilityControl);
        Assert.Equal(Vector2.Zero, f.Torso.Velocity);
        Assert.False(f.Shield.ActiveSelf);
    }

    // Each row: the n-th shield raised by holding down without a rest in between.
    [Theory]
    [InlineData(1, 100, true)]
    [InlineData(2, 71, true)]
    [InlineData(3, 50, true)]
    [InlineData(4, 35, true)]
    [InlineData(5, 25, false)]
    public void ShieldsWithoutRest_WeakenByOnePointFourEachTime(int n, int lifetime, bool sound)
    {
        var f = FighterFixture.Create();
        f.StandOnGround();
        f.Push(0f, -0.25f);

        f.Step((45 * n) - 1);
        Assert.Equal(44, f.Controller.AbilityControl);
        // Discards the sounds of the earlier shields, so that the check below sees just the n-th
        // one.
        f.Sounds();
        f.Step();

        Assert.True(f.Shield.ActiveSelf);
        Assert.Equal(lifetime, f.ShieldLifetime.timeToDesactive);
        Assert.Equal(6f / MathF.Pow(1.4f, n), f.Bubble.sizeMax, 1e-3f);
        Assert.Equal(sound ? ["block"] : [], f.Sounds());
        Assert.Equal(new Vector3(-5f, 0f, 0f), f.Shield.Transform.Position);
        Assert.Equal(0, f.Controller.ShieldIntensity);
        // The bubble has grown at most once since it was raised, so raising the shield again
        // starts it from its base size.
        Assert.InRange(f.Bubble.size, f.Bubble.baseSize, f.Bubble.baseSize + f.Bubble.growFactor);
    }

    [Fact]
    public void EightyStepsWithTheShieldDown_RestoreItsFullStrength()
    {
        var f = FighterFixture.Create();
        f.StandOnGround();
        f.Push(0f, -0.25f);
        f.Step(45);
        Assert.Equal(100, f.ShieldLifetime.timeToDesactive);

        f.Push(0f, 0f);
        // The first shield lasts 100 steps. The rest count does not run while it is up, which is
        // why 79 further steps leave ShieldIntensity at 79 and the 80th restores the strength.
        f.Step(100);
        Assert.False(f.Shield.ActiveSelf);
        f.Step(79);
        Assert.Equal(79, f.Controller.ShieldIntensity);
        Assert.Equal(100, f.ShieldLifetime.timeToDesactive);

        f.Step();
        Assert.Equal(140, f.ShieldLifetime.timeToDesactive);
        Assert.Equal(6f, f.Bubble.sizeMax);

        f.Push(0f, -0.25f);
        f.Step(45);
        Assert.Equal(100, f.ShieldLifetime.timeToDesactive);
        Assert.Equal(6f / 1.4f, f.Bubble.sizeMax, 1e-4f);
    }

    [Fact]
    public void RaisedShield_StopsTheTorsoOnNineOfTenSteps()
    {
        var f = FighterFixture.Create();
        f.StandOnGround();
        f.Push(0f, -0.25f);
        f.Step(44);

        var stopped = new List<bool>();
        for (var i = 0; i < 11; i++)
        {
            // The speed is given back before each step, so an entry tells whether that one step
            // stopped the torso. The first entry is the 45th held step, which raises the shield;
            // the ninth and eleventh let the speed through.
            f.Torso.Velocity = new Vector2(3f, 0f);
            f.Step();
            stopped.Add(f.Torso.Velocity == Vector2.Zero);
        }

        Assert.Equal([true, true, true, true, true, true, true, true, false, true, false], stopped);
    }

    [Fact]
    public void HoldingDownWithoutAShield_OnlyRestartsTheCharge()
    {
        var f = FighterFixture.Create(controller: p => p.Shield = null);
        f.StandOnGround();
        f.Push(0f, -0.25f);

        f.Step(45);

        Assert.Equal(0, f.Controller.AbilityControl);
        Assert.Empty(f.Sounds());
    }
}
