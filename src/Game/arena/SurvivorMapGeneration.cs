using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// Builds the survival course when its arena starts: a ground line of stairs (ascending, level, descending, then a
/// gap) running right from the start, three higher rows of floating platforms, and booster pads scattered on the
/// level pieces and platforms; then frees the rigid body of every body-part skin in the scene. The pieces are copies
/// of the templates at world positions, put beside this arena (under its parent, the scene root when it has none)
/// rather than inside it, so that they stay where they were built whatever becomes of the arena object afterwards.
/// </summary>
public sealed class SurvivorMapGeneration : Component
{
    /// <summary>Width of one stairs piece and the step to the next one, world units.</summary>
    private const float pieceWidth = 17.66f;

    /// <summary>Depth (z) of every piece, world units.</summary>
    private const float depth = 6.1f;

    /// <summary>Height (y) of the ground line, world units.</summary>
    private const float groundHeight = 1.5f;

    /// <summary>Heights of the platform rows 1, 2 and 3, world units.</summary>
    private const float row1Height = 15f;
    private const float row2Height = 30f;
    private const float row3Height = 45f;

    /// <summary>The course ends at this x, world units: no piece starts beyond it except the ground line's last ascent.</summary>
    private const float courseEnd = 240f;

    /// <summary>Range of a row's first x before the previous row's share is added, world units.</summary>
    private const float rowStartMin = -10f;

    /// <summary>Largest sideways offset of a booster pad from its piece, world units.</summary>
    private const float boosterSpread = 10f;

    /// <summary>A booster pad lies on its side: degrees about the screen normal.</summary>
    private const float quarterTurn = 90f;

    /// <summary>Ground-line gap after a descending piece: integers from 30 to 59, world units.</summary>
    private const int gapMin = 30;
    private const int gapMax = 59;

    /// <summary>Distance between two platforms of a row: integers from 30 to 69, world units.</summary>
    private const int rowStepMin = 30;
    private const int rowStepMax = 69;

    /// <summary>A level piece gets no booster when a draw from 0 to 5 is 0; a platform gets none when a draw from 0 to 2 is 1.</summary>
    private const int levelBoosterDrawMax = 5;
    private const int platformBoosterDrawMax = 2;
    private const int noPlatformBooster = 1;

    /// <summary>Row choice of a row step: 0 places nothing, 1 to 3 the row of that number.</summary>
    private const int rowChoiceMax = 3;

    private const int ascending = 1;
    private const int level = 2;
    private const int descending = 3;

    /// <summary>Content: the pieces the course is built of.</summary>
    public GameObject? EscalierMonte;
    public GameObject? EscalierDescend;
    public GameObject? EscalierStable;
    public GameObject? Propulseur;
    public GameObject? Plateform;

    /// <summary>The next ground-line piece (1 ascending, 2 level, 3 descending); then the row chosen by the last row step.</summary>
    public int TypeObject;

    /// <summary>Depth (z) of every piece, world units; 6.1 from the start.</summary>
    public float profond;

    /// <summary>Height (y) of the ground-line pieces, world units; 1.5 from the start.</summary>
    public float escalierHauteur;

    /// <summary>1.5 from the start; kept for the content, the level pieces sit at <see cref="escalierHauteur"/>.</summary>
    public float escalieStablerHauteur;

    /// <summary>x of the next ground-line piece, world units; 17.66 from the start.</summary>
    public float separationEntreElement;

    /// <summary>x of the next platform of rows 1, 2 and 3, world units.</summary>
    public float separationEntreElement1;
    public float separationEntreElement2;
    public float separationEntreElement3;

    /// <summary>Heights of rows 1, 2 and 3, world units: 15, 30 and 45 from the start.</summary>
    public float separationHauteurElement1;
    public float separationHauteurElement2;
    public float separationHauteurElement3;

    /// <summary>"Watch Video" offers left in the run (1 at first); the health bar counts it down.</summary>
    public int NumberReset = 1;

    protected override void Start()
    {
        TypeObject = ascending;
        profond = depth;
        escalierHauteur = groundHeight;
        escalieStablerHauteur = groundHeight;
        separationEntreElement = pieceWidth;

        separationEntreElement1 = RowStart();
        separationEntreElement2 = RowStart() + (separationEntreElement1 / 2f);
        separationEntreElement3 = RowStart() + (separationEntreElement2 / 2f);

        separationHauteurElement1 = row1Height;
        separationHauteurElement2 = row2Height;
        separationHauteurElement3 = row3Height;

        while (separationEntreElement < courseEnd || TypeObject != level)
        {
            GroundStep();
        }

        while (separationEntreElement1 < courseEnd || separationEntreElement2 < courseEnd || separationEntreElement3 < courseEnd)
        {
            RowStep();
        }

        FreeSkinBodies();
    }

    /// <summary>Every body-part skin's rigid body, switched on or not, loses its movement constraints.</summary>
    private void FreeSkinBodies()
    {
        foreach (var body in skinad.Bodies(Runtime))
        {
            body.Constraints = RigidbodyConstraints2D.None;
        }
    }

    private float RowStart() => Runtime.Random.Range(rowStartMin, pieceWidth);

    private void GroundStep()
    {
        var x = separationEntreElement;
        switch (TypeObject)
        {
            case ascending:
                Create(EscalierMonte!, x, escalierHauteur, 0f);
                separationEntreElement += pieceWidth;
                TypeObject = level;
                break;
            case level:
                Create(EscalierStable!, x, escalierHauteur, 0f);
                TypeObject = descending;
                if (Draw(0, levelBoosterDrawMax) != 0)
                {
                    Booster(x, escalierHauteur);
                }

                separationEntreElement += pieceWidth;
                break;
            default:
                Create(EscalierDescend!, x, escalierHauteur, 0f);
                separationEntreElement += Draw(gapMin, gapMax);
                TypeObject = ascending;
                break;
        }
    }

    private void RowStep()
    {
        var booster = Draw(0, platformBoosterDrawMax) != noPlatformBooster;
        TypeObject = Draw(0, rowChoiceMax);
        switch (TypeObject)
        {
            case 1 when separationEntreElement1 < courseEnd:
                separationEntreElement1 = Platform(separationEntreElement1, separationHauteurElement1, booster);
                break;
            case 2 when separationEntreElement2 < courseEnd:
                separationEntreElement2 = Platform(separationEntreElement2, separationHauteurElement2, booster);
                break;
            case 3 when separationEntreElement3 < courseEnd:
                separationEntreElement3 = Platform(separationEntreElement3, separationHauteurElement3, booster);
                break;
        }
    }

    /// <summary>Places a platform of a row at <paramref name="x"/> and returns the x of the row's next one.</summary>
    private float Platform(float x, float height, bool booster)
    {
        Create(Plateform!, x, height, 0f);
        if (booster)
        {
            Booster(x, height);
        }

        return x + Draw(rowStepMin, rowStepMax);
    }

    private void Booster(float x, float height) =>
        Create(Propulseur!, x + Runtime.Random.Range(-boosterSpread, boosterSpread), height, quarterTurn);

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    private int Draw(int min, int max) => Runtime.Random.Range(min, max + 1);

    private void Create(GameObject template, float x, float y, float angle)
    {
        var piece = Runtime.Instantiate(template, Transform.Parent?.GameObject);
        piece.Transform.Position = new Vector3(x, y, profond);
        piece.Transform.Angle = angle;

        // A template kept switched off inside the arena content still gives a visible piece.
        piece.SetActive(true);
    }
}
