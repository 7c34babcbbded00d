using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>The four framings of the arena camera, by the game manager's flags.</summary>
public enum CameraMode
{
    TwoPlayers,
    OnePlayer,
    Survival,
    TwoPlayerSurvival,
}

/// <summary>
/// A fight scene "game" for the cameras: the game manager (its own updates off), two fighter reference objects
/// "Corps" and "Corps d", and "Main Camera" at the origin (z −10) carrying its <see cref="cameraDualJoystick"/>.
/// </summary>
internal sealed class CameraWorld
{
    /// <summary>The camera's starting half height in this fixture, world units.</summary>
    public const float StartSize = 9f;

    public CameraWorld(CameraMode mode, Vector3 first, Vector3 second, float delay = 0f, float focusValue = 0f, bool withSecond = true)
    {
        Runtime = new Runtime(Engine.Core.RuntimeServices.Headless(3));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            StandIns.Manager(scene);
            var one = scene.CreateObject(ObjectNames.FirstBody);
            one.Transform.Position = first;
            GameObject? two = null;
            if (withSecond)
            {
                two = scene.CreateObject(ObjectNames.SecondBody);
                two.Transform.Position = second;
            }

            var camera = StandIns.Camera(scene);
            camera.GameObject.AddComponent<cameraDualJoystick>(c =>
            {
                c.Joueur = one;
                c.Joueur2 = two;
                c.cam = camera;
                c.tailleCamera = StartSize;
                c.delay = delay;
                c.TwoPlayerFocusValue = focusValue;
            });
        }));
        Runtime.LoadScene(SceneNames.Fight);
        SetMode(mode);
    }

    public Runtime Runtime { get; }

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public GameObject CameraObject => Runtime.Find(ObjectNames.MainCamera)!;

    public Camera Camera => CameraObject.GetComponent<Camera>()!;

    public cameraDualJoystick Rig => CameraObject.GetComponent<cameraDualJoystick>()!;

    public Vector3 CameraPosition => CameraObject.Transform.Position;

    public GameObject First => Runtime.Find(ObjectNames.FirstBody)!;

    public GameObject Second => Runtime.Find(ObjectNames.SecondBody)!;

    public void SetMode(CameraMode mode)
    {
        Manager.Survival = mode is CameraMode.Survival or CameraMode.TwoPlayerSurvival;
        Manager.TwoPlayerSurvival = mode == CameraMode.TwoPlayerSurvival;
        Manager.OnePlayer = mode == CameraMode.OnePlayer;
    }

    /// <summary>Frames of one physics step each (0.02 s).</summary>
    public void Step(int frames = 1) => Runtime.Step(frames);
}
