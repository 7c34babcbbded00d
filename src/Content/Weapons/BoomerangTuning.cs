using System.Numerics;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The boomerang: the menu icon's arch held by one tip (the grip, at the origin), its chord along local +x and its
/// bend above it for a fighter facing right. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class BoomerangTuning
{
    /// <summary>World units per icon unit: the icon's arch (2.1 icon units tip to tip) is about 1.7 units long.</summary>
    public const float Scale = 0.8f;

    /// <summary>Where the icon's near tip sits in the icon, before its own tilt: moved to the grip.</summary>
    public static readonly Vector2 IconNearTip = new(-1.05f, -0.55f);

    /// <summary>The icon's own tilt, degrees, undone so the chord lies along +x.</summary>
    public const float IconTilt = -18f;

    /// <summary>The elbow of the arch, in icon units from the near tip (the ready mark and the flight trail sit there), and the mark's radius in units.</summary>
    public static readonly Vector2 Elbow = new(1.05f, 0.95f);
    public const float MarkRadius = 0.09f;

    /// <summary>The flight trail from the elbow: a faint pale streak, particles per second, seconds each lasts, width in units.</summary>
    public static readonly Color TrailColor = IconPalette.BoomerangStripe.WithAlpha(0.45f);
    public const float TrailRate = 60f;
    public const float TrailLifetime = 0.18f;
    public const float TrailSize = 0.2f;

    public const float Mass = 0.8f;

    /// <summary>A little air drag, so a flight that misses the hand dies down instead of swinging through it for ever.</summary>
    public const float LinearDrag = 0.3f;

    /// <summary>Weightless, like the sword: it keeps its angle in the hand and flies flat.</summary>
    public const float GravityScale = 0f;

    /// <summary>Low, so it keeps spinning in flight.</summary>
    public const float AngularDrag = 0.3f;

    public const float HoldAngle = 25f;
    public static readonly JointLimits GripLimits = new(-50f, 50f);

    /// <summary>
    /// Throw impulse per unit aim (`Boomerang.speed`, newton-seconds): about 32 units/s out of the hand, and a spin of
    /// 5 × this newton-metres for one step, about two turns a second.
    /// </summary>
    public const float ThrowImpulse = 26f;

    /// <summary>
    /// Return pull factor (`Boomerang.retrunspeed`): the pull is the distance² × this / 5 newtons, so a throw turns
    /// back about 11 units out, past a fighter at the starting distance, and comes home fast.
    /// </summary>
    public const float ReturnPull = 4.5f;

    /// <summary>
    /// Steps of flight after which a boomerang not yet caught is brought back into the hand (150, three seconds): a
    /// flight that ends normally takes under one; this one is stuck behind a wall or circling the hand.
    /// </summary>
    public const int RecallSteps = 150;

    /// <summary>
    /// The boomerang's hitting part before its first throw; the same as once caught (its own rule writes 0.145 and 11.5
    /// on every catch), so it strikes alike in the hand before and after.
    /// </summary>
    public static readonly HitTuning Hits = new(Damage: 0.145f, Weapon: 11.5f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>The hit flash: a white burst of 10 spikes, radii in units, shown for this many steps.</summary>
    public const float FlashOuter = 0.7f;
    public const float FlashInner = 0.3f;
    public const int FlashPoints = 10;
    public const int FlashSteps = 10;
}
