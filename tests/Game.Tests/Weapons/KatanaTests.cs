using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game.Tests.Weapons;

public class KatanaTests
{
    /// <summary>
    /// A release sets the blade on fire: ten times the handling, the flames shown and the indicator faint for 148
    /// steps; then the fire goes out (indicator opaque white, handling back) long before the cooldown of 375 ends, and
    /// only then does the indicator take the side's ready colour. A release while cooling does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f, 1f)]
    [InlineData(true, 1f, 1f, 0f)]
    public void Power_BurnsFor148Steps_AndIsReadyAgain375StepsAfter(bool second, float r, float g, float b)
    {
        var k = new BladeRig(second, KatanaBuilder.Build);
        var blade = k.Weapon.Main.GetComponent<katana>()!;
        var handling = blade.maniment;
        var ready = new Color(r, g, b);
        k.StepUntil(() => blade.timeFirsAtt > WeaponAim.WarmUpSteps);
        Assert.Equal(ready, blade.symboleUlt!.Color);

        k.PushAndRelease(1f, 0.5f);

        Assert.Equal(katana.PowerCooldown, blade.Cooldown);
        Assert.Single(k.Sounds(blade.PowerAbility));
        Assert.True(blade.fire!.ActiveSelf);
        Assert.Equal(handling * 10f, blade.maniment);
        Assert.Equal(new Color(1f, 1f, 1f, 0.3f), blade.symboleUlt.Color);

        k.World.Step(147);
        Assert.True(blade.fire.ActiveSelf);
        Assert.Equal(handling * 10f, blade.maniment);

        k.World.Step();
        Assert.False(blade.fire.ActiveSelf);
        Assert.Equal(handling, blade.maniment);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), blade.symboleUlt.Color);

        // Cooling: letting go again fires nothing.
        k.PushAndRelease(1f, 0.5f);
        Assert.Equal(katana.PowerCooldown - 150, blade.Cooldown);
        Assert.False(blade.fire.ActiveSelf);
        Assert.Equal(1, blade.PowersFired);

        k.World.Step(blade.Cooldown - 1);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), blade.symboleUlt.Color);
        k.World.Step();
        Assert.Equal(ready, blade.symboleUlt.Color);
        k.PushAndRelease(1f, 0.5f);
        Assert.Equal(2, blade.PowersFired);
        Assert.True(blade.fire.ActiveSelf);
    }

    /// <summary>The handling is multiplied and divided by 10 at every use: over many uses it stays what it was, to within rounding.</summary>
    [Theory]
    [InlineData(1000f)]
    [InlineData(1234.567f)]
    [InlineData(0.3f)]
    [InlineData(77.77f)]
    public void Handling_KeepsItsValue_OverManyUses(float handling)
    {
        var k = new BladeRig(false, KatanaBuilder.Build);
        var blade = k.Weapon.Main.GetComponent<katana>()!;
        blade.maniment = handling;
        k.StepUntil(() => blade.timeFirsAtt > WeaponAim.WarmUpSteps);

        for (var use = 0; use < 30; use++)
        {
            k.PushAndRelease(1f, 0f);
            Assert.Equal(handling * 10f, blade.maniment, handling * 1e-5f);
            k.StepUntil(() => !blade.IsBurning);

            // Ready at once, rather than after the rest of the cooldown.
            blade.Cooldown = 0;
        }

        Assert.Equal(30, blade.PowersFired);
        Assert.Equal(handling, blade.maniment, handling * 1e-6f);
    }

    /// <summary>A scene reload while the blade burns: the next round's katana starts cold, with its own handling.</summary>
    [Fact]
    public void SceneReload_WhileBurning_StartsTheNextRoundCold()
    {
        var k = new BladeRig(false, KatanaBuilder.Build);
        var blade = k.Weapon.Main.GetComponent<katana>()!;
        k.StepUntil(() => blade.timeFirsAtt > WeaponAim.WarmUpSteps);
        k.PushAndRelease(0f, 1f);
        k.World.Step(20);

        k.World.Runtime.LoadScene(0);
        k.World.Step();

        var fresh = k.World.Runtime.FindObjectOfType<katana>()!;
        Assert.NotSame(blade, fresh);
        Assert.False(fresh.IsBurning);
        Assert.False(fresh.fire!.ActiveSelf);
        Assert.Equal(KatanaTuning.Handling, fresh.maniment);
    }

    /// <summary>Steady state: the katana ready in the hand, and burning while swung, allocates nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_ReadyOrBurning()
    {
        var k = new BladeRig(false, KatanaBuilder.Build);
        var blade = k.Weapon.Main.GetComponent<katana>()!;
        k.World.Step(150);
        var meter = AllocationMeter.Start();
        k.World.Step(50);
        var ready = meter.Bytes;

        // Straight up, away from everything it could hit; the flames' particles settle in for a second first.
        k.PushAndRelease(0f, 1f);
        k.World.Step(60);
        meter = AllocationMeter.Start();
        k.World.Step(50);
        var burning = meter.Bytes;

        Assert.True(blade.IsBurning);
        Assert.Equal(0, ready);
        Assert.Equal(0, burning);
    }
}
