using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The colours of the menu's views and of the game manager's own layer that the fight content does not already have
/// in <see cref="Palette"/>.
/// </summary>
public static class MenuPalette
{
    // The backdrop: a dusk gradient from top to bottom, with faint round glows.
    public static readonly Color BackdropTop = Color.FromBytes(24, 26, 52);
    public static readonly Color BackdropBottom = Color.FromBytes(74, 58, 122);
    public static readonly Color Glow = new(1f, 1f, 1f, 0.045f);

    // Cards: the two players' panels, the centre's frames and the selectors.
    public static readonly Color Panel = Color.FromBytes(30, 32, 60);
    public static readonly Color PanelInner = Color.FromBytes(44, 48, 86);
    public static readonly Color Selector = Color.FromBytes(52, 57, 100);
    public static readonly Color Pedestal = new(0f, 0f, 0f, 0.3f);
    public static readonly Color Dashed = new(1f, 1f, 1f, 0.35f);

    /// <summary>A toggle that is on, and the plain plate under every toggle (also the look of an option not in play).</summary>
    public static readonly Color ToggleOn = Color.FromBytes(76, 86, 146);
    public static readonly Color TogglePlate = Color.FromBytes(40, 44, 76);

    /// <summary>The box of the outline toggle: mid grey, so that its black and its white tick both show.</summary>
    public static readonly Color TickBox = Color.FromBytes(150, 156, 182);

    // Texts.
    public static readonly Color Text = Color.White;
    public static readonly Color Caption = Color.FromBytes(206, 210, 236);

    // Buttons.
    public static readonly Color OnePlayer = Palette.Blue;
    public static readonly Color TwoPlayers = Palette.Red;
    public static readonly Color Survival = Color.FromBytes(52, 168, 98);
    public static readonly Color Go = Color.FromBytes(58, 176, 74);
    /// <summary>The light band along the top of a pill and the gleam on a round button.</summary>
    public static readonly Color Shine = new(1f, 1f, 1f, 0.2f);
    public static readonly Color Link = Color.FromBytes(58, 64, 110);
    public static readonly Color Social = Color.FromBytes(64, 156, 236);
    public static readonly Color Video = Color.FromBytes(226, 56, 56);
    public static readonly Color HeartOff = Color.FromBytes(120, 124, 150);
    public static readonly Color Lock = Palette.Gold;

    /// <summary>A weapon not built yet: its greyed name, its note's band and text, and the note's warning flash.</summary>
    public static readonly Color Unbuilt = Color.FromBytes(128, 132, 156);
    public static readonly Color UnbuiltBand = new(0.05f, 0.05f, 0.1f, 0.85f);
    public static readonly Color UnbuiltNote = Color.FromBytes(236, 206, 120);
    public static readonly Color UnbuiltWarn = Color.FromBytes(255, 96, 96);

    // The manager's layer.
    public static readonly Color LayerButton = new(0.08f, 0.09f, 0.16f, 0.78f);
    public static readonly Color Mute = Color.FromBytes(236, 72, 72);

    /// <summary>The flash over the menu when a mode opens the customisation view (its alpha is the overlay's).</summary>
    public static readonly Color Flash = new(0.86f, 0.88f, 1f, 0f);
}
