namespace WobbleDuel.Engine.Audio;

/// <summary>A clip to start playing now, at a volume from 0 to 1.</summary>
public readonly record struct SoundRequest(AudioClip Clip, float Volume, SoundPlayer Source);
