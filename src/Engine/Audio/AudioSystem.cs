namespace WobbleDuel.Engine.Audio;

/// <summary>Collects the sounds started in a frame; the host plays them (or drops them when it has no sound device).</summary>
public sealed class AudioSystem
{
    private readonly List<SoundRequest> requests = [];

    /// <summary>Every sound started since the runtime began (for tests and diagnostics).</summary>
    public long PlayedCount { get; private set; }

    /// <summary>Multiplier over every player's volume (the host's master volume, default 1).</summary>
    public float MasterVolume { get; set; } = 1f;

    public IReadOnlyList<SoundRequest> Pending => requests;

    internal void Enqueue(SoundRequest request)
    {
        requests.Add(request);
        PlayedCount++;
    }

    /// <summary>Hands the sounds started since the last call to <paramref name="play"/> and forgets them.</summary>
    public void Drain(Action<SoundRequest> play)
    {
        foreach (var r in requests)
        {
            play(r);
        }

        requests.Clear();
    }
}
