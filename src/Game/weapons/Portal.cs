using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// One of a portal gun's two portals: a trigger that lives <see cref="timeToDesactive"/> steps. While its partner is
/// open, a teleportable object entering it comes out of the partner, and a fighter entering it is carried over whole,
/// intangible and in its own shape, and given its colliders back 9 steps later. With its partner closed it shows its
/// closed look and lets everything pass.
/// </summary>
public sealed class Portal : Component
{
    /// <summary>Steps the partner ignores entries after receiving a teleported object (15), and both after a fighter (50).</summary>
    public const int ObjectRecup = 15;
    public const int FighterRecup = 50;

    /// <summary>Start of the carried fighter's countdown (10); it is given back as the countdown goes from 2 to 1, 9 steps later.</summary>
    public const int CarrySteps = 10;
    public const int RestoreAt = 1;

    /// <summary>The partner portal (content).</summary>
    public GameObject? AutrePortal;

    /// <summary>The fighter being carried: the root of the body part that entered.</summary>
    public GameObject? ParentStick;

    /// <summary>Partner position minus own position, written on each entry (z stays 0).</summary>
    public Vector3 DistanceToTeleport;

    /// <summary>Steps during which entries are ignored.</summary>
    public int TimeRecup;

    /// <summary>Steps since the portal was opened.</summary>
    public int time;

    /// <summary>Life of the portal in steps (content); it stays open past it while it carries a fighter.</summary>
    public int timeToDesactive;

    /// <summary>Steps until the carried fighter is given back (0: nobody carried).</summary>
    public int TimeUndoRotation;

    /// <summary>The constraints a teleported object had, put back once it is through.</summary>
    public RigidbodyConstraints2D ContraitePortail;

    /// <summary>The closed look (content), shown exactly while the partner is closed.</summary>
    public GameObject? PortalFermer;
    public SoundPlayer? source;

    /// <summary>The sound of carrying a fighter (content).</summary>
    public AudioClip? PowerAbility1;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>
    /// The shooter's fighter (content): a portal that has just left the gun overlaps its shooter's arm, so it lets
    /// the shooter pass for its first <see cref="OwnerGrace"/> steps; after that the shooter may use it like anyone.
    /// </summary>
    public GameObject? Owner;
    public int OwnerGrace;

    /// <summary>The box (world units, content) outside which a portal has left the arena and closes.</summary>
    public Vector2 BoundsMin;
    public Vector2 BoundsMax;

    /// <summary>The open look's swirl (content), turned by <see cref="SwirlSpeed"/> degrees per second.</summary>
    public Transform? Swirl;
    public float SwirlSpeed;

    /// <summary>
    /// Room kept past the carried bodies' centres above and below the torso (world units, content): a fighter
    /// arriving at a portal close to the floor is lifted onto it, and one that would not fit is not carried.
    /// </summary>
    public float LandingMargin;

    private readonly FighterCarry carry = new();
    private Portal? partner;
    private SpriteRenderer? endMessage;

    /// <summary>True while a carried fighter waits to be given back.</summary>
    public bool Carrying => TimeUndoRotation > 0;

    /// <summary>True iff the partner portal is open.</summary>
    public bool PartnerOpen => AutrePortal is { ActiveInHierarchy: true };

    protected override void Start()
    {
        Find();
        partner = AutrePortal?.GetComponent<Portal>();
        endMessage = Runtime.Find(ObjectNames.EndMessage)?.GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        Find();
        TimeRecup = 0;
        time = 0;
    }

    /// <summary>Closed for any reason (its life, the gun taking it back, the round's end, a reload): a carried fighter is given back at once.</summary>
    protected override void OnDisable()
    {
        TimeRecup = 0;
        if (Carrying)
        {
            Restore();
        }

        TimeUndoRotation = 0;
    }

    protected override void FixedUpdate()
    {
        var closed = !PartnerOpen;
        if (PortalFermer is not null && PortalFermer.ActiveSelf != closed)
        {
            PortalFermer.SetActive(closed);
        }

        if (TimeRecup > 0)
        {
            TimeRecup--;
        }

        time++;
        if (Swirl is not null)
        {
            Swirl.LocalAngle += SwirlSpeed * Time.FixedDeltaTime;
        }

        if ((time >= timeToDesactive && !Carrying) || !InArena(Transform.Position.Xy()))
        {
            time = 0;
            GameObject.SetActive(false);
            return;
        }

        if (TimeUndoRotation > 0)
        {
            TimeUndoRotation--;
            if (TimeUndoRotation == RestoreAt)
            {
                Restore();
            }
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A collider switched off since the contact began belongs to a fighter another carrier took in this same step.
        if (TimeRecup != 0 || TimeUndoRotation != 0 || !PartnerOpen || !other.Enabled)
        {
            return;
        }

        var body = other.AttachedRigidbody;
        if (body is not null && (body.GameObject.GetComponent<teleportable>() is not null || other.GameObject.GetComponent<teleportable>() is not null))
        {
            Teleport(body);
        }
        else if (other.GameObject.Layer is Layers.LeftBody or Layers.RightBody)
        {
            Carry(other.GameObject, body);
        }
    }

    private void Find()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
    }

    private Vector2 PartnerPosition => AutrePortal!.Transform.Position.Xy();

