using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// Keeps a binder's trigger on a bow only while the bow dashes, so its dash binds the fighter it passes through and
/// nothing else does. Only the trigger goes off: the binder itself goes on counting, so a binding made at the end of
/// a dash lasts its full time.
/// </summary>
public sealed class DashBinding : Component
{
    /// <summary>The bow whose dash arms the binder (content).</summary>
    public Arc? Bow;

    /// <summary>The binder's trigger (content).</summary>
    public Collider2D? Trigger;

    protected override void Start() => Arm();

    protected override void FixedUpdate() => Arm();

    private void Arm()
    {
        var dashing = Bow is { IsActiveAndEnabled: true, IsDashing: true };
        if (Trigger is not null && Trigger.Enabled != dashing)
        {
            Trigger.Enabled = dashing;
        }
    }
}
