/*
 * Checks the double sword's steering and gauge, then the stun, impact effect and push that a
 * contact brings. Each test builds its own rig from Options and drives it through the sticks. The
 * contact tests go through Strike, which slides a box into the weapon and returns on the step the
 * two touch: stun and effect are read right then, while the push is measured over the following
 * step.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.Tests.Weapons.WeaponRig;

namespace WobbleDuel.Game.Tests.Weapons;

public class EpeDoublePlayerTests
{
    /// <summary>
    /// Length of one physics step in seconds; expected distances are steps * speed * dt.
    /// </summary>
    private const float dt = 0.02f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Inactive_DoesNothingEachStepAndNeverStartsItsGauge(bool active)
    {
        // The active row is the control: a full push of 0.25 moves it at Speed, so 300 steps at 5
        // cover 30 units, while the inactive weapon stays at 0.
        var rig = ForDouble(new Options { Active = active, Speed = 5f });
        rig.Push(0.25f, 0f);

        rig.Step(300);

        Assert.Equal(active, rig.Double.IsInvoking("recupstate"));
        Assert.Equal(active ? 300 : 0, rig.Double.timeFirsAtt);
        Assert.Equal(active, rig.Double.Propulsion < 0f);
        Assert.Equal(active ? 300 * 5f * dt : 0f, rig.Body.Position.X, 2);
    }

    /// <summary>
    /// The last column follows the first alone; one-player mode and left-handedness vary only to
    /// show that they change nothing.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> SideCases => new()
    {
        // second fighter, one player, left-handed -> right joystick
        { false, false, false, false },
        { false, true, false, false },
        { false, true, true, false },
        { true, false, false, true },
        { true, true, false, true },
    };

    [Theory]
    [MemberData(nameof(SideCases))]
    public void Steering_UsesTheSidesOwnJoystickWhateverTheMode(bool second, bool onePlayer, bool leftUser, bool right)
    {
        var rig = ForDouble(new Options { SecondFighter = second, OnePlayer = onePlayer, LeftUser = leftUser, Speed = 5f });
        // The two sticks point along different axes, so the direction travelled tells which one
        // was read: 10 steps at speed 5 give 1 unit along X for the left, along Y for the right.
        rig.Left.inputVector = new Vector3(0.25f, 0f, 0f);
        rig.Right.inputVector = new Vector3(0f, 0.25f, 0f);

        rig.Step(10);

        var expected = (right ? Vector2.UnitY : Vector2.UnitX) * 10f * 5f * dt;
        Assert.True(Vector2.Distance(expected, rig.Body.Position) < 1e-3f, $"at {rig.Body.Position}");
    }

    /// <summary>
    /// Stun rows fit two thirds of the closing speed, rounded half to even and capped at 70: 2.25
    /// gives 1.5 and 3.75 gives 2.5, both 2 steps; 30 gives 20; 100 against 60 would give about 107
    /// and is held at 70. Only the weapon tag stuns. The effect has its own threshold: a weapon
    /// shows it at 30 but not at 12, a weak point at 40 but not at 30, a limb or head already at 2.
    /// </summary>
    public static TheoryData<string, float, float, bool, int, bool> ClashCases => new()
    {
        // tag, speed of the struck box, weapon's own speed toward it, weapon active -> stun steps, impact effect shown
        { Tags.Weapon, 2.25f, 0f, true, 2, false },
        { Tags.Weapon, 3.75f, 0f, true, 2, false },
        { Tags.Weapon, 12f, 0f, true, 8, false },
        { Tags.Weapon, 30f, 0f, true, 20, true },
        { Tags.Weapon, 30f, 0f, false, 20, true },
        { Tags.Weapon, 90f, 0f, true, 60, true },
        { Tags.Weapon, 100f, 60f, true, 70, true },
        { Tags.Weapon, 100f, 100f, true, 70, true },
        { Tags.WeakPoint, 30f, 0f, true, 0, false },
        { Tags.WeakPoint, 40f, 0f, true, 0, true },
        { Tags.Limb, 2f, 0f, true, 0, true },
        { Tags.Head, 2f, 0f, false, 0, true },
        { Tags.Untagged, 100f, 100f, true, 0, false },
    };

    [Theory]
    [MemberData(nameof(ClashCases))]
    public void Contact_StunsOnAWeaponClashAndRestartsTheImpactEffect(
        string tag, float speed, float weaponSpeed, bool active, int stun, bool effect)
    {
        var rig = ForDouble(new Options { Active = active, Speed = weaponSpeed });
        rig.Push(weaponSpeed > 0f ? 0.25f : 0f, 0f);
        var box = Strike(rig, tag, speed);

        Assert.Equal(stun, rig.Double.choctime);
        Assert.Equal(effect, rig.Impact.ActiveSelf);
        Assert.Equal(tag == Tags.Untagged ? null : box, rig.Double.rbautre);
        // The effect waits far away; a restart places it at the contact, within a few units of the weapon.
        var placedAt = rig.Impact.Transform.Position.Xy();
        Assert.True(effect == placedAt.Length() < 5f, $"effect at {placedAt}");
    }

    [Fact]
    public void WeaponClashAt200_StunsFor70Steps()
    {
        var rig = ForDouble(new Options { Speed = 100f });
        rig.Push(0.25f, 0f);
        Strike(rig, Tags.Weapon, 100f);
        Assert.Equal(70, rig.Double.choctime);

        // The stun loses one per step, so 69 steps leave exactly 1 and the next ends it.
        rig.Step(69);
        Assert.Equal(1, rig.Double.choctime);

        rig.Step();
        Assert.Equal(0, rig.Double.choctime);
    }

    /// <summary>
    /// The 3 in the formulas is the speed the test strikes at. A limb hit gives 0.5 * (0.2 + 5.5) *
    /// 10 = 28.5 N, and half of that, 14.25 N, when the effect is already showing.
    /// </summary>
    public static TheoryData<string, float, bool, float> PushCases => new()
    {
        // tag, contact push factor, effect already showing -> force on the struck body, newtons
        // (the contact point is about half a unit from the weapon's centre)
        { Tags.Weapon, 10f, false, 3f + 10f },
        { Tags.WeakPoint, 100f, false, 0.5f * (3f / 7f) * 100f },
        { Tags.Limb, 10f, false, 0.5f * ((3f / 15f) + 5.5f) * 10f },
        { Tags.Limb, 10f, true, 0.5f * ((3f / 15f) + 5.5f) * 10f / 2f },
        { Tags.Head, 10f, false, 0.5f * ((3f / 10f) + 6.5f) * 10f },
        { Tags.Head, 0f, false, 0f },
        { Tags.Untagged, 10f, false, 0f },
    };

    [Theory]
    [MemberData(nameof(PushCases))]
    public void Contact_PushesTheStruckBodyAwayFromTheWeapon(string tag, float chocpower, bool showing, float force)
    {
        var rig = ForDouble(new Options { Active = false, Chocpower = chocpower });
        rig.Impact.SetActive(showing);
        var box = Strike(rig, tag, 3f);
        var before = box.Velocity;

        rig.Step();

        // The box weighs 1 kg, so its change of velocity divided by the step is the force in
        // newtons.
        var gained = (box.Velocity - before) / dt;
        // The 8% margin allows for the contact point being only roughly half a unit away; the
        // extra 0.05 keeps a usable range when the expected force is 0.
        Assert.InRange(gained.X, (force * 0.92f) - 0.05f, (force * 1.08f) + 0.05f);
        Assert.Equal(0f, gained.Y, 2);
    }

    // A 1 kg box tagged as asked slides into the weapon's right side; steps until the contact was handled.
    private static Rigidbody2D Strike(WeaponRig rig, string tag, float speed)
    {
        // Half the weapon (0.5), half the box (5) and a gap of 0.02 put the box just clear of the
        // weapon; even at speed 2 it covers 0.04 in a step.
        var box = rig.AddBox(tag, new Vector2(0.5f + 5f + 0.02f, 0f), new Vector2(10f, 2f), new Vector2(-speed, 0f));
        for (var i = 0; i < 10; i++)
        {
            rig.Step();
            // The count is not tied to this box, so nothing else in the rig may be touching when
            // Strike is called, or it would return too early.
            if (rig.Runtime.Physics.TouchingPairCount > 0)
            {
                return box;
            }
        }

        // Failing here keeps a missed strike from passing the rows that expect no stun, effect or
        // push.
        throw new InvalidOperationException("the box never reached the weapon");
    }
}
