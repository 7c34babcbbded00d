namespace WobbleDuel.Game;

/// <summary>Which display language a <see cref="Chinese_show"/> object is shown in.</summary>
public enum showType
{
    /// <summary>Shown only in Chinese.</summary>
    chinese_show = 0,

    /// <summary>Shown only in English.</summary>
    english_show = 1,
}
