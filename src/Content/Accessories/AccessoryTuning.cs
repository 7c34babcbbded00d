using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;

namespace WobbleDuel.Content.Accessories;

/// <summary>Sizes and drawing orders of the accessories. World units unless said otherwise.</summary>
public static class AccessoryTuning
{
    /// <summary>The drawings' unit, one head radius (the fighter's, 0.4): every accessory is drawn in head units.</summary>
    public const float Unit = FighterTuning.HeadRadius;

    /// <summary>Width of the dark edge round every piece (the fighter's own outline, 0.05).</summary>
    public const float OutlineWidth = FighterTuning.OutlineWidth;

    /// <summary>Drawing order of an accessory worn over the face: the face's order (5) ...</summary>
    public const int OverFaceOrder = Sorting.Face;

    /// <summary>... of one worn under the face: the head's order (4) ...</summary>
    public const int UnderFaceOrder = Sorting.Body;

    /// <summary>... both a small step towards the camera, so they cover the piece they share the order with.</summary>
    public const float FrontDepth = -0.01f;

    /// <summary>Drawing order of a cape: under the back arm's outline (0), so under the whole body.</summary>
    public const int BehindBodyOrder = Sorting.BackArmOutline - 1;

    /// <summary>How far the neck, where the body accessories hang from, is below the head's centre, in head units (1.05).</summary>
    public const float NeckDrop = (FighterTuning.HeadCenterHeight - FighterTuning.NeckHeight) / Unit;

    /// <summary>
    /// A menu preview is drawn this many orders over its figure's sprite: over the face at +3, under it at +1 (a face
    /// drawn at +2 fits between), a cape at −1.
    /// </summary>
    public const int PreviewOverFaceOffset = 3;

    public const int PreviewUnderFaceOffset = 1;

    public const int PreviewBehindOffset = -1;
}
