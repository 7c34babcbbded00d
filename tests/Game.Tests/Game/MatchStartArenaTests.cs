/*
 * Checks how GameBegin picks an arena at the start of a match and dresses the scene for it:
 * template, background strip, clouds, sun, bounds, win counts and health bars. A test sets the
 * manager's options through the callback given to MatchStartWorld, runs a step, then compares the
 * scene with the ArenaTable row for the index in RandomMap. Tests of the random choice reload the
 * world many times and collect the indexes drawn. Survival, missing arenas and the table itself
 * have their own tests.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class MatchStartArenaTests
{
    /// <summary>
    /// The 28 playable indexes, 0 to 28 without 21, which has no row in the table.
    /// </summary>
    private static readonly int[] fixedArenas = [.. Enumerable.Range(0, 29).Where(i => i != 21)];

    /// <summary>
    /// 21 is never drawn; 22 drops out as well when the match has no health bars.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 21 })]
    [InlineData(false, new[] { 21, 22 })]
    public void RandomArenaCoversTheRangeButNeverTheExcludedIndexes(bool healthBar, int[] excluded)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = GameBegin.RandomArena;
            m.HealthBar = healthBar;
        });
        var seen = new HashSet<int>();
        // With even draws over 28 values, the chance that a given one is missing after 400 rounds
        // is (27/28)^400, less than one in a million, so a gap points to the range and not to
        // luck.
        for (var round = 0; round < 400; round++)
        {
            world.Reload();
            seen.Add(world.Begin.RandomMap);
        }

        Assert.Equal(Enumerable.Range(0, 29).Except(excluded).Order(), seen.Order());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EveryDrawWithoutHealthBarsIsLogged(bool healthBar, bool logged)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = GameBegin.RandomArena;
            m.HealthBar = healthBar;
        });
        world.Step();

        Assert.Equal(logged, world.Log.Contains("Random Sans HP"));
    }

    [Fact]
    public void TheRandomArenaIsTheOneBuilt()
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = GameBegin.RandomArena;
            m.HealthBar = true;
        });
        world.Step();

        // The index differs from draw to draw, so the expected name and colour come from the table
        // row of whatever was drawn.
        var look = ArenaTable.Fixed.Single(a => a.Index == world.Begin.RandomMap);
        Assert.True(world.Object(look.Name).ActiveSelf);
        Assert.Equal(look.BackgroundStart, world.Strip.StartColor);
    }

    /// <summary>
    /// An index is not simply the template's number minus one: 0 is Map1, but 5 is Map16 and 15 is
    /// Map6. Code must go through the table to get from one to the other.
    /// </summary>
    [Theory]
    [InlineData(0, "Map1")]
    [InlineData(5, "Map16")]
    [InlineData(13, "Map17")]
    [InlineData(15, "Map6")]
    [InlineData(22, "Map22")]
    public void AFixedArenaSwitchesOnItsTemplateWithItsGradient(int map, string template)
    {
        var world = new MatchStartWorld(m => m.map = map);
        world.Step();

        var look = ArenaTable.Fixed.Single(a => a.Index == map);
        Assert.Equal(map, world.Begin.RandomMap);
        Assert.Equal(template, look.Name);
        // Lists the active objects whose name starts with "Map", so a second arena left switched
        // on fails the test too.
        Assert.Equal([template], world.Runtime.AllObjects(includeInactive: false).Where(o => o.Name.StartsWith("Map", StringComparison.Ordinal)).Select(o => o.Name));
        Assert.Equal(look.BackgroundStart, world.Strip.StartColor);
        Assert.Equal(look.BackgroundEnd, world.Strip.EndColor);
    }

    [Fact]
    public void ATemplateArenaIsCopiedIntoTheScene()
    {
        var template = new GameObject("Map3");
        _ = new GameObject("Plateforme", template);
        // The scene itself gets no arenas, so Map3, the arena of index 2, can come only from the
        // template set on the GameBegin field.
        var world = new MatchStartWorld(m => m.map = 2, arenas: [], content: b => b.Map3 = template);
        world.Step();

        var copy = Assert.Single(world.All("Map3"));
        Assert.True(copy.ActiveInHierarchy);
        Assert.Equal("Plateforme", copy.Transform.GetChild(0).GameObject.Name);
        // The match must work on the copy; the template keeps its status and stays usable for the
        // next load.
        Assert.True(template.IsTemplate);
    }

    /// <summary>
    /// Arenas 0 and 28 hide both clouds and sun, and arena 1 shows them with the sun at its start.
    /// The other rows also shift the sun by a random amount.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(15, true, true)]
    [InlineData(27, true, true)]
    [InlineData(28, false, false)]
    public void CloudsAndSunFollowTheArena(int map, bool shown, bool sunMoves)
    {
        var world = new MatchStartWorld(m => m.map = map);
        world.Step();

        Assert.Equal(shown, world.Object("Nuages").ActiveSelf);
        Assert.Equal(shown, world.Object("Soleil").ActiveSelf);
        var shift = world.Object("Soleil").Transform.Position - MatchStartWorld.SunStart;
        Assert.Equal(sunMoves, shift != Vector3.Zero);
        // The shift is random, so only its limits can be checked: at most SunJitter either way on
        // x and y, and nothing on z, which would change the depth.
        Assert.InRange(shift.X, -ArenaTable.SunJitter, ArenaTable.SunJitter);
        Assert.InRange(shift.Y, -ArenaTable.SunJitter, ArenaTable.SunJitter);
        Assert.Equal(0f, shift.Z);
    }

    [Fact]
    public void Arena16MovesTheThirdBoundUpInItsOwnAxes()
    {
        var world = new MatchStartWorld(m => m.map = 16);
        world.Step();

        // The bound is turned 90°: its own up is world left.
        var moved = world.Object("Limite 2").Transform.Position;
        // A move of 5 along its own up, (0, 5), turned by 90° becomes (-5, 0) in the world: x goes
        // from 2 to -3 and y stays at 10.
        Assert.Equal(2f - 5f, moved.X, 4);
        Assert.Equal(10f, moved.Y, 4);
        Assert.Equal(new Vector3(1f, 10f, 0f), world.Object("Limite 1").Transform.Position);
    }

    [Theory]
    [InlineData(28, true)]
    [InlineData(27, false)]
    [InlineData(0, false)]
    public void Arena28SwitchesTheBoundsOffAndReshapesTheStrip(int map, bool reshaped)
    {
        var world = new MatchStartWorld(m => m.map = map);
        world.Step();

        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(!reshaped, world.Object("Limite " + i).ActiveSelf));
        var look = ArenaTable.Fixed.Single(a => a.Index == 28);
        // Compared both ways: arena 28 must take the scale and position of its row, and the other
        // arenas must not end up with them.
        Assert.Equal(reshaped, world.Strip.Transform.LocalScale == look.StripScale);
        Assert.Equal(reshaped, world.Strip.Transform.Position == look.StripPosition);
    }

    /// <summary>
    /// The content's selection and the manager's map are both set to something else, even to the
    /// random choice, and survival still wins. The selection itself is left unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(0, GameBegin.RandomArena)]
    [InlineData(28, 22)]
    public void SurvivalBuildsTheSurvivalArenaWhateverTheManagersChoice(int contentSelection, int managerMap)
    {
        var world = new MatchStartWorld(m =>
        {
            m.Survival = true;
            m.HealthBar = true;
            m.map = managerMap;
        }, mapSelection: contentSelection);
        world.Step();

        Assert.Equal(GameBegin.SurvivalArena, world.Begin.RandomMap);
        Assert.Equal(contentSelection, world.Begin.MapSelection);
        Assert.True(Assert.Single(world.All(ObjectNames.SurvivalMap)).ActiveInHierarchy);
        Assert.DoesNotContain(world.Runtime.AllObjects(includeInactive: false), o => o.Name.StartsWith("Map", StringComparison.Ordinal));
        Assert.Equal(ArenaTable.Survival.BackgroundStart, world.Strip.StartColor);
        Assert.Equal(ArenaTable.Survival.BackgroundEnd, world.Strip.EndColor);
        Assert.Equal(ArenaTable.Survival.StripScale, world.Strip.Transform.LocalScale);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(world.Object("Limite " + i).ActiveSelf));
        // Win counts and bars are hidden in survival even though the HealthBar option is on here.
        Assert.False(world.Object("ScoreGauche").ActiveSelf);
        Assert.False(world.Object("BarreGauche").ActiveSelf);
    }

    /// <summary>
    /// The one survival case that does draw: a random selection in the content lowers the minimum
    /// to -1, so the survival arena joins the range.
    /// </summary>
    [Fact]
    public void SurvivalWithARandomContentChoiceDrawsFromTheSurvivalArenaUp()
    {
        var world = new MatchStartWorld(m =>
        {
            m.Survival = true;
            m.HealthBar = true;
        }, mapSelection: GameBegin.RandomArena);
        var seen = new HashSet<int>();
        for (var round = 0; round < 400; round++)
        {
            world.Reload();
            seen.Add(world.Begin.RandomMap);
        }

        Assert.Equal(-1, world.Begin.minMap);
        // Range(-1, 30) runs from -1 to 28. Without 21 that leaves 29 values, and 22 is among them
        // because health bars are on.
        Assert.Equal(Enumerable.Range(-1, 30).Except([21]).Order(), seen.Order());
    }

    [Fact]
    public void AMissingArenaFallsBackToTheFirstOneTheSceneHasWithOneLogLine()
    {
        // The arenas argument holds template numbers, not indexes: the scene has Map2 and Map5,
        // while index 7 asks for Map8.
        var world = new MatchStartWorld(m => m.map = 7, arenas: [2, 5]);
        world.Step();

        Assert.True(world.Object("Map2").ActiveSelf);
        Assert.False(world.Object("Map5").ActiveSelf);
        // The strip takes the gradient of the arena really shown, not of the one asked for.
        var fallback = ArenaTable.Fixed.Single(a => a.Name == "Map2");
        Assert.Equal(fallback.BackgroundStart, world.Strip.StartColor);
        var line = Assert.Single(world.Log, l => l.StartsWith("GameBegin:", StringComparison.Ordinal));
        Assert.Contains("Map8", line);
        Assert.Contains("Map2", line);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(GameBegin.RandomArena)]
    public void ASceneWithoutArenasStillStartsTheMatch(int map)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = map;
            m.HealthBar = true;
        }, arenas: []);
        // Runs through the whole start delay, after which the fighter's body must be free of
        // constraints. A missing arena costs one log line but may not hold up the match.
        world.Step(MatchStartWorld.StartDelay);

        Assert.Single(world.Log, l => l.StartsWith("GameBegin:", StringComparison.Ordinal));
        Assert.Equal(Engine.Physics.RigidbodyConstraints2D.None, world.Body(ObjectNames.FirstBody).Constraints);
    }

    [Fact]
    public void TheArenaTableHoldsEveryIndexOnceWithOpaqueColours()
    {
        // Order counts: the survival row with index -1 comes first, then the fixed arenas in
        // rising order.
        Assert.Equal([-1, .. fixedArenas], ArenaTable.All.Select(a => a.Index));
        var names = ArenaTable.All.Select(a => a.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.True(names.ToHashSet().SetEquals([ObjectNames.SurvivalMap, .. Enumerable.Range(1, 28).Select(n => "Map" + n)]));
        // Each row's name must also be a public GameObject field of GameBegin, looked up by
        // reflection. Renaming a row or a field alone breaks this link without a compile error.
        Assert.All(names, n => Assert.Equal(typeof(Engine.Core.GameObject), typeof(GameBegin).GetField(n)?.FieldType));
        Assert.All(ArenaTable.All, a =>
        {
            Assert.Equal(1f, a.BackgroundStart.a);
            Assert.Equal(1f, a.BackgroundEnd.a);
            foreach (var channel in new[] { a.BackgroundStart.r, a.BackgroundStart.g, a.BackgroundStart.b, a.BackgroundEnd.r, a.BackgroundEnd.g, a.BackgroundEnd.b })
            {
                Assert.InRange(channel, 0f, 1f);
            }
        });
    }

    /// <summary>
    /// The health bar option governs the bars only; the win counts show either way.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 1)]
    [InlineData(false, 0, 12)]
    public void TheWinCountsShowAndTheBarsFollowTheHealthBarOption(bool healthBar, int left, int right)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = 0;
            m.HealthBar = healthBar;
            m.GaucheVictory = left;
            m.DroiteVictory = right;
        });
        world.Step();

        Assert.Equal(healthBar, world.Object("BarreGauche").ActiveSelf);
        Assert.Equal(healthBar, world.Object("BarreDroite").ActiveSelf);
        Assert.True(world.Object("ScoreGauche").ActiveSelf);
        // The left count is drawn by a TextMesh and the right one by a UiText, so each needs its
        // own lookup.
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), world.Object("ScoreGauche").GetComponent<Engine.Rendering.TextMesh>()!.Text);
        Assert.Equal(right.ToString(System.Globalization.CultureInfo.InvariantCulture), world.Object("ScoreDroite").GetComponent<Engine.UI.UiText>()!.Text);
    }

    /// <summary>
    /// Choosing this arena turns the option on even when the manager had it off; arena 0 leaves it
    /// off.
    /// </summary>
    [Theory]
    [InlineData(GameBegin.HealthBarArena, false, true)]
    [InlineData(GameBegin.HealthBarArena, true, true)]
    [InlineData(0, false, false)]
    public void TheHealthBarArenaAlwaysHasHealthBars(int arena, bool healthBar, bool bars)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = arena;
            m.HealthBar = healthBar;
        });
        world.Step();

        // The manager's own option must change, not just the display, so that code reading it
        // later agrees with the bars on screen.
        Assert.Equal(bars, world.Manager.HealthBar);
        Assert.Equal(bars, world.Object("BarreGauche").ActiveSelf);
        Assert.Equal(bars, world.Object("BarreDroite").ActiveSelf);
    }
}
