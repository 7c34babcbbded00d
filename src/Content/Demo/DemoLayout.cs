using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Demo;

/// <summary>
/// Where the demo's bodies stand, how big and heavy they are and the forces at play, for a view of half-height 6
/// around the origin (x from about -10.7 to 10.7 at 16:9).
/// </summary>
public static class DemoLayout
{
    public const int GroundLayer = 10;
    public const int ChainLayer = 11;
    public const int BallLayer = 12;
    public const int FollowerLayer = 13;
    public const int ZoneLayer = 14;
    public const int ButtonLayer = 15;

    public const string GroundName = "Ground";
    public const string FollowerName = "Follower";
    public const string ZoneName = "Push Zone";
    public const string ButtonName = "Toggle Button";

    /// <summary>Height of the ground's surface, world units (-4).</summary>
    public const float GroundTop = -4f;

    /// <summary>Ground box, world units (26 × 2: wider than the view).</summary>
    public static readonly Vector2 GroundSize = new(26f, 2f);

    /// <summary>Centre of the side walls that keep balls in view, ± world units (11.1: their faces just inside a 16:9 view).</summary>
    public const float WallX = 11.1f;

    /// <summary>Side wall box, world units (1 × 20).</summary>
    public static readonly Vector2 WallSize = new(1f, 20f);

    /// <summary>Friction of the ground and the rock (0.7): links lie where they fall.</summary>
    public const float GroundFriction = 0.7f;

    public const string RockName = "Rock";

    /// <summary>A round rock half sunk in the ground that the chain falls across, world units.</summary>
    public static readonly Vector2 RockCenter = new(-5.2f, GroundTop);

    public const float RockRadius = 0.9f;

    /// <summary>Links in the chain (9).</summary>
    public const int LinkCount = 9;

    /// <summary>One chain link, world units (1 × 0.3); links are hinged end to end.</summary>
    public static readonly Vector2 LinkSize = new(1f, 0.3f);

    /// <summary>Centre of the first link at the start, world units; the chain starts straight, in the air, sloping down to the right.</summary>
    public static readonly Vector2 ChainStart = new(-8.6f, 2f);

    /// <summary>Slope of the chain at the start, degrees (-10).</summary>
    public const float ChainStartAngle = -10f;

    /// <summary>Mass of a link, kilograms (0.35).</summary>
    public const float LinkMass = 0.35f;

    /// <summary>How far a link bends from its neighbour, ± degrees (35).</summary>
    public const float LinkLimitDegrees = 35f;

    /// <summary>Friction of a link (0.6).</summary>
    public const float LinkFriction = 0.6f;

    /// <summary>Angular drag of a link, 1/s (0.3).</summary>
    public const float LinkAngularDrag = 0.3f;

    /// <summary>Centre of the round push zone, world units.</summary>
    public static readonly Vector2 ZoneCenter = new(5.4f, -1.1f);

    /// <summary>Radius of the push zone, world units (2: it floats 0.9 above the ground).</summary>
    public const float ZoneRadius = 2f;

    /// <summary>Push on each ball inside the zone, away from its centre, newtons (7: about 1.8 g on a ball).</summary>
    public const float ZoneForce = 7f;

    /// <summary>Extra drag inside the zone, 1/s (1).</summary>
    public const float ZoneDrag = 1f;

    /// <summary>Balls, placed inside the zone: offset from its centre and radius, world units.</summary>
    public static readonly (Vector2 Offset, float Radius)[] Balls =
    [
        (new(0.3f, 1.0f), 0.3f),
        (new(-0.95f, 0.45f), 0.34f),
        (new(0.95f, 0.45f), 0.28f),
        (new(-0.7f, -0.6f), 0.32f),
        (new(0.7f, -0.6f), 0.36f),
        (new(0.05f, -0.05f), 0.3f),
    ];

    /// <summary>Mass of a ball, kilograms (0.4).</summary>
    public const float BallMass = 0.4f;

    /// <summary>Restitution of a ball, 0..1 (0.35), its friction (0.3) and its angular drag, 1/s (0.2): they roll on for a while.</summary>
    public const float BallBounciness = 0.35f;

    public const float BallFriction = 0.3f;

    public const float BallAngularDrag = 0.2f;

    /// <summary>Where the pointer-driven ball starts and sways about, world units.</summary>
    public static readonly Vector2 FollowerHome = new(1f, 4.3f);

    /// <summary>Radius of the pointer-driven ball, world units (0.55).</summary>
    public const float FollowerRadius = 0.55f;

    /// <summary>Farthest the follower moves per physics step, world units (0.3: 15 units/s).</summary>
    public const float FollowerMaxStep = 0.3f;

    /// <summary>Idle sway to each side, world units (2.5), and its period, seconds (10).</summary>
    public const float FollowerPatrolHalfWidth = 2.5f;

    public const float FollowerPatrolPeriod = 10f;

