/*
 * Turns a backdrop kind, the two gradient colours and the play area's sides into two lists of flat
 * shapes. Paint mixes one colour for each row, widens the span and picks the helpers for the kind;
 * each helper appends to the list it is given, or returns a ridge for Paint to add. No state is
 * kept between calls. Within a list later shapes lie over earlier ones, so ground and walls go in
 * before snow, windows and glow. Most helpers walk from left to right and vary sizes with Noise,
 * using a different second argument for each property.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using static WobbleDuel.Content.Arenas.ArenaShapes;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The far scenery of an arena in two rows: a far one and a near one. Both are tinted toward the middle of the
/// arena's background gradient, so they sit in its light, and the near row is the darker.
/// </summary>
internal static class ArenaBackdropPainter
{
    /// <summary>How far the scenery reaches past the play area's sides, world units.</summary>
    private const float overhang = 30f;

    /// <summary>Share of the backdrop's own colour against the gradient's middle, far and near row.</summary>
    private const float farTint = 0.45f;
    private const float nearTint = 0.65f;

    /// <summary>Brightness of the far and near rows against that blend.</summary>
    private const float farLight = 0.92f;
    private const float nearLight = 0.74f;

    /// <summary>Every row reaches down to here, below the lowest view.</summary>
    private const float foot = ArenaLayoutTuning.PictureBottom;

    /// <summary>
    /// These accents are used as they are, without the gradient's light. Their alpha below 1 lets
    /// some of what lies beneath show through.
    /// </summary>
    private static readonly Color glowOrange = new(1f, 0.55f, 0.15f, 0.9f);
    private static readonly Color window = new(1f, 0.9f, 0.55f, 0.55f);
    private static readonly Color neonPink = new(1f, 0.35f, 0.85f, 0.8f);
    private static readonly Color neonCyan = new(0.4f, 0.95f, 1f, 0.6f);
    private static readonly Color snowCap = new(0.96f, 0.98f, 1f, 0.95f);
    private static readonly Color surf = new(1f, 1f, 1f, 0.35f);

    /// <summary>The backdrop's own colour, before the gradient's light is mixed in.</summary>
    private static Color Tint(ArenaBackdrop kind) => kind switch
    {
        ArenaBackdrop.Hills => Color.FromBytes(90, 160, 92),
        ArenaBackdrop.Forest => Color.FromBytes(38, 100, 62),
        ArenaBackdrop.Mountains => Color.FromBytes(96, 108, 140),
        ArenaBackdrop.SnowPeaks => Color.FromBytes(120, 140, 180),
        ArenaBackdrop.Dunes => Color.FromBytes(226, 186, 114),
        ArenaBackdrop.Mesas => Color.FromBytes(176, 86, 62),
        ArenaBackdrop.Castle => Color.FromBytes(96, 96, 118),
        ArenaBackdrop.City => Color.FromBytes(72, 64, 92),
        ArenaBackdrop.Factory => Color.FromBytes(78, 84, 98),
        ArenaBackdrop.Volcano => Color.FromBytes(64, 36, 48),
        ArenaBackdrop.Crystals => Color.FromBytes(110, 84, 180),
        ArenaBackdrop.Sea => Color.FromBytes(36, 104, 176),
        ArenaBackdrop.Ruins => Color.FromBytes(150, 118, 112),
        ArenaBackdrop.Candy => Color.FromBytes(244, 152, 204),
        ArenaBackdrop.Neon => Color.FromBytes(40, 20, 84),
        _ => Color.Gray,
    };

    /// <returns>The far and the near row in world units, or empty lists for no scenery.</returns>
    public static (List<SpriteShape> Far, List<SpriteShape> Near) Paint(ArenaBackdrop kind, Color gradientStart, Color gradientEnd, float left, float right)
    {
        // The gradient's midpoint stands for the arena's light. With a green of 200 there and the
        // hills' own 160, the far row gets 182 and the near row 174, before Shade applies the
        // brightness.
        var light = Color.Lerp(gradientStart, gradientEnd, 0.5f);
        var far = Shade(Color.Lerp(light, Tint(kind), farTint), farLight);
        var near = Shade(Color.Lerp(light, Tint(kind), nearTint), nearLight);
        // For sides at ±11 the rows run from −41 to 41.
        var x0 = left - overhang;
        var x1 = right + overhang;
        var back = new List<SpriteShape>();
        var front = new List<SpriteShape>();
        switch (kind)
        {
            case ArenaBackdrop.Hills:
                back.Add(Ridge(x0, x1, 3.2f, 0.9f, 7f, 0.35f, far));
                front.Add(Ridge(x0, x1, 1.6f, 0.9f, 4.3f, 0.9f, near));
                break;
            case ArenaBackdrop.Forest:
                back.Add(Ridge(x0, x1, 2.8f, 0.7f, 6f, 1.2f, far));
                Trees(front, x0, x1, 0.8f, near);
                break;
            case ArenaBackdrop.Mountains:
            case ArenaBackdrop.SnowPeaks:
                // Both mountain kinds share one silhouette and differ only in tint and snow caps.
                Peaks(back, x0, x1, 5.5f, far, kind == ArenaBackdrop.SnowPeaks);
                front.Add(Ridge(x0, x1, 1.4f, 0.7f, 4f, 2.1f, near));
                break;
            case ArenaBackdrop.Dunes:
                back.Add(Ridge(x0, x1, 2.4f, 1.2f, 9f, 0.2f, far));
                front.Add(Ridge(x0, x1, 0.9f, 0.8f, 6f, 1.7f, near));
                break;
            case ArenaBackdrop.Mesas:
                Mesas(back, x0, x1, far);
                front.Add(Ridge(x0, x1, 1f, 0.5f, 5f, 0.6f, near));
                break;
            case ArenaBackdrop.Castle:
                back.Add(Ridge(x0, x1, 2.2f, 0.8f, 7f, 0.4f, far));
                // The castles stand at fixed places whatever the arena's width. Their walls end at
                // y = −0.3, where the far ridge behind them still fills the picture.
                Castle(front, new Vector2(-4.5f, 0f), near);
                Castle(front, new Vector2(8f, 0f), near);
                break;
            case ArenaBackdrop.City:
            case ArenaBackdrop.Factory:
                // Only the far row has lit windows; the near one is lower and wider, so it covers
                // just the lower floors.
                Buildings(back, x0, x1, 5f, far, 1.3f, lit: true);
                Buildings(front, x0, x1, 2.6f, near, 2.1f, lit: false);
                if (kind == ArenaBackdrop.Factory)
                {
                    Stacks(front, x0, x1, near);
                }

                break;
            case ArenaBackdrop.Volcano:
                Volcano(back, far);
                Peaks(front, x0, x1, 2.2f, near, false);
                break;
            case ArenaBackdrop.Crystals:
                Shards(back, x0, x1, 5f, far);
                Shards(front, x0, x1, 2.2f, near);
                break;
            case ArenaBackdrop.Sea:
                // Two islands at fixed places; the near row's water covers them below its horizon
                // at 1.2.
                back.Add(Ridge(-9f, -2f, 1.9f, 0.6f, 1.5f, 0f, far));
                back.Add(Ridge(5f, 9.5f, 1.4f, 0.4f, 1.2f, 1f, far));
                Sea(front, x0, x1, near);
                break;
            case ArenaBackdrop.Ruins:
                back.Add(Ridge(x0, x1, 2.4f, 0.8f, 6.5f, 2.4f, far));
                Arches(front, x0, x1, near);
                break;
            case ArenaBackdrop.Candy:
                Bubbles(back, x0, x1, far);
                // The shift of 1.3 is half the far row's spacing, so the two rows do not start in
                // line.
                Bubbles(front, x0 + 1.3f, x1, near, 0.6f);
                break;
            case ArenaBackdrop.Neon:
                Synth(back, front, x0, x1, far, near);
                break;
            // None and SharedHills end up here and leave both lists empty.
            default:
                break;
        }

        return (back, front);
    }

    /// <summary>A rolling ridge from <paramref name="x0"/> to <paramref name="x1"/> whose height waves around <paramref name="height"/>.</summary>
    private static SpriteShape Ridge(float x0, float x1, float height, float swell, float wavelength, float phase, Color color)
    {
        // The foot corners run right to left and the ridge points left to right, so the outline
        // closes without crossing itself.
        var points = new List<Vector2> { new(x1, foot), new(x0, foot) };
        // The extra 0.01 keeps the last point at x1 when rounding pushes x slightly past it.
        for (var x = x0; x <= x1 + 0.01f; x += 0.5f)
        {
            // The second, shorter wave breaks up the regular swell. Together they move the ridge
            // by at most 1.35 × swell: height 3.2 and swell 0.9 stay between about 1.99 and 4.41.
            // The wavelength divides x inside the sine, so a full wave is 2π times as long.
            var y = height + (swell * MathF.Sin((x / wavelength) + phase)) + (0.35f * swell * MathF.Sin((x / (wavelength * 0.37f)) + (phase * 2f)));
            points.Add(new Vector2(x, y));
        }

        return SpriteShape.Polygon(color, [.. points]);
    }

    private static void Peaks(List<SpriteShape> shapes, float x0, float x1, float height, Color color, bool snowy)
    {
        var points = new List<Vector2> { new(x1, foot), new(x0, foot) };
        var tops = new List<(Vector2 Peak, float Half)>();
        var up = true;
        // Points alternate between peak and valley, starting with a peak. The absolute value keeps
        // every step at 1.6 or more, so the loop always advances.
        for (var x = x0; x <= x1; x += 1.6f + (MathF.Abs(Noise(x, 3f)) * 1.6f))
        {
            // Peaks vary both ways around the height, while valleys only rise from 35% of it:
            // 1.925 for a height of 5.5.
            var y = up ? height + (Noise(x, 1f) * height * 0.35f) : height * (0.35f + (MathF.Abs(Noise(x, 2f)) * 0.25f));
            points.Add(new Vector2(x, y));
            if (up)
            {
                tops.Add((new Vector2(x, y), 0.5f + (MathF.Abs(Noise(x, 4f)) * 0.3f)));
            }

            up = !up;
        }

        // The random steps rarely land on x1, so this point carries the ridge to the edge before
        // the outline closes.
        points.Add(new Vector2(x1, height * 0.4f));
        shapes.Add(SpriteShape.Polygon(color, [.. points]));
        if (snowy)
        {
            foreach (var (peak, half) in tops)
            {
                // The middle of the cap's lower edge lies higher than its corners, which notches
                // the snow. For half = 0.5 the corners are 0.35 to each side and 0.5 down, the
                // middle 0.375 down.
                shapes.Add(SpriteShape.Polygon(snowCap, peak, peak + new Vector2(half * 0.7f, -half), peak + new Vector2(0f, -half * 0.75f), peak + new Vector2(-half * 0.7f, -half)));
            }
        }
    }

    private static void Trees(List<SpriteShape> shapes, float x0, float x1, float ground, Color color)
    {
        // A rectangle takes its centre and size, so the midpoint and the difference of ground and
        // foot make it span exactly between them.
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, (ground + foot) / 2f), new Vector2(x1 - x0, ground - foot), color));
        for (var x = x0; x < x1; x += 0.9f)
        {
            var tall = 1.8f + (MathF.Abs(Noise(x, 5f)) * 1.6f);
            // Even the smallest tree, 1.8 tall, is about 1.33 wide at its base against a spacing
            // of 0.9, so neighbours overlap into a closed wood.
            var half = 0.45f + (tall * 0.12f);
            shapes.Add(SpriteShape.Polygon(color, new Vector2(x - half, ground - 0.1f), new Vector2(x + half, ground - 0.1f), new Vector2(x, ground + tall)));
        }
    }

    private static void Mesas(List<SpriteShape> shapes, float x0, float x1, Color color)
    {
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, (1f + foot) / 2f), new Vector2(x1 - x0, 1f - foot), color));
        for (var x = x0; x < x1; x += 5f + (MathF.Abs(Noise(x, 6f)) * 4f))
        {
            var w = 1.8f + (MathF.Abs(Noise(x, 7f)) * 2.5f);
            var h = 2.2f + (MathF.Abs(Noise(x, 8f)) * 3.2f);
            // The base is 0.8 wider than the top on each side and starts 0.1 inside the ground, so
            // no seam shows.
            shapes.Add(SpriteShape.Polygon(color, new Vector2(x - w - 0.8f, 0.9f), new Vector2(x + w + 0.8f, 0.9f), new Vector2(x + w, h), new Vector2(x - w, h)));
        }
    }

    private static void Castle(List<SpriteShape> shapes, Vector2 at, Color color)
    {
        shapes.Add(SpriteShape.Rect(at + new Vector2(0f, 1.3f), new Vector2(5f, 3.2f), color));
        // The towers reach from 1.95 to 3.25 on either side and so overlap the ends of the wall at
        // ±2.5.
        foreach (var dx in new[] { -2.6f, 2.6f })
        {
            shapes.Add(SpriteShape.Rect(at + new Vector2(dx, 2.2f), new Vector2(1.3f, 5f), color));
            shapes.Add(SpriteShape.Polygon(color, at + new Vector2(dx - 0.85f, 4.7f), at + new Vector2(dx + 0.85f, 4.7f), at + new Vector2(dx, 6.3f)));
        }

        // Seven battlements, 0.32 wide with gaps of 0.28. The limit of 1.81 keeps the last one
        // despite rounding in the repeated 0.6.
        for (var dx = -1.8f; dx <= 1.81f; dx += 0.6f)
        {
            shapes.Add(SpriteShape.Rect(at + new Vector2(dx, 3.05f), new Vector2(0.32f, 0.35f), color));
        }

        // The keep rises from behind the wall's top edge at 2.9 to 4.4; its window is added last
        // so that it stays visible.
        shapes.Add(SpriteShape.Rect(at + new Vector2(0f, 3.6f), new Vector2(1.1f, 1.6f), color));
        shapes.Add(SpriteShape.Polygon(window, at + new Vector2(-0.14f, 3.3f), at + new Vector2(0.14f, 3.3f), at + new Vector2(0.14f, 3.75f), at + new Vector2(0f, 3.9f), at + new Vector2(-0.14f, 3.75f)));
    }

    private static void Buildings(List<SpriteShape> shapes, float x0, float x1, float height, Color color, float width, bool lit)
    {
        for (var x = x0; x < x1; x += width + 0.15f)
        {
            // A building has at least 55% of the given height: 2.75 for 5. The height also feeds
            // Noise, so the two rows get different skylines.
            var h = height * (0.55f + (MathF.Abs(Noise(x, height)) * 0.6f));
            shapes.Add(SpriteShape.Rect(new Vector2(x, (h + foot) / 2f), new Vector2(width, h - foot), color));
            if (!lit)
            {
                continue;
            }

            // Floors start at 0.6 and stop 0.4 below the roof, which gives the lowest far building
            // three: 0.6, 1.3 and 2.
            for (var y = 0.6f; y < h - 0.4f; y += 0.7f)
            {
                // Two columns, a quarter of the width to each side of the middle; 0.01 absorbs
                // rounding so the second is not lost.
                for (var wx = -width / 4f; wx <= width / 4f + 0.01f; wx += width / 2f)
                {
                    if (Noise(x + wx, y) > -0.2f)
                    {
                        shapes.Add(SpriteShape.Rect(new Vector2(x + wx, y), new Vector2(0.22f, 0.3f), window));
                    }
                }
            }
        }
    }

    private static void Stacks(List<SpriteShape> shapes, float x0, float x1, Color color)
    {
        for (var x = x0 + 3f; x < x1; x += 7.5f)
        {
            // The stack stands from 0 to 5.2, and its two puffs grow larger and fainter as they
            // drift up to the right.
            shapes.Add(SpriteShape.Rect(new Vector2(x, 2.6f), new Vector2(0.55f, 5.2f), color));
            shapes.Add(SpriteShape.Circle(new Vector2(x + 0.3f, 5.8f), 0.45f, new Color(0.9f, 0.9f, 0.92f, 0.35f)));
            shapes.Add(SpriteShape.Circle(new Vector2(x + 0.9f, 6.5f), 0.6f, new Color(0.9f, 0.9f, 0.92f, 0.25f)));
        }
    }

    private static void Volcano(List<SpriteShape> shapes, Color color)
    {
        // The cone has fixed corners and ignores the arena's sides. Crater glow and lava follow it
        // in the list, as the rock would otherwise hide them.
        shapes.Add(SpriteShape.Polygon(color, new Vector2(-14f, foot), new Vector2(16f, foot), new Vector2(4.6f, 7.2f), new Vector2(2.6f, 7.4f), new Vector2(1.4f, 7f)));
        shapes.Add(SpriteShape.Polygon(glowOrange, new Vector2(1.5f, 7.02f), new Vector2(2.6f, 7.35f), new Vector2(4.5f, 7.18f), new Vector2(3f, 6.8f)));
        shapes.Add(SpriteShape.Line(glowOrange, 0.14f, new Vector2(2.9f, 6.9f), new Vector2(2.4f, 5.4f), new Vector2(2.9f, 4.1f), new Vector2(2.1f, 2.6f)));
        shapes.Add(SpriteShape.Circle(new Vector2(3.2f, 8.6f), 0.7f, new Color(0.3f, 0.25f, 0.28f, 0.5f)));
        shapes.Add(SpriteShape.Circle(new Vector2(4.2f, 9.6f), 1f, new Color(0.3f, 0.25f, 0.28f, 0.35f)));
    }

    private static void Shards(List<SpriteShape> shapes, float x0, float x1, float height, Color color)
    {
        // The ground's top is at 0, so its height is −foot, which needs a foot below zero.
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, foot / 2f), new Vector2(x1 - x0, -foot), color));
        for (var x = x0; x < x1; x += 1.1f + (MathF.Abs(Noise(x, height)) * 1.2f))
        {
            // Multiples of the height serve as separate Noise inputs: 5, 10 and 15 for the far
            // row, 2.2, 4.4 and 6.6 for the near one. Spacing, size and lean therefore vary
            // independently.
            var h = height * (0.4f + (MathF.Abs(Noise(x, 2f * height)) * 0.8f));
            var lean = Noise(x, 3f * height) * 0.5f;
            shapes.Add(SpriteShape.Polygon(color, new Vector2(x - 0.45f, -0.2f), new Vector2(x + 0.45f, -0.2f), new Vector2(x + 0.3f + lean, h * 0.8f), new Vector2(x + lean, h), new Vector2(x - 0.3f + lean, h * 0.8f)));
        }
    }

    private static void Sea(List<SpriteShape> shapes, float x0, float x1, Color color)
    {
        const float horizon = 1.2f;
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, (horizon + foot) / 2f), new Vector2(x1 - x0, horizon - foot), color));
        shapes.Add(SpriteShape.Line(surf, 0.06f, new Vector2(x0, horizon - 0.02f), new Vector2(x1, horizon - 0.02f)));
        for (var y = horizon - 0.35f; y > -3f; y -= 0.4f)
        {
            // Each line of waves starts at its own offset, so the crests do not stand in columns.
            for (var x = x0 + (Noise(y, 1f) * 1.5f); x < x1; x += 2.6f)
            {
                // Waves shorten down the picture: 0.87 long at y = 0.85 but 0.15 at −2.75. The
                // length would reach zero at −3.5, and the loop ends before that.
                shapes.Add(SpriteShape.Line(surf, 0.04f, new Vector2(x, y), new Vector2(x + 0.35f + (y * 0.1f), y + 0.03f), new Vector2(x + 0.7f + (y * 0.2f), y)));
            }
        }
    }

    private static void Arches(List<SpriteShape> shapes, float x0, float x1, Color color)
    {
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, (0.6f + foot) / 2f), new Vector2(x1 - x0, 0.6f - foot), color));
        for (var x = x0 + 1f; x < x1; x += 3.2f)
        {
            var h = 2f + (MathF.Abs(Noise(x, 11f)) * 2.2f);
            shapes.Add(SpriteShape.Rect(new Vector2(x, h / 2f), new Vector2(0.55f, h), color));
            if (Noise(x, 12f) > 0f)
            {
                // The lintel is centred halfway to the next pillar, 3.2 further on, and spans from
                // x − 0.25 to x + 3.45, so it reaches over both.
                shapes.Add(SpriteShape.Rect(new Vector2(x + 1.6f, h), new Vector2(3.7f, 0.4f), color));
            }
        }
    }

    private static void Bubbles(List<SpriteShape> shapes, float x0, float x1, Color color, float scale = 1f)
    {
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, (0.4f + foot) / 2f), new Vector2(x1 - x0, 0.4f - foot), color));
        // Scale shrinks spacing and radius alike and must be above zero, or x would never advance.
        for (var x = x0; x < x1; x += 2.6f * scale)
        {
            var r = (1.2f + (MathF.Abs(Noise(x, 13f)) * 1.4f)) * scale;
            shapes.Add(SpriteShape.Circle(new Vector2(x, 0.4f * scale), r, color));
        }
    }

    /// <summary>A glowing grid running to a horizon, under a striped setting sun.</summary>
    private static void Synth(List<SpriteShape> back, List<SpriteShape> front, float x0, float x1, Color far, Color near)
    {
        const float horizon = 2f;
        var sun = new Vector2(0f, 4.4f);
        back.Add(SpriteShape.Circle(sun, 3.2f, neonPink.WithAlpha(0.25f)));
        back.Add(SpriteShape.Circle(sun, 2.6f, neonPink));
        // Bars in the far row's colour cut stripes into the sun's lower half; at 5.4 they are a
        // little wider than its 5.2.
        for (var y = sun.Y - 2.2f; y < sun.Y; y += 0.55f)
        {
            back.Add(SpriteShape.Rect(new Vector2(sun.X, y), new Vector2(5.4f, 0.16f), far));
        }

        // Added after the sun, whose disc reaches down to 1.8, so the ground hides what lies below
        // the horizon at 2.
        back.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, (horizon + foot) / 2f), new Vector2(x1 - x0, horizon - foot), near));
        // Each distance is 1.7 times the last (0.25, 0.425, 0.72 and on to about 10.3), so the
        // lines crowd at the horizon. Starting at 0 would never advance.
        for (var d = 0.25f; d < 12f; d *= 1.7f)
        {
            front.Add(SpriteShape.Line(neonCyan, 0.05f, new Vector2(x0, horizon - d), new Vector2(x1, horizon - d)));
        }

        for (var x = -24f; x <= 24f; x += 2f)
        {
            // The lines fan out from near the middle: x = 24 starts at 1.92 on the horizon and
            // ends at 84 at the foot, which gives the grid its perspective.
            front.Add(SpriteShape.Line(neonCyan, 0.05f, new Vector2(x * 0.08f, horizon), new Vector2(x * 3.5f, foot)));
        }
    }
}
