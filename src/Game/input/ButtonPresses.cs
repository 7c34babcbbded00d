using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// Which presses the fight's own buttons take: the home and sound buttons, the start and end popups' continue
/// buttons, the rating prompt's answers and survival's video and replay buttons. Their handlers find the collider
/// under a press through the main camera, and so does this, so a press one of them takes is never also a finger on
/// a joystick.
/// </summary>
internal static class ButtonPresses
{
    private static readonly HashSet<string> buttonNames =
        [GameBegin.ContinueButtonName, "ContinueBtn", "Yes", "No", "Watch Video", "Replay Survival"];

    private static readonly HashSet<string> buttonTags = ["home", "son"];

    /// <summary>True iff a press at <paramref name="screen"/> (pixels, bottom-left origin) lands on a button.</summary>
    public static bool Takes(Runtime runtime, Vector2 screen)
    {
        var camera = runtime.Find("Main Camera")?.GetComponent<Camera>();
        if (camera is null)
        {
            return false;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        var hit = runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
        return hit is not null && (buttonNames.Contains(hit.GameObject.Name) || buttonTags.Contains(hit.GameObject.Tag));
    }
}
