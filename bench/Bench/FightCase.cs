using System.Globalization;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;

namespace WobbleDuel.Bench;

/// <summary>
/// The game's fight scene, two fighters with swords, both sticks played by <see cref="FightScript"/> (or, for a weapon
/// fight, both with one weapon, their sticks on <see cref="FightScript.PowerAim"/> so that its power fires again and
/// again), against <see cref="FightTwin"/>, which replays the fight's solver inputs logged by <see cref="FightRecording"/>: the same
/// physics, so the ratio is what the engine layer and the game's own code cost on top of it. Health bars are off
/// (an emptied bar ends the round and reloads the scene, which a cost per step must not hold and a copy of the
/// world could not follow), and so is the start popup, which would pause the game until touched; the arena is walled,
/// so that no fighter falls into a round-end zone.
/// </summary>
internal sealed class FightCase : IBenchCase
{
    /// <summary>Seed of the runtime's random draws (1): the arena and whatever else the game draws.</summary>
    private const int seed = 1;

    /// <summary>The arena (0, "Map1"): a floor between two walls, the one arena with no round-end zone.</summary>
    private const int walledArena = 0;

    private readonly MatchSetup setup;
    private readonly FightScript.Player script;
    private FightRecording? recording;

    /// <summary>The sword fight, on the script's long cycle of pushes, circles and let-gos.</summary>
    public FightCase()
        : this("fight", WeaponChoice.Sword, FightScript.Aim)
    {
    }

    private FightCase(string name, string weapon, FightScript.Player script)
    {
        Name = name;
        setup = new MatchSetup { HealthBars = false, StartPopup = false, Arena = walledArena, LeftWeapon = weapon, RightWeapon = weapon };
        this.script = script;
    }

    public string Name { get; }

    /// <summary>The scene's name for a weapon fight: "weapon-" and the weapon's command-line name.</summary>
    public static string WeaponScene(string weapon) => "weapon-" + weapon;

    /// <summary>Both fighters with <paramref name="weapon"/> (a command-line name), pushing and letting go over and over.</summary>
    public static FightCase Weapon(string weapon)
    {
        if (!WeaponChoice.Offered.Contains(weapon))
        {
            throw new ArgumentException($"--weapon wants one of {string.Join(", ", WeaponChoice.Offered)}, not '{weapon}'");
        }

        return new FightCase(WeaponScene(weapon), weapon, FightScript.PowerAim);
    }

    public BenchRound Start(int steps)
    {
        recording ??= new FightRecording(seed, setup, script);
        recording.Extend(steps);
        var engine = new FightRun(seed, setup, script);
        var raw = new FightTwin(engine, recording.Log);
        return new BenchRound(engine, raw, () => Summary(engine, raw), raw.Drift);
    }

    private string Summary(FightRun engine, FightTwin raw)
    {
        var world = engine.Runtime.Physics.World;
        var moving = world.BodyList.Count(b => b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        var log = recording!.Log;
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{Name}: {moving} moving bodies, {world.BodyList.Count - moving} static, {world.JointList.Count} joints; in {engine.Steps} steps {engine.PowersFired} powers fired and hits took {engine.Damage:0.0} health bars; bodies or joints came or went at steps {Spans(log.StructureChanges)}");
        if (engine.RoundEndedAt is { } ended)
        {
            line += string.Create(CultureInfo.InvariantCulture, $"; the round ended at step {ended} (a round-end zone), the fighters are held from there on");
        }

        return log.UnfollowedAt is { } at
            ? line + string.Create(CultureInfo.InvariantCulture, $"; from step {at} on the twin is unguided (a joint it cannot copy)")
            : line;
    }

    /// <summary>Ascending steps written as runs, "0-3199" for a change at every step rather than 3,200 numbers.</summary>
    private static string Spans(IEnumerable<int> steps)
    {
        var runs = new List<string>();
        int? first = null, last = null;
        foreach (var step in steps.Append(int.MinValue))
        {
            if (last is int l && step == l + 1)
            {
                last = step;
                continue;
            }

            if (first is int f)
            {
                runs.Add(f == last ? string.Create(CultureInfo.InvariantCulture, $"{f}") : string.Create(CultureInfo.InvariantCulture, $"{f}-{last}"));
            }

            first = last = step;
        }

        return string.Join(", ", runs);
    }
}
