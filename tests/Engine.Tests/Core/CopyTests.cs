/*
 * Checks how Runtime.Instantiate copies a tree of objects that itself lives outside the scene. The
 * constructor builds a template with children, physics components and a Holder whose fields cover
 * the kinds of value a copy must treat differently. The tests then instantiate it and compare
 * values, follow references, and step the scene to see which objects get callbacks. The template
 * must come through unchanged and without callbacks.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Core;

public sealed class CopyTests
{
    private readonly TestScene scene = new();
    private readonly GameObject outside;
    private readonly GameObject template;
    private readonly GameObject templateTip;
    private readonly Holder templateHolder;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test may deactivate the template
    /// or step the scene without affecting the others.
    /// </summary>
    public CopyTests()
    {
        outside = scene.Create("Arena");
        // Built with new rather than scene.Create, so the template belongs to no scene; its Scene
        // is still null after copies of it have run.
        template = new GameObject("Fighter") { Tag = "Player", Layer = 8 };
        template.Transform.LocalPosition = new Vector3(2f, 3f, 0f);
        template.Transform.LocalAngle = 15f;
        templateTip = new GameObject("Tip", template);
        templateTip.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var hidden = new GameObject("Hidden", template);
        hidden.SetActive(false);
        var tipHolder = templateTip.AddComponent<Holder>();
        tipHolder.Power = 1;
        templateHolder = template.AddComponent<Holder>();
        templateHolder.Power = 12;
        templateHolder.Reach = 2.5f;
        // Hits and Combo get non-zero values so that the zeros expected in the copy prove they
        // were left out, not merely equal by chance.
        templateHolder.Hits = 7;
        templateHolder.Combo = 9;
        templateHolder.Label = "hammer";
        templateHolder.Self = template;
        templateHolder.Tip = templateTip.Transform;
        templateHolder.Partner = tipHolder;
        templateHolder.Outside = outside;
        templateHolder.Scores = [1, 2, 3];
        // Mixes objects inside the template's tree with one outside it, so one array has to show
        // both remapped and kept references.
        templateHolder.Parts = [template, templateTip, outside];
        templateHolder.Joints = [templateTip.Transform, outside.Transform];
        template.AddComponent<Probe>();
        template.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = 3f;
            rb.GravityScale = 0f;
        });
        template.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2f, 1f));
    }

    [Fact]
    public void A_copy_takes_the_tree_the_components_and_the_copied_fields()
    {
        var copy = scene.Runtime.Instantiate(template);

        Assert.NotSame(template, copy);
        Assert.Same(scene.Scene, copy.Scene);
        Assert.Equal(("Fighter", "Player", 8), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(new Vector3(2f, 3f, 0f), copy.Transform.Position);
        Assert.Equal(15f, copy.Transform.Angle);
        Assert.Equal(["Tip", "Hidden"], copy.Transform.Children.Select(c => c.GameObject.Name));
        Assert.False(copy.Transform.Find("Hidden")!.GameObject.ActiveSelf);
        Assert.Equal(template.Components.Select(c => c.GetType()), copy.Components.Select(c => c.GetType()));
        var holder = copy.GetComponent<Holder>()!;
        Assert.Equal((12, 2.5f, "hammer"), (holder.Power, holder.Reach, holder.Label));
        Assert.Equal(0, holder.Hits);
        Assert.Equal(0, holder.Combo);
        Assert.Equal(new Vector2(2f, 1f), copy.GetComponent<BoxCollider2D>()!.Size);
        Assert.Equal(0f, copy.GetComponent<Rigidbody2D>()!.GravityScale);
        // Mass is read after a step and with a tolerance, so the check covers the value once
        // physics has run; Size and GravityScale above are read straight after copying.
        scene.Step();
        Assert.Equal(3f, copy.GetComponent<Rigidbody2D>()!.Mass, 1e-4f);
    }

    [Fact]
    public void References_inside_the_copy_point_into_the_copy_and_outside_ones_stay()
    {
        var copy = scene.Runtime.Instantiate(template);
        var holder = copy.GetComponent<Holder>()!;
        var tip = copy.Transform.Find("Tip")!;

        Assert.Same(copy, holder.Self);
        Assert.Same(tip, holder.Tip);
        Assert.Same(tip.GameObject.GetComponent<Holder>(), holder.Partner);
        Assert.Same(outside, holder.Outside);
        // References are remapped element by element: the first two entries become the copy's own
        // objects, and the arena, which is not under the template, stays the same object.
        Assert.Equal([copy, tip.GameObject, outside], holder.Parts);
        Assert.Equal([tip, outside.Transform], holder.Joints);
        Assert.NotSame(templateHolder.Parts, holder.Parts);
        Assert.NotSame(templateHolder.Joints, holder.Joints);
        Assert.NotSame(templateHolder.Scores, holder.Scores);
        // Changing the copy's array and list must leave the template's three scores and two joints
        // alone, which a shared collection would fail.
        holder.Scores[0] = 100;
        holder.Joints.Clear();
        Assert.Equal([1, 2, 3], templateHolder.Scores);
        Assert.Equal(2, templateHolder.Joints.Count);
        Assert.Same(template, templateHolder.Self);
    }

    [Fact]
    public void The_template_never_gets_callbacks_and_each_copy_wakes_on_its_own()
    {
        var first = scene.Runtime.Instantiate(template);
        // The parent is moved first so the two placements differ: the copy keeps local x = 2 under
        // it, where keeping the world position would give 2 − 10 = −8.
        outside.Transform.Position = new Vector3(10f, 0f, 0f);
        var second = scene.Runtime.Instantiate(template, outside);
        Assert.Same(outside.Transform, second.Transform.Parent);
        Assert.Equal(new Vector3(2f, 3f, 0f), second.Transform.LocalPosition);
        scene.Step(2);

        Assert.Empty(template.GetComponent<Probe>()!.Log);
        Assert.Null(template.Scene);
        foreach (var copy in new[] { first, second })
        {
            var probe = copy.GetComponent<Probe>()!;
            // Log entries have the form name:event. The per-step entries ending in Update are
            // dropped and the name is cut off, leaving the start-up callbacks in order, once for
            // each copy.
            Assert.Equal(["Awake", "OnEnable", "Start"], probe.Log.Where(e => !e.EndsWith("Update", StringComparison.Ordinal)).Select(e => e.Split(':')[1]));
            Assert.Equal(2, probe.Count("Update"));
        }

        // With one shared log, the counts above would mix the callbacks of both copies.
        Assert.NotSame(first.GetComponent<Probe>()!.Log, second.GetComponent<Probe>()!.Log);
    }

    [Fact]
    public void A_copy_of_an_inactive_template_wakes_only_when_activated()
    {
        template.SetActive(false);
        var copy = scene.Runtime.Instantiate(template);
        scene.Step();
        var probe = copy.GetComponent<Probe>()!;
        // The step has run, yet an inactive copy gets no callback at all, not even Awake.
        Assert.Empty(probe.Log);

        copy.SetActive(true);
        scene.Step();

        // Only the first three entries are compared, since the step goes on to log updates after
        // Start.
        Assert.Equal(["Fighter:Awake", "Fighter:OnEnable", "Fighter:Start"], probe.Log.Take(3));
    }

    /// <summary>
    /// Covers each copy rule with one field or more: plain values, references into and out of the
    /// tree, collections, a public field marked NotCopied, and private fields with and without
    /// SerializeField.
    /// </summary>
    private sealed class Holder : Component
    {
        public int Power;
        public string Label = "";
        public GameObject? Self;
        public Transform? Tip;
        public Holder? Partner;
        public GameObject? Outside;
        public int[] Scores = [];
        public GameObject[] Parts = [];
        public List<Transform> Joints = [];

        /// <summary>Run-time state kept public for readers; a copy starts at zero.</summary>
        [NotCopied]
        public int Combo;

        /// <summary>
        /// The attribute brings a private field into the copy: the template's 2.5 arrives.
        /// </summary>
        [SerializeField]
        private float reach;

        /// <summary>
        /// Private and unmarked, so a copy starts at 0 although the template holds 7.
        /// </summary>
        private int hits;

        public float Reach
        {
            get => reach;
            set => reach = value;
        }

        public int Hits
        {
            get => hits;
            set => hits = value;
        }
    }
}
