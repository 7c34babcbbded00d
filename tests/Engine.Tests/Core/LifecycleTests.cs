/*
 * Pins down when components are woken, enabled, started, updated, disabled and destroyed as
 * objects are toggled and scenes are loaded. Most tests attach a Probe that writes "name:callback"
 * entries into the shared log, then compare that log with an expected order; others count in their
 * own small components, Tally and SoleInstance. Time moves on when a test calls Step, so entries
 * logged before the first Step come from building the scene or from direct calls such as
 * SetActive. Later tests also register a second scene and check what survives a load.
 */
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>
    /// Probes receive this list through the callback passed to AddComponent, so entries from
    /// several objects interleave in real call order. xUnit builds a new instance of the class for
    /// each test case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> log = [];

    [Fact]
    public void A_loaded_scene_wakes_and_enables_every_active_object_before_any_start()
    {
        var test = new TestScene(s =>
        {
            var fighter = s.CreateObject("Fighter");
            fighter.AddComponent<Probe>(p => p.Log = log);
            s.CreateObject("Sword", fighter).AddComponent<Probe>(p => p.Log = log);
            s.CreateObject("Arena").AddComponent<Probe>(p => p.Log = log);
            // The probe is added while "Off" is still active and the object is switched off
            // afterwards. Waking must therefore wait until the whole build callback has run;
            // waking inside AddComponent would log an "Off:Awake" entry.
            var off = s.CreateObject("Off");
            off.AddComponent<Probe>(p => p.Log = log);
            off.SetActive(false);
        });

        // Awake and OnEnable run as a pair per object, not as one pass of Awake followed by one
        // pass of OnEnable.
        Assert.Equal(["Fighter:Awake", "Fighter:OnEnable", "Sword:Awake", "Sword:OnEnable", "Arena:Awake", "Arena:OnEnable"], log);
        test.Step();
        var firstStart = log.FindIndex(e => e.EndsWith(":Start", StringComparison.Ordinal));
        // The six wake entries fill indexes 0 to 5, so index 6 means that no Start ran before the
        // first step and that nothing else came between.
        Assert.Equal(6, firstStart);
        Assert.Equal(["Fighter:Start", "Sword:Start", "Arena:Start"], log.Skip(6).Take(3));
        Assert.DoesNotContain(log, e => e.StartsWith("Off:", StringComparison.Ordinal));
    }

    [Fact]
    public void Start_runs_once_before_the_first_step_and_frame_calls()
    {
        var test = new TestScene();
        var probe = test.Create("Fighter").AddComponent<Probe>(p => p.Log = log);
        test.Step(3);

        // Three steps log 2 wake entries, 1 Start and 3 × 3 frame entries. The first nine cover
        // the wake, the Start and two whole frames, enough to show that Start is not repeated in
        // the second.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "FixedUpdate", "Update", "LateUpdate"],
            log.Take(9).Select(e => e.Split(':')[1]));
        Assert.Equal(1, probe.Count("Start"));
        Assert.Equal(3, probe.Count("FixedUpdate"));
    }

    [Fact]
    public void A_component_added_during_an_update_starts_before_its_first_update_in_the_next_frame()
    {
        var test = new TestScene();
        Probe? added = null;
        // The spawner's probe gets no log, so the expected lists hold entries of the spawned
        // object alone.
        var spawner = test.Create("Spawner").AddComponent<Probe>();
        test.Step();
        spawner.OnUpdate = p =>
        {
            added = test.Create("Spawned").AddComponent<Probe>(n => n.Log = log);
            // Clearing the hook from inside itself limits the spawning to one frame; otherwise the
            // next step would create a second object and add its entries.
            p.OnUpdate = null;
        };

        test.Step();
        Assert.NotNull(added);
        // The new component is woken at once, in the middle of the frame, but gets neither Start
        // nor LateUpdate in that frame.
        Assert.Equal(["Spawned:Awake", "Spawned:OnEnable"], log);

        test.Step();
        Assert.Equal(["Spawned:Awake", "Spawned:OnEnable", "Spawned:Start", "Spawned:FixedUpdate", "Spawned:Update", "Spawned:LateUpdate"], log);
    }

    [Fact]
    public void A_component_disabled_on_its_own_stops_and_when_enabled_again_does_not_start_twice()
    {
        var test = new TestScene();
        var probe = test.Create("Fighter").AddComponent<Probe>(p => p.Log = log);
        test.Step(2);

        probe.Enabled = false;
        Assert.Equal("Fighter:OnDisable", log[^1]);
        // Emptying the log makes the later checks see new entries alone. The first Start was
        // logged before this point, so the zero count at the end means that enabling caused no
        // second one.
        log.Clear();
        test.Step(3);
        Assert.Empty(log);
        Assert.False(probe.IsActiveAndEnabled);

        probe.Enabled = true;
        test.Step();
        Assert.Equal(["Fighter:OnEnable", "Fighter:FixedUpdate", "Fighter:Update", "Fighter:LateUpdate"], log);
        Assert.Equal(0, probe.Count("Start"));
    }

    [Fact]
    public void A_component_disabled_before_its_start_starts_when_it_is_enabled_again()
    {
        var test = new TestScene();
        var probe = test.Create("Fighter").AddComponent<Probe>(p => p.Log = log);
        // Disabling comes before any step, so Awake and OnEnable have run but Start is still owed.
        // It stays owed through the two disabled steps and is paid in the first step after
        // enabling, which also runs the first of the two updates.
        probe.Enabled = false;
        test.Step(2);
        Assert.Equal(["Fighter:Awake", "Fighter:OnEnable", "Fighter:OnDisable"], log);

        probe.Enabled = true;
        test.Step(2);
        Assert.Equal(1, probe.Count("Start"));
        Assert.Equal(2, probe.Count("Update"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_on_an_inactive_object_wakes_only_when_the_object_becomes_active(bool inactiveParent)
    {
        var test = new TestScene();
        var parent = test.Create("Parent");
        var obj = test.Create("Fighter", parent);
        // Both rows leave the fighter inactive in the hierarchy: one through its own flag, the
        // other through its parent's while its own flag stays true. Waking must depend on the
        // combined state.
        var switched = inactiveParent ? parent : obj;
        switched.SetActive(false);
        var probe = obj.AddComponent<Probe>(p => p.Log = log);
        test.Step(3);
        Assert.Empty(log);

        switched.SetActive(true);
        Assert.Equal(["Fighter:Awake", "Fighter:OnEnable"], log);
        test.Step();
        Assert.Equal(1, probe.Count("Start"));

        // Switching off and on again repeats the enable and disable callbacks but not Awake or
        // Start. OnEnable therefore reaches 2 while the other three counts stay at 1.
        switched.SetActive(false);
        switched.SetActive(true);
        test.Step();
        Assert.Equal(1, probe.Count("Awake"));
        Assert.Equal(1, probe.Count("Start"));
        Assert.Equal(2, probe.Count("OnEnable"));
        Assert.Equal(1, probe.Count("OnDisable"));
    }

    [Fact]
    public void Survivors_keep_their_state_across_loads_and_the_old_scene_is_disabled_then_destroyed()
    {
        var test = new TestScene(s => s.CreateObject("Board").AddComponent<Probe>(p => p.Log = log));
        test.Runtime.RegisterScene(new SceneDefinition("Fight", s => s.CreateObject("Arena").AddComponent<Probe>(p => p.Log = log)));
        // Tally keeps its counts in its own fields, so a total that spans both loads also proves
        // that the same component lived through them.
        var keeper = test.Create("Keeper").AddComponent<Tally>();
        test.Runtime.DontDestroyOnLoad(keeper.GameObject);
        test.Step(3);

        test.Runtime.LoadScene("Fight");
        test.Step(2);
        // Index 0 is the scene the test began with, so this load builds a second Board, which
        // explains the two "Board:Awake" entries. That second Board is still alive at the end,
        // which keeps its OnDestroy count at 1.
        test.Runtime.LoadScene(0);
        test.Step();

        Assert.False(keeper.IsDestroyed);
        // The keeper is updated in all 3 + 2 + 1 steps; a load neither skips nor repeats one of
        // its updates.
        Assert.Equal(6, keeper.Updates);
        Assert.Equal(0, keeper.Disables);
        Assert.Same(keeper.GameObject, test.Runtime.Find("Keeper"));
        foreach (var name in new[] { "Board", "Arena" })
        {
            var disable = log.IndexOf($"{name}:OnDisable");
            // IndexOf gives -1 for a missing entry. The first condition catches a missing
            // OnDisable, and a missing OnDestroy fails the second because no valid index is below
            // -1.
            Assert.True(disable >= 0 && disable < log.IndexOf($"{name}:OnDestroy"), name);
            Assert.Equal(1, log.Count(e => e == $"{name}:OnDestroy"));
        }

        Assert.Equal(2, log.Count(e => e == "Board:Awake"));
    }

    [Fact]
    public void An_object_marked_to_survive_while_its_scene_is_built_still_wakes_with_the_scene()
    {
        var test = new TestScene(s =>
        {
            var keeper = s.CreateObject("Keeper");
            keeper.AddComponent<Probe>(p => p.Log = log);
            // The keeper leaves the scene under construction before anything has woken. It must
            // still be woken in its creation order, ahead of Board, although it now belongs to the
            // persistent scene.
            s.Runtime.DontDestroyOnLoad(keeper);
            s.CreateObject("Board").AddComponent<Probe>(p => p.Log = log);
        });
        test.Step();

        Assert.Equal(["Keeper:Awake", "Keeper:OnEnable", "Board:Awake", "Board:OnEnable", "Keeper:Start", "Board:Start"], log.Take(6));
        Assert.Same(test.Runtime.PersistentScene, test.Runtime.Find("Keeper")!.Scene);
    }

    [Fact]
    public void A_load_asked_for_inside_a_frame_happens_when_the_frame_ends()
    {
        var test = new TestScene(s =>
        {
            s.CreateObject("Caller").AddComponent<Probe>(p => p.Log = log);
            s.CreateObject("Late").AddComponent<Probe>(p => p.Log = log);
        });
        test.Runtime.RegisterScene(new SceneDefinition("Next", s => s.CreateObject("Next").AddComponent<Probe>(p => p.Log = log)));
        test.Step();
        var caller = test.Runtime.Find("Caller")!.GetComponent<Probe>()!;
        string? sceneDuringFrame = null;
        caller.OnUpdate = p =>
        {
            p.Runtime.LoadScene("Next");
            // Read straight after the request, while the frame is still running, so it must still
            // name the old scene.
            sceneDuringFrame = p.Runtime.ActiveScene.Name;
            p.OnUpdate = null;
        };
        // Drops the first frame's entries. Otherwise IndexOf would find the LateUpdate of that
        // earlier frame and say nothing about the frame that asked for the load.
        log.Clear();

        test.Step();

        Assert.Equal("Test", sceneDuringFrame);
        Assert.Equal("Next", test.Runtime.ActiveScene.Name);
        // "Late" finishes the frame in which the load was requested before it is disabled, and the
        // old scene is destroyed before the new one wakes.
        Assert.True(log.IndexOf("Late:LateUpdate") < log.IndexOf("Late:OnDisable"));
        Assert.True(log.IndexOf("Late:OnDestroy") < log.IndexOf("Next:Awake"));
        Assert.Null(test.Runtime.Find("Caller"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reloading_a_scene_with_a_sole_instance_leaves_exactly_one(bool loadInsideFrame)
    {
        // The manager wakes while the TestScene is built, so it is already registered and marked
        // to survive when the test looks it up.
        var test = new TestScene(s => s.CreateObject("Manager").AddComponent<SoleInstance>());
        test.Runtime.RegisterScene(new SceneDefinition("Fight", s => s.CreateObject("Arena")));
        var original = test.Runtime.FindObjectOfType<SoleInstance>()!;
        original.Score = 42;
        test.Step();

        // "Fight" has no manager, while each of the two "Test" loads builds one more. That gives
        // exactly two duplicates to be destroyed.
        foreach (var target in new[] { "Fight", "Test", "Test" })
        {
            if (loadInsideFrame)
            {
                original.LoadOnUpdate = target;
                test.Step();
            }
            else
            {
                test.Runtime.LoadScene(target);
            }

            test.Step(2);
        }

        // Inactive objects are included so that a duplicate that was merely switched off would
        // still be found and fail the test.
        var all = test.Runtime.FindObjectsOfType<SoleInstance>(includeInactive: true);
        Assert.Same(original, Assert.Single(all));
        Assert.Equal(42, original.Score);
        Assert.Equal(1, original.Starts);
        Assert.Equal(2, original.DuplicatesDestroyed);
        Assert.Equal(0, original.DuplicatesWoken);
    }

    private sealed class Tally : Component
    {
        public int Updates;
        public int Disables;

        protected override void Update() => Updates++;

        protected override void OnDisable() => Disables++;
    }

    /// <summary>The game-manager pattern: the first one registers itself and survives loads, later ones destroy themselves.</summary>
    private sealed class SoleInstance : Component
    {
        public int Score;
        public int Starts;
        public string? LoadOnUpdate;

        /// <summary>Duplicates whose OnDestroy ran, and duplicates that were enabled or started after they destroyed themselves.</summary>
        public int DuplicatesDestroyed;
        public int DuplicatesWoken;

        /// <summary>
        /// Null until the first instance has run Awake; after that, the instance stored under this
        /// type.
        /// </summary>
        private SoleInstance? Registered =>
            Runtime.Singletons.TryGetValue(typeof(SoleInstance), out var existing) ? (SoleInstance)existing : null;

        protected override void Awake()
        {
            if (Registered is { } existing && existing != this)
            {
                // Returning before the registration below keeps the first instance in the table.
                // The duplicate destroys itself inside its own Awake, so neither its OnEnable nor
                // its Start may follow.
                Runtime.Destroy(GameObject);
                return;
            }

            Runtime.Singletons[typeof(SoleInstance)] = this;
            Runtime.DontDestroyOnLoad(GameObject);
        }

        protected override void OnEnable() => CountIfDuplicate();

        protected override void Start()
        {
            CountIfDuplicate();
            Starts++;
        }

        protected override void Update()
        {
            if (LoadOnUpdate is { } target)
            {
                // Cleared before the load because this instance survives it and would otherwise
                // ask for the same scene again in its next Update.
                LoadOnUpdate = null;
                Runtime.LoadScene(target);
            }
        }

        /// <summary>
        /// A duplicate reports to the registered instance, since that is the one the test holds.
        /// The registered instance adds nothing when it is destroyed itself, because it finds
        /// itself in the table.
        /// </summary>
        protected override void OnDestroy()
        {
            if (Registered is { } existing && existing != this)
            {
                existing.DuplicatesDestroyed++;
            }
        }

        /// <summary>
        /// Called from OnEnable and Start. The first instance registers in Awake, before either of
        /// them, so it does not count itself.
        /// </summary>
        private void CountIfDuplicate()
        {
            if (Registered is { } existing && existing != this)
            {
                existing.DuplicatesWoken++;
            }
        }
    }
}
