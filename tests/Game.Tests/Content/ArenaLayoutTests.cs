/*
 * Runs the real fight scene in the numbered arenas and checks that each is built and plays as its
 * layout data says. The static checks probe the ground layer with rays and point queries: the
 * pieces, the room at the spawn points and what lies under the play area. The others step the
 * simulation, sending loose bodies into round-end zones or swinging both fighters about. Each case
 * starts its own run, so wins and zone state do not carry over.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class ArenaLayoutTests
{
    /// <summary>The box a standing fighter fills above its feet at the start (its arms and weapon reach a little wider).</summary>
    private static readonly Vector2 fighterHalfWidth = new(0.8f, 0f);
    private const float fighterHeight = 3.9f;

    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void PickedArena_IsTheOnlyOneOnWithEveryPieceOnTheGroundLayer(int number)
    {
        var arena = ArenaRun.Start(number);

        var on = Enumerable.Range(1, 28).Select(n => arena.Run.Object("Map" + n)).Where(m => m.ActiveInHierarchy).ToList();
        var colliders = arena.Map.GetComponentsInChildren<Collider2D>(true);

        Assert.Equal([arena.Map], on);
        // One collider per solid and one per zone, so a piece left out or built twice changes the
        // sum.
        Assert.Equal(arena.Layout.Solids.Count + arena.Layout.Zones.Count, colliders.Count);
        Assert.All(colliders, c => Assert.Equal(Layers.Ground, c.GameObject.Layer));
        Assert.All(colliders, c => Assert.False(c.IsTrigger));
        // Zones are told apart by their endgame component, not by tag, so the tag rule covers only
        // the solids.
        Assert.All(colliders.Where(c => c.GetComponent<endgame>() is null), c => Assert.Contains(c.GameObject.Tag, new[] { Tags.Ground, Tags.Wall, Tags.Bouncy }));
        Assert.Equal(arena.Layout.Zones.Count, colliders.Count(c => c.GetComponent<endgame>() is not null));
    }

    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void BothSpawnPoints_StandOnGroundWithNothingSolidInTheFightersPlace(int number)
    {
        var arena = ArenaRun.Start(number);

        foreach (var spawn in new[] { arena.Layout.LeftSpawn, arena.Layout.RightSpawn })
        {
            // The ray starts 0.5 above the spawn point and runs 1 down, so it finds ground up to
            // 0.5 below; the range check then narrows that to 0.05 either way.
            var below = arena.Ray(spawn + new Vector2(0f, 0.5f), -Vector2.UnitY, 1f);
            Assert.True(below is { } hit && hit.Collider.GameObject.CompareTag(Tags.Ground), $"no ground under the spawn point {spawn}");
            Assert.InRange(below!.Value.Point.Y, spawn.Y - 0.05f, spawn.Y + 0.05f);

            // Starts 0.1 up so that the ground underfoot does not count as an obstacle; the rows
            // run from 0.1 to 3.7, as the next, 4.0, is over the fighter's height.
            for (var y = 0.1f; y <= fighterHeight; y += 0.3f)
            {
                // The extra 0.01 keeps the last column, 0.8, in the loop when the repeated
                // additions of 0.2 round slightly upwards.
                for (var x = -fighterHalfWidth.X; x <= fighterHalfWidth.X + 0.01f; x += 0.2f)
                {
                    var point = spawn + new Vector2(x, y);
                    Assert.True(arena.At(point).Count == 0, $"{string.Join(", ", arena.At(point).Select(c => c.GameObject.Name))} fills {point}, where a fighter starts");
                }
            }
        }
    }

    /// <summary>
    /// Looking up from under the arena at every x of its play area, the first thing met is either ground that reaches
    /// the arena's bottom or a round-end zone: a fighter can fall nowhere without ending the round.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void EveryDropOfThePlayArea_EndsInARoundEndZone(int number)
    {
        var arena = ArenaRun.Start(number);
        const float below = -10.5f;

        for (var x = arena.Layout.Left + 0.05f; x < arena.Layout.Right; x += 0.25f)
        {
            var hit = arena.Ray(new Vector2(x, below), Vector2.UnitY, 40f);

            Assert.True(hit is not null, $"nothing at all at x {x:0.00}");
            // A ray from below meets a piece at its underside, so a hit at the bottom, give or
            // take 0.01, means ground with no gap under it. Anything higher must be a zone.
            var deepGround = hit!.Value.Point.Y <= ArenaLayoutTuning.Bottom + 0.01f;
            var zone = hit.Value.Collider.GetComponent<endgame>() is not null;
            Assert.True(deepGround || zone, $"at x {x:0.00} {hit.Value.Collider.GameObject.Name} hangs over a drop with no round-end zone (its underside at {hit.Value.Point.Y:0.00})");
        }
    }

    /// <summary>
    /// Yields one row per zone, as arena number and index into that layout's zones. An arena
    /// without zones adds no row, so the test using these rows can rely on a zone component being
    /// there.
    /// </summary>
    public static TheoryData<int, int> EveryZone()
    {
        var data = new TheoryData<int, int>();
        foreach (var layout in ArenaLayouts.All)
        {
            for (var i = 0; i < layout.Zones.Count; i++)
            {
                data.Add(layout.Number, i);
            }
        }

        return data;
    }

    /// <summary>A loose body of the right fighter's layer sent into a zone from its open side makes the left fighter win the round.</summary>
    [Theory]
    [MemberData(nameof(EveryZone))]
    public void AnythingOfAFighterReachingAZone_EndsTheRound(int number, int zoneIndex)
    {
        var arena = ArenaRun.Start(number, healthBars: false);
        arena.Run.SkipStartDelay();
        var ending = arena.Ending!;

        arena.Probe(arena.Layout.Zones[zoneIndex], 11);
        // The probe starts about 0.4 outside the zone with a radius of 0.15, and covers 0.12 a
        // step (6 units per second at 0.02 s), so it should touch after about three steps; 40 only
        // bounds the wait.
        for (var i = 0; i < 40 && !ending.STOP; i++)
        {
            arena.Run.Step();
        }

        Assert.True(ending.STOP, $"{arena.Layout.Zones[zoneIndex].Name} of {arena.Layout.Name} did not end the round");
        // The body was on the right fighter's layer, so the win goes to the left counter alone.
        Assert.Equal((1, 0), (arena.Run.Manager.GaucheVictory, arena.Run.Manager.DroiteVictory));
    }

    /// <summary>Both fighters falling into the two side pits on the same step: one round ends, once.</summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(12, 1, 2)]
    [InlineData(1, 0, 1)]
    public void BothFightersReachingTwoZonesOnOneStep_CountOneWin(int number, int leftZone, int rightZone)
    {
        var arena = ArenaRun.Start(number, healthBars: false);
        arena.Run.SkipStartDelay();
        var first = arena.Probe(arena.Layout.Zones[leftZone], 8);
        var second = arena.Probe(arena.Layout.Zones[rightZone], 11);

        for (var i = 0; i < 40 && !arena.Ending!.STOP; i++)
        {
            arena.Run.Step();
        }

        // Steps on after the round has ended, so that a second win counted late by the other
        // contact would show in the sum.
        arena.Run.Step(3);
        Assert.True(arena.Ending!.STOP);
        // Equal heights show that the two probes came down level, which the case needs for both to
        // arrive on the same step.
        Assert.Equal(first.Position.Y, second.Position.Y, 3);
        Assert.Equal(1, arena.Run.Manager.GaucheVictory + arena.Run.Manager.DroiteVictory);
    }

    [Theory]
    [MemberData(nameof(ArenaRun.Numbers), MemberType = typeof(ArenaRun))]
    public void TwoFightersSteppedThroughTheArena_StayFinite(int number)
    {
        var arena = ArenaRun.Start(number, healthBars: false);
        var run = arena.Run;
        run.SkipStartDelay();

        for (var i = 0; i < 600; i++)
        {
            // Both sticks circle, the right one at other rates (1.3 and 0.7) so the fighters do
            // not move in mirror. The left one's height is shifted up by 0.6 for 100 steps, then
            // down by 0.3 for the next 100, before the 0.25 scaling.
            var a = i * 0.11f;
            FightRun.Hold(run.Left, new Vector2(MathF.Cos(a), MathF.Sin(a) + (i % 200 < 100 ? 0.6f : -0.3f)) * 0.25f);
            FightRun.Hold(run.Right, new Vector2(-MathF.Cos(a * 1.3f), MathF.Sin(a * 0.7f)) * 0.25f);
            run.Step();
        }

        Assert.All(run.ActiveBodies(), b =>
        {
            Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), $"{b.GameObject.Name} is at {b.Position}");
            Assert.True(float.IsFinite(b.Velocity.X) && float.IsFinite(b.Velocity.Y) && float.IsFinite(b.AngularVelocity), $"{b.GameObject.Name} moves at {b.Velocity}");
        });
    }
}
