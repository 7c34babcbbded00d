using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Arenas;

/// <summary>Every material the arenas are built of: colours, pattern, top band and grip, in one place.</summary>
public static class ArenaMaterials
{
    /// <summary>Soil under a band of grass, as the first arena's floor.</summary>
    public static readonly ArenaMaterial Grass = new("Herbe", Palette.Soil, Palette.SoilDark, Palette.Grass, Palette.GrassLight,
        C(70, 48, 32), 0.35f, ArenaPattern.Soil, 0.9f) { Trim = ArenaTrim.Tufts };

    public static readonly ArenaMaterial Stone = new("Pierre", Palette.Stone, Palette.StoneDark, C(150, 146, 158), C(178, 174, 186),
        C(66, 62, 74), 0.22f, ArenaPattern.Bricks, 0.8f);

    public static readonly ArenaMaterial Wood = new("Bois", Palette.Wood, Palette.WoodDark, C(176, 120, 70), C(206, 152, 98),
        C(78, 48, 26), 0.14f, ArenaPattern.Planks, 0.8f);

    /// <summary>Slippery: a fighter's feet slide on it.</summary>
    public static readonly ArenaMaterial Ice = new("Glace", C(150, 210, 240), C(226, 246, 255), C(196, 234, 250), C(246, 252, 255),
        C(78, 136, 188), 0.18f, ArenaPattern.Ice, 0.1f);

    /// <summary>Frozen ground under deep snow.</summary>
    public static readonly ArenaMaterial Snow = new("Neige", C(118, 138, 170), C(96, 112, 142), C(238, 244, 252), C(255, 255, 255),
        C(66, 80, 108), 0.42f, ArenaPattern.Snow, 0.5f) { Trim = ArenaTrim.Lumps };

    /// <summary>Grey rock in layers: cliffs and caves.</summary>
    public static readonly ArenaMaterial Rock = new("Roche", C(100, 94, 108), C(76, 70, 84), C(124, 118, 132), C(150, 144, 158),
        C(50, 46, 58), 0.2f, ArenaPattern.Strata, 0.85f) { Accent = C(110, 104, 118) };

    /// <summary>Brick walls under a slate roof band.</summary>
    public static readonly ArenaMaterial Brick = new("Brique", C(168, 86, 66), C(126, 60, 46), C(86, 70, 86), C(118, 100, 118),
        C(74, 36, 28), 0.3f, ArenaPattern.Bricks, 0.85f);

    /// <summary>The pale stem under a mushroom cap.</summary>
    public static readonly ArenaMaterial Stem = new("Pied", C(238, 226, 200), C(214, 198, 168), C(244, 236, 216), C(252, 248, 236),
        C(150, 128, 96), 0.05f, ArenaPattern.Strata, 0.8f) { Accent = C(228, 214, 184) };

    /// <summary>Grippy: feet hold well on it.</summary>
    public static readonly ArenaMaterial Sand = new("Sable", C(222, 190, 120), C(194, 158, 92), C(238, 212, 150), C(250, 234, 184),
        C(150, 116, 62), 0.24f, ArenaPattern.Sand, 1f);

    public static readonly ArenaMaterial RedRock = new("Roche Rouge", C(184, 96, 64), C(150, 72, 48), C(206, 128, 84), C(230, 162, 112),
        C(98, 46, 30), 0.24f, ArenaPattern.Strata, 0.9f) { Accent = C(198, 112, 76) };

    public static readonly ArenaMaterial Metal = new("Metal", C(110, 118, 132), C(80, 86, 98), C(150, 158, 172), C(198, 206, 218),
        C(44, 48, 58), 0.18f, ArenaPattern.Plates, 0.6f);

    /// <summary>Dark rock with glowing cracks.</summary>
    public static readonly ArenaMaterial Volcanic = new("Basalte", C(58, 44, 52), C(40, 30, 36), C(86, 68, 74), C(116, 92, 96),
        C(22, 14, 18), 0.22f, ArenaPattern.Cracks, 0.9f) { Accent = C(255, 122, 40) };

    public static readonly ArenaMaterial Candy = new("Bonbon", C(246, 160, 196), C(255, 236, 246), C(255, 246, 250), C(255, 255, 255),
        C(186, 88, 138), 0.3f, ArenaPattern.Sprinkles, 0.8f) { Trim = ArenaTrim.Drips, Accent = C(110, 196, 255) };

    /// <summary>Dark panels with glowing edges and grid.</summary>
    public static readonly ArenaMaterial Neon = new("Neon", C(32, 26, 64), new Color(0.35f, 0.9f, 1f, 0.35f), C(44, 38, 88), C(120, 244, 255),
        C(120, 244, 255), 0.12f, ArenaPattern.Grid, 0.7f) { Trim = ArenaTrim.Glow, Accent = C(255, 90, 220) };

    /// <summary>The bouncy pad of "rebond" ground.</summary>
    public static readonly ArenaMaterial Spring = new("Ressort", C(255, 122, 60), C(255, 222, 92), C(255, 162, 100), C(255, 232, 170),
        C(150, 58, 28), 0.12f, ArenaPattern.Chevrons, 0.8f, 0.4f);

    /// <summary>A bouncy mushroom cap.</summary>
    public static readonly ArenaMaterial Mushroom = new("Champignon", C(222, 52, 62), C(255, 244, 236), C(240, 82, 90), C(255, 154, 150),
        C(118, 20, 30), 0.1f, ArenaPattern.Spots, 0.8f, 0.4f);

    /// <summary>Bouncy jelly.</summary>
    public static readonly ArenaMaterial Jelly = new("Gelee", new Color(0.45f, 0.86f, 0.55f, 0.92f), new Color(0.88f, 1f, 0.9f, 0.8f), C(150, 240, 172), C(236, 255, 240),
        C(38, 138, 70), 0.12f, ArenaPattern.Spots, 0.6f, 0.5f);

    /// <summary>A bumper's springy face: it throws back what hits it (its picture is its own).</summary>
    public static readonly ArenaMaterial Bumper = new("Butoir", C(200, 206, 214), C(150, 158, 172), C(220, 226, 234), C(246, 248, 252),
        C(44, 48, 58), 0.05f, ArenaPattern.Plates, 0.3f, 0.85f);

    private static Color C(int r, int g, int b) => Color.FromBytes(r, g, b);
}