    /// <summary>The area the follower's centre stays in, world units: above the ground, inside the view.</summary>
    public static readonly Vector2 FollowerAreaMin = new(-10.1f, GroundTop + FollowerRadius + 0.1f);

    /// <summary>Upper-right corner of that area, world units.</summary>
    public static readonly Vector2 FollowerAreaMax = new(10.1f, 5.4f);

    /// <summary>Impact speed from which a link knocks, and from which it knocks at full volume, units per second (1.5, 12).</summary>
    public const float LinkKnockMinSpeed = 1.5f;

    public const float LinkKnockFullSpeed = 12f;

    /// <summary>The same for the balls (2, 8), and a ball's quietest knock, 0..1 (0.1).</summary>
    public const float BallKnockMinSpeed = 2f;

    public const float BallKnockFullSpeed = 8f;

    public const float BallKnockMinVolume = 0.1f;

    /// <summary>Volume of the demo's sound player, 0..1 (0.8).</summary>
    public const float SoundVolume = 0.8f;

    /// <summary>The world button, top right, world units.</summary>
    public static readonly Vector2 ButtonCenter = new(8.3f, 4.8f);

    /// <summary>Size of the world button, world units (2.6 × 0.9).</summary>
    public static readonly Vector2 ButtonSize = new(2.6f, 0.9f);

    public static string LinkName(int index) => $"Chain Link {index}";

    public static string BallName(int index) => $"Ball {index}";

    public static string WallName(int side) => side < 0 ? "Left Wall" : "Right Wall";

    /// <summary>A fresh copy of the demo's physical layout.</summary>
    public static PhysicsLayout Create()
    {
        var layout = new PhysicsLayout();
        layout.Matrix.SetOnly(ZoneLayer, BallLayer);
        layout.Matrix.SetOnly(ButtonLayer);
        layout.Add(new BodyDef
        {
            Name = GroundName,
            Position = new Vector2(0f, GroundTop - (GroundSize.Y / 2f)),
            Shapes = [ShapeDef.Box(GroundSize)],
            Layer = GroundLayer,
            Friction = GroundFriction,
        });
        foreach (var side in new[] { -1, 1 })
        {
            layout.Add(new BodyDef
            {
                Name = WallName(side),
                Position = new Vector2(side * WallX, GroundTop + (WallSize.Y / 2f) - 1f),
                Shapes = [ShapeDef.Box(WallSize)],
                Layer = GroundLayer,
            });
        }

        layout.Add(new BodyDef
        {
            Name = RockName,
            Position = RockCenter,
            Shapes = [ShapeDef.Circle(RockRadius)],
            Layer = GroundLayer,
            Friction = GroundFriction,
        });
        AddChain(layout);
        for (var i = 0; i < Balls.Length; i++)
        {
            layout.Add(new BodyDef
            {
                Name = BallName(i),
                Type = RigidbodyType2D.Dynamic,
                Position = ZoneCenter + Balls[i].Offset,
                Shapes = [ShapeDef.Circle(Balls[i].Radius)],
                Layer = BallLayer,
                Mass = BallMass,
                Friction = BallFriction,
                Bounciness = BallBounciness,
                AngularDrag = BallAngularDrag,
            });
        }

        layout.Add(new BodyDef
        {
            Name = ZoneName,
            Position = ZoneCenter,
            Shapes = [ShapeDef.Circle(ZoneRadius)],
            Layer = ZoneLayer,
            IsTrigger = true,
            UsedByEffector = true,
        });
        layout.Add(new BodyDef
        {
            Name = FollowerName,
            Type = RigidbodyType2D.Kinematic,
            Position = FollowerHome,
            Shapes = [ShapeDef.Circle(FollowerRadius)],
            Layer = FollowerLayer,
        });
        layout.Add(new BodyDef
        {
            Name = ButtonName,
            Position = ButtonCenter,
            Shapes = [ShapeDef.Box(ButtonSize)],
            Layer = ButtonLayer,
            IsTrigger = true,
        });
        return layout;
    }

    private static void AddChain(PhysicsLayout layout)
    {
        var half = LinkSize.X / 2f;
        var along = GameMath.Rotate(Vector2.UnitX, ChainStartAngle);
        var previous = -1;
        for (var i = 0; i < LinkCount; i++)
        {
            var index = layout.Add(new BodyDef
            {
                Name = LinkName(i),
                Type = RigidbodyType2D.Dynamic,
                Position = ChainStart + (along * (i * LinkSize.X)),
                Angle = ChainStartAngle,
                Shapes = [ShapeDef.Box(LinkSize)],
                Layer = ChainLayer,
                Mass = LinkMass,
                Friction = LinkFriction,
                AngularDrag = LinkAngularDrag,
            });

            if (previous >= 0)
            {
                layout.AddHinge(new HingeDef(index, previous, new Vector2(-half, 0f), true, new JointLimits(-LinkLimitDegrees, LinkLimitDegrees)));
            }

            previous = index;
        }
    }
}
