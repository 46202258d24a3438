namespace Vantorra.Client.Sdk;

/// <summary>
/// The file of a preference store. One that is there at the start but cannot be read is never written over: the store
/// goes on with what it holds in memory, and each save first tries the file again. Once it can be read, the later of
/// the two wins for each key: a change made meanwhile stands, unless the file has been written since, by another game
/// on the same folder; a key that nothing changed meanwhile takes the file's value; and an amount added meanwhile is
/// added to the file's.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    // Each change made while the file could not be read, with the file's stamp at that moment.
    private readonly Dictionary<string, Stamp> setMeanwhile = [];
    private readonly List<(Func<string, bool> Matches, Stamp At)> removedMeanwhile = [];
    private readonly Dictionary<string, float> addedMeanwhile = [];
    private bool isHeldBackTold;

    public string FilePath => path;

    /// <summary>Whether the file was there and could not be read, so that the values in memory stand in for its own.</summary>
    public bool IsUnread { get; private set; }

    /// <summary>The stored table; none when the file is missing, damaged, holds something else or cannot be read.</summary>
    public Dictionary<string, object?>? Load()
    {
        IsUnread = !Util.TryReadObjectFromStorage(path, out object? stored);
        isHeldBackTold = false;
        setMeanwhile.Clear();
        removedMeanwhile.Clear();
        addedMeanwhile.Clear();
        return stored as Dictionary<string, object?>;
    }

    /// <summary>Notes a value set while the file could not be read.</summary>
    public void Set(string key)
    {
        if (IsUnread)
        {
            setMeanwhile[key] = StampNow();
        }
    }

    /// <summary>Notes a removal made while the file could not be read, so that it holds for the file's keys too.</summary>
    public void Removed(Func<string, bool> matches)
    {
        if (!IsUnread)
        {
            return;
        }

        removedMeanwhile.Add((matches, StampNow()));
        foreach (string key in addedMeanwhile.Keys.Where(matches).ToList())
        {
            addedMeanwhile.Remove(key);
        }
    }

    /// <summary>Notes an amount added to a running total while the file could not be read.</summary>
    public void Added(string key, float amount)
    {
        if (IsUnread)
        {
            addedMeanwhile[key] = addedMeanwhile.GetValueOrDefault(key) + amount;
        }
    }

    /// <summary>
    /// Whether the values may be written over the file: once a file that could not be read can be, its values are
    /// laid into them first.
    /// </summary>
    public bool MayWrite(Dictionary<string, object?> values)
    {
        if (!IsUnread)
        {
            return true;
        }

        Stamp now = StampNow();
        if (!Util.TryReadObjectFromStorage(path, out object? stored, isTold: false))
        {
            if (!isHeldBackTold)
            {
                isHeldBackTold = true;
                Log.Error($"{Path.GetFileName(path)} cannot be read, and is not saved over until it can be; the "
                    + "changes are kept in memory.");
            }

            return false;
        }

        int taken = 0;
        foreach ((string key, object? value) in stored as Dictionary<string, object?> ?? [])
        {
            if (IsChangedSince(key, now))
            {
                continue;
            }

            values[key] = addedMeanwhile.TryGetValue(key, out float added) && value is float total
                ? total + added
                : value;
            taken++;
        }

        IsUnread = false;
        setMeanwhile.Clear();
        removedMeanwhile.Clear();
        addedMeanwhile.Clear();
        Log.Info($"{Path.GetFileName(path)} can be read again; {taken} values of it are taken.");
        return true;
    }

    /// <summary>Whether this run changed the key after the file was last written, so that its own value is the later.</summary>
    private bool IsChangedSince(string key, Stamp file) =>
        (setMeanwhile.TryGetValue(key, out Stamp set) && set == file)
        || removedMeanwhile.Exists(removal => removal.At == file && removal.Matches(key));

    // The file's time and length stand for its content: the same at a change and at the merge, it was not written
    // in between. The clocks of this run and of another game are never compared.
    private Stamp StampNow()
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists ? new Stamp(info.LastWriteTimeUtc, info.Length) : default;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }

    private readonly record struct Stamp(DateTime WrittenAt, long Length);
}
