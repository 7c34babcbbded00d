/*
 * Checks that every line written to a DebugLog arrives unchanged in its sinks: a file, an optional
 * console stream and a bounded memory of recent lines. The file tests write through a log, close
 * it, and then compare the raw file content. Other tests fill the memory past its capacity, or
 * block the file path to show that the console and memory carry on without it.
 */
using System.Text;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class DebugLogTests
{
    /// <summary>
    /// Accents, leading spaces and a tab would expose trimming, re-encoding or tidying of lines.
    /// </summary>
    private static readonly string[] GameLines = ["New SKIN", "SKIN déja possédé", "==showInsert==", "  padded\ttabbed  "];

    [Fact]
    public void Lines_reach_the_file_the_console_and_memory_exactly_as_given()
    {
        using var folder = new TempFolder();
        // Nothing here creates the state folder, so the log has to make it.
        string path = Path.Combine(folder.Path, "state", "wobbleduel.log");
        using var console = new MemoryStream();
        // The inner block closes the log before the file is read back, while the console stream
        // stays open for its own check.
        using (var log = new DebugLog(path, console))
        {
            foreach (string line in GameLines)
            {
                log.Write(line);
            }

            Assert.Equal(GameLines, log.GetRecentLines());
        }

        // The expected bytes have no byte order mark, and each line ends in a single \n on every
        // platform.
        byte[] expected = new UTF8Encoding(false).GetBytes(string.Concat(GameLines.Select(l => l + "\n")));
        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Equal(expected, console.ToArray());
    }

    [Fact]
    public void A_new_log_appends_to_the_previous_file()
    {
        using var folder = new TempFolder();
        string path = folder.File("wobbleduel.log");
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
        string blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "a file where the log folder should be");
        using var console = new MemoryStream();

        using var log = new DebugLog(Path.Combine(blocker, "wobbleduel.log"), console);
        // The constructor has already reported the failed open by now, so the slice from this
        // offset holds just the two game lines.
        long afterNote = console.Length;
        log.Write("New SKIN");
        log.Write("==showInsert==");

        Assert.False(log.IsWritingFile);
        string consoleText = Encoding.UTF8.GetString(console.ToArray());
        Assert.Single(consoleText.Split('\n'), l => l.Contains("cannot open log file", StringComparison.Ordinal));
        Assert.Equal("New SKIN\n==showInsert==\n", Encoding.UTF8.GetString(console.ToArray()[(int)afterNote..]));
        Assert.Equal(["New SKIN", "==showInsert=="], log.GetRecentLines());
    }
}
