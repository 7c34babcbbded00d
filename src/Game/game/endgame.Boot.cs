using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the fight scene knows the round-end zone by this name
/// <summary>The boot weapon, which counts as its fighter touching the zone unless it sits on its own side's loose layer.</summary>
public sealed partial class endgame
{
    /// <summary>True iff <paramref name="other"/> carries the dance shoes' <see cref="Boot"/>, switched on or not.</summary>
    private static bool CarriesBoot(GameObject other) => other.GetComponent<Boot>() is not null;
}
#pragma warning restore CS8981
