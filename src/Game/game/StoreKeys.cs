using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>
/// The keys the game keeps in the persisted store, with the rule of each: the range a loaded value is brought into
/// (a hand-edited file is not trusted) and how two copies of the game saving into one folder combine their values.
/// </summary>
public static class StoreKeys
{
    public const string Skin = "skin";
    public const string HighScore = "HighScore";
    public const string PlayTime = "PlayTime";
    public const string HasRated = "hasRated";
    public const string GameCentreDay = OmbraScript.DayKey;

    /// <summary>Every skin bit the game knows: bit 0 (the default skin) to the last winnable one.</summary>
    public const int AllSkinBits = (1 << (GameManager.lastWinnableSkin + 1)) - 1;

    /// <summary>Highest "PlayTime" kept (rounds); far beyond any real count and far from wrapping when one is added.</summary>
    public const int MaxPlayTime = 1_000_000_000;

    /// <summary>The rule of every key the game writes.</summary>
    public static IReadOnlyDictionary<string, StoreKeyRule> Rules { get; } = new Dictionary<string, StoreKeyRule>(StringComparer.Ordinal)
    {
        [Skin] = new(StoreMerge.BitUnion, ClampInt: ValidSkinMask),
        [HighScore] = new(StoreMerge.Maximum, ClampFloat: static score => float.IsFinite(score) && score >= 0f ? score : 0f),
        [PlayTime] = new(StoreMerge.Sum, ClampInt: static rounds => Math.Clamp(rounds, 0, MaxPlayTime)),
        [HasRated] = new(StoreMerge.Maximum, ClampInt: static answered => Math.Clamp(answered, 0, 1)),
        [GameCentreDay] = new(StoreMerge.Latest, ClampInt: static day => day is >= 0 and <= 31 ? day : 0),
    };

    /// <summary>
    /// A mask the game could have written: a negative one (its sign bit would unlock everything) is the default
    /// mask; otherwise unknown bits are dropped and the default skin is always owned.
    /// </summary>
    public static int ValidSkinMask(int mask) =>
        mask < 0 ? GameManager.defaultSkinMask : (mask & AllSkinBits) | GameManager.defaultSkinMask;
}
