using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The scythe and its ring. Units as in <see cref="SwordTuning"/>; the snath lies along local +x from the grip, the
/// blade at its end curving back over the side the fighter faces (drawn on +y, flipped for a fighter facing right).
/// </summary>
public static class FauxTuning
{
    /// <summary>The menu icon's size on the weapon, and where the snath is held (the icon's own units, from its middle).</summary>
    public const float Scale = 0.9f;
    public const float GripAlongIcon = 0.7f;
    public const float GripAcrossIcon = 0.25f;

    /// <summary>The snath's collider: from, to along +x, thickness.</summary>
    public const float SnathFromX = -0.55f;
    public const float SnathToX = 1.8f;
    public const float SnathThickness = 0.15f;

    /// <summary>The blade's collider, a convex quad along the curve (on +y; mirrored with the picture).</summary>
    public static readonly System.Numerics.Vector2[] Blade =
    [
        new(1.91f, 0.24f),
        new(1.8f, 1.01f),
        new(1.13f, 1.62f),
        new(1.58f, 0.28f),
    ];

    /// <summary>The indicator, a bead where the blade meets the snath: its place and radius.</summary>
    public static readonly System.Numerics.Vector2 MarkAt = new(1.72f, 0.12f);
    public const float MarkRadius = 0.1f;

    public const float Mass = 1.6f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;
    public const float HoldAngle = 60f;
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`Faux.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2200f;

    /// <summary>A cut of the blade.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.018f, Weapon: 4f, Head: 1.8f, Limb: 2.2f, WeakPoint: 2.4f);

    /// <summary>
    /// The ring's pull on each body part of the other fighter inside it, towards the scythe, newtons (negative: it
    /// draws in). The ring shrinks by 8 units/s, so it lets go of a fighter it has drawn in as it passes them.
    /// </summary>
    public const float RingPull = -10f;

    /// <summary>The ring's outline: points round it, width, colour; the faint veil inside it.</summary>
    public const int RingPoints = 72;
    public const float RingWidth = 0.12f;
    public static readonly Color RingColor = new(0.78f, 0.62f, 1f, 0.9f);
    public static readonly Color RingInner = new(0.5f, 0.3f, 0.85f, 0.55f);
    public static readonly Color Veil = new(0.55f, 0.4f, 0.9f, 0.1f);
}
