/*
 * Times one scene at four depths, from the whole runtime step down to the raw world, to show what
 * each layer adds in time and allocated bytes. Each of eight rounds builds fresh worlds, Measure
 * runs the warm-up and then the timed steps, and the fastest round per name is printed.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
namespace WobbleDuel.Bench;
internal static class Experiments
{
    public static void Run(BenchScene scene, int warmup, int steps)
    {
        var best = new Dictionary<string, (double T, double B)>();
        void Measure(string name, Action step)
        {
            for (int i = 0; i < warmup; i++) step();
            GC.Collect();
            var b0 = GC.GetAllocatedBytesForCurrentThread(); var t0 = Stopwatch.GetTimestamp();
            for (int i = 0; i < steps; i++) step();
            var t = Stopwatch.GetElapsedTime(t0).TotalSeconds; var b = GC.GetAllocatedBytesForCurrentThread() - b0;
            // Seconds become microseconds per step: 0.006 s over 3000 steps gives 2.
            var v = (t / steps * 1e6, b / (double)steps);
            // The bytes kept are those of the fastest round, not the lowest seen.
            if (!best.TryGetValue(name, out var old) || old.T > v.Item1) best[name] = v;
        }
        for (int round = 0; round < 8; round++)
        {
        { var e = new EngineRun(scene); Measure("runtime.Step", e.Step); }
        { var e = new EngineRun(scene); var kicks = scene.Kicks.Select(k => (k, e.Runtime.Find(k.Body)!.GetComponent<WobbleDuel.Engine.Physics.Rigidbody2D>()!)).ToArray(); int s = 0;
          // EngineRun.Step isn't called here, so the due kicks are applied by hand; s runs on
          // through warm-up, as the step count there does.
          Measure("Physics.Step", () => { foreach (var (k, b) in kicks) if (k.IsDue(s)) b.AddForce(k.Impulse, WobbleDuel.Engine.Physics.ForceMode2D.Impulse); e.Runtime.Physics.Step(0.02f); s++; }); }
        { var e = new EngineRun(scene); var w = e.Runtime.Physics.World; var it = new SolverIterations { VelocityIterations = 10, PositionIterations = 6, TOIVelocityIterations = 8, TOIPositionIterations = 20, AutoClearForces = true };
          var kicks = scene.Kicks.Select(k => (k, e.Runtime.Find(k.Body)!.GetComponent<WobbleDuel.Engine.Physics.Rigidbody2D>()!)).ToArray(); int s = 0;
          Measure("engine World.Step+callbacks", () => { foreach (var (k, b) in kicks) if (k.IsDue(s)) b.AddForce(k.Impulse, WobbleDuel.Engine.Physics.ForceMode2D.Impulse); w.Step(0.02f, ref it); s++; }); }
        { var r = new RawWorld(scene, 0.02f); Measure("raw", r.Step); }
        }
        foreach (var (k, v) in best) Console.WriteLine($"{scene.Name,-9} {k,-28} {v.T,8:0.00} us/step {v.B,9:0.0} B/step");
    }
}
