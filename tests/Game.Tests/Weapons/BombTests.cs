using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class BombTests
{
    /// <summary>The bomb thrown along each aim leaves along it, whatever the angle the hand holds the weapon at.</summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(-0.8f, 0.6f)]
    public void Release_ThrowsTheFirstFreeBombAlongTheLastAim_ThenCools90Steps(float x, float y)
    {
        var fight = new BombFight();
        var weapon = fight.Weapon;
        fight.WarmUp();
        Assert.Equal(bomb.Indicator.Ready, weapon.gunsprite!.Color);
        var sounds = fight.Run.Runtime.Audio.PlayedCount;

        fight.Throw(new Vector2(x, y));

        // The indicator is painted before the throw in its step: it turns white on the next.
        Assert.Equal(bomb.ThrowCooldown, weapon.Cooldown);
        Assert.Equal(bomb.Indicator.Ready, weapon.gunsprite.Color);
        Assert.True(fight.Run.Runtime.Audio.PlayedCount > sounds, "the throw is heard");
        Assert.Equal([true, false, false], fight.Pool.Select(b => b.ActiveSelf));
        var flight = fight.Pool[0].GetComponent<Rigidbody2D>()!.Velocity;
        var aim = new Vector2(x, y);
        Assert.True(Vector2.Dot(Vector2.Normalize(flight), aim) > 0.99f, $"thrown along {flight} for the aim {aim}");
        Assert.True(flight.Length() > 5f, $"thrown at {flight.Length()}");

        // Letting go again while cooling does nothing; the cooldown runs on.
        fight.Run.Step(40);
        Assert.Equal(bomb.Indicator.Spent, weapon.gunsprite.Color);
        fight.Throw(new Vector2(x, y));
        Assert.Equal(bomb.ThrowCooldown - 42, weapon.Cooldown);
        Assert.False(fight.Pool[1].ActiveSelf);

        // Ready again after 91 steps in all: the next free bomb goes.
        fight.Run.Step(weapon.Cooldown);
        Assert.Equal(0, weapon.Cooldown);
        Assert.Equal(bomb.Indicator.Ready, weapon.gunsprite.Color);
        fight.Throw(new Vector2(x, y));
        Assert.Equal(bomb.ThrowCooldown, weapon.Cooldown);
        Assert.True(fight.Pool[1].ActiveSelf);
    }

    /// <summary>
    /// Throws straight up for a long while: the bombs fall back on their thrower, who is pushed but never hurt by
    /// them; the pool is reused over and over and nothing is added to the scene.
    /// </summary>
    [Fact]
    public void ThrowsOnTheThrower_RecycleThePool_NeverGrowIt_AndNeverHurtTheThrower()
    {
        var fight = new BombFight();

        // Only the bombs may touch the thrower's health: the idle red sword is blunted.
        fight.Run.Object("Sword2").GetComponent<CollisionWeapon>()!.DAMAGE = 0f;
        fight.WarmUp();
        var objects = fight.Run.Runtime.AllObjects(includeInactive: true).Count;
        var bar = fight.Run.Object(ObjectNames.FirstBar).GetComponent<barre>()!;
        var taken = new int[fight.Pool.Length];
        var explosions = 0;
        var blasts = fight.Pool.Skip(1).Select(b => b.GetComponent<BombExplosion>()!.Explosion!).ToArray();
        for (var i = 0; i < 24; i++)
        {
            var before = fight.Pool.Select(b => b.ActiveSelf).ToArray();
            fight.Throw(Vector2.UnitY);
            for (var k = 0; k < fight.Pool.Length; k++)
            {
                taken[k] += !before[k] && fight.Pool[k].ActiveSelf ? 1 : 0;
            }

            for (var s = 0; s <= bomb.ThrowCooldown; s++)
            {
                fight.Run.Step();
                explosions += blasts.Count(b => b.ActiveSelf && b.GetComponent<DestroyInTime>()!.time == 1);
            }
        }

        Assert.False(RoundEnd.Ended(fight.Run.Runtime), "the thrower's own bombs ended the round");
        Assert.Equal(1f, bar.Hp);
        Assert.Equal(objects, fight.Run.Runtime.AllObjects(includeInactive: true).Count);
        Assert.Equal(24, taken.Sum());
        Assert.True(taken[0] >= 2, $"the timed bomb was thrown {taken[0]} times");
        Assert.All(taken.Skip(1), n => Assert.True(n > 2, $"an ordinary bomb was thrown {n} times"));
        Assert.True(explosions >= taken.Skip(1).Sum() - 2, $"{explosions} blasts for {taken.Skip(1).Sum()} bombs");
    }

    [Fact]
    public void ThrowWithNoFreeBomb_PlaysAndCoolsButPlacesNothing()
    {
        var fight = new BombFight();
        fight.WarmUp();
        var far = new Vector3(-40f, 40f, 0f);
        foreach (var b in fight.Pool)
        {
            b.Transform.Position = far;
            b.SetActive(true);
            b.GetComponent<Rigidbody2D>()!.Constraints = RigidbodyConstraints2D.FreezeAll;
        }

        var sounds = fight.Run.Runtime.Audio.PlayedCount;
        fight.Throw(Vector2.UnitX);

        Assert.Equal(bomb.ThrowCooldown, fight.Weapon.Cooldown);
        Assert.True(fight.Run.Runtime.Audio.PlayedCount > sounds);
        Assert.All(fight.Pool, b => Assert.Equal(far.X, b.Transform.Position.X, 1e-3f));
    }

    /// <summary>The count runs in seconds of game time, whatever the physics step.</summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.01f)]
    public void TimedBomb_CountsSecondsOnItsLabel_BlowsUpThroughTheSecondAtZero_AndStartsAfreshWhenThrownAgain(float step)
    {
        var (runtime, timed, explosion) = TimedBombScene(step);
        var perSecond = (int)MathF.Round(1f / step);
        var count = timed.GetComponent<TimeBomb>()!;
        var label = count.TimeBombe!.GetComponent<TextMesh>()!;
        var body = timed.GetComponent<Rigidbody2D>()!;

        timed.SetActive(true);
        Assert.Equal("15", label.Text);
        runtime.Step(perSecond - 2);
        Assert.Equal("15", label.Text);
        runtime.Step(4);
        Assert.Equal("14", label.Text);

        runtime.Step(14 * perSecond);
        Assert.Equal(0, count.timeToActivate);
        Assert.Equal("0", label.Text);
        Assert.True(explosion.ActiveSelf);
        Assert.Equal(timed.Transform.Position, explosion.Transform.Position);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, body.Constraints);

        // Through that whole second the blast is shown; after the next tick the bomb no longer acts.
        var shown = 0;
        for (var i = 0; i < perSecond; i++)
        {
            runtime.Step();
            shown += explosion.ActiveSelf ? 1 : 0;
        }

        Assert.Equal("-1", label.Text);
        Assert.True(shown >= perSecond * 0.8f, $"shown {shown} of {perSecond} steps");
        runtime.Step(ExplosionTime + 2);
        Assert.False(explosion.ActiveSelf);

        // Back in the pool and thrown again: a full count, free to move, one tick a second.
        timed.SetActive(false);
        runtime.Step(3 * perSecond);
        Assert.Equal("-1", label.Text);
        timed.SetActive(true);
        Assert.Equal("15", label.Text);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, body.Constraints);
        runtime.Step(perSecond + 2);
        Assert.Equal("14", label.Text);
    }

    /// <summary>A new round (the bar emptied) or a reload of the scene while the timed bomb ticks and a bomb flies.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoundEndOrReload_WhileBombsAreOut_LeavesNothingInTheNextRound(bool reload)
    {
        var fight = new BombFight();
        fight.WarmUp();
        fight.Throw(new Vector2(1f, 0.3f));
        fight.Run.Step(bomb.ThrowCooldown);
        fight.Throw(new Vector2(1f, 0.5f));
        Assert.True(fight.Pool[0].ActiveSelf && fight.Pool[1].ActiveSelf);
        var old = fight.Pool[0];

        if (reload)
        {
            fight.Run.Runtime.LoadScene(SceneNames.Fight);
        }
        else
        {
            fight.Run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        }

        // The round's end, its reload and most of the next round's count.
        fight.Run.Step(900);

        Assert.True(old.IsDestroyed);
        var weapon = fight.Run.Object("Bomb1").GetComponent<bomb>()!;
        Assert.NotSame(fight.Weapon, weapon);
        Assert.All(weapon.SuperBullet, b => Assert.False(b.ActiveSelf, b.Name));
        Assert.All(fight.Run.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }

    /// <summary>The computer lets go of its aim for a step now and then, more often the higher its level (at level 1 hardly ever).</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void ComputerOpponent_ThrowsItsBombs(int level)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = "bomb", ComputerLevel = level, Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Bomb2").GetComponent<bomb>()!;
        var throws = 0;
        for (var i = 0; i < 1500; i++)
        {
            run.Step();
            throws += weapon.Cooldown == bomb.ThrowCooldown ? 1 : 0;
        }

        Assert.True(throws >= 3, $"the computer threw {throws} bombs in 30 s");
    }

    [Fact]
    public void SideWithAnotherWeapon_HasNoBombPool()
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "bomb", RightWeapon = "sword", Arena = 0 });

        Assert.NotNull(run.Find("TimeBomb1"));
        Assert.NotNull(run.Find("Bombe1 (1)"));
        Assert.Null(run.Find("TimeBomb2"));
        Assert.Null(run.Find("Bombe2"));
        Assert.Null(run.Find("Explosion Bombe2"));
    }

    private const int ExplosionTime = 10;

    private static (Runtime Runtime, GameObject Timed, GameObject Explosion) TimedBombScene(float step)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        runtime.Time.FixedDeltaTime = step;
        GameObject timed = null!;
        GameObject explosion = null!;
        runtime.RegisterScene(new SceneDefinition("game", scene =>
        {
            scene.Gravity = Vector2.Zero;
            explosion = ExplosionBuilder.Build(scene, "Explosion", "KnockBack", new ExplosionTuning(FlashRadius: 1f, FlashSteps: ExplosionTime, Radius: 2f, Force: 10f, PushSteps: 2, Damage: 0f, Sparks: 0f));
            timed = scene.CreateObject("TimeBomb");
            timed.Transform.Position = new Vector3(3f, 1f, 0f);
            timed.AddComponent<Rigidbody2D>(rb => rb.Constraints = RigidbodyConstraints2D.FreezeRotation);
            timed.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
            var label = scene.CreateObject("TimeBombe", timed);
            label.AddComponent<TextMesh>();
            timed.AddComponent<TimeBomb>(b =>
            {
                b.Explosion = explosion;
                b.TimeBombe = label;
            });
            timed.SetActive(false);
        }));
        runtime.LoadScene(0);
        return (runtime, timed, explosion);
    }

    /// <summary>The real fight, the blue fighter holding the bomb and the test its left joystick; nobody steers the red one.</summary>
    private sealed class BombFight
    {
        public BombFight()
        {
            Run = FightRun.Start(new MatchSetup { LeftWeapon = "bomb", RightWeapon = "sword", Arena = 0 });
            Run.SkipStartDelay();
            Weapon = Run.Object("Bomb1").GetComponent<bomb>()!;
        }

        public FightRun Run { get; }

        public bomb Weapon { get; }

        public GameObject[] Pool => Weapon.SuperBullet;

        /// <summary>Runs until the power can be armed: the warm-up is over and the cooldown has run out.</summary>
        public void WarmUp()
        {
            while (Weapon.timeFirsAtt <= WeaponAim.WarmUpSteps || Weapon.Cooldown > 0)
            {
                Run.Step();
            }
        }

        /// <summary>A push along <paramref name="aim"/> for a step, then the finger lifted for a step.</summary>
        public void Throw(Vector2 aim)
        {
            FightRun.Hold(Run.Left, aim * 0.25f);
            Run.Step();
            FightRun.Release(Run.Left);
            Run.Step();
        }
    }
}
