using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;
using G = WobbleDuel.Game.InfinityGauntlet;

namespace WobbleDuel.Game.Tests.Weapons;

public class InfinityGauntletTests
{
    /// <summary>
    /// The six powers: the crystal shows the next one's colour while ready, a release fires that one (its object out,
    /// the shower on, or the other fighter scrambled), sets the cooldown to 200, turns the crystal white and draws the
    /// next power.
    /// </summary>
    [Theory]
    [InlineData(G.Protect, 1f, 0f, 0f)]
    [InlineData(G.BlackHole, 0f, 1f, 1f)]
    [InlineData(G.Meteors, 1f, 0f, 1f)]
    [InlineData(G.SlowTime, 0f, 1f, 0f)]
    [InlineData(G.Scramble, 1f, 1f, 0f)]
    [InlineData(G.Ray, 1f, 0.5f, 0f)]
    public void EachPower_ShowsItsColour_AndFiresWhatItShows(int power, float r, float g, float b)
    {
        var w = new GauntletRig(second: false);
        w.Weapon.StatePower = power;
        w.WaitUntilReady();
        w.World.Step();
        Assert.Equal(new Color(r, g, b), w.Weapon.ImageCrystale!.Color);

        w.PushAndRelease(1f, 0f);

        var weapon = w.Weapon;
        Assert.Equal(1, weapon.PowersFired);
        Assert.Equal(G.PowerCooldown, weapon.Cooldown);
        Assert.Equal(new Color(1f, 1f, 1f), weapon.ImageCrystale.Color);
        Assert.InRange(weapon.StatePower, 0, G.PowerCount - 1);
        Assert.Equal(power == G.Protect, weapon.Protection!.ActiveSelf);
        Assert.Equal(power == G.BlackHole, weapon.TrouNoir!.ActiveSelf);
        Assert.Equal(power == G.Meteors, weapon.MeteorLOL!.Enable);
        Assert.Equal(power == G.SlowTime, weapon.Ralentissement!.ActiveSelf);
        Assert.Equal(power == G.Scramble, weapon.ChangePlayer);
        Assert.Equal(power == G.Scramble, weapon.ScrambleMark!.ActiveSelf);
        Assert.Equal(power == G.Ray, weapon.Rayon!.ActiveSelf);
    }

    /// <summary>
    /// The next power is drawn afresh at each use, with the game's seeded random: over many releases every power comes
    /// up, and two runs of the same seed draw the same sequence.
    /// </summary>
    [Fact]
    public void Draws_CoverEveryPower_AndFollowTheSeed()
    {
        static List<int> Sequence()
        {
            var w = new GauntletRig(second: true);
            var drawn = new List<int>();
            for (var i = 0; i < 30; i++)
            {
                w.WaitUntilReady();
                drawn.Add(w.Weapon.StatePower);
                w.PushAndRelease(-1f, 0f);
            }

            return drawn;
        }

        var first = Sequence();
        Assert.Equal(Enumerable.Range(0, G.PowerCount), first.Distinct().Order());
        Assert.Equal(first, Sequence());
    }

