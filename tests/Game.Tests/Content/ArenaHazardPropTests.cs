/*
 * Runs the props and shuttles of the real arenas step by step and checks what they do over time.
 * The arena lists are computed from ArenaLayouts, so a layout that gains such a prop is tested
 * without a change here. Most tests take a started fight from ArenaHazardTests.Fight, find the
 * prop's component in the map, then use StepUntil to reach a known moment and count exact steps
 * from there. The booster pad tests differ: one needs the arena before its start delay is skipped,
 * the other builds a bare scene with only ground and a pad.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using SceneNames = WobbleDuel.Game.Names.SceneNames;
using static WobbleDuel.Game.Tests.Content.ArenaHazardTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>The arenas' moving and changing props, in the real fight scene on the arenas that hold them.</summary>
public class ArenaHazardPropTests
{
    /// <summary>
    /// Each arena number becomes its own test case; ArenaHazardLayoutTests reuses this list for its
    /// check of the shuttles' way.
    /// </summary>
    public static TheoryData<int> ShuttleArenas => [.. ArenaLayouts.All.Where(l => l.Solids.Any(s => s.Shuttle is not null)).Select(l => l.Number)];

    public static TheoryData<int> BoosterArenas => Holding(ArenaHazardPropKind.BoosterPad);

    public static TheoryData<int> TurningArenas =>
        Holding(ArenaHazardPropKind.LavaGeyser, ArenaHazardPropKind.Torch, ArenaHazardPropKind.NeonSign, ArenaHazardPropKind.Fountain);

    public static TheoryData<int> PulsingArenas =>
        Holding(ArenaHazardPropKind.GlowCrystal, ArenaHazardPropKind.GlowMushroom, ArenaHazardPropKind.Gumdrop, ArenaHazardPropKind.Aurora);

    /// <summary>A shuttle's collider goes with it: at the end of its first leg the ground is there, and it comes home.</summary>
    [Theory]
    [MemberData(nameof(ShuttleArenas))]
    public void ShuttlingPiece_RunsItsFirstLegWithItsColliderAndComesHome(int number)
    {
        var arena = Fight(number);
        foreach (var piece in arena.Layout.Solids.Where(s => s.Shuttle is not null))
        {
            var way = piece.Shuttle!;
            var home = ArenaGeometry.Center(ArenaGeometry.CounterClockwise(piece.Outline));
            var (min, max) = ArenaGeometry.Bounds(piece.Outline);
            // Map objects carry no link to their layout piece, so the shuttle is taken as the
            // moving object nearest to the piece's home centre.
            var shuttle = arena.Map.GetComponentsInChildren<MovibleObject>().MinBy(m => Vector2.Distance(m.Transform.Position.Xy(), home))!;
            // One full cycle plus five spare steps, so each wait can succeed from whatever phase
            // the shuttle is in. That matters for a second shuttle in the same arena, which has
            // been moving during the checks on the first.
            var limit = way.Pause + way.Steps1 + way.Steps2 + 5;

            // The second leg with its counter still at the full Steps2 marks the moment the first
            // leg has just ended, when the piece must stand exactly Reach away from home.
            StepUntil(arena, () => shuttle.state == MovibleObject.SecondLeg && shuttle.time2Actual == way.Steps2, limit, $"{shuttle.GameObject.Name} never ended its first leg");
            Assert.True(Vector2.Distance(home + way.Reach, shuttle.Transform.Position.Xy()) < 0.05f, $"{shuttle.GameObject.Name} is at {shuttle.Transform.Position} after its first leg");
            var over = new Vector2((min.X + max.X) / 2f, max.Y) + way.Reach;
            // The ray starts 0.4 above the expected top and runs 1 down, so it hits only if the
            // collider has travelled along with the picture.
            var hit = arena.Ray(over + new Vector2(0f, 0.4f), -Vector2.UnitY, 1f);
            Assert.True(hit is { } h && h.Collider.GameObject == shuttle.GameObject, $"no ground of {shuttle.GameObject.Name} at {over}");

            StepUntil(arena, () => shuttle.state == MovibleObject.Pause && shuttle.timePauseActual == way.Pause, limit, $"{shuttle.GameObject.Name} never came home");
            Assert.True(Vector2.Distance(home, shuttle.Transform.Position.Xy()) < 0.05f, $"{shuttle.GameObject.Name} came home to {shuttle.Transform.Position}");
        }
    }

    /// <summary>Over a whole lap of both trains each light is red while its train is within 80 of the middle, dim green otherwise, and shows both.</summary>
    [Fact]
    public void StationLights_TurnRedWhileTheirTrainIsNearAndGreenWhileItIsFar()
    {
        var arena = Fight(ArenaLayouts.All.Single(l => l.Props.Any(p => p.Kind == ArenaHazardPropKind.Station)).Number);
        var station = arena.Map.GetComponentsInChildren<GareManager>().Single();
        var pairs = new[] { (station.Train1!, station.AlarmeHaut!), (station.Train2!, station.AlarmeBas!) };
        var seen = new HashSet<(int Pair, bool Near)>();
        // Steps the slower train needs to cover the track from end to end, plus ten: with a track
        // end of 200 and a speed of 40, 400 / 40 = 10 seconds, or 500 steps of 0.02, gives 510.
        // The faster train then gets round as well.
        var lap = (int)(2f * ArenaHazardTuning.TrackEnd / MathF.Min(ArenaHazardTuning.HighTrainSpeed, ArenaHazardTuning.LowTrainSpeed) / 0.02f) + 10;

        for (var i = 0; i < lap; i++)
        {
            arena.Run.Step();
            for (var k = 0; k < pairs.Length; k++)
            {
                var (train, light) = pairs[k];
                var near = MathF.Abs(train.Transform.Position.X) <= GareManager.ClearDistance;
                seen.Add((k, near));
                Assert.Equal(near ? GareManager.Warning : GareManager.Clear, light.GetComponent<SpriteRenderer>()!.Color);
            }
        }

        // Two trains, each seen near and far, make four combinations. Without this, a train that
        // never came near would let the colour checks pass half tested.
        Assert.Equal(4, seen.Count);
    }

    [Theory]
    [MemberData(nameof(BoosterArenas))]
    public void BoosterPad_ComesAliveWhereItsDarkPlateWasAndLiftsABody(int number)
    {
        // Started directly because Fight skips the start delay at once, while here the plates'
        // lifetime has to be counted from the beginning.
        var arena = ArenaRun.Start(number, healthBars: false);
        var plates = arena.Map.GetComponentsInChildren<appTimeOrCol>().Where(a => a.GameObject.Name == ArenaLayoutBuilder.DarkPadName).ToList();
        Assert.Equal(arena.Layout.Props.Count(p => p.Kind == ArenaHazardPropKind.BoosterPad), plates.Count);
        // The position is copied now, before any step, so the later checks compare the pad with
        // where its plate first stood.
        var pads = plates.Select(p => (Plate: p.GameObject, Pad: p.ObjectApparaitre!, At: p.Transform.Position)).ToList();
        Assert.All(pads, p => Assert.False(p.Pad.ActiveInHierarchy));

        arena.Run.Step(appTimeOrCol.Lifetime);
        Assert.All(pads, p =>
        {
            Assert.True(p.Pad.ActiveInHierarchy && !p.Plate.ActiveSelf, "the dark plate did not turn into its pad");
            Assert.Equal(p.At, p.Pad.Transform.Position);
        });

        arena.Run.SkipStartDelay();
        var (_, pad, at) = pads[0];
        // Drop makes weightless bodies by default; gravity is on here so that rising proves the
        // pad's lift beats the weight.
        var body = Drop(arena.Runtime, at.Xy() + new Vector2(0f, 0.5f), Vector2.Zero, 11, gravity: 1f);
        body.Mass = 3f;
        arena.Run.Step(40);
        Assert.True(body.Position.Y > at.Y + 2f, $"a body on the pad is at height {body.Position.Y - at.Y:0.00} above it after 40 steps");
        arena.Run.Step(PropulseurPosition.SettlingSteps);
        // The pad must not have crept while it settled, which shows that the plate's place was
        // already clear of the ground.
        Assert.Equal(at, pad.Transform.Position);
    }

    /// <summary>A pad made inside the ground (as the survival course makes them) rises out of it and stays on top.</summary>
    [Theory]
    [InlineData(-1.3f)]
    [InlineData(-0.2f)]
    [InlineData(0f)]
    public void BoosterPadMadeInTheGround_SettlesOnItsSurface(float depth)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        GameObject pad = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            var ground = scene.CreateObject("Sol");
            ground.Tag = Tags.Ground;
            ground.Layer = Layers.Ground;
            // A box 4 high centred at -2 puts the ground's surface at 0, so depth reads directly
            // as the pad's height against it: -1.3 starts well buried, 0 starts level.
            ground.Transform.Position = new Vector3(0f, -2f, 0f);
            ground.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(10f, 4f));
            pad = BoosterPadBuilder.Build(scene);
            pad.Transform.Position = new Vector3(0f, depth, 0f);
        }));
        runtime.LoadScene(0);

        runtime.Step(20);
        var settled = pad.Transform.Position.Y;
        runtime.Step(PropulseurPosition.SettlingSteps);

        // The pad climbs in fixed rises, so it may end up to one rise above the surface, or below
        // it by no more than the plate's clearance.
        Assert.InRange(settled, -BoosterPadTuning.PlateClearance, PropulseurPosition.RisePerStep);
        // Exact equality is meant: a settled pad must stop, not go on creeping or trembling.
        Assert.Equal(settled, pad.Transform.Position.Y);
    }

    /// <summary>Each prop that changes shows one of its two looks, in one place, and turns into the other every lifetime.</summary>
    [Theory]
    [MemberData(nameof(TurningArenas))]
    public void TurningProp_ShowsItsTwoLooksInTurn(int number)
    {
        var arena = Fight(number);
        // Inactive objects are included because one look of each pair is hidden. Only two objects
        // that name each other count, which leaves out one-way changes, and asking for the active
        // one lists each pair once, shown look first.
        var pairs = arena.Map.GetComponentsInChildren<appTimeOrCol>(true)
            .Where(a => a.ObjectApparaitre!.GetComponent<appTimeOrCol>() is { } other && other.ObjectApparaitre == a.GameObject && a.GameObject.ActiveSelf)
            .Select(a => (Shown: a.GameObject, Next: a.ObjectApparaitre!)).ToList();
        Assert.NotEmpty(pairs);

        foreach (var (shown, next) in pairs)
        {
            Assert.False(next.ActiveSelf);
            // Part of the first lifetime may already be spent, so this waits for the turn itself
            // and the exact count starts there.
            StepUntil(arena, () => !shown.ActiveSelf, appTimeOrCol.Lifetime + 1, $"{shown.Name} never turned");
            Assert.True(next.ActiveSelf, $"{shown.Name} went and {next.Name} did not come");
            Assert.Equal(shown.Transform.Position, next.Transform.Position);
            // One step short of a lifetime the second look must still stand, and the next step
            // must turn it: together they pin the duration to the step. The pair ends on its first
            // look, as the next pair's opening check needs if it turns in time with this one.
            arena.Run.Step(appTimeOrCol.Lifetime - 1);
            Assert.True(next.ActiveSelf);
            arena.Run.Step();
            Assert.True(shown.ActiveSelf && !next.ActiveSelf, $"{next.Name} did not turn back into {shown.Name}");
        }
    }

    /// <summary>Pulsing props breathe around their size (the squashing ones flattened); aurora curtains waver in width within their bounds.</summary>
    [Theory]
    [MemberData(nameof(PulsingArenas))]
    public void PulsingAndWaveringProps_MoveAroundTheirSize(int number)
    {
        var arena = Fight(number);
        var pulses = arena.Map.GetComponentsInChildren<makeview>();
        var waves = arena.Map.GetComponentsInChildren<waveModulation>();
        var widths = pulses.Select(p => p.Transform).Concat(waves.Select(w => w.Transform)).ToDictionary(t => t, _ => new List<float>());
        Assert.NotEmpty(widths);

        for (var i = 0; i < 300; i++)
        {
            arena.Run.Step();
            foreach (var pulse in pulses)
            {
                var scale = pulse.Transform.LocalScale;
                // The scale swings between the factor and its inverse: a factor of 1.25 would
                // allow 0.8 to 1.25, widened by 0.01 at both ends.
                Assert.InRange(scale.X, (1f / makeview.PulseFactor) - 0.01f, makeview.PulseFactor + 0.01f);
                // Squashing props keep their height at half the width plus 0.1, so a width of 1
                // goes with a height of 0.6; the others scale evenly.
                Assert.Equal(pulse.newButtonGrwo ? (scale.X * 0.5f) + 0.1f : scale.X, scale.Y, 4);
            }

            Assert.All(waves, w => Assert.InRange(w.Transform.LocalScale.X, waveModulation.MinWidth - waveModulation.MaxDrift, waveModulation.MaxWidth + waveModulation.MaxDrift));
            foreach (var (t, seen) in widths)
            {
                seen.Add(t.LocalScale.X);
            }
        }

        // The range checks alone would pass for a prop that stands still, so the widths gathered
        // over 300 steps must also spread.
        Assert.All(pulses, p => Assert.True(widths[p.Transform].Max() - widths[p.Transform].Min() > 0.15f, $"{p.GameObject.Name} hardly pulses"));
        Assert.All(waves, w => Assert.True(widths[w.Transform].Max() - widths[w.Transform].Min() > 0.002f, $"{w.GameObject.Name} hardly wavers"));
    }

    /// <summary>
    /// Filters whole arenas, so one that holds several of the kinds is still listed once.
    /// </summary>
    private static TheoryData<int> Holding(params ArenaHazardPropKind[] kinds) =>
        [.. ArenaLayouts.All.Where(l => l.Props.Any(p => kinds.Contains(p.Kind))).Select(l => l.Number)];
}
