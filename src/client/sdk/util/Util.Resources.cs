using System.Collections;

namespace Vantorra.Client.Sdk;

// The app's built-in resources, and pictures in files.
public static partial class Util
{
    public delegate void OnReadOperationComplete(LocalRead? read);

    /// <summary>The folder of files that ship with the app for the device side and are read as they are.</summary>
    internal static string StreamingAssetsFolder => Path.Combine(Assets.ContentFolder, "streaming");

    /// <summary>The resource's trimmed text. Resources are found without their extension.</summary>
    public static string? ReadFileFromResourceFolder(string resourcePath) =>
        Guard.Try(() => Assets.Text(WithoutExtension(resourcePath), optional: true)?.Trim());

    public static byte[]? ReadFileFromResourceFolder_Bytes(string resourcePath) => Guard.Try(() =>
    {
        string path = WithoutExtension(resourcePath);
        string? file = Array.Find(
            ResourceFiles(Path.GetDirectoryName(path) ?? ""),
            candidate => Path.GetFileNameWithoutExtension(candidate) == Path.GetFileName(path));
        return file is null ? null : File.ReadAllBytes(file);
    });

    public static TextureFormat GetTextureFormat() =>
        DeviceInfoManager.GetPlatform() == Plateform.IOS ? TextureFormat.PVRTC_RGBA2 : TextureFormat.ASTC_RGBA_12x12;

    /// <summary>The renderer keeps every picture uncompressed, so the two flags make no difference here.</summary>
    public static Sprite? LoadTextureFromFile(string? path, bool highQuality = false, bool shouldCompress = true)
    {
        if (!IsFileExist(path))
        {
            QZPluginsLogs.Log("LoadTextureFromFile()->>Image does not exist for path: " + path);
            return null;
        }

        return ToTexture(ReadAllBytes(path), Path.GetFileName(path!));
    }

    /// <summary>As PNG when the path contains ".png", otherwise as JPEG. Lets a failure through.</summary>
    public static void SaveTextureInLocalStorage(Sprite texture, string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            QZPluginsLogs.Log("FileName is null");
            return;
        }

        SafeFile.WriteBytes(path, path.Contains(".png") ? texture.ToPng() : texture.ToJpeg());
    }

    public static void DestroyTexture(Sprite? texture) => texture?.Dispose();

    public static void LoadImageFromFilePath(string path, OnReadOperationComplete? callback) =>
        QZEngineManager.Run(ReadDataFromFilePath(path, callback));

    /// <summary>
    /// A routine that reads the file off the main thread; the callback gets null when there is no file.
    /// </summary>
    public static IEnumerator ReadDataFromFilePath(string path, OnReadOperationComplete? callback)
    {
        QZPluginsLogs.Log("ReadDataFromFilePath()->>File Path: " + path);
        LocalRead? read = null;
        if (File.Exists(path))
        {
            yield return read = new LocalRead(path);
        }

        if (read is not { Error: null })
        {
            QZPluginsLogs.Log("ReadDataFromFilePath()->>Error in Reading Images for Path: " + path);
        }

        if (callback is null)
        {
            QZPluginsLogs.Log("ReadDataFromFilePath()->>OnReadOperationComplete callback is null for path: " + path);
        }

        callback?.Invoke(read);
    }

    internal static Sprite? ToTexture(byte[]? encoded, string name) =>
        encoded is { Length: > 0 } ? Guard.Try(() => Sprite.Decode(encoded, name)) : null;

    /// <summary>The names, without extension and in order, of the resources in a folder.</summary>
    internal static IEnumerable<string> ListResources(string folder) =>
        ResourceFiles(folder).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    private static string[] ResourceFiles(string folder) =>
        SafeFile.Inside(Assets.ContentFolder, "data/" + folder) is { } path && Directory.Exists(path)
            ? Directory.GetFiles(path)
            : [];

    private static string WithoutExtension(string resourcePath)
    {
        int dot = resourcePath.LastIndexOf('.');
        string path = dot > 0 ? resourcePath[..dot] : resourcePath;
        QZPluginsLogs.Log("Resource Path: " + path);
        return path;
    }
}
