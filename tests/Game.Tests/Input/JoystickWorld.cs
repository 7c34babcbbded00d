/*
 * Builds a fight scene that holds little more than a canvas, two joystick discs and, if asked for,
 * a touch controller, and offers ways to put fingers on it. A JoystickSetup record describes the
 * layout, and the JoystickWorld constructor turns it into a loaded scene that has run one frame.
 * Touch, Drag and Release change the input and then step, so their effect can be read straight
 * after the call. Discs and scripts are looked up by name at each use, which keeps the accessors
 * valid after the scene is loaded again.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Input;

/// <summary>
/// Selects which touch controller component Build adds; with None the controller object exists but
/// carries neither.
/// </summary>
public enum Controller
{
    None,
    Dual,
    RightOnly,
}

/// <summary>How a fixture scene lays out the two joysticks; positions and sizes in screen pixels.</summary>
public sealed record JoystickSetup
{
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public float DiscSize { get; init; } = 200f;

    /// <summary>Bottom-right corners of the discs as the content places them.</summary>
    public Vector2 LeftCorner { get; init; } = new(600f, 100f);
    /// <summary>
    /// With 200-pixel discs these defaults put the centres at (500, 200) and (900, 200).
    /// </summary>
    public Vector2 RightCorner { get; init; } = new(1000f, 100f);

    public bool LeftFixed { get; init; }
    public bool RightFixed { get; init; }
    public int HandleDistance { get; init; } = 4;
    public Controller Controller { get; init; } = Controller.None;
    public bool LeftAlwaysVisible { get; init; }
    public bool RightAlwaysVisible { get; init; }
    /// <summary>
    /// Without the image, Shown and Hidden cannot be used on the left disc, as both read it.
    /// </summary>
    public bool LeftHasImage { get; init; } = true;
    public bool LeftHasKnob { get; init; } = true;
    public bool LeftHasScript { get; init; } = true;
    public bool RightHasKnob { get; init; } = true;
    public bool RightHasScript { get; init; } = true;
}

/// <summary>
/// An overlay canvas with the left and right joystick discs (knob as first child), laid out as content would with
/// centred anchors and pivot, optionally with a touch controller; the scene is loaded and started.
/// </summary>
internal sealed class JoystickWorld
{
    /// <summary>
    /// Setup is assigned first because Build and Scale read it, and the screen size is set before
    /// the scene that is laid out for it is loaded. The closing step starts the components, so
    /// tests begin with joysticks that are ready.
    /// </summary>
    public JoystickWorld(JoystickSetup setup)
    {
        Setup = setup;
        Runtime = new Runtime(RuntimeServices.Headless());
        Runtime.Input.ScreenWidth = setup.ScreenWidth;
        Runtime.Input.ScreenHeight = setup.ScreenHeight;
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, Build));
        Runtime.LoadScene(SceneNames.Fight);
        Runtime.Step();
    }

    public JoystickSetup Setup { get; }

    public Runtime Runtime { get; }

    /// <summary>
    /// Screen pixels per canvas unit, from height alone: 1 at 720 pixels, 2 at 1440.
    /// </summary>
    public float Scale => Setup.ScreenHeight / 720f;

    public RectTransform LeftDisc => Disc(ObjectNames.LeftJoystick);

    public RectTransform RightDisc => Disc(ObjectNames.RightJoystick);

    public LeftJoystick Left => Runtime.Find(ObjectNames.LeftJoystick)!.GetComponent<LeftJoystick>()!;

    public RightJoystick Right => Runtime.Find(ObjectNames.RightJoystick)!.GetComponent<RightJoystick>()!;

    public DualJoystickTouchContoller Dual => Runtime.FindObjectOfType<DualJoystickTouchContoller>()!;

    public RightJoystickTouchContoller RightOnly => Runtime.FindObjectOfType<RightJoystickTouchContoller>()!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>
    /// Combines the largest x with the smallest y, since y grows upwards on this screen.
    /// </summary>
    public static Vector2 Corner(RectTransform disc)
    {
        var r = disc.ScreenRect;
        return new Vector2(r.Max.X, r.Min.Y);
    }

    /// <summary>
    /// Relies on the knob being the disc's first child, as AddDisc creates it.
    /// </summary>
    public static RectTransform Knob(RectTransform disc) => disc.Transform.GetChild(0).GameObject.GetComponent<RectTransform>()!;

    /// <summary>Both the disc's and the knob's image are enabled.</summary>
    public static bool Shown(RectTransform disc) =>
        disc.GetComponent<UiImage>()!.Enabled && Knob(disc).GetComponent<UiImage>()!.Enabled;

    /// <summary>
    /// Not the opposite of Shown: if just one of the two images is enabled, both methods return
    /// false.
    /// </summary>
    public static bool Hidden(RectTransform disc) =>
        !disc.GetComponent<UiImage>()!.Enabled && !Knob(disc).GetComponent<UiImage>()!.Enabled;

    public static PointerEventData Pointer(float x, float y, float dx = 0f, float dy = 0f) =>
        new() { Position = new Vector2(x, y), Delta = new Vector2(dx, dy) };

    public void Touch(int finger, float x, float y)
    {
        Runtime.Input.Press(finger, new Vector2(x, y));
        Runtime.Step();
    }

    public void Drag(int finger, float x, float y)
    {
        Runtime.Input.Move(finger, new Vector2(x, y));
        Runtime.Step();
    }

    public void Release(int finger, bool canceled = false)
    {
        Runtime.Input.Release(finger, canceled);
        Runtime.Step();
    }

    private RectTransform Disc(string name) => Runtime.Find(name)!.GetComponent<RectTransform>()!;

    /// <summary>
    /// The discs and their images come before the controllers, because a controller is handed the
    /// finished UiImage of each disc it manages.
    /// </summary>
    private void Build(Scene scene)
    {
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var left = AddDisc(scene, canvasObject, ObjectNames.LeftJoystick, Setup.LeftCorner, Setup.LeftHasImage, Setup.LeftHasKnob);
        var right = AddDisc(scene, canvasObject, ObjectNames.RightJoystick, Setup.RightCorner, true, Setup.RightHasKnob);
        if (Setup.LeftHasScript)
        {
            left.AddComponent<LeftJoystick>(j =>
            {
                j.joystickStaysInFixedPosition = Setup.LeftFixed;
                j.joystickHandleDistance = Setup.HandleDistance;
            });
        }

        if (Setup.RightHasScript)
        {
            right.AddComponent<RightJoystick>(j =>
            {
                j.joystickStaysInFixedPosition = Setup.RightFixed;
                j.joystickHandleDistance = Setup.HandleDistance;
            });
        }

        var controllers = scene.CreateObject("Joystick Controller");
        if (Setup.Controller == Controller.Dual)
        {
            controllers.AddComponent<DualJoystickTouchContoller>(c =>
            {
                c.leftJoystickBackgroundImage = left.GetComponent<UiImage>();
                c.rightJoystickBackgroundImage = right.GetComponent<UiImage>();
                c.leftJoystickAlwaysVisible = Setup.LeftAlwaysVisible;
                c.rightJoystickAlwaysVisible = Setup.RightAlwaysVisible;
            });
        }
        else if (Setup.Controller == Controller.RightOnly)
        {
            controllers.AddComponent<RightJoystickTouchContoller>(c =>
            {
                c.rightJoystickBackgroundImage = right.GetComponent<UiImage>();
                c.rightJoyStickAlwaysVisible = Setup.RightAlwaysVisible;
            });
        }
    }

    /// <summary>A disc laid out from the canvas centre with a centred pivot, its bottom-right corner at <paramref name="corner"/>.</summary>
    private GameObject AddDisc(Scene scene, GameObject canvas, string name, Vector2 corner, bool withImage, bool withKnob)
    {
        var s = Scale;
        var size = Setup.DiscSize / s;
        var canvasCentre = new Vector2(Setup.ScreenWidth, Setup.ScreenHeight) / s / 2f;
        // Converts the bottom-right corner to the centre, in canvas units: with the left defaults,
        // (600, 100) becomes (500, 200). Less the canvas centre (640, 360), that gives an anchored
        // position of (-140, -160). Dividing by the scale first keeps corner and size true in
        // screen pixels at other heights.
        var discCentre = (corner / s) + new Vector2(-size / 2f, size / 2f);
        var disc = scene.CreateObject(name, canvas);
        disc.AddComponent<RectTransform>(r =>
        {
            r.SizeDelta = new Vector2(size, size);
            r.AnchoredPosition = discCentre - canvasCentre;
        });
        if (withImage)
        {
            disc.AddComponent<UiImage>();
        }

        var knob = scene.CreateObject("Knob", disc);
        knob.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(size / 2f, size / 2f));
        // Only the image is optional: the knob object and its rectangle are always made, so Knob
        // works without one.
        if (withKnob)
        {
            knob.AddComponent<UiImage>();
        }

        return disc;
    }
}
