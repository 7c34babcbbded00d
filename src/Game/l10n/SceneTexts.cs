using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// The texts the localisation reads and writes: a canvas text or, for the buttons and labels in the world, a
/// text mesh. An object with both is treated through its canvas text.
/// </summary>
internal static class SceneTexts
{
    /// <summary>The object's text, or null when it shows none.</summary>
    public static string? Read(GameObject node) =>
        node.GetComponent<UiText>()?.Text ?? node.GetComponent<TextMesh>()?.Text;

    /// <summary>Sets the text of the object's canvas text, else of its text mesh; false when it has neither.</summary>
    public static bool Write(GameObject node, string text)
    {
        if (node.GetComponent<UiText>() is { } ui)
        {
            ui.Text = text;
            return true;
        }

        if (node.GetComponent<TextMesh>() is { } mesh)
        {
            mesh.Text = text;
            return true;
        }

        return false;
    }

    /// <summary><paramref name="root"/> and every descendant, active or not, parents before their children.</summary>
    public static IEnumerable<GameObject> Tree(GameObject root)
    {
        var pending = new Stack<Transform>();
        pending.Push(root.Transform);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            yield return node.GameObject;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }
    }
}
