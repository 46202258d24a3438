using System.Runtime.InteropServices;
using System.Text;

namespace Vantorra.Engine;

/// <summary>File access that a kill cannot leave half done, and paths that cannot escape their folder.</summary>
public static class SafeFile
{
    private static volatile bool isFolderFlushRefusalTold;

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces the file through a temporary one, making its folder if need be. The new bytes are on the disk before
    /// the rename, and the rename before the call returns, so a power cut leaves the old file or the new one, whole.
    /// </summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            // Unbuffered, so that a write that fails leaves nothing for the close to try again.
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                try
                {
                    file.Write(bytes);
                    file.Flush(flushToDisk: true);
                }
                catch (ArgumentOutOfRangeException tooLarge)
                {
                    // Past the system's limit on a file's size, which fails as a full disk does.
                    throw new IOException(tooLarge.Message, tooLarge);
                }
            }

            File.Move(temporary, path, overwrite: true);
            FlushFolder(folder);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// Puts a rename in the folder on the disk, where the system can. Windows keeps no handle on a folder to flush, and
    /// some file systems refuse it: the file itself is whole on the disk then, and only the rename may wait for the
    /// system's own flush, so the write stands and the refusal is told once.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string? refusal = null;
        try
        {
            // Read only: a folder opens for reading alone, and that is enough to flush it.
            int handle = open(folder, 0);
            if (handle < 0 || fsync(handle) != 0)
            {
                refusal = $"error {Marshal.GetLastPInvokeError()}";
            }

            if (handle >= 0)
            {
                _ = close(handle);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            refusal = failure.Message;
        }

        if (refusal is not null && !isFolderFlushRefusalTold)
        {
            isFolderFlushRefusalTold = true;
            Log.Warning($"Renames are left to the system to put on the disk, as {folder} could not be flushed: {refusal}");
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);

    /// <summary>
    /// Renames a damaged file, so that the game starts afresh and the file can still be looked at: to NAME.damaged,
    /// else NAME.damaged-2, -3 and on, never over a file set aside before, which may be all that is left of an earlier
    /// account. A folder in the file's place is set aside alike. Answers its new path.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = Unused(number => number == 1 ? $"{path}.damaged" : $"{path}.damaged-{number}");
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>Renames a folder that holds something damaged, never over an earlier one. Answers its new path.</summary>
    public static string SetFolderAside(string path)
    {
        string aside = Unused(number => $"{path}.damaged-{number}");
        Directory.Move(path, aside);
        return aside;
    }

    private static string Unused(Func<int, string> name) =>
        Enumerable.Range(1, int.MaxValue).Select(name).First(candidate => !Path.Exists(candidate));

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
