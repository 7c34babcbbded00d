/*
 * Converts vectors between System.Numerics and Aether by copying X and Y, unscaled and unchanged.
 */
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Bench;

internal static class AetherVectors
{
    public static AVector2 ToA(this System.Numerics.Vector2 v) => new(v.X, v.Y);

    public static System.Numerics.Vector2 ToN(this AVector2 v) => new(v.X, v.Y);
}
