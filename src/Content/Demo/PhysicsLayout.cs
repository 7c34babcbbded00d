using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Demo;

/// <summary>
/// A physical scene as plain data: bodies, hinges, gravity and the collision matrix. The scene builder turns it
/// into scene objects; the benchmark also turns the same data into a bare physics world, so both hold exactly
/// the same bodies.
/// </summary>
public sealed class PhysicsLayout
{
    private readonly List<BodyDef> bodies = [];
    private readonly List<HingeDef> hinges = [];

    public IReadOnlyList<BodyDef> Bodies => bodies;

    public IReadOnlyList<HingeDef> Hinges => hinges;

    /// <summary>World gravity, units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public CollisionMatrix Matrix { get; } = new();

    /// <summary>Adds a body and returns its index.</summary>
    public int Add(BodyDef body)
    {
        if (IndexOf(body.Name) >= 0)
        {
            throw new ArgumentException($"the layout already has a body named '{body.Name}'", nameof(body));
        }

        bodies.Add(body);
        return bodies.Count - 1;
    }

    public void AddHinge(HingeDef hinge)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(hinge.Body, bodies.Count);
        if (bodies[hinge.Body].Type == RigidbodyType2D.Static || (hinge.ConnectedBody is int c && bodies[c].Type == RigidbodyType2D.Static))
        {
            throw new ArgumentException("hinges join rigid bodies; use a null connected body for the world", nameof(hinge));
        }

        hinges.Add(hinge);
    }

    /// <summary>Index of the body named <paramref name="name"/>, or -1.</summary>
    public int IndexOf(string name) => bodies.FindIndex(b => b.Name == name);
}
