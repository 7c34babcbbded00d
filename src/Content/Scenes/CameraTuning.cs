using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Scenes;

/// <summary>The cameras of the two scenes. World units; the fight camera's zoom rule itself is the game's.</summary>
public static class CameraTuning
{
    /// <summary>Depth of every camera: it looks along +z at the scene, which lies at z = 0.</summary>
    public const float Depth = -10f;

    /// <summary>The menu's fixed camera: where it looks and half the height it shows.</summary>
    public static readonly Vector2 MenuCenter = new(0f, 5.3f);
    public const float MenuHalfHeight = 6.6f;

    /// <summary>Colour behind everything, where no scenery is drawn.</summary>
    public static readonly Color Background = Palette.Outline;

    /// <summary>
    /// The fight camera frames a point above the fighters rather than their bodies, so that the floor sits low in the
    /// view: each fighter's aim point ("Visee Camera", "Visee Camera 2") trails its head at this height above it.
    /// </summary>
    public const float AimAboveHead = 3f;

    /// <summary>How fast an aim point closes on its place above the head, fraction of the gap per second (`suiveur.speed`).</summary>
    public const float AimFollowRate = 10f;

    /// <summary>
    /// Half height of the fight view before the first frame (`cameraDualJoystick.tailleCamera`); it stays so in
    /// single-player survival, and matches the size the zoom gives two fighters at their starting distance otherwise.
    /// </summary>
    public const float StartHalfHeight = 9.7f;

    /// <summary>Horizontal offset of the framing point (`cameraDualJoystick.delay`).</summary>
    public const float FramingOffset = 0f;

    /// <summary>Smallest half height in two-player survival (`cameraDualJoystick.TwoPlayerFocusValue`).</summary>
    public const float TwoPlayerSurvivalMinimum = 10f;
}
