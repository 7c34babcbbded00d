using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Audio;

/// <summary>A sound source on an object: plays its clip, or any clip once, at its volume.</summary>
public sealed class SoundPlayer : Component
{
    public AudioClip? Clip;

    /// <summary>Volume 0..1.</summary>
    public float Volume = 1f;

    public bool Mute;

    public bool PlayOnAwake;

    private double playingUntil;

    /// <summary>True while the last sound started is still sounding (by its length on the real clock).</summary>
    public bool IsPlaying => Time.UnscaledTimePrecise < playingUntil;

    public void Play()
    {
        if (Clip is not null)
        {
            Start(Clip, 1f);
        }
    }

    /// <summary>Plays <paramref name="clip"/> once at this player's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
        {
            Start(clip, volumeScale);
        }
    }

    public void Stop() => playingUntil = 0;

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    private void Start(AudioClip clip, float scale)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        playingUntil = Time.UnscaledTimePrecise + clip.Length;
        if (Mute)
        {
            return;
        }

        var volume = Math.Clamp(Volume * scale, 0f, 1f);
        if (volume > 0f)
        {
            Runtime.Audio.Enqueue(new SoundRequest(clip, volume, this));
        }
    }
}
