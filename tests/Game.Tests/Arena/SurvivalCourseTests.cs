/*
 * Checks the course that SurvivorMapGeneration lays out: a ground line of repeated stairs and
 * gaps, three rows of platforms above it and boosters on the level pieces, besides the skin bodies
 * it frees. Build makes the arena, loads a fight scene, instantiates the arena into it and runs
 * one step, after which the pieces exist. The Course it returns finds them in the running scene by
 * name, height and x. Because the layout depends on seeded draws, the tests check spacing and
 * ranges over several seeds.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Arena;

public sealed class SurvivalCourseTests
{
    /// <summary>
    /// Distance between neighbouring pieces of one stair, and also the upper end of the draw for
    /// where a row starts.
    /// </summary>
    private const float PieceWidth = 17.66f;
    private const float CourseEnd = 240f;
    private const float GroundHeight = 1.5f;
    private const float Depth = 6.1f;
    /// <summary>
    /// Positions are float sums of values such as 17.66, so a step that should be whole is off by a
    /// little.
    /// </summary>
    private const double Tolerance = 1e-3;
    /// <summary>
    /// Kept in the order they follow along the ground, so that index i of the line has the name at
    /// i % 3.
    /// </summary>
    private static readonly string[] stairs = ["Monte", "Stable", "Descend"];
    private static readonly float[] rowHeights = [15f, 30f, 45f];

    public static TheoryData<int> Seeds => new(1, 2, 3, 7, 42, 1234, 99999);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void GroundLine_OpensWithOneStairThenAGap(int seed)
    {
        var ground = Build(seed).Ground();

        Assert.Equal(["Monte", "Stable", "Descend", "Monte"], ground.Take(4).Select(p => p.Name));
        // Nothing is drawn in the first stair: its pieces stand at 1, 2 and 3 times 17.66. The
        // first random gap comes after the third.
        Assert.Equal(17.66, X(ground[0]), Tolerance);
        Assert.Equal(35.32, X(ground[1]), Tolerance);
        Assert.Equal(52.98, X(ground[2]), Tolerance);
        AssertWholeStep(X(ground[3]) - X(ground[2]), 30, 59);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void GroundLine_RepeatsTheStairAndEndsClimbingPastTheEnd(int seed)
    {
        var ground = Build(seed).Ground();

        for (var i = 0; i < ground.Count; i++)
        {
            Assert.Equal(stairs[i % 3], ground[i].Name);
            AssertAt(new Vector3(X(ground[i]), GroundHeight, Depth), ground[i]);
            Assert.Equal(0f, ground[i].Transform.Angle);
            if (i > 0 && ground[i - 1].Name == "Descend")
            {
                AssertWholeStep(X(ground[i]) - X(ground[i - 1]), 30, 59);
            }
            else if (i > 0)
            {
                Assert.Equal(PieceWidth, X(ground[i]) - X(ground[i - 1]), Tolerance);
            }
        }

        var climbs = ground.Where(p => p.Name == "Monte").Select(X).ToList();
        // The mark is 240 - 17.66 = 222.34. The first climb at or past it is the last one, so
        // every earlier climb has to lie before it.
        Assert.True(climbs[^1] >= CourseEnd - PieceWidth - Tolerance, $"last climb at {climbs[^1]}");
        Assert.All(climbs.SkipLast(1), x => Assert.True(x < CourseEnd - PieceWidth, $"climb at {x} should have ended the line"));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Rows_StartFromADrawPlusHalfTheRowBelowAndStopBeforeTheEnd(int seed)
    {
        var course = Build(seed);
        var belowStart = 0f;
        for (var row = 0; row < 3; row++)
        {
            var platforms = course.Platforms(row);

            Assert.NotEmpty(platforms);
            // Taking away half the start of the row below leaves the draw, which runs from -10 to
            // 17.66. Above a row that starts at 12, this one may start from -4 to 23.66. The
            // lowest row has none below it, hence the 0 before the loop.
            Assert.InRange(X(platforms[0]) - (belowStart / 2f), -10f - Tolerance, PieceWidth + Tolerance);
            Assert.All(platforms, p => Assert.True(X(p) < CourseEnd, $"row {row + 1} platform at {X(p)}"));
            Assert.All(platforms, p => AssertAt(new Vector3(X(p), rowHeights[row], Depth), p));
            Assert.All(platforms, p => Assert.Equal(0f, p.Transform.Angle));
            // A row stops once its next place is at or past the end, and the generator's field
            // still holds that unused place.
            Assert.True(course.NextPlatform(row) >= CourseEnd);
            Assert.All(course.RowSteps(row), step => AssertWholeStep(step, 30, 69));
            belowStart = X(platforms[0]);
        }
    }

    [Fact]
    public void Draws_CoverTheirWholeRanges()
    {
        var gaps = new HashSet<int>();
        var rowSteps = new HashSet<int>();
        var startDraws = new List<float>();
        for (var seed = 1; seed <= 150; seed++)
        {
            var course = Build(seed);
            // Rounding to int keeps float noise from turning one gap into two entries of the set.
            gaps.UnionWith(course.Gaps().Select(g => (int)MathF.Round(g)));
            var belowStart = 0f;
            for (var row = 0; row < 3; row++)
            {
                rowSteps.UnionWith(course.RowSteps(row).Select(s => (int)MathF.Round(s)));
                var start = X(course.Platforms(row)[0]);
                startDraws.Add(start - (belowStart / 2f));
                belowStart = start;
            }
        }

        // Gaps have 30 possible values, 30 to 59, and row steps have 40, 30 to 69. The sorted sets
        // must match in full, so a range that is one too short or too long fails.
        Assert.Equal(Enumerable.Range(30, 30), gaps.Order());
        Assert.Equal(Enumerable.Range(30, 40), rowSteps.Order());
        Assert.All(startDraws, d => Assert.InRange(d, -10f - Tolerance, PieceWidth + Tolerance));
        // Start draws are not whole numbers, so full coverage is judged by the extremes: the
        // smallest within 1 of -10 and the largest within 1 of 17.66.
        Assert.InRange(startDraws.Min(), -10f, -9f);
        Assert.InRange(startDraws.Max(), PieceWidth - 1f, PieceWidth + Tolerance);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Boosters_LieTurnedOnLevelPiecesAndPlatformsOnly(int seed)
    {
        var course = Build(seed);
        // Climbing and descending pieces are left out, so a booster lying on one finds no host and
        // fails.
        var hosts = course.Named("Stable").Concat(course.Named("Platform")).ToList();
        var boosters = course.Named("Booster");

        Assert.NotEmpty(boosters);
        var used = boosters.Select(b =>
        {
            Assert.Equal(90.0, b.Transform.Angle, Tolerance);
            Assert.Equal(Depth, b.Transform.Position.Z);
            // Exactly one host may lie at the booster's own height and within 10 to either side.
            // Platforms of a row are at least 30 apart, so the reach of two hosts does not
            // overlap.
            return Assert.Single(hosts, h => Y(h) == Y(b) && MathF.Abs(X(h) - X(b)) <= 10f + Tolerance);
        }).ToList();
        // A host used by two boosters would appear twice in the list and make the distinct count
        // smaller.
        Assert.Equal(used.Count, used.Distinct().Count());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Pieces_StandBesideTheArenaAtTheirWorldPlaces(bool underHolder, bool stashedTemplates)
    {
        var course = Build(1, underHolder: underHolder, stashedTemplates: stashedTemplates);
        var arena = course.Generator.GameObject;
        var pieces = course.Pieces();
        var firstClimb = course.Ground()[0];

        Assert.All(pieces, p => Assert.Same(arena.Transform.Parent, p.Transform.Parent));
        // Copies have to be switched on even when the templates they come from are switched off.
        Assert.All(pieces, p => Assert.True(p.ActiveSelf, $"{p.Name} at {X(p)} is switched off"));
        Assert.All(course.Templates, t => Assert.Equal(!stashedTemplates, t.ActiveSelf));
        Assert.Equal(0.0, firstClimb.Transform.Angle, Tolerance);

        // Moving the arena shows that the piece is not attached to it: a child would have gone
        // along, from 17.66 to 117.66.
        arena.Transform.Position += new Vector3(100f, 0f, 0f);
        AssertAt(new Vector3(17.66f, GroundHeight, Depth), firstClimb);
    }

    [Theory]
    [InlineData(true, true, RigidbodyConstraints2D.FreezeAll)]
    [InlineData(false, true, RigidbodyConstraints2D.FreezePosition)]
    [InlineData(true, false, RigidbodyConstraints2D.FreezeRotation)]
    [InlineData(false, false, RigidbodyConstraints2D.FreezePositionY)]
    public void SkinBodies_AreFreedWhetherSwitchedOnOrNot(bool active, bool skinEnabled, RigidbodyConstraints2D frozen)
    {
        Rigidbody2D part = null!;
        Rigidbody2D crate = null!;
        var course = Build(1, scene =>
        {
            StandIns.Manager(scene);
            var skin = scene.CreateObject("Bras");
            part = skin.AddComponent<Rigidbody2D>(rb => rb.Constraints = frozen);
            skin.AddComponent<skinad>(s => s.Enabled = skinEnabled);
            skin.SetActive(active);
            // A skin without a body must not stop the generator, which the check for ground pieces
            // confirms.
            scene.CreateObject("Bare skin").AddComponent<skinad>();
            // Frozen like the skin's body but without a skinad, so it has to stay frozen.
            crate = scene.CreateObject("Crate").AddComponent<Rigidbody2D>(rb => rb.Constraints = RigidbodyConstraints2D.FreezeAll);
        });

        Assert.NotEmpty(course.Ground());
        Assert.Equal(RigidbodyConstraints2D.None, part.Constraints);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, crate.Constraints);
    }

    private static void AssertWholeStep(float step, int min, int max)
    {
        Assert.InRange(step, min - Tolerance, max + Tolerance);
        Assert.Equal(MathF.Round(step), step, Tolerance);
    }

    private static void AssertAt(Vector3 expected, GameObject piece)
    {
        var at = piece.Transform.Position;
        Assert.True(Vector3.Distance(expected, at) < Tolerance, $"{piece.Name} at {at}, expected {expected}");
    }

    private static float X(GameObject piece) => piece.Transform.Position.X;

    private static float Y(GameObject piece) => piece.Transform.Position.Y;

    /// <summary>The survival arena copied into a fight scene, the way the match start places it, and started.</summary>
    private static Course Build(int seed, Action<Scene>? content = null, bool underHolder = false, bool stashedTemplates = false)
    {
        var runtime = new Runtime(RuntimeServices.Headless(seed));
        var arena = new GameObject(ObjectNames.SurvivalMap);
        GameObject Template(string name)
        {
            // Stashed templates are children of the arena and enter the scene with its copy,
            // switched off. The others have no parent and stay on.
            var piece = new GameObject(name, stashedTemplates ? arena : null);
            piece.SetActive(!stashedTemplates);
            return piece;
        }

        arena.AddComponent<SurvivorMapGeneration>(g =>
        {
            g.EscalierMonte = Template("Monte");
            g.EscalierDescend = Template("Descend");
            g.EscalierStable = Template("Stable");
            g.Propulseur = Template("Booster");
            g.Plateform = Template("Platform");
        });
        GameObject? holder = null;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            if (underHolder)
            {
                holder = scene.CreateObject("Arenas");
                // Shifted and turned so that a piece placed in the holder's local space would end
                // up at the wrong place or angle.
                holder.Transform.Position = new Vector3(5f, -2f, 0f);
                holder.Transform.Angle = 30f;
            }

            content?.Invoke(scene);
        }));
        runtime.LoadScene(0);
        // Comes after the scene's content is built, so the skin bodies are there when the
        // generator starts in the step below.
        var generator = runtime.Instantiate(arena, holder).GetComponent<SurvivorMapGeneration>()!;
        runtime.Step();
        return new Course(runtime, generator);
    }

    private sealed record Course(Runtime Runtime, SurvivorMapGeneration Generator)
    {
        /// <summary>
        /// Read from the placed generator. Templates carry the same names as the pieces, so Named
        /// needs this list to leave them out.
        /// </summary>
        public GameObject[] Templates =>
            [Generator.EscalierMonte!, Generator.EscalierDescend!, Generator.EscalierStable!, Generator.Propulseur!, Generator.Plateform!];

        /// <summary>The pieces named <paramref name="name"/>, left to right, leaving out the templates.</summary>
        public List<GameObject> Named(string name) =>
            [.. Runtime.AllObjects().Where(o => o.Name == name && !Templates.Contains(o)).OrderBy(X)];

        public List<GameObject> Pieces() => [.. stairs.Concat(["Booster", "Platform"]).SelectMany(Named)];

        /// <summary>
        /// Sorting once more merges the three groups of names into one line from left to right.
        /// </summary>
        public List<GameObject> Ground() => [.. stairs.SelectMany(Named).OrderBy(X)];

        /// <summary>
        /// Heights are compared exactly, so a platform slightly off its row is missing from the
        /// list.
        /// </summary>
        public List<GameObject> Platforms(int row) => Named("Platform").FindAll(p => Y(p) == rowHeights[row]);

        public float NextPlatform(int row) => row switch
        {
            0 => Generator.separationEntreElement1,
            1 => Generator.separationEntreElement2,
            _ => Generator.separationEntreElement3,
        };

        /// <summary>The ground line's gaps after each descending piece that has a climb after it.</summary>
        public List<float> Gaps()
        {
            var ground = Ground();
            // The range ends before the last piece, so a descending piece at the very end gives no
            // gap and nothing is read past the list.
            return [.. Enumerable.Range(0, ground.Count - 1).Where(i => ground[i].Name == "Descend").Select(i => X(ground[i + 1]) - X(ground[i]))];
        }

        /// <summary>Every advance of a row: between its platforms, and from its last platform to where the row stopped.</summary>
        public List<float> RowSteps(int row)
        {
            // The stopping place is added as a last entry: platforms at 180 and 215 with a stop at
            // 250 give the steps 35 and 35.
            var xs = Platforms(row).Select(X).Append(NextPlatform(row)).ToList();
            return [.. xs.Zip(xs.Skip(1), (a, b) => b - a)];
        }
    }
}
