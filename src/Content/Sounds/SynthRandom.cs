namespace WobbleDuel.Content.Sounds;

/// <summary>
/// Xorshift32 noise source for sound synthesis. It is separate from the game's random source so that
/// building the sounds never shifts gameplay draws, and the same seed always gives the same samples.
/// </summary>
public sealed class SynthRandom
{
    private uint state;

    public SynthRandom(uint seed)
    {
        // Xorshift never leaves zero, so a zero seed is moved to a fixed non-zero state.
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>A float in [-1, 1).</summary>
    public float NextSigned()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return ((state >> 8) * (1f / (1 << 23))) - 1f;
    }
}
