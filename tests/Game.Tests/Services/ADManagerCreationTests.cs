/*
 * Follows ADManager from its creation to a few seconds after its first frame. It covers the ad
 * type read from the shell, the interval derived from it, the handling of a duplicate in a second
 * scene, the start logo and the lookup of the test panel. Most tests use AdWorld, whose configure
 * action fills in the component while it is being added, and then count the calls its recording
 * bridge received. The failure test builds its own runtime around a bridge that throws.
 */
using System.Numerics;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.Services;

public sealed class ADManagerCreationTests
{
    /// <summary>An interval the content might leave set; only ad types 1 to 3 replace it.</summary>
    private const int presetLimit = 7;

    /// <summary>
    /// Types 1, 2 and 3 give intervals of 60, 20 and 1 seconds, while 0 and 4 leave the preset 7.
    /// CN and APP count as domestic and keep the shell's answer; EN ends with type 3, and so with 1
    /// second, whatever the shell said.
    /// </summary>
    [Theory]
    // region, shell's answer, ad type kept, domestic, interval after start (s)
    [InlineData(gnhw.CN, 0, 0, true, presetLimit)]
    [InlineData(gnhw.CN, 1, 1, true, 60)]
    [InlineData(gnhw.APP, 2, 2, true, 20)]
    [InlineData(gnhw.CN, 3, 3, true, 1)]
    [InlineData(gnhw.CN, 4, 4, true, presetLimit)]
    [InlineData(gnhw.EN, 0, 3, false, 1)]
    [InlineData(gnhw.EN, 1, 3, false, 1)]
    public void Creation_AsksTheShellForTheAdTypeAndOverseasAlwaysGetsType3(gnhw area, int answer, int adType, bool domestic, int limit)
    {
        var world = new AdWorld(answer, area, a => a.insertTimeLimit = presetLimit).Launch();

        Assert.Equal(adType, world.Ads.ggtype);
        Assert.Equal(domestic, world.Ads.isGuoNei);
        Assert.Equal(limit, world.Ads.insertTimeLimit);
        // The shell is asked exactly once, overseas too, even though its answer is then replaced.
        var ask = Assert.Single(world.Recorder!.Calls, c => c.Method == "getGGtype");
        Assert.Equal(HostCallKind.Int, ask.Kind);
        // The logged type is the one kept, not the one answered: EN with answer 0 logs
        // "==ggtype==3". It is written between waking and starting.
        Assert.Equal(["===awake==", $"==ggtype=={adType}", "===Start=="], world.Log.Take(3));
    }

    [Fact]
    public void ShellFailure_WhileReadingTheAdType_Propagates()
    {
        var log = DebugLog.InMemory();
        var runtime = new Engine.Core.Runtime(new Engine.Core.RuntimeServices
        {
            Seed = 1,
            Store = KeyValueStore.InMemory(log),
            Log = log,
            Opener = UrlOpener.Recording(log),
            Bridge = new FailingBridge(),
        });
        runtime.RegisterScene(new Engine.Core.SceneDefinition(SceneNames.Menu, s => s.CreateObject(ObjectNames.ADManager).AddComponent<ADManager>()));

        // No frame has been run, so the type is read during the load itself and the bridge's
        // exception comes out of LoadScene unchanged.
        var error = Assert.Throws<InvalidOperationException>(() => runtime.LoadScene(SceneNames.Menu));
        Assert.Equal("the shell is gone", error.Message);
    }

    [Fact]
    public void SecondScene_DuplicateGoesAndTheFirstKeepsTheCallbacks()
    {
        var world = new AdWorld().Launch();
        var first = world.Ads;
        var rewards = 0;
        // The reward callback is handed over before the scene changes, so it can only fire later
        // if the first instance is still the one receiving callbacks.
        first.showVideo(() => rewards++, null);

        // The fight scene brings its own ad layer, which wakes next to the surviving one.
        world.Runtime.LoadScene(SceneNames.Fight);
        world.Runtime.Step();

        Assert.Same(first, world.Ads);
        Assert.Same(world.Runtime.PersistentScene, first.GameObject.Scene);
        // Inactive objects are included, so the duplicate must be gone and not merely hidden.
        Assert.Single(world.Runtime.FindObjectsOfType<ADManager>(includeInactive: true));
        Assert.Equal(1, world.CallsTo("getGGtype"));
        // Both instances log their waking, but just one call to the shell was counted, so the
        // duplicate stops before asking for the ad type.
        Assert.Equal(2, world.Log.Count(l => l == "===awake=="));

        world.Callback("onVideoComplete");

        Assert.Equal(1, rewards);
    }

