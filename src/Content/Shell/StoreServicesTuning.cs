using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Shell;

/// <summary>The store-service buttons and the game-centre dialog of the menu, in reference units (1280 × 720).</summary>
public static class StoreServicesTuning
{
    /// <summary>The column of service buttons: pinned to the screen's top-left corner, its first button this far in.</summary>
    public static readonly Vector2 ColumnAnchor = new(0f, 1f);
    public static readonly Vector2 ColumnStart = new(24f, -96f);

    /// <summary>Distance between two buttons of the column, top to top.</summary>
    public const float ColumnStep = 56f;

    public static readonly Vector2 ButtonSize = new(176f, 44f);
    public const float ButtonFontSize = 20f;
    public static readonly Color ButtonText = Color.White;
    public static readonly Color GameCenterButton = Color.FromBytes(236, 184, 58);
    public static readonly Color LinkButton = new(1f, 1f, 1f, 0.16f);

    /// <summary>The game-centre dialog: centred, its size, corner, fill, rim and text heights.</summary>
    public static readonly Vector2 DialogSize = new(520f, 280f);
    public const float DialogCorner = 22f;
    public static readonly Color Dialog = new(0.08f, 0.09f, 0.15f, 0.95f);
    public static readonly Color DialogRim = new(1f, 1f, 1f, 0.4f);
    public const float TitleFontSize = 34f;
    public const float BodyFontSize = 22f;
    public static readonly Color Veil = new(0.03f, 0.03f, 0.08f, 0.55f);

    /// <summary>The dialog's two buttons, side by side near its bottom edge.</summary>
    public static readonly Vector2 DialogButtonSize = new(170f, 52f);
    public const float DialogButtonsApart = 200f;
    public const float DialogButtonsLift = 28f;
    public static readonly Color EnterButton = Color.FromBytes(96, 214, 92);
    public static readonly Color CloseButton = new(1f, 1f, 1f, 0.18f);

    /// <summary>Drawing order of the services' canvas: over the menu and the native ad panel.</summary>
    public const int CanvasOrder = 25;

    /// <summary>Texts, authored in Chinese: rows of the text table, which gives the English ones.</summary>
    public const string GameCenterLabel = "每日奖励";
    public const string PrivacyLabel = "隐私政策";
    public const string MoreLabel = "更多游戏";
    public const string DialogTitle = "游戏中心";
    public const string DialogBody = "进入游戏中心，领取今天的奖励";
    public const string EnterLabel = "进入";
    public const string CloseLabel = "关闭";
}
