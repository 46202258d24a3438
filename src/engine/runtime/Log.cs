using System.Collections.Concurrent;

namespace Vantorra.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The process's log; safe on any thread. It also keeps the exceptions that the frame loop survived.</summary>
public static class Log
{
    private const int KeptExceptions = 100;
    private static readonly ConcurrentQueue<Exception> caught = new();
    private static int exceptionCount;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Debug;

    public static int ExceptionCount => exceptionCount;

    /// <summary>The first exceptions that were logged.</summary>
    public static IReadOnlyCollection<Exception> Exceptions => caught;

    public static void Debug(string line) => Write(LogLevel.Debug, line);
    public static void Info(string line) => Write(LogLevel.Info, line);
    public static void Warning(string line) => Write(LogLevel.Warning, line);
    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>
    /// For faults of the program. An expected failure, such as a refused connection, is a plain line.
    /// </summary>
    public static void Exception(Exception exception)
    {
        if (Interlocked.Increment(ref exceptionCount) <= KeptExceptions)
        {
            caught.Enqueue(exception);
        }

        Error(exception.ToString());
    }

    public static void Write(LogLevel level, string line)
    {
        if (level >= Threshold)
        {
            Written?.Invoke(level, line);
        }
    }

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset()
    {
        caught.Clear();
        exceptionCount = 0;
    }
}
