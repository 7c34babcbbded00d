using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.UI;

/// <summary>A sprite stretched over its rectangle (or a plain tinted rectangle without one).</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite;

    /// <summary>Keep the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect;

    /// <summary>Fraction 0..1 shown from the left (charge bars).</summary>
    public float FillAmount = 1f;
}
