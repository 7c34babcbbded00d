using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Demo;

/// <summary>
/// Plays a knock when its body hits something hard enough, louder the faster the hit, and never twice within
/// <see cref="Cooldown"/> seconds so that a pile settling does not rattle.
/// </summary>
public sealed class ImpactSound : Component
{
    public SoundPlayer? Player;

    public AudioClip? Clip;

    /// <summary>Impact speed below which nothing sounds, world units per second.</summary>
    public float MinSpeed = 1.5f;

    /// <summary>Impact speed from which the knock plays at full volume, world units per second.</summary>
    public float FullVolumeSpeed = 8f;

    /// <summary>Volume of a knock at <see cref="MinSpeed"/>, 0..1.</summary>
    public float MinVolume = 0.15f;

    /// <summary>Shortest time between two knocks of this object, seconds of game time.</summary>
    public float Cooldown = 0.1f;

    private float lastPlayed = float.NegativeInfinity;

    /// <summary>The knock's volume for an impact of <paramref name="speed"/>, or 0 for none.</summary>
    public float VolumeFor(float speed)
    {
        if (speed < MinSpeed)
        {
            return 0f;
        }

        var t = FullVolumeSpeed > MinSpeed ? (speed - MinSpeed) / (FullVolumeSpeed - MinSpeed) : 1f;
        return MinVolume + ((1f - MinVolume) * Math.Clamp(t, 0f, 1f));
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var volume = VolumeFor(collision.RelativeVelocity.Length());
        if (volume <= 0f || Player is null || Time.Time - lastPlayed < Cooldown)
        {
            return;
        }

        lastPlayed = Time.Time;
        Player.PlayOneShot(Clip, volume);
    }
}
