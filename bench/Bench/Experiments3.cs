/*
 * Counts how many contacts begin and end per step in the engine's world, and the bytes allocated
 * per step. Wrappers around the contact manager's callbacks count and then call the handlers that
 * were there, so the engine still gets its events.
 */
namespace WobbleDuel.Bench;
internal static class Experiments3
{
    public static void Run(BenchScene scene, int warmup, int steps)
    {
        var e = new EngineRun(scene);
        var cm = e.Runtime.Physics.World.ContactManager;
        var begin = cm.BeginContact; var end = cm.EndContact;
        int nb = 0, ne = 0, nbTrig = 0;
        // Returning the handler's own answer keeps its say on whether the contact goes ahead.
        cm.BeginContact = c => { nb++; if (c.FixtureA.IsSensor || c.FixtureB.IsSensor) nbTrig++; return begin(c); };
        cm.EndContact = c => { ne++; end(c); };
        for (int i = 0; i < warmup; i++) e.Step();
        nb = ne = nbTrig = 0;
        var b0 = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++) e.Step();
        var b = GC.GetAllocatedBytesForCurrentThread() - b0;
        Console.WriteLine($"{scene.Name}: begins/step {nb / (double)steps:0.000} (sensor {nbTrig / (double)steps:0.000}), ends/step {ne / (double)steps:0.000}, engine bytes/step {b / (double)steps:0.0}");
    }
}
