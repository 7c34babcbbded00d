/*
 * Checks that a simulated finger steers the on-screen joystick of the human fighter in a
 * one-player fight. Start makes the fight and the finger; Hold then repeats a pair of calls,
 * finger update and game step, for a number of frames. Results are read from the right joystick,
 * while the left one must stay untouched.
 */
using System.Numerics;
using WobbleDuel.App.Simulation;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Simulation;

public class JoystickFingerTests
{
    public static TheoryData<float, float> Pushes => new()
    {
        // push (1 = the ring of full input) → the joystick's input is a quarter of it
        { 1f, 0f },
        { 0f, 1f },
        { -0.6f, -0.8f },
        { 0.5f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Push_GivesTheHumansJoystickThatInput(float x, float y)
    {
        // A push of (0.5, 0.3) must arrive as (0.125, 0.075), within three decimals.
        var (run, finger) = Start();

        Hold(run, finger, new Vector2(x, y), frames: 10);

        Assert.True(run.Right.IsTouching);
        Assert.Equal(x / 4f, run.Right.inputVector.X, 3);
        Assert.Equal(y / 4f, run.Right.inputVector.Y, 3);
        Assert.False(run.Left.IsTouching);
    }

    [Fact]
    public void RestingOnTheCentre_KeepsTheFingerDownWithAnInputOfExactlyZero()
    {
        // Any input left over would be normalised into a full-speed move of the arm.
        var (run, finger) = Start();
        // The stick is pushed away first, so the zero checked later has to come from moving the
        // finger back and not from a joystick nobody has moved.
        Hold(run, finger, new Vector2(0.7f, 0.7f), frames: 10);

        Hold(run, finger, Vector2.Zero, frames: 5);

        Assert.True(run.Right.IsTouching);
        Assert.Equal(Vector3.Zero, run.Right.inputVector);
    }

    [Fact]
    public void Lifting_ReleasesTheJoystickAndANewPushTakesItAgain()
    {
        var (run, finger) = Start();
        Hold(run, finger, Vector2.UnitX, frames: 10);

        // A null push means no finger at all, unlike a zero push, which keeps it down at the
        // centre. The step afterwards lets the joystick see the release.
        finger.Update(run.Runtime.Input, run.Right, null);
        run.Step();

        Assert.False(run.Right.IsTouching);
        Assert.Equal(Vector3.Zero, run.Right.inputVector);
        Hold(run, finger, -Vector2.UnitY, frames: 5);
        Assert.Equal(-0.25f, run.Right.inputVector.Y, 3);
    }

    private static (FightRun Run, JoystickFinger Finger) Start() =>
        (FightRun.Start(new MatchSetup { OnePlayer = true }), new JoystickFinger(110));

    private static void Hold(FightRun run, JoystickFinger finger, Vector2 push, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The finger is updated before the step, so the game reads this frame's position in
            // the same frame.
            finger.Update(run.Runtime.Input, run.Right, push);
            run.Step();
        }
    }
}
