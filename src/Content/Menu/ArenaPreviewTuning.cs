using System.Numerics;

namespace WobbleDuel.Content.Menu;

/// <summary>The measures of the menu's arena cards: card units for the card, world units for what it shows.</summary>
public static class ArenaPreviewTuning
{
    /// <summary>The picture inside a card, card units (3.4 × 1.9, about the fight view's 16:9).</summary>
    public static readonly Vector2 PictureSize = new(3.4f, 1.9f);

    /// <summary>Width of the frame around the picture (0.1) and of the light rim on its inner side (0.045), card units.</summary>
    public const float FrameWidth = 0.1f;
    public const float RimWidth = 0.045f;

    /// <summary>Corner radius of the picture, card units (0.16); the frame's corners are rounder by its width.</summary>
    public const float CornerRadius = 0.16f;

    /// <summary>
    /// What a card shows of an arena, world units: 36 across, centred on the middle of its play area (wider for an
    /// arena whose play area is wider, with 2 to spare on each side), from 3.6 below the floor line up, so about the
    /// fight camera's starting view.
    /// </summary>
    public const float ViewWidth = 36f;
    public const float ViewMargin = 2f;
    public const float ViewBottom = -3.6f;

    /// <summary>Bands the sky's gradient is drawn in (24).</summary>
    public const int SkyBands = 24;

    /// <summary>
    /// Details smaller than this across (0.025 card units, under a pixel and a half on the menu) are left out of a
    /// card, and so are strokes thinner than 0.006 card units: at that size they are only noise.
    /// </summary>
    public const float SmallestDetail = 0.025f;
    public const float ThinnestStroke = 0.006f;

    /// <summary>Where a card's clouds float, world units, and their sizes against the fight scene's clouds (1).</summary>
    public static readonly (Vector2 At, float Size)[] Clouds = [(new(-10f, 11.4f), 1.1f), (new(3.5f, 13.2f), 0.9f), (new(12f, 10.4f), 1f)];

    /// <summary>The arenas whose cards the random card fans out, left to right (4, 12 and 24).</summary>
    public static readonly int[] RandomFanned = [4, 12, 24];

    /// <summary>
    /// The random card's fan: how far apart its cards are turned (degrees, 12), about a point how far below the
    /// middle (card units, 3), at what size against a full card (0.5); and how tall its question mark stands (card units, 1.2).
    /// </summary>
    public const float RandomFanTurn = 12f;
    public const float RandomFanPivot = 3f;
    public const float RandomFanScale = 0.5f;
    public const float RandomMarkHeight = 1.2f;

    /// <summary>The whole card: the picture and its frame.</summary>
    public static Vector2 CardSize => PictureSize + new Vector2(2f * FrameWidth);
}
