using System.Numerics;

namespace WobbleDuel.Engine.Physics;

/// <summary>The first collider met by a ray, with where and how far.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
