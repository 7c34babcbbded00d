using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// A native ad drawn by the game itself: each time the panel is enabled it hides its picture, tells the shell
/// (through the ad layer) where on the screen the panel and its button are, and shows the ad the shell describes
/// back, hiding every other panel. At most one panel is shown at a time. Bind <see cref="onAdClick"/> to the
/// panel's button.
/// </summary>
public sealed partial class Native_Selfad : Component
{
    /// <summary>Delay between the enabling and the request, seconds.</summary>
    private const float requestDelay = 0.01f;

    /// <summary>Label of the click button (content).</summary>
    public UiText? adtext;

    /// <summary>The advertiser's logo (content).</summary>
    public UiImage? logo;

    /// <summary>The panel itself; its picture is the ad image (content).</summary>
    public UiImage? bg;

    /// <summary>The click button, with a UI image (content; may be absent).</summary>
    public GameObject? clickBtn;

    /// <summary>Placement identifier sent to the shell.</summary>
    public string posid = "0";

    /// <summary>Index sent to the shell (content).</summary>
    public int adIndex;

    /// <summary>File name, without ".png", of the button's background in the game's asset folder (content).</summary>
    public string btnbgname = "";

    /// <summary>Width and height of the root canvas's rectangle, reference units.</summary>
    public float sw;

    public float sh;

    /// <summary>The panel's screen rectangle as last sent.</summary>
    public string adstr = "";

    /// <summary>The button's screen rectangle and background name as last sent.</summary>
    public string btnstr = "";

    /// <summary>Every panel enabled so far in <paramref name="runtime"/>, by its object; destroyed ones stay listed.</summary>
    public static Dictionary<GameObject, Native_Selfad> allAd(Runtime runtime) =>
        PerRuntime.Get(runtime, typeof(Native_Selfad), static () => new Dictionary<GameObject, Native_Selfad>());

    /// <summary>Asks for an ad again.</summary>
    public void flushAd() => iv();

    /// <summary>The panel's button: reports the click to the shell and hides the panel.</summary>
    public void onAdClick()
    {
        ADManager.Instance(Runtime)?.nativeImageBtnClicked();
        bg?.GameObject.SetActive(false);
    }

    /// <summary>Nothing calls it: every picture name is acceptable.</summary>
    public bool imageGeshe(string name) => true;

    protected override void OnEnable()
    {
        var canvas = Transform.Root.GameObject.GetComponentInChildren<Canvas>();
        var size = canvas?.Rect.Size ?? default;
        sw = size.X;
        sh = size.Y;
        Runtime.Services.Log.WriteDebug(Number(sw) + ":" + Number(sh));
        Runtime.Services.Log.WriteDebug("Native_Selfad=OnEnable");
        allAd(Runtime).TryAdd(GameObject, this);
        bg?.GameObject.SetActive(false);
        if (ADManager.Instance(Runtime) is { } ads)
        {
            ads.setTimeOut(iv, requestDelay);
        }
        else
        {
            Invoke(iv, requestDelay);
        }
    }

    private void Log(string line) => Runtime.Services.Log.Write(line);
}
