using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// Keeps an object that rides the camera (a HUD) the same size on screen while the camera zooms: its local scale
/// follows the camera's half height, taken against the half height it was laid out for.
/// </summary>
public sealed class ViewSizeFollower : Component
{
    /// <summary>Content: the camera whose zoom is followed; the one on the parent when not set.</summary>
    public Camera? view;

    /// <summary>Content: the camera half height at which the object has its own scale, world units (default 9.7).</summary>
    public float referenceHalfHeight = 9.7f;

    private Vector3 baseScale;

    protected override void Awake()
    {
        baseScale = Transform.LocalScale;
        view ??= Transform.Parent?.GameObject.GetComponent<Camera>();
    }

    // After the cameras have moved and zoomed this frame, before the frame is drawn.
    protected override void LateUpdate()
    {
        if (view is null || referenceHalfHeight <= 0f)
        {
            return;
        }

        var factor = view.OrthographicSize / referenceHalfHeight;
        Transform.LocalScale = new Vector3(baseScale.X * factor, baseScale.Y * factor, baseScale.Z);
    }
}
