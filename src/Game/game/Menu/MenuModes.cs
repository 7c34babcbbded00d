using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The menu buttons that move between views and scenes: the three modes, the second survival player, home, "Go" and "Weaponize".</summary>
internal sealed class MenuModes(GameManager manager, MenuSettings settings)
{
    /// <summary>Seconds before the interstitial asked for by the mode and home buttons (0.8).</summary>
    public const float InterstitialDelay = 0.8f;

    /// <summary>Labels of the interstitials for the ad layer: survival, home, one player, two players.</summary>
    public const int SurvivalInterstitial = 1;
    public const int HomeInterstitial = 2;
    public const int OnePlayerInterstitial = 3;
    public const int TwoPlayerInterstitial = 4;

    private Runtime Runtime => manager.Runtime;

    public void Enter(MenuMode mode)
    {
        if (mode == MenuMode.Survival)
        {
            Runtime.Services.Log.Write("SURVIE");
        }

        var interstitial = mode switch
        {
            MenuMode.Survival => SurvivalInterstitial,
            MenuMode.OnePlayer => OnePlayerInterstitial,
            _ => TwoPlayerInterstitial,
        };
        ADManager.Instance(Runtime)?.showInsertDelay(InterstitialDelay, interstitial);
        manager.home?.SetActive(true);

        manager.OnePlayer = mode != MenuMode.TwoPlayers;
        manager.Survival = mode == MenuMode.Survival;
        if (mode == MenuMode.Survival)
        {
            manager.HealthBar = true;
        }
        else
        {
            manager.player2Te = mode == MenuMode.OnePlayer ? settings.ComputerLevelLabel : settings.SecondPlayerText;
        }

        SetMenuObjects(ObjectNames.PlayerDroite, mode != MenuMode.Survival);
        SetMenuObjects(ObjectNames.PlayerGauche, true);
        SetMenuObjects(ObjectNames.CentreGo, true);
        foreach (var title in (string[])[ObjectNames.Titre, ObjectNames.BoutonSelection, ObjectNames.PlayerDroiteImage, ObjectNames.PlayerGaucheImage])
        {
            SetMenuObjects(title, false);
        }

        if (mode != MenuMode.TwoPlayers)
        {
            SetMenuObjects(ObjectNames.PlayerDroiteActivation, mode == MenuMode.Survival);
        }

        manager.CharCustomize = true;
        foreach (var overlay in Runtime.FindObjectsOfType<transitionInScene>(includeInactive: true))
        {
            overlay.GameObject.SetActive(true);
        }
    }

    /// <summary>Turns the second survival player on or off; only the label changes while a countdown runs.</summary>
    public void AddPlayer()
    {
        manager.player2Te = settings.SecondPlayerText;
        if (!manager.TimersIdle)
        {
            return;
        }

        manager.TwoPlayerSurvival = !manager.TwoPlayerSurvival;
        var panel = FirstMenuObject(ObjectNames.PlayerDroite);
        if (panel is null)
        {
            return;
        }

        if (manager.TwoPlayerSurvival)
        {
            foreach (var joined in Runtime.FindObjectsOfType<skip>(includeInactive: true))
            {
                joined.GameObject.SetActive(true);
            }

            manager.OnePlayer = false;
            panel.SetActive(true);
        }
        else
        {
            panel.SetActive(false);
            manager.OnePlayer = true;
        }
    }

    public void GoHome()
    {
        // While the start popup is up the game is paused and the touch belongs to the popup.
        if (Runtime.Find(ObjectNames.StartPopup)?.GetComponent<SpriteRenderer>() is { Enabled: true })
        {
            return;
        }

        ADManager.Instance(Runtime)?.showInsertDelay(InterstitialDelay, HomeInterstitial);
        GameBegin.canStartPopup(Runtime) = false;
        if (manager.TimersIdle)
        {
            manager.TransitionTimerHome = GameManager.SceneTimerStart;
            manager.home?.SetActive(false);
            manager.Survival = false;
            manager.CharCustomize = false;
        }
        else
        {
            Runtime.Services.Log.Write("Full BUG home");
        }

        manager.TwoPlayerSurvival = false;
    }

    public void Go()
    {
        // A weapon the fight cannot field yet would leave that side unarmed: its panel says so instead.
        foreach (var note in Runtime.FindObjectsOfType<UnbuiltWeaponNote>())
        {
            if (note.GameObject.ActiveInHierarchy && note.Unbuilt)
            {
                note.Warn();
                settings.PlayInterfaceSound(manager.wrongSound);
                return;
            }
        }

        foreach (var shown in Runtime.FindObjectsOfType<skin>())
        {
            if (shown.GetComponent<SpriteRenderer>() is not { Enabled: true })
            {
                continue;
            }

            if (shown.GetComponent<SkinBleu>() is { Accessible: false } || shown.GetComponent<SkinRouge>() is { Accessible: false })
            {
                settings.PlayInterfaceSound(manager.wrongSound);
                return;
            }
        }

        if (!manager.TimersIdle)
        {
            return;
        }

        manager.TransitionTimerFight = GameManager.SceneTimerStart;
        manager.CharCustomize = false;
        if (manager.map == GameBegin.HealthBarArena)
        {
            manager.HealthBar = true;
        }

        foreach (var overlay in Runtime.FindObjectsOfType<TransisionScene>(includeInactive: true))
        {
            overlay.GameObject.SetActive(true);
        }
    }

    /// <summary>Loads the menu scene again straight into the customisation view, whatever the timers.</summary>
    public void Weaponize()
    {
        manager.TransitionTimerHome = GameManager.SceneTimerStart;
        manager.CharCustomize = true;
    }

    /// <summary>Shows or hides every menu object (one carrying <see cref="MenuType"/>, active or not) of that name.</summary>
    private void SetMenuObjects(string objectName, bool shown)
    {
        foreach (var marker in Runtime.FindObjectsOfType<MenuType>(includeInactive: true))
        {
            if (marker.GameObject.Name == objectName)
            {
                marker.GameObject.SetActive(shown);
            }
        }
    }

    private GameObject? FirstMenuObject(string objectName) =>
        Runtime.FindObjectsOfType<MenuType>(includeInactive: true).Find(m => m.GameObject.Name == objectName)?.GameObject;
}
