namespace WobbleDuel.Game.Names;

/// <summary>Names of the two scenes.</summary>
public static class SceneNames
{
    /// <summary>The menu scene (build index 0).</summary>
    public const string Menu = "Menu";

    /// <summary>The fight scene (build index 1), which hosts every mode.</summary>
    public const string Fight = "game";

    /// <summary>The other name the game manager accepts for the fight scene.</summary>
    public const string FightAlias = "duel";
}
