using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// A hitting part of a weapon (blade, head, bullet...): a contact with the opponent takes health off its bar by
/// the struck part's tag, knocks the struck body away by the part's speed, sounds and shows the hit effect, and
/// a clash with another weapon stuns the own arm. Two counters lock out repeated hits for a few physics steps.
/// </summary>
public sealed partial class CollisionWeapon : Component
{
    /// <summary>The hit effect (content): shown at the contact point; it deactivates itself when done.</summary>
    public GameObject? collision;

    /// <summary>The body last pushed by a weapon clash.</summary>
    public Rigidbody2D? rbAutreCollider;

    /// <summary>This part's own rigid body, taken when it starts and each time it is enabled.</summary>
    public Rigidbody2D? Membre;

    /// <summary>Knock-back factor against a weapon, newtons per impact unit (content, default 0).</summary>
    public float chocpowerWeapon;

    /// <summary>Knock-back factor against a head, newtons per impact unit per world unit of reach (content, default 0).</summary>
    public float chocpowerTete;

    /// <summary>Knock-back factor against a limb, newtons per impact unit per world unit of reach (content, default 0).</summary>
    public float chocpowerMember;

    /// <summary>Knock-back factor against a weak point, newtons per impact unit per world unit of reach (content, default 0).</summary>
    public float chocpowerSmallMember;

    /// <summary>Knock-back lock, physics steps: a full hit is resolved only while it is negative.</summary>
    public float TimeReCollision = 30f;

    /// <summary>Not used by this component.</summary>
    public PlayerDirection? DirPlayer;

    /// <summary>The own fighter's steered arm end with its controller (content, optional: no arm stun without it).</summary>
    public GameObject? PlayerBout;

    /// <summary>The opponent's torso, pushed along with a struck limb (content).</summary>
    public Rigidbody2D? CorpsDeAutreStick;

    /// <summary>Not used.</summary>
    public float attenuation;

    /// <summary>The opponent's health bar (content).</summary>
    public barre? AutreJoueur;

    /// <summary>Health taken by one hit before the struck part's factor, fraction of a full bar (content, default 0).</summary>
    public float DAMAGE;

    /// <summary>Damage lock, physics steps: damage is dealt only while it is negative.</summary>
    public int TimeCollision;

    public SoundPlayer? source;

    /// <summary>The three sounds of a weapon clash (content).</summary>
    public AudioClip? CoupArme;
    public AudioClip? CoupArme2;
    public AudioClip? CoupArme3;

    /// <summary>The three sounds of a body hit (content).</summary>
    public AudioClip? CoupStickman1;
    public AudioClip? CoupStickman2;
    public AudioClip? CoupStickman3;

    /// <summary>The game manager: its <c>Volume</c> and <c>TwoPlayerSurvival</c> are read.</summary>
    public GameManager? gManag;

    /// <summary>The scene object "GameManager".</summary>
    public GameObject? Manager;

    /// <summary>Not used.</summary>
    public GameObject? Camera;

    private bool reportedNoSound;
    private bool reportedNoBar;
    private bool reportedNoEffect;

    protected override void Start() => FindParts();

    protected override void OnEnable()
    {
        FindParts();

        // A bullet taken from its pool or a blade switched on can hit at once.
        TimeReCollision = -1f;
        TimeCollision = -1;
    }

    protected override void FixedUpdate()
    {
        if (source is not null)
        {
            source.Volume = gManag!.Volume;
        }

        TimeReCollision -= 1f;
        TimeCollision -= 1;
    }

    private void FindParts()
    {
        Membre = GetComponent<Rigidbody2D>();
        source ??= Runtime.Find(ObjectNames.MainCamera)?.GetComponent<SoundPlayer>();
        if (source is null)
        {
            // The fight scene's camera carries no sound player in this build: the content sets one, or the hits are silent.
            ReportOnce(ref reportedNoSound, "no sound player set and none on \"Main Camera\"");
        }

        Manager = Runtime.Find(ObjectNames.GameManager);
        gManag = Manager!.GetComponent<GameManager>();
    }

    private void ReportOnce(ref bool reported, string problem)
    {
        if (!reported)
        {
            reported = true;
            Runtime.Services.Log.Write($"CollisionWeapon on \"{Name}\": {problem}");
        }
    }
}
