using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// Lists the parts of a fighter as the trap and effect components see it: everything under its root object (the root
/// and all its descendants) that is active. The caller keeps the list and hands it in again, so nothing is allocated
/// once it has grown to a fighter's size.
/// </summary>
public static class FighterParts
{
    /// <summary>Fills <paramref name="into"/> with the rigid bodies under <paramref name="root"/>, without those carrying <see cref="teleportable"/> when <paramref name="skipTeleportable"/>.</summary>
    public static void Bodies(GameObject root, List<Rigidbody2D> into, bool skipTeleportable = false)
    {
        into.Clear();
        Collect(root.Transform, into, skipTeleportable);
    }

    /// <summary>Fills <paramref name="into"/> with the colliders under <paramref name="root"/>.</summary>
    public static void Colliders(GameObject root, List<Collider2D> into)
    {
        into.Clear();
        Collect(root.Transform, into, skipTeleportable: false);
    }

    private static void Collect<T>(Transform node, List<T> into, bool skipTeleportable)
        where T : Component
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (!skipTeleportable || obj.GetComponent<teleportable>() is null)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T part && !part.IsDestroyed)
                {
                    into.Add(part);
                }
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), into, skipTeleportable);
        }
    }
}
