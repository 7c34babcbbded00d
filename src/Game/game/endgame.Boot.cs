using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the fight scene knows the round-end zone by this name
/// <summary>The boot weapon, which counts as its fighter touching the zone unless it sits on its own side's loose layer.</summary>
public sealed partial class endgame
{
    private const string bootClassName = "Boot";

    /// <summary>
    /// True iff <paramref name="other"/> carries the boot weapon. The boot is not in the game yet, so it is met by
    /// class name; once it exists this becomes a look-up of its type.
    /// </summary>
    private static bool CarriesBoot(GameObject other)
    {
        foreach (var component in other.Components)
        {
            if (component.GetType().Name == bootClassName)
            {
                return true;
            }
        }

        return false;
    }
}
#pragma warning restore CS8981
