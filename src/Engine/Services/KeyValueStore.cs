using System.Globalization;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// Integers and floats under string keys, one typed value per key. With a file, every change is written at once
/// through a temporary file renamed over the old one, so the file on disk is always a complete document; before
/// each write the file is read again and merged, so two copies of the game on one folder keep each other's values.
/// A bad file found at start is moved aside and the store starts empty; once a write fails the store logs it once
/// and keeps working in memory only. Not thread-safe: use it from the main thread.
/// </summary>
public sealed class KeyValueStore
{
    private const int MaxAsideCopies = 1000;

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly IStoreFileSystem? fileSystem;
    private readonly DebugLog? log;
    private readonly IReadOnlyDictionary<string, StoreKeyRule> rules = new Dictionary<string, StoreKeyRule>();

    // The values as the file held them after this copy's last read or write: the base of the merge on save.
    private Dictionary<string, int> onDiskInts = new(StringComparer.Ordinal);
    private Dictionary<string, float> onDiskFloats = new(StringComparer.Ordinal);

    /// <summary>A store that lives in memory only and never touches the disk.</summary>
    public KeyValueStore()
    {
    }

    /// <summary>
    /// Opens the store kept in <paramref name="filePath"/>, reading it now. A missing file means an empty store;
    /// a file that cannot be parsed is renamed to "&lt;file&gt;.corrupt-&lt;n&gt;" (n the first unused number)
    /// with one log line, and the store starts empty. A file that cannot be read, is larger than
    /// <see cref="SafeFile.MaxReadBytes"/> or is a link is left alone: the store then works in memory only, with one
    /// log line. Values outside the range of their key's rule in <paramref name="rules"/> are brought into it.
    /// Nothing is written until a value changes; each write first merges what another copy of the game saved.
    /// </summary>
    public KeyValueStore(string filePath, DebugLog log, IStoreFileSystem? fileSystem = null, IReadOnlyDictionary<string, StoreKeyRule>? rules = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = filePath;
        this.log = log;
        this.fileSystem = fileSystem ?? PhysicalStoreFileSystem.Instance;
        this.rules = rules ?? this.rules;
        IsPersisting = true;
        Load();
    }

    /// <summary>
    /// A store in memory only. It never writes, so it never has anything to log; the log is taken so hosts can
    /// build every flavour of store the same way.
    /// </summary>
    public static KeyValueStore InMemory(DebugLog? log = null)
    {
        _ = log;
        return new KeyValueStore();
    }

    /// <summary>The backing file; null iff the store was made in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>True iff changes are still being written to <see cref="FilePath"/> (false in memory-only mode or after a failure).</summary>
    public bool IsPersisting { get; private set; }

    /// <summary>Number of keys holding a value of either type.</summary>
    public int Count => ints.Count + floats.Count;

