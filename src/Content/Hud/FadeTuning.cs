using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// The black fade overlay (`TransisionScene`) that uncovers each round as it starts, in HUD units (see
/// <see cref="HudTuning"/>).
/// </summary>
public static class FadeTuning
{
    /// <summary>
    /// Opacity the overlay starts each round with, 0..1 (`Transparent`). The first fight's start popup holds it there,
    /// so it also dims the round behind the popup.
    /// </summary>
    public const float StartOpacity = 0.5f;

    /// <summary>Opacity lost per physics step (`SpeedTrans`): the round is uncovered in 13 steps.</summary>
    public const float Speed = 0.04f;

    /// <summary>Size of the overlay: it covers the widest view.</summary>
    public static readonly Vector2 Size = new(60f, 34f);

    /// <summary>Drawing order in the foreground layer: over the bars (19 to 24), under the popups (30 and up).</summary>
    public const int Order = 27;

    /// <summary>Its colour before the first step sets it: black at the start opacity, so the first frame does not flash.</summary>
    public static readonly Color StartColor = new(0f, 0f, 0f, StartOpacity);
}
