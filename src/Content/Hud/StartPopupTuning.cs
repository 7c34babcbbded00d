using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// The start popup of the first fight of a launch, in HUD units (see <see cref="HudTuning"/>): a veil over the view,
/// a card with the two fighters' colours facing each other, and a play button that resumes the game.
/// </summary>
public static class StartPopupTuning
{
    /// <summary>Drawing orders in the foreground layer: over the round-end popup (30 to 32).</summary>
    public const int VeilOrder = 40;
    public const int CardOrder = 41;

    /// <summary>The veil: its size (it covers the widest view) and colour.</summary>
    public static readonly Vector2 VeilSize = new(60f, 34f);
    public static readonly Color Veil = new(0.03f, 0.03f, 0.08f, 0.3f);

    /// <summary>The card: its centre, size, corner radius, fill and rim.</summary>
    public static readonly Vector2 CardCenter = new(0f, 0.4f);
    public static readonly Vector2 CardSize = new(8.4f, 5.2f);
    public const float CardCorner = 0.6f;
    public static readonly Color Card = new(0.08f, 0.09f, 0.15f, 0.92f);
    public static readonly Color CardRim = new(1f, 1f, 1f, 0.4f);

    /// <summary>The two fighters' heads on the card: their distance from the card's centre, height and radius.</summary>
    public const float HeadSpread = 2.3f;
    public const float HeadHeight = 0.85f;
    public const float HeadRadius = 0.78f;

    /// <summary>The crossed blades between the heads: their length and width.</summary>
    public const float BladeLength = 2.6f;
    public const float BladeWidth = 0.2f;

    /// <summary>The play button "SContinueBtn": its depth below the card's centre, radius and colours.</summary>
    public const float ButtonDrop = 1.35f;
    public const float ButtonRadius = 0.72f;
    public static readonly Color Button = Color.FromBytes(96, 214, 92);

    /// <summary>Depth of the play button in front of the HUD, so that a touch on it finds it before anything behind.</summary>
    public const float ButtonDepth = -1f;
}
