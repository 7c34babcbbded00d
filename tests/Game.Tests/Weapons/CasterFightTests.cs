using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The guitar and the magic wand in the real fight scene: a power at the round's end, and the computer using them.</summary>
public class CasterFightTests
{
    /// <summary>
    /// The guitar's laser or the wand's teleport let go on the step the round ends, or so late that the reload falls
    /// in the middle of it (the guitar frozen, the fighter held intangible): the next round's weapon starts afresh, its
    /// effects put away, its fighter whole, and nothing of the old round is left.
    /// </summary>
    [Theory]
    [InlineData("guitar", "Guitare1", Guitarre.LaserPower, 0)]
    [InlineData("guitar", "Guitare1", Guitarre.LaserPower, 150)]
    [InlineData("magic-wand", "Baguette1", Baguette.TeleportPower, 0)]
    [InlineData("magic-wand", "Baguette1", Baguette.TeleportPower, 164)]
    public void PowerAsTheRoundEnds_LeavesNothingInTheNextRound(string weapon, string objectName, int power, int stepsAfterTheEnd)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = weapon, RightWeapon = "sword", Arena = 0 });
        run.SkipStartDelay();
        var old = (Component)run.Object(objectName).GetComponent<IWeaponPower>()!;
        while (Counters(old) is var (cooldown, time) && (time <= WeaponAim.WarmUpSteps || cooldown > 0))
        {
            run.Step();
        }

        SetPower(old, power);
        FightRun.Hold(run.Left, new Vector2(0.25f, 0.1f));
        run.Step();
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step(stepsAfterTheEnd);
        FightRun.Release(run.Left);
        run.Step();
        Assert.Equal(1, ((IWeaponPower)old).PowersFired);
        if (stepsAfterTheEnd > 0)
        {
            // The last step before the reload, which comes 199 steps after the bar empties: the power is still running.
            run.Step(LastStepBeforeReload - (stepsAfterTheEnd + 1));
            Assert.False(old.IsDestroyed);
            Assert.True(MidPower(old), "the reload does not fall in the middle of the power");
        }

        run.Step(300);

        Assert.True(old.IsDestroyed);
        var fresh = (Component)run.Object(objectName).GetComponent<IWeaponPower>()!;
        Assert.Equal(0, ((IWeaponPower)fresh).PowersFired);
        Assert.Equal(RigidbodyConstraints2D.None, fresh.GetComponent<Rigidbody2D>()!.Constraints);
        Assert.All(Effects(fresh), e => Assert.False(e.ActiveSelf, e.Name));
        Assert.All(run.Object(ObjectNames.FirstFighter).GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled, c.Name));
        Assert.Single(run.Runtime.FindObjectsOfType<IWeaponPower>(includeInactive: true).OfType<Component>(), c => c.GameObject.Name == objectName);
        Assert.All(run.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }

    /// <summary>
    /// The computer fires both weapons' powers at the weakest and the strongest level: now and then at the weak one,
    /// which lets go of the aim only by chance, and every few seconds at the strong one. Without health bars the one
    /// round lasts (a fall into a round-end zone starts another, counted on).
    /// </summary>
    [Theory]
    [InlineData("guitar", 1, 6000, 1)]
    [InlineData("guitar", 9, 1500, 3)]
    [InlineData("magic-wand", 1, 6000, 1)]
    [InlineData("magic-wand", 9, 1500, 3)]
    public void ComputerOpponent_FiresThePower_AtTheWeakestAndStrongestLevels(string weapon, int level, int steps, int atLeast)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = weapon, ComputerLevel = level, Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var fired = 0;
        IWeaponPower? current = null;
        var firedByThisOne = 0;
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            var now = run.Runtime.FindObjectsOfType<IWeaponPower>().FirstOrDefault(p => p is Guitarre { PlayerOneOrTwo: true } or Baguette { PlayerOneOrTwo: true });
            if (now != current)
            {
                fired += firedByThisOne;
                current = now;
            }

            firedByThisOne = current?.PowersFired ?? 0;
        }

        fired += firedByThisOne;
        Assert.True(fired >= atLeast, $"the computer at level {level} fired the {weapon}'s power {fired} times in {steps} steps");
    }

    /// <summary>Steps from the bar's emptying to the last one before the scene reloads.</summary>
    private const int LastStepBeforeReload = 198;

    private static bool MidPower(Component weapon) => weapon switch
    {
        Guitarre g => g.CountLaserBlock > 0 && g.Laser!.ActiveSelf,
        Baguette b => b.Teleportation[0].GetComponent<teleport>()!.Carrying,
        _ => false,
    };

    private static (int Cooldown, int TimeFirsAtt) Counters(Component weapon) => weapon switch
    {
        Guitarre g => (g.Cooldown, g.timeFirsAtt),
        Baguette b => (b.Cooldown, b.timeFirsAtt),
        _ => throw new ArgumentException(weapon.GetType().Name),
    };

    private static void SetPower(Component weapon, int power)
    {
        if (weapon is Guitarre g)
        {
            g.StatePower = power;
        }
        else
        {
            ((Baguette)weapon).StatePower = power;
        }
    }

    private static IEnumerable<GameObject> Effects(Component weapon) => weapon switch
    {
        Guitarre g => [g.Laser!, g.UpSouffle!, g.RandomAttackNote!],
        Baguette b => [.. b.arrow, .. b.caisse, .. b.Teleportation],
        _ => [],
    };
}
