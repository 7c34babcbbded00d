/*
 * Checks which UI element receives a press, and that the drags and the release which follow stay
 * with it. The constructor builds the canvas, and each test then queues touches through TestScene
 * and steps the runtime, which delivers them as events. A PointerLog on each element keeps what
 * arrived, in order, and the assertions read those lists. A touch does nothing visible until a
 * step has run.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Engine.Tests.UI;

/// <summary>
/// A 1280 × 720 screen with an overlay canvas: "Pad" 400 × 400 at the centre, then "Knob" 100 × 100 at the centre
/// drawn over it, then "Label", a text over both that does not catch the pointer.
/// </summary>
public sealed class PointerEventTests
{
    private readonly TestScene scene = new();
    private readonly Canvas canvas;
    private readonly PointerLog pad;
    private readonly PointerLog knob;

    /// <summary>
    /// Runs anew for each case. Pad and Knob are siblings, so the order of these two calls decides
    /// which is on top; swapping them would hide the knob behind the pad.
    /// </summary>
    public PointerEventTests()
    {
        canvas = scene.Create("Canvas").AddComponent<Canvas>();
        pad = Element("Pad", canvas.GameObject, 400f);
        knob = Element("Knob", canvas.GameObject, 100f);
        var label = scene.Create("Label", canvas.GameObject);
        label.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(600f, 600f));
        label.AddComponent<UiText>();
    }

    /// <summary>
    /// Pad covers x 440 to 840 and y 160 to 560, Knob 590 to 690 and 310 to 410, so (689, 409) is
    /// just inside the knob's corner. (430, 360) misses the pad but lies on the label, which spans
    /// x 340 to 940, and so shows that the text lets the press go unanswered.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, "Knob")]
    [InlineData(689f, 409f, "Knob")]
    [InlineData(700f, 360f, "Pad")]
    [InlineData(450f, 170f, "Pad")]
    [InlineData(430f, 360f, null)]
    [InlineData(10f, 10f, null)]
    public void A_press_goes_to_the_topmost_raycast_target_under_it(float x, float y, string? expected)
    {
        scene.Touch(x, y);
        scene.Step();

        // Gathers both logs, so a press that also fell through to the element underneath would
        // fail the comparison.
        var pressed = new[] { pad, knob }.Where(p => p.Events.Count > 0).ToList();
        Assert.Equal(expected is null ? [] : [expected], pressed.Select(p => p.Name));
        if (expected is not null)
        {
            var down = Assert.Single(pressed[0].Events);
            Assert.Equal(("down", new Vector2(x, y), Vector2.Zero), (down.Kind, down.Data.Position, down.Data.Delta));
            Assert.Null(down.Data.PressEventCamera);
        }
    }

    [Fact]
    public void Drags_and_the_release_go_to_the_pressed_element_even_after_the_finger_left_it()
    {
        scene.Touch(640f, 360f);
        scene.Step();
        scene.Touch(660f, 370f);
        scene.Step();
        // A step without movement must add no drag; the list below has just two.
        scene.Step();
        scene.Touch(1000f, 650f);
        scene.Step();
        scene.Release();
        scene.Step();

        Assert.Empty(pad.Events);
        Assert.Equal(["down", "drag", "drag", "up"], knob.Events.Select(e => e.Kind));
        // Deltas count from the previous position, not from the press: 1000 - 660 = 340 and 650 -
        // 370 = 280. Reading them after the release also requires that later events leave the data
        // of earlier ones unchanged.
        Assert.Equal(new Vector2(20f, 10f), knob.Events[1].Data.Delta);
        Assert.Equal(new Vector2(340f, 280f), knob.Events[2].Data.Delta);
        var up = knob.Events[3].Data;
        Assert.Equal((new Vector2(1000f, 650f), Vector2.Zero, new Vector2(640f, 360f)), (up.Position, up.Delta, up.PressPosition));
        Assert.All(knob.Events, e => Assert.Same(knob.GameObject, e.Data.PointerPress));
    }

    [Fact]
    public void A_tap_within_one_frame_is_a_press_then_a_release()
    {
        scene.Touch(500f, 200f);
        scene.Release();
        // Press and release are both queued before the first step. The second step leaves room for
        // a release delivered one frame later; only the order is checked.
        scene.Step(2);

        Assert.Equal(["down", "up"], pad.Events.Select(e => e.Kind));
    }

    [Theory]
    [InlineData(CanvasRenderMode.ScreenSpaceOverlay, false)]
    [InlineData(CanvasRenderMode.ScreenSpaceCamera, true)]
    public void The_press_camera_is_the_canvas_camera_for_a_camera_canvas_and_none_for_an_overlay(CanvasRenderMode mode, bool reportsCamera)
    {
        var camera = scene.Create("Camera").AddComponent<Camera>();
        canvas.RenderMode = mode;
        // Set in both modes, so the overlay row proves that an assigned camera is not reported
        // there.
        canvas.WorldCamera = camera;

        scene.Touch(640f, 360f);
        scene.Step();
        scene.Touch(650f, 360f);
        scene.Step();

        Assert.All(knob.Events, e => Assert.Same(reportsCamera ? camera : null, e.Data.PressEventCamera));
        // Assert.All passes on an empty list, so the count makes sure that the press and the drag
        // really arrived.
        Assert.Equal(2, knob.Events.Count);
    }

    /// <summary>
    /// The popup covers x 490 to 790 and so hides the whole knob. Order 5 beats 1, and the canvas
    /// behind gets nothing, not even a copy of the press.
    /// </summary>
    [Fact]
    public void A_canvas_with_a_higher_sorting_order_gets_the_press_first()
    {
        var front = scene.Create("Front").AddComponent<Canvas>(c => c.SortingOrder = 5);
        var popup = Element("Popup", front.GameObject, 300f);
        canvas.SortingOrder = 1;

        scene.Touch(640f, 360f);
        scene.Step();

        Assert.Single(popup.Events);
        Assert.Empty(knob.Events);
        Assert.Empty(pad.Events);
    }

    /// <summary>
    /// Sets the size alone and relies on the default anchors and pivot to centre the element. The
    /// log sits on the same object as the image, so PointerPress can be compared with the log's own
    /// GameObject.
    /// </summary>
    private PointerLog Element(string name, GameObject parent, float size)
    {
        var obj = scene.Create(name, parent);
        obj.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(size, size));
        obj.AddComponent<UiImage>();
        return obj.AddComponent<PointerLog>();
    }

    private sealed class PointerLog : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public List<(string Kind, PointerEventData Data)> Events = [];

        public void OnPointerDown(PointerEventData eventData) => Events.Add(("down", eventData));

        public void OnDrag(PointerEventData eventData) => Events.Add(("drag", eventData));

        public void OnPointerUp(PointerEventData eventData) => Events.Add(("up", eventData));
    }
}
