using System.Numerics;
using Raylib_cs;

namespace WobbleDuel.Desktop;

/// <summary>
/// What the window's mouse, touch points and keys did in one frame, read once when the frame starts and handed to
/// every reader. Besides where things are at the frame's end it keeps what went down during the frame: a click or a
/// key tap that is over before the frame ends (tap-to-click touchpads send them so) still counts once.
/// </summary>
internal sealed class InputFrame(
    Vector2 mousePosition,
    bool mouseHeld,
    bool mousePressed,
    bool mouseReleased,
    IReadOnlyList<(int Id, Vector2 At)> touches,
    Func<KeyboardKey, bool> keyHeld,
    IReadOnlyCollection<KeyboardKey> keysPressed)
{
    /// <summary>Nothing pressed, nothing held, the mouse at the window's corner.</summary>
    public static InputFrame None { get; } = new(Vector2.Zero, false, false, false, [], _ => false, []);

    /// <summary>The mouse, window pixels from the top-left.</summary>
    public Vector2 MousePosition { get; } = mousePosition;

    /// <summary>The left button is down at the frame's end.</summary>
    public bool MouseHeld { get; } = mouseHeld;

    /// <summary>The left button went down during the frame (it may be up again by its end).</summary>
    public bool MousePressed { get; } = mousePressed;

    /// <summary>The left button went up during the frame (it may be down again by its end).</summary>
    public bool MouseReleased { get; } = mouseReleased;

    /// <summary>The touch points, id and window position, without the held mouse's echo.</summary>
    public IReadOnlyList<(int Id, Vector2 At)> Touches { get; } = touches;

    /// <summary>True while <paramref name="key"/> is down, and for the frame in which it was tapped.</summary>
    public bool KeyHeld(KeyboardKey key) => keyHeld(key) || keysPressed.Contains(key);

    /// <summary>True iff <paramref name="key"/> went down during the frame, however short the press.</summary>
    public bool KeyPressed(KeyboardKey key) => keysPressed.Contains(key);

    /// <summary>
    /// Reads the window's input; call once per frame, after the window polled its events. With <paramref name="raw"/>
    /// the left button's presses and releases come from the X server one by one, so none is lost between frames; a
    /// button the window holds that the server never reported (an event sent to the window directly) is the window's.
    /// </summary>
    public static InputFrame Read(X11RawButtons? raw)
    {
        var mouse = Raylib.GetMousePosition();
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (raw is not null)
        {
            var (presses, releases) = raw.Drain(Raylib.IsCursorOnScreen());
            if (presses > 0 || releases > 0 || raw.Held || !held)
            {
                (held, pressed, released) = (raw.Held, presses > 0, releases > 0);
            }
        }

        var touches = new List<(int Id, Vector2 At)>();
        WindowTouches.Read(mouse, held, touches);

        // The window's queue keeps every key press of the frame, also one let go before the frame ended.
        var keys = new HashSet<KeyboardKey>();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            keys.Add((KeyboardKey)key);
        }

        return new InputFrame(mouse, held, pressed, released, touches, key => Raylib.IsKeyDown(key), keys);
    }
}
