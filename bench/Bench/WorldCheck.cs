/*
 * Walks a world and its copy side by side, in list order, and throws at the first value that is
 * not equal. The counts are compared first, then bodies with their fixtures, then joints. The
 * Traits overloads turn an object into named values in a fixed order, SameTraits pairs two such
 * sequences, and Same compares one pair and words the message. No state is kept, so returning
 * without an exception is the only sign of a match.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace WobbleDuel.Bench;

/// <summary>Compares a world with its copy, value for value, and refuses a copy that differs in anything the solver reads.</summary>
internal static class WorldCheck
{
    /// <exception cref="InvalidOperationException">The copy differs; the message names the first difference.</exception>
    public static void RequireSame(World source, WorldCopy copy)
    {
        var world = copy.World;
        Same("gravity", source.Gravity, world.Gravity);
        // Counts must agree before the loops start, as these index both lists with the same
        // number, up to the source's count.
        Same("body count", source.BodyList.Count, world.BodyList.Count);
        Same("joint count", source.JointList.Count, world.JointList.Count);
        for (var i = 0; i < source.BodyList.Count; i++)
        {
            var original = source.BodyList[i];
            var twin = world.BodyList[i];
            // Two look-alike bodies in swapped places would pass on values alone, so the twin
            // recorded for this body must also be the very object at the same index.
            if (copy.TwinOf(original) != twin)
            {
                throw new InvalidOperationException($"body {i}: the copy is out of order");
            }

            SameTraits($"body {i}", Traits(original), Traits(twin));
            Same($"body {i} fixture count", original.FixtureList.Count, twin.FixtureList.Count);
            for (var f = 0; f < original.FixtureList.Count; f++)
            {
                SameTraits($"body {i} fixture {f}", Traits(original.FixtureList[f]), Traits(twin.FixtureList[f]));
            }
        }

        for (var i = 0; i < source.JointList.Count; i++)
        {
            var original = source.JointList[i];
            var twin = world.JointList[i];
            // The two worlds hold different body objects, so the ends are compared through TwinOf,
            // A with A and B with B; a joint with its ends swapped is refused.
            if (copy.TwinOf(original.BodyA) != twin.BodyA || copy.TwinOf(original.BodyB) != twin.BodyB)
            {
                throw new InvalidOperationException($"joint {i}: joins other bodies than the original");
            }

            SameTraits($"joint {i}", Traits(original), Traits(twin));
        }
    }

    private static IEnumerable<(string Name, object Value)> Traits(Body b) =>
    [
        ("type", b.BodyType), ("position", b.Position), ("rotation", b.Rotation), ("velocity", b.LinearVelocity),
        ("angular velocity", b.AngularVelocity), ("linear damping", b.LinearDamping), ("angular damping", b.AngularDamping),
        ("ignores gravity", b.IgnoreGravity), ("fixed rotation", b.FixedRotation), ("bullet", b.IsBullet),
        ("enabled", b.Enabled), ("awake", b.Awake), ("may sleep", b.SleepingAllowed), ("ignores CCD", b.IgnoreCCD),
        ("mass", b.Mass), ("inertia", b.Inertia), ("centre of mass", b.LocalCenter),
    ];

    /// <summary>
    /// The shape type stays first, so that a circle paired with a polygon is reported as such
    /// before a centre meets a vertex. A shape of another kind throws instead of passing
    /// uncompared; a new kind needs its own case here.
    /// </summary>
    private static IEnumerable<(string Name, object Value)> Traits(Fixture f)
    {
        (string, object)[] common =
        [
            ("shape", f.Shape.ShapeType), ("density", f.Shape.Density), ("radius", f.Shape.Radius), ("sensor", f.IsSensor),
            ("friction", f.Friction), ("restitution", f.Restitution), ("categories", f.CollisionCategories),
            ("collides with", f.CollidesWith), ("group", f.CollisionGroup),
        ];
        var points = f.Shape switch
        {
            PolygonShape p => p.Vertices.Select((v, i) => ($"vertex {i}", (object)v)),
            CircleShape c => [("centre", c.Position)],
            _ => throw new NotSupportedException($"the world check does not compare {f.Shape.ShapeType} shapes"),
        };
        return common.Concat(points);
    }

    /// <summary>
    /// As with fixtures, the type leads, so values special to one kind of joint are only paired
    /// with those of the same kind.
    /// </summary>
    private static IEnumerable<(string Name, object Value)> Traits(Joint j)
    {
        (string, object)[] common = [("type", j.JointType), ("collide connected", j.CollideConnected), ("breakpoint", j.Breakpoint), ("enabled", j.Enabled)];
        (string, object)[] own = j switch
        {
            RevoluteJoint r =>
            [
                ("anchor A", r.LocalAnchorA), ("anchor B", r.LocalAnchorB), ("reference angle", r.ReferenceAngle),
                ("limited", r.LimitEnabled), ("lower", r.LowerLimit), ("upper", r.UpperLimit),
                ("motor", r.MotorEnabled), ("motor speed", r.MotorSpeed), ("motor torque", r.MaxMotorTorque),
            ],
            PrismaticJoint p =>
            [
                ("anchor A", p.LocalAnchorA), ("anchor B", p.LocalAnchorB), ("axis", p.LocalXAxis), ("reference angle", p.ReferenceAngle),
                ("limited", p.LimitEnabled), ("lower", p.LowerLimit), ("upper", p.UpperLimit),
                ("motor", p.MotorEnabled), ("motor speed", p.MotorSpeed), ("motor force", p.MaxMotorForce),
            ],
            RopeJoint r => [("anchor A", r.LocalAnchorA), ("anchor B", r.LocalAnchorB), ("max length", r.MaxLength)],
            _ => throw new NotSupportedException($"the world check does not compare {j.GetType().Name}s"),
        };
        return common.Concat(own);
    }

    /// <summary>
    /// Pairs values by position, not by name, and takes the name from the original. The label grows
    /// on the way: "body 2 fixture 0" and "vertex 1" give "body 2 fixture 0 vertex 1".
    /// </summary>
    private static void SameTraits(string what, IEnumerable<(string Name, object Value)> original, IEnumerable<(string Name, object Value)> copy)
    {
        foreach (var (a, b) in original.Zip(copy))
        {
            Same($"{what} {a.Name}", a.Value, b.Value);
        }
    }

    private static void Same(string what, object original, object copy)
    {
        // The values arrive boxed, so Equals is needed: != on two objects would compare references
        // and refuse equal numbers. There is no tolerance.
        if (!original.Equals(copy))
        {
            throw new InvalidOperationException($"{what}: the copy has {copy}, the original {original}");
        }
    }
}
