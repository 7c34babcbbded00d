/*
 * Checks the force that a blade's hit gives to the struck part, the opposing torso or another
 * weapon, and the stun a clash gives to the blade's own arm. A test sets the blade's velocity,
 * strikes, then lets the rig turn the velocity change of the next step into a force. The expected
 * force is built from the contact points and blade position recorded at the moment of contact.
 * Strike must come before Pushes, because the force shows only in the following step.
 */
using System.Numerics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>
/// The impact starts at 10 × the part's speed, at most 200, and each contact point updates it in turn: a head
/// (a + 150) / 3, a weak point (a + 125) / 3, a limb (a + 30) / 3 at most 40, a weapon a + 30 at most 80.
/// </summary>
public sealed class CollisionWeaponKnockBackTests
{
    /// <summary>
    /// The four factors differ, so a hit that used another part's factor would give a wrong force.
    /// </summary>
    private const float head = 2f;
    private const float limb = 3f;
    private const float weakPoint = 4f;
    private const float weapon = 0.5f;

    /// <summary>
    /// NaN marks a target with a single contact point. For "Bras d" at speed 30 the start is 300,
    /// cut to 200; the first point gives 230 / 3, cut to 40, and the second (40 + 30) / 3.
    /// </summary>
    [Theory]
    [InlineData(ObjectNames.SecondHead, 30f, head, 350f / 3f, float.NaN)]
    [InlineData(ObjectNames.SecondHead, 2f, head, 170f / 3f, float.NaN)]
    [InlineData("Point faible", 30f, weakPoint, 325f / 3f, float.NaN)]
    [InlineData("Point faible", 0f, weakPoint, 125f / 3f, float.NaN)]
    [InlineData("Autre", 1f, limb, 40f / 3f, float.NaN)]
    [InlineData("Bras d", 30f, limb, 40f, 70f / 3f)]
    [InlineData("Bras d", 3f, limb, 20f, 50f / 3f)]
    public void BodyHit_PushesTheStruckPartByReachAndImpact(string target, float speed, float factor, float first, float second)
    {
        var rig = Rig();
        rig.Blade.Velocity = new Vector2(speed, 0f);

        rig.Strike(target);

        var impacts = float.IsNaN(second) ? new[] { first } : new[] { first, second };
        var points = rig.Contacts.LastPoints;
        Assert.Equal(impacts.Length, points.Length);
        var expected = Vector2.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            // The reach keeps its length here, so a contact farther from the blade's centre pushes
            // harder.
            expected += Reach(points[i], rig.Contacts.LastPosition) * impacts[i] * factor;
        }

        AssertClose(expected, rig.Pushes(rig.Target(target))[0]);
    }

    /// <summary>
    /// The stun is half the starting impact: speed 4 gives 40, so a stun of 20 and an impact of 40
    /// + 30 = 70. At speed 30 the start stops at 200, hence 100 and 80.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.5f, 35f)]
    [InlineData(4f, 20f, 70f)]
    [InlineData(30f, 100f, 80f)]
    public void Clash_StunsTheOwnArmAndPushesTheOtherWeaponAlongTheContact(float speed, float stun, float impact)
    {
        var rig = Rig();
        rig.Blade.Velocity = new Vector2(speed, 0f);

        rig.Strike("Epee2");

        Assert.Equal(stun, rig.Arm.stunBras, 4);
        Assert.True(rig.Effect.ActiveSelf);
        var other = rig.Target("Epee2");
        Assert.Same(other, rig.Weapon.rbAutreCollider);
        // Unlike a body hit, a clash uses only the direction of the reach, so its length is taken
        // out.
        var along = Vector2.Normalize(Reach(rig.Contacts.LastPoints.Single(), rig.Contacts.LastPosition));
        AssertClose(along * impact * weapon, rig.Pushes(other)[0]);
    }

    [Fact]
    public void Clash_WithoutAnArmEnd_StunsNothing()
    {
        var rig = Rig(w => w.PlayerBout = null);
        rig.Blade.Velocity = new Vector2(4f, 0f);

        rig.Strike("Epee2");

        Assert.Equal(0f, rig.Arm.stunBras);
        Assert.Single(rig.Played());
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0f)]
    public void LimbHit_AlsoPushesTheTorso_ExceptInTwoPlayerSurvival(bool twoPlayerSurvival, float share)
    {
        var rig = Rig(twoPlayerSurvival: twoPlayerSurvival);
        rig.Blade.Velocity = new Vector2(1f, 0f);

        rig.Strike("Autre");

        // Both bodies are measured in one call because each call runs a step, and the force acts
        // in the first one only.
        var pushes = rig.Pushes(rig.Target("Autre"), rig.Torso);
        // Without this check a hit that pushed nothing would satisfy the comparison below.
        Assert.True(pushes[0].Length() > 1f);
        AssertClose(pushes[0] * share, pushes[1]);
    }

    private static CollisionWeaponRig Rig(Action<CollisionWeapon>? more = null, bool twoPlayerSurvival = false) => new(w =>
    {
        w.chocpowerTete = head;
        w.chocpowerMember = limb;
        w.chocpowerSmallMember = weakPoint;
        w.chocpowerWeapon = weapon;
        more?.Invoke(w);
    }, twoPlayerSurvival);

    private static Vector2 Reach(Vector2 point, Vector3 from) => point - new Vector2(from.X, from.Y);

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        // The tolerance is a thousandth of the expected length but at least 0.001, so an expected
        // force of zero can still be compared.
        var tolerance = 1e-3f * MathF.Max(1f, expected.Length());
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
