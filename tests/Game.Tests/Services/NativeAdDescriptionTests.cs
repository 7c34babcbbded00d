/*
 * Checks how NativeAdDescription.Parse reads the text describing a native ad. Entries are
 * separated by semicolons, and each holds a name and a value separated by a comma. Malformed
 * entries are skipped without spoiling the rest, and fields that were not given stay empty.
 */
namespace WobbleDuel.Game.Tests.Services;

/// <summary>
/// An img address ending in ".short.webp" loses every occurrence of it, so
/// "x.short.webp/i.jpg.short.webp" becomes "x/i.jpg". Without that ending, the address is left as
/// it is.
/// </summary>
public sealed class NativeAdDescriptionTests
{
    /// <summary>Rows: the shell's description → button label, logo, img, icon, and the picture the panel shows.</summary>
    [Theory]
    [InlineData("clickBnText,Play;logo,http://a/l.png;img,http://a/i.png", "Play", "http://a/l.png", "http://a/i.png", "", "http://a/i.png")]
    [InlineData("clickBnText,;logo,;img,;icon,http://a/c.png", "", "", "", "http://a/c.png", "http://a/c.png")]
    [InlineData("clickBnText,Go;logo,;img,", "Go", "", "", "", "")]
    [InlineData("img,http://a/i.jpg.short.webp", "", "", "http://a/i.jpg", "", "http://a/i.jpg")]
    [InlineData("img,http://a/x.short.webp/i.jpg.short.webp", "", "", "http://a/x/i.jpg", "", "http://a/x/i.jpg")]
    [InlineData("img,http://a/x.short.webp/i.jpg", "", "", "http://a/x.short.webp/i.jpg", "", "http://a/x.short.webp/i.jpg")]
    [InlineData("logo,http://a/l.short.webp.png", "", "http://a/l.short.webp.png", "", "", "")]
    [InlineData("icon,http://a/c.png.short.webp;img,", "", "", "", "http://a/c.png", "http://a/c.png")]
    [InlineData("logo,http://a/l.png,ignored,too;clickBnText,Play,x", "Play", "http://a/l.png", "", "", "")]
    [InlineData(",orphan;;clickBnText,Play", "Play", "", "", "", "")]
    [InlineData("no comma here;clickBnText,Play", "Play", "", "", "", "")]
    [InlineData("clickBnText,First;clickBnText,Second", "Second", "", "", "", "")]
    [InlineData("", "", "", "", "", "")]
    [InlineData(null, "", "", "", "", "")]
    public void A_description_is_read_entry_by_entry(string? text, string click, string logo, string img, string icon, string picture)
    {
        // Null is read like empty text. Of two entries with the same name the later one wins, and
        // anything after a second comma is dropped.
        var ad = NativeAdDescription.Parse(text);

        Assert.Equal(new NativeAdDescription(click, logo, img, icon), ad);
        // The picture is img when there is one, otherwise icon, and empty when both are; the logo
        // is never used for it.
        Assert.Equal(picture, ad.Picture);
    }
}
