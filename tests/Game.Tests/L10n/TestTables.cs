namespace WobbleDuel.Game.Tests.L10n;

/// <summary>A small text table with the cases the lookup rules turn on: a repeated text in either column.</summary>
internal static class TestTables
{
    public static LanguageConfig Small { get; } = new(new[,]
    {
        { "1.0", "剑", "Sword" },
        { "1.0", "锤子", "Hammer" },
        { "1.0", "剑", "Blade" },
        { "1.0", "大锤", "Hammer" },
        { "1.0", "开始", "Start" },
    });
}
