using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Which presses the fight's own buttons take: the home and sound buttons, the start and end popups' continue
/// buttons, the rating prompt's answers and survival's video and replay buttons, each a box under the press seen
/// through the main camera, as their handlers see it. Such a press is never also a finger on a joystick.
/// </summary>
internal static class ButtonPresses
{
    private static readonly HashSet<string> buttonNames =
        [ObjectNames.StartContinueBtn, ObjectNames.ContinueBtn, ObjectNames.Yes, ObjectNames.No, ObjectNames.WatchVideo, ObjectNames.ReplaySurvival];

    private static readonly HashSet<string> buttonTags = [Tags.Home, Tags.Sound];

    /// <summary>True iff a press at <paramref name="screen"/> (pixels, bottom-left origin) lands on a button.</summary>
    public static bool Takes(Runtime runtime, Vector2 screen)
    {
        var camera = runtime.Find(ObjectNames.MainCamera)?.GetComponent<Camera>();
        if (camera is null)
        {
            return false;
        }

        // Every finger that comes down asks: the search keeps no list of the scene's objects.
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return runtime.FindWhere(world, static (obj, at) => IsButtonUnder(obj, at)) is not null;
    }

    private static bool IsButtonUnder(GameObject obj, Vector3 world) =>
        (buttonNames.Contains(obj.Name) || buttonTags.Contains(obj.Tag))
        && obj.GetComponent<BoxCollider2D>() is { IsActiveAndEnabled: true } box
        && Inside(box, world);

    /// <summary>
    /// The box's own test, in its local frame. Not a physics query: one made from the touch controllers' physics
    /// step would bring the physics world up to date earlier than the step does, and change how a fight plays.
    /// </summary>
    private static bool Inside(BoxCollider2D box, Vector3 world)
    {
        var local = box.Transform.InverseTransformPoint(world with { Z = box.Transform.Position.Z });
        var from = new Vector2(local.X, local.Y) - box.Offset;
        return MathF.Abs(from.X) <= box.Size.X / 2f && MathF.Abs(from.Y) <= box.Size.Y / 2f;
    }
}
