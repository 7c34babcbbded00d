using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// The real fight scene with one fixed arena asked for by its number N ("MapN"): match start picks it by its menu
/// index, dresses it and sets the bounds as it would in a game. Queries look at the ground layer only.
/// </summary>
internal sealed class ArenaRun
{
    private const uint groundMask = 1u << 10;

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

    /// <summary>The arena's round-end zones, as built, with their layout entries.</summary>
    public IEnumerable<(endgame Zone, ArenaZone Entry)> Zones()
    {
        var zones = Map.GetComponentsInChildren<endgame>(true);
        return Layout.Zones.Select((entry, i) => (zones[i], entry));
    }
}
