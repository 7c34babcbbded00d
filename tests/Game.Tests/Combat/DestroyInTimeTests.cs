/*
 * Checks that an object carrying DestroyInTime switches itself off after its lifetime, counted in
 * physics steps from each enabling. Scene builds the object inactive, so the count begins when a
 * test calls SetActive(true).
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public class DestroyInTimeTests
{
    /// <summary>
    /// A lifetime of zero or less acts like 1: the object still lives for one step.
    /// </summary>
    [Theory]
    [InlineData(140, 140)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void Object_StaysActiveForItsLifetimeAfterEachEnabling(int lifetime, int activeSteps)
    {
        var (runtime, effect) = Scene(lifetime);

        // The second round shows that the counter starts afresh, and that the three steps spent
        // inactive before it do not count.
        for (var round = 0; round < 2; round++)
        {
            effect.SetActive(true);
            runtime.Step(activeSteps - 1);
            Assert.True(effect.ActiveSelf, $"round {round}: still active after {activeSteps - 1} steps");
            runtime.Step();
            Assert.False(effect.ActiveSelf, $"round {round}: off after {activeSteps} steps");
            Assert.Equal(0, effect.GetComponent<DestroyInTime>()!.time);
            runtime.Step(3);
        }
    }

    [Fact]
    public void ReenablingEarly_StartsTheCountAgain()
    {
        var (runtime, effect) = Scene(140);
        effect.SetActive(true);
        runtime.Step(100);

        effect.SetActive(false);
        effect.SetActive(true);
        // 239 steps after the first enabling the object is still on; a count carried over from the
        // first 100 steps would have ended it after 40 more.
        runtime.Step(139);
        Assert.True(effect.ActiveSelf);

        runtime.Step();
        Assert.False(effect.ActiveSelf);
    }

    private static (Runtime Runtime, GameObject Effect) Scene(int lifetime)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        // Filled in by the scene callback, which runs during LoadScene, so it is set before the
        // method returns.
        GameObject effect = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            effect = scene.CreateObject("HitEffect");
            effect.AddComponent<DestroyInTime>(d => d.timeToDesactive = lifetime);
            effect.SetActive(false);
        }));
        runtime.LoadScene(0);
        return (runtime, effect);
    }
}
