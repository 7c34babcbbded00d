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
    private readonly Dictionary<int, Press> presses = [];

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
        foreach (var canvas in runtime.FindObjectsOfType<Canvas>())
        {
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            foreach (var graphic in canvas.GameObject.GetComponentsInChildren<UiGraphic>())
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
        presses.Remove(t.FingerId);
        var hit = HitTest(t.Position);
        if (hit is null)
        {
            return;
        }

        var target = FindHandler<IPointerDownHandler>(hit);
        var dragTarget = FindHandler<IDragHandler>(hit);
        var upTarget = FindHandler<IPointerUpHandler>(hit);
        var camera = hit.GetComponentInParent<Canvas>()?.EventCamera;
        var press = new Press(target, dragTarget, upTarget, t.Position, t.Position, camera, hit);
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
    }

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
    private sealed class Press(
        Component? downTarget,
        Component? dragTarget,
        Component? upTarget,
        Vector2 pressPosition,
        Vector2 last,
        Rendering.Camera? camera,
        GameObject hit)
    {
        public Component? DownTarget { get; } = downTarget;

        public Component? DragTarget { get; } = dragTarget;

        public Component? UpTarget { get; } = upTarget;

        public Vector2 PressPosition { get; } = pressPosition;

        public Vector2 Last { get; set; } = last;

        public Rendering.Camera? Camera { get; } = camera;

        public GameObject Hit { get; } = hit;
    }
}
