using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Demo;

/// <summary>
/// A button in the world, not on a canvas: a touch that begins over its collider switches the label between
/// two texts and clicks. The hit test goes through the physics world, so whatever collider lies on top wins.
/// </summary>
public sealed class DemoToggleButton : Component
{
    /// <summary>The camera that turns touch pixels into world points.</summary>
    public Camera? ViewCamera;

    public TextMesh? Label;

    public string FirstText = "";

    public string SecondText = "";

    public SoundPlayer? Player;

    public AudioClip? ClickClip;

    private Collider2D? ownCollider;

    /// <summary>Switches the label to the other text and clicks.</summary>
    public void Toggle()
    {
        if (Label is not null)
        {
            Label.Text = Label.Text == FirstText ? SecondText : FirstText;
        }

        Player?.PlayOneShot(ClickClip);
    }

    protected override void Start() => ownCollider = GetComponent<Collider2D>();

    protected override void Update()
    {
        if (ViewCamera is null || ownCollider is null)
        {
            return;
        }

        var touches = Runtime.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase != TouchPhase.Began)
            {
                continue;
            }

            var point = ViewCamera.ScreenToWorldPoint(new Vector3(touch.Position, 0f)).Xy();
            if (Runtime.Physics.OverlapPoint(point) == ownCollider)
            {
                Toggle();
            }
        }
    }
}
