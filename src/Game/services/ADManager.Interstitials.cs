using System.Globalization;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>Interstitials: the ad-type gate, the minimum interval, the delayed request and exit.</summary>
public sealed partial class ADManager
{
    private const string noAdsLine = "==ggtype == 0==";

    public void showInsert()
    {
        if (Gated(noAdsLine) || TooSoon())
        {
            return;
        }

        Log("==showInsert==");
        Shell("showInsert");
    }

    public void showInsertIdIndex(int id)
    {
        if (Gated(noAdsLine) || TooSoon())
        {
            return;
        }

        Log("==showInsertIdIndex==" + id.ToString(CultureInfo.InvariantCulture));
        Shell("showInsertIdIndex", id);
    }

    public void showInsertId(string id)
    {
        if (Gated(noAdsLine) || TooSoon())
        {
            return;
        }

        Log("==showInsertId==" + LogText.OneLine(id));
        Shell("showInsertId", id);
    }

    public void showInsertCloseSize(int size)
    {
        if (Gated(noAdsLine) || TooSoon())
        {
            return;
        }

        Log("==showInsert==");
        Shell("showInsertSzie", size);
    }

    /// <summary>Asks for an interstitial <paramref name="time"/> unscaled seconds from now, replacing a pending request.</summary>
    public void showInsertDelay(float time, int number)
    {
        insertDelay = 0f;
        insertDelaySetTime = time;
        canShowInsert = true;
        Log("这是插屏: " + number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>An interstitial first (it may be dropped by the gate or the interval), then the exit request.</summary>
    public void exitGame()
    {
        showInsert();
        Shell("exitGame");
    }

    /// <summary>True (and logs <paramref name="line"/>) when the shell reported no ads.</summary>
    private bool Gated(string line)
    {
        if (ggtype != 0)
        {
            return false;
        }

        Log(line);
        return true;
    }

    /// <summary>True (and logs the seconds left) inside the interval; otherwise starts a new interval.</summary>
    private bool TooSoon()
    {
        if (insertTimeCount > 0f)
        {
            Log("==插屏间隔未到==" + insertTimeCount.ToString(CultureInfo.InvariantCulture));
            return true;
        }

        insertTimeCount = insertTimeLimit;
        return false;
    }

    private void Shell(string method, params object[] args) => Runtime.Services.Bridge.Call(method, args);
}
