using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Marks a weapon icon of the left side of the menu.</summary>
public sealed class ArmeBleu : Component
{
    /// <summary>The weapon index it shows, 0..28 (content).</summary>
    public int num;
}
