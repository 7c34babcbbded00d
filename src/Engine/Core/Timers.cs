/*
 * Keeps pending routines in one list and runs those whose due time has come. Tick asks FindDue for
 * the earliest due entry, runs it and searches afresh, so a routine may schedule or cancel others
 * while it runs.
 */
namespace WobbleDuel.Engine.Core;

/// <summary>Routines run by name after a delay or at an interval, on scaled game time.</summary>
public sealed class Timers
{
    private readonly List<Entry> entries = [];
    private readonly GameTime time;
    private long sequence;

    internal Timers(GameTime time)
    {
        this.time = time;
    }

    public int PendingCount => entries.Count;

    internal void Schedule(Component owner, Action routine, float delay, float interval)
    {
        // A negative delay counts as zero. The name that Cancel matches is the method name of the
        // delegate.
        entries.Add(new Entry(owner, routine, routine.Method.Name, time.TimePrecise + GameTime.Precise(Math.Max(0f, delay)), interval, sequence++));
    }

    internal void Cancel(Component owner, string name) => entries.RemoveAll(e => e.Owner == owner && e.Name == name);

    internal void CancelAll(Component owner) => entries.RemoveAll(e => e.Owner == owner);

    internal bool IsPending(Component owner, string name) => entries.Exists(e => e.Owner == owner && e.Name == name);

    /// <summary>Runs every routine that is due, earliest first; a repeating routine that fell behind runs once per due time.</summary>
    internal void Tick()
    {
        // The small margin keeps rounding from pushing a due routine into the next frame.
        var now = time.TimePrecise + 1e-7;
        // At most 64 calls per tick, so a routine that reschedules itself with no delay cannot
        // loop forever; the rest wait.
        for (var guard = 0; guard < 64; guard++)
        {
            var next = FindDue(now);
            if (next is null)
            {
                return;
            }

            var e = next;
            // Updated before the call so the routine can cancel itself. Stepping from the old due
            // time avoids drift: due at 1.0 with interval 0.5, a tick at 2.1 runs it three times
            // and leaves 2.5.
            if (e.Interval > 0f)
            {
                e.Due += GameTime.Precise(e.Interval);
            }
            else
            {
                entries.Remove(e);
            }

            e.Routine();
        }
    }

    private Entry? FindDue(double now)
    {
        Entry? best = null;
        // Goes backwards so RemoveAt does not shift unvisited entries; Sequence restores
        // scheduling order among equal due times.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Owner.IsDestroyed)
            {
                entries.RemoveAt(i);
                continue;
            }

            if (e.Due <= now && (best is null || e.Due < best.Due || (e.Due == best.Due && e.Sequence < best.Sequence)))
            {
                best = e;
            }
        }

        return best;
    }

    private sealed class Entry(Component owner, Action routine, string name, double due, float interval, long sequence)
    {
        public Component Owner { get; } = owner;

        public Action Routine { get; } = routine;

        public string Name { get; } = name;

        public double Due { get; set; } = due;

        public float Interval { get; } = interval;

        public long Sequence { get; } = sequence;
    }
}
