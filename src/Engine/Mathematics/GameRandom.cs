namespace WobbleDuel.Engine.Mathematics;

/// <summary>
/// The one random source of a running game, seedable so that tests and simulations repeat exactly.
/// Integer draws exclude the upper bound; float draws include both bounds.
/// </summary>
public sealed class GameRandom
{
    private Random random;

    public GameRandom(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    public int Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>An integer in [min, max); min itself when max ≤ min.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [min, max], both bounds reachable.</summary>
    public float Range(float min, float max)
    {
        // 2^24 + 1 evenly spaced values so that both ends come out exactly.
        const int steps = 1 << 24;
        var k = random.Next(steps + 1);
        if (k == steps)
        {
            // min + (max - min) × 1 can round past max.
            return max;
        }

        var value = min + ((max - min) * (k / (float)steps));
        return min <= max ? Math.Clamp(value, min, max) : Math.Clamp(value, max, min);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
