/*
 * Turns the physics library's contact callbacks into enter, stay and exit calls on components, and
 * pushes bodies that overlap effectors. OnBeginContact and OnEndContact count contacts per
 * collider pair in touching and queue the first begin and last end in pending, which
 * DispatchContacts delivers and clears. Ends caused by a shape rebuild wait in suspended until the
 * pair touches again or ResolveSuspended queues them, so that method belongs after the step and
 * before the dispatch. The same callbacks keep effectorOverlaps, from which ApplyEffectors picks
 * its bodies.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using Vector2 = System.Numerics.Vector2;

namespace WobbleDuel.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Number of live contacts per pair. An entry exists only while that number is at least 1, so a
    /// missing key means the pair is apart.
    /// </summary>
    private readonly Dictionary<ColliderPair, int> touching = [];
    /// <summary>
    /// Begins and ends in callback order. Queuing them keeps component code from running inside the
    /// library's callback.
    /// </summary>
    private readonly List<PendingContact> pending = [];

    // Pairs whose contact went away only because a shape was rebuilt (a scale change): they end for real only
    // if they do not touch again in the next step, so a growing shield is not hit anew every step.
    private readonly Dictionary<ColliderPair, bool> suspended = [];
    /// <summary>
    /// While either collider of a pair is listed here, the pair's last end goes to suspended
    /// instead of pending.
    /// </summary>
    private readonly HashSet<Collider2D> rebuilding = [];
    private readonly List<ColliderPair> stayScratch = [];
    /// <summary>
    /// For each effector, the colliders inside its area with their number of overlapping contacts;
    /// a collider is dropped when its number reaches 0.
    /// </summary>
    private readonly Dictionary<Component, Dictionary<Collider2D, int>> effectorOverlaps = [];
    /// <summary>
    /// A set, so a body with several colliders in the area is pushed once per effector, not once
    /// per collider.
    /// </summary>
    private readonly HashSet<Rigidbody2D> effectorScratch = [];
    private int nextColliderId;

    /// <summary>Number of collider pairs touching now (triggers included).</summary>
    public int TouchingPairCount => touching.Count;

    private enum ContactEvent
    {
        Begin,
        End,
    }

    /// <summary>
    /// Increments first, so the first id is 1 and differs from the default 0 of a collider's
    /// PhysicsId.
    /// </summary>
    internal int NextColliderId() => ++nextColliderId;

    private bool OnBeginContact(Contact contact)
    {
        // Fixtures that carry no collider are not tracked; returning true leaves their contact
        // enabled.
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
        {
            return true;
        }

        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        if (trigger)
        {
            // Either side may carry the effector, so both orders are tried; TrackEffector ignores
            // the side that has none.
            TrackEffector(a, b, +1);
            TrackEffector(b, a, +1);
        }

        var key = ColliderPair.Of(a, b);
        touching.TryGetValue(key, out var count);
        // Two colliders can share several contacts, for example along a chain shape. Counts 1 and
        // 2 then follow, and only the step from 0 to 1 is reported.
        touching[key] = count + 1;
        // The pair was parted only by a rebuild and touches again, so the held end is dropped and
        // no second enter is sent.
        if (count == 0 && suspended.Remove(key))
        {
            return true;
        }

        if (count == 0)
        {
            // The pair is ordered by id, not by fixture, so ReadImpact must be told whether
            // fixture A is the pair's A.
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
            TrackEffector(a, b, -1);
            TrackEffector(b, a, -1);
        }

        var key = ColliderPair.Of(a, b);
        if (!touching.TryGetValue(key, out var count))
        {
            return;
        }

        // Other contacts still hold the pair together: going from 2 to 1 is no exit.
        if (count > 1)
        {
            touching[key] = count - 1;
            return;
        }

        touching.Remove(key);
        if (rebuilding.Contains(a) || rebuilding.Contains(b))
        {
            suspended[key] = trigger;

            // A resting body would sleep through the next step and never touch the new shape.
            WakeIfMoving(contact.FixtureA.Body);
            WakeIfMoving(contact.FixtureB.Body);
            return;
        }

        pending.Add(new PendingContact(ContactEvent.End, key.A, key.B, trigger, default));
    }

    private static void WakeIfMoving(nkast.Aether.Physics2D.Dynamics.Body? body)
    {
        // Static bodies do not move, so only the others are woken.
        if (body is not null && body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static)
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
            // The flag stored at suspension chooses between trigger exit and collision exit; the
            // default impact gives an empty contact list.
            pending.Add(new PendingContact(ContactEvent.End, key.A, key.B, trigger, default));
        }

        suspended.Clear();
    }

    /// <summary>World points of the contact and the speed of B relative to A at the first point, read before the solver.</summary>
    private static Impact ReadImpact(Contact contact, bool fixtureAIsPairA)
    {
        contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> worldPoints);
        var n = contact.Manifold.PointCount;
        // With no manifold point, both velocities are read at body A's centre of mass.
        var at = n > 0 ? worldPoints[0] : contact.FixtureA.Body.WorldCenter;
        var va = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(at).ToN();
        var vb = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(at).ToN();
        var rel = vb - va;
        var towardB = normal.ToN();
        // Normal and velocity follow the fixtures' order and flip together when the pair is stored
        // the other way. If fixture A moves at (3, 0) towards a resting B, rel is (-3, 0), or (3,
        // 0) once swapped.
        if (!fixtureAIsPairA)
        {
            rel = -rel;
            towardB = -towardB;
        }

        // A manifold has at most two points; they are kept inline so that a contact nobody listens to costs no garbage.
        return new Impact(
            n,
            n > 0 ? new ContactPoint2D(worldPoints[0].ToN(), towardB) : default,
            n > 1 ? new ContactPoint2D(worldPoints[1].ToN(), towardB) : default,
            rel);
    }

    private void DispatchContacts()
    {
        // Indexing against the live Count also handles events that a hook adds during this loop; a
        // foreach would throw then.
        for (var i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (e.Trigger)
            {
                SendTrigger(e.A, e.B, e.Kind == ContactEvent.Begin ? ContactCall.TriggerEnter : ContactCall.TriggerExit);
                SendTrigger(e.B, e.A, e.Kind == ContactEvent.Begin ? ContactCall.TriggerEnter : ContactCall.TriggerExit);
            }
            else
            {
                // Only components that override a collision hook get anything from the call: build it for them alone.
                Collision2D? forA = null;
                if (HearsCollisions(e.A))
                {
                    forA = new Collision2D(e.B, e.A, e.Impact.Points(), e.Impact.Relative);
                    SendCollision(e.A, forA, e.Kind);
                }

                if (HearsCollisions(e.B))
                {
                    // Built from A's point of view even when only B listens, because B's version
                    // is made by mirroring it.
                    forA ??= new Collision2D(e.B, e.A, e.Impact.Points(), e.Impact.Relative);
                    SendCollision(e.B, forA.Mirrored(), e.Kind);
                }
            }
        }

        pending.Clear();
        stayScratch.Clear();
        // Trigger pairs are copied first because a stay hook may change touching while it is being
        // enumerated. A pair that began in this dispatch gets its enter and then a stay; suspended
        // pairs get none.
        foreach (var (pair, _) in touching)
        {
            if (pair.A.IsTrigger || pair.B.IsTrigger)
            {
                stayScratch.Add(pair);
            }
        }

        foreach (var pair in stayScratch)
        {
            SendTrigger(pair.A, pair.B, ContactCall.TriggerStay);
            SendTrigger(pair.B, pair.A, ContactCall.TriggerStay);
        }
    }

    private enum ContactCall
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        CollisionEnter,
        CollisionExit,
    }

    private static void SendTrigger(Collider2D receiver, Collider2D other, ContactCall call) => Send(receiver, call, other, null);

    private static void SendCollision(Collider2D receiver, Collision2D collision, ContactEvent kind) =>
        Send(receiver, kind == ContactEvent.Begin ? ContactCall.CollisionEnter : ContactCall.CollisionExit, null, collision);

    /// <summary>Contact calls go to the collider's object and to its body's object, like messages; disabled components get them too.</summary>
    private static void Send(Collider2D receiver, ContactCall call, Collider2D? other, Collision2D? collision)
    {
        SendTo(receiver.GameObject, call, other, collision);
        var rbObject = receiver.AttachedRigidbody?.GameObject;
        // When the collider sits on the body's own object, the second delivery is skipped so that
        // components hear the contact once.
        if (rbObject is not null && rbObject != receiver.GameObject)
        {
            SendTo(rbObject, call, other, collision);
        }
    }

    private static void SendTo(GameObject obj, ContactCall call, Collider2D? other, Collision2D? collision)
    {
        // Tested at each delivery, since an earlier hook may have destroyed or deactivated the
        // object.
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }

        var list = obj.Components;
        var count = list.Count;
        // The count taken at the start keeps components added by a hook from getting this call;
        // the second test guards against a list that shrinks.
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if (!c.Awoken || c.IsDestroyed)
            {
                continue;
            }

            // SendTrigger supplies other and SendCollision supplies collision, so the argument
            // each case uses is not null.
            switch (call)
            {
                case ContactCall.TriggerEnter:
                    c.CallOnTriggerEnter2D(other!);
                    break;
                case ContactCall.TriggerStay:
                    c.CallOnTriggerStay2D(other!);
                    break;
                case ContactCall.TriggerExit:
                    c.CallOnTriggerExit2D(other!);
                    break;
                case ContactCall.CollisionEnter:
                    c.CallOnCollisionEnter2D(collision!);
                    break;
                default:
                    c.CallOnCollisionExit2D(collision!);
                    break;
            }
        }
    }

    /// <summary>True iff a component of the collider's object or of its body's object overrides a collision hook.</summary>
    private static bool HearsCollisions(Collider2D receiver)
    {
        // Must look at the same two objects that Send delivers to, or a listener would be missed.
        var rbObject = receiver.AttachedRigidbody?.GameObject;
        return HasCollisionHook(receiver.GameObject) || (rbObject is not null && rbObject != receiver.GameObject && HasCollisionHook(rbObject));
    }

    private static bool HasCollisionHook(GameObject obj)
    {
        var list = obj.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (ComponentHooks.Has(list[i], ComponentHook.Collision))
            {
                return true;
            }
        }

        return false;
    }

    private void TrackEffector(Collider2D effectorSide, Collider2D other, int delta)
    {
        if (!effectorSide.UsedByEffector || !effectorSide.IsTrigger)
        {
            return;
        }

        foreach (var c in effectorSide.GameObject.Components)
        {
            if (c is not (PointEffector2D or AreaEffector2D))
            {
                continue;
            }

            if (!effectorOverlaps.TryGetValue(c, out var inside))
            {
                inside = [];
                effectorOverlaps[c] = inside;
            }

            inside.TryGetValue(other, out var n);
            n += delta;
            // A collider with two contacts counts 1, 2, 1, 0 and leaves the area only at 0. An end
            // without a counted begin gives -1 and is removed too.
            if (n <= 0)
            {
                inside.Remove(other);
            }
            else
            {
                inside[other] = n;
            }
        }
    }

    private void ApplyEffectors(float dt)
    {
        foreach (var effector in effectors)
        {
            if (!effector.IsActiveAndEnabled || !effectorOverlaps.TryGetValue(effector, out var inside) || inside.Count == 0)
            {
                continue;
            }

            effectorScratch.Clear();
            // Whatever is not a PointEffector2D is cast to AreaEffector2D, so effectors may hold
            // only these two types.
            var mask = effector is PointEffector2D pe ? pe.ColliderMask : ((AreaEffector2D)effector).ColliderMask;
            foreach (var (col, _) in inside)
            {
                // Only enabled dynamic bodies are pushed. The mask tests the layer of the
                // collider, not of the body's object: layer 3 needs bit 8.
                if (col.AttachedRigidbody is { Body: { Enabled: true } } rb && rb.BodyType == RigidbodyType2D.Dynamic
                    && (mask & (1u << col.GameObject.Layer)) != 0)
                {
                    effectorScratch.Add(rb);
                }
            }

            foreach (var rb in effectorScratch)
            {
                ApplyEffector(effector, rb, dt);
            }
        }
    }

    private void ApplyEffector(Component effector, Rigidbody2D rb, float dt)
    {
        var body = rb.Body!;
        float drag;
        float angularDrag;
        Vector2 force;
        if (effector is PointEffector2D p)
        {
            // Points from the effector to the body, so a positive magnitude pushes away and a
            // negative one pulls in.
            var offset = body.WorldCenter.ToN() - p.Transform.Position.Xy();
            var magnitude = p.ForceMagnitude + Variation(p.ForceVariation);
            var distance = offset.Length() * p.DistanceScale;
            // The floors avoid division by zero near the centre. With magnitude 10 at scaled
            // distance 2, the modes give 5 for linear, 2.5 for squared and 10 for constant.
            magnitude = p.ForceMode switch
            {
                EffectorForceMode2D.InverseLinear => magnitude / Math.Max(distance, 0.01f),
                EffectorForceMode2D.InverseSquared => magnitude / Math.Max(distance * distance, 0.0001f),
                _ => magnitude,
            };
            // A body exactly at the effector's position has no direction, so Normalized returns
            // zero and no force acts.
            force = GameMath.Normalized(offset) * magnitude;
            drag = p.Drag;
            angularDrag = p.AngularDrag;
        }
        else
        {
            var a = (AreaEffector2D)effector;
            var angle = a.UseGlobalAngle ? a.ForceAngle : a.ForceAngle + a.Transform.Angle;
            // Angle 0 pushes along +X and 90 along +Y.
            force = GameMath.Rotate(Vector2.UnitX, angle) * (a.ForceMagnitude + Variation(a.ForceVariation));
            drag = a.Drag;
            angularDrag = a.AngularDrag;
        }

        // Applied at the centre of mass, so the push adds no spin.
        body.ApplyForce(force.ToA(), body.WorldCenter);
        if (drag > 0f)
        {
            // This form slows but cannot reverse the motion, however large the drag: dt 0.02 and
            // drag 5 keep 1 / 1.1, about 91 % of the speed.
            body.LinearVelocity *= 1f / (1f + (dt * drag));
        }

        if (angularDrag > 0f)
        {
            body.AngularVelocity *= 1f / (1f + (dt * angularDrag));
        }

        body.Awake = true;
    }

    /// <summary>
    /// Without spread no number is drawn, so such effectors leave the game's seeded random sequence
    /// untouched.
    /// </summary>
    private float Variation(float spread) => spread == 0f ? 0f : runtime.Random.Range(-spread, spread);

    private readonly record struct PendingContact(
        ContactEvent Kind,
        Collider2D A,
        Collider2D B,
        bool Trigger,
        Impact Impact);

    /// <summary>Up to two contact points with the normal from A to B, and the speed of B relative to A.</summary>
    private readonly record struct Impact(int Count, ContactPoint2D First, ContactPoint2D Second, Vector2 Relative)
    {
        /// <summary>
        /// A default Impact has Count 0 and gives an empty array, as end events need.
        /// </summary>
        public ContactPoint2D[] Points() => Count switch
        {
            0 => [],
            1 => [First],
            _ => [First, Second],
        };
    }

    /// <summary>An unordered pair of colliders, stored lower id first.</summary>
    private readonly record struct ColliderPair(Collider2D A, Collider2D B)
    {
        /// <summary>
        /// Both argument orders give the same key: ids 7 and 3 are stored as 3, 7. This relies on
        /// distinct ids that stay fixed while the pair is in a dictionary.
        /// </summary>
        public static ColliderPair Of(Collider2D x, Collider2D y) => x.PhysicsId <= y.PhysicsId ? new(x, y) : new(y, x);
    }
}
