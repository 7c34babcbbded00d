using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// The game's plain-text log. Every line goes, exactly as given and UTF-8 encoded, to the console stream
/// (stderr in the real game) and to the log file, and the most recent lines are kept in memory.
/// The file rolls over at a size cap (the current file and the one before it are kept). Debug lines are kept
/// in memory but reach the console and the file only while <see cref="ShowsDebug"/> is set.
/// Nothing here throws for I/O: a sink that cannot be opened or written costs one note on the console stream,
/// and the game goes on. Safe to call from any thread.
/// </summary>
public sealed class DebugLog : IDisposable
{
    /// <summary>Lines kept in memory when no capacity is given.</summary>
    public const int DefaultCapacity = 256;

    /// <summary>Size at which the log file rolls over to a new one when no limit is given: 5 MiB.</summary>
    public const long DefaultFileSizeLimit = 5L * 1024 * 1024;

    /// <summary>Log files kept on disk: the one being written and the one before it.</summary>
    public const int RetainedFiles = 2;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();
    private readonly LineRing recent;
    private readonly LoggingLevelSwitch level = new(LogEventLevel.Information);
    private Stream? console;
    private Logger? file;
    private bool fileFailed;

    /// <summary>
    /// Creates a log writing to <paramref name="consoleStream"/> (if not null) and appending to
    /// <paramref name="filePath"/> (if not null; its folder is created), which rolls over at
    /// <paramref name="fileSizeLimit"/> bytes. If the file cannot be opened, one note goes to the console stream
    /// and the log carries on without the file.
    /// </summary>
    public DebugLog(string? filePath, Stream? consoleStream, int capacity = DefaultCapacity, long fileSizeLimit = DefaultFileSizeLimit)
        : this(filePath, consoleStream, capacity, fileSizeLimit, null)
    {
    }

    /// <summary>A log whose file part is <paramref name="fileSink"/> instead of a file; for tests of failing sinks.</summary>
    internal DebugLog(ILogEventSink fileSink, Stream? consoleStream, int capacity = DefaultCapacity)
        : this(null, consoleStream, capacity, DefaultFileSizeLimit, fileSink)
    {
    }

