/*
 * Checks that the loading cover switches its object off at the right step and waits while time is
 * stopped, and that the sprite mirror follows whether its model is drawn. Each test builds its own
 * TransitionWorld and moves it on with Step.
 */
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>The loading cover <see cref="loadingEnable"/> and the sprite mirror <see cref="CopieSprite"/>.</summary>
public sealed class TransitionSmallScriptsTests
{
    [Fact]
    public void LoadingCover_GoesAwayTwoSecondsOfGameTimeAfterItStarts()
    {
        var world = new TransitionWorld(scene => scene.CreateObject("Chargement").AddComponent<loadingEnable>());

        world.Step(100);
        Assert.True(world.Object("Chargement").ActiveSelf);

        // The cover is still up after 100 steps and gone after one more, which pins the change to
        // a single step.
        world.Step();
        Assert.False(world.Object("Chargement").ActiveSelf);
    }

    [Fact]
    public void LoadingCover_WaitsWhileTheGameIsPaused()
    {
        var world = new TransitionWorld(scene => scene.CreateObject("Chargement").AddComponent<loadingEnable>());
        // One step at normal speed lets the cover start before time is stopped.
        world.Step();
        world.Runtime.Time.TimeScale = 0f;

        world.Step(300);

        Assert.True(world.Object("Chargement").ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Mirror_IsDrawnExactlyWhenItsModelIs(bool modelEnabled, bool modelActive, bool drawn)
    {
        var world = new TransitionWorld(scene =>
        {
            var model = scene.CreateObject("Modele").AddComponent<SpriteRenderer>();
            var copy = scene.CreateObject("Copie");
            // The copy starts opposite to the expected result, so a mirror that did nothing would
            // fail.
            copy.AddComponent<SpriteRenderer>(r => r.Enabled = !drawn);
            copy.AddComponent<CopieSprite>(c => c.SpriteCopie = model);
        });
        // The model changes only after this frame, so the mirror has to follow it while running.
        world.Step();

        world.Sprite("Modele").Enabled = modelEnabled;
        world.Object("Modele").SetActive(modelActive);
        world.Step();

        Assert.Equal(drawn, world.Sprite("Copie").Enabled);
    }
}
