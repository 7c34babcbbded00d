/*
 * Breaks the engine's cost per step into parts, first on an empty scene and then on the demo after
 * 400 steps. Measure warms an action up, times it and keeps the lowest mean over six rounds. The
 * demo measurements share one runtime within a round, so each starts from the state the one before
 * left, and their order matters.
 */
using System.Diagnostics;
using WobbleDuel.Engine.Core;
namespace WobbleDuel.Bench;
internal static class Experiments2
{
    public static void Run()
    {
        var best = new Dictionary<string, double>();
        void Measure(string name, Action step, int n = 20000)
        {
            for (int i = 0; i < 2000; i++) step();
            var t0 = Stopwatch.GetTimestamp();
            for (int i = 0; i < n; i++) step();
            // Mean in microseconds: 0.01 s over 20000 calls gives 0.5.
            var t = Stopwatch.GetElapsedTime(t0).TotalSeconds / n * 1e6;
            if (!best.TryGetValue(name, out var old) || old > t) best[name] = t;
        }
        for (int round = 0; round < 6; round++)
        {
            { var rt = new Runtime(RuntimeServices.Headless()); rt.RegisterScene(new SceneDefinition("E", _ => { })); rt.LoadScene("E"); Measure("empty runtime.Step", () => rt.Step()); }
            { var rt = new Runtime(RuntimeServices.Headless()); rt.RegisterScene(new SceneDefinition("E", _ => { })); rt.LoadScene("E"); Measure("empty Physics.Step", () => rt.Physics.Step(0.02f)); }
            { var rt = new Runtime(RuntimeServices.Headless()); rt.RegisterScene(new SceneDefinition("E", _ => { })); rt.LoadScene("E"); Measure("empty World.Step", () => { var it = new nkast.Aether.Physics2D.Dynamics.SolverIterations { VelocityIterations = 10, PositionIterations = 6, TOIVelocityIterations = 8, TOIPositionIterations = 20, AutoClearForces = true }; rt.Physics.World.Step(0.02f, ref it); }); }
            { var rt = new Runtime(RuntimeServices.Headless()); rt.RegisterScene(WobbleDuel.Content.Demo.DemoScene.Definition); rt.LoadScene("Demo"); rt.Step(400); 
              // As in EngineRun, the frame's sounds are dropped after each step, and that is part
              // of the time.
              Measure("demo settled runtime.Step", () => { rt.Step(); rt.Audio.Drain(_ => { }); }); 
              Measure("demo settled Physics.Step", () => rt.Physics.Step(0.02f)); 
              var t = typeof(Runtime); var F = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
              // These members are not public and are found by name, so renaming one still compiles
              // but fails here at run time.
              var run = t.GetMethod("RunUpdates", F)!; var kindT = t.GetNestedType("UpdateKind", System.Reflection.BindingFlags.NonPublic)!;
              // The numbers must match the enum's underlying values, since nothing checks them
              // against the labels used below.
              var upd = Enum.ToObject(kindT, 1); var late = Enum.ToObject(kindT, 2); var fix = Enum.ToObject(kindT, 0);
              var dUpd = (Action)(() => run.Invoke(rt, [upd])); 
              Measure("demo RunUpdates(Update) refl", dUpd, 5000);
              Measure("demo RunUpdates(Late) refl", () => run.Invoke(rt, [late]), 5000);
              Measure("demo RunUpdates(Fixed) refl", () => run.Invoke(rt, [fix]), 5000);
              // Here and for Ui.Dispatch the method is looked up on every call, so the time holds
              // the lookup as well as the invoke.
              Measure("refl baseline", () => t.GetMethod("CompactUpdateLists", F)!.Invoke(rt, []), 5000);
              Measure("Ui.Dispatch refl", () => typeof(WobbleDuel.Engine.UI.UiEvents).GetMethod("Dispatch", F)!.Invoke(rt.Ui, []), 5000);
              Measure("Bridge.DeliverPending", () => rt.Services.Bridge.DeliverPending(), 5000);
            }
        }
        foreach (var (k, v) in best) Console.WriteLine($"{k,-32} {v,8:0.000} us");
    }
}
