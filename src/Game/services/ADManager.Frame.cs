namespace WobbleDuel.Game;

/// <summary>The per-frame timers, all on unscaled time so that pausing the game does not stop them.</summary>
public sealed partial class ADManager
{
    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        if (insertTimeCount > 0f)
        {
            insertTimeCount -= dt;
        }

        bjgcount += dt;
        if (bjgcount >= bannertimejg)
        {
            bjgcount = 0f;
            showBanner();
        }

        if (!isGuoNei && hasInsert_Seconds)
        {
            insertcount += dt;
            if (insertcount >= inserttime)
            {
                insertcount = 0f;
                showInsert();
            }
        }

        insertDelay += dt;
        if (insertDelay >= insertDelaySetTime && canShowInsert)
        {
            insertDelay = 0f;
            showInsert();
            canShowInsert = false;
        }

        RunTimeOuts(dt);
    }

    private void RunTimeOuts(float dt)
    {
        if (times.Count == 0)
        {
            return;
        }

        // A copy: a running action may set a new time-out, which then waits for the next frame.
        var dueActions = new List<Action>();
        foreach (var key in times.Keys.ToArray())
        {
            var left = times[key] - dt;
            times[key] = left;
            if (left <= 0f)
            {
                dueActions.Add(key);
            }
        }

        foreach (var due in dueActions)
        {
            times.Remove(due);
        }

        foreach (var due in dueActions)
        {
            due();
        }
    }
}
