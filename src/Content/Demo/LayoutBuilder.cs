/*
 * Builds the scene objects for a PhysicsLayout in two passes: first each body with its colliders,
 * then the hinges between them. Position in the returned array equals position in the layout's
 * body list; hinges refer to bodies by that index, and DemoScene finds its objects through IndexOf
 * in the same way, so no body may be skipped or reordered.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Demo;

/// <summary>Turns a <see cref="PhysicsLayout"/> into scene objects with rigid bodies, colliders and hinges, and sets the scene's gravity and collision matrix.</summary>
public static class LayoutBuilder
{
    /// <summary>Creates one root object per body, in order; the result is indexed like <see cref="PhysicsLayout.Bodies"/>.</summary>
    public static GameObject[] Build(Scene scene, PhysicsLayout layout)
    {
        scene.Gravity = layout.Gravity;
        scene.CollisionMatrix.CopyFrom(layout.Matrix);
        var objects = new GameObject[layout.Bodies.Count];
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i] = CreateBody(scene, layout.Bodies[i]);
        }

        // Hinges go on after every body exists, so that a hinge may point at a later body.
        foreach (var hinge in layout.Hinges)
        {
            // A null connected body pins the hinge to the world. The lookup relies on
            // PhysicsLayout.AddHinge refusing static bodies, which get no Rigidbody2D below.
            var connected = hinge.ConnectedBody is int c ? objects[c].GetComponent<Rigidbody2D>() : null;
            objects[hinge.Body].AddComponent<HingeJoint2D>(j =>
            {
                j.ConnectedBody = connected;
                j.Anchor = hinge.Anchor;
                j.UseLimits = hinge.UseLimits;
                j.Limits = hinge.Limits;
            });
        }

        return objects;
    }

    private static GameObject CreateBody(Scene scene, BodyDef def)
    {
        var obj = scene.CreateObject(def.Name);
        obj.Layer = def.Layer;
        obj.Transform.LocalPosition = new Vector3(def.Position, 0f);
        obj.Transform.LocalAngle = def.Angle;
        // A static body gets colliders only, so its mass, drags and gravity scale in the
        // definition have no effect.
        if (def.Type != RigidbodyType2D.Static)
        {
            obj.AddComponent<Rigidbody2D>(rb =>
            {
                rb.BodyType = def.Type;
                rb.Mass = def.Mass;
                rb.LinearDrag = def.LinearDrag;
                rb.AngularDrag = def.AngularDrag;
                rb.GravityScale = def.GravityScale;
            });
        }

        // One collider per shape, all on the same object. ShapeDef.Capsule(1, 0.2) thus becomes a
        // 0.4 by 0.6 box and two circles at y = 0.3 and -0.3.
        foreach (var shape in def.Shapes)
        {
            // Any kind other than Box is built as a circle, so a new ShapeKind2D value needs its
            // own branch here.
            if (shape.Kind == ShapeKind2D.Box)
            {
                obj.AddComponent<BoxCollider2D>(b =>
                {
                    b.Size = shape.Size;
                    Configure(b, def, shape);
                });
            }
            else
            {
                obj.AddComponent<CircleCollider2D>(c =>
                {
                    c.Radius = shape.Radius;
                    Configure(c, def, shape);
                });
            }
        }

        return obj;
    }

    /// <summary>
    /// Only the offset belongs to the single shape; the rest comes from the body, so all colliders
    /// of one body share material, density and trigger state.
    /// </summary>
    private static void Configure(Collider2D collider, BodyDef def, ShapeDef shape)
    {
        collider.Offset = shape.Offset;
        collider.IsTrigger = def.IsTrigger;
        collider.UsedByEffector = def.UsedByEffector;
        collider.Friction = def.Friction;
        collider.Bounciness = def.Bounciness;
        collider.Density = def.Density;
    }
}
