using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>The weapons this content offers, their menu indexes, and the choice of one per fighter.</summary>
public static class WeaponChoice
{
    public const string Sword = "sword";
    public const string Hammer = "hammer";

    /// <summary>The double sword is built for both sides but is not offered by default.</summary>
    public const string DoubleSword = "double";

    /// <summary>The weapon a side gets when its choice names nothing this content builds.</summary>
    public const string Default = Sword;

    /// <summary>Every weapon built for each fighter.</summary>
    public static IReadOnlyList<string> Names { get; } = [Sword, Hammer, DoubleSword];

    /// <summary>The weapons a player can pick (they have an index in the game manager's weapon table).</summary>
    public static IReadOnlyList<string> Offered { get; } = [Sword, Hammer];

    /// <summary>The game manager's weapon index of an offered weapon: 1 the sword, 2 the hammer.</summary>
    public static int IndexOf(string kind) => kind switch
    {
        Sword => 1,
        Hammer => 2,
        _ => throw new ArgumentException($"'{kind}' is not a weapon a player can pick (sword or hammer)", nameof(kind)),
    };

    /// <exception cref="ArgumentException"><paramref name="kind"/> is not an offered weapon.</exception>
    public static void RequireOffered(string kind) => IndexOf(kind);

    /// <summary>The weapon for a manager index: 1 the sword, 2 the hammer, anything else the default.</summary>
    public static string FromIndex(int index) => index switch
    {
        2 => Hammer,
        _ => Default,
    };

    public static bool IsKnown(string kind) => Names.Contains(kind);

    /// <summary>Builds the three weapons of a fighter, all inactive but the chosen one.</summary>
    public static FighterWeapons Arm(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets, string chosen)
    {
        var weapons = new FighterWeapons(
            SwordBuilder.Build(scene, fighter, sticks, targets),
            HammerBuilder.Build(scene, fighter, sticks, targets),
            DoubleSwordBuilder.Build(scene, fighter, sticks, targets));
        Choose(weapons, chosen);
        return weapons;
    }

    /// <summary>Activates the weapon called <paramref name="kind"/> and deactivates the others (unknown names give the default).</summary>
    public static WeaponRig Choose(FighterWeapons weapons, string kind)
    {
        var chosen = weapons.Get(IsKnown(kind) ? kind : Default);
        foreach (var weapon in weapons.All)
        {
            var on = weapon == chosen;
            if (weapon.Main.GetComponent<EpeDoublePlayer>() is { } doubleSword)
            {
                doubleSword.active = on;
            }

            foreach (var obj in weapon.Objects)
            {
                obj.SetActive(on);
            }
        }

        return chosen;
    }
}
