using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The timed bomb: counts down from 15 in whole seconds of game time on its label and, through the whole second in
/// which the count is 0, shows its explosion where it lies and stays frozen in place. It lives in a bomb pool, so
/// every enabling starts the count afresh with the bomb free to move, and going back to the pool stops the count.
/// </summary>
public sealed class TimeBomb : Component
{
    /// <summary>Seconds counted from each enabling (15).</summary>
    public const int CountFrom = 15;

    /// <summary>The count's routine runs every this many seconds of game time, the first time this long after the start (1).</summary>
    public const float TickSeconds = 1f;

    /// <summary>Labels of the counts a bomb shows, made once so that a tick allocates nothing.</summary>
    private static readonly string[] labels = [.. Enumerable.Range(0, CountFrom + 1).Select(i => i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>The explosion (content), shown where the bomb lies when the count is 0.</summary>
    public GameObject? Explosion;

    /// <summary>The label (content): a scene object with a text mesh showing the count.</summary>
    public GameObject? TimeBombe;

    /// <summary>Seconds left.</summary>
    public int timeToActivate;
    public Rigidbody2D? rb;

    private TextMesh? text;
    private Action? tick;

    /// <summary>The constraints the content built the bomb with, given back at each new throw.</summary>
    private RigidbodyConstraints2D built;
    private bool builtKnown;

    /// <summary>The count's routine, called by name once a second: one second less, shown on the label.</summary>
    public void Bommbedelay()
    {
        timeToActivate--;
        if (text is not null)
        {
            text.Text = timeToActivate is >= 0 and <= CountFrom
                ? labels[timeToActivate]
                : timeToActivate.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnEnable()
    {
        rb ??= GetComponent<Rigidbody2D>();
        text ??= TimeBombe?.GetComponent<TextMesh>();
        if (!builtKnown && rb is not null)
        {
            built = rb.Constraints;
            builtKnown = true;
        }

        // A bomb thrown again leaves its last blast's freeze behind.
        if (rb is not null && rb.Constraints != built)
        {
            rb.Constraints = built;
        }

        // Thrown at the hand's angle, it stands up straight, so that its label reads level.
        Transform.Angle = 0f;
        timeToActivate = CountFrom;
        text?.Text = labels[CountFrom];
        tick ??= Bommbedelay;
        CancelInvoke(tick);
        InvokeRepeating(tick, TickSeconds, TickSeconds);
    }

    protected override void OnDisable()
    {
        // Back in the pool (or the scene is left): the count stops until the next throw.
        if (tick is not null && !GameObject.IsDestroyed && GameObject.Runtime is not null)
        {
            CancelInvoke(tick);
        }
    }

    protected override void FixedUpdate()
    {
        if (timeToActivate != 0)
        {
            return;
        }

        if (Explosion is not null && !Explosion.ActiveSelf)
        {
            Explosion.Transform.Position = Transform.Position;
            Explosion.SetActive(true);
        }

        if (rb!.Constraints != RigidbodyConstraints2D.FreezeAll)
        {
            rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        }
    }
}
