using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// Two small stick fighters under their roots, standing apart in a weightless scene where every layer meets every
/// other (so a component's own layer rule is what decides): a torso and a head that balance, two feet, an arm. The
/// heads have the fighters' head names, so a round-end zone can start among them.
/// <paramref name="build"/> adds the trap under test.
/// </summary>
internal sealed class TrapWorld
{
    public const float LeftX = -3f;
    public const float RightX = 3f;

    public TrapWorld(Action<TrapWorld, Scene>? build = null, Vector2? gravity = null)
    {
        Runtime = new Runtime(RuntimeServices.Headless(11));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = gravity ?? Vector2.Zero;
            Sound = StandIns.SharedSound(scene);
            Left = new Stick(scene, "Perso", ObjectNames.FirstHead, LeftX, Layers.LeftBody);
            Right = new Stick(scene, "Perso 2", ObjectNames.SecondHead, RightX, Layers.RightBody);
            build?.Invoke(this, scene);
        }));
        Runtime.LoadScene(0);
        Runtime.Frame(0f);
    }

    public Runtime Runtime { get; }

    public SoundPlayer Sound { get; private set; } = null!;

    public Stick Left { get; private set; } = null!;

    public Stick Right { get; private set; } = null!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>The clips started since the last call.</summary>
    public List<string> Sounds()
    {
        var names = new List<string>();
        Runtime.Audio.Drain(r => names.Add(r.Clip.Name));
        return names;
    }

    /// <summary>A static box of <paramref name="size"/> centred on <paramref name="at"/>.</summary>
    public static GameObject Box(Scene scene, string name, Vector2 at, Vector2 size, int layer, bool trigger = false)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.IsTrigger = trigger;
        });
        return obj;
    }

    public static AudioClip Clip(string name) => new(name, 1000, new float[100]);

    internal sealed class Stick
    {
        public Stick(Scene scene, string name, string head, float x, int layer)
        {
            Root = scene.CreateObject(name);
            Chest = Part(scene, "Corps", new Vector2(x, 1.6f), new Vector2(0.4f, 1.2f), layer, Tags.WeakPoint);
            Chest.AddComponent<Equilibre>();
            Head = Part(scene, head, new Vector2(x, 2.6f), new Vector2(0.5f, 0.5f), layer, Tags.Head);
            Head.AddComponent<Equilibre>();
            Arm = Part(scene, "Bras", new Vector2(x + 0.7f, 1.8f), new Vector2(0.7f, 0.15f), layer, Tags.Limb);
            Feet = [Foot(scene, "Pied 1", x - 0.3f, layer), Foot(scene, "Pied 2", x + 0.3f, layer)];
        }

        public GameObject Root { get; }

        public GameObject Chest { get; }

        public GameObject Head { get; }

        public GameObject Arm { get; }

        public GameObject[] Feet { get; }

        public IEnumerable<GameObject> Parts => [Chest, Head, Arm, .. Feet];

        public IEnumerable<Rigidbody2D> Bodies => Parts.Select(p => p.GetComponent<Rigidbody2D>()!);

        public IEnumerable<Collider2D> Colliders => Parts.Select(p => p.GetComponent<Collider2D>()!);

        private GameObject Foot(Scene scene, string name, float x, int layer)
        {
            var foot = Part(scene, name, new Vector2(x, 0.4f), new Vector2(0.15f, 0.7f), layer, Tags.Limb);
            foot.AddComponent<Pied>(p => p.rg = foot.GetComponent<Rigidbody2D>());
            return foot;
        }

        private GameObject Part(Scene scene, string name, Vector2 at, Vector2 size, int layer, string tag)
        {
            var part = Box(scene, name, at, size, layer);
            part.Tag = tag;
            part.Transform.SetParent(Root.Transform);
            part.AddComponent<Rigidbody2D>(b => b.Mass = 0.5f);
            return part;
        }
    }
}
