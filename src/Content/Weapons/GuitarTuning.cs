using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The guitar, held by its body with the neck along local +x, and the effects of its three powers: the laser beam, the
/// upward blast and the burst of notes. Units as in <see cref="SwordTuning"/>: world units, kilograms, newtons,
/// physics steps of 0.02 s.
/// </summary>
public static class GuitarTuning
{
    /// <summary>Drawing scale of the guitar from the menu icon's units (the icon's guitar is about 3.1 units long).</summary>
    public const float DrawScale = 0.92f;

    /// <summary>Where the hand holds it, in the icon's units along its neck (the icon's sound hole is at −0.02): the waist of the body.</summary>
    public const float IconGrip = -0.25f;

    /// <summary>The neck's collider along +x from the grip: from the body's top (icon 0.5) to the headstock's end (icon 2.02), and its width.</summary>
    public const float NeckStartX = (0.5f - IconGrip) * DrawScale;
    public const float NeckEndX = (2.02f - IconGrip) * DrawScale;
    public const float NeckWidth = 0.28f;

    /// <summary>The body's two circles: the lower bout behind the hand (icon −0.45, radius 0.62) and the upper one ahead (icon 0.22, radius 0.47).</summary>
    public static readonly Vector2 LowerBout = new((-0.45f - IconGrip) * DrawScale, 0f);
    public const float LowerBoutRadius = 0.62f * DrawScale;
    public static readonly Vector2 UpperBout = new((0.22f - IconGrip) * DrawScale, 0f);
    public const float UpperBoutRadius = 0.47f * DrawScale;

    /// <summary>The power indicator: a gem over the sound hole (icon −0.02), radius, and its dark rim.</summary>
    public static readonly Vector2 IndicatorAt = new((-0.02f - IconGrip) * DrawScale, 0f);
    public const float IndicatorRadius = 0.22f;
    public const float IndicatorRim = 0.045f;

    public const float Mass = 1.4f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    /// <summary>The neck's direction when built, degrees from +x for a fighter facing right: pointed ahead and up, like a rifle.</summary>
    public const float HoldAngle = 22f;
    public static readonly JointLimits GripLimits = new(-35f, 35f);

    /// <summary>Handling force factor (`Guitarre.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2200f;

    /// <summary>
    /// A blow with the guitar itself, body or neck: under a third of a sword's, since its big body in the hand lands
    /// blow after blow where a blade's edge would miss (with a sword's damage it won nearly every round on its swings alone).
    /// </summary>
    public static readonly HitTuning Hits = new(Damage: 0.009f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    // The laser: a beam along the guitar's neck (the laser object's own +y after its quarter turn), from the headstock on.

    /// <summary>Where the beam starts along the neck from the grip (just past the headstock), its length and its width.</summary>
    public const float LaserStart = NeckEndX + 0.05f;
    public const float LaserLength = 6.5f;
    public const float LaserWidth = 0.34f;

    /// <summary>Steps the beam shines (89): as long as it follows the guitar after the power.</summary>
    public const int LaserLifetime = 89;

    /// <summary>
    /// What the beam does to a part of the other fighter inside it (`LaserBeam`): a burn of this damage (before the
    /// part's factor) at most every <see cref="LaserBurnSteps"/> steps, and a push along the beam, newtons.
    /// </summary>
    public const float LaserDamage = 0.035f;
    public const int LaserBurnSteps = 9;
    public const float LaserPush = 260f;

    /// <summary>The beam's look: a wide soft glow, the red beam, a white-hot core; its muzzle flare's radius.</summary>
    public static readonly Color LaserGlow = new(1f, 0.1f, 0.05f, 0.3f);
    public static readonly Color LaserBody = new(1f, 0.08f, 0.05f, 0.95f);
    public static readonly Color LaserCore = new(1f, 0.9f, 0.85f, 1f);
    public const float LaserFlareRadius = 0.34f;

    /// <summary>Sparks along the beam from the muzzle: per second, seconds, units/s, degrees of spread, size.</summary>
    public const float LaserSparkRate = 70f;
    public const float LaserSparkLifetime = 0.3f;
    public const float LaserSparkSpeed = 9f;
    public const float LaserSparkSpread = 14f;
    public const float LaserSparkSize = 0.14f;

    // The upward blast: a column of wind standing on the guitar, lifting the other fighter.

    /// <summary>The column: width, height, and how far its foot reaches below the guitar.</summary>
    public const float BlastWidth = 2.8f;
    public const float BlastHeight = 6f;
    public const float BlastBelow = 1.2f;

    /// <summary>Steps the column blows (45).</summary>
    public const int BlastLifetime = 45;

    /// <summary>The lift on each body part inside the column, newtons: about three times a part's weight.</summary>
    public const float BlastForce = 75f;

    /// <summary>Health the column's burst takes at the guitar, fraction of a full bar, down to 0 at <see cref="BlastReach"/>.</summary>
    public const float BlastDamage = 0.1f;
    public const float BlastReach = 2.2f;

    /// <summary>The column's look: a pale green haze, its brighter gusts, and the sparks rising in it (per second, seconds, units/s, size).</summary>
    public static readonly Color BlastHaze = new(0.3f, 1f, 0.35f, 0.22f);
    public static readonly Color BlastGust = new(0.75f, 1f, 0.75f, 0.7f);
    public const float BlastSparkRate = 90f;
    public const float BlastSparkLifetime = 0.5f;
    public const float BlastSparkSpeed = 11f;
    public const float BlastSparkSize = 0.16f;

    // The notes: a burst of music notes thrown up and around, which then home in on the other fighter.

    /// <summary>Notes in one burst (5).</summary>
    public const int Notes = 5;

    /// <summary>Each note: a light, weightless shot that flies about 2 s and vanishes where it touches anything.</summary>
    public static readonly ProjectileTuning Note = new(
        Radius: 0.2f,
        Mass: 0.1f,
        GravityScale: 0f,
        LinearDrag: 0f,
        Lifetime: NoteLifetime,
        Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.03f, Weapon: 1f, Head: 1f, Limb: 1.2f, WeakPoint: 1.2f));

    /// <summary>Steps a burst of notes lives (100); the burst object lives as long.</summary>
    public const int NoteLifetime = 100;

    /// <summary>Launch: speed (units/s), directions (degrees from +x, upward), free flight before homing (steps).</summary>
    public const float NoteLaunchSpeed = 8f;
    public const float NoteSpreadMin = 15f;
    public const float NoteSpreadMax = 165f;
    public const int NoteHomingFrom = 12;

    /// <summary>Homing: speed gained toward the other fighter, units/s², and the top speed, units/s.</summary>
    public const float NoteHoming = 45f;
    public const float NoteMaxSpeed = 12f;

    /// <summary>The note's picture: head radius, stem height, its sparkle trail (per second, seconds, size).</summary>
    public const float NoteHeadRadius = 0.17f;
    public const float NoteStemHeight = 0.5f;
    public static readonly Color NoteColor = new(1f, 0.2f, 1f, 1f);
    public static readonly Color NoteShine = new(1f, 0.8f, 1f, 1f);
    public const float NoteTrailRate = 40f;
    public const float NoteTrailLifetime = 0.35f;
    public const float NoteTrailSize = 0.12f;
}
