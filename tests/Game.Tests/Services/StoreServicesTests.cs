/*
 * Tests the menu's store services: the daily reward button and its dialog, the privacy and
 * more-games buttons, the outgoing links, the page address settings and a script that logs a
 * rectangle's corners. Reward and link tests run in a StoreWorld, which fixes the date, seeds the
 * store and launches the menu, after which Press taps buttons and the test reads the store, toasts
 * and log. The button tests use AdWorld directly with small objects added to the scene. State
 * passes between menu loads through the stored day of the month.
 */
using System.Numerics;
using WobbleDuel.App.Shell;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Services;

public sealed class StoreServicesTests
{
    /// <summary>Rows: the stored day of the last reward (null: never stored), today → whether the daily button is offered.</summary>
    [Theory]
    [InlineData(null, "2026-03-05", true)]
    [InlineData(0, "2026-03-05", true)]
    [InlineData(5, "2026-03-05", false)]
    [InlineData(5, "2026-03-06", true)]
    [InlineData(5, "2026-04-05", false)]
    [InlineData(5, "2027-01-05", false)]
    [InlineData(31, "2026-02-28", true)]
    [InlineData(31, "2026-03-31", false)]
    public void The_daily_button_is_offered_when_the_day_of_the_month_differs_from_the_stored_one(int? stored, string today, bool offered)
    {
        // The stored value is a day of the month without month or year. A stored 5 therefore still
        // blocks the button on 5 April and on 5 January of the next year, while a stored 31 lets
        // it through on 28 February.
        var world = new StoreWorld(DateOnly.Parse(today, System.Globalization.CultureInfo.InvariantCulture), store: stored);

        Assert.Equal(offered, world.Services.GameCenter.btn1!.ActiveSelf);
        // A day that was never stored is read as 0, which no calendar day equals, so the first
        // start offers the button.
        Assert.Contains("=======recourdday:" + (stored ?? 0), world.Log);
    }

    /// <summary>Rows: the day the reward is taken, the day the game starts again → whether the button is back.</summary>
    [Theory]
    [InlineData("2026-03-05", "2026-03-05", false)]
    [InlineData("2026-03-05", "2026-03-06", true)]
    [InlineData("2026-03-05", "2026-04-05", false)]
    [InlineData("2026-03-31", "2026-04-01", true)]
    public void The_reward_hides_both_buttons_toasts_and_stores_the_day(string rewardDay, string nextStart, bool backNextStart)
    {
        // Placeholder mode is needed here because the test reads the toast from the screen, and
        // with ads off the toast reaches only the log.
        var world = new StoreWorld(Day(rewardDay), AdsMode.Placeholder);
        var gameCenter = world.Services.GameCenter;

        // The first button only opens the dialog; the reward is given by the second one, inside
        // it. The order matters, since the tap on the second button needs the dialog to be
        // showing.
        world.Press(gameCenter.btn1!);
        Assert.True(gameCenter.gamecenterLayer!.ActiveSelf);
        world.Press(gameCenter.btn2!);

        Assert.False(gameCenter.btn1!.ActiveSelf);
        Assert.False(gameCenter.btn2!.ActiveSelf);
        Assert.Equal(["恭喜获得奖励"], world.Shell.Toasts.Select(t => t.Text));
        Assert.Contains(" == enter==", world.Log);
        // Only the day number is kept: a reward taken on 2026-03-31 stores 31, which differs from
        // the 1 of 2026-04-01, so the button comes back.
        Assert.Equal(Day(rewardDay).Day, world.Runtime.Services.Store.GetInt(OmbraScript.DayKey));

        // The date has to change before the menu loads again, because the loading menu is what
        // compares the stored day with today.
        world.Clock.Today = Day(nextStart);
        world.Runtime.LoadScene(SceneNames.Menu);
        world.Runtime.Step();
        // Services is read afresh through the world. The gameCenter variable still holds the
        // object built for the earlier menu, whose button was hidden by the reward.
        Assert.Equal(backNextStart, world.Services.GameCenter.btn1!.ActiveSelf);
    }