    /// <summary>
    /// The glow is tested on the cooldown before the step's decrease: off on the step the cooldown reaches 0 and the next,
    /// on from the one after in the crystal's colour at 0.3, and off again on the step after a release.
    /// </summary>
    [Fact]
    public void Glow_ComesOnTwoStepsAfterTheCooldownEnds_AndGoesWithTheRelease()
    {
        var w = new GauntletRig(second: false);
        w.Weapon.StatePower = G.Ray;
        var glow = w.Weapon.ImageReflet!;
        while (w.Weapon.Cooldown > 0)
        {
            w.World.Step();
        }

        Assert.Equal(0f, glow.Color.a);
        w.World.Step();
        Assert.Equal(0f, glow.Color.a);
        w.World.Step();
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.3f), glow.Color);

        w.PushAndRelease(0f, 1f);
        w.World.Step();
        Assert.Equal(0f, glow.Color.a);
    }

    /// <summary>
    /// Whatever switched the meteor shower on, the gauntlet switches it off when its cooldown is exactly 30: after its
    /// own meteor power (170 steps of meteors), and after another power with the shower switched on by hand.
    /// </summary>
    [Theory]
    [InlineData(G.Meteors, false)]
    [InlineData(G.Protect, true)]
    public void MeteorShower_GoesOffAtCooldown30(int power, bool switchedOnByHand)
    {
        var w = new GauntletRig(second: false);
        w.Fire(power);
        if (switchedOnByHand)
        {
            w.World.Step(50);
            w.Weapon.MeteorLOL!.Enable = true;
        }

        while (w.Weapon.Cooldown > G.MeteorsOffAt + 1)
        {
            w.World.Step();
        }

        Assert.True(w.Weapon.MeteorLOL!.Enable);
        w.World.Step();
        Assert.Equal(G.MeteorsOffAt, w.Weapon.Cooldown);
        Assert.False(w.Weapon.MeteorLOL.Enable);
    }

    /// <summary>
    /// The scrambling: every other controller gets the drawn deviation (in [−5, 5]) every step while the cooldown is above
    /// 100, even after something else cleared it; the owner's controller is spared; at 100 both are 0 again and the
    /// dizzy stars go.
    /// </summary>
    [Fact]
    public void Scramble_DeviatesTheOtherFighterOnly_For100Steps()
    {
        var w = new GauntletRig(second: false);
        var other = w.World.Right.Controller;
        w.Fire(G.Scramble);
        var (x, y) = (w.Weapon.DirxLol, w.Weapon.DiryLol);

        Assert.InRange(x, -G.DeviationRange, G.DeviationRange);
        Assert.InRange(y, -G.DeviationRange, G.DeviationRange);
        Assert.True(x != 0f || y != 0f);
        Assert.Equal((x, y), (other.Devx, other.Devy));
        Assert.Equal((0f, 0f), (w.Weapon.DirCode!.Devx, w.Weapon.DirCode.Devy));

        other.Devx = 0f;
        other.Devy = 0f;
        w.World.Step();
        Assert.Equal((x, y), (other.Devx, other.Devy));

        while (w.Weapon.Cooldown > G.ScrambleEndsAt + 1)
        {
            w.World.Step();
        }

        Assert.True(w.Weapon.ChangePlayer);
        Assert.Equal((x, y), (other.Devx, other.Devy));
        w.World.Step();
        Assert.False(w.Weapon.ChangePlayer);
        Assert.Equal((0f, 0f), (other.Devx, other.Devy));
        Assert.False(w.Weapon.ScrambleMark!.ActiveSelf);
        Assert.Equal((0f, 0f), (w.Weapon.DirCode.Devx, w.Weapon.DirCode.Devy));
    }

    /// <summary>Scrambling with no other controller in play changes nothing, the owner's included, and ends as usual.</summary>
    [Fact]
    public void Scramble_WithNoOtherController_ChangesNothing()
    {
        var w = new GauntletRig(second: false);
        w.World.Right.Controller.GameObject.SetActive(false);

        w.Fire(G.Scramble);
        w.World.Step(G.PowerCooldown - G.ScrambleEndsAt);

        Assert.Equal((0f, 0f), (w.Weapon.DirCode!.Devx, w.Weapon.DirCode.Devy));
        Assert.Equal((0f, 0f), (w.World.Right.Controller.Devx, w.World.Right.Controller.Devy));
        Assert.False(w.Weapon.ChangePlayer);
    }

    /// <summary>
    /// The time field cast between the fighters slows the other fighter's steering while its hand is inside, and gives
    /// the speed back, exactly, when the field runs out; its own fighter is never slowed.
    /// </summary>
    [Fact]
    public void SlowField_SlowsTheOtherFighterWhileItLasts()
    {
        var w = new GauntletRig(second: false);
        var other = w.World.Right.Controller;
        var own = w.World.Left.Controller;
        var (speed, ownSpeed) = (other.speed, own.speed);

        w.Fire(G.SlowTime);

        // Cast where the other fighter's hand is, which the kit's fighters, hanging apart, never come near.
        w.Weapon.Ralentissement!.Transform.Position = other.rb!.Transform.Position;
        w.World.Step();

        Assert.True(w.Field.Slowing);
        Assert.Equal(speed * InfinityGauntletTuning.SlowSpeedShare, other.speed);
        Assert.Equal(ownSpeed, own.speed);
        w.World.Step(InfinityGauntletTuning.SlowSteps);
        Assert.False(w.Weapon.Ralentissement!.ActiveSelf);
        Assert.Equal(speed, other.speed);
    }

    /// <summary>
    /// Cast back through their own fighter or at the other one, the powers never touch their caster: the ray hits the
    /// other fighter once however many of its parts it crosses, the black hole pulls only the other fighter, and the
    /// meteors pass through the caster.
    /// </summary>
    [Theory]
    [InlineData(G.Ray, 1f)]
    [InlineData(G.Ray, -1f)]
    [InlineData(G.BlackHole, 1f)]
    [InlineData(G.Meteors, -1f)]
    public void Powers_NeverTouchTheirCaster(int power, float aimX)
    {
        var w = new GauntletRig(second: false);
        var caster = w.World.Left.Chest.Transform.Position;
        var other = w.World.Right.Chest.Transform.Position;

        w.Fire(power, aimX, 0f);
        if (power == G.Meteors)
        {
            // The shower kept over the caster's own head instead.
            w.Weapon.MeteorLOL!.GetComponent<suiveur>()!.Joueur = w.World.Left.Head;
        }

        w.World.Step(120);

        Assert.Equal(1f, w.World.LeftBar.Hp);
        var now = w.World.Left.Chest.Transform.Position;
        if (power == G.BlackHole)
        {
            // The other fighter is drawn onto the caster and may jostle it, but the caster is not drawn in.
            var hole = w.Weapon.TrouNoir!.Transform.Position;
            Assert.True(Vector3.Distance(now, hole) >= Vector3.Distance(caster, hole) - 0.1f, $"the caster was drawn from {caster} to {now}, the hole at {hole}");
        }
        else
        {
            Assert.True(Vector3.Distance(caster, now) < 0.3f, $"the caster was moved from {caster} to {now}");
        }

        switch (power)
        {
            case G.Ray:
                Assert.Equal(aimX > 0f ? 1f - InfinityGauntletTuning.RayDamage : 1f, w.World.RightBar.Hp, 5);
                break;
            case G.BlackHole:
                Assert.True(w.World.Right.Chest.Transform.Position.X < other.X - 0.5f, "the other fighter was not pulled in");
                break;
        }

        AssertFinite(w.World.Runtime);
    }

    /// <summary>
    /// Two meteor showers drop from the same pool: it is built once, at the weapon's start, never grows past its size
    /// and takes its meteors again; every power's object is the same one each time.
    /// </summary>
    [Fact]
    public void Showers_ReuseTheirPool_AndPowersTheirObjects()
    {
        var w = new GauntletRig(second: false);
        w.World.Step();
        var pool = w.Weapon.MeteorLOL!.blocs.ToList();
        var objects = w.World.Runtime.AllObjects(includeInactive: true).Count;
        var taken = new HashSet<GameObject>();

        for (var shower = 0; shower < 2; shower++)
        {
            w.Fire(G.Meteors);
            for (var i = 0; i < G.PowerCooldown; i++)
            {
                w.World.Step();
                taken.UnionWith(pool.Where(m => m.ActiveSelf));
            }
        }

        Assert.Equal(InfinityGauntletTuning.MeteorPool, pool.Count);
        Assert.Equal(pool, w.Weapon.MeteorLOL.blocs);
        Assert.True(taken.Count >= 2, $"{taken.Count} meteors fell");
        Assert.Equal(objects, w.World.Runtime.AllObjects(includeInactive: true).Count);
    }

    /// <summary>
    /// The weapon switched off mid-power (its fighter gone): the scrambling is undone, the slowed fighter steers at its
    /// speed again, the shower is off with no meteor left falling, and every power object is put away.
    /// </summary>
    [Theory]
    [InlineData(G.Scramble)]
    [InlineData(G.SlowTime)]
    [InlineData(G.Meteors)]
    [InlineData(G.BlackHole)]
    public void SwitchedOffMidPower_PutsEverythingAway(int power)
    {
        var w = new GauntletRig(second: false);
        var speed = w.World.Right.Controller.speed;
        w.Fire(power);
        w.World.Step(60);

        w.Weapon.GameObject.SetActive(false);

        AssertPutAway(w.Weapon, w.World.Right.Controller, speed);
    }

    /// <summary>
    /// In the real fight, a power running as the round ends, or let go during the end's wait: everything it set going
    /// stops at once, and the next round starts with nothing left of it.
    /// </summary>
    [Theory]
    [InlineData(G.Scramble, false)]
    [InlineData(G.SlowTime, false)]
    [InlineData(G.Meteors, false)]
    [InlineData(G.Protect, true)]
    [InlineData(G.Scramble, true)]
    public void PowerAsTheRoundEnds_StopsAtOnce_AndLeavesNothingInTheNextRound(int power, bool letGoAfterTheEnd)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = Kind, RightWeapon = WeaponChoice.Sword, Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Gauntlet1").GetComponent<G>()!;
        var other = WeaponLookup.SecondFighter(run.Runtime);
        var speed = other.speed;
        weapon.StatePower = power;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps || weapon.Cooldown > 0)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.25f, 0f));
        run.Step();
        if (letGoAfterTheEnd)
        {
            run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
            run.Step(20);
        }

        FightRun.Release(run.Left);
        run.Step();
        Assert.Equal(1, weapon.PowersFired);
        if (!letGoAfterTheEnd)
        {
            run.Step(5);
            run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        }

        run.Step(2);
        AssertPutAway(weapon, other, speed);
        var wins = run.Manager.GaucheVictory;
        run.Step(barre.RoundResetSteps);

        Assert.Equal(wins, run.Manager.GaucheVictory);
        var fresh = run.Object("Gauntlet1").GetComponent<G>()!;
        Assert.NotSame(weapon, fresh);
        AssertPutAway(fresh, WeaponLookup.SecondFighter(run.Runtime), speed);
        Assert.Equal(1f, run.Runtime.Time.TimeScale);
        AssertFinite(run.Runtime);
    }

    /// <summary>A scene reload mid-power: no exception, and the next round's controllers are neither scrambled nor slowed.</summary>
    [Theory]
    [InlineData(G.Scramble)]
    [InlineData(G.SlowTime)]
    [InlineData(G.Meteors)]
    public void SceneReload_MidPower_StartsTheNextRoundClean(int power)
    {
        var w = new GauntletRig(second: true);
        var speed = w.World.Left.Controller.speed;
        w.Fire(power, -1f, 0f);
        w.World.Step(40);

        w.World.Runtime.LoadScene(0);
        w.World.Step();

        var fresh = w.World.Runtime.FindObjectOfType<G>()!;
        Assert.NotSame(w.Weapon, fresh);
        var first = WeaponLookup.FirstFighter(w.World.Runtime)!;
        AssertPutAway(fresh, first, speed);
        Assert.Empty(w.World.Runtime.FindObjectsOfType<MeteorFall>());
    }

    /// <summary>
    /// Steady state: ready in the hand, and while the bubble, the field, the scrambling and the ray (cast up, through
    /// nothing) run a second time, a step allocates nothing. (The black hole's pull and the meteors' bursts are triggers
    /// with the other fighter's parts inside: the physics library's own overlap tests allocate there.)
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(G.Protect)]
    [InlineData(G.SlowTime)]
    [InlineData(G.Scramble)]
    [InlineData(G.Ray)]
    public void Steps_AllocateNothing_WhileReadyOrWhileAPowerRuns(int power)
    {
        var w = new GauntletRig(second: false);
        w.WaitUntilReady();
        if (power >= 0)
        {
            // The first time, the effect's particle lists grow to their size.
            w.Fire(power, 0f, 1f);
            w.Fire(power, 0f, 1f);
        }

        w.World.Step(10);
        var before = AllocationMeter.Start();
        w.World.Step(40);

        Assert.Equal(0, before.Bytes);
    }

    /// <summary>The computer fights with the gauntlet and lets go of its powers at every level.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void ComputerOpponent_FiresAtEveryLevel(int level)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = Kind, ComputerLevel = level, Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var fired = 0;
        G? weapon = null;
        var byThisOne = 0;
        for (var i = 0; i < 2500; i++)
        {
            run.Step();
            var now = run.Runtime.FindObjectOfType<G>();
            if (now != weapon)
            {
                // A fall into a round-end zone reloads the scene: a new gauntlet counts from 0.
                fired += byThisOne;
                weapon = now;
            }

            byThisOne = weapon?.PowersFired ?? 0;
        }

        Assert.True(fired + byThisOne >= 1, $"the computer at level {level} fired {fired + byThisOne} powers in 50 s");
    }

    private static string Kind => WeaponChoice.CommandName(InfinityGauntletBuilder.Row);

    private static void AssertPutAway(G weapon, PlayerDirection other, float speed)
    {
        Assert.False(weapon.ChangePlayer);
        Assert.Equal((0f, 0f), (other.Devx, other.Devy));
        Assert.Equal(speed, other.speed);
        Assert.False(weapon.MeteorLOL!.Enable);
        Assert.DoesNotContain(weapon.MeteorLOL.blocs, m => m.ActiveSelf);
        Assert.False(weapon.Protection!.ActiveSelf);
        Assert.False(weapon.TrouNoir!.ActiveSelf);
        Assert.False(weapon.Ralentissement!.ActiveSelf);
        Assert.False(weapon.Rayon!.ActiveSelf);
        Assert.False(weapon.ScrambleMark!.ActiveSelf);
    }

    private static void AssertFinite(Runtime runtime)
    {
        foreach (var body in runtime.FindObjectsOfType<Rigidbody2D>())
        {
            Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y), body.Name);
        }
    }

    /// <summary>The kit's two fighters, one wearing the gauntlet built by the content, steered through its side's stick.</summary>
    private sealed class GauntletRig
    {
        public GauntletRig(bool second)
        {
            WobbleDuel.Content.Weapons.WeaponRig rig = null!;
            World = new KitWorld((w, scene) => rig = InfinityGauntletBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second)));
            Weapon = rig.Main.GetComponent<G>()!;
            Field = Weapon.Ralentissement!.GetComponent<SlowField>()!;
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;

            // Started, so that a power chosen by a test is not drawn again.
            World.Step();
        }

        public KitWorld World { get; }

        public G Weapon { get; }

        public SlowField Field { get; }

        private VirtualJoystick Stick { get; }

        /// <summary>Steps until a push arms the power: warm-up over, cooldown run out.</summary>
        public void WaitUntilReady()
        {
            while (Weapon.Cooldown > 0 || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        /// <summary>Once ready, fires <paramref name="power"/> along (x, y).</summary>
        public void Fire(int power, float x = 1f, float y = 0f)
        {
            WaitUntilReady();
            Weapon.StatePower = power;
            PushAndRelease(x, y);
            Assert.Equal(G.PowerCooldown, Weapon.Cooldown);
        }

        /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
        public void PushAndRelease(float x, float y)
        {
            var v = Vector2.Normalize(new Vector2(x, y)) * 0.25f;
            Stick.inputVector = new Vector3(v, 0f);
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
