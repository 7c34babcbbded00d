using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>A mine: a fighter body or a weapon touching it tints it, and it explodes a few physics steps later.</summary>
public sealed class Trap : Component
{
    /// <summary>Physics steps from the touch to the explosion.</summary>
    public const int FuseSteps = 3;

    /// <summary>Volume scale of the trigger sound (0..1).</summary>
    public const float TriggerVolume = 0.2f;

    /// <summary>The mine's visible body; the mine's own object when not set.</summary>
    public GameObject? piege;

    /// <summary>Triggered: counting down to the explosion.</summary>
    public bool Etat;

    /// <summary>Physics steps since triggered.</summary>
    public int timeDisapear;

    public Vector3 Pos1;

    public Vector3 Pos2;

    public GameObject? SecondPart;

    public GameObject? ParentPart;

    public bool Fixe;

    /// <summary>Colour shown once triggered (content).</summary>
    public Color ColorGrenade;

    /// <summary>The explosion shown in the mine's place (content).</summary>
    public GameObject? Explose;

    /// <summary>Sound player; "SoundEffect" when not set.</summary>
    public SoundPlayer? source;

    /// <summary>Sound of the trigger (content).</summary>
    public AudioClip? PowerAbility;

    public GameManager? gManag;

    public GameObject? Manager;

    public GameObject? Camera;

    private GameObject Mine => piege ?? GameObject;

    protected override void OnEnable() => Arm();

    protected override void Start()
    {
        Arm();
        TakeSharedSound();
    }

    protected override void OnDisable() => Arm();

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.Layer != Layers.LeftBody && other.Layer != Layers.RightBody && !other.CompareTag(Tags.Weapon))
        {
            return;
        }

        TakeSharedSound();
        source?.PlayOneShot(PowerAbility, TriggerVolume);
        Etat = true;
        Tint(ColorGrenade);
    }

    protected override void FixedUpdate()
    {
        if (!Etat)
        {
            return;
        }

        timeDisapear++;
        if (timeDisapear == FuseSteps)
        {
            timeDisapear = 0;

            // When the body is a child of this object, disabling it does not re-arm the mine: stop here so it explodes once.
            Etat = false;
            var mine = Mine;
            mine.SetActive(false);
            Explose!.Transform.Position = mine.Transform.Position;
            Explose.SetActive(true);
        }
    }

    private void Arm()
    {
        timeDisapear = 0;
        Etat = false;
        Tint(Color.White);
    }

    private void Tint(Color color)
    {
        if (Mine.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = color;
        }
    }

    private void TakeSharedSound() => source ??= SceneLookup.SoundEffect(Runtime);
}
