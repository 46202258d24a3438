namespace Vantorra.Client.Sdk;

// Making, emptying, copying and searching folders.
public static partial class Util
{
    public static bool IsDirectoryExist(string? path) => Directory.Exists(path);

    /// <summary>Makes the folder that the file would lie in.</summary>
    public static void CreateDirectory(string? filePath) => Guard.Try(() =>
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder && !Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            QZPluginsLogs.Log("Created Directory, filePath: " + filePath);
        }
    });

    /// <summary>The pattern is plain text: every file of its folder whose path contains it is deleted.</summary>
    public static bool DeleteFileRegex(string pattern) => QZPluginsLogs.DeleteFileRegex(pattern);

    /// <summary>
    /// Empties the folders below this one and removes those that have no folders of their own. The folder itself and
    /// the files directly in it stay, whatever <paramref name="recursive"/> says.
    /// </summary>
    public static bool DeleteDirectory(string folder, bool recursive)
    {
        string[]? below = Guard.Try(
            () => Directory.GetDirectories(folder, "*", SearchOption.AllDirectories),
            logPrefix: "Problem in Deleting Directory " + folder);
        foreach (string subfolder in below ?? [])
        {
            DeleteDirectory(subfolder);
            WarnOnFailure($"Problem in Deleting Directory {subfolder}, Exception: ", () => Directory.Delete(subfolder));
        }

        return below is not null;
    }

    /// <summary>Deletes every file in the folder and below it; the folders stay.</summary>
    public static void DeleteDirectory(string folder) => WarnOnFailure("", () =>
    {
        foreach (string file in Directory.GetFiles(folder))
        {
            WarnOnFailure($"Problem in Deleting File {file}: ", () => File.Delete(file));
        }

        Array.ForEach(Directory.GetDirectories(folder), DeleteDirectory);
    });

    /// <summary>
    /// Deletes the folder's own files and its empty folders; false at the first folder that is not empty.
    /// </summary>
    public static bool DeleteFolderContent(string folder) => WarnOnFailure("", () =>
    {
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        Array.ForEach(Directory.GetDirectories(folder), Directory.Delete);
    });

    public static void CopyDirectory(
        string source, string destination, bool copySubDirs, string? ignoreExtension = "") =>
        Guard.Try(() =>
            CopyDirectory(new DirectoryInfo(source), new DirectoryInfo(destination), copySubDirs, ignoreExtension));

    /// <summary>The extension is left out in the top folder only. Lets a failure through.</summary>
    public static void CopyDirectory(
        DirectoryInfo source, DirectoryInfo destination, bool copySubDirs, string? ignoreExtension = "")
    {
        DirectoryInfo[] subfolders = source.GetDirectories();
        destination.Create();
        foreach (FileInfo file in source.GetFiles())
        {
            if (string.IsNullOrEmpty(ignoreExtension) || !file.Name.EndsWith(ignoreExtension, StringComparison.Ordinal))
            {
                WarnOnFailure("", () => file.CopyTo(Path.Combine(destination.FullName, file.Name), overwrite: true));
            }
        }

        foreach (DirectoryInfo subfolder in copySubDirs ? subfolders : [])
        {
            CopyDirectory(subfolder.FullName, Path.Combine(destination.FullName, subfolder.Name), true);
        }
    }

    public static string[]? SearchDirectoriesAtPath(string folder, string? pattern, SearchOption option) =>
        Directory.Exists(folder) && !string.IsNullOrEmpty(pattern)
            ? Directory.GetDirectories(folder, pattern, option)
            : null;

    public static string[]? SearchFileAtPath(string folder, string? pattern, SearchOption option) =>
        Directory.Exists(folder) && !string.IsNullOrEmpty(pattern) ? Directory.GetFiles(folder, pattern, option) : null;

    private static bool WarnOnFailure(string logPrefix, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(logPrefix + exception.Message);
            return false;
        }
    }
}
