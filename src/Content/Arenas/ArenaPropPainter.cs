/*
 * Turns a kind of scenery into a sprite made of flat coloured shapes. Paint is the entry: its
 * switch calls the builder for the prop, and the list that comes back becomes the sprite, named
 * after the enum value. Nothing is cached, so each call builds a new list. Within a list, later
 * shapes cover earlier ones, which is why builders go from back to front. Only Fence, Rope and
 * Post use the length; a prop without a case gets an empty list and so a sprite with no shapes.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>The pictures of the arenas' scenery, each standing with its foot at (0, 0) and about a fighter's height at most.</summary>
internal static partial class ArenaPropPainter
{
    private static readonly Color bark = Color.FromBytes(112, 76, 48);
    private static readonly Color barkDark = Color.FromBytes(82, 54, 34);
    private static readonly Color leafDark = Color.FromBytes(56, 132, 66);
    private static readonly Color leaf = Color.FromBytes(82, 164, 80);
    private static readonly Color leafLight = Color.FromBytes(122, 196, 100);
    private static readonly Color pineDark = Color.FromBytes(36, 100, 66);
    private static readonly Color pine = Color.FromBytes(52, 128, 80);
    private static readonly Color snow = Color.FromBytes(244, 248, 255);
    private static readonly Color palmLeaf = Color.FromBytes(70, 170, 90);
    private static readonly Color rock = Color.FromBytes(140, 136, 146);
    private static readonly Color rockLight = Color.FromBytes(176, 172, 182);
    private static readonly Color rockDark = Color.FromBytes(92, 88, 100);
    /// <summary>
    /// Shared by the mushroom stem and the fence, so a change here recolours both.
    /// </summary>
    private static readonly Color cream = Color.FromBytes(240, 228, 204);
    private static readonly Color capRed = Color.FromBytes(222, 60, 64);
    /// <summary>
    /// Taken from the palette, like the iron and wood tones below, so a change there reaches these
    /// props too.
    /// </summary>
    private static readonly Color flame = Palette.Flame;
    /// <summary>
    /// Also fills the lamp's lantern, not just the heart of the torch flame.
    /// </summary>
    private static readonly Color flameCore = Color.FromBytes(255, 230, 120);
    /// <summary>
    /// Mostly transparent, for the halo around torch and lamp. It has to be added before the light
    /// source itself, or it would tint it.
    /// </summary>
    private static readonly Color glow = new(1f, 0.85f, 0.45f, 0.22f);
    private static readonly Color iron = Palette.Iron;
    private static readonly Color ironLight = Palette.IronLight;
    /// <summary>
    /// Used for the flag, the banner and the sandcastle's pennant.
    /// </summary>
    private static readonly Color flagRed = Color.FromBytes(226, 70, 70);
    private static readonly Color marble = Color.FromBytes(208, 202, 190);
    /// <summary>
    /// Besides the columns, this also draws the thin shadow on the fence posts.
    /// </summary>
    private static readonly Color marbleDark = Color.FromBytes(160, 154, 142);
    private static readonly Color crystal = new(0.45f, 0.86f, 1f, 0.92f);
    private static readonly Color crystalViolet = new(0.74f, 0.5f, 1f, 0.92f);
    private static readonly Color wood = Palette.Wood;
    private static readonly Color woodDark = Palette.WoodDark;
    private static readonly Color rope = Color.FromBytes(196, 160, 104);
    /// <summary>
    /// Translucent so that overlapping puffs build up; the chimney's highest puff lowers the alpha
    /// further, to 0.3.
    /// </summary>
    private static readonly Color smoke = new(0.85f, 0.85f, 0.88f, 0.45f);
    private static readonly Color ice = new(0.8f, 0.94f, 1f, 0.9f);
    private static readonly Color candyPink = Color.FromBytes(255, 110, 170);
    private static readonly Color sandLight = Color.FromBytes(236, 206, 140);
    private static readonly Color sandDark = Color.FromBytes(200, 166, 100);
    private static readonly Color pipeGreen = Color.FromBytes(96, 128, 112);

    /// <summary>
    /// Flowers wraps its index by this array's length, so colours can be added or removed as long
    /// as one remains.
    /// </summary>
    private static readonly Color[] petals = [Color.FromBytes(255, 120, 170), Color.FromBytes(255, 226, 90), Color.White, Color.FromBytes(180, 130, 255)];

    /// <param name="length">A stretched prop's reach (rope span, post height); 0 keeps its own.</param>
    public static Sprite Paint(ArenaProp prop, float length) => new(prop.ToString(), prop switch
    {
        ArenaProp.Tree => Tree(),
        ArenaProp.Pine => Pine(false),
        ArenaProp.SnowPine => Pine(true),
        ArenaProp.Palm => Palm(),
        ArenaProp.Bush => Bush(),
        ArenaProp.Flowers => Flowers(),
        ArenaProp.Rock => Rock(),
        ArenaProp.Mushroom => Mushroom(),
        ArenaProp.Cactus => Cactus(),
        ArenaProp.Torch => Torch(),
        ArenaProp.Lamp => Lamp(),
        ArenaProp.Flag => Flag(),
        ArenaProp.Column => Column(2.6f, false),
        ArenaProp.BrokenColumn => Column(1.4f, true),
        ArenaProp.Crystal => Crystal(),
        ArenaProp.Crate => Crate(),
        ArenaProp.Barrel => Barrel(),
        ArenaProp.Fence => Fence(length > 0f ? length : 3f),
        ArenaProp.Rope => Rope(length > 0f ? length : 3f),
        ArenaProp.Post => Post(length > 0f ? length : 1.2f),
        ArenaProp.Pile => Pile(),
        ArenaProp.Chimney => Chimney(),
        ArenaProp.Icicles => Icicles(),
        ArenaProp.Lollipop => Lollipop(),
        ArenaProp.Banner => Banner(),
        ArenaProp.Sandcastle => Sandcastle(),
        ArenaProp.Gear => Gear(),
        ArenaProp.Pipe => Pipe(),
        _ => [],
    });

    /// <summary>
    /// The foliage goes from dark to light, back to front. The main crown reaches down to 1.67,
    /// well below the trunk's top at 2.2, so trunk and leaves join without a gap.
    /// </summary>
    private static List<SpriteShape> Tree() =>
    [
        SpriteShape.Polygon(bark, new(-0.2f, 0f), new(0.2f, 0f), new(0.12f, 2.2f), new(-0.12f, 2.2f)),
        SpriteShape.Line(barkDark, 0.08f, new Vector2(0.05f, 1.4f), new Vector2(0.45f, 1.9f)),
        SpriteShape.Circle(new(-0.75f, 2.3f), 0.78f, leafDark),
        SpriteShape.Circle(new(0.8f, 2.35f), 0.82f, leafDark),
        SpriteShape.Circle(new(0f, 2.75f), 1.08f, leaf),
        SpriteShape.Circle(new(0.1f, 3.45f), 0.72f, leaf),
        SpriteShape.Circle(new(-0.35f, 3.05f), 0.45f, leafLight),
        SpriteShape.Circle(new(0.45f, 2.55f), 0.3f, leafLight),
    ];

    /// <summary>
    /// Both pines share this shape; the snowy one only adds a white cap to the tiers.
    /// </summary>
    private static List<SpriteShape> Pine(bool snowy)
    {
        var shapes = new List<SpriteShape> { SpriteShape.Rect(new(0f, 0.35f), new(0.3f, 0.7f), bark) };
        // Each entry is bottom, half width and height. The tips lie at 2.0, 2.8 and 3.5, and the
        // next tier starts 0.7 below the tip before it, so the tiers overlap. They are listed from
        // the bottom up because an upper tier must cover the tip of the lower one.
        var tiers = new[] { (0.5f, 1.05f, 1.5f), (1.3f, 0.85f, 1.5f), (2.1f, 0.6f, 1.4f) };
        foreach (var (bottom, half, height) in tiers)
        {
            shapes.Add(SpriteShape.Polygon(pineDark, new(-half, bottom), new(half, bottom), new(0f, bottom + height)));
            // A lighter face with the same tip but a base shifted to the right, which leaves the
            // dark tier visible mainly on the left as shade.
            shapes.Add(SpriteShape.Polygon(pine, new(-half * 0.1f, bottom + 0.1f), new(half * 0.85f, bottom + 0.05f), new(0f, bottom + height)));
            if (snowy)
            {
                // The two factors belong together: at 0.55 of its height a triangle has 1 - 0.55 =
                // 0.45 of its half width left, so the cap's left corner lies on the tier's slope.
                // For the lowest tier that is y = 1.325 and a half width of 0.4725. Changing one
                // factor alone makes the snow stick out or fall short.
                var capBottom = bottom + (height * 0.55f);
                var capHalf = half * 0.45f;
                shapes.Add(SpriteShape.Polygon(snow, new(-capHalf, capBottom), new(-capHalf * 0.3f, capBottom + 0.08f), new(capHalf * 0.2f, capBottom - 0.02f), new(capHalf, capBottom + 0.04f), new(0f, bottom + height)));
            }
        }

        return shapes;
    }

    private static List<SpriteShape> Palm()
    {
        // The trunk's joints from foot to crown, leaning right as it climbs. The last one also
        // anchors the leaves and nuts, so moving it moves the whole crown.
        var trunk = new[] { new Vector2(0f, 0f), new Vector2(0.12f, 0.9f), new Vector2(0.34f, 1.8f), new Vector2(0.7f, 2.7f) };
        var shapes = new List<SpriteShape>();
        for (var i = 0; i + 1 < trunk.Length; i++)
        {
            // Three segments join neighbouring points, thinning from 0.15 to 0.13 to 0.11, with
            // the bark tone alternating to show rings.
            shapes.Add(SpriteShape.Capsule(trunk[i], trunk[i + 1], 0.15f - (i * 0.02f), i % 2 == 0 ? bark : barkDark, 4));
        }

        var crown = trunk[^1];
        foreach (var angle in new[] { 160f, 120f, 75f, 35f, 5f })
        {
            var a = angle * GameMath.Deg2Rad;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The leaf's direction turned a quarter to the left, used to give the leaf its width.
            var side = new Vector2(-dir.Y, dir.X);
            // The tip is pulled down by 0.45 so that leaves droop: the one at 5 degrees would end
            // about 0.12 above the crown but ends about 0.33 below it.
            var tip = crown + (dir * 1.4f) - new Vector2(0f, 0.45f);
            var mid = crown + (dir * 0.75f);
            // A four-cornered leaf, widest at mid length and fuller on one side (0.22) than on the
            // other (0.12).
            shapes.Add(SpriteShape.Polygon(palmLeaf, crown, mid + (side * 0.22f), tip, mid - (side * 0.12f)));
        }

        // The two nuts come after the leaves to cover the point where they meet.
        shapes.Add(SpriteShape.Circle(crown + new Vector2(-0.12f, -0.12f), 0.13f, barkDark));
        shapes.Add(SpriteShape.Circle(crown + new Vector2(0.12f, -0.16f), 0.13f, barkDark));
        return shapes;
    }

    /// <summary>
    /// The three large circles dip 0.08 to 0.1 below y = 0, so the round undersides sink into the
    /// ground instead of touching it at a point.
    /// </summary>
    private static List<SpriteShape> Bush() =>
    [
        SpriteShape.Circle(new(-0.55f, 0.35f), 0.45f, leafDark),
        SpriteShape.Circle(new(0.6f, 0.32f), 0.42f, leafDark),
        SpriteShape.Circle(new(0.05f, 0.5f), 0.58f, leaf),
        SpriteShape.Circle(new(-0.15f, 0.72f), 0.25f, leafLight),
    ];

    private static List<SpriteShape> Flowers()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 5; i++)
        {
            var x = -0.6f + (i * 0.3f);
            // The second noise argument differs, so sway (up to 0.08 either way) and height (0.3
            // to 0.55) vary independently, while the same flower looks the same on every paint.
            var top = new Vector2(x + (ArenaShapes.Noise(x, 1f) * 0.08f), 0.3f + (MathF.Abs(ArenaShapes.Noise(x, 2f)) * 0.25f));
            shapes.Add(SpriteShape.Line(leafDark, 0.04f, new Vector2(x, 0f), top));
            // Five flowers share four colours, so the last one repeats the first. The gold centre
            // must follow, or this circle would hide it.
            shapes.Add(SpriteShape.Circle(top, 0.1f, petals[i % petals.Length]));
            shapes.Add(SpriteShape.Circle(top, 0.04f, Palette.Gold));
        }

        return shapes;
    }

    /// <summary>
    /// One silhouette with a light facet on top and a dark one at the lower right. The facets'
    /// corners stay on or inside the outline, so reshaping the first polygon means checking the
    /// other two.
    /// </summary>
    private static List<SpriteShape> Rock() =>
    [
        SpriteShape.Polygon(rock, new(-0.85f, 0f), new(0.85f, 0f), new(0.95f, 0.35f), new(0.55f, 0.78f), new(-0.15f, 0.9f), new(-0.7f, 0.55f)),
        SpriteShape.Polygon(rockLight, new(-0.55f, 0.5f), new(-0.12f, 0.78f), new(0.35f, 0.7f), new(-0.1f, 0.55f)),
        SpriteShape.Polygon(rockDark, new(0.3f, 0f), new(0.85f, 0f), new(0.93f, 0.34f), new(0.6f, 0.2f)),
    ];

    /// <summary>
    /// The cap starts at 0.5 and covers the top 0.06 of the stem, which hides the join.
    /// </summary>
    private static List<SpriteShape> Mushroom() =>
    [
        SpriteShape.Rect(new(0f, 0.28f), new(0.24f, 0.56f), cream),
        SpriteShape.Polygon(capRed, new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.4f, 0.72f), new(0.2f, 0.86f), new(-0.2f, 0.86f), new(-0.4f, 0.72f)),
        SpriteShape.Circle(new(-0.2f, 0.7f), 0.07f, Color.White),
        SpriteShape.Circle(new(0.18f, 0.74f), 0.08f, Color.White),
        SpriteShape.Circle(new(0.36f, 0.6f), 0.05f, Color.White),
    ];

    private static List<SpriteShape> Cactus()
    {
        var shapes = new List<SpriteShape>();
        // Uses the hazard painter's drawing, which gets this list to add its shapes to, so the
        // scenery cactus follows changes made there. The two points span a width of 0.44 and a
        // height of 1.6 from the ground.
        ArenaHazardPainter.Cactus(shapes, new Vector2(-0.22f, 0f), new Vector2(0.22f, 1.6f));
        return shapes;
    }

    /// <summary>
    /// Stacked by height: the bowl ends at 1.58 where the flame begins. The halo comes before the
    /// flame and its core, so both stay bright in front of it.
    /// </summary>
    private static List<SpriteShape> Torch() =>
    [
        SpriteShape.Rect(new(0f, 0.7f), new(0.12f, 1.4f), woodDark),
        SpriteShape.Polygon(iron, new(-0.18f, 1.4f), new(0.18f, 1.4f), new(0.12f, 1.58f), new(-0.12f, 1.58f)),
        SpriteShape.Circle(new(0f, 1.85f), 0.6f, glow),
        SpriteShape.Polygon(flame, new(-0.16f, 1.58f), new(0.16f, 1.58f), new(0.1f, 1.8f), new(0f, 2.1f), new(-0.1f, 1.8f)),
        SpriteShape.Polygon(flameCore, new(-0.07f, 1.6f), new(0.07f, 1.6f), new(0f, 1.86f)),
    ];

    /// <summary>
    /// Post and foot stand at x = 0 while the lantern hangs at x = 0.55 from the bent arm. Halo,
    /// lantern and lid share that x and must move together.
    /// </summary>
    private static List<SpriteShape> Lamp() =>
    [
        SpriteShape.Rect(new(0f, 0.1f), new(0.4f, 0.2f), iron),
        SpriteShape.Rect(new(0f, 1.4f), new(0.1f, 2.6f), iron),
        SpriteShape.Line(iron, 0.08f, new Vector2(0f, 2.6f), new Vector2(0.35f, 2.75f), new Vector2(0.55f, 2.6f)),
        SpriteShape.Circle(new(0.55f, 2.35f), 0.75f, glow),
        SpriteShape.RoundedRect(new(0.55f, 2.4f), new(0.3f, 0.34f), 0.08f, flameCore),
        SpriteShape.Rect(new(0.55f, 2.6f), new(0.36f, 0.06f), ironLight),
    ];

    /// <summary>
    /// The cloth starts at x = 0.04, the right edge of the 0.08 wide pole, and the point at 0.9
    /// cuts the notch into its free end.
    /// </summary>
    private static List<SpriteShape> Flag() =>
    [
        SpriteShape.Rect(new(0f, 1.5f), new(0.08f, 3f), ironLight),
        SpriteShape.Circle(new(0f, 3.02f), 0.07f, Palette.Gold),
        SpriteShape.Polygon(flagRed, new(0.04f, 2.95f), new(0.6f, 2.85f), new(1.15f, 2.9f), new(0.9f, 2.65f), new(1.1f, 2.4f), new(0.55f, 2.38f), new(0.04f, 2.45f)),
    ];

    /// <summary>
    /// Height counts from the ground and includes the 0.2 base. The fixed offsets below need room:
    /// at 0.6 or less, a broken column's grooves would have no length.
    /// </summary>
    private static List<SpriteShape> Column(float height, bool broken)
    {
        var shapes = new List<SpriteShape> { SpriteShape.Rect(new(0f, 0.1f), new(0.95f, 0.2f), marbleDark) };
        if (broken)
        {
            // The jagged top is measured down from the height. At 1.4 its points lie at 1.2, 1.4,
            // 1.1, 1.35 and 1.15.
            shapes.Add(SpriteShape.Polygon(marble, new(-0.3f, 0.2f), new(0.3f, 0.2f), new(0.3f, height - 0.2f), new(0.12f, height), new(0f, height - 0.3f), new(-0.15f, height - 0.05f), new(-0.3f, height - 0.25f)));
        }
        else
        {
            // The shaft stands on the base and leaves the last 0.25 for the capital: at a height
            // of 2.6 it runs from 0.2 to 2.35.
            shapes.Add(SpriteShape.Rect(new(0f, 0.2f + ((height - 0.45f) / 2f)), new(0.6f, height - 0.45f), marble));
            shapes.Add(SpriteShape.Rect(new(0f, height - 0.12f), new(0.95f, 0.25f), marbleDark));
        }

        // Grooves end just inside the stone: 0.05 under the deepest notch of a broken top, or 0.05
        // under the end of a whole shaft. Any higher and they would be drawn over empty air in the
        // break.
        var top = broken ? height - 0.35f : height - 0.3f;
        foreach (var x in new[] { -0.15f, 0f, 0.15f })
        {
            shapes.Add(SpriteShape.Line(marbleDark, 0.03f, new Vector2(x, 0.25f), new Vector2(x, top)));
        }

        return shapes;
    }

    /// <summary>
    /// The white streak comes last and climbs the middle shard, ending at 1.6, just short of its
    /// tip at 1.75, so that it reads as a reflection on that shard.
    /// </summary>
    private static List<SpriteShape> Crystal() =>
    [
        SpriteShape.Polygon(crystalViolet, new(-0.7f, 0f), new(-0.35f, 0f), new(-0.3f, 0.7f), new(-0.55f, 1f), new(-0.75f, 0.6f)),
        SpriteShape.Polygon(crystal, new(-0.3f, 0f), new(0.3f, 0f), new(0.35f, 1.2f), new(0f, 1.75f), new(-0.35f, 1.2f)),
        SpriteShape.Polygon(crystalViolet, new(0.3f, 0f), new(0.7f, 0f), new(0.75f, 0.55f), new(0.55f, 0.85f), new(0.35f, 0.6f)),
        SpriteShape.Line(new Color(1f, 1f, 1f, 0.75f), 0.05f, new Vector2(-0.1f, 0.2f), new Vector2(-0.12f, 1.2f), new Vector2(0f, 1.6f)),
    ];
}
