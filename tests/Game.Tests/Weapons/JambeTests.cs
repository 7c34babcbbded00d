using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

public class JambeTests
{
    // Hinge limits are in the engine's sense, the mirror of the stepping sense (in which a state-2 swing is negative):
    // pushing right opens the foot 0 to 90 in the stepping sense, which the hinge holds as -90 to 0.
    public static TheoryData<string, float, float, int, float, float> FootCases => new()
    {
        // name, fighter's x, weapon's x, state -> foot hinge min, max
        { "barely moving", 0.05f, 0f, 1, -7f, 7f },
        { "exactly at the threshold", 0.1f, 0f, 1, -7f, 7f },
        { "weapon barely pushing back", 0f, -0.05f, 1, -7f, 7f },
        { "rest, state 1", 0f, 0f, 1, 0f, 40f },
        { "rest, state 2", 0f, 0f, 2, -40f, 0f },
        { "rest, any other state", 0f, 0f, 3, -7f, 7f },
        { "steered right", 0.2f, 0f, 1, -90f, 0f },
        { "thrust right", 0f, 0.2f, 2, -90f, 0f },
        { "steered left", -0.2f, 0f, 1, 0f, 90f },
        { "right wins over left", 0.2f, -0.2f, 1, -90f, 0f },
    };

    [Theory]
    [MemberData(nameof(FootCases))]
    public void FootLimits_FollowThePushOrRest(string name, float x, float m, int state, float min, float max)
    {
        var rig = new LegRig(state, state == 3 ? 3 : 3 - state, revSpeed: 0f);
        rig.Arm.direction = new Vector2(x, 0f);
        rig.Leg1.WeaponMoove = new Vector2(m, 0.3f);

        rig.Step();

        Assert.True(rig.Foot1.Limits.Min == min && rig.Foot1.Limits.Max == max, $"{name}: {rig.Foot1.Limits.Min}..{rig.Foot1.Limits.Max}");
    }

    [Fact]
    public void FootLimits_AreAppliedToTheLiveJoint()
    {
        var rig = new LegRig(1, 2, revSpeed: 0f);
        var foot = rig.Foot1.GameObject.GetComponent<Rigidbody2D>()!;
        rig.Arm.direction = new Vector2(0.2f, 0f);
        rig.Step(3);
        rig.Arm.direction = Vector2.Zero;
        rig.Step();

        // Rest in state 1 lets the foot turn 0 to 40 degrees counter-clockwise; a push clockwise is stopped at 0.
        for (var i = 0; i < 30; i++)
        {
            foot.AddTorque(-5f);
            rig.Step();
        }

        Assert.InRange(rig.Foot1.JointAngle, -1.5f, 40f);
    }

    [Fact]
    public void Swing_TurnsTheLegsOppositeWaysAtTheirSpeed()
    {
        var rig = new LegRig(2, 1, revSpeed: 100f);

        rig.Step(6);

        // The first step only learns the swing sense; five turns of at most 2 degrees follow, the foot holding back.
        Assert.InRange(rig.Leg1.rb!.Rotation, 3f, 10.5f);
        Assert.InRange(rig.Leg2.rb!.Rotation, -10.5f, -3f);
        Assert.Equal(rig.Leg1.rb.Rotation, -rig.Leg2.rb.Rotation, 0);
    }

    [Theory]
    [InlineData(0.5f, 0f, true)]
    [InlineData(-0.5f, 0f, true)]
    [InlineData(0f, 0.5f, true)]
    [InlineData(0f, -0.45f, true)]
    [InlineData(0.4f, 0f, false)]
    [InlineData(0.3f, 0.3f, false)]
    public void Legs_SwapTheirSwingAtFortyFiveDegreesWhenPushedHardEnough(float x, float m, bool swaps)
    {
        var rig = new LegRig(2, 1, revSpeed: 500f);
        rig.Arm.direction = new Vector2(x, 0f);
        var swapSteps = new List<int>();
        var sameWay = 0;

        for (var step = 1; step <= 60; step++)
        {
            rig.Leg1.WeaponMoove = new Vector2(m, 0f);
            rig.Leg2.WeaponMoove = new Vector2(m, 0f);
            var before = rig.Leg1.state;
            rig.Step();
            sameWay += rig.Leg1.state == rig.Leg2.state ? 1 : 0;
            if (rig.Leg1.state != before)
            {
                swapSteps.Add(step);
                Assert.True(MathF.Abs(rig.Leg1.anglejambe) > 45f && MathF.Abs(rig.Leg2.anglejambe) > 45f);
                Assert.True(MathF.Sign(rig.Leg1.anglejambe) != MathF.Sign(rig.Leg2.anglejambe));
                Assert.Equal(0, rig.Leg1.time);
            }
        }

        // A leg sees its twin's angle of the twin's latest step, so the two may swap one step apart.
        Assert.InRange(sameWay, 0, swapSteps.Count);
        if (swaps)
        {
            // Out past 45 on the first swing, then back through the middle and past 45 the other way.
            Assert.True(swapSteps.Count >= 2, $"swapped at {string.Join(", ", swapSteps)}");
            Assert.InRange(swapSteps[0], 5, 15);
        }
        else
        {
            Assert.Empty(swapSteps);
        }
    }

    [Fact]
    public void TwoLegsSwingingTheSameWay_AreSplitAfterThreeSteps()
    {
        var rig = new LegRig(2, 2, revSpeed: 0f);

        rig.Step(2);
        Assert.Equal(2, rig.Leg2.state);

        rig.Step();
        Assert.Equal(2, rig.Leg1.state);
        Assert.Equal(1, rig.Leg2.state);
        Assert.Equal(-1f, rig.Leg2.direction);
    }
}
