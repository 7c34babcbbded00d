namespace WobbleDuel.Engine.Services;

/// <summary>Fixed-capacity ring of strings: holds the last <see cref="Capacity"/> added, oldest dropped first.</summary>
internal sealed class LineRing
{
    private readonly string[] slots;
    private int next;
    private int count;

    /// <summary>Creates an empty ring.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="capacity"/> is not positive.</exception>
    public LineRing(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        slots = new string[capacity];
    }

    /// <summary>Most lines kept; never changes.</summary>
    public int Capacity => slots.Length;

    /// <summary>Lines currently kept; between 0 and <see cref="Capacity"/>.</summary>
    public int Count => count;

    /// <summary>Adds a line, dropping the oldest one iff the ring was full.</summary>
    public void Add(string line)
    {
        slots[next] = line;
        next = (next + 1) % slots.Length;
        count = Math.Min(count + 1, slots.Length);
    }

    /// <summary>A copy of the kept lines, oldest first.</summary>
    public string[] ToArray()
    {
        var result = new string[count];
        int start = (next - count + slots.Length) % slots.Length;
        for (int i = 0; i < count; i++)
        {
            result[i] = slots[(start + i) % slots.Length];
        }

        return result;
    }
}
