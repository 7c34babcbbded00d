using System.Globalization;

namespace WobbleDuel.Bench;

/// <summary>
/// Command line: <c>--scene demo|ragdolls|fight|weapon|all --weapon NAME[,NAME...] --steps N --warmup N --rounds N</c>.
/// Each weapon named adds its weapon fight, "weapon-NAME"; <c>--scene weapon</c> runs those alone (every built weapon's
/// when none is named).
/// </summary>
internal sealed record BenchOptions(string Scene, int Steps, int Warmup, int Rounds, IReadOnlyList<string> Weapons)
{
    /// <summary>The scene name that picks the weapon fights.</summary>
    public const string WeaponScenes = "weapon";

    /// <summary>3000 measured steps (a minute of game time) after 200 of warm-up, best of 7 rounds, no weapon fight.</summary>
    public static readonly BenchOptions Default = new("all", 3000, 200, 7, []);

    public static BenchOptions Parse(string[] args)
    {
        var options = Default;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : throw new ArgumentException($"{args[i]} needs a value");
            options = args[i] switch
            {
                "--scene" => options with { Scene = value },
                "--steps" => options with { Steps = Positive(args[i], value) },
                "--warmup" => options with { Warmup = int.Parse(value, CultureInfo.InvariantCulture) },
                "--rounds" => options with { Rounds = Positive(args[i], value) },
                "--weapon" => options with { Weapons = [.. value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)] },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
            i++;
        }

        return options;
    }

    private static int Positive(string name, string value) =>
        int.TryParse(value, out var n) && n > 0 ? n : throw new ArgumentException($"{name} wants a positive whole number, not '{value}'");
}
