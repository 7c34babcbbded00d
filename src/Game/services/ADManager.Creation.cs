using System.Globalization;

namespace WobbleDuel.Game;

/// <summary>Creation, the single-instance rule and the ad type.</summary>
public sealed partial class ADManager
{
    /// <summary>What an overseas build always uses as its ad type.</summary>
    private const int overseasAdType = 3;

    /// <summary>Asks the shell for the ad type; an overseas build always gets type 3. A failing call propagates.</summary>
    public int getGGType()
    {
        ggtype = Runtime.Services.Bridge.CallInt("getGGtype");
        if (!isGuoNei)
        {
            ggtype = overseasAdType;
        }

        Log("==ggtype==" + ggtype.ToString(CultureInfo.InvariantCulture));
        return ggtype;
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
        Runtime.Services.Bridge.SetCallbackTarget(OnShellCallback);
        isGuoNei = Locale_area != gnhw.EN;
        ggtype = getGGType();
    }

    protected override void OnDestroy()
    {
        if (Instance(Runtime) == this)
        {
            Runtime.Singletons.Remove(typeof(ADManager));
            Runtime.Services.Bridge.SetCallbackTarget(null);
        }
    }

    private void Log(string line) => Runtime.Services.Log.Write(line);
}
