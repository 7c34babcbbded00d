using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the field keeps the name the content knows it by
/// <summary>
/// An electric field: a fighter entering its trigger is shocked through: every collider it has goes off, its feet stop
/// lifting and every part's rotation is frozen, so it drops stiff through whatever it stood on. The desktop game gives
/// the fighter its body back (colliders on, rotation free) once <see cref="RestoreAfter"/> steps have passed and no
/// part of it is buried in solid ground; a fighter left without colliders would fall through the round-end zones too,
/// and the round would never end.
/// </summary>
public sealed class electricity : Component
{
    /// <summary>The debug line written for each collider switched off.</summary>
    public const string TransparentLine = "transparent";

    public GameObject? PortalFermer;

    /// <summary>The fighter shocked last: the parent of the part that entered.</summary>
    public GameObject? ParentStick;

    /// <summary>Sound player; "SoundEffect" when not set (content).</summary>
    public SoundPlayer? source;

    /// <summary>Played once for each part shocked (content).</summary>
    public AudioClip? PowerAbility1;

    public GameManager? gManag;

    public GameObject? Manager;

    public GameObject? Camera;

    /// <summary>
    /// Physics steps a shocked fighter stays without colliders at least (content, default 30): long enough to drop
    /// clear of a platform it stood on, short enough to be given back its body in mid-air below it.
    /// </summary>
    public int RestoreAfter = 30;

    /// <summary>
    /// Steps after which a shocked fighter gets its body back even if part of it is still in the ground (content,
    /// default 250): only a fighter held in place could stay buried that long, and it must not stay intangible.
    /// </summary>
    public int RestoreAtLatest = 250;

    private readonly List<Shock> shocks = [];

    /// <summary>Shocks given back, kept for the next ones so a field allocates nothing once it has shocked both fighters.</summary>
    private readonly List<Shock> spare = [];

    /// <summary>True while <paramref name="fighter"/> is shocked by this field.</summary>
    public bool Holds(GameObject fighter)
    {
        foreach (var shock in shocks)
        {
            if (shock.Root == fighter)
            {
                return true;
            }
        }

        return false;
    }

    protected override void Start() => source ??= SceneLookup.SoundEffect(Runtime);

    /// <summary>A field switched off (its arena put away, the scene left) gives every fighter it holds its body back at once.</summary>
    protected override void OnDisable()
    {
        for (var i = shocks.Count - 1; i >= 0; i--)
        {
            GiveBack(i);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.GameObject;
        if (obj.Transform.Parent is not { } parent)
        {
            return;
        }

        var root = parent.GameObject;

        // The other parts of a fighter entering on the same step, or one still falling through, change nothing.
        if (Holds(root))
        {
            return;
        }

        ParentStick = root;
        var shock = Take(root);
        if (obj.GetComponent<teleportable>() is null)
        {
            shock.TakeColliders(Runtime.Services.Log);
        }

        FighterParts.Bodies(root, shock.Bodies, skipTeleportable: true);
        foreach (var body in shock.Bodies)
        {
            if (body.GetComponent<Pied>() is { } foot)
            {
                foot.haut = false;
            }

            var had = (body.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
            shock.HadFrozenRotation.Add(had);
            body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
            source?.PlayOneShot(PowerAbility1);
        }
    }

    protected override void FixedUpdate()
    {
        for (var i = shocks.Count - 1; i >= 0; i--)
        {
            var shock = shocks[i];
            shock.Steps++;
            if (shock.Steps >= RestoreAtLatest || (shock.Steps >= RestoreAfter && shock.ClearOfGround(Runtime.Physics)))
            {
                GiveBack(i);
            }
        }
    }

    private Shock Take(GameObject root)
    {
        Shock shock;
        if (spare.Count > 0)
        {
            shock = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else
        {
            shock = new Shock();
        }

        shock.Begin(root);
        shocks.Add(shock);
        return shock;
    }

    private void GiveBack(int index)
    {
        var shock = shocks[index];
        shocks.RemoveAt(index);
        shock.Restore();
        spare.Add(shock);
    }

    /// <summary>One shocked fighter: what the field took from it, to give back exactly that.</summary>
    private sealed class Shock
    {
        public GameObject Root { get; private set; } = null!;

        public List<Collider2D> Colliders { get; } = [];

        public List<Rigidbody2D> Bodies { get; } = [];

        public List<bool> HadFrozenRotation { get; } = [];

        public int Steps { get; set; }

        public void Begin(GameObject root)
        {
            Root = root;
            Steps = 0;
            Colliders.Clear();
            Bodies.Clear();
            HadFrozenRotation.Clear();
        }

        public void TakeColliders(DebugLog log)
        {
            FighterParts.Colliders(Root, Colliders);
            for (var i = Colliders.Count - 1; i >= 0; i--)
            {
                var collider = Colliders[i];
                log.WriteDebug(TransparentLine);
                if (collider.Enabled)
                {
                    collider.Enabled = false;
                }
                else
                {
                    // Already off: it stays off afterwards.
                    Colliders.RemoveAt(i);
                }
            }
        }

        /// <summary>True iff no shocked part's centre lies inside solid ground (a round-end zone does not count: landing in one ends the round).</summary>
        public bool ClearOfGround(PhysicsWorld physics)
        {
            foreach (var body in Bodies)
            {
                if (body.IsDestroyed || !body.GameObject.ActiveInHierarchy)
                {
                    continue;
                }

                foreach (var hit in physics.OverlapPointAll(body.WorldCenterOfMass, 1u << Layers.Ground))
                {
                    if (!hit.IsTrigger && hit.GetComponent<endgame>() is null)
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        public void Restore()
        {
            foreach (var collider in Colliders)
            {
                if (!collider.IsDestroyed)
                {
                    collider.Enabled = true;
                }
            }

            for (var i = 0; i < Bodies.Count; i++)
            {
                var body = Bodies[i];
                if (!body.IsDestroyed && !HadFrozenRotation[i])
                {
                    body.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
                }

                if (!body.IsDestroyed && body.GetComponent<Pied>() is { } foot)
                {
                    foot.haut = false;
                }
            }

            Colliders.Clear();
            Bodies.Clear();
            HadFrozenRotation.Clear();
            Root = null!;
        }
    }
}
#pragma warning restore CS8981
