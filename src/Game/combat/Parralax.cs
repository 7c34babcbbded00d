using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>A background layer that moves against the camera's motion, in proportion to <see cref="Speed"/>, for depth.</summary>
public sealed class Parralax : Component
{
    /// <summary>Seconds after the start before the layer takes the arena's background colour (0.04).</summary>
    private const float colourDelay = 0.04f;

    /// <summary>The scene object "Main Camera", found when it starts.</summary>
    public GameObject? Camera;

    /// <summary>Line whose start colour is the arena's background colour (content).</summary>
    public LineRenderer? Background;

    /// <summary>The camera's position in this and the previous physics step, world units.</summary>
    public Vector2 ActualCamPos;
    public Vector2 PastCamPos;

    /// <summary>How strongly the layer moves against the camera (content; 0 keeps it still).</summary>
    public float Speed;

    /// <summary>Paint the layer's sprite in the background colour (content).</summary>
    public bool AdaptColor;

    /// <summary>Gives the layer's own sprite the start colour of <see cref="Background"/> when <see cref="AdaptColor"/> is set.</summary>
    public void Colorisation()
    {
        if (AdaptColor)
        {
            GetComponent<SpriteRenderer>()!.Color = Background!.StartColor;
        }
    }

    protected override void Start()
    {
        Invoke(Colorisation, colourDelay);
        Camera = Runtime.Find(ObjectNames.MainCamera);

        // Measured from where the camera starts, not from the origin, so the layer does not jump on its first step.
        ActualCamPos = CameraPosition();
    }

    protected override void FixedUpdate()
    {
        PastCamPos = ActualCamPos;
        ActualCamPos = CameraPosition();
        var shift = (PastCamPos - ActualCamPos) * (Speed * Time.FixedDeltaTime);
        Transform.Position += new Vector3(shift, 0f);
    }

    private Vector2 CameraPosition()
    {
        var p = Camera!.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
