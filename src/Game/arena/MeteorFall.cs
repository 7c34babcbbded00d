using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// A falling meteor from a pool: switched on, it sets off downward and shows a pulsing warning on the ground it will
/// hit; on its first contact it bursts (an explosion of its own pool takes its place, with sparks and a sound) and
/// switches itself off, back to its pool. One that comes in inside a solid, or meets nothing for too long, goes back
/// quietly.
/// </summary>
public sealed class MeteorFall : Component
{
    /// <summary>Content: downward speed the meteor sets off with, world units per second (gravity adds to it).</summary>
    public float FallSpeed = 18f;

    /// <summary>Content: the warning shown on the ground below, a child of the meteor; its content scale is its size when the meteor is about to land.</summary>
    public GameObject? Warning;

    /// <summary>Content: the layers the warning is laid on and that the meteor may not come in inside (the ground).</summary>
    public uint SolidMask = uint.MaxValue;

    /// <summary>Content: how far down the ground is looked for, world units.</summary>
    public float RayLength = 80f;

    /// <summary>Content: the warning's size when the meteor appears, as a share of its size at the landing (0..1).</summary>
    public float WarningStartScale = 0.45f;

    /// <summary>Content: seconds of one pulse of the warning, and how far its size swings with the pulse (share of its size).</summary>
    public float PulsePeriod = 0.3f;
    public float PulseAmount = 0.12f;

    /// <summary>Content: the least opacity of the warning through a pulse, as a share of its content colour's (0..1).</summary>
    public float PulseDim = 0.45f;

    /// <summary>Content: the explosions a burst takes its place from, the first switched-off one first (all of them busy: the first restarts).</summary>
    public GameObject[] Explosions = [];

    /// <summary>Content: sparks thrown by the explosion's particle emitter, if it has one.</summary>
    public int Sparks = 24;

    /// <summary>Content: the burst's sound, its volume scale (0..1), and the sound player ("SoundEffect" when not set).</summary>
    public AudioClip? BurstSound;
    public float BurstVolume = 0.6f;
    public SoundPlayer? source;

    /// <summary>Content: physics steps after which a meteor that met nothing goes back to its pool.</summary>
    public int MaxSteps = 300;

    /// <summary>
    /// Content: height above which the meteor meets nothing and its landing is looked for from this height down, world
    /// units (default: none). A fight arena's lid lies below the height meteors fall from; they come in through it.
    /// </summary>
    public float EnterBelow = float.PositiveInfinity;

    /// <summary>Physics steps since switched on.</summary>
    public int time;

    /// <summary>Where the meteor will land, world units, or null while nothing lies below it.</summary>
    public Vector2? landing;

    /// <summary>Height above the landing spot the meteor appeared at, world units.</summary>
    public float fallHeight;

    private Rigidbody2D? body;
    private CircleCollider2D? round;
    private SpriteRenderer? warningSprite;
    private Vector3 warningScale = Vector3.One;
    private Color warningColor = Color.White;
    private bool spent;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        round = GetComponent<CircleCollider2D>();
        if (Warning is not null)
        {
            warningSprite = Warning.GetComponent<SpriteRenderer>();
            warningScale = Warning.Transform.LocalScale;
            warningColor = warningSprite?.Color ?? Color.White;
        }
    }

    protected override void Start() => source ??= SceneLookup.SoundEffect(Runtime);

    protected override void OnEnable()
    {
        time = 0;
        spent = false;
        round?.Enabled = Transform.Position.Y <= EnterBelow;

        // What it was last thrown with is forgotten: every meteor sets off the same way, upright whatever the turn of
        // its spawner, so that its trail streams up and its warning lies flat on the ground.
        Transform.Angle = 0f;
        body?.Velocity = new Vector2(0f, -FallSpeed);
        LookForLanding();
        fallHeight = landing is Vector2 spot ? MathF.Max(Transform.Position.Y - spot.Y, 0.001f) : 0f;
        ShowWarning();
    }

    protected override void OnDisable()
    {
        time = 0;
        landing = null;
        Warning?.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (time == 0 && InsideSolid())
        {
            // Dropped into a wall: nobody saw it, so nobody hears it.
            GameObject.SetActive(false);
            return;
        }

        time++;
        if (time >= MaxSteps)
        {
            GameObject.SetActive(false);
            return;
        }

        if (round is { Enabled: false } && Transform.Position.Y <= EnterBelow)
        {
            round.Enabled = true;
        }

        LookForLanding();
    }

    protected override void LateUpdate() => ShowWarning();

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (spent)
        {
            return;
        }

        spent = true;
        Burst();
        GameObject.SetActive(false);
    }

    /// <summary>The ground below, by a ray from just under the meteor.</summary>
    private void LookForLanding()
    {
        var from = Transform.Position.Xy() - new Vector2(0f, Radius() + 0.05f);
        from.Y = MathF.Min(from.Y, EnterBelow);
        landing = Runtime.Physics.Raycast(from, -Vector2.UnitY, RayLength, SolidMask) is { } hit ? hit.Point : null;
    }

    /// <summary>The warning on the landing spot, growing as the meteor comes closer and pulsing.</summary>
    private void ShowWarning()
    {
        if (Warning is null)
        {
            return;
        }

        if (landing is not Vector2 spot)
        {
            Warning.SetActive(false);
            return;
        }

        Warning.SetActive(true);
        Warning.Transform.Position = new Vector3(spot, Warning.Transform.Position.Z);
        var near = fallHeight > 0f ? Math.Clamp(1f - ((Transform.Position.Y - spot.Y) / fallHeight), 0f, 1f) : 1f;
        var pulse = 0.5f + (0.5f * MathF.Sin(2f * MathF.PI * Time.Time / MathF.Max(PulsePeriod, 0.001f)));
        var size = (WarningStartScale + ((1f - WarningStartScale) * near)) * (1f + (PulseAmount * (pulse - 0.5f)));
        Warning.Transform.LocalScale = warningScale * size;
        warningSprite?.Color = warningColor with { a = warningColor.a * (PulseDim + ((1f - PulseDim) * pulse)) };
    }

    private void Burst()
    {
        if (Explosions.Length > 0)
        {
            var explosion = Array.Find(Explosions, e => !e.ActiveSelf) ?? Explosions[0];
            explosion.SetActive(false);
            explosion.Transform.Position = Transform.Position;
            explosion.SetActive(true);
            explosion.GetComponent<ParticleEmitter>()?.Emit(Sparks);
        }

        source?.PlayOneShot(BurstSound, BurstVolume);
    }

    /// <summary>Another solid collider overlapping the meteor where it came in.</summary>
    private bool InsideSolid()
    {
        var found = Runtime.Physics.OverlapCircleAll(Transform.Position.Xy(), Radius(), SolidMask);
        return found.Exists(c => !c.IsTrigger && c.GameObject != GameObject);
    }

    private float Radius() => (round?.Radius ?? 0f) * MathF.Max(Transform.LossyScale.X, Transform.LossyScale.Y);
}
