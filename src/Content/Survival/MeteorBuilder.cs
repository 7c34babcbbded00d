using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Survival.MeteorTuning;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The meteor shower "Pluie de meteores": a <see cref="MeteoreApparition"/> that keeps over the first player's head
/// (<see cref="suiveur"/>), its switched-off meteor template "Meteore" (<see cref="meteore"/>) and the burst
/// "Explosion Meteore" every meteor turns into (<see cref="appTimeOrCol"/>): a flash that throws the bodies in it back
/// and goes out by itself. The shower starts switched off; the opponents' spawner switches it on.
/// </summary>
public static class MeteorBuilder
{
    public const string ShowerName = "Pluie de meteores";
    public const string MeteorName = "Meteore";
    public const string BurstName = "Explosion Meteore";

    private static readonly Lazy<Sprite> rock = new(RockSprite);
    private static readonly Lazy<Sprite> flash = new(() => ShapeSprites.Burst("Explosion", T.BurstRadius, T.BurstRadius * 0.55f, 9, T.Burst));

    public static MeteoreApparition Build(GameObject map)
    {
        var shower = new GameObject(ShowerName, map);
        shower.AddComponent<suiveur>(s =>
        {
            s.Player1 = false;
            s.speed = T.FollowRate;
        });
        var burst = Burst(map);
        var meteor = Meteor(shower, burst);
        return shower.AddComponent<MeteoreApparition>(m =>
        {
            m.bloc = meteor;
            m.pooledAmount = T.Pool;
            m.fireTime = T.Period;
            m.MinPosition = T.MinOffset;
            m.MaxPosition = T.MaxOffset;
            m.Enable = false;
        });
    }

    /// <summary>On the ground layer, so that it meets the ground, both sides' bodies and weapons, and bursts on the first of them.</summary>
    private static GameObject Meteor(GameObject shower, GameObject burst)
    {
        var meteor = new GameObject(MeteorName, shower) { Tag = SurvivalTags.Erasable, Layer = Layers.Ground };
        meteor.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = T.Mass;
            b.GravityScale = T.GravityScale;
            b.IsBullet = true;

            // Its tail keeps streaming up behind it.
            b.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        meteor.AddComponent<CircleCollider2D>(c => c.Radius = T.Radius);
        meteor.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = rock.Value;
            r.SortingLayer = Sorting.Foreground;
        });
        meteor.AddComponent<meteore>();
        meteor.AddComponent<appTimeOrCol>(a => a.ObjectApparaitre = burst);
        meteor.SetActive(false);
        return meteor;
    }

    private static GameObject Burst(GameObject map)
    {
        var burst = new GameObject(BurstName, map) { Tag = SurvivalTags.Erasable, Layer = Layers.Ground };
        burst.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.BurstRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        burst.AddComponent<PointEffector2D>(p =>
        {
            p.ForceMagnitude = T.BurstForce;
            p.ColliderMask = (1u << Layers.LeftBody) | (1u << Layers.RightBody);
        });
        burst.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = flash.Value;
            r.SortingLayer = Sorting.Foreground;
        });
        burst.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.BurstSteps);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>A dark rock with a fiery tail streaming up behind it.</summary>
    private static Sprite RockSprite()
    {
        var r = T.Radius;
        return new Sprite(MeteorName,
        [
            SpriteShape.Polygon(T.TailGlow, new Vector2(-r * 0.9f, 0f), new Vector2(r * 0.9f, 0f), new Vector2(0f, T.TailLength)),
            SpriteShape.Polygon(T.Fire, new Vector2(-r * 0.75f, r * 0.2f), new Vector2(r * 0.75f, r * 0.2f), new Vector2(0f, T.TailLength * 0.55f)),
            SpriteShape.Circle(Vector2.Zero, r * 1.15f, T.Fire),
            SpriteShape.Circle(Vector2.Zero, r, T.Rock),
            SpriteShape.Circle(new Vector2(-r * 0.3f, -r * 0.2f), r * 0.28f, T.RockDark),
            SpriteShape.Circle(new Vector2(r * 0.35f, r * 0.25f), r * 0.2f, T.RockDark),
        ]);
    }
}
