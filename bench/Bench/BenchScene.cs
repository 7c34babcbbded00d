using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Bench;

/// <summary>
/// One benchmark scene: its physical layout, the scene the engine runs (built from that layout), and the work
/// the raw world has to do by hand to match what the engine's components do (effectors, moves, kicks).
/// </summary>
internal sealed class BenchScene
{
    public required string Name { get; init; }

    /// <summary>A fresh copy of the layout the engine scene is built from.</summary>
    public required Func<PhysicsLayout> Layout { get; init; }

    public required SceneDefinition Definition { get; init; }

    public IReadOnlyList<Kick> Kicks { get; init; } = [];

    public IReadOnlyList<PushZone> Zones { get; init; } = [];

    public IReadOnlyList<Patrol> Patrols { get; init; } = [];
}
