/*
 * Checks what the Yes and No answers of the prompt leave behind: the stored flag, the pages
 * opened, and the state of the prompt's own parts and the joysticks. Some tests hand a screen
 * point straight to one zone's checkTouch, while others go through the world's Touch, Click and
 * Tap. Each test builds its own EndgameWorld, and only a world given a rateUrl has a page to open.
 */
namespace WobbleDuel.Game.Tests.Game;

/// <summary>The answers of the rating prompt "Rate", handled by the round-end zone.</summary>
public sealed class RateTests
{
    private const string Page = "https://store.example.com/wobble-duel/rate";

    [Fact]
    public void Yes_StoresHasRated_AndOpensTheRatingPageOnce()
    {
        var world = new EndgameWorld(rateUrl: Page);

        world.Zone.checkTouch(world.ScreenPoint("Yes"));
        // The second answer must not open the page again. Yes keeps its collider enabled, as
        // asserted below, so a disabled collider is not what stops the repeat.
        world.Zone.checkTouch(world.ScreenPoint("Yes"));

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.Equal([Page], world.Opened);
        Assert.True(world.Collider("Yes").Enabled);
    }

    [Fact]
    public void Yes_ClickedWhileThePopupIsUp_OpensThePageOnce_ThoughEveryZoneHearsThePointer()
    {
        var world = new EndgameWorld(rateUrl: Page);
        world.Touch("Jambe d", 11);

        world.Click("Yes");
        world.Tap("Yes");

        Assert.Equal([Page], world.Opened);
    }

    [Fact]
    public void Yes_WithoutAnAddress_OpensNothing_AndSaysSoOnce()
    {
        var world = new EndgameWorld();
        // Lines logged while the world was built are skipped, so the single line counted below
        // comes from the answer.
        var before = world.Log.Count;

        world.Zone.checkTouch(world.ScreenPoint("Yes"));

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.Empty(world.Opened);
        Assert.Single(world.Log.Skip(before));
    }

    [Fact]
    public void No_StoresHasRated_PutsThePromptAway_AndBringsTheJoysticksBack()
    {
        var world = new EndgameWorld(rateUrl: Page);
        // Both joysticks are switched off first, so finding them active below proves that No
        // switched them on.
        world.Object("Left Joystick").SetActive(false);
        world.Object("Right Joystick").SetActive(false);

        world.Zone.checkTouch(world.ScreenPoint("No"));

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.False(world.Collider("Yes").Enabled);
        Assert.False(world.Collider("No").Enabled);
        Assert.False(world.Sprite("Rate").Enabled);
        Assert.True(world.Object("Left Joystick").ActiveSelf);
        Assert.True(world.Object("Right Joystick").ActiveSelf);
        Assert.Empty(world.Opened);
    }

    [Fact]
    public void Answers_DuringTheCountdown_ComeByTouch()
    {
        var world = new EndgameWorld(rateUrl: Page);
        world.Touch("Jambe", 8);

        world.Tap("No");

        Assert.Equal(1, world.Store.GetInt("hasRated", 0));
        Assert.False(world.Sprite("Rate").Enabled);
    }
}
