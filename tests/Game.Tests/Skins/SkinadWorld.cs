using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Skins;

/// <summary>
/// A weightless scene around one body sprite with <see cref="skinad"/>: a survival creature "Creature" (its body
/// "Body" holding the part, a live "Eye" and a hidden "Spare" under the body, and the hand end "Bout"), both players'
/// bars and bodies, a knock-back burst "explosion (2)" with its effector "RedKnockback2", and loose bodies a test
/// pushes against the part. The creature's controller, balance, feet and legs wait on an inactive shelf: the part
/// only switches them on and off.
/// </summary>
internal sealed class SkinadWorld
{
    /// <summary>The part's local height in the creature's body, world units.</summary>
    public const float PartHeight = 0.8f;

    public const float PartRadius = 0.5f;

    /// <summary>Extra score per knock-out set on the part, points.</summary>
    public const float Bonus = 2f;

    public static readonly Color LeftColor = new(0.1f, 0.3f, 0.9f, 1f);
    public static readonly Color RightColor = new(0.9f, 0.8f, 0.1f, 1f);

    /// <summary>Loose bodies on layer 11 for the contact count.</summary>
    public static readonly string[] Limbs = ["Bras 1", "Bras 2", "Bras 3", "Bras 4"];

    private const float looseRadius = 0.2f;

    private static readonly Vector2 parking = new(0f, 60f);

    private readonly Dictionary<string, (Rigidbody2D Body, Vector3 Home)> loose = [];

