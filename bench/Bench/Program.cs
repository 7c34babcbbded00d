using System.Globalization;

namespace WobbleDuel.Bench;

/// <summary>
/// Steps each bench scene in the engine and in a bare physics world holding the same bodies, and prints how much
/// the engine layer costs on top of the physics: time per step and managed bytes allocated per step.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        BenchOptions options;
        IBenchCase[] cases;
        try
        {
            options = BenchOptions.Parse(args);
            cases = BenchScenes.Pick(options);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: Bench [--scene demo|ragdolls|fight|weapon|weapon-NAME|all] [--weapon NAME[,NAME...]] [--steps N] [--warmup N] [--rounds N]");
            return 2;
        }

        if (cases.Length == 0)
        {
            Console.Error.WriteLine($"no scene is named '{options.Scene}'");
            return 2;
        }

#if DEBUG
        Console.WriteLine("warning: a Debug build; run with -c Release for meaningful times");
#endif
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{options.Steps} measured steps after {options.Warmup} of warm-up, best of {options.Rounds} rounds"));
        WarmUpCode(cases, options);
        var rows = cases.Select(c => Run(c, options)).ToArray();
        Console.WriteLine();
        Console.WriteLine(ResultRow.Header);
        foreach (var row in rows)
        {
            Console.WriteLine(row);
        }

        Console.WriteLine();
        Console.WriteLine("ratio = engine time per step / raw time per step; layer B/step = engine B/step - raw B/step;");
        Console.WriteLine("drift = largest distance between a body in the engine and its twin in the raw world at the end (0 = same simulation).");
        return 0;
    }

    /// <summary>
    /// Runs every case untimed, pausing between passes, so that the JIT has promoted the hot code to its final,
    /// profile-guided tier before anything is timed; otherwise the first rounds time half-optimised code.
    /// </summary>
    private static void WarmUpCode(IBenchCase[] cases, BenchOptions options)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var benchCase in cases)
            {
                var steps = Math.Min(options.Steps, 2000);
                var round = benchCase.Start(options.Warmup + steps);
                Measurement.Compare(round.Engine, round.Raw, options.Warmup, steps);
            }

            Thread.Sleep(300);
        }
    }

    private static ResultRow Run(IBenchCase benchCase, BenchOptions options)
    {
        Measurement? bestEngine = null;
        Measurement? bestRaw = null;
        var drift = 0f;
        var summary = "";
        for (var round = 0; round < options.Rounds; round++)
        {
            var r = benchCase.Start(options.Warmup + options.Steps);
            var (e, raw) = Measurement.Compare(r.Engine, r.Raw, options.Warmup, options.Steps);
            bestEngine = bestEngine is { } be && be.SecondsPerStep <= e.SecondsPerStep ? be : e;
            bestRaw = bestRaw is { } br && br.SecondsPerStep <= raw.SecondsPerStep ? br : raw;
            if (round == 0)
            {
                drift = r.Drift();
                summary = r.Summary();
            }
        }

        Console.WriteLine(summary);
        return new ResultRow(benchCase.Name, bestEngine!.Value, bestRaw!.Value, drift);
    }
}
