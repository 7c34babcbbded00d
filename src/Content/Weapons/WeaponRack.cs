using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Every weapon of both fighters, built switched off in the fighters' hands, and their hand-over to weapon assignment
/// (<see cref="weaponChoose"/>), which switches on each side's chosen weapon and deletes the others.
/// </summary>
public static class WeaponRack
{
    /// <summary>Builds a fighter's weapons, all switched off.</summary>
    public static FighterWeapons Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var weapons = new FighterWeapons(
            SwordBuilder.Build(scene, fighter, sticks, targets),
            HammerBuilder.Build(scene, fighter, sticks, targets),
            DoubleSwordBuilder.Build(scene, fighter, sticks, targets));
        foreach (var weapon in weapons.All)
        {
            foreach (var obj in weapon.Objects)
            {
                obj.SetActive(false);
            }
        }

        return weapons;
    }

    /// <summary>
    /// The weapon table rows this content builds, each with the rig that stands for it: the one list of which weapons
    /// exist. The menu marks the others as not built yet, and the command line offers only these.
    /// </summary>
    private static readonly (int Row, Func<FighterWeapons, WeaponRig> Rig)[] handed =
    [
        (1, w => w.Sword),
        (2, w => w.Hammer),
    ];

    /// <summary>The weapon indexes (1..28) whose weapon this content builds, in table order.</summary>
    public static IReadOnlyList<int> BuiltRows { get; } = [.. handed.Select(h => h.Row)];

    /// <summary>True iff weapon index <paramref name="row"/> is a weapon this content builds (0, random, is none).</summary>
    public static bool IsBuilt(int row) => BuiltRows.Contains(row);

    /// <summary>Gives weapon assignment the objects of every weapon table row this content builds.</summary>
    public static void Hand(weaponChoose choice, FighterWeapons left, FighterWeapons right)
    {
        ArgumentNullException.ThrowIfNull(choice);
        foreach (var (row, rig) in handed)
        {
            var tableRow = WeaponTable.Rows[row];
            choice.SetObjects(tableRow, left: true, rig(left).Objects);
            choice.SetObjects(tableRow, left: false, rig(right).Objects);
        }
    }
}
