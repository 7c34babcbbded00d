using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// A projectile that explodes when it is switched off (its fuse, <see cref="DestroyInTime"/>, ran out, or anything
/// else put it away): the sound plays and the explosion shows where it was. A contact with anything but the ground
/// triples the fuse's elapsed count, so a hit explodes it sooner.
/// </summary>
public sealed class BombExplosion : Component
{
    /// <summary>Factor on the fuse's elapsed count per contact (3).</summary>
    public const int FuseShortening = 3;

    /// <summary>The explosion placed and shown where the projectile explodes (content; none: no explosion).</summary>
    public GameObject? Explosion;

    /// <summary>Sound player; "SoundEffect" when not set.</summary>
    public SoundPlayer? source;

    /// <summary>The explosion's sound (content).</summary>
    public AudioClip? PowerAbilityEXPLOSE;

    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private DestroyInTime? fuse;

    /// <summary>False until the projectile has started: the scene switching its pool off while it is built is no explosion.</summary>
    private bool inPlay;

    protected override void Start()
    {
        inPlay = true;
        source ??= SceneLookup.SoundEffect(Runtime);
        Manager = Runtime.Find(ObjectNames.GameManager);
        gManag = Manager?.GetComponent<GameManager>();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        // Ground ("sol" on the ground layer) leaves the fuse alone.
        if (other.Layer == Layers.Ground && other.CompareTag(Tags.Ground))
        {
            return;
        }

        fuse ??= GetComponent<DestroyInTime>();
        if (fuse is not null)
        {
            fuse.time *= FuseShortening;
        }
    }

    protected override void OnDisable()
    {
        // Neither building the pool nor leaving the scene is an explosion.
        if (!inPlay || GameObject.IsDestroyPending || GameObject.IsDestroyed)
        {
            return;
        }

        source?.PlayOneShot(PowerAbilityEXPLOSE);
        if (Explosion is null)
        {
            return;
        }

        Explosion.SetActive(false);
        Explosion.Transform.Position = Transform.Position;
        Explosion.SetActive(true);
    }
}
