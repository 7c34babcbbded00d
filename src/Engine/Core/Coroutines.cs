/*
 * Steps iterator routines by hand and keeps what each one waits for on its Coroutine object. Start
 * runs a routine at once up to its first wait; Tick later tests the listed routines with IsReady
 * and passes the ready ones to Advance, which records the next wait. IsFinished decides whether a
 * routine is over, since an ended one can stay in the list until the sweep that closes Tick.
 */
using System.Collections;

namespace WobbleDuel.Engine.Core;

/// <summary>
/// Runs coroutines once per frame, after the frame updates. A routine never resumes in the frame it yielded in;
/// one waiting for another resumes in the frame the other ends. Deactivating or destroying the owner stops them.
/// </summary>
public sealed class Coroutines
{
    private readonly List<Coroutine> running = [];
    private readonly GameTime time;

    internal Coroutines(GameTime time)
    {
        this.time = time;
    }

    public int RunningCount => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        running.Add(c);
        Advance(c, owner.Runtime.InFrame);
        return c;
    }

    internal void Stop(Coroutine c)
    {
        c.IsFinished = true;
        running.Remove(c);
    }

    internal void StopAll(Component owner)
    {
        foreach (var c in running.Where(c => c.Owner == owner).ToList())
        {
            Stop(c);
        }
    }

    internal void StopAllOn(GameObject obj)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Owner.GameObject == obj)
            {
                running[i].IsFinished = true;
                running.RemoveAt(i);
            }
        }
    }

    internal void Tick()
    {
        // Routines started during the loop land past this count and have already run to their
        // first wait, so they are left for a later tick. The second bound is needed because a
        // routine may stop others, which shortens the list.
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var c = running[i];
            if (c.IsFinished || !IsReady(c))
            {
                continue;
            }

            Advance(c, inFrame: true);
            ResumeWaiters(c);
        }

        running.RemoveAll(c => c.IsFinished);
    }

    /// <summary>
    /// A waiter listed before the routine it waits for was already passed over in this tick, so it
    /// is resumed from here; the recursion follows a chain of waiters.
    /// </summary>
    private void ResumeWaiters(Coroutine finished)
    {
        if (!finished.IsFinished)
        {
            return;
        }

        for (var i = 0; i < running.Count; i++)
        {
            var w = running[i];
            if (w.WaitingFor == finished && !w.IsFinished && IsReady(w))
            {
                Advance(w, inFrame: true);
                ResumeWaiters(w);
            }
        }
    }

    private bool IsReady(Coroutine c)
    {
        if (time.FrameCount < c.NotBeforeFrame)
        {
            return false;
        }

        if (c.Owner.IsDestroyed)
        {
            c.IsFinished = true;
            return false;
        }

        if (c.WaitingFor is { IsFinished: false })
        {
            return false;
        }

        if (c.Until is not null && !c.Until())
        {
            return false;
        }

        // The tolerance keeps rounding in the summed frame times from costing a wait an extra
        // frame. Waits without a time leave ResumeAt at negative infinity and pass.
        var now = c.Realtime ? time.UnscaledTimePrecise : time.TimePrecise;
        return now + 1e-7 >= c.ResumeAt;
    }

    /// <summary>Runs the routine to its next wait; <paramref name="inFrame"/> says whether this frame's tick may still come.</summary>
    private void Advance(Coroutine c, bool inFrame)
    {
        // At FrameCount 10, a routine advanced inside the frame may resume from frame 11, while
        // one started between frames may still resume in the tick of frame 10.
        c.NotBeforeFrame = inFrame ? time.FrameCount + 1 : time.FrameCount;
        c.Until = null;
        c.WaitingFor = null;
        c.ResumeAt = double.NegativeInfinity;
        while (c.Stack.Count > 0)
        {
            var top = c.Stack.Peek();
            if (!top.MoveNext())
            {
                c.Stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    c.Realtime = false;
                    c.ResumeAt = time.TimePrecise + GameTime.Precise(w.Seconds);
                    return;
                case WaitForSecondsRealtime w:
                    c.Realtime = true;
                    c.ResumeAt = time.UnscaledTimePrecise + GameTime.Precise(w.Seconds);
                    return;
                case WaitUntil w:
                    c.Until = w.Condition;
                    return;
                case Coroutine other:
                    c.WaitingFor = other;
                    return;
                case IEnumerator nested:
                    // The nested routine starts in this same loop; once it ends it is popped and
                    // its caller continues without losing a frame.
                    c.Stack.Push(nested);
                    continue;
                default:
                    return;
            }
        }

        c.IsFinished = true;
    }
}
