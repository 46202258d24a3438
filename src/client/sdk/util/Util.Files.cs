using System.Diagnostics;
using System.Text;

namespace Vantorra.Client.Sdk;

// Whole files and stored objects. An empty file counts as missing, and a file is replaced through a temporary one.
public static partial class Util
{
    private const string ReadTextLog = "QZ_Util->>ReadFile_String->>";
    private const string ReadBytesLog = "QZ_Util->>ReadFile_Bytes->>";
    private const int StreamChunk = 16384;

    public static string CombinePersistancePath(string fileName) =>
        $"{QZEngineManager.GetQZPluginsDataFolderPath()}/{fileName}";

    public static bool IsFileExist(string? path) => File.Exists(path) && Guard.Try(() => new FileInfo(path).Length > 0);

    public static bool DeleteFile(string? path) => File.Exists(path) && Guard.Try(() =>
    {
        File.Delete(path);
        return true;
    });

    public static byte[]? ReadAllBytes(string? path)
    {
        if (!IsFileExist(path))
        {
            QZPluginsLogs.Log("QZ_Util->>ReadAllBytes->>File Not Exist, File:" + path);
            return null;
        }

        try
        {
            return File.ReadAllBytes(path!);
        }
        catch (Exception exception)
        {
            if (DeviceProfile.IsDevelopmentBuild)
            {
                QZPluginsLogs.LogImportant(" " + exception.Message);
            }

            return null;
        }
    }

    public static string? ReadFile(string? path, string logPrefix = ReadTextLog) =>
        ToText(ReadFile_Bytes(path, logPrefix));

    public static byte[]? ReadFile_Bytes(string? path, string logPrefix = ReadBytesLog)
    {
        QZPluginsLogs.Log($"{logPrefix}File path : {path}");
        long start = Stopwatch.GetTimestamp();
        byte[]? bytes = ReadAllBytes(path);
        LogTimeTaken(logPrefix, start, path);
        return bytes;
    }

    public static string[]? ReadLines(string? path, string logPrefix = "")
    {
        logPrefix += "ReadLines->>";
        if (!IsPresentElseLog(path, logPrefix))
        {
            return null;
        }

        try
        {
            long start = Stopwatch.GetTimestamp();
            string[] lines = File.ReadAllLines(path!);
            LogTimeTaken(logPrefix, start, path);
            return lines;
        }
        catch (Exception exception)
        {
            QZPluginsLogs.Log($"{logPrefix}Exception: {exception.Message}");
            return null;
        }
    }

    public static bool WriteFile(
        string path, string? text, bool append, string logPrefix = "QZ_Util->>WriteFile_String->>")
    {
        long start = Stopwatch.GetTimestamp();
        CreateDirectory(path);
        bool isWritten = Guard.Try(() =>
        {
            if (append)
            {
                File.AppendAllText(path, text);
            }
            else
            {
                SafeFile.WriteText(path, text ?? "");
            }

            LogTimeTaken(logPrefix, start, path);
            return true;
        });
        QZPluginsLogs.Log($"QZUtils.WriteFile->>Write file to {path} Succeed : {isWritten}");
        return isWritten;
    }

    public static bool WriteFile(string path, byte[]? bytes, string logPrefix = "QZ_Util->>WriteFile_Bytes->>")
    {
        if (bytes is not { Length: > 0 })
        {
            QZPluginsLogs.Log($"{logPrefix}bytes are null or empty not writing file, path={path}");
            return false;
        }

        try
        {
            long start = Stopwatch.GetTimestamp();
            CreateDirectory(path);
            SafeFile.WriteBytes(path, bytes);
            LogTimeTaken(logPrefix, start, path);
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            QZPluginsLogs.Log($"{logPrefix}Write file to {path} \nSucceed : False");
            return false;
        }
    }

    /// <summary>Lets a failure through.</summary>
    public static byte[] ReadAllBytesFromStream(Stream stream)
    {
        using var collected = new MemoryStream();
        stream.CopyTo(collected, StreamChunk);
        return collected.ToArray();
    }

