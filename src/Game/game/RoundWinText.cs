using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The words of the round-end popup: who won the round, by name, and the match's win count with this round in it,
/// so that the end of a round reads without the crown's colour and before the next round loads.
/// </summary>
public sealed class RoundWinText : Component
{
    /// <summary>Content: the text naming the winner and the text of the win count, hidden until a round ends.</summary>
    public TextMesh? Winner;
    public TextMesh? Count;

    /// <summary>Content: the winner's words, as keys of the text table: the left player, the right player, the computer.</summary>
    public string LeftWins = "";
    public string RightWins = "";
    public string ComputerWins = "";

    /// <summary>Names the winner and shows the win counts as the manager now holds them.</summary>
    public void Show(bool leftWon)
    {
        var manager = GameManager.Instance(Runtime);
        var words = leftWon ? LeftWins : manager is { OnePlayer: true } ? ComputerWins : RightWins;
        Winner?.Text = LanguageManager.getLanguageText(Runtime, words);
        Winner?.Enabled = true;
        if (manager is not null)
        {
            Count?.Text = string.Create(CultureInfo.InvariantCulture, $"{manager.GaucheVictory} - {manager.DroiteVictory}");
            Count?.Enabled = true;
        }
    }
}
