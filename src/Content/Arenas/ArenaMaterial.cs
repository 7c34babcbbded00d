using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// What a solid piece is made of: its colours and detail, the band drawn along its upper edges (grass, snow, a
/// cap of stone), and how it feels underfoot.
/// </summary>
/// <param name="Body">Fill of the piece.</param>
/// <param name="Detail">Colour of the pattern drawn inside it.</param>
/// <param name="Top">The band along its upper edges.</param>
/// <param name="TopLight">The thin highlight on the very top of that band.</param>
/// <param name="Edge">The outline around the piece.</param>
/// <param name="TopDepth">Depth of the top band, world units.</param>
/// <param name="Friction">Friction coefficient of its collider.</param>
/// <param name="Bounciness">Restitution of its collider, 0 (dead) to 1.</param>
public sealed record ArenaMaterial(
    string Name,
    Color Body,
    Color Detail,
    Color Top,
    Color TopLight,
    Color Edge,
    float TopDepth,
    ArenaPattern Pattern,
    float Friction,
    float Bounciness = 0f)
{
    /// <summary>Grass tufts, snow lumps or icing drips along the upper edges, in <see cref="TopLight"/>.</summary>
    public ArenaTrim Trim { get; init; }

    /// <summary>A second colour some patterns alternate with (strata, sprinkles, glowing cracks).</summary>
    public Color Accent { get; init; } = Body;
}
