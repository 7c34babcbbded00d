namespace WobbleDuel.Content.Arenas;

/// <summary>One entry of an arena's description: a solid piece, a round-end zone or a piece of scenery.</summary>
public abstract record ArenaPiece;
