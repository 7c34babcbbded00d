using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the body-part skin keeps the name the fighters' content knows it by
/// <summary>
/// A body sprite's skin: paints the part in its fighter's colour, makes it briefly intangible after repeated body
/// contacts, and on survival opponents turns weapon hits into knock-outs and touches into damage to the players.
/// </summary>
public sealed class skinad : Component
{
    /// <summary>Contact count added per body contact, and the count from which the part turns intangible.</summary>
    public const int ContactWeight = 20;
    public const int IntangibleFrom = 70;

    /// <summary>Physics steps from a knock-out to the opponent disappearing.</summary>
    public const int KnockOutSteps = 100;

    /// <summary>The knock-out countdown of a part that is not counting.</summary>
    public const int Idle = -5;

    /// <summary>Health taken from a player by one opponent touch (a fraction of the full bar).</summary>
    public const float TouchDamage = 0.014f;

    /// <summary>Stun given to the fighter's balance by a weapon contact: this per unit of hit speed, plus the base.</summary>
    public const float StunPerSpeed = 3f;
    public const float StunBase = 100f;

    /// <summary>Push of the knock-back burst, in the point effector's force units.</summary>
    public const float KnockBackForce = 1000f;


    /// <summary>Local height of the opponent's hand end when the opponent is put away, world units.</summary>
    public const float HandHeight = 1.5f;

    /// <summary>Content: the part belongs to the right fighter or to a survival opponent (false: the left fighter).</summary>
    public bool Player1;

    /// <summary>Content: the part belongs to a survival opponent.</summary>
    public bool AiPart;

    public GameManager? SkinChoose;
    public GameManager? gManag;

    /// <summary>The part's layer when it started.</summary>
    public int layer;

    /// <summary>Body-contact count: +20 per contact, −1 per physics step while 0 or more; −1 at rest.</summary>
    public int invincib;

    /// <summary>The fighter's two bodies, found at start; each carries an <see cref="Equilibre"/>.</summary>
    public GameObject? Corps1;
    public GameObject? Corps2;

    /// <summary>The last balance component stunned.</summary>
    public Equilibre? equil;

    /// <summary>Content: the opponent's controller, balance, feet and legs.</summary>
    public PlayerDirection? FollowPlayer1;
    public Equilibre? corpsCode1;
    public Equilibre? corpsCode2;
    public Pied? PiedCode1;
    public Pied? PiedCode2;
    public Jambe? JambeCode1;
    public Jambe? JambeCode2;

    /// <summary>Content: the opponent's body root, its whole object, and its hand end.</summary>
    public GameObject? AIParent;
    public GameObject? AIAllBody;
    public GameObject? BoutAi;

    /// <summary>The part's local height when it was last enabled, world units.</summary>
    public float hauteur;

    /// <summary>Knock-out countdown in physics steps; <see cref="Idle"/> when not counting.</summary>
    public int Desactive = Idle;

    /// <summary>Content: the first and second player's health bar.</summary>
    public barre? JoueurVIe;
    public barre? JoueurVIe2;

    /// <summary>Hit speed above which a weapon knocks an opponent out, world units per second.</summary>
    public float ImpactPower = 10f;

    /// <summary>Content: extra score per knock-out, points.</summary>
    public float BonusScore;

    /// <summary>Content, or the sound player of "Main Camera" when none is set.</summary>
    public SoundPlayer? source;

    public AudioClip? CoupStickman1;
    public AudioClip? CoupStickman2;
    public AudioClip? CoupStickman3;

    /// <summary>The last one-in-four draw of an opponent touch; 2 bursts the knock-back.</summary>
    public int randomFrappe;

    /// <summary>The draw of <see cref="randomFrappe"/> that bursts the knock-back.</summary>
    private const int burstDraw = 2;

    /// <summary>The rigid bodies of every body-part skin of the scene, switched on or not.</summary>
    internal static List<Rigidbody2D> Bodies(Runtime runtime)
    {
        var bodies = new List<Rigidbody2D>();
        foreach (var part in runtime.FindObjectsOfType<skinad>(includeInactive: true))
        {
            if (part.GetComponent<Rigidbody2D>() is { } body)
            {
                bodies.Add(body);
            }
        }

        return bodies;
    }

    protected override void Start()
    {
        source ??= Runtime.Find(ObjectNames.MainCamera)?.GetComponent<SoundPlayer>();
        SkinChoose = SceneLookup.Manager(Runtime);
        gManag = SkinChoose;
        layer = GameObject.Layer;
        Paint();
        // A creature's part is not the second fighter's: stunning "Corps d" for every blow on a creature would leave
        // the second player of two-player survival limp whenever anyone hits one.
        if (!AiPart)
        {
            Corps1 = Runtime.Find(Player1 ? ObjectNames.SecondBody : ObjectNames.FirstBody);
            Corps2 = Runtime.Find(Player1 ? ObjectNames.SecondPelvis : ObjectNames.FirstPelvis);
        }
    }

