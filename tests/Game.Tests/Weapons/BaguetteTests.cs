using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.MagicWandTuning;

namespace WobbleDuel.Game.Tests.Weapons;

public class BaguetteTests
{
    /// <summary>
    /// A release shoots the power the sparks show from its pool, with its sound, along the wand's own (−1, −1) with 1,
    /// 2 or 1/1.5 times its impulse; the crate is then turned by 45 degrees and moved one unit along its own −x. The
    /// sparks are white for the 100 steps of cooldown and then show the power drawn at the release.
    /// </summary>
    [Theory]
    [InlineData(Baguette.ArrowPower, 1f)]
    [InlineData(Baguette.CratePower, 2f)]
    [InlineData(Baguette.TeleportPower, 1f / 1.5f)]
    public void Release_ShootsThePowerTheSparksShow_AlongTheWandsDiagonal(int power, float strength)
    {
        var w = Rig();
        w.WaitUntilReady();
        w.Weapon.StatePower = power;
        w.Push(1f, 0f);
        Assert.Equal(DrawnPowers.ColorOf(power), Sparks(w).StartColor);
        var at = w.Weapon.Transform.Position.Xy();
        var angle = w.Weapon.Transform.Angle;
        var sounds = w.World.Runtime.Audio.Pending.Count;

        w.Release();

        GameObject[][] pools = [w.Weapon.arrow, w.Weapon.caisse, w.Weapon.Teleportation];
        AudioClip[] clips = [w.Weapon.PowerAbilityAttack!, w.Weapon.PowerAbilityShield!, w.Weapon.PowerAbilityTeleport!];
        for (var i = 0; i < pools.Length; i++)
        {
            Assert.Equal(i == power ? 1 : 0, pools[i].Count(o => o.ActiveSelf));
            Assert.Equal(i == power ? 1 : 0, w.World.Runtime.Audio.Pending.Skip(sounds).Count(s => s.Clip == clips[i]));
        }

        var shot = pools[power][0];
        var body = shot.GetComponent<Rigidbody2D>()!;
        var impulse = GameMath.Rotate(new Vector2(-T.Speed, -T.Speed) * strength, angle);
        var momentum = body.Velocity * body.Mass;
        Assert.True(Vector2.Distance(impulse, momentum) < 0.03f * impulse.Length(), $"momentum {momentum}, impulse {impulse}");
        if (power == Baguette.CratePower)
        {
            Assert.Equal(GameMath.WrapAngle(angle + Baguette.CrateTurn), GameMath.WrapAngle(shot.Transform.Angle), 0.5f);
            var shifted = at + GameMath.Rotate(Baguette.CrateShift, angle + Baguette.CrateTurn) + (body.Velocity * w.World.Runtime.Time.FixedDeltaTime);
            Assert.True(Vector2.Distance(shifted, body.Position) < 0.05f, $"crate at {body.Position}, not {shifted}");
        }

        Assert.Equal(1, w.Weapon.PowersFired);
        Assert.Equal(Baguette.PowerCooldown, w.Weapon.Cooldown);
        Assert.Equal(DrawnPowers.Spent, Sparks(w).StartColor);
        w.World.Step(Baguette.PowerCooldown - 1);
        Assert.Equal(DrawnPowers.Spent, Sparks(w).StartColor);
        w.World.Step();
        Assert.Equal(DrawnPowers.ColorOf(w.Weapon.StatePower), Sparks(w).StartColor);
    }

