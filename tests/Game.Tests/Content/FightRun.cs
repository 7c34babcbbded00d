using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// The real fight scene, loaded headless straight away, with the test as both players: it writes the joysticks'
/// input directly each step, as a finger would through the touch UI, and taps buttons as a finger would.
/// </summary>
internal sealed class FightRun
{
    private FightRun(Runtime runtime)
    {
        Runtime = runtime;
        Left = runtime.FindObjectOfType<LeftJoystick>()!;
        Right = runtime.FindObjectOfType<RightJoystick>()!;
    }

    public Runtime Runtime { get; }

    public LeftJoystick Left { get; }

    public RightJoystick Right { get; }

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public GameBegin Begin => Runtime.FindObjectOfType<GameBegin>()!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>The start popup's veil is drawn.</summary>
    public bool PopupShown => Object(ObjectNames.StartPopup).GetComponent<SpriteRenderer>()!.Enabled;

    /// <summary>
    /// Loads the fight and runs its first frame, in which the round is set up. The start popup of the first fight is
    /// closed with a tap on its button unless <paramref name="closePopup"/> is false. <paramref name="manager"/> changes
    /// the manager's choices before the round is set up.
    /// </summary>
    public static FightRun Start(MatchSetup? setup = null, int seed = 3, bool closePopup = true, Action<GameManager>? manager = null)
    {
        var runtime = new Runtime(RuntimeServices.Headless(seed));
        GameContent.RegisterScenes(runtime, setup);
        runtime.LoadScene(SceneNames.Fight);
        var run = new FightRun(runtime);
        manager?.Invoke(run.Manager);
        run.Step();
        if (closePopup && run.PopupShown)
        {
            // Whatever arena is behind it, the popup's button is what the touch finds.
            run.Tap(run.Object(ObjectNames.StartContinueBtn));
            Assert.False(run.PopupShown, "the start popup's button did not close it");
        }

        return run;
    }

    public GameObject Object(string name) =>
        Runtime.FindIncludingInactive(name) ?? throw new InvalidOperationException($"the fight scene has no object named '{name}'");

    public GameObject? Find(string name) => Runtime.FindIncludingInactive(name);

    public Rigidbody2D Body(string name) => Object(name).GetComponent<Rigidbody2D>()!;

    /// <summary>Tilt of a part from upright, degrees in [0, 180].</summary>
    public float Tilt(string name) => MathF.Abs(GameMath.WrapAngle(Object(name).Transform.Angle));

    /// <summary>Puts a finger on a joystick at <paramref name="input"/> (published magnitude at most 0.25).</summary>
    public static void Hold(VirtualJoystick stick, Vector2 input)
    {
        var v = input.Length() > VirtualJoystick.MaxInput ? GameMath.Normalized(input) * VirtualJoystick.MaxInput : input;
        stick.inputVector = new Vector3(v, 0f);
        stick.IsTouching = true;
    }

    public static void Release(VirtualJoystick stick)
    {
        stick.inputVector = Vector3.Zero;
        stick.IsTouching = false;
    }

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>
    /// A click where the main camera shows <paramref name="target"/>, held for one frame: as on the desktop, it arrives
    /// both as a touch and as the primary pointer.
    /// </summary>
    public void Tap(GameObject target)
    {
        var camera = Object(ObjectNames.MainCamera).GetComponent<Camera>()!;
        var at = camera.WorldToScreenPoint(target.Transform.Position);
        var screen = new Vector2(at.X, at.Y);
        Runtime.Input.Press(9, screen);
        Runtime.Input.SetPointer(screen, held: true);
        Step();
        Runtime.Input.Release(9);
        Runtime.Input.SetPointer(screen, held: false);
        Step();
    }

    /// <summary>Runs until the start delay is over and both fighters are free.</summary>
    public void SkipStartDelay()
    {
        while (Begin.count > 0)
        {
            Step();
        }
    }

    /// <summary>Every rigid body of both fighters and their weapons that is in play.</summary>
    public IEnumerable<Rigidbody2D> ActiveBodies() => Runtime.FindObjectsOfType<Rigidbody2D>().Where(b => b.IsActiveAndEnabled);
}
