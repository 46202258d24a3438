using System.Runtime.ExceptionServices;

namespace Vantorra.Platform;

/// <summary>
/// Secrets in an encrypted file. Losing them would lose the guest's account, so a spare file with keys of its own holds
/// them too, and either mends the other.
/// </summary>
public sealed class LocalSecureStore : ISecureStore
{
    private readonly Lock gate = new();
    private Vault[] vaults = [];
    private string? openedFolder;
    private Dictionary<string, string> secrets = [];

    /// <summary>
    /// No copy could be read and one at least was damaged, so the device starts afresh with a new guest. Names the
    /// folder, beside the store's own, that keeps the whole store as it was; or, when the store's folder cannot be
    /// moved, that folder itself, where each damaged copy is kept beside the new one. May come on any thread.
    /// </summary>
    public static event Action<string>? StartedAfresh;

    public string? Get(string key)
    {
        lock (gate)
        {
            Open(DataFolder.PathOf("secure"));
            return secrets.GetValueOrDefault(key);
        }
    }

    public void Set(string key, string? value)
    {
        lock (gate)
        {
            if (Get(key) == value)
            {
                return;
            }

            var changed = new Dictionary<string, string>(secrets);
            changed.Remove(key);
            if (value is not null)
            {
                changed[key] = value;
            }

            Array.ForEach(vaults, vault => vault.Save(changed));
            secrets = changed;
        }
    }

    private void Open(string folder)
    {
        if (openedFolder == folder)
        {
            return;
        }

        string spareFolder = Path.Combine(folder, "spare");
        var main = new Vault(folder);
        var spare = new Vault(spareFolder);
        Dictionary<string, string>? inMain = Read(main, out Exception? mainFailure, out bool isMainDamaged);
        Dictionary<string, string>? inSpare = Read(spare, out Exception? spareFailure, out bool isSpareDamaged);

        // A copy that cannot be read may hold the account: with nothing else to go on, there is no starting afresh.
        if (mainFailure is not null && inSpare is null || spareFailure is not null && inMain is null)
        {
            ExceptionDispatchInfo.Throw(mainFailure ?? spareFailure!);
        }

        if (inMain is null && inSpare is null && (isMainDamaged || isSpareDamaged))
        {
            string kept = folder;
            string where;
            try
            {
                kept = SafeFile.SetFolderAside(folder);
                where = $"is kept as it was in {kept}";
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Damaged(main, isMainDamaged, spare, isSpareDamaged).ForEach(copy => copy.SetAside());
                where = $"cannot be set aside whole ({failure.Message}), so each copy is kept beside itself";
            }

            if (kept != folder)
            {
                (main, spare) = (new Vault(folder), new Vault(spareFolder));
            }

            Log.Error($"The secure store in {folder} is damaged in every copy, and {where}: the device starts afresh "
                + "with a new guest.");
            StartedAfresh?.Invoke(kept);
        }
        else
        {
            foreach (Vault damaged in Damaged(main, isMainDamaged, spare, isSpareDamaged))
            {
                damaged.SetAside();
                Log.Error($"The secure store in {damaged.Folder}, or its key, is damaged and has been set aside.");
            }
        }

        secrets = inMain ?? inSpare ?? [];
        if (mainFailure is null && spareFailure is null)
        {
            Mend(main, inMain, spare, inSpare);
        }
        else
        {
            Log.Error($"A copy of the secure store in {folder} cannot be read, and is left as it is while the other "
                + $"serves: {(mainFailure ?? spareFailure)!.Message}");
        }

        // The other copy serves meanwhile, and writes go to it alone: the next start finds it newer.
        vaults = mainFailure is not null ? [spare] : spareFailure is not null ? [main] : [main, spare];
        openedFolder = folder;
    }

    private static List<Vault> Damaged(Vault main, bool isMainDamaged, Vault spare, bool isSpareDamaged) =>
        [.. isMainDamaged ? [main] : Array.Empty<Vault>(), .. isSpareDamaged ? [spare] : Array.Empty<Vault>()];

    private static Dictionary<string, string>? Read(Vault vault, out Exception? failure, out bool isDamaged)
    {
        (failure, isDamaged) = (null, false);
        try
        {
            return vault.Load(out isDamaged);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error;
            return null;
        }
    }

    /// <summary>Gives the copy that is missing, damaged or older what the other holds.</summary>
    private void Mend(Vault main, Dictionary<string, string>? inMain, Vault spare, Dictionary<string, string>? inSpare)
    {
        if (inMain is null != inSpare is null)
        {
            (inMain is null ? main : spare).Save(secrets);
        }
        else if (inMain is not null && inSpare is not null && !inSpare.SequenceEqual(inMain))
        {
            // A run that could read one copy alone wrote to it alone, so that one is the newer.
            bool isSpareNewer = spare.WrittenAt > main.WrittenAt;
            secrets = isSpareNewer ? inSpare : inMain;
            (isSpareNewer ? main : spare).Save(secrets);
        }
    }
}
