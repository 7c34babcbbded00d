namespace WobbleDuel.Engine.Physics;

/// <summary>Which of the 32 layers collide with which; kept symmetric. Every pair collides by default.</summary>
public sealed class CollisionMatrix
{
    private readonly uint[] rows = new uint[32];

    public CollisionMatrix()
    {
        Array.Fill(rows, uint.MaxValue);
    }

    public event Action? Changed;

    public bool Collides(int a, int b) => (rows[a] & (1u << b)) != 0;

    /// <summary>Sets whether layers <paramref name="a"/> and <paramref name="b"/> meet, both ways.</summary>
    public void Set(int a, int b, bool collide)
    {
        if (collide)
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
        else
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }

        Changed?.Invoke();
    }

    /// <summary>Makes <paramref name="layer"/> meet only the listed layers.</summary>
    public void SetOnly(int layer, params int[] others)
    {
        for (var i = 0; i < 32; i++)
        {
            Set(layer, i, others.Contains(i));
        }
    }

    /// <summary>The mask of layers that <paramref name="layer"/> meets.</summary>
    public uint Row(int layer) => rows[layer];

    public void CopyFrom(CollisionMatrix other)
    {
        Array.Copy(other.rows, rows, 32);
        Changed?.Invoke();
    }
}
