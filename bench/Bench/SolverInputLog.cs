using nkast.Aether.Physics2D.Controllers;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using WobbleDuel.Engine.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Bench;

/// <summary>
/// What the engine's solver was handed at each step beyond its own result of the step before: the bodies, fixtures
/// and joints that came or went; the pose, velocities, drag, gravity flag, gathered force and sleep state of each
/// body; the limits and motor of each joint; the filter of each fixture — as the engine layer and the game left them.
/// It is added to the engine's world as a controller, which Aether calls inside each step just before solving, and
/// keeps a shadow copy of the world stepped along and handed the same, to tell what the solver alone would not have
/// given. A copy of the world made before the first step and handed the same before each of its steps simulates the same.
/// </summary>
internal sealed class SolverInputLog : Controller
{
    private readonly World source;
    private readonly WorldCopy shadow;
    private readonly float stepSeconds;

    // Holds what came into the world as it came, for every later copy to take from.
    private readonly World stash = new(AVector2.Zero);
    private readonly Body stashHolder;
    private readonly Dictionary<Body, int> bodyIds = [];
    private readonly Dictionary<Fixture, int> fixtureIds = [];
    private readonly Dictionary<Fixture, Body> fixtureOwners = [];
    private readonly Dictionary<Joint, int> jointIds = [];
    private readonly List<(int Id, BodyInput Input)> bodyChanges = [];
    private readonly List<(int Id, FixtureInput Input)> fixtureChanges = [];
    private readonly List<(int Id, JointInput Input)> jointChanges = [];
    private readonly List<StepEnd> stepEnds = [];
    private readonly List<(int Id, AVector2 Position, float Rotation)> snaps = [];
    private readonly List<int> snapEnds = [];
    private SolverIterations iterations;
    private int followed;

    public SolverInputLog(PhysicsWorld physics, float fixedDeltaTime)
    {
        source = physics.World;
        shadow = new WorldCopy(source);
        foreach (var body in source.BodyList)
        {
            bodyIds[body] = bodyIds.Count;
            foreach (var fixture in body.FixtureList)
            {
                fixtureIds[fixture] = fixtureIds.Count;
                fixtureOwners[fixture] = body;
            }
        }

        foreach (var joint in source.JointList)
        {
            jointIds[joint] = jointIds.Count;
        }

        stashHolder = stash.CreateBody();
        stepSeconds = fixedDeltaTime;
        iterations = EngineSolver.Iterations(physics);
        source.Add(this);
    }

    /// <summary>Steps logged.</summary>
    public int Steps { get; private set; }

    /// <summary>The step from which the log could not follow the world (a joint of a kind it does not copy came); null while it can.</summary>
    public int? UnfollowedAt { get; private set; }

    /// <summary>Steps at which bodies, fixtures or joints came or went.</summary>
    public IEnumerable<int> StructureChanges => stepEnds.Select((end, step) => (end, step)).Where(e => e.end.Structure is not null).Select(e => e.step);

    public override void Update(float dt)
    {
        if (UnfollowedAt is not null)
        {
            return;
        }

        var structure = FindStructureChange();
        if (UnfollowedAt is not null)
        {
            return;
        }

        structure?.ApplyTo(shadow);
        foreach (var body in source.BodyList)
        {
            var id = bodyIds[body];
            var input = BodyInput.Of(body);
            if (!input.Matches(shadow.Bodies[id]!))
            {
                bodyChanges.Add((id, input));
            }

            foreach (var fixture in body.FixtureList)
            {
                var fixtureId = fixtureIds[fixture];
                var filter = FixtureInput.Of(fixture);
                if (!filter.Matches(shadow.Fixtures[fixtureId]!))
                {
                    fixtureChanges.Add((fixtureId, filter));
                }
            }
        }

        foreach (var joint in source.JointList)
        {
            var id = jointIds[joint];
            var input = JointInput.Of(joint);
            if (input != JointInput.Of(shadow.Joints[id]!))
            {
                jointChanges.Add((id, input));
            }
        }

        stepEnds.Add(new StepEnd(bodyChanges.Count, fixtureChanges.Count, jointChanges.Count, structure));
        Steps++;
    }

    /// <summary>
    /// Takes the shadow copy through the step the engine has just made, as a twin will go through it, and logs where
    /// the engine put bodies back right after its step (frozen axes), which a pose change seen at the next step's
    /// start is not: the engine moves those without looking for contacts, a moved transform with.
    /// </summary>
    public void Follow()
    {
        if (followed == Steps)
        {
            return;
        }

        if (Steps != followed + 1)
        {
            throw new InvalidOperationException("the log must follow the engine after each of its steps");
        }

        ApplyInputs(followed, shadow);
        shadow.World.Step(stepSeconds, ref iterations);
        foreach (var body in source.BodyList)
        {
            // A body switched on from a contact call during the step, or made between two steps (an object a timer
            // switched on), joins the twins with the next step's structure change.
            if (!bodyIds.TryGetValue(body, out var id))
            {
                continue;
            }

            var twin = shadow.Bodies[id]!;
            if (body.Position != twin.Position || body.Rotation != twin.Rotation)
            {
                snaps.Add((id, body.Position, body.Rotation));
            }
        }

        snapEnds.Add(snaps.Count);
        ApplySnaps(followed, shadow);
        followed++;
    }

