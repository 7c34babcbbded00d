/*
 * Guards the accessory table's data: the order of its indexes, its names, the skin bits and the
 * greys of the body-coloured accessory. The tests read the table directly and need no running
 * scene.
 */
using WobbleDuel.Content.Accessories;
using WobbleDuel.Content.Art;

namespace WobbleDuel.Game.Tests.Content;

public class AccessoryTableTests
{
    [Fact]
    public void Rows_AreAccessories1To25InOrder_WithTheirOwnNamesInBothLanguages()
    {
        Assert.Equal(Enumerable.Range(1, 25), AccessoryTable.Rows.Select(a => a.Index));
        Assert.All(AccessoryTable.Rows, a => Assert.Same(a, AccessoryTable.Row(a.Index)));
        // Blank names are dropped and repeats merged before counting, so reaching 25 proves that
        // no name is empty or shared.
        Assert.Equal(25, AccessoryTable.Rows.Select(a => a.English).Where(n => n.Length > 0).Distinct().Count());
        Assert.Equal(25, AccessoryTable.Rows.Select(a => a.Chinese).Where(n => n.Length > 0).Distinct().Count());
    }

    [Theory]
    [InlineData(AccessoryTable.None)]
    [InlineData(-1)]
    [InlineData(26)]
    public void Row_RefusesAnIndexThatIsNoAccessory(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AccessoryTable.Row(index));

    [Fact]
    public void SkinBits_AreTheDefaultSkinOrOneSkinARoundCanAward_EachAwardableSkinBringingExactlyOne()
    {
        var byBit = AccessoryTable.Rows.GroupBy(a => a.UnlockNum).ToDictionary(g => g.Key, g => g.Count());

        Assert.Equal(Enumerable.Range(0, 23), byBit.Keys.Order());
        // Bits 1 to 22 take one accessory each, which leaves three of the 25 for bit 0.
        Assert.All(Enumerable.Range(1, 22), bit => Assert.Equal(1, byBit[bit]));
    }

    [Fact]
    public void BodyColouredAccessory_IsDrawnInGreysOnly_SoAnyBodyColourTintsItTrue()
    {
        var shapes = AccessoryTable.Row(AccessoryTable.BodyColoured).Look(1f).Shapes;

        Assert.NotEmpty(shapes);
        // A grey has equal red, green and blue, so 0.5 in all three passes, while 0.5, 0.5, 0.4
        // fails unless it is the outline colour.
        Assert.All(shapes, s => Assert.True(s.Color == Palette.Outline || (s.Color.r == s.Color.g && s.Color.g == s.Color.b), $"{s.Kind} in {s.Color}"));
    }
}
