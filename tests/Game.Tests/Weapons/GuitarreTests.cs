using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.GuitarTuning;

namespace WobbleDuel.Game.Tests.Weapons;

public class GuitarreTests
{
    /// <summary>
    /// A release fires the power the gem shows, with that power's sound and nothing of the other two; the gem turns
    /// white for the 150 steps of cooldown and then shows the power drawn at the release.
    /// </summary>
    [Theory]
    [InlineData(Guitarre.LaserPower)]
    [InlineData(Guitarre.BlastPower)]
    [InlineData(Guitarre.NotesPower)]
    public void Release_FiresThePowerTheGemShows_ThenCools150StepsWhite(int power)
    {
        var g = Rig();
        g.WaitUntilReady();
        g.Weapon.StatePower = power;
        g.World.Step();
        Assert.Equal(DrawnPowers.ColorOf(power), Gem(g).Color);
        var sounds = g.World.Runtime.Audio.Pending.Count;

        g.PushAndRelease(1f, 0f);

        Assert.Equal(1, g.Weapon.PowersFired);
        Assert.Equal(Guitarre.PowerCooldown, g.Weapon.Cooldown);
        GameObject[] effects = [g.Weapon.Laser!, g.Weapon.UpSouffle!, g.Weapon.RandomAttackNote!];
        AudioClip[] clips = [g.Weapon.PowerAbilityATTACK!, g.Weapon.PowerAbilityMONTE!, g.Weapon.PowerAbilitySTAGNE!];
        for (var i = 0; i < effects.Length; i++)
        {
            Assert.Equal(i == power, effects[i].ActiveSelf);
            Assert.Equal(i == power ? 1 : 0, g.World.Runtime.Audio.Pending.Skip(sounds).Count(s => s.Clip == clips[i]));
        }

        Assert.Equal(DrawnPowers.Spent, Gem(g).Color);
        g.World.Step(Guitarre.PowerCooldown - 1);
        Assert.Equal(DrawnPowers.Spent, Gem(g).Color);
        g.World.Step();
        Assert.Equal(DrawnPowers.ColorOf(g.Weapon.StatePower), Gem(g).Color);
    }

    /// <summary>
    /// The draws come from the game's seeded random source: two fights with the same seed draw the same powers, all
    /// three come up, and every release fires the one its gem announced.
    /// </summary>
    [Fact]
    public void Draws_AreSeeded_CoverAllThree_AndEachReleaseFiresTheAnnouncedOne()
    {
        var runs = new List<int>[2];
        for (var run = 0; run < runs.Length; run++)
        {
            var g = Rig();
            runs[run] = [];
            g.WaitUntilReady();
            for (var i = 0; i < 12; i++)
            {
                g.Weapon.Cooldown = 0;
                g.World.Step();
                var announced = Array.FindIndex([DrawnPowers.Red, DrawnPowers.Green, DrawnPowers.Magenta], c => c == Gem(g).Color);
                var sounds = g.World.Runtime.Audio.Pending.Count;
                g.PushAndRelease(1f, 0f);
                AudioClip[] clips = [g.Weapon.PowerAbilityATTACK!, g.Weapon.PowerAbilityMONTE!, g.Weapon.PowerAbilitySTAGNE!];
                var fired = Array.FindIndex(clips, c => g.World.Runtime.Audio.Pending.Skip(sounds).Any(s => s.Clip == c));
                Assert.Equal(announced, fired);
                runs[run].Add(fired);
            }
        }

        Assert.Equal(runs[0], runs[1]);
        Assert.Equal([0, 1, 2], runs[0].Distinct().Order());
    }

    /// <summary>
    /// The laser freezes the guitar's rotation for the power's step and the 77 after it; the 78th lifts that freeze
    /// (even one set again by someone else meanwhile), leaves every other constraint alone, and nothing lifts a later one.
    /// </summary>
    [Fact]
    public void Laser_FreezesTheRotationFor78Steps_AndLiftsItOnce()
    {
        var g = Rig();
        g.WaitUntilReady();
        var body = g.Weapon.rb!;
        g.Weapon.StatePower = Guitarre.LaserPower;
        g.PushAndRelease(1f, 0f);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, body.Constraints);