    /// <summary>Hands a copy of the logged world, made when logging began, what the original's solver was handed at <paramref name="step"/>.</summary>
    public void Apply(int step, WorldCopy twin)
    {
        stepEnds[step].Structure?.ApplyTo(twin);
        ApplyInputs(step, twin);
    }

    /// <summary>Puts back, after a copy's step <paramref name="step"/>, the bodies the engine put back after its own.</summary>
    public void ApplySnaps(int step, WorldCopy twin)
    {
        for (var i = step == 0 ? 0 : snapEnds[step - 1]; i < snapEnds[step]; i++)
        {
            var (id, position, rotation) = snaps[i];
            twin.Bodies[id]!.SetTransformIgnoreContacts(ref position, rotation);
        }
    }

    private void ApplyInputs(int step, WorldCopy twin)
    {
        var from = step == 0 ? default : stepEnds[step - 1];
        var to = stepEnds[step];
        for (var i = from.Bodies; i < to.Bodies; i++)
        {
            var (id, input) = bodyChanges[i];
            input.ApplyTo(twin.Bodies[id]!);
        }

        for (var i = from.Fixtures; i < to.Fixtures; i++)
        {
            var (id, input) = fixtureChanges[i];
            input.ApplyTo(twin.Fixtures[id]!);
        }

        for (var i = from.Joints; i < to.Joints; i++)
        {
            var (id, input) = jointChanges[i];
            input.ApplyTo(twin.Joints[id]!);
        }
    }

    /// <summary>What came into the world or left it since the last step, numbered on; null when nothing did.</summary>
    private StructureChange? FindStructureChange()
    {
        var bodies = source.BodyList.ToHashSet();
        var fixtures = source.BodyList.SelectMany(b => b.FixtureList).ToHashSet();
        var joints = source.JointList.ToHashSet();
        if (bodies.Count == bodyIds.Count(p => shadow.Bodies[p.Value] is not null) && bodies.All(bodyIds.ContainsKey)
            && fixtures.Count == fixtureIds.Count(p => shadow.Fixtures[p.Value] is not null) && fixtures.All(fixtureIds.ContainsKey)
            && joints.Count == jointIds.Count(p => shadow.Joints[p.Value] is not null) && joints.All(jointIds.ContainsKey))
        {
            return null;
        }

        var change = new StructureChange();
        change.GoneJoints.AddRange(jointIds.Where(p => shadow.Joints[p.Value] is not null && !joints.Contains(p.Key)).Select(p => p.Value));
        var goneFixtures = fixtureIds.Where(p => shadow.Fixtures[p.Value] is not null && !fixtures.Contains(p.Key)).Select(p => p.Key).ToList();
        change.GoneFixtures.AddRange(goneFixtures.Select(f => fixtureIds[f]));
        change.GoneBodies.AddRange(bodyIds.Where(p => shadow.Bodies[p.Value] is not null && !bodies.Contains(p.Key)).Select(p => p.Value));
        foreach (var body in source.BodyList.Where(b => !bodyIds.ContainsKey(b)))
        {
            bodyIds[body] = bodyIds.Count;
            var stashed = body.Clone(stash);
            stashed.Tag = null;
            change.NewBodies.Add(stashed);
        }

        var newFixtures = source.BodyList.SelectMany(b => b.FixtureList).Where(f => !fixtureIds.ContainsKey(f)).ToList();
        foreach (var (original, stashed) in WorldCopy.AddInBroadPhaseOrder(newFixtures, _ => stashHolder))
        {
            fixtureIds[original] = fixtureIds.Count;
            fixtureOwners[original] = original.Body;
            change.NewFixtures.Add((bodyIds[original.Body], stashed));
        }

        // Bodies that got or lost fixtures had their mass worked out again; the engine's set mass is put back.
        var reshaped = newFixtures.Concat(goneFixtures).Select(f => fixtureOwners[f]).Distinct().Where(bodies.Contains);
        change.Masses.AddRange(reshaped.Select(b => (bodyIds[b], b.Mass, b.Inertia)));
        foreach (var joint in source.JointList.Where(j => !jointIds.ContainsKey(j)))
        {
            if (!JointTemplate.CanCopy(joint))
            {
                UnfollowedAt = Steps;
                return null;
            }

            jointIds[joint] = jointIds.Count;
            change.NewJoints.Add((bodyIds[joint.BodyA], bodyIds[joint.BodyB], JointTemplate.Of(joint)));
        }

        return change;
    }

    private readonly record struct StepEnd(int Bodies, int Fixtures, int Joints, StructureChange? Structure);
}
