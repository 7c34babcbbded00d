namespace WobbleDuel.Engine.Core;

/// <summary>The three update loops of a runtime, in the order components were woken, and the queue of pending Starts.</summary>
internal sealed class UpdateLists
{
    private readonly List<Component> fixedUpdaters = [];
    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<Component> startQueue = [];
    private bool listsDirty;

    /// <summary>A component waits for its Start at the next flush.</summary>
    public void QueueStart(Component c) => startQueue.Add(c);

    /// <summary>Something was destroyed: the next <see cref="Compact"/> drops it from the lists.</summary>
    public void MarkDirty() => listsDirty = true;

    /// <summary>Runs the Start of every component queued since the last flush that is still active and enabled.</summary>
    public void FlushStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.StartQueued = false;
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                c.CallStart();
            }
        }

        startQueue.Clear();
    }

    /// <summary>Lists <paramref name="c"/> for each update it overrides.</summary>
    public void Register(Component c)
    {
        var hooks = ComponentHooks.Of(c);
        if ((hooks & ComponentHook.FixedUpdate) != 0)
        {
            fixedUpdaters.Add(c);
        }

        if ((hooks & ComponentHook.Update) != 0)
        {
            updaters.Add(c);
        }

        if ((hooks & ComponentHook.LateUpdate) != 0)
        {
            lateUpdaters.Add(c);
        }
    }

    /// <summary>Calls one update on every started, active and enabled component listed for it.</summary>
    public void Run(UpdateKind kind)
    {
        var list = kind switch
        {
            UpdateKind.FixedUpdate => fixedUpdaters,
            UpdateKind.Update => updaters,
            _ => lateUpdaters,
        };

        // Components added during the loop wait for the next one, as their Start has not run yet.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled)
            {
                continue;
            }

            switch (kind)
            {
                case UpdateKind.FixedUpdate:
                    c.CallFixedUpdate();
                    break;
                case UpdateKind.Update:
                    c.CallUpdate();
                    break;
                default:
                    c.CallLateUpdate();
                    break;
            }
        }
    }

    /// <summary>Drops destroyed components from the lists, once something was destroyed.</summary>
    public void Compact()
    {
        if (!listsDirty)
        {
            return;
        }

        listsDirty = false;
        fixedUpdaters.RemoveAll(c => c.IsDestroyed);
        updaters.RemoveAll(c => c.IsDestroyed);
        lateUpdaters.RemoveAll(c => c.IsDestroyed);
    }
}

internal enum UpdateKind
{
    FixedUpdate,
    Update,
    LateUpdate,
}
