namespace WobbleDuel.Game.Tests.Menu;

/// <summary>
/// One object named as one button and tagged as another acts as both, in the buttons' order, each condition read
/// after the rows above it have acted; every case below comes out differently in the other order.
/// </summary>
public sealed class MenuButtonOrderTests
{
    [Theory]
    // Home (by tag) acts while the timers are idle; "Weaponize" after it, so no "Full BUG home".
    [InlineData("Weaponize", "home", false, false, false, false, false)]
    // One player (by tag) is chosen before "Go" starts the fight timer, which would have made it dead.
    [InlineData("Go", "Player1", false, false, true, false, false)]
    // The health button is dead in survival, and still is when one player (later in the table) ends survival.
    [InlineData("Coeur1", "Player1", true, false, true, false, false)]
    // Survival by "Fight" first, while the view is still closed; two players (by tag) then override its flags.
    [InlineData("Fight", "Player2", false, false, false, true, true)]
    public void AnObjectActsAsItsNameAndItsTagInTableOrder(
        string name, string tag, bool survival, bool healthBar, bool onePlayerAfter, bool healthBarAfter, bool survie)
    {
        var world = new MenuWorld(m => (m.Survival, m.HealthBar, m.OnePlayer, m.CharCustomize) = (survival, healthBar, false, false));

        world.Tap(name, tag);

        Assert.Equal((onePlayerAfter, healthBarAfter), (world.Manager.OnePlayer, world.Manager.HealthBar));
        Assert.Equal(survie, world.Log.Contains("SURVIE"));
        Assert.DoesNotContain("Full BUG home", world.Log);
    }
}
