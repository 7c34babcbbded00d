using System.Numerics;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// Where the game manager's layer puts its pieces in one scene, world units from the camera's centre: the home and
/// sound buttons, and the new-skin banner outside survival and in survival.
/// </summary>
public sealed record LayerPlacement(Vector2 Home, Vector2 Sound, Vector2 Banner, Vector2 SurvivalBanner);
