/*
 * Prints where the engine's Aether world and the raw one differ in detail during their first
 * steps. Dump turns a world into lines of text for its bodies, fixtures, contacts and joints, and
 * Run compares the two lists by index. Bodies therefore have to be listed in the same order on
 * both sides for the output to mean much.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
namespace WobbleDuel.Bench;
internal static class DivergenceProbe2
{
    public static IEnumerable<string> Dump(World w)
    {
        int i = 0;
        foreach (var b in w.BodyList)
        {
            yield return $"body{i++} {b.BodyType} v={b.LinearVelocity} w={b.AngularVelocity} p={b.Position} r={b.Rotation} m={b.Mass} I={b.Inertia} lc={b.LocalCenter} ld={b.LinearDamping} ad={b.AngularDamping} ig={b.IgnoreGravity} awake={b.Awake} sleep={b.SleepingAllowed} bullet={b.IsBullet} fr={b.FixedRotation}";
            foreach (var f in b.FixtureList)
                yield return $"   fix {f.Shape.ShapeType} r={f.Shape.Radius} d={f.Shape.Density} fr={f.Friction} rest={f.Restitution} sensor={f.IsSensor} cat={f.CollisionCategories} cw={f.CollidesWith} grp={f.CollisionGroup} proxies={f.ProxyCount} " + (f.Shape is nkast.Aether.Physics2D.Collision.Shapes.PolygonShape ps ? string.Join(";", ps.Vertices) : "");
        }
        yield return $"contacts {w.ContactCount}";
        foreach (var c in w.ContactList) yield return $"  contact {w.BodyList.IndexOf(c.FixtureA.Body)}-{w.BodyList.IndexOf(c.FixtureB.Body)} touching={c.IsTouching} enabled={c.Enabled} fr={c.Friction} rest={c.Restitution} pts={c.Manifold.PointCount}";
        foreach (var j in w.JointList)
        {
            // Revolute joints are expected here; another kind makes this cast throw.
            var r = (RevoluteJoint)j;
            yield return $"joint A={w.BodyList.IndexOf(j.BodyA)} B={w.BodyList.IndexOf(j.BodyB)} la={r.LocalAnchorA} lb={r.LocalAnchorB} ref={r.ReferenceAngle} lim={r.LimitEnabled} {r.LowerLimit} {r.UpperLimit} mot={r.MotorEnabled} {r.MotorSpeed} {r.MaxMotorTorque} cc={j.CollideConnected} bf={j.Breakpoint}";
        }
    }
    public static void Run(BenchScene scene)
    {
        var engine = new EngineRun(scene);
        var raw = new RawWorld(scene, 0.02f);
        for (int s = 0; s < 3; s++)
        {
        // Dump is lazy, so ToArray takes the snapshot here, before the worlds step; step 0 thus
        // shows them as built.
        var a = Dump(engine.Runtime.Physics.World).ToArray();
        var b = Dump(raw.World).ToArray();
        Console.WriteLine($"step {s}: {a.Length} vs {b.Length}");
        int shown = 0;
        // A missing line counts as empty, so the longer dump's tail is printed too, up to 12
        // differing pairs per step. One extra line early on shifts those after it, which may then
        // show up as differences.
        for (int i = 0; i < Math.Max(a.Length, b.Length) && shown < 12; i++) { var x = i < a.Length ? a[i] : ""; var y = i < b.Length ? b[i] : ""; if (x != y) { shown++; Console.WriteLine("E " + x); Console.WriteLine("R " + y); } }
        engine.Step(); raw.Step();
        }
    }
}
