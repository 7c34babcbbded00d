using System.Numerics;

namespace WobbleDuel.Engine.Physics;

/// <summary>One point of a contact, in world space.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
