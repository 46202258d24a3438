namespace Vantorra.Client.Widgets;

/// <summary>Writes numbered lines, but only from a minimum level up and for contexts that were switched on.</summary>
public static class LogTool
{
    public enum LEVEL
    {
        ALL,
        DEBUG,
        INFO,
        WARNING,
        ERROR,
        CRITICAL,
        NONE,
    }

    public enum CONTEXT
    {
        LOUNGE_COMMUNICATOR,
        GAME_COMMUNICATOR,
        LOG_TOOL,
        INGAME,
    }

    static int m_nLogCounter;
    static LEVEL m_cLevel = LEVEL.DEBUG;

    // Replaced rather than changed, because the connection's thread logs too.
    static CONTEXT[] m_cContext = [];

    public static void setLogLevel(LEVEL level) => m_cLevel = level;

    public static void addContext(params CONTEXT[] contexts) => m_cContext = [.. m_cContext.Union(contexts)];

    /// <summary>Whether such a line would be written; ask before building one that costs anything.</summary>
    public static bool IsEnabled(LEVEL level, CONTEXT context) => level >= m_cLevel && m_cContext.Contains(context);

    public static void log(string? text, LEVEL level, CONTEXT context)
    {
        if (IsEnabled(level, context))
        {
            Log.Info($"[{m_nLogCounter++}]: {text}");
        }
    }

    /// <summary>A self-check: nothing but its opening line may reach the log.</summary>
    public static void test()
    {
        Log.Debug("starting test");
        setLogLevel(LEVEL.NONE);
        addContext(CONTEXT.LOG_TOOL);
        for (LEVEL level = LEVEL.DEBUG; level <= LEVEL.CRITICAL; level++)
        {
            log("NONE-DEBUG", level, CONTEXT.LOG_TOOL);
        }
    }
}
