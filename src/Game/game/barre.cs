using System.Globalization;
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the bar keeps the name the fight scene knows it by
/// <summary>
/// One fighter's health bar: draws <see cref="Hp"/>, shows its two labels for a while after every change, and ends
/// the round (or, in survival, the run with its score) when the health runs out.
/// </summary>
public sealed partial class barre : Component
{
    /// <summary>Physics steps the labels stay shown after the start and after every change of health (100).</summary>
    public const int LabelSteps = 100;

    /// <summary>Health, 1 full, 0 empty; written by hits and by survival opponents.</summary>
    public float Hp = 1f;

    /// <summary>The health seen at the previous physics step.</summary>
    public float HpMemo = 1f;

    /// <summary>The bar's vertical scale, taken when it starts.</summary>
    public float HeightBarre;

    /// <summary>Physics steps left during which the labels stay shown.</summary>
    public int TimeDisappeair;

    /// <summary>The bar's two labels (content).</summary>
    public SpriteRenderer? TexteVert;
    public SpriteRenderer? TexteRouge;

    /// <summary>The end of the round or run has been handled.</summary>
    public bool STOP;

    /// <summary>Countdown to reloading the fight scene, physics steps; it reloads when it comes down to 2.</summary>
    public int timeToReset = 1;

    /// <summary>Content: true for a two-player bar, false for the survival bar that keeps a score.</summary>
    public bool SurvivalModeOff;

    /// <summary>Content: when this bar empties in a two-player match the left fighter wins (false: the right one).</summary>
    public bool playerOne;

    /// <summary>Content: the other player's bar (two-player survival).</summary>
    public barre? AutreJoueurVie;

    /// <summary>The survival score of the run, points.</summary>
    public float TimeRecord;

    /// <summary>Content: the running score shown during a survival run.</summary>
    public TextMesh? score;

    /// <summary>Content: the best score shown when a survival run starts.</summary>
    public TextMesh? highScore;

    /// <summary>The end-of-run texts "Text Score" and "Best Text Score", found when the run ends.</summary>
    public TextMesh? scoreText;
    public TextMesh? bestScoreText;

    /// <summary>The game manager, found when the bar starts.</summary>
    public GameManager? OptionPlay;

    /// <summary>The end popup, found when the bar starts: "EndMessage", "GameEndPopup", its first child and the collider of "ContinueBtn".</summary>
    public GameObject? EndMessage;
    public GameObject? GameEndPopup;
    public GameObject? Continue;
    public BoxCollider2D? ContinueBtn;

    /// <summary>Content (or found when first needed): the survival arena generator, whose <c>NumberReset</c> counts the "Watch Video" offers left in the run.</summary>
    public SurvivorMapGeneration? survivalSystem;

    /// <summary>Set by the rewarded video's reward; the next physics step resumes the run.</summary>
    public bool RewardDisplay;

    /// <summary>The bar the rewarded video's reward marked.</summary>
    public barre? bar;

    private Camera? mainCamera;

    protected override void Start()
    {
        OptionPlay = SceneLookup.Manager(Runtime);
        if (!SurvivalModeOff)
        {
            ShowBestOnPlate();
        }

        TimeDisappeair = LabelSteps;
        HeightBarre = Transform.LocalScale.Y;
        FindPopup();
        mainCamera = SceneLookup.MainCamera(Runtime);
    }

    protected override void FixedUpdate()
    {
        if (RewardDisplay)
        {
            Resume();
        }

        ShowLabels();

        if (timeToReset > 1)
        {
            timeToReset--;
            if (timeToReset == 2)
            {
                Runtime.LoadScene(Runtime.ActiveScene.Name);
            }
        }

        if (Hp <= 0f)
        {
            Hp = 0f;
            if (!STOP)
            {
                HandleEnd();
            }

            var input = Runtime.Input;
            for (var i = 0; i < input.TouchCount; i++)
            {
                var touch = input.GetTouch(i);
                if (touch.Phase == TouchPhase.Began)
                {
                    finPartie(touch.Position);
                }
            }
        }

        if (!SurvivalModeOff)
        {
            score!.Text = GameMath.RoundToInt(TimeRecord).ToString(CultureInfo.InvariantCulture);
        }

        Draw();
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.MouseHeld)
        {
            finPartie(input.MousePosition);
        }
    }

    /// <summary>A score or best score in the plain decimal form of a float ("12", "12.5").</summary>
    private static string Decimal(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void ShowLabels()
    {
        if (Hp != HpMemo)
        {
            TimeDisappeair = LabelSteps;
            HpMemo = Hp;
        }

        if (TimeDisappeair >= 1)
        {
            TimeDisappeair--;
            if (TexteRouge!.Color.a < 1f)
            {
                SetLabelAlpha(1f);
            }
        }
        else if (TexteRouge!.Color.a > 0f)
        {
            SetLabelAlpha(0f);
        }
    }

    private void SetLabelAlpha(float alpha)
    {
        TexteVert!.Color = TexteVert.Color with { a = alpha };
        TexteRouge!.Color = TexteRouge.Color with { a = alpha };
    }

    /// <summary>A sprite one unit wide centred on its origin shrinks toward its left end.</summary>
    private void Draw()
    {
        Transform.LocalPosition = new Vector3((Hp * 0.5f) - 0.5f, 0f, 0f);
        Transform.LocalScale = new Vector3(Hp, HeightBarre, 0f);
    }
}
#pragma warning restore CS8981
