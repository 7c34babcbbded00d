using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>
/// The steering and trigger rules every weapon shares: which input aims it for its side and the game mode, and
/// how a push arms its power and letting go of the stick fires it. Each weapon keeps its own fields and step
/// order and calls these where its step reads the aim and tests the trigger.
/// </summary>
public static class WeaponAim
{
    /// <summary>Physics steps after start during which no power can be armed (100).</summary>
    public const int WarmUpSteps = 100;

    /// <summary>Length of the normalised aim above which a push arms the power (0.2; any off-centre input is 1).</summary>
    public const float ArmLength = 0.2f;

    /// <summary>The computer's unit direction is divided by this to fall in a joystick's range (4).</summary>
    public const float ComputerAimDivisor = 4f;

    /// <summary>Ready colour of the first side's indicator, cyan.</summary>
    public static readonly Color ReadyBlue = new(0f, 1f, 1f);

    /// <summary>Ready colour of most second-side indicators, yellow.</summary>
    public static readonly Color ReadyYellow = new(1f, 1f, 0f);

    /// <summary>Ready colour of the second side for the weapons that use red.</summary>
    public static readonly Color ReadyRed = new(1f, 0f, 0f);

    /// <summary>The indicator's ready colour: cyan for the blue side, <paramref name="otherSide"/> for the other.</summary>
    public static Color ReadyColor(bool isBlue, Color otherSide) => isBlue ? ReadyBlue : otherSide;

    /// <summary>
    /// The joystick that steers a human side: the second fighter always has the right one; the first has the right
    /// one in a one-player match unless the player chose the left hand, and the left one otherwise.
    /// </summary>
    public static VirtualJoystick Joystick(bool playerOneOrTwo, GameManager manager, LeftJoystick left, RightJoystick right) =>
        playerOneOrTwo || (manager.OnePlayer && !manager.LeftUser) ? right : left;

    /// <summary>The stick of a fixed side whatever the mode: left for the first fighter, right for the second.</summary>
    public static VirtualJoystick SideJoystick(bool playerOneOrTwo, LeftJoystick left, RightJoystick right) =>
        playerOneOrTwo ? right : left;

    /// <summary>
    /// This step's raw aim, not yet normalised. A computer-steered fighter gives a quarter of its controller's
    /// direction and leaves <paramref name="joystickOnZero"/> alone; a human side gives its joystick's x and y and
    /// copies the joystick's finger flag into <paramref name="joystickOnZero"/>.
    /// </summary>
    public static Vector2 Read(
        bool playerOneOrTwo,
        PlayerDirection? dirPlayer,
        GameManager manager,
        LeftJoystick left,
        RightJoystick right,
        ref bool joystickOnZero)
    {
        if (dirPlayer is { AI: true })
        {
            return dirPlayer.direction / ComputerAimDivisor;
        }

        var stick = Joystick(playerOneOrTwo, manager, left, right);
        joystickOnZero = stick.IsTouching;
        return Input(stick);
    }

    /// <summary>A joystick's input as a 2D aim.</summary>
    public static Vector2 Input(VirtualJoystick stick) => new(stick.inputVector.X, stick.inputVector.Y);

    /// <summary>
    /// Normalises <paramref name="direction"/> in place, then, when <paramref name="canArm"/> (the cooldown is over),
    /// arms the power on a push after the warm-up and releases it on an aim of exactly zero with no finger on the
    /// stick. Arming comes first, so a push and its release always fall in two different steps.
    /// </summary>
    public static void NormalizeAndTrigger(
        ref Vector2 direction,
        int timeFirsAtt,
        bool fingerOnJoystick,
        ref bool powerhitReady,
        ref bool directionChosen,
        bool canArm = true)
    {
        direction = GameMath.Normalized(direction);
        if (!canArm)
        {
            return;
        }

        var length = direction.Length();
        if (length > ArmLength && timeFirsAtt > WarmUpSteps)
        {
            powerhitReady = true;
        }

        if (length == 0f && powerhitReady && !fingerOnJoystick)
        {
            powerhitReady = false;
            directionChosen = true;
        }
    }
}
