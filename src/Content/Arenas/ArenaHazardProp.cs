using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>A scripted prop standing with its foot at <see cref="At"/> (world units), <see cref="Scale"/> times its own size.</summary>
public sealed record ArenaHazardProp(ArenaHazardPropKind Kind, Vector2 At, float Scale = 1f) : ArenaPiece;
