namespace WobbleDuel.App.Simulation;

/// <summary>The figures the simulations' summaries print.</summary>
internal static class Stats
{
    /// <summary>The middle value, or the mean of the two middle ones rounded to 3 decimals; null for no values.</summary>
    public static double? Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
        {
            return null;
        }

        var half = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[half] : Math.Round((sorted[half - 1] + sorted[half]) / 2.0, 3);
    }
}
