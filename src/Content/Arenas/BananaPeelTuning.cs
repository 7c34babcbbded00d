using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Arenas;

/// <summary>The banana peel lying on an arena's floor: world units with its foot at its origin, physics steps of 0.02 s.</summary>
public static class BananaPeelTuning
{
    /// <summary>
    /// Width and height of the peel as it lies (1.2 by 0.2; its middle flap stands twice as high): big enough to be
    /// seen in the widest view. Its collider is its low outline.
    /// </summary>
    public const float Width = 1.2f;
    public const float Height = 0.2f;

    /// <summary>
    /// Steps a peel that has tripped someone stays away (600, 12 s), so a round on its arena keeps its trap without
    /// the same fighter slipping on it again and again.
    /// </summary>
    public const int ComeBackSteps = 600;

    /// <summary>It comes back only once no fighter's body lies within this of its spot (0.9): over the peel and a little beyond.</summary>
    public const float ClearRadius = 0.9f;

    public static readonly Color Skin = Color.FromBytes(250, 214, 64);
    public static readonly Color SkinShade = Color.FromBytes(150, 104, 20);
    public static readonly Color Inside = Color.FromBytes(255, 246, 196);
    public static readonly Color Tip = Color.FromBytes(96, 64, 30);
    public static readonly Color Spot = Color.FromBytes(150, 110, 40);
}
