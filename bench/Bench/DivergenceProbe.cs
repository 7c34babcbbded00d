/*
 * Finds the first step at which the engine and the raw world disagree on a body's position. Both
 * are built from the same scene and advanced in lockstep for up to 300 steps; the run ends at the
 * first mismatch.
 */
namespace WobbleDuel.Bench;
internal static class DivergenceProbe
{
    public static void Run(BenchScene scene)
    {
        var layout = scene.Layout();
        var names = layout.Bodies.Where(b => b.Type != WobbleDuel.Engine.Physics.RigidbodyType2D.Static).Select(b => b.Name).ToArray();
        var engine = new EngineRun(scene);
        var raw = new RawWorld(scene, 0.02f);
        foreach (var n in names) { var d = engine.PositionOf(n) - raw.PositionOf(n); if (d != System.Numerics.Vector2.Zero) Console.WriteLine($"init {n} {d}"); }
        for (int s = 0; s < 300; s++)
        {
            engine.Step(); raw.Step();
            // The comparison is exact, with no tolerance, so even a rounding difference counts.
            var bad = names.Where(n => engine.PositionOf(n) != raw.PositionOf(n)).ToArray();
            if (bad.Length > 0) { Console.WriteLine($"{scene.Name}: step {s}: {string.Join(", ", bad.Take(8))} e={engine.PositionOf(bad[0])} r={raw.PositionOf(bad[0])}"); return; }
        }
        Console.WriteLine($"{scene.Name}: identical for 300 steps");
    }
}
