using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// A fight scene cut down to one weapon: the game manager, the shared sound player, both joysticks, the second
/// fighter's controller on "bout2", two legs and the weapon's own body, gauge line and gas. The joysticks, the
/// controller, the manager and the legs are switched off so that only the weapon acts; tests drive their fields.
/// </summary>
internal sealed class WeaponRig
{
    public static readonly Color LineColor = new(1f, 0.5f, 0f);

    private WeaponRig(Options options)
    {
        Kind = options.Kind;
        Runtime = new Runtime(RuntimeServices.Headless());
        if (options.FromMenu)
        {
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene => Manager = AddManager(scene, options.OnePlayer, options.LeftUser)));
            Runtime.LoadScene(SceneNames.Menu);
        }

        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene => Build(scene, options)));
        Runtime.LoadScene(SceneNames.Fight);

        // Bodies are made on the physics world's first sync; without it a force in the first step is lost.
        Runtime.Physics.Sync();
    }

    public Runtime Runtime { get; }

    public WeaponKind Kind { get; }

    public GameManager Manager { get; private set; } = null!;

    public LeftJoystick Left { get; private set; } = null!;

    public RightJoystick Right { get; private set; } = null!;

    public PlayerDirection Bout2 { get; private set; } = null!;

    public Jambe Leg1 { get; private set; } = null!;

    public Jambe Leg2 { get; private set; } = null!;

    public GameObject Weapon { get; private set; } = null!;

    public Rigidbody2D Body { get; private set; } = null!;

    public LineRenderer Line { get; private set; } = null!;

    public GameObject Gas { get; private set; } = null!;

    public GameObject Impact { get; private set; } = null!;

    public PointEffector2D Field { get; private set; } = null!;

    public CircleCollider2D FieldArea { get; private set; } = null!;

    /// <summary>The joystick that <see cref="Push"/> and <see cref="Release"/> move; the weapon side's by default.</summary>
    public VirtualJoystick Stick { get; set; } = null!;

    public Sword Sword => Weapon.GetComponent<Sword>()!;

    public Hammer Hammer => Weapon.GetComponent<Hammer>()!;

    public EpeDoublePlayer Double => Weapon.GetComponent<EpeDoublePlayer>()!;

    /// <summary>Sounds started since the rig was made.</summary>
    public long Sounds => Runtime.Audio.PlayedCount;

    public static WeaponRig ForSword(Options? options = null) => new((options ?? new Options()) with { Kind = WeaponKind.Sword });

    public static WeaponRig ForHammer(Options? options = null) => new((options ?? new Options()) with { Kind = WeaponKind.Hammer });

    public static WeaponRig ForDouble(Options? options = null) => new((options ?? new Options()) with { Kind = WeaponKind.Double });

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>Finger on the stick at (x, y) of its input (at most 0.25 long).</summary>
    public void Push(float x, float y)
    {
        Stick.inputVector = new Vector3(x, y, 0f);
        Stick.IsTouching = true;
    }

    /// <summary>Finger resting on the stick at its centre.</summary>
    public void Rest() => Push(0f, 0f);

    /// <summary>Finger off the stick.</summary>
    public void Release()
    {
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
    }

    public float Propulsion => Kind switch
    {
        WeaponKind.Sword => Sword.Propulsion,
        WeaponKind.Hammer => Hammer.Propulsion,
        _ => Double.Propulsion,
    };

    public int RecupHit => Kind switch
    {
        WeaponKind.Sword => Sword.RecupHit,
        WeaponKind.Hammer => Hammer.RecupHit,
        _ => Double.RecupHit,
    };

    public bool PowerhitReady => Kind switch
    {
        WeaponKind.Sword => Sword.PowerhitReady,
        WeaponKind.Hammer => Hammer.PowerhitReady,
        _ => Double.PowerhitReady,
    };

    public Vector2 Powerhit => Kind switch
    {
        WeaponKind.Sword => Sword.Powerhit,
        WeaponKind.Hammer => Hammer.Powerhit,
        _ => Double.Powerhit,
    };

    public Vector2 Direction => Kind switch
    {
        WeaponKind.Sword => Sword.direction,
        WeaponKind.Hammer => Hammer.direction,
        _ => Double.direction,
    };

    /// <summary>Gauge added by one timer call.</summary>
    public float PerCall => Kind == WeaponKind.Double ? 0.3f : 0.35f;

    /// <summary>The timer call after which a release fires the thrust.</summary>
    public int FiringCall => Kind == WeaponKind.Double ? 11 : 10;

    /// <summary>Steps until a fresh gauge has had <paramref name="calls"/> timer calls.</summary>
    public void StepToGaugeCall(int calls) => StepUntilGauge((-calls * PerCall) + 0.01f);

    /// <summary>Steps until the gauge reads <paramref name="level"/> or fuller.</summary>
    public void StepUntilGauge(float level)
    {
        for (var guard = 0; guard < 2000; guard++)
        {
            if (Propulsion <= level)
            {
                return;
            }

            Step();
        }

        throw new InvalidOperationException($"the gauge never reached {level}");
    }

    /// <summary>A free box of 1 kg added to the running scene, tagged <paramref name="tag"/>, moving at <paramref name="velocity"/>.</summary>
    public Rigidbody2D AddBox(string tag, Vector2 at, Vector2 size, Vector2 velocity)
    {
        var box = Runtime.ActiveScene.CreateObject(tag + " box");
        box.Tag = tag;
        box.Transform.Position = new Vector3(at, 0f);
        var body = box.AddComponent<Rigidbody2D>();
        box.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.Friction = 0f;
        });
        Runtime.Physics.Sync();
        body.Velocity = velocity;
        return body;
    }

    /// <summary>A full push along (x, y), then the finger lifted: two steps.</summary>
    public void PushAndRelease(float x, float y)
    {
        Push(x, y);
        Step();
        Release();
        Step();
    }

    private static GameManager AddManager(Scene scene, bool onePlayer, bool leftUser) =>
        scene.CreateObject(ObjectNames.GameManager).AddComponent<GameManager>(m =>
        {
            m.Enabled = false;
            m.OnePlayer = onePlayer;
            m.LeftUser = leftUser;
        });

    private void Build(Scene scene, Options o)
    {
        scene.Gravity = Vector2.Zero;

        // Coming from the menu, the fight scene's own manager is a stale duplicate with the opposite settings.
        var scenesManager = AddManager(scene, o.OnePlayer != o.FromMenu, o.LeftUser != o.FromMenu);
        if (!o.FromMenu)
        {
            Manager = scenesManager;
        }

        scene.CreateObject(ObjectNames.SoundEffect).AddComponent<SoundPlayer>();
        Left = scene.CreateObject("LeftJoystick").AddComponent<LeftJoystick>(j => j.Enabled = false);
        Right = scene.CreateObject("RightJoystick").AddComponent<RightJoystick>(j => j.Enabled = false);
        Bout2 = scene.CreateObject(ObjectNames.SecondHand).AddComponent<PlayerDirection>(p =>
        {
            p.Enabled = false;
            p.AI = o.Computer;
        });
        Leg1 = scene.CreateObject("Jambe").AddComponent<Jambe>(j => j.Enabled = false);
        Leg2 = scene.CreateObject("Jambe (1)").AddComponent<Jambe>(j => j.Enabled = false);
        Stick = o.SecondFighter || (o.OnePlayer && !o.LeftUser) ? Right : Left;

        Weapon = scene.CreateObject("Arme");
        Weapon.Tag = Tags.Weapon;
        Weapon.Transform.Position = new Vector3(o.WeaponAt, 0f);
        Body = Weapon.AddComponent<Rigidbody2D>();
        Weapon.Transform.Angle = o.Angle;
        Weapon.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 0.5f;
            c.Friction = 0f;
        });
        Gas = scene.CreateObject("Gaz", Weapon);
        Gas.SetActive(false);
        Line = scene.CreateObject("SwordCharge", Weapon).AddComponent<LineRenderer>(l =>
        {
            l.Positions = [Vector3.Zero, Vector3.Zero];
            l.StartColor = LineColor;
        });
        Impact = scene.CreateObject("collision");
        Impact.Transform.Position = new Vector3(50f, 50f, 0f);
        Impact.SetActive(false);

        switch (o.Kind)
        {
            case WeaponKind.Sword:
                Weapon.AddComponent<Sword>(s =>
                {
                    s.PlayerOneOrTwo = o.SecondFighter;
                    s.rbSword = Body;
                    s.speed2 = o.Speed2;
                    s.leftJoystick = Left;
                    s.rightJoystick = Right;
                    s.Gaz = Gas;
                    s.SwordCharge = Line;
                    s.Jambe1 = Leg1.GameObject;
                    s.Jambe2 = Leg2.GameObject;
                    s.PowerAbility = new AudioClip("thrust", 44100, new float[441]);
                });
                break;
            case WeaponKind.Hammer:
                Field = Weapon.AddComponent<PointEffector2D>();
                FieldArea = Weapon.AddComponent<CircleCollider2D>(c =>
                {
                    c.IsTrigger = true;
                    c.UsedByEffector = true;
                });
                Weapon.AddComponent<Hammer>(h =>
                {
                    h.PlayerOneOrTwo = o.SecondFighter;
                    h.rbSword = Body;
                    h.speed2 = o.Speed2;
                    h.maniment = o.Maniment;
                    h.leftJoystick = Left;
                    h.rightJoystick = Right;
                    h.Gaz = Gas;
                    h.SwordCharge = Line;
                    h.Jambe1 = Leg1.GameObject;
                    h.Jambe2 = Leg2.GameObject;
                    h.KnockBack = Field;
                    h.KnockBackTaille = FieldArea;
                    h.PowerAbility = new AudioClip("spin", 44100, new float[441]);
                });
                break;
            default:
                Weapon.AddComponent<EpeDoublePlayer>(d =>
                {
                    d.PlayerOneOrTwo = o.SecondFighter;
                    d.active = o.Active;
                    d.rb = Body;
                    d.speed = o.Speed;
                    d.speed2 = o.Speed2;
                    d.chocpower = o.Chocpower;
                    d.leftJoystick = Left;
                    d.rightJoystick = Right;
                    d.Gaz = Gas;
                    d.SwordCharge = Line;
                    d.collision = Impact;
                });
                break;
        }
    }

    internal sealed record Options
    {
        public WeaponKind Kind { get; init; }

        public bool SecondFighter { get; init; }

        public bool OnePlayer { get; init; }

        public bool LeftUser { get; init; }

        /// <summary>The manager comes from a menu scene loaded first and outlives the load.</summary>
        public bool FromMenu { get; init; }

        public bool Computer { get; init; }

        public bool Active { get; init; } = true;

        public float Speed { get; init; } = 5f;

        public float Speed2 { get; init; } = 10f;

        public float Maniment { get; init; } = 100f;

        public float Chocpower { get; init; }

        public Vector2 WeaponAt { get; init; }

        /// <summary>The weapon's rotation at start, degrees.</summary>
        public float Angle { get; init; }
    }
}
