/*
 * Checks the hammer's three forces: the knock-back field around it, the handling force that
 * follows the stick, and the spin thrust after a release. Each test takes a rig from WeaponRig,
 * steps it, and compares velocities with values worked out from dt, so they hold only while dt
 * equals the engine's step.
 */
using System.Numerics;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.Tests.Weapons.WeaponRig;

namespace WobbleDuel.Game.Tests.Weapons;

public class HammerTests
{
    private const float dt = 0.02f;

    /// <summary>
    /// The field's radius is 1.1, so a tiny box at 1.05 lies inside it and one at 1.3 outside.
    /// </summary>
    [Theory]
    [InlineData(1.05f, true)]
    [InlineData(1.3f, false)]
    public void KnockBack_PushesBodiesWithinTheRadiusItSetsAtStart(float distance, bool pushed)
    {
        var rig = ForHammer();
        rig.Step();
        var ball = rig.AddBox(Tags.Limb, new Vector2(distance, 0f), new Vector2(0.02f, 0.02f), Vector2.Zero);

        rig.Step(3);

        Assert.Equal(1035f, rig.Field.ForceMagnitude);
        Assert.Equal(1.1f, rig.FieldArea.Radius);
        Assert.Equal(SortingLayers.Foreground, rig.Line.SortingLayer);
        Assert.Equal(pushed, ball.Velocity.X > 10f);
    }

    /// <summary>
    /// The hammer should gain 100 × 0.02 × 0.02 = 0.04 in its first step, and the sword nothing.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.Hammer, 100f * dt * dt)]
    [InlineData(WeaponKind.Sword, 0f)]
    public void HandlingForce_FollowsThisStepsAimOnTheHammerOnly(WeaponKind kind, float speedAfterOneStep)
    {
        var rig = kind == WeaponKind.Hammer ? ForHammer(new Options { Maniment = 100f }) : ForSword();
        rig.Push(0.25f, 0f);

        rig.Step();

        Assert.Equal(speedAfterOneStep, rig.Body.Velocity.X, 5);
        Assert.Equal(0f, rig.Body.Velocity.Y, 5);
    }

    public static TheoryData<string, Vector2, float, Vector2> SpinCases => new()
    {
        // name, push before the release, hammer rotation (degrees), velocity gained per thrust step / (speed2 dt dt)
        { "pushed left", new Vector2(-0.25f, 0f), 0f, new Vector2(0f, 1f) },
        { "pushed right", new Vector2(0.25f, 0f), 0f, new Vector2(0f, -1f) },
        { "pushed straight up", new Vector2(0f, 0.25f), 0f, Vector2.Zero },
        { "pushed left, hammer turned a quarter", new Vector2(-0.25f, 0f), 90f, new Vector2(-1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(SpinCases))]
    public void Thrust_GivesOnlyTheSpinForceInTheHammersOwnFrame(string name, Vector2 push, float angle, Vector2 gain)
    {
        const float speed2 = 1000f;
        var rig = ForHammer(new Options { Speed2 = speed2, Maniment = 100f, Angle = angle });
        rig.StepToGaugeCall(10);
        rig.PushAndRelease(push.X, push.Y);
        Assert.Equal(100, rig.Hammer.RecupHit);
        // Pushing down during the thrust must change nothing. A handling force of 100 would add
        // 0.1 in the units compared below, far over the 0.001 allowed.
        rig.Push(0f, -0.25f);

        for (var i = 0; i < 5; i++)
        {
            var before = rig.Body.Velocity;
            rig.Step();
            // Dividing by 1000 × 0.0004 = 0.4 turns each step's gain into the unit vectors of
            // SpinCases.
            var gained = (rig.Body.Velocity - before) / (speed2 * dt * dt);
            Assert.True(Vector2.Distance(gain, gained) < 1e-3f, $"{name}: gained {gained}");
        }
    }
}
