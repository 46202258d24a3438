using System.Diagnostics;

namespace Vantorra.Testing;

/// <summary>A folder whose entries cannot be renamed for a while, so that what would set a file aside cannot.</summary>
public static class Unmovable
{
    /// <summary>
    /// Nothing in the folder can be renamed while it lasts, though what is inside its folders can: a folder that others
    /// may not write to, or for the system's administrator one marked unchangeable.
    /// </summary>
    public static IDisposable Hold(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new SkipException("Folders are guarded otherwise on Windows.");
        }

        string probe = Directory.CreateDirectory(Path.Combine(folder, "probe")).FullName;
        var blocked = new Unchangeable(folder);
        bool isMovable = true;
        try
        {
            Directory.Move(probe, probe + ".moved");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isMovable = false;
        }
        finally
        {
            if (isMovable)
            {
                blocked.Dispose();
            }
        }

        return isMovable ? throw new SkipException("This system lets every folder be renamed.") : blocked;
    }

    /// <summary>
    /// The mark is also taken off by a shell of its own once this process lets go of its input, so that a run killed
    /// meanwhile leaves no folder that cannot be deleted; and no step waits for the tool for long.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private sealed class Unchangeable : IDisposable
    {
        private const string MarkAndKeep = """
            chattr +i -- "$1" 2>/dev/null || exit 1
            exec 3<&0
            ( read -r _ <&3; chattr -i -- "$1" ) >/dev/null 2>&1 &
            """;

        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

        private readonly string folder;
        private readonly UnixFileMode mode;
        private readonly Process? keeper;

        public Unchangeable(string folder)
        {
            this.folder = folder;
            mode = File.GetUnixFileMode(folder);
            const UnixFileMode Writes = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
            File.SetUnixFileMode(folder, mode & ~Writes);
            keeper = Run("sh", "-c", MarkAndKeep, "sh", folder);
        }

        public void Dispose()
        {
            keeper?.StandardInput.Close();
            keeper?.Dispose();
            Run("chattr", "-i", folder)?.Dispose();
            File.SetUnixFileMode(folder, mode);
        }

        /// <summary>The tool's run when it ended well in time; none when it could not start, failed or was ended.</summary>
        private static Process? Run(string tool, params string[] arguments)
        {
            Process? process;
            try
            {
                process = Process.Start(new ProcessStartInfo(tool, arguments)
                {
                    RedirectStandardInput = true,
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                });
            }
            catch (System.ComponentModel.Win32Exception)
            {
                // Without the tool only the folder's mode guards it.
                return null;
            }

            if (process is null)
            {
                return null;
            }

            if (!process.WaitForExit(Patience))
            {
                process.Kill(entireProcessTree: true);
            }
            else if (process.ExitCode == 0)
            {
                return process;
            }

            process.Dispose();
            return null;
        }
    }
}
