using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// The infinity gauntlet's protection: a bubble placed at the gauntlet that then closes on its fighter's chest and
/// stays round it, moved as a kinematic body so that it shoulders aside whatever of the other side it meets. Its
/// layer lets the other fighter's body, weapon and shots bounce off it while its own fighter's pass through; its
/// lifetime is its <see cref="DestroyInTime"/>.
/// </summary>
public sealed class ProtectionBubble : Component
{
    /// <summary>The body the bubble keeps round (content): its fighter's chest.</summary>
    public Rigidbody2D? Follow;

    /// <summary>Share of the gap to the chest closed per second (content, e.g. 10; above 50 it jumps there in a step).</summary>
    public float FollowRate = 10f;

    private Rigidbody2D? body;

    protected override void Awake() => body = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (Follow is null || body is null)
        {
            return;
        }

        var share = Math.Clamp(FollowRate * Time.FixedDeltaTime, 0f, 1f);
        body.MovePosition(Vector2.Lerp(body.Position, Follow.WorldCenterOfMass, share));
    }
}
