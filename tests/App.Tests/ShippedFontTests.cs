using WobbleDuel.Content.L10n;

namespace WobbleDuel.App.Tests;

/// <summary>The shipped font, read as the game reads it, has a glyph for every character of the game's text table.</summary>
public sealed class ShippedFontTests
{
    private static readonly string fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "WobbleSans.otf");

    [Fact]
    public void Every_character_of_the_text_table_has_a_glyph_and_the_line_height_is_plausible()
    {
        var font = OpenTypeInfo.Read(File.ReadAllBytes(fontPath));
        var rows = TextTable.Config.languageArray;
        var texts = Enumerable.Range(0, rows.GetLength(0)).SelectMany(row => new[] { rows[row, 1], rows[row, 2] });

        // Code points, so that a character outside the Basic Multilingual Plane counts once, not as two halves.
        var wanted = texts.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Where(c => c > ' ').ToHashSet();
        var missing = wanted.Where(c => Array.BinarySearch(font.CodePoints, c) < 0).Select(c => char.ConvertFromUtf32(c));

        Assert.Contains((int)'中', wanted);
        Assert.Equal("", string.Concat(missing));
        Assert.InRange(font.LineHeightPerEm, 1f, 2f);
    }
}
