using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Shell;

/// <summary>The domestic build's start logo, in the canvas's reference units (1280 × 720, origin at the centre).</summary>
public static class StartLogoTuning
{
    /// <summary>The size the picture is drawn for; it covers the whole screen.</summary>
    public static readonly Vector2 Reference = new(1280f, 720f);

    /// <summary>Drawing order of "Canvas_AD": over the whole game, under the shell's own panels and toasts.</summary>
    public const int CanvasOrder = 500;

    /// <summary>The sky: its top and bottom colours and how many bands make the fade.</summary>
    public static readonly Color SkyTop = Color.FromBytes(18, 22, 62);
    public static readonly Color SkyBottom = Color.FromBytes(86, 30, 84);
    public const int SkyBands = 24;

    /// <summary>The rays behind the badge: their count, width (radians), length, turn and colour.</summary>
    public const int RayCount = 12;
    public const float RayWidth = 0.16f;
    public const float RayLength = 900f;
    public const float RayTurn = 0.13f;
    public static readonly Color Ray = new(1f, 0.9f, 0.6f, 0.06f);

    /// <summary>Soft glow discs around the badge, inside the screen.</summary>
    public static readonly float[] GlowRadii = [280f, 240f, 205f];
    public static readonly Color Glow = new(1f, 0.85f, 0.55f, 0.07f);

    /// <summary>The badge: its centre, radius, gold rim, fills and drop shadow.</summary>
    public static readonly Vector2 BadgeCentre = new(0f, 70f);
    public const float BadgeRadius = 150f;
    public const float RimWidth = 12f;
    public static readonly Color BadgeFill = Color.FromBytes(252, 246, 232);
    public static readonly Color BadgeInner = Color.FromBytes(214, 232, 252);
    public static readonly Color BadgeLine = Color.FromBytes(236, 184, 58, 160);
    public static readonly Vector2 ShadowOffset = new(8f, -10f);
    public static readonly Color Shadow = new(0f, 0f, 0.05f, 0.35f);

    /// <summary>The crossed swords: half the reach along each axis from the badge's centre, and the parts' sizes.</summary>
    public const float SwordReach = 128f;
    public const float GripLength = 48f;
    public const float GripRadius = 8f;
    public const float GuardHalf = 30f;
    public const float GuardRadius = 8f;
    public const float PommelRadius = 12f;
    public const float BladeWidth = 26f;
    public const float PointLength = 34f;

    /// <summary>The spark where the blades cross.</summary>
    public const float SparkRadius = 16f;

    /// <summary>The two stick fighters: their hips' distance from the badge's centre and their limbs.</summary>
    public const float FighterOffset = 290f;
    public const float BodyLength = 110f;
    public const float LegLength = 120f;
    public const float Lean = 22f;
    public const float LimbRadius = 13f;
    public const float OutlineWidth = 4f;
    public const float HeadRadius = 40f;
    public static readonly Vector2 FootShadow = new(150f, 18f);

    /// <summary>The title under the badge (the menu's logo picture) and the line under it.</summary>
    public static readonly Vector2 TitleSize = new(520f, 118f);
    public static readonly Vector2 TitlePosition = new(0f, -190f);
    public const string Subtitle = "WOBBLE DUEL";
    public const float SubtitleFontSize = 26f;
    public static readonly Vector2 SubtitleSize = new(520f, 40f);
    public static readonly Vector2 SubtitlePosition = new(0f, -272f);
    public static readonly Color SubtitleColor = new(1f, 0.92f, 0.7f, 0.85f);
}
