namespace WobbleDuel.Content.L10n;

/// <summary>The round-end popup's words naming the winner: tag, Chinese, English.</summary>
public static class RoundEndWords
{
    public const string LeftWins = "玩家1 获胜";
    public const string RightWins = "玩家2 获胜";
    public const string ComputerWins = "电脑 获胜";

    public static readonly string[,] Rows =
    {
        { TextTable.Tag, LeftWins, "P1 wins" },
        { TextTable.Tag, RightWins, "P2 wins" },
        { TextTable.Tag, ComputerWins, "CPU wins" },
    };
}
