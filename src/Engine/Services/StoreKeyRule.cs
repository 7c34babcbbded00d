namespace WobbleDuel.Engine.Services;

/// <summary>How a saving copy of the game combines its value of a key with the one another copy saved meanwhile.</summary>
public enum StoreMerge
{
    /// <summary>The value this copy changed wins; a key it did not change keeps the file's value.</summary>
    Latest,

    /// <summary>An int bit mask: the union of both copies' bits (a collection no copy may lose).</summary>
    BitUnion,

    /// <summary>The larger of the two values (a best score).</summary>
    Maximum,

    /// <summary>An int count: the file's value plus what this copy added since it last read or wrote the file.</summary>
    Sum,
}

/// <summary>
/// What the store knows of one key: how it merges, and the valid range its value is brought into on load (a
/// hand-edited file is not trusted). A clamp returns its argument unchanged iff the value is valid.
/// </summary>
public sealed record StoreKeyRule(StoreMerge Merge, Func<int, int>? ClampInt = null, Func<float, float>? ClampFloat = null);
