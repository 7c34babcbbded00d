using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>A round-end zone: a box, world units from <see cref="Min"/> to <see cref="Max"/>, that a fighter's body loses by touching.</summary>
public sealed record ArenaZone(string Name, Vector2 Min, Vector2 Max, ArenaHazard Hazard) : ArenaPiece;
