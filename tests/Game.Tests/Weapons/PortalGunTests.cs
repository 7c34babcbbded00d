using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game.Tests.Content;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

public class PortalGunTests
{
    /// <summary>
    /// Releases fire the two portals in turn, the second one first, each with its own sound and a 20-step cooldown;
    /// a portal fired again while still open is taken back to the gun. The lamp shows the next portal's colour when
    /// ready and the spent colour while cooling.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Releases_FireThePortalsInTurn_SecondFirst_EachWithItsSound(bool second)
    {
        var r = new PortalRig(second);
        var lamp = r.Gun.symboleUlt!;
        GameObject[] expected = [r.Object2, r.Object1, r.Object2, r.Object1];

        for (var i = 0; i < expected.Length; i++)
        {
            r.WaitUntilReady();
            var next = expected[i];
            Assert.Equal(next == r.Object1 ? r.Gun.Portal1Color : r.Gun.Portal2Color, lamp.Color);
            var sounds = r.World.Runtime.Audio.Pending.Count;

            r.PushAndRelease(1f, 0f);

            Assert.Equal(PortalGun.PowerCooldown, r.Gun.Cooldown);
            Assert.Equal(i + 1, r.Gun.PowersFired);
            Assert.True(next.ActiveSelf);
            Assert.True(next.GetComponent<Portal>()!.time <= 1, "the portal fired was not opened anew");
            Assert.True(Vector3.Distance(next.Transform.Position, r.Gun.Transform.Position) < 1f, "the portal fired did not leave from the gun");
            var clip = next == r.Object2 ? r.Gun.PowerAbility1 : r.Gun.PowerAbility2;
            Assert.Single(r.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == clip);
            Assert.Equal(r.Gun.SpentColor, lamp.Color);
        }

        Assert.Equal(2, r.World.Runtime.FindObjectsOfType<Portal>(includeInactive: true).Count);
    }

    /// <summary>
    /// Nothing fires in the warm-up, nor during the 20 steps of cooldown after a shot: the release must come after the
    /// cooldown has run out, on the 21st step after the shot at the earliest.
    /// </summary>
    [Fact]
    public void Release_FiresNothing_InTheWarmUpOrTheCooldown()
    {
        var r = new PortalRig();
        r.Step(50);
        r.PushAndRelease(1f, 0f);
        Assert.Equal(0, r.Gun.PowersFired);

        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        Assert.Equal(1, r.Gun.PowersFired);

        // Pushed and let go on steps 1 and 2 of the cooldown, then on 19 and 20: nothing.
        r.PushAndRelease(1f, 0f);
        r.Step(PortalGun.PowerCooldown - 4);
        r.PushAndRelease(1f, 0f);
        Assert.Equal(1, r.Gun.PowersFired);
        Assert.Equal(0, r.Gun.Cooldown);
        Assert.False(r.Object1.ActiveSelf);

        r.PushAndRelease(1f, 0f);
        Assert.Equal(2, r.Gun.PowersFired);
        Assert.True(r.Object1.ActiveSelf);
    }

    /// <summary>
    /// A portal leaves along the barrel, roughly the way the stick was pushed (the arm reaches that way as far as
    /// its joints let it), and comes to rest by itself.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, -1f)]
    public void Portal_LeavesAlongThePush_AndComesToRest(float x, float y)
    {
        var r = new PortalRig();
        r.WaitUntilReady();

        // Held along the push a while, so the arm and the gun point that way.
        for (var i = 0; i < 40; i++)
        {
            r.World.Runtime.FindObjectOfType<LeftJoystick>()!.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
            r.World.Runtime.FindObjectOfType<LeftJoystick>()!.IsTouching = true;
            r.Step();
        }

        r.PushAndRelease(x, y);
        var body = r.Object2.GetComponent<Rigidbody2D>()!;
        var from = body.Position;
        r.Step(5);
        var aim = Vector2.Normalize(new Vector2(x, y));
        var flown = Vector2.Normalize(body.Position - from);
        Assert.True(Vector2.Dot(aim, flown) > 0.6f, $"flew along {flown}, pushed along {aim}");

        r.Step(PortalGunTuning.PortalLife - 40);
        Assert.True(r.Object2.ActiveSelf);
        Assert.True(body.Velocity.Length() < 0.5f, $"still flying at {body.Velocity.Length()} units/s");
        r.AssertAllFinite();
    }

    /// <summary>
    /// The computer fires its portals by letting go of its aim for a step, as it fires every weapon's power: often
    /// from the middle levels up (levels 1 to 3 let go on purpose hardly ever, whatever the weapon).
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void ComputerOpponent_FiresItsPortals(int level)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = "teleport-gun", ComputerLevel = level, Arena = 0 });
        run.SkipStartDelay();
        var gun = run.Object("PortalGun2").GetComponent<PortalGun>()!;
        run.Step(1500);

        Assert.True(gun.PowersFired >= 4, $"the computer fired {gun.PowersFired} portals in 30 s");
        Assert.All(run.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }
}
