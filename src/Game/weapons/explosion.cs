using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the round-ending blast keeps the name the content knows it by
/// <summary>
/// The round-ending blast: it grows by one size unit each step until it touches a fighter's body, and that fighter
/// loses the round. It counts the one win through the same rule as the health bars and the round-end zones
/// (<see cref="RoundEnd"/>), shows the end popup, freezes both heads and reloads the scene 198 steps later. A blast
/// that touches a fighter after the round was ended otherwise, or in a survival run, goes out without a word.
/// </summary>
public sealed class explosion : Component
{
    /// <summary>Steps from the blast's round end to the reload (the scene loads when it reaches 2: 198 steps later).</summary>
    public const int ResetSteps = 200;

    /// <summary>The end message's tint when the left fighter wins (cyan) and when the right one wins (yellow).</summary>
    public static readonly Color LeftWinTint = new(0f, 1f, 1f, 1f);
    public static readonly Color RightWinTint = new(1f, 1f, 0f, 1f);

    /// <summary>Seconds before the interstitial asked for at the round end (0.8), and its label (6), as for a bar.</summary>
    public const float InterstitialDelay = 0.8f;
    public const int RoundEndInterstitial = 6;

    /// <summary>Its own circle, switched off once it has ended the round.</summary>
    public CircleCollider2D? collision;

    /// <summary>"EndMessage", its sprite shown in the winner's tint.</summary>
    public GameObject? EndMessage;

    /// <summary>The rigid bodies of the heads "Tete" and "Tete (3)".</summary>
    public Rigidbody2D? rbjoueur1;
    public Rigidbody2D? rbjoueur2;

    /// <summary>This blast has ended the round.</summary>
    public bool STOP;

    /// <summary>Countdown to the reload; 1 while the blast grows.</summary>
    public int timeToReset = 1;
    public int timeToActivate;

    /// <summary>Current size (scale), start value from the content; grows by 1 each step.</summary>
    public float taille;

    /// <summary>
    /// A blast that reaches this size without touching anyone (every body out of its way) goes out, so it never
    /// covers the arena for good (content; 0 or less: no limit).
    /// </summary>
    public float MaxTaille;

    private float startTaille;
    private bool started;

    protected override void Start()
    {
        started = true;
        startTaille = taille;
        collision = GetComponent<CircleCollider2D>();
        EndMessage = Runtime.Find(ObjectNames.EndMessage);
        rbjoueur1 = Runtime.Find(ObjectNames.FirstHead)?.GetComponent<Rigidbody2D>();
        rbjoueur2 = Runtime.Find(ObjectNames.SecondHead)?.GetComponent<Rigidbody2D>();
    }

    /// <summary>Shown again after it went out, it grows from its start size once more.</summary>
    protected override void OnEnable()
    {
        if (started && !STOP)
        {
            taille = startTaille;
            timeToActivate = 0;
        }
    }

    protected override void FixedUpdate()
    {
        timeToActivate--;
        if (timeToReset >= 2)
        {
            timeToReset--;
            if (timeToReset == 2)
            {
                Runtime.LoadScene(Runtime.ActiveScene.Name);
            }

            return;
        }

        if (MaxTaille > 0f && taille > MaxTaille)
        {
            GameObject.SetActive(false);
            return;
        }

        Transform.LocalScale = new System.Numerics.Vector3(taille, taille, taille);
        taille += 1f;
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => Touched(collision.GameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => Touched(other.GameObject);

    private void Touched(GameObject other)
    {
        if (STOP)
        {
            return;
        }

        var leftWins = other.Layer == Layers.RightBody;
        if (!leftWins && other.Layer != Layers.LeftBody)
        {
            return;
        }

        // A bar or a zone ended this round first: it keeps its win and its reload. A survival run has no rounds to
        // win: only its bar ends it, with the run's score.
        if (RoundEnd.Ended(Runtime) || SceneLookup.Manager(Runtime) is { Survival: true } or { TwoPlayerSurvival: true })
        {
            GameObject.SetActive(false);
            return;
        }

        Win(leftWins);
    }

    private void Win(bool left)
    {
        collision?.Enabled = false;
        STOP = true;
        RoundEnd.DisarmZones(Runtime);
        var message = EndMessage?.GetComponent<SpriteRenderer>();
        if (message is not null)
        {
            message.Enabled = true;
            message.Color = left ? LeftWinTint : RightWinTint;
        }

        ShowPopup();
        rbjoueur1?.Constraints = RigidbodyConstraints2D.FreezeAll;
        rbjoueur2?.Constraints = RigidbodyConstraints2D.FreezeAll;
        timeToReset = ResetSteps;

        var manager = SceneLookup.Manager(Runtime);
        if (manager is not null)
        {
            if (left)
            {
                manager.GaucheVictory++;
                manager.AddSkinRandom();
            }
            else
            {
                manager.DroiteVictory++;
            }
        }

        RoundEnd.Announce(Runtime, left);
    }

    /// <summary>The rest of the end popup shared with the bars, so the continue button starts the next round at once.</summary>
    private void ShowPopup()
    {
        var popup = Runtime.Find(ObjectNames.GameEndPopup);
        popup?.GetComponent<SpriteRenderer>()?.Enabled = true;
        if (popup is not null && popup.Transform.ChildCount > 0)
        {
            popup.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()?.Enabled = true;
        }

        Runtime.Find(ObjectNames.ContinueBtn)?.GetComponent<BoxCollider2D>()?.Enabled = true;
        ADManager.Instance(Runtime)?.showInsertDelay(InterstitialDelay, RoundEndInterstitial);
    }
}
#pragma warning restore CS8981
