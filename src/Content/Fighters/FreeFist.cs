using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Fighters;

/// <summary>
/// The free arm's fist, where a weapon worn on both hands puts its second piece (the other boxing glove): its place
/// on the free forearm and a hinge that holds a piece there. The piece is the weapon's and stays switched off unless
/// that weapon is chosen, so the fighter of every other weapon stands as before.
/// </summary>
public static class FreeFist
{
    /// <summary>The fist in the free forearm's own axes: the forearm's far end.</summary>
    public static Vector2 Local { get; } = new(0f, -FighterTuning.ForearmLength);

    /// <summary>The free fist's world position as the fighter is built.</summary>
    public static Vector3 Position(FighterRig fighter) =>
        fighter.FreeForearm.Transform.TransformPoint(new Vector3(Local, 0f));

    /// <summary>The way the free forearm points, elbow to fist, degrees: a worn piece's +x is built along it.</summary>
    public static float Angle(FighterRig fighter) => fighter.FreeForearm.Transform.Angle - 90f;

    /// <summary>Hinges <paramref name="piece"/>'s origin to the free fist, within <paramref name="limits"/> of its build angle.</summary>
    public static HingeJoint2D Hold(GameObject piece, FighterRig fighter, JointLimits limits) =>
        piece.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = fighter.FreeForearm.GetComponent<Rigidbody2D>();
            j.Anchor = Vector2.Zero;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Local;
            j.UseLimits = true;
            j.Limits = BodyParts.Facing(limits, fighter.Side.Facing);
        });
}
