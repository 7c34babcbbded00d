using System.Numerics;

namespace WobbleDuel.Game;

/// <summary>The manager's menu settings; the menu's buttons and display themselves are its <see cref="MenuController"/>.</summary>
public sealed partial class GameManager
{
    /// <summary>Start value of the two scene countdowns, physics steps (40: the scene loads 39 steps later).</summary>
    public const int SceneTimerStart = 40;

    /// <summary>The computer's highest level; the level button wraps from it to 1.</summary>
    public const int LastAiLevel = 9;

    /// <summary>The highest accessory index (0 = none).</summary>
    public const int LastAccessory = 25;

    /// <summary>The right player's label against the computer (followed by the level) and with two players.</summary>
    public const string ComputerLabel = "敌人 Lv";
    public const string SecondPlayerLabel = "玩家 2";

    /// <summary>The social-network page of "Twitter Bouton", http or https (setting; empty opens nothing).</summary>
    public string SocialPageAddress = "";

    /// <summary>The video-channel page of "Youtube Bouton" (setting; empty opens nothing).</summary>
    public string VideoPageAddress = "";

    /// <summary>The store page of the "Privacy" and "MoreGame" buttons (setting; empty opens nothing).</summary>
    public string StorePageAddress = "";

    /// <summary>Line height a weapon name takes when a weapon button is pressed, world units (content; default 0.5).</summary>
    public float WeaponTextPressSize = 0.5f;

    /// <summary>Made on first use; a copy of the manager starts without one, so it never works on the original's fields.</summary>
    private MenuController? menu;

    /// <summary>Neither scene countdown is running.</summary>
    internal bool TimersIdle => TransitionTimerHome < 1 && TransitionTimerFight < 1;

    private MenuController Menu => menu ??= new MenuController(this);

    partial void DispatchMenuTouch(Vector2 position) => Menu.Dispatch(position);

    partial void RefreshMenuDisplay() => Menu.Refresh();
}
