/*
 * Pins down the contract of the random source: integer ranges leave out the upper bound, float
 * ranges can reach both bounds, and a seed fixes the whole sequence. Coverage is checked by
 * drawing many values from fixed seeds, so a run repeats exactly. The ends of the float ranges
 * come from two seeds chosen for their first draw, which ties that test to the generator's
 * algorithm.
 */
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Tests.Mathematics;

public sealed class GameRandomTests
{
    /// <summary>Seeds whose first float draw is the top (t = 1) and the bottom (t = 0) of the 2^24 + 1 evenly spaced values.</summary>
    private const int TopSeed = 161931545;
    private const int BottomSeed = 187185840;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    [InlineData(-10, -7)]
    public void Integer_draws_cover_the_lower_bound_and_never_the_upper(int min, int max)
    {
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        // With at most four values in a range, 5000 draws make missing one practically impossible.
        for (var i = 0; i < 5000; i++)
        {
            seen.Add(random.Range(min, max));
        }

        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    public void An_empty_integer_range_gives_its_lower_bound(int min, int max)
    {
        Assert.Equal(min, new GameRandom(1).Range(min, max));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3f, -1f)]
    [InlineData(-2730.7126f, 5.1208277f)]
    [InlineData(-0.28435132f, -0.00022388234f)]
    [InlineData(1f, 1.0000001f)]
    public void Float_draws_stay_inside_both_bounds_and_reach_them(float min, float max)
    {
        var random = new GameRandom(11);
        for (var i = 0; i < 20000; i++)
        {
            var v = random.Range(min, max);
            Assert.InRange(v, min, max);
        }

        // Equality is exact: scaling t = 1 must not round short of max, even when the bounds
        // differ greatly in size.
        Assert.Equal(max, new GameRandom(TopSeed).Range(min, max));
        Assert.Equal(min, new GameRandom(BottomSeed).Range(min, max));
    }

    [Fact]
    public void A_range_two_floats_wide_gives_both_ends_often()
    {
        var random = new GameRandom(3);
        var min = 1f;
        var max = MathF.BitIncrement(1f);
        // ToList fixes the draws, since a lazy query would draw anew for each assertion below.
        var draws = Enumerable.Range(0, 200).Select(_ => random.Range(min, max)).ToList();

        Assert.Contains(min, draws);
        Assert.Contains(max, draws);
        Assert.All(draws, v => Assert.True(v == min || v == max));
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        static List<float> Draw(GameRandom r) => Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? r.Range(0, 1000) : r.Range(-1f, 1f)).ToList();

        var first = Draw(new GameRandom(42));
        Assert.Equal(first, Draw(new GameRandom(42)));
        Assert.NotEqual(first, Draw(new GameRandom(43)));
        var reseeded = new GameRandom(1);
        // This draw moves the state on, so Reseed has to replace it for the sequences to match.
        reseeded.Range(0, 10);
        reseeded.Reseed(42);
        Assert.Equal(first, Draw(reseeded));
    }
}
