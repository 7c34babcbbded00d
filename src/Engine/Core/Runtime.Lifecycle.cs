namespace WobbleDuel.Engine.Core;

public sealed partial class Runtime
{
    private readonly UpdateLists updates = new();
    private readonly List<(GameObject Obj, bool WasActive)> activationScratch = [];
    private readonly List<List<(GameObject Obj, bool WasActive)>> activationLists = [];
    private readonly List<List<Component>> componentLists = [];
    private int activationDepth;
    private int deferDepth;

    /// <summary>True while a scene builder or a template copy runs: callbacks wait until the whole tree exists.</summary>
    internal bool Deferring => deferDepth > 0;

    /// <summary>Destroys <paramref name="obj"/> and its children at the end of the frame; until then its callbacks still run.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }

        // Set before queueing so a second call returns early, and so WakeComponent stops after an
        // Awake that destroys its own object.
        obj.IsDestroyPending = true;
        if (InFrame)
        {
            destroyQueue.Add(obj);
        }
        else
        {
            DestroyNow(obj);
        }
    }

    public void Destroy(Component component)
    {
        // Components have no pending flag, so the queue itself is searched to keep out duplicates.
        if (component.IsDestroyed || componentDestroyQueue.Contains(component))
        {
            return;
        }

        if (InFrame)
        {
            componentDestroyQueue.Add(component);
        }
        else
        {
            DestroyComponentNow(component);
        }
    }

    /// <summary>Marks a root object (or the root of the given object) to survive scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj.Transform.Root.GameObject;
        if (root.Scene == PersistentScene)
        {
            return;
        }

        // The old scene must be read and left before AdoptScene hands the root to the persistent
        // one.
        root.Scene?.RemoveRoot(root);
        root.AdoptScene(PersistentScene);
        PersistentScene.AddRoot(root);
    }

    /// <summary>Copies a template (or any object) with its components, field values and children into the active scene.</summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        // Keeps Awake from running on a half-built copy whose field values or children are still
        // missing.
        deferDepth++;
        GameObject copy;
        try
        {
            copy = ObjectCopier.Copy(template, parent?.Scene ?? ActiveScene, parent);
        }
        finally
        {
            deferDepth--;
        }

        // Inside a scene builder the depth is still 1 here, so the copy stays asleep until LoadNow
        // wakes the whole scene.
        if (!Deferring)
        {
            WakeSubtree(copy);
        }

        return copy;
    }

    /// <summary>
    /// A component skipped here is woken later, by WakeSubtree or when its object becomes active.
    /// </summary>
    internal void OnComponentAdded(Component component)
    {
        if (Deferring || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }

        WakeComponent(component);
    }

    /// <summary>
    /// Components that have not awoken are ignored because WakeComponent checks Enabled itself
    /// after Awake.
    /// </summary>
    internal void OnEnabledChanged(Component component)
    {
        if (Deferring || !component.GameObject.ActiveInHierarchy || !component.Awoken || component.IsDestroyed)
        {
            return;
        }

        if (component.Enabled)
        {
            EnableComponent(component);
        }
        else
        {
            DisableComponent(component);
        }
    }

    /// <summary>Called after an object's own active flag or its parent changed: runs the enable/disable callbacks of the subtree.</summary>
    internal void OnActiveChanging(GameObject obj)
    {
        activationScratch.Clear();
        CollectActivation(obj);
        obj.RecomputeActive();
        if (Deferring)
        {
            return;
        }

        // Callbacks may change activation again, which collects into the scratch list anew: work on this change's
        // own stretch of a pooled stack of lists, as a pooled shot is switched on and off many times a second.
        var changes = RentActivationList();
        changes.AddRange(activationScratch);
        var components = RentComponentList();
        try
        {
            foreach (var (o, wasActive) in changes)
            {
                if (o.IsDestroyed || wasActive == o.ActiveInHierarchy)
                {
                    continue;
                }

                // A copy of the components: a callback may add or remove some.
                components.Clear();
                components.AddRange(o.ComponentList);
                if (o.ActiveInHierarchy)
                {
                    foreach (var c in components)
                    {
                        WakeComponent(c);
                    }
                }
                else
                {
                    foreach (var c in components)
                    {
                        DisableComponent(c);
                    }

                    Coroutines.StopAllOn(o);
                }
            }
        }
        finally
        {
            components.Clear();
            changes.Clear();
            activationDepth--;
        }
    }

    /// <summary>The list of the next activation depth; a callback switching objects within a callback goes one deeper.</summary>
    private List<(GameObject Obj, bool WasActive)> RentActivationList()
    {
        if (activationDepth == activationLists.Count)
        {
            activationLists.Add([]);
            componentLists.Add([]);
        }

        return activationLists[activationDepth++];
    }

    private List<Component> RentComponentList() => componentLists[activationDepth - 1];

    /// <summary>Awakes and enables every active component of a subtree that was built with callbacks deferred.</summary>
    internal void WakeSubtree(GameObject obj)
    {
        // An inactive object ends the descent: nothing below it can be active, and
        // OnActiveChanging wakes it once it is switched on.
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        // Walks a snapshot because Awake and OnEnable may add or remove components.
        foreach (var c in obj.Components.ToArray())
        {
            WakeComponent(c);
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            WakeSubtree(child.GameObject);
        }
    }

    private void CollectActivation(GameObject obj)
    {
        activationScratch.Add((obj, obj.ActiveInHierarchy));
        foreach (var child in obj.Transform.ChildList)
        {
            CollectActivation(child.GameObject);
        }
    }

    private void WakeComponent(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (!c.Awoken)
        {
            c.Awoken = true;
            updates.Register(c);
            c.CallAwake();
        }

        // Awake may have destroyed its own object (a duplicate singleton): nothing more for it then.
        if (c.IsDestroyed || c.GameObject.IsDestroyPending)
        {
            return;
        }

        if (c.Enabled && c.GameObject.ActiveInHierarchy)
        {
            EnableComponent(c);
        }
    }

    private void EnableComponent(Component c)
    {
        if (c.EnabledCalled || c.IsDestroyed)
        {
            return;
        }

        c.EnabledCalled = true;
        c.CallOnEnable();
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            updates.QueueStart(c);
        }
    }

    private static void DisableComponent(Component c)
    {
        if (!c.EnabledCalled)
        {
            return;
        }

        c.EnabledCalled = false;
        c.CallOnDisable();
    }

    private void DestroyNow(GameObject obj)
    {
        // A queued child may already have gone with its parent.
        if (obj.IsDestroyed)
        {
            return;
        }

        // Children go first, from a snapshot, because each one removes itself from this list in
        // DetachRaw.
        foreach (var child in obj.Transform.Children.ToArray())
        {
            DestroyNow(child.GameObject);
        }

        foreach (var c in obj.Components.ToArray())
        {
            DestroyComponentNow(c);
        }

        Coroutines.StopAllOn(obj);
        obj.IsDestroyed = true;
        obj.IsDestroyPending = true;
        obj.Transform.DetachRaw();
        obj.Scene?.RemoveRoot(obj);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        DisableComponent(c);
        if (c.Awoken)
        {
            c.CallOnDestroy();
        }

        Timers.CancelAll(c);
        Coroutines.StopAll(c);
        c.IsDestroyed = true;
        c.GameObject.RemoveComponent(c);
        updates.MarkDirty();
    }
}
