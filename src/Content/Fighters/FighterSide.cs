using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Fighters;

/// <summary>What differs between the two fighters: names, layers, colours and the way they face.</summary>
public sealed record FighterSide
{
    /// <summary>The first fighter: blue, on the left, facing right.</summary>
    public static FighterSide Left { get; } = new()
    {
        IsSecond = false,
        RootName = ObjectNames.FirstFighter,
        RootTag = Tags.Blue,
        HeadName = ObjectNames.FirstHead,
        ChestName = ObjectNames.FirstBody,
        PelvisName = ObjectNames.FirstPelvis,
        HandName = ObjectNames.FirstHand,
        FreeUpperArmName = ObjectNames.FirstFreeArm,
        FreeForearmName = ObjectNames.FirstFreeHand,
        PartSuffix = "",
        WeaponSuffix = "1",
        BodyLayer = Layers.LeftBody,
        WeaponLayer = Layers.LeftWeapon,
        OpponentBodyLayer = Layers.RightBody,
        Facing = 1f,
        BodyColor = Palette.Blue,
        ShieldColor = Palette.BlueShield,
        ShieldRimColor = Palette.BlueShieldRim,
        GaugeColor = Palette.BlueGauge,
        KnobColor = Palette.BlueKnob,
        Label = "P1",
    };

    /// <summary>The second fighter: red, on the right, facing left; its steered hand is the scene object "bout2".</summary>
    public static FighterSide Right { get; } = new()
    {
        IsSecond = true,
        RootName = ObjectNames.SecondFighter,
        RootTag = Tags.Red,
        HeadName = ObjectNames.SecondHead,
        ChestName = ObjectNames.SecondBody,
        PelvisName = ObjectNames.SecondPelvis,
        HandName = ObjectNames.SecondHand,
        FreeUpperArmName = ObjectNames.SecondFreeArm,
        FreeForearmName = ObjectNames.SecondFreeHand,
        PartSuffix = " d",
        WeaponSuffix = "2",
        BodyLayer = Layers.RightBody,
        WeaponLayer = Layers.RightWeapon,
        OpponentBodyLayer = Layers.LeftBody,
        Facing = -1f,
        BodyColor = Palette.Red,
        ShieldColor = Palette.RedShield,
        ShieldRimColor = Palette.RedShieldRim,
        GaugeColor = Palette.RedGauge,
        KnobColor = Palette.RedKnob,
        Label = "P2",
    };

    /// <summary>False for the first fighter, true for the second (the weapons' and controller's `PlayerOneOrTwo`).</summary>
    public required bool IsSecond { get; init; }

    public required string RootName { get; init; }

    public required string RootTag { get; init; }

    public required string HeadName { get; init; }

    public required string ChestName { get; init; }

    public required string PelvisName { get; init; }

    /// <summary>The steered end of the weapon arm.</summary>
    public required string HandName { get; init; }

    /// <summary>
    /// The free arm's two pieces, behind the body: the upper arm from the shoulder and the forearm ending in the fist.
    /// A two-handed weapon finds them by these names (the bow's string hand pulls on them).
    /// </summary>
    public required string FreeUpperArmName { get; init; }

    public required string FreeForearmName { get; init; }

    /// <summary>Appended to the names of the other body parts, so that every name is unique in the scene.</summary>
    public required string PartSuffix { get; init; }

    /// <summary>Side digit of the weapon objects ("Sword1", "Marteau1" and "Marteau11"...).</summary>
    public required string WeaponSuffix { get; init; }

    public required int BodyLayer { get; init; }

    public required int WeaponLayer { get; init; }

    public required int OpponentBodyLayer { get; init; }

    /// <summary>+1 faces right, −1 faces left; the second fighter is the first one mirrored.</summary>
    public required float Facing { get; init; }

    public required Color BodyColor { get; init; }

    public required Color ShieldColor { get; init; }

    public required Color ShieldRimColor { get; init; }

    /// <summary>Ready colour of the weapon's charge line.</summary>
    public required Color GaugeColor { get; init; }

    public required Color KnobColor { get; init; }

    /// <summary>The label floating over the fighter's head.</summary>
    public required string Label { get; init; }

    public string Part(string baseName) => baseName + PartSuffix;
}
