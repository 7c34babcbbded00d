/*
 * Steps a scene holding one roundGo through its still period and two turning steps, once per seed,
 * and checks angle and speed against the direction it drew.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>The spinning decoration <see cref="roundGo"/> of the fight scene.</summary>
public sealed class EndgameRoundGoTests
{
    private const float Speed = 3f;

    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void StaysStill150Steps_ThenTurnsEachStep_ReversedOnDrawsAbove0(int seed)
    {
        var runtime = new Runtime(Engine.Core.RuntimeServices.Headless(seed));
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            scene.CreateObject("Round").AddComponent<roundGo>(r => r.turnSpeed = Speed)));
        runtime.LoadScene(SceneNames.Fight);
        var spinner = runtime.Find("Round")!;
        var round = spinner.GetComponent<roundGo>()!;

        runtime.Step(150);
        Assert.Equal(0f, spinner.Transform.LocalAngle);
        Assert.InRange(round.sens, -5, 4);

        runtime.Step(2);
        // The expectation follows the drawn value, so no seed is tied to a direction: a draw of 2
        // gives -3 per step and an angle of -6 after two steps, while 0 or below keeps +3 and
        // gives 6.
        var expected = round.sens > 0 ? -Speed : Speed;
        Assert.Equal(expected, round.turnSpeed);
        Assert.Equal(2 * expected, spinner.Transform.LocalAngle, 1e-4f);
    }
}
