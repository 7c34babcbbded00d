using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class BootTests
{
    /// <summary>
    /// One kick, step by step from the release (its step is the first): the kick arms the explosion and whitens the
    /// trail at once; the last aim is held on the kick's step and the 50 after it (whatever the stick does) and follows
    /// the stick from the next; the explosion stays armed (nothing touched) until the cooldown of 200 runs out on the
    /// 201st step, when the trail shows the side's colour again and a push arms the next kick.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, false, false)]
    [InlineData(false, 51, true, false, false)]
    [InlineData(false, 52, true, true, false)]
    [InlineData(false, 200, true, true, false)]
    [InlineData(false, 201, false, true, true)]
    [InlineData(true, 1, true, false, false)]
    [InlineData(true, 201, false, true, true)]
    public void Kick_ArmsTheExplosionUntilTheCooldownRunsOut(bool second, int stepsAfter, bool armed, bool aimFollows, bool ready)
    {
        var b = new BootRig(second);
        b.WaitUntilReady();
        Assert.Equal(b.ReadyColour, b.Weapon.TrailYOYO!.StartColor);
        var sounds = b.Played(b.Weapon.PowerAbility!);

        b.Push(1f, 0f);
        b.World.Step();
        b.Release();
        b.World.Step();
        Assert.Equal(1, b.Weapon.PowersFired);
        Assert.Equal(sounds + 1, b.Played(b.Weapon.PowerAbility!));
        Assert.Equal(Boot.PowerCooldown, b.Weapon.Cooldown);
        Assert.Equal(Boot.PowerSteps, b.Weapon.yoyoPower);
        Assert.True(b.Body.Velocity.Y > 5f, "the shoe is kicked up");

        // Pushed the other way all along, with a finger on the stick so nothing is let go.
        b.Push(-1f, 0f);
        b.World.Step(stepsAfter - 1);

        Assert.Equal(Boot.PowerCooldown - stepsAfter + 1, b.Weapon.Cooldown);
        Assert.Equal(armed, b.Weapon.GoOn);
        Assert.Equal(aimFollows ? new Vector2(-1f, 0f) : new Vector2(1f, 0f), b.Weapon.YoyoPower);
        Assert.Equal(ready ? b.ReadyColour : Boot.TrailSpent, b.Weapon.TrailYOYO.StartColor);
        Assert.Equal(ready, b.Weapon.PowerhitReady);
        Assert.Equal(1, b.Weapon.PowersFired);
        Assert.False(b.Weapon.ExplosionYoyo!.ActiveSelf);
    }

    /// <summary>
    /// The shoes whirl both legs of their own fighter only, while they are on: switched off, the legs swing at their own
    /// speed again; switched back on, they whirl again; the other fighter's legs never change.
    /// </summary>
    [Fact]
    public void Legs_WhirlWhileTheShoesAreOn_AndGetTheirOwnSpeedBackWhenTheyGo()
    {
        var b = new BootRig(second: false);
        b.World.Step();
        var own = Legs(b.Rig);
        var other = Legs(b.Opponent);
        Assert.All(own, leg => Assert.Equal(Boot.LegSwingSpeed, leg.revSpeed));
        Assert.All(other, leg => Assert.Equal(FighterTuning.LegSwingSpeed, leg.revSpeed));

        b.Weapon.GameObject.SetActive(false);
        Assert.All(own, leg => Assert.Equal(FighterTuning.LegSwingSpeed, leg.revSpeed));
        Assert.False(b.Weapon.Spinning);

        b.Weapon.GameObject.SetActive(true);
        b.World.Step();
        Assert.All(own, leg => Assert.Equal(Boot.LegSwingSpeed, leg.revSpeed));
        Assert.All(other, leg => Assert.Equal(FighterTuning.LegSwingSpeed, leg.revSpeed));
    }

    /// <summary>
    /// After a kick, the kicking shoe's first contact, whatever it touches, sets the explosion off once, where the shoe
    /// is, with its sound; further contacts do nothing. Before a kick a contact does nothing, and a contact while the
    /// last explosion still shows disarms the kick without placing another.
    /// </summary>
    [Theory]
    [InlineData(Tags.Ground, true, false)]
    [InlineData(Tags.Weapon, true, false)]
    [InlineData(Tags.Limb, true, false)]
    [InlineData(Tags.Ground, false, false)]
    [InlineData(Tags.Ground, true, true)]
    public void ArmedShoe_ExplodesOnItsFirstContactOnly(string tag, bool kicked, bool stillShowing)
    {
        var b = new BootRig(second: false);
        b.WaitUntilReady();
        if (kicked)
        {
            b.Push(1f, 0f);
            b.World.Step();
            b.Release();
            b.World.Step(2);
        }

        var blast = b.Weapon.ExplosionYoyo!;
        if (stillShowing)
        {
            blast.SetActive(true);
        }

        var booms = b.Played(b.Weapon.PowerAbilityExplosion!);
        var box = b.BoxAtTheToe(tag);
        var at = b.Body.Position;
        b.World.Step();

        Assert.False(b.Weapon.GoOn);
        var explodes = kicked && !stillShowing;
        Assert.Equal(explodes ? booms + 1 : booms, b.Played(b.Weapon.PowerAbilityExplosion!));
        Assert.Equal(explodes || stillShowing, blast.ActiveSelf);
        if (explodes)
        {
            Assert.True(Vector2.Distance(at, blast.Transform.Position.Xy()) < 0.5f, "the explosion goes off at the shoe");
        }

        // Touched again: nothing more.
        box.Transform.Position += new Vector3(0f, 20f, 0f);
        b.World.Step(2);
        box.Transform.Position = b.Toe;
        b.World.Step(2);
        Assert.Equal(explodes ? booms + 1 : booms, b.Played(b.Weapon.PowerAbilityExplosion!));
    }

    /// <summary>
    /// The explosion at the wearer's foot flings the other fighter away and hurts it once (by the distance of its
    /// nearest part), while the wearer's legs, deep inside the same blast, move exactly as they do in the same fight
    /// without it, and its bar stays full. In a two-player survival run the other player is a team-mate: spared too.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Explosion_FlingsAndHurtsTheOpponentOnce_AndSparesTheWearer(bool second, bool twoPlayerSurvival)
    {
        var calm = Blow(second, twoPlayerSurvival, armed: false);
        var blown = Blow(second, twoPlayerSurvival, armed: true);

        Assert.False(calm.Exploded);
        Assert.True(blown.Exploded);
        Assert.Equal(1f, blown.WearerHp);
        for (var i = 0; i < calm.Wearer.Length; i++)
        {
            Assert.True(Vector2.Distance(calm.Wearer[i], blown.Wearer[i]) < 0.5f, $"wearer part {i}: {calm.Wearer[i]} without, {blown.Wearer[i]} with the explosion");
        }

        var flung = Vector2.Dot(blown.OpponentChest - calm.OpponentChest, blown.Away);
        if (twoPlayerSurvival)
        {
            Assert.Equal(1f, blown.OpponentHp);
            Assert.True(MathF.Abs(flung) < 0.5f, $"the team-mate was pushed by {flung}");
            return;
        }

        var dealt = 1f - blown.OpponentHp;
        Assert.InRange(dealt, 0.01f, BootTuning.Blast.Damage);
        Assert.Equal(BootTuning.Blast.Damage * BlastDamage.Falloff(blown.Nearest, Boot.KnockBackRadius), dealt, 1e-4f);
        Assert.Equal(1f, calm.OpponentHp);
        Assert.True(flung > 5f, $"the opponent is flung away ({flung})");
        Assert.Equal(dealt, 1f - blown.LaterOpponentHp, 1e-5f);
    }

    private readonly record struct Outcome(bool Exploded, Vector2[] Wearer, float WearerHp, Vector2 OpponentChest, Vector2 Away, float OpponentHp, float Nearest, float LaterOpponentHp);

    /// <summary>
    /// The opponent brought beside the kicking shoe (after its warm-up has begun, before any kick), the shoe armed or
    /// not, and touched by a box at its toe: velocities and bars 4 steps later, and the opponent's bar 40 steps on.
    /// </summary>
    private static Outcome Blow(bool second, bool twoPlayerSurvival, bool armed)
    {
        var b = new BootRig(second, twoPlayerSurvival);
        if (twoPlayerSurvival)
        {
            foreach (var part in b.Opponent.Root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true))
            {
                part.GameObject.Layer = Layers.LeftBody;
            }
        }

        foreach (var hit in b.World.Runtime.FindObjectsOfType<CollisionWeapon>())
        {
            hit.DAMAGE = 0f;
        }

        b.World.Step(5);
        b.BringOpponentTo(1f);
        b.Weapon.GoOn = armed;
        b.BoxAtTheToe();
        b.World.Step(4);

        var chest = b.Opponent.Chest.GetComponent<Rigidbody2D>()!;
        var bar = b.World.BarOf(!second);
        var damage = b.Weapon.ExplosionYoyo!.GetComponentInChildren<BlastDamage>(includeInactive: true)!;
        var outcome = new Outcome(
            b.Weapon.ExplosionYoyo.ActiveSelf,
            [.. b.Rig.BodyParts.Select(p => p.GetComponent<Rigidbody2D>()!.Velocity)],
            b.World.BarOf(second).Hp,
            chest.Velocity,
            GameMath.Normalized(chest.Position - b.Body.Position),
            bar.Hp,
            damage.nearest,
            0f);
        b.World.Step(40);
        return outcome with { LaterOpponentHp = bar.Hp };
    }

    /// <summary>
    /// The wearer carried off mid-kick (as a portal or a teleporter does): both shoes go along on its feet, off while it
    /// is held and back on after, and nothing becomes not a number.
    /// </summary>
    [Fact]
    public void CarriedMidKick_TheShoesGoAlongOnTheFeet()
    {
        var b = new BootRig(second: false);
        b.WaitUntilReady();
        b.Push(1f, 1f);
        b.World.Step();
        b.Release();
        b.World.Step(2);
        var shoes = b.Shoes;
        var carry = new FighterCarry();

        carry.Hold(b.Rig.Root);
        Assert.All(shoes, shoe => Assert.False(shoe.GetComponent<Collider2D>()!.Enabled));
        for (var i = 0; i < 8; i++)
        {
            carry.MoveBy(new Vector2(1.5f, 0.5f));
            b.World.Step();
        }

        carry.Release();
        b.World.Step(5);

        Assert.All(shoes, shoe => Assert.True(shoe.GetComponent<Collider2D>()!.Enabled));
        foreach (var (shoe, shin) in new[] { (shoes[0], b.Rig.FrontShin), (shoes[1], b.Rig.BackShin) })
        {
            var ankle = shin.Transform.TransformPoint(new Vector3(FootMounts.Ankle, 0f)).Xy();
            Assert.True(Vector2.Distance(ankle, shoe.Transform.Position.Xy()) < 0.1f, shoe.Name);
        }

        Assert.True(b.Rig.Chest.Transform.Position.X > KitWorld.LeftX + 10f, "the fighter was carried");
        Assert.All(b.World.Runtime.FindObjectsOfType<Rigidbody2D>(), r => Assert.True(float.IsFinite(r.Position.X) && float.IsFinite(r.Position.Y), r.Name));
    }

    /// <summary>
    /// Steady state: once a kick has gone off and its explosion has shown (its sparks and the trail have had their
    /// room), the whirling legs and the next armed kick allocate nothing step after step.
    /// </summary>
    [Fact]
    public void Steps_AllocateNothing_WhileWhirlingOrArmed()
    {
        var b = new BootRig(second: false);
        b.WaitUntilReady();
        b.Push(0f, 1f);
        b.World.Step();
        b.Release();
        b.World.Step(2);
        var box = b.BoxAtTheToe();
        b.World.Step(30);
        box.SetActive(false);
        b.WaitUntilReady();

        // Away from the other fighter: a first touch of two bodies is the physics world's own allocation.
        b.Push(-1f, 0f);
        b.World.Step(40);
        var meter = AllocationMeter.Start();
        b.World.Step(50);
        var whirling = meter.Bytes;

        b.Release();
        b.World.Step(20);
        Assert.True(b.Weapon.GoOn);
        meter = AllocationMeter.Start();
        b.World.Step(50);
        var armed = meter.Bytes;

        Assert.Equal(2, b.Weapon.PowersFired);
        Assert.Equal(0, whirling);
        Assert.Equal(0, armed);
    }

    /// <summary>
    /// In the fight, a shoe alone in a round-end zone counts as its fighter touching it: the left shoes sit on layer 18
    /// and lose the round for blue, the right ones on 19 and lose it for red.
    /// </summary>
    [Theory]
    [InlineData(true, Layers.LeftLoose, 0, 1)]
    [InlineData(false, Layers.RightLoose, 1, 0)]
    public void ShoeInARoundEndZone_LosesTheRoundForItsFighter(bool left, int layer, int leftWins, int rightWins)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "dance-shoes", RightWeapon = "dance-shoes", Arena = 0 });
        run.SkipStartDelay();
        var shoe = run.Object(left ? "Chaussure1" : "Chaussure2");
        Assert.Equal(layer, shoe.Layer);
        Assert.Equal(layer, run.Object(left ? "Chaussure11" : "Chaussure22").Layer);
        Assert.NotNull(shoe.GetComponent<Boot>());

        shoe.GetComponent<HingeJoint2D>()!.Enabled = false;
        shoe.Transform.Position = run.Object(WobbleDuel.Content.Arenas.FallZone.Name).Transform.Position;
        run.Step(2);

        Assert.Equal(leftWins, run.Manager.GaucheVictory);
        Assert.Equal(rightWins, run.Manager.DroiteVictory);
    }

    /// <summary>
    /// A kick let go on the step the round ends, or while the ended round waits for its reload: nothing breaks, and the
    /// next round's shoes start clean, unarmed, their legs whirling and the sword fighter's not, with nothing of the old
    /// round left behind.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    public void KickAsTheRoundEnds_LeavesNothingInTheNextRound(int stepsAfterTheEnd)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "dance-shoes", RightWeapon = "sword", Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Chaussure1").GetComponent<Boot>()!;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps || weapon.Cooldown > 0)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.25f, 0f));
        run.Step();
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step(stepsAfterTheEnd);
        FightRun.Release(run.Left);
        run.Step();
        Assert.Equal(1, weapon.PowersFired);
        var oldBlast = weapon.ExplosionYoyo!;

        run.Step(300);

        Assert.True(oldBlast.IsDestroyed);
        var fresh = run.Object("Chaussure1").GetComponent<Boot>()!;
        Assert.NotSame(weapon, fresh);
        Assert.Equal(0, fresh.PowersFired);
        Assert.False(fresh.GoOn);
        Assert.False(fresh.ExplosionYoyo!.ActiveSelf);
        Assert.Single(run.Runtime.FindObjectsOfType<Boot>());
        Assert.All(new[] { fresh.vite!, fresh.vite2! }, leg => Assert.Equal(Boot.LegSwingSpeed, leg.revSpeed));
        var bare = run.Runtime.FindObjectsOfType<Jambe>().Where(j => j != fresh.vite && j != fresh.vite2).ToList();
        Assert.Equal(2, bare.Count);
        Assert.All(bare, leg => Assert.Equal(FighterTuning.LegSwingSpeed, leg.revSpeed));
        Assert.All(run.Runtime.FindObjectsOfType<Rigidbody2D>(), r => Assert.True(float.IsFinite(r.Position.X) && float.IsFinite(r.Position.Y), r.Name));
    }

    /// <summary>The computer kicks with the shoes at the weak and the strong end too; without health bars the one round lasts.</summary>
    [Theory]
    [InlineData(1, 6000, 1)]
    [InlineData(9, 1500, 3)]
    public void ComputerOpponent_KicksAtEveryLevel(int level, int steps, int atLeast)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = "dance-shoes", ComputerLevel = level, Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var fired = 0;
        Boot? weapon = null;
        var firedByThisOne = 0;
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            var now = run.Runtime.FindObjectOfType<Boot>();
            if (now != weapon)
            {
                // A fall into a round-end zone reloads the scene: new shoes count from 0.
                fired += firedByThisOne;
                weapon = now;
            }

            firedByThisOne = weapon?.PowersFired ?? 0;
        }

        fired += firedByThisOne;
        Assert.True(fired >= atLeast, $"the computer at level {level} kicked {fired} times in {steps} steps");
    }

    /// <summary>A point in the kicking shoe's toe, above the sole, for a fighter facing right.</summary>
    private static readonly Vector3 toe = new(FootMounts.SoleAhead - 0.02f, (FootMounts.SoleThickness / 2f) + 0.05f, 0f);

    private static Jambe[] Legs(FighterRig rig) => [rig.BackThigh.GetComponent<Jambe>()!, rig.FrontThigh.GetComponent<Jambe>()!];

    /// <summary>The kit's two fighters, one wearing the content's dance shoes, steered through its side's stick.</summary>
    private sealed class BootRig
    {
        public BootRig(bool second, bool twoPlayerSurvival = false)
        {
            WobbleDuel.Content.Weapons.WeaponRig rig = null!;
            World = new KitWorld(
                (w, scene) => rig = BootBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second)),
                twoPlayerSurvival);
            Weapon = rig.Main.GetComponent<Boot>()!;
            Shoes = rig.Objects;
            Rig = World.Rig(second);
            Opponent = World.Rig(!second);
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            ReadyColour = second ? WeaponAim.ReadyYellow : WeaponAim.ReadyBlue;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public Boot Weapon { get; }

        /// <summary>The kicking shoe, then the other one.</summary>
        public IReadOnlyList<GameObject> Shoes { get; }

        public Rigidbody2D Body => Weapon.rb!;

        public FighterRig Rig { get; }

        public FighterRig Opponent { get; }

        public WobbleDuel.Engine.Mathematics.Color ReadyColour { get; }

        private VirtualJoystick Stick { get; }

        public void WaitUntilReady()
        {
            while (Weapon.Cooldown > 0 || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        /// <summary>Finger on the stick along (x, y), a full push.</summary>
        public void Push(float x, float y)
        {
            var aim = GameMath.Normalized(new Vector2(x, y)) * 0.25f;
            Stick.inputVector = new Vector3(aim, 0f);
            Stick.IsTouching = true;
        }

        public void Release()
        {
            Stick.inputVector = Vector3.Zero;
            Stick.IsTouching = false;
        }

        /// <summary>How many times <paramref name="clip"/> has been played.</summary>
        public int Played(WobbleDuel.Engine.Audio.AudioClip clip) => World.Runtime.Audio.Pending.Count(p => p.Clip == clip);

        /// <summary>A point in the kicking shoe's toe, above the foot's own sole, in the world.</summary>
        public Vector3 Toe => Weapon.Transform.TransformPoint(new Vector3(toe.X * Rig.Side.Facing, toe.Y, 0f));

        /// <summary>
        /// A small still box of the ground's layer, tagged <paramref name="tag"/>, put in the kicking shoe's toe, above
        /// the foot's own sole: the shoe and nothing of its wearer touches it, on the next step.
        /// </summary>
        public GameObject BoxAtTheToe(string tag = Tags.Ground)
        {
            var box = World.Runtime.ActiveScene.CreateObject(tag + " box");
            box.Tag = tag;
            box.Layer = Layers.Ground;
            box.Transform.Position = Toe;
            box.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.05f, 0.05f));
            return box;
        }

        /// <summary>Moves the whole opponent, at rest, so that its chest is <paramref name="gap"/> beside the kicking shoe, on the far side from its wearer.</summary>
        public void BringOpponentTo(float gap)
        {
            var target = Body.Position + new Vector2(Rig.Side.Facing * gap, 0f);
            var offset = target - Opponent.Chest.GetComponent<Rigidbody2D>()!.Position;
            foreach (var part in Opponent.Root.GetComponentsInChildren<Rigidbody2D>())
            {
                part.Transform.Position += new Vector3(offset, 0f);
                part.Velocity = Vector2.Zero;
                part.AngularVelocity = 0f;
            }
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
