using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Fighters;

/// <summary>
/// The pieces of one built fighter, for the weapons and the scene to hook into. The free arm behind the body is
/// <see cref="FreeUpperArm"/> ("bras 2", "bras 2 (3)") and <see cref="FreeForearm"/> with its fist ("main 2",
/// "main 2d"): a weapon that needs a second hand, such as the bow's string hand, pulls on those.
/// </summary>
public sealed record FighterRig(
    FighterSide Side,
    GameObject Root,
    GameObject Head,
    GameObject Chest,
    GameObject Pelvis,
    GameObject WeaponUpperArm,
    GameObject Hand,
    GameObject FreeUpperArm,
    GameObject FreeForearm,
    GameObject BackThigh,
    GameObject FrontThigh,
    GameObject BackShin,
    GameObject FrontShin,
    GameObject Shield,
    GameObject ChargeBar,
    PlayerDirection Controller)
{
    /// <summary>Every rigid piece of the body (not the weapon or the shield).</summary>
    public IReadOnlyList<GameObject> BodyParts =>
        [Head, Chest, Pelvis, WeaponUpperArm, Hand, FreeUpperArm, FreeForearm, BackThigh, FrontThigh, BackShin, FrontShin];
}
