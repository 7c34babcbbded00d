using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Marks a weapon icon of the right side of the menu.</summary>
public sealed class ArmeRouge : Component
{
    /// <summary>The weapon index it shows, 0..28 (content).</summary>
    public int num;
}
