namespace Vantorra.Client.Sdk;

/// <summary>
/// The file of a preference store. One that is there at the start but cannot be read is never written over: the store
/// goes on with what it holds in memory, and each save first tries the file again. Once it can be read, its values
/// come back over the changes made meanwhile, which were made on the defaults that stood in for them; the keys that it
/// lacks keep the values of this run, and what was removed meanwhile stays removed.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    private readonly List<Func<string, bool>> removedMeanwhile = [];
    private bool isUnread;
    private bool isHeldBackTold;

    public string FilePath => path;

    /// <summary>The stored table; none when the file is missing, damaged, holds something else or cannot be read.</summary>
    public Dictionary<string, object?>? Load()
    {
        isUnread = !Util.TryReadObjectFromStorage(path, out object? stored);
        isHeldBackTold = false;
        removedMeanwhile.Clear();
        return stored as Dictionary<string, object?>;
    }

    /// <summary>Keeps a removal made while the file could not be read, so that it holds for the file's keys too.</summary>
    public void Removed(Func<string, bool> matches)
    {
        if (isUnread)
        {
            removedMeanwhile.Add(matches);
        }
    }

    /// <summary>
    /// Whether the values may be written over the file: once a file that could not be read can be, its values are
    /// laid into them first.
    /// </summary>
    public bool MayWrite(Dictionary<string, object?> values)
    {
        if (!isUnread)
        {
            return true;
        }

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

        int kept = 0;
        foreach ((string key, object? value) in stored as Dictionary<string, object?> ?? [])
        {
            if (!removedMeanwhile.Exists(matches => matches(key)))
            {
                values[key] = value;
                kept++;
            }
        }

        isUnread = false;
        removedMeanwhile.Clear();
        Log.Info($"{Path.GetFileName(path)} can be read again; {kept} values of it are kept.");
        return true;
    }
}
