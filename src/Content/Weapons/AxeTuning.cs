using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The axe: a long wooden handle along local +x from the grip, its steel bit at the far end on the side that faces the
/// opponent, and the shock its slam leaves in the ground. Units as in <see cref="SwordTuning"/>, lengths along the
/// handle measured from the grip; the axe's own origin is at its head (<see cref="HeadX"/>), since that is where the
/// shock is placed when it lands.
/// </summary>
public static class AxeTuning
{
    /// <summary>The handle, from behind the grip to the head, and its half thickness.</summary>
    public const float HandleStartX = -0.25f;
    public const float HandleEndX = 1.62f;
    public const float HandleRadius = 0.075f;

    /// <summary>The iron socket round the handle at the head: its centre along the handle and its size.</summary>
    public const float HeadX = 1.4f;
    public const float SocketLength = 0.3f;
    public const float SocketHeight = 0.3f;

    /// <summary>The bit: how far its edge stands out from the handle, and its edge's half length along the handle.</summary>
    public const float BitReach = 0.62f;
    public const float EdgeHalf = 0.38f;

    /// <summary>The bit's collider: along the handle round the head, and out to the edge.</summary>
    public const float BitColliderLength = 0.5f;

    /// <summary>Radius of the trigger round the head that feels the ground (the landing), a little outside the bit.</summary>
    public const float LandingRadius = 0.5f;

    public const float Mass = 1.5f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: the arm swings it, and the slam's own push brings it down.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;
    public const float HoldAngle = 55f;
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`Hache.maniment`): the push on the weapon arm along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 1500f;

    /// <summary>Damage and knock-back of a blow with the axe: a heavy weapon that hits a little harder than the sword.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.026f, Weapon: 4.5f, Head: 1.8f, Limb: 2.2f, WeakPoint: 2.4f);

    /// <summary>
    /// The shock where the axe lands: a burst of broken stone that throws the other fighter off its feet (its own
    /// fighter, at the centre, feels nothing) and hurts it by how near it stood.
    /// </summary>
    public static readonly ExplosionTuning Shock = new(FlashRadius: 2f, FlashSteps: 22, Radius: 2.4f, Force: 320f, PushSteps: 4, Damage: 0.08f, Sparks: 90f);

    /// <summary>The shock's picture: dust puffs round its rim, and as many stones between them.</summary>
    public const int ShockPoints = 9;

    /// <summary>The dust the shock throws up.</summary>
    public static readonly Color Dust = Color.FromBytes(196, 178, 150);

    /// <summary>The three ready marks, rivets on the bit beside the socket: their places along the handle, how far out, and radius.</summary>
    public static readonly float[] MarkX = [1.24f, 1.4f, 1.56f];
    public const float MarkOut = 0.27f;
    public const float MarkRadius = 0.055f;
}
