using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>The menu buttons that move between views and scenes: the three modes, the second survival player, home and "Go".</summary>
public sealed partial class GameManager
{
    /// <summary>Seconds before the interstitial asked for by the mode and home buttons (0.8).</summary>
    public const float MenuInterstitialDelay = 0.8f;

    /// <summary>Labels of the interstitials for the ad layer: survival, home, one player, two players.</summary>
    public const int SurvivalInterstitial = 1;
    public const int HomeInterstitial = 2;
    public const int OnePlayerInterstitial = 3;
    public const int TwoPlayerInterstitial = 4;

    private enum MenuMode
    {
        Survival,
        OnePlayer,
        TwoPlayers,
    }

    private void EnterMode(MenuMode mode)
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
        ADManager.Instance(Runtime)?.showInsertDelay(MenuInterstitialDelay, interstitial);
        home?.SetActive(true);

        // Survival counts as one player too, until AddPlayer brings in the second.
        OnePlayer = mode != MenuMode.TwoPlayers;
        Survival = mode == MenuMode.Survival;
        if (mode == MenuMode.Survival)
        {
            // The heart buttons are ignored in survival, so the bar can't be switched off again
            // from there.
            HealthBar = true;
        }
        else
        {
            player2Te = mode == MenuMode.OnePlayer ? ComputerLevelLabel : SecondPlayerText;
        }

        SetMenuObjects("Player Droite", mode != MenuMode.Survival);
        SetMenuObjects("Player Gauche", true);
        SetMenuObjects("Centre Go", true);
        foreach (var title in (string[])["Titre", "Bouton Selection", "Player Droite IMAGE", "Player Gauche IMAGE"])
        {
            SetMenuObjects(title, false);
        }

        // With two players the activation object keeps whatever state it had; survival shows it
        // and one player hides it.
        if (mode != MenuMode.TwoPlayers)
        {
            SetMenuObjects("Player Droite activation", mode == MenuMode.Survival);
        }

        // From the next physics step FixedUpdate redraws the customisation view, and the "Fight"
        // button stops responding.
        CharCustomize = true;
        foreach (var overlay in Runtime.FindObjectsOfType<transitionInScene>(includeInactive: true))
        {
            overlay.GameObject.SetActive(true);
        }
    }

    /// <summary>Turns the second survival player on or off; only the label changes while a countdown runs.</summary>
    private void AddPlayer()
    {
        player2Te = SecondPlayerText;
        if (!TimersIdle)
        {
            return;
        }

        TwoPlayerSurvival = !TwoPlayerSurvival;
        // The search includes inactive objects because EnterMode hides this panel for survival.
        var panel = FirstMenuObject("Player Droite");
        if (panel is null)
        {
            return;
        }

        if (TwoPlayerSurvival)
        {
            foreach (var joined in Runtime.FindObjectsOfType<skip>(includeInactive: true))
            {
                joined.GameObject.SetActive(true);
            }

            OnePlayer = false;
            panel.SetActive(true);
        }
        else
        {
            panel.SetActive(false);
            OnePlayer = true;
        }
    }

    private void GoHome()
    {
        // While the start popup is up the game is paused and the touch belongs to the popup.
        if (Runtime.Find("StartPopup")?.GetComponent<SpriteRenderer>() is { Enabled: true })
        {
            return;
        }

        ADManager.Instance(Runtime)?.showInsertDelay(MenuInterstitialDelay, HomeInterstitial);
        // Cleared even when a countdown is already running and the rest of the press is ignored.
        GameBegin.canStartPopup(Runtime) = false;
        if (TimersIdle)
        {
            TransitionTimerHome = SceneTimerStart;
            home?.SetActive(false);
            Survival = false;
            CharCustomize = false;
        }
        else
        {
            Runtime.Services.Log.Write("Full BUG home");
        }

        // Reset on both paths, so a later survival game starts with one player.
        TwoPlayerSurvival = false;
    }

    private void Go()
    {
        // A weapon the fight cannot field yet would leave that side unarmed: its panel says so instead.
        foreach (var note in Runtime.FindObjectsOfType<UnbuiltWeaponNote>())
        {
            if (note.GameObject.ActiveInHierarchy && note.Unbuilt)
            {
                note.Warn();
                PlayInterfaceSound(wrongSound);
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
                PlayInterfaceSound(wrongSound);
                return;
            }
        }

        if (!TimersIdle)
        {
            return;
        }

        TransitionTimerFight = SceneTimerStart;
        CharCustomize = false;
        if (map == GameBegin.HealthBarArena)
        {
            HealthBar = true;
        }

        foreach (var overlay in Runtime.FindObjectsOfType<TransisionScene>(includeInactive: true))
        {
            overlay.GameObject.SetActive(true);
        }
    }

    /// <summary>Shows or hides every menu object (one carrying <see cref="MenuType"/>, active or not) of that name.</summary>
    private void SetMenuObjects(string objectName, bool shown)
    {
        // Inactive objects must be included, or a panel hidden once could not be shown again.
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
