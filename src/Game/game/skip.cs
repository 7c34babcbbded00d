using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the menu knows the marker by this name
/// <summary>Marks a menu object shown when a second player joins the survival mode.</summary>
public sealed class skip : Component
{
}
#pragma warning restore CS8981
