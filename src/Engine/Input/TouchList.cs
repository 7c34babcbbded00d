using System.Numerics;

namespace WobbleDuel.Engine.Input;

/// <summary>
/// Touches as seen by readers on one clock (frames or physics steps). A finger pressed and released between
/// two readings is still seen as began in one and ended in the next, so no reader misses a tap.
/// </summary>
internal sealed class TouchList
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<int> releaseNextTick = [];

    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    public IReadOnlyList<Touch> All => touches;

    public void Press(int fingerId, Vector2 position)
    {
        var i = IndexOf(fingerId);
        var touch = new Touch { FingerId = fingerId, Position = position, Phase = TouchPhase.Began };
        if (i >= 0)
        {
            touches[i] = touch;
        }
        else
        {
            touches.Add(touch);
        }

        releaseNextTick.Remove(fingerId);
    }

    public void Move(int fingerId, Vector2 position)
    {
        var i = IndexOf(fingerId);
        if (i < 0)
        {
            return;
        }

        var t = touches[i];
        if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            return;
        }

        t.DeltaPosition += position - t.Position;
        t.Position = position;
        if (t.Phase != TouchPhase.Began)
        {
            t.Phase = TouchPhase.Moved;
        }

        touches[i] = t;
    }

    public void Release(int fingerId, bool canceled)
    {
        var i = IndexOf(fingerId);
        if (i < 0)
        {
            return;
        }

        var t = touches[i];
        if (t.Phase == TouchPhase.Began)
        {
            releaseNextTick.Add(fingerId);
            return;
        }

        t.Phase = canceled ? TouchPhase.Canceled : TouchPhase.Ended;
        touches[i] = t;
    }

    public bool Contains(int fingerId) => IndexOf(fingerId) >= 0;

    /// <summary>After a reading: ended touches go, the rest rest until they move again.</summary>
    public void Age()
    {
        touches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            t.Phase = releaseNextTick.Remove(t.FingerId) ? TouchPhase.Ended : TouchPhase.Stationary;
            t.DeltaPosition = Vector2.Zero;
            touches[i] = t;
        }
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
            {
                return i;
            }
        }

        return -1;
    }
}
