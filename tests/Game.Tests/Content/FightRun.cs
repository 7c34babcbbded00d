using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// The real fight scene, loaded headless straight away, with the test as both players: it writes the joysticks'
/// input directly each step, as a finger would through the touch UI.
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

    public static FightRun Start(MatchSetup? setup = null, int seed = 3)
    {
        var runtime = new Runtime(RuntimeServices.Headless(seed));
        GameContent.RegisterScenes(runtime, setup);
        runtime.LoadScene(SceneObjects.FightScene);
        return new FightRun(runtime);
    }

    public GameObject Object(string name) =>
        Runtime.FindIncludingInactive(name) ?? throw new InvalidOperationException($"the fight scene has no object named '{name}'");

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

    /// <summary>Every rigid body of both fighters and their weapons that is in play.</summary>
    public IEnumerable<Rigidbody2D> ActiveBodies() => Runtime.FindObjectsOfType<Rigidbody2D>().Where(b => b.IsActiveAndEnabled);
}