    /// <summary>The int under <paramref name="key"/>; <paramref name="defaultValue"/> iff the key is absent or holds a float.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return ints.TryGetValue(key, out int value) ? value : defaultValue;
    }

    /// <summary>The float under <paramref name="key"/>; <paramref name="defaultValue"/> iff the key is absent or holds an int.</summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        return floats.TryGetValue(key, out float value) ? value : defaultValue;
    }

    /// <summary>Makes <paramref name="key"/> hold the int <paramref name="value"/> (replacing a float there) and saves.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ints.TryGetValue(key, out int old) && old == value)
        {
            return;
        }

        floats.Remove(key);
        ints[key] = value;
        Save();
    }

    /// <summary>Makes <paramref name="key"/> hold the float <paramref name="value"/> (replacing an int there) and saves.</summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (floats.TryGetValue(key, out float old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value))
        {
            return;
        }

        ints.Remove(key);
        floats[key] = value;
        Save();
    }

    /// <summary>True iff <paramref name="key"/> holds a value of either type.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return ints.ContainsKey(key) || floats.ContainsKey(key);
    }

    /// <summary>Removes <paramref name="key"/> and saves; no-op iff the key is absent.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ints.Remove(key) | floats.Remove(key))
        {
            Save();
        }
    }

    private void Load()
    {
        string path = FilePath!;
        var readInts = new Dictionary<string, int>(StringComparer.Ordinal);
        var readFloats = new Dictionary<string, float>(StringComparer.Ordinal);
        if (!TryReadFile(path, readInts, readFloats))
        {
            return;
        }

        foreach ((string key, int value) in readInts)
        {
            ints[key] = value;
        }

        foreach ((string key, float value) in readFloats)
        {
            floats[key] = value;
        }

        BringIntoRange(logChanges: true);
        RememberAsOnDisk();
    }

    /// <summary>
    /// Reads the file into the dictionaries. False iff there is nothing to merge with: no file, one left alone
    /// (persisting then stops), or a bad one set aside.
    /// </summary>
    private bool TryReadFile(string path, Dictionary<string, int> readInts, Dictionary<string, float> readFloats)
    {
        var (outcome, bytes, reason) = SafeFile.Read(fileSystem!, path);
        switch (outcome)
        {
            case SafeFile.Outcome.Missing:
                return false;
            case SafeFile.Outcome.Read:
                if (StoreFormat.TryParse(bytes, readInts, readFloats, out string error))
                {
                    return true;
                }

                readInts.Clear();
                readFloats.Clear();
                SetAside(path, error);
                return false;
            default:
                // Unreadable is not corrupt: the file may hold all the progress, so it is neither moved nor replaced.
                IsPersisting = false;
                log!.Write($"KeyValueStore: {path} is left as it is ({reason}); playing on without saving");
                return false;
        }
    }

    private void BringIntoRange(bool logChanges)
    {
        foreach ((string key, StoreKeyRule rule) in rules)
        {
            if (rule.ClampInt is { } clampInt && ints.TryGetValue(key, out int i) && clampInt(i) is var fixedInt && fixedInt != i)
            {
                ints[key] = fixedInt;
                LogRange(logChanges, key, i.ToString(CultureInfo.InvariantCulture), fixedInt.ToString(CultureInfo.InvariantCulture));
            }

            if (rule.ClampFloat is { } clampFloat && floats.TryGetValue(key, out float f) && clampFloat(f) is var fixedFloat
                && BitConverter.SingleToInt32Bits(fixedFloat) != BitConverter.SingleToInt32Bits(f))
            {
                floats[key] = fixedFloat;
                LogRange(logChanges, key, f.ToString(CultureInfo.InvariantCulture), fixedFloat.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    private void LogRange(bool logChanges, string key, string was, string now)
    {
        if (logChanges)
        {
            log!.Write($"KeyValueStore: \"{key}\" held {was}, outside its valid range; using {now}");
        }
    }

    private void RememberAsOnDisk()
    {
        onDiskInts = new Dictionary<string, int>(ints, StringComparer.Ordinal);
        onDiskFloats = new Dictionary<string, float>(floats, StringComparer.Ordinal);
    }

    /// <summary>
    /// Folds in what another copy of the game saved since this one last read or wrote the file, key by key after
    /// its rule, so that two copies on one folder lose nothing of each other's progress.
    /// </summary>
    private void MergeWith(Dictionary<string, int> theirInts, Dictionary<string, float> theirFloats)
    {
        var keys = new HashSet<string>(ints.Keys, StringComparer.Ordinal);
        keys.UnionWith(floats.Keys);
        keys.UnionWith(theirInts.Keys);
        keys.UnionWith(theirFloats.Keys);
        keys.UnionWith(onDiskInts.Keys);
        keys.UnionWith(onDiskFloats.Keys);
        foreach (string key in keys)
        {
            StoredValue? ours = ValueOf(ints, floats, key);
            StoredValue? theirs = ValueOf(theirInts, theirFloats, key);
            StoredValue? before = ValueOf(onDiskInts, onDiskFloats, key);
            StoredValue? merged = Merge(rules.GetValueOrDefault(key)?.Merge ?? StoreMerge.Latest, ours, theirs, before);
            ints.Remove(key);
            floats.Remove(key);
            if (merged is { IsInt: true } m)
            {
                ints[key] = m.Int;
            }
            else if (merged is { } mf)
            {
                floats[key] = mf.Float;
            }
        }

        BringIntoRange(logChanges: false);
    }

    private static StoredValue? Merge(StoreMerge rule, StoredValue? ours, StoredValue? theirs, StoredValue? before)
    {
        bool changedHere = ours != before;
        if (rule != StoreMerge.Latest && (ours is null || theirs is null))
        {
            // Progress the game only ever adds to: a copy that lacks the key has nothing to take away.
            return ours ?? theirs;
        }

        if (ours is not { } o || theirs is not { } t || o.IsInt != t.IsInt || rule == StoreMerge.Latest)
        {
            return changedHere ? ours : theirs;
        }

        return rule switch
        {
            StoreMerge.BitUnion when o.IsInt => StoredValue.Of(o.Int | t.Int),
            StoreMerge.Maximum => o.IsInt ? StoredValue.Of(Math.Max(o.Int, t.Int)) : StoredValue.Of(MathF.Max(o.Float, t.Float)),
            StoreMerge.Sum when o.IsInt => StoredValue.Of((int)Math.Clamp(
                (long)t.Int + o.Int - (before is { IsInt: true } b ? b.Int : 0), int.MinValue, int.MaxValue)),
            _ => changedHere ? ours : theirs,
        };
    }

    private static StoredValue? ValueOf(Dictionary<string, int> someInts, Dictionary<string, float> someFloats, string key) =>
        someInts.TryGetValue(key, out int i) ? StoredValue.Of(i)
        : someFloats.TryGetValue(key, out float f) ? StoredValue.Of(f)
        : null;

    /// <summary>One typed value; floats compare by their bits, so NaN equals NaN and 0 differs from −0.</summary>
    private readonly record struct StoredValue(bool IsInt, int Int, int FloatBits)
    {
        public float Float => BitConverter.Int32BitsToSingle(FloatBits);

        public static StoredValue Of(int value) => new(true, value, 0);

        public static StoredValue Of(float value) => new(false, 0, BitConverter.SingleToInt32Bits(value));
    }

    private void SetAside(string path, string reason)
    {
        string? failure = null;
        for (int n = 1; n <= MaxAsideCopies; n++)
        {
            string aside = $"{path}.corrupt-{n}";
            if (fileSystem!.FileExists(aside))
            {
                continue;
            }

            try
            {
                // No overwrite: an earlier aside copy may be the only trace of an older problem.
                fileSystem.Move(path, aside, overwrite: false);
                log!.Write($"KeyValueStore: {LogText.OneLine(path)} is unusable ({LogText.OneLine(reason)}); moved it to {LogText.OneLine(aside)} and starting with defaults");
                return;
            }
            catch (Exception ex) when (IsIoFailure(ex))
            {
                failure = ex.Message;
                if (!fileSystem.FileExists(aside))
                {
                    break;
                }
            }
        }

        // The bad file stays where it is; writing over it would destroy the only copy, so stay in memory.
        IsPersisting = false;
        log!.Write($"KeyValueStore: {LogText.OneLine(path)} is unusable ({LogText.OneLine(reason)}) and could not be moved aside ({LogText.OneLine(failure ?? "no free name")}); "
            + "starting with defaults, keeping values in memory only");
    }

    private void Save()
    {
        if (!IsPersisting)
        {
            return;
        }

        string path = FilePath!;
        var theirInts = new Dictionary<string, int>(StringComparer.Ordinal);
        var theirFloats = new Dictionary<string, float>(StringComparer.Ordinal);
        bool found = TryReadFile(path, theirInts, theirFloats);
        if (!IsPersisting)
        {
            return;
        }

        if (found)
        {
            MergeWith(theirInts, theirFloats);
        }

        try
        {
            SafeFile.Replace(fileSystem!, path, StoreFormat.Serialize(ints, floats));
            RememberAsOnDisk();
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            IsPersisting = false;
            log!.Write($"KeyValueStore: cannot write {LogText.OneLine(path)} ({LogText.OneLine(ex.Message)}); keeping values in memory only from now on");
        }
    }

    private static bool IsIoFailure(Exception ex) => SafeFile.IsIoFailure(ex);
}
