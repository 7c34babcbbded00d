/*
 * Runs the same trigger and gauge checks over the sword, the hammer and the double sword, each
 * built through Make. Tests that need a thrust first step to the rig's firing gauge call, since a
 * release fires only once the repeating timer has filled the gauge that far. A pushed step then
 * arms the power, and the finger leaving the stick fires it. A thrust is recognised by RecupHit
 * jumping to 100; where the weapons differ, the expected value depends on the kind.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using static WobbleDuel.Game.Tests.Weapons.WeaponRig;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>What the sword, the hammer and the double sword share: the trigger gesture and the gauge.</summary>
public class ChargedWeaponTests
{
    public static TheoryData<WeaponKind> Kinds => new() { WeaponKind.Sword, WeaponKind.Hammer, WeaponKind.Double };

    /// <summary>
    /// Kinds other than the sword and the hammer fall through to the double sword, so a new kind
    /// needs its own arm here or its rows would test the wrong weapon.
    /// </summary>
    private static WeaponRig Make(WeaponKind kind, Options? options = null) => kind switch
    {
        WeaponKind.Sword => ForSword(options),
        WeaponKind.Hammer => ForHammer(options),
        _ => ForDouble(options),
    };

    // These weapons count their warm-up after the trigger test, so the first step that can arm is the 102nd.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Push_CannotArmBeforeTheWarmUpIsOver(WeaponKind kind)
    {
        var rig = Make(kind);
        rig.Push(0.25f, 0f);

        rig.Step(101);
        Assert.False(rig.PowerhitReady);

        rig.Step();
        Assert.True(rig.PowerhitReady);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void PushThenRelease_FiresTheThrustOnTheStepTheFingerLeaves(WeaponKind kind)
    {
        var rig = Make(kind);
        // The warm-up runs out during this wait even with no finger on the stick, so one pushed
        // step is enough to arm.
        rig.StepToGaugeCall(rig.FiringCall);
        var sounds = rig.Sounds;

        rig.Push(0.25f, 0f);
        rig.Step();
        Assert.True(rig.PowerhitReady);
        Assert.Equal(0, rig.RecupHit);
        Assert.False(rig.Gas.ActiveSelf);

        rig.Release();
        rig.Step();
        Assert.False(rig.PowerhitReady);
        Assert.Equal(100, rig.RecupHit);
        Assert.True(rig.Gas.ActiveSelf);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), rig.Line.StartColor);
        Assert.Equal(kind == WeaponKind.Double ? 0 : 1, rig.Sounds - sounds);
    }

    [Theory]
    [InlineData(WeaponKind.Sword, false)]
    [InlineData(WeaponKind.Hammer, false)]
    [InlineData(WeaponKind.Double, true)]
    public void FingerRestingAtTheCentre_FiresOnlyTheDoubleSword(WeaponKind kind, bool fires)
    {
        var rig = Make(kind);
        rig.StepToGaugeCall(rig.FiringCall);
        rig.Push(0.25f, 0f);
        rig.Step();

        rig.Rest();
        // The double sword fires on the first of these steps, setting RecupHit to 100, and the 29
        // steps left count it down to 71.
        rig.Step(30);

        // A thrust's locked aim arms the power again, so it reads armed either way.
        Assert.Equal(fires ? 71 : 0, rig.RecupHit);
        Assert.True(rig.PowerhitReady);
        if (!fires)
        {
            rig.Release();
            rig.Step();
            Assert.Equal(100, rig.RecupHit);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ReleaseOneTimerCallShortOfFiring_IsUsedUpAndNeedsANewPush(WeaponKind kind)
    {
        var rig = Make(kind);
        rig.StepToGaugeCall(rig.FiringCall - 1);

        rig.PushAndRelease(0.25f, 0f);
        Assert.False(rig.PowerhitReady);
        Assert.Equal(0, rig.RecupHit);

        // The gauge reaching the firing level afterwards does not bring the spent release back:
        // nothing fires until the stick is pushed again.
        rig.StepToGaugeCall(rig.FiringCall);
        rig.Step(5);
        Assert.Equal(0, rig.RecupHit);
        Assert.False(rig.Gas.ActiveSelf);

        // Only the thrust counts as a power fired, not the release that was used up.
        var power = rig.Weapon.GetComponent<IWeaponPower>()!;
        Assert.Equal(0, power.PowersFired);
        rig.PushAndRelease(0.25f, 0f);
        Assert.Equal(100, rig.RecupHit);
        Assert.Equal(1, power.PowersFired);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void GaugeTimer_FillsByNotchesAndDrawsTheLine(WeaponKind kind)
    {
        var rig = Make(kind);

        rig.StepToGaugeCall(3);

        Assert.Equal(-3f * rig.PerCall, rig.Propulsion, 4);
        Assert.Equal(new Vector3(0f, rig.Propulsion, 0f), rig.Line.Positions[1]);
        Assert.Equal(LineColor, rig.Line.StartColor);
    }

    [Fact]
    public void GaugeTimer_FirstCallsAtSevenTenthsThenEveryFourTenthsOfASecond()
    {
        var rig = ForSword();
        var calls = new List<float>();
        var last = 0f;
        while (calls.Count < 3)
        {
            rig.Step();
            // A timer call moves Propulsion by one notch, so a change between two steps marks a
            // call; if the gauge stopped moving before the third, the loop would not end.
            if (rig.Propulsion != last)
            {
                calls.Add(rig.Runtime.Time.Time);
                last = rig.Propulsion;
            }
        }

        // Start runs in the first step (0.02 s), so the first call falls at 0.72 s.
        Assert.Equal(0.72f, calls[0], 3);
        Assert.Equal(1.12f, calls[1], 3);
        Assert.Equal(1.52f, calls[2], 3);
        Assert.True(rig.Sword.IsInvoking("recupstate"));
    }
}
