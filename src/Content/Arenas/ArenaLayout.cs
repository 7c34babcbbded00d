using System.Globalization;
using System.Numerics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// One fixed arena as data: its solid pieces, round-end zones, scenery and scripted props. <see cref="ArenaLayoutBuilder"/>
/// turns it into an inactive scene object named <see cref="Name"/> ("Map1".."Map28") that the match start switches on.
/// </summary>
public sealed record ArenaLayout
{
    public ArenaLayout(int number, string title, ArenaMaterial ground, ArenaBackdrop backdrop, params ArenaPiece[] pieces)
    {
        Number = number;
        Title = title;
        Ground = ground;
        Backdrop = backdrop;
        Solids = [.. pieces.OfType<ArenaSolid>()];
        Zones = [.. pieces.OfType<ArenaZone>()];
        Decorations = [.. pieces.OfType<ArenaDecoration>()];
        Props = [.. pieces.OfType<ArenaHazardProp>()];
    }

    /// <summary>N of the template name "MapN", 1 to 28 (not the menu's arena index: see the arena table).</summary>
    public int Number { get; }

    public string Name => ObjectNames.ArenaPrefix + Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the arena is called by the people who make it.</summary>
    public string Title { get; }

    /// <summary>The material of every solid piece that names none.</summary>
    public ArenaMaterial Ground { get; }

    public ArenaBackdrop Backdrop { get; }

    public IReadOnlyList<ArenaSolid> Solids { get; }

    public IReadOnlyList<ArenaZone> Zones { get; }

    public IReadOnlyList<ArenaDecoration> Decorations { get; }

    /// <summary>Its scripted props that do not collide: booster pads, the station, pulsing and changing things.</summary>
    public IReadOnlyList<ArenaHazardProp> Props { get; }

    /// <summary>
    /// Where the fight scene stands the fighters' feet. They are placed before the match start picks an arena, so
    /// every arena is built around the same two points.
    /// </summary>
    public Vector2 LeftSpawn => ArenaLayoutTuning.LeftSpawn;

    public Vector2 RightSpawn => ArenaLayoutTuning.RightSpawn;

    /// <summary>The sides of the play area, world x: the arena bounds' inner faces, or the arena's own end walls where the bounds are off.</summary>
    public float Left { get; init; } = -ArenaLayoutTuning.BoundInner;

    public float Right { get; init; } = ArenaLayoutTuning.BoundInner;
}
