/*
 * Checks that Destroy takes effect at the end of the frame, for whole objects and for single
 * components. Probes write their callbacks to one shared log, which the tests clear and search to
 * see who still ran, how often and in what order. Destroying from inside an Update is compared
 * with destroying between frames.
 */
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests.Core;

public sealed class DestroyTests
{
    private readonly TestScene scene = new();
    private readonly List<string> log = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_object_finishes_the_frame_then_is_gone_with_its_children(bool insideFrame)
    {
        var killer = Probe("Killer");
        var doomed = Probe("Doomed");
        Probe("Limb", doomed.GameObject);
        scene.Step();
        log.Clear();
        var seenDuringFrame = false;
        if (insideFrame)
        {
            killer.OnUpdate = _ =>
            {
                scene.Runtime.Destroy(doomed.GameObject);
                // Destroying the same object twice in a frame must count once; the checks below
                // allow a single OnDisable and OnDestroy.
                scene.Runtime.Destroy(doomed.GameObject);
                seenDuringFrame = scene.Runtime.Find("Doomed") is not null && scene.Runtime.Find("Limb") is not null;
                // Clears the hook so that the later steps do not run it again.
                killer.OnUpdate = null;
            };
        }
        else
        {
            scene.Runtime.Destroy(doomed.GameObject);
        }

        scene.Step();

        Assert.Equal(insideFrame, seenDuringFrame);
        // Destroyed inside the frame, the object and its child still get the rest of that frame's
        // callbacks; destroyed between frames, they must not get all of them.
        Assert.Equal(insideFrame, log.Contains("Doomed:Update") && log.Contains("Doomed:LateUpdate") && log.Contains("Limb:LateUpdate"));
        Assert.True(doomed.GameObject.IsDestroyed);
        Assert.Null(scene.Runtime.Find("Doomed"));
        // The search that includes inactive objects shows the child is gone, not just switched
        // off.
        Assert.Null(scene.Runtime.FindIncludingInactive("Limb"));
        Assert.DoesNotContain(doomed.GameObject, scene.Scene.RootObjects);
        foreach (var name in new[] { "Doomed", "Limb" })
        {
            Assert.Equal(1, log.Count(e => e == $"{name}:OnDisable"));
            Assert.Equal(1, log.Count(e => e == $"{name}:OnDestroy"));
            Assert.True(log.IndexOf($"{name}:OnDisable") < log.IndexOf($"{name}:OnDestroy"));
        }

        log.Clear();
        scene.Step(3);
        Assert.DoesNotContain(log, e => e.StartsWith("Doomed:", StringComparison.Ordinal) || e.StartsWith("Limb:", StringComparison.Ordinal));
        Assert.Equal(3, log.Count(e => e == "Killer:Update"));
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_at_the_end_of_the_frame()
    {
        var owner = Probe("Owner");
        var other = owner.GameObject.AddComponent<Tally>();
        scene.Step();
        owner.OnUpdate = p => p.Runtime.Destroy(p);

        scene.Step();

        Assert.True(owner.IsDestroyed);
        Assert.Null(owner.GameObject.GetComponent<Probe>());
        Assert.Same(other, owner.GameObject.GetComponent<Tally>());
        Assert.Equal(1, owner.Count("OnDestroy"));
        // One LateUpdate from the first step and one from the step in which the component
        // destroyed itself in Update.
        Assert.Equal(2, owner.Count("LateUpdate"));
        scene.Step(2);
        // Tally on the same object keeps running: 1 + 1 + 2 steps make 4 updates, while the
        // destroyed probe stays at 2.
        Assert.Equal(4, other.Updates);
        Assert.Equal(2, owner.Count("Update"));
    }

    /// <summary>
    /// Hands each probe the same list, so callbacks of different objects can be checked in one
    /// place.
    /// </summary>
    private Probe Probe(string name, GameObject? parent = null) => scene.Create(name, parent).AddComponent<Probe>(p => p.Log = log);

    private sealed class Tally : Component
    {
        public int Updates;

        protected override void Update() => Updates++;
    }
}
