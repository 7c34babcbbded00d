using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// The damage of an explosion's push: once per enabling, the fighter it reaches loses <see cref="DAMAGE"/> scaled by
/// how near its nearest part came to the centre (full at the centre, none at <see cref="Radius"/>). The parts
/// entering the trigger are only measured during the contact callbacks; the bar is lowered in the next physics step.
/// </summary>
public sealed class BlastDamage : Component
{
    /// <summary>Health taken at the centre, fraction of a full bar (content, default 0).</summary>
    public float DAMAGE;

    /// <summary>Reach of the damage, world units (content; the push's circle).</summary>
    public float Radius = 1f;

    /// <summary>Layers whose parts are hurt: the opponent's body (content).</summary>
    public uint TargetLayers;

    /// <summary>The bar that loses the health (content; none: the blast only pushes).</summary>
    public barre? AutreJoueur;

    /// <summary>Distance of the nearest part met since the blast was enabled; infinity when none.</summary>
    public float nearest = float.PositiveInfinity;

    private bool dealt;

    /// <summary>Share of <see cref="DAMAGE"/> dealt to a part at <paramref name="distance"/> from a blast of <paramref name="radius"/>.</summary>
    public static float Falloff(float distance, float radius) => Math.Clamp(1f - (distance / radius), 0f, 1f);

    protected override void OnEnable()
    {
        nearest = float.PositiveInfinity;
        dealt = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if ((TargetLayers & (1u << other.GameObject.Layer)) == 0)
        {
            return;
        }

        var centre = other.AttachedRigidbody?.WorldCenterOfMass ?? new Vector2(other.Transform.Position.X, other.Transform.Position.Y);
        var own = new Vector2(Transform.Position.X, Transform.Position.Y);
        nearest = Math.Min(nearest, Vector2.Distance(centre, own));
    }

    protected override void FixedUpdate()
    {
        if (dealt || float.IsPositiveInfinity(nearest) || AutreJoueur is null)
        {
            return;
        }

        dealt = true;
        AutreJoueur.Hp -= DAMAGE * Falloff(nearest, Radius);
    }
}
