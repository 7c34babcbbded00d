using System.Text;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// The game's plain-text log. Every line goes, exactly as given and UTF-8 encoded, to the console stream
/// (stderr in the real game) and to the log file, and the most recent lines are kept in memory.
/// A sink that cannot be opened or written is dropped after one note; the log itself never throws for I/O.
/// Safe to call from any thread.
/// </summary>
public sealed class DebugLog : IDisposable
{
    /// <summary>Lines kept in memory when no capacity is given.</summary>
    public const int DefaultCapacity = 256;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();
    private readonly LineRing recent;
    private Stream? console;
    private Stream? file;

    /// <summary>
    /// Creates a log writing to <paramref name="consoleStream"/> (if not null) and appending to
    /// <paramref name="filePath"/> (if not null; its folder is created). If the file cannot be opened, one note
    /// goes to the console stream and the log carries on without the file.
    /// </summary>
    public DebugLog(string? filePath, Stream? consoleStream, int capacity = DefaultCapacity)
    {
        recent = new LineRing(capacity);
        console = consoleStream;
        FilePath = filePath;
        if (filePath is not null)
        {
            try
            {
                string? folder = Path.GetDirectoryName(Path.GetFullPath(filePath));
                if (!string.IsNullOrEmpty(folder))
                {
                    Directory.CreateDirectory(folder);
                }

                file = new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                NoteOnConsole($"DebugLog: cannot open log file {filePath} ({ex.Message}); logging without it");
            }
        }
    }

    /// <summary>The file path asked for at construction; null iff the log was made without a file.</summary>
    public string? FilePath { get; }

    /// <summary>True iff lines are currently being appended to the log file.</summary>
    public bool IsWritingFile
    {
        get
        {
            lock (gate)
            {
                return file is not null;
            }
        }
    }

    /// <summary>Most lines <see cref="GetRecentLines"/> can return.</summary>
    public int Capacity => recent.Capacity;

    /// <summary>A log that only keeps lines in memory; for tests and the headless simulation.</summary>
    public static DebugLog InMemory(int capacity = DefaultCapacity) => new(null, null, capacity);

    /// <summary>The game's log: stderr plus <see cref="AppPaths.LogFilePath"/>.</summary>
    public static DebugLog ForGame(AppPaths paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        return new DebugLog(paths.LogFilePath, Console.OpenStandardError());
    }

    /// <summary>Writes <paramref name="line"/> unchanged, followed by a newline, to every working sink.</summary>
    public void Write(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        byte[] bytes = Utf8NoBom.GetBytes(line + "\n");
        lock (gate)
        {
            recent.Add(line);
            if (console is not null && !TryWrite(console, bytes))
            {
                console = null;
            }

            if (file is not null && !TryWrite(file, bytes))
            {
                file.Dispose();
                file = null;
                NoteOnConsole($"DebugLog: cannot write log file {FilePath}; logging without it");
            }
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

    /// <summary>Closes the log file; later lines still reach the console stream and memory.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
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
}
