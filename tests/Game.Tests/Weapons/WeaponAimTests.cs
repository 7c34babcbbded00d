/*
 * Checks how WeaponAim.NormalizeAndTrigger turns a raw stick offset into a unit aim and arms or
 * releases a weapon. One theory feeds single calls from a table and compares both flags
 * afterwards; the other measures only the resulting aim's length. The state lives in locals passed
 * by ref, so no scene or earlier call affects a case.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Weapons;

public class WeaponAimTests
{
    /// <summary>
    /// Rows sit on either side of each limit: time 100 does not arm but 101 does, and a push of
    /// 0.00002 arms while 0.000005 counts as centred.
    /// </summary>
    public static TheoryData<string, int, float, bool, bool, bool, bool, bool> TriggerCases => new()
    {
        // case, timeFirsAtt, aim x, finger on stick, armed before, cooldown over -> armed after, released
        { "last warm-up step", 100, 1f, true, false, true, false, false },
        { "first step after warm-up", 101, 1f, true, false, true, true, false },
        { "the slightest push arms", 101, 0.00002f, true, false, true, true, false },
        { "a push that normalises to zero releases", 500, 0.000005f, false, true, true, false, true },
        { "finger resting at the centre", 500, 0f, true, true, true, true, false },
        { "finger lifted at the centre", 500, 0f, false, true, true, false, true },
        { "nothing armed, nothing to release", 500, 0f, false, false, true, false, false },
        { "push while cooling", 500, 1f, true, false, false, false, false },
        { "release while cooling", 500, 0f, false, true, false, true, false },
        { "push again while armed", 500, 1f, false, true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(TriggerCases))]
    public void NormalizeAndTrigger_ArmsOnAPushAndReleasesOnlyWithTheFingerOff(
        string name, int timeFirsAtt, float aimX, bool finger, bool armedBefore, bool canArm, bool armedAfter, bool released)
    {
        var direction = new Vector2(aimX, 0f);
        var ready = armedBefore;
        // Starts false, so a true value afterwards can only come from the call.
        var chosen = false;

        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, finger, ref ready, ref chosen, canArm);

        Assert.True(armedAfter == ready, $"{name}: armed {ready}");
        Assert.True(released == chosen, $"{name}: released {chosen}");
    }

    /// <summary>
    /// The offset (0.03, -0.04) is 0.05 long and must grow to 1, while 0.000009 must collapse to
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, 1f)]
    [InlineData(0.03f, -0.04f, 1f)]
    [InlineData(0.000009f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void NormalizeAndTrigger_LeavesAUnitAimOrZero(float x, float y, float length)
    {
        var direction = new Vector2(x, y);
        var ready = false;
        var chosen = false;

        WeaponAim.NormalizeAndTrigger(ref direction, 0, false, ref ready, ref chosen);

        Assert.Equal(length, direction.Length(), 5);
    }
}
