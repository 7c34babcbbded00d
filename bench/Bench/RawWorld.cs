/*
 * Rebuilds a scene's layout directly in an Aether world and steps it as the baseline for the
 * engine's timing. The constructor runs Build, indexes the bodies by name, then binds the scene's
 * kicks, zones and patrols to them. Each Step applies kicks, zone forces and patrol velocities in
 * that order, runs the solver, and gives patrol bodies back their saved state. Contact callbacks
 * raised while the world steps keep the overlap counts that zones read at the next step.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;
using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Demo;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace WobbleDuel.Bench;

/// <summary>
/// The bench scene as a bare Aether world: the same bodies, fixtures and joints the engine makes from the layout,
/// created in the same order with the same arithmetic, and the effector, move and kick work done by hand, so that
/// it simulates bit for bit what the engine does and only the engine layer's own cost differs.
/// </summary>
internal sealed class RawWorld : IStepper
{
    // As the engine's physics world sets them.
    private SolverIterations iterations = new()
    {
        VelocityIterations = 10,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    private readonly World world;
    private readonly Dictionary<string, Body> byName = [];
    private readonly (Kick Kick, Body Body)[] kicks;
    private readonly ZoneState[] zones;
    private readonly PatrolState[] patrols;
    private readonly float dt;
    /// <summary>
    /// Index of the step about to run, from 0; it drives the kick schedule and so advances last in
    /// Step.
    /// </summary>
    private int step;

    public RawWorld(BenchScene scene, float fixedDeltaTime)
    {
        dt = fixedDeltaTime;
        var layout = scene.Layout();
        world = new World(layout.Gravity.ToA());
        var bodies = Build(layout);
        for (var i = 0; i < bodies.Length; i++)
        {
            byName[layout.Bodies[i].Name] = bodies[i];
        }

        kicks = [.. scene.Kicks.Select(k => (k, byName[k.Body]))];
        zones = [.. scene.Zones.Select(z => new ZoneState(z, byName[z.Body]))];
        patrols = [.. scene.Patrols.Select(p => new PatrolState(p, byName[p.Body]))];
        // The contact callbacks are hooked up only when a zone needs them, so other scenes do not
        // pay for them. Returning true keeps the contact enabled.
        if (zones.Length > 0)
        {
            world.ContactManager.BeginContact = contact =>
            {
                Track(contact, +1);
                return true;
            };
            world.ContactManager.EndContact = contact => Track(contact, -1);
        }
    }

    public int VelocityIterations => iterations.VelocityIterations;

    public int PositionIterations => iterations.PositionIterations;

    public void Step()
    {
        // The order matters: an impulse changes velocity at once, so a zone's drag below also
        // scales what a kick has just given.
        foreach (var (kick, body) in kicks)
        {
            if (kick.IsDue(step))
            {
                body.ApplyLinearImpulse(kick.Impulse.ToA());
            }
        }

        foreach (var zone in zones)
        {
            zone.Apply(dt);
        }

        foreach (var patrol in patrols)
        {
            patrol.Prepare(dt);
        }

        world.Step(dt, ref iterations);
        foreach (var patrol in patrols)
        {
            patrol.Finish();
        }

        step++;
    }

    /// <summary>
    /// Gives the body's origin, not its centre of mass; an unknown name throws.
    /// </summary>
    public NVector2 PositionOf(string body) => byName[body].Position.ToN();

    /// <summary>Rigid bodies first, then a static body per static shape, then joints, as the engine's first sync does.</summary>
    private Body[] Build(PhysicsLayout layout)
    {
        var bodies = new Body[layout.Bodies.Count];
        for (var i = 0; i < bodies.Length; i++)
        {
            var def = layout.Bodies[i];
            if (def.Type == RigidbodyType2D.Static)
            {
                continue;
            }

            // Only full gravity or none can be expressed through IgnoreGravity below, so a scale
            // such as 0.5 is refused rather than simulated differently.
            if (def.GravityScale is not (0f or 1f))
            {
                throw new NotSupportedException($"{def.Name}: the raw world does not redo the engine's partial gravity");
            }

            var body = world.CreateBody(def.Position.ToA(), def.Angle * GameMath.Deg2Rad, def.Type == RigidbodyType2D.Kinematic ? BodyType.Kinematic : BodyType.Dynamic);
            body.LinearDamping = def.LinearDrag;
            body.AngularDamping = def.AngularDrag;
            body.IgnoreGravity = def.GravityScale != 1f;
            body.FixedRotation = false;
            body.IsBullet = false;
            body.Enabled = true;
            body.LinearVelocity = AVector2.Zero;
            body.AngularVelocity = 0f;
            bodies[i] = body;
        }

        for (var i = 0; i < bodies.Length; i++)
        {
            var def = layout.Bodies[i];
            foreach (var shape in def.Shapes)
            {
                // The engine gives every static collider a body of its own.
                var body = def.Type == RigidbodyType2D.Static
                    ? world.CreateBody(def.Position.ToA(), def.Angle * GameMath.Deg2Rad, BodyType.Static)
                    : bodies[i];
                // A static definition with three shapes makes three bodies; the first is kept
                // here, and hinges and name lookups use that one.
                bodies[i] ??= body;
                AddFixture(body, def, shape, layout.Matrix);
            }
        }

        // Masses wait until all fixtures are on, because adding a fixture makes Aether work the
        // mass out again from density.
        for (var i = 0; i < bodies.Length; i++)
        {
            if (layout.Bodies[i].Type == RigidbodyType2D.Dynamic)
            {
                ApplyMass(bodies[i], layout.Bodies[i].Mass);
            }
        }

        Body? ground = null;
        // OrderBy is stable, so hinges of one body keep their layout order; the order of joints
        // affects the solver's result.
        foreach (var hinge in layout.Hinges.OrderBy(h => h.Body))
        {
            var own = bodies[hinge.Body];
            // Hinges with no connected body share one static body at the origin, made when the
            // first of them is met.
            var connected = hinge.ConnectedBody is int c ? bodies[c] : (ground ??= world.CreateBody(AVector2.Zero, 0f, BodyType.Static));
            var anchorWorld = own.GetWorldPoint(hinge.Anchor.ToA());
            // Carries the anchor through world space so that both anchors coincide at the start.
            // For unrotated bodies, a head at height 2 with anchor -0.22 meets at 1.78, which is
            // 0.22 above a chest at 1.56.
            var connectedLocal = connected.GetLocalPoint(anchorWorld);
            var joint = new RevoluteJoint(connected, own, connectedLocal, hinge.Anchor.ToA(), false) { CollideConnected = false };
            world.Add(joint);
            joint.LimitEnabled = hinge.UseLimits;
            // Limits may come in either order: 30 and -100 degrees become about -1.745 to 0.524
            // radians.
            joint.SetLimits(
                Math.Min(hinge.Limits.Min, hinge.Limits.Max) * GameMath.Deg2Rad,
                Math.Max(hinge.Limits.Min, hinge.Limits.Max) * GameMath.Deg2Rad);
            joint.MotorEnabled = false;
            joint.MotorSpeed = 0f;
            joint.MaxMotorTorque = 10000f;
            joint.BodyA.Awake = true;
            joint.BodyB.Awake = true;
        }

        return bodies;
    }

    private static void AddFixture(Body body, BodyDef def, ShapeDef shape, CollisionMatrix matrix)
    {
        // Local points go through the world and back into the body's frame, as the engine maps collider points.
        var bodyPos = body.Position.ToN();
        // With the body at its definition's pose the two mappings cancel except for float
        // rounding. That rounding must stay, or the last bits could differ from the engine's.
        var bodyAngle = body.Rotation * GameMath.Rad2Deg;
        NVector2 ToBody(NVector2 local) => GameMath.Rotate(def.Position + GameMath.Rotate(local, def.Angle) - bodyPos, -bodyAngle);

        Shape built;
        if (shape.Kind == ShapeKind2D.Box)
        {
            var h = shape.Size / 2f;
            NVector2[] corners =
            [
                shape.Offset + new NVector2(-h.X, -h.Y),
                shape.Offset + new NVector2(h.X, -h.Y),
                shape.Offset + new NVector2(h.X, h.Y),
                shape.Offset + new NVector2(-h.X, h.Y),
            ];
            var vertices = new Vertices(corners.Select(c => ToBody(c).ToA()));
            vertices.ForceCounterClockWise();
            built = new PolygonShape(vertices, def.Density);
        }
        else
        {
            // The lower bound keeps a zero or negative radius from reaching the circle shape.
            built = new CircleShape(Math.Max(0.001f, shape.Radius), def.Density) { Position = ToBody(shape.Offset).ToA() };
        }

        var fixture = new Fixture(built) { IsSensor = def.IsTrigger, Friction = def.Friction, Restitution = def.Bounciness, Tag = def };
        body.Add(fixture);
        // Layer 8 becomes bit 256. Layer 31 lands on the sign bit, hence the unchecked cast.
        fixture.CollisionCategories = unchecked((Category)(int)(1u << def.Layer));
        fixture.CollidesWith = unchecked((Category)(int)matrix.Row(def.Layer));
    }

    /// <summary>Sets the mass and scales the shapes' inertia to it, keeping the centre of mass, as the engine's rigid body does.</summary>
    private static void ApplyMass(Body body, float mass)
    {
        body.ResetMassData();
        if (mass <= 0f || body.Mass <= 0f)
        {
            return;
        }

        var autoMass = body.Mass;
        var c = body.LocalCenter.ToN();
        // Aether gives inertia about the body's origin, so the offset term comes off before
        // scaling and goes back with the new mass. With mass 2, inertia 5 and centre offset 1, the
        // central part is 3; a new mass of 4 gives 3 * 4 / 2 + 4 = 10.
        var centralInertia = body.Inertia - (autoMass * c.LengthSquared());
        // Mass goes first, as the Inertia setter takes the offset term off using the current mass.
        body.Mass = mass;
        body.Inertia = (centralInertia * mass / autoMass) + (mass * c.LengthSquared());
    }

    private void Track(Contact contact, int delta)
    {
        if (contact.FixtureA is not { } a || contact.FixtureB is not { } b || !(a.IsSensor || b.IsSensor))
        {
            return;
        }

        // Either fixture may be the zone's, so both orders are offered and the zone ignores the
        // one that does not fit.
        foreach (var zone in zones)
        {
            zone.Track(a, b, delta);
            zone.Track(b, a, delta);
        }
    }

    /// <summary>What the engine's point effector does: a constant push from the zone's centre on the dynamic bodies overlapping it, and drag.</summary>
    private sealed class ZoneState(PushZone zone, Body body)
    {
        /// <summary>
        /// Touching contacts per fixture: one that overlaps two shapes of the zone counts 2 and
        /// stays inside after leaving one of them.
        /// </summary>
        private readonly Dictionary<Fixture, int> inside = [];
        /// <summary>
        /// Collects bodies so that one with several fixtures inside is pushed once; it is reused to
        /// avoid allocating each step.
        /// </summary>
        private readonly HashSet<Body> pushed = [];
        private readonly NVector2 center = body.Position.ToN();

        public void Track(Fixture zoneSide, Fixture other, int delta)
        {
            if (zoneSide.Body != body)
            {
                return;
            }

            inside.TryGetValue(other, out var n);
            n += delta;
            if (n <= 0)
            {
                inside.Remove(other);
            }
            else
            {
                inside[other] = n;
            }
        }

        public void Apply(float dt)
        {
            pushed.Clear();
            foreach (var (fixture, _) in inside)
            {
                var b = fixture.Body;
                if (b is { Enabled: true, BodyType: BodyType.Dynamic } && (zone.LayerMask & (uint)(int)fixture.CollisionCategories) != 0)
                {
                    pushed.Add(b);
                }
            }

            foreach (var b in pushed)
            {
                var offset = b.WorldCenter.ToN() - center;
                // The push has the same strength at any distance, and acting at the centre of mass
                // it adds no spin.
                b.ApplyForce((GameMath.Normalized(offset) * zone.Force).ToA(), b.WorldCenter);
                if (zone.Drag > 0f)
                {
                    // With dt 0.02 and drag 2 the velocity is multiplied by 1 / 1.04, about 0.962;
                    // positive drag slows a body but cannot reverse it.
                    b.LinearVelocity *= 1f / (1f + (dt * zone.Drag));
                }

                b.Awake = true;
            }
        }
    }

    /// <summary>What the pointer follower and the engine's one-step move do for a body with no pointer.</summary>
    private sealed class PatrolState(Patrol patrol, Body body)
    {
        private readonly NVector2 home = body.Position.ToN();
        private float seconds;
        private AVector2 savedVelocity;
        private float savedDamping;
        private bool savedIgnoreGravity;

        public void Prepare(float dt)
        {
            // Time advances before the target is worked out, so the first step aims at the point
            // for dt, not for 0.
            seconds += dt;
            var target = NVector2.Clamp(PointerFollower.PatrolPoint(home, patrol.HalfWidth, patrol.Period, seconds), patrol.AreaMin, patrol.AreaMax);
            var next = PointerFollower.StepToward(body.Position.ToN(), target, patrol.MaxStep);
            savedVelocity = body.LinearVelocity;
            savedDamping = body.LinearDamping;
            savedIgnoreGravity = body.IgnoreGravity;
            // The velocity that covers the distance in one step: 0.1 m in 0.02 s is 5 m/s. Damping
            // and gravity are switched off below so that neither alters it.
            body.LinearVelocity = ((next - body.Position.ToN()) / dt).ToA();
            body.LinearDamping = 0f;
            body.IgnoreGravity = true;
            body.Awake = true;
        }

        public void Finish()
        {
            // Must follow the world's step, so that the borrowed velocity lasts for that step only
            // while the new position stays.
            body.LinearVelocity = savedVelocity;
            body.LinearDamping = savedDamping;
            body.IgnoreGravity = savedIgnoreGravity;
        }
    }
}
