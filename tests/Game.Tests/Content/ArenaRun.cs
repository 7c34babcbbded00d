using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// The real fight scene with one fixed arena asked for by its number N ("MapN"): match start picks it by its menu
/// index, dresses it and sets the bounds as it would in a game. Queries look at the ground layer only.
/// </summary>
internal sealed class ArenaRun
{
    private const uint groundMask = 1u << Layers.Ground;

    private ArenaRun(int number, FightRun run)
    {
        Layout = ArenaLayouts.All.Single(l => l.Number == number);
        Run = run;
        Map = run.Object(Layout.Name);
    }

    /// <summary>Every arena number, 1 to 28.</summary>
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, 28)];

    public ArenaLayout Layout { get; }

    public FightRun Run { get; }

    public GameObject Map { get; }

    public Runtime Runtime => Run.Runtime;

    public static ArenaRun Start(int number, bool healthBars = true)
    {
        var index = ArenaTable.Fixed.Single(l => l.Name == "Map" + number).Index;
        return new ArenaRun(number, FightRun.Start(new MatchSetup { Arena = index, HealthBars = healthBars, StartPopup = false }));
    }

    public RaycastHit2D? Ray(Vector2 from, Vector2 direction, float distance) =>
        Runtime.Physics.Raycast(from, direction, distance, groundMask);

    /// <summary>The ground-layer colliders at a point, triggers and the scene's own fall zone included.</summary>
    public List<Collider2D> At(Vector2 point) => Runtime.Physics.OverlapPointAll(point, groundMask);

    /// <summary>The round-end zone component that holds every zone of the arena, or null for an arena without zones.</summary>
    public endgame? Ending => Map.GetComponentsInChildren<endgame>(true).SingleOrDefault();

    /// <summary>
    /// Sends a loose body of a fighter's body layer into a zone from its open side (a point just outside it that nothing
    /// fills), without gravity, so that two probes started alike arrive on the same step.
    /// </summary>
    public Rigidbody2D Probe(ArenaZone zone, int layer)
    {
        var (start, toward) = OpenSide(zone);
        var probe = Runtime.ActiveScene.CreateObject("Sonde");
        probe.Layer = layer;
        probe.Transform.Position = new Vector3(start, 0f);
        var body = probe.AddComponent<Rigidbody2D>(b =>
        {
            b.GravityScale = 0f;
            b.Velocity = toward * ProbeSpeed;
        });
        probe.AddComponent<CircleCollider2D>(c => c.Radius = 0.15f);
        return body;
    }

    /// <summary>Speed of a probe, world units per second.</summary>
    public const float ProbeSpeed = 6f;

    private (Vector2 Start, Vector2 Toward) OpenSide(ArenaZone zone)
    {
        var (min, max) = (zone.Min, zone.Max);
        var (toward, face) = zone.Hazard switch
        {
            ArenaHazard.SpikesDown => (Vector2.UnitY, (min with { Y = min.Y - 0.4f }, max with { Y = min.Y - 0.4f })),
            ArenaHazard.SpikesRight => (-Vector2.UnitX, (min with { X = max.X + 0.4f }, max with { X = max.X + 0.4f })),
            ArenaHazard.SpikesLeft or ArenaHazard.Cactus => (Vector2.UnitX, (min with { X = min.X - 0.4f }, max with { X = min.X - 0.4f })),
            _ => (-Vector2.UnitY, (min with { Y = max.Y + 0.4f }, max with { Y = max.Y + 0.4f })),
        };

        // Along the face, the first point that nothing fills and from which a zone is the first thing ahead.
        for (var t = 0.02f; t < 1f; t += 0.02f)
        {
            var p = Vector2.Lerp(face.Item1, face.Item2, t);
            if (At(p).Count == 0 && Ray(p, toward, 1f) is { } hit && hit.Collider.GetComponent<endgame>() is not null)
            {
                return (p, toward);
            }
        }

        throw new InvalidOperationException($"{zone.Name} of {Layout.Name} cannot be reached from its open side");
    }
}
