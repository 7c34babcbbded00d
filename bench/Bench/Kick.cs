using System.Numerics;

namespace WobbleDuel.Bench;

/// <summary>An impulse, newton-seconds, given to body <see cref="Body"/> before every step whose index is <see cref="Phase"/> modulo <see cref="Period"/>.</summary>
internal sealed record Kick(int Period, int Phase, string Body, Vector2 Impulse)
{
    public bool IsDue(int step) => step % Period == Phase;
}
