using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

// The content and other components know it by this all-lowercase name.
#pragma warning disable CS8981
/// <summary>Marks a meteor dropped by the meteor spawner.</summary>
public sealed class meteore : Component
{
}
#pragma warning restore CS8981
