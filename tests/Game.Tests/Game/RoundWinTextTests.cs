/*
 * Ends a round in a small test world, either by a body touching the end zone or by a health bar
 * reaching zero, and reads the two labels that the RoundWinText component fills. AddWords puts the
 * component and its labels into the active scene before the win is triggered, and AssertShown
 * reads them afterwards. The labels start disabled, so finding one enabled means the end of the
 * round switched it on.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>The end popup names the round's winner in words and shows the win count with that round in it.</summary>
public sealed class RoundWinTextTests
{
    /// <summary>
    /// The layer is that of the body touching the zone, and the opposite side wins. From a start of
    /// 2 - 1, a right body gives 3 - 1 and a left body gives 2 - 2. With one player, a right win is
    /// worded as the computer's.
    /// </summary>
    [Theory]
    [InlineData(Layers.RightBody, false, "left", "3 - 1")]
    [InlineData(Layers.LeftBody, false, "right", "2 - 2")]
    [InlineData(Layers.LeftBody, true, "computer", "2 - 2")]
    [InlineData(Layers.RightBody, true, "left", "3 - 1")]
    public void ZoneWin_NamesTheWinnerAndTheNewCount(int layer, bool onePlayer, string words, string count)
    {
        var world = new EndgameWorld();
        world.Manager.OnePlayer = onePlayer;
        world.Manager.GaucheVictory = 2;
        world.Manager.DroiteVictory = 1;
        var text = AddWords(world.Runtime.ActiveScene);

        world.Touch("Jambe", layer);

        AssertShown(text, words, count);
    }

    /// <summary>
    /// Emptying a bar gives the round to the other side, with both counts starting from zero here.
    /// </summary>
    [Theory]
    [InlineData("Barre droite", false, "left", "1 - 0")]
    [InlineData("Barre gauche", false, "right", "0 - 1")]
    [InlineData("Barre gauche", true, "computer", "0 - 1")]
    public void BarWin_NamesTheWinnerAndTheNewCount(string emptied, bool onePlayer, string words, string count)
    {
        var world = new BarreWorld();
        world.Manager.OnePlayer = onePlayer;
        var text = AddWords(world.Runtime.ActiveScene);

        world.Bar(emptied).Hp = 0f;
        world.Step();

        AssertShown(text, words, count);
    }

    [Fact]
    public void BeforeTheRoundEnds_TheWordsAreHidden()
    {
        var world = new BarreWorld();
        var text = AddWords(world.Runtime.ActiveScene);

        world.Step(3);

        Assert.False(text.Winner!.Enabled);
        Assert.False(text.Count!.Enabled);
    }

    private static RoundWinText AddWords(Scene scene)
    {
        var obj = scene.CreateObject("EndWords");
        // Disabled from the start, so that a label the component leaves alone fails AssertShown.
        var winner = scene.CreateObject("EndWinner").AddComponent<TextMesh>(t => t.Enabled = false);
        var count = scene.CreateObject("EndCount").AddComponent<TextMesh>(t => t.Enabled = false);
        return obj.AddComponent<RoundWinText>(w =>
        {
            w.Winner = winner;
            w.Count = count;
            w.LeftWins = "left";
            w.RightWins = "right";
            w.ComputerWins = "computer";
        });
    }

    private static void AssertShown(RoundWinText text, string words, string count)
    {
        Assert.True(text.Winner!.Enabled);
        Assert.Equal(words, text.Winner.Text);
        Assert.True(text.Count!.Enabled);
        Assert.Equal(count, text.Count.Text);
    }
}
