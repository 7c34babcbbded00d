using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Arena;

/// <summary>
/// A scene with a static ground (tagged "sol", top at y = 0), the shared sound player "SoundEffect" and whatever
/// hazard a test builds on it; touchers are small dynamic boxes parked far away that <see cref="Touch"/> pushes
/// against a hazard's top for the one physics step in which the contact begins.
/// </summary>
internal sealed class HazardWorld
{
    /// <summary>Where touchers wait, world units, one beside the other.</summary>
    private static readonly Vector2 parking = new(0f, 200f);

    /// <summary>Edge of a toucher's box, world units.</summary>
    private const float toucherSize = 0.2f;

    private readonly Dictionary<GameObject, Vector3> homes = [];

    public HazardWorld(Action<Scene, HazardWorld> build)
    {
        Runtime = new Runtime(RuntimeServices.Headless(7));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            SoundEffect = StandIns.SharedSound(scene);
            Ground = Static(scene, "Ground", new Vector2(0f, -5f), new Vector2(60f, 10f));
            Ground.Tag = Tags.Ground;
            Ground.Layer = Layers.Ground;
            build(scene, this);
        }));
        Runtime.LoadScene(0);
    }

    public Runtime Runtime { get; }

    public SoundPlayer SoundEffect { get; private set; } = null!;

    public GameObject Ground { get; private set; } = null!;

    /// <summary>A static box with a white sprite, centred on <paramref name="at"/>.</summary>
    public static GameObject Static(Scene scene, string name, Vector2 at, Vector2 size)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<BoxCollider2D>(c => c.Size = size);
        obj.AddComponent<SpriteRenderer>();
        return obj;
    }

    /// <summary>A dynamic toucher on <paramref name="layer"/> with <paramref name="tag"/>, parked out of reach.</summary>
    public GameObject Toucher(Scene scene, string name, int layer = 0, string tag = Tags.Untagged)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = layer;
        obj.Tag = tag;
        obj.Transform.Position = new Vector3(parking + new Vector2(homes.Count * 5f, 0f), 0f);
        obj.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(toucherSize, toucherSize));
        obj.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
        obj.AddComponent<ContactProbe>();
        homes[obj] = obj.Transform.Position;
        return obj;
    }

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>
    /// Sets <paramref name="toucher"/> into the top of <paramref name="hazard"/>, runs the physics step in which
    /// the contact begins, and parks it again so that the next touch is a new contact.
    /// </summary>
    public void Touch(GameObject toucher, GameObject hazard)
    {
        var probe = toucher.GetComponent<ContactProbe>()!;
        var before = probe.Begun.Count(o => o == hazard);
        var box = hazard.GetComponent<BoxCollider2D>()!;
        var top = hazard.Transform.Position.Y + (box.Size.Y * hazard.Transform.LossyScale.Y / 2f);
        var body = toucher.GetComponent<Rigidbody2D>()!;
        toucher.Transform.Position = new Vector3(hazard.Transform.Position.X, top + (toucherSize / 2f) - 0.02f, 0f);
        body.Velocity = Vector2.Zero;
        Step();
        Assert.True(probe.Begun.Count(o => o == hazard) == before + 1, $"{toucher.Name} made no contact with {hazard.Name}");
        toucher.Transform.Position = homes[toucher];
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
    }

    /// <summary>A <see cref="Touch"/> and the step in which that contact ends, so that touches can follow each other.</summary>
    public void Blow(GameObject toucher, GameObject hazard)
    {
        Touch(toucher, hazard);
        Step();
    }

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="limit"/> steps; the steps it took.</summary>
    public int StepUntil(Func<bool> done, int limit)
    {
        for (var n = 1; n <= limit; n++)
        {
            Step();
            if (done())
            {
                return n;
            }
        }

        throw new Xunit.Sdk.XunitException($"not reached in {limit} steps");
    }

    /// <summary>The sounds started since the last call.</summary>
    public List<SoundRequest> Played()
    {
        var sounds = new List<SoundRequest>();
        Runtime.Audio.Drain(sounds.Add);
        return sounds;
    }

    public static AudioClip Clip(string name) => new(name, 1000, new float[100]);

    /// <summary>Records the objects a toucher's contacts began with.</summary>
    private sealed class ContactProbe : Component
    {
        public List<GameObject> Begun { get; } = [];

        protected override void OnCollisionEnter2D(Collision2D collision) => Begun.Add(collision.GameObject);
    }
}
