/*
 * Checks moving or animated arena objects by advancing a headless world one fixed step at a time
 * and reading transforms, counters or colours afterwards. The shuttle tests build the expected
 * displacement of each step in advance, while the wave and pulse tests check rules that must hold
 * between neighbouring steps. Component fields are set in the AddComponent callback while the
 * scene is being built. The worlds are not stepped in advance unless a test does so itself, so the
 * first Step is also the first step of the component under test.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Arena;

public class HazardMotionTests
{
    /// <summary>
    /// Seconds per physics step; it turns speeds in units per second into the distance expected in
    /// one step.
    /// </summary>
    private const float dt = 0.02f;

    /// <summary>
    /// Durations are in steps, and zero or negative ones still last one step: pause -3, legs 2 and
    /// 0 run as 1, 2 and 1 steps. The 90-degree rows show that the speeds follow the platform's own
    /// axes, and the kinematic rows that a rigidbody changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, 0f, false)]
    [InlineData(4, 1, 5, 0f, false)]
    [InlineData(2, 6, 6, 90f, false)]
    [InlineData(-3, 2, 0, 0f, false)]
    [InlineData(2, 6, 6, 90f, true)]
    [InlineData(0, 3, 2, 0f, true)]
    public void Shuttle_PausesThenRunsBothLegs_OverAndOver(int pause, int firstLeg, int secondLeg, float angle, bool kinematic)
    {
        var first = new Vector2(2f, 0.5f);
        var second = new Vector2(-1f, -3f);
        MovibleObject shuttle = null!;
        var world = new HazardWorld((scene, _) =>
        {
            var platform = HazardWorld.Static(scene, "Plateforme", new Vector2(0f, 6f), new Vector2(3f, 0.3f));
            platform.Transform.Angle = angle;
            if (kinematic)
            {
                platform.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
            }

            shuttle = platform.AddComponent<MovibleObject>(m =>
            {
                (m.Moove1, m.time1Max, m.Moove2, m.time2Max, m.timePauseMax) = (first, firstLeg, second, secondLeg, pause);
            });
        });

        var expected = new List<Vector2>();
        // Three rounds also cover the change from the second leg back to the pause, twice.
        for (var cycle = 0; cycle < 3; cycle++)
        {
            expected.AddRange(Enumerable.Repeat(Vector2.Zero, Math.Max(pause, 1)));
            // Example at 90 degrees: (2, 0.5) * 0.02 is (0.04, 0.01), which turns into (-0.01,
            // 0.04) per step.
            expected.AddRange(Enumerable.Repeat(Turned(first * dt, angle), Math.Max(firstLeg, 1)));
            expected.AddRange(Enumerable.Repeat(Turned(second * dt, angle), Math.Max(secondLeg, 1)));
        }

        foreach (var (move, step) in expected.Select((m, i) => (m, i + 1)))
        {
            // Comparing single-step movements keeps rounding errors from adding up and names the
            // exact step that differs.
            var before = shuttle.Transform.Position;
            world.Step();
            var moved = (shuttle.Transform.Position - before).AsVector2();
            // The shortest leg movement is about 0.04 units, so a phase change that is one step
            // early or late exceeds this tolerance by far.
            Assert.True(Vector2.Distance(move, moved) < 1e-4f, $"step {step}: moved {moved}, expected {move}");
        }
    }

    [Fact]
    public void KinematicShuttle_CarriesWhatStandsOnIt()
    {
        GameObject crate = null!;
        var world = new HazardWorld((scene, _) =>
        {
            var platform = HazardWorld.Static(scene, "Plateforme", new Vector2(0f, 6f), new Vector2(6f, 0.3f));
            platform.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
            // The first leg lasts 200 steps, so the 100 steps measured below end before the
            // platform turns back.
            platform.AddComponent<MovibleObject>(m => (m.Moove1, m.time1Max, m.time2Max, m.timePauseMax) = (new Vector2(2f, 0f), 200, 1, 30));
            crate = scene.CreateObject("Caisse");
            // The platform's top is at 6 + 0.15 and the crate is half a unit from centre to base,
            // so 6.65 sets it down just touching.
            crate.Transform.Position = new Vector3(0f, 6.65f, 0f);
            crate.AddComponent<BoxCollider2D>(c => (c.Size, c.Friction) = (new Vector2(1f, 1f), 1f));
            crate.AddComponent<Rigidbody2D>();
        });

        // Settled during the pause, then 100 steps of the first leg: 4 units of platform travel.
        world.Step(30);
        var before = crate.Transform.Position.X;
        world.Step(100);

        // The lower bound leaves room for the crate to slip while friction brings it up to the
        // platform's speed.
        Assert.InRange(crate.Transform.Position.X - before, 3.5f, 4.2f);
    }

    [Fact]
    public void Shuttle_WithNoPause_CountsThePauseDownToMinusOne()
    {
        MovibleObject shuttle = null!;
        var world = new HazardWorld((scene, _) =>
            shuttle = scene.CreateObject("Navette").AddComponent<MovibleObject>(m => (m.time1Max, m.time2Max) = (2, 2)));

        world.Step();

        // A single step both takes the count from 0 to -1 and moves on to state 1, which is why a
        // zero pause still costs one step in the shuttle test above.
        Assert.Equal((1, -1), (shuttle.state, shuttle.timePauseActual));
    }

    /// <summary>
    /// Train1 governs the upper lamp and Train2 the lower one, by horizontal position in either
    /// direction. The limit is inclusive: 80 and -80 give red, 80.5 and -80.5 give green.
    /// </summary>
    [Theory]
    [InlineData(-80f, 200f, true, false)]
    [InlineData(80f, -80.5f, true, false)]
    [InlineData(80.5f, 0f, false, true)]
    [InlineData(-81f, 79.9f, false, true)]
    public void Station_LightsEachTrainsLampRedWithinEightyUnits(float train1X, float train2X, bool upperRed, bool lowerRed)
    {
        GareManager station = null!;
        var world = new HazardWorld((scene, _) =>
        {
            station = scene.CreateObject("Gare").AddComponent<GareManager>(g =>
            {
                g.Train1 = scene.CreateObject("Train1");
                g.Train2 = scene.CreateObject("Train2");
                g.AlarmeHaut = Lamp(scene, "AlarmeHaut");
                g.AlarmeBas = Lamp(scene, "AlarmeBas");
            });
        });
        world.Step();

        station.Train1!.Transform.Position = new Vector3(train1X, 3f, 0f);
        station.Train2!.Transform.Position = new Vector3(train2X, -3f, 0f);
        world.Step();

        var red = new Color(1f, 0f, 0f, 0.3f);
        var green = new Color(0f, 0.2f, 0f, 0.3f);
        Assert.Equal(upperRed ? red : green, station.AlarmeHaut!.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(lowerRed ? red : green, station.AlarmeBas!.GetComponent<SpriteRenderer>()!.Color);
    }

    /// <summary>
    /// The three starts lie inside the band from 0.02 to 0.06, below it and above it.
    /// </summary>
    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.01f)]
    [InlineData(0.07f)]
    public void Wave_DriftsItsWidthBetweenItsBounds(float startWidth)
    {
        waveModulation wave = null!;
        var world = new HazardWorld((scene, _) =>
        {
            var obj = scene.CreateObject("Vague");
            obj.Transform.LocalScale = new Vector3(startWidth, 0.8f, 1f);
            wave = obj.AddComponent<waveModulation>();
        });

        var turns = 0;
        var width = startWidth;
        // At 0.0001 per step at most, crossing the 0.04-wide band takes 400 steps or more, so 6000
        // leave time for several turns.
        for (var step = 0; step < 6000; step++)
        {
            world.Step();
            var scale = wave.Transform.LocalScale;
            var change = scale.X - width;
            Assert.InRange(MathF.Abs(change), 0f, 0.0001f + 1e-7f);
            // width still holds the value before this step: from outside the band the wave may
            // stand still or head back, but not move further away.
            if (width > 0.06f)
            {
                Assert.True(change <= 0f, $"grew from {width}");
            }
            else if (width < 0.02f)
            {
                Assert.True(change >= 0f, $"shrank from {width}");
            }

            // The height keeps its starting 0.8, while the depth, built as 1, is expected to be 0
            // from the first step on.
            Assert.Equal((0.8f, 0f), (scale.Y, scale.Z));
            // Counts a turn when a step brings the width back to the band from outside, so a start
            // at 0.01 or 0.07 gains its first turn on the way in.
            turns += (width > 0.06f && scale.X <= 0.06f) || (width < 0.02f && scale.X >= 0.02f) ? 1 : 0;
            width = scale.X;
        }

        // The width turns only after passing a bound, so it may lie one step's change beyond it.
        Assert.InRange(width, 0.02f - 0.0001f, 0.06f + 0.0001f);
        Assert.True(turns >= 2, $"turned {turns} times");
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2.5f, false)]
    [InlineData(1f, true)]
    public void Pulse_SwingsBetweenItsSizeOverAndUnderOnePointOne_InStepsOfOneHundredFiftieth(float start, bool flattened)
    {
        makeview pulse = null!;
        var world = new HazardWorld((scene, _) =>
        {
            var obj = scene.CreateObject("Bouton");
            obj.Transform.LocalScale = new Vector3(start, start, 1f);
            pulse = obj.AddComponent<makeview>(m => m.newButtonGrwo = flattened);
        });

        var shown = new List<float>();
        for (var step = 0; step < 200; step++)
        {
            world.Step();
            var scale = pulse.Transform.LocalScale;
            // When flattened, the height is half the width plus 0.1, so a width of 1 gives a
            // height of 0.6.
            Assert.Equal(flattened ? (scale.X * 0.5f) + 0.1f : scale.X, scale.Y, 1e-5f);
            Assert.Equal(scale.X, scale.Z);
            shown.Add(scale.X);
        }

        var step1 = start / 150f;
        // The first step still shows the starting size; the shrinking begins with the second.
        Assert.Equal(start, shown[0]);
        // Pairs each size with the next one. The absolute difference stays the same through the
        // turns, so there is no pause or shortened step at either end.
        Assert.All(shown.Zip(shown.Skip(1)), p => Assert.Equal(step1, MathF.Abs(p.Second - p.First), 1e-4f));
        Assert.True(shown[1] < shown[0], "starts by shrinking");
        // The turn comes on the first step at or past the limit. For start 1 the smallest size
        // lies between about 0.902 and 0.909, the largest between 1.1 and 1.107.
        Assert.InRange(shown.Min(), (start / 1.1f) - step1, start / 1.1f);
        Assert.InRange(shown.Max(), start * 1.1f, (start * 1.1f) + step1);
    }

    /// <summary>
    /// Rotates counter-clockwise about the origin, the same sense as a transform's angle.
    /// </summary>
    private static Vector2 Turned(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2((v.X * MathF.Cos(r)) - (v.Y * MathF.Sin(r)), (v.X * MathF.Sin(r)) + (v.Y * MathF.Cos(r)));
    }

    private static GameObject Lamp(Scene scene, string name)
    {
        var lamp = scene.CreateObject(name);
        lamp.AddComponent<SpriteRenderer>();
        return lamp;
    }
}