        g.World.Step(40);
        body.Constraints = RigidbodyConstraints2D.FreezeRotation | RigidbodyConstraints2D.FreezePositionX;
        g.World.Step(37);
        Assert.True(body.Constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation));

        g.World.Step();
        Assert.Equal(RigidbodyConstraints2D.FreezePositionX, body.Constraints);

        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        g.World.Step(100);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, body.Constraints);
    }

    /// <summary>
    /// After every power, whichever it was, the laser (shown or not) takes the guitar's place and its rotation turned a
    /// quarter turn clockwise, and the blast its place, each step while the cooldown is 61 or more: 89 steps.
    /// </summary>
    [Theory]
    [InlineData(Guitarre.LaserPower)]
    [InlineData(Guitarre.BlastPower)]
    [InlineData(Guitarre.NotesPower)]
    public void LaserAndBlast_FollowTheGuitarFor89Steps_AfterAnyPower(int power)
    {
        var g = Rig();
        g.WaitUntilReady();
        g.Weapon.StatePower = power;
        g.PushAndRelease(1f, 0f);
        var laser = g.Weapon.Laser!.Transform;
        var blast = g.Weapon.UpSouffle!.Transform;

        for (var step = 1; step <= 90; step++)
        {
            var (sin, cos) = MathF.SinCos(step * 0.2f);
            g.Hold(cos, sin);
            var at = g.Weapon.Transform.Position;
            var angle = g.Weapon.Transform.Angle;
            var laserBefore = laser.Position;
            g.World.Step();
            var following = step <= 89;
            Assert.Equal(following, Vector3.Distance(at, laser.Position) < 1e-4f);
            Assert.Equal(following, Vector3.Distance(at, blast.Position) < 1e-4f);
            if (following)
            {
                Assert.Equal(angle + Guitarre.LaserTurn, laser.Angle, 1e-3f);
            }
            else
            {
                Assert.Equal(laserBefore, laser.Position);
            }
        }
    }

    /// <summary>
    /// The beam burns the other fighter's parts inside it, at most once every 10 steps, and pushes them along it; run
    /// through its own fighter it burns nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Laser_BurnsTheOtherFighterInIt_NeverItsOwn(bool throughOwn)
    {
        var g = Rig();
        var target = throughOwn ? g.Rig : g.Opponent;
        var beam = g.Weapon.Laser!;
        var burn = beam.GetComponent<LaserBeam>()!;

        // Upright, the beam (its own +y) running up through the target's chest.
        beam.Transform.Angle = 0f;
        beam.Transform.Position = target.Chest.Transform.Position - new Vector3(0f, T.LaserStart + 1f, 0f);
        beam.SetActive(true);
        var burns = new List<int>();
        for (var step = 0; step < 45; step++)
        {
            var before = burn.Burns;
            g.World.Step();
            if (burn.Burns > before)
            {
                burns.Add(step);
            }
        }

        Assert.Equal(1f, g.OwnBar.Hp);
        if (throughOwn)
        {
            Assert.Empty(burns);
            Assert.Equal(1f, g.OpponentBar.Hp);
            return;
        }

        Assert.True(burns.Count >= 3, $"{burns.Count} burns");
        Assert.All(burns.Zip(burns.Skip(1)), pair => Assert.True(pair.Second - pair.First >= T.LaserBurnSteps + 1, $"burns on steps {pair.First} and {pair.Second}"));
        Assert.InRange(1f - g.OpponentBar.Hp, (burns.Count * T.LaserDamage * CollisionWeapon.LimbDamage) - 1e-5f, burns.Count * T.LaserDamage);
        Assert.True(g.Opponent.Chest.GetComponent<Rigidbody2D>()!.Velocity.Y > 0.5f, "pushed along the beam");
    }

    /// <summary>The upward blast lifts the other fighter and hurts it once by its distance; standing on its own fighter it does nothing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blast_LiftsAndHurtsTheOtherFighterOnce_NeverItsOwn(bool onOwn)
    {
        var g = Rig();
        var target = onOwn ? g.Rig : g.Opponent;
        var blast = g.Weapon.UpSouffle!;
        blast.Transform.Position = target.Chest.Transform.Position - new Vector3(0f, 0.5f, 0f);
        blast.SetActive(true);

        g.World.Step(10);
        var dealt = 1f - g.OpponentBar.Hp;
        g.World.Step(20);

        Assert.Equal(1f, g.OwnBar.Hp);
        var lift = target.Chest.GetComponent<Rigidbody2D>()!.Velocity.Y;
        if (onOwn)
        {
            Assert.Equal(0f, dealt);
            Assert.True(MathF.Abs(lift) < 0.5f, $"own chest at {lift} units/s");
            return;
        }

        var damage = blast.GetComponent<BlastDamage>()!;
        Assert.Equal(T.BlastDamage * BlastDamage.Falloff(damage.nearest, T.BlastReach), dealt, 1e-5f);
        Assert.True(dealt > 0.02f);
        Assert.Equal(1f - dealt, g.OpponentBar.Hp, 1e-6f);
        Assert.True(lift > 3f, $"lifted at {lift} units/s");
    }

    /// <summary>
    /// In a two-player survival run the two players are one team: the blast neither lifts nor hurts the other player,
    /// and the notes fly straight on instead of chasing a team-mate they cannot touch.
    /// </summary>
    [Fact]
    public void InTwoPlayerSurvival_TheBlastSparesTheOtherPlayer_AndTheNotesDoNotChaseIt()
    {
        var g = Rig(twoPlayerSurvival: true);
        foreach (var part in g.Opponent.Root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true))
        {
            part.GameObject.Layer = Layers.LeftBody;
        }

        g.WaitUntilReady();
        var blast = g.Weapon.UpSouffle!;
        blast.Transform.Position = g.Opponent.Chest.Transform.Position - new Vector3(0f, 0.5f, 0f);
        blast.SetActive(true);
        g.World.Step(20);

        Assert.Equal(1f, g.OpponentBar.Hp);
        Assert.True(MathF.Abs(g.Opponent.Chest.GetComponent<Rigidbody2D>()!.Velocity.Y) < 0.5f);

        g.Weapon.StatePower = Guitarre.NotesPower;
        g.PushAndRelease(0f, 1f);
        var notes = g.Weapon.RandomAttackNote!.GetComponent<NoteBurst>()!.Notes;
        var launched = notes.Select(n => n.GetComponent<Rigidbody2D>()!.Velocity).ToArray();
        g.World.Step(T.NoteHomingFrom + 20);
        Assert.All(notes.Zip(launched), pair => Assert.True(Vector2.Distance(pair.First.GetComponent<Rigidbody2D>()!.Velocity, pair.Second) < 1e-3f, pair.First.Name));
    }

    /// <summary>
    /// The notes all leave from the guitar at once, then home in on the other fighter and hurt it where they strike;
    /// the next burst throws the same notes again, and nothing is added to the scene.
    /// </summary>
    [Fact]
    public void Notes_LeaveTogether_HomeInAndHit_AndTheNextBurstReusesThem()
    {
        var g = Rig();
        var burst = g.Weapon.RandomAttackNote!.GetComponent<NoteBurst>()!;
        var objects = g.World.Runtime.AllObjects(includeInactive: true).Count;
        for (var power = 1; power <= 2; power++)
        {
            g.WaitUntilReady();
            var before = g.OpponentBar.Hp;
            g.Weapon.StatePower = Guitarre.NotesPower;
            g.PushAndRelease(0f, 1f);

            Assert.All(burst.Notes, n =>
            {
                Assert.True(n.ActiveSelf);
                Assert.True(Vector3.Distance(n.Transform.Position, g.Weapon.Transform.Position) < 0.6f);
            });
            g.World.Step(T.NoteHomingFrom + 15);
            var target = g.Opponent.Chest.GetComponent<Rigidbody2D>()!.WorldCenterOfMass;
            Assert.All(burst.Notes.Where(n => n.ActiveSelf), n =>
            {
                var body = n.GetComponent<Rigidbody2D>()!;
                Assert.True(Vector2.Dot(GameMath.Normalized(body.Velocity), GameMath.Normalized(target - body.Position)) > 0.5f, n.Name);
            });

            g.World.Step(T.NoteLifetime);
            Assert.True(g.OpponentBar.Hp < before, "the notes struck");
            Assert.All(burst.Notes, n => Assert.False(n.ActiveSelf));
            Assert.False(burst.GameObject.ActiveSelf);
        }

        Assert.Equal(1f, g.OwnBar.Hp);
        Assert.Equal(objects, g.World.Runtime.AllObjects(includeInactive: true).Count);
    }

    /// <summary>
    /// The guitar put away while its laser shines turns freely again and takes its beam and blast with it; a scene reload
    /// mid-laser leaves nothing of it in the next round.
    /// </summary>
    [Fact]
    public void SwitchedOffOrReloaded_MidLaser_LeavesNoFreezeAndNoBeam()
    {
        var g = Rig();
        g.WaitUntilReady();
        g.Weapon.StatePower = Guitarre.LaserPower;
        g.PushAndRelease(1f, 0f);
        g.Weapon.UpSouffle!.SetActive(true);
        g.World.Step(10);

        g.Weapon.GameObject.SetActive(false);
        Assert.Equal(RigidbodyConstraints2D.None, g.Weapon.rb!.Constraints);
        Assert.False(g.Weapon.Laser!.ActiveSelf);
        Assert.False(g.Weapon.UpSouffle.ActiveSelf);
        g.Weapon.GameObject.SetActive(true);
        g.Weapon.rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        g.World.Step(80);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, g.Weapon.rb.Constraints);

        g.Weapon.rb.Constraints = RigidbodyConstraints2D.None;
        g.Weapon.Cooldown = 0;
        g.Weapon.StatePower = Guitarre.LaserPower;
        g.PushAndRelease(1f, 0f);
        g.World.Runtime.LoadScene(SceneNames.Fight);
        g.World.Step();

        var fresh = g.World.Runtime.FindObjectOfType<Guitarre>()!;
        Assert.NotSame(g.Weapon, fresh);
        Assert.Equal(RigidbodyConstraints2D.None, fresh.rb!.Constraints);
        Assert.False(fresh.Laser!.ActiveSelf);
        Assert.Single(g.World.Runtime.FindObjectsOfType<LaserBeam>(includeInactive: true));
    }

    /// <summary>
    /// Steady state: once each power has gone off (its sparks have had their room), the guitar swung about ready, and
    /// the next time each power runs, allocate nothing step after step. The notes are measured in their free flight,
    /// before they strike: a first touch of two bodies is the physics world's own allocation.
    /// </summary>
    [Theory]
    [InlineData(Guitarre.LaserPower, 30)]
    [InlineData(Guitarre.BlastPower, 30)]
    [InlineData(Guitarre.NotesPower, 8)]
    public void Steps_AllocateNothing_WhileSwungOrWhileAPowerRuns(int power, int steps)
    {
        var g = Rig();
        var running = new long[2];
        for (var time = 0; time < 2; time++)
        {
            g.WaitUntilReady();
            g.Weapon.StatePower = power;
            g.PushAndRelease(-1f, 1f);
            g.Hold(-1f, 0.5f);
            g.World.Step(2);
            var before = AllocationMeter.Start();
            g.World.Step(steps);
            running[time] = before.Bytes;
        }

        g.WaitUntilReady();
        g.World.Step(20);
        var readyMeter = AllocationMeter.Start();
        g.World.Step(50);
        var ready = readyMeter.Bytes;

        Assert.Equal(2, g.Weapon.PowersFired);
        Assert.Equal(0, running[1]);
        Assert.Equal(0, ready);
    }

    private static SpriteRenderer Gem(DrawnCasterRig<Guitarre> g) => g.Weapon.symboleUlt!;

    private static DrawnCasterRig<Guitarre> Rig(bool second = false, bool twoPlayerSurvival = false) =>
        new(GuitarBuilder.Build, w => (w.Cooldown, w.timeFirsAtt), second, twoPlayerSurvival);
}
