using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Every candidate of the menu display, found in one walk over the scene and the objects that survive loads.
/// The menu makes and renames no objects while it is up, and walking the whole scene once per kind of candidate
/// on every physics step cost far more than the rewriting itself. Whether a candidate is active, or destroyed,
/// is still read each time it is used, so the display sees exactly what a search at that moment would find.
/// </summary>
internal sealed class MenuObjects
{
    private static readonly string[] markerNames = [ObjectNames.Lefty, ObjectNames.Righty, ObjectNames.VieOn, ObjectNames.VieOff, ObjectNames.OutlineBleu, ObjectNames.OutlineRouge, ObjectNames.MapBack, ObjectNames.MapForward];
    private static readonly string[] objectNames = [ObjectNames.StickBleu, ObjectNames.StickJaune, ObjectNames.TextBWeapon, ObjectNames.TextRWeapon, ObjectNames.TextPlayer2, ObjectNames.AiLevel];

    /// <summary>Objects by the names above, in search order, active or not.</summary>
    private readonly Dictionary<string, List<GameObject>> named = new(StringComparer.Ordinal);

    public MenuObjects(Runtime runtime)
    {
        Scene = runtime.ActiveScene;
        foreach (var name in objectNames)
        {
            named[name] = [];
        }

        foreach (var obj in runtime.AllObjects(includeInactive: true))
        {
            if (named.TryGetValue(obj.Name, out var sameName))
            {
                sameName.Add(obj);
            }

            foreach (var component in obj.Components)
            {
                Sort(component, obj.Name);
            }
        }
    }

    /// <summary>The scene the candidates were gathered in.</summary>
    public Scene Scene { get; }

    /// <summary>The sprites of the handedness, health-option and outline markers, active or not.</summary>
    public List<SpriteRenderer> Markers { get; } = [];

    public List<map> ArenaPreviews { get; } = [];

    /// <summary>The menu objects named "Player Droite".</summary>
    public List<MenuType> RightPanels { get; } = [];

    public List<ArmeBleu> BlueIcons { get; } = [];

    public List<ArmeRouge> RedIcons { get; } = [];

    public List<SkinBleu> BlueAccessories { get; } = [];

    public List<SkinRouge> RedAccessories { get; } = [];

    /// <summary>What <see cref="Runtime.Find"/> gives for one of the names above: the first of them that is active.</summary>
    public GameObject? Find(string name)
    {
        foreach (var obj in named[name])
        {
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Name == name)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>Whether a search for active objects would find <paramref name="component"/>.</summary>
    public static bool Active(Component component) => !component.IsDestroyed && component.GameObject.ActiveInHierarchy;

    private void Sort(Component component, string objectName)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        switch (component)
        {
            case SpriteRenderer sprite when markerNames.Contains(objectName):
                Markers.Add(sprite);
                break;
            case map preview:
                ArenaPreviews.Add(preview);
                break;
            case MenuType panel when objectName == ObjectNames.PlayerDroite:
                RightPanels.Add(panel);
                break;
            case ArmeBleu icon:
                BlueIcons.Add(icon);
                break;
            case ArmeRouge icon:
                RedIcons.Add(icon);
                break;
            case SkinBleu accessory:
                BlueAccessories.Add(accessory);
                break;
            case SkinRouge accessory:
                RedAccessories.Add(accessory);
                break;
        }
    }
}
