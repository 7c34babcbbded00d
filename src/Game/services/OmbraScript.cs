using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>
/// The store's daily game-centre button: offered whenever today's day of the month differs from the day the
/// reward was last received, hidden for the rest of the day once it was.
/// </summary>
public sealed class OmbraScript : Component
{
    /// <summary>The store key holding the day of the month (1..31) of the last reward; absent means 0.</summary>
    public const string DayKey = "ombra_gamecenter_day";

    /// <summary>The game-centre dialog (content).</summary>
    public GameObject? gamecenterLayer;

    /// <summary>The daily game-centre button (content).</summary>
    public GameObject? btn1;

    /// <summary>A second button, hidden after the reward (content).</summary>
    public GameObject? btn2;

    /// <summary>The button: opens the game-centre dialog.</summary>
    public void clickbtn() => gamecenterLayer?.SetActive(true);

    /// <summary>The dialog's button: asks the shell to enter the store's game centre.</summary>
    public void open() => ADManager.Instance(Runtime)?.enterOmbraGameCenter(OnEntered);

    protected override void Start()
    {
        var stored = Runtime.Services.Store.GetInt(DayKey, 0);
        Runtime.Services.Log.Write("=======recourdday:" + stored.ToString(CultureInfo.InvariantCulture));
        btn1?.SetActive(Today() != stored);
    }

    private int Today() => PlatformServices.Of(Runtime).Clock.Today.Day;

    /// <summary>The toast of the reward, authored in Chinese; the text table gives it in the display language.</summary>
    public const string RewardToast = "恭喜获得奖励";

    // Run when the shell reports that the game centre was entered; the toast is the only reward. The dialog goes
    // with its enter button, which would otherwise leave it open around a lone close button.
    private void OnEntered()
    {
        Runtime.Services.Log.Write(" == enter==");
        btn1?.SetActive(false);
        btn2?.SetActive(false);
        gamecenterLayer?.SetActive(false);
        ADManager.Instance(Runtime)?.androidToast(LanguageManager.getLanguageText(Runtime, RewardToast));
        Runtime.Services.Store.SetInt(DayKey, Today());
    }
}
