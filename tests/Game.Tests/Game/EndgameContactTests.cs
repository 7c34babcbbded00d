/*
 * Checks which contacts with a round-end zone finish the round, and what a finished round changes.
 * Each test has EndgameWorld bring an object of a given name and layer, with or without the shoes,
 * against the zone, then reads the zone, the manager, the popup and the stored "PlayTime". The
 * fighter whose part touches the zone loses, and a left win alone raises the play time. Manager
 * and store carry their totals from round to round, while the popup and the colliders show the
 * state of the current one.
 */
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class EndgameContactTests
{
    /// <summary>
    /// Without shoes, layer 11 gives the left fighter the win and layer 8 the right one, unless the
    /// object bears the slice's name. Layers 9 and 18 count only with the boot: layer 9 does
    /// nothing as "Epee" but ends the round as a shoe. A left win sets the countdown to 1000 and
    /// takes the play time from 5 to 6; a right win sets 200 and leaves it at 5.
    /// </summary>
    [Theory]
    [InlineData("Bras d", 11, false, 1, 0, 1000, 6)]
    [InlineData("Bras", 8, false, 0, 1, 200, 5)]
    [InlineData("Botte", 18, true, 0, 1, 200, 5)]
    [InlineData("Botte d", 19, true, 1, 0, 1000, 6)]
    [InlineData("Botte", 9, true, 1, 0, 1000, 6)]
    [InlineData(ObjectNames.SliceTeleportation, 11, false, 0, 0, 1, 5)]
    [InlineData(ObjectNames.SliceTeleportation, 8, false, 0, 0, 1, 5)]
    [InlineData("Epee", 9, false, 0, 0, 1, 5)]
    [InlineData("Lame", 18, false, 0, 0, 1, 5)]
    [InlineData("Caillou", 10, false, 0, 0, 1, 5)]
    public void Contact_NamesTheOtherFighterWinner(string name, int layer, bool boot, int left, int right, int countdown, int playTime)
    {
        var world = new EndgameWorld(storedPlayTime: 5);

        world.Touch(name, layer, boot);

        Assert.Equal(left, world.Manager.GaucheVictory);
        Assert.Equal(right, world.Manager.DroiteVictory);
        Assert.Equal(left + right, world.Manager.nombreParty);
        Assert.Equal(left + right > 0, world.Zone.STOP);
        // A countdown of 1 is the untouched value, seen when the contact decides nothing.
        Assert.Equal(countdown, world.Zone.timeToReset);
        Assert.Equal(playTime, world.Store.GetInt("PlayTime", 0));
        Assert.Equal(playTime, world.Zone.playtime);
    }

    /// <summary>Only the dance shoes' own type counts as a shoe: another class of the same name on a weapon layer ends nothing.</summary>
    [Theory]
    [InlineData(Layers.LeftWeapon)]
    [InlineData(Layers.Ground)]
    public void AComponentOnlyNamedLikeTheShoes_IsNoShoe(int layer)
    {
        var world = new EndgameWorld();

        world.Touch("Botte", layer, impostor: true);

        Assert.False(world.Zone.STOP);
        Assert.Equal(0, world.Manager.nombreParty);
    }

    /// <summary>
    /// The colour and the logged number both depend on the winner: a right body part in the zone
    /// gives the first head's colour and 6, a left one the second head's colour and 4.
    /// </summary>
    [Theory]
    [InlineData(Layers.RightBody, ObjectNames.FirstHead, 6)]
    [InlineData(Layers.LeftBody, ObjectNames.SecondHead, 4)]
    public void Win_ShowsThePopupInTheWinnersColour_FreezesTheHeads_AndDisarmsEveryZone(int layer, string winner, int interstitial)
    {
        var world = new EndgameWorld();

        world.Touch("Jambe", layer);

        Assert.True(world.Sprite(ObjectNames.EndMessage).Enabled);
        Assert.True(world.Sprite(ObjectNames.GameEndPopup).Enabled);
        Assert.True(world.Sprite("Continue").Enabled);
        Assert.True(world.Collider(ObjectNames.ContinueBtn).Enabled);
        Assert.Equal(world.Sprite(winner).Color with { a = 1f }, world.Sprite(ObjectNames.EndMessage).Color);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.FirstHead).Constraints);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.SecondHead).Constraints);
        Assert.False(world.Collider("Zone de fin").Enabled);
        Assert.False(world.Collider("Zone de fin 2").Enabled);
        // The other zone loses its collider but is not itself stopped; only the touched zone takes
        // on the ended state.
        Assert.False(world.SecondZone.STOP);
        Assert.Contains($"这是插屏: {interstitial}", world.Log);
    }

    [Fact]
    public void LeftWins_AddOnePlayTimeEach_RoundAfterRound()
    {
        var world = new EndgameWorld();
        world.Touch("Jambe d", Layers.RightBody);
        Assert.Equal(1, world.Store.GetInt("PlayTime", 0));

        world.Tap(ObjectNames.ContinueBtn);
        // After Continue the zone must start from the stored count, otherwise the next left win
        // would write 1 again instead of 2.
        Assert.Equal(1, world.Zone.playtime);
        world.Touch("Jambe d", Layers.RightBody);
        Assert.Equal(2, world.Store.GetInt("PlayTime", 0));

        world.Tap(ObjectNames.ContinueBtn);
        world.Touch("Jambe", Layers.LeftBody);
        // A right win adds to the rounds played but not to the play time, hence 2 here against 3
        // rounds.
        Assert.Equal(2, world.Store.GetInt("PlayTime", 0));
        Assert.Equal(2, world.Manager.GaucheVictory);
        Assert.Equal(1, world.Manager.DroiteVictory);
        Assert.Equal(3, world.Manager.nombreParty);
    }

    [Fact]
    public void EndedZone_IgnoresFurtherContacts()
    {
        var world = new EndgameWorld();
        // Stopping the zone by hand, with no popup shown and the colliders still on, isolates its
        // own STOP check as the thing that rejects the contact.
        world.Zone.STOP = true;

        world.Touch("Jambe d", Layers.RightBody);

        Assert.Equal(0, world.Manager.GaucheVictory);
        Assert.Equal(1, world.Zone.timeToReset);
        Assert.False(world.Sprite(ObjectNames.EndMessage).Enabled);
        Assert.True(world.Collider("Zone de fin 2").Enabled);
    }

    [Fact]
    public void TriggerZone_EndsTheRoundToo()
    {
        // Trigger colliders report contacts through different callbacks from solid ones, so the
        // same win has to be reached by that route too.
        var world = new EndgameWorld(triggerZones: true);

        world.Touch("Jambe d", Layers.RightBody);

        Assert.Equal(1, world.Manager.GaucheVictory);
    }
}
