using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the menu knows the marker by this name
/// <summary>Marks an accessory preview whose availability "Go" tests before the fight.</summary>
public sealed class skin : Component
{
}
#pragma warning restore CS8981