    /// <summary>Rows: what stands in for the ads, the build region → the reward's toast (the desktop shows toasts with placeholders only).</summary>
    [Theory]
    [InlineData(AdsMode.Off, AdRegion.CN, null)]
    [InlineData(AdsMode.Off, AdRegion.EN, null)]
    [InlineData(AdsMode.Placeholder, AdRegion.CN, "恭喜获得奖励")]
    [InlineData(AdsMode.Placeholder, AdRegion.EN, "Congratulations, you got a reward!")]
    public void Entering_closes_the_dialog_and_grants_the_reward_in_every_ads_mode_in_the_builds_language(AdsMode mode, AdRegion region, string? toast)
    {
        // The language objects are built too, so the region decides the wording of the toast and
        // not just the ad layer's area.
        var world = new StoreWorld(Day("2026-03-05"), settings: new AdSettings(mode, region), language: true);
        var gameCenter = world.Services.GameCenter;

        world.Press(gameCenter.btn1!);
        world.Press(gameCenter.btn2!);

        Assert.False(gameCenter.gamecenterLayer!.ActiveSelf);
        Assert.False(gameCenter.btn1!.ActiveSelf);
        // The day is stored in each ads mode, so a build without ads also uses up the reward for
        // that day.
        Assert.Equal(5, world.Runtime.Services.Store.GetInt(OmbraScript.DayKey));
        Assert.Equal(toast is null ? [] : [toast], world.Shell.Toasts.Select(t => t.Text));
        // The shell logs the toast even when it shows none. With ads off the expected toast is
        // null, so the wording to look for in the log is chosen from the region instead.
        Assert.Contains("DesktopShell: toast " + (toast ?? (region == AdRegion.CN ? "恭喜获得奖励" : "Congratulations, you got a reward!")), world.Log);
    }

    /// <summary>Rows: the build region → the dialog's words.</summary>
    [Theory]
    [InlineData(AdRegion.CN, "每日奖励", "游戏中心", "进入", "关闭")]
    [InlineData(AdRegion.EN, "Daily Reward", "Game Centre", "Enter", "Close")]
    public void The_button_and_dialog_speak_the_builds_language(AdRegion region, string button, string title, string enter, string close)
    {
        var world = new StoreWorld(Day("2026-03-05"), settings: new AdSettings(AdsMode.Off, region), language: true);
        var gameCenter = world.Services.GameCenter;

        Assert.Equal(button, Words(gameCenter.btn1!));
        // Title and close button are looked up by name under Card, so renaming or moving these
        // objects in the builder makes Find return null and breaks the test.
        Assert.Equal(title, Words(gameCenter.gamecenterLayer!.Transform.Find("Card")!.Find("Title")!.GameObject));
        Assert.Equal(enter, Words(gameCenter.btn2!));
        Assert.Equal(close, Words(gameCenter.gamecenterLayer!.Transform.Find("Card")!.Find("CloseBtn")!.GameObject));
    }

    /// <summary>
    /// The dialog is never opened in the wording test, so its texts may sit under an inactive
    /// parent; includeInactive lets them be found all the same. The first text below the object is
    /// the one compared.
    /// </summary>
    private static string Words(GameObject obj) => obj.GetComponentInChildren<UiText>(includeInactive: true)!.Text;

    /// <summary>Rows: the build region, the ad layer's more-games and application flags → privacy shown, more shown.</summary>
    [Theory]
    [InlineData(ADManager.gnhw.CN, true, false, true, true)]
    [InlineData(ADManager.gnhw.APP, true, false, true, true)]
    [InlineData(ADManager.gnhw.CN, false, false, true, false)]
    [InlineData(ADManager.gnhw.CN, true, true, true, false)]
    [InlineData(ADManager.gnhw.EN, true, false, false, false)]
    [InlineData(ADManager.gnhw.EN, false, true, false, false)]
    public void An_overseas_build_hides_the_privacy_and_more_games_buttons(ADManager.gnhw area, bool hasMore, bool isApplication, bool privacy, bool more)
    {
        // Privacy depends on the area alone and goes away only for EN. More games needs three
        // things together: an area other than EN, hasMore set and isApplication clear, so CN with
        // both flags set still hides it.
        var world = new AdWorld(area: area, configure: a => (a.hasMore, a.isApplication) = (hasMore, isApplication), extras: s =>
        {
            s.CreateObject("yszc").AddComponent<YszcScripte>();
            s.CreateObject("more").AddComponent<MoreScript>();
        }).Launch();

        // Hidden is judged by the runtime's lookup: a button that has hidden itself is no longer
        // found by name.
        Assert.Equal(privacy, world.Runtime.Find("yszc") is not null);
        Assert.Equal(more, world.Runtime.Find("more") is not null);
    }

