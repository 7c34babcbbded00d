namespace WobbleDuel.Game;

/// <summary>Rewarded videos and the four outcomes the shell reports.</summary>
public sealed partial class ADManager
{
    /// <summary>
    /// Asks for a rewarded video: <paramref name="reward"/> runs when it completes, <paramref name="onFail"/> when it
    /// fails or is closed early. Without ads the reward is granted at once.
    /// </summary>
    public void showVideo(Action? reward, Action? onFail)
    {
        action = reward;
        falsecb = onFail;
        if (ggtype == 0)
        {
            onVideoComplete();
            return;
        }

        Log("==showVideo==");
        Shell("showVideo");
    }

    /// <summary>Asks for a rewarded video whose outcomes go to <paramref name="adc"/> with <paramref name="index"/>.</summary>
    public void showVideo(ADCallback adc, int index)
    {
        action = null;
        Log("==showVideo==");
        ADIndex = index;
        adcallback = adc;
        if (ggtype == 0)
        {
            Log("==ggtype=0=");
            onVideoComplete();
            return;
        }

        Shell("showVideo");
    }

    // The receivers stay set after use: a repeated report from the shell grants the stored reward again.
    public void onVideoComplete()
    {
        if (Runtime.Find(CallbackObjectName) is null)
        {
            Log(CallbackObjectName);
            return;
        }

        Log("==onVideoComplete==");
        if (action is not null)
        {
            action();
        }
        else
        {
            adcallback?.onVideoComplete(ADIndex);
        }

        Toast("成功获得奖励", "Reward for success");
    }

    public void onVideoFailed()
    {
        Log("==onVideoFailed==");
        adcallback?.onVideoFailed(ADIndex);
        falsecb?.Invoke();
        Toast("暂时无广告", "No advertising for the time being");
    }

    public void onVideoClose()
    {
        Log("==onVideoClose==");
        adcallback?.onVideoClose(ADIndex);
        falsecb?.Invoke();
        Toast("未观看完整视频无法获得奖励", "No reward for not watching full video");
    }

    public void onVideoShow()
    {
        Log("==onVideoShow==");
        adcallback?.onVideoShow(ADIndex);
        Toast("观看完整视频可获得奖励", "Watch the full video for a reward");
    }
}
