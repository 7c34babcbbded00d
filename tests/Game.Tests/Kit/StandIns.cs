using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Kit;

/// <summary>
/// Stand-ins for the shared scene objects that the hand-built fixtures need under their fixed names: the manager,
/// the ad layer, the camera, the shared sound player, a pair of fighter heads or bodies, and world buttons.
/// </summary>
internal static class StandIns
{
    /// <summary>A switched-off manager on "GameManager" (the test sets its fields), after <paramref name="settings"/>.</summary>
    public static GameManager Manager(Scene scene, Action<GameManager>? settings = null) =>
        scene.CreateObject(ObjectNames.GameManager).AddComponent<GameManager>(m =>
        {
            m.Enabled = false;
            settings?.Invoke(m);
        });

    /// <summary>The manager and the ad layer, built only when no manager survived from an earlier scene.</summary>
    public static void ManagerAndAdLayer(Scene scene)
    {
        if (scene.Runtime.FindObjectOfType<GameManager>() is null)
        {
            Manager(scene);
            scene.CreateObject(ObjectNames.ADManager).AddComponent<ADManager>();
        }
    }

    /// <summary>The camera "Main Camera" on the axis, 10 units in front of the scene.</summary>
    public static Camera Camera(Scene scene)
    {
        var camera = scene.CreateObject(ObjectNames.MainCamera);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        return camera.AddComponent<Camera>();
    }

    /// <summary>The shared sound player "SoundEffect".</summary>
    public static SoundPlayer SharedSound(Scene scene) =>
        scene.CreateObject(ObjectNames.SoundEffect).AddComponent<SoundPlayer>();

    /// <summary>The heads "Tete" and "Tete (3)" at x = −4 and 4: coloured sprites on weightless round bodies.</summary>
    public static void Heads(Scene scene, Color left, Color right)
    {
        Head(scene, ObjectNames.FirstHead, left, -4f);
        Head(scene, ObjectNames.SecondHead, right, 4f);
    }

    /// <summary>A world button: an object with a box collider, found under a touch through the camera.</summary>
    public static GameObject Button(Scene scene, string name, Vector2 at, Vector2 size, bool enabled = true)
    {
        var button = scene.CreateObject(name);
        button.Transform.Position = new Vector3(at, 0f);
        button.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.Enabled = enabled;
        });
        return button;
    }

    /// <summary>
    /// The round-end popup as the bar and the zone find it: "EndMessage" and "GameEndPopup" (with its button's picture)
    /// hidden, and the continue button "ContinueBtn" below the middle with its collider off.
    /// </summary>
    public static void EndPopup(Scene scene, Vector2 buttonSize)
    {
        scene.CreateObject(ObjectNames.EndMessage).AddComponent<SpriteRenderer>(r => r.Enabled = false);
        var window = scene.CreateObject(ObjectNames.GameEndPopup);
        window.AddComponent<SpriteRenderer>(r => r.Enabled = false);
        scene.CreateObject("Continue", window).AddComponent<SpriteRenderer>(r => r.Enabled = false);
        Button(scene, ObjectNames.ContinueBtn, new Vector2(0f, -3f), buttonSize, enabled: false);
    }

    /// <summary>Where <paramref name="target"/> shows on the screen through "Main Camera".</summary>
    public static Vector2 ScreenPoint(Runtime runtime, GameObject target)
    {
        var camera = runtime.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()!;
        var screen = camera.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    private static void Head(Scene scene, string name, Color color, float x)
    {
        var head = scene.CreateObject(name);
        head.Transform.Position = new Vector3(x, 0f, 0f);
        head.AddComponent<SpriteRenderer>(r => r.Color = color);
        head.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
        head.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
    }
}
