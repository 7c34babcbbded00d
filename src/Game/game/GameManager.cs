using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The one long-lived settings and flow object: mode, choices per side, win counts, volume and the skin mask.
/// Everything else finds it through the scene object "GameManager" and reads its fields directly.
/// </summary>
public sealed partial class GameManager : Component
{
    // Mode and match settings.
    public bool OnePlayer;
    public bool Survival;
    public bool TwoPlayerSurvival;
    public bool HealthBar;
    public bool LeftUser;
    public int AiLevel;
    /// <summary>0: a player steers the left fighter; 1 to 9: the computer does, at that level (headless simulation).</summary>
    public int LeftAiLevel;
    public int map = 21;
    public bool CharCustomize;

    // Choices per side (B = blue = left, R = red = right).
    public int weaponB;
    public int weaponR;
    public int AccesorieB;
    public int AccesorieR;
    public int player1Skin;
    public int player2Skin;
    public Color skinColor;
    public Color skinColor2;
    public bool Outline1;
    public bool Outline2;

    // Match score since the fight scene was last entered from the menu.
    public int nombreParty;
    public int GaucheVictory;
    public int DroiteVictory;

    // Scene flow and sound.
    public int TransitionTimerHome;
    public int TransitionTimerFight;
    public float Volume;
    public float VolumeMax;
    public SoundPlayer? source;
    public AudioClip? clickSound;
    public AudioClip? wrongSound;
    public AudioClip? successSound;

    // Progress.
    public int SkinNumber;
    public int limitNumber;
    public float ScoreSurvival;
    public float Experience;
    public float Constante;
    public int Level;

    // References to scene objects.
    public GameObject? screen;
    public Camera? CameNewScene;
    public GameObject? home;
    public GameObject? SoundStop;
    public GameObject? Skin1;
    public GameObject? Skin2;
    public TextMesh? WeaponBlueText;
    public TextMesh? WeaponRedText;
    /// <summary>The right player's label text, written to "Text Player2" by the menu display; kept across scene loads.</summary>
    public string player2Te = "";
    public GameObject? SkinWinAffiche;
    public bool Changeweapon;

    /// <summary>The live manager of <paramref name="runtime"/> (the game's single instance), or null.</summary>
    public static GameManager? Instance(Runtime runtime) =>
        runtime.Singletons.TryGetValue(typeof(GameManager), out var m) ? (GameManager)m : null;
}
