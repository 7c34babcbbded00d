using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the peel keeps the name the content knows it by
/// <summary>
/// A banana peel: the first foot that touches it trips its fighter. Feet and balance go off, the feet are kicked up
/// and every balanced or standing part is sent spinning, so the fighter tumbles for 98 steps; then they come back on
/// and the peel goes away. While a fighter is tripped the peel ignores every other touch.
/// </summary>
public sealed class banana : Component
{
    /// <summary>Steps of a trip before the count reaches <see cref="RecoverAt"/> (100, so the fighter tumbles 98 steps).</summary>
    public const int TripSteps = 100;

    /// <summary>The trip ends on the step the count goes from 2 to this.</summary>
    public const int RecoverAt = 1;

    /// <summary>Torque impulses on each tripped part: an integer drawn from [−60, 60).</summary>
    public const int SpinMin = -60;
    public const int SpinMax = 60;

    /// <summary>The kick given to each foot, an impulse straight up.</summary>
    public static readonly Vector2 FootKick = new(0f, 8f);

    /// <summary>True while a fighter is tripped.</summary>
    public bool Etat;

    /// <summary>Steps left in the trip.</summary>
    public int timeDisapear;

    /// <summary>Sound player; "SoundEffect" when not set.</summary>
    public SoundPlayer? source;

    /// <summary>Not played.</summary>
    public AudioClip? PowerAbility;

    public GameManager? gManag;

    public GameObject? Manager;

    public GameObject? Camera;

    /// <summary>The tripped fighter: the parent of the foot that stepped on the peel.</summary>
    public GameObject? Parentstick;

    /// <summary>The slip heard when a fighter trips (content; none: silent). The desktop game lets every trap be heard.</summary>
    public AudioClip? TripSound;

    private readonly List<Rigidbody2D> parts = [];

    protected override void Start()
    {
        source ??= SceneLookup.SoundEffect(Runtime);
        timeDisapear = 0;
        Etat = false;
    }

    protected override void OnEnable()
    {
        timeDisapear = 0;
        Etat = false;
    }

    protected override void OnDisable()
    {
        if (Etat)
        {
            Runtime.Services.Log.WriteDebug("reactivation");
            Recover();
        }

        Etat = false;
        timeDisapear = 0;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (Etat || !other.CompareTag(Tags.Limb) || other.GetComponent<Pied>() is null || other.Transform.Parent is not { } parent)
        {
            return;
        }

        Parentstick = parent.GameObject;
        Trip();
        Etat = true;
        timeDisapear = TripSteps;
        if (TripSound is not null)
        {
            source?.PlayOneShot(TripSound);
        }
    }

    protected override void FixedUpdate()
    {
        if (!Etat)
        {
            return;
        }

        timeDisapear--;
        if (timeDisapear == RecoverAt)
        {
            Recover();
            GameObject.SetActive(false);
        }
    }

    private void Trip()
    {
        FighterParts.Bodies(Parentstick!, parts);
        var random = Runtime.Random;
        foreach (var body in parts)
        {
            if (body.GetComponent<Pied>() is { } foot)
            {
                foot.Enabled = false;
                body.AddTorque(random.Range(SpinMin, SpinMax), ForceMode2D.Impulse);
                body.AddForce(FootKick, ForceMode2D.Impulse);
            }

            if (body.GetComponent<Equilibre>() is { } balance)
            {
                balance.Enabled = false;
                body.AddTorque(random.Range(SpinMin, SpinMax), ForceMode2D.Impulse);
            }
        }
    }

    private void Recover()
    {
        if (Parentstick is null || Parentstick.IsDestroyed)
        {
            return;
        }

        FighterParts.Bodies(Parentstick, parts);
        foreach (var body in parts)
        {
            if (body.GetComponent<Pied>() is { } foot)
            {
                foot.Enabled = true;
            }

            if (body.GetComponent<Equilibre>() is { } balance)
            {
                balance.Enabled = true;
            }
        }
    }
}
#pragma warning restore CS8981
