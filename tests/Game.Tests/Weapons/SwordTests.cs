/*
 * Tests how the sword picks its input, when a thrust may fire, how long it lasts and how the gauge
 * recovers, with the hammer and the double sword joining where their rules are compared. A thrust
 * goes through stages: the gauge fills by timer calls, a push followed by a release fires, the aim
 * is locked, and either the empty gauge or the 100-step counter ends the movement. The gauge is
 * negative when full and drains up to zero. Steer lets one test body drive a human or a computer
 * fighter.
 */
using System.Numerics;
using static WobbleDuel.Game.Tests.Weapons.WeaponRig;

namespace WobbleDuel.Game.Tests.Weapons;

public class SwordTests
{
    private const float dt = 0.02f;

    /// <summary>
    /// The second fighter has the right joystick in every mode. The first has it only in one-player
    /// mode when not left-handed, and the left one otherwise.
    /// </summary>
    public static TheoryData<WeaponKind, bool, bool, bool, bool> JoystickCases()
    {
        var data = new TheoryData<WeaponKind, bool, bool, bool, bool>();
        foreach (var kind in new[] { WeaponKind.Sword, WeaponKind.Hammer })
        {
            // second fighter, one player, left-handed -> right joystick
            data.Add(kind, false, false, false, false);
            data.Add(kind, false, false, true, false);
            data.Add(kind, false, true, false, true);
            data.Add(kind, false, true, true, false);
            data.Add(kind, true, false, false, true);
            data.Add(kind, true, false, true, true);
            data.Add(kind, true, true, false, true);
            data.Add(kind, true, true, true, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(JoystickCases))]
    public void Aim_ComesFromTheSidesJoystickForTheMode(WeaponKind kind, bool second, bool onePlayer, bool leftUser, bool right)
    {
        var options = new Options { SecondFighter = second, OnePlayer = onePlayer, LeftUser = leftUser };
        var rig = kind == WeaponKind.Sword ? ForSword(options) : ForHammer(options);
        // The joysticks point along different axes, so the aim reveals which one was read.
        rig.Left.inputVector = new Vector3(0.1f, 0f, 0f);
        rig.Right.inputVector = new Vector3(0f, -0.1f, 0f);
        rig.Right.IsTouching = right;

        rig.Step();

        Assert.Equal(right ? new Vector2(0f, -1f) : new Vector2(1f, 0f), rig.Direction);
        // The thrust vector is twice the joystick input, not normalised: 0.1 becomes 0.2, while
        // the direction has length 1.
        Assert.Equal(right ? new Vector2(0f, -0.2f) : new Vector2(0.2f, 0f), rig.Powerhit);
        // JoystickOnZero turns true here when the joystick being read has a finger on it, whatever
        // its name suggests.
        Assert.Equal(right, kind == WeaponKind.Sword ? rig.Sword.JoystickOnZero : rig.Hammer.JoystickOnZero);
    }

    [Fact]
    public void Manager_IsTheLiveOneNotTheFightScenesDuplicate()
    {
        var rig = ForSword(new Options { FromMenu = true, OnePlayer = true });
        rig.Right.inputVector = new Vector3(0f, 0.1f, 0f);
        rig.Left.inputVector = new Vector3(0.1f, 0f, 0f);

        rig.Step();

        Assert.Same(rig.Manager, rig.Sword.SkinChoose);
        Assert.Same(rig.Manager, rig.Sword.gManag);
        // Up is the right joystick, which the first fighter gets only in one-player mode, so the
        // mode was read from the live manager.
        Assert.Equal(new Vector2(0f, 1f), rig.Sword.direction);
    }

    [Fact]
    public void ComputerFighter_AimsAQuarterOfItsDirectionAndNeverReadsTheFinger()
    {
        var rig = ForSword(new Options { SecondFighter = true, Computer = true });
        // The finger is a decoy: if it were read, the thrust vector would be (0.5, 0).
        rig.Right.inputVector = new Vector3(0.25f, 0f, 0f);
        rig.Right.IsTouching = true;
        rig.Bout2.direction = new Vector2(0.6f, 0.8f);

        rig.Step();

        // A quarter of 0.6 is 0.15, and doubling it as for a joystick gives 0.3; likewise 0.8
        // gives 0.4.
        Assert.Equal(0.3f, rig.Sword.Powerhit.X, 5);
        Assert.Equal(0.4f, rig.Sword.Powerhit.Y, 5);
        Assert.False(rig.Sword.JoystickOnZero);
    }

    [Fact]
    public void ComputerFighter_FiresWhenItsDirectionBecomesExactlyZero()
    {
        var rig = ForSword(new Options { SecondFighter = true, Computer = true });
        // The finger stays down for the whole test, so the thrust can come only from the direction
        // turning zero.
        rig.Right.IsTouching = true;
        rig.StepToGaugeCall(10);
        rig.Bout2.direction = new Vector2(1f, 0f);
        rig.Step(3);
        Assert.Equal(0, rig.Sword.RecupHit);

        rig.Bout2.direction = Vector2.Zero;
        rig.Step();

        Assert.Equal(100, rig.Sword.RecupHit);
        Assert.Equal(new Vector2(0.5f, 0f), rig.Sword.Powerhit);
    }

    [Fact]
    public void NoThrust_UntilTheTenthTimerCallAtAboutFourPointThreeSeconds()
    {
        var rig = ForSword();
        // This gets past the warm-up, so that from here on only the gauge can hold back a thrust.
        rig.Step(102);
        while (true)
        {
            rig.Push(0.25f, 0f);
            rig.Step();
            // The gauge is read before the release, because a thrust would start draining it.
            var full = rig.Sword.Propulsion <= -3.4f;
            rig.Release();
            rig.Step();
            if (full)
            {
                break;
            }

            Assert.Equal(0, rig.Sword.RecupHit);
        }

        Assert.Equal(100, rig.Sword.RecupHit);
        // The tenth call falls at 0.02 + 0.7 + 9 * 0.4 = 4.32 s; the two-step push and release
        // cycle can add a little to that.
        Assert.InRange(rig.Runtime.Time.Time, 4.3f, 4.4f);
    }

    public static TheoryData<string, Vector2, bool, Vector2> LockCases => new()
    {
        // name, push (joystick input or computer direction), computer, thrust vector
        { "full push", new Vector2(0.25f, 0f), false, new Vector2(0.5f, 0f) },
        { "partial diagonal push", new Vector2(0.06f, -0.08f), false, new Vector2(0.12f, -0.16f) },
        { "computer", new Vector2(0f, 1f), true, new Vector2(0f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(LockCases))]
    public void Thrust_KeepsTheLastPushFor71StepsWhateverTheInput(string name, Vector2 push, bool computer, Vector2 thrust)
    {
        var rig = ForSword(new Options { SecondFighter = computer, Computer = computer });
        rig.StepToGaugeCall(10);
        Steer(rig, computer, push);
        rig.Step();
        Steer(rig, computer, Vector2.Zero);
        rig.Step();
        Assert.True(rig.Sword.RecupHit == 100, name);
        var other = new Vector2(-0.2f, 0.15f);
        Steer(rig, computer, other);
        var start = rig.Body.Position;

        rig.Step(10);

        Assert.Equal(thrust, rig.Sword.Powerhit);
        // Ten steps at speed 10 move the weapon by twice the thrust vector, so 0.5 gives 1 unit.
        Assert.True(Vector2.Distance(start + (thrust * 10f * 10f * dt), rig.Body.Position) < 1e-3f, $"{name}: at {rig.Body.Position}");

        // The gauge runs dry before the lock ends; from then on the held thrust vector is zero.
        for (var i = 11; i <= 71; i++)
        {
            // The vector is read before the step because the step takes its direction from what
            // the previous one left.
            var held = rig.Sword.Powerhit;
            rig.Step();
            Assert.Equal(held == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(thrust), rig.Sword.direction);
        }

        // The 72nd step after firing is the first to follow the live input again.
        rig.Step();
        var expected = computer ? other / 4f : other;
        Assert.Equal(Vector2.Normalize(expected), rig.Sword.direction);
    }

    [Fact]
    public void Thrust_EndsWhenTheGaugeHasDrainedAboveZero()
    {
        var rig = ForSword();
        rig.StepToGaugeCall(10);
        rig.PushAndRelease(0.25f, 0f);
        var steps = 0;
        // The gas effect goes off when the gauge runs empty, so it marks the end of the thrust
        // here.
        while (rig.Gas.ActiveSelf)
        {
            rig.Step();
            steps++;
        }

        // 0.07 a step against the timer's 0.35 every 20 steps: about two thirds of the 100.
        Assert.InRange(steps, 60, 70);
        Assert.Equal(100 - steps, rig.Sword.RecupHit);
        Assert.True(rig.Sword.zeroAtteintGaz);
        Assert.Equal(0f, rig.Sword.Propulsion);
        Assert.Equal(Vector2.Zero, rig.Sword.Powerhit);

        var stoppedAt = rig.Body.Position;
        rig.Step(40);
        Assert.True(Vector2.Distance(stoppedAt, rig.Body.Position) < 1e-3f);
    }

    [Fact]
    public void Thrust_EndsAfter100StepsWhenTheGaugeHolds()
    {
        var rig = ForSword();
        rig.StepToGaugeCall(10);
        rig.PushAndRelease(0.25f, 0f);
        var start = rig.Body.Position;
        for (var i = 0; i < 100; i++)
        {
            // Refilling the gauge before each step keeps it from running empty, which leaves the
            // step counter as the only thing that can end the thrust.
            rig.Sword.Propulsion = -3.4f;
            rig.Step();
        }

        var end = rig.Body.Position;
        rig.Step(10);

        Assert.Equal(0, rig.Sword.RecupHit);
        // The gas stays on because the counter ended this thrust, not an empty gauge.
        Assert.True(rig.Gas.ActiveSelf);
        Assert.Equal(100 * 0.5f * 10f * dt, end.X - start.X, 2);
        Assert.True(Vector2.Distance(end, rig.Body.Position) < 1e-3f, "moved after the 100th step");
    }

    [Theory]
    [InlineData(WeaponKind.Sword, -3.1f)]
    [InlineData(WeaponKind.Hammer, -3.4f)]
    [InlineData(WeaponKind.Double, 0f)]
    public void AfterTheGaugeRanEmpty_ThePushIsHeldAtZeroUntilNearlyFull(WeaponKind kind, float holdEndsAt)
    {
        var rig = kind switch
        {
            WeaponKind.Sword => ForSword(),
            WeaponKind.Hammer => ForHammer(),
            _ => ForDouble(),
        };
        rig.StepToGaugeCall(rig.FiringCall);
        rig.PushAndRelease(0.25f, 0f);
        // Waiting for the counter to reach zero also gets past the aim lock, so the next push is
        // live input.
        while (rig.RecupHit > 0)
        {
            rig.Step();
        }

        rig.Push(0.25f, 0f);
        // The step whose timer call reaches the bound still gives a zero push; the one after it
        // lets the push through. For the double sword the bound is 0, so the loop ends as soon as
        // the gauge is not above zero.
        while (rig.Propulsion > holdEndsAt)
        {
            rig.Step();
            Assert.Equal(Vector2.Zero, rig.Powerhit);
            Assert.Equal(new Engine.Mathematics.Color(0f, 0f, 0f, 1f), rig.Line.StartColor);
        }

        rig.Step();
        Assert.Equal(new Vector2(0.5f, 0f), rig.Powerhit);
    }

    [Fact]
    public void GaugeFullAgain_RestoresTheLinesOwnColour()
    {
        var rig = ForSword();
        rig.StepToGaugeCall(10);
        rig.PushAndRelease(0.25f, 0f);
        while (rig.RecupHit > 0)
        {
            rig.Step();
        }

        rig.StepUntilGauge(-3.4f);
        // The weapon notices the full gauge one step later, so the colour is checked after this
        // extra step.
        rig.Step();

        Assert.False(rig.Sword.zeroAtteintGaz);
        Assert.Equal(LineColor, rig.Line.StartColor);
    }

    [Fact]
    public void Legs_GetTheThrustVectorOfThePreviousStep()
    {
        var rig = ForSword();
        rig.Push(0.25f, 0f);

        // The legs are handed the vector from before this step's input was read, which is still
        // zero.
        rig.Step();
        Assert.Equal(Vector2.Zero, rig.Leg1.WeaponMoove);

        rig.Step();
        Assert.Equal(new Vector2(0.5f, 0f), rig.Leg1.WeaponMoove);
        Assert.Equal(new Vector2(0.5f, 0f), rig.Leg2.WeaponMoove);
    }

    private static void Steer(WeaponRig rig, bool computer, Vector2 aim)
    {
        // The computer case comes first because a zero direction is its release; for a human, zero
        // has to become a lifted finger, since a finger resting at the centre does not fire the
        // sword.
        if (computer)
        {
            rig.Bout2.direction = aim;
        }
        else if (aim == Vector2.Zero)
        {
            rig.Release();
        }
        else
        {
            rig.Push(aim.X, aim.Y);
        }
    }
}
