using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// A bow's arrow: it turns to point along its flight, sticks at its angle on its first touch and vanishes 7 steps
/// later, leaving its explosion where it was.
/// </summary>
#pragma warning disable CS8981 // the arrow keeps the name its bow's content knows it by
public sealed class arrow : Component
#pragma warning restore CS8981
{
    /// <summary>Steps of life a first touch gives the arrow (8: it vanishes 7 steps later).</summary>
    public const int StuckSteps = 8;

    public Rigidbody2D? rb;

    /// <summary>Angle, degrees, between the arrow's picture and its flight direction (content: 90 for a picture along +y).</summary>
    public float angleRot;

    /// <summary>True iff it has touched something since it was last switched on.</summary>
    public bool HasTouch;

    /// <summary>Steps left before it vanishes; counts down through negative values while it flies.</summary>
    public int TimeDestroy;

    /// <summary>Shown where the arrow vanishes (content).</summary>
    public GameObject? shootExplosion;

    protected override void Start() => rb = GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        rb = GetComponent<Rigidbody2D>();
        HasTouch = false;
        TimeDestroy = 0;

        // An arrow put away while stuck (its lifetime ran out first) flies free when it is shot again.
        rb?.Constraints = RigidbodyConstraints2D.None;
    }

    protected override void FixedUpdate()
    {
        TimeDestroy--;
        if (TimeDestroy == 1)
        {
            GameObject.SetActive(false);
            rb!.Constraints = RigidbodyConstraints2D.None;
            if (shootExplosion is { ActiveSelf: false } blast)
            {
                blast.Transform.Position = Transform.Position;
                blast.SetActive(true);
            }

            return;
        }

        if (!HasTouch)
        {
            var v = rb!.Velocity;
            Transform.Angle = (MathF.Atan2(v.Y, v.X) * GameMath.Rad2Deg) - angleRot;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        HasTouch = true;
        if (TimeDestroy <= 0)
        {
            TimeDestroy = StuckSteps;
        }

        rb!.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }
}
