using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The look of a power's effect that lasts a fixed time (its <see cref="DestroyInTime"/>): its picture grows in from a
/// share of its size when it appears and fades out over its last steps, so a player sees it coming and going. Only the
/// picture (<see cref="Look"/>) is scaled; the effect's colliders keep their size. Nothing here allocates once started.
/// </summary>
public sealed class EffectLook : Component
{
    /// <summary>The picture scaled as it grows in (content): a child holding the effect's sprites.</summary>
    public Transform? Look;

    /// <summary>Physics steps the picture takes to grow to its size (content, 0: none).</summary>
    public int GrowSteps;

    /// <summary>The picture's size when it appears, a share of its full size (content, 0..1).</summary>
    public float GrowFrom = 1f;

    /// <summary>Physics steps before the end over which it fades out (content, 0: none).</summary>
    public int FadeSteps;

    private DestroyInTime? life;
    private SpriteRenderer[] sprites = [];
    private Color[] colors = [];
    private Vector3 size = Vector3.One;
    private int steps;

    /// <summary>Share of the full opacity the pictures have now (1 until the fade starts).</summary>
    public float Opacity { get; private set; } = 1f;

    protected override void Awake()
    {
        life = GetComponent<DestroyInTime>();
        sprites = [.. GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)];
        colors = new Color[sprites.Length];
        for (var i = 0; i < sprites.Length; i++)
        {
            colors[i] = sprites[i].Color;
        }

        size = Look?.LocalScale ?? Vector3.One;
    }

    protected override void OnEnable()
    {
        steps = 0;
        Show();
    }

    protected override void FixedUpdate()
    {
        steps++;
        Show();
    }

    private void Show()
    {
        if (Look is not null && GrowSteps > 0)
        {
            var grown = Math.Clamp(steps / (float)GrowSteps, 0f, 1f);
            Look.LocalScale = size * (GrowFrom + ((1f - GrowFrom) * grown));
        }

        Opacity = 1f;
        if (life is not null && FadeSteps > 0)
        {
            Opacity = Math.Clamp((life.timeToDesactive - steps) / (float)FadeSteps, 0f, 1f);
        }

        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i].Color = colors[i].WithAlpha(colors[i].a * Opacity);
        }
    }
}
