/*
 * Runs the parser with --help and with an unknown option, for the program itself and for its sim
 * command, and picks the options out of both texts with regular expressions. The two lists must
 * agree in names, value names and order.
 */
using System.Text.RegularExpressions;

namespace WobbleDuel.App.Tests;

/// <summary>The usage line a mistake prints is made from the same option declarations as the help: it names each one.</summary>
public sealed partial class UsageLineTests
{
    [Theory]
    [InlineData("", "Usage: WobbleDuel ")]
    [InlineData("sim", "Usage: WobbleDuel sim ")]
    public void The_usage_line_names_every_option_the_help_lists_and_no_other(string command, string start)
    {
        // An empty command must add no argument at all, not an empty one.
        string[] prefix = command.Length == 0 ? [] : [command];
        using var help = new StringWriter();
        CommandLineOptions.Parse([.. prefix, "--help"], help, TextWriter.Null, out _);
        using var error = new StringWriter();
        CommandLineOptions.Parse([.. prefix, "--bogus"], TextWriter.Null, error, out _);
        var usage = error.ToString().Split(Environment.NewLine).Single(l => l.StartsWith(start, StringComparison.Ordinal));

        // Help lines read "  --name <VALUE>  description", or "  --name  description" for a switch.
        var declared = HelpOption().Matches(help.ToString())
            .Select(m => m.Groups["value"].Success ? $"[{m.Groups["name"].Value} {m.Groups["value"].Value}]" : $"[{m.Groups["name"].Value}]")
            .Where(o => o is not "[--help]" and not "[--version]")
            .ToList();
        var named = UsageOption().Matches(usage).Select(m => m.Value).ToList();

        // Guards the comparison below: if both patterns stopped matching, two empty lists would
        // count as equal.
        Assert.True(declared.Count >= 10, $"the help lists only {declared.Count} options");
        Assert.Equal(declared, named);
    }

    /// <summary>
    /// The optional short names let the --help line match too; it is filtered out afterwards, as is
    /// --version.
    /// </summary>
    [GeneratedRegex(@"^  (?:-\?, -h, )?(?<name>--[a-z0-9-]+)(?: <(?<value>[^>]+)>)?  ", RegexOptions.Multiline)]
    private static partial Regex HelpOption();

    [GeneratedRegex(@"\[--[^\]]+\]")]
    private static partial Regex UsageOption();
}
