using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// Draws a ring object at the radius of its circle collider, whatever that radius is made each step: the outline (a
/// closed line in the object's frame, so its width stays the same as it shrinks) and a faint disc inside it, scaled
/// to the radius. Both are hidden while the radius is zero or less.
/// </summary>
public sealed class ShrinkingRing : Component
{
    /// <summary>The circle whose radius is drawn (content).</summary>
    public CircleCollider2D? Ring;

    /// <summary>The outline (content): its points are rewritten on a circle of the radius.</summary>
    public LineRenderer? Outline;

    /// <summary>The disc inside (content, optional): a child whose picture has radius 1, scaled to the radius.</summary>
    public GameObject? Fill;

    /// <summary>The radius last drawn, world units (0: hidden).</summary>
    public float drawn = -1f;

    private Vector2[] unit = [];

    protected override void Awake()
    {
        var points = Outline?.Positions.Length ?? 0;
        unit = new Vector2[points];

        // A closed loop: the last point lies on the first.
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Math.Max(1, points - 1));
            unit[i] = new Vector2(cos, sin);
        }
    }

    protected override void OnEnable() => Draw();

    protected override void FixedUpdate() => Draw();

    protected override void LateUpdate() => Draw();

    private void Draw()
    {
        var radius = Ring is null ? 0f : Ring.Radius;
        var shown = radius > 0f && float.IsFinite(radius);
        if (!shown)
        {
            radius = 0f;
        }

        if (radius == drawn)
        {
            return;
        }

        drawn = radius;
        if (Outline is not null)
        {
            Outline.Enabled = shown;
            for (var i = 0; i < unit.Length; i++)
            {
                Outline.SetPosition(i, new Vector3(unit[i] * radius, 0f));
            }
        }

        if (Fill is not null)
        {
            if (shown)
            {
                Fill.Transform.LocalScale = new Vector3(radius, radius, 1f);
            }

            Fill.SetActive(shown);
        }
    }
}
