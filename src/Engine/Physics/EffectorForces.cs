/*
 * Keeps a tally of the colliders inside each effector and turns it into forces. Track updates the
 * tally as trigger contacts begin and end, so Apply needs no overlap query. Apply reduces the
 * tallied colliders to distinct bodies and passes them to Push, which adds the force and damps the
 * velocities.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using Vector2 = System.Numerics.Vector2;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// The point and area effectors: which dynamic bodies overlap each effector's trigger (counted from the trigger
/// contacts), and the push and drag they get from it before every solver step.
/// </summary>
internal sealed class EffectorForces
{
    private readonly Runtime runtime;
    private readonly List<Component> effectors = [];
    /// <summary>
    /// Effector, then collider inside it, then their number of open contacts.
    /// </summary>
    private readonly Dictionary<Component, Dictionary<Collider2D, int>> overlaps = [];
    private readonly HashSet<Rigidbody2D> scratch = [];

    public EffectorForces(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public void Add(Component effector) => effectors.Add(effector);

    public void Remove(Component effector) => effectors.Remove(effector);

    /// <summary>
    /// A trigger contact began (<paramref name="delta"/> +1) or ended (−1): counts <paramref name="other"/> in or out
    /// of every effector on <paramref name="effectorSide"/>'s object, if that collider is an effector's trigger.
    /// </summary>
    public void Track(Collider2D effectorSide, Collider2D other, int delta)
    {
        if (!effectorSide.UsedByEffector || !effectorSide.IsTrigger)
        {
            return;
        }

        foreach (var c in effectorSide.GameObject.ComponentList)
        {
            if (c is not (PointEffector2D or AreaEffector2D))
            {
                continue;
            }

            if (!overlaps.TryGetValue(c, out var inside))
            {
                inside = [];
                overlaps[c] = inside;
            }

            inside.TryGetValue(other, out var n);
            n += delta;
            // Two fixtures of one collider can open two contacts: +1, +1, −1 leaves 1, still
            // inside. An unmatched end stores no negative count, which would cancel a later begin.
            if (n <= 0)
            {
                inside.Remove(other);
            }
            else
            {
                inside[other] = n;
            }
        }
    }

    /// <summary>Pushes every dynamic body inside an active effector once, whatever number of its colliders are inside.</summary>
    public void Apply(float dt)
    {
        foreach (var effector in effectors)
        {
            if (!effector.IsActiveAndEnabled || !overlaps.TryGetValue(effector, out var inside) || inside.Count == 0)
            {
                continue;
            }

            scratch.Clear();
            var mask = effector is PointEffector2D pe ? pe.ColliderMask : ((AreaEffector2D)effector).ColliderMask;
            foreach (var (col, _) in inside)
            {
                // Tested each step, not in Track, so a body turned dynamic while inside is pushed
                // without a new contact. The layer is the collider's, and one matching collider is
                // enough.
                if (col.AttachedRigidbody is { Body: { Enabled: true } } rb && rb.BodyType == RigidbodyType2D.Dynamic
                    && (mask & (1u << col.GameObject.Layer)) != 0)
                {
                    scratch.Add(rb);
                }
            }

            foreach (var rb in scratch)
            {
                Push(effector, rb, dt);
            }
        }
    }

    private void Push(Component effector, Rigidbody2D rb, float dt)
    {
        var body = rb.Body!;
        float drag;
        float angularDrag;
        Vector2 force;
        if (effector is PointEffector2D p)
        {
            var offset = body.WorldCenter.ToN() - p.Transform.Position.Xy();
            var magnitude = p.ForceMagnitude + Variation(p.ForceVariation);
            var distance = offset.Length() * p.DistanceScale;
            // Magnitude 10 at scaled distance 2 gives 10, 5 or 2.5 by mode. The floors prevent
            // division by zero; both take hold below distance 0.01, since 0.0001 is its square.
            magnitude = p.ForceMode switch
            {
                EffectorForceMode2D.InverseLinear => magnitude / Math.Max(distance, 0.01f),
                EffectorForceMode2D.InverseSquared => magnitude / Math.Max(distance * distance, 0.0001f),
                _ => magnitude,
            };
            // A positive magnitude pushes away from the effector and a negative one pulls; at the
            // very centre the direction is zero, so no force results.
            force = GameMath.Normalized(offset) * magnitude;
            drag = p.Drag;
            angularDrag = p.AngularDrag;
        }
        else
        {
            var a = (AreaEffector2D)effector;
            var angle = a.UseGlobalAngle ? a.ForceAngle : a.ForceAngle + a.Transform.Angle;
            force = GameMath.Rotate(Vector2.UnitX, angle) * (a.ForceMagnitude + Variation(a.ForceVariation));
            drag = a.Drag;
            angularDrag = a.AngularDrag;
        }

        body.ApplyForce(force.ToA(), body.WorldCenter);
        if (drag > 0f)
        {
            // For a positive dt the factor stays between 0 and 1, so drag slows without reversing:
            // dt 0.02 and drag 5 give 1 / 1.1, about 0.91.
            body.LinearVelocity *= 1f / (1f + (dt * drag));
        }

        if (angularDrag > 0f)
        {
            body.AngularVelocity *= 1f / (1f + (dt * angularDrag));
        }

        body.Awake = true;
    }

    /// <summary>
    /// Zero spread returns before drawing, so it leaves the seeded random sequence untouched.
    /// </summary>
    private float Variation(float spread) => spread == 0f ? 0f : runtime.Random.Range(-spread, spread);
}
