using WobbleDuel.Game.Names;


namespace WobbleDuel.Content.Survival;

/// <summary>
/// The survival course's booster pads: the fixed arenas' pad with a tall updraft, which carries a fighter up from a
/// row of the course to just over the next one, 15 units higher, and holds it floating there until it steers out
/// onto a platform. World units; forces in newtons on every body part inside the updraft.
/// </summary>
public static class SurvivalPadTuning
{
    /// <summary>Height of the updraft above the plate (18): a floating fighter's feet stay about 2 over the next row's platforms.</summary>
    public const float DraftHeight = 18f;

    /// <summary>Push on each body part inside the updraft (95), newtons: a fighter rises about 10 units per second.</summary>
    public const float DraftForce = 95f;

    /// <summary>Extra linear drag inside the updraft, 1/s (1.5): the fighter comes to float at the top instead of shooting out.</summary>
    public const float DraftDrag = 1.5f;

    /// <summary>Room left between the updraft's top and a platform above the pad, world units (3): a fighter floats with little more than its feet in the updraft, so its body needs this much headroom to stay off the platform.</summary>
    public const float CeilingGap = 3f;

    /// <summary>Shortest updraft under a platform, world units (0.5).</summary>
    public const float MinDraftHeight = 0.5f;

    /// <summary>The updraft pushes, and whooshes for, the fighters' bodies only: in two-player survival both share layer 8.</summary>
    public const uint RidersMask = 1u << Layers.LeftBody;

    /// <summary>The ground that ends an updraft: the course's ground layer, tagged floor or bouncy floor.</summary>
    public const uint CeilingMask = 1u << Layers.Ground;

    public static readonly string[] CeilingTags = [Tags.Ground, Tags.Bouncy];
}
