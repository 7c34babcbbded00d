/*
 * Runs CommandLineOptions.Parse on command lines and checks what it returns, its exit code and
 * what it writes. Each test gets a fresh temporary folder holding a plain file, a link to a device
 * and a named pipe, which the table of bad command lines refers to through a {tmp} mark. The
 * theory puts the real path in, parses on a background task with a time limit, then looks for the
 * expected words and usage line. One further test covers an accepted command line and checks that
 * parsing leaves the folder as it was.
 */
using System.Runtime.InteropServices;

namespace WobbleDuel.App.Tests;

/// <summary>Command lines that cannot be used: each stops at once with exit code 2, says what is wrong and shows the right usage.</summary>
public sealed partial class CommandLineErrorTests : IDisposable
{
    /// <summary>
    /// Both constants stop at the bracket so that neither usage line contains the other: the
    /// simulation's has "sim" where this one has "[".
    /// </summary>
    private const string gameUsage = "Usage: WobbleDuel [";
    private const string simUsage = "Usage: WobbleDuel sim [";

    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("wobble-cli-").FullName;

    public CommandLineErrorTests()
    {
        // Has no extension and is used as a parent folder too, as in {tmp}/file/shot.png.
        File.WriteAllText(Path.Combine(folder, "file"), "not a folder");
        // The name ends in .png, so only following the link shows that the target is a device.
        File.CreateSymbolicLink(Path.Combine(folder, "null.png"), "/dev/null");
        // The mode is octal 644: the owner reads and writes, others read. mkfifo returns 0 on
        // success, so a failed setup stops the test here.
        Assert.Equal(0, MakeFifo(Path.Combine(folder, "fifo.png"), 0b110_100_100));
    }

    /// <summary>
    /// Recursive deletion removes the link itself and leaves /dev/null alone.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each row holds the command line, a fragment of the error and the start of the usage. The
    /// data is static and so cannot see an instance's folder, hence {tmp}.
    /// </summary>
    public static TheoryData<string, string, string> BadCommandLines => new()
    {
        // A missing value must not swallow the next option.
        { "--data-dir --mute", "--data-dir needs a value", gameUsage },
        { "--screenshot --help", "--screenshot needs a value", gameUsage },
        { "--seed --mute", "--seed needs a value", gameUsage },
        { "sim --rounds --seed 3", "--rounds needs a value", simUsage },

        // Screenshot targets that cannot take a PNG.
        { "--screenshot {tmp}", "is a folder", gameUsage },
        { "--screenshot {tmp}/fifo.png", "is a pipe", gameUsage },
        { "--screenshot /dev/null", "is a device", gameUsage },
        { "--screenshot {tmp}/null.png", "is a device", gameUsage },
        { "--screenshot {tmp}/shot.jpg", "must end in .png", gameUsage },
        { "--screenshot {tmp}/file/shot.png", "is a file, not a folder", gameUsage },
        { "--screenshot /proc/wobbleduel/shot.png", "cannot be written", gameUsage },
        { "--screenshot --shot.png", "looks like an option", gameUsage },

        // --help with a word it cannot place.
        { "--help --bogus", "'--bogus'", gameUsage },
        { "sim --help --bogus", "'--bogus'", simUsage },

        // Data folders that cannot hold the settings.
        { "--data-dir {tmp}/file", "is a file, not a folder", gameUsage },
        { "--data-dir {tmp}/file/data", "is a file, not a folder", gameUsage },
        { "--data-dir /proc/wobbleduel", "cannot be written", gameUsage },

        // The power script's release step: only with that script, and before the picture.
        { "--screenshot {tmp}/shot.png --power-at 100", "--power-at only applies together with --input-script power", gameUsage },
        { "--screenshot {tmp}/shot.png --input-script thrust --power-at 100", "--power-at only applies together with --input-script power", gameUsage },
        { "--screenshot {tmp}/shot.png --input-script power --power-at 255", "comes too late", gameUsage },
        { "--screenshot {tmp}/shot.png --input-script power --steps 90 --power-at 120", "comes too late", gameUsage },

        // The simulation's mistakes show the simulation's usage.
        { "sim --rounds 0", "--rounds must be 1 or more", simUsage },
        { "sim --p1 spoon", "spoon", simUsage },
        { "sim --bogus", "'--bogus'", simUsage },
        { "--mute sim", "do not apply to it", simUsage },
        { "sim --mode survival --arena 3", "--arena does not apply", simUsage },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public async Task A_bad_command_line_is_a_usage_error_that_names_the_problem(string commandLine, string problem, string usage)
    {
        // Splitting at each space means no single argument in a row may contain one.
        var args = commandLine.Replace("{tmp}", folder, StringComparison.Ordinal).Split(' ');
        using var output = new StringWriter();
        using var error = new StringWriter();
        // Starts at a value no assertion expects, so a parse that ends without setting it cannot
        // pass.
        var exitCode = -1;
        CommandLineOptions? options = null;

        // Opening the pipe would block until a reader came: run aside so a fault fails the test instead of hanging it.
        var parse = Task.Run(() => options = CommandLineOptions.Parse(args, output, error, out exitCode));
        if (await Task.WhenAny(parse, Task.Delay(TimeSpan.FromSeconds(60))) != parse)
        {
            // Opening the read end lets a writer waiting on the pipe go on, so the background task
            // is not left stuck.
            using var reader = File.OpenRead(Path.Combine(folder, "fifo.png"));
            Assert.Fail($"'{commandLine}' blocked on a path");
        }

        Assert.Null(options);
        Assert.Equal(CommandLineOptions.UsageErrorExitCode, exitCode);
        var text = error.ToString();
        Assert.Contains(problem, text, StringComparison.Ordinal);
        Assert.Contains(usage, text, StringComparison.Ordinal);
        // The message and usage belong on the error writer alone.
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void A_screenshot_into_a_folder_not_made_yet_is_accepted_and_nothing_is_made_before_the_run()
    {
        var shot = Path.Combine(folder, "new", "deeper", "shot.png");
        var data = Path.Combine(folder, "data");

        var options = CommandLineOptions.Parse(["--screenshot", shot, "--data-dir", data, "--mute"], TextWriter.Null, TextWriter.Null, out var exitCode);

        Assert.Equal(0, exitCode);
        Assert.Equal(shot, options?.ScreenshotPath);
        Assert.Equal(data, options?.DataDirectory);
        // The file system promises no order, so the names are sorted before comparing. Only the
        // constructor's three entries remain: neither "new" nor "data" was created.
        Assert.Equal(["fifo.png", "file", "null.png"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Returns 0 on success and -1 on failure; the path is passed as UTF-8.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MakeFifo(string path, uint mode);
}
