namespace WobbleDuel.Game.Names;

/// <summary>
/// Numbers of the fight scene's layer table. Which layers meet is a setting of the scene content; in two-player
/// survival the second player's layers are folded onto the first player's, so both players form one team.
/// </summary>
public static class Layers
{
    /// <summary>Body parts of the first (blue, left) fighter.</summary>
    public const int LeftBody = 8;

    /// <summary>The first fighter's weapon and shield bubble.</summary>
    public const int LeftWeapon = 9;

    /// <summary>Arena ground and walls.</summary>
    public const int Ground = 10;

    /// <summary>Body parts of the second (red, right) fighter.</summary>
    public const int RightBody = 11;

    /// <summary>The second fighter's weapon and shield bubble.</summary>
    public const int RightWeapon = 12;

    /// <summary>Left weapon parts taken out of their normal layers by a power (the boot weapon sits there).</summary>
    public const int LeftLoose = 18;

    /// <summary>Right weapon parts taken out of their normal layers by a power (the boot weapon sits there).</summary>
    public const int RightLoose = 19;

    /// <summary>Parts made intangible to bodies for a while: they only meet the ground.</summary>
    public const int Intangible = 20;

    /// <summary>Arena hazards that only the fighters' bodies meet, such as the electric field.</summary>
    public const int BodyHazard = 21;
}
