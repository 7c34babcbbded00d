using nkast.Aether.Physics2D.Dynamics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// The world's colliders and their library fixtures: builds a collider's shapes on the body it joins (or on a static
/// body of its own), rebuilds them when the object is moved under its body, rescaled or re-enabled, and keeps their
/// collision filter in step with the object's layer and the collision matrix.
/// </summary>
internal sealed class PhysicsShapes
{
    private readonly PhysicsWorld world;
    private readonly List<Collider2D> colliders = [];
    private readonly HashSet<Collider2D> dirty = [];

    // Colliders whose fixtures are being replaced: a contact that ends meanwhile is not a real end.
    private readonly HashSet<Collider2D> rebuilding = [];

    // Static triggers of their own body that were rescaled and ask to be refitted (the buttons of a layer riding a
    // zooming camera are rescaled every frame): their shapes are refitted in place where they can be.
    private readonly HashSet<Collider2D> rescaled = [];
    private readonly List<Collider2D> dirtyScratch = [];
    private readonly HashSet<Rigidbody2D> touchedBodies = [];
    private readonly nkast.Aether.Physics2D.Common.Vertices refitScratch = new(4);
    private int nextColliderId;

    public PhysicsShapes(PhysicsWorld world)
    {
        this.world = world;
    }

    /// <summary>True iff the collider's fixtures are being replaced right now.</summary>
    public bool IsRebuilding(Collider2D c) => rebuilding.Contains(c);

    public void Add(Collider2D c)
    {
        colliders.Add(c);
        c.PhysicsId = ++nextColliderId;
        c.GameObject.Moved += OnColliderMoved;
        c.GameObject.ScaleChanged += OnColliderScaled;
        c.GameObject.LayerChanged += OnLayerChanged;
    }

    public void Remove(Collider2D c)
    {
        RemoveFixtures(c);
        colliders.Remove(c);
        dirty.Remove(c);
        rescaled.Remove(c);
        c.GameObject.Moved -= OnColliderMoved;
        c.GameObject.ScaleChanged -= OnColliderScaled;
        c.GameObject.LayerChanged -= OnLayerChanged;
    }

    public void SetEnabled(Collider2D c, bool on)
    {
        if (on)
        {
            MarkDirty(c);
        }
        else
        {
            RemoveFixtures(c);
            dirty.Remove(c);
            rescaled.Remove(c);
        }
    }

    public void MarkDirty(Collider2D c)
    {
        if (!c.IsActiveAndEnabled || !c.Awoken)
        {
            return;
        }

        c.ShapeDirty = true;
        dirty.Add(c);
        world.RequestSync();
    }

    /// <summary>
    /// A collider's size or points changed (its <see cref="Collider2D.Refresh"/>): a static trigger that asks to be
    /// refitted is refitted in place at the next sync, like a rescaled one; any other is rebuilt.
    /// </summary>
    public void Reshape(Collider2D c)
    {
        if (c is { RefitOnRescale: true, IsTrigger: true, OwnStaticBody: not null, IsActiveAndEnabled: true, Awoken: true })
        {
            rescaled.Add(c);
            world.RequestSync();
            return;
        }

        MarkDirty(c);
    }

    /// <summary>A new body: colliders that already stand below it without a nearer body move onto it.</summary>
    public void AdoptUnder(Rigidbody2D rb)
    {
        foreach (var c in colliders)
        {
            if (c.Fixtures.Count > 0 && c.Transform.IsChildOf(rb.Transform)
                && (c.AttachedRigidbody is null || !c.AttachedRigidbody.Transform.IsChildOf(rb.Transform)))
            {
                MarkDirty(c);
            }
        }
    }

    /// <summary>A body going away: its colliders lose their fixtures and look for another body or go static.</summary>
    public void Release(Rigidbody2D rb)
    {
        foreach (var c in colliders.Where(c => c.AttachedRigidbody == rb))
        {
            c.Fixtures.Clear();
            c.AttachedRigidbody = null;
            MarkDirty(c);
        }
    }

