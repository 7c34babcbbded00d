using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Bench;

/// <summary>The bench scene run by the engine, headless, one frame of one physics step at a time, as a host would.</summary>
internal sealed class EngineRun : IStepper
{
    private static readonly Action<SoundRequest> dropSound = _ => { };
    private readonly Runtime runtime;
    private readonly (Kick Kick, Rigidbody2D Body)[] kicks;
    private int step;

    public EngineRun(BenchScene scene)
    {
        runtime = new Runtime(RuntimeServices.Headless());
        runtime.RegisterScene(scene.Definition);
        runtime.LoadScene(scene.Definition.Name);

        // Bodies exist from here on, as in the raw world, so that a kick before the first step lands.
        runtime.Physics.Sync();
        kicks = [.. scene.Kicks.Select(k => (k, Find(k.Body).GetComponent<Rigidbody2D>()!))];
    }

    public Runtime Runtime => runtime;

    public void Step()
    {
        foreach (var (kick, body) in kicks)
        {
            if (kick.IsDue(step))
            {
                body.AddForce(kick.Impulse, ForceMode2D.Impulse);
            }
        }

        runtime.Step();

        // The host hands the frame's sounds to its mixer; with none they are dropped.
        runtime.Audio.Drain(dropSound);
        step++;
    }

    public Vector2 PositionOf(string body) => Find(body).GetComponent<Rigidbody2D>()?.Position ?? throw new InvalidOperationException($"{body} has no rigid body");

    private GameObject Find(string name) => runtime.Find(name) ?? throw new InvalidOperationException($"the scene has no object '{name}'");
}