    /// <summary>
    /// The crates' pool never grows: two crates lie out, and a third crate power finds none free, so nothing is shot
    /// and nothing sounds, yet the wand cools down, draws again and turns white; once the first crate's time is up, it
    /// is the one thrown again.
    /// </summary>
    [Fact]
    public void CratePool_AllOut_ShootsNothing_ButCoolsAndDraws_ThenRecyclesTheFirst()
    {
        var w = Rig();
        var crates = w.Weapon.caisse;
        var objects = w.World.Runtime.AllObjects(includeInactive: true).Count;
        for (var i = 0; i < crates.Length; i++)
        {
            w.WaitUntilReady();
            w.Weapon.StatePower = Baguette.CratePower;
            w.PushAndRelease(1f, 0.3f);
        }

        Assert.All(crates, c => Assert.True(c.ActiveSelf));
        w.WaitUntilReady();
        w.Weapon.StatePower = Baguette.CratePower;
        var lying = crates.Select(c => c.GetComponent<DestroyInTime>()!.time).ToArray();
        var sounds = w.World.Runtime.Audio.Pending.Count;
        w.PushAndRelease(1f, 0.3f);

        Assert.Equal(crates.Length + 1, w.Weapon.PowersFired);
        Assert.Equal(lying.Select(t => t + 2), crates.Select(c => c.GetComponent<DestroyInTime>()!.time));
        Assert.DoesNotContain(w.World.Runtime.Audio.Pending.Skip(sounds), s => s.Clip == w.Weapon.PowerAbilityShield);
        Assert.Equal(Baguette.PowerCooldown, w.Weapon.Cooldown);
        Assert.Equal(DrawnPowers.Spent, Sparks(w).StartColor);

        while (crates[0].ActiveSelf)
        {
            w.World.Step();
        }

        w.WaitUntilReady();
        w.Weapon.StatePower = Baguette.CratePower;
        w.PushAndRelease(1f, 0.3f);
        Assert.True(crates[0].ActiveSelf);
        Assert.True(crates[0].GetComponent<DestroyInTime>()!.time <= 1);
        Assert.Equal(objects, w.World.Runtime.AllObjects(includeInactive: true).Count);
    }

    /// <summary>
    /// Shot straight back through its own fighter, nothing the wand shoots touches it: each flies on past it unslowed,
    /// and the fighter is not knocked.
    /// </summary>
    [Theory]
    [InlineData(Baguette.ArrowPower)]
    [InlineData(Baguette.CratePower)]
    [InlineData(Baguette.TeleportPower)]
    public void Shots_PassThroughTheirOwnFighter(int power)
    {
        var w = Rig();
        w.WaitUntilReady();
        w.Weapon.StatePower = power;

        // The wand let go of and held still with its star pointing back (its diagonal along −x), ahead of the chest.
        var chest = w.Rig.Chest.Transform.Position.Xy();
        w.Weapon.GetComponent<HingeJoint2D>()!.Enabled = false;
        w.Weapon.rb!.Constraints = RigidbodyConstraints2D.FreezeAll;
        w.Weapon.Transform.Angle = 180f - 225f;
        w.Weapon.Transform.Position = new Vector3(chest + new Vector2(2.2f, 0f), 0f);
        w.PushAndRelease(1f, 0f);
        var shot = new[] { w.Weapon.arrow, w.Weapon.caisse, w.Weapon.Teleportation }[power][0];
        var launch = shot.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.True(launch.X < -5f, $"launched at {launch}");
        w.World.Step(power switch { Baguette.ArrowPower => 14, Baguette.CratePower => 40, _ => 25 });

        Assert.True(shot.Transform.Position.X < chest.X - 0.8f, $"shot at {shot.Transform.Position}");
        Assert.True(shot.GetComponent<Rigidbody2D>()!.Velocity.X < launch.X * 0.8f, "flies on unslowed");
        Assert.All(w.Rig.BodyParts, p => Assert.True(p.GetComponent<Rigidbody2D>()!.Velocity.Length() < 1f, p.Name));
        Assert.Equal(1f, w.OwnBar.Hp);
    }

    /// <summary>
    /// The teleport projectile carries its fighter: intangible on the 33rd step after the shot, at the projectile on
    /// the 34th, every collider back on the 35th and the projectile put away; the fighter lands in shape and at rest.
    /// </summary>
    [Fact]
    public void Teleport_CarriesTheFighterToTheProjectile_AndGivesItsCollidersBack()
    {
        var w = Rig();
        var colliders = w.Rig.Root.GetComponentsInChildren<Collider2D>().Where(c => c.Enabled).ToList();
        var orb = w.Weapon.Teleportation[0];
        w.WaitUntilReady();
        w.Weapon.StatePower = Baguette.TeleportPower;
        w.PushAndRelease(1f, 0.5f);
        var start = w.Rig.Chest.Transform.Position;
        var headAboveChest = w.Rig.Head.Transform.Position - start;

        w.World.Step(teleport.IntangibleAt - 1);
        Assert.All(colliders, c => Assert.True(c.Enabled));
        w.World.Step();
        Assert.All(colliders, c => Assert.False(c.Enabled));
        var lastSeen = orb.Transform.Position;
        w.World.Step();
        Assert.True(Vector3.Distance(w.Rig.Chest.Transform.Position, lastSeen) < 1.5f, $"chest at {w.Rig.Chest.Transform.Position}, orb at {lastSeen}");
        Assert.True(Vector3.Distance(w.Rig.Chest.Transform.Position, start) > 3f);
        w.World.Step();

        Assert.False(orb.ActiveSelf);
        Assert.All(colliders, c => Assert.True(c.Enabled));
        Assert.Equal(headAboveChest.Y, (w.Rig.Head.Transform.Position - w.Rig.Chest.Transform.Position).Y, 0.15f);
        Assert.True(w.Rig.Chest.GetComponent<Rigidbody2D>()!.Velocity.Length() < 1f);
        Assert.True(w.AllFinite());
    }

