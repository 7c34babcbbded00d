using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The content values of the arenas' scripted pieces and props, in one place: world units, physics steps of
/// 0.02 s, newtons, colours.
/// </summary>
public static class ArenaHazardTuning
{
    // Mine.

    /// <summary>Width and height of a mine's dome (1.1 by 0.42).</summary>
    public const float MineWidth = 1.1f;
    public const float MineHeight = 0.42f;

    /// <summary>The tint of a mine once it is touched (`Trap.ColorGrenade`): a hot red.</summary>
    public static readonly Color MineTriggered = new(1f, 0.28f, 0.16f, 1f);

    /// <summary>Radius of the blast that throws fighters back (2.6).</summary>
    public const float BlastRadius = 2.6f;

    /// <summary>Push of the blast on every body part inside it, newtons (400), away from the mine.</summary>
    public const float BlastForce = 400f;

    /// <summary>Physics steps the blast pushes (5) and the flash shows (16).</summary>
    public const int BlastSteps = 5;
    public const int FlashSteps = 16;

    /// <summary>Radius of the light on a mine's top (0.08); it blinks, on and off in turn every 30 steps.</summary>
    public const float MineLightRadius = 0.08f;

    // Crumbling block.

    /// <summary>Local scale of a crumbling block before it is touched: the size `chutebloc` gives it at the touch.</summary>
    public const float CrumbleScaleX = chutebloc.TouchedSize;
    public const float CrumbleScaleY = chutebloc.TouchedSize / chutebloc.HeightRatio;

    // Bumper.

    /// <summary>Colour of a bumper's face before its first contact: the shade its flash fades back to.</summary>
    public static readonly Color BumperRest = new(0f, blockrepul.FadeFloor, 0f, 1f);

    /// <summary>
    /// The bumper's boing: silent below 2 world units per second of impact, full volume from 9, 0.3 of it at the
    /// threshold, and at most one every 0.15 s of game time so that a whole ragdoll landing on it boings once.
    /// </summary>
    public const float BoingMinSpeed = 2f;
    public const float BoingFullSpeed = 9f;
    public const float BoingMinVolume = 0.3f;
    public const float BoingCooldown = 0.15f;

    // Station.

    /// <summary>Heights of the two tracks: the far one high behind the arena (7.6), the near one down in the street (−2.4).</summary>
    public const float HighTrack = 7.6f;
    public const float LowTrack = -2.4f;

    /// <summary>Speeds of the two trains, world units per second (24 to the right up high, 32 to the left down low).</summary>
    public const float HighTrainSpeed = 24f;
    public const float LowTrainSpeed = 32f;

    /// <summary>
    /// Where each train starts and where it comes back in, world x: the trains run out to ±170, far past the
    /// station's 80, so each light stays green a good while between trains.
    /// </summary>
    public const float TrackEnd = 170f;
    public const float HighTrainStart = -100f;
    public const float LowTrainStart = 150f;

    /// <summary>The far train is drawn smaller (0.7) and hazier, as seen from farther away.</summary>
    public const float HighTrainScale = 0.7f;

    /// <summary>Tint of the far train and its track: a little blue haze.</summary>
    public static readonly Color HighTrainHaze = new(0.82f, 0.86f, 0.96f, 1f);

    // Props that change shape.

    /// <summary>Start width of an aurora curtain (local x scale 0.04, within `waveModulation`'s 0.02 to 0.06).</summary>
    public const float AuroraStartWidth = 0.04f;

    /// <summary>How tall the squashing props are drawn so that `makeview`'s flattening (half height plus 0.1) leaves them at their size.</summary>
    public const float SquashDrawHeight = 1f / 0.6f;
}
