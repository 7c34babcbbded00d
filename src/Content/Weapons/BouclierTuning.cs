using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The shield: a heater shield shown face-on, point down, held by the hand at its grip. Its outline is the menu
/// icon's, drawn at <see cref="DrawScale"/>; the grip is the shield's origin. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class BouclierTuning
{
    /// <summary>Drawing scale from the menu icon's units (the icon's shield is about 2 units tall): 1.45 tall in the hand, 2.3 grown.</summary>
    public const float DrawScale = 0.7f;

    /// <summary>Where the hand holds it, in the icon's units from the shield's middle: the middle of its back.</summary>
    public static readonly Vector2 IconGrip = new(0f, 0f);

    /// <summary>The field inside the gold rim, as a share of the rim's size.</summary>
    public const float FieldShare = 0.84f;

    /// <summary>The star on the face (the indicator): its middle in the icon's units, outer and inner radius.</summary>
    public static readonly Vector2 StarCenter = new(0f, 0.12f);
    public const float StarOuter = 0.42f;
    public const float StarInner = 0.18f;

    /// <summary>
    /// Mass, kilograms: the charge moves the shield at 40 units/s every step, and the joint hands each step's push on
    /// to the fighter in proportion to this, so it sets how far the fighter is carried: at 0.25 a charge along the
    /// ground takes it about 6 units, one straight up about 3 (at 1 it would be 15, at 2.6 it would fly out of sight).
    /// </summary>
    public const float Mass = 0.25f;

    /// <summary>
    /// Drag, 1/s: none, which is what the charge sets when the shield shrinks back (it has no handling force to
    /// brake; the arm carries it).
    /// </summary>
    public const float LinearDrag = 0f;

    public const float AngularDrag = 2f;

    /// <summary>Weightless like the other hand weapons: only the arm carries it.</summary>
    public const float GravityScale = 0f;

    /// <summary>The shield stands upright when built (its top along +y), and may tilt this far either way in the hand, degrees.</summary>
    public static readonly JointLimits GripLimits = new(-30f, 30f);

    /// <summary>Damage and knock-back of a hit with it: a blunt slab, it pushes more than it cuts.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.02f, Weapon: 5f, Head: 2f, Limb: 2.4f, WeakPoint: 2.6f);
}
