/*
 * Checks how SkinManager decides which accessories are available and when the lock objects show.
 * World builds a menu scene with left and right previews, two locks and the manager, then hands
 * the owned-skin mask to the GameManager. The tests advance physics steps to reach the manager's
 * timed work: the data step fills its lists, and a later lock step updates the locks. Accessible
 * flags must be changed only after the data step, because the lists are empty before it and that
 * step sets the flags to true.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Skins;

public class SkinManagerTests
{
    /// <summary>Physics steps to the data step (0.1 s) and between lock steps (0.2 s, the first at 0.2 s).</summary>
    private const int dataStep = 5;
    /// <summary>
    /// The data step falls on step 5 and the first lock step on step 10. Stepping 5 and then 10
    /// ends on step 15, so exactly one lock step has run.
    /// </summary>
    private const int lockPeriod = 10;

    /// <summary>Bit 0 and bits 13 to 22.</summary>
    private const int survivalMask = 8380417;

    /// <summary>
    /// The unlock number is a bit index into the mask. Mask 5 is binary 101, so index 2 is owned
    /// and index 1 is not; mask 11 is 1011, so index 3 is owned and index 2 is not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(5, 2, true)]
    [InlineData(5, 1, false)]
    [InlineData(6, 0, false)]
    [InlineData(11, 3, true)]
    [InlineData(11, 2, false)]
    [InlineData(survivalMask, 13, true)]
    [InlineData(survivalMask, 22, true)]
    [InlineData(survivalMask, 12, false)]
    [InlineData(0, 0, false)]
    public void MaskCheck_FreesAnAccessoryWhoseSkinBitIsOwned(int mask, int unlock, bool freed)
    {
        var w = new World(mask, [(0, unlock, true)], [(0, unlock, true)]);
        w.Step(dataStep);
        // The data step has just made both accessories accessible, so they are closed again here;
        // otherwise the owned cases would pass without CheckMask doing anything.
        w.Manager.skinB[0].Accessible = false;
        w.Manager.skinR[0].Accessible = false;

        w.Manager.CheckMask(0);

        Assert.Equal(freed, w.Manager.skinB[0].Accessible);
        Assert.Equal(freed, w.Manager.skinR[0].Accessible);
    }

    /// <summary>
    /// The limit is the value of the highest set bit, not its index: mask 5 gives 4 and mask 8
    /// gives 8. An empty mask gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(5, 4)]
    [InlineData(8, 8)]
    [InlineData(survivalMask, 1 << 22)]
    public void DataStep_CopiesTheMaskAndFreesEveryAccessory(int mask, int limit)
    {
        // The unlock numbers are mostly absent from the masks and some previews are hidden, which
        // shows that the data step frees accessories regardless of ownership or visibility.
        var w = new World(mask, [(0, 5, true), (1, 9, false), (2, 0, false)], [(0, 3, true), (1, 21, false)]);
        w.Step(dataStep - 1);
        Assert.Empty(w.Manager.skinB);

        w.Step();

        Assert.Equal(mask, w.Manager.SkinMaskNumber);
        Assert.Equal(limit, w.Manager.limitNumber);
        Assert.Equal(3, w.Manager.skinB.Count);
        Assert.Equal(2, w.Manager.skinR.Count);
        Assert.All(w.Manager.skinB, a => Assert.True(a.Accessible));
        Assert.All(w.Manager.skinR, a => Assert.True(a.Accessible));
    }

    /// <summary>
    /// While customizing, the lock becomes the opposite of the shown accessory's availability,
    /// whatever it was before. Outside customizing it keeps its earlier state, even where that
    /// contradicts the availability.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false, true)]
    [InlineData(true, true, false, true, false)]
    [InlineData(false, false, true, false, false)]
    [InlineData(false, true, false, true, true)]
    public void LockStep_ShowsTheLockExactlyOverAnUnavailableShownAccessory(bool customizing, bool lockBefore, bool hiddenAvailable, bool shownAvailable, bool lockAfter)
    {
        // The hidden previews come last: walking them must not overrule the shown one.
        var w = new World(1, [(0, 0, true), (1, 0, false)], [(0, 0, true), (1, 0, false)]);
        w.Step(dataStep);
        w.Manager.skinB[0].Accessible = shownAvailable;
        w.Manager.skinR[0].Accessible = shownAvailable;
        w.Manager.skinB[1].Accessible = hiddenAvailable;
        w.Manager.skinR[1].Accessible = hiddenAvailable;
        w.Game.CharCustomize = customizing;
        w.LockB.SetActive(lockBefore);
        w.LockR.SetActive(lockBefore);

        w.Step(lockPeriod);

        Assert.Equal(lockAfter, w.LockB.ActiveSelf);
        Assert.Equal(lockAfter, w.LockR.ActiveSelf);
    }

    private sealed class World
    {
        /// <summary>
        /// The mask can be set only after LoadScene, because the scene callback is what creates
        /// Game. The zero-length frame comes last and passes no time, so the tests' step counts
        /// start from zero.
        /// </summary>
        public World(int mask, (int Num, int Unlock, bool Shown)[] left, (int Num, int Unlock, bool Shown)[] right)
        {
            Runtime = new Runtime(RuntimeServices.Headless());
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
            {
                Game = StandIns.Manager(scene);
                LockB = scene.CreateObject("VerrouBleu");
                LockR = scene.CreateObject("VerrouRouge");
                var previews = scene.CreateObject("Previews");
                foreach (var (num, unlock, shown) in left)
                {
                    var obj = Preview(scene, previews, $"accessB {num}", shown);
                    obj.AddComponent<SkinBleu>(s => (s.num, s.UnlockNum) = (num, unlock));
                }

                foreach (var (num, unlock, shown) in right)
                {
                    var obj = Preview(scene, previews, $"accessR {num}", shown);
                    obj.AddComponent<SkinRouge>(s => (s.num, s.UnlockNum) = (num, unlock));
                }

                Manager = scene.CreateObject("SkinManager").AddComponent<SkinManager>(s =>
                {
                    s.VerrouBleu = LockB;
                    s.VerrouRouge = LockR;
                });
            }));
            Runtime.LoadScene(0);
            Game.SkinNumber = mask;
            Runtime.Frame(0f);
        }

        public Runtime Runtime { get; }

        /// <summary>
        /// Null only until LoadScene runs the scene callback inside the constructor; the same holds
        /// for the manager and both locks.
        /// </summary>
        public GameManager Game { get; private set; } = null!;

        public SkinManager Manager { get; private set; } = null!;

        public GameObject LockB { get; private set; } = null!;

        public GameObject LockR { get; private set; } = null!;

        public void Step(int steps = 1) => Runtime.Step(steps);

        /// <summary>A preview whose sprite the menu display has shown or hidden.</summary>
        private static GameObject Preview(Scene scene, GameObject parent, string name, bool shown)
        {
            var obj = scene.CreateObject(name, parent);
            obj.AddComponent<SpriteRenderer>(r => r.Enabled = shown);
            return obj;
        }
    }
}
