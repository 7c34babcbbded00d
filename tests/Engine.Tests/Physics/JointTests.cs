/*
 * Checks hinge and slider joints by stepping small scenes and measuring how far bodies stray from
 * the motion a joint allows. Joints are set up in the AddComponent callback, and the tests that
 * strike or spin a body first take one step, so the joint is in place at its zero angle or
 * translation before anything moves. Steps last 0.02 s, so 50 steps are one second and a motor
 * speed can double as the expected angle or distance. Where a rule must hold throughout a swing or
 * a hit, it is checked or sampled after every step, since the end state alone could hide a breach.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

/// <summary>
/// <see cref="HingeJoint2D.JointAngle"/> is the hinged body's turn relative to the connected body (the world when
/// none) since the joint was made, counter-clockwise positive; the limits bound that same angle.
/// </summary>
public sealed class JointTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hinge_keeps_the_two_anchors_together_while_the_body_swings(bool toBody)
    {
        var scene = new TestScene();
        var pivot = scene.Crate(-1f, 0f, 0.2f, 0.2f, r => r.BodyType = RigidbodyType2D.Static);
        var bob = scene.Ball(2f, 0f, 0.2f);
        var hinge = bob.GameObject.AddComponent<HingeJoint2D>(h =>
        {
            // The anchor is in the bob's own units: (2, 0) + (-2, 0) puts the hinge at the world
            // origin, which is why the bob's distance from it can be read as Position.Length().
            h.Anchor = new Vector2(-2f, 0f);
            h.ConnectedBody = toBody ? pivot : null;
        });
        var lowest = 0f;

        for (var i = 0; i < 200; i++)
        {
            scene.Step();
            // The lowest point is kept over the whole run, because the bob is still swinging and
            // its final height says little.
            lowest = MathF.Min(lowest, bob.Position.Y);
            Assert.Equal(2f, bob.Position.Length(), 0.02f);
        }

        Assert.True(lowest < -1.9f, $"{lowest}");
        // The connected anchor was not set, so the joint works it out: the world origin seen from
        // the pivot at (-1, 0) is (1, 0), and with no connected body it is the world point itself.
        Assert.Equal(toBody ? new Vector2(1f, 0f) : Vector2.Zero, hinge.ConnectedAnchor);
    }

    [Fact]
    public void Moving_a_live_hinge_anchor_makes_the_body_swing_about_the_new_pivot()
    {
        var scene = new TestScene();
        var bob = scene.Ball(2f, 0f, 0.2f);
        var hinge = bob.GameObject.AddComponent<HingeJoint2D>(h => h.Anchor = new Vector2(-2f, 0f));
        scene.Step(20);

        // The pivot slides from the world origin to (1, 0): half the arm, as a grip sliding up a shaft.
        hinge.SetAnchors(new Vector2(-1f, 0f), new Vector2(1f, 0f));
        scene.Step(200);
        Assert.Equal(1f, Vector2.Distance(bob.Position, new Vector2(1f, 0f)), 0.05f);

        // Switched off and on, the joint is made again on the same pivot.
        hinge.Enabled = false;
        // For this step the bob flies free and leaves its circle a little. An anchor worked out
        // afresh from its place on switching on would no longer be exactly (1, 0), so the check
        // below shows that the set one was kept.
        scene.Step();
        hinge.Enabled = true;
        scene.Step(100);
        Assert.Equal(new Vector2(1f, 0f), hinge.ConnectedAnchor);
        Assert.Equal(1f, Vector2.Distance(bob.Position, new Vector2(1f, 0f)), 0.05f);
    }

    [Theory]
    [InlineData(90f, false, 45f)]
    [InlineData(-60f, false, -30f)]
    [InlineData(90f, true, -45f)]
    public void JointAngle_is_the_own_body_turn_relative_to_the_connected_one_counter_clockwise(float spin, bool spinConnected, float angle)
    {
        var scene = new TestScene().WithoutGravity();
        var own = scene.Crate(0f, 0f, setup: r => r.AngularDrag = 0f, name: "Own");
        var other = scene.Crate(0f, 0f, setup: r =>
        {
            r.AngularDrag = 0f;
            r.Constraints = spinConnected ? RigidbodyConstraints2D.FreezePosition : RigidbodyConstraints2D.FreezeAll;
        }, name: "Other");
        // Both crates stand on the same spot; with both colliders on, they would push each other
        // apart and disturb the angle.
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        var hinge = own.GameObject.AddComponent<HingeJoint2D>(h => h.ConnectedBody = other);
        if (!spinConnected)
        {
            // The own body may turn but not travel. In the other case it is the connected body
            // that is pinned this way, and the own one is held by the hinge alone.
            own.Constraints = RigidbodyConstraints2D.FreezePosition;
        }

        scene.Step();
        (spinConnected ? other : own).AngularVelocity = spin;
        // Half a second without angular drag: 90°/s gives 45°. Spinning the connected body instead
        // gives -45°, as the own body then lags behind it.
        scene.Step(25);

        Assert.Equal(angle, hinge.JointAngle, 1f);
        // The same angle taken from the two bodies' rotations, which ties the joint's value to
        // what the bodies really did.
        Assert.Equal(GameMath.DeltaAngle(other.Rotation, own.Rotation), hinge.JointAngle, 0.5f);
    }

    /// <summary>
    /// An arm 2 long hinged to the world at its left end: spun hard, or struck near its tip by a 5 kg ball.
    /// Harder still (2000°/s, a 5 kg ball at 20 m/s, any bullet) the solver lets the arm overshoot by 8° to 35° for
    /// a few steps, because it only meets a limit in the step after the angle crossed it.
    /// </summary>
    [Theory]
    [InlineData(-20f, 20f, "spin", 1500f)]
    [InlineData(-20f, 20f, "spin", -1500f)]
    [InlineData(0f, 45f, "spin", 1200f)]
    [InlineData(-45f, 0f, "spin", -1200f)]
    [InlineData(-20f, 20f, "ball", 10f)]
    [InlineData(-10f, 60f, "ball", 8f)]
    public void A_limited_hinge_stays_within_its_limits_under_a_hard_hit(float min, float max, string hit, float strength)
    {
        var scene = new TestScene().WithoutGravity();
        var arm = scene.Crate(1f, 0f, 2f, 0.2f);
        var hinge = arm.GameObject.AddComponent<HingeJoint2D>(h =>
        {
            // The arm's centre is at x = 1, so this anchor puts the hinge at the world origin and
            // the free tip at x = 2.
            h.Anchor = new Vector2(-1f, 0f);
            h.UseLimits = true;
            h.Limits = new JointLimits(min, max);
        });
        scene.Step();
        if (hit == "spin")
        {
            arm.AngularVelocity = strength;
        }
        else
        {
            // The ball starts under the arm, near the tip, where its push has the most leverage.
            // Its top is 1.7 below the arm's underside, so at 8 units/s it strikes after about
            // 0.21 s, well within the 100 steps.
            var ball = scene.Ball(1.8f, -2f, 0.2f, r =>
            {
                r.Mass = 5f;
                r.IsBullet = hit == "bullet";
            });
            ball.Velocity = new Vector2(0f, strength);
        }

        // Starting from the opposite extremes makes the first sample replace both values.
        var seenMin = float.MaxValue;
        var seenMax = float.MinValue;
        for (var i = 0; i < 100; i++)
        {
            scene.Step();
            seenMin = MathF.Min(seenMin, hinge.JointAngle);
            seenMax = MathF.Max(seenMax, hinge.JointAngle);
        }

        Assert.InRange(seenMin, min - 3f, max + 3f);
        Assert.InRange(seenMax, min - 3f, max + 3f);
        // Staying within the limits would also be true of an arm that hardly moved, so the hit
        // must bring it within 1° of the limit on its side; the sign of the strength tells which.
        Assert.True(strength > 0 ? seenMax > max - 1f : seenMin < min + 1f, $"the hit reaches the limit: {seenMin}..{seenMax}");
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-180f)]
    public void A_hinge_motor_turns_the_body_at_the_motor_speed(float speed)
    {
        var scene = new TestScene().WithoutGravity();
        // The drag gives the motor something to work against, so the speed must be held and not
        // merely reached once.
        var wheel = scene.Crate(0f, 0f, setup: r => r.AngularDrag = 1f);
        var hinge = wheel.GameObject.AddComponent<HingeJoint2D>(h =>
        {
            h.UseMotor = true;
            h.Motor = new JointMotor(speed, 1000f);
        });

        scene.Step(50);

        Assert.Equal(speed, hinge.JointSpeed, 0.5f);
        Assert.Equal(speed, wheel.AngularVelocity, 0.5f);
        // After one second the angle equals the speed in number. The -180 row also needs the sign
        // kept: an angle reported as 180 would fail.
        Assert.Equal(speed, hinge.JointAngle, 3f);
        Assert.Equal(Vector2.Zero, wheel.Position, new ApproxVector(0.01f));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(90f, 0f, -1f)]
    [InlineData(45f, 0.70710677f, 0.70710677f)]
    public void A_slider_moves_only_along_its_axis_and_stops_at_its_limits(float axis, float dirX, float dirY)
    {
        var scene = new TestScene();
        var carriage = scene.Crate(0f, 0f, 0.5f, 0.5f);
        var slider = carriage.GameObject.AddComponent<SliderJoint2D>(s =>
        {
            s.Angle = axis;
            s.UseLimits = true;
            s.Limits = new JointLimits(-1f, 1.5f);
        });
        scene.Step();
        // The push runs along the axis, towards the upper limit at 0° and 45° and, pointing down
        // at 90°, towards the lower one, so both ends are tried.
        carriage.AddForce(new Vector2(dirX, dirY) * 40f, ForceMode2D.Impulse);

        for (var i = 0; i < 150; i++)
        {
            scene.Step();
            // The position's share along the axis normal (-sin, cos), which is zero on the axis:
            // at 45°, (1, 1) gives -0.71 + 0.71 = 0. Gravity is on, so the joint also has to hold
            // the carriage up when the axis is level.
            var offAxis = (carriage.Position.X * -MathF.Sin(axis * MathF.PI / 180f)) + (carriage.Position.Y * MathF.Cos(axis * MathF.PI / 180f));
            Assert.True(MathF.Abs(offAxis) < 0.01f, $"step {i}: {carriage.Position}");
            Assert.InRange(slider.JointTranslation, -1.05f, 1.55f);
        }

        Assert.Equal(0f, carriage.Rotation, 0.1f);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-1f)]
    public void A_slider_motor_drives_the_body_at_the_motor_speed(float speed)
    {
        var scene = new TestScene();
        var carriage = scene.Crate(0f, 0f, 0.5f, 0.5f);
        var slider = carriage.GameObject.AddComponent<SliderJoint2D>(s =>
        {
            s.UseMotor = true;
            s.Motor = new JointMotor(speed, 1000f);
        });

        scene.Step(50);

        Assert.Equal(speed, carriage.Velocity.X, 0.01f);
        // One second at the motor speed makes the distance travelled equal the speed in number;
        // the tolerance allows for the run-up from rest.
        Assert.Equal(speed, slider.JointTranslation, 0.1f);
        Assert.Equal(0f, carriage.Position.Y, 0.01f);
    }

    /// <summary>
    /// Lets Assert.Equal compare vectors by distance. Being near is not a relation that hashing can
    /// follow, so the hash is the same for all vectors; otherwise two that count as equal could
    /// have different hashes.
    /// </summary>
    private sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
