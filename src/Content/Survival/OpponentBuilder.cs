using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The survival opponent "Ennemi", a switched-off template the spawner fills its pool from. Its one round body carries
/// the physics, its life (<see cref="Ai_HP"/>), a foot that lends it ground contact and its always-computer controller;
/// the skin "Peau" (<see cref="skinad"/>) paints the body and takes the creature to the opponents' layer; the living
/// and the dead eyes sit on top. It is tagged "efface", so a run's end and its resumption clear it away.
/// </summary>
/// <remarks>
/// The skin carries the body's collider, so that it hears the creature's contacts before the life does: a touch costs
/// the player the skin's small share and the life's, and one time in four throws the two apart. A knock-out is the
/// life's alone (the skin's threshold is out of reach), so it scores one point.
/// </remarks>
public static class OpponentBuilder
{
    public const string Name = "Ennemi";
    public const string SkinName = "Peau";
    public const string EyesName = "Yeux";
    public const string DeadEyesName = "Yeux Morts";

    private static readonly Lazy<Sprite> body = new(BodySprite);
    private static readonly Lazy<Sprite> glow = new(() => ShapeSprites.Disc("Halo", OpponentTuning.Radius + OpponentTuning.FurLength + 0.18f, OpponentTuning.Glow));
    private static readonly Lazy<Sprite> eyes = new(EyesSprite);
    private static readonly Lazy<Sprite> deadEyes = new(DeadEyesSprite);

    /// <param name="first">The first player's bar, which the opponent scores to and hurts.</param>
    /// <param name="second">The second player's bar in two-player survival, else null.</param>
    public static GameObject Build(GameObject parent, barre first, barre? second, SoundPlayer? sound)
    {
        var root = new GameObject(Name, parent) { Tag = Tags.Erasable, Layer = Layers.RightBody };
        root.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = OpponentTuning.Mass;
            b.LinearDrag = OpponentTuning.LinearDrag;
            b.AngularDrag = OpponentTuning.AngularDrag;
        });
        var skin = Part(root, SkinName, body.Value, Sorting.Body);

        // The round body's collider is the skin's: a contact reaches the skin first, while the creature is still
        // hostile (its touch may burst the knock-back), and then the life on the body.
        skin.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = OpponentTuning.Radius;
            c.Friction = OpponentTuning.Friction;
        });
        Part(root, "Halo", glow.Value, Sorting.BodyOutline);
        var living = Part(root, EyesName, eyes.Value, Sorting.Face);
        var dead = Part(root, DeadEyesName, deadEyes.Value, Sorting.Face);
        dead.SetActive(false);

        var rb = root.GetComponent<Rigidbody2D>()!;

        // The life first: a contact reaches it before anything else that listens on the body.
        var life = root.AddComponent<Ai_HP>(h =>
        {
            h.angleRot = OpponentTuning.FacingOffset;
            h.yeuxNormal = living;
            h.yeuxMort = dead;
            h.JoueurVIe = first;
        });

        // The foot moves before the controller does, so that only a knocked-out creature drifts with it.
        var foot = root.AddComponent<Pied>(p =>
        {
            p.rg = rb;
            p.puissanceJump = OpponentTuning.KnockedOutDrift - OpponentTuning.FootLift;
        });
        var controller = root.AddComponent<PlayerDirection>(c =>
        {
            c.AiMaster = true;
            c.IsHuman = false;
            c.PlayerOneOrTwo = true;
            c.speed = OpponentTuning.Speed;
            c.rb = rb;
            c.source = sound;
        });
        life.MouvementAi = controller;
        foot.DirectionJoueur = controller;

        skin.AddComponent<skinad>(s =>
        {
            s.AiPart = true;
            s.Player1 = true;
            s.ImpactPower = float.PositiveInfinity;
            s.FollowPlayer1 = controller;
            s.PiedCode1 = foot;
            s.AIParent = root;
            s.AIAllBody = root;
            s.JoueurVIe = first;
            s.JoueurVIe2 = second;
            s.source = sound;
            s.CoupStickman1 = SoundBank.Get(SoundNames.HitLight);
            s.CoupStickman2 = SoundBank.Get(SoundNames.HitHeavy);
            s.CoupStickman3 = SoundBank.Get(SoundNames.HitLight);
        });
        root.SetActive(false);
        return root;
    }

    private static GameObject Part(GameObject root, string name, Sprite sprite, int order)
    {
        var part = new GameObject(name, root) { Layer = Layers.RightBody };
        part.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = order;
        });
        return part;
    }

    /// <summary>A round body bristling with fur, in white for its skin to paint; symmetric about the way it faces.</summary>
    private static Sprite BodySprite()
    {
        var shapes = new List<SpriteShape> { SpriteShape.Circle(Vector2.Zero, OpponentTuning.Radius, OpponentTuning.Body) };
        for (var i = 0; i < OpponentTuning.FurSpikes; i++)
        {
            var a = 2f * MathF.PI * (i + 0.5f) / OpponentTuning.FurSpikes;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var across = new Vector2(-along.Y, along.X) * (OpponentTuning.Radius * 0.22f);
            var root = along * (OpponentTuning.Radius * 0.85f);
            shapes.Add(SpriteShape.Polygon(OpponentTuning.Body, root - across, along * (OpponentTuning.Radius + OpponentTuning.FurLength), root + across));
        }

        return new Sprite("Ennemi", shapes);
    }

    private static Sprite EyesSprite()
    {
        var shapes = new List<SpriteShape>();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = new Vector2(OpponentTuning.EyeForward, side * OpponentTuning.EyeApart);
            shapes.Add(SpriteShape.Circle(at, OpponentTuning.EyeRadius, OpponentTuning.EyeWhite));
            shapes.Add(SpriteShape.Circle(at + new Vector2(OpponentTuning.EyeRadius * 0.35f, 0f), OpponentTuning.PupilRadius, OpponentTuning.Pupil));
        }

        return new Sprite("Yeux", shapes);
    }

    private static Sprite DeadEyesSprite()
    {
        var shapes = new List<SpriteShape>();
        var r = OpponentTuning.EyeRadius * 0.8f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = new Vector2(OpponentTuning.EyeForward, side * OpponentTuning.EyeApart);
            shapes.Add(SpriteShape.Line(OpponentTuning.DeadEye, OpponentTuning.DeadEyeStroke, at + new Vector2(-r, -r), at + new Vector2(r, r)));
            shapes.Add(SpriteShape.Line(OpponentTuning.DeadEye, OpponentTuning.DeadEyeStroke, at + new Vector2(-r, r), at + new Vector2(r, -r)));
        }

        return new Sprite("Yeux Morts", shapes);
    }
}
