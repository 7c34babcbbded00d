using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Sets up the fight scene each time it loads: joysticks for the mode, the second player of two-player survival
/// turned into the first player's team, both fighters frozen for a start delay, the arena (fixed, random or the
/// survival arena) with its background, the health bars and win counts, and the body outlines. On the first fight
/// of a launch it also shows the start popup, which pauses the game until its continue button is touched.
/// </summary>
public sealed partial class GameBegin : Component
{
    /// <summary>The arena index that means "a random arena".</summary>
    public const int RandomArena = 21;

    /// <summary>The arena index of the survival arena.</summary>
    public const int SurvivalArena = -1;

    /// <summary>The highest arena index.</summary>
    public const int LastArena = 28;

    /// <summary>The arena only fought with health bars, left out of the random draw without them.</summary>
    public const int HealthBarArena = 22;

    /// <summary>The two fighters' bodies, frozen during the start delay (content).</summary>
    public Rigidbody2D? rbjoueur1;
    public Rigidbody2D? rbjoueur2;

    /// <summary>Content: the start delay, physics steps; the fighters move <c>count</c> − 1 steps after the start (2 or more).</summary>
    public int count;

    /// <summary>The arena index asked for: the manager's <c>map</c> outside survival, the content value in survival.</summary>
    public int MapSelection;

    /// <summary>The arena index actually chosen; −1 is the survival arena.</summary>
    public int RandomMap;

    /// <summary>Lowest index of the random draw: content outside survival, −1 in survival.</summary>
    public int minMap;

    /// <summary>The background strip behind the arena; its start and end colours form the background gradient.</summary>
    public LineRenderer? SwordCharge;

    /// <summary>The survival arena's template (looked up by the name "SurvivalMap" when not set).</summary>
    public GameObject? SurvivalMap;

    /// <summary>Content: the look of every arena (index, template name, gradient, extras).</summary>
    public ArenaLook[] Arenas = [];

    /// <summary>Content: the largest random sun offset on a sky arena, world units per axis.</summary>
    public float SunJitter;

    /// <summary>Clouds and sun, off unless the arena turns them on.</summary>
    public GameObject? NuageSystem;
    public GameObject? Soleil;

    /// <summary>The arena bounds; the arena's look may switch them off or move one.</summary>
    public List<GameObject> LimiteDeLaMap = [];

    /// <summary>The game manager, found when the scene starts.</summary>
    public GameManager? SkinChoose;

    /// <summary>The left and the right joystick, one of which is removed in one-player mode.</summary>
    public GameObject? JoystickToErase;
    public GameObject? JoystickDroiteToErase;

    /// <summary>Base and knob of the joystick left to the human in a right-handed one-player match.</summary>
    public UiImage? Joystick1Base;
    public UiImage? JoystickMoove;

    /// <summary>The two health bars, shown when rounds are fought with health bars.</summary>
    public GameObject? BarreGauche;
    public GameObject? BarreDroite;

    /// <summary>The win counts of the left and right fighter (a text mesh or an interface text).</summary>
    public GameObject? ScoreGauche;
    public GameObject? ScoreDroite;

    /// <summary>The left and right fighter; every object under them carrying <see cref="Articulation"/> is an outline piece.</summary>
    public GameObject? Player1;
    public GameObject? Player2;

    /// <summary>"Perso 2", the second fighter, found in two-player survival.</summary>
    public GameObject? TwoPLayer;

    /// <summary>The start popup (looked up by the name "StartPopup" when not set): its first child is the panel, whose first child is the continue button.</summary>
    public GameObject? StartPopup;

    private Camera? mainCamera;

    /// <summary>
    /// True until the start popup has been shown once in this run of the game; the menu's home button clears it too.
    /// It outlives scene loads (one flag per runtime).
    /// </summary>
    public static ref bool canStartPopup(Runtime runtime) =>
        ref PerRuntime.Get(runtime, typeof(StartPopupFlag), static () => new StartPopupFlag()).Value;

    protected override void Start()
    {
        if (canStartPopup(Runtime))
        {
            OpenPopupOnce();
        }

        SkinChoose = SceneLookup.Manager(Runtime)!;
        mainCamera = SceneLookup.MainCamera(Runtime);
        AdaptJoysticks();
        if (SkinChoose.Survival)
        {
            minMap = SurvivalArena;
            SetUpSurvivalTeam();
        }

        Freeze(rbjoueur1, RigidbodyConstraints2D.FreezeAll);
        Freeze(rbjoueur2, RigidbodyConstraints2D.FreezeAll);
        ChooseArena();
        if (RandomMap == SurvivalArena)
        {
            BuildArena(SurvivalArena);
        }
        else
        {
            ShowBarsAndScores();
        }

        ApplyOutline(Player1, SkinChoose.Outline1, SkinChoose.skinColor);
        ApplyOutline(Player2, SkinChoose.Outline2, SkinChoose.skinColor2);
        if (RandomMap != SurvivalArena)
        {
            BuildArena(RandomMap);
        }
    }

    /// <summary>The start delay: the fighters are released on the step that takes <see cref="count"/> from 2 to 1.</summary>
    protected override void FixedUpdate()
    {
        if (count > 0)
        {
            var old = count;
            count--;
            if (old == 2)
            {
                Freeze(rbjoueur1, RigidbodyConstraints2D.None);
                Freeze(rbjoueur2, RigidbodyConstraints2D.None);
            }
        }
    }

    private static void Freeze(Rigidbody2D? body, RigidbodyConstraints2D constraints)
    {
        if (body is not null)
        {
            body.Constraints = constraints;
        }
    }

    private void Log(string line) => Runtime.Services.Log.Write(line);

    private sealed class StartPopupFlag
    {
        public bool Value = true;
    }
}