    /// <summary>
    /// The teleport projectile sent at a wall bounces off it and the carry stops short of the wall: no part of the
    /// fighter is put into it or through it, and the fighter keeps its colliders.
    /// </summary>
    [Fact]
    public void Teleport_AtAWall_StopsTheFighterShortOfIt()
    {
        const float wallX = 0f;
        var w = Rig(more: (_, scene) =>
        {
            var wall = scene.CreateObject("Mur");
            wall.Layer = Layers.Ground;
            wall.Transform.Position = new Vector3(wallX + 0.5f, 0f, 0f);
            wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(1f, 40f));
        });
        w.WaitUntilReady();
        w.Weapon.StatePower = Baguette.TeleportPower;
        w.PushAndRelease(1f, 0f);
        w.World.Step(teleport.RestoredFrom + 5);

        Assert.All(w.Rig.BodyParts, p => Assert.True(p.GetComponent<Rigidbody2D>()!.WorldCenterOfMass.X < wallX, p.Name));
        Assert.All(w.Rig.Root.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled, c.Name));
        Assert.True(w.AllFinite());
    }

    /// <summary>A scene reload while the fighter is held intangible: no exception, and the next round's fighter and wand start clean.</summary>
    [Fact]
    public void SceneReload_MidTeleport_StartsTheNextRoundClean()
    {
        var w = Rig();
        w.WaitUntilReady();
        w.Weapon.StatePower = Baguette.TeleportPower;
        w.PushAndRelease(1f, 0.5f);
        w.World.Step(teleport.IntangibleAt);
        Assert.True(w.Weapon.Teleportation[0].GetComponent<teleport>()!.Carrying);

        w.World.Runtime.LoadScene(SceneNames.Fight);
        w.World.Step(5);

        var fresh = w.World.Runtime.FindObjectOfType<Baguette>()!;
        Assert.NotSame(w.Weapon, fresh);
        Assert.All(fresh.Teleportation, t => Assert.False(t.ActiveSelf));
        Assert.All(w.World.Left.Root.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled));
    }

    /// <summary>
    /// Steady state: the wand swung about ready, with a magic arrow in flight and with a crate lying on the ground (each
    /// shot once before, away from everything), allocates nothing step after step.
    /// </summary>
    [Theory]
    [InlineData(Baguette.ArrowPower)]
    [InlineData(Baguette.CratePower)]
    public void Steps_AllocateNothing_WhileSwungOrWithAShotOut(int power)
    {
        var w = Rig(more: (_, scene) =>
        {
            var floor = scene.CreateObject("Sol");
            floor.Layer = Layers.Ground;
            floor.Transform.Position = new Vector3(0f, -8f, 0f);
            floor.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(60f, 1f));
        });
        var shotOut = new long[2];
        for (var time = 0; time < 2; time++)
        {
            w.WaitUntilReady();
            w.Weapon.StatePower = power;
            w.PushAndRelease(-1f, 0.3f);
            w.Hold(-1f, 0.5f);
            w.World.Step(power == Baguette.CratePower ? 60 : 5);
            var before = AllocationMeter.Start();
            w.World.Step(20);
            shotOut[time] = before.Bytes;
        }

        w.WaitUntilReady();
        var readyMeter = AllocationMeter.Start();
        w.World.Step(50);
        var ready = readyMeter.Bytes;

        Assert.Equal(2, w.Weapon.PowersFired);
        Assert.Equal(0, shotOut[1]);
        Assert.Equal(0, ready);
    }

    private static Engine.Rendering.ParticleEmitter Sparks(DrawnCasterRig<Baguette> w) => w.Weapon.Baguet!.GetComponent<Engine.Rendering.ParticleEmitter>()!;

    private static DrawnCasterRig<Baguette> Rig(bool second = false, Action<KitWorld, Scene>? more = null) =>
        new(MagicWandBuilder.Build, w => (w.Cooldown, w.timeFirsAtt), second, more: more);
}
