namespace WobbleDuel.Engine.Services;

/// <summary>
/// Which picture addresses the game may fetch: absolute http and https addresses with a host, and files inside
/// the game's own asset folder, named by a path relative to it or by a file: address. The file's full path is
/// resolved first, so "../" and absolute paths cannot leave the folder. Everything else is refused.
/// </summary>
public static class PictureAddress
{
    /// <summary>
    /// True iff <paramref name="address"/> may be fetched; then <paramref name="location"/> says from where,
    /// otherwise <paramref name="reason"/> says why not.
    /// </summary>
    public static bool TryResolve(string? address, string assetFolder, out PictureLocation location, out string reason)
    {
        ArgumentException.ThrowIfNullOrEmpty(assetFolder);
        location = default;
        if (string.IsNullOrEmpty(address))
        {
            reason = "empty address";
            return false;
        }

        if (UrlOpener.HasWhitespaceOrControl(address))
        {
            reason = "address contains whitespace or control characters";
            return false;
        }

        var scheme = SchemeOf(address);
        if (scheme is null)
        {
            return TryAssetFile(address, assetFolder, out location, out reason);
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            reason = "not a valid address";
            return false;
        }

        if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        {
            if (string.IsNullOrEmpty(uri.Host))
            {
                reason = "address has no host";
                return false;
            }

            location = new PictureLocation(uri, null);
            reason = string.Empty;
            return true;
        }

        if (uri.Scheme == Uri.UriSchemeFile)
        {
            if (uri.IsUnc || !string.IsNullOrEmpty(uri.Host))
            {
                reason = "file address on another machine";
                return false;
            }

            return TryAssetFile(uri.LocalPath, assetFolder, out location, out reason);
        }

        reason = $"scheme \"{scheme}\" is not http, https or file";
        return false;
    }

    /// <summary>The scheme before the first ":", or null for a path (a one-letter "scheme" is a drive letter).</summary>
    private static string? SchemeOf(string address)
    {
        var colon = address.IndexOf(':', StringComparison.Ordinal);
        if (colon < 2 || !char.IsAsciiLetter(address[0]))
        {
            return null;
        }

        for (var i = 1; i < colon; i++)
        {
            var c = address[i];
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('+' or '-' or '.'))
            {
                return null;
            }
        }

        return address[..colon].ToLowerInvariant();
    }

    private static bool TryAssetFile(string path, string assetFolder, out PictureLocation location, out string reason)
    {
        location = default;
        if (path.StartsWith(@"\\", StringComparison.Ordinal) || path.StartsWith("//", StringComparison.Ordinal))
        {
            reason = "network path";
            return false;
        }

        string root;
        string full;
        try
        {
            root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(assetFolder)) + Path.DirectorySeparatorChar;
            full = Path.GetFullPath(Path.Combine(root, path));
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            reason = "not a valid file path";
            return false;
        }

        if (!full.StartsWith(root, PathComparison) || full.Length == root.Length || Path.EndsInDirectorySeparator(full))
        {
            reason = "outside the game's asset folder";
            return false;
        }

        location = new PictureLocation(null, full);
        reason = string.Empty;
        return true;
    }

    private static StringComparison PathComparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
}
