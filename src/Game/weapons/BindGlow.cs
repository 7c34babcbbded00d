using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// A binder's binding effect that stays on whoever it bound: while shown it sits on the middle of the bound
/// fighter's parts (a fighter, or a survival creature), whichever side of the scene that is.
/// </summary>
public sealed class BindGlow : Component
{
    /// <summary>The binder whose struck fighter it follows (content).</summary>
    public disemblr? Binder;

    private readonly List<Rigidbody2D> parts = [];

    protected override void OnEnable() => Follow();

    protected override void FixedUpdate() => Follow();

    private void Follow()
    {
        if (Binder?.ParentStick is not { IsDestroyed: false } bound)
        {
            return;
        }

        FighterParts.Bodies(bound, parts);
        if (parts.Count == 0)
        {
            return;
        }

        var middle = Vector2.Zero;
        foreach (var body in parts)
        {
            middle += body.WorldCenterOfMass;
        }

        Transform.Position = new Vector3(middle / parts.Count, Transform.Position.Z);
    }
}
