/*
 * Checks both answers to the rating prompt, sent either straight to the zone's `checkTouch` or
 * through simulated clicks and taps. Both answers store `hasRated` as 1, so the stored value does
 * not tell them apart. Yes opens the configured page at most once, while No hides the prompt and
 * shows the joysticks again.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>The answers of the rating prompt "Rate", handled by the round-end zone.</summary>
public sealed class RateTests
{
    private const string Page = "https://store.example.com/wobble-duel/rate";

    [Fact]
    public void Yes_StoresHasRated_AndOpensTheRatingPageOnce()
    {
        var world = new EndgameWorld(rateUrl: Page);

        world.Zone.checkTouch(world.ScreenPoint(ObjectNames.Yes));
        world.Zone.checkTouch(world.ScreenPoint(ObjectNames.Yes));

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.Equal([Page], world.Opened);
        // The button still takes touches after the answer, so the second press is not stopped by a
        // disabled collider.
        Assert.True(world.Collider(ObjectNames.Yes).Enabled);
    }

    [Fact]
    public void Yes_ClickedWhileThePopupIsUp_OpensThePageOnce_ThoughEveryZoneHearsThePointer()
    {
        var world = new EndgameWorld(rateUrl: Page);
        world.Touch("Jambe d", Layers.RightBody);

        // A click and then a tap reach the same answer by two input routes, and together they may
        // open the page only once.
        world.Click(ObjectNames.Yes);
        world.Tap(ObjectNames.Yes);

        Assert.Equal([Page], world.Opened);
    }

    [Fact]
    public void Yes_WithoutAnAddress_OpensNothing_AndSaysSoOnce()
    {
        var world = new EndgameWorld();
        // Lines logged while the world was built are skipped, so only what the answer itself logs
        // is counted.
        var before = world.Log.Count;

        world.Zone.checkTouch(world.ScreenPoint(ObjectNames.Yes));

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.Empty(world.Opened);
        Assert.Single(world.Log.Skip(before));
    }

    [Fact]
    public void No_StoresHasRated_PutsThePromptAway_AndBringsTheJoysticksBack()
    {
        var world = new EndgameWorld(rateUrl: Page);
        // Both joysticks are switched off first, so finding them active later proves that the
        // answer turned them on.
        world.Object(ObjectNames.LeftJoystick).SetActive(false);
        world.Object(ObjectNames.RightJoystick).SetActive(false);

        world.Zone.checkTouch(world.ScreenPoint(ObjectNames.No));

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.False(world.Collider(ObjectNames.Yes).Enabled);
        Assert.False(world.Collider(ObjectNames.No).Enabled);
        Assert.False(world.Sprite(ObjectNames.Rate).Enabled);
        Assert.True(world.Object(ObjectNames.LeftJoystick).ActiveSelf);
        Assert.True(world.Object(ObjectNames.RightJoystick).ActiveSelf);
        Assert.Empty(world.Opened);
    }

    [Fact]
    public void Answers_DuringTheCountdown_ComeByTouch()
    {
        var world = new EndgameWorld(rateUrl: Page);
        world.Touch("Jambe", Layers.LeftBody);

        world.Tap(ObjectNames.No);

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.False(world.Sprite(ObjectNames.Rate).Enabled);
    }
}