    private bool InArena(Vector2 p) =>
        p.X >= BoundsMin.X && p.X <= BoundsMax.X && p.Y >= BoundsMin.Y && p.Y <= BoundsMax.Y;

    private void Teleport(Rigidbody2D body)
    {
        var to = PartnerPosition;
        DistanceToTeleport = new Vector3(to - Transform.Position.Xy(), 0f);
        if (PointInSolid(to))
        {
            return;
        }

        ContraitePortail = body.Constraints;
        body.Constraints = ContraitePortail | RigidbodyConstraints2D.FreezeRotation;
        body.Transform.Position += DistanceToTeleport;
        body.Constraints = ContraitePortail;
        partner?.TimeRecup = ObjectRecup;
    }

    private void Carry(GameObject part, Rigidbody2D? partBody)
    {
        var root = FighterRoot(part);
        if (root == Owner && time <= OwnerGrace)
        {
            return;
        }

        var to = PartnerPosition;
        DistanceToTeleport = new Vector3(to - Transform.Position.Xy(), 0f);
        if (!Landing(root, partBody, to, out var offset))
        {
            return;
        }

        TimeRecup = FighterRecup;
        partner?.TimeRecup = FighterRecup;
        ParentStick = root;
        carry.Hold(root, CarrySkip.Teleportable);
        Runtime.Services.Log.WriteDebug("transparent");
        foreach (var held in carry.Bodies)
        {
            held.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        }

        carry.MoveBy(offset);

        // The bodies take their new place now, so a move aimed from the old place this coming step cannot pull them back.
        Runtime.Physics.Sync();
        source!.PlayOneShot(PowerAbility1);
        TimeUndoRotation = CarrySteps;
    }

    /// <summary>
    /// Gives the carried fighter back its colliders; its bodies are held fast where they are if the round has ended
    /// meanwhile (the end message shows), and freed otherwise.
    /// </summary>
    private void Restore()
    {
        var ended = endMessage is { Enabled: true, GameObject.ActiveInHierarchy: true };
        foreach (var held in carry.Bodies)
        {
            if (!held.IsDestroyed)
            {
                held.Constraints = ended ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
            }
        }

        carry.Release();
        Runtime.Services.Log.WriteDebug("Solide");
        ParentStick = null;
    }

    /// <summary>
    /// Where the carried fighter lands: its torso at the partner, lifted so that no body ends up under the floor
    /// below the partner. False when the partner lies inside a solid or the fighter would not fit under what is
    /// above it: then nobody is carried.
    /// </summary>
    private bool Landing(GameObject root, Rigidbody2D? partBody, Vector2 to, out Vector2 offset)
    {
        offset = Vector2.Zero;
        var torso = Torso(root) ?? partBody;
        if (torso is null || PointInSolid(to))
        {
            return false;
        }

        var from = torso.Position;
        var low = 0f;
        var high = 0f;
        Extent(root.Transform, from.Y, ref low, ref high);
        var below = LandingMargin - low;
        var above = high + LandingMargin;
        offset = to - from;
        if (!float.IsFinite(offset.X) || !float.IsFinite(offset.Y) || !float.IsFinite(below) || !float.IsFinite(above))
        {
            return false;
        }

        var lift = 0f;
        if (Runtime.Physics.Raycast(to, -Vector2.UnitY, below, GroundMask) is { } floor)
        {
            lift = below - floor.Distance;
        }

        if (Runtime.Physics.Raycast(to, Vector2.UnitY, above + lift, GroundMask) is not null)
        {
            return false;
        }

        offset.Y += lift;
        return true;
    }

    private const uint GroundMask = 1u << Layers.Ground;

    private bool PointInSolid(Vector2 point)
    {
        foreach (var c in Runtime.Physics.OverlapPointAll(point, GroundMask))
        {
            if (!c.IsTrigger)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The fighter a body part belongs to: its side's root ("blue" or "red") above it, or, for a body without one
    /// (a survival creature), the part's parent.
    /// </summary>
    private static GameObject FighterRoot(GameObject part)
    {
        for (var t = part.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.CompareTag(Tags.Blue) || t.GameObject.CompareTag(Tags.Red))
            {
                return t.GameObject;
            }
        }

        return part.Transform.Parent?.GameObject ?? part;
    }

    /// <summary>The body "Corps" or "Corps d" among the fighter's parts, or null.</summary>
    private static Rigidbody2D? Torso(GameObject root)
    {
        var t = root.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.Name is ObjectNames.FirstBody or ObjectNames.SecondBody && child.GetComponent<Rigidbody2D>() is { } body)
            {
                return body;
            }
        }

        return null;
    }

    /// <summary>How far the carried bodies' centres reach below (<paramref name="low"/>) and above (<paramref name="high"/>) the torso's height.</summary>
    private static void Extent(Transform node, float torsoY, ref float low, ref float high)
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy || obj.GetComponent<teleportable>() is not null)
        {
            return;
        }

        if (obj.GetComponent<Rigidbody2D>() is { } body)
        {
            var dy = body.Position.Y - torsoY;
            low = MathF.Min(low, dy);
            high = MathF.Max(high, dy);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Extent(node.GetChild(i), torsoY, ref low, ref high);
        }
    }
}
