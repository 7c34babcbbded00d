namespace WobbleDuel.Content.Arenas;

/// <summary>What a solid piece does besides standing there.</summary>
public enum ArenaScript
{
    None,

    /// <summary>From its first touch it shrinks away (<see cref="WobbleDuel.Game.chutebloc"/>).</summary>
    Crumbles,

    /// <summary>Weapon blows darken it until it breaks (<see cref="WobbleDuel.Game.BlockDes"/>).</summary>
    Breaks,

    /// <summary>A springy post that flashes green on every contact (<see cref="WobbleDuel.Game.blockrepul"/>).</summary>
    Bumper,

    /// <summary>A mine: a fighter or a weapon touching it sets it off (<see cref="WobbleDuel.Game.Trap"/>).</summary>
    Mine,

    /// <summary>A banana peel: a foot on it trips the fighter (<see cref="WobbleDuel.Game.banana"/>); it comes back a while after.</summary>
    Peel,
}
