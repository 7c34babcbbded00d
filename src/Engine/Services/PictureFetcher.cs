using System.Globalization;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// The real picture source: checks each address with <see cref="PictureAddress"/>, reads the game's own small
/// asset files at once and web addresses off the main thread, within the <see cref="PictureLimits"/>, reads the
/// size from the header, then hands the bytes to the host's decoder. A failure of any kind ends the request with its reason; nothing throws
/// into the game. The HTTP handler and the timer source are given, so tests need neither a network nor a clock.
/// </summary>
public sealed class PictureFetcher : IPictureSource, IDisposable
{
    private readonly string assetFolder;
    private readonly IPictureDecoder decoder;
    private readonly HttpClient client;
    private readonly TimeProvider timeProvider;
    private readonly CancellationTokenSource closing = new();

    public PictureFetcher(string assetFolder, IPictureDecoder decoder, HttpMessageHandler handler, TimeProvider timeProvider, PictureLimits? limits = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(assetFolder);
        ArgumentNullException.ThrowIfNull(decoder);
        ArgumentNullException.ThrowIfNull(handler);
        ArgumentNullException.ThrowIfNull(timeProvider);
        this.assetFolder = assetFolder;
        this.decoder = decoder;
        this.timeProvider = timeProvider;
        Limits = limits ?? new PictureLimits();
        client = new HttpClient(handler, disposeHandler: true) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("WobbleDuel/1.0");
    }

    public PictureLimits Limits { get; }

    /// <inheritdoc/>
    public PictureRequest Fetch(string address)
    {
        var request = new PictureRequest(address ?? string.Empty);
        if (closing.IsCancellationRequested)
        {
            request.TryFail("the picture fetcher is closed");
        }
        else if (!PictureAddress.TryResolve(address, assetFolder, out var location, out var reason))
        {
            request.TryFail("refused: " + reason);
        }
        else if (location.IsWeb)
        {
            _ = Task.Run(() => LoadWebAsync(request, location.Web!));
        }
        else
        {
            LoadFile(request, location.FilePath!);
        }

        return request;
    }

    /// <summary>Ends every fetch still running with a failure; later fetches fail at once.</summary>
    public void Dispose()
    {
        if (closing.IsCancellationRequested)
        {
            return;
        }

        // The token source stays undisposed: fetches still running read its token as they wind down.
        closing.Cancel();
        client.Dispose();
    }

    private async Task LoadWebAsync(PictureRequest request, Uri address)
    {
        try
        {
            var bytes = await DownloadAsync(address).ConfigureAwait(false);
            request.TryComplete(Decode(bytes));
        }
#pragma warning disable CA1031 // last line of defence: this runs unobserved on the pool, and a fault that escaped would leave the request pending for ever
        catch (Exception ex)
#pragma warning restore CA1031
        {
            Fail(request, ex);
        }
    }

    private void LoadFile(PictureRequest request, string path)
    {
        try
        {
            request.TryComplete(Decode(ReadFile(path)));
        }
        catch (Exception ex) when (ex is PictureException or IOException or UnauthorizedAccessException)
        {
            Fail(request, ex);
        }
    }

    // Whatever went wrong, the request must end: the game waits for it.
    private static void Fail(PictureRequest request, Exception ex) =>
        request.TryFail(ex switch
        {
            PictureException => ex.Message,
            OperationCanceledException => "the picture fetcher is closed",
            _ => $"{ex.GetType().Name}: {ex.Message}",
        });

    private async Task<byte[]> DownloadAsync(Uri address)
    {
        using var timeout = new CancellationTokenSource(Limits.Timeout, timeProvider);
        using var both = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, closing.Token);
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, both.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                throw new PictureException($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            if (response.Content.Headers.ContentLength is { } length && length > Limits.MaxBytes)
            {
                throw TooLarge(length);
            }

            var body = await response.Content.ReadAsStreamAsync(both.Token).ConfigureAwait(false);
            await using (body.ConfigureAwait(false))
            {
                return await ReadCapped(body, both.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested && !closing.IsCancellationRequested)
        {
            throw new PictureException($"no complete answer within {Limits.Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
        }
    }

    private byte[] ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            throw new PictureException("no such file in the game's asset folder");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > Limits.MaxBytes)
        {
            throw TooLarge(file.Length);
        }

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    // The length the server announces may be missing or wrong: the bytes themselves are counted.
    private async Task<byte[]> ReadCapped(Stream body, CancellationToken token)
    {
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (true)
        {
            var read = await body.ReadAsync(buffer, token).ConfigureAwait(false);
            if (read == 0)
            {
                return kept.ToArray();
            }

            if (kept.Length + read > Limits.MaxBytes)
            {
                throw TooLarge(null);
            }

            kept.Write(buffer, 0, read);
        }
    }

    private ImageData Decode(byte[] bytes)
    {
        if (!PictureHeader.TryRead(bytes, out var format, out var width, out var height, out var reason))
        {
            throw new PictureException("does not decode: " + reason);
        }

        if (width > Limits.MaxSide || height > Limits.MaxSide)
        {
            throw new PictureException($"{width}x{height} pixels is over the {Limits.MaxSide}-pixel side limit");
        }

        ImageData? picture;
        try
        {
            picture = decoder.Decode(bytes, format);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            throw new PictureException($"does not decode as {format}: {ex.Message}");
        }

        return picture ?? throw new PictureException($"does not decode as {format}");
    }

    /// <summary>The failure for a file of <paramref name="size"/> bytes, or for an answer that kept coming past the limit.</summary>
    private PictureException TooLarge(long? size) =>
        new($"{(size is { } bytes ? bytes.ToString(CultureInfo.InvariantCulture) + " bytes" : "the answer")} is over the {Limits.MaxBytes.ToString(CultureInfo.InvariantCulture)}-byte limit");

    private sealed class PictureException(string message) : Exception(message);
}
