namespace WobbleDuel.Engine.Core;

public sealed partial class Runtime
{
    /// <summary>The first active object named <paramref name="name"/> in the active scene, then among the survivors of loads.</summary>
    public GameObject? Find(string name) => FindFirst(name, byTag: false, includeInactive: false);

    /// <summary>Like <see cref="Find"/>, also looking among inactive objects.</summary>
    public GameObject? FindIncludingInactive(string name) => FindFirst(name, byTag: false, includeInactive: true);

    public GameObject? FindWithTag(string tag) => FindFirst(tag, byTag: true, includeInactive: false);

    /// <summary>
    /// The first object, depth first, active scene first, that <paramref name="match"/> accepts; a static
    /// <paramref name="match"/> given its <paramref name="state"/> allocates nothing, for searches run every step.
    /// </summary>
    public GameObject? FindWhere<TState>(TState state, Func<GameObject, TState, bool> match, bool includeInactive = false) =>
        Walk(state, match, includeInactive);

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
        CollectObjectsOfType(list, includeInactive);
        return list;
    }

    /// <summary>Adds what <see cref="FindObjectsOfType"/> finds to <paramref name="list"/>, allocating nothing of its own.</summary>
    internal void CollectObjectsOfType<T>(List<T> list, bool includeInactive = false)
        where T : class =>
        Walk(
            list,
            static (o, into) =>
            {
                foreach (var c in o.ComponentList)
                {
                    if (c is T t && !c.IsDestroyed)
                    {
                        into.Add(t);
                    }
                }

                return false;
            },
            includeInactive);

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

    // Components look objects up by name every step (the camera hook): a static visitor given its state allocates nothing.
    private GameObject? FindFirst(string value, bool byTag, bool includeInactive) =>
        Walk((Value: value, ByTag: byTag), static (o, s) => (s.ByTag ? o.Tag : o.Name) == s.Value, includeInactive);

    /// <summary>Visits objects until <paramref name="visit"/> returns true.</summary>
    private void Walk(Func<GameObject, bool> visit, bool includeInactive) => Walk(visit, static (o, v) => v(o), includeInactive);

    /// <summary>Visits objects, depth first, active scene first, until <paramref name="visit"/> returns true; returns that object.</summary>
    private GameObject? Walk<TState>(TState state, Func<GameObject, TState, bool> visit, bool includeInactive) =>
        WalkRoots(ActiveScene.RootObjects, state, visit, includeInactive) ?? WalkRoots(PersistentScene.RootObjects, state, visit, includeInactive);

    private static GameObject? WalkRoots<TState>(IReadOnlyList<GameObject> roots, TState state, Func<GameObject, TState, bool> visit, bool includeInactive)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            if (WalkTree(roots[i], state, visit, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // Index loops: a foreach over the children's interface would allocate on every visit.
    private static GameObject? WalkTree<TState>(GameObject obj, TState state, Func<GameObject, TState, bool> visit, bool includeInactive)
    {
        if (obj.IsDestroyed)
        {
            return null;
        }

        // An inactive parent hides its children from active-only searches.
        if (!includeInactive && !obj.ActiveInHierarchy)
        {
            return null;
        }

        if (visit(obj, state))
        {
            return obj;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (WalkTree(children[i].GameObject, state, visit, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
