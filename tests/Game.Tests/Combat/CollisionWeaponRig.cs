using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>
/// A weightless scene for one hitting part: a kinematic blade carrying <see cref="CollisionWeapon"/>, its own arm
/// "bout" with a switched-off controller, an opponent's torso "Corps d" far from everything, the opponent's bar,
/// the hit effect (a <see cref="DestroyInTime"/> object) and free targets tagged like fighters' parts, which a test
/// places against the blade to make a real contact.
/// </summary>
internal sealed class CollisionWeaponRig
{
    /// <summary>Where targets wait, far from the blade and from each other, world units.</summary>
    private static readonly Vector2 parking = new(0f, 50f);

    /// <summary>Half the blade's length and thickness, world units.</summary>
    public const float BladeHalfLength = 0.5f;
    public const float BladeHalfThickness = 0.1f;

    /// <summary>Lifetime of the hit effect, physics steps.</summary>
    public const int EffectSteps = 15;

    private readonly Dictionary<string, GameObject> targets = [];

    public CollisionWeaponRig(Action<CollisionWeapon>? weapon = null, bool twoPlayerSurvival = false)
    {
        Runtime = new Runtime(RuntimeServices.Headless(3));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = Vector2.Zero;
            Manager = StandIns.Manager(scene);
            Sounds = scene.CreateObject(ObjectNames.MainCamera).AddComponent<SoundPlayer>();
            Bar = scene.CreateObject("Barre").AddComponent<barre>(b => b.Enabled = false);
            Arm = scene.CreateObject(ObjectNames.FirstHand).AddComponent<PlayerDirection>(p => p.Enabled = false);
            Torso = Free(scene, ObjectNames.SecondBody, Tags.Untagged, new Vector2(40f, 0f), circle: true);

            Effect = scene.CreateObject("Impact");
            Effect.AddComponent<DestroyInTime>(d => d.timeToDesactive = EffectSteps);
            Effect.SetActive(false);

            foreach (var (name, tag, circle) in new[]
            {
                (ObjectNames.SecondHead, Tags.Head, true), ("Bras d", Tags.Limb, false), ("Point faible", Tags.WeakPoint, true),
                ("Epee2", Tags.Weapon, true), ("Caisse", Tags.Untagged, true), ("Autre", Tags.Limb, true),
            })
            {
                targets[name] = Free(scene, name, tag, parking + new Vector2(targets.Count * 5f, 0f), circle).GameObject;
            }

            var blade = scene.CreateObject("Lame");
            Blade = blade.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
            blade.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(BladeHalfLength * 2f, BladeHalfThickness * 2f));
            Contacts = blade.AddComponent<CollisionWeaponContacts>();
            Weapon = blade.AddComponent<CollisionWeapon>(w =>
            {
                w.collision = Effect;
                w.AutreJoueur = Bar;
                w.CorpsDeAutreStick = Torso;
                w.PlayerBout = Arm.GameObject;
                w.DAMAGE = 0.3f;
                w.CoupArme = Clip("arme 1");
                w.CoupArme2 = Clip("arme 2");
                w.CoupArme3 = Clip("arme 3");
                w.CoupStickman1 = Clip("corps 1");
                w.CoupStickman2 = Clip("corps 2");
                w.CoupStickman3 = Clip("corps 3");
                weapon?.Invoke(w);
            });
        }));
        Runtime.LoadScene(0);
        Manager.Volume = 1f;
        Manager.TwoPlayerSurvival = twoPlayerSurvival;
        Runtime.Frame(0f);
    }

    public Runtime Runtime { get; }

    public GameManager Manager { get; private set; } = null!;

    public SoundPlayer Sounds { get; private set; } = null!;

    public barre Bar { get; private set; } = null!;

    public PlayerDirection Arm { get; private set; } = null!;

    public Rigidbody2D Torso { get; private set; } = null!;

    public GameObject Effect { get; private set; } = null!;

    public Rigidbody2D Blade { get; private set; } = null!;

    public CollisionWeapon Weapon { get; private set; } = null!;

    public CollisionWeaponContacts Contacts { get; private set; } = null!;

    public Rigidbody2D Target(string name) => targets[name].GetComponent<Rigidbody2D>()!;

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>
    /// Puts <paramref name="target"/> against the blade's tip and runs the one physics step in which the contact
    /// begins, then sends the target back to its place so that the next strike is a new contact.
    /// </summary>
    public void Strike(string target)
    {
        var body = Target(target);
        var home = body.Transform.Position;
        var tip = Blade.Transform.Position + new Vector3(BladeHalfLength + 0.15f, 0f, 0f);
        body.Transform.Position = tip;
        body.Velocity = Vector2.Zero;
        var touchesBefore = Contacts.Hits.Count;
        Step();
        Assert.True(Contacts.Hits.Count == touchesBefore + 1, $"the strike on {target} made no contact in its step");
        body.Transform.Position = home;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
    }

    /// <summary>
    /// The forces the blade gave <paramref name="bodies"/> in the last strike, newtons: their change of velocity
    /// over the next step, with the blade moved out of reach so that no contact pushes as well.
    /// </summary>
    public Vector2[] Pushes(params Rigidbody2D[] bodies)
    {
        Blade.Transform.Position += new Vector3(0f, -20f, 0f);
        var before = bodies.Select(b => b.Velocity).ToArray();
        Step();
        return bodies.Select((b, i) => (b.Velocity - before[i]) * b.Mass / Runtime.Time.FixedDeltaTime).ToArray();
    }

    /// <summary>The clips started since the last call.</summary>
    public List<string> Played()
    {
        var names = new List<string>();
        Runtime.Audio.Drain(r => names.Add(r.Clip.Name));
        return names;
    }

    private static Rigidbody2D Free(Scene scene, string name, string tag, Vector2 at, bool circle)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.Position = new Vector3(at, 0f);
        if (circle)
        {
            obj.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
        }
        else
        {
            obj.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.4f, 0.4f));
        }

        return obj.AddComponent<Rigidbody2D>(rb => rb.Mass = 1f);
    }

    private static AudioClip Clip(string name) => new(name, 1000, new float[100]);
}
