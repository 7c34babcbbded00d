using System.Numerics;
using WobbleDuel.Content.Art;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// Where the menu's pieces go and how big they are. World units, measured from the centre of the menu's view (the
/// menu camera shows ±11.73 across and ±6.6 up and down at 16:9); panel pieces are measured from their panel's centre.
/// </summary>
public static class MenuTuning
{
    // Drawing: every piece of the menu is in one sorting layer, by these orders.
    public const int Layer = Sorting.Fighters;
    public const int JoinCardOrder = 2;
    public const int PanelOrder = 10;
    public const int InnerOrder = 11;
    public const int ButtonOrder = 12;
    public const int MarkOrder = 13;
    public const int TextOrder = 14;
    public const int IconOrder = 15;

    /// <summary>The preview figures' body; their outline, face and lock marker relative to it (accessories go at ±1 and 2).</summary>
    public const int FigureOrder = 20;
    public const int OutlineOrder = -3;
    public const int FaceOrder = 1;
    public const int LockOrder = 5;

    /// <summary>
    /// Depth of a button in front of the plate it sits on: the touch takes the nearest collider, so a panel's own
    /// collider (which keeps touches from reaching what it covers) never hides its buttons.
    /// </summary>
    public const float ButtonDepth = -0.1f;

    /// <summary>Depth of the players' panels: the right one lies in front of the second survival player's place.</summary>
    public const float PanelDepth = -0.2f;

    /// <summary>A round button takes touches in the square around it, this much wider than its circle (1.15).</summary>
    public const float RoundHitScale = 1.15f;

    /// <summary>How strongly a side's colour shows in its header plate and its weapon slot's rim, 0..1.</summary>
    public const float HeaderTint = 0.45f;
    public const float SlotRimTint = 0.5f;

    // Text heights (line heights).
    public const float TitleTextSize = 0.62f;
    public const float ButtonTextSize = 0.56f;
    public const float CaptionSize = 0.44f;
    public const float HeaderTextSize = 0.56f;
    public const float GoTextSize = 0.9f;

    /// <summary>The weapon name under the icon; also the size a weapon button gives it when pressed (`WeaponTextPressSize`).</summary>
    public const float WeaponNameSize = 0.5f;

    // The backdrop: gradient bands and glows (centre, radius).
    public const int BackdropBands = 48;
    public static readonly Vector2 BackdropSize = new(26f, 14f);
    public static readonly (Vector2 At, float Radius)[] Glows = [(new(-8.5f, 4.2f), 3.2f), (new(9.2f, -2.4f), 4f), (new(1.5f, 6.8f), 2.4f), (new(-3f, -6.5f), 3f)];

    // Title view: the logo (the larger of its language versions fitted into LogoRoom), the mode buttons from the top
    // one down (icon and label measured from a button's centre), the floor's top edge, and the two fighters' feet and
    // size (fighter units per world unit).
    public static readonly Vector2 LogoAt = new(0f, 4.15f);
    public static readonly Vector2 LogoRoom = new(10.5f, 2.4f);
    public static readonly Vector2 ModesAt = new(0f, 0.4f);
    public const float ModeStep = 1.35f;
    public static readonly Vector2 ModeSize = new(5.4f, 1.08f);
    public const float ModeIconX = -2.05f;
    public const float ModeLabelX = 0.3f;
    public const float FloorTop = -5.2f;
    public static readonly Vector2 TitleFigureFeet = new(7.9f, -5.2f);
    public const float TitleFigureScale = 1.45f;

    /// <summary>Angle of the weapon held by the title's figures, degrees from the way they face (counter-clockwise).</summary>
    public const float TitleWeaponAngle = 58f;

    // The links of the title view: round icons bottom left, small text pills bottom right.
    public const float LinksY = -5.95f;
    public static readonly float[] SocialX = [-10.95f, -9.8f];
    public const float LinkRadius = 0.42f;
    public static readonly float[] StoreLinkX = [7.2f, 10f];
    public static readonly Vector2 StoreLinkSize = new(2.7f, 0.72f);
    public const float StoreLinkTextSize = 0.34f;

    /// <summary>
    /// The native ad panel, reference units from the screen's bottom-right corner: centred under the mode buttons, over
    /// the shell's banner along the bottom edge.
    /// </summary>
    public static readonly Vector2 NativeAdPosition = new(-480f, 80f);

    // Customisation view: the two players' panels (centre, size, corner and rim), their header and its round button.
    public const float PanelX = 7.75f;
    public const float PanelY = -0.6f;
    public static readonly Vector2 PanelSize = new(7.2f, 11f);
    public const float PanelCorner = 0.45f;
    public const float PanelRim = 0.08f;
    public const float HeaderY = 4.95f;
    public static readonly Vector2 HeaderSize = new(6.5f, 0.8f);
    public const float HeaderButtonX = 2.78f;
    public const float HeaderButtonRadius = 0.34f;

