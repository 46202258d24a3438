using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Vantorra.Platform;

/// <summary>Secrets in one encrypted file, in a folder of the data folder that only its owner can enter.</summary>
public sealed class LocalSecureStore : ISecureStore
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock gate = new();
    private Vault? opened;

    private Vault Current
    {
        get
        {
            string folder = DataFolder.PathOf("secure");
            return opened?.Folder == folder ? opened : opened = new Vault(folder);
        }
    }

    public string? Get(string key)
    {
        lock (gate)
        {
            return Current.Secrets.GetValueOrDefault(key);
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

            var secrets = new Dictionary<string, string>(Current.Secrets);
            secrets.Remove(key);
            if (value is not null)
            {
                secrets[key] = value;
            }

            Current.Save(secrets);
        }
    }

    private static void Restrict(string path, UnixFileMode mode)
    {
        // On Windows the user's profile folder already keeps others out.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    private sealed class Vault
    {
        private readonly IDataProtector protector;

        public Vault(string folder)
        {
            Folder = folder;
            Restrict(Directory.CreateDirectory(folder).FullName, OwnerFile | UnixFileMode.UserExecute);

            // A fixed application name lets the data folder and the program move without locking the player out.
            protector = DataProtectionProvider
                .Create(new DirectoryInfo(Path.Combine(folder, "keys")), setup => setup.SetApplicationName("Vantorra"))
                .CreateProtector("secure store");
            Secrets = File.Exists(FilePath) ? Load() : [];
        }

        public string Folder { get; }

        public Dictionary<string, string> Secrets { get; private set; }

        private string FilePath => Path.Combine(Folder, "secrets.bin");

        public void Save(Dictionary<string, string> secrets)
        {
            SafeFile.WriteBytes(FilePath, protector.Protect(JsonSerializer.SerializeToUtf8Bytes(secrets)));
            Restrict(FilePath, OwnerFile);
            Secrets = secrets;
        }

        // A file that merely cannot be opened throws: starting afresh would cost the player the guest account.
        private Dictionary<string, string> Load()
        {
            byte[] sealedBytes = File.ReadAllBytes(FilePath);
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(protector.Unprotect(sealedBytes)) ?? [];
            }
            catch (Exception failure) when (failure is CryptographicException or JsonException)
            {
                Log.Error("The secure store is damaged and has been set aside.");
                SafeFile.SetAside(FilePath);
                return [];
            }
        }
    }
}
