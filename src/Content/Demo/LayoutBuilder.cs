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

    private static GameObject CreateBody(Scene scene, BodySpec spec)
    {
        var obj = scene.CreateObject(spec.Name);
        obj.Layer = spec.Layer;
        obj.Transform.LocalPosition = new Vector3(spec.Position, 0f);
        obj.Transform.LocalAngle = spec.Angle;
        if (spec.Type != RigidbodyType2D.Static)
        {
            obj.AddComponent<Rigidbody2D>(rb =>
            {
                rb.BodyType = spec.Type;
                rb.Mass = spec.Mass;
                rb.LinearDrag = spec.LinearDrag;
                rb.AngularDrag = spec.AngularDrag;
                rb.GravityScale = spec.GravityScale;
            });
        }

        foreach (var shape in spec.Shapes)
        {
            if (shape.Kind == ShapeKind2D.Box)
            {
                obj.AddComponent<BoxCollider2D>(b =>
                {
                    b.Size = shape.Size;
                    Configure(b, spec, shape);
                });
            }
            else
            {
                obj.AddComponent<CircleCollider2D>(c =>
                {
                    c.Radius = shape.Radius;
                    Configure(c, spec, shape);
                });
            }
        }

        return obj;
    }

    private static void Configure(Collider2D collider, BodySpec spec, ShapeSpec shape)
    {
        collider.Offset = shape.Offset;
        collider.IsTrigger = spec.IsTrigger;
        collider.UsedByEffector = spec.UsedByEffector;
        collider.Friction = spec.Friction;
        collider.Bounciness = spec.Bounciness;
        collider.Density = spec.Density;
    }
}
