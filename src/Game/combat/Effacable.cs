using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Marks an object removed at weapon assignment when it is inactive then.</summary>
public sealed class Effacable : Component
{
}
