using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// A survival opponent: a small round creature with eyes that glides after a player. World units, kilograms, seconds;
/// its picture is drawn facing +x (the way it turns to as it chases).
/// </summary>
public static class OpponentTuning
{
    /// <summary>Radius of its body (0.62): about a fighter's head, easy to hit with any weapon.</summary>
    public const float Radius = 0.62f;

    public const float Mass = 1f;
    public const float LinearDrag = 0.5f;

    /// <summary>High, so that a creature bumping along the ground does not roll away from the way it faces.</summary>
    public const float AngularDrag = 6f;

    public const float Friction = 0.2f;

    /// <summary>
    /// Its speed before it first comes in (`PlayerDirection.speed`), world units per second. Every time it comes in it
    /// gains 0.5 up to 7.5, and the spawner raises it further with the score.
    /// </summary>
    public const float Speed = 2.5f;

    /// <summary>Degrees taken off its facing (`Ai_HP.angleRot`): 0, as its picture already faces +x.</summary>
    public const float FacingOffset = 0f;

    /// <summary>
    /// Upward drift of a creature knocked out shortly after it touched the ground, world units per second (a foot's
    /// lift of 5.5 plus `Pied.puissanceJump`). Its foot only lends it the ground contact that lets it climb after
    /// a player; while it lives its own steering moves it.
    /// </summary>
    public const float KnockedOutDrift = 1.2f;

    /// <summary>Lift a foot gives on ordinary ground before `puissanceJump` is added (the fighters' feet).</summary>
    public const float FootLift = 5.5f;

    /// <summary>The spikes of its fur: how many, and how far they stand out of the body.</summary>
    public const int FurSpikes = 14;
    public const float FurLength = 0.2f;

    /// <summary>Its eyes, near the front: centres, white radius and pupil radius.</summary>
    public const float EyeForward = 0.24f;
    public const float EyeApart = 0.2f;
    public const float EyeRadius = 0.17f;
    public const float PupilRadius = 0.085f;

    /// <summary>The body is drawn white and painted by its skin (opaque black for every survival opponent).</summary>
    public static readonly Color Body = Palette.White;

    /// <summary>A faint glow around it, which keeps a black creature readable against dark ground.</summary>
    public static readonly Color Glow = new(0.75f, 0.3f, 1f, 0.28f);

    public static readonly Color EyeWhite = Palette.EyeWhite;
    public static readonly Color Pupil = Color.FromBytes(200, 30, 40);

    /// <summary>The crosses of its knocked-out eyes.</summary>
    public static readonly Color DeadEye = Palette.EyeWhite;
    public const float DeadEyeStroke = 0.07f;
}
