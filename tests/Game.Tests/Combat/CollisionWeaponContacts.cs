using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>Sits beside a hitting part and notes every contact it begins: the points, and where the part stood.</summary>
internal sealed class CollisionWeaponContacts : Component
{
    public List<(Vector2[] Points, Vector3 Position)> Hits { get; } = [];

    /// <summary>The points of the last contact.</summary>
    public Vector2[] LastPoints => Hits[^1].Points;

    /// <summary>Where the part stood at the last contact.</summary>
    public Vector3 LastPosition => Hits[^1].Position;

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        Hits.Add((collision.Contacts.Select(c => c.Point).ToArray(), Transform.Position));
}
