namespace WobbleDuel.Content.Art;

/// <summary>
/// Sorting layers (higher draws over lower) and the drawing order of a fighter's pieces within the fighters' layer.
/// </summary>
public static class Sorting
{
    public const int Sky = -30;
    public const int FarHills = -25;
    public const int NearHills = -20;
    public const int Arena = -10;
    public const int Fighters = 0;

    /// <summary>Effects and labels drawn over the fighters (the weapon code knows this layer as "Foreground").</summary>
    public const int Foreground = WobbleDuel.Game.SortingLayers.Foreground;

    // Orders inside the fighters' layer, back to front.
    public const int BackArmOutline = 1;
    public const int BackArm = 2;
    public const int BodyOutline = 3;
    public const int Body = 4;
    public const int Face = 5;
    public const int Weapon = 6;
    public const int WeaponDetail = 7;
    public const int WeaponGauge = 8;
    public const int FrontArmOutline = 9;
    public const int FrontArm = 10;
    public const int Fist = 11;
    public const int Shield = 12;
    public const int ChargeBar = 13;

    // Orders of the health bars in the foreground layer, back to front.
    public const int BarFlash = 19;
    public const int BarFrame = 20;
    public const int BarFill = 21;
    public const int BarHeart = 23;
    public const int BarText = 24;

    // Orders of the round-end popup in the foreground layer.
    public const int PopupPanel = 30;
    public const int PopupButton = 31;
    public const int PopupMessage = 32;
}
