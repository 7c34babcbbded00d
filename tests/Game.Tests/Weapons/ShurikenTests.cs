using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Weapons;

public class ShurikenTests
{
    /// <summary>
    /// The four releases of one cycle: three stars, each followed by 50 steps of cooldown, then the fireball (125),
    /// after which the count starts again with a star.
    /// </summary>
    [Fact]
    public void Releases_ThrowThreeStarsThenTheFireball_AndStartAgain()
    {
        var s = new StarRig(second: false);
        (bool Star, int Cooldown, int Count)[] expected = [(true, 50, 1), (true, 50, 2), (true, 50, 3), (false, 125, 0), (true, 50, 1)];

        foreach (var (star, cooldown, count) in expected)
        {
            s.WaitUntilReady();
            var sounds = s.World.Runtime.Audio.Pending.Count;
            s.Star.SetActive(false);
            s.PushAndRelease(1f, 0f);

            Assert.Equal(star, s.Star.ActiveSelf);
            Assert.Equal(!star, s.Weapon.IsFireball);
            Assert.Equal(cooldown, s.Weapon.Cooldown);
            Assert.Equal(count, s.Weapon.NumberShuriken);
            var clip = star ? s.Weapon.PowerAbility : s.Weapon.PowerAbilityUltime;
            Assert.Single(s.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == clip);
        }
    }

    /// <summary>The ready mark and the fireball-ready flame light only on the step the cooldown reaches exactly 0.</summary>
    [Fact]
    public void Indicators_LightWhenTheCooldownReachesZero_TheMarkForAStarAndTheFlameForTheFireball()
    {
        var s = new StarRig(second: false);
        var mark = s.Weapon.symboleUlt!;
        var flame = s.Weapon.FireCooldownIndic!;

        s.World.Step(ShurikenTuning.StartCooldown - 1);
        Assert.False(mark.Enabled);
        s.World.Step();
        Assert.True(mark.Enabled);

        for (var i = 0; i < 3; i++)
        {
            s.WaitUntilReady();
            s.PushAndRelease(1f, 0f);
            Assert.False(mark.Enabled);
            Assert.False(flame.ActiveSelf);
        }

        s.World.Step(Shuriken.StarCooldown - 1);
        Assert.False(flame.ActiveSelf);
        s.World.Step();
        Assert.False(mark.Enabled);
        Assert.True(flame.ActiveSelf);

        s.PushAndRelease(1f, 0f);
        Assert.False(flame.ActiveSelf);
    }

    /// <summary>
    /// The fireball takes the whole body to the ghost layer, unseen, switches the weapon's own collider off and
    /// lights the flames for the 117 steps after its release; the next step the body is back on its layer (8 for the second player in two-player
    /// survival), opaque, and the weapon as it was. The weapon itself keeps its layer and stays drawn throughout.
    /// </summary>
    [Theory]
    [InlineData(false, false, 8, 9)]
    [InlineData(true, false, 11, 12)]
    [InlineData(true, true, 8, 12)]
    public void Fireball_GhostsTheFighterFor117Steps_ThenGivesItsBodyBack(bool second, bool twoPlayerSurvival, int bodyLayer, int weaponLayer)
    {
        var s = new StarRig(second, twoPlayerSurvival);
        var handling = s.Weapon.maniment;
        var collider = s.Weapon.GetComponent<Collider2D>()!;
        s.ThrowStars(3);
        s.WaitUntilReady();

        s.PushAndRelease(1f, 1f);
        s.World.Step(117);

        Assert.True(s.Weapon.IsFireball);
        Assert.All(s.Rig.BodyParts, part =>
        {
            Assert.Equal(20, part.Layer);
            Assert.Equal(0f, part.GetComponent<SpriteRenderer>()!.Color.a);
        });
        Assert.False(collider.Enabled);
        Assert.True(s.Weapon.fire!.ActiveSelf);
        Assert.Equal(handling * 20f, s.Weapon.maniment, 1e-3f);
        Assert.Equal(weaponLayer, s.Weapon.GameObject.Layer);
        Assert.Equal(1f, s.Weapon.GetComponent<SpriteRenderer>()!.Color.a);

        s.World.Step();

        Assert.False(s.Weapon.IsFireball);
        Assert.All(s.Rig.BodyParts, part =>
        {
            Assert.Equal(bodyLayer, part.Layer);
            Assert.Equal(1f, part.GetComponent<SpriteRenderer>()!.Color.a);
        });
        Assert.True(collider.Enabled);
        Assert.False(s.Weapon.fire.ActiveSelf);
        Assert.Equal(handling, s.Weapon.maniment, 1e-3f);
        AssertFinite(s);
    }

    /// <summary>
    /// The weapon switched off mid-fireball (the round is over, the fighter is gone) gives the body back at once, and
    /// when it is switched on again its countdown does not end the fireball a second time.
    /// </summary>
    [Fact]
    public void Fireball_EndsAtOnce_WhenTheWeaponIsSwitchedOff()
    {
        var s = new StarRig(second: false);
        var handling = s.Weapon.maniment;
        s.ThrowStars(3);
        s.WaitUntilReady();
        s.PushAndRelease(1f, 0f);
        s.World.Step(10);

        s.Weapon.GameObject.SetActive(false);

        Assert.All(s.Rig.BodyParts, part =>
        {
            Assert.Equal(8, part.Layer);
            Assert.Equal(1f, part.GetComponent<SpriteRenderer>()!.Color.a);
        });
        Assert.False(s.Weapon.fire!.ActiveSelf);
        Assert.Equal(handling, s.Weapon.maniment, 1e-3f);

        s.Weapon.GameObject.SetActive(true);
        s.World.Step(130);
        Assert.Equal(handling, s.Weapon.maniment, 1e-3f);
        Assert.All(s.Rig.BodyParts, part => Assert.Equal(8, part.Layer));
    }

