using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>Which of a cluster's four direction keys are held (W A S D, the arrows).</summary>
public readonly record struct DirectionKeys(bool Up, bool Down, bool Left, bool Right)
{
    public bool Any => Up || Down || Left || Right;

    /// <summary>One of eight unit directions (x right, y up), or zero when nothing is held or opposite keys cancel out.</summary>
    public Vector2 Direction => GameMath.Normalized(new Vector2(Axis(Right, Left), Axis(Up, Down)));

    /// <summary>Both clusters held as one: a key counts when it is held in either.</summary>
    public static DirectionKeys operator |(DirectionKeys a, DirectionKeys b) =>
        new(a.Up || b.Up, a.Down || b.Down, a.Left || b.Left, a.Right || b.Right);

    private static float Axis(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);
}
