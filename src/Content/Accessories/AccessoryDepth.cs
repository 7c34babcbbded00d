namespace WobbleDuel.Content.Accessories;

/// <summary>Which of the fighter's pieces an accessory is drawn over.</summary>
public enum AccessoryDepth
{
    /// <summary>Over the face: it hides what it covers.</summary>
    OverFace,

    /// <summary>Over the head but under the face, so the eyes look out over it (a masquerade mask).</summary>
    UnderFace,

    /// <summary>Under the whole body (a cape).</summary>
    BehindBody,
}
