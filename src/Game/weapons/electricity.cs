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
/// the fighter its body back, part by part: once <see cref="RestoreAfter"/> steps have passed, each body part whose
/// middle is out of solid ground gets its colliders back and its rotation freed, so the feet land on the floor below
/// while the head is still passing through the platform; what it holds (its weapon, on a weapon layer) comes back
/// with the last body part, wherever it is. Until then it cannot climb: while it is wholly intangible its ground grace
/// is held at none, so its steered hand cannot haul it up and keep it hanging in the field. A fighter left without
/// colliders would fall through the round-end zones too, and the round would never end.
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
    /// Physics steps a shocked fighter stays wholly without colliders (content, default 30): long enough to drop its
    /// feet through a platform it stood on.
    /// </summary>
    public int RestoreAfter = 30;

    /// <summary>
    /// Steps after which every part gets its body back even if still in the ground (content, default 250): only a part
    /// held in place could stay buried that long, and it must not stay intangible.
    /// </summary>
    public int RestoreAtLatest = 250;

    private readonly List<Shock> shocks = [];

    /// <summary>Shocks given back, kept for the next ones so a field allocates nothing once it has shocked both fighters.</summary>
    private readonly List<Shock> spare = [];

    /// <summary>True while <paramref name="fighter"/> has a part that this field has not given back yet.</summary>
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
            shocks[i].GiveBackAll();
            Done(i);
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
        FighterParts.Bodies(root, shock.Bodies, skipTeleportable: true);
        if (obj.GetComponent<teleportable>() is null)
        {
            shock.TakeColliders(Runtime.Services.Log);
        }

        foreach (var body in shock.Bodies)
        {
            if (body.GetComponent<Pied>() is { } foot)
            {
                foot.haut = false;
            }

            shock.Freeze(body);
            source?.PlayOneShot(PowerAbility1);
        }
    }

    protected override void FixedUpdate()
    {
        for (var i = shocks.Count - 1; i >= 0; i--)
        {
            var shock = shocks[i];
            shock.Steps++;
            if (shock.Steps < RestoreAfter)
            {
                shock.Ground();
            }

            if (shock.Steps >= RestoreAtLatest)
            {
                shock.GiveBackAll();
            }
            else if (shock.Steps >= RestoreAfter)
            {
                shock.GiveBackClearParts(Runtime.Physics);
            }

            if (shock.Steps >= RestoreAfter && shock.AllGivenBack)
            {
                Done(i);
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

    private void Done(int index)
    {
        var shock = shocks[index];
        shocks.RemoveAt(index);
        shock.Clear();
        spare.Add(shock);
    }

    /// <summary>
    /// One shocked fighter: the colliders the field took, each with the body it belongs to, and the bodies whose
    /// rotation it froze, so that it gives back exactly that.
    /// </summary>
    private sealed class Shock
    {
        private readonly List<Collider2D> colliders = [];

        /// <summary>For each collider taken, the index of its body in <see cref="Bodies"/>, or −1 (given back last).</summary>
        private readonly List<int> owners = [];
        private readonly List<bool> hadFrozenRotation = [];
        private readonly List<bool> givenBack = [];
        private readonly List<bool> held = [];
        private int left;
        private int bodyPartsLeft;

        public GameObject Root { get; private set; } = null!;

        public List<Rigidbody2D> Bodies { get; } = [];

        public int Steps { get; set; }

        /// <summary>The fighter's controller, whose ground grace lets its hand steer upward.</summary>
        private PlayerDirection? controller;

        public bool AllGivenBack => left == 0;

        public void Begin(GameObject root)
        {
            Clear();
            Root = root;
            controller = root.GetComponentInChildren<PlayerDirection>();
        }

        /// <summary>No ground grace: the hand steers no higher. Its feet leaving the ground gave it a fresh grace.</summary>
        public void Ground()
        {
            if (controller is { IsDestroyed: false })
            {
                controller.ColTime = 0;
            }
        }

        public void Clear()
        {
            colliders.Clear();
            owners.Clear();
            Bodies.Clear();
            hadFrozenRotation.Clear();
            givenBack.Clear();
            held.Clear();
            left = 0;
            bodyPartsLeft = 0;
            Steps = 0;
            Root = null!;
            controller = null;
        }

        public void TakeColliders(DebugLog log)
        {
            FighterParts.Colliders(Root, colliders);
            for (var i = colliders.Count - 1; i >= 0; i--)
            {
                var collider = colliders[i];
                log.WriteDebug(TransparentLine);
                if (!collider.Enabled)
                {
                    // Already off: it stays off afterwards.
                    colliders.RemoveAt(i);
                    continue;
                }

                collider.Enabled = false;
            }

            foreach (var collider in colliders)
            {
                owners.Add(collider.AttachedRigidbody is { } body ? Bodies.IndexOf(body) : -1);
            }
        }

        public void Freeze(Rigidbody2D body)
        {
            hadFrozenRotation.Add((body.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);
            givenBack.Add(false);
            var isHeld = IsHeld(body.GameObject.Layer);
            held.Add(isHeld);
            left++;
            if (!isHeld)
            {
                bodyPartsLeft++;
            }

            body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        }

        /// <summary>
        /// Each part whose middle lies out of solid ground gets its colliders back and its rotation freed. A round-end
        /// zone does not count as ground: a part landing in one ends the round.
        /// </summary>
        public void GiveBackClearParts(PhysicsWorld physics)
        {
            for (var i = 0; i < Bodies.Count; i++)
            {
                if (!givenBack[i] && !held[i] && Clear(physics, Bodies[i]))
                {
                    GiveBack(i);
                }
            }

            // What it holds, and colliders of no shocked body (on a part the field leaves alone), come back with the
            // last body part.
            if (bodyPartsLeft == 0)
            {
                GiveBackAll();
            }
        }

        public void GiveBackAll()
        {
            for (var i = 0; i < Bodies.Count; i++)
            {
                if (!givenBack[i])
                {
                    GiveBack(i);
                }
            }

            GiveBackColliders(-1);
        }

        private static bool Clear(PhysicsWorld physics, Rigidbody2D body)
        {
            if (body.IsDestroyed || !body.GameObject.ActiveInHierarchy)
            {
                return true;
            }

            foreach (var hit in physics.OverlapPointAll(body.WorldCenterOfMass, 1u << Layers.Ground))
            {
                if (!hit.IsTrigger && hit.GetComponent<endgame>() is null)
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>A weapon's part, or one taken out of its layers by a power: carried by the body rather than standing on its own.</summary>
        private static bool IsHeld(int layer) =>
            layer is Layers.LeftWeapon or Layers.RightWeapon or Layers.LeftLoose or Layers.RightLoose;

        private void GiveBack(int index)
        {
            givenBack[index] = true;
            left--;
            if (!held[index])
            {
                bodyPartsLeft--;
            }

            GiveBackColliders(index);
            var body = Bodies[index];
            if (body.IsDestroyed)
            {
                return;
            }

            if (!hadFrozenRotation[index])
            {
                body.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            }

            if (body.GetComponent<Pied>() is { } foot)
            {
                foot.haut = false;
            }
        }

        private void GiveBackColliders(int owner)
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                if (owners[i] == owner && !colliders[i].IsDestroyed)
                {
                    colliders[i].Enabled = true;
                }
            }
        }
    }
}
#pragma warning restore CS8981
