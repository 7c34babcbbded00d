using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the binder keeps the name the content knows it by
/// <summary>
/// The binder: a weapon part whose trigger, when it reaches the other fighter's body, stiffens that whole fighter:
/// every part's rotation is frozen on top of what it had, for 74 steps, and the binding effect shows. Until it has
/// let go it binds nobody else. Its own fighter's body (or anything but the other body layer) it ignores.
/// </summary>
public sealed class disemblr : Component
{
    /// <summary>The count a binding starts from (75); the fighter is let go when it reaches <see cref="ReleaseAt"/>, 74 steps later.</summary>
    public const int BindSteps = 75;

    public const int ReleaseAt = 1;

    /// <summary>The struck fighter: the parent of the body part that entered.</summary>
    public GameObject? ParentStick;

    /// <summary>Steps of stiffness left; 0 when ready to bind.</summary>
    public int count;

    /// <summary>The binding effect, switched on at each binding (content; it hides itself).</summary>
    public GameObject? EffetLier;

    /// <summary>Sound player; "SoundEffect" when not set.</summary>
    public SoundPlayer? source;

    /// <summary>Played at full volume at each binding (content).</summary>
    public AudioClip? PowerAbility;

    private readonly List<Rigidbody2D> parts = [];

    protected override void OnEnable()
    {
        count = 0;
        source ??= SceneLookup.SoundEffect(Runtime);
    }

    /// <summary>
    /// A binder put away mid-binding (its weapon or projectile switched off, the round over) lets its fighter go at
    /// once: its count would otherwise stop and the fighter would stay stiff for the rest of the round.
    /// </summary>
    protected override void OnDisable()
    {
        if (count > ReleaseAt)
        {
            Release();
            EffetLier?.SetActive(false);
        }

        count = 0;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.GameObject;
        if (count != 0 || !Opposes(GameObject.Layer, obj.Layer) || obj.Transform.Parent is not { } parent)
        {
            return;
        }

        ParentStick = parent.GameObject;
        EffetLier?.SetActive(true);
        FighterParts.Bodies(ParentStick, parts, skipTeleportable: true);
        foreach (var body in parts)
        {
            body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        }

        count = BindSteps;
        source?.PlayOneShot(PowerAbility);
    }

    protected override void FixedUpdate()
    {
        if (count <= 0)
        {
            return;
        }

        count--;
        if (count == ReleaseAt)
        {
            Release();
        }
    }

    /// <summary>A weapon of one fighter against the other fighter's body: 9 on 11, or 12 on 8.</summary>
    private static bool Opposes(int own, int other) =>
        (own == Layers.LeftWeapon && other == Layers.RightBody) || (own == Layers.RightWeapon && other == Layers.LeftBody);

    private void Release()
    {
        if (ParentStick is null || ParentStick.IsDestroyed)
        {
            return;
        }

        FighterParts.Bodies(ParentStick, parts, skipTeleportable: true);
        foreach (var body in parts)
        {
            // A part pinned in place by something else during the binding is left exactly as it is.
            if (body.Constraints != RigidbodyConstraints2D.FreezePosition)
            {
                body.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            }
        }
    }
}
#pragma warning restore CS8981
