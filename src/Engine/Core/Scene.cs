using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Core;

/// <summary>A loaded scene: its root objects in order, and its settings (gravity, collision matrix).</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(Runtime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
    }

    public Runtime Runtime { get; }

    public string Name { get; }

    /// <summary>Index in the runtime's scene list; -1 for the scene of objects that survive loads.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>World gravity, units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Which layers collide with which; applied to the physics world when the scene loads.</summary>
    public CollisionMatrix CollisionMatrix { get; } = new();

    /// <summary>Creates an object in this scene (as a root, or under <paramref name="parent"/>).</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name, this);
        if (parent is not null)
        {
            obj.Transform.SetParent(parent.Transform, false);
        }

        return obj;
    }

    internal void AddRoot(GameObject obj)
    {
        if (!roots.Contains(obj))
        {
            roots.Add(obj);
        }
    }

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal int RootIndexOf(GameObject obj) => roots.IndexOf(obj);

    internal void ClearRoots() => roots.Clear();
}
