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

    /// <summary>Gives weapon assignment the objects of every weapon table row this content builds.</summary>
    public static void Hand(weaponChoose choice, FighterWeapons left, FighterWeapons right)
    {
        choice.Sword1 = left.Sword.Objects[0];
        choice.Sword2 = right.Sword.Objects[0];
        choice.Marteau1 = left.Hammer.Objects[0];
        choice.Marteau11 = left.Hammer.Objects[1];
        choice.Marteau2 = right.Hammer.Objects[0];
        choice.Marteau22 = right.Hammer.Objects[1];
    }
}
