/*
 * Checks the engine's vector and angle helpers against hand-worked values, with one independent
 * theory per rule and no state shared between them. Float results may differ by a small tolerance,
 * while rounding must match exactly. The rotation check also ties Rotate, SignedAngle and
 * WrapAngle together, so a changed turning direction or angle range in one of them shows up there.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Tests.Mathematics;

public sealed class GameMathTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.000005f, 0f, 0f, 0f)]
    [InlineData(0.000007f, 0.000007f, 0f, 0f)]
    [InlineData(0.00002f, 0f, 1f, 0f)]
    [InlineData(0f, -0.00002f, 0f, -1f)]
    [InlineData(3f, 4f, 0.6f, 0.8f)]
    public void Normalized_is_zero_below_a_hundred_thousandth(float x, float y, float nx, float ny)
    {
        // The cut-off is on the length, not on single components: (0.000007, 0.000007) is about
        // 0.0000099 long, just under 0.00001, so it gives zero.
        var n2 = GameMath.Normalized(new Vector2(x, y));
        var n3 = GameMath.Normalized(new Vector3(x, 0f, y));

        Assert.Equal(nx, n2.X, 1e-6f);
        Assert.Equal(ny, n2.Y, 1e-6f);
        Assert.Equal(nx, n3.X, 1e-6f);
        Assert.Equal(ny, n3.Z, 1e-6f);
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(-1.5f, -2f)]
    [InlineData(2.4f, 2f)]
    [InlineData(2.6f, 3f)]
    public void Round_takes_halves_to_the_even_neighbour(float value, float expected)
    {
        Assert.Equal(expected, GameMath.Round(value));
        Assert.Equal((int)expected, GameMath.RoundToInt(value));
    }

    [Theory]
    [InlineData(180f, MathF.PI)]
    [InlineData(90f, MathF.PI / 2f)]
    [InlineData(-45f, -MathF.PI / 4f)]
    [InlineData(360f, 2f * MathF.PI)]
    public void Degrees_and_radians_convert_both_ways(float degrees, float radians)
    {
        Assert.Equal(radians, degrees * GameMath.Deg2Rad, 1e-6f);
        // The tolerance is looser here because neighbouring floats near 360 are already about
        // 0.00003 apart.
        Assert.Equal(degrees, radians * GameMath.Rad2Deg, 1e-4f);
    }

    [Theory]
    [InlineData(90f, 0f, 1f)]
    [InlineData(135f, -0.70710677f, 0.70710677f)]
    [InlineData(-90f, 0f, -1f)]
    public void Rotate_turns_counter_clockwise(float degrees, float x, float y)
    {
        var v = GameMath.Rotate(Vector2.UnitX, degrees);
        Assert.Equal(x, v.X, 1e-6f);
        Assert.Equal(y, v.Y, 1e-6f);
        Assert.Equal(GameMath.WrapAngle(degrees), GameMath.SignedAngle(Vector2.UnitX, v), 1e-3f);
    }
}
