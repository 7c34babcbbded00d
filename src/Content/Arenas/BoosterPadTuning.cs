namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The booster pad: a plate lying on the ground with an updraft above it that lifts a fighter off its feet. World
/// units with the pad's foot at its origin; forces in newtons on every body part inside the updraft.
/// </summary>
public static class BoosterPadTuning
{
    /// <summary>Width and height of the plate (1.9 by 0.3); its trigger is what settles it out of the ground.</summary>
    public const float PlateWidth = 1.9f;
    public const float PlateHeight = 0.3f;

    /// <summary>The plate's trigger starts this far above the pad's foot (0.03), so a pad set on a floor does not rise.</summary>
    public const float PlateClearance = 0.03f;

    /// <summary>Width and height of the updraft above the plate (1.7 by 3.4): a standing fighter is inside it up to the chest.</summary>
    public const float DraftWidth = 1.7f;
    public const float DraftHeight = 3.4f;

    /// <summary>Push on each body part inside the updraft, newtons (95), along the pad's up.</summary>
    public const float DraftForce = 95f;

    /// <summary>Extra linear drag inside the updraft, 1/s (1.5): a lifted fighter floats up rather than shoots.</summary>
    public const float DraftDrag = 1.5f;

    /// <summary>Direction of the push against the pad's own axes, degrees (90: straight out of its face).</summary>
    public const float DraftAngle = 90f;

    /// <summary>Mass of the pad's body, kilograms (1); only its trigger touches anything.</summary>
    public const float Mass = 1f;

    /// <summary>Volume scale of the whoosh a fighter stepping into the updraft makes, 0..1 (0.8).</summary>
    public const float WhooshVolume = 0.8f;

    /// <summary>Shortest time between two whooshes of one pad, seconds (1.2): one ragdoll entering part by part is one whoosh.</summary>
    public const float WhooshCooldown = 1.2f;
}
