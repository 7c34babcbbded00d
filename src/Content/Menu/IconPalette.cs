/*
 * Holds fixed colours as shared static values, grouped by the thing they paint, so that an icon's
 * shapes can name a tone instead of repeating its numbers. Many groups pair a base colour with a
 * darker shade or a lighter shine, and these are meant to be changed together to keep the
 * modelling of the shape. Opaque tones are given as red, green and blue bytes; the see-through
 * ones use the four-number form from 0 to 1, whose last number is the opacity.
 */
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The colours of the menu's weapon icons and arena cards that the fight content does not already have in
/// <see cref="Art.Palette"/>.
/// </summary>
public static class IconPalette
{
    // The random choice.
    public static readonly Color DieFace = Color.FromBytes(252, 252, 255);
    /// <summary>
    /// The die's three sides step down in brightness, red going 252, 226, 184 from face to top to
    /// side, which is what makes the flat shapes read as a cube.
    /// </summary>
    public static readonly Color DieTop = Color.FromBytes(226, 230, 242);
    public static readonly Color DieSide = Color.FromBytes(184, 190, 210);
    public static readonly Color Question = Color.FromBytes(236, 72, 96);
    /// <summary>
    /// About half to two thirds of Question in each channel, so it stays the same hue.
    /// </summary>
    public static readonly Color QuestionShade = Color.FromBytes(150, 36, 60);

    // Cords, strings and ropes.
    public static readonly Color Rope = Color.FromBytes(214, 184, 128);
    /// <summary>
    /// Also draws the bindings on the dagger's leather grip, so a change here shows there too.
    /// </summary>
    public static readonly Color RopeDark = Color.FromBytes(150, 118, 70);
    public static readonly Color BowString = Color.FromBytes(244, 240, 226);

    // Guns.
    public static readonly Color Gunmetal = Color.FromBytes(62, 68, 82);
    public static readonly Color GunmetalLight = Color.FromBytes(104, 112, 130);
    public static readonly Color Olive = Color.FromBytes(104, 124, 64);
    /// <summary>
    /// Roughly two thirds of Olive in each channel (70 of 104, 86 of 124, 42 of 64).
    /// </summary>
    public static readonly Color OliveDark = Color.FromBytes(70, 86, 42);
    /// <summary>
    /// Also used for the small red patch on the light sword's hilt.
    /// </summary>
    public static readonly Color Warhead = Color.FromBytes(222, 64, 48);
    public static readonly Color ScopeGlass = Color.FromBytes(120, 220, 255);

    // The portal gun.
    public static readonly Color PortalBody = Color.FromBytes(236, 238, 244);
    public static readonly Color PortalBlue = Color.FromBytes(40, 150, 255);
    public static readonly Color PortalOrange = Color.FromBytes(255, 140, 30);
    /// <summary>
    /// At 0.45 opacity, a little over half of what lies beneath still shows through.
    /// </summary>
    public static readonly Color PortalGlow = new(0.6f, 0.85f, 1f, 0.45f);

    // Ice.
    public static readonly Color Ice = Color.FromBytes(168, 226, 250);
    public static readonly Color IceDeep = Color.FromBytes(92, 170, 222);
    /// <summary>
    /// The lightest of the three ice tones; IceDeep is the darkest, with Ice between them.
    /// </summary>
    public static readonly Color IceShine = Color.FromBytes(244, 252, 255);

    // Fabric, leather and paint.
    public static readonly Color GloveRed = Color.FromBytes(224, 46, 54);
    public static readonly Color GloveShade = Color.FromBytes(160, 24, 36);
    public static readonly Color Cuff = Color.FromBytes(246, 246, 250);
    public static readonly Color Satin = Color.FromBytes(250, 168, 196);
    public static readonly Color SatinShade = Color.FromBytes(214, 112, 150);
    public static readonly Color Ribbon = Color.FromBytes(255, 208, 224);
    public static readonly Color Leather = Color.FromBytes(70, 40, 30);
    public static readonly Color HiltWrap = Color.FromBytes(40, 36, 56);
    /// <summary>
    /// Must stay much lighter than HiltWrap, since the katana's diamonds are drawn straight onto
    /// that wrap and have no outline.
    /// </summary>
    public static readonly Color HiltDiamond = Color.FromBytes(210, 196, 160);
    public static readonly Color Tassel = Color.FromBytes(214, 40, 48);
    /// <summary>
    /// Painted over a white cone on the lance, which supplies the other colour of the stripes.
    /// </summary>
    public static readonly Color LanceStripe = Color.FromBytes(232, 52, 60);

