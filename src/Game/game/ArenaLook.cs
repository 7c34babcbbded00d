using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>
/// How match start dresses one arena: the template it places (<see cref="Name"/>: "Map1".."Map28", or "SurvivalMap"
/// for the survival arena, index −1), the background gradient of the strip behind it, and the arena's extras.
/// The rows are content; <see cref="GameBegin.Arenas"/> holds them.
/// </summary>
public sealed record ArenaLook(int Index, string Name, Color BackgroundStart, Color BackgroundEnd)
{
    /// <summary>Clouds and sun are switched on, the sun left where it is.</summary>
    public bool CloudsAndSun { get; init; }

    /// <summary>Sky: clouds and sun on, and the sun moved by a random offset (see <see cref="GameBegin.SunJitter"/>).</summary>
    public bool Sky { get; init; }

    /// <summary>Local scale given to the background strip, or null to leave it.</summary>
    public Vector3? StripScale { get; init; }

    /// <summary>World position given to the background strip, or null to leave it.</summary>
    public Vector3? StripPosition { get; init; }

    /// <summary>Every arena bound of <see cref="GameBegin.LimiteDeLaMap"/> is switched off.</summary>
    public bool BoundsOff { get; init; }

    /// <summary>The item of <see cref="GameBegin.LimiteDeLaMap"/> moved by <see cref="MovedBoundOffset"/>, or null.</summary>
    public int? MovedBound { get; init; }

    /// <summary>How far the moved bound goes, world units in the bound's own axes.</summary>
    public Vector3 MovedBoundOffset { get; init; }
}
