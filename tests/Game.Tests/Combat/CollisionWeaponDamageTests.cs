/*
 * Checks what a blade's hit does to the opponent's health bar, and what still happens when there
 * is no damage or no bar. Each test configures a CollisionWeaponRig, strikes one named target and
 * compares the bar with its full value of 1.
 */
using System.Numerics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public sealed class CollisionWeaponDamageTests
{
    private const float damage = 0.3f;

    /// <summary>
    /// A head divides the damage by 1.2, a weak point by 1.5, and a limb halves it: 0.3 becomes
    /// 0.25, 0.2 and 0.15. Weapons and untagged objects cost nothing.
    /// </summary>
    [Theory]
    [InlineData(ObjectNames.SecondHead, damage / 1.2f)]
    [InlineData("Point faible", damage / 1.5f)]
    [InlineData("Autre", damage * 0.5f)]
    [InlineData("Bras d", damage * 0.5f)] // two contact points, still one hit
    [InlineData("Epee2", 0f)]
    [InlineData("Caisse", 0f)]
    public void Hit_TakesHealthOffTheOpponentByTheStruckPart(string target, float lost)
    {
        var rig = new CollisionWeaponRig(w => w.DAMAGE = damage);

        rig.Strike(target);

        Assert.Equal(1f - lost, rig.Bar.Hp, 5);
    }

    [Fact]
    public void ZeroDamage_KeepsTheKnockBackTheSoundAndTheEffect()
    {
        var rig = new CollisionWeaponRig(w =>
        {
            w.DAMAGE = 0f;
            w.chocpowerTete = 2f;
        });
        rig.Blade.Velocity = new Vector2(5f, 0f);

        rig.Strike(ObjectNames.SecondHead);

        Assert.Equal(1f, rig.Bar.Hp);
        Assert.Single(rig.Played());
        Assert.True(rig.Effect.ActiveSelf);
        // Pushes runs a further step and moves the blade away, so it comes last.
        Assert.True(rig.Pushes(rig.Target(ObjectNames.SecondHead))[0].Length() > 1f);
    }

    [Fact]
    public void WithoutABar_AHitOnlyLogs()
    {
        // This callback runs after the rig's own settings, so the null replaces the bar it had
        // linked.
        var rig = new CollisionWeaponRig(w => w.AutreJoueur = null);

        rig.Strike(ObjectNames.SecondHead);

        Assert.Equal(1f, rig.Bar.Hp);
        Assert.Contains(rig.Runtime.Services.Log.GetRecentLines(), l => l.Contains("AutreJoueur", StringComparison.Ordinal));
        Assert.Single(rig.Played());
    }
}
