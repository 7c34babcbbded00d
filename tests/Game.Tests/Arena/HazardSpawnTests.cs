/*
 * Tests two hazards that change place or form by counting steps: a booster pad that climbs out of
 * the ground it was created in, and an object that is swapped for its replacement after a time or
 * on contact. PadScene and ReplaceScene build them inside a HazardWorld, and the tests advance it
 * step by step because the exact step of each change is what they check. A World.Touch counts as
 * one of those steps.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Arena;

public class HazardSpawnTests
{
    /// <summary>
    /// The pad's centre starts at -depth and its box reaches 0.5 below that, so it is clear of the
    /// ground once the centre passes 0.5. From 6.2 deep, 13 rises reach 0.3, still overlapping, and
    /// the 14th reaches 0.8; from 0.7 deep, the third rise reaches 0.8.
    /// </summary>
    [Theory]
    [InlineData(Tags.Ground, 6.2f, 14)]
    [InlineData(Tags.Bouncy, 6.2f, 14)]
    [InlineData(Tags.Ground, 0.7f, 3)]
    [InlineData(Tags.Wall, 6.2f, 0)]
    [InlineData(Tags.Untagged, 0.7f, 0)]
    public void BoosterPad_RisesHalfAUnitAStep_UntilItIsOutOfTheGround(string groundTag, float depth, int rises)
    {
        var s = new PadScene(groundTag, depth);
        var heights = new List<float>();
        for (var step = 0; step < 30; step++)
        {
            s.World.Step();
            heights.Add(s.Pad.Transform.Position.Y);
        }

        for (var step = 0; step < 30; step++)
        {
            Assert.Equal(-depth + (Math.Min(step + 1, rises) * 0.5f), heights[step], 1e-4f);
        }
    }

    [Fact]
    public void BoosterPad_RisesOnlyDuringItsFirstTwoHundredSteps()
    {
        var s = new PadScene(Tags.Ground, 300f);
        var heights = new List<float>();
        for (var step = 0; step < 260; step++)
        {
            s.World.Step();
            heights.Add(s.Pad.Transform.Position.Y);
        }

        // Pairs each height with the one before it, the start height standing before the first;
        // Zip drops the extra last element.
        var risingSteps = heights.Zip(heights.Prepend(-300f)).Count(h => h.First != h.Second);

        // The count goes down before the step's overlaps are reported, so the 200th step no longer lifts.
        Assert.Equal(199, risingSteps);
        // Index 198 is the height after the 199th step, about -200.5. The pad is still deep in the
        // ground there, so the count stops it, not the surface.
        Assert.Equal(heights[198], heights[^1]);
        Assert.Equal(-300f + (199 * 0.5f), heights[^1], 1e-3f);
        Assert.Equal(-4, s.Pad.GetComponent<PropulseurPosition>()!.time);
    }

    [Theory]
    [InlineData(null, 30)]
    [InlineData(1, 1)]
    [InlineData(12, 12)]
    [InlineData(29, 29)]
    public void ReplaceableObject_TurnsIntoItsReplacement_AtStepThirtyOrAtTheFirstContact(int? touchAt, int replacedAt)
    {
        var s = new ReplaceScene();
        s.World.Step(4);
        Assert.Equal(4, s.Replacement.time);
        s.Original.SetActive(true);

        // Leaves the last step to the code below, where either Step or the step inside Touch
        // completes it: a touch at 12 means 11 steps here and the contact in the 12th.
        for (var step = 1; step < replacedAt; step++)
        {
            s.World.Step();
            Assert.True(s.Original.ActiveSelf, $"replaced after {step} steps");
        }

        if (touchAt is null)
        {
            s.World.Step();
        }
        else
        {
            s.World.Touch(s.World.Runtime.Find("Caisse")!, s.Original);
        }

        Assert.False(s.Original.ActiveSelf);
        Assert.True(s.Replacement.GameObject.ActiveSelf);
        Assert.Equal(s.Original.Transform.Position, s.Replacement.Transform.Position);
        // The replacement was already active with a count of 4, so a zero shows it was enabled
        // afresh and not merely moved.
        Assert.Equal(0, s.Replacement.time);
        Assert.Equal(0, s.Original.GetComponent<appTimeOrCol>()!.time);
    }

    [Fact]
    public void ReplaceableObject_CountsAgainFromEachEnabling()
    {
        var s = new ReplaceScene();
        s.Original.SetActive(true);
        s.World.Step(15);
        s.Original.SetActive(false);
        s.Original.SetActive(true);

        // Together with the 15 steps before, this makes 44, so a count carried over the disabling
        // would have replaced the object long ago.
        s.World.Step(29);
        Assert.True(s.Original.ActiveSelf);
        s.World.Step();
        Assert.False(s.Original.ActiveSelf);

        s.Original.SetActive(true);
        s.World.Step(29);
        Assert.True(s.Original.ActiveSelf);
    }

    /// <summary>A booster pad (a weightless trigger box one unit high) created inside a thick ground of some tag.</summary>
    private sealed class PadScene
    {
        public PadScene(string groundTag, float depth)
        {
            World = new HazardWorld((scene, world) =>
            {
                world.Ground.Tag = groundTag;
                // Stretches the 10-unit ground to 400 units; centred on -200 it keeps its top at y
                // = 0 and still surrounds a pad 300 deep.
                world.Ground.Transform.LocalScale = new Vector3(1f, 40f, 1f);
                world.Ground.Transform.Position = new Vector3(0f, -200f, 0f);
                Pad = scene.CreateObject("Propulseur");
                Pad.Transform.Position = new Vector3(0f, -depth, 0f);
                Pad.AddComponent<BoxCollider2D>(c => (c.Size, c.IsTrigger) = (new Vector2(2f, 1f), true));
                Pad.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
                Pad.AddComponent<PropulseurPosition>();
            });
        }

        public HazardWorld World { get; }

        public GameObject Pad { get; private set; } = null!;
    }

    /// <summary>An object that turns into a replacement living elsewhere, and a box that can touch it.</summary>
    private sealed class ReplaceScene
    {
        public ReplaceScene()
        {
            World = new HazardWorld((scene, world) =>
            {
                var replacement = scene.CreateObject("Apparition");
                replacement.Transform.Position = new Vector3(10f, 10f, 0f);
                // The limit is far above the steps these tests run, so the replacement does not
                // switch itself off meanwhile.
                Replacement = replacement.AddComponent<DestroyInTime>(d => d.timeToDesactive = 1000);
                Original = HazardWorld.Static(scene, "Cadeau", new Vector2(-2f, 0.5f), Vector2.One);
                Original.AddComponent<appTimeOrCol>(a => a.ObjectApparaitre = replacement);
                Original.SetActive(false);
                world.Toucher(scene, "Caisse");
            });
        }

        public HazardWorld World { get; }

        public GameObject Original { get; private set; } = null!;

        /// <summary>The replacement's own count of steps since it was enabled.</summary>
        public DestroyInTime Replacement { get; private set; } = null!;
    }
}
