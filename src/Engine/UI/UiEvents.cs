using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;

namespace WobbleDuel.Engine.UI;

/// <summary>
/// Turns this frame's touches into pointer events: a press goes to the topmost raycast target under it
/// (or the nearest ancestor that handles it); moves of that finger go to the same element as drags, and the
/// release as pointer-up, wherever the finger is by then.
/// </summary>
public sealed class UiEvents
{
    private readonly Runtime runtime;
    /// <summary>
    /// Holds an entry from a press that hit a graphic until that finger's release, even when no
    /// handler was found.
    /// </summary>
    private readonly Dictionary<int, Press> presses = [];

    // A press hit-tests every canvas: these lists are kept, as fingers come down many times a second in a fight.
    private readonly List<Canvas> canvases = [];
    private readonly List<UiGraphic> graphics = [];

    // Presses that ended, kept for the next ones.
    private readonly Stack<Press> spare = new();

    internal UiEvents(Runtime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>True iff the finger's press went to an overlay element.</summary>
    public bool IsOverUi(int fingerId) => presses.ContainsKey(fingerId);

    /// <summary>The topmost raycast target at a screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screen)
    {
        GameObject? best = null;
        var bestOrder = int.MinValue;
        var bestIndex = -1;
        var index = 0;
        canvases.Clear();
        runtime.CollectObjectsOfType(canvases);
        foreach (var canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            graphics.Clear();
            canvas.GameObject.CollectInChildren(graphics, includeInactive: false);
            foreach (var graphic in graphics)
            {
                index++;
                if (!graphic.IsActiveAndEnabled || !graphic.RaycastTarget)
                {
                    continue;
                }

                var rect = graphic.GetComponent<RectTransform>();
                if (rect is null || !rect.ContainsScreenPoint(screen))
                {
                    continue;
                }

                // Later siblings draw on top, so among equals the last one wins.
                if (canvas.SortingOrder > bestOrder || (canvas.SortingOrder == bestOrder && index > bestIndex))
                {
                    best = graphic.GameObject;
                    bestOrder = canvas.SortingOrder;
                    bestIndex = index;
                }
            }
        }

        canvases.Clear();
        graphics.Clear();
        return best;
    }

    internal void Dispatch()
    {
        var input = runtime.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    Begin(t);
                    break;
                case TouchPhase.Moved:
                    Drag(t);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    End(t);
                    break;
                default:
                    break;
            }
        }
    }

    private void Begin(Touch t)
    {
        if (presses.Remove(t.FingerId, out var stale))
        {
            Recycle(stale);
        }

        var hit = HitTest(t.Position);
        if (hit is null)
        {
            return;
        }

        var target = FindHandler<IPointerDownHandler>(hit);
        var dragTarget = FindHandler<IDragHandler>(hit);
        var upTarget = FindHandler<IPointerUpHandler>(hit);
        var camera = hit.GetComponentInParent<Canvas>()?.EventCamera;
        var press = (spare.TryPop(out var kept) ? kept : new Press()).Set(target, dragTarget, upTarget, t.Position, camera, hit);
        presses[t.FingerId] = press;
        (target as IPointerDownHandler)?.OnPointerDown(Event(t, press, Vector2.Zero));
    }

    private void Drag(Touch t)
    {
        if (!presses.TryGetValue(t.FingerId, out var press))
        {
            return;
        }

        var delta = t.Position - press.Last;
        // Updated even when nobody receives the drag, so the next delta covers one move only: from
        // (100, 50) to (104, 50) gives (4, 0).
        press.Last = t.Position;
        if (press.DragTarget is IDragHandler drag && Alive(press.DragTarget))
        {
            drag.OnDrag(Event(t, press, delta));
        }
    }

    private void End(Touch t)
    {
        if (!presses.Remove(t.FingerId, out var press))
        {
            return;
        }

        if (press.UpTarget is IPointerUpHandler up && Alive(press.UpTarget))
        {
            up.OnPointerUp(Event(t, press, t.Position - press.Last));
        }

        Recycle(press);
    }

    private void Recycle(Press press)
    {
        press.Clear();
        spare.Push(press);
    }

    /// <summary>
    /// Targets are kept across frames and may be destroyed or deactivated meanwhile, so this is
    /// checked before each drag and release. Null gives false; a component that was only disabled
    /// still passes.
    /// </summary>
    private static bool Alive(Component? c) => c is { IsDestroyed: false, GameObject.ActiveInHierarchy: true };

    private static PointerEventData Event(Touch t, Press press, Vector2 delta) => new()
    {
        PointerId = t.FingerId,
        Position = t.Position,
        Delta = delta,
        PressPosition = press.PressPosition,
        PressEventCamera = press.Camera,
        PointerPress = press.Hit,
    };

    private static Component? FindHandler<T>(GameObject hit)
        where T : class
    {
        for (var tr = hit.Transform; tr is not null; tr = tr.Parent)
        {
            foreach (var c in tr.GameObject.ComponentList)
            {
                if (c is T && c.IsActiveAndEnabled)
                {
                    return c;
                }
            }
        }

        return null;
    }

    /// <summary>A finger's press; only <see cref="Last"/> changes, in place, as drags come in every frame.</summary>
    private sealed class Press
    {
        public Component? DownTarget { get; private set; }

        public Component? DragTarget { get; private set; }

        public Component? UpTarget { get; private set; }

        public Vector2 PressPosition { get; private set; }

        public Vector2 Last { get; set; }

        public Rendering.Camera? Camera { get; private set; }

        public GameObject? Hit { get; private set; }

        public Press Set(Component? downTarget, Component? dragTarget, Component? upTarget, Vector2 at, Rendering.Camera? camera, GameObject hit)
        {
            DownTarget = downTarget;
            DragTarget = dragTarget;
            UpTarget = upTarget;
            PressPosition = at;
            Last = at;
            Camera = camera;
            Hit = hit;
            return this;
        }

        /// <summary>Lets go of what the press held, before it waits for the next one.</summary>
        public void Clear() => Set(null, null, null, Vector2.Zero, null, null!);
    }
}
