using System.Text;

namespace Vantorra.Engine;

/// <summary>File access that a kill cannot leave half done, and paths that cannot escape their folder.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file through a temporary one, making its folder if need be.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Renames a damaged file, so that the game starts afresh and the file can still be looked at.</summary>
    public static void SetAside(string path) => File.Move(path, path + ".damaged", overwrite: true);

    /// <summary>Renames a folder that holds something damaged, never over an earlier one. Answers its new path.</summary>
    public static string SetFolderAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(candidate => !Path.Exists(candidate));
        Directory.Move(path, aside);
        return aside;
    }

    /// <summary>The full path of something in a folder, or none when the path is rooted or leads out of it.</summary>
    public static string? Inside(string folder, string relative)
    {
        if (Path.IsPathRooted(relative) || relative.Contains('\0') || relative.Split('/', '\\').Contains(".."))
        {
            return null;
        }

        return Path.GetFullPath(Path.Combine(folder, relative));
    }
}
