using System.Numerics;

namespace WobbleDuel.App;

/// <summary>A 2D affine map x' = M·x + t, used to take sprite points straight to window pixels in one step.</summary>
public readonly record struct Affine2D(float M11, float M12, float M21, float M22, float Tx, float Ty)
{
    /// <summary>Scale, then rotate counter-clockwise by <paramref name="degrees"/>, then move by <paramref name="translation"/>.</summary>
    public static Affine2D ScaleRotateTranslate(Vector2 scale, float degrees, Vector2 translation)
    {
        var r = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(r);
        return new Affine2D(cos * scale.X, -sin * scale.Y, sin * scale.X, cos * scale.Y, translation.X, translation.Y);
    }

    /// <summary>How much the map stretches lengths on average (for widths and circle detail).</summary>
    public float MeanScale => MathF.Sqrt(MathF.Abs((M11 * M22) - (M12 * M21)));

    public Vector2 Apply(Vector2 p) => new((M11 * p.X) + (M12 * p.Y) + Tx, (M21 * p.X) + (M22 * p.Y) + Ty);

    /// <summary>This map after <paramref name="first"/>: (this ∘ first)(p) = this(first(p)).</summary>
    public Affine2D After(Affine2D first) => new(
        (M11 * first.M11) + (M12 * first.M21),
        (M11 * first.M12) + (M12 * first.M22),
        (M21 * first.M11) + (M22 * first.M21),
        (M21 * first.M12) + (M22 * first.M22),
        (M11 * first.Tx) + (M12 * first.Ty) + Tx,
        (M21 * first.Tx) + (M22 * first.Ty) + Ty);
}
