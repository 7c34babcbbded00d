/*
 * Holds the fixed colours that the AccessoryLooks methods pass to the pen. Opaque colours are
 * given as bytes, and those with a fourth value are translucent and meant to lie over another
 * colour. Several entries serve more than one accessory, such as Gold, Bone, Steel and EarPink, so
 * changing one alters each drawing that uses it. The dark edges don't come from here: the pen
 * takes them from Palette.Outline.
 */
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Accessories;

/// <summary>Every colour of the accessories, in one place. Accessory 1 is drawn in greys so that its tint shows through.</summary>
public static class AccessoryPalette
{
    // Shades of the tinted accessory: multiplied by the body colour.
    public static readonly Color Tinted = Color.White;
    /// <summary>
    /// Equal channels keep the hue when multiplied: a body channel of 0.5 becomes 0.36.
    /// </summary>
    public static readonly Color TintedShade = new(0.72f, 0.72f, 0.72f);
    public static readonly Color TintedShine = new(1f, 1f, 1f, 0.35f);

    /// <summary>
    /// Translucent white, so one entry can brighten felt, cloth and steel alike.
    /// </summary>
    public static readonly Color Shine = new(1f, 1f, 1f, 0.45f);
    /// <summary>
    /// Translucent black: with plain alpha blending 78 percent of the colour below remains, so a
    /// channel of 222 drops to about 173.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.22f);

    // Cloth and felt.
    public static readonly Color Felt = Color.FromBytes(44, 44, 54);
    public static readonly Color FeltBand = Color.FromBytes(196, 44, 56);
    public static readonly Color CapRed = Color.FromBytes(222, 58, 52);
    /// <summary>
    /// Darker than CapRed because visor and dome are both main pieces with no edge between them;
    /// the difference in red is what separates them.
    /// </summary>
    public static readonly Color CapVisor = Color.FromBytes(176, 40, 38);
    public static readonly Color Leather = Color.FromBytes(176, 118, 64);
    public static readonly Color LeatherDark = Color.FromBytes(122, 78, 40);
    public static readonly Color Wizard = Color.FromBytes(92, 62, 178);
    public static readonly Color WizardBand = Color.FromBytes(62, 40, 130);
    public static readonly Color Pirate = Color.FromBytes(34, 32, 40);
    /// <summary>
    /// Used for the pirate's skull and crossbones and for the viking's horns.
    /// </summary>
    public static readonly Color Bone = Color.FromBytes(240, 234, 214);
    public static readonly Color ChefWhite = Color.FromBytes(250, 250, 246);
    /// <summary>
    /// An opaque grey for the folds, just dark enough to show on ChefWhite.
    /// </summary>
    public static readonly Color ChefShade = Color.FromBytes(214, 216, 222);
    public static readonly Color Party = Color.FromBytes(236, 84, 160);
    public static readonly Color PartyDots = Color.FromBytes(255, 226, 84);
    public static readonly Color PartyTrim = Color.FromBytes(86, 204, 226);
    public static readonly Color Santa = Color.FromBytes(214, 36, 44);
    public static readonly Color Fur = Color.FromBytes(248, 248, 250);
    public static readonly Color Ninja = Color.FromBytes(50, 54, 78);
    /// <summary>
    /// Lighter than Ninja, so that the knot and its ribbons stand out from the mask.
    /// </summary>
    public static readonly Color NinjaKnot = Color.FromBytes(70, 76, 106);
    public static readonly Color Cape = Color.FromBytes(104, 52, 170);
    /// <summary>
    /// Painted without an edge, so only its contrast with Cape marks the lining.
    /// </summary>
    public static readonly Color CapeLining = Color.FromBytes(66, 30, 118);
    public static readonly Color Scarf = Color.FromBytes(40, 170, 132);
    public static readonly Color ScarfStripe = Color.FromBytes(246, 240, 220);

    // Metal and jewels.
    public static readonly Color Gold = Color.FromBytes(244, 192, 56);
    /// <summary>
    /// The band round the crown's base, behind the jewels.
    /// </summary>
    public static readonly Color GoldDark = Color.FromBytes(196, 138, 30);
    public static readonly Color Ruby = Color.FromBytes(226, 40, 70);
    public static readonly Color Sapphire = Color.FromBytes(50, 110, 230);
    public static readonly Color Emerald = Color.FromBytes(40, 190, 110);
    public static readonly Color Steel = Color.FromBytes(188, 196, 208);
    /// <summary>
    /// Marks seams and the viking's rim on Steel, so it has to stay clearly darker.
    /// </summary>
    public static readonly Color SteelDark = Color.FromBytes(120, 128, 142);
    public static readonly Color Slit = Color.FromBytes(26, 28, 36);
    public static readonly Color Plume = Color.FromBytes(224, 40, 52);
    public static readonly Color Lacquer = Color.FromBytes(48, 40, 44);
    /// <summary>
    /// The neck plate touches the Lacquer bowl and is crossed by a Lacquer line; both rely on this
    /// red being different.
    /// </summary>
    public static readonly Color LacquerPlate = Color.FromBytes(150, 36, 40);
    public static readonly Color Halo = Color.FromBytes(255, 222, 96);
    /// <summary>
    /// Mostly transparent, so what is behind the halo shows through the haze.
    /// </summary>
    public static readonly Color HaloGlow = new(1f, 0.93f, 0.5f, 0.35f);

    // Horns, ears and hair.
    public static readonly Color Devil = Color.FromBytes(214, 32, 40);
    public static readonly Color DevilShine = new(1f, 0.6f, 0.6f, 0.6f);
    public static readonly Color Bunny = Color.FromBytes(250, 248, 250);
    public static readonly Color EarPink = Color.FromBytes(250, 160, 186);
    public static readonly Color Cat = Color.FromBytes(60, 58, 70);
    public static readonly Color Moustache = Color.FromBytes(88, 54, 30);

    // Eyewear and masks.
    public static readonly Color Lens = Color.FromBytes(24, 26, 36);
    /// <summary>
    /// Stronger than Shine, at 0.55 against 0.45, for lenses that are almost black; the eye patch
    /// uses it too.
    /// </summary>
    public static readonly Color LensShine = new(1f, 1f, 1f, 0.55f);
    public static readonly Color Patch = Color.FromBytes(26, 26, 32);
    public static readonly Color Carnival = Color.FromBytes(146, 52, 184);
    public static readonly Color Feather = Color.FromBytes(40, 200, 196);

    // Headphones.
    public static readonly Color Headphones = Color.FromBytes(54, 58, 70);
    /// <summary>
    /// Painted on the cup without an edge, so it relies on contrast with the dark Headphones
    /// colour.
    /// </summary>
    public static readonly Color Cushion = Color.FromBytes(255, 120, 60);
}
