using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Menu;

/// <summary>The names and looks that differ between the menu's left (blue) and right player's panel.</summary>
public sealed record MenuSide
{
    public static MenuSide Left { get; } = new()
    {
        IsRight = false,
        Panel = ObjectNames.PlayerGauche,
        Figure = ObjectNames.StickBleu,
        Outline = ObjectNames.OutlineBleu,
        Label = "Text Player1",
        LabelText = "玩家 1",
        WeaponBack = ObjectNames.WeaponBlueBack,
        WeaponForward = ObjectNames.WeaponBlueForward,
        WeaponName = ObjectNames.TextBWeapon,
        AccessoryBack = ObjectNames.AccessBBack,
        AccessoryForward = ObjectNames.AccessBForward,
        ColourBack = ObjectNames.SkinBBack,
        ColourForward = ObjectNames.SkinBForward,
        Lock = "Verrou Bleu",
        Facing = 1f,
        Accent = Palette.Blue,
        MarkIcon = (icon, row) => icon.AddComponent<ArmeBleu>(a => a.num = row),
    };

    public static MenuSide Right { get; } = new()
    {
        IsRight = true,
        Panel = ObjectNames.PlayerDroite,
        Figure = ObjectNames.StickJaune,
        Outline = ObjectNames.OutlineRouge,
        Label = ObjectNames.TextPlayer2,
        LabelText = GameManager.SecondPlayerLabel,
        WeaponBack = ObjectNames.WeaponRedBack,
        WeaponForward = ObjectNames.WeaponRedForward,
        WeaponName = ObjectNames.TextRWeapon,
        AccessoryBack = ObjectNames.AccessRBack,
        AccessoryForward = ObjectNames.AccessRForward,
        ColourBack = ObjectNames.SkinYBack,
        ColourForward = ObjectNames.SkinYForward,
        Lock = "Verrou Rouge",
        Facing = -1f,
        Accent = Palette.Red,
        MarkIcon = (icon, row) => icon.AddComponent<ArmeRouge>(a => a.num = row),
    };

    public required bool IsRight { get; init; }

    /// <summary>The panel, a menu object the mode buttons show and hide.</summary>
    public required string Panel { get; init; }

    public required string Figure { get; init; }

    /// <summary>The outline pictures: the figure's and the outline toggle's tick, which is also the toggle's button.</summary>
    public required string Outline { get; init; }

    /// <summary>The header's text and what it shows until the menu display writes it.</summary>
    public required string Label { get; init; }

    public required string LabelText { get; init; }

    public required string WeaponBack { get; init; }

    public required string WeaponForward { get; init; }

    public required string WeaponName { get; init; }

    public required string AccessoryBack { get; init; }

    public required string AccessoryForward { get; init; }

    public required string ColourBack { get; init; }

    public required string ColourForward { get; init; }

    /// <summary>The lock marker over the accessory preview.</summary>
    public required string Lock { get; init; }

    /// <summary>+1: the figure looks right (towards the middle from the left); −1 left.</summary>
    public required float Facing { get; init; }

    public required Color Accent { get; init; }

    /// <summary>Marks a weapon icon with the side's marker and its weapon index.</summary>
    public required Action<GameObject, int> MarkIcon { get; init; }
}
