namespace Vantorra.Platform;

/// <summary>
/// Secrets in an encrypted file. Losing them would lose the guest's account, so a spare file with keys of its own holds
/// them too, and either mends the other.
/// </summary>
public sealed class LocalSecureStore : ISecureStore
{
    private readonly Lock gate = new();
    private Vault[] vaults = [];
    private Dictionary<string, string> secrets = [];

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
        if (vaults.FirstOrDefault()?.Folder == folder)
        {
            return;
        }

        var main = new Vault(folder);
        var spare = new Vault(Path.Combine(folder, "spare"));
        Dictionary<string, string>? inMain = main.Load();
        Dictionary<string, string>? inSpare = spare.Load();
        secrets = inMain ?? inSpare ?? [];
        if (inMain is null && inSpare is not null)
        {
            main.Save(secrets);
        }
        else if (inMain is not null && inSpare?.SequenceEqual(inMain) != true)
        {
            spare.Save(secrets);
        }

        vaults = [main, spare];
    }
}
