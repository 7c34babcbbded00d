using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds explosions, switched off: a flash with sparks (<see cref="BombEffector"/>) and, through
/// <see cref="explsionActiveKnockBack"/>, a push away from the centre that is stronger the nearer a body is, with
/// its damage (<see cref="BlastDamage"/>). Each showing starts all of it again. An exploding shot gets
/// <see cref="Explosive"/>, with an explosion of its own from <see cref="Build"/>.
/// </summary>
public static class ExplosionBuilder
{
    /// <summary>The flash: a star of this many points, its inner radius this share of the outer one.</summary>
    private const int flashPoints = 10;
    private const float flashInner = 0.55f;

    /// <summary>Drawn in the foreground over the hit flashes (order 1), under the health bars.</summary>
    private const int flashOrder = 2;

    /// <summary>Sparks live this long, seconds, and fly out at this many times the reach per second.</summary>
    private const float sparkLife = 0.3f;
    private const float sparkSpeedPerReach = 4f;

    /// <param name="name">The explosion's object; its push is <paramref name="pushName"/> (the content finds some by name).</param>
    /// <param name="opponent">The bar the damage lowers and the body parts measured for it; null for a push without damage.</param>
    public static GameObject Build(Scene scene, string name, string pushName, ExplosionTuning t, (barre Bar, IReadOnlyList<GameObject> Parts)? opponent = null)
    {
        var blast = scene.CreateObject(name);
        blast.Layer = Layers.Ground;
        blast.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Burst("Explosion", t.FlashRadius, t.FlashRadius * flashInner, flashPoints, Palette.Flame);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = flashOrder;
        });
        blast.AddComponent<DestroyInTime>(d => d.timeToDesactive = t.FlashSteps);

        var sparks = scene.CreateObject("Etincelles", blast);
        sparks.Layer = Layers.Ground;
        sparks.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Palette.Spark;
            p.EmissionRate = t.Sparks;
            p.Lifetime = sparkLife;
            p.Speed = t.Radius * sparkSpeedPerReach;
            p.Spread = 180f;
            p.SortingLayer = Sorting.Foreground;
        });
        sparks.AddComponent<DestroyInTime>(d => d.timeToDesactive = t.FlashSteps);

        var push = scene.CreateObject(pushName, blast);
        push.Layer = Layers.Ground;
        push.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = t.Radius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        push.AddComponent<PointEffector2D>(e =>
        {
            e.ForceMagnitude = t.Force;
            e.ForceMode = EffectorForceMode2D.InverseLinear;
            e.DistanceScale = 1f / t.Radius;
            e.ColliderMask = LayerMatrix.BodiesMask;
        });

        // The step it comes on only finds the bodies in it, and its timer runs before the push of each step.
        push.AddComponent<DestroyInTime>(d => d.timeToDesactive = t.PushSteps + 2);
        if (opponent is var (bar, parts))
        {
            push.AddComponent<BlastDamage>(d =>
            {
                d.DAMAGE = t.Damage;
                d.Radius = t.Radius;
                d.Targets = [.. parts.Select(p => p.GetComponent<Rigidbody2D>()!)];
                d.AutreJoueur = bar;
            });
        }

        blast.AddComponent<BombEffector>(b => b.Effet = sparks);
        blast.AddComponent<explsionActiveKnockBack>(k => k.KnockBack = push);
        push.SetActive(false);
        sparks.SetActive(false);
        blast.SetActive(false);
        return blast;
    }

    /// <summary>Makes <paramref name="projectile"/> explode into <paramref name="explosion"/> with <paramref name="sound"/> when it is put away.</summary>
    public static BombExplosion Explosive(GameObject projectile, GameObject explosion, AudioClip? sound, SoundPlayer? source) =>
        projectile.AddComponent<BombExplosion>(b =>
        {
            b.Explosion = explosion;
            b.PowerAbilityEXPLOSE = sound;
            b.source = source;
        });
}
