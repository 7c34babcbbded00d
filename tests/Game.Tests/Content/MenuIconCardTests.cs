using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Content;

public class MenuIconCardTests
{
    public static TheoryData<int> Indexes => [.. Enumerable.Range(-1, 30)];

    /// <summary>The frame is the first shape and fills the card; everything after it is cut to the picture, which the rim's stroke may just overlap.</summary>
    [Theory]
    [MemberData(nameof(Indexes))]
    public void EveryIndex_GivesAFramedCardWithItsPictureCutToTheFrame(int index)
    {
        var card = ArenaPreviews.For(index);
        var half = ArenaPreviews.CardSize / 2f;
        var inner = ArenaPreviewTuning.PictureSize / 2f + new Vector2(ArenaPreviewTuning.RimWidth * 1.5f + 1e-4f);

        Assert.True(card.Shapes.Count > 10, $"card {index} has only {card.Shapes.Count} shapes");
        Assert.All(card.Shapes.SelectMany(s => s.Points), p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"a point of card {index} is {p}"));
        var (frameMin, frameMax) = MenuIconTests.Reach([card.Shapes[0]]);
        Assert.Equal(-half.X, frameMin.X, 3);
        Assert.Equal(-half.Y, frameMin.Y, 3);
        Assert.Equal(half.X, frameMax.X, 3);
        Assert.Equal(half.Y, frameMax.Y, 3);
        foreach (var shape in card.Shapes.Skip(1))
        {
            var (min, max) = MenuIconTests.Reach([shape]);
            Assert.True(min.X >= -inner.X && min.Y >= -inner.Y && max.X <= inner.X && max.Y <= inner.Y, $"a {shape.Kind} of card {index} reaches {min}..{max}, out of the picture");
        }
    }

    [Fact]
    public void DistinctIndexes_GiveDistinctCards()
    {
        var signatures = ArenaPreviews.Indexes.Select(i => MenuIconTests.Signature(ArenaPreviews.For(i))).ToList();

        Assert.Equal(30, signatures.Count);
        Assert.Equal(signatures.Count, signatures.Distinct().Count());
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(29)]
    public void AnIndexWithoutAnArena_IsRefused(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ArenaPreviews.For(index));

    /// <summary>A card goes through the arena table to the layout its index places: it shows that layout's materials.</summary>
    [Theory]
    [InlineData(-1, "Herbe", "Bois")]
    [InlineData(0, "Herbe", "Pierre")]
    [InlineData(5, "Pierre", "Bois")]
    [InlineData(6, "Sable", "Roche Rouge")]
    [InlineData(11, "Basalte", "Basalte")]
    [InlineData(12, "Bonbon", "Gelee")]
    [InlineData(15, "Neige", "Glace")]
    [InlineData(24, "Metal", "Ressort")]
    [InlineData(25, "Neon", "Ressort")]
    public void ACard_ShowsTheMaterialsOfTheArenaItsIndexPlaces(int index, string ground, string other)
    {
        var colors = ArenaPreviews.For(index).Shapes.Select(s => s.Color).ToHashSet();

        Assert.Contains(Material(ground).Body, colors);
        Assert.Contains(Material(other).Body, colors);
    }

    /// <summary>The top of a card's sky is the arena's start colour side of its gradient, the bottom the end colour side.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(23)]
    public void ACardsSky_RunsFromTheStartColourAtTheTopToTheEndColourBelow(int index)
    {
        var look = ArenaTable.Fixed.Single(l => l.Index == index);
        var card = ArenaPreviews.For(index);

        // The sky's bands come first after the frame: the lowest first, each reaching up to the top.
        var bands = card.Shapes.Skip(1).Take(ArenaPreviewTuning.SkyBands).Select(s => s.Color).ToList();
        Assert.True(Distance(bands[^1], look.BackgroundStart) < Distance(bands[^1], look.BackgroundEnd), $"the top band {bands[^1]} is nearer the end colour");
        Assert.True(Distance(bands[0], look.BackgroundEnd) < Distance(bands[0], look.BackgroundStart), $"the bottom band {bands[0]} is nearer the start colour");
    }

    private static ArenaMaterial Material(string name) =>
        typeof(ArenaMaterials).GetFields().Select(f => f.GetValue(null)).OfType<ArenaMaterial>().Single(m => m.Name == name);

    private static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
}
