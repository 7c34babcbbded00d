using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the menu knows the marker by this name
/// <summary>Marks an arena preview of the menu.</summary>
public sealed class map : Component
{
    /// <summary>The arena index it previews, 0..28; −1 is the survival arena (content).</summary>
    public int MapNum;

    /// <summary>Content value kept with the preview; nothing reads it.</summary>
    public int LevelADebloquer;
}
#pragma warning restore CS8981
