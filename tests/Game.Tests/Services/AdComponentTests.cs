/*
 * Exercises the components that sit around the ad layer: ADGGType, InertEnable, the plugin route
 * AdManager and AdsLoad. AdManager and ADManager are different classes, told apart by case alone.
 * Each test adds its objects through AdWorld's extras action, which runs after the ad layer, if
 * there is one, has been put in the menu scene. Results are read from object state, the log, the
 * recorded shell calls or the FakeAdPlugin's list of requests.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Services;

public sealed class AdComponentTests
{
    /// <summary>
    /// The object stays if an ad layer exists and its type is not 0. Without a layer it is hidden
    /// even though the type given is 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 3, true)]
    [InlineData(false, 1, false)]
    public void ADGGType_HidesItsObjectShortlyAfterEnablingWhenThereAreNoAds(bool adLayer, int adType, bool stays)
    {
        var world = new AdWorld(adType, withAdLayer: adLayer, extras: s =>
        {
            var hint = s.CreateObject("VideoHint");
            // Switched off before the component is added, so its first enabling happens in the
            // test, after the ad layer has started.
            hint.SetActive(false);
            hint.AddComponent<ADGGType>();
        }).Launch();
        var hint = world.Runtime.FindIncludingInactive("VideoHint")!;

        hint.SetActive(true);
        // Hiding is not immediate: the object is still active here and goes during the 0.1 s that
        // follow.
        Assert.True(hint.ActiveSelf);
        world.Advance(0.1f);

        Assert.Equal(stays, hint.ActiveSelf);
    }

    /// <summary>
    /// Enablings are counted from 1 and an interstitial is asked for once the count reaches the
    /// threshold. A threshold of 3 gives one, at the third enabling; a threshold of 2 gives two, at
    /// the second and third; 0 lets all three through.
    /// </summary>
    [Theory]
    // threshold of enablings, delayed check, interstitials over three enablings
    [InlineData(0, false, 3)]
    [InlineData(3, false, 1)]
    [InlineData(2, true, 2)]
    public void InertEnable_AsksForAnInterstitialOnEachEnablingFromTheThreshold(int startAdtime, bool delayed, int shown)
    {
        var world = new AdWorld(adType: 3, configure: a => a.startAdtime = startAdtime, extras: s =>
        {
            var popup = s.CreateObject("Popup");
            popup.SetActive(false);
            popup.AddComponent<InertEnable>(i => i.isdelay = delayed);
        }).Launch();
        var popup = world.Runtime.FindIncludingInactive("Popup")!;

        for (var i = 0; i < 3; i++)
        {
            popup.SetActive(true);
            // Leaves 15 frames of 0.1 s for the delayed check to run before the popup is switched
            // off again.
            world.Advance(1.5f);
            popup.SetActive(false);
        }

        Assert.Equal(3, InertEnable.intime(world.Runtime));
        Assert.Equal(shown, world.CallsTo("showInsert"));
        Assert.Equal(["Popup==onenable1", "Popup==onenable2", "Popup==onenable3"], world.Log.Where(l => l.Contains("==onenable")));
    }

    [Fact]
    public void InertEnable_CountsPerGame()
    {
        // The popup is active from the start, so launching the world already counts one enabling.
        static AdWorld WithPopup() => new(extras: s => s.CreateObject("Popup").AddComponent<InertEnable>());
        var one = WithPopup().Launch();
        var other = WithPopup();

        one.Runtime.Find("Popup")!.SetActive(false);
        // The second enabling in this world brings its count to 2. The other world, launched
        // afterwards, must still begin at 1, which a counter shared between runtimes would not
        // give.
        one.Runtime.FindIncludingInactive("Popup")!.SetActive(true);
        other.Launch();

        Assert.Equal(2, InertEnable.intime(one.Runtime));
        Assert.Equal(1, InertEnable.intime(other.Runtime));
    }

    [Fact]
    public void PluginRoute_StartsThePluginOnceAndItsRewardedEventMarksEveryHealthBar()
    {
        var plugin = new FakeAdPlugin();
        var world = new AdWorld(extras: s => AddPluginRoute(s, plugin));
        world.Runtime.RegisterScene(new SceneDefinition("again", s =>
        {
            // A second route with the same plugin arrives in this scene, so a repeated start or
            // subscription would show up in the plugin's records.
            AddPluginRoute(s, plugin);
            var hidden = s.CreateObject(ObjectNames.FirstBar);
            hidden.SetActive(false);
            hidden.AddComponent<barre>();
            var panel = s.CreateObject("Survival");
            panel.SetActive(false);
            // One bar is inactive itself and the other sits under an inactive panel, so the reward
            // has to reach bars hidden in either way.
            s.CreateObject(ObjectNames.SecondBar, panel).AddComponent<barre>();
        }));
        world.Launch();
        var route = AdManager.Instance(world.Runtime)!;

        world.Runtime.LoadScene("again");
        world.Runtime.Step();
        var bars = world.Runtime.FindObjectsOfType<barre>(includeInactive: true);
        // Assert.All also passes on an empty list; the later check for two bars is what proves
        // that there was something to look at.
        Assert.All(bars, b => Assert.False(b.RewardDisplay));

        plugin.RaiseRewarded();

        // Two routes were created, but the plugin was started and asked to load just once. The
        // first route survives the scene change and remains the sole subscriber.
        Assert.Equal(["Initialize(banner-1, video-1)", "LoadInterstitial", "LoadRewardedVideo(reward-1)"], plugin.Asked);
        Assert.Same(route, AdManager.Instance(world.Runtime));
        Assert.Single(world.Runtime.FindObjectsOfType<AdManager>(includeInactive: true));
        Assert.Equal(1, plugin.Subscribers);
        Assert.Equal(2, bars.Count);
        Assert.All(bars, b => Assert.True(b.RewardDisplay));
    }

    /// <summary>
    /// A show request is made in each case. When nothing is ready, a load is asked for just before
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { "LoadInterstitial", "ShowInterstitial" })]
    [InlineData(false, true, new[] { "ShowInterstitial" })]
    [InlineData(true, false, new[] { "LoadRewardedVideo(reward-1)", "ShowRewardedVideo(reward-1)" })]
    [InlineData(true, true, new[] { "ShowRewardedVideo(reward-1)" })]
    public void PluginRoute_ShowsWhatIsReadyAndLoadsWhatIsNot(bool rewardedVideo, bool ready, string[] asked)
    {
        var plugin = new FakeAdPlugin();
        var world = new AdWorld(extras: s => AddPluginRoute(s, plugin)).Launch();
        var route = AdManager.Instance(world.Runtime)!;
        // Starting the route has already asked the plugin to initialise and load, so those entries
        // are removed before the call under test.
        plugin.Asked.Clear();
        plugin.Ready = ready;

        if (rewardedVideo)
        {
            route.ShowRewardVideo();
        }
        else
        {
            route.ShowVideo();
        }

        Assert.Equal(asked, plugin.Asked);
    }

    [Fact]
    public void AdsLoad_RequestsTheOldRoutesInterstitialWhenItStarts()
    {
        var world = new AdWorld(extras: s =>
        {
            // Created first so that the loader can be given a reference to it while being added.
            var admob = s.CreateObject("Admob").AddComponent<Admobs>();
            s.CreateObject("Loader").AddComponent<AdsLoad>(l => l.Admob = admob);
        }).Launch();

        // The log line is the evidence of the request, and it must appear exactly once.
        Assert.Single(world.Log, "Leule");
    }

    /// <summary>
    /// The ids reappear in the plugin's recorded requests, for example "Initialize(banner-1,
    /// video-1)", so the expected strings in the tests must change with them.
    /// </summary>
    private static void AddPluginRoute(Scene scene, IAdNetworkPlugin plugin) =>
        scene.CreateObject("AdManager").AddComponent<AdManager>(m =>
        {
            m.bannerId = "banner-1";
            m.VideoId = "video-1";
            m.rewardId = "reward-1";
            m.plugin = plugin;
        });
}
