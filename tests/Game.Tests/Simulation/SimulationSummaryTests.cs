/*
 * Checks how a list of round reports is condensed into a simulation summary. Compact strings such
 * as "left:500 right:700" are parsed into RoundReport objects by Round, and SimulationSummary.Of
 * then yields the median, the win and timeout counts and the driver settings that the test
 * compares.
 */
using System.Globalization;
using WobbleDuel.App.Simulation;

namespace WobbleDuel.Game.Tests.Simulation;

public class SimulationSummaryTests
{
    /// <summary>
    /// Seconds are steps divided by 50, so 500 and 700 steps are 10 s and 14 s with a median of 12.
    /// An even count averages the two middle values, and with no round won the median is null, not
    /// zero.
    /// </summary>
    public static TheoryData<string, double?> Medians => new()
    {
        // rounds as winner:steps, median seconds of the rounds won (timeouts left out)
        { "left:500", 10.0 },
        { "left:500 right:700 left:100", 10.0 },
        { "left:500 right:700", 12.0 },
        { "left:501 right:700 none:9000 none:9000", 12.01 },
        { "none:60", null },
    };

    [Theory]
    [MemberData(nameof(Medians))]
    public void Median_IsOverTheRoundsThatWereWon(string rounds, double? median)
    {
        var reports = rounds.Split(' ').Select((r, i) => Round(i + 1, r.Split(':')[0], int.Parse(r.Split(':')[1], CultureInfo.InvariantCulture))).ToList();

        var summary = SimulationSummary.Of(reports, new SimulationOptions { LeftAiLevel = 2, AiLevel = 8 }, 0, 0);

        Assert.Equal(median, summary.MedianRoundSeconds);
        Assert.Equal(reports.Count(r => r.Winner == "left"), summary.LeftWins);
        Assert.Equal(reports.Count(r => r.Winner == "right"), summary.RightWins);
        Assert.Equal(reports.Count(r => r.Winner == "none"), summary.Timeouts);
        Assert.Equal(("ai", (int?)2, 8), (summary.LeftDriver, summary.LeftAiLevel, summary.RightAiLevel));
    }

    private static RoundReport Round(int number, string winner, int steps) => new()
    {
        Round = number,
        Arena = 3,
        LeftWeapon = "sword",
        RightWeapon = "sword",
        Winner = winner,
        Steps = steps,
        Seconds = steps / 50.0,
        LeftHp = 0.5f,
        RightHp = 0f,
        End = winner == "none" ? RoundReport.ByTimeout : RoundReport.ByHealth,
    };
}
