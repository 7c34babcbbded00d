namespace WobbleDuel.Content.Arenas;

/// <summary>What a solid piece of an arena is to the fighters: the tag its object carries.</summary>
public enum ArenaSurface
{
    /// <summary>Ground a foot can land and jump from ("sol").</summary>
    Floor,

    /// <summary>A wall or lid ("mur"): it stops a fighter but gives no footing.</summary>
    Wall,

    /// <summary>Bouncy ground ("rebond"): a foot landing on it is thrown high.</summary>
    Bouncy,
}
