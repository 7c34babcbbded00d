using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using C = WobbleDuel.Content.Menu.IconPalette;
using T = WobbleDuel.Content.Weapons.RocketLauncherTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The rocket launcher's pictures, as on its menu icon (olive tube with dark bands, red warheads), drawn along −y
/// (the way its rockets leave) and symmetric about the y axis, so they read the same for both sides.
/// </summary>
public static class RocketSprites
{
    private const float bandWidth = 0.1f;

    public static Sprite Launcher()
    {
        var h = T.TubeWidth / 2f;
        var length = T.TubeBackY - T.MuzzleY;
        var middle = (T.TubeBackY + T.MuzzleY) / 2f;
        return new Sprite("Bazouka",
        [
            SpriteShape.Polygon(C.OliveDark, new Vector2(-h * 1.45f, T.TubeBackY + 0.12f), new Vector2(h * 1.45f, T.TubeBackY + 0.12f), new Vector2(h, T.TubeBackY - 0.12f), new Vector2(-h, T.TubeBackY - 0.12f)),
            SpriteShape.RoundedRect(new Vector2(0f, middle), new Vector2(T.TubeWidth + 0.05f, length + 0.05f), 0.06f, Palette.Outline),
            SpriteShape.RoundedRect(new Vector2(0f, middle), new Vector2(T.TubeWidth, length), 0.05f, C.Olive),
            SpriteShape.Rect(new Vector2(0f, T.TubeBackY - 0.3f), new Vector2(T.TubeWidth, bandWidth), C.OliveDark),
            SpriteShape.Rect(new Vector2(0f, T.MuzzleY + 0.45f), new Vector2(T.TubeWidth, bandWidth), C.OliveDark),
            SpriteShape.RoundedRect(new Vector2(0f, T.MuzzleY + 0.04f), new Vector2(T.TubeWidth + 0.1f, bandWidth), 0.03f, C.OliveDark),
            SpriteShape.Line(C.Ice, 0.035f, new Vector2(-h * 0.45f, T.TubeBackY - 0.1f), new Vector2(-h * 0.45f, T.MuzzleY + 0.15f)),
        ]);
    }

    /// <summary>The indicator: the heavy rocket's warhead showing at the muzzle while the power is loaded.</summary>
    public static Sprite LoadedWarhead()
    {
        var h = T.TubeWidth / 2f * 0.9f;
        return new Sprite("Ogive",
        [
            SpriteShape.Polygon(Palette.Outline, new Vector2(-h - 0.03f, 0.03f), new Vector2(h + 0.03f, 0.03f), new Vector2(h * 0.6f, -0.2f), new Vector2(0f, -0.3f), new Vector2(-h * 0.6f, -0.2f)),
            SpriteShape.Polygon(C.Warhead, new Vector2(-h, 0f), new Vector2(h, 0f), new Vector2(h * 0.55f, -0.18f), new Vector2(0f, -0.26f), new Vector2(-h * 0.55f, -0.18f)),
            SpriteShape.Line(Palette.Spark, 0.03f, new Vector2(-h * 0.4f, -0.04f), new Vector2(-h * 0.15f, -0.17f)),
        ]);
    }

    /// <summary>An ordinary rocket, nose along −y: red warhead, grey body, fins at the back.</summary>
    public static Sprite Rocket()
    {
        const float r = 0.06f;
        return new Sprite("Roquette",
        [
            SpriteShape.Polygon(C.OliveDark, new Vector2(-r * 2.2f, 0.2f), new Vector2(r * 2.2f, 0.2f), new Vector2(r, 0.05f), new Vector2(-r, 0.05f)),
            SpriteShape.Capsule(new Vector2(0f, 0.17f), new Vector2(0f, -0.12f), r + 0.02f, Palette.Outline),
            SpriteShape.Capsule(new Vector2(0f, 0.17f), new Vector2(0f, -0.12f), r, Palette.IronLight),
            SpriteShape.Polygon(C.Warhead, new Vector2(-r, -0.08f), new Vector2(r, -0.08f), new Vector2(0f, -0.24f)),
        ]);
    }

    /// <summary>The heavy rocket: a round red warhead with a glowing core, the same at any angle.</summary>
    public static Sprite PowerRocket()
    {
        var r = T.PowerRocket.Radius;
        return new Sprite("Super Roquette",
        [
            SpriteShape.Circle(Vector2.Zero, r + 0.04f, Palette.Outline),
            SpriteShape.Circle(Vector2.Zero, r, C.Warhead),
            SpriteShape.Ring(Vector2.Zero, r * 0.7f, 0.04f, C.OliveDark),
            SpriteShape.Circle(Vector2.Zero, r * 0.35f, Palette.Spark),
            SpriteShape.Circle(new Vector2(-r * 0.4f, r * 0.45f), r * 0.15f, Palette.White.WithAlpha(0.8f)),
        ]);
    }

    /// <summary>The round-ending blast at size 1: a fireball with a hot core and a pale rim.</summary>
    public static Sprite Blast()
    {
        var r = T.BlastBaseRadius;
        return new Sprite("Explosion Finale",
        [
            SpriteShape.Circle(Vector2.Zero, r, Palette.Flame.WithAlpha(0.88f)),
            SpriteShape.Circle(Vector2.Zero, r * 0.72f, new Color(1f, 0.75f, 0.25f, 0.9f)),
            SpriteShape.Circle(Vector2.Zero, r * 0.42f, Palette.Spark.WithAlpha(0.95f)),
            SpriteShape.Ring(Vector2.Zero, r, r * 0.06f, Palette.White.WithAlpha(0.6f)),
        ]);
    }
}