    /// <summary>Rebuilds the dirty shapes, then moves the static colliders that were moved; part of the world's sync.</summary>
    public void Sync()
    {
        if (rescaled.Count > 0)
        {
            foreach (var c in rescaled)
            {
                if (!dirty.Contains(c) && !Refit(c))
                {
                    dirty.Add(c);
                }
            }

            rescaled.Clear();
        }

        if (dirty.Count > 0)
        {
            // A rebuild can mark others dirty (a body's colliders moving onto another): work on a copy.
            dirtyScratch.Clear();
            dirtyScratch.AddRange(dirty);
            for (var i = 0; i < dirtyScratch.Count; i++)
            {
                Rebuild(dirtyScratch[i], touchedBodies);
            }

            dirty.Clear();
            dirtyScratch.Clear();
            foreach (var rb in touchedBodies)
            {
                rb.ApplyMass();
            }

            touchedBodies.Clear();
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
    }

    public void RefilterAll()
    {
        foreach (var c in colliders)
        {
            Refilter(c);
        }
    }

    private void OnColliderMoved(GameObject obj)
    {
        foreach (var c in obj.ComponentList)
        {
            if (c is not Collider2D col || !col.IsActiveAndEnabled)
            {
                continue;
            }

            if (col.OwnStaticBody is not null)
            {
                col.ShapeDirty = true;
                world.RequestSync();
            }
            else if (col.AttachedRigidbody is not null && col.AttachedRigidbody.GameObject != obj)
            {
                MarkDirty(col);
            }
        }
    }

    private void OnColliderScaled(GameObject obj)
    {
        foreach (var c in obj.ComponentList)
        {
            if (c is not Collider2D col)
            {
                continue;
            }

            // Static bodies carry their shape in their own frame too, so a new scale means new shapes. A collider that
            // asks for it is refitted in place and keeps its contacts: nothing changes for a trigger, which pushes
            // nothing, and a solid that grows step by step keeps the solver's memory of what it pushes, where the
            // fresh contacts of a rebuild would start without it.
            if (col is { RefitOnRescale: true, OwnStaticBody: not null, IsActiveAndEnabled: true, Awoken: true })
            {
                rescaled.Add(col);
                world.RequestSync();
            }
            else
            {
                MarkDirty(col);
            }
        }
    }

    private void OnLayerChanged(GameObject obj)
    {
        foreach (var c in obj.ComponentList)
        {
            if (c is Collider2D col)
            {
                Refilter(col);
            }
        }
    }

    private void Refilter(Collider2D c)
    {
        var layer = c.GameObject.Layer;
        var category = LayerCategory(layer);
        var collidesWith = unchecked((Category)(int)world.CollisionMatrix.Row(layer));
        foreach (var f in c.Fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = collidesWith;
        }
    }

    /// <summary>Refits a rescaled static collider's shapes at the pose a rebuild would give its new body; the pose is set after.</summary>
    private bool Refit(Collider2D c)
    {
        if (c.OwnStaticBody is null || !c.IsActiveAndEnabled)
        {
            return false;
        }

        var position = c.Transform.Position.Xy();
        var angle = c.Transform.Angle * GameMath.Deg2Rad;
        var scale = c.Transform.LossyScale;
        var radiusScale = Math.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (!c.Refit(position, angle * GameMath.Rad2Deg, radiusScale, refitScratch))
        {
            return false;
        }

        // A rebuild woke whatever rested on the old shapes (see the world's end of contact): so does a refit.
        for (var edge = c.OwnStaticBody.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && edge.Other is { BodyType: not BodyType.Static } other)
            {
                other.Awake = true;
            }
        }

        // The pose below moves the body there and fits the broad phase to the new shapes.
        c.ShapeDirty = true;
        return true;
    }

    private static Category LayerCategory(int layer) => unchecked((Category)(int)(1u << layer));

    private void Rebuild(Collider2D c, HashSet<Rigidbody2D> touchedBodies)
    {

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
        var rb = c.GameObject.GetComponentInParent<Rigidbody2D>();
        var scale = c.Transform.LossyScale;
        var radiusScale = Math.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (!c.HasArea(radiusScale))
        {
            // Nothing to build (a ring shrunk to nothing): no fixture, and no static body of its own either.
            c.AttachedRigidbody = rb is { Body: not null, IsDestroyed: false } ? rb : null;
            return;
        }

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
            body = world.World.CreateBody(p.ToA(), c.Transform.Angle * GameMath.Deg2Rad, BodyType.Static);
            body.Tag = c;
            c.OwnStaticBody = body;
        }

        var bodyPos = body.Position.ToN();
        var bodyAngle = body.Rotation * GameMath.Rad2Deg;
        var owner = c.Transform;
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
            world.World.Remove(c.OwnStaticBody);
            c.OwnStaticBody = null;
        }
    }
}
