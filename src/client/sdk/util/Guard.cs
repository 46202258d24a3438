namespace Vantorra.Client.Sdk;

/// <summary>The SDK's rule for its entry points: a failure is logged and answered with a neutral value.</summary>
internal static class Guard
{
    public static T? Try<T>(Func<T> work, T? fallback = default, string logPrefix = "")
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            QZPluginsLogs.LogException(exception, logPrefix);
            return fallback;
        }
    }

    public static void Try(Action work, string logPrefix = "")
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            QZPluginsLogs.LogException(exception, logPrefix);
        }
    }
}
