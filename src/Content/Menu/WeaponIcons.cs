using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The menu's icon of every row of the weapon table (<see cref="WeaponTable"/>): a die for the random choice and a
/// picture of each weapon, every one fitted into the same square around the origin with a dark edge, so that any
/// icon can stand in for any other on the menu.
/// </summary>
public static class WeaponIcons
{
    /// <summary>Side of the square every icon fills, local units (2): the icon reaches from −1 to 1 on both axes.</summary>
    public const float Size = 2f;

    /// <summary>Width of the dark edge around an icon's pieces, local units (0.045).</summary>
    public const float EdgeWidth = 0.045f;

    /// <summary>
    /// Every icon is drawn once and shared: sprites are never changed once made, and a shared shape is triangulated
    /// only once by the renderer.
    /// </summary>
    private static readonly Lazy<Sprite[]> icons = new(() => [.. WeaponTable.Rows.Select(r => Draw(r.Index, r.Meaning))]);

    /// <summary>The icon of weapon index <paramref name="weaponRow"/> (0 random, 1 to 28 a weapon).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The index is outside 0..28.</exception>
    public static Sprite For(int weaponRow)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(weaponRow);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(weaponRow, WeaponTable.Last);
        return icons.Value[weaponRow];
    }

    private static readonly Lazy<Sprite[]> greyed = new(() => [.. icons.Value.Select(Grey)]);

    /// <summary>The icon of <paramref name="weaponRow"/> in greys, faded: a weapon the fight cannot field yet.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The index is outside 0..28.</exception>
    public static Sprite Greyed(int weaponRow)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(weaponRow);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(weaponRow, WeaponTable.Last);
        return greyed.Value[weaponRow];
    }

    private static Sprite Grey(Sprite icon) =>
        new(icon.Name + " grise", [.. icon.Shapes.Select(shape => shape with { Color = Grey(shape.Color) })]);

    /// <summary>The colour's brightness as a grey, lifted toward the panel's light and faded so it reads as switched off.</summary>
    private static WobbleDuel.Engine.Mathematics.Color Grey(WobbleDuel.Engine.Mathematics.Color c)
    {
        var y = (0.3f * c.r) + (0.59f * c.g) + (0.11f * c.b);
        var g = MenuTuning.UnbuiltGreyFloor + ((1f - MenuTuning.UnbuiltGreyFloor) * y * MenuTuning.UnbuiltGreyRange);
        return new(g, g, g, c.a * MenuTuning.UnbuiltIconAlpha);
    }

    private static Sprite Draw(int row, string meaning)
    {
        // An edge stroke is two edge widths thicker than its piece, may reach out by its mitred joints and runs one
        // edge width past an open stroke's ends: leave that much room inside the square.
        var room = (Size / 2f) - (EdgeWidth * ((2f * IconPen.StrokeReach) + 1f));
        var fitted = IconPen.Fitted(Drawing(row), room);
        return new Sprite("Icon " + meaning, IconPen.Outlined(fitted, EdgeWidth, Palette.Outline));
    }

    private static List<SpriteShape> Drawing(int row) => row switch
    {
        0 => ThrownIcons.Die(),
        1 => BladeIcons.Sword(),
        2 => BladeIcons.Hammer(),
        3 => GunIcons.GrapplingHook(),
        4 => GunIcons.Pistol(),
        5 => GearIcons.MagicWand(),
        6 => ThrownIcons.Yoyo(),
        7 => ThrownIcons.Bow(),
        8 => ThrownIcons.Boomerang(),
        9 => GearIcons.BoxingGlove(),
        10 => GunIcons.IcebergCannon(),
        11 => GearIcons.DanceShoe(),
        12 => BladeIcons.Dagger(),
        13 => GearIcons.Guitar(),
        14 => BladeIcons.Katana(),
        15 => ThrownIcons.Bomb(),
        16 => GunIcons.PortalGun(),
        17 => BladeIcons.Scythe(),
        18 => GearIcons.CircularSaw(),
        19 => BladeIcons.Axe(),
        20 => BladeIcons.Lance(),
        21 => GunIcons.SniperRifle(),
        22 => GearIcons.Shield(),
        23 => GearIcons.InfinityGauntlet(),
        24 => BladeIcons.Spear(),
        25 => BladeIcons.LightSword(),
        26 => GunIcons.RocketLauncher(),
        27 => GearIcons.DiamondPick(),
        _ => ThrownIcons.Shuriken(),
    };
}
