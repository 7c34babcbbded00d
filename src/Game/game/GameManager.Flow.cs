using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Creation, the single-instance rule, the two scene-change countdowns and the routing of new touches.</summary>
public sealed partial class GameManager
{
    /// <summary>Build index of the menu scene.</summary>
    public const int MenuSceneIndex = 0;

    /// <summary>Build index of the fight scene.</summary>
    public const int FightSceneIndex = 1;

    /// <summary>The store's default skin mask: only the default skin (bit 0) owned.</summary>
    internal const int defaultSkinMask = 1;

    /// <summary>A best survival score above this (points) unlocks the survival skins on a default mask.</summary>
    private const float survivalSkinScore = 5.0f;

    /// <summary>Bit 0 and bits 13 to 22: the default skin and the survival skins.</summary>
    private const int survivalSkinMask = 8380417;

    /// <summary>Where the host keeps the menu's choices between launches; null: they are not kept.</summary>
    private Action<MenuChoices>? choicesChanged;

    /// <summary>The choices as last handed to <see cref="choicesChanged"/>.</summary>
    private MenuChoices keptChoices = MenuChoices.None;

    /// <summary>The menu button dispatcher for a touch that began this frame at a screen position (pixels, bottom-left origin).</summary>
    public void checkTouch(Vector2 position)
    {
        DispatchMenuTouch(position);
        if (choicesChanged is not null && MenuChoices.Of(this, keptChoices) is var now && !now.Equals(keptChoices))
        {
            keptChoices = now;
            choicesChanged(now);
        }
    }

    /// <summary>
    /// Restores the choices kept from an earlier launch and hands the choices to <paramref name="changed"/> after
    /// every touch that changes one, so the host can keep them for the next launch.
    /// </summary>
    public void KeepChoices(MenuChoices restored, Action<MenuChoices> changed)
    {
        ArgumentNullException.ThrowIfNull(restored);
        ArgumentNullException.ThrowIfNull(changed);
        restored.ApplyTo(this);
        keptChoices = MenuChoices.Of(this, restored);
        choicesChanged = changed;
    }

    protected override void Awake()
    {
        var store = Runtime.Services.Store;
        SkinNumber = store.GetInt("skin", defaultSkinMask);
        if (SkinNumber == defaultSkinMask)
        {
            ScoreSurvival = store.GetFloat("HighScore", 0f);
            if (ScoreSurvival > survivalSkinScore)
            {
                // In memory only: the store keeps its mask until a skin is won.
                SkinNumber = survivalSkinMask;
            }
        }

        HookCamera();
        home?.SetActive(false);

        var current = Instance(Runtime);
        if (current is null)
        {
            Runtime.Singletons[typeof(GameManager)] = this;
            Runtime.DontDestroyOnLoad(GameObject);
            if (screen is not null && !SharesRoot(screen))
            {
                Runtime.DontDestroyOnLoad(screen);
            }
        }
        else if (current != this)
        {
            if (screen is not null && !SharesRoot(screen))
            {
                Runtime.Destroy(screen);
            }

            Runtime.Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance(Runtime) == this)
        {
            Runtime.Singletons.Remove(typeof(GameManager));
        }
    }

    protected override void FixedUpdate()
    {
        Level = (int)MathF.Truncate(Constante * MathF.Sqrt(Experience)) + 1;

        if (TransitionTimerHome >= 1)
        {
            TransitionTimerHome--;
            if (TransitionTimerHome == 1)
            {
                Runtime.LoadScene(MenuSceneIndex);
            }
        }

        if (TransitionTimerFight >= 1)
        {
            TransitionTimerFight--;
            if (TransitionTimerFight == 1)
            {
                Runtime.LoadScene(FightSceneIndex);
                nombreParty = 0;
                GaucheVictory = 0;
                DroiteVictory = 0;
            }
        }

        var sceneName = Runtime.ActiveScene.Name;
        if (sceneName is SceneNames.Fight or SceneNames.FightAlias or SceneNames.Menu)
        {
            HookCamera();
        }

        if (sceneName == SceneNames.Menu && CharCustomize)
        {
            RefreshMenuDisplay();
        }

        Changeweapon = false;
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began)
            {
                checkTouch(touch.Position);
            }
        }
    }

    /// <summary>The menu buttons' handling of a new touch; supplied with the menu controls.</summary>
    partial void DispatchMenuTouch(Vector2 position);

    /// <summary>Redraws the customisation view of the menu each physics step while it shows; supplied with the menu display.</summary>
    partial void RefreshMenuDisplay();

    /// <summary>Takes the loaded scene's "Main Camera" and draws the manager's layer through it.</summary>
    private void HookCamera()
    {
        CameNewScene = SceneLookup.MainCamera(Runtime);
        var canvas = screen?.GetComponent<Canvas>();
        if (canvas is not null)
        {
            canvas.WorldCamera = CameNewScene;
        }
    }

    private bool SharesRoot(GameObject other) => other.Transform.Root == Transform.Root;
}