    /// <summary>
    /// A domestic game shows the logo even if it was inactive, and hides it within 3 seconds. EN
    /// hides it at launch, and an application leaves it as it was. The interstitial needs a
    /// domestic game with hasMore set, as in the second row.
    /// </summary>
    public static TheoryData<gnhw, bool, bool, bool, bool, bool, int> Logos => new()
    {
        // region, isApplication, hasMore, logo active before | after launch | 3 s later, interstitials by 4 s
        { gnhw.CN, false, false, false, true, false, 0 },
        { gnhw.CN, false, true, false, true, false, 1 },
        { gnhw.EN, false, true, true, false, false, 0 },
        { gnhw.CN, true, true, false, false, false, 0 },
        { gnhw.CN, true, false, true, true, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Logos))]
    public void Start_ShowsTheLogoOnlyForADomesticGameAndFollowsItWithAnInterstitialIfAsked(
        gnhw area, bool application, bool more, bool before, bool afterLaunch, bool later, int inserts)
    {
        var world = new AdWorld(1, area, a =>
        {
            a.isApplication = application;
            a.hasMore = more;
            AddPanel(a, logoActive: before);
        }).Launch();

        var logo = world.Ads.logoimg!;
        Assert.Equal(afterLaunch, logo.ActiveSelf);

        // Three seconds are 30 frames of 0.1 s; the further second gives the interstitial time to
        // follow the logo.
        world.Advance(3f);
        Assert.Equal(later, logo.ActiveSelf);
        world.Advance(1f);
        Assert.Equal(inserts, world.CallsTo("showInsert"));
    }

    [Fact]
    public void Start_FindsThePanelAndLiftsTheBannerTestByHalfItsHeight()
    {
        var world = new AdWorld(configure: a => AddPanel(a, logoActive: true)).Launch();
        var ads = world.Ads;

        Assert.Equal("Image", ads.logoimg!.Name);
        Assert.Equal(
            ["native", "nativeImg", "InsertTest", "bannerTest", "videoTest", "InsertVideo", "gameCenterDialog"],
            new[] { ads.native, ads.nativeImg, ads.insertobj, ads.banerobj, ads.videoobj, ads.fullScreenVideo, ads.entergameCenter }
                .Select(o => o!.Name));
        // The height of 50 gives y = 50 / 2 = 25, replacing the -40 set by AddPanel, while x stays
        // 12.
        Assert.Equal(new Vector2(12f, 25f), ads.banerobj!.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(1, world.CallsTo("showBanner"));
    }

    // The panel is built under the ad layer's own object from its init, before the component wakes.
    private static void AddPanel(ADManager ads, bool logoActive)
    {
        var root = ads.GameObject;
        var scene = root.Scene!;
        var canvas = scene.CreateObject("Canvas_AD", root);
        scene.CreateObject("Image", canvas).SetActive(logoActive);
        var test = scene.CreateObject("ADTest", canvas);
        // "bannerTest" is left out of this list because it also needs a RectTransform with a size,
        // and is created separately below.
        foreach (var name in new[] { "native", "nativeImg", "InsertTest", "videoTest", "InsertVideo", "gameCenterDialog" })
        {
            scene.CreateObject(name, test);
        }

        scene.CreateObject("bannerTest", test).AddComponent<RectTransform>(r =>
        {
            r.SizeDelta = new Vector2(300f, 50f);
            r.AnchoredPosition = new Vector2(12f, -40f);
        });
    }

    private sealed class FailingBridge() : HostBridgeBase(DebugLog.InMemory())
    {
        protected override void OnCall(string method, IReadOnlyList<object> args)
        {
        }

        /// <summary>
        /// The ad type is read through an integer call, so throwing here is enough to make that
        /// read fail; the other kinds of call return normally.
        /// </summary>
        protected override int OnCallInt(string method, IReadOnlyList<object> args) =>
            throw new InvalidOperationException("the shell is gone");

        protected override string OnCallString(string method, IReadOnlyList<object> args) => "";
    }
}
