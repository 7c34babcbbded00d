namespace WobbleDuel.Bench;

/// <summary>
/// One round of a bench case: the engine run, its raw twin, a line saying what they simulate and the largest distance
/// between a body and its twin, both read after the round ran.
/// </summary>
internal sealed record BenchRound(IStepper Engine, IStepper Raw, Func<string> Summary, Func<float> Drift);
