using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Plays its clip once each time its object is enabled, such as a mine's blast appearing. It plays through the shared
/// "SoundEffect" player unless given one, so the game's volume and mute reach it.
/// </summary>
public sealed class PlayOnEnable : Component
{
    /// <summary>The clip played (content).</summary>
    public AudioClip? Clip;

    /// <summary>Volume scale of the clip, 0..1 (default 1).</summary>
    public float VolumeScale = 1f;

    /// <summary>Sound player; "SoundEffect" when not set.</summary>
    public SoundPlayer? source;

    protected override void OnEnable()
    {
        source ??= SceneLookup.SoundEffect(Runtime);
        source?.PlayOneShot(Clip, VolumeScale);
    }
}
