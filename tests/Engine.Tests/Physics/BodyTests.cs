/*
 * Checks how a rigid body moves under gravity, forces, drag, constraints and direct moves, by
 * stepping a small scene and comparing with formulas worked out by hand. Most tests follow the
 * same path: create a body, set it up, run fixed steps of 0.02 seconds, then read position,
 * velocity or rotation. Many run one step before acting, so that the measured change starts from a
 * body already in the simulation. Angles and spins are in degrees, so results derived in radians
 * go through Rad2Deg.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// Has to equal the time one scene step advances, because the expected values are computed from
    /// it; 50 steps make one second.
    /// </summary>
    private const float Dt = 0.02f;

    /// <summary>Fall after n steps of semi-implicit Euler under 9.81: g × dt² × n(n + 1) / 2.</summary>
    private static float Fall(int steps, float gravityScale = 1f) => 9.81f * gravityScale * Dt * Dt * steps * (steps + 1) / 2f;

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, 1f, true)]
    [InlineData(RigidbodyType2D.Kinematic, 1f, false)]
    [InlineData(RigidbodyType2D.Static, 0f, false)]
    public void Dynamic_bodies_fall_kinematic_ones_glide_and_static_ones_stay(RigidbodyType2D type, float x, bool falls)
    {
        var scene = new TestScene();
        var rb = scene.Ball(0f, 0f, setup: r => r.BodyType = type);
        scene.Step();
        var start = rb.Position;
        // Setting the whole velocity also clears the downward speed gained in the step above, so
        // Fall(50), about 5.003 units, counts from rest.
        rb.Velocity = new Vector2(1f, 0f);

        scene.Step(50);

        Assert.Equal(x, rb.Position.X - start.X, 1e-3f);
        Assert.Equal(falls ? -Fall(50) : 0f, rb.Position.Y - start.Y, 2e-3f);
        // The body and its transform have to agree after a step, with no tolerance.
        Assert.Equal(rb.Position, rb.Transform.Position.Xy());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Gravity_scale_multiplies_the_fall_in_the_same_time(float scale)
    {
        var scene = new TestScene();
        var rb = scene.Ball(0f, 0f, setup: r => r.GravityScale = scale);

        scene.Step(50);

        Assert.Equal(-Fall(50, scale), rb.Position.Y, 2e-3f);
        // Fifty steps last one second, so the speed is 9.81 times the scale; the fall is a little
        // more than half of that because each step moves with the already updated speed.
        Assert.Equal(-9.81f * scale * 50 * Dt, rb.Velocity.Y, 1e-3f);
    }

    [Fact]
    public void Velocity_and_forces_given_right_after_creation_act_in_the_first_step()
    {
        var scene = new TestScene().WithoutGravity();
        var thrown = scene.Ball(0f, 0f, setup: r => r.AngularDrag = 0f);
        // No step has run yet, so these values must survive until the body first takes part in the
        // simulation.
        thrown.Velocity = new Vector2(3f, 0f);
        thrown.AngularVelocity = 90f;
        var pushed = scene.Ball(5f, 0f);
        pushed.AddForce(new Vector2(0f, 2f), ForceMode2D.Impulse);

        scene.Step();

        Assert.Equal(new Vector2(3f, 0f), thrown.Velocity);
        Assert.Equal(3f * Dt, thrown.Position.X, 1e-5f);
        // One step at 90 degrees per second turns the body by 1.8 degrees.
        Assert.Equal(90f * Dt, thrown.Rotation, 1e-3f);
        Assert.Equal(2f, pushed.Velocity.Y, 1e-5f);
    }

    [Theory]
    [InlineData(1f, ForceMode2D.Impulse, 2f)]
    [InlineData(4f, ForceMode2D.Impulse, 0.5f)]
    [InlineData(0.5f, ForceMode2D.Impulse, 4f)]
    [InlineData(1f, ForceMode2D.Force, 2f * Dt)]
    [InlineData(4f, ForceMode2D.Force, 0.5f * Dt)]
    public void An_impulse_changes_velocity_by_J_over_m_at_once_and_a_force_by_F_dt_over_m(float mass, ForceMode2D mode, float dv)
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f, setup: r => r.Mass = mass);
        scene.Step();
        Assert.Equal(mass, rb.Mass, 1e-5f);

        // With mass 4, an impulse of 2 adds 2 / 4 = 0.5, while a force of 2 acts for only 0.02
        // seconds and adds 0.01.
        rb.AddForce(new Vector2(2f, 0f), mode);
        scene.Step();
        Assert.Equal(dv, rb.Velocity.X, 1e-5f);

        // A second step with no new push shows that a force lasts for one step and is not applied
        // again.
        scene.Step();
        Assert.Equal(dv, rb.Velocity.X, 1e-5f);
    }

    /// <summary>A 1 × 1 box has inertia m / 6 about its centre; a torque τ for one step adds τ dt / I.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    [InlineData(0.25f)]
    public void Setting_the_mass_scales_the_inertia_with_it(float mass)
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f, setup: r =>
        {
            r.Mass = mass;
            // Angular drag would take away part of the spin within the measured step.
            r.AngularDrag = 0f;
        });
        scene.Step();

        rb.AddTorque(1f);
        scene.Step();

        // For mass 1 this is 0.02 / (1/6) = 0.12 radians, or about 6.9 degrees, per second; mass 4
        // gives a quarter of it.
        Assert.Equal(1f * Dt / (mass / 6f) * GameMath.Rad2Deg, rb.AngularVelocity, 1e-2f);
    }

    [Theory]
    [InlineData("freeze rotation")]
    [InlineData("freeze x")]
    [InlineData("disable one collider")]
    [InlineData("body type round trip")]
    public void A_set_mass_survives_later_changes_to_the_body(string change)
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f, setup: r => r.Mass = 4f);
        // The second collider leaves the body with one shape when this one is disabled, so the
        // shapes change without all of them going.
        var extra = rb.GameObject.AddComponent<CircleCollider2D>(c => c.Offset = new Vector2(1f, 0f));
        scene.Step();
        Assert.Equal(4f, rb.Mass, 1e-4f);

        switch (change)
        {
            case "freeze rotation":
                rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
                break;
            case "freeze x":
                rb.Constraints = RigidbodyConstraints2D.FreezePositionX;
                break;
            case "disable one collider":
                extra.Enabled = false;
                break;
            default:
                rb.BodyType = RigidbodyType2D.Kinematic;
                rb.BodyType = RigidbodyType2D.Dynamic;
                break;
        }

        scene.Step();
        Assert.Equal(4f, rb.Mass, 1e-4f);
        // The impulse tests the mass that the solver really uses, not just the value the property
        // reports: 4 / 4 = 1. The velocity is read with no step in between, so the same number
        // holds in the freeze x case.
        rb.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse);
        Assert.Equal(1f, rb.Velocity.X, 1e-4f);
    }

    /// <summary>Drag c makes the speed decay about like exp(-c t), whichever way the solver discretises it.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(0f, 2f)]
    [InlineData(0f, 3f)]
    public void Linear_and_angular_drag_slow_the_body_down(float linear, float angular)
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f, setup: r =>
        {
            r.LinearDrag = linear;
            r.AngularDrag = angular;
        });
        scene.Step();
        rb.Velocity = new Vector2(4f, 0f);
        rb.AngularVelocity = 180f;

        // Fifty steps are one second, so the exponent is simply the drag itself.
        scene.Step(50);

        AssertRatio(MathF.Exp(-linear), rb.Velocity.X / 4f);
        AssertRatio(MathF.Exp(-angular), rb.AngularVelocity / 180f);
    }

    /// <summary>
    /// Compares a decay ratio with a tolerance relative to the expected value. Strong drag gets 50
    /// percent, because step-by-step damping strays further from the exponential there: for drag 5,
    /// exp(-5) is about 0.0067, while multiplying by 0.9 fifty times gives about 0.0052. Ratios of
    /// 0.1 and above get 6 percent.
    /// </summary>
    private static void AssertRatio(float expected, float actual)
    {
        var tolerance = expected < 0.1f ? 0.5f * expected : 0.06f * expected;
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected about {expected}, got {actual}");
    }

    [Fact]
    public void Angular_velocity_is_in_degrees_per_second()
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f, setup: r => r.AngularDrag = 0f);
        scene.Step();
        rb.AngularVelocity = 90f;

        scene.Step(50);

        Assert.Equal(90f, rb.AngularVelocity, 1e-3f);
        Assert.Equal(90f, rb.Rotation, 0.05f);
        Assert.Equal(90f, rb.Transform.Angle, 0.05f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(30f)]
    [InlineData(-135f)]
    public void A_relative_force_follows_the_body_rotation(float angle)
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f);
        // The angle is set on the transform before the first step, which has to carry it over to
        // the body.
        rb.Transform.Angle = angle;
        scene.Step();

        rb.AddRelativeForce(new Vector2(1f, 0f), ForceMode2D.Impulse);

        // At 90 degrees the local push (1, 0) becomes (0, 1) in the world; with mass 1 the impulse
        // equals the velocity.
        var expected = GameMath.Rotate(Vector2.UnitX, angle);
        Assert.True(Vector2.Distance(expected, rb.Velocity) < 1e-4f, $"{rb.Velocity}");
    }

    /// <summary>A 1 × 1 box of mass 1 (inertia 1/6) pushed up by a unit impulse at a point on its x axis.</summary>
    [Theory]
    [InlineData(0.5f, 3f)]
    [InlineData(-0.5f, -3f)]
    [InlineData(0f, 0f)]
    public void A_force_off_the_centre_spins_the_body(float offsetX, float radiansPerSecond)
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f);
        scene.Step();

        rb.AddForceAtPosition(new Vector2(0f, 1f), new Vector2(offsetX, 0f), ForceMode2D.Impulse);

        // The spin is offset × impulse / inertia, so 0.5 × 1 / (1/6) = 3 radians per second. The
        // linear velocity is 1 wherever the push lands.
        Assert.Equal(radiansPerSecond * GameMath.Rad2Deg, rb.AngularVelocity, 1e-2f);
        Assert.Equal(1f, rb.Velocity.Y, 1e-5f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.None, true, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, false, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, true, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezePosition, false, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, true, true, false)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, false, false, false)]
    public void A_frozen_axis_does_not_move(RigidbodyConstraints2D constraints, bool movesX, bool movesY, bool turns)
    {
        var scene = new TestScene();
        var rb = scene.Crate(1f, 5f, setup: r => r.Constraints = constraints);
        for (var i = 0; i < 25; i++)
        {
            // A force acts for one step only, so it is given again before each step. Gravity
            // supplies the motion along y.
            rb.AddForce(new Vector2(20f, 0f));
            rb.AddTorque(2f);
            scene.Step();
        }

        Assert.Equal(movesX, MathF.Abs(rb.Position.X - 1f) > 0.1f);
        Assert.Equal(movesY, MathF.Abs(rb.Position.Y - 5f) > 0.1f);
        Assert.Equal(turns, MathF.Abs(rb.Rotation) > 1f);
        // The checks above only tell moving from not moving by a coarse threshold. These hold a
        // frozen axis to almost no drift, and pass at once for a free one.
        Assert.True(movesX || MathF.Abs(rb.Position.X - 1f) < 1e-4f);
        Assert.True(movesY || MathF.Abs(rb.Position.Y - 5f) < 1e-4f);
        Assert.True(turns || MathF.Abs(rb.Rotation) < 1e-3f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezeAll)]
    [InlineData(RigidbodyConstraints2D.FreezePosition)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY)]
    public void A_frozen_body_still_holds_up_what_lands_on_it(RigidbodyConstraints2D constraints)
    {
        var scene = new TestScene();
        // Nothing lies under the platform, so only its constraint keeps it up. Its top is at 0.5,
        // which puts the centre of a resting ball of radius 0.5 at height 1.
        var platform = scene.Crate(0f, 0f, 3f, 1f, r => r.Constraints = constraints);
        var ball = scene.Ball(0f, 3f);

        scene.Step(150);

        Assert.Equal(1f, ball.Position.Y, 0.03f);
        Assert.True(ball.Velocity.Length() < 0.05f, $"{ball.Velocity}");
        Assert.Equal(0f, platform.Position.Y, 1e-4f);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void MovePosition_reaches_the_target_in_one_step_without_gravity_or_drag_and_keeps_the_old_velocity(RigidbodyType2D type)
    {
        var scene = new TestScene();
        var rb = scene.Crate(0f, 0f, setup: r =>
        {
            r.BodyType = type;
            // Gravity stays on and the drag is heavy, so either one would visibly miss the target
            // or change the velocity if it acted during the move.
            r.LinearDrag = 10f;
        });
        scene.Step();
        rb.Velocity = new Vector2(0f, 3f);
        // The target is relative to the current position because a dynamic body has already fallen
        // a little in the step above.
        var target = rb.Position + new Vector2(0.4f, -0.3f);

        rb.MovePosition(target);
        scene.Step();

        Assert.True(Vector2.Distance(target, rb.Position) < 0.001f, $"{rb.Position} vs {target}");
        Assert.True(Vector2.Distance(target, rb.Transform.Position.Xy()) < 0.001f);
        // The move covers 0.5 units in one step, or 25 units per second, and none of that speed
        // may remain afterwards.
        Assert.Equal(new Vector2(0f, 3f), rb.Velocity);
    }

    [Fact]
    public void MovePosition_into_a_wall_is_stopped_by_it()
    {
        var scene = new TestScene().WithoutGravity();
        scene.Wall(2f, 0f, 0.2f, 4f);
        var rb = scene.Crate(0f, 0f);
        scene.Step();

        for (var i = 0; i < 10; i++)
        {
            // The wall's near face is at 1.9, so a crate with half width 0.5 must stop with its
            // centre near 1.4. The target would put it half inside the wall, and asking ten times
            // checks that repeated moves do not press it through.
            rb.MovePosition(new Vector2(1.9f, 0f));
            scene.Step();
            Assert.True(rb.Position.X < 1.45f, $"step {i}: {rb.Position.X}");
        }

        Assert.True(rb.Position.X > 1.3f, $"{rb.Position.X}");
    }

    [Fact]
    public void MoveRotation_turns_to_the_angle_in_one_step_and_keeps_the_old_spin()
    {
        var scene = new TestScene().WithoutGravity();
        var rb = scene.Crate(0f, 0f, 2f, 0.2f, r => r.AngularDrag = 5f);
        scene.Step();
        rb.AngularVelocity = 45f;
        // Drag of 5 and the old spin of 45 degrees per second must not affect the turn, which
        // needs 1500 degrees per second for one step.
        var target = rb.Rotation + 30f;

        rb.MoveRotation(target);
        scene.Step();

        Assert.Equal(target, rb.Rotation, 0.01f);
        Assert.Equal(45f, rb.AngularVelocity, 1e-3f);
    }

    [Fact]
    public void MoveRotation_into_a_wall_is_stopped_by_it()
    {
        var scene = new TestScene().WithoutGravity();
        scene.Wall(1.8f, 0.8f, 1.2f, 0.6f);
        // With its position frozen the bar can only turn in place, so it cannot slide away from
        // the wall.
        var bar = scene.Crate(0f, 0f, 4f, 0.2f, r => r.Constraints = RigidbodyConstraints2D.FreezePosition);
        scene.Step();

        for (var i = 1; i <= 6; i++)
        {
            bar.MoveRotation(5f * i);
            scene.Step();
        }

        // The bar's upper corner at (2, 0.1) reaches the wall's underside at y = 0.5 after turning
        // about 11.6 degrees, well short of the 30 degrees asked for last.
        Assert.InRange(bar.Rotation, 9f, 15f);
    }
}
