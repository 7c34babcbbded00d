/*
 * Checks how OpponentCount tallies survival opponents as they enter and leave play. The test
 * builds a scene with three inactive opponents, then plays a string in which each space-separated
 * word names the opponents active in one step. Activity is set first, the runtime steps, and only
 * then does the counter look at the scene.
 */
using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

public sealed class SurvivalOpponentCountTests
{
    /// <summary>
    /// Only a change from absent to present counts. "A AB B" gives 2, as B joins once and A merely
    /// leaves; "AB - AB - A" gives 2 + 2 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData("- -", 0)]
    [InlineData("A A A", 1)]
    [InlineData("A - A", 2)]
    [InlineData("A AB B", 2)]
    [InlineData("AB - AB - A", 5)]
    [InlineData("ABC AC ABC", 4)]
    public void EveryAppearance_CountsOnce_AndAPooledOpponentComingBackCountsAgain(string inPlayPerStep, int seen)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        var opponents = new Dictionary<char, GameObject>();
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            // The controller the life switches on lies on an object that stays off, so it never steers.
            var controller = scene.CreateObject("Cerveau");
            var brain = controller.AddComponent<PlayerDirection>();
            controller.SetActive(false);
            foreach (var name in "ABC")
            {
                var opponent = scene.CreateObject("Ennemi " + name);
                opponent.AddComponent<Ai_HP>(h => h.MouvementAi = brain);
                opponent.SetActive(false);
                opponents[name] = opponent;
            }
        }));
        runtime.LoadScene(SceneNames.Fight);
        var count = new OpponentCount();

        foreach (var step in inPlayPerStep.Split(' '))
        {
            foreach (var (name, opponent) in opponents)
            {
                opponent.SetActive(step.Contains(name, StringComparison.Ordinal));
            }

            runtime.Step();
            count.Update(runtime);
        }

        Assert.Equal(seen, count.Seen);
    }
}
