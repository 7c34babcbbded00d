using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.App.Simulation;

/// <summary>The check every simulated step makes: each body in play is at a finite place.</summary>
internal static class BodyCheck
{
    /// <summary>
    /// Null while every body in play is at a finite place; else what went wrong, for the caller to say where (the
    /// message is only made for a fault, as the check runs every step).
    /// </summary>
    public static string? Lost(Runtime runtime)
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

        return lost is null
            ? null
            : $"{(lost.Count == 1 ? "a body is" : $"{lost.Count} bodies are")} not at a finite place: {string.Join(", ", lost)}";
    }
}