    [Fact]
    public void Without_an_ad_layer_the_privacy_and_more_games_buttons_hide()
    {
        // With no ad layer there is no area or flag to read, and both scripts must then fall back
        // to hiding instead of failing at launch.
        var world = new AdWorld(withAdLayer: false, extras: s =>
        {
            s.CreateObject("yszc").AddComponent<YszcScripte>();
            s.CreateObject("more").AddComponent<MoreScript>();
        }).Launch();

        Assert.Null(world.Runtime.Find("yszc"));
        Assert.Null(world.Runtime.Find("more"));
    }

    [Theory]
    [InlineData("privacy", "yszc()")]
    [InlineData("more", "more()")]
    public void The_privacy_and_more_games_buttons_ask_the_shell(string button, string call)
    {
        // hasMore is switched on so that the more-games button is still there to be clicked after
        // launch; otherwise it would hide and FindObjectOfType would have nothing to return.
        var world = new AdWorld(extras: s =>
        {
            s.CreateObject("privacy").AddComponent<YszcScripte>();
            s.CreateObject("more").AddComponent<MoreScript>();
        }, configure: a => a.hasMore = true).Launch();

        if (button == "privacy")
        {
            world.Runtime.FindObjectOfType<YszcScripte>()!.clickMore();
        }
        else
        {
            world.Runtime.FindObjectOfType<MoreScript>()!.clickMore();
        }

        // Counts exact matches, so a click that asked the shell twice would fail as surely as one
        // that did not ask.
        Assert.Equal(1, world.Calls.Count(c => c == call));
    }

    /// <summary>Rows: the link, its configured address → the page opened (null: none, one log line instead).</summary>
    [Theory]
    [InlineData("More", "https://example.org/games", "https://example.org/games")]
    [InlineData("Privacy", "https://example.org/privacy", "https://example.org/privacy")]
    [InlineData(ObjectNames.Rate, "https://example.org/rate", "https://example.org/rate")]
    [InlineData("More", "", null)]
    [InlineData("Privacy", "", null)]
    [InlineData(ObjectNames.Rate, "", null)]
    public void The_links_open_their_configured_address_or_log_that_there_is_none(string link, string address, string? opened)
    {
        // Only the address of the link under test is filled in, so a link that read one of the
        // other settings would not open the expected page.
        var settings = link switch
        {
            "More" => new AdSettings(AdsMode.Off, AdRegion.CN, MoreGamesAddress: address),
            "Privacy" => new AdSettings(AdsMode.Off, AdRegion.CN, PrivacyAddress: address),
            _ => new AdSettings(AdsMode.Off, AdRegion.CN, RatingAddress: address),
        };
        var world = new StoreWorld(Day("2026-03-05"), settings: settings);
        // Launching the menu writes lines of its own; remembering the count lets the later check
        // look only at what the link added.
        var before = world.Log.Count;
        var links = world.Services.Links;

        Action open = link switch { "More" => links.More, "Privacy" => links.Privacy, _ => links.Rate };
        open();

        // The launcher records the start request instead of running it, so no browser opens.
        // Single also demands that the address is the one argument passed, not split or joined
        // with others.
        var started = ((RecordingProcessLauncher)world.Runtime.Services.Opener.Launcher).Started.Select(s => s.ArgumentList.Single());
        Assert.Equal(opened is null ? [] : [opened], started);
        var line = Assert.Single(world.Log.Skip(before));
        Assert.Contains(opened is null ? "nothing opened" : "opening", line, StringComparison.Ordinal);
    }

    /// <summary>Rows: the address written in the settings file → the address the run uses, and the complaints logged.</summary>
    [Theory]
    [InlineData("https://example.org/page", "https://example.org/page", 0)]
    [InlineData("  https://example.org/page ", "https://example.org/page", 0)]
    [InlineData("", "", 0)]
    [InlineData("javascript:alert(1)", "", 3)]
    [InlineData("file:///etc/passwd", "", 3)]
    public void The_menu_page_addresses_are_settings_checked_like_the_others(string written, string used, int complaints)
    {
        var log = DebugLog.InMemory();

        // One written value goes into three settings, so a refused address gives three complaints,
        // one for each. An empty address means no page and is accepted silently, and surrounding
        // spaces are trimmed before use.
        var settings = AdSettingsEntries.Resolve("en-US", log, new AdSettingsEntries(SocialPageAddress: written, VideoPageAddress: written, StorePageAddress: written));

        Assert.Equal((used, used, used), (settings.SocialPageAddress, settings.VideoPageAddress, settings.StorePageAddress));
        Assert.Equal(complaints, log.GetRecentLines().Count);
    }

