/*
 * Formats one scene's result as a console table line, whose column widths must equal those of the
 * header for the two to line up.
 */
using System.Globalization;

namespace WobbleDuel.Bench;

internal sealed record ResultRow(string Scene, Measurement Engine, Measurement Raw, float Drift)
{
    public static string Header =>
        $"{"scene",-16}{"engine steps/s",16}{"raw steps/s",14}{"ratio",8}{"engine B/step",15}{"raw B/step",12}{"layer B/step",14}{"drift",10}";

    /// <summary>
    /// A ratio above 1 means the engine took longer per step.
    /// </summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Scene,-16}{Engine.StepsPerSecond,16:0}{Raw.StepsPerSecond,14:0}{Engine.SecondsPerStep / Raw.SecondsPerStep,8:0.000}{Engine.BytesPerStep,15:0.0}{Raw.BytesPerStep,12:0.0}{Engine.BytesPerStep - Raw.BytesPerStep,14:0.0}{Drift,10:0.######}");
}
