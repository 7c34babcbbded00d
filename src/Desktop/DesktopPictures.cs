using System.Net;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Desktop;

/// <summary>The desktop's picture source: the game's ad pictures folder, the web through HTTP(S), raylib for decoding.</summary>
internal static class DesktopPictures
{
    /// <summary>The folder relative picture addresses and file: addresses must stay inside.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "Ads");

    /// <summary>Time to set up a connection, within the fetch's whole time limit.</summary>
    private static readonly TimeSpan connectTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Redirects followed before a fetch fails; https never redirects to http.</summary>
    private const int maxRedirects = 3;

    public static PictureFetcher Create()
    {
        // The fetcher owns the handler once it is made; until then a failure must not leave the handler open.
        SocketsHttpHandler? handler = null;
        try
        {
            handler = new SocketsHttpHandler
            {
                AllowAutoRedirect = true,
                MaxAutomaticRedirections = maxRedirects,
                AutomaticDecompression = DecompressionMethods.All,
                ConnectTimeout = connectTimeout,
                UseCookies = false,
            };
            var fetcher = new PictureFetcher(AssetFolder, new RaylibPictureDecoder(), handler, TimeProvider.System);
            handler = null;
            return fetcher;
        }
        finally
        {
            handler?.Dispose();
        }
    }

    /// <summary>The real clock and pictures for <paramref name="runtime"/>; call before its first scene loads.</summary>
    public static PictureFetcher AttachTo(WobbleDuel.Engine.Core.Runtime runtime)
    {
        var pictures = Create();
        new PlatformServices { Clock = new SystemClock(), Pictures = pictures }.AttachTo(runtime);
        return pictures;
    }
}
