using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>A breakable block: each weapon blow darkens it, and it breaks when its health runs out.</summary>
public sealed class BlockDes : Component
{
    /// <summary>Health lost per weapon contact (health runs from 1 to 0).</summary>
    public const float BlowDamage = 0.06f;

    /// <summary>Health, 1 when intact.</summary>
    public float Hp = 1f;

    /// <summary>The sprite darkened by damage (content).</summary>
    public SpriteRenderer? AppBlock;

    /// <summary>Sound player; "SoundEffect" when not set and the block plays sounds.</summary>
    public SoundPlayer? source;

    public AudioClip? CoupArme1;

    public AudioClip? CoupArme2;

    public AudioClip? CoupArme3;

    public GameManager? gManag;

    public GameObject? Manager;

    /// <summary>Whether the block plays a sound on each blow (content).</summary>
    public bool Block;

    protected override void Start()
    {
        Hp = 1f;
        if (Block)
        {
            source ??= SceneLookup.SoundEffect(Runtime);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag(Tags.Weapon))
        {
            return;
        }

        Hp -= BlowDamage;
        if (Hp <= 0f)
        {
            GameObject.SetActive(false);
            return;
        }

        AppBlock!.Color = new Color(Hp, Hp, Hp, 1f);
        if (Block)
        {
            var clip = Runtime.Random.Range(0, 3) switch
            {
                0 => CoupArme1,
                1 => CoupArme2,
                _ => CoupArme3,
            };
            source?.PlayOneShot(clip, Hp);
        }
    }

    protected override void OnDisable()
    {
        Hp = 1f;
        AppBlock?.Color = Color.White;
    }
}
