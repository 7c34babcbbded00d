using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Plays its clip when something of its layers comes into its object's trigger while nothing of them was inside, and
/// at most once per cooldown, so that a whole ragdoll stepping onto a booster pad is one whoosh and a fighter bobbing
/// at the top of an updraft is not a stutter of them. It plays through the shared "SoundEffect" player unless given one.
/// </summary>
public sealed class PlayOnTrigger : Component
{
    /// <summary>The clip played (content).</summary>
    public AudioClip? Clip;

    /// <summary>Volume scale of the clip, 0..1 (default 1).</summary>
    public float VolumeScale = 1f;

    /// <summary>Layers whose entry plays the clip (content; default none).</summary>
    public uint LayerMask;

    /// <summary>Shortest time between two plays, seconds of game time (default 1).</summary>
    public float Cooldown = 1f;

    /// <summary>Sound player; "SoundEffect" when not set.</summary>
    public SoundPlayer? source;

    private readonly HashSet<Collider2D> inside = [];

    private float lastPlayed = float.NegativeInfinity;

    protected override void OnDisable() => inside.Clear();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsActiveAndEnabled || (LayerMask & (1u << other.GameObject.Layer)) == 0)
        {
            return;
        }

        var wasEmpty = inside.Count == 0;
        inside.Add(other);
        if (!wasEmpty || Time.Time - lastPlayed < Cooldown)
        {
            return;
        }

        lastPlayed = Time.Time;
        source ??= SceneLookup.SoundEffect(Runtime);
        source?.PlayOneShot(Clip, VolumeScale);
    }

    protected override void OnTriggerExit2D(Collider2D other) => inside.Remove(other);
}
