using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The fighter controller on the end of the weapon arm: turns a joystick's (or the computer's) direction into a
/// move of the arm each physics step, and charges and fires the jump and shield of the stick figures.
/// </summary>
public sealed partial class PlayerDirection : Component
{
    public GameManager? SkinChoose;
    /// <summary>This step's steering: a unit vector, zero, or a unit vector whose upward part was removed.</summary>
    public Vector2 direction;
    /// <summary>Speed of the steered arm end, world units per second (content, default 0).</summary>
    public float speed;
    /// <summary>The steered body: the end of the weapon arm.</summary>
    public Rigidbody2D? rb;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    /// <summary>False for the first (blue, left) fighter, true for the second (red, right).</summary>
    public bool PlayerOneOrTwo;
    /// <summary>Computer-controlled; decided when the controller starts.</summary>
    public bool AI;
    /// <summary>Deviation added to the direction before it is normalised.</summary>
    public float Devx;
    public float Devy;
    /// <summary>Computer only: physics steps left during which the target is ignored.</summary>
    public int PowerWeapon;
    /// <summary>Computer only: physics steps left during which the last direction is kept.</summary>
    public int Charge;
    /// <summary>Arm stun: above 1 the arm is not moved; divided by 1.4 every physics step.</summary>
    public float stunBras;
    /// <summary>The torso: takes the jump impulse, places the shield, is held still while the shield goes up.</summary>
    public Rigidbody2D? RelativeCorpsPoint;
    public int Level;
    /// <summary>1: upward steering allowed; 0: the upward part of the direction is removed.</summary>
    public float DirectionHaut;
    /// <summary>Ground-contact grace, physics steps; renewed to 100 by the feet, counted down here.</summary>
    public int ColTime;
    /// <summary>Always computer-controlled (survival opponents).</summary>
    public bool AiMaster;
    /// <summary>Two-player survival: 0 chases "Corps", 1 "Corps d", anything else keeps the last direction.</summary>
    public int AiSuivrePlayer;
    /// <summary>Physics steps the jump or shield has been charged.</summary>
    public int AbilityControl;
    /// <summary>Physics steps of torso freeze left after the shield went up.</summary>
    public int timeShield;
    public GameObject? Shield;
    /// <summary>The charge bar (optional).</summary>
    public SpriteRenderer? AbilityBarre;
    /// <summary>The charge bar's fill of this step, a fraction.</summary>
    public float lol;
    /// <summary>Physics steps with the shield down since it was last raised (40 at start).</summary>
    public int ShieldIntensity;
    public SoundPlayer? source;
    public AudioClip? PowerJump;
    public AudioClip? PowerBlock;
    /// <summary>Not used by the controller.</summary>
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;
    /// <summary>A stick figure with the jump and shield (not a survival opponent).</summary>
    public bool IsHuman;
    /// <summary>Movement multiplier, 1 or 0 (the computer pausing).</summary>
    public float PauseCherche;
    /// <summary>Direction multiplier, 1 or 0 (for one step: the computer letting go of its weapon power).</summary>
    public float ability;
    /// <summary>Computer decision weights: seek, wander, shield, jump, release chance in hundredths, do nothing.</summary>
    public int R_Cherche;
    public int R_Random;
    public int R_Shield;
    public int R_Jump;
    public int R_Ability;
    public int R_Rienfaire;

    /// <summary>Divisor of the arm stun per physics step.</summary>
    private const float stunDecay = 1.4f;

    /// <summary>Above this stun the arm is not moved.</summary>
    private const float stunThreshold = 1f;

    /// <summary>Seconds before the computer's first decision, and between decisions.</summary>
    private const float decisionPeriod = 0.5f;

    private GameObject? target;

    /// <summary>A computer-controlled left fighter, which chases the right fighter's body instead of the left one's.</summary>
    private bool chasesRightFighter;

    protected override void Start()
    {
        PauseCherche = 1f;
        ability = 1f;
        source ??= SceneLookup.SoundEffect(Runtime);
        ShieldIntensity = 40;
        SkinChoose = SceneLookup.Manager(Runtime);
        AI = SkinChoose!.OnePlayer && PlayerOneOrTwo;
        var level = SkinChoose.AiLevel;
        if (!PlayerOneOrTwo && !AiMaster && SkinChoose.LeftAiLevel > 0)
        {
            // The computer plays the left fighter too, by the same rules, chasing the right one.
            AI = true;
            chasesRightFighter = true;
            level = SkinChoose.LeftAiLevel;
        }

        if (AiMaster)
        {
            AI = true;
        }

        if (AI)
        {
            Level = level;
            ComputeDecisionWeights();
            InvokeRepeating(lul, decisionPeriod, decisionPeriod);
        }
    }

    protected override void FixedUpdate()
    {
        PowerWeapon--;
        Charge--;
        stunBras /= stunDecay;
        Steer(RawDirection());
    }

    private Vector2 RawDirection()
    {
        if (!AI)
        {
            return WeaponAim.Input(WeaponAim.Joystick(PlayerOneOrTwo, SkinChoose!, leftJoystick!, rightJoystick!));
        }

        if (PowerWeapon >= 0)
        {
            return Vector2.Zero;
        }

        if (Charge >= 0)
        {
            return direction;
        }

        var chased = Target();
        if (chased is null)
        {
            return direction;
        }

        var toTarget = GameMath.Normalized(chased.Transform.Position - Transform.Position);
        return new Vector2(toTarget.X, toTarget.Y);
    }

    /// <summary>The body chased by a computer-controlled arm, or null when <see cref="AiSuivrePlayer"/> names neither player.</summary>
    private GameObject? Target()
    {
        var name = ObjectNames.FirstBody;
        if (chasesRightFighter)
        {
            name = ObjectNames.SecondBody;
        }
        else if (SkinChoose!.TwoPlayerSurvival)
        {
            switch (AiSuivrePlayer)
            {
                case 0:
                    break;
                case 1:
                    name = ObjectNames.SecondBody;
                    break;
                default:
                    return null;
            }
        }

        if (target is null || target.IsDestroyed || target.Name != name)
        {
            target = Runtime.Find(name);
        }

        return target;
    }

    private void Steer(Vector2 raw)
    {
        var steer = GameMath.Normalized(raw + new Vector2(Devx, Devy)) * ability;
        if (steer.Y > 0f)
        {
            steer.Y *= DirectionHaut;
        }

        direction = steer;
        if (IsHuman)
        {
            AbilityStep();
        }

        if (ColTime > 0)
        {
            DirectionHaut = 1f;
            ColTime--;
        }
        else
        {
            DirectionHaut = 0f;
        }

        if (stunBras <= stunThreshold)
        {
            rb!.MovePosition(rb.Position + (direction * speed * PauseCherche * Time.FixedDeltaTime));
            ability = 1f;
        }
    }
}
