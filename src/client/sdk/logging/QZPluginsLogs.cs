using System.Collections.Immutable;
using System.Text;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The SDK's logger. Any thread may log: lines are written on the main thread in the next frame. Debug lines and
/// response dumps appear only while <see cref="DebugLogEnabled"/> is set. No operation throws.
/// </summary>
public static class QZPluginsLogs
{
    private const string Mask = "***";

    public static bool isEditor;

    private static bool isQZPluginsDebugOn;
    private static string logFilePath = "";
    private static StreamWriter? writerStream;
    private static ImmutableHashSet<string> secrets = [];

    public static bool DebugLogEnabled
    {
        get => isQZPluginsDebugOn;
        set
        {
            NativeLogs.SetNativeLogStateFlag(value);
            isQZPluginsDebugOn = value;
        }
    }

    /// <summary>From now on this credential is masked wherever it turns up in a line or a dump.</summary>
    public static void Conceal(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
        {
            ImmutableInterlocked.Update(ref secrets, known => known.Add(secret).Add(Uri.EscapeDataString(secret)));
        }
    }

    /// <summary>A debug line. Without arguments the text is logged as it stands, braces and all.</summary>
    public static void Log(string? format, params object?[]? arguments)
    {
        if (!isQZPluginsDebugOn || string.IsNullOrEmpty(format))
        {
            return;
        }

        ReportFailure("LogImportant", () => Log_Internal(arguments is { Length: > 0 }
            ? string.Format(format, Array.ConvertAll(arguments, argument => argument ?? "Null"))
            : format));
    }

    public static void LogException(Exception? exception, string? prefix = "")
    {
        if (exception is not null)
        {
            Log($"{(string.IsNullOrEmpty(prefix) ? "" : prefix + "->>")}Exception:{exception.Message}");
        }
    }

    /// <summary>A line for the device's log, whatever the debug switch says.</summary>
    public static void LogImportant(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            string line = "QZLogger->" + WithoutSecrets(text);
            QZEngineMainThreadHelper.ExecuteLogsOnMainThread(() => Log_Native(line), line);
        }
    }

    /// <summary>
    /// Keeps the latest answer of a service in a file, in place of earlier dumps that begin with the name.
    /// </summary>
    public static bool SaveServerResponse(string name, string? data)
    {
        if (!isQZPluginsDebugOn)
        {
            return true;
        }

        string stem = $"{NativeLogs.GetBaseFolderPath()}//Debug_Data/{name}";
        DeleteFileRegex(stem);
        return WriteFile($"{stem}_{GetTimeStampWithDate()}.txt", WithoutSecrets(data ?? ""), false);
    }

    public static bool WriteFile(string filePath, string? text, bool append)
    {
        try
        {
            CreateDirectory(filePath);
            using (StreamWriter writer = OpenWriter(filePath, append))
            {
                writer.Write(text);
            }

            LogImportant($"QZPlugins->WriteFile->>Write file to {filePath}, Succeed:True");
            return true;
        }
        catch (Exception exception)
        {
            Engine.Log.Warning("QZPlugins->WriteFile->>Exception: " + exception.Message);
            return false;
        }
    }

    public static bool DeleteFile(string filePath) => Attempt("QZPlugins->DeleteFile", () =>
    {
        bool exists = File.Exists(filePath);
        if (exists)
        {
            File.Delete(filePath);
        }

        return exists;
    });

    /// <summary>Deletes every file, in the folder that the text names, whose path contains the text.</summary>
    public static bool DeleteFileRegex(string pathText) => Attempt("QZPlugins->DeleteFileRegex", () =>
    {
        foreach (string file in Directory.GetFiles(pathText[..pathText.LastIndexOf('/')]))
        {
            if (file.Replace('\\', '/').Contains(pathText.Replace('\\', '/'), StringComparison.Ordinal))
            {
                File.Delete(file);
            }
        }

        return true;
    });

    public static string GetTimeStampWithDate()
    {
        DateTime now = Clock.LocalNow;
        return $"{now.Day}_{now.Hour}_{now.Minute}_{now.Second}";
    }

    public static void CreateDirectory(string? filePath) => Attempt("QZPluginsLogs->CreateDirectory", () =>
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder && !Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            LogImportant("QZPluginsLogs->CreateDirectory->>Created Directory at Path:" + filePath);
        }

        return true;
    });

    public static void Destroy()
    {
        LogImportant("Destroy Called for QuorzenPluginLogs");
        ReportFailure("Destroy", () => writerStream?.Dispose());
        writerStream = null;
        if (logFilePath != "" && !isQZPluginsDebugOn && !isEditor)
        {
            DeleteFile(logFilePath);
        }
    }

    /// <summary>
    /// Log files go with the rest of the cached data when the build changes; there is nothing to do here.
    /// </summary>
    public static void DeleteLogFiles()
    {
    }

    internal static string WithoutSecrets(string text) =>
        secrets.Aggregate(text, (masked, secret) => masked.Replace(secret, Mask));

    private static void Log_Internal(string text)
    {
        string line = "QZ_Logger: " + WithoutSecrets(text);
        QZEngineMainThreadHelper.ExecuteLogsOnMainThread(
            () =>
            {
                WriteLogDataToFile(line);
                Log_Native(line);
            },
            line);
    }

    private static void Log_Native(string line) =>
        ReportFailure("Log_Native", isEditor ? () => Engine.Log.Info(line) : () => NativeLogs.PrintLog(line));

    private static void WriteLogDataToFile(string line) => ReportFailure("WriteLogDataToFile", () =>
    {
        if (!isQZPluginsDebugOn)
        {
            return;
        }

        if (logFilePath == "")
        {
            DateTime now = Clock.LocalNow;
            string fileName = $"Log_{now.DayOfWeek}_{now.Hour}_{now.Minute}_{now.Second}.txt";
            logFilePath = $"{NativeLogs.GetBaseFolderPath()}//LogFiles/{fileName}";
        }

        if (writerStream is null)
        {
            CreateDirectory(logFilePath);
            writerStream = OpenWriter(logFilePath, append: true);
        }

        writerStream.WriteLine(line);
        writerStream.Flush();
    });

    private static StreamWriter OpenWriter(string filePath, bool append) => new(
        new FileStream(filePath, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.ReadWrite),
        new UTF8Encoding(false));

    private static void ReportFailure(string operation, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Engine.Log.Warning($"QZPlugins->{operation}->>Exception:{exception.Message}");
        }
    }

    private static bool Attempt(string origin, Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            LogImportant($"{origin}->>Exception:{exception.Message}");
            return false;
        }
    }
}
