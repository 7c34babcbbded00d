using System.Globalization;
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The ad layer: the one long-lived object through which the game asks the phone shell for banners,
/// interstitials, rewarded videos, native ads and store services. The shell answers by operation name on the
/// scene object "ADManager". The component holds the layer's state and operations; <see cref="AdShellCalls"/>
/// carries the requests to the shell and its answers back, <see cref="AdScheduler"/> runs the timers, paces the
/// interstitials and settles the rewarded videos.
/// </summary>
public sealed class ADManager : Component
{
    /// <summary>The object name the shell addresses.</summary>
    public const string CallbackObjectName = HostBridgeBase.CallbackObjectName;

    public bool islandscape = true;

    public bool isOppo;
    public screenO screenOrientation;

    /// <summary>Pending timed actions and their remaining unscaled seconds.</summary>
    public Dictionary<Action, float> times = new();

    public bool cleanData;

    /// <summary>The shell's host activity class; the bridge reaches its static methods by name only.</summary>
    public string calssl = "com.wobbleduel.shell.MainActivity";

    public bool hasMore;
    public bool isApplication;
    public bool hasInsert_Seconds = true;

    /// <summary>Seconds (default 30); nothing reads it.</summary>
    public int hasInsert_Seconds_time = 30;

    /// <summary>Ad type from the shell: 0 = no ads; 1, 2, 3 pick the interstitial interval.</summary>
    public int ggtype;

    /// <summary>Enablings of <see cref="InertEnable"/> objects before they request interstitials (default 0).</summary>
    public int startAdtime;

    public gnhw Locale_area;
    public bool isGuoNei;

    public Action? action;
    public Action? falsecb;

    /// <summary>Unscaled seconds left before another interstitial may be shown.</summary>
    public float insertTimeCount;

    /// <summary>Minimum seconds between interstitials, set at start from <see cref="ggtype"/>.</summary>
    public int insertTimeLimit;

    public GameObject? logoimg;

    /// <summary>Banner refresh period, unscaled seconds (default 15).</summary>
    public float bannertimejg = 15f;

    public float bjgcount;

    /// <summary>Period of the overseas build's interstitial, unscaled seconds (default 60).</summary>
    public float inserttime = 60f;

    public float insertcount;

    public GameObject? insertobj;
    public GameObject? banerobj;
    public GameObject? videoobj;
    public GameObject? entergameCenter;
    public GameObject? native;
    public GameObject? nativeImg;
    public GameObject? fullScreenVideo;

    /// <summary>Unscaled seconds since a delayed interstitial was requested.</summary>
    public float insertDelay;

    /// <summary>Delay of the requested interstitial, seconds.</summary>
    public float insertDelaySetTime;

    public bool canShowInsert;
    public Action? acbb;
    public float timet;
    public Action? evgcsuccb;
    public Action<string>? snircb;
    public ADCallback? adcallback;
    public int ADIndex;
    public Action? exitcb;
    public int lianxfailedtime;

    private readonly AdShellCalls shell;
    private readonly AdScheduler schedule;

    public ADManager()
    {
        shell = new AdShellCalls(this);
        schedule = new AdScheduler(this, shell);
    }

    public enum screenO
    {
        landscape = 0,
        portrait = 1,
    }

#pragma warning disable CS8981 // the region type keeps the name the builds know it by
    /// <summary>Build region: <see cref="EN"/> is the overseas build, the others are domestic.</summary>
    public enum gnhw
    {
        EN = 0,
        CN = 1,
        APP = 2,
    }
#pragma warning restore CS8981

    /// <summary>The live ad layer of <paramref name="runtime"/> (the game's single instance), or null.</summary>
    public static ADManager? Instance(Runtime runtime) =>
        runtime.Singletons.TryGetValue(typeof(ADManager), out var m) ? (ADManager)m : null;

    /// <summary>Asks the shell for the ad type; an overseas build always gets type 3. A failing call propagates.</summary>
    public int getGGType() => ggtype = shell.AdType();

    // ---- Banner and interstitials

    public void showBanner() => shell.GatedRequest("==ggtype=0=", "==showBanner==", "showBanner");

    public void hideBanner() => shell.Request("====unit=====hideBanner", "hideBanner");

    public void showInsert() => schedule.Interstitial("==showInsert==", "showInsert");

    public void showInsertIdIndex(int id) =>
        schedule.Interstitial("==showInsertIdIndex==" + id.ToString(CultureInfo.InvariantCulture), "showInsertIdIndex", id);

    public void showInsertId(string id) => schedule.Interstitial("==showInsertId==" + LogText.OneLine(id), "showInsertId", id);

    public void showInsertCloseSize(int size) => schedule.Interstitial("==showInsert==", "showInsertSzie", size);

    /// <summary>Asks for an interstitial <paramref name="time"/> unscaled seconds from now, replacing a pending request.</summary>
    public void showInsertDelay(float time, int number) => schedule.Later(time, number);

    /// <summary>An interstitial first (it may be dropped by the gate or the interval), then the exit request.</summary>
    public void exitGame()
    {
        showInsert();
        shell.Call("exitGame");
    }

    // ---- Full-screen video, native ads and store services

    public void showFullScreenVideo() => shell.GatedRequest(AdShellCalls.NoAdsLine, "====unit=====showFullScreenVideo", "FullScreenVideo");

    public void showNative(int x, int y, int size) =>
        shell.GatedRequest(AdShellCalls.NoAdsLine, "====unit=====showNative", "showNative", x, y, size);

    public void hideNative() => shell.Request("====unit=====hideNative", "hideNative");

