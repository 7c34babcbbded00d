using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Marks an outline piece of a fighter's body, repainted or removed at match start by the outline choice.</summary>
public sealed class Articulation : Component
{
}
