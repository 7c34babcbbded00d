using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// A lightning arc that never holds still: every few steps its line is redrawn as a new jagged path between two
/// points, bulging most in the middle. It draws from its own little generator, not the game's random numbers, so
/// a crackling arena plays out exactly as a quiet one would.
/// </summary>
public sealed class ElectricArc : Component
{
    /// <summary>The ends of the arc, in its object's own space (content).</summary>
    public Vector2 From;
    public Vector2 To;

    /// <summary>Points along the arc, ends included (content, default 9, at least 2).</summary>
    public int Points = 9;

    /// <summary>Largest sideways kink, world units (content, default 0.3).</summary>
    public float Jitter = 0.3f;

    /// <summary>Physics steps between two redraws (content, default 2).</summary>
    public int Every = 2;

    /// <summary>Seed of the arc's own generator (content), so arcs side by side differ.</summary>
    public uint Seed = 1;

    private LineRenderer? line;
    private uint state;
    private int steps;

    protected override void Start()
    {
        line = GetComponent<LineRenderer>();
        line!.UseWorldSpace = false;
        line.PositionCount = Math.Max(2, Points);
        state = (Seed * 2654435761u) | 1u;
        Redraw();
    }

    protected override void FixedUpdate()
    {
        steps++;
        if (steps >= Every)
        {
            steps = 0;
            Redraw();
        }
    }

    private void Redraw()
    {
        var positions = line!.Positions;
        var along = To - From;
        var side = GameMath.Normalized(new Vector2(-along.Y, along.X));
        var last = positions.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var t = i / (float)last;
            var kink = i == 0 || i == last ? 0f : Next() * Jitter * MathF.Sin(MathF.PI * t);
            positions[i] = new Vector3(From + (along * t) + (side * kink), 0f);
        }
    }

    /// <summary>A number in [−1, 1) from a xorshift generator.</summary>
    private float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2f) - 1f;
    }
}
