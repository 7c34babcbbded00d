namespace WobbleDuel.Engine.Services;

/// <summary>
/// Integers and floats under string keys, one typed value per key. With a file, every change is written at once
/// through a temporary file renamed over the old one, so the file on disk is always a complete document.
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

    /// <summary>A store that lives in memory only and never touches the disk.</summary>
    public KeyValueStore()
    {
    }

    /// <summary>
    /// Opens the store kept in <paramref name="filePath"/>, reading it now. A missing file means an empty store;
    /// a file that cannot be read or parsed is renamed to "&lt;file&gt;.corrupt-&lt;n&gt;" (n the first unused number)
    /// with one log line, and the store starts empty. Nothing is written until a value changes.
    /// </summary>
    public KeyValueStore(string filePath, DebugLog log, IStoreFileSystem? fileSystem = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = filePath;
        this.log = log;
        this.fileSystem = fileSystem ?? PhysicalStoreFileSystem.Instance;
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
        byte[] bytes;
        try
        {
            if (!fileSystem!.FileExists(path))
            {
                return;
            }

            bytes = fileSystem.ReadAllBytes(path);
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            SetAside(path, "cannot read it: " + ex.Message);
            return;
        }

        var readInts = new Dictionary<string, int>(StringComparer.Ordinal);
        var readFloats = new Dictionary<string, float>(StringComparer.Ordinal);
        if (!StoreFormat.TryParse(bytes, readInts, readFloats, out string error))
        {
            SetAside(path, error);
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
        string temp = path + ".tmp";
        byte[] bytes = StoreFormat.Serialize(ints, floats);
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                fileSystem!.CreateDirectory(folder);
            }

            fileSystem!.WriteDurably(temp, bytes);
            fileSystem.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            IsPersisting = false;
            TryDelete(temp);
            log!.Write($"KeyValueStore: cannot write {LogText.OneLine(path)} ({LogText.OneLine(ex.Message)}); keeping values in memory only from now on");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            fileSystem!.Delete(path);
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            // A stale temporary file is harmless: the next start ignores it and the next write replaces it.
        }
    }

    private static bool IsIoFailure(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or NotSupportedException;
}
