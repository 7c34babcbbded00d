using System.Collections;
using System.Globalization;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// The ad layer's clock, all on unscaled time so that pausing the game does not stop it: the interval between
/// interstitials, the delayed and the overseas periodic interstitial, the banner refresh, the timed actions, the
/// start logo's time and the receivers of the pending rewarded video. Its state is the layer's own fields.
/// </summary>
internal sealed class AdScheduler(ADManager ads, AdShellCalls shell)
{
    /// <summary>Delay of the interstitial after the start logo when <see cref="ADManager.hasMore"/> is set, seconds.</summary>
    public const float AfterLogoInsertDelay = 0.6f;

    /// <summary>How long the start logo stays up, real seconds.</summary>
    private const float logoSeconds = 2.5f;

    /// <summary>The interval from the ad type, and the start logo: up for a while in a domestic build, else hidden.</summary>
    public void Start()
    {
        ads.insertTimeLimit = ads.ggtype switch
        {
            1 => 60,
            2 => 20,
            3 => 1,
            _ => ads.insertTimeLimit,
        };

        if (ads.isApplication)
        {
            return;
        }

        if (ads.isGuoNei)
        {
            ads.logoimg?.SetActive(true);
            ads.StartCoroutine(LogoLater());
        }
        else
        {
            ads.logoimg?.SetActive(false);
        }
    }

    /// <summary>An interstitial's request: the no-ads gate, then the interval, then the log line and the call.</summary>
    public void Interstitial(string logLine, string method, params object[] args)
    {
        if (shell.Gated(AdShellCalls.NoAdsLine) || TooSoon())
        {
            return;
        }

        shell.Request(logLine, method, args);
    }

    /// <summary>Asks for an interstitial <paramref name="time"/> unscaled seconds from now, replacing a pending request.</summary>
    public void Later(float time, int number)
    {
        ads.insertDelay = 0f;
        ads.insertDelaySetTime = time;
        ads.canShowInsert = true;
        shell.Log("这是插屏: " + number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One frame of <paramref name="dt"/> unscaled seconds.</summary>
    public void Tick(float dt)
    {
        if (ads.insertTimeCount > 0f)
        {
            ads.insertTimeCount -= dt;
        }

        ads.bjgcount += dt;
        if (ads.bjgcount >= ads.bannertimejg)
        {
            ads.bjgcount = 0f;
            ads.showBanner();
        }

        if (!ads.isGuoNei && ads.hasInsert_Seconds)
        {
            ads.insertcount += dt;
            if (ads.insertcount >= ads.inserttime)
            {
                ads.insertcount = 0f;
                ads.showInsert();
            }
        }

        ads.insertDelay += dt;
        if (ads.insertDelay >= ads.insertDelaySetTime && ads.canShowInsert)
        {
            ads.insertDelay = 0f;
            ads.showInsert();
            ads.canShowInsert = false;
        }

        RunTimeOuts(dt);
    }

    /// <summary>
    /// Asks for a rewarded video: <paramref name="reward"/> runs when it completes, <paramref name="onFail"/> when it
    /// fails or is closed early. Without ads the reward is granted at once.
    /// </summary>
    public void Video(Action? reward, Action? onFail)
    {
        ads.action = reward;
        ads.falsecb = onFail;
        if (ads.ggtype == 0)
        {
            ads.onVideoComplete();
            return;
        }

        shell.Request("==showVideo==", "showVideo");
    }

    /// <summary>Asks for a rewarded video whose outcomes go to <paramref name="adc"/> with <paramref name="index"/>.</summary>
    public void Video(ADCallback adc, int index)
    {
        ads.action = null;
        shell.Log("==showVideo==");
        ads.ADIndex = index;
        ads.adcallback = adc;
        if (ads.ggtype == 0)
        {
            shell.Log("==ggtype=0=");
            ads.onVideoComplete();
            return;
        }

        shell.Call("showVideo");
    }

    // The outcomes the shell reports.

    // The receivers stay set after use: a repeated report from the shell grants the stored reward again.
    public void VideoCompleted()
    {
        if (ads.Runtime.Find(ADManager.CallbackObjectName) is null)
        {
            shell.Log(ADManager.CallbackObjectName);
            return;
        }

        shell.Log("==onVideoComplete==");
        if (ads.action is not null)
        {
            ads.action();
        }
        else
        {
            ads.adcallback?.onVideoComplete(ads.ADIndex);
        }

        shell.Toast("成功获得奖励", "Reward for success");
    }

    public void VideoFailed()
    {
        shell.Log("==onVideoFailed==");
        ads.adcallback?.onVideoFailed(ads.ADIndex);
        ads.falsecb?.Invoke();
        shell.Toast("暂时无广告", "No advertising for the time being");
    }

    public void VideoClosed()
    {
        shell.Log("==onVideoClose==");
        ads.adcallback?.onVideoClose(ads.ADIndex);
        ads.falsecb?.Invoke();
        shell.Toast("未观看完整视频无法获得奖励", "No reward for not watching full video");
    }

    public void VideoShown()
    {
        shell.Log("==onVideoShow==");
        ads.adcallback?.onVideoShow(ads.ADIndex);
        shell.Toast("观看完整视频可获得奖励", "Watch the full video for a reward");
    }

    /// <summary>True (and logs the seconds left) inside the interval; otherwise starts a new interval.</summary>
    private bool TooSoon()
    {
        if (ads.insertTimeCount > 0f)
        {
            shell.Log("==插屏间隔未到==" + ads.insertTimeCount.ToString(CultureInfo.InvariantCulture));
            return true;
        }

        ads.insertTimeCount = ads.insertTimeLimit;
        return false;
    }

    /// <summary>
    /// Runs <see cref="ADManager.logo"/> after the logo's time in real seconds, as the layer counts all its time: a
    /// game paused at once (the first fight's start popup, a full-screen ad) must not keep the logo over it.
    /// </summary>
    private IEnumerator LogoLater()
    {
        yield return new WaitForSecondsRealtime(logoSeconds);
        ads.logo();
    }

    private void RunTimeOuts(float dt)
    {
        var times = ads.times;
        if (times.Count == 0)
        {
            return;
        }

        // A copy: a running action may set a new time-out, which then waits for the next frame.
        var dueActions = new List<Action>();
        foreach (var key in times.Keys.ToArray())
        {
            var left = times[key] - dt;
            times[key] = left;
            if (left <= 0f)
            {
                dueActions.Add(key);
            }
        }

        foreach (var due in dueActions)
        {
            times.Remove(due);
        }

        foreach (var due in dueActions)
        {
            due();
        }
    }
}
