namespace WobbleDuel.Engine.Core;

/// <summary>
/// A scene object: a named, tagged, layered node of the scene tree that carries components.
/// An object whose <see cref="Scene"/> is null is a template: it never receives callbacks and is only copied.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private int layer;

    /// <summary>Creates a template object (outside any scene) or, with a parent, a child of that parent.</summary>
    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            Transform.SetParent(parent.Transform, false);
        }
    }

    internal GameObject(string name, Scene scene)
    {
        Name = name;
        Transform = new Transform(this);
        AdoptScene(scene);
        scene.AddRoot(this);
        RecomputeActive();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer 0..31 of the collision matrix; changing it re-filters the object's colliders at once.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "layers are 0..31");
            }

            layer = value;
            LayerChanged?.Invoke(this);
        }
    }

    public Transform Transform { get; }

    /// <summary>The scene the object lives in; null for a template.</summary>
    public Scene? Scene { get; private set; }

    public Runtime? Runtime => Scene?.Runtime;

    public bool ActiveSelf => activeSelf;

    /// <summary>True iff the object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; internal set; }

    /// <summary>True iff <see cref="Runtime.Destroy(GameObject)"/> was called; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool IsTemplate => Scene is null;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as their list, so that the engine's loops over them need no boxed enumerator.</summary>
    internal List<Component> ComponentList => components;

    internal event Action<GameObject>? LayerChanged;

    internal event Action<GameObject>? Moved;

    internal event Action<GameObject>? ScaleChanged;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component; <paramref name="init"/> sets its fields before it is awoken.</summary>
    public T AddComponent<T>(Action<T>? init)
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        init?.Invoke(component);
        components.Add(component);
        Runtime?.OnComponentAdded(component);
        return component;
    }

    internal void AddCopiedComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>The first component of type T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The first component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        var runtime = Runtime;
        if (runtime is null)
        {
            RecomputeActive();
            return;
        }

        runtime.OnActiveChanging(this);
    }

    public override string ToString() => $"GameObject({Name})";

    internal void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            child.GameObject.CollectInChildren(list, includeInactive);
        }
    }

    /// <summary>Refreshes the cached <see cref="ActiveInHierarchy"/> of this subtree.</summary>
    internal void RecomputeActive()
    {
        var parent = Transform.Parent;
        ActiveInHierarchy = activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        foreach (var child in Transform.ChildList)
        {
            child.GameObject.RecomputeActive();
        }
    }

    internal void SetActiveSelfRaw(bool value) => activeSelf = value;

    internal void SetLayerRaw(int value) => layer = value;

    internal void AdoptScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in Transform.ChildList)
        {
            child.GameObject.AdoptScene(scene);
        }
    }

    internal void DetachFromRootList()
    {
        if (Transform.Parent is null)
        {
            Scene?.RemoveRoot(this);
        }
    }

    internal void AttachToRootList()
    {
        Scene?.AddRoot(this);
    }

    internal int RootIndex() => Scene?.RootIndexOf(this) ?? 0;

    internal void OnHierarchyChanged()
    {
        var runtime = Runtime;
        if (runtime is null)
        {
            RecomputeActive();
            return;
        }

        runtime.OnActiveChanging(this);
    }

    // Index loops: these run every time something moves, and a foreach over the interface would allocate.
    internal void NotifyMoved()
    {
        Moved?.Invoke(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.NotifyMoved();
        }
    }

    internal void NotifyScaleChanged()
    {
        ScaleChanged?.Invoke(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.NotifyScaleChanged();
        }
    }
}
