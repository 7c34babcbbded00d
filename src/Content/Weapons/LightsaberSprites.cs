using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.LightsaberTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The light sabre's pictures: the menu icon's sabre (a ridged metal hilt with its red button, a beam of a white core
/// in a coloured glow), in the side's colour, drawn in the sabre's own units along +y; the double blade's second
/// beam; the force attacks in world units along their +y, and the marks of a charged attack.
/// </summary>
public static class LightsaberSprites
{
    /// <summary>The single sabre: the beam from the hilt's top to the tip, and the hilt over its base.</summary>
    public static Sprite Sabre(FighterSide side)
    {
        List<S> hilt =
        [
            S.RoundedRect(new Vector2(0f, (T.HiltBottom + T.HiltTop) / 2f), new Vector2(2f * T.HiltHalfWidth, T.HiltTop - T.HiltBottom), 0.05f, Palette.IronLight),
            S.RoundedRect(new Vector2(0f, T.HiltTop - 0.1f), new Vector2(2.6f * T.HiltHalfWidth, 0.24f), 0.05f, Palette.Iron),
            S.RoundedRect(new Vector2(0f, T.HiltBottom + 0.08f), new Vector2(2.4f * T.HiltHalfWidth, 0.17f), 0.05f, Palette.Iron),
        ];
        for (var y = T.HiltBottom + 0.3f; y < T.HiltTop - 0.45f; y += 0.17f)
        {
            hilt.Add(S.Rect(new Vector2(0f, y), new Vector2(2f * T.HiltHalfWidth, 0.07f), Palette.Outline));
        }

        hilt.Add(S.Rect(new Vector2(-0.1f, T.HiltTop - 0.36f), new Vector2(0.09f, 0.12f), T.Button));
        return new Sprite("Lightsaber", [.. Beam(side, T.HiltTop, T.BeamTip), .. IconPen.Outlined(hilt, T.Edge, Palette.Outline)]);
    }

    /// <summary>The double blade's second beam, from the hilt's end down to the lower tip.</summary>
    public static Sprite LowerBeam(FighterSide side) => new("Lightsaber double", Beam(side, T.HiltBottom + 0.1f, T.LowerBeamTip));

    /// <summary>The force lightning: a jagged bolt with two forks, a wide glow under a white core.</summary>
    public static Sprite Bolt(FighterSide side)
    {
        var glow = side.IsSecond ? T.RedBolt : T.BlueBolt;
        Vector2[] jags = [new(0f, 0f), new(0.22f, 0.9f), new(-0.18f, 1.7f), new(0.26f, 2.6f), new(-0.12f, 3.5f), new(0.3f, 4.4f), new(-0.2f, 5.3f), new(0.1f, 6.5f)];
        var main = Along(jags);
        var forkA = Along([new(0.26f, 2.6f), new(0.75f, 3.1f), new(0.7f, 3.7f)]);
        var forkB = Along([new(-0.2f, 5.3f), new(-0.75f, 5.7f), new(-0.8f, 6.2f)]);
        return new Sprite("Eclair",
        [
            S.Line(glow, 0.42f, main),
            S.Line(glow, 0.26f, forkA),
            S.Line(glow, 0.26f, forkB),
            S.Line(T.BoltCore, 0.1f, main),
            S.Line(T.BoltCore, 0.06f, forkA),
            S.Line(T.BoltCore, 0.06f, forkB),
        ]);
    }

    /// <summary>The force punch: four rings of shoved air widening forward, the farthest the boldest.</summary>
    public static Sprite Wave(FighterSide side)
    {
        var ring = side.IsSecond ? T.RedWave : T.BlueWave;
        var from = new Vector2(0f, T.WaveStart);
        var shapes = new List<S>();
        for (var i = 1; i <= 4; i++)
        {
            var r = T.WaveLength * i / 4f;
            var spread = 28f + (4f * i);
            shapes.Add(IconPen.Arc(from, r, 90f - spread, 90f + spread, 0.08f + (0.05f * i), ring.WithAlpha(ring.a * (0.4f + (0.2f * i))), 10));
        }

        return new Sprite("Poing", shapes);
    }

    /// <summary>The charged lightning's mark: sparks of a bolt crackling round the hilt, white to take no tint.</summary>
    public static Sprite Crackle(FighterSide side)
    {
        var glow = side.IsSecond ? T.RedBolt : T.BlueBolt;
        var shapes = new List<S>();
        for (var i = 0; i < 3; i++)
        {
            var a = 40f + (120f * i);
            Vector2 At(float degrees, float r) => GameMath.Rotate(Vector2.UnitX, degrees) * r;
            Vector2[] zig = [At(a, 0.25f), At(a + 25f, T.CrackleRadius * 0.6f), At(a - 5f, T.CrackleRadius * 0.8f), At(a + 20f, T.CrackleRadius)];
            shapes.Add(S.Line(glow, 0.14f, zig));
            shapes.Add(S.Line(T.BoltCore, 0.05f, zig));
        }

        return new Sprite("Eclair pret", shapes);
    }

    /// <summary>The charged punch's mark: a soft halo round the hilt with a bright ring.</summary>
    public static Sprite Halo(FighterSide side)
    {
        var ring = side.IsSecond ? T.RedWave : T.BlueWave;
        return new Sprite("Poing pret",
        [
            S.Circle(Vector2.Zero, T.HaloRadius, ring.WithAlpha(0.2f)),
            S.Ring(Vector2.Zero, T.HaloRadius * 0.8f, 0.1f, ring),
        ]);
    }

    /// <summary>Glow, beam and core from <paramref name="from"/> to <paramref name="tip"/> along y, in the side's colours.</summary>
    private static S[] Beam(FighterSide side, float from, float tip)
    {
        var (glow, beam, core) = side.IsSecond ? (T.RedGlow, T.RedBeam, T.RedCore) : (T.BlueGlow, T.BlueBeam, T.BlueCore);
        var dir = MathF.Sign(tip - from);
        return
        [
            S.Capsule(new Vector2(0f, from), new Vector2(0f, tip - (dir * (T.GlowRadius - 0.12f))), T.GlowRadius, glow),
            S.Capsule(new Vector2(0f, from), new Vector2(0f, tip - (dir * T.BeamRadius)), T.BeamRadius, beam),
            S.Capsule(new Vector2(0f, from), new Vector2(0f, tip - (dir * (T.BeamRadius + 0.04f))), T.CoreRadius, core),
        ];
    }

    /// <summary>The bolt's points, scaled from its drawn length to its tuned one.</summary>
    private static Vector2[] Along(Vector2[] points)
    {
        var stretch = T.BoltLength / 6.5f;
        return [.. points.Select(p => new Vector2(p.X, T.BoltStart + (p.Y * stretch)))];
    }
}
