using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game;

namespace WobbleDuel.App.Simulation;

/// <summary>
/// A scripted player of the survival run's first fighter, with nothing but a finger on its joystick: it goes for the
/// nearest opponent still standing and swings at it (see <see cref="SurvivalBot"/>).
/// </summary>
public sealed class SurvivalPlayer(Runtime runtime, int seed)
{
    /// <summary>Finger id of the player's joystick finger, clear of the desktop's (0, 10 and up, 100, 101) and the match bots' (110, 111).</summary>
    public const int FingerId = 112;

    private readonly SurvivalBot bot = new(seed);
    private readonly JoystickFinger finger = new(FingerId);

    /// <summary>The opponent the player went for in the last frame, or null when none was standing.</summary>
    public Ai_HP? Target { get; private set; }

    /// <summary>Puts this frame's finger on the joystick; call before every frame.</summary>
    public void Play()
    {
        var hand = runtime.Find(FighterSide.Left.HandName);
        var manager = GameManager.Instance(runtime);
        if (hand is null || manager is null)
        {
            Lift();
            return;
        }

        var from = hand.Transform.Position.Xy();
        Target = Nearest(from);
        var push = bot.Next(from, Target is null ? null : Position(Target));
        finger.Update(runtime.Input, Joystick(manager), push);
    }

    /// <summary>Takes the finger off the screen.</summary>
    public void Lift()
    {
        finger.Lift(runtime.Input);
        Target = null;
    }

    private Ai_HP? Nearest(Vector2 from)
    {
        Ai_HP? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var opponent in runtime.FindObjectsOfType<Ai_HP>())
        {
            var distance = Vector2.DistanceSquared(from, Position(opponent));
            if (!opponent.HasTouch && distance < best)
            {
                best = distance;
                nearest = opponent;
            }
        }

        return nearest;
    }

    private static Vector2 Position(Ai_HP opponent) => opponent.Transform.Position.Xy();

    /// <summary>The first fighter's joystick: the one human's of a one-player run, else the left one.</summary>
    private VirtualJoystick? Joystick(GameManager manager) =>
        (JoystickDriver.HumanJoystick(manager) ?? JoystickSide.Left) == JoystickSide.Left
            ? runtime.FindObjectOfType<LeftJoystick>()
            : runtime.FindObjectOfType<RightJoystick>();
}
