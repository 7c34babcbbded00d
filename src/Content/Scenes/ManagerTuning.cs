using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Scenes;

/// <summary>The content values of the game manager and the menu placeholder.</summary>
public static class ManagerTuning
{
    /// <summary>Full volume, 0..1 (`VolumeMax`); the game starts at full volume.</summary>
    public const float VolumeMax = 1f;

    /// <summary>Body colours of the two sides and their nearest entries in the menu's colour table.</summary>
    public static readonly Color LeftColor = Palette.Blue;
    public static readonly Color RightColor = Palette.Red;
    public const int LeftColorIndex = 12;
    public const int RightColorIndex = 10;

    /// <summary>Fighters are drawn with their outline.</summary>
    public const bool Outlines = true;

    /// <summary>Progress curve: level = trunc(Constante × √Experience) + 1.</summary>
    public const float Experience = 0f;
    public const float Constante = 0.5f;

    /// <summary>Fight timer the menu placeholder sets on its first step (the fight loads one step later).</summary>
    public const int QuickStartTimer = 2;
}