    /// <summary>Asks for a native ad's description; without ads the receiver gets an empty text at once.</summary>
    public void showNativeImage(Action<string> cb)
    {
        snircb = cb;
        shell.NativeRequest("====unit=====showNativeImage", "showNativeImage_self");
    }

    /// <summary>As <see cref="showNativeImage"/>, for a placement and the panel's and button's screen rectangles.</summary>
    public void showNativeImageId(Action<string> cb, string id, string adstr, string btnstr, int index)
    {
        snircb = cb;
        shell.NativeRequest("====unit=====showNativeImage", "showNativeImage_selfId", id, adstr, btnstr, index);
    }

    public void nativeImageBtnClicked() => shell.Request("====unit=====nativeImageBtnClicked", "nativeImageBtnClicked_self");

    public void enterOmbraGameCenter(Action onSuccess)
    {
        evgcsuccb = onSuccess;
        shell.Call("enterOmbraGameCenter");
    }

    public void onEvent(string str) => shell.Request("====unit=====onEvent:" + LogText.OneLine(str), "onEvent", str);

    /// <summary>The privacy page.</summary>
    public void yizc() => shell.Request("==yszc==", "yszc");

    /// <summary>The shell's more-games page.</summary>
    public void more() => shell.Request("==more==", "more");

    /// <summary>The age-rating notice.</summary>
    public void showslts(int age, string content) => shell.Call("slts", age, content);

    /// <summary>A short system message.</summary>
    public void androidToast(string str) => shell.Call("androidToast", str);

    public void reigstExitCb(Action ecb) => exitcb = ecb;

    /// <summary>Runs <paramref name="acb"/> after <paramref name="seconds"/> unscaled seconds, unless it is already pending.</summary>
    public void setTimeOut(Action acb, float seconds) => times.TryAdd(acb, seconds);

    // ---- Rewarded videos and their outcomes, which the shell calls back by operation name

    /// <summary>
    /// Asks for a rewarded video: <paramref name="reward"/> runs when it completes, <paramref name="onFail"/> when it
    /// fails or is closed early. Without ads the reward is granted at once.
    /// </summary>
    public void showVideo(Action? reward, Action? onFail) => schedule.Video(reward, onFail);

    /// <summary>Asks for a rewarded video whose outcomes go to <paramref name="adc"/> with <paramref name="index"/>.</summary>
    public void showVideo(ADCallback adc, int index) => schedule.Video(adc, index);

    public void onVideoComplete() => schedule.VideoCompleted();

    public void onVideoFailed() => schedule.VideoFailed();

    public void onVideoClose() => schedule.VideoClosed();

    public void onVideoShow() => schedule.VideoShown();

    // ---- The shell's other calls back

    /// <summary>The native ad's description (a key-value text) for the receiver given to the last native request.</summary>
    public void onRetrurnBtnStr(string str) => snircb?.Invoke(str);

    public void enterOmbraGameCenterSucccess() => evgcsuccb?.Invoke();

    public void veskExitGame()
    {
        shell.Log("==veskExitGame==");
        exitcb?.Invoke();
    }

    // ---- Life cycle: one instance, the start logo and the first banner

    /// <summary>Hides the start logo; with <see cref="hasMore"/> an interstitial follows shortly.</summary>
    public void logo()
    {
        logoimg?.SetActive(false);
        if (hasMore)
        {
            showInsertDelay(AdScheduler.AfterLogoInsertDelay, 0);
        }
    }

    protected override void Awake()
    {
        Runtime.Services.Log.WriteDebug("===awake==");
        var current = Instance(Runtime);
        if (current is not null && current != this)
        {
            // The duplicate must not ask the shell again nor take the callbacks from the living instance.
            Runtime.Destroy(GameObject);
            return;
        }

        Runtime.Singletons[typeof(ADManager)] = this;
        Runtime.DontDestroyOnLoad(GameObject);
        shell.Listen(true);
        isGuoNei = Locale_area != gnhw.EN;
        ggtype = getGGType();
    }

    protected override void Start()
    {
        if (Instance(Runtime) != this)
        {
            // A duplicate still waiting for the end of the frame to go.
            return;
        }

        Runtime.Services.Log.WriteDebug("===Start==");
        FindPanel();
        if (banerobj?.GetComponent<RectTransform>() is { } bannerRect)
        {
            bannerRect.AnchoredPosition = new Vector2(bannerRect.AnchoredPosition.X, bannerRect.Rect.Size.Y / 2f);
        }

        schedule.Start();
        showBanner();
    }

    protected override void Update() => schedule.Tick(Time.UnscaledDeltaTime);

    protected override void OnDestroy()
    {
        if (Instance(Runtime) == this)
        {
            Runtime.Singletons.Remove(typeof(ADManager));
            shell.Listen(false);
        }
    }

    // The panel is optional content: whatever part of it is missing stays null.
    private void FindPanel()
    {
        var canvas = Transform.Find(ObjectNames.CanvasAD);
        logoimg = canvas?.Find(ObjectNames.ADImage)?.GameObject;
        var test = canvas?.Find(ObjectNames.ADTest);
        native = Child(test, ObjectNames.ADNative);
        nativeImg = Child(test, ObjectNames.ADNativeImg);
        insertobj = Child(test, ObjectNames.ADInsertTest);
        banerobj = Child(test, ObjectNames.ADBannerTest);
        videoobj = Child(test, ObjectNames.ADVideoTest);
        fullScreenVideo = Child(test, ObjectNames.ADInsertVideo);
        entergameCenter = Child(test, ObjectNames.ADGameCenterDialog);
    }

    private static GameObject? Child(Transform? parent, string name) => parent?.Find(name)?.GameObject;
}
