using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the fight scene knows the round-end zone by this name
/// <summary>
/// The round-end zone: the first fighter's body to touch it loses the round. The win is counted in the game
/// manager, the end popup shows in the winner's colour, and the continue button starts the next round.
/// </summary>
public sealed partial class endgame : Component
{
    /// <summary>Post-round countdown after a left and after a right win, physics steps.</summary>
    public const int LeftWinSteps = 1000;
    public const int RightWinSteps = 200;

    /// <summary>Seconds before the interstitial asked for at a win (0.8), and its labels for a left and a right win.</summary>
    public const float InterstitialDelay = 0.8f;
    public const int LeftWinInterstitial = 6;
    public const int RightWinInterstitial = 4;

    /// <summary>The game manager, found when it starts.</summary>
    public GameManager? GameManag;

    /// <summary>The end popup shared with the health bars: "EndMessage", "GameEndPopup", its first child and the collider of "ContinueBtn".</summary>
    public GameObject? EndMessage;
    public GameObject? GameEndPopup;
    public GameObject? Continue;
    public BoxCollider2D? ContinueBtn;

    /// <summary>The rating prompt "Rate" and the colliders of its answers "Yes" and "No".</summary>
    public GameObject? RateButton;
    public BoxCollider2D? Yes;
    public BoxCollider2D? No;

    /// <summary>"Right Joystick" and "Left Joystick", brought back when the rating prompt is answered "No".</summary>
    public GameObject? RightJoy;
    public GameObject? LeftJoy;

    /// <summary>The rigid bodies of the heads "Tete" (left fighter) and "Tete (3)" (right fighter).</summary>
    public Rigidbody2D? rbjoueur1;
    public Rigidbody2D? rbjoueur2;

    /// <summary>This zone has ended the round.</summary>
    public bool STOP;

    /// <summary>Post-round countdown, physics steps; touches reach the buttons while it runs.</summary>
    public int timeToReset = 1;

    /// <summary>The stored "PlayTime" (rounds the left fighter won by a zone, over every run) as read at start, then as last written.</summary>
    public int playtime;

    /// <summary>The rating page "Yes" opens (content); empty opens nothing.</summary>
    public string RateUrl = "";

    private Camera? mainCamera;

    protected override void Start()
    {
        playtime = Runtime.Services.Store.GetInt("PlayTime", 0);
        GameManag = SceneLookup.Manager(Runtime);
        mainCamera = SceneLookup.MainCamera(Runtime);
        rbjoueur1 = Runtime.Find(ObjectNames.FirstHead)!.GetComponent<Rigidbody2D>();
        rbjoueur2 = Runtime.Find(ObjectNames.SecondHead)!.GetComponent<Rigidbody2D>();
        FindPopup();
        FindPrompt();
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => Touched(collision.GameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => Touched(other.GameObject);

    private void Touched(GameObject other)
    {
        // Contacts with two zones, or a zone's contact and an empty bar, can come in the same step: the first to end
        // the round is the only one to count a win.
        if (STOP || RoundEnd.Ended(Runtime))
        {
            return;
        }

        var counts = other.Name != ObjectNames.SliceTeleportation;
        var boot = CarriesBoot(other);
        var layer = GhostAsBody(other);

        // A boot on neither loose layer meets both tests; the first one met is the round's one win.
        if ((layer == Layers.RightBody && counts) || (boot && layer != Layers.LeftLoose))
        {
            Win(left: true);
        }
        else if ((layer == Layers.LeftBody && counts) || (boot && layer != Layers.RightLoose))
        {
            Win(left: false);
        }
    }

    private void Win(bool left)
    {
        RoundEnd.DisarmZones(Runtime);
        ShowSprite(EndMessage, true);
        ShowSprite(GameEndPopup, true);
        ShowSprite(Continue, true);
        ContinueBtn?.Enabled = true;
        AskInterstitial(left ? LeftWinInterstitial : RightWinInterstitial);

        var winner = left ? rbjoueur1! : rbjoueur2!;
        EndMessage?.GetComponent<SpriteRenderer>()?.Color = winner.GetComponent<SpriteRenderer>()!.Color with { a = 1f };

        STOP = true;
        rbjoueur1!.Constraints = RigidbodyConstraints2D.FreezeAll;
        rbjoueur2!.Constraints = RigidbodyConstraints2D.FreezeAll;

        var manager = GameManag!;
        timeToReset = left ? LeftWinSteps : RightWinSteps;
        manager.nombreParty++;
        if (left)
        {
            manager.GaucheVictory++;
        }
        else
        {
            manager.DroiteVictory++;
        }

        RoundEnd.Announce(Runtime, left);
        manager.AddSkinRandom();
        if (left)
        {
            var store = Runtime.Services.Store;
            playtime = store.GetInt("PlayTime", 0) + 1;
            store.SetInt("PlayTime", playtime);
        }
    }

    private void FindPopup()
    {
        EndMessage = Runtime.Find(ObjectNames.EndMessage);
        GameEndPopup = Runtime.Find(ObjectNames.GameEndPopup);
        if (GameEndPopup is not null && GameEndPopup.Transform.ChildCount > 0)
        {
            Continue = GameEndPopup.Transform.GetChild(0).GameObject;
        }

        ContinueBtn = Runtime.Find(ObjectNames.ContinueBtn)?.GetComponent<BoxCollider2D>();
        if (EndMessage is null || GameEndPopup is null || Continue is null || ContinueBtn is null)
        {
            Log("endgame: the scene has no complete end popup: a win here is counted but not shown");
        }
    }

    private void AskInterstitial(int number)
    {
        var ads = ADManager.Instance(Runtime);
        if (ads is null)
        {
            // A fight scene loaded without the menu before it has no ad layer.
            Log($"endgame: no ad layer for the interstitial {number}");
            return;
        }

        ads.showInsertDelay(InterstitialDelay, number);
    }

    private static void ShowSprite(GameObject? obj, bool shown) => obj?.GetComponent<SpriteRenderer>()?.Enabled = shown;

    private void Log(string line) => Runtime.Services.Log.Write(line);
}
#pragma warning restore CS8981
