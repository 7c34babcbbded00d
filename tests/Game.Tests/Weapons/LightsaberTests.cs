using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class LightsaberTests
{
    /// <summary>
    /// The blade table: each form's collider (offset y, height; 0.27 wide), damage, knock-back against a limb, a weak
    /// point and a weapon, and the grip hinge's swing either way.
    /// </summary>
    private static readonly (bool Doubled, float OffsetY, float Height, float Damage, float Limb, float WeakPoint, float Weapon, float Swing)[] forms =
    [
        (true, -1.610428f, 8.0871f, 0.068f, 20f, 25f, 7f, 180f),
        (false, -0.0724f, 5.011055f, 0.03f, 15f, 20f, 5f, 90f),
    ];

    /// <summary>
    /// Each power of the main sabre switches the form by the table, single to double and back: the second sabre goes
    /// and comes back to the free hand, the second beam shows and hides. A release while the 10 steps of cooldown run
    /// switches nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Power_SwitchesSingleAndDouble_ByTheTable(bool second)
    {
        var s = new SabreRig(second);
        s.WarmUp();

        foreach (var (doubled, offsetY, height, damage, limb, weakPoint, weapon, swing) in forms)
        {
            var sounds = s.Rig.Sounds(s.Main.PowerAbility).Count();
            s.Rig.PushAndRelease(1f, 0.3f);

            Assert.Equal(doubled, s.Main.DoubleActive);
            Assert.Equal(lightsab.PowerCooldown, s.Main.Cooldown);
            Assert.True(s.Rig.Sounds(s.Main.PowerAbility).Count() > sounds);
            Assert.Equal(new Vector2(0f, offsetY), s.Blade.Offset);
            Assert.Equal(new Vector2(0.27f, height), s.Blade.Size);
            Assert.Equal((damage, limb, weakPoint, weapon), (s.Main.saberStat!.DAMAGE, s.Main.saberStat.chocpowerMember, s.Main.saberStat.chocpowerSmallMember, s.Main.saberStat.chocpowerWeapon));
            Assert.Equal((-swing, swing), (Math.Min(s.Main.mainHing!.Limits.Min, s.Main.mainHing.Limits.Max), Math.Max(s.Main.mainHing.Limits.Min, s.Main.mainHing.Limits.Max)));
            Assert.Equal(!doubled, s.Second.GameObject.ActiveSelf);
            Assert.Equal(doubled, s.Main.doubleSabreApp!.ActiveSelf);

            // Cooling: a second release on its heels changes nothing.
            s.Rig.PushAndRelease(1f, 0.3f);
            Assert.Equal(doubled, s.Main.DoubleActive);
            s.Rig.StepUntil(() => s.Main.Cooldown <= 0);
        }

        // Back in the free hand: its hinge has taken the second sabre from the main grip to the free fist.
        s.Rig.World.Step(20);
        var grip = s.Second.rb!.GetRelativePoint(s.Second.mainHing!.Anchor);
        var fist = s.Rig.Rig.FreeForearm.GetComponent<Rigidbody2D>()!.GetRelativePoint(s.Second.mainHing.ConnectedAnchor);
        Assert.True(Vector2.Distance(grip, fist) < 0.1f, $"grip {grip}, fist {fist}");
        s.Rig.AssertFinite();
    }

    /// <summary>The second sabre's power only sounds and cools: no form, no force timer.</summary>
    [Fact]
    public void SecondSabre_OnlySoundsAndCools()
    {
        var s = new SabreRig(second: false);
        s.Rig.World.Step();
        s.Main.Enabled = false;
        s.WarmUp(s.Second);
        var sounds = s.Rig.Sounds(s.Second.PowerAbility).Count();

        s.Rig.PushAndRelease(0f, 1f);

        Assert.Equal(1, s.Second.PowersFired);
        Assert.Equal(lightsab.PowerCooldown, s.Second.Cooldown);
        Assert.Equal(sounds + 1, s.Rig.Sounds(s.Second.PowerAbility).Count());
        Assert.False(s.Second.DoubleActive);
        Assert.Equal(lightsab.SingleBlade.Size, s.Second.GetComponent<BoxCollider2D>()!.Size);
        Assert.False(s.Second.IsInvoking(nameof(lightsab.PowerRandom)));
        Assert.True(s.Main.IsInvoking(nameof(lightsab.PowerRandom)));
    }

    /// <summary>
    /// The force timer charges a lightning or a punch and shows its mark with its sound; while one is charged it
    /// draws nothing more, however often it runs.
    /// </summary>
    [Fact]
    public void ForceTimer_ChargesOneAttack_AndNoOtherUntilItIsReleased()
    {
        var s = new SabreRig(second: false);
        s.Rig.StepUntil(() => s.Main.powerAcitavtion);
        var charged = s.Main.power;
        var (mark, other, clip, volume) = charged == lightsab.Lightning
            ? (s.Main.forceEclair!, s.Main.forcePunch!, s.Main.PowerAbilityElectric, lightsab.LightningChargeVolume)
            : (s.Main.forcePunch!, s.Main.forceEclair!, s.Main.PowerAbilityForcePunch, lightsab.PunchChargeVolume);
        Assert.Contains(charged, new[] { lightsab.Lightning, lightsab.Punch });
        Assert.True(mark.ActiveSelf);
        Assert.False(other.ActiveSelf);
        Assert.Equal(volume, Assert.Single(s.Rig.Sounds(clip)).Volume);
        var sounds = s.Rig.World.Runtime.Audio.PlayedCount;

        for (var i = 0; i < 200; i++)
        {
            s.Main.PowerRandom();
        }

        s.Rig.World.Step(200);
        Assert.Equal(charged, s.Main.power);
        Assert.True(s.Main.powerAcitavtion);
        Assert.False(other.ActiveSelf);
        Assert.Equal(sounds, s.Rig.World.Runtime.Audio.PlayedCount);
    }

    /// <summary>
    /// A charged attack leaves with the next power from the sabre, turned so its +y runs along the last push, with its
    /// sound; the lightning's collider goes off 9 steps later, the punch's stays on until the punch goes.
    /// </summary>
    [Theory]
    [InlineData(lightsab.Lightning, lightsab.LightningVolume, false)]
    [InlineData(lightsab.Punch, lightsab.PunchVolume, true)]
    public void ChargedAttack_LeavesWithTheNextPower_AlongTheLastPush(int kind, float volume, bool colliderStays)
    {
        var s = new SabreRig(second: false);
        s.WarmUp();
        s.Charge(kind);
        var (mark, attack, clip) = kind == lightsab.Lightning
            ? (s.Main.forceEclair!, s.Main.forceEclairPower!, s.Main.PowerAbilityElectric)
            : (s.Main.forcePunch!, s.Main.forcePunchPower!, s.Main.PowerAbilityForcePunch);

        s.Rig.PushAndRelease(0.6f, 0.8f);

        Assert.False(s.Main.powerAcitavtion);
        Assert.False(mark.ActiveSelf);
        Assert.True(attack.ActiveSelf);
        Assert.Equal(MathF.Atan2(0.8f, 0.6f) * GameMath.Rad2Deg - 90f, attack.Transform.Angle, 1e-3f);
        Assert.True(Vector2.Distance(attack.Transform.Position.Xy(), s.Main.rb!.Position) < 0.5f);
        Assert.Equal(volume, Assert.Single(s.Rig.Sounds(clip), c => c.Volume != lightsab.LightningChargeVolume && c.Volume != lightsab.PunchChargeVolume).Volume);
        var box = attack.GetComponent<BoxCollider2D>()!;
        Assert.True(box.Enabled);

        s.Rig.World.Step(lightsab.PowerCooldown - lightsab.LightningOffAt - 1);
        Assert.True(box.Enabled);
        s.Rig.World.Step();
        Assert.Equal(colliderStays, box.Enabled);
        s.Rig.AssertFinite();
    }

    /// <summary>Let go toward the other fighter, within reach, both force attacks hit it: they take health and shove it away.</summary>
    [Theory]
    [InlineData(lightsab.Lightning)]
    [InlineData(lightsab.Punch)]
    public void ForceAttack_AtTheOtherFighter_HitsIt(int kind)
    {
        var s = new SabreRig(second: false);
        s.WarmUp();
        s.Charge(kind);
        s.Rig.MoveOther(-4.5f);
        var chest = s.Rig.World.Right.Chest.GetComponent<Rigidbody2D>()!;
        var start = chest.Transform.Position.Xy();

        s.Rig.PushAndRelease(1f, 0f);
        s.Rig.World.Step(10);

        Assert.True(s.Rig.World.RightBar.Hp < 1f, $"the {kind} took no health");
        Assert.True(chest.Position.X > start.X, $"the {kind} left the chest at {chest.Position}, from {start}");
        s.Rig.AssertFinite();
    }

    /// <summary>The double blade pushes itself along the aim with an extra 15 × step impulse, even while its power cools.</summary>
    [Fact]
    public void DoubleBlade_PushesItselfHarder_EvenWhileCooling()
    {
        // Let out of the hand, so that only its own pushes move it.
        Vector2 Momentum(bool doubled)
        {
            var s = new SabreRig(second: false);
            s.Rig.World.Step(20);
            s.Main.mainHing!.Enabled = false;
            s.Main.DoubleActive = doubled;
            s.Main.Cooldown = 50;
            s.Main.direction = Vector2.UnitX;
            s.Rig.World.Step();
            return s.Main.rb!.Velocity * s.Main.rb.Mass;
        }

        var extra = Momentum(true) - Momentum(false);

        Assert.Equal(lightsab.DoubleImpulse * 0.02f, extra.X, 0.005f);
        Assert.Equal(0f, extra.Y, 0.005f);
    }

    /// <summary>
    /// The next round after a reload, or after a round won on the step of a power that switches to the double blade and
    /// looses a charged lightning, starts with the single blade, its second sabre in hand and nothing of the last left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NextRound_AfterADoubleBladeAndALightning_StartsSingle(bool roundWon)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = WeaponChoice.CommandName(LightsaberBuilder.Row), Arena = 0 });
        run.SkipStartDelay();
        var main = run.Object("Lightsaber1").GetComponent<lightsab>()!;
        while (main.timeFirsAtt <= WeaponAim.WarmUpSteps || main.Cooldown > 0)
        {
            run.Step();
        }

        SabreRig.Charge(main, lightsab.Lightning);
        var bolt = main.forceEclairPower!;
        FightRun.Hold(run.Left, new Vector2(0.25f, 0f));
        run.Step();
        FightRun.Release(run.Left);
        if (roundWon)
        {
            run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        }

        run.Step();
        Assert.True(main.DoubleActive);
        Assert.True(bolt.ActiveSelf);

        if (!roundWon)
        {
            run.Runtime.LoadScene(SceneNames.Fight);
        }

        run.Step(300);

        Assert.True(main.IsDestroyed && bolt.IsDestroyed);
        var fresh = run.Object("Lightsaber1").GetComponent<lightsab>()!;
        Assert.False(fresh.DoubleActive);
        Assert.Equal(lightsab.SingleBlade.Size, fresh.GetComponent<BoxCollider2D>()!.Size);
        Assert.Equal(lightsab.SingleBlade.Damage, fresh.saberStat!.DAMAGE);
        Assert.True(fresh.AutreSabre!.ActiveSelf);
        Assert.False(fresh.doubleSabreApp!.ActiveSelf);
        Assert.False(fresh.forceEclairPower!.ActiveSelf);
        Assert.All(run.ActiveBodies(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }

    /// <summary>Steady state: the sabres ready in the hands, or the double blade pushed about, allocate nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_SingleOrDouble()
    {
        var s = new SabreRig(second: false);
        s.WarmUp();

        // A lightning charged, its sparks flying for a second: the timer then draws nothing.
        s.Charge(lightsab.Lightning);
        s.Rig.World.Step(50);
        var meter = AllocationMeter.Start();
        s.Rig.World.Step(100);
        var single = meter.Bytes;

        // Switched to the double blade straight up, the bolt loosed into the air, and held pushed up; the timer is
        // kept from charging again, as a first charge of the punch would fill its sparks' list once.
        s.Rig.PushAndRelease(0f, 1f);
        s.Main.powerAcitavtion = true;
        s.Rig.Stick.inputVector = new Vector3(0f, 0.25f, 0f);
        s.Rig.Stick.IsTouching = true;
        s.Rig.World.Step(20);
        meter = AllocationMeter.Start();
        s.Rig.World.Step(100);
        var doubled = meter.Bytes;

        Assert.True(s.Main.DoubleActive);
        Assert.Equal(0, single);
        Assert.Equal(0, doubled);
    }

    /// <summary>A fighter holding the content's light sabres: the main one and the second.</summary>
    private sealed class SabreRig
    {
        public SabreRig(bool second)
        {
            Rig = new BladeRig(second, LightsaberBuilder.Build);
            Main = Rig.Weapon.Main.GetComponent<lightsab>()!;
            Second = Rig.Weapon.Objects[1].GetComponent<lightsab>()!;
            Blade = Main.GetComponent<BoxCollider2D>()!;
        }

        public BladeRig Rig { get; }

        public lightsab Main { get; }

        public lightsab Second { get; }

        public BoxCollider2D Blade { get; }

        /// <summary>Has the force timer charge <paramref name="kind"/>, running it by hand until it draws that one.</summary>
        public static void Charge(lightsab sabre, int kind)
        {
            for (var guard = 0; guard < 10000 && !(sabre.powerAcitavtion && sabre.power == kind); guard++)
            {
                sabre.powerAcitavtion = false;
                sabre.forceEclair!.SetActive(false);
                sabre.forcePunch!.SetActive(false);
                sabre.PowerRandom();
            }

            Assert.True(sabre.powerAcitavtion && sabre.power == kind);
        }

        public void Charge(int kind) => Charge(Main, kind);

        /// <summary>Steps past the warm-up until <paramref name="sabre"/> (the main one by default) can be armed.</summary>
        public void WarmUp(lightsab? sabre = null)
        {
            var s = sabre ?? Main;
            Rig.StepUntil(() => s.timeFirsAtt > WeaponAim.WarmUpSteps && s.Cooldown <= 0);
        }
    }
}