    /// <param name="aiPart">The part belongs to the survival creature; otherwise to the right fighter (<paramref name="player1"/>) or the left one.</param>
    /// <param name="partLayer">The part's layer in the content (a creature's part is moved to 11 when enabled).</param>
    public SkinadWorld(bool aiPart = true, bool player1 = true, int partLayer = Layers.RightBody, bool twoPlayerSurvival = false)
    {
        Runtime = new Runtime(RuntimeServices.Headless(11));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = Vector2.Zero;
            scene.CollisionMatrix.SetOnly(Layers.Intangible, 10);
            Manager = StandIns.Manager(scene);
            Sounds = scene.CreateObject(ObjectNames.MainCamera).AddComponent<SoundPlayer>();
            First = scene.CreateObject(ObjectNames.FirstBar).AddComponent<barre>(b => b.Enabled = false);
            Second = scene.CreateObject("Barre jaune").AddComponent<barre>(b => b.Enabled = false);
            foreach (var name in new[] { ObjectNames.FirstBody, ObjectNames.FirstPelvis, ObjectNames.SecondBody, ObjectNames.SecondPelvis })
            {
                scene.CreateObject(name).AddComponent<Equilibre>(e => e.Enabled = false);
            }

            BuildBurst(scene);
            var shelf = scene.CreateObject("Shelf");
            shelf.SetActive(false);
            Controller = shelf.AddComponent<PlayerDirection>(p => p.AiMaster = true);
            Opponent = [Controller, .. Several<Equilibre>(shelf), .. Several<Pied>(shelf), .. Several<Jambe>(shelf)];

            Creature = scene.CreateObject("Creature");
            Body = scene.CreateObject("Body", Creature);
            scene.CreateObject("Eye", Body);
            scene.CreateObject("Spare", Body).SetActive(false);
            Bout = scene.CreateObject("Bout", Creature);
            Bout.Transform.LocalPosition = new Vector3(2f, 3f, 0f);
            Bout.Transform.LocalAngle = 30f;

            var part = scene.CreateObject("Part", Body);
            part.Layer = partLayer;
            part.Transform.LocalPosition = new Vector3(0f, PartHeight, 0f);
            Sprite = part.AddComponent<SpriteRenderer>();
            part.AddComponent<CircleCollider2D>(c => c.Radius = PartRadius);
            Part = part.AddComponent<skinad>(s =>
            {
                s.AiPart = aiPart;
                s.Player1 = player1;
                s.FollowPlayer1 = Controller;
                s.corpsCode1 = (Equilibre)Opponent[1];
                s.corpsCode2 = (Equilibre)Opponent[2];
                s.PiedCode1 = (Pied)Opponent[3];
                s.PiedCode2 = (Pied)Opponent[4];
                s.JambeCode1 = (Jambe)Opponent[5];
                s.JambeCode2 = (Jambe)Opponent[6];
                s.AIParent = Body;
                s.AIAllBody = Creature;
                s.BoutAi = Bout;
                s.JoueurVIe = First;
                s.JoueurVIe2 = Second;
                s.BonusScore = Bonus;
                s.CoupStickman1 = Clip("coup 1");
                s.CoupStickman2 = Clip("coup 2");
                s.CoupStickman3 = Clip("coup 3");
            });

            foreach (var limb in Limbs)
            {
                Loose(scene, limb, null, Tags.Limb, 11);
            }

            Loose(scene, "Epee", null, Tags.Weapon, 9);
            var perso = scene.CreateObject(ObjectNames.FirstFighter);
            Loose(scene, "Membre", perso, Tags.Limb, 8);
            Loose(scene, ObjectNames.SliceTeleportation, perso, Tags.Untagged, 8);
            Loose(scene, "Membre 2", scene.CreateObject(ObjectNames.SecondFighter), Tags.Limb, 8);
            Loose(scene, "Membre 3", scene.CreateObject("Autre"), Tags.Limb, 8);
        }));
        Runtime.LoadScene(0);
        Manager.skinColor = LeftColor;
        Manager.skinColor2 = RightColor;
        Manager.TwoPlayerSurvival = twoPlayerSurvival;
        Runtime.Frame(0f);
    }

    public Runtime Runtime { get; }

    public GameManager Manager { get; private set; } = null!;

    public SoundPlayer Sounds { get; private set; } = null!;

    public barre First { get; private set; } = null!;

    public barre Second { get; private set; } = null!;

    public PlayerDirection Controller { get; private set; } = null!;

    /// <summary>The creature's controller, two balance components, two feet and two legs, in that order.</summary>
    public Component[] Opponent { get; private set; } = [];

    public GameObject Creature { get; private set; } = null!;

    public GameObject Body { get; private set; } = null!;

    public GameObject Bout { get; private set; } = null!;

    public SpriteRenderer Sprite { get; private set; } = null!;

    public skinad Part { get; private set; } = null!;

    public GameObject Burst { get; private set; } = null!;

    public PointEffector2D Push { get; private set; } = null!;

    public Vector2 PartCentre => new(Part.Transform.Position.X, Part.Transform.Position.Y);

    public void Step(int steps = 1) => Runtime.Step(steps);

    public float Stun(string body) => Runtime.Find(body)!.GetComponent<Equilibre>()!.stun;

    public void SetLayer(string looseBody, int layer) => loose[looseBody].Body.GameObject.Layer = layer;

    /// <summary>
    /// Puts the named loose bodies against the part at once, moving at <paramref name="speed"/> along x, runs the
    /// physics step in which their contacts begin, and parks them again so that a later touch is a new contact.
    /// </summary>
    public void Touch(float speed, params string[] bodies)
    {
        var reach = PartRadius + looseRadius - 0.05f;
        for (var i = 0; i < bodies.Length; i++)
        {
            var body = loose[bodies[i]].Body;
            var side = GameMath.Rotate(new Vector2(-reach, 0f), i * 90f);
            body.Transform.Position = new Vector3(PartCentre + side, 0f);
            body.Velocity = new Vector2(speed, 0f);
        }

        Step();
        foreach (var name in bodies)
        {
            var (body, home) = loose[name];
            body.Transform.Position = home;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
    }

    public void Touch(params string[] bodies) => Touch(0f, bodies);

    /// <summary>The clips started since the last call.</summary>
    public List<string> Played()
    {
        var names = new List<string>();
        Runtime.Audio.Drain(r => names.Add(r.Clip.Name));
        return names;
    }

    private void BuildBurst(Scene scene)
    {
        Burst = scene.CreateObject(ObjectNames.OpponentBurst);
        Burst.Transform.Position = new Vector3(parking + new Vector2(-20f, 0f), 0f);
        Push = scene.CreateObject(ObjectNames.RedKnockback2, Burst).AddComponent<PointEffector2D>();
        Burst.SetActive(false);
    }

    private void Loose(Scene scene, string name, GameObject? parent, string tag, int layer)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Tag = tag;
        obj.Layer = layer;
        obj.AddComponent<CircleCollider2D>(c => c.Radius = looseRadius);
        obj.Transform.Position = new Vector3(parking + new Vector2(loose.Count * 5f, 0f), 0f);
        loose[name] = (obj.AddComponent<Rigidbody2D>(rb => rb.Mass = 1f), obj.Transform.Position);
    }

    private static T[] Several<T>(GameObject holder)
        where T : Component, new() => [holder.AddComponent<T>(), holder.AddComponent<T>()];

    private static AudioClip Clip(string name) => new(name, 1000, new float[100]);
}