    /// <summary>Reads on a worker and answers on the main thread; for a missing file it answers null at once.</summary>
    public static void ReadFile_Asynchronous_Bytes(string? path, Action<byte[]?>? callback, string logPrefix = "")
    {
        if (callback is null)
        {
            QZPluginsLogs.Log(logPrefix + "callback is null, returning");
        }
        else if (!IsPresentElseLog(path, logPrefix))
        {
            callback(null);
        }
        else
        {
            StartThread("File reader", () =>
            {
                byte[]? bytes = ReadFile_Bytes(path, logPrefix);
                QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => callback(bytes));
            });
        }
    }

    public static void ReadFile_Asynchronous(string? path, Action<string?>? callback, string logPrefix = "") =>
        ReadFile_Asynchronous_Bytes(path, callback is null ? null : bytes => callback(ToText(bytes)), logPrefix);

    /// <summary>Stores plain values, lists, dictionaries and records marked <see cref="StoredAttribute"/>.</summary>
    public static bool WriteObjectToStorage(object? value, string path)
    {
        try
        {
            SafeFile.WriteBytes(path, ObjectSerializer.Write(value));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("Failed to save list object to disk: " + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// None for a file that is missing, cannot be read or is damaged; a damaged one is set aside, as the game's other
    /// damaged files are, so that it can still be looked at once the next save has taken its place.
    /// </summary>
    public static object? ReadObjectFromStorage(string path)
    {
        TryReadObjectFromStorage(path, out object? stored);
        return stored;
    }

    /// <summary>
    /// As <see cref="ReadObjectFromStorage"/>, but false for a file that is there and cannot be read now: a save in its
    /// place would lose what the file holds, so a store that read none must not save over it yet.
    /// </summary>
    /// <param name="isTold">Whether such a failure is logged: a store that tries again has told it already.</param>
    public static bool TryReadObjectFromStorage(string path, out object? stored, bool isTold = true)
    {
        stored = null;
        string name = Path.GetFileName(path);
        byte[] bytes;
        try
        {
            // An empty file is a missing one, not a damaged one.
            if (!IsFileExist(path))
            {
                return true;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (isTold)
            {
                Log.Warning($"Failed to read object from disk: {name} is unreadable. {failure.Message}");
            }

            return false;
        }

        try
        {
            stored = ObjectSerializer.Read(bytes);
        }
        catch (Exception damage)
        {
            try
            {
                Log.Error($"Failed to read object from disk: {name} is damaged and has been set aside as "
                    + $"{Path.GetFileName(SafeFile.SetAside(path))}. {damage.Message}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Written over, it could no longer be looked at: it counts as one that cannot be read.
                if (isTold)
                {
                    Log.Error($"Failed to read object from disk: {name} is damaged, cannot be set aside, and is "
                        + $"left as it is. {failure.Message}");
                }

                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A stored table of values by text: empty when there is none or it is damaged, none while its file is there and
    /// cannot be read (see <see cref="TryReadObjectFromStorage"/>).
    /// </summary>
    public static Dictionary<string, T>? ReadTableFromStorage<T>(string path) =>
        TryReadObjectFromStorage(path, out object? stored) ? stored as Dictionary<string, T> ?? [] : null;

    public static object? ReadObject(byte[] bytes) => ReadObject(() => bytes, "it");

    /// <summary>Readies what reading the first stored object needs, on any thread.</summary>
    public static void RehearseStoredObjects() => ObjectSerializer.FindKinds();

    internal static string? ToText(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);

    /// <summary>A background thread, so that it never keeps the process alive; a failure on it is logged.</summary>
    internal static Thread StartThread(string name, Action work)
    {
        var thread = new Thread(() => Guard.Try(work, name)) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    /// <summary>Whether a name from outside can be used as a file or folder name without leaving its folder.</summary>
    internal static bool IsPlainFileName(string name) =>
        name.Trim('.', ' ') != "" && name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) < 0;

    private static object? ReadObject(Func<byte[]> readBytes, string name)
    {
        try
        {
            return ObjectSerializer.Read(readBytes());
        }
        catch (Exception exception)
        {
            Log.Warning($"Failed to read object from disk: {name} is damaged or unreadable. {exception.Message}");
            return null;
        }
    }

    private static bool IsPresentElseLog(string? path, string logPrefix)
    {
        bool isPresent = IsFileExist(path);
        if (!isPresent)
        {
            QZPluginsLogs.Log($"{logPrefix}filePath: {path ?? "Null"}, IsFileExist: False, returning");
        }

        return isPresent;
    }

    private static void LogTimeTaken(string logPrefix, long start, string? path) =>
        QZPluginsLogs.Log(
            $"{logPrefix}TimeTaken Seconds: {Stopwatch.GetElapsedTime(start).TotalSeconds}, File: {path}");
}
