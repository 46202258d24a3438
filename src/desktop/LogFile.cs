using Vantorra.Engine;

namespace Vantorra.Desktop;

/// <summary>Writes the log to game.log, keeping the previous run's, or the previous megabytes, beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestFile = 4 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "game.log");
        StartNewFile();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                writer?.WriteLine($"{Clock.LocalNow:HH:mm:ss.fff} {level,-7} {line}");
                if (writer?.BaseStream.Position > LargestFile)
                {
                    StartNewFile();
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk ends the log, not the game.
                writer = null;
            }
        }
    }

    private void StartNewFile()
    {
        writer?.Dispose();
        if (File.Exists(path))
        {
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        }

        writer = new StreamWriter(path) { AutoFlush = true };
    }
}
