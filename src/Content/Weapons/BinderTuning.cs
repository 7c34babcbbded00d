using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>The binder mounted on a weapon part and the glow it shows on the fighter it binds. World units, physics steps.</summary>
public static class BinderTuning
{
    /// <summary>The bow's binder: a circle around the bow's middle (radius 0.75), just wider than its limbs.</summary>
    public const float BowRadius = 0.75f;

    /// <summary>The glow lasts as long as the binding: from the strike to the step the fighter is let go (74).</summary>
    public const int GlowSteps = disemblr.BindSteps - disemblr.ReleaseAt;

    /// <summary>The glow around the middle of the bound fighter's parts: half width and half height of the aura (0.75, 2.1).</summary>
    public const float AuraHalfWidth = 0.75f;
    public const float AuraHalfHeight = 2.1f;

    /// <summary>Bands of light across the bound body, heights from the aura's middle, and their thickness (0.09).</summary>
    public static readonly float[] Bands = [1.2f, 0.35f, -0.5f, -1.35f];
    public const float BandThickness = 0.09f;

    public static readonly Color Aura = new(1f, 0.86f, 0.3f, 0.22f);
    public static readonly Color AuraRim = new(1f, 0.9f, 0.45f, 0.6f);
    public static readonly Color Band = new(1f, 0.95f, 0.7f, 0.85f);
}
