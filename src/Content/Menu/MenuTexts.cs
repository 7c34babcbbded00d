namespace WobbleDuel.Content.Menu;

/// <summary>
/// The words the menu is built with, in the authored language (Chinese); each is a row of the text table, which gives
/// the English one when the display language is English.
/// </summary>
public static class MenuTexts
{
    public const string OnePlayer = "单人模式";
    public const string TwoPlayers = "双人模式";
    public const string Survival = "生存模式";
    public const string Customise = "角色定制";
    public const string Arena = "竞技场";
    public const string HealthBars = "血条";
    public const string LeftHanded = "左手操作";
    public const string Accessory = "配饰";
    public const string BodyColour = "身体颜色";
    public const string Outline = "描边";
    public const string Go = "开战";
    public const string AddPlayer = "加入玩家 2";
    public const string NotBuilt = "尚未制作";
    public const string Privacy = "隐私政策";
    public const string MoreGames = "更多游戏";
}
