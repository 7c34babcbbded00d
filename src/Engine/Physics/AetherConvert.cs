using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Engine.Physics;

/// <summary>The physics library's vector stays behind this boundary; everything else uses System.Numerics.</summary>
internal static class AetherConvert
{
    public static AVector2 ToA(this System.Numerics.Vector2 v) => new(v.X, v.Y);

    public static System.Numerics.Vector2 ToN(this AVector2 v) => new(v.X, v.Y);
}
