/*
 * Mirrors the registered components into an Aether world and brings the results back to their
 * transforms. Components register here and later changes only set flags; Sync does the pending
 * work in one go, bodies first, then shapes, then joints, since each stage needs the one before.
 * Step runs Sync, adds forces and move velocities, solves, restores what the moves replaced,
 * writes poses back and dispatches contacts last. The needSync flag guards all of this: a change
 * that does not set it stays unseen until something else does.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using Transform = WobbleDuel.Engine.Core.Transform;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// The runtime's physics world over Aether: keeps bodies, shapes and joints in step with their components,
/// runs the fixed step, and turns library contacts into the components' contact and trigger calls after it.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Runtime runtime;
    private readonly List<Rigidbody2D> bodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly List<Joint2D> joints = [];
    private readonly List<Component> effectors = [];
    /// <summary>
    /// Colliders whose fixtures the next Sync must rebuild; being a set, it rebuilds a collider
    /// once however often it was marked.
    /// </summary>
    private readonly HashSet<Collider2D> dirtyShapes = [];
    /// <summary>
    /// Bodies that PrepareMoves gave a temporary velocity in this step, for FinishMoves to restore.
    /// </summary>
    private readonly List<Rigidbody2D> movedScratch = [];
    /// <summary>
    /// The velocity, damping and gravity flag each moved body had before PrepareMoves replaced
    /// them.
    /// </summary>
    private readonly Dictionary<Rigidbody2D, (AVector2 V, float W, float LinearDamping, float AngularDamping, bool IgnoreGravity)> moveSaved = [];
    private CollisionMatrix matrix = new();
    private SolverIterations iterations;
    private bool needSync = true;
    /// <summary>
    /// Set when a body is created, so that Sync sorts the list again only then.
    /// </summary>
    private bool bodiesUnsorted;
    private Body? ground;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        World = new World(new AVector2(0f, -9.81f));
        World.ContactManager.BeginContact = OnBeginContact;
        World.ContactManager.EndContact = OnEndContact;
        // AutoClearForces makes Aether drop the applied forces after a step, so a lasting force
        // must be applied again for each one.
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

    internal World World { get; }

    /// <summary>The static body that joints without a connected body, and frozen axes, hold on to.</summary>
    internal Body Ground => ground ??= World.CreateBody(AVector2.Zero, 0f, BodyType.Static);

    /// <summary>
    /// The handler leaves the old matrix before the swap, so later edits to that matrix no longer
    /// refilter this world. Existing fixtures still carry the old rows, hence the refilter at the
    /// end.
    /// </summary>
    internal void ApplySceneSettings(Scene scene)
    {
        Gravity = scene.Gravity;
        matrix.Changed -= RefilterAll;
        matrix = scene.CollisionMatrix;
        matrix.Changed += RefilterAll;
        RefilterAll();
    }

    /// <summary>Creates what is pending and pushes moved transforms into the bodies; runs before every step and query.</summary>
    public void Sync()
    {
        if (!needSync)
        {
            return;
        }

        // Cleared before the work, not after, so a change flagged while the work runs stays
        // pending for the next call.
        needSync = false;
        foreach (var rb in bodies)
        {
            if (rb.Body is null)
            {
                // Depth is taken when the body is created and is the sort key used below.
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
                // Moves the frozen position and its holding joint to the new place. Without it,
                // EnforceConstraints would pull the frozen axes back to where they were before the
                // teleport.
                rb.CaptureFrozenPose();
                rb.Body.Awake = true;
            }
        }

        if (bodiesUnsorted)
        {
            bodiesUnsorted = false;
            // Parents come before children, so WriteBack sets a parent's pose first and the
            // child's own world pose afterwards. OrderBy is stable, so bodies of equal depth keep
            // their order.
            var sorted = bodies.OrderBy(b => b.Depth).ToList();
            bodies.Clear();
            bodies.AddRange(sorted);
        }

        if (dirtyShapes.Count > 0)
        {
            // Collects the bodies whose shapes changed, so that each gets its mass set once, after
            // the last of its shapes is in place.
            var touchedBodies = new HashSet<Rigidbody2D>();
            // Loops over a copy, because a collider marked dirty during a rebuild would change the
            // set and break the enumeration.
            foreach (var c in dirtyShapes.ToArray())
            {
                RebuildShapes(c, touchedBodies);
            }

            dirtyShapes.Clear();
            foreach (var rb in touchedBodies)
            {
                rb.ApplyMass();
            }
        }

        foreach (var c in colliders)
        {
            if (c.OwnStaticBody is not null && c.ShapeDirty)
            {
                // A static collider that was moved: only its pose changes.
                c.ShapeDirty = false;
                var p = c.Transform.Position.Xy().ToA();
                c.OwnStaticBody.SetTransform(ref p, c.Transform.Angle * GameMath.Deg2Rad);
            }
        }

        foreach (var j in joints)
        {
            // A joint whose bodies were not ready stays null here and is tried again on the next
            // pass that needSync lets through.
            if (j.Joint is null && j.IsActiveAndEnabled)
            {
                CreateJoint(j);
            }
        }
    }

    /// <summary>One fixed step: forces of effectors and moves, the solver, the transforms, then the contact calls.</summary>
    internal void Step(float dt)
    {
        // PrepareMoves divides by dt, so zero or a negative step is refused before anything
        // changes.
        if (dt <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(dt), dt, "a physics step must be positive");
        }

        Sync();
        ApplyEffectors(dt);
        PrepareMoves(dt);
        World.Step(dt, ref iterations);
        ResolveSuspended();
        // Must come before WriteBack: it restores the saved velocities, and EnforceConstraints in
        // WriteBack then zeroes them on frozen axes. Contacts go last, so their handlers see the
        // finished poses.
        FinishMoves();
        WriteBack();
        DispatchContacts();
    }

    /// <summary>
    /// Only lists the body; the Aether body is made by the next Sync, once needSync is set.
    /// </summary>
    internal void Register(Rigidbody2D rb)
    {
        bodies.Add(rb);
        rb.GameObject.Moved += OnBodyMoved;
        needSync = true;

        // Colliders that already stand below it without a nearer body move onto it.
        foreach (var c in colliders)
        {
            // A collider already held by a body further down the hierarchy stays with that one;
            // the others are rebuilt and find their body again.
            if (c.Fixtures.Count > 0 && c.Transform.IsChildOf(rb.Transform)
                && (c.AttachedRigidbody is null || !c.AttachedRigidbody.Transform.IsChildOf(rb.Transform)))
            {
                MarkShapeDirty(c);
            }
        }
    }

    /// <summary>
    /// No fixtures are made here. They follow once SetEnabled or another caller marks the shape
    /// dirty.
    /// </summary>
    internal void Register(Collider2D c)
    {
        colliders.Add(c);
        c.PhysicsId = NextColliderId();
        c.GameObject.Moved += OnColliderMoved;
        c.GameObject.ScaleChanged += OnColliderScaled;
        c.GameObject.LayerChanged += OnLayerChanged;
    }

    internal void Register(Joint2D j)
    {
        joints.Add(j);
        needSync = true;
    }

    internal void Register(Component effector)
    {
        effectors.Add(effector);
    }

    internal void Unregister(Rigidbody2D rb)
    {
        bodies.Remove(rb);
        rb.GameObject.Moved -= OnBodyMoved;
        if (rb.Body is not null)
        {
            // The fixtures vanish with the body, so only the references are dropped. Marking the
            // colliders dirty lets the next Sync attach them to another body or give them a static
            // one.
            foreach (var c in colliders.Where(c => c.AttachedRigidbody == rb))
            {
                c.Fixtures.Clear();
                c.AttachedRigidbody = null;
                MarkShapeDirty(c);
            }

            // Aether removes a body's joints along with it. Clearing the reference lets Sync build
            // the joint again if both ends exist later.
            foreach (var j in joints.Where(j => j.Joint is not null && (j.OwnBody == rb || j.ConnectedBody == rb)))
            {
                j.Joint = null;
            }

            World.Remove(rb.Body);
            rb.Body = null;
        }
    }

    internal void Unregister(Collider2D c)
    {
        RemoveFixtures(c);
        colliders.Remove(c);
        dirtyShapes.Remove(c);
        c.GameObject.Moved -= OnColliderMoved;
        c.GameObject.ScaleChanged -= OnColliderScaled;
        c.GameObject.LayerChanged -= OnLayerChanged;
    }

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

    internal void SetEnabled(Collider2D c, bool on)
    {
        if (on)
        {
            MarkShapeDirty(c);
        }
        else
        {
            // Fixtures go at once, not at the next Sync, and a pending rebuild is cancelled so it
            // cannot bring them back.
            RemoveFixtures(c);
            dirtyShapes.Remove(c);
        }
    }

    internal void SetEnabled(Joint2D j, bool on)
    {
        needSync = true;
        if (!on)
        {
            RemoveJoint(j);
        }
    }

    internal void MarkShapeDirty(Collider2D c)
    {
        // Inactive colliders are ignored; SetEnabled marks them again when they come on.
        if (!c.IsActiveAndEnabled || !c.Awoken)
        {
            return;
        }

        c.ShapeDirty = true;
        dirtyShapes.Add(c);
        needSync = true;
    }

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

    private void OnColliderMoved(GameObject obj)
    {
        foreach (var c in obj.Components)
        {
            if (c is not Collider2D col || !col.IsActiveAndEnabled)
            {
                continue;
            }

            // Three cases. A collider with its own static body needs just a new pose. One on a
            // child of the body's object has shifted relative to the body, so its shapes are
            // rebuilt. One on the body's own object moves along with it and needs nothing.
            if (col.OwnStaticBody is not null)
            {
                col.ShapeDirty = true;
                needSync = true;
            }
            else if (col.AttachedRigidbody is not null && col.AttachedRigidbody.GameObject != obj)
            {
                MarkShapeDirty(col);
            }
        }
    }

    private void OnColliderScaled(GameObject obj)
    {
        foreach (var c in obj.Components)
        {
            if (c is Collider2D col)
            {
                // Static bodies carry their shape in their own frame too, so a new scale means new shapes.
                MarkShapeDirty(col);
            }
        }
    }

    private void OnLayerChanged(GameObject obj)
    {
        foreach (var c in obj.Components)
        {
            if (c is Collider2D col)
            {
                Refilter(col);
            }
        }
    }

    private void RefilterAll()
    {
        foreach (var c in colliders)
        {
            Refilter(c);
        }
    }

    /// <summary>
    /// Writes the layer's single bit and its matrix row to the fixtures that exist now; with no
    /// fixtures it does nothing, so RebuildShapes calls it last.
    /// </summary>
    private void Refilter(Collider2D c)
    {
        var layer = c.GameObject.Layer;
        var category = LayerCategory(layer);
        var collidesWith = unchecked((Category)(int)matrix.Row(layer));
        foreach (var f in c.Fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = collidesWith;
        }
    }

    /// <summary>
    /// Layer 31 gives 0x80000000, too large for a positive int; unchecked keeps that bit as
    /// int.MinValue instead of throwing in a checked context.
    /// </summary>
    private static Category LayerCategory(int layer) => unchecked((Category)(int)(1u << layer));

    private void RebuildShapes(Collider2D c, HashSet<Rigidbody2D> touchedBodies)
    {
        // Removing fixtures can raise OnEndContact at once. The collider stands in this set only
        // for that time, and the finally block takes it out even if the removal throws.
        rebuilding.Add(c);
        try
        {
            RemoveFixtures(c);
        }
        finally
        {
            rebuilding.Remove(c);
        }

        if (!c.IsActiveAndEnabled)
        {
            return;
        }

        c.ShapeDirty = false;
        // Sync creates bodies before shapes, so a body above the collider normally exists by now.
        // With none, the collider gets a static body of its own.
        var rb = c.GameObject.GetComponentInParent<Rigidbody2D>();
        Body body;
        if (rb is { Body: not null, IsDestroyed: false })
        {
            body = rb.Body;
            c.AttachedRigidbody = rb;
            touchedBodies.Add(rb);
        }
        else
        {
            c.AttachedRigidbody = null;
            var p = c.Transform.Position.Xy();
            body = World.CreateBody(p.ToA(), c.Transform.Angle * GameMath.Deg2Rad, BodyType.Static);
            body.Tag = c;
            c.OwnStaticBody = body;
        }

        var bodyPos = body.Position.ToN();
        var bodyAngle = body.Rotation * GameMath.Rad2Deg;
        var scale = c.Transform.LossyScale;
        // A circle cannot be stretched into an ellipse, so radii take the larger axis: a scale of
        // (-2, 1) gives 2, with the sign of a mirrored axis dropped.
        var radiusScale = Math.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var owner = c.Transform;
        // Shape points are placed relative to the body's actual pose, so a collider on a child
        // object keeps its offset from the body.
        foreach (var shape in c.BuildShapes(local => Collider2D.LocalToBody(owner, bodyPos, bodyAngle, local), radiusScale))
        {
            var fixture = new Fixture(shape)
            {
                IsSensor = c.IsTrigger,
                Friction = c.Friction,
                Restitution = c.Bounciness,
                Tag = c,
            };
            body.Add(fixture);
            c.Fixtures.Add(fixture);
        }

        Refilter(c);
    }

    private void RemoveFixtures(Collider2D c)
    {
        // Noted before the list is cleared, as the mass needs setting again only if a fixture
        // really went.
        var removed = c.Fixtures.Count > 0;
        foreach (var f in c.Fixtures)
        {
            f.Body?.Remove(f);
        }

        c.Fixtures.Clear();

        // Removing a fixture recomputes the body's mass from densities; a set mass must hold.
        if (removed)
        {
            c.AttachedRigidbody?.ApplyMass();
        }

        if (c.OwnStaticBody is not null)
        {
            World.Remove(c.OwnStaticBody);
            c.OwnStaticBody = null;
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

    private void PrepareMoves(float dt)
    {
        movedScratch.Clear();
        var g = World.Gravity;
        foreach (var rb in bodies)
        {
            var body = rb.Body;
            if (body is null || !body.Enabled)
            {
                // A disabled body loses its targets, so an old move does not fire when it is
                // enabled again.
                rb.HasMoveTarget = false;
                rb.HasRotationTarget = false;
                continue;
            }

            // Bodies with a scale other than 1 ignore Aether's gravity, so their share is added as
            // a force: mass 3 at scale 2 gets 6 times g. Scale 0 needs none, and a body with a
            // move target goes without gravity for this step.
            if (rb.GravityScale != 1f && rb.GravityScale != 0f && rb.BodyType == RigidbodyType2D.Dynamic && !rb.HasMoveTarget)
            {
                body.ApplyForce(g * (body.Mass * rb.GravityScale), body.WorldCenter);
            }

            if (!rb.HasMoveTarget && !rb.HasRotationTarget)
            {
                continue;
            }

            moveSaved[rb] = (body.LinearVelocity, body.AngularVelocity, body.LinearDamping, body.AngularDamping, body.IgnoreGravity);
            movedScratch.Add(rb);
            if (rb.HasMoveTarget)
            {
                // The velocity that covers the gap in one step: 1 unit at dt 0.02 gives 50 units
                // per second. Damping and gravity are off, as either would make it miss the
                // target.
                body.LinearVelocity = ((rb.MoveTarget - body.Position.ToN()) / dt).ToA();
                body.LinearDamping = 0f;
                body.IgnoreGravity = true;
            }

            if (rb.HasRotationTarget)
            {
                var delta = GameMath.DeltaAngle(body.Rotation * GameMath.Rad2Deg, rb.RotationTarget);
                body.AngularVelocity = delta * GameMath.Deg2Rad / dt;
                body.AngularDamping = 0f;
            }

            body.Awake = true;
        }
    }

    private void FinishMoves()
    {
        foreach (var rb in movedScratch)
        {
            var body = rb.Body;
            if (body is null)
            {
                continue;
            }

            var saved = moveSaved[rb];
            // The flags tell which half was replaced, so they are cleared only after this. The
            // body does not coast on with the move's velocity.
            if (rb.HasMoveTarget)
            {
                body.LinearVelocity = saved.V;
                body.LinearDamping = saved.LinearDamping;
                body.IgnoreGravity = saved.IgnoreGravity;
            }

            if (rb.HasRotationTarget)
            {
                body.AngularVelocity = saved.W;
                body.AngularDamping = saved.AngularDamping;
            }

            rb.HasMoveTarget = false;
            rb.HasRotationTarget = false;
        }

        movedScratch.Clear();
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
}
