using System.Globalization;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Requests an interstitial each time its object is enabled, once enough enablings were counted.</summary>
public sealed class InertEnable : Component
{
    /// <summary>Delay of the check when <see cref="isdelay"/> is set, seconds.</summary>
    private const float checkDelay = 0.01f;

    public bool isdelay;

    /// <summary>Enablings of every <see cref="InertEnable"/> object so far in <paramref name="runtime"/>.</summary>
    public static int intime(Runtime runtime) => Count(runtime).Value;

    /// <summary>Logs the enabling and asks for an interstitial once the count reached the ad layer's threshold.</summary>
    public void iv()
    {
        var count = intime(Runtime);
        Runtime.Services.Log.WriteDebug(Name + "==onenable" + count.ToString(CultureInfo.InvariantCulture));
        var ads = ADManager.Instance(Runtime);
        if (ads is not null && count >= ads.startAdtime)
        {
            ads.showInsert();
        }
    }

    protected override void OnEnable()
    {
        Count(Runtime).Value++;
        if (isdelay)
        {
            Invoke(iv, checkDelay);
        }
        else
        {
            iv();
        }
    }

    private static Counter Count(Runtime runtime) => PerRuntime.Get(runtime, typeof(InertEnable), static () => new Counter());

    private sealed class Counter
    {
        public int Value;
    }
}
