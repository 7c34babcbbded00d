namespace WobbleDuel.Game.Tests.Weapons;

public class RoundWatchTests
{
    /// <summary>
    /// The round is over once any bar, round-end zone or round-ending blast of the scene says so, also one of an arena
    /// or a weapon that was switched off when the watch was made; until then it is not.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    public void Ended_WhenABarAZoneOrABlastHasEndedTheRound(bool bar, bool zone, bool blast, bool ended)
    {
        endgame theZone = null!;
        explosion theBlast = null!;
        var world = new KitWorld((_, scene) =>
        {
            var arena = scene.CreateObject("Arene");
            theZone = scene.CreateObject("Zone", arena).AddComponent<endgame>(z => z.Enabled = false);
            arena.SetActive(false);
            var rocket = scene.CreateObject("Roquette");
            theBlast = rocket.AddComponent<explosion>(x => x.Enabled = false);
            rocket.SetActive(false);
        });
        var theBar = world.RightBar;
        var watch = new RoundWatch(world.Runtime);
        Assert.False(watch.Ended);

        theBar.STOP = bar;
        theZone.STOP = zone;
        theBlast.STOP = blast;

        Assert.Equal(ended, watch.Ended);
    }
}
