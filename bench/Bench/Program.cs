using System.Globalization;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Bench;

/// <summary>
/// Steps each bench scene in the engine and in a bare physics world holding the same bodies, and prints how much
/// the engine layer costs on top of the physics: time per step and managed bytes allocated per step.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        BenchOptions options;
        try
        {
            options = BenchOptions.Parse(args);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: Bench [--scene demo|ragdolls|all] [--steps N] [--warmup N] [--rounds N]");
            return 2;
        }

        var scenes = BenchScenes.All.Where(s => options.Scene == "all" || s.Name == options.Scene).ToArray();
        if (scenes.Length == 0)
        {
            Console.Error.WriteLine($"no scene is named '{options.Scene}'");
            return 2;
        }

#if DEBUG
        Console.WriteLine("warning: a Debug build; run with -c Release for meaningful times");
#endif
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{options.Steps} measured steps after {options.Warmup} of warm-up, best of {options.Rounds} rounds"));
        WarmUpCode(scenes, options);
        var rows = scenes.Select(s => Run(s, options)).ToArray();
        Console.WriteLine();
        Console.WriteLine(ResultRow.Header);
        foreach (var row in rows)
        {
            Console.WriteLine(row);
        }

        Console.WriteLine();
        Console.WriteLine("ratio = engine time per step / raw time per step; layer B/step = engine B/step - raw B/step;");
        Console.WriteLine("drift = largest distance between a body in the engine and its twin in the raw world at the end (0 = same simulation).");
        return 0;
    }

    /// <summary>
    /// Runs every scene untimed, pausing between passes, so that the JIT has promoted the hot code to its final,
    /// profile-guided tier before anything is timed; otherwise the first rounds time half-optimised code.
    /// </summary>
    private static void WarmUpCode(BenchScene[] scenes, BenchOptions options)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var scene in scenes)
            {
                var engine = new EngineRun(scene);
                var raw = new RawWorld(scene, engine.Runtime.Time.FixedDeltaTime);
                Measurement.Compare(engine, raw, options.Warmup, Math.Min(options.Steps, 2000));
            }

            Thread.Sleep(300);
        }
    }

    private static ResultRow Run(BenchScene scene, BenchOptions options)
    {
        var layout = scene.Layout();
        var moving = layout.Bodies.Where(b => b.Type != RigidbodyType2D.Static).Select(b => b.Name).ToArray();
        Measurement? bestEngine = null;
        Measurement? bestRaw = null;
        var drift = 0f;
        for (var round = 0; round < options.Rounds; round++)
        {
            var engine = new EngineRun(scene);
            var raw = new RawWorld(scene, engine.Runtime.Time.FixedDeltaTime);
            if (raw.VelocityIterations != engine.Runtime.Physics.VelocityIterations || raw.PositionIterations != engine.Runtime.Physics.PositionIterations)
            {
                throw new InvalidOperationException("the raw world must use the engine's solver iterations");
            }

            var (e, r) = Measurement.Compare(engine, raw, options.Warmup, options.Steps);
            bestEngine = bestEngine is { } be && be.SecondsPerStep <= e.SecondsPerStep ? be : e;
            bestRaw = bestRaw is { } br && br.SecondsPerStep <= r.SecondsPerStep ? br : r;
            if (round == 0)
            {
                drift = moving.Max(name => System.Numerics.Vector2.Distance(engine.PositionOf(name), raw.PositionOf(name)));
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{scene.Name}: {moving.Length} moving bodies, {layout.Bodies.Count - moving.Length} static, {layout.Hinges.Count} hinges"));
        return new ResultRow(scene.Name, bestEngine!.Value, bestRaw!.Value, drift);
    }
}
