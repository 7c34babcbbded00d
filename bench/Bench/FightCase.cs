using System.Globalization;
using WobbleDuel.Content.Scenes;

namespace WobbleDuel.Bench;

/// <summary>
/// The game's fight scene, two fighters with swords, both sticks played by <see cref="FightScript"/>, against
/// <see cref="FightTwin"/>, which replays the fight's solver inputs logged by <see cref="FightRecording"/>: the same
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

    private static readonly MatchSetup setup = new() { HealthBars = false, StartPopup = false, Arena = walledArena };

    private FightRecording? recording;

    public string Name => "fight";

    public BenchRound Start(int steps)
    {
        recording ??= new FightRecording(seed, setup);
        recording.Extend(steps);
        var engine = new FightRun(seed, setup);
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
            $"fight: {moving} moving bodies, {world.BodyList.Count - moving} static, {world.JointList.Count} joints; in {engine.Steps} steps {engine.ThrustsFired} thrusts fired and hits took {engine.Damage:0.0} health bars; bodies or joints came or went at steps {string.Join(", ", log.StructureChanges)}");
        if (engine.RoundEndedAt is { } ended)
        {
            line += string.Create(CultureInfo.InvariantCulture, $"; the round ended at step {ended} (a round-end zone), the fighters are held from there on");
        }

        return log.UnfollowedAt is { } at
            ? line + string.Create(CultureInfo.InvariantCulture, $"; from step {at} on the twin is unguided (a joint it cannot copy)")
            : line;
    }
}
