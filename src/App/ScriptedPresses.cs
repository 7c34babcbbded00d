using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.App;

/// <summary>
/// Buttons a screenshot run presses by itself (--press), one after the other, like a click of the mouse on each:
/// a touch begins on the button's place on screen and ends on the next step. A name with a leading '#' is a tag;
/// "-" presses nothing and only lets one interval go by (a scene load, a fade).
/// </summary>
public sealed class ScriptedPresses
{
    /// <summary>The first press waits for the menu to fade in; then one press every <see cref="Interval"/> steps.</summary>
    public const int FirstStep = 40;

    public const int Interval = 30;

    /// <summary>The entry that only waits one interval.</summary>
    public const string Wait = "-";

    /// <summary>A finger id no mouse, touch or key uses.</summary>
    private const int finger = 90;

    private readonly IReadOnlyList<string> buttons;

    public ScriptedPresses(IReadOnlyList<string> buttons) => this.buttons = buttons;

    /// <summary>Steps a run needs to press every button and show what the last press did.</summary>
    public int StepsNeeded => FirstStep + (buttons.Count * Interval);

    /// <summary>Called before physics step <paramref name="step"/>: presses or lets go as the script says.</summary>
    public void Before(int step, Runtime runtime, Action<string> log)
    {
        var since = step - FirstStep;
        if (since < 0 || since / Interval >= buttons.Count)
        {
            return;
        }

        if (since % Interval == 1)
        {
            runtime.Input.Release(finger);
            return;
        }

        if (since % Interval != 0)
        {
            return;
        }

        var name = buttons[since / Interval];
        if (name == Wait)
        {
            return;
        }

        var target = Target(runtime, name);
        var camera = runtime.Find(ObjectNames.MainCamera)?.GetComponent<Camera>();
        if (target is null || camera is null)
        {
            log($"--press: nothing to press for \"{name}\" at step {step}");
            return;
        }

        // An overlay canvas's button (the store services, the ad panels) is pressed in the middle of its rectangle.
        if (target.GetComponent<RectTransform>() is { } rect)
        {
            runtime.Input.Press(finger, rect.ScreenRect.Center);
            return;
        }

        var at = camera.WorldToScreenPoint(target.Transform.Position);
        runtime.Input.Press(finger, new Vector2(at.X, at.Y));
    }

    /// <summary>The active object of that name (or tag) a touch can find: of several so named, one with a collider.</summary>
    private static GameObject? Target(Runtime runtime, string name) =>
        name.StartsWith('#')
            ? runtime.FindWithTag(name[1..])
            : runtime.AllObjects(includeInactive: false).Where(o => o.Name == name)
                .OrderByDescending(o => o.GetComponent<Collider2D>() is not null).FirstOrDefault();
}
