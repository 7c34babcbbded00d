/*
 * Defines the "sim" subcommand and turns its parsed options into a headless run. Create builds the
 * options through the small factories below it, so malformed values are dealt with while parsing,
 * before the action runs. The action then refuses options that were typed but would have no
 * effect, and only after that fills an options object and hands it to the survival or the match
 * runner, whose return value becomes the exit code. Numeric options stay null when absent, and the
 * action supplies the defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using WobbleDuel.App.Shell;
using WobbleDuel.App.Simulation;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game;

namespace WobbleDuel.App;

/// <summary>
/// "sim": headless one-player matches at full speed, the computer on the right and a bot's finger on the left
/// fighter's joystick, or (--mode survival) survival runs with a bot's finger on the player's joystick. No window is
/// opened. Prints one JSON line per round or run and a summary line; exits 1 when the game throws or a body leaves
/// the finite numbers.
/// </summary>
internal static class SimCommand
{
    /// <summary>
    /// These words serve the help texts, the accepted values and the comparisons alike, so changing
    /// one here changes all three together.
    /// </summary>
    private const string randomArena = "random";
    private const string matchMode = "match";
    private const string survivalMode = "survival";

    public static Command Create()
    {
        var rounds = WholeNumber("--rounds", "N", $"Rounds to play (default {SimulationOptions.DefaultRounds}).", min: 1);
        var arena = new Option<int?>("--arena")
        {
            Description = $"The arena index the match start is asked for, 0 to 28, or {randomArena} (default; also {GameBegin.RandomArena}): a new draw every round.",
            HelpName = "N|random",
            CustomParser = ParseArena,
        };
        var weapons = WeaponChoice.Offered.ToArray();
        var leftWeapon = Weapon("--p1", "The left (blue) fighter's weapon", weapons);
        var rightWeapon = Weapon("--p2", "The right (red) fighter's weapon, steered by the computer", weapons);
        var aiLevel = Level("--ai-level", $"Level of the computer on the right (default {SimulationOptions.DefaultAiLevel}).");
        var leftAiLevel = Level("--p1-ai-level", "Let the game's computer play the left fighter too, at this level (default: a scripted joystick player).");
        // The lower bound is the smallest int, so negative seeds are accepted too.
        var seed = WholeNumber("--seed", "S", "Seed of the game's and the bots' random numbers (default 1).", min: int.MinValue);
        // Both modes share this option but fall back to different limits, so it carries no default
        // of its own; each branch of the action picks one.
        var maxSteps = WholeNumber("--max-steps", "M", $"Physics steps of 0.02 s after which a round counts as a timeout (default {SimulationOptions.DefaultMaxSteps}), or a survival run is cut short (default {SurvivalOptions.DefaultMaxSteps}).", min: 1);
        var health = new Option<string>("--health")
        {
            Description = "on (default): health bars end rounds; off: only the round-end zone does.",
            HelpName = "on|off",
        };
        health.AcceptOnlyFromAmong("on", "off");
        var mode = new Option<string>("--mode")
        {
            Description = $"{matchMode} (default): rounds of a one-player match; {survivalMode}: survival runs, each in a new game seeded --seed, --seed + 1, ..., the left fighter's bot going for the nearest opponent until the bar is empty or --max-steps (default {SurvivalOptions.DefaultMaxSteps}).",
            HelpName = $"{matchMode}|{survivalMode}",
        };
        mode.AcceptOnlyFromAmong(matchMode, survivalMode);
        var runs = WholeNumber("--runs", "N", $"With --mode {survivalMode}: survival runs to play (default {SurvivalOptions.DefaultRuns}).", min: 1);

        var command = new Command("sim", "Play one-player matches or survival runs headless at full speed and print each round or run as a JSON line, then a summary.")
        {
            mode,
            runs,
            rounds,
            arena,
            leftWeapon,
            rightWeapon,
            aiLevel,
            leftAiLevel,
            seed,
            maxSteps,
            health,
        };
        // The returned int is the exit code. Both checks return before any simulation is built, so
        // a refused command line plays nothing.
        command.SetAction(parsed =>
        {
            // Taken from the invocation rather than from Console, so a caller that redirects the
            // command's writers also receives the runner's output.
            var output = parsed.InvocationConfiguration.Output;
            var errors = parsed.InvocationConfiguration.Error;

            // "--p1 hammer sim" would quietly play swords: the program's own options mean nothing to the simulation.
            var misplaced = parsed.RootCommandResult.Children.OfType<OptionResult>().Where(o => !o.Implicit).Select(o => o.Option.Name).ToList();
            if (misplaced.Count > 0)
            {
                return CommandLineOptions.UsageError(errors, command, [$"the options before \"sim\" do not apply to it ({string.Join(", ", misplaced)}); give the simulation's options after \"sim\"."]);
            }

            // Without --mode the value is null, which compares unequal and so selects the match.
            var survival = parsed.GetValue(mode) == survivalMode;
            // Lists the options that only the mode not chosen reads. --p1, --seed and --max-steps
            // are in neither list because both modes use them; a new option read by one mode alone
            // belongs in the other mode's list.
            Option[] otherMode = survival ? [rounds, arena, rightWeapon, aiLevel, leftAiLevel, health] : [runs];
            // Only options the user typed count, not results filled in by the parser. For example,
            // "sim --runs 3" has no --mode, so it is a match, wrong holds "--runs" and the command
            // ends with a usage error.
            var wrong = otherMode.Where(o => parsed.GetResult(o) is { Implicit: false }).Select(o => o.Name).ToList();
            if (wrong.Count > 0)
            {
                return CommandLineOptions.UsageError(errors, command, [$"{string.Join(", ", wrong)} {(wrong.Count == 1 ? "does" : "do")} not apply to sim --mode {(survival ? survivalMode : matchMode)}."]);
            }

            if (survival)
            {
                // The runner gets a factory instead of a finished shell, because the log and the
                // opener that the shell needs are only supplied when the factory is called. The
                // shell is built with ads off.
                return SurvivalRunner.Run(
                    new SurvivalOptions
                    {
                        Runs = parsed.GetValue(runs) ?? SurvivalOptions.DefaultRuns,
                        Seed = parsed.GetValue(seed) ?? 1,
                        MaxSteps = parsed.GetValue(maxSteps) ?? SurvivalOptions.DefaultMaxSteps,
                        Weapon = parsed.GetValue(leftWeapon) ?? WeaponChoice.Default,
                    },
                    output,
                    errors,
                    (log, opener) => new DesktopShell(log, opener, SurvivalSimulation.AdsOff));
            }

            // A missing --arena and the random value both become null here, while "--arena 5"
            // stays 5. LeftAiLevel has no fallback on purpose: null is what makes the match use
            // the scripted bot on the left. Health bars are on unless the value is exactly "off",
            // so leaving the option out keeps them on.
            var options = new SimulationOptions
            {
                Rounds = parsed.GetValue(rounds) ?? SimulationOptions.DefaultRounds,
                Arena = parsed.GetValue(arena) is int index && index != GameBegin.RandomArena ? index : null,
                LeftWeapon = parsed.GetValue(leftWeapon) ?? WeaponChoice.Default,
                RightWeapon = parsed.GetValue(rightWeapon) ?? WeaponChoice.Default,
                AiLevel = parsed.GetValue(aiLevel) ?? SimulationOptions.DefaultAiLevel,
                LeftAiLevel = parsed.GetValue(leftAiLevel),
                Seed = parsed.GetValue(seed) ?? 1,
                MaxSteps = parsed.GetValue(maxSteps) ?? SimulationOptions.DefaultMaxSteps,
                HealthBars = parsed.GetValue(health) != "off",
            };
            return SimulationRunner.Run(options, output, errors);
        });
        return command;
    }

    /// <summary>
    /// Names outside the offered weapons are rejected during parsing, so the action sees either an
    /// offered name or null, which it replaces with the default quoted in the description.
    /// </summary>
    private static Option<string> Weapon(string name, string description, string[] weapons)
    {
        var option = new Option<string>(name)
        {
            Description = $"{description} (default {WeaponChoice.Default}).",
            HelpName = "WEAPON",
        };
        option.AcceptOnlyFromAmong(weapons);
        return option;
    }

    private static Option<int?> Level(string name, string description) =>
        WholeNumber(name, "L", $"{description} {SimulationOptions.MinLevel} to {SimulationOptions.MaxLevel}.", SimulationOptions.MinLevel, SimulationOptions.MaxLevel);

    /// <summary>
    /// The nullable result lets the action tell an absent option from a given one. The parser
    /// captures the option's name and bounds, so one helper serves every plain number; without an
    /// explicit max, only the int range limits it from above.
    /// </summary>
    private static Option<int?> WholeNumber(string name, string helpName, string description, int min, int max = int.MaxValue) =>
        new(name)
        {
            Description = description,
            HelpName = helpName,
            CustomParser = result => CommandLineOptions.ParseWholeNumber(result, name, min, max),
        };

    /// <summary>
    /// The word must match exactly, including case; "Random" goes on to the number parser, as does
    /// anything but a single token. Numbers are parsed against the range 0 to GameBegin.LastArena.
    /// </summary>
    private static int? ParseArena(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        return text == randomArena ? GameBegin.RandomArena : CommandLineOptions.ParseWholeNumber(result, "--arena", 0, GameBegin.LastArena);
    }
}
