using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// Keeps an object in front of a camera once the camera has moved this frame, and the same size on screen while it
/// zooms: a HUD under the camera, or the game manager's own layer, which outlives every scene and so cannot be the
/// camera's child.
/// </summary>
public sealed class CameraRider : Component
{
    /// <summary>The camera ridden; set for each scene by the content.</summary>
    public Camera? view;

    /// <summary>Content: distance in front of the camera, world units.</summary>
    public float depth;

    /// <summary>The camera half height at which the object has its own scale, world units; set with <see cref="view"/>.</summary>
    public float referenceHalfHeight = 1f;

    private Vector3 baseScale;

    protected override void Awake() => baseScale = Transform.LocalScale;

    protected override void LateUpdate()
    {
        if (view is null || view.IsDestroyed || referenceHalfHeight <= 0f)
        {
            return;
        }

        Transform.Position = view.Transform.Position + new Vector3(0f, 0f, depth);
        var factor = view.OrthographicSize / referenceHalfHeight;
        Transform.LocalScale = new Vector3(baseScale.X * factor, baseScale.Y * factor, baseScale.Z);
    }
}