    [Fact]
    public void The_rectangle_logger_writes_its_four_screen_corners()
    {
        var world = new AdWorld(extras: s =>
        {
            var canvas = s.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var box = s.CreateObject("Box", canvas);
            // Anchors and pivot at zero put the box's lower left corner on the canvas's own, so
            // the logged numbers show the scaling alone.
            box.AddComponent<RectTransform>(r => (r.AnchorMin, r.AnchorMax, r.Pivot, r.SizeDelta) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 50f)));
            box.AddComponent<NewBehaviourScript>();
        });
        // The screen size is set before Launch so that the corners logged while the scene starts
        // are measured against it.
        world.Runtime.Input.ScreenHeight = 1440;
        world.Runtime.Input.ScreenWidth = 2560;

        world.Launch();

        // At 2560 by 1440 the canvas is drawn at twice its units, so 100 by 50 becomes 200 by 100.
        // The corners run clockwise from the lower left, and other log lines are left out by their
        // first character.
        Assert.Equal(["(0.0, 0.0, 0.0)", "(0.0, 100.0, 0.0)", "(200.0, 100.0, 0.0)", "(200.0, 0.0, 0.0)"], world.Log.Where(l => l.StartsWith('(')));
    }

    /// <summary>
    /// The invariant culture keeps the year-month-day rows readable the same way whatever the
    /// machine's regional settings are.
    /// </summary>
    private static DateOnly Day(string text) => DateOnly.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A menu with the ad layer over a desktop shell and the built store services, on a fixed date.</summary>
    private sealed class StoreWorld
    {
        private readonly AdWorld world;

        /// <summary>
        /// When settings are given they win and mode is ignored; without them the region is CN. A
        /// null store leaves the key unwritten, which is a different case from storing 0.
        /// </summary>
        public StoreWorld(DateOnly today, AdsMode mode = AdsMode.Off, int? store = null, AdSettings? settings = null, bool language = false)
        {
            var shellSettings = settings ?? new AdSettings(mode, AdRegion.CN);
            // Runs as part of building the menu scene, so a reload builds new services and
            // replaces the ones held in Services.
            world = new AdWorld(area: shellSettings.LocaleArea, shell: shellSettings, extras: s =>
            {
                if (language)
                {
                    // Built ahead of the store services, so the language is already in the scene
                    // when their texts are made.
                    LanguageBuilder.Build(s);
                }

                Services = StoreServicesBuilder.Build(s, shellSettings);
            });
            Clock = new FixedClock(today);
            // The clock and the stored day below must be in place before Launch, since the
            // starting menu decides from them whether to offer the button.
            new PlatformServices { Clock = Clock, Pictures = new RecordingPictureSource() }.AttachTo(world.Runtime);
            if (store is { } day)
            {
                world.Runtime.Services.Store.SetInt(OmbraScript.DayKey, day);
            }

            world.Launch();
        }

        /// <summary>
        /// Null until the scene has been built; the constructor launches the world, so tests can
        /// rely on it as soon as they hold a StoreWorld.
        /// </summary>
        public StoreServices Services { get; private set; } = null!;

        /// <summary>
        /// Tests may set its Today between menu loads to play a later day.
        /// </summary>
        public FixedClock Clock { get; }

        public Runtime Runtime => world.Runtime;

        public DesktopShell Shell => world.Shell!;

        public IReadOnlyList<string> Log => world.Log;

        /// <summary>A finger pressed and lifted on the middle of <paramref name="button"/>, a frame each, then the shell's answers.</summary>
        public void Press(GameObject button)
        {
            // The position comes from the button's current place on screen, so the button must
            // have a RectTransform and be laid out already.
            var centre = button.GetComponent<RectTransform>()!.ScreenRect.Center;
            Runtime.Input.Press(1, centre);
            Runtime.Step();
            Runtime.Input.Release(1);
            // The lift is handled in the first of these frames; the second lets what the click
            // caused take effect. A tap thus costs three frames in total.
            Runtime.Step(2);
        }
    }
}
