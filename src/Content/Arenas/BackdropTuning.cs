using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The scenery behind every arena: the background strip whose colours each arena sets, the sun and clouds some arenas
/// turn on, and the hills drawn against the camera's motion. World units; parallax speeds as <c>Parralax.Speed</c>
/// (the layer moves by −speed × 0.02 of each camera move: −50 keeps it still on screen, 0 fixes it in the world).
/// </summary>
public static class BackdropTuning
{
    /// <summary>
    /// The strip "Fond": a vertical line from its first point (the arena's start colour, at the top) to its last point
    /// (the end colour, at the bottom), wide and tall enough to fill the view at the widest zoom anywhere in an arena.
    /// </summary>
    public const float StripTop = 24f;
    public const float StripBottom = -10f;
    public const float StripWidth = 130f;

    /// <summary>Colours the strip has until match start dresses it (the first arena's).</summary>
    public static readonly Color StripStart = Color.FromBytes(41, 34, 34);
    public static readonly Color StripEnd = Color.FromBytes(200, 150, 150);

    /// <summary>The sun before a sky arena moves it, its radius, and its rays' length and spin (degrees per step, `roundGo.turnSpeed`).</summary>
    public static readonly Vector2 SunCenter = new(0f, 11.5f);
    public const float SunRadius = 1.1f;
    public const float SunRayLength = 0.75f;
    public const int SunRays = 12;
    public const float SunRaySpin = 0.35f;

    /// <summary>
    /// Far hills: silhouettes in the arena's start colour (the top of the sky), drawn half see-through so that the sky
    /// behind them lightens them (their picture's colour), moving with 60 % of the camera.
    /// </summary>
    public static readonly Color FarHillShade = new(1f, 1f, 1f, 0.5f);
    public const float FarHillSpeed = -30f;

    /// <summary>Near hills keep their green and move with 25 % of the camera.</summary>
    public const float NearHillSpeed = -12.5f;

    /// <summary>Clouds drift with 80 % of the camera, and the sun, the farthest of all, with 90 %.</summary>
    public const float CloudSpeed = -40f;
    public const float SunSpeed = -45f;

    /// <summary>How far the hill ridges run either way from the middle.</summary>
    public const float HillHalfWidth = 48f;
}
