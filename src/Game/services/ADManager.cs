using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// The ad layer: the one long-lived object through which the game asks the phone shell for banners,
/// interstitials, rewarded videos, native ads and store services. The shell answers by operation name on the
/// scene object "ADManager".
/// </summary>
public sealed partial class ADManager : Component
{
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

    /// <summary>The live ad layer of <paramref name="runtime"/> (the game's single instance), or null.</summary>
    public static ADManager? Instance(Runtime runtime) =>
        runtime.Singletons.TryGetValue(typeof(ADManager), out var m) ? (ADManager)m : null;
}
