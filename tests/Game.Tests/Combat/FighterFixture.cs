using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>
/// One fighter's controller in a weightless scene: the arm end it steers, its torso "Corps", a second body
/// "Corps d", the charge bar, the shield bubble, the two joysticks and a manager whose fields the test sets.
/// </summary>
internal sealed class FighterFixture
{
    /// <summary>Arm speed of the fixture, world units per second.</summary>
    public const float Speed = 5f;

    /// <summary>Distance the arm covers in one physics step at full speed.</summary>
    public const float StepDistance = Speed * 0.02f;

    /// <summary>Torso mass, kilograms: heavy enough that the jump stays below the solver's speed limit.</summary>
    public const float TorsoMass = 2f;

    private FighterFixture(Runtime runtime)
    {
        Runtime = runtime;
    }

    public Runtime Runtime { get; }

    public GameManager Manager { get; private set; } = null!;

    public LeftJoystick Left { get; private set; } = null!;

    public RightJoystick Right { get; private set; } = null!;

    public PlayerDirection Controller { get; private set; } = null!;

    public Rigidbody2D Arm { get; private set; } = null!;

    public Rigidbody2D Torso { get; private set; } = null!;

    public GameObject Shield { get; private set; } = null!;

    public DestroyInTime ShieldLifetime { get; private set; } = null!;

    public BouclierAbility Bubble { get; private set; } = null!;

    public SpriteRenderer Bar { get; private set; } = null!;

    public AudioClip JumpClip { get; } = Clip("jump");

    public AudioClip BlockClip { get; } = Clip("block");

    /// <summary>
    /// Builds the scene and starts it. The manager is switched off so that only the fields set by
    /// <paramref name="manager"/> matter (computer level 5 unless it says otherwise); <paramref name="controller"/>
    /// sets the controller's content fields.
    /// </summary>
    public static FighterFixture Create(
        Action<GameManager>? manager = null,
        Action<PlayerDirection>? controller = null,
        Vector2? corps = null,
        Vector2? corpsD = null)
    {
        var f = new FighterFixture(new Runtime(RuntimeServices.Headless(7)));
        f.Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = Vector2.Zero;
            f.Manager = StandIns.Manager(scene);
            StandIns.SharedSound(scene);

            // Switched off: the test is the finger, writing their input directly.
            f.Left = scene.CreateObject("Joystick L").AddComponent<LeftJoystick>(j => j.Enabled = false);
            f.Right = scene.CreateObject("Joystick R").AddComponent<RightJoystick>(j => j.Enabled = false);
            f.Torso = Body(scene, ObjectNames.FirstBody, corps ?? new Vector2(-5f, 0f));
            f.Torso.Mass = TorsoMass;
            Body(scene, ObjectNames.SecondBody, corpsD ?? new Vector2(0f, 5f));
            f.Bar = scene.CreateObject("AbilityBar").AddComponent<SpriteRenderer>();

            f.Shield = scene.CreateObject("Shield");
            f.ShieldLifetime = f.Shield.AddComponent<DestroyInTime>(d => d.timeToDesactive = 30);
            f.Bubble = f.Shield.AddComponent<BouclierAbility>(b =>
            {
                b.baseSize = 1f;
                b.growFactor = 0.2f;
                b.sizeMax = 3f;
            });
            f.Shield.SetActive(false);

            var arm = scene.CreateObject(ObjectNames.FirstHand);
            f.Arm = arm.AddComponent<Rigidbody2D>();
            arm.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            f.Controller = arm.AddComponent<PlayerDirection>(p =>
            {
                p.speed = Speed;
                p.rb = f.Arm;
                p.leftJoystick = f.Left;
                p.rightJoystick = f.Right;
                p.RelativeCorpsPoint = f.Torso;
                p.Shield = f.Shield;
                p.AbilityBarre = f.Bar;
                p.PowerJump = f.JumpClip;
                p.PowerBlock = f.BlockClip;
                p.IsHuman = true;
                controller?.Invoke(p);
            });
        }));
        f.Runtime.LoadScene(0);

        // After the manager woke up, so that only these settings count.
        f.Manager.AiLevel = 5;
        manager?.Invoke(f.Manager);

        // A frame without a physics step: every component has started, nothing has moved yet.
        f.Runtime.Frame(0f);
        return f;
    }

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>Both joysticks held at (<paramref name="x"/>, <paramref name="y"/>), as a finger would leave them.</summary>
    public void Push(float x, float y)
    {
        Left.inputVector = new Vector3(x, y, 0f);
        Right.inputVector = Left.inputVector;
        Left.IsTouching = Right.IsTouching = true;
    }

    /// <summary>Fresh ground contact for longer than any test runs, with upward steering allowed from the next step.</summary>
    public void StandOnGround()
    {
        Controller.ColTime = 100_000;
        Controller.DirectionHaut = 1f;
    }

    /// <summary>The arm's displacement over the next <paramref name="steps"/> physics steps.</summary>
    public Vector2 Move(int steps = 1)
    {
        var before = Arm.Position;
        Step(steps);
        return Arm.Position - before;
    }

    /// <summary>The clips started since the last call.</summary>
    public List<string> Sounds()
    {
        var names = new List<string>();
        Runtime.Audio.Drain(r => names.Add(r.Clip.Name));
        return names;
    }

    private static Rigidbody2D Body(Scene scene, string name, Vector2 at)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
        return obj.AddComponent<Rigidbody2D>();
    }

    private static AudioClip Clip(string name) => new(name, 1000, new float[100]);
}
