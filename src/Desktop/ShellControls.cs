using System.Numerics;
using Raylib_cs;
using WobbleDuel.App.Shell;

namespace WobbleDuel.Desktop;

/// <summary>
/// The player's hands on the placeholder ads: the close button of the panel on top, clicked with the mouse or a
/// touch (pressed and let go on it) or pressed with Enter or Space; and which presses the panels take for
/// themselves, so that they never reach the game's joysticks and buttons behind.
/// </summary>
internal sealed class ShellControls(DesktopShell shell)
{
    private static readonly KeyboardKey[] closeKeys = [KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.Space];

    private readonly Dictionary<int, Press> touches = [];
    private readonly HashSet<int> seen = [];
    private bool mouseOnClose;
    private bool pointingHand;

    /// <summary>True while an interstitial or a video covers the game: every press and key is theirs.</summary>
    public bool IsModal => shell.CoversGame;

    /// <summary>True while the mouse is over a close button that works (it is drawn lit).</summary>
    public bool HoversClose { get; private set; }

    /// <summary>The panel drawn on top, whose close button answers: a video over an interstitial.</summary>
    public static ShellPanel? Top(DesktopShell shell) => shell.Video ?? shell.Interstitial;

    /// <summary>True iff a press at <paramref name="window"/> lands on a placeholder, which then keeps it.</summary>
    public bool Swallows(ShellLayout layout, Vector2 window) =>
        IsModal || (shell.Banner is not null && ShellLayout.Contains(layout.Banner, window));

    /// <summary>Reads this frame's mouse, touches and keys; a click on a working close button closes its panel.</summary>
    public void Update(ShellLayout layout, InputFrame frame)
    {
        var mouse = frame.MousePosition;
        var onClose = HitsWorkingClose(layout, mouse);

        // Both edges may come in one frame: a click shorter than a frame is a click all the same.
        if (frame.MousePressed)
        {
            mouseOnClose = onClose;
        }

        if (frame.MouseReleased || (frame.MousePressed && !frame.MouseHeld))
        {
            if (mouseOnClose && onClose)
            {
                Close();
            }

            mouseOnClose = false;
        }

        UpdateTouches(layout, frame.Touches);
        if (IsModal && closeKeys.Any(frame.KeyPressed))
        {
            Close();
        }

        HoversClose = HitsWorkingClose(layout, mouse);
        ShowPointer(HoversClose);
    }

    /// <summary>Puts the pointer back to the arrow, as when the window loses focus.</summary>
    public void Reset()
    {
        mouseOnClose = false;
        touches.Clear();
        HoversClose = false;
        ShowPointer(false);
    }

    private void UpdateTouches(ShellLayout layout, IReadOnlyList<(int Id, Vector2 At)> points)
    {
        seen.Clear();
        foreach (var (id, at) in points)
        {
            seen.Add(id);
            touches[id] = touches.TryGetValue(id, out var press)
                ? press with { Last = at }
                : new Press(HitsWorkingClose(layout, at), at);
        }

        foreach (var (id, press) in touches.Where(t => !seen.Contains(t.Key)).ToList())
        {
            touches.Remove(id);
            if (press.OnClose && HitsWorkingClose(layout, press.Last))
            {
                Close();
            }
        }
    }

    private bool HitsWorkingClose(ShellLayout layout, Vector2 window) =>
        Top(shell) is { CanClose: true } top && layout.HitsClose(layout.Panel(top.Kind), window);

    private void Close()
    {
        if (shell.Video is not null)
        {
            shell.CloseVideo();
        }
        else
        {
            shell.CloseInterstitial();
        }
    }

    private void ShowPointer(bool hand)
    {
        if (hand != pointingHand)
        {
            pointingHand = hand;
            Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    /// <summary>A touch point: whether it went down on a working close button, and where it was last seen.</summary>
    private readonly record struct Press(bool OnClose, Vector2 Last);
}
