using System.Numerics;

namespace WobbleDuel.Content.Controls;

/// <summary>The two on-screen joysticks, in canvas reference units (1280 × 720, scaled with the screen height).</summary>
public static class JoystickTuning
{
    public const float DiscSize = 240f;
    public const float KnobSize = 104f;

    /// <summary>Centre of each disc measured from its own bottom corner (left disc from bottom-left, right from bottom-right).</summary>
    public static readonly Vector2 DiscCenterFromCorner = new(190f, 175f);

    /// <summary>Divisor of the knob's travel (`joystickHandleDistance`): 1 lets the knob reach a quarter of the disc's size.</summary>
    public const int HandleDistance = 1;

    /// <summary>The discs float to where a finger lands in their half (false), and stay drawn when no finger is on them.</summary>
    public const bool FixedPosition = false;
    public const bool AlwaysVisible = true;
}
