using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Physics;

/// <summary>Which layers of the fight scene meet; the layer numbers themselves are the game's (<see cref="Layers"/>).</summary>
public static class LayerMatrix
{
    /// <summary>The layer mask of both fighters' bodies, for the effectors that push fighters and nothing else.</summary>
    public const uint BodiesMask = (1u << Layers.LeftBody) | (1u << Layers.RightBody);

    /// <summary>
    /// A fighter never meets itself (body with body, body with its own weapon); it meets the ground, the other
    /// body and the other weapon; weapons meet each other and the ground; a body hazard meets the bodies alone.
    /// </summary>
    public static void Configure(CollisionMatrix matrix)
    {
        matrix.SetOnly(Layers.LeftBody, Layers.Ground, Layers.RightBody, Layers.RightWeapon, Layers.RightLoose);
        matrix.SetOnly(Layers.RightBody, Layers.Ground, Layers.LeftBody, Layers.LeftWeapon, Layers.LeftLoose);
        matrix.SetOnly(Layers.LeftWeapon, Layers.Ground, Layers.RightBody, Layers.RightWeapon, Layers.RightLoose);
        matrix.SetOnly(Layers.RightWeapon, Layers.Ground, Layers.LeftBody, Layers.LeftWeapon, Layers.LeftLoose);
        matrix.SetOnly(Layers.LeftLoose, Layers.Ground, Layers.RightBody, Layers.RightWeapon, Layers.RightLoose);
        matrix.SetOnly(Layers.RightLoose, Layers.Ground, Layers.LeftBody, Layers.LeftWeapon, Layers.LeftLoose);
        matrix.SetOnly(Layers.Intangible, Layers.Ground);
        matrix.SetOnly(Layers.BodyHazard, Layers.LeftBody, Layers.RightBody);
    }
}
