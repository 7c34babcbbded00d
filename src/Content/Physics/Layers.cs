using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Physics;

/// <summary>Which layers of the fight scene meet; the layer numbers themselves are the game's (<see cref="WobbleDuel.Game.Names.Layers"/>).</summary>
public static class Layers
{
    /// <summary>Body parts of the first (blue, left) fighter.</summary>
    public const int LeftBody = WobbleDuel.Game.Names.Layers.LeftBody;

    /// <summary>The first fighter's weapon and shield bubble.</summary>
    public const int LeftWeapon = WobbleDuel.Game.Names.Layers.LeftWeapon;

    /// <summary>Arena ground and walls.</summary>
    public const int Ground = WobbleDuel.Game.Names.Layers.Ground;

    /// <summary>Body parts of the second (red, right) fighter.</summary>
    public const int RightBody = WobbleDuel.Game.Names.Layers.RightBody;

    /// <summary>The second fighter's weapon and shield bubble.</summary>
    public const int RightWeapon = WobbleDuel.Game.Names.Layers.RightWeapon;

    /// <summary>Left and right weapon parts taken out of their normal layers by a power.</summary>
    public const int LeftLoose = WobbleDuel.Game.Names.Layers.LeftLoose;

    public const int RightLoose = WobbleDuel.Game.Names.Layers.RightLoose;

    /// <summary>Parts made intangible to bodies for a while: they only meet the ground.</summary>
    public const int Intangible = WobbleDuel.Game.Names.Layers.Intangible;

    /// <summary>The layer mask of both fighters' bodies, for the effectors that push fighters and nothing else.</summary>
    public const uint BodiesMask = (1u << LeftBody) | (1u << RightBody);

    /// <summary>
    /// A fighter never meets itself (body with body, body with its own weapon); it meets the ground, the other
    /// body and the other weapon; weapons meet each other and the ground.
    /// </summary>
    public static void Configure(CollisionMatrix matrix)
    {
        matrix.SetOnly(LeftBody, Ground, RightBody, RightWeapon, RightLoose);
        matrix.SetOnly(RightBody, Ground, LeftBody, LeftWeapon, LeftLoose);
        matrix.SetOnly(LeftWeapon, Ground, RightBody, RightWeapon, RightLoose);
        matrix.SetOnly(RightWeapon, Ground, LeftBody, LeftWeapon, LeftLoose);
        matrix.SetOnly(LeftLoose, Ground, RightBody, RightWeapon, RightLoose);
        matrix.SetOnly(RightLoose, Ground, LeftBody, LeftWeapon, LeftLoose);
        matrix.SetOnly(Intangible, Ground);
    }
}
