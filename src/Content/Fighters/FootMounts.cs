using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Fighters;

/// <summary>
/// Where a weapon worn on the feet sits: at the ankle of a shin, over its sole. A worn piece is its own body, held
/// stiffly to the shin by a hinge on the piece itself, so a fighter whose piece is switched off (or deleted when
/// another weapon is chosen) stands exactly as a bare one.
/// </summary>
public static class FootMounts
{
    /// <summary>The ankle in the shin's own axes: straight below the knee, where the sole is centred in height.</summary>
    public static Vector2 Ankle { get; } = new(0f, -FighterTuning.ShinLength);

    /// <summary>How far the sole reaches ahead of the ankle and behind it (along the way the fighter faces), and its thickness.</summary>
    public static float SoleAhead => FighterTuning.FootForward + FighterTuning.LimbRadius;

    public static float SoleBehind => FighterTuning.FootBack + FighterTuning.LimbRadius;

    public static float SoleThickness => FighterTuning.SoleThickness;

    /// <summary>
    /// Puts <paramref name="worn"/> (a body of its own, built upright) at the ankle of <paramref name="shin"/>, turned
    /// as the shin, and holds it there with a stiff hinge on <paramref name="worn"/>.
    /// </summary>
    public static HingeJoint2D Mount(GameObject worn, GameObject shin)
    {
        ArgumentNullException.ThrowIfNull(worn);
        ArgumentNullException.ThrowIfNull(shin);
        worn.Transform.Position = shin.Transform.TransformPoint(new Vector3(Ankle, 0f));
        worn.Transform.Angle = shin.Transform.Angle;
        return worn.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = shin.GetComponent<Rigidbody2D>();
            j.Anchor = Vector2.Zero;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Ankle;
            j.UseLimits = true;
            j.Limits = new JointLimits(0f, 0f);
        });
    }
}
