namespace WobbleDuel.Content.Survival;

/// <summary>
/// How the survival opponents come in ("Apparition des ennemis", <c>EnnemiApparition</c>): the difficulty curve over
/// the run's score s (points, the first player's <c>TimeRecord</c>) and where a new opponent may appear.
/// <list type="bullet">
/// <item>gap between two opponents: max(40, 150 − 4·s) physics steps: 3 s at the start, 1 s from 25 points, 0.8 s from 28;</item>
/// <item>opponents about at once: min(10, 2 + ⌊s / 4⌋): 2, then one more every 4 points, 10 from 32 points;</item>
/// <item>least speed of an opponent coming in: min(7, 2.5 + 0.12·s) units per second, plus the 0.5 its life adds on every
/// entry (up to 7.5): 3 at the start, 5.4 at 20 points, 7.5 from 38 points;</item>
/// <item>the meteor shower from 15 points on.</item>
/// </list>
/// </summary>
public static class SurvivalWaveTuning
{
    /// <summary>Opponents in the pool: as many as may be about at once.</summary>
    public const int Pool = MaxAlive;

    /// <summary>Physics steps from the start of the run to the first opponent (100, 2 s: the fighters are free after 1 s).</summary>
    public const int FirstDelay = 100;

    public const int StartPeriod = 150;
    public const float PeriodPerPoint = 4f;
    public const int MinPeriod = 40;

    public const int StartAlive = 2;
    public const float PointsPerExtra = 4f;
    public const int MaxAlive = 10;

    public const float StartSpeed = 2.5f;
    public const float SpeedPerPoint = 0.12f;
    public const float MaxSpeed = 7f;

    public const float MeteorScore = 15f;

    /// <summary>
    /// A new opponent appears 8 to 14 units to either side of the player it is brought for, inside the view (about
    /// 17 units each side), so it is seen coming; and 1.5 to 6 units above that player's body.
    /// </summary>
    public const float DistanceMin = 8f;
    public const float DistanceMax = 14f;
    public const float HeightMin = 1.5f;
    public const float HeightMax = 6f;

    /// <summary>Free room around a new opponent (its radius and a little more) and places tried for it in one step.</summary>
    public const float Clearance = 0.9f;
    public const int Attempts = 12;

    /// <summary>An opponent farther than this from every player (beyond the view), or fallen below this height, is put away.</summary>
    public const float PutAwayDistance = 42f;
    public const float LowestY = -8f;

    /// <summary>
    /// An opponent that has come no nearer to any player by half a unit for 6 s (300 physics steps) is put away: it
    /// is stuck behind ground (on a platform over its player, say), and a fresh one comes in at a free place.
    /// </summary>
    public const int StuckSteps = 300;
    public const float StuckProgress = 0.5f;
}
