using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Brings the survival opponents in: from a pool it switches opponents on at free places near a player, more at a
/// time, more often and faster as the run's score grows; it puts away the ones left far behind and the ones that have
/// stopped closing in, switches the meteor shower on past a score, and rests while the run is over.
/// </summary>
public sealed class EnnemiApparition : Component
{
    /// <summary>Content: the opponent the pool is made of (switched off).</summary>
    public GameObject? ennemi;

    /// <summary>Content: number of opponents in the pool.</summary>
    public int pooledAmount;

    /// <summary>The pool, in the order opponents are taken.</summary>
    public List<GameObject> ennemis = [];

    /// <summary>Content: the first player's bar, whose <c>TimeRecord</c> is the score the difficulty follows, and the second player's (two-player survival, else null).</summary>
    public barre? JoueurVIe;
    public barre? JoueurVIe2;

    /// <summary>Content: the meteor shower, switched on once the score reaches <see cref="ScoreMeteores"/> points.</summary>
    public MeteoreApparition? Meteores;
    public float ScoreMeteores;

    /// <summary>Content: physics steps from the start to the first opponent.</summary>
    public int FirstDelay;

    /// <summary>Content: steps between two opponents at score 0, steps fewer per point, and the shortest gap.</summary>
    public int StartPeriod;
    public float PeriodPerPoint;
    public int MinPeriod;

    /// <summary>Content: opponents about at once at score 0, points for each one more, and the most at once.</summary>
    public int StartAlive;
    public float PointsPerExtra;
    public int MaxAlive;

    /// <summary>Content: the least speed of an opponent coming in at score 0, world units per second, the gain per point, and its cap.</summary>
    public float StartSpeed;
    public float SpeedPerPoint;
    public float MaxSpeed;

    /// <summary>Content: horizontal distance from the chased player to a new opponent, world units.</summary>
    public float DistanceMin;
    public float DistanceMax;

    /// <summary>Content: height of a new opponent above the chased player's body, world units.</summary>
    public float HeightMin;
    public float HeightMax;

    /// <summary>Content: free room needed around a new opponent, world units, and places tried per opponent.</summary>
    public float Clearance;
    public int Attempts;

    /// <summary>Content: the layers an opponent may not be put inside (the ground).</summary>
    public uint SolidMask;

    /// <summary>Content: the course's inner sides, world x; no opponent comes in beyond them.</summary>
    public float CourseLeft;
    public float CourseRight;

    /// <summary>Content: an opponent farther than this from every player, or lower than <see cref="LowestY"/>, is put away (world units).</summary>
    public float PutAwayDistance;
    public float LowestY;

    /// <summary>
    /// Content: an opponent that has come no nearer to any player by <see cref="StuckProgress"/> world units for
    /// <see cref="StuckSteps"/> physics steps is put away (0 steps: never). An opponent only flies straight at its
    /// player, so one resting on a platform above that player never gets off it, and would hold a place of the pool
    /// for the rest of the run.
    /// </summary>
    public int StuckSteps;
    public float StuckProgress;

    /// <summary>Steps left to the next opponent.</summary>
    public int countdown;

    /// <summary>Points on a circle tested around a place for ground, besides its centre.</summary>
    private const int rimPoints = 8;

    /// <summary>The bodies an opponent may be brought beside ("Corps", and "Corps d" in two-player survival), found at start.</summary>
    private readonly List<GameObject> bodies = [];

    private readonly List<GameObject> players = [];

    /// <summary>Per opponent of the pool: the nearest it has come to a player, and the steps since it last came nearer.</summary>
    private float[] nearest = [];
    private int[] stillFor = [];

    /// <summary>Steps between two opponents at <paramref name="score"/>.</summary>
    public int PeriodAt(float score) => Math.Max(MinPeriod, (int)MathF.Round(StartPeriod - (PeriodPerPoint * score)));

    /// <summary>Opponents about at once at <paramref name="score"/>.</summary>
    public int AliveAt(float score) =>
        Math.Min(MaxAlive, StartAlive + (PointsPerExtra > 0f ? (int)MathF.Floor(score / PointsPerExtra) : 0));

    /// <summary>The least speed of an opponent coming in at <paramref name="score"/>, world units per second.</summary>
    public float SpeedAt(float score) => MathF.Min(MaxSpeed, StartSpeed + (SpeedPerPoint * score));

    /// <summary>Opponents switched on now.</summary>
    public int ActiveCount() => ennemis.Count(e => e.ActiveSelf);

    protected override void Start()
    {
        ennemis = Createrrain.FillPool(Runtime, ennemi!, pooledAmount, GameObject);
        nearest = new float[ennemis.Count];
        stillFor = new int[ennemis.Count];
        countdown = FirstDelay;
        foreach (var name in (ReadOnlySpan<string>)[ObjectNames.FirstBody, ObjectNames.SecondBody])
        {
            if (Runtime.FindIncludingInactive(name) is { } body)
            {
                bodies.Add(body);
            }
        }
    }

    protected override void FixedUpdate()
    {
        FindPlayers();
        PutAwayStragglers();
        if (!RunGoing())
        {
            return;
        }

        if (Meteores is not null && !Meteores.Enable && Score() >= ScoreMeteores)
        {
            Meteores.Enable = true;
        }

        countdown--;
        if (countdown > 0)
        {
            return;
        }

        countdown = PeriodAt(Score());
        if (ActiveCount() < AliveAt(Score()) && !BringOne())
        {
            // No free place this time (the player pressed against a wall, say): look again on the next step.
            countdown = 1;
        }
    }

