using Raylib_cs;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Desktop;

/// <summary>
/// Plays the game's sound requests on the default device. Each clip becomes one raylib sound the first time it
/// is heard, plus a few aliases sharing its samples so that quick repeats overlap instead of cutting each other
/// off. Without a device (or when muted) requests are dropped and the game runs silently.
/// </summary>
internal sealed class AudioPlayer : IDisposable
{
    /// <summary>Copies of one clip that can sound at once.</summary>
    private const int voicesPerClip = 4;

    private readonly Dictionary<AudioClip, Voices> clips = [];
    private readonly DebugLog log;

    private AudioPlayer(DebugLog log, bool ready)
    {
        this.log = log;
        IsReady = ready;
    }

    /// <summary>True iff a sound device is open and sounds are played.</summary>
    public bool IsReady { get; }

    public static AudioPlayer Open(bool mute, DebugLog log)
    {
        if (mute)
        {
            log.Write("Audio: muted, no sound device opened");
            return new AudioPlayer(log, ready: false);
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write("Audio: no sound device; the game runs silently");
            return new AudioPlayer(log, ready: false);
        }

        return new AudioPlayer(log, ready: true);
    }

    /// <summary>Starts every pending request at its volume times the master volume; drops them without a device.</summary>
    public void PlayPending(AudioSystem audio)
    {
        if (!IsReady)
        {
            audio.Drain(static _ => { });
            return;
        }

        var master = Math.Clamp(audio.MasterVolume, 0f, 1f);
        audio.Drain(request =>
        {
            var volume = request.Volume * master;
            if (volume <= 0f)
            {
                return;
            }

            var sound = VoicesOf(request.Clip).Next();
            Raylib.SetSoundVolume(sound, volume);
            Raylib.PlaySound(sound);
        });
    }

    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }

        foreach (var voices in clips.Values)
        {
            voices.Unload();
        }

        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private Voices VoicesOf(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out var voices))
        {
            voices = Voices.Load(clip);
            clips[clip] = voices;
            if (!Raylib.IsSoundValid(voices.Source))
            {
                log.Write($"Audio: could not load {clip}");
            }
        }

        return voices;
    }

    private sealed class Voices
    {
        private readonly Sound[] aliases;
        private int next;

        private Voices(Sound source, Sound[] aliases)
        {
            Source = source;
            this.aliases = aliases;
        }

        public Sound Source { get; }

        public static unsafe Voices Load(AudioClip clip)
        {
            var pcm = new short[clip.Samples.Length];
            for (var i = 0; i < pcm.Length; i++)
            {
                pcm[i] = (short)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            }

            Sound source;
            fixed (short* data = pcm)
            {
                // raylib copies the samples into its own buffer, so the managed array may go afterwards.
                var wave = new Wave
                {
                    SampleCount = (uint)pcm.Length,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 16,
                    Channels = 1,
                    Data = data,
                };
                source = Raylib.LoadSoundFromWave(wave);
            }

            var aliases = new Sound[voicesPerClip];
            aliases[0] = source;
            for (var i = 1; i < aliases.Length; i++)
            {
                aliases[i] = Raylib.LoadSoundAlias(source);
            }

            return new Voices(source, aliases);
        }

        /// <summary>A voice that is free, or else the one started longest ago.</summary>
        public Sound Next()
        {
            for (var i = 0; i < aliases.Length; i++)
            {
                var candidate = aliases[(next + i) % aliases.Length];
                if (!Raylib.IsSoundPlaying(candidate))
                {
                    next = (next + i + 1) % aliases.Length;
                    return candidate;
                }
            }

            var oldest = aliases[next];
            next = (next + 1) % aliases.Length;
            return oldest;
        }

        public void Unload()
        {
            for (var i = 1; i < aliases.Length; i++)
            {
                Raylib.UnloadSoundAlias(aliases[i]);
            }

            Raylib.UnloadSound(Source);
        }
    }
}
