using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Arenas.ElectricFieldTuning;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// An electric field (<see cref="electricity"/>): a trigger between two posts on the body-hazard layer, so only the
/// fighters' bodies set it off, with a glow, arcs that crackle across it and sparks off the posts; it hums as it
/// comes alive and zaps each fighter it shocks.
/// </summary>
public static class ElectricFieldBuilder
{
    public const string Name = "Champ Electrique";

    /// <summary>Drawing order of the posts inside the arena's sorting layer: over the floors.</summary>
    private const int postOrder = 3;

    /// <summary>The glow and the arcs are drawn over the fighters, so a fighter in the field is seen in it.</summary>
    private const int glowOrder = 0;
    private const int arcOrder = 1;

    /// <summary>
    /// A live field <paramref name="width"/> wide between its posts, with its foot at the world's origin, active; an
    /// arena places it and switches it on.
    /// </summary>
    public static GameObject Build(Scene scene, float width = T.Width)
    {
        var field = scene.CreateObject(Name);
        field.Layer = Layers.BodyHazard;

        // A body of its own, so that the field can be placed where its arena wants it.
        field.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        field.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector2(width - T.PostWidth, T.Height);
            c.Offset = new Vector2(0f, T.Height / 2f);
        });
        field.AddComponent<electricity>(e =>
        {
            e.PowerAbility1 = SoundBank.Get(SoundNames.Zap);
            e.RestoreAfter = T.RestoreAfter;
            e.RestoreAtLatest = T.RestoreAtLatest;
        });
        field.AddComponent<PlayOnEnable>(p =>
        {
            p.Clip = SoundBank.Get(SoundNames.FieldOn);
            p.VolumeScale = T.PowerUpVolume;
        });
        field.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Pictures(width).Lit;
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = postOrder;
        });

        var glow = scene.CreateObject("Lueur", field);
        glow.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Pictures(width).Glow;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = glowOrder;
        });

        for (var i = 0; i < T.ArcHeights.Length; i++)
        {
            Arc(scene, field, i, width);
        }

        var flash = scene.CreateObject("Decharge", field);
        flash.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = shockPicture.Value;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = arcOrder;
        });
        flash.AddComponent<ShockFlash>(f =>
        {
            f.Field = field.GetComponent<electricity>();
            f.Flicker = T.FlashFlicker;
        });

        foreach (var side in new[] { -1f, 1f })
        {
            var sparks = scene.CreateObject("Etincelles", field);
            sparks.Transform.LocalPosition = new Vector3(side * width / 2f, T.Height + T.PostOverhang, 0f);
            sparks.AddComponent<ParticleEmitter>(p =>
            {
                p.StartColor = T.Spark;
                p.EmissionRate = T.SparkRate;
                p.Lifetime = T.SparkLifetime;
                p.Speed = T.SparkSpeed;
                p.Spread = T.SparkSpread;
                p.Size = T.SparkSize;
                p.SortingLayer = Sorting.Foreground;
            });
        }

        return field;
    }

    /// <summary>The posts of a field <paramref name="width"/> wide as they stand before it comes alive: an arena shows these until then.</summary>
    public static Sprite DarkPosts(float width) => Pictures(width).Dark;

    /// <summary>The pictures of a field of each width, drawn once per run of the program.</summary>
    private static readonly Lazy<Sprite> shockPicture = new(() => new Sprite("Decharge", ElectricFieldPainter.Shock()));

    private static readonly ConcurrentDictionary<float, (Sprite Dark, Sprite Lit, Sprite Glow)> pictures = new();

    private static (Sprite Dark, Sprite Lit, Sprite Glow) Pictures(float width) =>
        pictures.GetOrAdd(width, w =>
        {
            var size = w.ToString("0.00", CultureInfo.InvariantCulture);
            return (new Sprite("Poteaux Eteints " + size, ElectricFieldPainter.Posts(w, lit: false)),
                new Sprite("Poteaux " + size, ElectricFieldPainter.Posts(w, lit: true)),
                new Sprite("Lueur " + size, ElectricFieldPainter.Glow(w)));
        });

    private static void Arc(Scene scene, GameObject field, int index, float width)
    {
        var y = T.Height * T.ArcHeights[index];
        var arc = scene.CreateObject("Arc", field);
        arc.AddComponent<LineRenderer>(l =>
        {
            l.StartColor = T.Arc;
            l.EndColor = T.ArcEnd;
            l.StartWidth = T.ArcWidth;
            l.EndWidth = T.ArcMiddleWidth;
            l.SortingLayer = Sorting.Foreground;
            l.SortingOrder = arcOrder;
        });
        arc.AddComponent<ElectricArc>(a =>
        {
            a.From = new Vector2(-width / 2f, y);
            a.To = new Vector2(width / 2f, y);
            a.Points = T.ArcPoints;
            a.Jitter = T.ArcJitter;
            a.Every = T.ArcEvery;
            a.Seed = (uint)(index + 1);
        });
    }
}
