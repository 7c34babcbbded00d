using System.Numerics;

namespace WobbleDuel.Engine.Mathematics;

/// <summary>The numeric conventions every component relies on.</summary>
public static class GameMath
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Vectors shorter than this normalise to zero.</summary>
    public const float NormalizeEpsilon = 0.00001f;

    /// <summary>Unit vector along <paramref name="v"/>, or zero when v is shorter than 0.00001.</summary>
    public static Vector2 Normalized(Vector2 v)
    {
        var length = v.Length();
        return length > NormalizeEpsilon ? v / length : Vector2.Zero;
    }

    /// <summary>Unit vector along <paramref name="v"/>, or zero when v is shorter than 0.00001.</summary>
    public static Vector3 Normalized(Vector3 v)
    {
        var length = v.Length();
        return length > NormalizeEpsilon ? v / length : Vector3.Zero;
    }

    /// <summary>Rounds to the nearest integer, halves to the even neighbour (2.5 → 2, 3.5 → 4).</summary>
    public static float Round(float value) => MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Rounds to <paramref name="digits"/> decimals, halves to the even neighbour.</summary>
    public static float Round(float value, int digits) => (float)Math.Round(value, digits, MidpointRounding.ToEven);

    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    /// <summary>Angle in degrees normalised to (-180, 180].</summary>
    public static float WrapAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f)
        {
            a -= 360f;
        }
        else if (a <= -180f)
        {
            a += 360f;
        }

        return a;
    }

    /// <summary>Signed shortest difference from <paramref name="from"/> to <paramref name="to"/>, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from);

    /// <summary>Signed angle in degrees from <paramref name="from"/> to <paramref name="to"/>, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)) * Rad2Deg;

    /// <summary>The rotation about the screen normal as a quaternion (x = y = 0).</summary>
    public static Quaternion RotationZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Deg2Rad);

    /// <summary>Rotates <paramref name="v"/> by <paramref name="degrees"/> counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * Deg2Rad);
        return new Vector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);
}
