namespace WobbleDuel.Game;

/// <summary>The three ways to play that the menu's mode buttons choose.</summary>
internal enum MenuMode
{
    Survival,
    OnePlayer,
    TwoPlayers,
}
