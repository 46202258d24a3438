using Vantorra.Engine;

namespace Vantorra.Desktop;

/// <summary>Writes the log to game.log, keeping the previous run's, or the previous megabytes, beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestFile = 4 << 20;
    private const long ReopenMilliseconds = 2000;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;
    private int lostLines;
    private string? lostFor;
    private long reopenAt;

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
            Close();
        }
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                if (writer is null && !Reopen())
                {
                    lostLines++;
                    return;
                }

                writer!.WriteLine(Line(level, line));
                if (writer.BaseStream.Position > LargestFile)
                {
                    StartNewFile();
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
            {
                // A full disk, or a file past the system's limit on its size, stops the log for a while, not the
                // game; the lines that it costs are told of after.
                Close();
                lostLines++;
                lostFor ??= failure.Message;
                reopenAt = Environment.TickCount64 + ReopenMilliseconds;
            }
        }
    }

    private static string Line(LogLevel level, string line) => $"{Clock.LocalNow:HH:mm:ss.fff} {level,-7} {line}";

    /// <summary>Goes on with the file once it takes writes again, and says first how much of the log was lost.</summary>
    private bool Reopen()
    {
        if (lostFor is null || Environment.TickCount64 < reopenAt)
        {
            return false;
        }

        try
        {
            writer = new StreamWriter(path, append: true) { AutoFlush = true };
            writer.WriteLine(Line(LogLevel.Warning, $"{lostLines} lines of the log were lost, as it could not be written: {lostFor}"));
            (lostLines, lostFor) = (0, null);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Close();
            reopenAt = Environment.TickCount64 + ReopenMilliseconds;
            return false;
        }
    }

    /// <summary>Lets go of the file, whose last lines may not have been written.</summary>
    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // The file is closed all the same.
        }

        writer = null;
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
