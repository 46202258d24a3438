namespace Vantorra.Engine;

/// <summary>The one folder that the game writes to.</summary>
public static class DataFolder
{
    /// <summary>The full path, without a separator at the end.</summary>
    public static string Root { get; private set; } = "";

    /// <summary>
    /// The full path of a file in the folder; a leading "/" is allowed, a way out of the folder is not.
    /// </summary>
    public static string PathOf(string relative) => SafeFile.Inside(Root, relative.TrimStart('/'))
        ?? throw new ArgumentException($"'{relative}' lies outside the data folder.", nameof(relative));

    internal static void Open(string path) =>
        Root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
}
