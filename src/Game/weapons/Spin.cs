using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Turns its object about its own centre at a steady rate, a little each physics step: the swirl of a black hole, the
/// hand of a clock, stars circling a dizzy head. For pictures, not colliders. Nothing here allocates.
/// </summary>
public sealed class Spin : Component
{
    /// <summary>Degrees per second, counter-clockwise (negative: clockwise) (content).</summary>
    public float DegreesPerSecond;

    protected override void FixedUpdate() => Transform.LocalAngle += DegreesPerSecond * Time.FixedDeltaTime;
}
