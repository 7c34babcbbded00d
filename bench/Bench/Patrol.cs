using System.Numerics;

namespace WobbleDuel.Bench;

/// <summary>A kinematic body moved each step along the idle sway of the pointer follower, as the raw world must redo it by hand.</summary>
internal sealed record Patrol(string Body, float HalfWidth, float Period, float MaxStep, Vector2 AreaMin, Vector2 AreaMax);
