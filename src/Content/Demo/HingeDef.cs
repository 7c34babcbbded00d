using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Demo;

/// <summary>
/// A hinge on body <see cref="Body"/> (an index into the layout's bodies) at <see cref="Anchor"/>, in that body's
/// local units, to <see cref="ConnectedBody"/> or to the world when null; limits in degrees, relative to the
/// bodies' angle when the hinge is made.
/// </summary>
public sealed record HingeDef(int Body, int? ConnectedBody, Vector2 Anchor, bool UseLimits, JointLimits Limits);
