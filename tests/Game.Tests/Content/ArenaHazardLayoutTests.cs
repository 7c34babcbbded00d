using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Mathematics;
using static WobbleDuel.Game.Tests.Content.ArenaHazardTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>Where the scripted pieces and props stand: spread over the arenas, clear of the fighters' start, never pinning a fighter.</summary>
public class ArenaHazardLayoutTests
{
    /// <summary>Half the width of the room a fighter fills at its start (as the arena layout tests see it).</summary>
    private const float fighterHalfWidth = 0.8f;

    public static TheoryData<int> ShuttleArenas => ArenaHazardPropTests.ShuttleArenas;

    public static TheoryData<int> BoosterArenas => ArenaHazardPropTests.BoosterArenas;

    [Fact]
    public void EveryArenaButTheFirst_HasScriptedPiecesOrPropsOfItsOwn()
    {
        var plain = ArenaLayouts.All.Where(l => l.Props.Count == 0 && l.Solids.All(s => s.Script == ArenaScript.None && s.Shuttle is null)).Select(l => l.Number);

        Assert.Equal([1], plain);
    }

    /// <summary>
    /// Nothing solid stands in a shuttle's way, and one that goes down from home has nothing but round-end zones under
    /// it: it can never pin a fighter against the ground.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShuttleArenas))]
    public void ShuttlingPiece_HasAClearWayAndNoGroundToPressAFighterOnto(int number)
    {
        var arena = ArenaRun.Start(number, healthBars: false);
        foreach (var piece in arena.Layout.Solids.Where(s => s.Shuttle is not null))
        {
            var reach = piece.Shuttle!.Reach;
            var (min, max) = ArenaGeometry.Bounds(piece.Outline);
            var home = ArenaGeometry.Center(ArenaGeometry.CounterClockwise(piece.Outline));
            var self = arena.Map.GetComponentsInChildren<MovibleObject>().MinBy(m => Vector2.Distance(m.Transform.Position.Xy(), home))!.GameObject;
            var (low, high) = (Vector2.Min(min, min + reach), Vector2.Max(max, max + reach));
            for (var x = low.X + 0.05f; x < high.X; x += 0.2f)
            {
                for (var y = low.Y + 0.05f; y < high.Y; y += 0.2f)
                {
                    var others = arena.At(new Vector2(x, y)).Where(c => c.GameObject != self).Select(c => c.GameObject.Name).ToList();
                    Assert.True(others.Count == 0, $"{string.Join(", ", others)} stands in the way of {piece.Name} at ({x:0.00}, {y:0.00})");
                }

                if (reach.Y < 0f)
                {
                    var under = arena.Ray(new Vector2(x, low.Y - 0.01f), -Vector2.UnitY, 20f);
                    Assert.True(under is null || under.Value.Collider.GetComponent<endgame>() is not null, $"{piece.Name} comes down onto {under?.Collider.GameObject.Name} at x {x:0.00}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(BoosterArenas))]
    public void BoosterPadUpdraft_LiesClearOfWhereTheFightersStart(int number)
    {
        var layout = ArenaLayouts.All.Single(l => l.Number == number);
        var reach = (BoosterPadTuning.PlateWidth / 2f) + fighterHalfWidth;

        foreach (var pad in layout.Props.Where(p => p.Kind == ArenaHazardPropKind.BoosterPad))
        {
            Assert.All(new[] { layout.LeftSpawn, layout.RightSpawn }, spawn =>
                Assert.True(MathF.Abs(pad.At.X - spawn.X) > reach, $"the pad at x {pad.At.X} is under a fighter starting at x {spawn.X}"));
        }
    }
}
