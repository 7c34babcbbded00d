/*
 * Holds shared colours as read-only static values that the sprite builders read directly, so
 * changing an entry recolours each picture that uses it. Opaque colours are mostly given as bytes
 * from 0 to 255, while those with an alpha of their own use fractions from 0 to 1. No entry is
 * computed from another, so equal values are separate copies and their order here does not matter.
 */
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Art;

/// <summary>Every colour of the fight content, in one place.</summary>
public static class Palette
{
    // Fighters.
    public static readonly Color Blue = Color.FromBytes(58, 120, 235);
    public static readonly Color Red = Color.FromBytes(228, 62, 62);
    /// <summary>
    /// Mouth and BarFrame hold the same bytes but do not follow this entry; to keep the dark lines
    /// alike, change all three. Face rings and name tag edges read this one.
    /// </summary>
    public static readonly Color Outline = Color.FromBytes(22, 24, 38);
    public static readonly Color EyeWhite = Color.FromBytes(250, 250, 252);
    public static readonly Color Pupil = Color.FromBytes(20, 20, 30);
    public static readonly Color Mouth = Color.FromBytes(22, 24, 38);
    /// <summary>
    /// White pieces take their renderer's tint, so this is the neutral choice for parts coloured at
    /// run time.
    /// </summary>
    public static readonly Color White = Color.White;

    /// <summary>Tint of the shield bubble (translucent).</summary>
    public static readonly Color BlueShield = new(0.6f, 0.88f, 1f, 0.26f);
    /// <summary>
    /// Shares its alpha of 0.26 with BlueShield, so both sides' bubbles hide equally little of what
    /// is behind them.
    /// </summary>
    public static readonly Color RedShield = new(1f, 0.78f, 0.72f, 0.26f);
    public static readonly Color BlueShieldRim = new(0.35f, 0.7f, 1f, 0.85f);
    /// <summary>
    /// The 0.85 alpha matches the blue rim and is far above the fill's 0.26, which keeps the
    /// bubble's edge readable.
    /// </summary>
    public static readonly Color RedShieldRim = new(1f, 0.42f, 0.38f, 0.85f);
    public static readonly Color ShieldShine = new(1f, 1f, 1f, 0.7f);

    // Weapons.
    public static readonly Color Steel = Color.FromBytes(214, 222, 232);
    public static readonly Color SteelEdge = Color.FromBytes(150, 162, 178);
    public static readonly Color SteelShine = Color.FromBytes(246, 250, 255);
    public static readonly Color Gold = Color.FromBytes(236, 184, 58);
    public static readonly Color Grip = Color.FromBytes(92, 58, 36);
    public static readonly Color Wood = Color.FromBytes(150, 98, 54);
    public static readonly Color WoodDark = Color.FromBytes(104, 66, 36);
    public static readonly Color Iron = Color.FromBytes(90, 96, 110);
    /// <summary>
    /// Lighter partner of Iron: the booster pad uses Iron for its plate and this for the top strip
    /// and the two end studs.
    /// </summary>
    public static readonly Color IronLight = Color.FromBytes(130, 138, 152);

    /// <summary>Ready colour of the charge line of the blue and the red side, and its far end.</summary>
    public static readonly Color BlueGauge = new(0f, 1f, 1f, 0.95f);
    public static readonly Color RedGauge = new(1f, 0.92f, 0.1f, 0.95f);
    public static readonly Color GaugeTip = new(1f, 1f, 1f, 0.9f);

    public static readonly Color Flame = Color.FromBytes(255, 150, 40);
    public static readonly Color Spark = Color.FromBytes(255, 236, 150);

    // Arena.
    public static readonly Color SkyTop = Color.FromBytes(70, 130, 220);
    public static readonly Color SkyBottom = Color.FromBytes(190, 224, 250);
    public static readonly Color NearHill = Color.FromBytes(92, 160, 96);
    public static readonly Color Grass = Color.FromBytes(96, 178, 74);
    public static readonly Color GrassLight = Color.FromBytes(130, 206, 96);
    public static readonly Color Soil = Color.FromBytes(120, 84, 56);
    public static readonly Color SoilDark = Color.FromBytes(88, 60, 40);
    public static readonly Color Stone = Color.FromBytes(128, 124, 136);
    public static readonly Color StoneDark = Color.FromBytes(92, 88, 100);
    /// <summary>
    /// Same value as Spark and Jewel, yet independent of them.
    /// </summary>
    public static readonly Color Sun = Color.FromBytes(255, 236, 150);
    public static readonly Color Cloud = new(1f, 1f, 1f, 0.9f);

    // Health bars.
    public static readonly Color BarFrame = Color.FromBytes(22, 24, 38);
    public static readonly Color BarEmpty = Color.FromBytes(110, 30, 36);
    public static readonly Color BarFull = Color.FromBytes(96, 214, 92);
    public static readonly Color BarShine = new(1f, 1f, 1f, 0.25f);
    public static readonly Color Heart = Color.FromBytes(98, 226, 96);
    public static readonly Color HitFlash = new(1f, 0.25f, 0.2f, 0.9f);

    // Round-end popup.
    public static readonly Color PopupPanel = new(0.08f, 0.09f, 0.15f, 0.72f);
    public static readonly Color PopupRim = new(1f, 1f, 1f, 0.35f);
    public static readonly Color Jewel = Color.FromBytes(255, 236, 150);

    // Touch controls.
    public static readonly Color JoystickDisc = new(1f, 1f, 1f, 0.18f);
    /// <summary>
    /// Used as it stands for the disc's outer ring and the knob's rim; the disc's inner ring takes
    /// the same colour at alpha 0.3.
    /// </summary>
    public static readonly Color JoystickRing = new(1f, 1f, 1f, 0.55f);
    public static readonly Color BlueKnob = new(0.35f, 0.6f, 1f, 0.85f);
    public static readonly Color RedKnob = new(1f, 0.4f, 0.4f, 0.85f);
}
