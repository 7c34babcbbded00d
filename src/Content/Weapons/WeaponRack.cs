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
    public const int SwordRow = 1;
    public const int HammerRow = 2;
    public const int BowRow = WeaponTable.Bow;
    public const int PistolRow = 4;
    public const int SniperRow = 21;
    public const int RocketLauncherRow = 26;

    /// <summary>Builds one weapon of one fighter, switched on; <see cref="Build"/> switches it off.</summary>
    private delegate WeaponRig Builder(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets);

    /// <summary>
    /// The weapon table rows this content builds, each with its builder, in building order: the one list of which
    /// weapons exist. The menu marks the others as not built yet, and the command line offers only these. A new
    /// weapon is one more row here.
    /// </summary>
    private static readonly (int Row, Builder Build)[] builders =
    [
        (SwordRow, SwordBuilder.Build),
        (HammerRow, HammerBuilder.Build),
        (BowRow, BowBuilder.Build),
        (BoomerangBuilder.Row, BoomerangBuilder.Build),
        (WeaponTable.Bomb, BombBuilder.Build),
        (PistolRow, PistolBuilder.Build),
        (SniperRow, SniperBuilder.Build),
        (ShurikenBuilder.Row, ShurikenBuilder.Build),
        (RocketLauncherRow, RocketLauncherBuilder.Build),
        (GrappinBuilder.Row, GrappinBuilder.Build),
        (PortalGunBuilder.Row, PortalGunBuilder.Build),
        (DaggerBuilder.Row, DaggerBuilder.Build),
        (YoyoBuilder.Row, YoyoBuilder.Build),
        (BoxingGloveBuilder.Row, BoxingGloveBuilder.Build),
        (SawBuilder.Row, SawBuilder.Build),
        (AxeBuilder.Row, AxeBuilder.Build),
        (SpearBuilder.Row, SpearBuilder.Build),
        (KatanaBuilder.Row, KatanaBuilder.Build),
        (LightsaberBuilder.Row, LightsaberBuilder.Build),
        (LanceBuilder.Row, LanceBuilder.Build),
        (BouclierBuilder.Row, BouclierBuilder.Build),
        (BootBuilder.Row, BootBuilder.Build),
        (PiocheBuilder.Row, PiocheBuilder.Build),
        (FauxBuilder.Row, FauxBuilder.Build),
        (GuitarBuilder.Row, GuitarBuilder.Build),
        (MagicWandBuilder.Row, MagicWandBuilder.Build),
        (IceCreamBuilder.Row, IceCreamBuilder.Build),
        (InfinityGauntletBuilder.Row, InfinityGauntletBuilder.Build),
    ];

    /// <summary>Builds a fighter's weapons, all switched off.</summary>
    public static FighterWeapons Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var handed = new List<(int Row, WeaponRig Rig)>(builders.Length);
        foreach (var (row, build) in builders)
        {
            handed.Add((row, build(scene, fighter, sticks, targets)));
        }

        var weapons = new FighterWeapons(handed, DoubleSwordBuilder.Build(scene, fighter, sticks, targets));
        foreach (var weapon in weapons.All)
        {
            foreach (var obj in weapon.Objects)
            {
                obj.SetActive(false);
            }
        }

        return weapons;
    }

    /// <summary>The weapon indexes (1..28) whose weapon this content builds, in table order.</summary>
    public static IReadOnlyList<int> BuiltRows { get; } = [.. builders.Select(b => b.Row).Order()];

    /// <summary>True iff weapon index <paramref name="row"/> is a weapon this content builds (0, random, is none).</summary>
    public static bool IsBuilt(int row) => BuiltRows.Contains(row);

    /// <summary>Gives weapon assignment the objects of every weapon table row this content builds.</summary>
    public static void Hand(weaponChoose choice, FighterWeapons left, FighterWeapons right)
    {
        ArgumentNullException.ThrowIfNull(choice);
        foreach (var (row, _) in builders)
        {
            var tableRow = WeaponTable.Rows[row];
            choice.SetObjects(tableRow, left: true, left.Row(row).Objects);
            choice.SetObjects(tableRow, left: false, right.Row(row).Objects);
        }

        choice.BombBleu.AddRange(BombBuilder.Spares(left));
        choice.BombRouge.AddRange(BombBuilder.Spares(right));
        choice.PiocheBleu.AddRange(PiocheBuilder.Spares(left));
        choice.PiocheRouge.AddRange(PiocheBuilder.Spares(right));
    }
}
