using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>What the axe, the spear and the saw share: the warm-up, their cooldowns and their indicators' colours.</summary>
public class ArmWeaponTests
{
    public static TheoryData<ArmWeapon, bool, int, Color, Color> Cooldowns => new()
    {
        { ArmWeapon.Axe, false, 270, new Color(0f, 1f, 1f), new Color(1f, 1f, 1f) },
        { ArmWeapon.Axe, true, 270, new Color(1f, 1f, 0f), new Color(1f, 1f, 1f) },
        { ArmWeapon.Spear, false, 200, new Color(0f, 1f, 1f), new Color(0f, 0f, 0f) },
        { ArmWeapon.Spear, true, 200, new Color(1f, 1f, 0f), new Color(0f, 0f, 0f) },
        { ArmWeapon.Saw, false, 220, new Color(0f, 1f, 1f), new Color(0f, 0f, 0f) },
        { ArmWeapon.Saw, true, 220, new Color(1f, 1f, 0f), new Color(0f, 0f, 0f) },
    };

    /// <summary>
    /// No release fires during the 100-step warm-up; the first after it does, sets the weapon's cooldown and paints
    /// the indicators spent; a release while cooling fires nothing; the indicators are ready again on the step the
    /// cooldown reaches 0, and the next release fires again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cooldowns))]
    public void Power_WaitsForTheWarmUp_ThenCoolsForItsCooldown(ArmWeapon kind, bool second, int cooldown, Color ready, Color spent)
    {
        var w = new ArmWeaponRig(kind, second);
        w.Step();
        Assert.All(w.Indicators, i => Assert.Equal(ready, i.Color));
        w.Step(WeaponAim.WarmUpSteps - 3);
        w.PushAndRelease(1f, 0f);
        Assert.Equal(0, w.Power.PowersFired);

        w.PushAndRelease(1f, 0f);
        Assert.Equal(1, w.Power.PowersFired);
        Assert.Equal(cooldown, w.Cooldown);
        Assert.All(w.Indicators, i => Assert.Equal(spent, i.Color));

        w.Step(cooldown / 2);
        w.PushAndRelease(1f, 0f);
        Assert.Equal(1, w.Power.PowersFired);

        while (w.Cooldown > 1)
        {
            w.Step();
        }

        Assert.All(w.Indicators, i => Assert.Equal(spent, i.Color));
        w.Step();
        Assert.All(w.Indicators, i => Assert.Equal(ready, i.Color));
        w.PushAndRelease(-1f, 0f);
        Assert.Equal(2, w.Power.PowersFired);
        w.AssertFinite();
    }
}