    /// <summary>The preview figure: its feet, its size, and the shadow it stands on (radii).</summary>
    public static readonly Vector2 FigureFeet = new(0f, 0.85f);
    public const float FigureScale = 0.84f;
    public static readonly Vector2 PedestalRadii = new(1.3f, 0.2f);
    public static readonly Vector2 LockAt = new(1f, 4f);
    public const float LockRadius = 0.34f;

    /// <summary>The preview's weapon arm held up in a ready pose, degrees from the way the figure faces.</summary>
    public const float UpperArmAngle = -38f;
    public const float ForearmAngle = 18f;

    /// <summary>The weapon row: the icon's slot, its size (icons are 2 units square), the arrows and the name.</summary>
    public const float WeaponY = -0.5f;
    public static readonly Vector2 WeaponSlotSize = new(1.75f, 1.75f);
    public const float WeaponSlotCorner = 0.3f;
    public const float WeaponSlotRim = 0.05f;
    public const float WeaponIconScale = 0.72f;
    public const float ArrowX = 2.45f;
    public const float ArrowRadius = 0.45f;
    public const float WeaponNameY = -1.75f;

    /// <summary>
    /// A weapon the fight cannot field yet: its icon in greys (brightness from the floor up over the range, then
    /// faded by the alpha), its name in <see cref="MenuPalette.Unbuilt"/>, and the note on a band across the slot's
    /// foot: its height above the slot's centre (negative: below), size and text size; a refused "Go" flashes the
    /// note for <see cref="UnbuiltWarnSteps"/> physics steps, <see cref="UnbuiltFlashSteps"/> per flash.
    /// </summary>
    public const float UnbuiltGreyFloor = 0.25f;
    public const float UnbuiltGreyRange = 0.6f;
    public const float UnbuiltIconAlpha = 0.55f;
    public const float UnbuiltNoteY = -0.62f;
    public static readonly Vector2 UnbuiltNoteSize = new(3.6f, 0.56f);
    public const float UnbuiltNoteTextSize = 0.36f;
    public const int UnbuiltWarnSteps = 60;
    public const int UnbuiltFlashSteps = 10;

    /// <summary>The selectors (accessory, body colour) and the outline toggle, one under the other.</summary>
    public const float AccessoryY = -2.8f;
    public const float ColourY = -3.9f;
    public const float OutlineY = -5f;
    public static readonly Vector2 SelectorSize = new(6.3f, 0.9f);
    public const float SelectorArrowX = 2.7f;
    public const float SelectorArrowRadius = 0.37f;
    public const float TickX = -2.65f;
    public const float TickBox = 0.56f;

    // Customisation view, the centre: heading, arena caption, card (card units scaled by ArenaScale) with its arrows
    // and name under it, the two toggles (their mark measured from the bar's centre) and "Go".
    public static readonly Vector2 HeadingAt = new(0f, 5.8f);
    public static readonly Vector2 ArenaCaptionAt = new(0f, 4.55f);
    public static readonly Vector2 ArenaAt = new(0f, 2.55f);
    public const float ArenaScale = 1.45f;
    public const float ArenaArrowX = 3.22f;
    public const float ArenaArrowRadius = 0.42f;
    public const float ArenaNameDrop = 0.32f;
    public static readonly Vector2 HealthAt = new(0f, -0.35f);
    public static readonly Vector2 HandednessAt = new(0f, -1.45f);
    public static readonly Vector2 ToggleSize = new(6.3f, 0.9f);
    public const float ToggleMarkX = -2.65f;
    public static readonly Vector2 GoAt = new(0f, -3.55f);
    public static readonly Vector2 GoSize = new(4.8f, 1.6f);

    // The second survival player's place, where the right panel is until the player joins: the button, the plus
    // sign over it, and the dashes of the frame (width and length).
    public static readonly Vector2 JoinButtonSize = new(4.6f, 1.1f);
    public const float JoinButtonY = -1.6f;
    public const float JoinPlusY = 1.3f;
    public const float JoinPlusRadius = 1.1f;
    public const float DashWidth = 0.08f;
    public const float DashLength = 0.42f;

    /// <summary>How much each overlay changes per physics step: the "Go" fade to black and the mode flash.</summary>
    public const float FadeSpeed = 0.05f;
    public const float FlashSpeed = 0.12f;

    /// <summary>The menu fades in from black over its first steps: opacity it starts with.</summary>
    public const float FadeInStart = 1f;
    public static readonly Vector2 OverlaySize = new(30f, 17f);
    public const int OverlayLayer = Sorting.Foreground;
    public const int FlashOrder = 45;
    public const int FadeOrder = 46;
}
