using System.Globalization;
using System.Numerics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The buttons of the menu and of the manager's own layer: a new touch is turned into a world point through the main
/// camera, and the collider there is tested against every button in a fixed order, by its object's name or tag, so
/// one object may act as several buttons.
/// </summary>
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

    partial void DispatchMenuTouch(Vector2 position)
    {
        var camera = Runtime.Find("Main Camera")?.GetComponent<Camera>();
        if (camera is null)
        {
            return;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(position, 0f));
        var hit = Runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null)
        {
            return;
        }

        var name = hit.GameObject.Name;
        var tag = hit.GameObject.Tag;
        if (name is "Coeur1" or "Coeur2" && !Survival)
        {
            ToggleHealthBar();
        }

        if (name == "AiLevel")
        {
            NextAiLevel();
        }

        if (name == "Twitter Bouton")
        {
            OpenPage(SocialPageAddress, "social-network");
        }

        if (name == "Youtube Bouton")
        {
            OpenPage(VideoPageAddress, "video-channel");
        }

        if (name == "Outline Bleu")
        {
            Outline1 = !Outline1;
        }

        if (name == "Outline Rouge")
        {
            Outline2 = !Outline2;
        }

        if (name == "Left Handed Option")
        {
            LeftUser = !LeftUser;
        }

        if (name == "map+" && !Survival)
        {
            map = Forward(map, GameBegin.LastArena);
        }

        if (name == "map-" && !Survival)
        {
            map = Back(map, GameBegin.LastArena);
        }

        if (name == "accessB+")
        {
            AccesorieB = Forward(AccesorieB, LastAccessory);
        }

        if (name == "accessB-")
        {
            AccesorieB = Back(AccesorieB, LastAccessory);
        }

        if (name == "accessR+")
        {
            AccesorieR = Forward(AccesorieR, LastAccessory);
        }

        if (name == "accessR-")
        {
            AccesorieR = Back(AccesorieR, LastAccessory);
        }

        if (name == "yszc")
        {
            ADManager.Instance(Runtime)?.yizc();
        }

        if (name == "more")
        {
            ADManager.Instance(Runtime)?.more();
        }

        if (name == "AddPlayer")
        {
            AddPlayer();
        }

        if (name == "Fight" && TimersIdle && !CharCustomize)
        {
            EnterMode(MenuMode.Survival);
        }

        if (name == "WeaponBlue-")
        {
            BlankWeaponName(left: true);
            weaponB = Back(weaponB, WeaponTable.Last);
        }

        if (name == "WeaponBlue+")
        {
            BlankWeaponName(left: true);
            weaponB = Forward(weaponB, WeaponTable.Last);
        }

        if (name == "WeaponRed-")
        {
            BlankWeaponName(left: false);
            weaponR = Back(weaponR, WeaponTable.Last);
        }

        if (name == "WeaponRed+")
        {
            BlankWeaponName(left: false);
            weaponR = Forward(weaponR, WeaponTable.Last);
        }

        if (tag == "home")
        {
            GoHome();
        }

        if (tag == "son")
        {
            ToggleSound();
        }

        if (tag is "Privacy" or "MoreGame")
        {
            Runtime.Services.Log.Write("Privacy");
            OpenPage(StorePageAddress, "store");
        }

        if (tag == "Player1" && TimersIdle)
        {
            EnterMode(MenuMode.OnePlayer);
        }

        if (tag == "Player2" && TimersIdle)
        {
            EnterMode(MenuMode.TwoPlayers);
        }

        if (name == "Go")
        {
            Go();
        }

        if (name == "Weaponize")
        {
            TransitionTimerHome = SceneTimerStart;
            CharCustomize = true;
        }

        if (name == "skinB+")
        {
            StepBodyColour(left: true, forward: true);
        }

        if (name == "skinB-")
        {
            StepBodyColour(left: true, forward: false);
        }

        if (name == "skinY+")
        {
            StepBodyColour(left: false, forward: true);
        }

        if (name == "skinY-")
        {
            StepBodyColour(left: false, forward: false);
        }
    }

    /// <summary>The right player's label against the computer at its current level.</summary>
    private string ComputerLevelLabel => LanguageManager.getLanguageText(Runtime, ComputerLabel) + AiLevel.ToString(CultureInfo.InvariantCulture);

    private string SecondPlayerText => LanguageManager.getLanguageText(Runtime, SecondPlayerLabel);

    /// <summary>Neither scene countdown is running.</summary>
    private bool TimersIdle => TransitionTimerHome < 1 && TransitionTimerFight < 1;

    /// <summary>One forward in 0..<paramref name="last"/>, wrapping round to 0 (a value already past the end wraps too).</summary>
    private static int Forward(int value, int last) => value < last ? value + 1 : 0;

    /// <summary>One back in 0..<paramref name="last"/>, wrapping round to <paramref name="last"/>.</summary>
    private static int Back(int value, int last) => value < 1 ? last : value - 1;
}
