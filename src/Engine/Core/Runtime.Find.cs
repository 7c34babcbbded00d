namespace WobbleDuel.Engine.Core;

public sealed partial class Runtime
{
    /// <summary>The first active object named <paramref name="name"/> in the active scene, then among the survivors of loads.</summary>
    public GameObject? Find(string name) => FindFirst(name, byTag: false, includeInactive: false);

    /// <summary>Like <see cref="Find"/>, also looking among inactive objects.</summary>
    public GameObject? FindIncludingInactive(string name) => FindFirst(name, byTag: false, includeInactive: true);

    public GameObject? FindWithTag(string tag) => FindFirst(tag, byTag: true, includeInactive: false);

    public List<GameObject> FindGameObjectsWithTag(string tag, bool includeInactive = false)
    {
        var list = new List<GameObject>();
        Walk(o =>
        {
            if (o.Tag == tag)
            {
                list.Add(o);
            }

            return false;
        }, includeInactive);
        return list;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        T? found = null;
        Walk(o =>
        {
            found = o.GetComponent<T>();
            return found is not null;
        }, includeInactive);
        return found;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        Walk(o =>
        {
            foreach (var c in o.Components)
            {
                if (c is T t && !c.IsDestroyed)
                {
                    list.Add(t);
                }
            }

            return false;
        }, includeInactive);
        return list;
    }

    /// <summary>Every live object, depth first, active scene first.</summary>
    public List<GameObject> AllObjects(bool includeInactive = true)
    {
        var list = new List<GameObject>();
        Walk(o =>
        {
            list.Add(o);
            return false;
        }, includeInactive);
        return list;
    }

    // Components look objects up by name every step (the camera hook), so this walk allocates nothing.
    private GameObject? FindFirst(string value, bool byTag, bool includeInactive) =>
        FindIn(ActiveScene.RootObjects, value, byTag, includeInactive) ?? FindIn(PersistentScene.RootObjects, value, byTag, includeInactive);

    private static GameObject? FindIn(IReadOnlyList<GameObject> objects, string value, bool byTag, bool includeInactive)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var found = FindInTree(objects[i], value, byTag, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindInTree(GameObject obj, string value, bool byTag, bool includeInactive)
    {
        if (obj.IsDestroyed || (!includeInactive && !obj.ActiveInHierarchy))
        {
            return null;
        }

        if ((byTag ? obj.Tag : obj.Name) == value)
        {
            return obj;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindInTree(children[i].GameObject, value, byTag, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Visits objects until <paramref name="visit"/> returns true.</summary>
    private void Walk(Func<GameObject, bool> visit, bool includeInactive)
    {
        foreach (var root in ActiveScene.RootObjects)
        {
            if (WalkTree(root, visit, includeInactive))
            {
                return;
            }
        }

        foreach (var root in PersistentScene.RootObjects)
        {
            if (WalkTree(root, visit, includeInactive))
            {
                return;
            }
        }
    }

    private static bool WalkTree(GameObject obj, Func<GameObject, bool> visit, bool includeInactive)
    {
        if (obj.IsDestroyed)
        {
            return false;
        }

        // An inactive parent hides its children from active-only searches.
        if (!includeInactive && !obj.ActiveInHierarchy)
        {
            return false;
        }

        if (visit(obj))
        {
            return true;
        }

        foreach (var child in obj.Transform.Children)
        {
            if (WalkTree(child.GameObject, visit, includeInactive))
            {
                return true;
            }
        }

        return false;
    }
}
