namespace WobbleDuel.Content.Arenas;

/// <summary>Small shapes set along the upper edges of a solid piece.</summary>
public enum ArenaTrim
{
    None,
    Tufts,
    Lumps,
    Drips,
    Glow,
}
