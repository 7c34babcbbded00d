using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// Plays the keyboard and the gamepads on the touch screen: each joystick gets a finger of its own that touches
/// down at the centre of its disc while any of its controls is held, moves each frame out from the disc's current
/// centre in the controls' direction (a full push to the ring of full input, 0.25) and lifts when they are let go. The joysticks see an ordinary finger, so their
/// arithmetic, the floating discs and the weapons' push-and-release powers work as with a touch.
/// Call <see cref="Update"/> once per frame, before the runtime's frame.
/// </summary>
public sealed class JoystickDriver(Runtime runtime)
{
    /// <summary>Finger ids of the left and right joysticks' fingers, clear of the mouse (0) and the touch points (10 and up).</summary>
    public const int LeftFingerId = 100;

    public const int RightFingerId = 101;

    /// <summary>Stick deflection (fraction of full travel, default 0.2) below which a stick counts as let go.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>
    /// Part of the way to the full-input ring that a full push reaches (default 0.9999). A hair short of the ring,
    /// because a floating disc chases a finger that is past it and would slide away from under the keys.
    /// </summary>
    public const float FullPushReach = 0.9999f;

    /// <summary>Distance from the disc's centre to the ring of full input, in disc sizes (1/8: the rim, half a size out, is a raw input of 1, and the ring 0.25 of that).</summary>
    private const float ringPerDiscSize = 0.125f;

    private readonly JoystickFinger left = new(LeftFingerId);
    private readonly JoystickFinger right = new(RightFingerId);
    private LeftJoystick? leftJoystick;
    private RightJoystick? rightJoystick;

    /// <summary>Feeds this frame's controls to the joysticks of the current scene.</summary>
    public void Update(JoystickControls controls)
    {
        var (leftAim, rightAim) = Aims(controls, GameManager.Instance(runtime));
        var input = runtime.Input;
        left.Update(input, leftAim is null ? null : Current(ref leftJoystick), leftAim);
        right.Update(input, rightAim is null ? null : Current(ref rightJoystick), rightAim);
    }

    /// <summary>Lifts both fingers, as when every control is let go.</summary>
    public void ReleaseAll() => Update(JoystickControls.None);

    /// <summary>
    /// What each joystick is asked for: null for no finger, else a push of length 0 to 1 (1 is full input) in the
    /// joystick's frame (x right, y up). Two players: W A S D and pad 1 steer the left joystick, the arrows and pad 2
    /// the right one. One player: both key clusters and pad 1 steer the human's joystick (the right one, or the left
    /// with the left-handed option) and the other joystick gets nothing. A stick out of its dead zone wins over keys.
    /// </summary>
    public static (Vector2? Left, Vector2? Right) Aims(JoystickControls controls, GameManager? manager)
    {
        if (HumanJoystick(manager) is JoystickSide human)
        {
            var aim = Aim(controls.LeftKeys | controls.RightKeys, controls.Pad1);
            return human == JoystickSide.Left ? (aim, null) : (null, aim);
        }

        return (Aim(controls.LeftKeys, controls.Pad1), Aim(controls.RightKeys, controls.Pad2));
    }

    /// <summary>
    /// The one human's joystick in a one-player match, the one the fighters and weapons read for the human: the
    /// right one, or the left with the left-handed option. Null with two players (or no game manager).
    /// </summary>
    public static JoystickSide? HumanJoystick(GameManager? manager) =>
        manager is { OnePlayer: true } ? (manager.LeftUser ? JoystickSide.Left : JoystickSide.Right) : null;

    /// <summary>The push of one joystick from its keys and its stick (a stick past full travel counts as full).</summary>
    public static Vector2? Aim(DirectionKeys keys, Vector2 stick)
    {
        var length = stick.Length();
        if (length >= StickDeadZone)
        {
            return length > 1f ? stick / length : stick;
        }

        return keys.Any ? keys.Direction : null;
    }

    /// <summary>
    /// Where the finger goes for <paramref name="aim"/> on a disc: the centre plus the push, a full push reaching just
    /// inside the ring of full input. Pixels, bottom-left origin.
    /// </summary>
    public static Vector2 FingerPoint(UiRect disc, Vector2 aim) => disc.Center + (aim * disc.Size * ringPerDiscSize * FullPushReach);

    /// <summary>The scene's active joystick of this kind, looked up again once the one known is gone or switched off.</summary>
    private T? Current<T>(ref T? known)
        where T : VirtualJoystick
    {
        if (known is not { IsDestroyed: false, IsActiveAndEnabled: true })
        {
            known = runtime.FindObjectOfType<T>();
        }

        return known;
    }
}
