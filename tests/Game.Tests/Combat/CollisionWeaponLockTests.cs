/*
 * Checks how two countdowns on the weapon limit what a new contact may do after an earlier one.
 * Each test makes a first contact, lets a chosen number of steps pass and strikes again, reading
 * health, sounds and counters. Strike itself runs one step, so a wait of n − 1 steps puts the
 * second contact n steps after the first.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>After a full hit: no damage for 5 steps, no knock-back (nor sound, effect, new locks) for 10.</summary>
public sealed class CollisionWeaponLockTests
{
    private const float headLoss = 0.3f / 1.2f;
    private const float limbLoss = 0.3f * 0.5f;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, false, false)]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(7, true, false)]
    [InlineData(10, true, false)]
    [InlineData(11, true, true)]
    [InlineData(12, true, true)]
    public void SecondContact_StepsAfterAFullHit(int steps, bool damages, bool fullHit)
    {
        var rig = new CollisionWeaponRig();
        rig.Strike(ObjectNames.SecondHead);
        // Empties the queue, so that the later count holds only the second contact's sounds.
        rig.Played();

        rig.Step(steps - 1);
        rig.Strike("Autre");

        Assert.Equal(1f - headLoss - (damages ? limbLoss : 0f), rig.Bar.Hp, 5);
        Assert.Equal(fullHit ? 1 : 0, rig.Played().Count);
        // The counters lose one per step and go on below zero. At 5 steps TimeCollision reads 0
        // and damage is still locked; at 6 it reads −1 and damage is dealt. A full hit sets them
        // back to 5 and 10.
        Assert.Equal(fullHit ? 5 : 5 - steps, rig.Weapon.TimeCollision);
        Assert.Equal(fullHit ? 10f : 10f - steps, rig.Weapon.TimeReCollision);
    }

    [Fact]
    public void DamageOnlyContacts_EachDealDamage_AndDoNotPutOffTheNextFullHit()
    {
        var rig = new CollisionWeaponRig();
        rig.Strike(ObjectNames.SecondHead);
        rig.Played();

        rig.Step(5);
        rig.Strike("Autre"); // 6 steps after
        rig.Step(1);
        // Only two steps separate this contact from the previous one, so a damage-only contact
        // cannot have renewed the 5-step lock.
        rig.Strike("Bras d"); // 8 steps after
        Assert.Equal(1f - headLoss - (2 * limbLoss), rig.Bar.Hp, 5);
        Assert.Empty(rig.Played());

        rig.Step(2);
        rig.Strike("Point faible"); // 11 steps after
        Assert.Equal(1f - headLoss - (2 * limbLoss) - (0.3f / 1.5f), rig.Bar.Hp, 5);
        Assert.Single(rig.Played());
    }

    [Fact]
    public void UntaggedContact_RenewsBothLocks()
    {
        var rig = new CollisionWeaponRig();
        rig.Strike("Caisse");
        Assert.Empty(rig.Played());

        rig.Step(2);
        // Three steps after the crate: the head hit costs no health, although the crate itself
        // dealt no damage.
        rig.Strike(ObjectNames.SecondHead);

        Assert.Equal(1f, rig.Bar.Hp);
        Assert.Empty(rig.Played());
    }

    [Fact]
    public void EnablingThePart_ClearsBothLocks()
    {
        var rig = new CollisionWeaponRig();
        rig.Strike(ObjectNames.SecondHead);
        rig.Played();

        // No step runs between off and on, so the next strike comes one step after the first, when
        // both locks would otherwise still hold.
        rig.Blade.GameObject.SetActive(false);
        rig.Blade.GameObject.SetActive(true);
        rig.Strike("Autre");

        Assert.Equal(1f - headLoss - limbLoss, rig.Bar.Hp, 5);
        Assert.Single(rig.Played());
    }
}
