using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game;

namespace WobbleDuel.App;

/// <summary>What the command line asked for; null members were not given and fall back to the settings file.</summary>
public sealed partial record CommandLineOptions
{
    /// <summary>Exit code for a command line that cannot be used.</summary>
    public const int UsageErrorExitCode = 2;

    /// <summary>The program's name in the usage lines (the process's own name would be the test host's in tests).</summary>
    public const string ProgramName = "WobbleDuel";

    /// <summary>Physics steps run before a screenshot when --steps is not given.</summary>
    public const int DefaultScreenshotSteps = 200;

    /// <summary>Smallest window accepted, pixels.</summary>
    public const int MinWindowWidth = 320;

    public const int MinWindowHeight = 180;

    /// <summary>Largest window side accepted, pixels.</summary>
    public const int MaxWindowSide = 16384;

    private const string menuScene = "menu";
    private const string fightScene = "fight";
    private const string demoScene = "demo";
    private const string iconsScene = "icons";
    private const string twoPlayers = "2p";
    private const string onePlayer = "1p";
    private const string survival = "survival";
    private const string twoPlayerSurvival = "survival2";

    public string? ScreenshotPath { get; init; }

    public int ScreenshotSteps { get; init; } = DefaultScreenshotSteps;

    public int? Seed { get; init; }

    public (int Width, int Height)? WindowSize { get; init; }

    public bool Mute { get; init; }

    public string? DataDirectory { get; init; }

    /// <summary>The physics demo instead of the game (--scene demo).</summary>
    public bool DemoScene { get; init; }

    /// <summary>The sheet of every weapon icon and arena card (--scene icons).</summary>
    public bool IconScene { get; init; }

    /// <summary>
    /// Straight into the fight with the options given here (--scene fight, or any match option), instead of the menu.
    /// </summary>
    public bool StartInFight { get; init; }

    /// <summary>The fighters' accessories, 0 (none) to 25.</summary>
    public int LeftAccessory { get; init; }

    public int RightAccessory { get; init; }

    /// <summary>Body colours from the menu's table, 0 to 13; null keeps blue and red.</summary>
    public int? LeftColor { get; init; }

    public int? RightColor { get; init; }

    /// <summary>The first (left) and second (right) fighter's weapons, as the content names them (default sword).</summary>
    public string LeftWeapon { get; init; } = WeaponChoice.Default;

    public string RightWeapon { get; init; } = WeaponChoice.Default;

    /// <summary>One human against the computer, which steers the right fighter (--mode 1p); default two humans.</summary>
    public bool OnePlayer { get; init; }

    /// <summary>A survival run (--mode survival, or survival2 with a second player) instead of a match.</summary>
    public bool Survival { get; init; }

    /// <summary>The second player steers the right fighter in the survival run (--mode survival2).</summary>
    public bool TwoPlayerSurvival { get; init; }

    /// <summary>Controls the program plays itself before a screenshot, or null.</summary>
    public InputScript? Script { get; init; }

    /// <summary>Buttons a screenshot run presses by itself, in order (--press), or null.</summary>
    public ScriptedPresses? Presses { get; init; }

    /// <summary>The ad entries given here (--ads, --region); null members fall back to the settings file.</summary>
    public AdSettingsEntries AdEntries { get; init; } = new();

    /// <summary>The arena index, 0..28 (21 draws a random one each round).</summary>
    public int Arena { get; init; } = GameBegin.RandomArena;

    /// <summary>The computer's level in a one-player match.</summary>
    public int AiLevel { get; init; } = MatchSetup.LowestLevel;

    /// <summary>Rounds end when a health bar empties (off: only the round-end zone ends them).</summary>
    public bool HealthBars { get; init; } = true;

    /// <summary>The first fight opens with the start popup.</summary>
    public bool StartPopup { get; init; } = true;

    /// <summary>One-player match steered with the left joystick.</summary>
    public bool LeftHanded { get; init; }

    /// <summary>What the ad layer asks for right after it starts, or null.</summary>
    public AdRequest? AdRequest { get; init; }

    /// <summary>
    /// Parses <paramref name="args"/>. Returns the options to run with, or null with <paramref name="exitCode"/>
    /// set when the program should stop now: 0 after --help or --version, 2 after a usage error (printed to stderr).
    /// </summary>
    public static CommandLineOptions? Parse(string[] args, out int exitCode) => Parse(args, Console.Out, Console.Error, out exitCode);