    private DebugLog(string? filePath, Stream? consoleStream, int capacity, long fileSizeLimit, ILogEventSink? fileSink)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fileSizeLimit);
        recent = new LineRing(capacity);
        console = consoleStream;
        FilePath = filePath;
        if (fileSink is not null)
        {
            file = CreateFileLogger(to => to.Sink(fileSink));
            return;
        }

        if (filePath is null)
        {
            return;
        }

        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(filePath));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            file = CreateFileLogger(to => to.File(
                new LineFormatter(),
                filePath,
                fileSizeLimitBytes: fileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: RetainedFiles,
                shared: false,
                buffered: false,
                encoding: Utf8NoBom));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            NoteOnConsole($"DebugLog: cannot open log file {LogText.OneLine(filePath)} ({LogText.OneLine(ex.Message)}); logging without it");
        }
    }

    /// <summary>The file path asked for at construction; null iff the log was made without a file.</summary>
    public string? FilePath { get; }

    /// <summary>True iff lines are being appended to the log file: it was opened and no write to it has failed.</summary>
    public bool IsWritingFile
    {
        get
        {
            lock (gate)
            {
                return file is not null && !fileFailed;
            }
        }
    }

    /// <summary>Most lines <see cref="GetRecentLines"/> can return.</summary>
    public int Capacity => recent.Capacity;

    /// <summary>Whether debug lines reach the console and the file too (default false).</summary>
    public bool ShowsDebug
    {
        get => level.MinimumLevel == LogEventLevel.Debug;
        set => level.MinimumLevel = value ? LogEventLevel.Debug : LogEventLevel.Information;
    }

    /// <summary>A log that only keeps lines in memory; for tests and the headless simulation.</summary>
    public static DebugLog InMemory(int capacity = DefaultCapacity) => new((string?)null, null, capacity);

    /// <summary>The game's log: stderr plus <see cref="AppPaths.LogFilePath"/>.</summary>
    public static DebugLog ForGame(AppPaths paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        return new DebugLog(paths.LogFilePath, Console.OpenStandardError());
    }

    /// <summary>Writes <paramref name="line"/> unchanged, followed by a newline, to every working sink.</summary>
    public void Write(string line) => Write(LogEventLevel.Information, line);

    /// <summary>
    /// Writes a developer's trace line: kept in memory like any line, but sent to the console and the file only
    /// while <see cref="ShowsDebug"/> is set.
    /// </summary>
    public void WriteDebug(string line) => Write(LogEventLevel.Debug, line);

    /// <summary>
    /// Writes what ended the process, as one line, and closes the file so the line is on disk. Meant for the
    /// process's last-resort handler; never throws.
    /// </summary>
    public void WriteCrash(object? exceptionObject)
    {
        try
        {
            Write("WobbleDuel: crashed: " + LogText.OneLine(exceptionObject?.ToString() ?? "an unknown error"));
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>The last lines written (at most <see cref="Capacity"/>), oldest first; a copy.</summary>
    public IReadOnlyList<string> GetRecentLines()
    {
        lock (gate)
        {
            return recent.ToArray();
        }
    }

    /// <summary>Flushes and closes the log file; later lines still reach the console stream and memory. Never throws.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (file is null)
            {
                return;
            }

            try
            {
                file.Dispose();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // Closing flushes; on a full disk that fails, and a log must not take the game down on its way out.
                NoteFileFailure(ex.Message);
            }

            file = null;
        }
    }

    private Logger CreateFileLogger(Action<Serilog.Configuration.LoggerSinkConfiguration> sink) =>
        new LoggerConfiguration()
            .MinimumLevel.ControlledBy(level)
            .WriteTo.FallbackChain(sink, fallback => fallback.Sink(new FailureNote(this)))
            .CreateLogger();

    private void Write(LogEventLevel lineLevel, string line)
    {
        ArgumentNullException.ThrowIfNull(line);

        // Values inside a line come from outside (addresses, file names, shell answers): none may start a new one.
        line = LogText.SingleLine(line);
        lock (gate)
        {
            recent.Add(line);
            if (lineLevel < level.MinimumLevel)
            {
                return;
            }

            if (console is not null && !TryWrite(console, Utf8NoBom.GetBytes(line + "\n")))
            {
                console = null;
            }

            if (file is not null)
            {
                var message = new MessageTemplate([new Serilog.Parsing.TextToken(line)]);
                try
                {
#pragma warning disable RS0030 // the file's events want a time stamp; it is the log's own, never the game's time
                    file.Write(new LogEvent(DateTimeOffset.Now, lineLevel, null, message, []));
#pragma warning restore RS0030
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    // The sinks report their failures to the fallback; this is only for one that throws anyway.
                    NoteFileFailure(ex.Message);
                }
            }
        }
    }

    private void NoteFileFailure(string? reason)
    {
        lock (gate)
        {
            if (fileFailed)
            {
                return;
            }

            fileFailed = true;
            string why = string.IsNullOrEmpty(reason) ? "" : $" ({LogText.OneLine(reason)})";
            NoteOnConsole($"DebugLog: cannot write log file {LogText.OneLine(FilePath ?? "")}{why}; the game goes on");
        }
    }

    private static bool TryWrite(Stream stream, byte[] bytes)
    {
        try
        {
            stream.Write(bytes);
            stream.Flush();
            return true;
        }
        catch (Exception ex) when (ex is IOException or ObjectDisposedException or NotSupportedException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void NoteOnConsole(string note)
    {
        // The note is about the log's own plumbing, so it goes to the console only, not into the ring.
        if (console is not null && !TryWrite(console, Utf8NoBom.GetBytes(note + "\n")))
        {
            console = null;
        }
    }

    /// <summary>A line as the game gave it, then "\n", whatever the platform's newline.</summary>
    private sealed class LineFormatter : ITextFormatter
    {
        public void Format(LogEvent logEvent, TextWriter output)
        {
            output.Write(logEvent.MessageTemplate.Text);
            output.Write('\n');
        }
    }

    /// <summary>Where lines go that the file could not take: one note on the console, the first time.</summary>
    private sealed class FailureNote(DebugLog log) : ILogEventSink
    {
        public void Emit(LogEvent logEvent) => log.NoteFileFailure(null);
    }
}