    protected override void OnEnable()
    {
        if (!AiPart)
        {
            return;
        }

        hauteur = Transform.LocalPosition.Y;
        if (AIParent is not null)
        {
            MoveToLayer(AIParent, Layers.RightBody);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.Layer is Layers.LeftBody or Layers.RightBody)
        {
            invincib += ContactWeight;
            if (invincib >= IntangibleFrom)
            {
                GameObject.Layer = Layers.Intangible;
            }
        }

        if (other.CompareTag(Tags.Weapon))
        {
            WeaponHit(collision.RelativeVelocity.Length());
        }

        if (other.Layer == Layers.LeftBody && other.Name != ObjectNames.SliceTeleportation && AiPart && OpponentHostile())
        {
            Touch(other, collision.Contacts);
        }
    }

    protected override void FixedUpdate()
    {
        if (invincib >= 0)
        {
            invincib--;
            if (invincib == 0)
            {
                GameObject.Layer = !AiPart && gManag!.TwoPlayerSurvival ? Layers.LeftBody : layer;
            }
        }

        if (Desactive >= 1)
        {
            Desactive--;
            if (Desactive == 0)
            {
                AIAllBody?.SetActive(false);
            }
        }
    }

    protected override void OnDisable()
    {
        if (!AiPart)
        {
            return;
        }

        Desactive = Idle;
        SwitchOpponent(true);
        Transform.LocalPosition = new Vector3(0f, hauteur, Transform.LocalPosition.Z);
        Transform.LocalAngle = 0f;
        if (BoutAi is not null)
        {
            BoutAi.Transform.LocalPosition = new Vector3(0f, HandHeight, BoutAi.Transform.LocalPosition.Z);
            BoutAi.Transform.LocalAngle = 0f;
        }
    }

    private void Paint()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite is null)
        {
            return;
        }

        if (AiPart)
        {
            sprite.Color = new Color(0f, 0f, 0f, 1f);
        }
        else
        {
            sprite.Color = Player1 ? SkinChoose!.skinColor2 : SkinChoose!.skinColor;
        }
    }

    private void WeaponHit(float speed)
    {
        Stun(Corps1, speed);
        Stun(Corps2, speed);
        if (!AiPart || speed <= ImpactPower || !OpponentHostile())
        {
            return;
        }

        SwitchOpponent(false);
        Desactive = KnockOutSteps;
        if (JoueurVIe!.Hp > 0f)
        {
            JoueurVIe.TimeRecord += 1f + BonusScore;
        }
    }

    private void Stun(GameObject? body, float speed)
    {
        var balance = body?.GetComponent<Equilibre>();
        if (balance is null)
        {
            return;
        }

        equil = balance;
        equil.stun += (StunPerSpeed * speed) + StunBase;
    }

    /// <summary>An opponent touching a player's body: a little damage, and one time in four a knock-back burst.</summary>
    private void Touch(GameObject other, ContactPoints contacts)
    {
        var parentName = other.Transform.Parent?.GameObject.Name;
        if (parentName == ObjectNames.FirstFighter)
        {
            JoueurVIe!.Hp -= TouchDamage;
        }

        if (parentName == ObjectNames.SecondFighter && Runtime.Find(ObjectNames.SecondFighter) is not null)
        {
            JoueurVIe2!.Hp -= TouchDamage;
        }

        randomFrappe = Runtime.Random.Range(0, 4);
        if (randomFrappe != burstDraw)
        {
            return;
        }

        var bursts = KnockBackBursts();
        var push = Runtime.FindIncludingInactive(ObjectNames.RedKnockback2)?.GetComponent<PointEffector2D>();
        foreach (var contact in contacts)
        {
            foreach (var burst in bursts)
            {
                burst.SetActive(false);
                burst.SetActive(true);
                if (push is not null)
                {
                    push.ForceMagnitude = KnockBackForce;
                }

                burst.Transform.Position = new Vector3(contact.Point, burst.Transform.Position.Z);
                source?.PlayOneShot(HitSound(Runtime.Random.Range(0, 3)));
            }
        }
    }

    /// <summary>The knock-back bursts of the arena, shown or hidden.</summary>
    private List<GameObject> KnockBackBursts() =>
        Runtime.AllObjects(includeInactive: true).FindAll(o => o.Name == ObjectNames.OpponentBurst);

    private AudioClip? HitSound(int draw) => draw switch
    {
        0 => CoupStickman1,
        1 => CoupStickman2,
        _ => CoupStickman3,
    };

    private bool OpponentHostile() => FollowPlayer1 is { Enabled: true };

    /// <summary>Switches the opponent's controller, balance, feet and legs on or off.</summary>
    private void SwitchOpponent(bool on)
    {
        Component?[] parts = [FollowPlayer1, corpsCode1, corpsCode2, PiedCode1, PiedCode2, JambeCode1, JambeCode2];
        foreach (var part in parts)
        {
            if (part is not null)
            {
                part.Enabled = on;
            }
        }
    }

    private static void MoveToLayer(GameObject obj, int to)
    {
        obj.Layer = to;
        foreach (var child in obj.Transform.Children)
        {
            if (child.GameObject.ActiveSelf)
            {
                MoveToLayer(child.GameObject, to);
            }
        }
    }
}
#pragma warning restore CS8981
