using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>
/// A scene "Menu" for the overlays, the volume followers and the small scripts: the game manager (its own updates
/// off) and whatever the test adds. Switching an object on "from the game" happens inside a frame, as a button does.
/// </summary>
internal sealed class TransitionWorld
{
    public TransitionWorld(Action<Scene>? build = null)
    {
        Runtime = new Runtime(Engine.Core.RuntimeServices.Headless(4));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
        {
            StandIns.Manager(scene);
            scene.CreateObject("Bouton").AddComponent<FrameAction>();
            build?.Invoke(scene);
        }));
        Runtime.LoadScene(SceneNames.Menu);
    }

    public Runtime Runtime { get; }

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public GameObject Object(string name) => Runtime.FindIncludingInactive(name)!;

    public SpriteRenderer Sprite(string name) => Object(name).GetComponent<SpriteRenderer>()!;

    public float Alpha(string name) => Sprite(name).Color.a;

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>Sets <paramref name="name"/> active or not during the next frame, as a menu button would; runs that frame.</summary>
    public void SwitchDuringFrame(string name, bool active)
    {
        Runtime.Find("Bouton")!.GetComponent<FrameAction>()!.Next = () => Object(name).SetActive(active);
        Step();
    }

    /// <summary>An overlay object with a sprite of <paramref name="colour"/>.</summary>
    public static GameObject Overlay(Scene scene, string name, Color colour, bool active)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent<SpriteRenderer>(r => r.Color = colour);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>An object named <paramref name="name"/> with a sound player.</summary>
    public static SoundPlayer Player(Scene scene, string name) => scene.CreateObject(name).AddComponent<SoundPlayer>();

    /// <summary>Runs one queued action in the frame update, like a button handler.</summary>
    private sealed class FrameAction : Component
    {
        public Action? Next;

        protected override void Update()
        {
            var action = Next;
            Next = null;
            action?.Invoke();
        }
    }
}
