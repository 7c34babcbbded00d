using System.Numerics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The menu's handling of touches and its per-step display, working on the manager's fields.
/// A plain object owned by the manager rather than a component: it lives exactly as long as the manager (which
/// survives scene loads and is never copied with its private state), needs no finding, and holds nothing of a scene
/// but the display's objects, which are gathered again whenever the active scene changes.
/// </summary>
internal sealed class MenuController
{
    private readonly MenuDisplay display;

    public MenuController(GameManager manager)
    {
        Manager = manager;
        Settings = new MenuSettings(manager);
        Modes = new MenuModes(manager, Settings);
        display = new MenuDisplay(manager);
    }

    public GameManager Manager { get; }

    /// <summary>The buttons that change one setting.</summary>
    public MenuSettings Settings { get; }

    /// <summary>The buttons that move between views and scenes.</summary>
    public MenuModes Modes { get; }

    /// <summary>
    /// A touch that began this frame at a screen position (pixels, bottom-left origin): it is turned into a world
    /// point through the main camera, and the collider there is pressed against every row of <see cref="MenuButtons"/>.
    /// </summary>
    public void Dispatch(Vector2 position)
    {
        var runtime = Manager.Runtime;
        var camera = SceneLookup.MainCamera(runtime);
        if (camera is null)
        {
            return;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(position, 0f));
        var hit = runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null)
        {
            return;
        }

        var name = hit.GameObject.Name;
        var tag = hit.GameObject.Tag;
        foreach (var row in MenuButtons.Rows)
        {
            row.Press(name, tag, this);
        }
    }

    /// <summary>Redraws the customisation view from the manager's settings.</summary>
    public void Refresh() => display.Refresh();
}
