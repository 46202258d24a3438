using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Vantorra.Platform;

/// <summary>One encrypted file and its keys, in a folder that only its owner can enter.</summary>
internal sealed class Vault
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    private IDataProtector? protector;

    public Vault(string folder)
    {
        Folder = folder;
        Restrict(Directory.CreateDirectory(folder).FullName, OwnerFolder);
        // Made open to others by earlier versions of the game; its files never were.
        if (Directory.Exists(KeysPath))
        {
            Restrict(KeysPath, OwnerFolder);
        }
    }

    public string Folder { get; }

    /// <summary>When the file was last written.</summary>
    public DateTime WrittenAt => File.GetLastWriteTimeUtc(FilePath);

    private string FilePath => Path.Combine(Folder, "secrets.bin");

    private string KeysPath => Path.Combine(Folder, "keys");

    // A fixed application name lets the data folder and the program move without locking the player out.
    private IDataProtector Protector => protector ??= DataProtectionProvider
        .Create(OwnersOnly(KeysPath), setup => setup.SetApplicationName("Vantorra"))
        .CreateProtector("secure store");

    /// <exception cref="IOException">The disk is full, among others: the key that the first save writes too.</exception>
    public void Save(Dictionary<string, string> secrets)
    {
        byte[] sealedBytes;
        try
        {
            sealedBytes = Protector.Protect(JsonSerializer.SerializeToUtf8Bytes(secrets));
        }
        catch (CryptographicException failure) when (failure.InnerException is IOException
            or UnauthorizedAccessException || DiskRefusal.IsFull(failure.InnerException))
        {
            // A key that could not be written fails as the file itself would.
            throw new IOException(failure.InnerException!.Message, failure);
        }

        SafeFile.WriteBytes(FilePath, sealedBytes);
        Restrict(FilePath, OwnerFile);
    }

    /// <summary>
    /// None when the file is missing, or it or a key is damaged; the caller sets a damaged one aside. A file that
    /// merely cannot be opened throws: starting afresh could cost the player the guest account.
    /// </summary>
    public Dictionary<string, string>? Load(out bool isDamaged)
    {
        isDamaged = false;
        if (File.Exists(FilePath))
        {
            byte[] sealedBytes = File.ReadAllBytes(FilePath);
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(Protector.Unprotect(sealedBytes));
            }
            catch (Exception failure) when (failure is CryptographicException or JsonException)
            {
                isDamaged = true;
                return null;
            }
        }

        SetKeysAside();
        return null;
    }

    /// <summary>Keeps a damaged copy and its keys beside themselves, losing nothing that may hold the account.</summary>
    public void SetAside()
    {
        SafeFile.SetAside(FilePath);
        SetKeysAside();
    }

    // One unreadable key would make every later save fail, and nothing is left that these keys open.
    private void SetKeysAside()
    {
        if (Directory.Exists(KeysPath))
        {
            SafeFile.SetFolderAside(KeysPath);
            protector = null;
        }
    }

    /// <summary>The keys' folder, made for its owner alone before any key is written into it.</summary>
    private static DirectoryInfo OwnersOnly(string path)
    {
        DirectoryInfo folder = Directory.CreateDirectory(path);
        Restrict(folder.FullName, OwnerFolder);
        return folder;
    }

    private static void Restrict(string path, UnixFileMode mode)
    {
        // On Windows the user's profile folder already keeps others out.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }
}
