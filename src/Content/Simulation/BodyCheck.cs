using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Simulation;

/// <summary>The check every simulated step makes: each body in play is at a finite place.</summary>
internal static class BodyCheck
{
    /// <param name="where">Where the run is, for the message ("round 2, step 310").</param>
    /// <exception cref="SimulationFault">A body in play is not at a finite place.</exception>
    public static void RequireFinite(Runtime runtime, string where)
    {
        List<string>? lost = null;
        foreach (var body in runtime.FindObjectsOfType<Rigidbody2D>())
        {
            var p = body.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(body.Rotation))
            {
                // A joint spreads a bad number to the whole ragdoll within the step: name every body it reached.
                (lost ??= []).Add($"\"{body.GameObject.Name}\" ({p.X}, {p.Y}) {body.Rotation}°");
            }
        }

        if (lost is not null)
        {
            throw new SimulationFault($"{where}: {(lost.Count == 1 ? "a body is" : $"{lost.Count} bodies are")} not at a finite place: {string.Join(", ", lost)}");
        }
    }
}
