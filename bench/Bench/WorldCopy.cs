using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace WobbleDuel.Bench;

/// <summary>
/// A bare Aether world holding a copy of another world's bodies, fixtures and joints, in the same order, with the
/// original's bodies, fixtures and joints numbered in that order so that what is made later can be numbered on.
/// Taken before the first step: the solver's memory of past steps (contacts, joint impulses) is not copied.
/// </summary>
internal sealed class WorldCopy
{
    private readonly Dictionary<Body, Body> twins = [];

    public WorldCopy(World source)
    {
        World = new World(source.Gravity);
        foreach (var body in source.BodyList)
        {
            // Nothing in the copy may reach back into the engine's components.
            var twin = body.Clone(World);
            twin.Tag = null;
            twins[body] = twin;
        }

        AddInBroadPhaseOrder(source.BodyList.SelectMany(b => b.FixtureList), f => twins[f.Body]);
        foreach (var body in source.BodyList)
        {
            CopyMass(twins[body], body.Mass, body.Inertia);
        }

        foreach (var joint in source.JointList)
        {
            World.Add(JointTemplate.Of(joint).Make(twins[joint.BodyA], twins[joint.BodyB]));
        }

        WorldCheck.RequireSame(source, this);
        Bodies = [.. World.BodyList];
        Fixtures = [.. World.BodyList.SelectMany(b => b.FixtureList)];
        Joints = [.. World.JointList];
    }

    public World World { get; }

    /// <summary>The copy's bodies, fixtures (body by body) and joints by number; null once gone.</summary>
    public List<Body?> Bodies { get; }

    public List<Fixture?> Fixtures { get; }

    public List<Joint?> Joints { get; }

    public Body TwinOf(Body original) => twins[original];

    /// <summary>
    /// Copies fixtures onto their bodies in the order the original's broad phase got them, so that contacts are
    /// found in the same order and the copy steps exactly as the original; those without a proxy (of a disabled
    /// body) come last.
    /// </summary>
    public static List<(Fixture Original, Fixture Copy)> AddInBroadPhaseOrder(IEnumerable<Fixture> originals, Func<Fixture, Body> onto)
    {
        var added = new List<(Fixture, Fixture)>();
        foreach (var original in originals.OrderBy(f => f.ProxyCount > 0 ? f.Proxies[0].ProxyId : int.MaxValue))
        {
            var fixture = original.CloneOnto(onto(original));
            fixture.Tag = null;
            added.Add((original, fixture));
        }

        return added;
    }

    /// <summary>
    /// Adding fixtures recomputed the mass from their densities; a set mass is put back with the engine's own
    /// arithmetic (shape inertia scaled to the mass about the same centre), so the numbers match exactly.
    /// </summary>
    public static void CopyMass(Body twin, float mass, float inertia)
    {
        if (twin.BodyType != BodyType.Dynamic || (twin.Mass == mass && twin.Inertia == inertia))
        {
            return;
        }

        var autoMass = twin.Mass;
        var c = twin.LocalCenter.ToN();
        var centralInertia = twin.Inertia - (autoMass * c.LengthSquared());
        twin.Mass = mass;
        if (!twin.FixedRotation)
        {
            twin.Inertia = (centralInertia * mass / autoMass) + (mass * c.LengthSquared());
        }
    }
}
