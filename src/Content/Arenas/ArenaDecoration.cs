using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// A piece of scenery standing with its foot at <see cref="At"/> (world units), drawn behind the solid pieces unless
/// <see cref="InFront"/>.
/// </summary>
/// <param name="Scale">Size against the prop's own (1).</param>
/// <param name="Flip">Mirrored left-right.</param>
/// <param name="Length">How far a stretched prop reaches, world units: a rope's span to the right, a post's height; 0 keeps its own.</param>
public sealed record ArenaDecoration(ArenaProp Prop, Vector2 At, float Scale = 1f, bool Flip = false, float Length = 0f) : ArenaPiece
{
    /// <summary>Drawn over the solid pieces rather than behind them: a banner on a wall, a torch against a rampart.</summary>
    public bool InFront { get; init; }
}
