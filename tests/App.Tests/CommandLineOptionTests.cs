/*
 * Feeds command lines to CommandLineOptions.Parse and compares the outcome with an expected one:
 * the options record, the exit code and the texts written. The theories take their rows from the
 * static tables above them and split each row at spaces, so no value in a row can itself hold a
 * space. A good line gives options and exit code 0, while --help gives no options and the same
 * exit code.
 */
using WobbleDuel.App.Shell;

namespace WobbleDuel.App.Tests;

/// <summary>Command lines that can be used: each parses to the options it names, the rest left at their defaults.</summary>
public sealed class CommandLineOptionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets a folder of its own, and
    /// Dispose removes it. The tests here only form a path in it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("wobble-options-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The rows state only what differs from this. The "with" copies and the comparison by value
    /// both rely on CommandLineOptions being a record.
    /// </summary>
    private static CommandLineOptions Defaults => new();

    /// <summary>
    /// "--mode 2p" names what is the default already, so StartInFight is all that it changes.
    /// "--window 320X180" shows that the separator may be a capital X.
    /// </summary>
    public static TheoryData<string, CommandLineOptions> GoodCommandLines => new()
    {
        // No option: the menu, two players, swords, a random arena.
        { "", Defaults },
        { "--scene menu", Defaults },
        { "--scene fight", Defaults with { StartInFight = true } },
        { "--scene demo", Defaults with { DemoScene = true } },
        { "--scene icons", Defaults with { IconScene = true } },

        // Any match option goes straight into the fight.
        { "--p1 hammer", Defaults with { LeftWeapon = "hammer", StartInFight = true } },
        { "--p2 hammer --scene fight", Defaults with { RightWeapon = "hammer", StartInFight = true } },
        { "--mode 1p --ai-level 9 --left-handed", Defaults with { OnePlayer = true, AiLevel = 9, LeftHanded = true, StartInFight = true } },
        { "--mode 2p", Defaults with { StartInFight = true } },
        { "--mode survival", Defaults with { Survival = true, StartInFight = true } },
        { "--mode survival2", Defaults with { Survival = true, TwoPlayerSurvival = true, StartInFight = true } },
        { "--arena 0 --health off --no-start-popup", Defaults with { Arena = 0, HealthBars = false, StartPopup = false, StartInFight = true } },
        { "--arena 28", Defaults with { Arena = 28, StartInFight = true } },
        { "--p1-accessory 25 --p2-accessory 1", Defaults with { LeftAccessory = 25, RightAccessory = 1, StartInFight = true } },
        { "--p1-color 0 --p2-color 13", Defaults with { LeftColor = 0, RightColor = 13, StartInFight = true } },

        // Options of the program, not of the match: the menu stays first.
        { "--ads placeholder --region CN", Defaults with { AdEntries = new AdSettingsEntries(Ads: "placeholder", Region: "CN") } },
        { "--ad-request video", Defaults with { AdRequest = AdRequest.Find("video") } },
        { "--seed -7 --mute", Defaults with { Seed = -7, Mute = true } },
        { "--seed 0", Defaults with { Seed = 0 } },
        { "--window 1280x720", Defaults with { WindowSize = (1280, 720) } },
        { "--window 320X180", Defaults with { WindowSize = (320, 180) } },
        { "--window 16384x16384", Defaults with { WindowSize = (16384, 16384) } },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void A_good_command_line_parses_to_the_options_it_names(string commandLine, CommandLineOptions expected)
    {
        using var error = new StringWriter();

        // Dropping empty entries turns the row "" into no arguments at all; a plain Split would
        // pass one empty argument.
        var options = CommandLineOptions.Parse(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null, error, out var exitCode);

        // Checked first, so that a refused line fails with Parse's own message in the report and
        // not just with a wrong exit code.
        Assert.Equal("", error.ToString());
        Assert.Equal(0, exitCode);
        // Comparing the whole record also catches an option that changes something its row does
        // not name.
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Each row holds the extra options, the script's expected name (null for none) and the
    /// expected steps. "#Player1,-,Go" has three entries between commas and the "-" takes up an
    /// interval like the others, hence 3 * Interval.
    /// </summary>
    public static TheoryData<string, string?, int> ScreenshotRuns => new()
    {
        // The steps before the picture: --steps, else the input script's own, else the presses', else 200.
        { "", null, CommandLineOptions.DefaultScreenshotSteps },
        { "--steps 0", null, 0 },
        { "--input-script thrust", "thrust", 255 },
        { "--input-script advance --steps 7", "advance", 7 },
        { "--press #Player1,-,Go", null, ScriptedPresses.FirstStep + (3 * ScriptedPresses.Interval) },
        { "--press Go --steps 12", null, 12 },
    };

    [Theory]
    [MemberData(nameof(ScreenshotRuns))]
    public void A_screenshot_runs_the_steps_asked_for_or_those_its_script_needs(string extra, string? script, int steps)
    {
        var shot = Path.Combine(folder, "shot.png");
        // The path is an argument of its own, outside the split, so a temporary folder with a
        // space in its name stays whole.
        string[] args = ["--screenshot", shot, .. extra.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

        var options = CommandLineOptions.Parse(args, TextWriter.Null, TextWriter.Null, out var exitCode);

        Assert.Equal(0, exitCode);
        Assert.NotNull(options);
        Assert.Equal(shot, options.ScreenshotPath);
        Assert.Equal(steps, options.ScreenshotSteps);
        Assert.Equal(script, options.Script?.Name);
        // Checks both directions: the rows without --press prove that Presses stays null.
        Assert.Equal(extra.Contains("--press", StringComparison.Ordinal), options.Presses is not null);
    }

    /// <summary>
    /// Null options are the sign to stop. The exit code cannot tell a caller that, as it is 0 here
    /// just as after a good line.
    /// </summary>
    [Fact]
    public void Help_prints_to_the_output_and_stops_with_exit_code_0()
    {
        using var output = new StringWriter();
        using var error = new StringWriter();

        var options = CommandLineOptions.Parse(["--help"], output, error, out var exitCode);

        Assert.Null(options);
        Assert.Equal(0, exitCode);
        Assert.Contains("--data-dir", output.ToString(), StringComparison.Ordinal);
        Assert.Equal("", error.ToString());
    }
}