    /// <summary>As <see cref="Parse(string[], out int)"/>, printing help, simulation output and errors to the writers given.</summary>
    internal static CommandLineOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "Run the scene without player input, save a PNG of the window to PATH and exit.",
            HelpName = "PATH",
        };
        var steps = new Option<int?>("--steps")
        {
            Description = $"Physics steps of 0.02 s to run before the screenshot (default {DefaultScreenshotSteps}, or the input script's own).",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--steps", min: 0),
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the game's random numbers (default: a new one each run, 1 for screenshots).",
            HelpName = "S",
            CustomParser = result => ParseWholeNumber(result, "--seed", min: int.MinValue),
        };
        var window = new Option<(int Width, int Height)?>("--window")
        {
            Description = "Window size in pixels, e.g. 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseWindowSize,
        };
        var mute = new Option<bool>("--mute") { Description = "No sound at all (the sound device is not opened)." };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for the settings, the store and the log, instead of the user's data folders.",
            HelpName = "DIR",
        };

        var scene = Choice(
            "--scene",
            null,
            "What to run: the menu (default; any match option below goes straight into the fight instead), the fight, the physics demo, or the sheet of weapon icons and arena cards.",
            menuScene,
            fightScene,
            demoScene,
            iconsScene);
        var weapons = WeaponChoice.Offered.ToArray();
        var leftWeapon = Choice("--p1", "WEAPON", $"The left (blue) fighter's weapon (default {WeaponChoice.Default}).", weapons);
        var rightWeapon = Choice("--p2", "WEAPON", $"The right (red) fighter's weapon (default {WeaponChoice.Default}).", weapons);
        var mode = Choice(
            "--mode",
            null,
            "2p: two players on one keyboard (default); 1p: you against the computer, which steers the right fighter; survival: you alone against a stream of small opponents on the survival course, one point per knock-out, for a best score; survival2: the same run with a second player on the same keyboard, on your side.",
            twoPlayers,
            onePlayer,
            survival,
            twoPlayerSurvival);
        var script = Choice(
            "--input-script",
            "NAME",
            "With --screenshot: controls the program plays before the picture. " + string.Join("; ", InputScript.All.Select(s => $"{s.Name}: {s.Description}")) + ".",
            [.. InputScript.All.Select(s => s.Name)]);
        var powerAt = new Option<int?>("--power-at")
        {
            Description = $"With --input-script {InputScript.Power}: the step of the last release, before the picture (default: {InputScript.ReleaseLead} steps before it).",
            HelpName = "STEP",
            CustomParser = result => ParseWholeNumber(result, "--power-at", min: 1),
        };
        var press = new Option<string>("--press")
        {
            Description = $"With --screenshot: buttons to press one after the other, by object name (#TAG for a tag), comma-separated, \"-\" for a pause, e.g. \"#Player1,WeaponBlue+,Go,-,-,SContinueBtn\"; the first at step {ScriptedPresses.FirstStep}, then one every {ScriptedPresses.Interval} steps.",
            HelpName = "NAMES",
        };
        var arena = new Option<int?>("--arena")
        {
            Description = $"The arena, 0 to {GameBegin.LastArena}; {GameBegin.RandomArena} (the default) draws a new one every round.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--arena", 0, GameBegin.LastArena),
        };
        var aiLevel = new Option<int?>("--ai-level")
        {
            Description = $"The computer's level in a one-player match, {MatchSetup.LowestLevel} to {MatchSetup.HighestLevel} (default {MatchSetup.LowestLevel}).",
            HelpName = "L",
            CustomParser = result => ParseWholeNumber(result, "--ai-level", MatchSetup.LowestLevel, MatchSetup.HighestLevel),
        };
        var leftAccessory = WholeNumberOption("--p1-accessory", $"The left fighter's accessory, 0 (none, the default) to {GameManager.LastAccessory}.", 0, GameManager.LastAccessory);
        var rightAccessory = WholeNumberOption("--p2-accessory", $"The right fighter's accessory, 0 (none, the default) to {GameManager.LastAccessory}.", 0, GameManager.LastAccessory);
        var leftColor = WholeNumberOption("--p1-color", $"The left fighter's body colour from the menu's table, 0 to {BodyColours.Last} (default: blue).", 0, BodyColours.Last);
        var rightColor = WholeNumberOption("--p2-color", $"The right fighter's body colour from the menu's table, 0 to {BodyColours.Last} (default: red).", 0, BodyColours.Last);
        var health = Choice("--health", null, "on (default): health bars end the rounds; off: only falling into a round-end zone does.", "on", "off");
        var leftHanded = new Option<bool>("--left-handed") { Description = "In a one-player match, steer with the left joystick." };
        var noPopup = new Option<bool>("--no-start-popup") { Description = "Start the first fight at once, without the popup that waits for a tap." };
        var ads = Choice("--ads", null, "off: no ads; placeholder: labelled panels where the phone shows its ads (default: the settings file's, else off).", "off", "placeholder");
        var region = Choice("--region", null, "The build's market and the language of its ad messages (default: the settings file's, else CN on a Chinese system and EN on any other).", "CN", "EN");
        var adRequest = Choice(
            "--ad-request",
            "NAME",
            "The ad layer asks for NAME right after it starts, to see a placeholder without playing up to it. " + string.Join("; ", AdRequest.All.Select(r => $"{r.Name}: {r.Description}")) + ".",
            [.. AdRequest.All.Select(r => r.Name)]);

        // The options that choose a match: given any of them, the game starts in the fight with them.
        Option[] MatchOptions() => [leftWeapon, rightWeapon, mode, arena, aiLevel, health, leftHanded, leftAccessory, rightAccessory, leftColor, rightColor, noPopup, script];

        var sim = SimCommand.Create();
        var root = new RootCommand("Wobble Duel: two wobbly stick figures, one weapon each.")
        {
            scene,
            leftWeapon,
            rightWeapon,
            mode,
            arena,
            aiLevel,
            health,
            leftHanded,
            leftAccessory,
            rightAccessory,
            leftColor,
            rightColor,
            noPopup,
            ads,
            region,
            screenshot,
            steps,
            script,
            powerAt,
            press,
            adRequest,
            seed,
            window,
            mute,
            dataDir,
            sim,
        };

        // A root with a subcommand must have an action of its own, or a plain start counts as a missing command.
        root.SetAction(_ => 0);
        var parsed = root.Parse(args);
        var errors = Errors(parsed, root);
        if (errors.Count == 0)
        {
            // Checks across options, made only once each value parsed on its own.
            var path = parsed.GetValue(screenshot);
            if (path is not null && PathChecks.ScreenshotProblem(path) is { } badShot)
            {
                errors.Add(badShot);
            }

            if (parsed.GetValue(steps) is not null && path is null)
            {
                errors.Add("--steps only applies together with --screenshot.");
            }

            if (parsed.GetValue(dataDir) is { } dir && PathChecks.DataFolderProblem(dir) is { } badDir)
            {
                errors.Add(badDir);
            }

            if (parsed.GetValue(script) is not null && path is null)
            {
                errors.Add("--input-script only applies together with --screenshot.");
            }

            if (parsed.GetValue(powerAt) is int release)
            {
                var released = parsed.GetValue(script) is { } scripted ? InputScript.Find(scripted) : null;
                if (released is not { HasRelease: true })
                {
                    errors.Add($"--power-at only applies together with --input-script {InputScript.Power}.");
                }
                else if (release >= (parsed.GetValue(steps) ?? released.DefaultSteps))
                {
                    errors.Add($"--power-at {release} comes too late: the picture is taken after {parsed.GetValue(steps) ?? released.DefaultSteps} steps.");
                }
            }

            if (parsed.GetValue(press) is { } pressed && (path is null || Buttons(pressed).Count == 0))
            {
                errors.Add("--press needs button names and only applies together with --screenshot.");
            }

            if (parsed.GetValue(mode) is survival or twoPlayerSurvival)
            {
                // The survival run has its own course and always its health bars.
                foreach (var matchOnly in new Option[] { arena, health })
                {
                    if (parsed.GetResult(matchOnly) is { Implicit: false })
                    {
                        errors.Add($"{matchOnly.Name} only applies to the 2p and 1p matches, not to --mode {parsed.GetValue(mode)}.");
                    }
                }
            }

            if (parsed.GetValue(scene) is demoScene or iconsScene)
            {
                foreach (var fightOnly in MatchOptions().Concat([adRequest, ads, region]))
                {
                    if (parsed.GetResult(fightOnly) is { Implicit: false })
                    {
                        errors.Add($"{fightOnly.Name} only applies to the game, not to --scene {parsed.GetValue(scene)}.");
                    }
                }
            }

            if (parsed.GetValue(scene) == menuScene && MatchOptions().Any(o => parsed.GetResult(o) is { Implicit: false }))
            {
                errors.Add("--scene menu starts from the menu; the match options go straight into the fight.");
            }
        }

        if (errors.Count > 0)
        {
            // The usage of the command the mistake was made in: the simulation's for "sim ...", else the game's.
            exitCode = UsageError(error, parsed.CommandResult.Command, errors);
            return null;
        }

        // --help, --version and "sim" come with their own actions; anything else runs the game.
        if (parsed.Action is not null && parsed.Action != root.Action)
        {
            exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        exitCode = 0;
        var sceneName = parsed.GetValue(scene);
        var chosenScript = parsed.GetValue(script) is { } name ? InputScript.Find(name) : null;
        var presses = parsed.GetValue(press) is { } list ? new ScriptedPresses(Buttons(list)) : null;
        return new CommandLineOptions
        {
            DemoScene = sceneName == demoScene,
            IconScene = sceneName == iconsScene,
            StartInFight = sceneName == fightScene || (sceneName is null && MatchOptions().Any(o => parsed.GetResult(o) is { Implicit: false })),
            LeftAccessory = parsed.GetValue(leftAccessory) ?? 0,
            RightAccessory = parsed.GetValue(rightAccessory) ?? 0,
            LeftColor = parsed.GetValue(leftColor),
            RightColor = parsed.GetValue(rightColor),
            LeftWeapon = parsed.GetValue(leftWeapon) ?? WeaponChoice.Default,
            RightWeapon = parsed.GetValue(rightWeapon) ?? WeaponChoice.Default,
            OnePlayer = parsed.GetValue(mode) == onePlayer,
            Survival = parsed.GetValue(mode) is survival or twoPlayerSurvival,
            TwoPlayerSurvival = parsed.GetValue(mode) == twoPlayerSurvival,
            Arena = parsed.GetValue(arena) ?? GameBegin.RandomArena,
            AiLevel = parsed.GetValue(aiLevel) ?? MatchSetup.LowestLevel,
            HealthBars = parsed.GetValue(health) != "off",
            LeftHanded = parsed.GetValue(leftHanded),
            StartPopup = !parsed.GetValue(noPopup),
            Script = chosenScript?.For(parsed.GetValue(steps) ?? chosenScript.DefaultSteps, parsed.GetValue(powerAt)),
            Presses = presses,
            AdEntries = new AdSettingsEntries(Ads: parsed.GetValue(ads), Region: parsed.GetValue(region)),
            AdRequest = parsed.GetValue(adRequest) is { } request ? AdRequest.Find(request) : null,
            ScreenshotPath = parsed.GetValue(screenshot),
            ScreenshotSteps = parsed.GetValue(steps) ?? chosenScript?.DefaultSteps ?? presses?.StepsNeeded ?? DefaultScreenshotSteps,
            Seed = parsed.GetValue(seed),
            WindowSize = parsed.GetValue(window),
            Mute = parsed.GetValue(mute),
            DataDirectory = parsed.GetValue(dataDir),
        };
    }

    /// <summary>
    /// Prints <paramref name="messages"/> and the usage line of <paramref name="command"/> to <paramref name="error"/>;
    /// returns the usage error's exit code.
    /// </summary>
    internal static int UsageError(TextWriter error, Command command, IEnumerable<string> messages)
    {
        foreach (var message in messages)
        {
            error.WriteLine($"{ProgramName}: {message}");
        }

        var path = command is RootCommand ? ProgramName : $"{ProgramName} {command.Name}";
        error.WriteLine(UsageLine(command));
        error.WriteLine($"Run {path} --help for details.");
        return UsageErrorExitCode;
    }

    /// <summary>The one-line usage of <paramref name="command"/>, made from its option declarations.</summary>
    internal static string UsageLine(Command command)
    {
        var path = command is RootCommand ? ProgramName : $"{ProgramName} {command.Name}";
        var options = command.Options
            .Where(o => o is not HelpOption and not VersionOption)
            .Select(o => o.ValueType == typeof(bool) ? $"[{o.Name}]" : $"[{o.Name} {o.HelpName ?? "VALUE"}]");
        var line = $"Usage: {path} {string.Join(' ', options)}";
        return string.Concat(command.Subcommands.Select(c => $"{Environment.NewLine}   or: {ProgramName} {c.Name} [options]").Prepend(line));
    }

    /// <summary>
    /// The parser's errors, and two it does not make itself: an option whose value is missing takes the next option
    /// as its value (--data-dir --mute would make a folder named "--mute"), and --help or --version ignore the words
    /// they cannot place.
    /// </summary>
    private static List<string> Errors(ParseResult parsed, RootCommand root)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var command in AllCommands(root))
        {
            foreach (var option in command.Options)
            {
                names.Add(option.Name);
                names.UnionWith(option.Aliases);
            }
        }

        var missing = new List<OptionResult>();
        var errors = new List<string>();
        foreach (var result in AllResults(parsed.RootCommandResult).OfType<OptionResult>())
        {
            if (result.Tokens.FirstOrDefault(t => names.Contains(t.Value)) is { } taken)
            {
                missing.Add(result);
                var wanted = result.Option.HelpName is { } helpName ? $" ({helpName})" : "";
                errors.Add($"{result.Option.Name} needs a value{wanted}, but the next word is the option {taken.Value}.");
            }
        }

        // The parser's own complaint about such a value ("not a whole number: '--mute'") would only confuse.
        errors.AddRange(parsed.Errors
            .Where(e => !missing.Any(m => e.SymbolResult == m || e.SymbolResult?.Parent == m))
            .Select(e => e.Message));
        if (errors.Count == 0 && parsed.UnmatchedTokens.Count > 0)
        {
            errors.AddRange(parsed.UnmatchedTokens.Select(t => $"Unrecognized command or argument '{t}'."));
        }

        return errors;
    }

    private static IEnumerable<Command> AllCommands(Command command) =>
        command.Subcommands.SelectMany(AllCommands).Prepend(command);

    private static IEnumerable<SymbolResult> AllResults(SymbolResult result) =>
        result is CommandResult command ? command.Children.SelectMany(AllResults).Prepend(result) : [result];

    /// <summary>An option that takes one of <paramref name="values"/> (null when not given); its help name lists them unless given.</summary>
    private static Option<string> Choice(string name, string? helpName, string description, params string[] values)
    {
        var option = new Option<string>(name)
        {
            Description = $"{description} One of: {string.Join(", ", values)}.",
            HelpName = helpName ?? string.Join('|', values),
        };
        option.Validators.Add(result =>
        {
            var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
            if (!values.Contains(text))
            {
                result.AddError($"{name} wants one of {string.Join(", ", values)}, not '{text}'.");
            }
        });
        return option;
    }

    private static List<string> Buttons(string list) =>
        [.. list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>An option that takes a whole number from <paramref name="min"/> to <paramref name="max"/> (null when not given).</summary>
    private static Option<int?> WholeNumberOption(string name, string description, int min, int max) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, name, min, max),
        };

    /// <summary>The option's one token as a whole number from <paramref name="min"/> to <paramref name="max"/>; otherwise an error on the result, and null.</summary>
    internal static int? ParseWholeNumber(ArgumentResult result, string option, int min, int max = int.MaxValue)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (!int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            result.AddError($"{option} wants a whole number, not '{text}'.");
            return null;
        }

        if (value < min)
        {
            result.AddError($"{option} must be {min} or more, not {value}.");
            return null;
        }

        if (value > max)
        {
            result.AddError($"{option} goes from {min} to {max}, not {value}.");
            return null;
        }

        return value;
    }

    private static (int Width, int Height)? ParseWindowSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        var match = WindowSizePattern().Match(text);
        if (!match.Success
            || !int.TryParse(match.Groups[1].Value, out var width)
            || !int.TryParse(match.Groups[2].Value, out var height))
        {
            result.AddError($"--window wants WIDTHxHEIGHT in pixels, e.g. 1280x720, not '{text}'.");
            return null;
        }

        if (width < MinWindowWidth || height < MinWindowHeight || width > MaxWindowSide || height > MaxWindowSide)
        {
            result.AddError($"--window {width}x{height} is out of range: {MinWindowWidth}x{MinWindowHeight} to {MaxWindowSide}x{MaxWindowSide}.");
            return null;
        }

        return (width, height);
    }

    [GeneratedRegex(@"^\s*(\d{1,6})\s*[xX×]\s*(\d{1,6})\s*$")]
    private static partial Regex WindowSizePattern();
}
