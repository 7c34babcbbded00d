using System.Numerics;
using WobbleDuel.Content.Art;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The game manager's own layer: where its buttons sit in front of each scene's camera, world units from the
/// camera's centre, and how they are drawn.
/// </summary>
public static class ManagerLayerTuning
{
    /// <summary>Distance of the layer in front of the camera: nearer than the fight's HUD, so a touch finds its buttons first.</summary>
    public const float Depth = 8f;

    public const float ButtonRadius = 0.46f;
    public const int Layer = Sorting.Foreground;

    /// <summary>Over the menu and the fight's bars, under the fight's fade (27) and popups (30 and up).</summary>
    public const int ButtonOrder = 26;

    /// <summary>The new-skin banner shows over the round-end popup.</summary>
    public const int BannerOrder = 34;

    /// <summary>Size of the banner relative to its picture.</summary>
    public const float BannerScale = 0.7f;

    /// <summary>The menu's camera is still and shows ±6.6 up and down: home top left, sound top right.</summary>
    public static readonly LayerPlacement Menu = new(new Vector2(-11f, 5.85f), new Vector2(11f, 5.85f), new Vector2(0f, 4.2f), new Vector2(0f, -3.6f));

    /// <summary>
    /// The fight's camera zooms from about ±7.5 to ±12.5 up and down, and its HUD is drawn for the closest view: the
    /// buttons go under the outer ends of the health bars, the banner between the win counts and the round-end popup, or in survival
    /// under the score's end panel.
    /// </summary>
    public static readonly LayerPlacement Fight = new(new Vector2(-10.3f, 5.4f), new Vector2(10.3f, 5.4f), new Vector2(0f, 4.75f), new Vector2(0f, -3.3f));
}
