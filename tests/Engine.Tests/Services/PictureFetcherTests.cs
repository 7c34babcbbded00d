/*
 * Runs PictureFetcher against a fake web handler, a fake decoder and hand-fired timers, so no test
 * needs a network or waits for a real timeout. A fetch returns a request at once. Refused
 * addresses and asset files are already finished then, while web pictures finish later through
 * Completion. Either way the outcome is read from Image or Failure, and problems such as an HTTP
 * error, an oversized body or an undecodable picture become text there and are not thrown. Tests
 * choose the server's behaviour by setting web.Answer before they fetch.
 */
using System.Net;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class PictureFetcherTests : IDisposable
{
    /// <summary>
    /// Small limits let a 1001-byte body or a 513-pixel header go just over the edge. The timeout
    /// is never waited for, but its 10 seconds appear in the failure text.
    /// </summary>
    private static readonly PictureLimits limits = new() { MaxBytes = 1000, Timeout = TimeSpan.FromSeconds(10), MaxSide = 512 };

    private readonly TempFolder folder = new();
    private readonly FakeHandler web = new();
    private readonly FakeDecoder decoder = new();
    private readonly ManualTimeProvider time = new();
    private readonly PictureFetcher fetcher;

    public PictureFetcherTests()
    {
        // The asset folder sits one level inside the temporary folder, so a test can place a file
        // just outside it that is still cleaned up.
        AssetFolder = Directory.CreateDirectory(folder.File("Ads")).FullName;
        fetcher = new PictureFetcher(AssetFolder, decoder, web, time, limits);
    }

    private string AssetFolder { get; }

    public static TheoryData<string, string> Refused => new()
    {
        { "ftp://example.com/poster.png", "scheme \"ftp\"" },
        { "file:///etc/hostname", "outside the game's asset folder" },
        { "../outside.png", "outside the game's asset folder" },
        { "posters/../../outside.png", "outside the game's asset folder" },
        { "", "empty address" },
    };

    /// <summary>Rows: what the server answers → a word of the failure (null: the picture arrives).</summary>
    public static TheoryData<string, string?> Answers => new()
    {
        { "png", null },
        { "404", "answered 404" },
        { "announced too large", "1001 bytes is over the 1000-byte limit" },
        { "streamed too large", "the answer is over the 1000-byte limit" },
        { "webp", "WebP" },
        { "garbage", "not a PNG" },
        { "huge picture", "513x10 pixels is over the 512-pixel side limit" },
        { "broken png", "does not decode as Png" },
        { "connection refused", "HttpRequestException" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Refused_addresses_fail_at_once_without_reading_anything(string address, string reason)
    {
        // A real picture waits at the address outside the asset folder, so a refusal cannot be
        // mistaken for a missing file.
        File.WriteAllBytes(folder.File("outside.png"), PictureHeaderTests.Png(2, 2));

        var request = fetcher.Fetch(address);

        // Nothing is awaited before this check: a refusal must be complete when Fetch returns.
        Assert.True(request.IsDone);
        Assert.Null(request.Image);
        Assert.StartsWith("refused: ", request.Failure, StringComparison.Ordinal);
        Assert.Contains(reason, request.Failure, StringComparison.Ordinal);
        Assert.Empty(web.Asked);
        Assert.Equal(0, decoder.Calls);
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task A_web_picture_arrives_only_when_it_is_small_and_decodes(string answer, string? failure)
    {
        web.Answer = answer;

        var request = fetcher.Fetch("https://cdn.example.com/ad.png");
        // Completion ends normally for failed fetches too, so the await does not throw and the
        // result is examined below.
        await request.Completion;

        Assert.Equal(["https://cdn.example.com/ad.png"], web.Asked);
        if (failure is null)
        {
            Assert.Same(decoder.Made, request.Image);
            Assert.Null(request.Failure);
        }
        else
        {
            Assert.Null(request.Image);
            Assert.Contains(failure, request.Failure, StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task A_server_that_does_not_finish_in_time_fails_the_request()
    {
        web.Answer = "hang";

        var request = fetcher.Fetch("https://slow.example.com/ad.png");
        // Waiting for the handler to be entered makes sure the request is really under way before
        // time runs out. The one-minute cap turns a fetch that never starts into a failure instead
        // of a hang.
        await web.Entered.Task.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.False(request.IsDone);
        // This takes the place of ten seconds passing. The hanging handler can end only through
        // its cancellation token, so completion shows that the timer reached it.
        time.FireAll();
        await request.Completion;

        Assert.Equal("no complete answer within 10 s", request.Failure);
    }

    [Theory]
    [InlineData("wobble-logo.png", 10, null)]
    [InlineData("posters/duel.png", 10, null)]
    [InlineData("big.png", 1001, "1001 bytes is over the 1000-byte limit")]
    [InlineData("missing.png", 0, "no such file")]
    public void Asset_files_are_read_at_once_within_the_size_limit(string name, int padding, string? failure)
    {
        // Zero means that no file is written at all, which gives the missing-file case.
        if (padding > 0)
        {
            var path = Path.Combine(AssetFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = PictureHeaderTests.Png(4, 4);
            // Padding is the wanted total size, not the number of added bytes. For 1001 the file
            // is filled up to 1001 bytes, one over the limit. For 10 the header is already longer,
            // Max gives 0 and the picture is written as it is.
            File.WriteAllBytes(path, [.. bytes, .. new byte[Math.Max(0, padding - bytes.Length)]]);
        }

        var request = fetcher.Fetch(name);

        Assert.True(request.IsDone);
        Assert.Equal(failure is null, request.Image is not null);
        if (failure is not null)
        {
            Assert.Contains(failure, request.Failure, StringComparison.Ordinal);
        }

        Assert.Empty(web.Asked);
    }

    [Fact]
    public async Task Closing_ends_running_fetches_and_refuses_new_ones()
    {
        web.Answer = "hang";
        var running = fetcher.Fetch("https://slow.example.com/ad.png");
        await web.Entered.Task.WaitAsync(TimeSpan.FromMinutes(1));

        fetcher.Dispose();
        // Closing must also finish the running request. If it were left pending, this await would
        // never return.
        await running.Completion;
        // A fetch after closing gives a request that has already failed, and does not throw.
        var later = fetcher.Fetch("https://cdn.example.com/ad.png");

        Assert.Null(running.Image);
        Assert.NotNull(running.Failure);
        Assert.Equal("the picture fetcher is closed", later.Failure);
    }

    public void Dispose()
    {
        // The fetcher closes first so that no fetch is running when the folder goes. One test has
        // already closed it, so a second Dispose has to be harmless.
        fetcher.Dispose();
        folder.Dispose();
    }

    private sealed class FakeDecoder : IPictureDecoder
    {
        /// <summary>
        /// One fixed instance lets tests check by reference that the decoder's own result reaches
        /// the request.
        /// </summary>
        public ImageData Made { get; } = new(1, 1, [1, 2, 3, 4]);

        public int Calls { get; private set; }

        public ImageData? Decode(byte[] bytes, PictureFormat format)
        {
            Calls++;

            // A PNG header of colour type 0 stands for a file the drawing library cannot read.
            return format == PictureFormat.Png && bytes[25] == 0 ? null : Made;
        }
    }

    private sealed class FakeHandler : HttpMessageHandler
    {
        public string Answer { get; set; } = "png";

        public List<string> Asked { get; } = [];

        /// <summary>
        /// With asynchronous continuations the waiting test resumes elsewhere, not inside SendAsync
        /// on the handler's thread.
        /// </summary>
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Requests may be sent from pool threads, and List is not made for concurrent adds.
            lock (Asked)
            {
                Asked.Add(request.RequestUri!.AbsoluteUri);
            }

            Entered.TrySetResult();
            switch (Answer)
            {
                case "hang":
                    // An infinite delay ends only by cancellation, which throws here. The throw
                    // after it keeps the compiler from seeing a fall-through into the next case.
                    await Task.Delay(Timeout.Infinite, cancellationToken);
                    throw new InvalidOperationException("unreachable");
                case "connection refused":
                    throw new HttpRequestException("Connection refused (cdn.example.com:443)");
                case "404":
                    return new HttpResponseMessage(HttpStatusCode.NotFound) { ReasonPhrase = "Not Found" };
                default:
                    return new HttpResponseMessage(HttpStatusCode.OK) { Content = Body() };
            }
        }

        /// <summary>
        /// ByteArrayContent announces its length, so 1001 bytes can be refused before the body is
        /// read. The 5000-byte stream announces none, so the limit has to be noticed while reading.
        /// An unlisted answer such as garbage gets the HTML page.
        /// </summary>
        private HttpContent Body() => Answer switch
        {
            "png" => new ByteArrayContent(PictureHeaderTests.Png(8, 8)),
            "announced too large" => new ByteArrayContent(new byte[1001]),
            "streamed too large" => new StreamContent(new UnknownLengthStream(new byte[5000])),
            "webp" => new ByteArrayContent([.. "RIFF"u8, 0, 0, 0, 0, .. "WEBPVP8 "u8]),
            "huge picture" => new ByteArrayContent(PictureHeaderTests.Png(513, 10)),
            "broken png" => new ByteArrayContent(BrokenPng()),
            _ => new ByteArrayContent("<html>oops</html>"u8.ToArray()),
        };

        private static byte[] BrokenPng()
        {
            var bytes = PictureHeaderTests.Png(8, 8);
            // Offset 25 is the colour type in a PNG: 8 signature bytes, 4 for the chunk length, 4
            // for its type, 4 each for width and height, and 1 for bit depth come before it. The
            // header still reads as an 8x8 PNG, so the failure comes from the decoder.
            bytes[25] = 0;
            return bytes;
        }
    }

    /// <summary>A body whose length the server does not announce.</summary>
    private sealed class UnknownLengthStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// StreamContent works out a length only for seekable streams, so this is what keeps
        /// Content-Length out of the headers.
        /// </summary>
        public override bool CanSeek => false;
    }

    /// <summary>Timers that fire only when the test says so.</summary>
    private sealed class ManualTimeProvider : TimeProvider
    {
        private readonly List<ManualTimer> timers = [];

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // The due time and period are ignored, so a timer goes off only through FireAll.
            var timer = new ManualTimer(callback, state);
            lock (timers)
            {
                timers.Add(timer);
            }

            return timer;
        }

        public void FireAll()
        {
            ManualTimer[] due;
            lock (timers)
            {
                // The list is copied under the lock and fired outside it, because a callback may
                // create another timer and so change the list during the loop.
                due = [.. timers];
            }

            foreach (var timer in due)
            {
                timer.Fire();
            }
        }

        private sealed class ManualTimer(TimerCallback callback, object? state) : ITimer
        {
            private bool stopped;

            public void Fire()
            {
                // A timer that was stopped or disposed stays in the list, so this check is what
                // keeps it silent.
                if (!stopped)
                {
                    callback(state);
                }
            }

            public bool Change(TimeSpan dueTime, TimeSpan period)
            {
                // An infinite due time is how a timer is switched off through Change, and any
                // other value arms it again.
                stopped = dueTime == Timeout.InfiniteTimeSpan;
                return true;
            }

            public void Dispose() => stopped = true;

            public ValueTask DisposeAsync()
            {
                stopped = true;
                return ValueTask.CompletedTask;
            }
        }
    }
}
