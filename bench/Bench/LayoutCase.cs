/*
 * Pairs an engine run with a RawWorld of the same scene and hands both to a BenchRound. Drift is
 * worked out when its callback is called, by matching bodies by name, so it reflects the steps
 * made until then.
 */
using System.Globalization;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Bench;

/// <summary>A scene built from a physics layout, against a raw world built from the same layout: the same simulation, so drift is measured.</summary>
internal sealed class LayoutCase(BenchScene scene) : IBenchCase
{
    public string Name => scene.Name;

    public BenchRound Start(int steps)
    {
        var layout = scene.Layout();
        // Static bodies are left out of the drift; at least one other is needed, as Max throws on
        // an empty sequence.
        var moving = layout.Bodies.Where(b => b.Type != RigidbodyType2D.Static).Select(b => b.Name).ToArray();
        var engine = new EngineRun(scene);
        var raw = new RawWorld(scene, engine.Runtime.Time.FixedDeltaTime);
        // Unequal iteration counts would mean unequal solver work, making both ratio and drift
        // meaningless.
        if (raw.VelocityIterations != engine.Runtime.Physics.VelocityIterations || raw.PositionIterations != engine.Runtime.Physics.PositionIterations)
        {
            throw new InvalidOperationException("the raw world must use the engine's solver iterations");
        }

        var summary = string.Create(CultureInfo.InvariantCulture, $"{scene.Name}: {moving.Length} moving bodies, {layout.Bodies.Count - moving.Length} static, {layout.Hinges.Count} hinges");
        return new BenchRound(
            engine,
            raw,
            () => summary,
            () => moving.Max(name => System.Numerics.Vector2.Distance(engine.PositionOf(name), raw.PositionOf(name))));
    }
}
