/*
 * Tables of addresses show which ones PictureAddress.TryResolve accepts and what it reports for
 * the rest. An accepted address leads either to a web URI or to a file path under the asset
 * folder, with the other one left null. A refused address gives a default location and a reason,
 * of which each row checks a fragment.
 */
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class PictureAddressTests
{
    /// <summary>
    /// The tests create neither this folder nor any files in it, so the answers depend on the
    /// address text and not on what exists.
    /// </summary>
    private static readonly string root = Path.Combine(Path.GetTempPath(), "wobbleduel-assets", "Ads");

    /// <summary>Rows: address → where it leads ("web:" + the address, or the file path under the asset folder).</summary>
    [Theory]
    [InlineData("https://cdn.example.com/ads/poster.png", "web:https://cdn.example.com/ads/poster.png")]
    [InlineData("HTTP://Example.com/a.png?size=2&x=1", "web:http://example.com/a.png?size=2&x=1")]
    [InlineData("duel-poster.png", "duel-poster.png")]
    [InlineData("posters/duel.png", "posters/duel.png")]
    [InlineData("posters/../duel-poster.png", "duel-poster.png")]
    [InlineData("file://{root}/wobble-logo.png", "wobble-logo.png")]
    [InlineData("{root}/native-button.png", "native-button.png")]
    public void Web_addresses_and_files_inside_the_asset_folder_are_accepted(string address, string expected)
    {
        // The reason doubles as the assertion message, so an unexpected refusal explains itself.
        Assert.True(PictureAddress.TryResolve(Fill(address), root, out var location, out var reason), reason);

        if (expected.StartsWith("web:", StringComparison.Ordinal))
        {
            Assert.Equal(expected[4..], location.Web!.AbsoluteUri);
            Assert.Null(location.FilePath);
        }
        else
        {
            Assert.Null(location.Web);
            // GetFullPath gives the expected path the platform's separators and removes any dot
            // segments.
            Assert.Equal(Path.GetFullPath(Path.Combine(root, expected)), location.FilePath);
        }
    }

    /// <summary>Rows: address → a word of the reason it is refused for.</summary>
    [Theory]
    [InlineData(null, "empty")]
    [InlineData("", "empty")]
    [InlineData("ftp://example.com/poster.png", "scheme \"ftp\"")]
    [InlineData("data:image/png;base64,iVBORw0KGgo=", "scheme \"data\"")]
    [InlineData("javascript:alert(1)", "scheme \"javascript\"")]
    [InlineData("content://media/external/images/1", "scheme \"content\"")]
    [InlineData("file:///etc/passwd", "outside")]
    [InlineData("file://{root}/../../secret.png", "outside")]
    [InlineData("file://fileserver/share/poster.png", "another machine")]
    [InlineData("../secret.png", "outside")]
    [InlineData("posters/../../secret.png", "outside")]
    [InlineData("../Ads-evil/poster.png", "outside")]
    [InlineData("/etc/passwd", "outside")]
    [InlineData(".", "outside")]
    [InlineData("posters/", "outside")]
    [InlineData("//evil.example.com/poster.png", "network")]
    [InlineData("https://example.com/a poster.png", "whitespace")]
    [InlineData("https://example.com/a.png\nfake log line", "control")]
    [InlineData("http:///poster.png", "not a valid address")]
    public void Anything_else_is_refused_with_its_reason(string? address, string reason)
    {
        // Null bypasses Fill, which needs a string. Among the rows, ../Ads-evil shares its first
        // letters with the asset folder Ads, so comparing bare path prefixes would wrongly let it
        // in.
        Assert.False(PictureAddress.TryResolve(address is null ? null : Fill(address), root, out var location, out var why));

        Assert.Contains(reason, why, StringComparison.Ordinal);
        Assert.Equal(default, location);
    }

    private static string Fill(string address) => address.Replace("{root}", root.Replace('\\', '/'), StringComparison.Ordinal);
}
