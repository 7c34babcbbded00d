namespace WobbleDuel.Game;

/// <summary>The scene's named sorting layers; higher layers draw over lower ones.</summary>
public static class SortingLayers
{
    /// <summary>Where sprites are drawn unless the content says otherwise (0).</summary>
    public const int Default = 0;

    /// <summary>Over the fighters and their weapons (10).</summary>
    public const int Foreground = 10;
}
