using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

// The content and other components know it by this all-lowercase name.
#pragma warning disable CS8981
/// <summary>Marks an object that portals move by itself rather than as part of a fighter.</summary>
public sealed class teleportable : Component
{
}
#pragma warning restore CS8981
