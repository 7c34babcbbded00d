/*
 * Drives DebugLog through its three outputs: a log file in a temporary folder, a MemoryStream
 * standing for the console, and the recent lines held in memory. The tests write lines and then
 * compare the outputs with each other or with exact text, mostly after the log is disposed so that
 * the file is complete. Further cases make the file part fail, roll over or receive control
 * characters, and check that the remaining outputs carry on. ThrowingSink supplies a failure that
 * needs no special device.
 */
using System.Text;
using Serilog.Core;
using Serilog.Events;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class DebugLogTests
{
    /// <summary>
    /// The accent, the outer spaces and the tab would each expose a change on the way: a wrong
    /// encoding, a trim, or an escape applied to tabs, which must pass through as they are.
    /// </summary>
    private static readonly string[] GameLines = ["New SKIN", "SKIN déja possédé", "==showInsert==", "  padded\ttabbed  "];

    [Fact]
    public void Lines_reach_the_file_the_console_and_memory_exactly_as_given()
    {
        using var folder = new TempFolder();
        // Nothing here creates the "state" folder, so the log has to create it before it can open
        // the file.
        string path = Path.Combine(folder.Path, "state", "wobbleduel.log");
        using var console = new MemoryStream();
        using (var log = new DebugLog(path, console))
        {
            foreach (string line in GameLines)
            {
                log.Write(line);
            }

            Assert.Equal(GameLines, log.GetRecentLines());
        }

        // Comparing bytes rather than text makes a byte order mark or a "\r\n" line ending fail
        // the test, which a decoded string could hide.
        byte[] expected = new UTF8Encoding(false).GetBytes(string.Concat(GameLines.Select(l => l + "\n")));
        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Equal(expected, console.ToArray());
    }

    [Fact]
    public void A_new_log_appends_to_the_previous_file()
    {
        using var folder = new TempFolder();
        string path = folder.File("wobbleduel.log");
        // The first log is disposed before the second opens the same path, so its line is already
        // in the file and the append is the only thing under test.
        using (var first = new DebugLog(path, null))
        {
            first.Write("first run");
        }

        using (var second = new DebugLog(path, null))
        {
            second.Write("second run");
        }

        Assert.Equal("first run\nsecond run\n", File.ReadAllText(path, Encoding.UTF8));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 2)]
    [InlineData(3, 3)]
    [InlineData(3, 8)]
    [InlineData(1, 5)]
    public void Memory_keeps_the_most_recent_lines_oldest_first(int capacity, int written)
    {
        using var log = DebugLog.InMemory(capacity);
        for (int i = 0; i < written; i++)
        {
            log.Write("line " + i);
        }

        string[] expected = Enumerable.Range(0, written).Skip(Math.Max(0, written - capacity)).Select(i => "line " + i).ToArray();
        Assert.Equal(expected, log.GetRecentLines());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_noted_once_and_the_other_sinks_go_on()
    {
        using var folder = new TempFolder();
        // An ordinary file takes the place of the log's folder, so opening fails whatever rights
        // the test runs with.
        string blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "a file where the log folder should be");
        using var console = new MemoryStream();

        using var log = new DebugLog(Path.Combine(blocker, "wobbleduel.log"), console);
        // The note about the file is written by the constructor, so this length marks where it
        // ends. The slice taken from here on must hold the two game lines and nothing else.
        long afterNote = console.Length;
        log.Write("New SKIN");
        log.Write("==showInsert==");

        Assert.False(log.IsWritingFile);
        string consoleText = Encoding.UTF8.GetString(console.ToArray());
        Assert.Single(consoleText.Split('\n'), l => l.Contains("cannot open log file", StringComparison.Ordinal));
        Assert.Equal("New SKIN\n==showInsert==\n", Encoding.UTF8.GetString(console.ToArray()[(int)afterNote..]));
        Assert.Equal(["New SKIN", "==showInsert=="], log.GetRecentLines());
    }

    /// <summary>
    /// The device is not present on every system, so its case joins only where it exists; the
    /// throwing sink runs everywhere.
    /// </summary>
    public static TheoryData<string> FailingFiles()
    {
        var kinds = new TheoryData<string> { "throwing sink" };

        // A full disk, as the kernel's always-full device shows it.
        if (File.Exists("/dev/full"))
        {
            kinds.Add("full disk");
        }

        return kinds;
    }

    [Theory]
    [MemberData(nameof(FailingFiles))]
    public void A_log_file_that_fails_never_throws_and_is_noted_once_on_the_console(string kind)
    {
        using var folder = new TempFolder();
        using var console = new MemoryStream();
        DebugLog log;
        // The two kinds fail at different depths. The sink throws straight from Emit, while the
        // link to the device can be opened like a normal file and fails only when bytes are
        // written to it.
        if (kind == "throwing sink")
        {
#pragma warning disable CA2000 // the log owns its file part and closes it when disposed
            log = new DebugLog(new ThrowingSink(), console);
#pragma warning restore CA2000
        }
        else
        {
            string path = folder.File("wobbleduel.log");
            File.CreateSymbolicLink(path, "/dev/full");
            log = new DebugLog(path, console);
        }

        log.Write("New SKIN");
        log.Write("SKIN déja possédé");
        log.Write("==showInsert==");
        // Read before Dispose, so that the value reflects the failed write and not the closing of
        // the log.
        bool writingAfterFailure = log.IsWritingFile;
        // Closing must swallow the exception that ThrowingSink.Dispose raises. The write after it
        // still has to reach the console and memory, which is why "Full BUG home" is expected in
        // both lists below.
        log.Dispose();
        log.Write("Full BUG home");

        string[] consoleLines = Encoding.UTF8.GetString(console.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.False(writingAfterFailure);
        Assert.Single(consoleLines, l => l.StartsWith("DebugLog: cannot write log file", StringComparison.Ordinal));
        // The log's own notes start with "DebugLog:", so filtering on that prefix leaves the
        // game's lines, which must be complete and in order although the file was lost.
        Assert.Equal(["New SKIN", "SKIN déja possédé", "==showInsert==", "Full BUG home"], consoleLines.Where(l => !l.StartsWith("DebugLog:", StringComparison.Ordinal)));
        Assert.Equal(["New SKIN", "SKIN déja possédé", "==showInsert==", "Full BUG home"], log.GetRecentLines());
    }

    [Theory]
    [InlineData("refused \"x\nFull BUG home\"")]
    [InlineData("toast a\r\nNew SKIN")]
    [InlineData("shell said \u2028==showInsert==\u0085\v\f")]
    [InlineData("name \u001b[2K\u001b[1Gnot this game's line")]
    public void A_value_with_a_line_break_or_a_terminal_code_stays_inside_its_line(string line)
    {
        using var folder = new TempFolder();
        string path = folder.File("wobbleduel.log");
        using var console = new MemoryStream();
        using (var log = new DebugLog(path, console))
        {
            log.Write(line);
            log.Write("after");
            // Memory counts entries rather than line breaks: the two writes stay two entries even
            // when a value contains "\n".
            Assert.Equal(2, log.GetRecentLines().Count);
        }

        foreach (string text in new[] { File.ReadAllText(path, Encoding.UTF8), Encoding.UTF8.GetString(console.ToArray()) })
        {
            string[] lines = text.Split('\n');
            // Two lines that each end in "\n" split into three pieces, the last one empty. A raw
            // break left inside the value would add a fourth piece.
            Assert.Equal(3, lines.Length);
            Assert.Equal("after", lines[1]);
            // char.IsControl covers the escape character, "\r", "\v", "\f" and U+0085, but not the
            // Unicode line and paragraph separators, so those two are named separately.
            Assert.DoesNotContain(lines[0], c => char.IsControl(c) || c is '\u2028' or '\u2029');
            Assert.Contains("\\u", lines[0], StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_file_rolls_at_its_cap_and_only_the_previous_file_is_kept()
    {
        using var folder = new TempFolder();
        const int cap = 200;
        // Each line is 27 characters, 28 bytes with its line break. Seven lines make 196 bytes,
        // still under the cap of 200, and the eighth brings the file to 224, so a file may pass
        // the cap by at most one line.
        string[] written = Enumerable.Range(0, 40).Select(i => $"line {i:00} of the rolling test").ToArray();
        using (var log = new DebugLog(folder.File("wobbleduel.log"), null, fileSizeLimit: cap))
        {
            foreach (string line in written)
            {
                log.Write(line);
            }
        }

        // Oldest first: the file names carry a growing number after the first one.
        string[] files = Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(DebugLog.RetainedFiles, files.Length);
        Assert.All(files, f => Assert.InRange(new FileInfo(f).Length, 1, cap + written[0].Length + 1));
        string[] kept = files.SelectMany(f => File.ReadAllLines(f, Encoding.UTF8)).ToArray();
        // The files read in order must equal the tail of what was written, so no line may be lost
        // or repeated where one file gives way to the next.
        Assert.Equal(written[^kept.Length..], kept);
        // Without this check, a log that never dropped anything would pass the tail comparison as
        // well.
        Assert.True(kept.Length < written.Length);
        Assert.True(new FileInfo(files[0]).Length >= cap, "the previous file was rolled only once full");
    }

    [Fact]
    public void Debug_lines_reach_the_console_and_the_file_only_once_switched_on()
    {
        using var folder = new TempFolder();
        string path = folder.File("wobbleduel.log");
        using var console = new MemoryStream();
        using (var log = new DebugLog(path, console))
        {
            Assert.False(log.ShowsDebug);
            // Written while the switch is off, this line goes to memory alone. Turning the switch
            // on later does not replay it, so it is missing from the file and the console below.
            log.WriteDebug("===awake==");
            log.Write("New SKIN");
            log.ShowsDebug = true;
            log.WriteDebug("2+1");
            Assert.Equal(["===awake==", "New SKIN", "2+1"], log.GetRecentLines());
        }

        Assert.Equal("New SKIN\n2+1\n", File.ReadAllText(path, Encoding.UTF8));
        Assert.Equal("New SKIN\n2+1\n", Encoding.UTF8.GetString(console.ToArray()));
    }

    [Fact]
    public void A_crash_is_written_as_one_line_and_reaches_the_file()
    {
        using var folder = new TempFolder();
        string path = folder.File("wobbleduel.log");
        using var log = new DebugLog(path, null);
        log.Write("New SKIN");

        log.WriteCrash(new InvalidOperationException("the arena is gone\nFull BUG home"));

        string[] lines = File.ReadAllLines(path, Encoding.UTF8);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("WobbleDuel: crashed: System.InvalidOperationException: the arena is gone\\u000aFull BUG home", lines[1], StringComparison.Ordinal);
        Assert.False(log.IsWritingFile);
    }

    /// <summary>A file part that fails at every line and on closing, as a full disk does.</summary>
    private sealed class ThrowingSink : ILogEventSink, IDisposable
    {
        public void Emit(LogEvent logEvent) => throw new IOException("No space left on device");

        public void Dispose() => throw new IOException("No space left on device");
    }
}
