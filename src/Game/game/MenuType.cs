using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Marks a menu object that the menu buttons and display switch by its name ("Player Droite", "Titre", ...).</summary>
public sealed class MenuType : Component
{
}
