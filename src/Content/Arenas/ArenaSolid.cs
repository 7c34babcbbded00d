using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// A solid piece of an arena on the ground layer: a floor, a platform, a slope, a wall or a bouncy pad, and the
/// scripted solids among them (crumbling and breakable blocks, bumpers, mines, shuttling platforms).
/// </summary>
/// <param name="Name">Its object's name (numbered when an arena has several of the same name).</param>
/// <param name="Outline">Its shape in world units, either winding; concave outlines are split for the physics.</param>
/// <param name="Material">What it is made of; null takes the arena's ground material.</param>
public sealed record ArenaSolid(string Name, ArenaSurface Surface, Vector2[] Outline, ArenaMaterial? Material = null) : ArenaPiece
{
    /// <summary>Collides but is not drawn (a lid above the view).</summary>
    public bool Hidden { get; init; }

    /// <summary>What it does besides standing there: crumble, break, bump, blow up.</summary>
    public ArenaScript Script { get; init; }

    /// <summary>The way it shuttles, or null when it stays put.</summary>
    public ArenaShuttle? Shuttle { get; init; }
}
