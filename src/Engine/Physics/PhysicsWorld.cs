using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = WobbleDuel.Engine.Core.Transform;
using Vector2 = System.Numerics.Vector2;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// The runtime's physics world over Aether: keeps bodies and joints in step with their components, runs the fixed
/// step, and turns library contacts into the components' contact and trigger calls after it. Colliders' shapes
/// (<see cref="PhysicsShapes"/>), effectors (<see cref="EffectorForces"/>), moves of bodies to a target
/// (<see cref="KinematicMoves"/>) and queries (<see cref="PhysicsQueries"/>) each have a type of their own.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Rigidbody2D> bodies = [];
    private readonly List<Joint2D> joints = [];
    private readonly PhysicsShapes shapes;
    private readonly EffectorForces effectors;
    private readonly KinematicMoves moves = new();
    private readonly PhysicsQueries queries;
    private readonly Dictionary<ColliderPair, int> touching = [];
    private readonly List<PendingContact> pending = [];

    // Pairs whose contact went away only because a shape was rebuilt (a scale change): they end for real only
    // if they do not touch again in the next step, so a growing shield is not hit anew every step.
    private readonly Dictionary<ColliderPair, bool> suspended = [];
    private readonly List<ColliderPair> stayScratch = [];
    private CollisionMatrix matrix = new();
    private SolverIterations iterations;
    private bool needSync = true;
    private bool bodiesUnsorted;
    private Body? ground;

    internal PhysicsWorld(Runtime runtime)
    {
        shapes = new PhysicsShapes(this);
        effectors = new EffectorForces(runtime);
        queries = new PhysicsQueries(this);
        World = new World(new AVector2(0f, -9.81f));
        World.ContactManager.BeginContact = OnBeginContact;
        World.ContactManager.EndContact = OnEndContact;
        iterations = new SolverIterations
        {
            VelocityIterations = 10,
            PositionIterations = 6,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
            AutoClearForces = true,
        };
    }

    /// <summary>Velocity and position solver iterations per step (defaults 10 and 6): more holds joint limits better under hard hits.</summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = value;
    }

    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = value;
    }

    public Vector2 Gravity
    {
        get => World.Gravity.ToN();
        set => World.Gravity = value.ToA();
    }

    public CollisionMatrix CollisionMatrix => matrix;

    public int BodyCount => bodies.Count;

    /// <summary>Number of collider pairs touching now (triggers included).</summary>
    public int TouchingPairCount => touching.Count;

    internal World World { get; }

    /// <summary>The static body that joints without a connected body, and frozen axes, hold on to.</summary>
    internal Body Ground => ground ??= World.CreateBody(AVector2.Zero, 0f, BodyType.Static);

    internal void ApplySceneSettings(Scene scene)
    {
        Gravity = scene.Gravity;
        matrix.Changed -= shapes.RefilterAll;
        matrix = scene.CollisionMatrix;
        matrix.Changed += shapes.RefilterAll;
        shapes.RefilterAll();
    }

    /// <summary>Creates what is pending and pushes moved transforms into the bodies; runs before every step and query.</summary>
    public void Sync()
    {
        if (!needSync)
        {
            return;
        }

        needSync = false;
        foreach (var rb in bodies)
        {
            if (rb.Body is null)
            {
                rb.Depth = DepthOf(rb.Transform);
                rb.CreateBody(World);
                rb.World = this;
                bodiesUnsorted = true;
            }
            else if (rb.PoseDirty)
            {
                rb.PoseDirty = false;
                var p = rb.Transform.Position.Xy().ToA();
                rb.Body.SetTransform(ref p, rb.Transform.Angle * GameMath.Deg2Rad);
                rb.CaptureFrozenPose();
                rb.Body.Awake = true;
            }
        }

        if (bodiesUnsorted)
        {
            bodiesUnsorted = false;
            var sorted = bodies.OrderBy(b => b.Depth).ToList();
            bodies.Clear();
            bodies.AddRange(sorted);
        }

        shapes.Sync();
        foreach (var j in joints)
        {
            if (j.Joint is null && j.IsActiveAndEnabled)
            {
                CreateJoint(j);
            }
        }
    }

    /// <summary>One fixed step: forces of effectors and moves, the solver, the transforms, then the contact calls.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(dt), dt, "a physics step must be positive");
        }

        Sync();
        effectors.Apply(dt);
        ApplyGravityScales();
        moves.Prepare(bodies, dt);
        World.Step(dt, ref iterations);
        ResolveSuspended();
        moves.Finish();
        WriteBack();
        DispatchContacts();
    }

    /// <inheritdoc cref="PhysicsQueries.OverlapPoint"/>
    public Collider2D? OverlapPoint(Vector2 point, uint layerMask = uint.MaxValue) => queries.OverlapPoint(point, layerMask);

    /// <inheritdoc cref="PhysicsQueries.OverlapPointAll"/>
    public List<Collider2D> OverlapPointAll(Vector2 point, uint layerMask = uint.MaxValue) => queries.OverlapPointAll(point, layerMask);

    /// <inheritdoc cref="PhysicsQueries.OverlapCircleAll"/>
    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, uint layerMask = uint.MaxValue) => queries.OverlapCircleAll(center, radius, layerMask);

    /// <inheritdoc cref="PhysicsQueries.Raycast"/>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, uint layerMask = uint.MaxValue) => queries.Raycast(origin, direction, distance, layerMask);

    internal void Register(Rigidbody2D rb)
    {
        bodies.Add(rb);
        rb.GameObject.Moved += OnBodyMoved;
        needSync = true;
        shapes.AdoptUnder(rb);
    }

    internal void Register(Collider2D c) => shapes.Add(c);

    internal void Register(Joint2D j)
    {
        joints.Add(j);
        needSync = true;
    }

    internal void Register(Component effector) => effectors.Add(effector);

    internal void Unregister(Rigidbody2D rb)
    {
        bodies.Remove(rb);
        rb.GameObject.Moved -= OnBodyMoved;
        if (rb.Body is not null)
        {
            shapes.Release(rb);

            foreach (var j in joints.Where(j => j.Joint is not null && (j.OwnBody == rb || j.ConnectedBody == rb)))
            {
                j.Joint = null;
            }

            World.Remove(rb.Body);
            rb.Body = null;
        }
    }

    internal void Unregister(Collider2D c) => shapes.Remove(c);

    internal void Unregister(Joint2D j)
    {
        RemoveJoint(j);
        joints.Remove(j);
    }

    internal void Unregister(Component effector) => effectors.Remove(effector);

    internal void SetEnabled(Rigidbody2D rb, bool on)
    {
        needSync = true;
        if (rb.Body is not null)
        {
            rb.Body.Enabled = on;
            if (on)
            {
                // WriteBack skips disabled bodies and the transform may have moved meanwhile, so
                // on return the body takes its pose from the transform.
                rb.PoseDirty = true;
            }
        }
    }

    internal void SetEnabled(Collider2D c, bool on) => shapes.SetEnabled(c, on);

    internal void SetEnabled(Joint2D j, bool on)
    {
        needSync = true;
        if (!on)
        {
            RemoveJoint(j);
        }
    }

    internal void MarkShapeDirty(Collider2D c) => shapes.MarkDirty(c);

    /// <summary>A collider's size changed: refitted in place where it asks for that and can be, else rebuilt.</summary>
    internal void ReshapeCollider(Collider2D c) => shapes.Reshape(c);

    /// <summary>Something changed that the next <see cref="Sync"/> must push into the library world.</summary>
    internal void RequestSync() => needSync = true;

    /// <summary>
    /// Counts ancestors: a root gives 0, its grandchild 2.
    /// </summary>
    private static int DepthOf(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            depth++;
        }

        return depth;
    }

    /// <summary>
    /// Only flags the body, so ten moves between two steps cost one SetTransform.
    /// </summary>
    private void OnBodyMoved(GameObject obj)
    {
        var rb = obj.GetComponent<Rigidbody2D>();
        if (rb is not null)
        {
            rb.PoseDirty = true;
            needSync = true;
        }
    }

    private void CreateJoint(Joint2D j)
    {
        var own = j.GameObject.GetComponent<Rigidbody2D>();
        // Leaves the joint null when either body is missing. A null ConnectedBody is no obstacle,
        // as Ground then takes its place.
        if (own?.Body is null || (j.ConnectedBody is not null && j.ConnectedBody.Body is null))
        {
            return;
        }

        var connected = j.ConnectedBody?.Body ?? Ground;
        var ownAnchorWorld = own.Body.GetWorldPoint(j.Anchor.ToA());
        // Picks the connected anchor so that both anchors meet at creation. For unrotated bodies
        // at (2, 0) and (5, 0) with Anchor (0, 1), the world point is (2, 1) and the connected
        // anchor becomes (-3, 1).
        var connectedLocal = j.AutoConfigureConnectedAnchor
            ? connected.GetLocalPoint(ownAnchorWorld).ToN()
            : j.ConnectedAnchor;
        if (j.AutoConfigureConnectedAnchor)
        {
            j.ConnectedAnchor = connectedLocal;
        }

        // Unregister for a body finds the joints to drop through this reference.
        j.OwnBody = own;
        j.Joint = j.Create(own.Body, connected, j.Anchor, connectedLocal);
        World.Add(j.Joint);
        j.ApplySettings();
    }

    private void RemoveJoint(Joint2D j)
    {
        if (j.Joint is not null)
        {
            // A joint with no World has already left with one of its bodies, so removing it again
            // is skipped.
            if (j.Joint.World is not null)
            {
                World.Remove(j.Joint);
            }

            j.Joint = null;
        }
    }

    /// <summary>A gravity scale other than 0 or 1 is a force of its own: the library knows only gravity on or off.</summary>
    private void ApplyGravityScales()
    {
        var g = World.Gravity;
        foreach (var rb in bodies)
        {
            var body = rb.Body;
            if (body is not null && body.Enabled && rb.GravityScale != 1f && rb.GravityScale != 0f
                && rb.BodyType == RigidbodyType2D.Dynamic && !rb.HasMoveTarget)
            {
                body.ApplyForce(g * (body.Mass * rb.GravityScale), body.WorldCenter);
            }
        }
    }

    private void WriteBack()
    {
        foreach (var rb in bodies)
        {
            var body = rb.Body;
            if (body is null || !body.Enabled || body.BodyType == BodyType.Static)
            {
                continue;
            }

            // Runs before the pose is read, so the transform receives the corrected position.
            rb.EnforceConstraints();
            rb.Transform.SetWorldPoseFromPhysics(body.Position.ToN(), body.Rotation * GameMath.Rad2Deg);
        }
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
        {
            return true;
        }

        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        if (trigger)
        {
            effectors.Track(a, b, +1);
            effectors.Track(b, a, +1);
        }

        var key = ColliderPair.Of(a, b);
        touching.TryGetValue(key, out var count);
        touching[key] = count + 1;
        if (count == 0 && suspended.Remove(key))
        {
            return true;
        }

        if (count == 0)
        {
            var impact = trigger ? default : ReadImpact(contact, key.A == a);
            pending.Add(new PendingContact(ContactEvent.Begin, key.A, key.B, trigger, impact));
        }

        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA?.Tag is not Collider2D a || contact.FixtureB?.Tag is not Collider2D b)
        {
            return;
        }

        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        if (trigger)
        {
            effectors.Track(a, b, -1);
            effectors.Track(b, a, -1);
        }

        var key = ColliderPair.Of(a, b);
        if (!touching.TryGetValue(key, out var count))
        {
            return;
        }

        if (count > 1)
        {
            touching[key] = count - 1;
            return;
        }

        touching.Remove(key);
        if (shapes.IsRebuilding(a) || shapes.IsRebuilding(b))
        {
            suspended[key] = trigger;

            // A resting body would sleep through the next step and never touch the new shape.
            WakeIfMoving(contact.FixtureA.Body);
            WakeIfMoving(contact.FixtureB.Body);
            return;
        }

        pending.Add(new PendingContact(ContactEvent.End, key.A, key.B, trigger, default));
    }

    private static void WakeIfMoving(Body? body)
    {
        if (body is not null && body.BodyType != BodyType.Static)
        {
            body.Awake = true;
        }
    }

    /// <summary>Ends the suspended pairs that did not touch again in this step.</summary>
    private void ResolveSuspended()
    {
        if (suspended.Count == 0)
        {
            return;
        }

        foreach (var (key, trigger) in suspended)
        {
            pending.Add(new PendingContact(ContactEvent.End, key.A, key.B, trigger, default));
        }

        suspended.Clear();
    }

    /// <summary>World points of the contact and the speed of B relative to A at the first point, read before the solver.</summary>
    private static Impact ReadImpact(Contact contact, bool fixtureAIsPairA)
    {
        contact.GetWorldManifold(out var normal, out FixedArray2<AVector2> worldPoints);
        var n = contact.Manifold.PointCount;
        var at = n > 0 ? worldPoints[0] : contact.FixtureA.Body.WorldCenter;
        var va = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(at).ToN();
        var vb = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(at).ToN();
        var rel = vb - va;
        var towardB = normal.ToN();
        if (!fixtureAIsPairA)
        {
            rel = -rel;
            towardB = -towardB;
        }

        // A manifold has at most two points; they are kept inline so that a contact costs no garbage.
        return new Impact(
            n,
            n > 0 ? new ContactPoint2D(worldPoints[0].ToN(), towardB) : default,
            n > 1 ? new ContactPoint2D(worldPoints[1].ToN(), towardB) : default,
            rel);
    }

    private void DispatchContacts()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (e.Trigger)
            {
                var call = e.Kind == ContactEvent.Begin ? ContactCalls.Call.TriggerEnter : ContactCalls.Call.TriggerExit;
                ContactCalls.Trigger(e.A, e.B, call);
                ContactCalls.Trigger(e.B, e.A, call);
            }
            else
            {
                // Only components that override a collision hook get anything from the call.
                var forA = new Collision2D(e.B, e.A, e.Impact.Points(), e.Impact.Relative);
                if (ContactCalls.Heard(e.A))
                {
                    ContactCalls.Collision(e.A, forA, e.Kind == ContactEvent.Begin);
                }

                if (ContactCalls.Heard(e.B))
                {
                    ContactCalls.Collision(e.B, forA.Mirrored(), e.Kind == ContactEvent.Begin);
                }
            }
        }

        pending.Clear();
        stayScratch.Clear();
        foreach (var (pair, _) in touching)
        {
            if (pair.A.IsTrigger || pair.B.IsTrigger)
            {
                stayScratch.Add(pair);
            }
        }

        foreach (var pair in stayScratch)
        {
            ContactCalls.Trigger(pair.A, pair.B, ContactCalls.Call.TriggerStay);
            ContactCalls.Trigger(pair.B, pair.A, ContactCalls.Call.TriggerStay);
        }
    }

    private enum ContactEvent
    {
        Begin,
        End,
    }

    private readonly record struct PendingContact(
        ContactEvent Kind,
        Collider2D A,
        Collider2D B,
        bool Trigger,
        Impact Impact);

    /// <summary>Up to two contact points with the normal from A to B, and the speed of B relative to A.</summary>
    private readonly record struct Impact(int Count, ContactPoint2D First, ContactPoint2D Second, Vector2 Relative)
    {
        public ContactPoints Points() => new(Count, First, Second);
    }

    /// <summary>An unordered pair of colliders, stored lower id first.</summary>
    private readonly record struct ColliderPair(Collider2D A, Collider2D B)
    {
        public static ColliderPair Of(Collider2D x, Collider2D y) => x.PhysicsId <= y.PhysicsId ? new(x, y) : new(y, x);
    }
}
