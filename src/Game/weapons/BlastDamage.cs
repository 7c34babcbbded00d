using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// The damage of an explosion's push: on its first physics step after each enabling, the opponent loses
/// <see cref="DAMAGE"/> scaled by how near its nearest body part is to the centre (full at the centre, none from
/// <see cref="Radius"/> on). The parts are measured directly rather than through trigger contacts, so a blast shown
/// again on a fighter who never left it still hurts.
/// </summary>
public sealed class BlastDamage : Component
{
    /// <summary>Health taken at the centre, fraction of a full bar (content, default 0).</summary>
    public float DAMAGE;

    /// <summary>Reach of the damage, world units (content; the push's circle).</summary>
    public float Radius = 1f;

    /// <summary>The opponent's body parts (content).</summary>
    public Rigidbody2D[] Targets = [];

    /// <summary>The bar that loses the health (content).</summary>
    public barre? AutreJoueur;

    /// <summary>Distance of the nearest part at the last blast, world units.</summary>
    public float nearest = float.PositiveInfinity;

    private bool dealt;

    /// <summary>Share of <see cref="DAMAGE"/> dealt with the nearest part at <paramref name="distance"/> from a blast of <paramref name="radius"/>.</summary>
    public static float Falloff(float distance, float radius) => Math.Clamp(1f - (distance / radius), 0f, 1f);

    protected override void OnEnable() => dealt = false;

    protected override void FixedUpdate()
    {
        if (dealt)
        {
            return;
        }

        dealt = true;
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        nearest = float.PositiveInfinity;
        for (var i = 0; i < Targets.Length; i++)
        {
            nearest = Math.Min(nearest, Vector2.Distance(Targets[i].WorldCenterOfMass, centre));
        }

        if (AutreJoueur is not null)
        {
            AutreJoueur.Hp -= DAMAGE * Falloff(nearest, Radius);
        }
    }
}
