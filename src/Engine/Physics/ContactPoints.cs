using System.Collections;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// The points of one contact, at most two (a manifold has no more), kept inline so that a contact call costs no
/// garbage; <c>foreach</c> over them uses <see cref="Enumerator"/>, a struct.
/// </summary>
public readonly struct ContactPoints : IReadOnlyList<ContactPoint2D>
{
    private readonly ContactPoint2D first;
    private readonly ContactPoint2D second;

    internal ContactPoints(int count, ContactPoint2D first, ContactPoint2D second)
    {
        Count = Math.Clamp(count, 0, 2);
        this.first = first;
        this.second = second;
    }

    public int Count { get; }

    public ContactPoint2D this[int index] => (uint)index < (uint)Count
        ? (index == 0 ? first : second)
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"the contact has {Count} points");

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<ContactPoint2D> IEnumerable<ContactPoint2D>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The same points with their normals reversed, as the other side sees them.</summary>
    internal ContactPoints Mirrored() =>
        new(Count, first with { Normal = -first.Normal }, second with { Normal = -second.Normal });

    public struct Enumerator : IEnumerator<ContactPoint2D>
    {
        private readonly ContactPoints points;
        private int index;

        internal Enumerator(ContactPoints points)
        {
            this.points = points;
            index = -1;
        }

        public readonly ContactPoint2D Current => points[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < points.Count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
