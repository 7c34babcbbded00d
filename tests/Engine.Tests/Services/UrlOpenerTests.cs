/*
 * Checks which addresses UrlOpener.Open lets through and how it starts the system's opener on each
 * platform. A recording launcher takes the place of real processes, so the tests inspect the start
 * request instead of opening a browser. Accepted addresses must give true and one request; refused
 * ones and failed starts must give false and one log line.
 */
using System.ComponentModel;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class UrlOpenerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so log and launcher start empty; the
    /// Assert.Single calls depend on that.
    /// </summary>
    private readonly DebugLog log = DebugLog.InMemory();
    private readonly RecordingProcessLauncher launcher = new();

    /// <summary>
    /// The expected argument is the parsed address, not the raw text: scheme and host come out in
    /// lower case, an empty path becomes "/", and a quote becomes %22. Shell characters such as $(
    /// and ; stay as they are, because an ArgumentList entry reaches the program without a shell
    /// reading it.
    /// </summary>
    [Theory]
    [InlineData(HostOs.Linux, "https://example.com/shop?item=1&ref=menu", "xdg-open", "https://example.com/shop?item=1&ref=menu")]
    [InlineData(HostOs.Linux, "http://example.com/$(reboot);rm", "xdg-open", "http://example.com/$(reboot);rm")]
    [InlineData(HostOs.Linux, "HTTPS://Example.COM", "xdg-open", "https://example.com/")]
    [InlineData(HostOs.MacOS, "https://example.com/a\"b", "open", "https://example.com/a%22b")]
    [InlineData(HostOs.MacOS, "http://user@example.com:8080/p", "open", "http://user@example.com:8080/p")]
    public void An_accepted_address_is_one_argument_of_the_system_opener(HostOs os, string url, string program, string argument)
    {
        var opener = new UrlOpener(log, os, launcher);

        Assert.True(opener.Open(url));

        var started = Assert.Single(launcher.Started);
        Assert.Equal(program, started.FileName);
        Assert.Equal([argument], started.ArgumentList);
        // Process.Start refuses a request that fills both Arguments and ArgumentList, so this one
        // has to stay empty.
        Assert.Equal(string.Empty, started.Arguments);
        Assert.False(started.UseShellExecute);
    }

    /// <summary>
    /// Here the address itself is the FileName, which works only with UseShellExecute on; the &amp;
    /// therefore never passes through a command line.
    /// </summary>
    [Fact]
    public void On_windows_the_shell_association_opens_the_page_without_a_command_line()
    {
        var opener = new UrlOpener(log, HostOs.Windows, launcher);

        Assert.True(opener.Open("https://example.com/a&b"));

        var started = Assert.Single(launcher.Started);
        Assert.Equal("https://example.com/a&b", started.FileName);
        Assert.True(started.UseShellExecute);
        Assert.Empty(started.ArgumentList);
        Assert.Equal(string.Empty, started.Arguments);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("www.x.com")]
    [InlineData("http://a b")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("../index.html")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/\nUrlOpener: opening https://fake")]
    [InlineData("https://example.com/\u0000x")]
    [InlineData("https://example.com/\u00a0x")]
    [InlineData("http:///nohost")]
    public void Anything_else_is_refused_with_one_log_line(string? url)
    {
        var opener = new UrlOpener(log, HostOs.Linux, launcher);

        Assert.False(opener.Open(url));

        Assert.Empty(launcher.Started);
        string line = Assert.Single(log.GetRecentLines());
        Assert.StartsWith("UrlOpener: refused", line, StringComparison.Ordinal);
        // The row with a line break in its address would otherwise write a second, forged-looking
        // entry to the log.
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void The_recording_opener_keeps_requests_instead_of_starting_them()
    {
        var opener = UrlOpener.Recording(log);

        Assert.True(opener.Open("https://example.com/privacy"));
        Assert.False(opener.Open("file:///etc/passwd"));

        var recorder = Assert.IsType<RecordingProcessLauncher>(opener.Launcher);
        // Assert.Single also shows that the refused file address left no request behind.
        Assert.Equal(["https://example.com/privacy"], Assert.Single(recorder.Started).ArgumentList);
    }

    [Fact]
    public void A_missing_opener_program_is_logged_not_thrown()
    {
        // Win32Exception is what Process.Start throws when a program cannot be started; Open has
        // to turn it into false and a log line naming the program.
        launcher.FailWith = new Win32Exception(2, "No such file or directory");
        var opener = new UrlOpener(log, HostOs.Linux, launcher);

        Assert.False(opener.Open("https://example.com/"));

        Assert.Contains("could not start xdg-open", Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
    }
}