    // The guitar.
    public static readonly Color GuitarBody = Color.FromBytes(236, 128, 40);
    public static readonly Color GuitarBurst = Color.FromBytes(168, 60, 20);
    public static readonly Color Fretboard = Color.FromBytes(60, 36, 24);
    public static readonly Color GuitarString = Color.FromBytes(240, 236, 220);

    // Magic.
    public static readonly Color WandStick = Color.FromBytes(34, 30, 46);
    public static readonly Color Star = Color.FromBytes(255, 214, 70);
    public static readonly Color StarShine = Color.FromBytes(255, 246, 196);
    public static readonly Color Sparkle = Color.FromBytes(190, 140, 255);

    // The throwing toys.
    public static readonly Color YoyoRed = Color.FromBytes(226, 48, 64);
    public static readonly Color YoyoShade = Color.FromBytes(160, 28, 44);
    public static readonly Color Boomerang = Color.FromBytes(214, 130, 58);
    public static readonly Color BoomerangStripe = Color.FromBytes(244, 236, 214);
    public static readonly Color Fletching = Color.FromBytes(234, 60, 70);

    // The bomb.
    public static readonly Color BombBody = Color.FromBytes(46, 48, 62);
    public static readonly Color BombShine = Color.FromBytes(120, 126, 150);

    // The shield.
    public static readonly Color ShieldField = Color.FromBytes(52, 102, 214);
    public static readonly Color ShieldFieldDark = Color.FromBytes(34, 70, 160);

    // The light sword's beam.
    public static readonly Color BeamGlow = new(0.3f, 0.95f, 1f, 0.4f);
    /// <summary>
    /// The middle of three layers: the light sword draws BeamGlow widest, this at half that radius
    /// and BeamCore thinnest on top, so the beam brightens toward its centre.
    /// </summary>
    public static readonly Color Beam = Color.FromBytes(120, 246, 255);
    public static readonly Color BeamCore = Color.FromBytes(246, 255, 255);

    // The infinity gauntlet's six stones.
    public static readonly Color GauntletGold = Color.FromBytes(236, 180, 54);
    public static readonly Color GauntletShade = Color.FromBytes(184, 126, 30);
    /// <summary>
    /// Six entries, indexes 0 to 5: violet, blue, red, orange, green, yellow. The array is shared,
    /// and readonly fixes only the reference, so treat the entries as constants.
    /// </summary>
    public static readonly Color[] Stones =
    [
        Color.FromBytes(160, 70, 230),
        Color.FromBytes(50, 120, 255),
        Color.FromBytes(236, 40, 56),
        Color.FromBytes(255, 140, 30),
        Color.FromBytes(60, 200, 90),
        Color.FromBytes(255, 226, 60),
    ];

    // The diamond pick.
    public static readonly Color Diamond = Color.FromBytes(96, 230, 236);
    public static readonly Color DiamondDeep = Color.FromBytes(36, 170, 190);
    /// <summary>
    /// The brightest of the diamond tones, with full green and blue; DiamondDeep is the darkest.
    /// </summary>
    public static readonly Color DiamondShine = Color.FromBytes(220, 255, 255);

    // Arena cards.
    public static readonly Color CardEdge = Color.FromBytes(22, 24, 38);
    /// <summary>
    /// At 0.9 opacity, a tenth of what lies beneath tints the white.
    /// </summary>
    public static readonly Color CardRim = new(1f, 1f, 1f, 0.9f);
    public static readonly Color RandomSkyTop = Color.FromBytes(255, 150, 90);
    public static readonly Color RandomSkyBottom = Color.FromBytes(150, 80, 220);
}