    /// <summary>A scene reload while the fighter burns and a star flies: no exception, and the new round starts clean.</summary>
    [Fact]
    public void SceneReload_MidFireball_StartsTheNextRoundWithNothingLeftOver()
    {
        var s = new StarRig(second: false);
        s.ThrowStars(3);
        s.WaitUntilReady();
        s.PushAndRelease(1f, 0f);
        s.World.Step(5);

        s.World.Runtime.LoadScene(0);
        s.World.Step();

        var fresh = s.World.Runtime.FindObjectOfType<Shuriken>()!;
        Assert.NotSame(s.Weapon, fresh);
        Assert.False(fresh.IsFireball);
        Assert.False(fresh.Montagne!.ActiveSelf);
        Assert.All(s.World.Left.BodyParts, part => Assert.Equal(8, part.Layer));
    }

    /// <summary>
    /// The star is one object: a throw while it still flies takes it back to the hand and throws it again (its
    /// lifetime restarts), and left alone it goes back by itself after its lifetime.
    /// </summary>
    [Fact]
    public void Star_IsThrownAgainFromTheHandWhileFlying_AndGoesBackAfterItsLifetime()
    {
        var s = new StarRig(second: false);
        s.ThrowStars(1);
        s.WaitUntilReady();
        Assert.True(s.Star.ActiveSelf);
        var flown = s.Star.Transform.Position;

        s.PushAndRelease(1f, 0f);

        Assert.Single(s.World.Runtime.FindObjectsOfType<Shuriken>());
        Assert.True(s.Star.ActiveSelf);
        var flying = s.Star.GetComponent<DestroyInTime>()!.time;
        Assert.True(flying <= 1);
        Assert.True(Vector3.Distance(s.Star.Transform.Position, s.Weapon.Transform.Position) < Vector3.Distance(flown, s.Weapon.Transform.Position));

        s.World.Step(ShurikenTuning.Star.Lifetime - 1 - flying);
        Assert.True(s.Star.ActiveSelf);
        s.World.Step();
        Assert.False(s.Star.ActiveSelf);
    }

    /// <summary>A star thrown from a fighter's own side never meets its thrower: it passes its own body untouched.</summary>
    [Fact]
    public void Star_PassesThroughItsThrower()
    {
        var s = new StarRig(second: false);
        s.World.Step(ShurikenTuning.StartCooldown);

        // Thrown straight back through the own chest.
        s.PushAndRelease(-1f, 0f);
        s.World.Step(30);

        Assert.Equal(1f, s.World.LeftBar.Hp);
        Assert.True(s.Star.Transform.Position.X < s.Rig.Chest.Transform.Position.X - 1f);
    }

    /// <summary>Steady state: the weapon ready in the hand, and a star in the air, allocate nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrWhileAStarFlies()
    {
        var s = new StarRig(second: false);
        s.ThrowStars(4);
        s.WaitUntilReady();
        s.World.Step(50);
        var meter = AllocationMeter.Start();
        s.World.Step(50);
        var ready = meter.Bytes;

        // Thrown straight up, away from everything it could hit.
        s.PushAndRelease(0f, 1f);
        meter = AllocationMeter.Start();
        s.World.Step(40);
        var flying = meter.Bytes;

        Assert.True(s.Star.ActiveSelf);
        Assert.Equal(0, ready);
        Assert.Equal(0, flying);
    }

    private static void AssertFinite(StarRig s)
    {
        foreach (var part in s.Rig.BodyParts)
        {
            var p = part.Transform.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
        }
    }

    /// <summary>The kit's two fighters, one holding a throwing star built by the content, steered through its side's stick.</summary>
    private sealed class StarRig
    {
        public StarRig(bool second, bool twoPlayerSurvival = false)
        {
            Shuriken weapon = null!;
            World = new KitWorld(
                (w, scene) =>
                {
                    var rig = ShurikenBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second));
                    weapon = rig.Main.GetComponent<Shuriken>()!;
                },
                twoPlayerSurvival);
            Weapon = weapon;
            Rig = World.Rig(second);
            World.Right.Controller.AI = false;

            // The hits take the manager's volume for the shared player: full, so every sound is heard.
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public Shuriken Weapon { get; }

        public WobbleDuel.Content.Fighters.FighterRig Rig { get; }

        public GameObject Star => Weapon.Montagne!;

        private VirtualJoystick Stick { get; }

        /// <summary>Steps until the power can be armed (warm-up over, cooldown run out).</summary>
        public void WaitUntilReady()
        {
            while (Weapon.Cooldown > 0 || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        public void ThrowStars(int count)
        {
            for (var i = 0; i < count; i++)
            {
                WaitUntilReady();
                PushAndRelease(1f, 0f);
            }
        }

        /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
        public void PushAndRelease(float x, float y)
        {
            Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
            Stick.IsTouching = true;
            World.Step();
            Stick.inputVector = Vector3.Zero;
            Stick.IsTouching = false;
            World.Step();
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
