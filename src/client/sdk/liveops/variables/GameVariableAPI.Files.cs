/*
 * Finds the content of a data file by name, as text or bytes, at once or through a callback. The
 * name must contain a dot; its entry in jsonSchema then gives the path of the downloaded copy. If
 * that copy yields nothing, FromResources looks among the app's resources. ReadLater applies the
 * same checks and the same fallback to the asynchronous reads.
 */
namespace Vantorra.Client.Sdk.LiveOps;

// Lookups of data files: the downloaded copy, else the platform's resource, else the common one.
public static partial class GameVariableAPI
{
    /// <summary>
    /// Null without a schema, and also when the reply had no list of files.
    /// </summary>
    public static List<CDNFileInfo>? GetAllFilesInfo() => jsonSchema?.files;

    public static List<CDNFileInfo>? GetAllRequiredFilesInfo() => jsonSchema?.requiredFiles;

    public static CDNFileInfo? GetFileInfo(string fileName) => GetAllFilesInfo()?.Find(file => file.name == fileName);

    /// <summary>
    /// The path is given for a listed file whether or not its copy exists yet.
    /// </summary>
    public static string? GetFilePath(string fileName) => GetFileInfo(fileName)?.LocalPath;

    /// <summary>The flag concerns the resource only: a downloaded copy is stored plain.</summary>
    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) =>
        HasExtension(fileName)
            ? Util.ReadFile(GetFilePath(fileName)) ?? GetDefaultFileData(fileName, isLocalFileEncrypted)
            : null;

    /// <summary>Never decrypts, whatever the flag says.</summary>
    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted) =>
        HasExtension(fileName) ? Util.ReadFile_Bytes(GetFilePath(fileName)) ?? DefaultBytes(fileName) : null;

    public static void GetFileData_Asynchronous(
        string fileName, Action<string?>? callback, bool isLocalFileEncrypted) =>
        ReadLater(
            fileName, callback, bytes => Util.ToText(bytes) ?? GetDefaultFileData(fileName, isLocalFileEncrypted));

    public static void GetFileData_Asynchronous_Bytes(string fileName, Action<byte[]?>? callback) =>
        ReadLater(fileName, callback, bytes => bytes ?? DefaultBytes(fileName));

    public static string? GetDefaultFileData(string fileName, bool isLocalFileEncrypted)
    {
        string? text = FromResources(fileName, Util.ReadFileFromResourceFolder);
        return isLocalFileEncrypted ? CryptoUtil.DecryptData(text) : text;
    }

    private static byte[]? DefaultBytes(string fileName) =>
        FromResources(fileName, Util.ReadFileFromResourceFolder_Bytes);

    /// <summary>
    /// On iOS, shop.json is looked for as cdn_files_ios/shop.json and then as cdn_files/shop.json.
    /// Without a platform folder the first prefix is null, which adds nothing, so the bare name is
    /// tried first.
    /// </summary>
    private static T? FromResources<T>(string fileName, Func<string, T?> read)
        where T : class
    {
        T? content = read(JsonSchema.folderLocalCDNFilesPath + fileName)
            ?? read(JsonSchema.folderDefaultCDNFilesPath + fileName);
        if (content is null)
        {
            Note("GetFileData->>No copy found of " + fileName);
        }

        return content;
    }

    /// <summary>
    /// A name without an extension is answered with null before this method returns; otherwise the
    /// answer comes from the read's own callback, where the fallback runs too.
    /// </summary>
    private static void ReadLater<T>(string fileName, Action<T?>? callback, Func<byte[]?, T?> orFallback)
        where T : class
    {
        if (callback is null)
        {
            Note("GetFileData_Asynchronous->>callback is null");
        }
        else if (!HasExtension(fileName))
        {
            callback(null);
        }
        else
        {
            Util.ReadFile_Asynchronous_Bytes(GetFilePath(fileName), bytes => callback(orFallback(bytes)), LogPrefix);
        }
    }

    private static bool HasExtension(string fileName)
    {
        bool hasExtension = fileName.Contains('.');
        if (!hasExtension)
        {
            Note("GetFileData->>The file name has no extension: " + fileName);
        }

        return hasExtension;
    }
}
