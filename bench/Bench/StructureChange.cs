using nkast.Aether.Physics2D.Dynamics;

namespace WobbleDuel.Bench;

/// <summary>Bodies, fixtures and joints that came or went in one step, by number, with copies of those that came as they came.</summary>
internal sealed class StructureChange
{
    public List<int> GoneJoints { get; } = [];

    public List<int> GoneFixtures { get; } = [];

    public List<int> GoneBodies { get; } = [];

    public List<Body> NewBodies { get; } = [];

    /// <summary>In the order the original's broad phase got them.</summary>
    public List<(int Body, Fixture Kept)> NewFixtures { get; } = [];

    /// <summary>The set mass and inertia of the bodies that got or lost fixtures.</summary>
    public List<(int Body, float Mass, float Inertia)> Masses { get; } = [];

    public List<(int BodyA, int BodyB, JointTemplate Template)> NewJoints { get; } = [];

    /// <summary>Takes what went out first, then brings in what came, numbered on in the order the original got them.</summary>
    public void ApplyTo(WorldCopy twin)
    {
        foreach (var id in GoneJoints)
        {
            twin.World.Remove(twin.Joints[id]!);
            twin.Joints[id] = null;
        }

        foreach (var id in GoneFixtures)
        {
            var fixture = twin.Fixtures[id]!;
            fixture.Body.Remove(fixture);
            twin.Fixtures[id] = null;
        }

        foreach (var id in GoneBodies)
        {
            twin.World.Remove(twin.Bodies[id]!);
            twin.Bodies[id] = null;
        }

        foreach (var kept in NewBodies)
        {
            var body = kept.Clone(twin.World);
            body.Tag = null;
            twin.Bodies.Add(body);
        }

        foreach (var (body, kept) in NewFixtures)
        {
            var fixture = kept.CloneOnto(twin.Bodies[body]!);
            fixture.Tag = null;
            twin.Fixtures.Add(fixture);
        }

        foreach (var (body, mass, inertia) in Masses)
        {
            WorldCopy.CopyMass(twin.Bodies[body]!, mass, inertia);
        }

        foreach (var (a, b, template) in NewJoints)
        {
            var joint = template.Make(twin.Bodies[a]!, twin.Bodies[b]!);
            twin.World.Add(joint);
            twin.Joints.Add(joint);
        }
    }
}