    /// <summary>Switches on the first opponent of the pool that is off at a free place near a player; false when none could come.</summary>
    public bool BringOne()
    {
        var opponent = ennemis.Find(e => !e.ActiveSelf);
        if (opponent is null || players.Count == 0)
        {
            return false;
        }

        var chased = players[Runtime.Random.Range(0, players.Count)].Transform.Position;
        if (FreePlace(new Vector2(chased.X, chased.Y)) is not Vector2 place)
        {
            return false;
        }

        var controller = opponent.GetComponent<PlayerDirection>();
        var floor = SpeedAt(Score());
        if (controller is not null && controller.speed < floor)
        {
            controller.speed = floor;
        }

        opponent.Transform.Position = new Vector3(place, 0f);
        var index = ennemis.IndexOf(opponent);
        nearest[index] = float.PositiveInfinity;
        stillFor[index] = 0;
        opponent.Transform.Angle = 0f;
        opponent.SetActive(true);
        if (opponent.GetComponent<Rigidbody2D>() is { } body)
        {
            // The body takes its new place at once, so that its first move this step starts from there and not from
            // where it was put away; what it was last thrown with is forgotten.
            Runtime.Physics.Sync();
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }

        return true;
    }

    /// <summary>A place beside <paramref name="chased"/> with no ground within <see cref="Clearance"/>, or null after <see cref="Attempts"/> tries.</summary>
    public Vector2? FreePlace(Vector2 chased)
    {
        var random = Runtime.Random;
        for (var i = 0; i < Attempts; i++)
        {
            var side = random.Range(0, 2) == 0 ? -1f : 1f;
            var x = chased.X + (side * random.Range(DistanceMin, DistanceMax));
            var y = chased.Y + random.Range(HeightMin, HeightMax);
            var place = new Vector2(x, y);
            if (x - Clearance >= CourseLeft && x + Clearance <= CourseRight && IsClear(place))
            {
                return place;
            }
        }

        return null;
    }

    /// <summary>No solid collider at the place or on the circle of <see cref="Clearance"/> around it.</summary>
    public bool IsClear(Vector2 place)
    {
        var physics = Runtime.Physics;
        if (Blocked(physics.OverlapPointAll(place, SolidMask)))
        {
            return false;
        }

        for (var i = 0; i < rimPoints; i++)
        {
            var angle = 2f * MathF.PI * i / rimPoints;
            var rim = place + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Clearance);
            if (Blocked(physics.OverlapPointAll(rim, SolidMask)))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Blocked(List<Collider2D> found) => found.Exists(c => !c.IsTrigger);

    /// <summary>The score the difficulty follows: the first player's <c>TimeRecord</c>.</summary>
    private float Score() => JoueurVIe?.TimeRecord ?? 0f;

    /// <summary>The run goes on while every player's bar has health left.</summary>
    private bool RunGoing() => JoueurVIe is { Hp: > 0f } && (JoueurVIe2 is null || JoueurVIe2.Hp > 0f);

    /// <summary>The players' bodies in play now (the second fighter is switched off in one-player survival).</summary>
    private void FindPlayers()
    {
        players.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsDestroyed && body.ActiveInHierarchy)
            {
                players.Add(body);
            }
        }
    }

    private void PutAwayStragglers()
    {
        for (var i = 0; i < ennemis.Count; i++)
        {
            var opponent = ennemis[i];
            if (!opponent.ActiveSelf)
            {
                continue;
            }

            var at = opponent.Transform.Position;
            var nearestSquared = NearestPlayerSquared(at);
            if (Straggles(at, nearestSquared) || Stuck(i, nearestSquared))
            {
                opponent.SetActive(false);
            }
        }
    }

    /// <summary>The squared distance from <paramref name="at"/> to the nearest player; infinite with no player.</summary>
    private float NearestPlayerSquared(Vector3 at)
    {
        // A plain loop: a predicate here would be a new closure for every opponent on every step.
        var nearestSquared = float.PositiveInfinity;
        foreach (var player in players)
        {
            nearestSquared = MathF.Min(nearestSquared, Vector2.DistanceSquared(at.Xy(), player.Transform.Position.Xy()));
        }

        return nearestSquared;
    }

    /// <summary>Counts the steps the opponent <paramref name="index"/> has come no nearer to a player; true once they reach <see cref="StuckSteps"/>.</summary>
    private bool Stuck(int index, float nearestSquared)
    {
        if (StuckSteps <= 0 || players.Count == 0)
        {
            return false;
        }

        var distance = MathF.Sqrt(nearestSquared);
        if (distance <= nearest[index] - StuckProgress)
        {
            nearest[index] = distance;
            stillFor[index] = 0;
            return false;
        }

        return ++stillFor[index] >= StuckSteps;
    }

    /// <summary>True iff the opponent has fallen below the course or every player is farther than <see cref="PutAwayDistance"/>.</summary>
    private bool Straggles(Vector3 at, float nearestSquared) =>
        at.Y < LowestY || (players.Count > 0 && nearestSquared > PutAwayDistance * PutAwayDistance);
}
